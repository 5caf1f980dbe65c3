namespace Virida.Platform;

/// <summary>
/// A value out of a maximum. The value changes at once; the image's fill glides after it on real time.
/// </summary>
public sealed class ProgressBar : Component
{
    private const float CatchUpRate = 12f;

    public required Image Fill { get; init; }

    public float Maximum { get; set; } = 1f;

    public float Value
    {
        get;
        set => field = Math.Clamp(value, 0f, Maximum);
    }

    /// <summary>The value as a share of the maximum.</summary>
    public float Progress => Maximum > 0f ? Maths.Clamp01(Value / Maximum) : 0f;

    public void SetValue(float value, float maximum)
    {
        Maximum = MathF.Max(maximum, 0f);
        Value = value;
    }

    /// <summary>Sets the value and skips the glide.</summary>
    public void SetInstantly(float value)
    {
        Value = value;
        Fill.Fill = Progress;
    }

    protected override void OnEnable() => Fill.Fill = Progress;

    protected override void OnFrame()
    {
        var step = (MathF.Abs(Progress - Fill.Fill) * CatchUpRate + 0.05f) * Time.RealDelta;
        Fill.Fill = Maths.MoveTowards(Fill.Fill, Progress, step);
    }
}
