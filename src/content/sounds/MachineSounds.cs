/*
 * Shapes filtered noise and detuned saws into passing engines, gates and running machinery.
 * SoundBank copies Groups onto the Pause bus but adds FlyBy by itself, with no bus.
 */
using static Virida.Content.Timbres;
using static Virida.Platform.Tone;

namespace Virida.Content;

/// <summary>Engines, gates and other moving metal.</summary>
internal static class MachineSounds
{
    /// <summary>
    /// Kept out of Groups, since joining them would put it on the Pause bus and fade it with the
    /// battle. The first hiss sits left and the second, from 0.5 s, right, so the craft seems to
    /// cross over.
    /// </summary>
    public static readonly SoundGroup FlyBy = new(Sounds.FlyBy, new SoundEffect(2.6f,
        Hiss.BandPass(3000f, 1.3f).Sweep(-2.5f, 0.45f).Rings(0.9f, attack: 0.7f).Pan(-0.6f),
        Hiss.BandPass(450f, 1.2f).Sweep(2.8f, 0.5f).Drive(3f).Rings(3f, attack: 0.2f).At(0.5f).Pan(0.4f),
        Hiss.LowPass(190f).Drive(8f).Rings(3f, attack: 0.7f).Level(0.8f),
        Saw(190f).Wide(30f).Bend(1.3f, 0.8f).LowPass(1800f).Rings(2.4f, attack: 0.65f).Level(0.16f))
    { Loudness = -18f, Reverb = 0.2f });

    /// <summary>
    /// GateOpen's nine zeros are nine clicks at one pitch, from 0.3 s to 0.3 + 8 * 0.13 = 1.34 s,
    /// just ahead of the closing thump and clang at 1.45. The two looping effects use whole-number
    /// tremolo rates over 2 s, such as 15 * 2 = 30 cycles, so the pulse meets itself at the seam;
    /// keep that when changing a rate or the length.
    /// </summary>
    public static readonly SoundGroup[] Groups =
    [
        new(Sounds.GateOpen, new SoundEffect(2.2f,
        [
            Clang(140f, 0.5f).Level(0.6f),
            Hiss.HighPass(3200f).Rings(0.8f, attack: 0.03f).At(0.1f).Level(0.25f),
            Saw(62f).Wide(25f).LowPass(420f, 3f).Tremolo(11f, 0.6f).Holds(0.2f, 0.2f).For(1.2f).At(0.2f).Level(0.45f),
            .. Click(1100f).Level(0.9f).At(0.3f).Run(0.13f, new float[9]),
            Thump(52f, 0.5f).At(1.45f),
            Clang(96f, 0.7f).At(1.45f).Level(0.5f),
        ]) { Loudness = -20f, Reverb = 0.3f }),

        new(Sounds.Rise, new SoundEffect(1.7f,
            Clang(210f, 0.2f).Level(0.4f),
            Saw(190f).Wide(14f).Bend(-1.5f, 0.45f).BandPass(900f, 2f).Sweep(-1.5f, 0.5f).Holds(0.15f, 0.4f).For(1.1f),
            Hiss.LowPass(260f).Drive(4f).Tremolo(17f, 0.5f).Holds(0.1f, 0.4f).For(1.1f).Level(0.6f),
            Hiss.HighPass(4000f).Rings(0.5f, attack: 0.02f).At(1.15f).Level(0.25f),
            Thump(90f, 0.2f).At(1.15f).Level(0.6f)) { Loudness = -25f, Reverb = 0.2f }) { Detune = 1f },

        new(Sounds.MachineHum, new SoundEffect(2f,
            Saw(55f).LowPass(340f, 2f).Tremolo(4f, 0.3f).Holds(0.001f, 1f),
            Sine(220f).Fm(2f, 0.8f).Tremolo(1f, 0.6f).Holds(0.001f, 1f).Level(0.15f),
            Hiss.BandPass(700f).Holds(0.001f, 1f).Level(0.25f)) { Loudness = -32f, Loops = true }),

        new(Sounds.SawBuzz, new SoundEffect(2f,
            Saw(185f).BandPass(1700f, 2f).Drive(3f).Tremolo(15f, 0.4f).Holds(0.001f, 1f),
            Sine(2590f).Tremolo(3f, 0.7f).Holds(0.001f, 1f).Level(0.06f),
            Hiss.BandPass(4200f, 2f).Tremolo(30f, 0.6f).Holds(0.001f, 1f).Level(0.4f))
        { Loudness = -33f, Loops = true }),
    ];
}
