namespace Virida.Platform;

/// <summary>Note names such as "C4", "F#5" and "Bb2", as semitones counted so that A4 is 69.</summary>
internal static class Pitches
{
    public static int Key(string name) => Class(name, out var octave) + 12 * (int.Parse(octave) + 1);

    /// <summary>The semitones above C of the letter and accidental that the text begins with.</summary>
    public static int Class(string text, out string rest)
    {
        var natural = "C D EF G A B".IndexOf(text[0]);
        if (natural < 0)
            throw new FormatException($"\"{text}\" does not begin with a note.");
        var accidental = text.Length < 2 ? 0 : text[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        rest = text[(accidental == 0 ? 1 : 2)..];
        return natural + accidental;
    }

    /// <summary>The same note in the octave that starts at <paramref name="lowest"/>.</summary>
    public static int Fold(int key, int lowest) => lowest + ((key - lowest) % 12 + 12) % 12;

    public static float Hertz(int key) => 440f * float.Exp2((key - 69) / 12f);
}
