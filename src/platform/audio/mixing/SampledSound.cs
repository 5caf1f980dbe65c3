namespace Virida.Platform;

/// <summary>A sound that is held in memory whole, brought to the loudness that its author asks for.</summary>
public abstract class SampledSound : Sound
{
    private const float HighestPeak = 0.9f;

    private readonly Lazy<SoundClip> clip;

    protected SampledSound() => clip = new Lazy<SoundClip>(() => Levelled(MakeClip()));

    /// <summary>The level of its loudest tenth of a second, in decibels below full scale.</summary>
    public required float Loudness { get; init; }

    public override void Prepare() => _ = clip.Value;

    internal override ISoundStream? Open(ClipReader reader, float pitch) =>
        clip.IsValueCreated ? reader.Start(clip.Value, pitch, Loops) : null;

    protected abstract SoundClip MakeClip();

    private SoundClip Levelled(SoundClip made)
    {
        var gain = MathF.Min(Pcm.Gain(Loudness) / made.Loudest(), HighestPeak / made.Peak());
        foreach (ref var frame in made.Frames.AsSpan())
            frame *= gain;
        return made;
    }
}
