namespace Virida.Content;

/// <summary>The colours of the interface.</summary>
public static class Theme
{
    public static Color Accent { get; } = Color.Hex(0x0EF7F7);

    public static Color Text { get; } = Color.Hex(0xEEF8FF);

    public static Color Muted { get; } = Color.Hex(0x9DB7CA);

    public static Color Gold { get; } = Color.Hex(0xFFCB38);

    public static Color Danger { get; } = Color.Hex(0xFF5468);

    public static Color Good { get; } = Color.Hex(0x52F29A);

    /// <summary>The dark of panels, and of lettering on a bright button.</summary>
    public static Color Night { get; } = Color.Hex(0x04101D);

    public static Color Steel { get; } = Color.Hex(0x17364F);
}

/// <summary>A kind of text. Vary one with <c>with</c>, or with its short forms.</summary>
public sealed record Lettering(float Size, FontStyles Style, Color Color)
{
    private const FontStyles Capitals = FontStyles.Bold | FontStyles.UpperCase;

    /// <summary>Lifts text off the 3D picture.</summary>
    public static TextEffect Shadow { get; } =
        new() { Shadow = Theme.Night.WithAlpha(0.85f), ShadowDrop = 0.05f, ShadowBlur = 0.09f, OutlineWidth = 0.06f };

    public static TextEffect Glow { get; } = new() { Shadow = Theme.Accent.WithAlpha(0.45f), ShadowBlur = 0.16f };

    public static Lettering Title { get; } = new(66f, Capitals, Theme.Text) { Spacing = 0.08f, Effect = Glow };

    public static Lettering Heading { get; } = new(50f, Capitals, Theme.Text) { Spacing = 0.05f };

    public static Lettering Button { get; } =
        new(42f, Capitals, Theme.Text) { Spacing = 0.05f, Wrap = true, WrapsAt = 0.8f };

    /// <summary>The small capitals over a group of things.</summary>
    public static Lettering Section { get; } = new(31f, Capitals, Theme.Accent) { Spacing = 0.12f };

    /// <summary>The name of a row.</summary>
    public static Lettering Name { get; } = new(40f, FontStyles.Bold, Theme.Text) { Wrap = true, WrapsAt = 0.85f };

    public static Lettering Body { get; } = new(40f, FontStyles.Normal, Theme.Text) { Wrap = true };

    public static Lettering Caption { get; } = new(32f, FontStyles.Normal, Theme.Muted) { Wrap = true };

    public static Lettering Number { get; } = new(52f, FontStyles.Bold, Theme.Text);

    public Alignment Alignment { get; init; } = Alignment.Centre;

    public float Spacing { get; init; }

    public bool Wrap { get; init; }

    public float WrapsAt { get; init; } = 1f;

    public TextEffect? Effect { get; init; }

    public Lettering Left() => this with { Alignment = Alignment.Left };

    public Lettering Right() => this with { Alignment = Alignment.Right };

    public Lettering In(Color color) => this with { Color = color };

    public Lettering Sized(float size) => this with { Size = size };

    /// <summary>However large it starts, no text shrinks below what a small window can show.</summary>
    public Label ToLabel(string text) => new(text)
    {
        Size = Size,
        Style = Style,
        Color = Color,
        Alignment = Alignment,
        Spacing = Spacing,
        Wrap = Wrap,
        WrapsAt = WrapsAt,
        Effect = Effect,
        ShrinksTo = Math.Clamp(23f / Size, 0.4f, 1f),
    };
}
