/*
 * Describes the game's hits and explosions as layers of synthesised tones; nothing is played here.
 * A SoundGroup joins a key from Sounds to a SoundEffect, which holds a length in seconds and its
 * layers. Loudness and reverb belong to the effect, while voices and detune belong to the group,
 * so the closing brace decides where a setting goes. The player's explosion has its own field and
 * is not in Groups, so code that goes through Groups alone will miss it.
 */
using static Virida.Content.Timbres;
using static Virida.Platform.Tone;

namespace Virida.Content;

/// <summary>Hits and explosions.</summary>
internal static class ImpactSounds
{
    /// <summary>
    /// The longest and loudest effect here, at 3 seconds and -12. Two later blasts, at 0.22 and 0.5
    /// seconds, are panned to opposite sides so that the explosion spreads out. The spread operator
    /// adds the debris as further layers of the same list.
    /// </summary>
    public static readonly SoundGroup PlayerExplosion = new(Sounds.PlayerExplosion, new SoundEffect(3f,
    [
        Hiss.HighPass(1500f).Rings(0.25f).Level(0.6f),
        Thump(38f, 1.8f),
        Blast(130f, 3.4f).Level(1.3f),
        Blast(260f, 1.2f).At(0.22f).Pan(-0.6f).Level(0.6f),
        Blast(200f, 1.6f).At(0.5f).Pan(0.6f).Level(0.5f),
        Saw(60f).Wide(35f).Bend(4f, 0.6f).LowPass(1500f, 2f).Rings(3f, attack: 0.1f).Level(0.2f),
        .. Debris(14, within: 1.8f),
    ])
    { Loudness = -12f, Reverb = 0.3f });

    /// <summary>
    /// Loudness sets the balance between these sounds, from -17 for an enemy's explosion down to
    /// -33 for a dissolving projectile, so change one with the others in mind. Groups that leave
    /// out Voices or Detune keep the defaults of SoundGroup. In the laser impact the layers are cut
    /// at 1.2 or 1.3 seconds although the effect lasts 2.2, which leaves time for them to die away.
    /// </summary>
    public static readonly SoundGroup[] Groups =
    [
        new(Sounds.EnemyExplosion, new SoundEffect(1.2f,
        [
            Hiss.BandPass(2600f, 0.6f).Rings(0.1f).Level(0.8f),
            Thump(52f, 0.5f).Level(0.8f),
            Blast(240f, 1.3f).Level(1.2f),
            Clang(310f, 0.3f).Level(0.12f),
            .. Debris(6, within: 0.55f),
        ]) { Loudness = -17f, Reverb = 0.2f }) { Voices = 4, Detune = 2.5f },

        new(Sounds.MissileExplosion, new SoundEffect(0.7f,
            Hiss.HighPass(2200f).Rings(0.18f).Level(0.5f),
            Thump(84f, 0.25f).Level(0.7f),
            Blast(560f, 0.65f),
            Hiss.BandPass(3000f, 2f).Tremolo(34f, 1f).Rings(0.7f, attack: 0.08f).Level(0.35f))
        { Loudness = -20f, Reverb = 0.2f }) { Voices = 3, Detune = 2f },

        // Some beams never stop theirs, so it sizzles out by itself.
        new(Sounds.LaserImpact, new SoundEffect(2.2f,
            Hiss.BandPass(3300f, 1.5f).Tremolo(37f, 0.7f).Holds(0.005f, 1.2f, sustain: 0.5f).For(1.3f),
            Saw(146f).Wide(40f).BandPass(800f, 2f).Drive(3f).Holds(0.01f, 1.2f, sustain: 0.6f).For(1.3f).Level(0.6f),
            Sine(1750f).Fm(0.13f, 5f).Vibrato(9f, 1f).Holds(0.01f, 1f, sustain: 0.4f).For(1.2f).Level(0.12f))
        { Loudness = -24f }) { Detune = 1f },

        // An electric crack that falls away in a zap, so that it is not taken for a gun going off.
        new(Sounds.LaserImpulseHit, new SoundEffect(0.35f,
            Square(620f).Bend(1.8f, 0.05f).LowPass(4200f).Drive(2f).Rings(0.16f).Level(0.6f),
            Hiss.BandPass(5200f, 1.5f).Tremolo(70f, 1f).Rings(0.18f).Level(0.7f),
            Clang(520f, 0.22f).Level(0.35f),
            Thump(100f, 0.12f).Level(0.5f)) { Loudness = -21f, Reverb = 0.12f }) { Voices = 3, Detune = 1.5f },

        new(Sounds.SeekerHit, new SoundEffect(0.5f,
            Sine(130f).Fm(3.3f, 6f, 0.08f).Bend(1.5f, 0.06f).Rings(0.45f).Level(0.7f),
            Hiss.BandPass(500f, 3f).Sweep(3f, 0.08f).Drive(4f).Rings(0.5f),
            Thump(66f, 0.25f).Level(0.7f)) { Loudness = -20f, Reverb = 0.15f }) { Voices = 3, Detune = 1.5f },

        new(Sounds.ShieldImpact, new SoundEffect(0.5f,
            Sine(740f).Fm(2.76f, 1.6f, 0.08f).Wide(22f, 2).Bend(-0.4f, 0.02f).Rings(0.5f),
            Sine(220f).Bend(-1f, 0.03f).Tremolo(24f, 0.7f).Rings(0.35f).Level(0.7f),
            Click(5500f).Level(0.6f)) { Loudness = -25f, Reverb = 0.25f }) { Voices = 3, Detune = 2f },

        new(Sounds.ProjDissolve, new SoundEffect(0.4f,
        [
            Hiss.BandPass(1800f, 3f).Sweep(2f, 0.1f).Rings(0.4f, attack: 0.02f),
            .. Sine(2400f).Rings(0.08f).Level(0.1f).Run(0.035f, 0, -5, -3, -10),
        ]) { Loudness = -33f, Reverb = 0.2f }) { Detune = 2f },
    ];
}
