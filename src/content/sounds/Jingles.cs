/*
 * Composes short tunes and alarms as lists of timed layers, where At places a layer and Run
 * repeats it at a fixed step on other pitches. SoundBank copies these groups onto the Notify bus,
 * replacing whatever bus might be set here, and queues them after the weapons, impacts and
 * machines.
 */
using static Virida.Content.Timbres;
using static Virida.Platform.Tone;

namespace Virida.Content;

/// <summary>Pickups, the boss's alarm, victory and defeat.</summary>
internal static class Jingles
{
    /// <summary>
    /// Layers are matched by time alone, so moving one means moving its partners. In WinSFX the
    /// horn chords at 0.6, 1 and 1.4 s are C, D and E major, and the thumps, starting at 0.6 with a
    /// step of 0.4 and offsets 0, 2, 4, give the same three roots. In PowerUp the sixth blip falls
    /// at 5 * 0.045 = 0.225 s and the chime at 0.27, one step later. LoseSFX steps down D, C, B
    /// flat every 0.3 s and lands on its D minor chord at 0.9.
    /// </summary>
    public static readonly SoundGroup[] Groups =
    [
        new(Sounds.StarCollect, new SoundEffect(0.45f,
        [
            Chime(D6, 0.15f).Level(0.7f),
            Chime(A5 * 2f, 0.45f).At(0.05f),
            Sine(D6 * 3f).Rings(0.25f).At(0.09f).Level(0.12f),
        ]) { Loudness = -25f, Reverb = 0.2f }) { Voices = 4, Detune = 0.35f },

        new(Sounds.PowerUp, new SoundEffect(1f,
        [
            .. Blip(D4, 0.25f).Wide(10f, 2).Level(0.5f).Run(0.045f, 0, 7, 12, 14, 19, 24),
            Chime(D6, 0.8f).At(0.27f).Level(0.6f),
            Hiss.BandPass(6000f, 2f).Sweep(-3f, 0.12f).Rings(0.4f, attack: 0.2f).Level(0.4f),
        ]) { Loudness = -19f, Echo = 0.25f, Reverb = 0.2f }),

        new(Sounds.HealthPu, new SoundEffect(1.2f,
        [
            .. Sine(A4).Fm(1f, 1f, 0.2f).Wide(8f, 2).Rings(1f, attack: 0.015f).Run(0.09f, 0, 4, 7, 12),
            .. Thump(75f, 0.2f).Level(0.8f).Run(0.18f, 0, 2),
        ]) { Loudness = -19f, Reverb = 0.35f }),

        new(Sounds.BossEnterSFX, new SoundEffect(3.2f,
        [
            Thump(41.2f, 1.6f).Level(0.9f),
            Blast(120f, 2f).Level(0.6f),
            .. Horn(82.4f, 2.5f).LowPass(520f, 2f).Drive(2f).Level(0.3f).Run(0f, 0, 7),
            .. Saw(660f).Wide(16f).Bend(-0.8f, 0.13f).BandPass(1300f).Holds(0.03f, 0.2f).For(0.55f)
                .At(0.15f).Level(0.7f).Run(0.8f, 0, 0, 1),
            Hiss.BandPass(6000f).Sweep(-4f, 0.6f).Rings(0.2f, attack: 1.2f).At(1.8f).Level(0.7f),
        ]) { Loudness = -15f, Reverb = 0.35f }),

        // In E major, to resolve the boss theme that plays on beneath it.
        new(Sounds.WinSFX, new SoundEffect(3.8f,
        [
            .. Horn(329.63f, 0.1f).Run(0.13f, -5, 0, 4, 7),
            .. Horn(329.63f, 0.3f).At(0.6f).Level(0.6f).Run(0f, -16, 0, 3, 8),
            .. Horn(329.63f, 0.3f).At(1f).Level(0.6f).Run(0f, -14, 2, 5, 10),
            .. Horn(329.63f, 1.3f).Vibrato(5.5f, 0.12f).At(1.4f).Level(0.6f).Run(0f, -12, 4, 7, 12),
            .. Thump(65.4f, 0.6f).At(0.6f).Run(0.4f, 0, 2, 4),
            Hiss.HighPass(5000f).Rings(2.4f).At(1.4f).Level(0.5f),
            .. Chime(1318.5f, 0.9f).At(1.5f).Level(0.35f).Run(0.09f, 0, 4, 7, 12, 7, 12, 16),
        ]) { Loudness = -15f, Reverb = 0.4f }),

        // Written high, because the game plays it at pitch 0.8.
        new(Sounds.LoseSFX, new SoundEffect(2.8f,
        [
            .. Horn(D5, 0.26f).LowPass(1700f).Run(0.3f, 0, -2, -4),
            .. Horn(D4, 1f).LowPass(1200f).Vibrato(5f, 0.2f).At(0.9f).Level(0.6f).Run(0f, -12, 0, 3, 7),
            Thump(D3 / 2f, 1.4f).At(0.9f),
        ]) { Loudness = -17f, Reverb = 0.45f }),
    ];
}
