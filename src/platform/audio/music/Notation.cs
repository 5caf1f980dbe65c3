using static Virida.Platform.Pitches;

namespace Virida.Platform;

/// <summary>The three ways to write a phrase. Each repeats until its passage ends; "|" divides the bars.</summary>
public static class Notation
{
    /// <summary>
    /// A melody: "E5:4 D5:2 C5 -:8". The number is the length in steps and holds until the next; "-" is a rest.
    /// </summary>
    public static Phrase Plays(this Instrument instrument, string melody, int octave = 0) => passage =>
    {
        var notes = new List<Note>();
        var (step, length) = (0, 4);
        while (step < passage.Steps)
        {
            foreach (var bar in melody.Split('|'))
            {
                var barEnd = step + Passage.StepsPerBar;
                foreach (var word in bar.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                {
                    var parts = word.Split(':');
                    length = parts.Length > 1 ? int.Parse(parts[1]) : length;
                    if (parts[0] != "-")
                        notes.Add(new Note(instrument, step, length, Hertz(Key(parts[0]) + 12 * octave), 1f));
                    step += length;
                }
                if (step != barEnd)
                    throw new FormatException($"\"{bar}\" does not fill one bar.");
            }
        }
        return notes.Where(note => note.Step < passage.Steps);
    };

    /// <summary>
    /// A figure that follows the chords, one sign a step: a digit is a rung of the chord (0 root, 1 third, 2 fifth,
    /// 3 octave...), "x" the whole chord, "-" holds the note and "." is a rest.
    /// </summary>
    public static Phrase Follows(this Instrument instrument, string figure) => passage =>
    {
        var lowest = Key(instrument.Lowest);
        return
            from stroke in Strokes(Repeat(figure, passage.Steps))
            let chord = passage.ChordAt(stroke.Step)
            from key in stroke.Sign == 'x' ? chord.Voicing(lowest) : [chord.Rung(stroke.Sign - '0', lowest)]
            select new Note(instrument, stroke.Step, stroke.Length, Hertz(key), stroke.Step % 2 == 0 ? 1f : 0.8f);
    };

    /// <summary>
    /// A drum, one sign a step: "x" is a stroke, "o" a soft one. The fill takes the place of the passage's end.
    /// </summary>
    public static Phrase Beats(this Instrument instrument, string rhythm, string fill = "") => passage =>
        from stroke in Strokes(Repeat(rhythm, passage.Steps - Signs(fill).Length) + Signs(fill))
        select new Note(instrument, stroke.Step, stroke.Length, 1f, stroke.Sign == 'o' ? 0.45f : 1f);

    /// <summary>A single stroke, as the passage begins.</summary>
    public static Phrase Opens(this Instrument instrument) => _ => [new Note(instrument, 0, 1, 1f, 1f)];

    private static string Signs(string pattern) => pattern.Replace("|", "");

    private static string Repeat(string pattern, int steps)
    {
        var signs = Signs(pattern);
        if (!BitOperations.IsPow2(signs.Length))
            throw new FormatException($"\"{pattern}\" does not keep in step with the bars.");
        return string.Concat(Enumerable.Range(0, steps).Select(step => signs[step % signs.Length]));
    }

    private static IEnumerable<(int Step, int Length, char Sign)> Strokes(string signs) =>
        from step in Enumerable.Range(0, signs.Length)
        where signs[step] is not ('.' or '-')
        select (step, 1 + signs.Skip(step + 1).TakeWhile(sign => sign == '-').Count(), signs[step]);
}
