/*
 * Builds the city song from one verse and one chorus, each heard twice, with no bridge. Streets
 * backs the opening and the first verse; the second verse drops it for pad, round bass and a bell
 * on the same tune. The opening is four bars long, so BuildUp's roll of two bars fills its second
 * half.
 */
using static Virida.Content.Band;
using static Virida.Content.Drums;

namespace Virida.Content;

/// <summary>Neon in the rain: F sharp minor, a cruising pulse and a long-breathed tune.</summary>
internal static class CityTheme
{
    private const string VerseChords = "F#m7 F#m7 Dmaj7 Dmaj7 Bm7 Bm7 C#m7 E";
    private const string ChorusChords = "D E C#m F#m Bm E Amaj7 C#7";

    private const string Verse =
        "-:2 C#5 E5 F#5:4 E5:2 A5:4 | G#5:3 F#5 C#5:10 | -:2 C#5 E5 F#5:4 E5:2 A5:4 | C#6:3 B5 A5:10 |" +
        "-:2 F#5 A5 B5:4 A5:2 F#5:4 | E5:3 F#5 D5:10 | E5:3 G#5 B5:6 G#5:4 | E5:12 -:4";

    /// <summary>
    /// The F5 in the last bar is E sharp, the third of C#7. It lies outside the key and pulls up to
    /// F sharp, the root on which the next verse starts.
    /// </summary>
    private const string Chorus =
        "A5:3 A5 A5:2 G#5 F#5:4 A5:2 | G#5:6 E5 B4:4 | G#5:3 G#5 G#5:2 F#5 E5:4 G#5:2 | A5:6 F#5 C#5:4 |" +
        "B5:3 B5 B5:2 A5 F#5:4 D6:2 | B5:6 G#5 B5:4 | C#6:6 B5:2 A5:4 G#5 | F5:8 G#5";

    private static readonly Phrase[] Streets =
        [SawBass.Follows("0030"), Keys.Follows("x-----x---..x-.."), Shaker.Beats("ooxo")];

    private static readonly Passage Refrain = new(ChorusChords,
    [
        SawLead.Plays(Chorus), Pad.Follows("x---------------"), Pluck.Follows("02353203"), SawBass.Follows("0-3-"),
        .. Anthem,
    ]);

    public static readonly Song Song = new(118f,
        new("F#m7 F#m7 Dmaj7 E", [.. Streets, .. BuildUp]),
        new(VerseChords, [Brass.Plays(Verse), .. Streets, .. FourOnTheFloor]),
        Refrain,
        new(VerseChords,
            [Bell.Plays(Verse), Pad.Follows("x-------"), RoundBass.Follows("0--3..0-.0-.2-3-"), .. Breakbeat]),
        Refrain)
    { ReverbSeconds = 2.8f };
}
