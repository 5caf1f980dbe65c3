using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Virida.Desktop;

/// <summary>Short forms of the OpenGL calls that every pass makes.</summary>
public static unsafe class GlExtensions
{
    public static void Bind(this GL gl, int unit, uint texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    public static void Switch(this GL gl, EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }

    /// <summary>Makes a texture and leaves it bound to unit 0.</summary>
    public static uint NewTexture(
        this GL gl, TextureMinFilter filter, TextureWrapMode wrap = TextureWrapMode.ClampToEdge)
    {
        var texture = gl.GenTexture();
        gl.Bind(0, texture);
        var enlarging = filter == TextureMinFilter.Nearest ? TextureMagFilter.Nearest : TextureMagFilter.Linear;
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)filter);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)enlarging);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
        return texture;
    }

    /// <summary>Binds a buffer and replaces all that it holds.</summary>
    public static void Fill<T>(this GL gl, BufferTargetARB target, uint buffer, ReadOnlySpan<T> items,
        BufferUsageARB usage = BufferUsageARB.StreamDraw) where T : unmanaged
    {
        gl.BindBuffer(target, buffer);
        fixed (T* first = items)
            gl.BufferData(target, (nuint)(items.Length * sizeof(T)), first, usage);
    }

    /// <summary>Replaces a vertex buffer's contents with this frame's.</summary>
    public static void Fill<T>(this GL gl, uint buffer, List<T> items) where T : unmanaged =>
        gl.Fill<T>(BufferTargetARB.ArrayBuffer, buffer, CollectionsMarshal.AsSpan(items));

    /// <summary>
    /// Describes the bound vertex buffer as runs of floats, one attribute to a run, from attribute 0.
    /// </summary>
    public static void FloatAttributes(this GL gl, params ReadOnlySpan<int> widths)
    {
        var stride = 0;
        foreach (var width in widths)
            stride += width * sizeof(float);
        for (int i = 0, offset = 0; i < widths.Length; offset += widths[i++] * sizeof(float))
        {
            gl.EnableVertexAttribArray((uint)i);
            gl.VertexAttribPointer((uint)i, widths[i], VertexAttribPointerType.Float, false, (uint)stride,
                (void*)offset);
        }
    }
}
