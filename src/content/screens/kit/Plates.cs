namespace Virida.Content;

/// <summary>The surfaces that screens are made of: dark glass with two corners cut off.</summary>
public static class Plates
{
    private const float Side = 160f;

    private static readonly Color Edge = Color.Hex(0x6FD3F2);

    /// <summary>The frame of a pop-up or a large panel, with lit corners.</summary>
    public static Sprite Panel { get; } = new("Panel", 320f, 320f, pen =>
    {
        var outline = Chamfered(320f, 320f, 44f);
        pen.Fill(outline, Ink.Vertical(0f, 320f, Color.Hex(0x102C44, 0.97f), Color.Hex(0x06131F, 0.97f)))
            .Stroke(outline, Edge.WithAlpha(0.38f), 2.5f);
        const string corners = "M0 104V44L44 0H104M320 216V276L276 320H216";
        pen.Stroke(corners, Ink.Glow(Theme.Accent, 7f), 7f).Stroke(corners, Theme.Accent, 5f)
            .Stroke("M286 14H306V34M34 306H14V286", Edge.WithAlpha(0.5f), 3f);
    })
    { Border = 128f, Bleed = 22f };

    /// <summary>A row or a tile on a page.</summary>
    public static Sprite Card { get; } = Plate("Card", 20f, (pen, outline) => pen
        .Fill(outline, Ink.Vertical(0f, Side, Color.Hex(0x16384F, 0.8f), Color.Hex(0x0C2236, 0.8f)))
        .Stroke(outline, Edge.WithAlpha(0.22f), 2f));

    /// <summary>A hollow that holds a value.</summary>
    public static Sprite Well { get; } = Plate("Well", 14f, (pen, outline) => pen
        .Fill(outline, Color.Hex(0x020A13, 0.72f)).Stroke(outline, Edge.WithAlpha(0.25f), 2f));

    /// <summary>Plain white, to tint.</summary>
    public static Sprite Solid { get; } = Plate("Solid", 24f, (pen, outline) => pen.Fill(outline, Color.White));

    /// <summary>Plain white with small cuts, to tint.</summary>
    public static Sprite SmallSolid { get; } =
        Plate("Small solid", 12f, (pen, outline) => pen.Fill(outline, Color.White));

    public static Sprite Knob { get; } = new("Knob", 36f, 56f, pen => pen
        .Fill(Chamfered(36f, 56f, 10f), Ink.Glow(Theme.Accent, 6f)).Fill(Chamfered(36f, 56f, 10f), Theme.Text)
        .Box(16f, 16f, 4f, 24f, Theme.Steel))
    { Bleed = 16f };

    /// <summary>A white line round a faint fill, to tint.</summary>
    public static Sprite Frame { get; } = Plate("Frame", 24f, (pen, outline) => pen
        .Fill(outline, Color.White.WithAlpha(0.14f)).Stroke(outline, Color.White, 3f));

    public static Sprite Primary { get; } = Lit("Primary", Color.Hex(0x7DFFFB), Color.Hex(0x08C4DE), Theme.Accent);

    public static Sprite Reward { get; } = Lit("Reward", Color.Hex(0xFFE680), Color.Hex(0xF5A518), Theme.Gold);

    public static Sprite Secondary { get; } = Glass("Secondary", Color.Hex(0x1A4763), Theme.Accent);

    public static Sprite Danger { get; } = Glass("Danger", Color.Hex(0x5A1E30), Theme.Danger);

    /// <summary>A white capsule for tracks and bars, to tint.</summary>
    public static Sprite Capsule { get; } =
        new("Capsule", 48f, 16f, pen => pen.Box(0f, 0f, 48f, 16f, Color.White, 6f)) { Border = 6f };

    /// <summary>A line that fades out to the right, to tint.</summary>
    public static Sprite Rule { get; } = new("Rule", 256f, 4f, pen =>
        pen.Box(0f, 0f, 256f, 4f, Ink.Horizontal(0f, 256f, Color.White, Color.White.WithAlpha(0f))));

    /// <summary>A line that fades out to both sides, to tint.</summary>
    public static Sprite Divider { get; } = new("Divider", 256f, 4f, pen => pen.Box(
        0f, 0f, 256f, 4f, Ink.Horizontal(0f, 256f, Color.White.WithAlpha(0f), Color.White, Color.White.WithAlpha(0f))));

    /// <summary>A soft round light, to tint.</summary>
    public static Sprite Halo { get; } = new("Halo", 256f, 256f, pen => pen.Disc(128f, 128f, 128f, Ink.Radial(
        128f, 128f, 128f, Color.White, Color.White.WithAlpha(0.55f), Color.White.WithAlpha(0.16f),
        Color.White.WithAlpha(0f))))
    { Border = 1f };

    /// <summary>Opaque at the top and clear at the bottom, to tint: the stops of a <see cref="Shade"/>.</summary>
    public static Color[] Fade =>
        [Color.White, Color.White.WithAlpha(0.75f), Color.White.WithAlpha(0.3f), Color.White.WithAlpha(0f)];

    /// <summary>What a page lays over the 3D picture.</summary>
    public static Sprite Backdrop { get; } =
        new("Backdrop", 16f, 512f, pen => pen.Box(-8f, -8f, 32f, 528f, Ink.Vertical(
        0f, 512f, Color.Hex(0x061A2C, 0.97f), Color.Hex(0x061626, 0.88f), Color.Hex(0x030B15, 0.95f))))
        { Border = 1f };

    /// <summary>The hexagon that an icon stands in, to tint.</summary>
    public static Sprite Badge { get; } = new("Badge", 100f, 100f, pen =>
    {
        const string hexagon = "M50 2L92 26V74L50 98L8 74V26Z";
        pen.Fill(hexagon, Color.Hex(0x1B2126, 0.94f)).Stroke(hexagon, Ink.Glow(Color.White.WithAlpha(0.5f), 3f), 3f)
            .Stroke(hexagon, Color.White, 2.2f);
    })
    { Bleed = 10f };

    /// <summary>A box with its top left and bottom right corners cut off.</summary>
    public static string Chamfered(float width, float height, float cut) =>
        FormattableString.Invariant($"M{cut} 0H{width}V{height - cut}L{width - cut} {height}H0V{cut}Z");

    /// <summary>A row of slanted white cells with no more between them than a thin gap.</summary>
    public static Sprite Cells(int count) => new($"Cells {count}", count * 40f, 24f, pen =>
    {
        for (var i = 0; i < count; i++)
            pen.Fill($"M{i * 40 + 7} 0h32l-6 24h-32z", Color.White);
    });

    private static Sprite Plate(string name, float cut, Action<Pen, string> draw, float bleed = 2f) =>
        new(name, Side, Side, pen => draw(pen, Chamfered(Side, Side, cut))) { Border = cut + 6f, Bleed = bleed };

    private static Sprite Lit(string name, Color top, Color bottom, Color glow) =>
        Plate(name, 24f, (pen, outline) => pen
        .Fill(outline, Ink.Glow(glow.WithAlpha(0.55f), 11f)).Fill(outline, Ink.Vertical(0f, Side, top, bottom))
        .Stroke(outline, Color.White.WithAlpha(0.8f), 2f), bleed: 30f);

    private static Sprite Glass(string name, Color top, Color edge) => Plate(name, 24f, (pen, outline) => pen
        .Fill(outline,
            Ink.Vertical(0f, Side, top.WithAlpha(0.93f), Color.Lerp(top, Theme.Night, 0.72f).WithAlpha(0.93f)))
        .Stroke(outline, edge.WithAlpha(0.5f), 2.5f).Stroke("M0 24L24 0M160 136L136 160", edge, 4f), bleed: 4f);
}
