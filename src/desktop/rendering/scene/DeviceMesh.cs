using Silk.NET.OpenGL;

namespace Virida.Desktop;

/// <summary>
/// A mesh on the device, with what is needed to pick out the triangles worth drawing. A software rasteriser runs its
/// vertices on one thread and spends far longer on a triangle than it takes to reject one here.
/// </summary>
internal sealed class DeviceMesh : IDisposable
{
    public const uint FirstInstanceAttribute = 5;

    // Faces that share a vertex are made one after the other, so it is only looked for this far back.
    private const int LookBack = 8;

    private readonly GL gl;
    private readonly uint buffer;
    private readonly Face[] faces;

    public DeviceMesh(GL gl, Mesh mesh)
    {
        this.gl = gl;
        var vertices = mesh.Vertices;
        faces = new Face[mesh.TriangleCount];
        for (var i = 0; i < faces.Length; i++)
        {
            var (a, b, c) = (vertices[i * 3].Position, vertices[i * 3 + 1].Position, vertices[i * 3 + 2].Position);
            var (normal, middle) = (Vector3.Cross(b - a, c - a), (a + b + c) / 3f);
            var radius = MathF.Max(
                Vector3.Distance(a, middle), MathF.Max(Vector3.Distance(b, middle), Vector3.Distance(c, middle)));
            faces[i] = new Face(new Vector4(normal, -Vector3.Dot(normal, a)), new Vector4(middle, radius),
                FirstLike(vertices, i * 3), FirstLike(vertices, i * 3 + 1), FirstLike(vertices, i * 3 + 2));
        }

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

    public int VertexCount => faces.Length * 3;

    /// <summary>Writes the indices of the triangles that pass, and returns how many it wrote.</summary>
    public int Select(in FaceFilter filter, Span<uint> indices)
    {
        var count = 0;
        foreach (ref readonly var face in faces.AsSpan())
        {
            (indices[count], indices[count + 1], indices[count + 2]) = (face.A, face.B, face.C);
            count += filter.Passes(face.Plane, face.Sphere) ? 3 : 0;
        }
        return count;
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(Array);
        gl.DeleteBuffer(buffer);
    }

    private static uint FirstLike(ReadOnlySpan<Vertex> vertices, int index)
    {
        var first = Math.Max(index - LookBack, 0);
        while (first < index &&
            (vertices[first].Position != vertices[index].Position || vertices[first] != vertices[index]))
            first++;
        return (uint)first;
    }

    private readonly record struct Face(Vector4 Plane, Vector4 Sphere, uint A, uint B, uint C);
}
