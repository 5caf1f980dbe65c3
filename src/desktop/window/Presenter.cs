using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Virida.Desktop;

/// <summary>
/// Shows finished pictures in the window from a thread and a context of its own. The drawing thread hands a picture
/// over and goes on with the next, while the device fills in the last one and this shows it. On a software
/// rasteriser, whose drawing thread also shades every vertex, the two then overlap; a swap on that thread would wait
/// for all that it had asked for.
/// </summary>
internal sealed unsafe class Presenter : IDisposable
{
    private const int Pictures = 2;

    private readonly SDL_Window* window;
    private readonly SDL_Window* standIn;
    private readonly SDL_GLContextState* drawing;
    private readonly SDL_GLContextState* showing;
    private readonly GL gl;
    private readonly RenderTarget[] pictures;
    private readonly Handover[] handovers = new Handover[Pictures];
    private readonly SemaphoreSlim handed = new(0);
    private readonly SemaphoreSlim free = new(Pictures);
    private readonly Thread thread;
    private int turn;
    private bool isShowing;
    private volatile bool closing;

    private Presenter(SDL_Window* window, SDL_Window* standIn, SDL_GLContextState* drawing,
        SDL_GLContextState* showing, GL gl)
    {
        this.window = window;
        this.standIn = standIn;
        this.drawing = drawing;
        this.showing = showing;
        this.gl = gl;
        pictures = [new RenderTarget(gl), new RenderTarget(gl)];
        using var started = new ManualResetEventSlim();
        thread = new Thread(() => Show(started)) { Name = "Presenter", IsBackground = true };
        thread.Start();
        started.Wait();
        if (!isShowing)
            throw new InvalidOperationException(SDL_GetError());
    }

    /// <summary>
    /// Moves the drawing context, which is current on this thread, off the window and starts the thread that shows
    /// its pictures. Null, with the reason, where the driver cannot share the window so: then the caller draws into it
    /// and swaps.
    /// </summary>
    public static Presenter? TryStart(SDL_Window* window, SDL_GLContextState* drawing, GL gl, out string? fault)
    {
        fault = null;
        var standIn = SDL_CreateWindow("", 1, 1, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 1);
        var showing = standIn == null ? null : SDL_GL_CreateContext(window);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 0);
        if (showing != null && SDL_GL_MakeCurrent(standIn, drawing))
        {
            try
            {
                return new Presenter(window, standIn, drawing, showing, gl);
            }
            catch (InvalidOperationException error)
            {
                fault = error.Message;
            }
        }
        fault ??= SDL_GetError();

        SDL_GL_MakeCurrent(window, drawing);
        if (showing != null)
            SDL_GL_DestroyContext(showing);
        if (standIn != null)
            SDL_DestroyWindow(standIn);
        return null;
    }

    /// <summary>
    /// Waits until a picture is free, and returns it to draw the next frame into, at the size of the window's.
    /// </summary>
    public Viewport Begin(in Viewport shown)
    {
        free.Wait();
        var picture = pictures[turn];
        picture.Begin(shown.Width, shown.Height, InternalFormat.Rgba8);
        return new Viewport(0, 0, shown.Width, shown.Height, picture.Framebuffer);
    }

    /// <summary>A picture to draw into that is not shown, such as one to build shaders with.</summary>
    public Viewport Aside(int width, int height)
    {
        var picture = pictures[(turn + 1) % Pictures];
        picture.Begin(width, height, InternalFormat.Rgba8);
        return new Viewport(0, 0, width, height, picture.Framebuffer);
    }

    /// <summary>Hands over the frame drawn since <see cref="Begin"/>, to be shown in the window once it is whole.</summary>
    /// <param name="shown">Where in the window it goes.</param>
    /// <param name="hasBars">Whether the window has room beside it, to be cleared.</param>
    public void End(in Viewport shown, bool hasBars)
    {
        var whole = gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
        gl.Flush();
        handovers[turn] = new Handover(pictures[turn].Color, shown, hasBars, whole);
        turn = (turn + 1) % Pictures;
        handed.Release();
    }

    public void Dispose()
    {
        closing = true;
        handed.Release();
        thread.Join();
        foreach (var picture in pictures)
            picture.Dispose();
        SDL_GL_MakeCurrent(window, drawing);
        SDL_GL_DestroyContext(showing);
        SDL_DestroyWindow(standIn);
        handed.Dispose();
        free.Dispose();
    }

    private void Show(ManualResetEventSlim started)
    {
        if (!(isShowing = SDL_GL_MakeCurrent(window, showing)))
        {
            started.Set();
            return;
        }
        var device = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        if (!SDL_GL_SetSwapInterval(-1))
            SDL_GL_SetSwapInterval(1);
        var source = device.GenFramebuffer();
        started.Set();

        for (var next = 0; ; next = (next + 1) % Pictures)
        {
            handed.Wait();
            if (closing)
                break;
            var (picture, place, hasBars, whole) = handovers[next];
            device.ClientWaitSync(whole, SyncObjectMask.Bit, ulong.MaxValue);
            device.DeleteSync(whole);
            device.BindFramebuffer(FramebufferTarget.ReadFramebuffer, source);
            device.FramebufferTexture2D(FramebufferTarget.ReadFramebuffer, FramebufferAttachment.ColorAttachment0,
                TextureTarget.Texture2D, picture, 0);
            device.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
            if (hasBars)
            {
                device.ClearColor(0f, 0f, 0f, 1f);
                device.Clear(ClearBufferMask.ColorBufferBit);
            }
            device.BlitFramebuffer(0, 0, place.Width, place.Height, place.X, place.Y, place.X + place.Width,
                place.Y + place.Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
            SDL_GL_SwapWindow(window);
            free.Release();
        }

        device.DeleteFramebuffer(source);
        SDL_GL_MakeCurrent(window, null);
    }

    private readonly record struct Handover(uint Picture, Viewport Place, bool HasBars, nint Whole);
}
