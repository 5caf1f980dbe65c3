using Silk.NET.OpenGL;

namespace Virida.Desktop;

/// <summary>
/// A mesh on the device, with what is needed to pick out the triangles worth drawing. A software rasteriser runs its
/// vertices on one thread and spends far longer on a triangle than it takes to reject one here.
/// </summary>
internal sealed class DeviceMesh : IDisposable
{
    public const uint FirstInstanceAttribute = 5;

    private readonly GL gl;
    private readonly uint buffer;
    private readonly FaceSet faces;

    public DeviceMesh(GL gl, Mesh mesh)
    {
        this.gl = gl;
        var vertices = mesh.Vertices;
        faces = new FaceSet(vertices);
        gl.BindVertexArray(Array = gl.GenVertexArray());
        gl.Fill(BufferTargetARB.ArrayBuffer, buffer = gl.GenBuffer(), vertices, BufferUsageARB.StaticDraw);
        gl.FloatAttributes(3, 3, 4, 1, 2);
        for (var i = FirstInstanceAttribute; i < FirstInstanceAttribute + Instance.Attributes; i++)
        {
            gl.EnableVertexAttribArray(i);
            gl.VertexAttribDivisor(i, 1);
        }
    }

    /// <summary>The vertex array, with its instance attributes still to be pointed at a buffer.</summary>
    public uint Array { get; }

    public int VertexCount => faces.Count * 3;

    /// <summary>Writes the indices of the triangles that pass, and returns how many it wrote.</summary>
    public int Select(in FaceFilter filter, Span<uint> indices) => faces.Select(filter, indices);

    public void Dispose()
    {
        gl.DeleteVertexArray(Array);
        gl.DeleteBuffer(buffer);
    }
}
