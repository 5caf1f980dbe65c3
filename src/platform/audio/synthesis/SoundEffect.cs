namespace Virida.Platform;

/// <summary>A short sound made of tones, synthesised once.</summary>
public sealed class SoundEffect(float seconds, params Tone[] tones) : SampledSound
{
    private const float SeamSeconds = 0.2f;

    public override float Seconds => seconds;

    public float Reverb { get; init; }

    public float Echo { get; init; }

    protected override SoundClip MakeClip()
    {
        var synthesiser = new Synthesiser(reverbSeconds: MathF.Min(seconds * 1.2f, 2.5f), echoSeconds: 0.11f);
        synthesiser.Play(new Instrument(tones) { Reverb = Reverb, Echo = Echo }, 1f, float.PositiveInfinity, 1f);

        var length = Pcm.Frames(seconds);
        var seam = Loops ? Pcm.Frames(SeamSeconds) : 0;
        var frames = new Vector2[length + seam + Pcm.Block];
        for (var start = 0; start < length + seam; start += Pcm.Block)
            synthesiser.Render(frames.AsSpan(start, Pcm.Block));

        // A loop's overhang is blended into its start; any other sound is faded over its last fifth.
        for (var i = 0; i < seam; i++)
            frames[i] = Vector2.Lerp(frames[length + i], frames[i], (float)i / seam);
        for (var i = 0; !Loops && i < length / 5; i++)
            frames[length - 1 - i] *= i * 5f / length;
        return new SoundClip(frames[..length], Pcm.Rate);
    }
}
