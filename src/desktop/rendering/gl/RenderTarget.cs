/*
 * Begin compares the size and colour format asked for with the present ones, makes the framebuffer
 * and its textures anew only if they differ, then binds the framebuffer and sets the viewport to
 * all of it. A remake changes Framebuffer, Color and Depth, so read them after Begin instead of
 * keeping copies. The depths given at construction decide whether there is a depth texture and how
 * it is sampled.
 */
using Silk.NET.OpenGL;

namespace Virida.Desktop;

/// <summary>A picture to draw into and then read: colour, depth or both. It is remade when its shape changes.</summary>
internal sealed class RenderTarget(GL gl, RenderTarget.Depths depths = RenderTarget.Depths.None) : IDisposable
{
    /// <summary>
    /// MultisampleTarget uses this format too, because depth can be copied only between equal
    /// formats.
    /// </summary>
    public const InternalFormat ReadableDepth = InternalFormat.DepthComponent32f;

    public enum Depths
    {
        None,
        Readable,

        /// <summary>Read by comparison, as a shadow map is.</summary>
        Compared,
    }

    public uint Framebuffer { get; private set; }

    public uint Color { get; private set; }

    public uint Depth { get; private set; }

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>
    /// Null before the first Begin, and also when there is depth alone.
    /// </summary>
    public InternalFormat? Format { get; private set; }

    /// <summary>
    /// The step from one pixel to the next in texture coordinates: (0.01, 0.02) for 100 by 50.
    /// </summary>
    public Vector2 Texel => new(1f / Width, 1f / Height);

    /// <summary>Makes it the picture that is drawn into. Without a format it has no colour.</summary>
    public void Begin(int width, int height, InternalFormat? colorFormat)
    {
        (width, height) = (Math.Max(1, width), Math.Max(1, height));
        // The sides are at least 1 by now, while Width and Height start at 0, so the first Begin
        // remakes even when no format is given.
        if ((width, height, colorFormat) != (Width, Height, Format))
            Remake(width, height, colorFormat);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    /// <summary>
    /// Remake calls this as well, the first time with nothing made yet; OpenGL ignores the deletion
    /// of name 0.
    /// </summary>
    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteTexture(Color);
        gl.DeleteTexture(Depth);
        Framebuffer = Color = Depth = 0;
    }

    private void Remake(int width, int height, InternalFormat? colorFormat)
    {
        Dispose();
        (Width, Height, Format) = (width, height, colorFormat);
        Framebuffer = gl.GenFramebuffer();
        // Must be bound before Attach, which adds its texture to the bound framebuffer.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);

        // Unit 0 is borrowed here, in the middle of a pass that may have bound it already.
        gl.ActiveTexture(TextureUnit.Texture0);
        // Asked before Attach binds new textures over it, and bound again at the end.
        var borrowed = (uint)gl.GetInteger(GetPName.TextureBinding2D);
        if (colorFormat is { } color)
        {
            Color = Attach(FramebufferAttachment.ColorAttachment0, color, PixelFormat.Rgba, TextureMinFilter.Linear);
        }
        else
        {
            // Without a colour attachment, OpenGL 3.3 calls a framebuffer incomplete as long as it
            // names a colour buffer to draw to or read from.
            gl.DrawBuffer(DrawBufferMode.None);
            gl.ReadBuffer(ReadBufferMode.None);
        }

        if (depths != Depths.None)
        {
            var compared = depths == Depths.Compared;
            Depth = Attach(FramebufferAttachment.DepthAttachment,
                depths == Depths.Readable ? ReadableDepth : InternalFormat.DepthComponent16,
                PixelFormat.DepthComponent, compared ? TextureMinFilter.Linear : TextureMinFilter.Nearest);
            // Acts on the depth texture, which Attach has left bound. With comparison on, linear
            // filtering lets the device blend the results of neighbouring comparisons.
            if (compared)
                gl.TexParameter(
                    TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        }
        gl.Bind(0, borrowed);
    }

    /// <summary>
    /// Takes its size from Width and Height, so these are set first. Null data leaves the content
    /// undefined until it is cleared or drawn; the pixel kind must still suit the stored format,
    /// depth with depth.
    /// </summary>
    private unsafe uint Attach(
        FramebufferAttachment place, InternalFormat stored, PixelFormat kind, TextureMinFilter filter)
    {
        var texture = gl.NewTexture(filter);
        gl.TexImage2D(TextureTarget.Texture2D, 0, stored, (uint)Width, (uint)Height, 0, kind, PixelType.Float, null);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, place, TextureTarget.Texture2D, texture, 0);
        return texture;
    }
}
