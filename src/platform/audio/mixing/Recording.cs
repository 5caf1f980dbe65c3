namespace Virida.Platform;

/// <summary>A sound from a wave file.</summary>
public sealed class Recording(Func<Stream> open) : SampledSound
{
    private float? seconds;

    // From the header, so that a voice keeps time without the whole file being decoded in the middle of play.
    public override float Seconds => seconds ??= ReadSeconds();

    protected override SoundClip MakeClip()
    {
        using var file = open();
        return WaveFile.Read(file);
    }

    private float ReadSeconds()
    {
        using var file = open();
        return WaveFile.Seconds(file);
    }
}
