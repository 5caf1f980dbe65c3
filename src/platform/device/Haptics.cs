namespace Virida.Platform;

public enum HapticPreset
{
    LightImpact,
    HeavyImpact,
}

/// <summary>A vibration: segments of so many milliseconds, each at an amplitude of 0..255.</summary>
public sealed record WaveForm(int[] Durations, int[] Amplitudes);

/// <summary>Plays wave forms segment by segment. A device with a motor overrides <see cref="Rumble"/>.</summary>
public class Vibrator : Facility
{
    private int segment;
    private float secondsLeft;

    /// <summary>Null once the last segment has ended.</summary>
    public WaveForm? Playing { get; private set; }

    public void Play(WaveForm waveForm)
    {
        (Playing, segment, secondsLeft) = (waveForm, -1, 0f);
        Advance();
    }

    protected internal override void OnFrameStart()
    {
        secondsLeft -= Time.RealDelta;
        Advance();
    }

    /// <param name="strength">0..1.</param>
    protected virtual void Rumble(float strength, int milliseconds)
    {
    }

    private void Advance()
    {
        while (Playing is { } form && secondsLeft <= 0f)
        {
            if (++segment == form.Durations.Length)
            {
                Playing = null;
                return;
            }
            secondsLeft += form.Durations[segment] / 1000f;
            Rumble(form.Amplitudes[segment] / 255f, form.Durations[segment]);
        }
    }
}

/// <summary>The device's vibration. A new effect cuts the running one off.</summary>
public static class Haptics
{
    private static readonly WaveForm Light = new([20], [110]);
    private static readonly WaveForm Heavy = new([60], [255]);

    public static void Play(HapticPreset preset) => Play(preset == HapticPreset.HeavyImpact ? Heavy : Light);

    public static void Play(WaveForm waveForm) => Host.Current.Use<Vibrator>().Play(waveForm);
}
