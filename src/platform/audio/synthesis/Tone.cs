namespace Virida.Platform;

/// <summary>The shape of an oscillator's wave.</summary>
public enum Waveform { Sine, Triangle, Saw, Square, Noise }

/// <summary>Which part of the spectrum a tone keeps.</summary>
public enum Passband { All, Low, Band, High }

/// <summary>An offset that starts at its amount and dies away; a third of it is left after the time given.</summary>
public readonly record struct Swoop(float Amount, float Seconds)
{
    public float At(float time) => Amount == 0f ? 0f : Amount * MathF.Exp(-time / Seconds);
}

/// <summary>A slow sine that wobbles a pitch or a volume.</summary>
public readonly record struct Wobble(float Rate, float Depth)
{
    public float At(float time) => Depth == 0f ? 0f : Depth * MathF.Sin(MathF.Tau * Rate * time);
}

/// <summary>
/// One layer of a sound: an oscillator, a filter and an envelope. In an effect its pitch is in hertz, in a tuned
/// instrument a multiple of the note's. Times are seconds; bends and sweeps are octaves.
/// </summary>
public sealed record Tone(Waveform Waveform, float Pitch)
{
    public const int MostOscillators = 3;

    internal float Gain { get; private init; } = 1f;
    internal float Place { get; private init; }
    internal float Delay { get; private init; }
    internal float Attack { get; private init; } = 0.001f;
    internal float Decay { get; private init; } = 0.3f;
    internal float Sustain { get; private init; }
    internal float Release { get; private init; } = 0.1f;
    internal float? Hold { get; private init; }
    internal Swoop PitchBend { get; private init; }
    internal Wobble PitchWobble { get; private init; }
    internal Wobble GainWobble { get; private init; }
    internal float ModulatorRatio { get; private init; }
    internal Swoop Modulation { get; private init; }
    internal int Oscillators { get; private init; } = 1;
    internal float DetuneCents { get; private init; }
    internal Passband Passband { get; private init; }
    internal float Cutoff { get; private init; }
    internal float Resonance { get; private init; }
    internal Swoop CutoffSweep { get; private init; }
    internal float Overdrive { get; private init; }

    public static Tone Hiss { get; } = new(Waveform.Noise, 1f);

    public static Tone Sine(float pitch = 1f) => new(Waveform.Sine, pitch);

    public static Tone Triangle(float pitch = 1f) => new(Waveform.Triangle, pitch);

    public static Tone Saw(float pitch = 1f) => new(Waveform.Saw, pitch);

    public static Tone Square(float pitch = 1f) => new(Waveform.Square, pitch);

    public Tone Level(float gain) => this with { Gain = gain };

    public Tone Pan(float place) => this with { Place = place };

    public Tone At(float delay) => this with { Delay = delay };

    /// <summary>Struck: dies away to nothing, however long the note is.</summary>
    public Tone Rings(float decay, float attack = 0.001f) => this with { Attack = attack, Decay = decay };

    /// <summary>Held: settles at <paramref name="sustain"/> of its peak until the note ends.</summary>
    public Tone Holds(float attack, float release, float sustain = 1f, float decay = 0.6f) =>
        this with { Attack = attack, Release = release, Sustain = sustain, Decay = decay };

    /// <summary>Gives a held tone a length of its own, where no note does.</summary>
    public Tone For(float seconds) => this with { Hold = seconds };

    /// <summary>Starts this many octaves off its pitch and slides onto it.</summary>
    public Tone Bend(float from, float over) => this with { PitchBend = new Swoop(from, over) };

    public Tone Vibrato(float rate, float semitones) => this with { PitchWobble = new Wobble(rate, semitones / 12f) };

    public Tone Tremolo(float rate, float depth) => this with { GainWobble = new Wobble(rate, depth / 2f) };

    /// <summary>Frequency modulation of a sine: whole ratios sound like keys and reeds, others like metal.</summary>
    public Tone Fm(float ratio, float index, float over = float.PositiveInfinity) =>
        this with { ModulatorRatio = ratio, Modulation = new Swoop(index / MathF.Tau, over) };

    /// <summary>Detuned copies, spread from left to right.</summary>
    public Tone Wide(float cents, int copies =
        MostOscillators) => this with { Oscillators = copies, DetuneCents = cents };

    public Tone LowPass(float hertz, float q =
        0.7f) => this with { Passband = Passband.Low, Cutoff = hertz, Resonance = q };

    public Tone BandPass(float hertz, float q = 1f) => LowPass(hertz, q) with { Passband = Passband.Band };

    public Tone HighPass(float hertz, float q = 0.7f) => LowPass(hertz, q) with { Passband = Passband.High };

    /// <summary>Starts the filter this many octaves off its cut-off and slides it home.</summary>
    public Tone Sweep(float from, float over) => this with { CutoffSweep = new Swoop(from, over) };

    public Tone Drive(float amount) => this with { Overdrive = amount };

    /// <summary>The tone again and again, each time <paramref name="semitones"/> above its own pitch.</summary>
    public IEnumerable<Tone> Run(float every, params float[] semitones) =>
        semitones.Select((up, i) => this with { Pitch = Pitch * MathF.Pow(2f, up / 12f), Delay = Delay + i * every });

    internal float SoundsFor(float hold) => Sustain > 0f ? hold + Release : Attack + Decay;

    /// <summary>The envelope. Decay and release are the times it takes to fall by about 50 dB.</summary>
    internal float LevelAt(float time, float hold)
    {
        const float fall = -5.8f;
        if (Sustain > 0f && time > hold)
            return LevelAt(hold, hold) * MathF.Exp(fall * (time - hold) / Release);
        return time < Attack ? time / Attack : Sustain + (1f - Sustain) * MathF.Exp(fall * (time - Attack) / Decay);
    }
}
