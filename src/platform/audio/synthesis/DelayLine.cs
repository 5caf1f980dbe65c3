namespace Virida.Platform;

/// <summary>Gives back what was put in a fixed time ago, a little duller.</summary>
internal sealed class DelayLine(float seconds, float brightness)
{
    /// <summary>Keeps a dying tail out of the denormal range, where arithmetic is very slow.</summary>
    private const float Floor = 1e-18f;

    private readonly float[] samples = new float[Pcm.Frames(seconds)];
    private int position;

    public float Output { get; private set; }

    public void Push(float sample)
    {
        samples[position] = sample + Floor;
        if (++position == samples.Length)
            position = 0;
        Output += (samples[position] - Output) * brightness;
    }

    /// <summary>Uses the line as an all-pass, which smears a click into a cluster.</summary>
    public float Diffuse(float sample)
    {
        var delayed = Output;
        var fed = sample + delayed * 0.6f;
        Push(fed);
        return delayed - fed * 0.6f;
    }
}
