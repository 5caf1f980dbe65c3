namespace Virida.Platform;

/// <summary>A chord as its symbol gives it: "C", "F#m", "Bbmaj7", "Asus".</summary>
internal sealed record Chord(int Root, int[] Intervals)
{
    private static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus"] = [0, 5, 7],
    };

    public static Chord Parse(string symbol) => new(Pitches.Class(symbol, out var kind), Kinds[kind]);

    /// <summary>Climbs the triad: 0 is the root, 1 the third, 2 the fifth, 3 the root an octave up.</summary>
    public int Rung(int rung, int lowest) => Pitches.Fold(Root, lowest) + Intervals[rung % 3] + rung / 3 * 12;

    /// <summary>All its notes within one octave, so that chords follow each other by small steps.</summary>
    public IEnumerable<int> Voicing(int lowest) => Intervals.Select(interval => Pitches.Fold(Root + interval, lowest));
}
