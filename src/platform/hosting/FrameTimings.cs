using System.Diagnostics;

namespace Virida.Platform;

public enum FramePhase
{
    /// <summary>Fixed-step callbacks and routines, and the start of the frame.</summary>
    FixedStep,
    Physics,
    Frame,
    LateFrame,

    /// <summary>The whole of <see cref="Host.Step"/>.</summary>
    Simulation,

    /// <summary>Handing the frame to the graphics driver; the window reports it.</summary>
    Render,

    /// <summary>Waiting for the driver to finish the picture; the window reports it.</summary>
    Gpu,
}

/// <summary>How long each phase of the last finished frame took.</summary>
public sealed class FrameTimings
{
    private readonly TimeSpan[] running = new TimeSpan[(int)FramePhase.Simulation];
    private readonly TimeSpan[] finished = new TimeSpan[Enum.GetValues<FramePhase>().Length];
    private long frameStart;
    private long lastMark;

    public TimeSpan this[FramePhase phase]
    {
        get => finished[(int)phase];
        set => finished[(int)phase] = value;
    }

    internal void BeginFrame()
    {
        Array.Clear(running);
        frameStart = lastMark = Stopwatch.GetTimestamp();
    }

    /// <summary>Books the time since the last booking to a phase.</summary>
    internal void Charge(FramePhase phase)
    {
        var now = Stopwatch.GetTimestamp();
        running[(int)phase] += Stopwatch.GetElapsedTime(lastMark, now);
        lastMark = now;
    }

    internal void EndFrame()
    {
        running.CopyTo(finished, 0);
        this[FramePhase.Simulation] = Stopwatch.GetElapsedTime(frameStart);
    }
}
