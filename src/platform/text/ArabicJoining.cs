namespace Virida.Platform;

/// <summary>Replaces Arabic letters, still in reading order, by the form each takes beside its neighbours.</summary>
internal static class ArabicJoining
{
    private const int Hamza = 0x0621;
    private const int Tatweel = 0x0640;
    private const int Lam = 0x0644;
    private const int Yeh = 0x064A;

    // The presentation block lists, letter after letter from U+FE80, the isolated, final, initial and medial forms;
    // these are how many of the four each letter from hamza to yeh has.
    private const string FormCounts = "122224242444442222444444440000004444444224";

    // The four alefs that fuse with a lam before them, in the order of their pairs of forms from U+FEF5.
    private const string Alefs = "\u0622\u0623\u0625\u0627";

    public static bool IsLetter(int code) => Forms(code) > 0;

    public static List<Letter> Join(List<Letter> letters)
    {
        var joined = new List<Letter>(letters.Count);
        var reachedFromBefore = false;
        for (var i = 0; i < letters.Count; i++)
        {
            var letter = letters[i];
            if (letter.IsMark)
            {
                joined.Add(letter);
                continue;
            }

            var after = letters.FindIndex(i + 1, other => !other.IsMark);
            var next = after < 0 ? 0 : letters[after].Code;
            var alef = letter.Code == Lam && next <= Yeh ? Alefs.IndexOf((char)next) : -1;
            var final = reachedFromBefore && Forms(letter.Code) > 1 ? 1 : 0;
            reachedFromBefore = alef < 0 && (Forms(letter.Code) == 4 || letter.Code == Tatweel) &&
                (Forms(next) > 1 || next == Tatweel);
            if (alef >= 0)
            {
                joined.Add(letter with { Code = 0xFEF5 + 2 * alef + final });
                joined.AddRange(letters[(i + 1)..after]);
                i = after;
            }
            else if (IsLetter(letter.Code))
                joined.Add(letter with { Code = Isolated(letter.Code) + final + (reachedFromBefore ? 2 : 0) });
            else
                joined.Add(letter);
        }
        return joined;
    }

    private static int Forms(int code) => code is >= Hamza and <= Yeh ? FormCounts[code - Hamza] - '0' : 0;

    private static int Isolated(int code) => 0xFE80 + FormCounts[..(code - Hamza)].Sum(count => count - '0');
}
