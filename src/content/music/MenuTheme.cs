/*
 * Sets two verses and two choruses after a short intro, giving the Song a new arrangement at each
 * return instead of one shared refrain. Bed lies under four of the five passages; the second verse
 * drops it for keys and a flute tune. Bed must precede Song, whose initialiser spreads it.
 */
using static Virida.Content.Band;
using static Virida.Content.Drums;

namespace Virida.Content;

/// <summary>The hangar before a flight: D minor, unhurried, with a chorus that looks up.</summary>
internal static class MenuTheme
{
    private const string VerseChords = "Dm Bbmaj7 F C Dm Bbmaj7 Gm7 Asus,A";
    private const string ChorusChords = "Bb C F Dm Bb C Dsus Dm";

    /// <summary>
    /// In the last bar E5 holds for eight steps over Asus, then C#5, the third of A, comes in with
    /// the second half of "Asus,A".
    /// </summary>
    private const string Verse =
        "D5:6 A5 G5:2 F5 | F5:6 D5 -:2 F5 | A5:6 C6 A5:2 G5 | G5:12 -:4 |" +
        "D5:6 A5 G5:2 F5 | F5:6 A5 Bb5:2 A5 | G5:6 F5 D5:4 | E5:8 C#5:4 E5";

    private const string Chorus =
        "F5:6 G5:2 A5:4 Bb5 | G5:6 E5:2 C5:4 G5 | A5:6 G5:2 A5:4 C6 | A5:8 F5:4 D5 |" +
        "F5:6 G5:2 A5:4 Bb5 | C6:6 Bb5:2 A5:4 G5 | A5:8 G5:4 E5 | D5:12 -:4";

    private static readonly Phrase[] Bed = [Pad.Follows("x---------------"), Pluck.Follows("0.2.3.2.4.2.3.2.")];

    public static readonly Song Song = new(104f,
        new("Dm Bbmaj7 F C", [.. Bed, RoundBass.Follows("0---------------"), Shaker.Beats("..o.")]),
        new(VerseChords, [.. Bed, Bell.Plays(Verse), RoundBass.Follows("0-----0---..0-2-"), .. HalfTime]),
        new(ChorusChords, [.. Bed, Brass.Plays(Chorus), SawBass.Follows("0-0-0-0-0-0-3-0-"), .. FourOnTheFloor]),
        new(VerseChords,
        [
            Keys.Follows("x--x--x---..x---"), Flute.Plays(Verse), RoundBass.Follows("0--0--0---..2-3-"), .. Breakbeat,
        ]),
        new(ChorusChords,
            [.. Bed, SawLead.Plays(Chorus), Bell.Follows("3.......2......."), SawBass.Follows("0-3-"), .. Anthem]));
}
