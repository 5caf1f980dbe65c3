namespace Virida.Platform;

/// <summary>Leaves ordinary levels alone and bends loud ones softly under the ceiling, so that nothing clips.</summary>
internal struct Limiter
{
    private const float Knee = 0.65f;
    private const float Headroom = 0.28f;
    private const float Recovery = 1f - 1f / (0.15f * Pcm.Rate);

    private float envelope;

    public Vector2 Next(Vector2 frame)
    {
        envelope = MathF.Max(MathF.Max(Pcm.Peak(frame), Knee), envelope * Recovery);
        var excess = envelope - Knee;
        return frame * ((Knee + Headroom * excess / (Headroom + excess)) / envelope);
    }
}
