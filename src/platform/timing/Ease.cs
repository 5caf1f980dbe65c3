namespace Virida.Platform;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    OutCubic,
    OutQuart,
    InOutSine,
    OutCirc,
    OutBack,
    OutElastic,
    InBounce,
    OutBounce,

    /// <summary>Straight to the end value, which it reaches early and then holds.</summary>
    Flash,
}

/// <summary>The curves behind <see cref="Ease"/>. Each runs from 0 at 0 to exactly 1 at 1.</summary>
public static class Easing
{
    /// <summary>The length of one elastic swing, as a share of the whole.</summary>
    public const float DefaultPeriod = 0.3f;

    private const float Overshoot = 1.7f;

    public static float At(this Ease ease, float t, float period = DefaultPeriod)
    {
        if (t is <= 0f or >= 1f)
            return Maths.Clamp01(t);

        var left = 1f - t;
        return ease switch
        {
            Ease.InQuad => t * t,
            Ease.OutQuad => 1f - left * left,
            Ease.InOutQuad => t < 0.5f ? 2f * t * t : 1f - 2f * left * left,
            Ease.OutCubic => 1f - left * left * left,
            Ease.OutQuart => 1f - left * left * left * left,
            Ease.InOutSine => 0.5f - 0.5f * MathF.Cos(t * MathF.PI),
            Ease.OutCirc => MathF.Sqrt(1f - left * left),
            Ease.OutBack => 1f - left * left * ((Overshoot + 1f) * left - Overshoot),
            Ease.OutElastic => 1f - MathF.Pow(2f, -10f * t) * MathF.Cos(t * MathF.Tau / period),
            Ease.InBounce => 1f - Bounce(left),
            Ease.OutBounce => Bounce(t),
            Ease.Flash => MathF.Min(t * Overshoot, 1f),
            _ => t,
        };
    }

    // A dropped ball: one fall, then three hops, each half as long and a quarter as high as the last.
    private static float Bounce(float t)
    {
        var time = t * 2.75f;
        var (apex, halfLength) = (0f, 1f);
        while (time > apex + halfLength && halfLength > 0.125f)
        {
            apex += halfLength * 1.5f;
            halfLength *= 0.5f;
        }
        return 1f - halfLength * halfLength + (time - apex) * (time - apex);
    }
}
