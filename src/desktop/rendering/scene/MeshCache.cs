using Silk.NET.OpenGL;

namespace Virida.Desktop;

/// <summary>The device's copies of meshes, made on first use.</summary>
internal sealed class MeshCache(GL gl) : IDisposable
{
    public const uint FirstInstanceAttribute = 5;

    private readonly Dictionary<Mesh, (uint Array, uint Buffer)> copies = [];

    /// <summary>The mesh's vertex array, with its instance attributes still to be pointed at a buffer.</summary>
    public uint Fetch(Mesh mesh) => (copies.TryGetValue(mesh, out var copy) ? copy : copies[mesh] = Upload(mesh)).Array;

    /// <summary>Lets every copy go; the cache can be used again afterwards.</summary>
    public void Dispose()
    {
        foreach (var (array, buffer) in copies.Values)
        {
            gl.DeleteVertexArray(array);
            gl.DeleteBuffer(buffer);
        }
        copies.Clear();
    }

    private (uint, uint) Upload(Mesh mesh)
    {
        var (array, buffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(array);
        gl.Fill(BufferTargetARB.ArrayBuffer, buffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.FloatAttributes(3, 3, 4, 1, 2);
        for (var i = FirstInstanceAttribute; i < FirstInstanceAttribute + Instance.Attributes; i++)
        {
            gl.EnableVertexAttribArray(i);
            gl.VertexAttribDivisor(i, 1);
        }
        return (array, buffer);
    }
}
