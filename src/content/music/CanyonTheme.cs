/*
 * Lays out the canyon song: four bars of opening, two verses, a chorus, a bridge of four bars and
 * the chorus again. A pattern of sixteen signs fills one bar, and a shorter one repeats within it.
 * Gallop, Haze and Refrain are built once and reused; they must stand above Song, because static
 * fields are set in the order written.
 */
using static Virida.Content.Band;
using static Virida.Content.Drums;

namespace Virida.Content;

/// <summary>Heat and red rock: a galloping bass under a tune in D with a flattened second.</summary>
internal static class CanyonTheme
{
    /// <summary>
    /// The comma splits the last bar into eight steps of Eb and eight of D. The verse reaches its
    /// long D5 just as the chord changes.
    /// </summary>
    private const string VerseChords = "D D Eb D D D Cm Eb,D";
    private const string ChorusChords = "Gm Eb F D Gm Eb Cm D";

    private const string Verse =
        "D5:2 Eb5:1 F#5 G5:2 A5:4 Bb5:2 A5 G5 | A5:3 F#5 D5:6 -:4 |" +
        "G5:2 A5:1 Bb5 G5:2 Eb5:4 G5:2 F#5 Eb5 | D5:8 -:4 A4:2 C5 |" +
        "D5:2 Eb5:1 F#5 G5:2 A5:4 Bb5:2 C6 Bb5 | A5:3 D6 A5:6 -:4 | G5:3 Eb5 C5:2 Eb5 G5 A5 G5 | G5:2 F#5 Eb5:4 D5:8";

    private const string Chorus =
        "G5:6 D5:2 G5 A5 Bb5:4 | Bb5:6 A5:2 G5:8 | A5:6 F5:2 A5 Bb5 C6:4 | A5:6 G5:2 F#5:8 |" +
        "G5:6 D5:2 G5 Bb5 D6:4 | Eb6:6 D6:2 Bb5:8 | C6:4 Bb5:2 A5 G5:4 Eb5 | F#5:4 Eb5 D5:8";

    private static readonly Phrase Gallop = SawBass.Follows("0-000-000-003-20");
    private static readonly Phrase Haze = Choir.Follows("x---------------");

    private static readonly Passage Refrain = new(ChorusChords,
        [Brass.Plays(Chorus), Gallop, Pad.Follows("x-------"), Pluck.Follows("3.323.324.323.20"), .. Anthem]);

    public static readonly Song Song = new(126f,
        new("D D Eb D", [Haze, Lute.Follows("0..0..2.0..0.23."), RoundBass.Follows("0-----0-"), .. HandDrums]),
        new(VerseChords, [Lute.Plays(Verse, octave: -1), Haze, Gallop, .. HandDrums]),
        new(VerseChords, [PulseLead.Plays(Verse), PowerChords.Follows("0-.0-.0-"), Gallop, .. Breakbeat]),
        Refrain,
        new("Cm D Eb D",
        [
            Flute.Plays("G5:12 Eb5:4 | F#5:12 A5:4 | Bb5:8 G5 | A5:16"), Haze, RoundBass.Follows("0-------"),
            .. BuildUp,
        ]),
        Refrain);
}
