/*
 * Lays out a Song in which a few shared phrases come and go under changing tunes. Ripple runs
 * through the intro, the first verse and the refrain, while Prowl carries the bass of both verses
 * and the bridge. These are single Phrase objects, listed without a spread, and like Refrain they
 * must be declared above Song.
 */
using static Virida.Content.Band;
using static Virida.Content.Drums;

namespace Virida.Content;

/// <summary>Mist on a slow river: A dorian, wood and breath.</summary>
internal static class JungleTheme
{
    private const string VerseChords = "Am7 Am7 D D Am7 Am7 G Em";
    private const string ChorusChords = "Fmaj7 G Am Em Fmaj7 G D Esus,E";

    private const string Verse =
        "E5:3 G5:1 A5:8 G5:2 E5 | D5:2 E5:4 C5:2 A4:6 -:2 | D5:3 E5:1 F#5:8 A5:2 F#5 | E5:2 D5:10 -:4 |" +
        "E5:3 G5:1 A5:8 C6:2 B5 | A5:2 G5:4 E5:2 A5:6 -:2 | B5:3 A5 G5:2 D5:4 G5 | E5:12 -:4";

    /// <summary>
    /// The last bar is E5:8 G#5, so G#5, the third of E, enters after eight steps, just as "Esus,E"
    /// turns from the suspended chord to the plain one.
    /// </summary>
    private const string Chorus =
        "A5:3 A5 C6:6 A5:4 | B5:3 G5 D5:6 G5:4 | A5:3 A5 C6:6 D6:2 C6 | B5:12 -:2 G5 |" +
        "A5:3 A5 C6:6 E6:4 | D6:3 B5 G5:6 B5:4 | A5:6 F#5 D5:4 | E5:8 G#5";

    private static readonly Phrase Ripple = Marimba.Follows("0.23.2.4.32.0.23");
    private static readonly Phrase Prowl = RoundBass.Follows("0--0..2-3-.2.0-.");

    private static readonly Passage Refrain = new(ChorusChords,
        [PulseLead.Plays(Chorus), Ripple, Pad.Follows("x-------"), SawBass.Follows("0-.0-.0-0-.0-.3-"), .. Breakbeat]);

    public static readonly Song Song = new(116f,
        new("Am7 Am7 D D", [Ripple, Choir.Follows("x---------------"), .. HandDrums]),
        new(VerseChords, [Flute.Plays(Verse), Ripple, Prowl, Choir.Follows("x---------------"), .. HandDrums]),
        Refrain,
        new("Dm7 Am7 Dm7 Esus",
            [Bell.Follows("3.....2.....1..."), Choir.Follows("x---------------"), Prowl, .. BuildUp]),
        new(VerseChords,
            [Flute.Plays(Verse), Pluck.Follows("3.25.3.2"), Keys.Follows("..x-..x-...x-..."), Prowl, .. Breakbeat]),
        Refrain);
}
