/*
 * Joins six passages into one Song, with the verse tune heard twice: on the saw lead at first,
 * later on a bell with the saw lead an octave beneath. Thunder rolls in the intro and again before
 * the second verse, where it is the sole drum part listed. Thunder and Refrain feed Song's
 * initialiser, so they must stay above it.
 */
using static Virida.Content.Band;
using static Virida.Content.Drums;

namespace Virida.Content;

/// <summary>Wind and thunder: D minor, growling bass under power chords, and toms that roll like the storm.</summary>
internal static class StormTheme
{
    private const string VerseChords = "Dm Dm A# C Dm Dm Gm A";
    private const string ChorusChords = "A# C Dm Am A# C Gm A";

    private const string Verse =
        "D5:2 D5 F5 A5:4 G5:2 F5:4 | E5:2 F5 D5:12 | D5:2 D5 F5 A#5:4 A5:2 G5:4 | A5:6 G5:2 E5:8 |" +
        "D5:2 D5 F5 A5:4 C6:2 D6:4 | C6:2 A5 F5:12 | G5:3 A5 A#5:6 A5:2 G5:2 | C#5:12 -:4";

    private const string Chorus =
        "F5:4 G5 A5:8 | G5:4 E5 C5:8 | D5:2 F5 A5:4 D6:8 | C6:4 A5 E5:8 |" +
        "F5:4 G5 A5:4 A#5 | C6:6 A#5:2 A5:4 G5 | A#5:4 A5 G5 F5 | E5:12 -:4";

    /// <summary>
    /// Counting from zero, the low tom falls on steps 0, 3, 6, 8, 11 and 14 and the high tom on 6
    /// and 14, so the two strike together twice in sixteen steps.
    /// </summary>
    private static readonly Phrase[] Thunder = [LowTom.Beats("o..o..o.o..o..o."), HighTom.Beats("......o.......o.")];

    private static readonly Passage Refrain = new(ChorusChords,
    [
        Brass.Plays(Chorus), Pad.Follows("x---------------"), SawBass.Follows("0000"), Crash.Beats("o..............."),
        .. Anthem,
    ]);

    public static readonly Song Song = new(150f,
        new("Dm A# C A", [Pad.Follows("x---------------"), GrowlBass.Follows("0-------"), .. Thunder, .. BuildUp]),
        new(VerseChords,
            [SawLead.Plays(Verse), PowerChords.Follows("x---x---x---x-x-"), GrowlBass.Follows("0.00.00.0.00.00."), .. Breakbeat]),
        Refrain,
        new("Gm Dm A# A Gm Dm A# A", [Choir.Follows("x-------"), Pluck.Follows("02350235"), RoundBass.Follows("0-------"), .. Thunder]),
        new(VerseChords,
            [Bell.Plays(Verse), SawLead.Plays(Verse, octave: -1), GrowlBass.Follows("0.00.00.0.00.00."), .. FourOnTheFloor]),
        Refrain)
    { ReverbSeconds = 2.6f };
}
