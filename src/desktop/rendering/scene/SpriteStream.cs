using Silk.NET.OpenGL;

namespace Virida.Desktop;

/// <summary>A corner of a particle or a ribbon, as <c>sprite.vert</c> reads it.</summary>
internal readonly record struct SpriteVertex(Vector3 Position, Color Color, Vector2 Uv, float Cover = 0f);

/// <summary>Quads that are made anew each frame, drawn in the order they were added.</summary>
internal sealed class SpriteStream : IDisposable
{
    private readonly GL gl;
    private readonly uint array;
    private readonly uint buffer;
    private readonly List<SpriteVertex> vertices = [];
    private readonly List<(Surface? Surface, int First)> runs = [];
    private readonly ShaderProgram particleProgram;

    public SpriteStream(GL gl)
    {
        this.gl = gl;
        particleProgram = ShaderProgram.Load(gl, "sprite.vert", "particle.frag");
        gl.BindVertexArray(array = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer = gl.GenBuffer());
        gl.FloatAttributes(3, 4, 2, 1);
    }

    public void Clear()
    {
        vertices.Clear();
        runs.Clear();
    }

    /// <summary>Sets the surface of the quads that follow; none means particles.</summary>
    public void Begin(Surface? surface)
    {
        if (runs.Count == 0 || runs[^1].Surface != surface)
            runs.Add((surface, vertices.Count));
    }

    /// <summary>The corners go round the quad.</summary>
    public void Add(in SpriteVertex a, in SpriteVertex b, in SpriteVertex c, in SpriteVertex d) =>
        vertices.AddRange(a, b, c, a, c, d);

    public void Draw(SurfacePrograms programs)
    {
        gl.BindVertexArray(array);
        gl.Fill(buffer, vertices);
        for (var i = 0; i < runs.Count; i++)
        {
            var (surface, first) = runs[i];
            programs.Apply(surface ?? new Surface(ShaderKind.Alpha, ParticleAtlas.Shared), onSprites: true);
            if (surface is null)
                particleProgram.Use();
            var end = i + 1 < runs.Count ? runs[i + 1].First : vertices.Count;
            gl.DrawArrays(PrimitiveType.Triangles, first, (uint)(end - first));
        }
    }

    public void Dispose()
    {
        particleProgram.Dispose();
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(buffer);
    }
}
