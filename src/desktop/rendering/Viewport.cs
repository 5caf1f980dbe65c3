using Silk.NET.OpenGL;

namespace Virida.Desktop;

/// <summary>The rectangle of a framebuffer that the picture fills, in pixels from the bottom left.</summary>
public readonly record struct Viewport(int X, int Y, int Width, int Height, uint Framebuffer = 0)
{
    /// <summary>The largest rectangle of the given shape in the middle of a window.</summary>
    public static Viewport Letterboxed(int windowWidth, int windowHeight, float aspect)
    {
        var width = Math.Clamp((int)MathF.Round(windowHeight * aspect), 1, Math.Max(windowWidth, 1));
        var height = Math.Clamp((int)MathF.Round(windowWidth / aspect), 1, Math.Max(windowHeight, 1));
        return new Viewport((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>From the window's pixels, counted from its top left, to 0..1 from the picture's bottom left.</summary>
    public Vector2 PointAt(Vector2 pixel) => new((pixel.X - X) / Width, 1f - (pixel.Y - Y) / Height);

    public void Begin(GL gl)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(X, Y, (uint)Width, (uint)Height);
    }
}
