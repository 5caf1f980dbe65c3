/*
 * Keeps a framebuffer with multisampled colour and depth that is drawn into in place of a
 * RenderTarget. Begin binds it and fits its storage to the target's size and format, and Resolve
 * then copies both colour and depth across. The target's own Begin must come first, with a colour
 * format, since it settles that shape and sets the viewport.
 */
using Silk.NET.OpenGL;

namespace Virida.Desktop;

/// <summary>Stands in for a <see cref="RenderTarget"/> while it is drawn, with four samples to each pixel.</summary>
internal sealed class MultisampleTarget(GL gl) : IDisposable
{
    private const uint Samples = 4;

    private readonly uint framebuffer = gl.GenFramebuffer();
    private readonly uint color = gl.GenRenderbuffer();
    private readonly uint depth = gl.GenRenderbuffer();
    /// <summary>
    /// The shape of the present storage. It starts as 0 by 0, which no target that has begun can
    /// match, so the first Begin makes the storage.
    /// </summary>
    private (int Width, int Height, InternalFormat? Format) shape;

    /// <summary>
    /// A graphics card multisamples almost for free; a software rasteriser takes several times as long.
    /// </summary>
    public bool IsCheap { get; } = gl.GetStringS(StringName.Renderer) is var device &&
        !device.Contains("llvmpipe") && !device.Contains("softpipe") && !device.Contains("Software");

    public void Begin(RenderTarget target)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        if (shape == (target.Width, target.Height, target.Format))
            return;
        // Set before the calls to Attach, which read the size from it.
        shape = (target.Width, target.Height, target.Format);
        Attach(FramebufferAttachment.ColorAttachment0, color, target.Format!.Value);
        Attach(FramebufferAttachment.DepthAttachment, depth, RenderTarget.ReadableDepth);
    }

    /// <summary>Averages the samples into the target.</summary>
    public void Resolve(RenderTarget target)
    {
        // Only the drawing side is changed: the copy reads from whatever framebuffer is bound for
        // reading, which must still be the one that Begin bound.
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target.Framebuffer);
        // OpenGL resolves samples only between rectangles of the same size, and copies depth only
        // with the nearest filter and between equal formats, so the target's depth has to be
        // ReadableDepth.
        gl.BlitFramebuffer(0, 0, shape.Width, shape.Height, 0, 0, shape.Width, shape.Height,
            ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteRenderbuffers([color, depth]);
    }

    private void Attach(FramebufferAttachment place, uint buffer, InternalFormat format)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples, format, (uint)shape.Width,
            (uint)shape.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, place, RenderbufferTarget.Renderbuffer, buffer);
    }
}
