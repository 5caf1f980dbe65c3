using Silk.NET.OpenGL;
using SkiaSharp;

namespace Virida.Desktop;

/// <summary>Draws the current host without showing a window, at the size of its <see cref="Display.Window"/>.</summary>
public sealed class PictureTaker : IDisposable
{
    private readonly GlWindow window = new(64, 64);
    private readonly FrameRenderer renderer;
    private readonly RenderTarget picture;
    private nint lastFrame;

    public PictureTaker() => (renderer, picture) = (new FrameRenderer(window.Gl), new RenderTarget(window.Gl));

    /// <summary>The triangles of meshes in the last picture, not counting shadows.</summary>
    public int Triangles => renderer.Triangles;

    /// <summary>
    /// Draws a frame, and waits until the device has finished the one before it, as the game's window does while it
    /// shows that one.
    /// </summary>
    public void Draw()
    {
        var (width, height) = Screen.Display.Window;
        picture.Begin(width, height, InternalFormat.Rgba8);
        renderer.Draw(Host.Current, new Viewport(0, 0, width, height, picture.Framebuffer));
        var whole = window.Gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
        window.Gl.Flush();
        Forget();
        lastFrame = whole;
    }

    /// <summary>Draws a frame and returns it. The caller disposes the bitmap.</summary>
    public unsafe SKBitmap Take()
    {
        Draw();
        window.Gl.Finish();
        var bitmap = new SKBitmap(picture.Width, picture.Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        for (var row = 0; row < picture.Height; row++)
        {
            window.Gl.ReadPixels(0, picture.Height - 1 - row, (uint)picture.Width, 1, PixelFormat.Rgba,
                PixelType.UnsignedByte, (byte*)bitmap.GetPixels() + row * bitmap.RowBytes);
        }
        return bitmap;
    }

    /// <summary>Draws a frame into a PNG file.</summary>
    public void Save(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var bitmap = Take();
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    public void Dispose()
    {
        Forget();
        picture.Dispose();
        renderer.Dispose();
        window.Dispose();
    }

    /// <summary>Waits for the last frame to be whole, and lets go of the fence that tells.</summary>
    private void Forget()
    {
        if (lastFrame == 0)
            return;
        window.Gl.ClientWaitSync(lastFrame, SyncObjectMask.Bit, ulong.MaxValue);
        window.Gl.DeleteSync(lastFrame);
        lastFrame = 0;
    }
}
