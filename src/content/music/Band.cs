/*
 * Defines the pitched instruments, each from one or more layers of tone with settings for the mix.
 * The number given to Sine, Saw and the like multiplies the note's pitch: 2 is an octave up, 0.5
 * an octave down and 1.4983 a fifth, or seven semitones. Holds keeps a tone at a sustain level,
 * while Rings lets it die away, as plucked and struck sounds do. Songs turn an instrument into a
 * phrase with Plays for a written tune, or Follows for a pattern over the chords.
 */
using static Virida.Platform.Tone;

namespace Virida.Content;

/// <summary>The tuned instruments that the songs are written for.</summary>
internal static class Band
{
    /// <summary>
    /// The plain sine keeps the note's fundamental out of the filter and the drive, at half level
    /// so that the saw still leads.
    /// </summary>
    public static readonly Instrument SawBass = new(
        Saw().LowPass(420f, 1.6f).Sweep(2.3f, 0.07f).Drive(1.3f).Holds(0.003f, 0.06f, sustain: 0.75f),
        Sine().Holds(0.004f, 0.06f).Level(0.5f))
    { Decibels = -23.5f, Lowest = "G1", Yields = 0.55f };

    public static readonly Instrument RoundBass = new(
        Sine().Fm(1f, 2.4f, over: 0.16f).Holds(0.004f, 0.1f, sustain: 0.6f, decay: 1.2f),
        Triangle(2f).Holds(0.004f, 0.08f, sustain: 0.5f).Level(0.3f))
    { Decibels = -22f, Lowest = "G1", Yields = 0.35f };

    public static readonly Instrument GrowlBass = new(
        Saw().Wide(14f, 2).LowPass(650f, 2.5f).Sweep(2f, 0.06f).Drive(3f)
            .Holds(0.003f, 0.05f, sustain: 0.8f).Level(0.9f),
        Sine().Holds(0.004f, 0.05f).Level(0.6f))
    { Decibels = -23f, Lowest = "G1", Yields = 0.5f };

    public static readonly Instrument Pad = new(Saw().Wide(13f).LowPass(1500f).Sweep(-1.2f, 0.5f).Holds(0.25f, 0.9f))
    { Decibels = -30f, Reverb = 0.5f, Yields = 0.55f };

    /// <summary>
    /// It takes about 0.4 seconds to swell, so it suits chords held for a whole bar, which lasts
    /// about 1.5 seconds at 162 beats a minute.
    /// </summary>
    public static readonly Instrument Choir = new(
        Saw().Wide(11f).Vibrato(4.6f, 0.1f).BandPass(850f, 1.8f).Holds(0.35f, 1.1f),
        Triangle().Holds(0.4f, 1.1f).Level(0.3f))
    { Decibels = -28f, Reverb = 0.7f, Lowest = "A3", Yields = 0.3f };

    public static readonly Instrument Stabs = new(
        Saw().Wide(17f).LowPass(1500f, 1.2f).Sweep(1.9f, 0.09f).Holds(0.003f, 0.16f, sustain: 0.5f, decay: 0.4f))
    { Decibels = -28f, Reverb = 0.3f, Echo = 0.15f, Lowest = "A3", Yields = 0.3f };

    /// <summary>Root and fifth through an overdriven amplifier, one on each side.</summary>
    public static readonly Instrument PowerChords = new(
        Saw().Wide(9f, 2).LowPass(1700f, 1.5f).Sweep(0.8f, 0.08f).Drive(4f)
            .Holds(0.003f, 0.07f, sustain: 0.7f).Pan(-0.5f),
        Saw(1.4983f).Wide(7f, 2).LowPass(1900f, 1.5f).Drive(4f).Holds(0.003f, 0.07f, sustain: 0.7f).Pan(0.5f))
    { Decibels = -25f, Reverb = 0.15f, Lowest = "G2", Yields = 0.3f };

    public static readonly Instrument Pluck = new(
        Square().Wide(8f, 2).LowPass(900f, 1.8f).Sweep(2.5f, 0.06f).Rings(0.4f).Pan(0.3f))
    { Decibels = -28f, Reverb = 0.25f, Echo = 0.45f, Yields = 0.25f };

    /// <summary>
    /// The tone two octaves up fades in 0.14 seconds against 0.65 for the main one, so only the
    /// start of a note is bright. The hiss of 0.02 seconds is the knock.
    /// </summary>
    public static readonly Instrument Marimba = new(
        Sine().Rings(0.65f, attack: 0.002f).Pan(-0.3f),
        Sine(4f).Rings(0.14f).Level(0.4f).Pan(-0.3f),
        Hiss.BandPass(1900f, 2f).Rings(0.02f).Level(0.5f))
    { Decibels = -22f, Reverb = 0.3f, Echo = 0.2f };

    /// <summary>
    /// The upper tone is a hair sharp of the octave: for a note at 440 Hz it sounds at 881.3 Hz
    /// instead of 880, which keeps the ring from being perfectly still.
    /// </summary>
    public static readonly Instrument Bell = new(
        Sine().Fm(3.5f, 0.8f, over: 0.15f).Rings(1.9f).Pan(-0.25f),
        Sine(2.003f).Rings(1.1f).Level(0.3f).Pan(0.4f))
    { Decibels = -21f, Reverb = 0.55f, Echo = 0.35f, Lowest = "G4" };

    public static readonly Instrument Keys = new(
        Sine().Fm(1f, 1.7f, over: 0.35f).Wide(6f, 2).Holds(0.003f, 0.35f, sustain: 0.3f, decay: 2.2f),
        Sine(7f).Rings(0.12f).Level(0.06f))
    { Decibels = -28f, Reverb = 0.35f, Echo = 0.2f };

    public static readonly Instrument Lute = new(
        Saw().Bend(-0.05f, 0.025f).LowPass(1500f, 2f).Sweep(2f, 0.09f).Rings(1.2f),
        Sine().Fm(3f, 2f, over: 0.1f).Rings(0.9f).Level(0.4f))
    { Decibels = -19.5f, Reverb = 0.3f, Echo = 0.3f };

    /// <summary>
    /// The hiss is the breath. It comes in before the tone, in 0.01 seconds against 0.035, and then
    /// falls back to a quarter.
    /// </summary>
    public static readonly Instrument Flute = new(
        Sine().Fm(1f, 0.9f).Bend(-0.04f, 0.04f).Vibrato(5.2f, 0.2f).Holds(0.035f, 0.2f, sustain: 0.8f),
        Hiss.BandPass(2600f, 2f).Holds(0.01f, 0.1f, sustain: 0.25f, decay: 0.25f).Level(0.25f))
    { Decibels = -23f, Reverb = 0.45f, Echo = 0.3f };

    public static readonly Instrument PulseLead = new(
        Square().Vibrato(5.8f, 0.18f).LowPass(2800f).Sweep(1f, 0.1f).Holds(0.006f, 0.14f, sustain: 0.7f),
        Saw().Wide(9f, 2).LowPass(3200f).Holds(0.01f, 0.14f, sustain: 0.7f).Level(0.4f))
    { Decibels = -25.5f, Reverb = 0.3f, Echo = 0.3f };

    public static readonly Instrument SawLead = new(
        Saw().Wide(15f).Bend(-0.04f, 0.02f).Vibrato(5.5f, 0.15f).LowPass(4200f).Holds(0.008f, 0.22f, sustain: 0.8f),
        Square(0.5f).LowPass(1600f).Holds(0.008f, 0.16f, sustain: 0.8f).Level(0.3f))
    { Decibels = -22f, Reverb = 0.35f, Echo = 0.3f };

    /// <summary>
    /// The sweep is negative, unlike those of the basses, so the tone opens after the attack
    /// instead of closing. The layer an octave below does the same.
    /// </summary>
    public static readonly Instrument Brass = new(
        Saw().Wide(8f).Vibrato(5f, 0.1f).LowPass(2400f, 1.1f).Sweep(-2.2f, 0.045f).Holds(0.02f, 0.22f, sustain: 0.8f),
        Saw(0.5f).LowPass(1200f).Sweep(-1.5f, 0.06f).Holds(0.03f, 0.2f, sustain: 0.8f).Level(0.55f))
    { Decibels = -22f, Reverb = 0.45f, Echo = 0.1f };
}
