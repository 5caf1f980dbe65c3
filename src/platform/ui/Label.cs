namespace Virida.Platform;

/// <summary>
/// Text in a rectangle. It is laid out only when it is drawn or asked about, and again when it changes.
/// </summary>
public sealed partial class Label(string text = "") : Graphic
{
    private TextLayout? layout;

    /// <summary>Markup, unless <see cref="IsLiteral"/>. Arabic must have had the right-to-left fix.</summary>
    public string Text { get; set; } = text;

    public Font Font { get; set; } = Font.Default;

    public FontStyles Style { get; set; }

    /// <summary>In canvas units.</summary>
    public float Size { get; set; } = 40f;

    /// <summary>A text that does not fit shrinks, down to this share of <see cref="Size"/>.</summary>
    public float ShrinksTo { get; set; } = 0.55f;

    /// <summary>Extra room between letters, as a share of the size.</summary>
    public float Spacing { get; set; }

    public Alignment Alignment { get; set; } = Alignment.Centre;

    /// <summary>The lines hang from the top of the box instead of standing in its middle.</summary>
    public bool FromTop { get; set; }

    public bool Wrap { get; set; }

    /// <summary>A text shrinks to this share of <see cref="Size"/> before it resorts to wrapping.</summary>
    public float WrapsAt { get; set; } = 1f;

    /// <summary>For text from outside, in reading order: it is never read as markup, and the label fixes it.</summary>
    public bool IsLiteral { get; set; }

    public TextEffect? Effect { get; set; }

    /// <summary>The lines, in the order of the text.</summary>
    public IReadOnlyList<TextLine> Lines => [.. Laid.Lines];

    /// <summary>Even at its smallest the text leaves its box or has a word cut in two.</summary>
    public bool Overflows => Laid.Overflows;

    public bool HasMissingGlyph => Laid.HasMissingGlyph;

    /// <summary>The characters that are drawn, without the markup.</summary>
    public string PlainText => Laid.PlainText;

    /// <summary>The size after shrinking to fit.</summary>
    public float FittedSize => Laid.Size;

    private TextLayout Laid
    {
        get
        {
            var setting = new TextSetting(
                Text, Font, Style, Size, Size * ShrinksTo, Wrap ? Size * MathF.Max(WrapsAt, ShrinksTo) : 0f, Spacing,
                Owner.Rect.Size, Alignment, FromTop, IsLiteral, Localization.CurrentCode);
            layout ??= new TextLayout();
            if (layout.Setting != setting)
                layout.Set(setting, Host.Current.Use<Typesetter>());
            return layout;
        }
    }
}
