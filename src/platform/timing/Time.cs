namespace Virida.Platform;

/// <summary>Game time, which follows the time scale, and real time, which does not. All in seconds.</summary>
public static class Time
{
    /// <summary>The game time of this frame; inside a fixed step, the step.</summary>
    public static float Delta => Clock.Delta;

    /// <summary>Game time since the program started.</summary>
    public static float Now => (float)Clock.Now;

    public static float RealDelta => Clock.RealDelta;

    public static float RealNow => (float)Clock.RealNow;

    public static long FrameCount => Clock.FrameCount;

    public static DateTime UtcNow => Clock.UtcNow;

    /// <summary>Game seconds per real second, from the next frame on. It outlives the scene.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = MathF.Max(value, 0f);
    }

    public static float FixedStep
    {
        get => Clock.FixedStep;
        set => Clock.FixedStep = value > 0f ? value : throw new ArgumentOutOfRangeException(nameof(value));
    }

    /// <summary>The most real time that one frame plays; a slower machine slows the game.</summary>
    public static float MaxStep
    {
        get => Clock.MaxStep;
        set => Clock.MaxStep = value;
    }

    private static Clock Clock => Host.Current.Clock;
}
