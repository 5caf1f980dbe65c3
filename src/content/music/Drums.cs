/*
 * Defines the drum sounds and the grooves made from them, which songs spread into their passages.
 * Here the number given to Sine or Triangle is in hertz, not a multiple of a note. A groove's
 * patterns repeat through the passage until a fill takes over the end, so a fill of eight signs
 * covers the last half bar. The instruments must stay above the grooves, since static fields are
 * set in the order written.
 */
using static Virida.Platform.Tone;

namespace Virida.Content;

/// <summary>The drum kit, and the grooves that the songs share. Each groove ends its passage with a fill.</summary>
internal static class Drums
{
    /// <summary>
    /// The pitch drops to 50 Hz within hundredths of a second, which makes the thump; the short
    /// hiss adds the click.
    /// </summary>
    public static readonly Instrument Kick = new(
        Sine(50f).Bend(2.2f, 0.018f).Drive(1.4f).Rings(0.4f),
        Hiss.BandPass(3000f).Rings(0.02f).Level(0.35f))
    { Decibels = -12.5f, Pumps = true };

    public static readonly Instrument Snare = new(
        Triangle(185f).Bend(0.7f, 0.015f).Rings(0.18f).Level(0.8f),
        Hiss.BandPass(3200f, 0.45f).Rings(0.3f))
    { Decibels = -15.5f, Reverb = 0.3f };

    /// <summary>
    /// Short bursts 0.011 seconds apart lead into a longer one at 0.022, the next step of the same
    /// spacing, so they blend into one clap.
    /// </summary>
    public static readonly Instrument Clap = new(
        [.. Hiss.BandPass(1400f, 1.3f).Rings(0.04f).Run(0.011f, 0, 0), Hiss.BandPass(1600f).Rings(0.28f).At(0.022f)])
    { Decibels = -11f, Reverb = 0.45f };

    public static readonly Instrument Rim = new(Sine(820f).Fm(2.1f, 1.5f, 0.01f).Rings(0.07f).Pan(0.2f))
    { Decibels = -20f, Reverb = 0.4f, Echo = 0.2f };

    public static readonly Instrument Hat = new(Hiss.BandPass(9500f, 1.4f).Rings(0.08f).Pan(0.3f)) { Decibels = -16f };

    public static readonly Instrument OpenHat =
        new(Hiss.BandPass(8500f, 1.6f).Rings(0.35f).Pan(-0.25f)) { Decibels = -21f };

    public static readonly Instrument Shaker = new(Hiss.BandPass(6500f, 2f).Rings(0.09f, attack: 0.015f).Pan(-0.4f))
    { Decibels = -20f, Reverb = 0.1f };

    public static readonly Instrument Crash = new(
        Hiss.BandPass(6500f, 0.7f).Rings(2.6f),
        Sine(3170f).Fm(1.47f, 7f).Wide(60f).HighPass(3000f).Rings(1.4f).Level(0.12f))
    { Decibels = -21f, Reverb = 0.3f };

    public static readonly Instrument Anvil = new(Sine(690f).Fm(2.41f, 3f, 0.09f).Rings(0.4f).Pan(-0.35f))
    { Decibels = -26f, Reverb = 0.5f, Echo = 0.2f };

    public static readonly Instrument HighTom = Tom(175f, pan: -0.45f);
    public static readonly Instrument LowTom = Tom(98f, pan: 0.45f);

    public static readonly Phrase[] FourOnTheFloor =
    [
        Kick.Beats("x..."),
        Snare.Beats("....x...", fill: "....x..o..x.xoxx"),
        Hat.Beats("o.xo"),
        Crash.Opens(),
    ];

    /// <summary>
    /// The snare's fill is silent for its last eight steps, which leaves them to TomFill.
    /// </summary>
    public static readonly Phrase[] Anthem =
    [
        Kick.Beats("x..."),
        Snare.Beats("....x...", fill: "....x.xx........"),
        Clap.Beats("....x...", fill: "...."),
        Hat.Beats("xo.o"),
        OpenHat.Beats("..x."),
        .. TomFill,
    ];

    public static readonly Phrase[] Breakbeat =
    [
        Kick.Beats("x.....x...x.....|x.x.......x..x.."),
        Snare.Beats("....x..o.o..x...|....x..o....x..o", fill: "o.xox.xx........"),
        Hat.Beats("x.xox.x."),
        .. TomFill,
    ];

    /// <summary>
    /// One clap in mid-bar, instead of strokes on beats two and four, makes the same tempo feel
    /// half as fast.
    /// </summary>
    public static readonly Phrase[] HalfTime =
    [
        Kick.Beats("x.....x.........|x.....x...x....."),
        Clap.Beats("........x......."),
        Hat.Beats("x.o.x.oo"),
        .. TomFill,
    ];

    public static readonly Phrase[] HandDrums =
    [
        Kick.Beats("x.....x.x......."),
        HighTom.Beats("...o..x....o.ox.", fill: "x.xx.x.x........"),
        LowTom.Beats("..o.......x.....", fill: "x.xx.xxx"),
        Rim.Beats("....x..x....x..."),
        Shaker.Beats("xoxo"),
    ];

    /// <summary>A roll that gathers speed over the last two bars.</summary>
    public static readonly Phrase[] BuildUp =
    [
        Kick.Beats(".", fill: "x...x...x...x...|x...x...x.x....."),
        Snare.Beats(".", fill: "o...o...o.o.o.o.|ooooooooxoxoxxxx"),
        Hat.Beats("..o."),
    ];

    /// <summary>
    /// The high tom takes the first four of the last eight steps and the low tom the other four.
    /// They are panned to opposite sides, so the roll crosses over as it falls.
    /// </summary>
    private static Phrase[] TomFill =>
        [HighTom.Beats(".", fill: "xxox...."), LowTom.Beats(".", fill: "xoxx"), Crash.Opens()];

    /// <summary>
    /// The noise keeps to nine times the pitch, 1575 Hz for the high tom and 882 Hz for the low
    /// one, so both have the same character.
    /// </summary>
    private static Instrument Tom(float hertz, float pan) => new(
        Sine(hertz).Bend(0.7f, 0.04f).Rings(0.42f).Pan(pan),
        Hiss.BandPass(hertz * 9f).Rings(0.05f).Level(0.5f).Pan(pan))
    { Decibels = -17f, Reverb = 0.25f };
}
