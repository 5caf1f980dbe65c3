namespace Virida.Platform;

/// <summary>The weight, slant and case of a label.</summary>
[Flags]
public enum FontStyles
{
    Normal = 0,
    Bold = 1,
    Italic = 2,
    Underline = 4,
    UpperCase = 16,
    SmallCaps = 32,
    Strikethrough = 64,
}

/// <summary>Where the lines of a label stand across its box.</summary>
public enum Alignment
{
    Left,
    Centre,
    Right,
}

/// <summary>What is drawn behind a label's letters. Lengths are shares of the font size.</summary>
public sealed record TextEffect
{
    public Color Outline { get; init; }

    public float OutlineWidth { get; init; }

    public Color Shadow { get; init; }

    /// <summary>How far below the letters the shadow lies; at 0 it is a glow.</summary>
    public float ShadowDrop { get; init; }

    public float ShadowBlur { get; init; }
}

/// <summary>One laid-out line, as the indexes of its first and last character in the label's text.</summary>
public readonly record struct TextLine(int First, int Last);

/// <summary>Everything that decides where a label's letters go.</summary>
internal readonly record struct TextSetting(
    string Text, Font Font, FontStyles Style, float Size, float SmallestSize, float WrapSize, float Spacing,
    Vector2 Box,
    Alignment Alignment, bool FromTop, bool Literal, string LanguageCode);
