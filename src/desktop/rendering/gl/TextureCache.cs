using Silk.NET.OpenGL;
using Texture = Virida.Platform.Texture;

namespace Virida.Desktop;

/// <summary>The device's copies of textures, made on first use.</summary>
public sealed class TextureCache(GL gl) : IDisposable
{
    private readonly Dictionary<Texture, uint> handles = [];

    public uint this[Texture texture] =>
        handles.TryGetValue(texture, out var handle) ? handle : handles[texture] = Upload(texture);

    /// <summary>Lets every copy go; the cache can be used again afterwards.</summary>
    public void Dispose()
    {
        foreach (var handle in handles.Values)
            gl.DeleteTexture(handle);
        handles.Clear();
    }

    private uint Upload(Texture texture)
    {
        var handle = gl.NewTexture(
            TextureMinFilter.Linear, texture.Repeats ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, texture.Pixels);
        return handle;
    }
}
