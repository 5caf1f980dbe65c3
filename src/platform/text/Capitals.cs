/*
 * Apply rewrites the letters in place, taking each capital from Of and keeping the letter's index
 * and colour.
 */
using System.Text;

namespace Virida.Platform;

/// <summary>Sets letters in capitals the way their language does.</summary>
internal static class Capitals
{
    private const float SmallScale = 0.82f;

    // Greek capitals drop their accents.
    private const string Accented = "ΆΈΉΊΌΎΏΐΰς";
    /// <summary>
    /// Matched to Accented by position: the first, 'Ά', becomes 'Α'.
    /// </summary>
    private const string Bare = "ΑΕΗΙΟΥΩΪΫΣ";

    public static void Apply(List<Letter> letters, bool small, string languageCode)
    {
        for (var i = 0; i < letters.Count; i++)
        {
            var letter = letters[i];
            var capital = Of(letter.Code, languageCode);
            // Judged by the source character, since the capital is no longer lower case. A
            // shrinking letter at scale 1.2 ends at 0.984.
            var shrinks = small && Rune.IsLower(new Rune(letter.Code));
            letters[i] = letter with { Code = capital, Scale = letter.Scale * (shrinks ? SmallScale : 1f) };
            // Writes the second S of a ß: the copy goes in at i, and i++ steps onto the other one,
            // so the loop does not visit it again.
            if (letter.Code == 'ß')
                letters.Insert(i, letters[i++]);
        }
    }

    private static int Of(int code, string languageCode)
    {
        var capital = code switch
        {
            'ß' => 'S',
            'ı' => 'I',
            'i' when languageCode == "tr" => 'İ',
            _ => Rune.ToUpperInvariant(new Rune(code)).Value,
        };
        var accented = capital <= char.MaxValue ? Accented.IndexOf((char)capital) : -1;
        return accented < 0 ? capital : Bare[accented];
    }
}
