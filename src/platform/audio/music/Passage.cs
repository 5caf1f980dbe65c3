namespace Virida.Platform;

/// <summary>
/// A section of a song: its chords, one a bar ("Am F C G") or two ("Am,G"), and the phrases played over them.
/// </summary>
public sealed class Passage(string chords, params Phrase[] phrases)
{
    /// <summary>All music is in four beats a bar, and a step is a sixteenth.</summary>
    public const int StepsPerBar = 16;

    private readonly Chord[][] bars =
        [.. chords.Split(' ').Select(bar => bar.Split(',').Select(Chord.Parse).ToArray())];

    internal int Steps => bars.Length * StepsPerBar;

    internal IEnumerable<Note> Notes => phrases.SelectMany(phrase => phrase(this));

    internal Chord ChordAt(int step)
    {
        var bar = bars[step / StepsPerBar];
        return bar[step % StepsPerBar * bar.Length / StepsPerBar];
    }
}

/// <summary>What one instrument plays in a passage.</summary>
public delegate IEnumerable<Note> Phrase(Passage passage);

/// <summary>A note of a song; its start and length are in steps.</summary>
public readonly record struct Note(Instrument Instrument, int Step, int Length, float Frequency, float Velocity);
