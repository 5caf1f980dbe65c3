namespace Virida.Platform;

/// <summary>A glyph at its place: its origin on the baseline, from the box's bottom left corner.</summary>
internal readonly record struct PlacedGlyph(Face? Face, ushort Id, Vector2 Position, float Size, Color? Color);

/// <summary>Sets a text in a box: shapes it, wraps it and shrinks it until it fits.</summary>
internal sealed partial class TextLayout
{
    private const float ShrinkStep = 0.95f;

    // In ems: the baseline lies this far below the middle of a line, which centres capitals.
    private const float BaselineDrop = 0.33f;

    private readonly List<Letter> letters = [];
    private readonly List<Glyph> shaped = [];
    private float lineHeight;

    public TextSetting Setting { get; private set; }

    public List<PlacedGlyph> Glyphs { get; } = [];

    /// <summary>Each line's extent across the box, and its baseline.</summary>
    public List<(float Left, float Right, float Baseline)> Extents { get; } = [];

    /// <summary>The font size after shrinking.</summary>
    public float Size { get; private set; }

    public bool Overflows { get; private set; }

    public bool HasMissingGlyph { get; private set; }

    public string PlainText => string.Concat(letters.Select(letter => char.ConvertFromUtf32(letter.Code)));

    /// <summary>
    /// The lines in the order of the text, which for wrapped Arabic is not the order they are drawn in.
    /// </summary>
    public IEnumerable<TextLine> Lines => rows.OrderBy(row => row.Start).Select(row => new TextLine(
        IndexOf(row.Start), row.End > row.Start ? IndexOf(row.End) - 1 : IndexOf(row.Start) - 1));

    public void Set(in TextSetting setting, Typesetter typesetter)
    {
        Setting = setting;
        RichText.Read(
            setting.Literal ? RightToLeft.Fix(setting.Text, literal: true) : setting.Text, setting.Literal, letters);
        if ((setting.Style & (FontStyles.UpperCase | FontStyles.SmallCaps)) != 0)
            Capitals.Apply(letters, (setting.Style & FontStyles.UpperCase) == 0, setting.LanguageCode);
        HasMissingGlyph = !typesetter.Shape(letters, setting, shaped);
        MeasureLetters();
        lineHeight = letters.Exists(letter => letter.IsThai || letter.IsJoinedArabic) ? 1.5f : 1.28f;

        for (Size = setting.Size; ; Size = MathF.Max(Size * ShrinkStep, setting.SmallestSize))
        {
            var wordsAreWhole = BreakIntoRows(Size <= setting.WrapSize ? setting.Box.X / Size : float.MaxValue);
            Overflows = !wordsAreWhole || Widest() * Size > setting.Box.X + 0.5f ||
                Height() * Size > setting.Box.Y + 0.5f;
            if (!Overflows || Size <= setting.SmallestSize)
                break;
        }
        Place();
    }

    private int IndexOf(int letter) => letter < letters.Count ? letters[letter].Index : Setting.Text.Length;

    private float Widest()
    {
        var widest = 0f;
        foreach (var row in rows)
            widest = MathF.Max(widest, row.Indent + Width(row.Start, row.End));
        return widest;
    }

    // The leading above the first line and below the last is not counted.
    private float Height()
    {
        var height = 1f - lineHeight;
        foreach (var row in rows)
            height += row.Scale * lineHeight;
        return height;
    }

    private void Place()
    {
        var (box, widest) = (Setting.Box, Widest() * Size);
        var top = (Setting.FromTop ? box.Y : (box.Y + Height() * Size) / 2f) + (lineHeight - 1f) * Size / 2f;
        Glyphs.Clear();
        Extents.Clear();
        foreach (var row in rows)
        {
            var width = Width(row.Start, row.End) * Size;
            var left = Setting.Alignment switch
            {
                Alignment.Left => row.FromRight ? widest - width : row.Indent * Size,
                Alignment.Centre => (box.X - width) / 2f,
                _ => box.X - width,
            };
            var pen = new Vector2(left, top - row.Scale * Size * (lineHeight / 2f + BaselineDrop));
            Extents.Add((left, left + width, pen.Y));
            foreach (var glyph in shaped)
            {
                if (glyph.Letter < row.Start || glyph.Letter >= row.End)
                    continue;
                var letter = letters[glyph.Letter];
                Glyphs.Add(new PlacedGlyph(
                    glyph.Face, glyph.Id, pen + glyph.Offset * Size, letter.Scale * Size, letter.Color));
                pen.X += glyph.Advance * Size;
            }
            top -= row.Scale * Size * lineHeight;
        }
    }
}
