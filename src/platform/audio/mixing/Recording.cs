namespace Virida.Platform;

/// <summary>A sound from a wave file.</summary>
public sealed class Recording(Func<Stream> open) : SampledSound
{
    private float? seconds;

    public override float Seconds => seconds ??= MakeClip().Seconds;

    protected override SoundClip MakeClip()
    {
        using var file = open();
        return WaveFile.Read(file);
    }
}
