namespace Virida.Platform;

/// <summary>How good a place between two letters is for ending a line.</summary>
internal enum LineBreak
{
    Never,
    InsideWord,

    /// <summary>Between syllables of a script whose word boundaries are not written.</summary>
    Syllable,
    Free,
}

/// <summary>The rules for where lines may end, with and without spaces.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = "、。，．！？：；）」』】・ー…ゃゅょっャュョッァィゥェォ々,.!?:;)%\u00A0ะาำๆฯ";
    private const string NeverLast = "（「『【(\u00A0เแโใไั";

    // Thai translations may mark their words with zero-width spaces; failing that, these vowels are safe to cut at.
    private const string OpensSyllable = "เแโใไ";
    private const string ClosesSyllable = "ะำๆ";

    public static LineBreak Between(Letter before, Letter after)
    {
        if (after.IsMark || after.IsSpace || Holds(NeverFirst, after) || Holds(NeverLast, before))
            return LineBreak.Never;
        if (before.IsSpace || before.Code == '-' || IsIdeographic(before) || IsIdeographic(after))
            return LineBreak.Free;
        return Holds(OpensSyllable, after) || Holds(ClosesSyllable, before) ? LineBreak.Syllable : LineBreak.InsideWord;
    }

    private static bool Holds(string set, Letter letter) =>
        letter.Code <= char.MaxValue && set.Contains((char)letter.Code);

    private static bool IsIdeographic(Letter letter) =>
        letter.Code is >= 0x2E80 and <= 0x9FFF or >= 0xFF00 and <= 0xFFEF;
}
