namespace Virida.Platform;

/// <summary>One character of a text, or one inline sprite, with the markup that is in force on it.</summary>
/// <param name="Index">Where it starts in the source text.</param>
/// <param name="Scale">Its size as a share of the label's.</param>
/// <param name="Sprite">The number of the inline sprite, or -1 for a character.</param>
internal readonly record struct Letter(int Code, int Index, Color? Color, float Scale, int Sprite = -1)
{
    public bool IsSprite => Sprite >= 0;

    public bool IsSpace => Code is ' ' or 0x200B or 0x3000;

    /// <summary>In the joined forms that the right-to-left fix writes.</summary>
    public bool IsJoinedArabic => Code is >= 0xFE80 and <= 0xFEFC;

    public bool IsThai => Code is >= 0x0E00 and <= 0x0E7F;

    public bool IsMark =>
        System.Globalization.CharUnicodeInfo.GetUnicodeCategory(Code) ==
        System.Globalization.UnicodeCategory.NonSpacingMark;
}
