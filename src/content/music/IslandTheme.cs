/*
 * Chains six passages into one Song: an intro, two verses, a refrain, a bridge and the same
 * refrain object again. The verses share Backing, which already holds the FourOnTheFloor drums, so
 * a verse adds just its tune and, the second time, a marimba. Backing and Refrain must be
 * initialised before Song reads them.
 */
using static Virida.Content.Band;
using static Virida.Content.Drums;

namespace Virida.Content;

/// <summary>Open sea and sunshine: D major, bright and eager.</summary>
internal static class IslandTheme
{
    private const string VerseChords = "D A Bm G D A G A";
    private const string ChorusChords = "G A F#m Bm G A Bb,C D";

    private const string Verse =
        "D5:3 F#5 A5:6 G5:2 F#5 | E5:3 A4 E5:6 -:2 E5 | D5:3 F#5 B5:6 A5:2 F#5 | G5:6 F#5:2 E5:4 -:4 |" +
        "D5:3 F#5 A5:6 G5:2 F#5 | E5:3 A5 C#6:6 B5:2 A5 | B5:3 A5 G5:2 D5:4 G5 | A5:12 -:4";

    /// <summary>
    /// The seventh bar splits in two for "Bb,C": F5:3 Bb5 D6:2 fills eight steps with the notes of
    /// Bb, then E5:3 G5 C6:2 fills eight with those of C.
    /// </summary>
    private const string Chorus =
        "B5:6 A5:2 G5 A5:4 B5:2 | A5:6 E5 C#5:2 E5 | A5:6 G5:2 F#5 G5:4 A5:2 | F#5:6 D5 B4:2 D5 |" +
        "B5:6 A5:2 G5 A5:4 B5:2 | C#6:6 B5:2 A5:4 E5 | F5:3 Bb5 D6:2 E5:3 G5 C6:2 | D6:12 -:4";

    private const string Bridge =
        "F#5:8 D5:4 B4 | D5:8 G5 | F#5:8 A5:4 F#5 | E5:16 | G5:8 E5:4 B4 | D5:8 B5 | A5:16 | A5:8 -";

    private static readonly Phrase[] Backing =
        [Stabs.Follows("x-.x-.x-..x-.x-."), SawBass.Follows("0-.00-3.0-.00-2."), .. FourOnTheFloor];

    private static readonly Passage Refrain = new(ChorusChords,
    [
        SawLead.Plays(Chorus), Pad.Follows("x-------"), Pluck.Follows("02345432"), SawBass.Follows("0-3-"), .. Anthem,
    ]);

    public static readonly Song Song = new(134f,
        new("D A G A",
            [Pluck.Follows("02342343"), Pad.Follows("x---------------"), SawBass.Follows("..0-"), .. BuildUp]),
        new(VerseChords, [PulseLead.Plays(Verse), .. Backing]),
        new(VerseChords, [PulseLead.Plays(Verse), Marimba.Follows("3.53.45.3.53.42."), .. Backing]),
        Refrain,
        new("Bm G D A Em G Asus A",
            [Bell.Plays(Bridge), Keys.Follows("x-----x---------"), RoundBass.Follows("0-----0-------2-"), .. HalfTime]),
        Refrain);
}
