/*
 * Builds the menu effects out of short synthesised layers, mostly the shared timbres of Timbres
 * joined by raw oscillators and noise. SoundBank spreads Groups first into its own list and,
 * unlike the weapon, machine and jingle groups, takes these as they are, so a bus for a menu sound
 * would have to be set here. The array's order is therefore also the order of synthesis at
 * start-up. Calls chained on a tone shape one layer; the initialisers after an effect and after a
 * group set the whole.
 */
using static Virida.Content.Timbres;
using static Virida.Platform.Tone;

namespace Virida.Content;

/// <summary>The menus' sounds, tuned to D like their theme. Going on rises; going back falls.</summary>
internal static class InterfaceSounds
{
    /// <summary>
    /// Sets both the spacing and the pitch steps of ScoreCount, so the climb keeps its two seconds
    /// and its octave when the count changes. With 38, ticks are 2 / 38 = 0.053 s apart, and the
    /// last, i = 37, stands 37 * 12 / 38 = 11.7 semitones up; the bell at 2 s, on D6, completes the
    /// octave from D5.
    /// </summary>
    private const int CountTicks = 38;

    /// <summary>
    /// Run takes a time step, then semitone offsets, and yields several tones, hence the spread
    /// before it. Press goes from A5 up 5 semitones to D6, while Back goes from D5 down 5 to A4. A
    /// step of 0 sounds the notes together: GoalStamp's 0, 5, 9 on A5 make a D major chord.
    /// </summary>
    public static readonly SoundGroup[] Groups =
    [
        new(Sounds.Press, new SoundEffect(0.25f,
            [Click(3800f).Level(0.6f), Thump(180f, 0.06f).Level(0.4f), .. Chime(A5, 0.16f).Run(0.035f, 0, 5)])
        { Loudness = -24f, Reverb = 0.12f }),

        new(Sounds.Back, new SoundEffect(0.25f,
            [Click(2200f).Level(0.6f), .. Triangle(D5).Rings(0.16f).Run(0.055f, 0, -5)])
        { Loudness = -24f, Reverb = 0.12f }),

        new(Sounds.Toggle, new SoundEffect(0.14f,
            Click(2000f), Click(4600f).At(0.04f), Sine(D6).Bend(-0.6f, 0.01f).Rings(0.08f).At(0.04f).Level(0.5f))
        { Loudness = -28f }),

        new(Sounds.Swipe, new SoundEffect(0.28f,
            Hiss.BandPass(3600f, 1.8f).Sweep(-2.4f, 0.07f).Rings(0.22f, attack: 0.07f),
            Sine(D5).Bend(-1f, 0.05f).Rings(0.15f, attack: 0.05f).Level(0.08f)) { Loudness = -28f }) { Detune = 0.8f },

        new(Sounds.PopUp, new SoundEffect(0.5f,
            Sine(D5).Bend(-1.2f, 0.03f).Rings(0.25f, attack: 0.01f),
            Chime(A5, 0.4f).At(0.07f).Level(0.4f),
            Hiss.BandPass(5000f, 2f).Sweep(-2f, 0.06f).Rings(0.15f, attack: 0.05f).Level(0.3f))
        { Loudness = -25f, Reverb = 0.25f }) { Voices = 1 },

        new(Sounds.Purchase, new SoundEffect(0.8f,
        [
            .. Click(2400f).Level(1.5f).Run(0.03f, 0, 0, 0),
            Thump(110f, 0.15f).At(0.09f).Level(0.7f),
            Clang(A4, 0.15f).At(0.09f).Level(0.3f),
            .. Chime(D6, 0.6f).At(0.1f).Level(0.6f).Run(0.06f, 0, 7, 12),
        ]) { Loudness = -21f, Reverb = 0.2f }) { Voices = 3 },

        new(Sounds.Refuse, new SoundEffect(0.36f,
            [.. Blip(D3).Wide(45f, 2).LowPass(900f, 2f).Holds(0.004f, 0.05f).For(0.09f).Run(0.14f, 1, -1)])
        { Loudness = -23f }) { Voices = 1 },

        new(Sounds.Reward, new SoundEffect(1.7f,
        [
            .. Chime(D5, 0.8f).Run(0.07f, 0, 4, 7, 12, 16, 19, 24),
            .. Horn(D4, 0.45f).At(0.28f).Level(0.3f).Run(0f, 0, 7, 16),
            Hiss.HighPass(8000f).Tremolo(18f, 0.8f).Rings(1.2f, attack: 0.3f).Level(0.15f),
        ]) { Loudness = -18f, Reverb = 0.35f, Echo = 0.15f }),

        new(Sounds.CountTick, new SoundEffect(0.06f, Blip(A5 * 2f, 0.05f), Click(5000f)) { Loudness = -33f }),

        // As long as the score takes to count up: ticks that climb an octave, then a bell.
        new(Sounds.ScoreCount, new SoundEffect(2.7f,
        [
            .. Blip(D5, 0.06f).Level(0.7f)
                .Run(2f / CountTicks, [.. Enumerable.Range(0, CountTicks).Select(i => i * 12f / CountTicks)]),
            .. Chime(D6, 0.7f).At(2f).Level(0.35f).Run(0.03f, 0, 7),
        ]) { Loudness = -24f, Reverb = 0.12f }) { Voices = 1 },

        new(Sounds.GoalStamp, new SoundEffect(0.9f,
        [
            Thump(72f, 0.3f),
            Hiss.BandPass(1100f).Drive(3f).Rings(0.12f),
            .. Chime(A5, 0.8f).At(0.03f).Level(0.3f).Run(0f, 0, 5, 9),
        ]) { Loudness = -19f, Reverb = 0.25f }) { Voices = 3 },

        new(Sounds.Launch, new SoundEffect(1.8f,
            Thump(55f, 0.6f),
            Chime(D5, 0.5f).Level(0.4f),
            Saw(A3).Wide(20f).Bend(-2f, 0.35f).LowPass(3200f, 2f).Sweep(-3f, 0.35f)
                .Rings(1.3f, attack: 0.6f).Level(0.3f),
            Hiss.BandPass(2800f).Sweep(-3f, 0.4f).Rings(1.5f, attack: 0.65f)) { Loudness = -19f, Reverb = 0.3f })
        { Voices = 1 },
    ];
}
