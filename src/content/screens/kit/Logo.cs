/*
 * Draws the game's name as one vector sprite and places it on a screen. The letter table is turned
 * into path text by Outline, which shifts and slants each point, and the Sprite's pen layers glow,
 * dark edge, gradient and highlights over that path. Add shows the sprite at a chosen width and
 * animates its shine.
 */
namespace Virida.Content;

/// <summary>The game's name, in leaning letters of its own.</summary>
public static class Logo
{
    private const float Width = 800f;
    private const float Height = 150f;
    private const float Lean = 0.2f;

    // Each letter is its left edge and its outlines, as x and y in turn.
    private static readonly (float Left, float[][] Outlines)[] Letters =
    [
        (0f, [[0, 0, 42, 0, 76, 100, 110, 0, 152, 0, 98, 150, 54, 150]]),
        (172f, [[0, 0, 40, 0, 40, 150, 0, 150]]),
        (238f, [[0, 0, 108, 0, 136, 28, 136, 70, 113, 93, 140, 150, 96, 150, 73, 100, 40, 100, 40, 150, 0, 150],
            [40, 33, 87, 33, 96, 42, 96, 59, 87, 68, 40, 68]]),
        (400f, [[0, 0, 40, 0, 40, 150, 0, 150]]),
        (466f, [[0, 0, 102, 0, 138, 36, 138, 114, 102, 150, 0, 150],
            [40, 33, 84, 33, 98, 47, 98, 103, 84, 117, 40, 117]]),
        (616f, [[54, 0, 98, 0, 152, 150, 110, 150, 76, 50, 42, 150, 0, 150]]),
    ];

    public static Sprite Sprite { get; } = new("Logo", Width, Height, pen =>
    {
        var word =
            string.Concat(Letters.SelectMany(letter => letter.Outlines.Select(points => Outline(letter.Left, points))));
        // Shares the left edge 616 with the last letter, so the two must move together.
        var dart = Outline(616f, [76, 96, 96, 150, 76, 138, 56, 150]);
        // Order matters: the 14 wide dark stroke leaves 4 units of the 22 wide glow on each side,
        // and the fill then hides its inner half.
        pen.Stroke(word, Ink.Glow(Theme.Accent.WithAlpha(0.5f), 22f), 22f)
            .Stroke(word, Theme.Night, 14f)
            .Fill(word,
                Ink.Vertical(0f, Height, Color.White, Color.Hex(0xE6FCFF), Color.Hex(0x8CF3FA), Color.Hex(0x12B9E0)))
            .Inside(word, inside => inside.Fill("M0 96L800 62V150H0Z", Color.Hex(0x0576C2, 0.26f)))
            .Stroke(word, Color.White.WithAlpha(0.85f), 1.6f)
            .Stroke(dart, Theme.Night, 8f).Fill(dart, Theme.Gold);
    })
    { Bleed = 70f };

    /// <summary>Adds the logo, with a light that crosses it now and then.</summary>
    public static void Add(SceneObject parent, float down, float width)
    {
        var logo = parent.Picture(Sprite, At.Top(0f, down, width, width * Height / Width));
        // The value passes 1 after 1.2 seconds and climbs to about 4.2 before starting again at 5
        // seconds, which makes the pause between crossings.
        logo.Owner.Animate((_, time) => logo.ShineLocation = time % 5f / 1.2f);
    }

    /// <summary>
    /// The slant is 0 at the bottom and 30 at the top: point (0, 0) with left 172 becomes (202, 0).
    /// Invariant formatting keeps a decimal comma out of the path.
    /// </summary>
    private static string Outline(float left, float[] points) => "M" + string.Join('L', points.Chunk(2).Select(
        point => FormattableString.Invariant($"{left + point[0] + (Height - point[1]) * Lean} {point[1]}"))) + "Z";
}
