using System.Text;

namespace Virida.Platform;

/// <summary>Prepares Arabic for labels, which only lay out from left to right.</summary>
public static class RightToLeft
{
    private const string Brackets = "()[]{}«»";

    /// <summary>
    /// Joins the letters and puts each line in visual order; numbers, Latin runs and markup stay intact. A text
    /// without plain Arabic letters, so also one that is already fixed, comes back as it is.
    /// </summary>
    /// <param name="literal">The text is not markup.</param>
    public static string Fix(string text, bool literal = false)
    {
        if (!NeedsFix(text))
            return text;
        var letters = new List<Letter>();
        RichText.Read(text, literal, letters);
        letters = ArabicJoining.Join(letters);
        for (var start = 0; start < letters.Count;)
        {
            var end = letters.FindIndex(start, letter => letter.Code == '\n');
            end = end < 0 ? letters.Count : end;
            Reorder(letters, start, end);
            start = end + 1;
        }
        return RichText.Write(letters);
    }

    /// <summary>The text holds Arabic that would be drawn backwards.</summary>
    public static bool NeedsFix(string text)
    {
        foreach (var character in text)
        {
            if (ArabicJoining.IsLetter(character))
                return true;
        }
        return false;
    }

    // Whatever must keep its order is reversed first, so that reversing the line restores it.
    private static void Reorder(List<Letter> letters, int start, int end)
    {
        for (var i = start; i < end;)
        {
            var length = Math.Max(LeftToRightRun(letters, i, end), 1);
            var bracket = length == 1 && letters[i].Code < 256 ? Brackets.IndexOf((char)letters[i].Code) : -1;
            if (bracket >= 0)
                letters[i] = letters[i] with { Code = Brackets[bracket ^ 1] };
            while (i + length < end && letters[i + length].IsMark)
                length++;
            letters.Reverse(i, length);
            i += length;
        }
        letters.Reverse(start, end - start);
    }

    private static int LeftToRightRun(List<Letter> letters, int start, int end)
    {
        var signed = letters[start].Code is '+' or '#' && start + 1 < end && IsLeftToRight(letters[start + 1]);
        if (!signed && !IsLeftToRight(letters[start]))
            return 0;
        var last = start;
        for (var i = start + 1; i < end; i++)
        {
            if (IsLeftToRight(letters[i]) || letters[i].Code == '%' && last == i - 1)
                last = i;
            else if (last != i - 1 || letters[i].Code is not (' ' or '.' or ',' or ':' or '/' or '-' or '_' or '\''))
                break;
        }
        return last - start + 1;
    }

    private static bool IsLeftToRight(Letter letter) =>
        !letter.IsJoinedArabic && (Rune.IsDigit(new Rune(letter.Code)) ||
            Rune.IsLetter(new Rune(letter.Code)) && letter.Code is < 0x0600 or > 0x06FF);
}
