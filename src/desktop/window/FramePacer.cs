using static SDL.SDL3;

namespace Virida.Desktop;

/// <summary>Keeps frames to their rate, whether or not the driver waits for the display.</summary>
internal sealed class FramePacer
{
    private const double NanosecondsPerSecond = 1e9;

    private ulong frameStart;
    private ulong due;

    public void Restart() => frameStart = due = SDL_GetTicksNS();

    /// <summary>Returns the seconds since the last frame began.</summary>
    public float BeginFrame()
    {
        var before = frameStart;
        frameStart = SDL_GetTicksNS();
        return (float)((frameStart - before) / NanosecondsPerSecond);
    }

    /// <summary>Sleeps until the next frame is due. A late frame is not made up for by a rush of early ones.</summary>
    public void Wait(float framesPerSecond)
    {
        var now = SDL_GetTicksNS();
        due = Math.Max(due + (ulong)(NanosecondsPerSecond / framesPerSecond), now);
        if (due > now)
            SDL_DelayNS(due - now);
    }
}
