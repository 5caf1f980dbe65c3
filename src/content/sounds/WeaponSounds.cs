/*
 * Builds the shots and launches from a few layers apiece, typically a pitched or noisy body with a
 * thump or click for its attack. SoundBank copies these groups onto the Pause bus, so a Bus set
 * here would be overwritten, and they are synthesised straight after the menu sounds. Loudness and
 * effects such as Reverb belong to the mixed effect, whereas Level balances one layer against the
 * others. Voices and Detune belong to the group, outside the effect's own initialiser.
 */
using static Virida.Content.Timbres;
using static Virida.Platform.Tone;

namespace Virida.Content;

/// <summary>Guns and launchers. The ship's are soft and clean; the enemy's are rough, to be noticed.</summary>
internal static class WeaponSounds
{
    /// <summary>
    /// A positive Sweep starts the filter above its stated frequency and sinks to it, as Blast does
    /// in Timbres; a negative one starts below and opens up. So VulcanShot's noise falls towards
    /// 800 Hz, while the hiss of BarrageLaunch climbs to 3400. MissileLocked is a timed phrase:
    /// three blips at 0, 0.11 and 0.22 s, then a longer one at 0.33, the next step of the same
    /// beat, at 1760 Hz against 1320, a fourth higher. Change its step and the last At must follow,
    /// or the rhythm breaks.
    /// </summary>
    public static readonly SoundGroup[] Groups =
    [
        // Heard for minutes on end: short, round and far below everything else.
        new(Sounds.PlayerShoot, new SoundEffect(0.14f,
            Triangle(420f).Bend(1.7f, 0.022f).Rings(0.16f),
            Sine(150f).Bend(1f, 0.015f).Rings(0.1f).Level(0.6f),
            Click(2600f).Level(0.35f)) { Loudness = -32f }) { Voices = 3, Detune = 0.7f },

        new(Sounds.BarrageLaunch, new SoundEffect(0.4f,
            Thump(130f, 0.12f).Level(0.45f),
            Hiss.BandPass(3400f, 2.5f).Sweep(-2f, 0.09f).Rings(0.5f, attack: 0.02f).Level(1.6f),
            Saw(900f).Bend(-1.4f, 0.1f).LowPass(2200f).Rings(0.3f).Level(0.12f)) { Loudness = -28f, Reverb = 0.1f })
        { Voices = 4, Detune = 1.5f },

        new(Sounds.MissileLaunch, new SoundEffect(1f,
            Thump(70f, 0.25f).Level(0.6f),
            Click(1500f),
            Hiss.BandPass(1500f, 1.6f).Sweep(-2f, 0.2f).Drive(3f).Rings(1.4f, attack: 0.08f),
            Hiss.LowPass(420f).Drive(6f).Tremolo(31f, 0.6f).Rings(1f, attack: 0.04f).Level(0.6f))
        { Loudness = -22f, Reverb = 0.15f }) { Voices = 3, Detune = 1f },

        new(Sounds.MissileLocked, new SoundEffect(0.75f,
        [
            .. Blip(1320f).Holds(0.003f, 0.03f).For(0.04f).Run(0.11f, 0, 0, 0),
            Blip(1760f).Holds(0.003f, 0.08f).For(0.18f).Tremolo(28f, 0.5f).At(0.33f),
        ]) { Loudness = -29f, Reverb = 0.12f }) { Voices = 1 },

        new(Sounds.LaserShot, new SoundEffect(0.8f,
            Saw(170f).Wide(25f).Bend(3.4f, 0.09f).LowPass(1400f, 4f).Sweep(2f, 0.15f).Rings(0.9f).Level(0.6f),
            Sine(700f).Fm(1.5f, 3f, 0.2f).Bend(1.6f, 0.12f).Rings(0.6f).Level(0.4f),
            Thump(80f, 0.25f).Level(0.5f)) { Loudness = -23f, Echo = 0.2f, Reverb = 0.15f }) { Detune = 0.6f },

        new(Sounds.LaserElectric, new SoundEffect(1.1f,
            Saw(104f).Wide(30f).BandPass(1300f, 2f).Sweep(-1.5f, 0.2f).Drive(4f).Holds(0.08f, 0.6f).For(0.55f),
            Hiss.BandPass(5200f, 2f).Tremolo(47f, 1f).Holds(0.05f, 0.5f).For(0.5f).Level(0.7f),
            Sine(208f).Vibrato(13f, 0.8f).Holds(0.1f, 0.5f).For(0.55f).Level(0.25f)) { Loudness = -28f })
        { Detune = 0.8f },

        new(Sounds.VulcanShot, new SoundEffect(0.24f,
            Hiss.BandPass(800f).Sweep(2f, 0.02f).Drive(6f).Rings(0.17f),
            Thump(115f, 0.13f).Level(0.8f),
            Clang(1900f, 0.05f).At(0.045f).Level(0.12f))
        { Loudness = -25f, Reverb = 0.12f }) { Voices = 3, Detune = 1f },

        new(Sounds.SeekerShot, new SoundEffect(0.45f,
            Sine(980f).Fm(0.5f, 2.2f, 0.2f).Bend(-1.5f, 0.07f).Vibrato(26f, 2.5f).Rings(0.55f, attack: 0.01f),
            Hiss.BandPass(2400f, 3f).Sweep(-1.5f, 0.08f).Rings(0.3f),
            Thump(160f, 0.08f).Level(0.6f)) { Loudness = -26f, Reverb = 0.15f }) { Voices = 3, Detune = 1f },

        new(Sounds.PlasmaGunShot, new SoundEffect(0.5f,
            Square(85f).Wide(30f, 2).Bend(2f, 0.06f).LowPass(380f, 6f).Sweep(3f, 0.07f).Drive(1.5f).Rings(0.55f),
            Sine(310f).Fm(2.7f, 3f, 0.06f).Bend(1f, 0.08f).Rings(0.3f).Level(0.45f),
            Click(1200f)) { Loudness = -23f, Reverb = 0.15f }) { Voices = 3, Detune = 1f },

        new(Sounds.LaserImpulseShot, new SoundEffect(0.3f,
            Square(330f).Bend(2.7f, 0.04f).BandPass(1300f, 1.4f).Sweep(1.5f, 0.05f).Rings(0.3f),
            Sine(240f).Bend(2.2f, 0.045f).Rings(0.22f).Level(0.45f),
            Click(4000f).Level(0.5f)) { Loudness = -27f, Echo = 0.15f }) { Voices = 3, Detune = 1f },
    ];
}
