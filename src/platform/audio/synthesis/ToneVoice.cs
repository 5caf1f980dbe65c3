/*
 * Turns one tone of an instrument into blocks of stereo frames. Start sets the time to minus the
 * tone's delay; the caller uses Wait while IsWaiting holds, then Render until Instrument is null
 * again. Render chains oscillators or noise, filter, overdrive and envelope.
 */
using System.Runtime.CompilerServices;

namespace Virida.Platform;

/// <summary>A tone while it sounds.</summary>
internal sealed class ToneVoice(RandomSource random)
{
    private readonly Oscillator[] oscillators = new Oscillator[Tone.MostOscillators];
    private ResonantFilter filter;
    private Tone tone = Tone.Hiss;
    private float pitch;
    private float hold;
    private float gain;
    private float time;
    private float lastLevel;

    /// <summary>Whose note this is; null while the voice is free.</summary>
    public Instrument? Instrument { get; private set; }

    public bool IsWaiting => time < 0f;

    public void Start(Instrument instrument, Tone layer, float frequency, float seconds, float velocity)
    {
        Instrument = instrument;
        tone = layer;
        pitch = frequency * tone.Pitch;
        hold = tone.Hold ?? seconds;
        // Detuned copies add up by power, so three are each scaled by 0.577 to stay about as loud
        // as one.
        gain = velocity * tone.Gain * Pcm.Gain(instrument.Decibels) / MathF.Sqrt(tone.Oscillators);
        time = -tone.Delay;
        // The first block thus rises from silence, without a click.
        lastLevel = 0f;
        filter = default;
        for (var i = 0; i < tone.Oscillators; i++)
            oscillators[i] = new Oscillator(i == 0 ? 0f : random.Value());
    }

    public void Wait() => time += Pcm.BlockSeconds;

    /// <summary>Overwrites the block. <paramref name="pump"/> is how hard the kick presses just now, 0..1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Render(Span<Vector2> block, float pump)
    {
        Oscillate(block);
        if (tone.Passband != Passband.All)
            filter.Apply(block, tone.Passband, tone.Cutoff * float.Exp2(tone.CutoffSweep.At(time)), tone.Resonance);
        if (tone.Overdrive > 0f)
            Saturate(block);

        // Time moves on first, so the level below is the one at the block's end, where the ramp is
        // heading.
        time += Pcm.BlockSeconds;
        // The tremolo peaks at 1: a wobble depth of 0.25 swings between 0.5 and 1.
        var level = gain * tone.LevelAt(time, hold) * (1f - tone.GainWobble.Depth + tone.GainWobble.At(time)) *
            (1f - pump * Instrument!.Yields);
        // The last block ramps to zero and frees the voice. A sustained tone with an infinite hold
        // never gets here.
        if (time >= tone.SoundsFor(hold))
            (level, Instrument) = (0f, null);

        var pan = Pcm.Pan(tone.Place);
        // The slope is added before each multiplication, so the last frame lands on the new level
        // and the next block joins on without a step.
        var (gains, slope) = (pan * lastLevel, pan * (level - lastLevel) / block.Length);
        foreach (ref var frame in block)
            frame *= gains += slope;
        lastLevel = level;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Oscillate(Span<Vector2> block)
    {
        if (tone.Waveform == Waveform.Noise)
        {
            foreach (ref var frame in block)
            {
                var (middle, side) = (random.Spread(1f), random.Spread(0.5f));
                frame = new Vector2(middle + side, middle - side);
            }
            return;
        }

        // Vibrato comes in gradually, as a player's does.
        var octaves = tone.PitchBend.At(time) + tone.PitchWobble.At(time) * MathF.Min(time * 4f, 1f);
        var modulation = tone.Modulation.At(time);
        block.Clear();
        for (var i = 0; i < tone.Oscillators; i++)
        {
            // Three copies sit at -1, 0 and 1; a lone one sits at 0, which avoids dividing by
            // zero.
            var side = tone.Oscillators == 1 ? 0f : 2f * i / (tone.Oscillators - 1) - 1f;
            var step = pitch * float.Exp2(octaves + side * tone.DetuneCents / 1200f) / Pcm.Rate;
            oscillators[i].AddTo(block, tone, MathF.Min(step, 0.45f), modulation, Pcm.Pan(side * 0.8f));
        }
    }

    private void Saturate(Span<Vector2> block)
    {
        foreach (ref var frame in block)
        {
            // The curve keeps each sample within -1..1: a driven 1 gives 0.707, a driven 3 gives
            // 0.949.
            var driven = frame * tone.Overdrive;
            frame = driven / Vector2.SquareRoot(Vector2.One + driven * driven);
        }
    }
}
