namespace Virida.Platform;

/// <summary>Turns the real time between frames into game time and fixed steps.</summary>
internal sealed class Clock(Func<DateTime>? wallClock)
{
    private const float ForgivenFrameSeconds = 1f / 60f;

    // Sums of float steps fall a hair short of round numbers.
    private const double Tolerance = 1e-6;

    private static readonly DateTime HeadlessEpoch = new(2030, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    private double frameNow;
    private double fixedNow;
    private float frameDelta;
    private bool inFixedStep;
    private bool forgiveNextFrame;

    public float Scale { get; set; } = 1f;

    public float FixedStep { get; set; } = 0.02f;

    public float MaxStep { get; set; } = 1f / 3f;

    public long FrameCount { get; private set; }

    public float Delta => inFixedStep ? FixedStep : frameDelta;

    public double Now => inFixedStep ? fixedNow : frameNow;

    public float RealDelta { get; private set; }

    public double RealNow { get; private set; }

    public DateTime UtcNow => wallClock?.Invoke() ?? HeadlessEpoch.AddSeconds(RealNow);

    public double NowIn(Segment segment) => segment == Segment.RealTime ? RealNow : Now;

    public bool HasReached(Segment segment, double time) => NowIn(segment) + Tolerance >= time;

    /// <summary>The time lost to loading or to the background is not played.</summary>
    public void ForgiveNextFrame() => forgiveNextFrame = true;

    public void BeginFrame(float realSeconds)
    {
        RealDelta = forgiveNextFrame ? MathF.Min(realSeconds, ForgivenFrameSeconds) : realSeconds;
        forgiveNextFrame = false;
        RealNow += RealDelta;
        frameDelta = MathF.Min(RealDelta, MaxStep) * Scale;
        frameNow += frameDelta;
        FrameCount++;
    }

    /// <summary>Enters the next fixed step that this frame owes, or returns to frame time.</summary>
    public bool BeginFixedStep()
    {
        inFixedStep = fixedNow + FixedStep <= frameNow + Tolerance;
        if (inFixedStep)
            fixedNow += FixedStep;
        return inFixedStep;
    }
}
