using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Virida.Desktop;

/// <summary>The game's window, and the loop that steps a host in it.</summary>
public sealed unsafe partial class GameWindow : IDisposable
{
    // The most of the desktop that the window takes at first; the rest leaves room for its frame.
    private const float DesktopShare = 0.94f;

    private const int RehearsalWidth = 96;

    private readonly GlWindow window;
    private readonly FrameRenderer renderer;
    private readonly FramePacer pacer = new();
    private readonly Presenter? presenter;
    private readonly string? presenterFault;

    // Drawn on another thread meanwhile, and given to the window before it shows.
    private readonly Task<SKBitmap> icon = Task.Run(WindowIcon.Draw);
    private readonly float aspect;
    private Viewport viewport;
    private bool hasBars;
    private bool keepsAwake;
    private Scene? counted;

    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow((int Width, int Height)? size = null)
    {
        // The renderer's painted textures keep every core busy for a while, and need no window: they are painted
        // while the window and its graphics driver start, and the renderer, which uploads them, waits for what is left.
        _ = Task.Run(() => (NoiseTexture.Shared, ParticleAtlas.Shared));
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        var (width, height) = size ?? (540, 960);
        aspect = (float)width / height;
        window = new GlWindow(width, height);
        renderer = new FrameRenderer(window.Gl);

        var scale = size is null ? MathF.Max(SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()), 1f) : 1f;
        SDL_Rect desktop;
        if (SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop))
            scale = MathF.Min(scale, DesktopShare * MathF.Min((float)desktop.w / width, (float)desktop.h / height));
        SDL_SetWindowSize(Handle, (int)MathF.Round(width * scale), (int)MathF.Round(height * scale));
        SDL_SetWindowPosition(Handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        SDL_SetWindowMinimumSize(Handle, 120, 120);
        SDL_SyncWindow(Handle);
        if (!SDL_GL_SetSwapInterval(-1))
            SDL_GL_SetSwapInterval(1);
        presenter = Presenter.TryStart(Handle, window.Context, window.Gl, out presenterFault);
    }

    private SDL_Window* Handle => window.Handle;

    /// <summary>
    /// Shapes a host's screen after this window and readies the shaders. Call it before the first scene opens.
    /// </summary>
    public void Prepare(Host host)
    {
        Measure(host.Display);
        host.Display.Fit(viewport.Width, viewport.Height);
        if (presenterFault != null)
            Log.Warning($"Frames are shown by the thread that draws them: {presenterFault}");

        // A shader is finished for the formats that it meets, whatever their size; a small picture fills sooner.
        var (width, height) = (RehearsalWidth, Math.Max((int)(RehearsalWidth / aspect), 1));
        var small = presenter?.Aside(width, height) ?? viewport with { Width = width, Height = height };
        ShaderRehearsal.Run(host, (width, height), () => renderer.Draw(host, small));
    }

    /// <summary>Shows the window and plays until it is closed or the game quits.</summary>
    public void Run(Host host)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitCleanly);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitCleanly);

        // The first frame is slow, and must not count when the game measures the machine.
        host.Step();
        Present(host);
        WindowIcon.Apply(Handle, icon.GetAwaiter().GetResult());
        SDL_ShowWindow(Handle);
        pacer.Restart();
        while (!host.IsQuitting)
        {
            SDL_Event happening;
            while (!host.IsQuitting && (host.IsInBackground ? SDL_WaitEvent(&happening) : SDL_PollEvent(&happening)))
                Receive(host, happening);
            if (host.IsQuitting)
                break;

            host.Step(pacer.BeginFrame());
            Obey(host);
            Present(host);
            if (host.Scene != counted)
                Count(counted = host.Scene);
            pacer.Wait(host.Display.FrameRate);
        }
    }

    public void Dispose()
    {
        renderer.Dispose();
        presenter?.Dispose();
        window.Dispose();
    }

    private static void QuitCleanly(PosixSignalContext signal)
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        signal.Cancel = SDL_PushEvent(&quit);
    }

    private void Present(Host host)
    {
        var start = Stopwatch.GetTimestamp();
        if (presenter != null)
        {
            var picture = presenter.Begin(viewport);
            host.Timings[FramePhase.Gpu] = Stopwatch.GetElapsedTime(start);
            start = Stopwatch.GetTimestamp();
            renderer.Draw(host, picture);
            presenter.End(viewport, hasBars);
            host.Timings[FramePhase.Render] = Stopwatch.GetElapsedTime(start);
            return;
        }

        if (hasBars)
        {
            viewport.Begin(window.Gl);
            window.Gl.ClearColor(0f, 0f, 0f, 1f);
            window.Gl.Clear(ClearBufferMask.ColorBufferBit);
        }
        renderer.Draw(host, viewport);
        host.Timings[FramePhase.Render] = Stopwatch.GetElapsedTime(start);

        start = Stopwatch.GetTimestamp();
        SDL_GL_SwapWindow(Handle);
        host.Timings[FramePhase.Gpu] = Stopwatch.GetElapsedTime(start);
    }

    private void Measure(Display display)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        viewport = Viewport.Letterboxed(width, height, aspect);
        hasBars = (viewport.Width, viewport.Height) != (width, height);
        display.Window = (viewport.Width, viewport.Height);
        display.DotsPerInch = 96f * SDL_GetWindowDisplayScale(Handle);

        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
        display.RefreshRate = mode != null && mode->refresh_rate >= 20f ? mode->refresh_rate : 60f;
        SDL_Rect safe;
        if (SDL_GetWindowSafeArea(Handle, &safe))
        {
            display.SafeArea = (
                Vector2.Clamp(PointAt(safe.x, safe.y + safe.h), Vector2.Zero, Vector2.One),
                Vector2.Clamp(PointAt(safe.x + safe.w, safe.y), Vector2.Zero, Vector2.One));
        }
    }

    /// <summary>From the window's own coordinates, which on a dense display are not pixels.</summary>
    private Vector2 PointAt(float x, float y) =>
        viewport.PointAt(new Vector2(x, y) * SDL_GetWindowPixelDensity(Handle));

    /// <summary>What the last scene left behind: a figure that grows from one visit to the next is a leak.</summary>
    private static void Count(Scene scene) => Log.Info(
        $"\"{scene.Name}\" is drawn: {Environment.WorkingSet >> 20} MB resident, {GC.GetTotalMemory(false) >> 20} MB " +
        $"managed, {GraphicsCensus.Count()}");

    /// <summary>Passes on what the game has asked of the window.</summary>
    private void Obey(Host host)
    {
        if (host.Controls.IsPointerLocked != SDL_GetWindowRelativeMouseMode(Handle))
            SDL_SetWindowRelativeMouseMode(Handle, host.Controls.IsPointerLocked);
        if (host.Controls.IsTyping != SDL_TextInputActive(Handle))
            _ = host.Controls.IsTyping ? SDL_StartTextInput(Handle) : SDL_StopTextInput(Handle);
        if (host.Display.KeepAwake != keepsAwake)
            _ = (keepsAwake = host.Display.KeepAwake) ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }
}
