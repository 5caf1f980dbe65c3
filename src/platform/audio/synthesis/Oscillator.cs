using System.Runtime.CompilerServices;

namespace Virida.Platform;

/// <summary>
/// A running wave. The edges of saw and square are rounded over two samples, so they do not alias. All shapes start
/// in phase, so layers at one pitch add up.
/// </summary>
internal struct Oscillator(float phase)
{
    private float phase = phase;
    private float modulatorPhase;

    /// <summary>Adds one block. The step is in cycles a frame, the depth of modulation in cycles.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void AddTo(Span<Vector2> block, Tone tone, float step, float modulation, Vector2 gains)
    {
        var modulatorStep = step * tone.ModulatorRatio;
        foreach (ref var frame in block)
        {
            frame += gains * tone.Waveform switch
            {
                Waveform.Saw => 1f - 2f * phase + Edge(phase, step),
                Waveform.Square => (phase < 0.5f ? 1f : -1f) + Edge(phase, step) - Edge(Wrap(phase + 0.5f), step),
                Waveform.Triangle => 4f * MathF.Abs(Wrap(phase + 0.75f) - 0.5f) - 1f,
                _ => Sine(modulation == 0f ? phase : phase + modulation * Sine(modulatorPhase)),
            };
            phase += step;
            if (phase >= 1f)
                phase -= 1f;
            modulatorPhase += modulatorStep;
        }
        modulatorPhase = Wrap(modulatorPhase);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Wrap(float cycles) => cycles - MathF.Floor(cycles);

    /// <summary>A corrected parabola: within a thousandth of the true sine, at a fraction of its cost.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Sine(float cycles)
    {
        var x = 1f - 2f * Wrap(cycles);
        var parabola = 4f * x * (1f - MathF.Abs(x));
        return parabola * (0.775f + 0.225f * MathF.Abs(parabola));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Edge(float phase, float step)
    {
        if (phase >= step && phase <= 1f - step)
            return 0f;
        var nearness = 1f - MathF.Min(phase, 1f - phase) / step;
        return phase < step ? -nearness * nearness : nearness * nearness;
    }
}
