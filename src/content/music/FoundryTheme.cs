/*
 * Builds one Song from passages, each pairing a chord string with the phrases that sound over it.
 * The verse chords come round twice, first with the riff an octave down, then at its written pitch
 * with power chords added. Static initialisers run from top to bottom, so Machinery and Refrain
 * must stay above Song, which reads them.
 */
using static Virida.Content.Band;
using static Virida.Content.Drums;

namespace Virida.Content;

/// <summary>Cranes, presses and molten steel: C minor, a riff hammered out on anvils.</summary>
internal static class FoundryTheme
{
    private const string VerseChords = "Cm Cm Ab Bb Cm Cm Db G";
    private const string ChorusChords = "Fm Cm Ab Eb Fm Cm Ab G";

    /// <summary>
    /// A note without a number keeps the last length given, so the first bar counts
    /// 2+2+1+1+2+2+3+1+2 = 16, and the eight bars match the eight verse chords.
    /// </summary>
    private const string Riff =
        "C5:2 - C5:1 C5 Eb5:2 - G5:3 F5:1 Eb5:2 | F5:2 Eb5 C5:6 -:2 Bb4 B4 |" +
        "C5:2 - C5:1 C5 Eb5:2 - Ab5:3 G5:1 Eb5:2 | F5:6 D5 Bb4:4 |" +
        "C5:2 - C5:1 C5 Eb5:2 - G5:3 F5:1 Eb5:2 | Bb5:2 G5 C6:6 -:2 Bb5 G5 |" +
        "Ab5:3 F5 Db5:2 Ab5:3 F5 Ab5:2 | G5:6 D5 B4:4";

    private const string Chorus =
        "Ab5:6 G5:2 F5:4 C5 | Eb5:6 F5:2 G5:8 | Ab5:6 Bb5:2 C6:4 Ab5 | G5:12 -:4 |" +
        "Ab5:6 G5:2 F5:4 Ab5 | C6:6 Bb5:2 G5:8 | Eb5:4 F5 G5 Ab5 | G5:8 B5";

    private static readonly Phrase[] Machinery =
        [GrowlBass.Follows("0-.00.3.0-.00.03"), Anvil.Beats("..x....o..x..o..")];

    private static readonly Passage Refrain = new(ChorusChords,
    [
        SawLead.Plays(Chorus), PowerChords.Follows("0-----0-0---0-0-"), Pluck.Follows("0323"),
        GrowlBass.Follows("0-"), .. Anthem,
    ]);

    public static readonly Song Song = new(128f,
        new("Cm Cm Cm Db", [.. Machinery, .. HalfTime]),
        new(VerseChords,
            [PulseLead.Plays(Riff, octave: -1), Pad.Follows("x---------------"), .. Machinery, .. FourOnTheFloor]),
        new(VerseChords, [PulseLead.Plays(Riff), PowerChords.Follows("0..00...0..00.0."), .. Machinery, .. Breakbeat]),
        Refrain,
        new("Cm Db Cm G", [Choir.Follows("x---------------"), Pluck.Follows("0032"), .. Machinery, .. BuildUp]),
        Refrain)
    { ReverbSeconds = 1.7f };
}
