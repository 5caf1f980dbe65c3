/*
 * Builds the citadel song, whose drums mark its sections: March for the opening and the first
 * verse, Breakbeat for the second, Anthem for the chorus and BuildUp for the bridge. Engines
 * drives every passage but the bridge, where the round bass holds long notes instead. The shared
 * phrases and Refrain must be set before Song reads them.
 */
using static Virida.Content.Band;
using static Virida.Content.Drums;

namespace Virida.Content;

/// <summary>The last approach: a march in G minor that quotes the menu's rising fifth.</summary>
internal static class CitadelTheme
{
    private const string VerseChords = "Gm Eb Bb F Gm Eb Cm D";
    private const string ChorusChords = "Eb F Gm Bb Cm Eb Dsus D";

    /// <summary>
    /// Bars one and five open with the rising fifth, G4 to D5. Their 6 + 6 + 2 + 2 steps are also
    /// the rhythm of the chorus's power chords.
    /// </summary>
    private const string Verse =
        "G4:6 D5 C5:2 Bb4 | Bb4:6 G4 G4:2 Bb4 | D5:6 F5 D5:2 C5 | C5:8 A4:3 Bb4 C5:2 |" +
        "G4:6 D5 C5:2 Bb4 | Eb5:6 G5 F5:2 Eb5 | Eb5:3 D5 C5:2 G5:4 Eb5 | D5:8 F#5:4 A5";

    /// <summary>
    /// G5 in the seventh bar is the fourth that Dsus holds over D; it falls to F#5, the third, when
    /// the chord resolves.
    /// </summary>
    private const string Chorus =
        "Bb5:8 G5:3 A5 Bb5:2 | C6:8 A5:4 F5 | D6:8 Bb5:3 C6 D6:2 | D6:6 C6:2 Bb5:4 F5 |" +
        "G5:6 C6 D6:2 Eb6 | Eb6:6 D6:2 Bb5:4 G5 | A5:8 G5 | F#5:8 A5:4 D6";

    private static readonly Phrase Voices = Choir.Follows("x---------------");
    private static readonly Phrase Engines = GrowlBass.Follows("0-00");

    private static readonly Phrase[] March =
    [
        Kick.Beats("x...x..."), Snare.Beats("x.oox.o.x.ooxoo.", fill: "xoxoxxxx"), LowTom.Beats("x.....x.x......."),
        Crash.Opens(),
    ];

    private static readonly Passage Refrain = new(ChorusChords,
    [
        SawLead.Plays(Chorus), Voices, PowerChords.Follows("0-----0-----0-0-"), Pluck.Follows("0234"),
        Engines, .. Anthem,
    ]);

    public static readonly Song Song = new(146f,
        new("Gm Gm Eb D", [Voices, Bell.Follows("0..............."), Engines, .. March]),
        new(VerseChords, [Brass.Plays(Verse), Voices, Stabs.Follows("x.xxx..."), Engines, .. March]),
        new(VerseChords,
            [Brass.Plays(Verse), Bell.Plays(Verse, octave: 1), PowerChords.Follows("0.00"), Engines, .. Breakbeat]),
        Refrain,
        new("Cm Gm Ab Eb Cm Gm Ab D",
            [Voices, Bell.Follows("3...2...1...2..."), RoundBass.Follows("0-------"), .. BuildUp]),
        Refrain)
    { ReverbSeconds = 2.8f, Decibels = -1f };
}
