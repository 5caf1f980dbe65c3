/*
 * Assembles a Song from six passages, with Snow's choir and pluck under the intro and both verses,
 * and one Refrain object played twice. The second verse thickens the first by doubling the bell
 * tune with a flute an octave lower. Snow and Refrain are read while Song is initialised, so they
 * must be declared before it.
 */
using static Virida.Content.Band;
using static Virida.Content.Drums;

namespace Virida.Content;

/// <summary>Ice and thin air: B minor, bells over a wide, cold choir.</summary>
internal static class GlacierTheme
{
    private const string VerseChords = "Bm Gmaj7 D A Bm Gmaj7 Em7 F#m";
    private const string ChorusChords = "G A Bm D G A F#sus F#";

    private const string Verse =
        "F#5:4 B5 C#6:2 D6:6 | B5:6 F#5 -:4 | F#5:4 A5 D6:2 E6:6 | C#6:6 A5 -:4 |" +
        "F#5:4 B5 C#6:2 D6:6 | F#6:6 D6 B5:4 | G5:4 B5 D6:2 B5:6 | C#6:12 -:4";

    /// <summary>
    /// The seventh bar ends on B5, the suspended fourth of F#sus, and the eighth falls to A#5, the
    /// third of F#; changing either chord breaks that resolution.
    /// </summary>
    private const string Chorus =
        "D5:3 G5 B5:10 | C#5:3 E5 A5:6 G5:4 | F#5:6 E5:2 D5:4 F#5 | A5:12 F#5:4 |" +
        "D5:3 G5 B5:10 | E5:3 A5 C#6:6 D6:4 | C#6:8 B5 | A#5:12 -:4";

    private static readonly Phrase[] Snow = [Choir.Follows("x---------------"), Pluck.Follows("35235245")];

    private static readonly Passage Refrain = new(ChorusChords,
    [
        SawLead.Plays(Chorus), Pad.Follows("x---------------"), Bell.Follows("3..2..4."), SawBass.Follows(".000"),
        .. Anthem,
    ]);

    public static readonly Song Song = new(138f,
        new("Bm Gmaj7 Bm A",
            [.. Snow, Bell.Follows("3.....2........."), RoundBass.Follows("0-------"), Hat.Beats("..o.")]),
        new(VerseChords, [.. Snow, Bell.Plays(Verse), RoundBass.Follows("0-----0---0-----"), .. HalfTime]),
        new(VerseChords,
            [.. Snow, Bell.Plays(Verse), Flute.Plays(Verse, octave: -1), SawBass.Follows("..0-"), .. FourOnTheFloor]),
        Refrain,
        new("Em7 Bm Gmaj7 D Em7 Bm G F#",
        [
            Keys.Follows("x-----x-----x---"), Bell.Follows("0.2.3.4.5...3..."), RoundBass.Follows("0-------"),
            .. BuildUp,
        ]),
        Refrain)
    { ReverbSeconds = 3.4f, Decibels = -0.7f };
}
