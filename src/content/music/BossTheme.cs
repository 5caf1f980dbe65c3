/*
 * Writes the boss song as six passages, each a line of chords with the phrases played over it.
 * Tune lengths count sixteenths, and a length holds for the notes after it until another is given.
 * Each bar must add up to 16, and a tune's eight bars match its eight chords. Assault and Refrain
 * must stay above Song, which reads them as it is built.
 */
using static Virida.Content.Band;
using static Virida.Content.Drums;

namespace Virida.Content;

/// <summary>No room to breathe: E minor at a sprint, leaning on the note above.</summary>
internal static class BossTheme
{
    private const string VerseChords = "Em Em F Em Em Em C B";
    private const string ChorusChords = "Am Em F Em Am C F B";

    private const string Verse =
        "E5:3 E5 G5:2 E5 Bb5:4 A5:2 | G5:2 A5 G5 E5:6 -:4 | F5:3 F5 A5:2 F5 C6:4 B5:2 | B5:2 G5 F5 E5:6 -:4 |" +
        "E5:3 E5 G5:2 E5 Bb5:4 A5:2 | G5:2 A5 B5 E6:6 D6:4 | C6:3 B5 G5:2 E5:3 G5 C6:2 | B5:4 F#5 D#5 B4";

    private const string Chorus =
        "A5:8 C6:4 B5:2 A5 | B5:8 G5:4 E5 | A5:8 C6:4 B5:2 A5 | G5:6 F#5:2 E5:8 |" +
        "A5:8 C6:4 D6 | E6:8 C6:4 G5 | A5:4 C6 A5 F5 | F#5:4 A5 B5:8";

    /// <summary>
    /// The power chords strike 3, 3 and 2 steps apart, twice in a bar, across the bass line.
    /// </summary>
    private static readonly Phrase[] Assault =
        [GrowlBass.Follows("0-00300-0-00303."), PowerChords.Follows("0-.0-.0-0-.0-.00")];

    private static readonly Passage Refrain = new(ChorusChords,
    [
        SawLead.Plays(Chorus), Choir.Follows("x---------------"), PowerChords.Follows("0-----0-"),
        Pluck.Follows("53205320"), GrowlBass.Follows("0-00"), .. Anthem,
    ]);

    /// <summary>
    /// The brass has the verse an octave down, then the lead repeats it as written. The bridge's
    /// roots climb from E to B.
    /// </summary>
    public static readonly Song Song = new(162f,
        new("Em Em Em F", [.. Assault, Stabs.Follows("x-.x-.x-........"), .. FourOnTheFloor]),
        new(VerseChords, [Brass.Plays(Verse, octave: -1), .. Assault, .. Breakbeat]),
        new(VerseChords, [PulseLead.Plays(Verse), Stabs.Follows("......x-"), .. Assault, .. Anthem]),
        Refrain,
        new("Em F Gm Ab Am Bb B B",
        [
            Brass.Follows("3-----2-----3---"), Pluck.Follows("0235"), Anvil.Beats("....x..."),
            GrowlBass.Follows("0-"), .. BuildUp,
        ]),
        Refrain)
    { ReverbSeconds = 1.8f };
}
