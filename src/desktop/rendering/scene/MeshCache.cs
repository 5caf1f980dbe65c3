using Silk.NET.OpenGL;

namespace Virida.Desktop;

/// <summary>The device's copies of meshes, made on first use.</summary>
internal sealed class MeshCache(GL gl) : IDisposable
{
    private readonly Dictionary<Mesh, DeviceMesh> copies = [];

    public DeviceMesh Fetch(Mesh mesh) =>
        copies.TryGetValue(mesh, out var copy) ? copy : copies[mesh] = new DeviceMesh(gl, mesh);

    /// <summary>Lets every copy go; the cache can be used again afterwards.</summary>
    public void Dispose()
    {
        foreach (var copy in copies.Values)
            copy.Dispose();
        copies.Clear();
    }
}
