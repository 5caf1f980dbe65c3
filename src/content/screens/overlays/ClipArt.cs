/*
 * Draws the sky, planet, ships, shot and explosion of the clip from shapes in code. Each sprite
 * has its own small coordinate space, with y running down, and later shapes cover earlier ones, so
 * the order of the calls is the order of the layers.
 */
namespace Virida.Content;

/// <summary>The drawings of the rewarded clip.</summary>
internal static class ClipArt
{
    /// <summary>
    /// Static fields are set from top to bottom, so these shades stand above the sprites that use
    /// them.
    /// </summary>
    private static readonly Color Hull = Color.Hex(0xF2F7FC);
    private static readonly Color HullShade = Color.Hex(0xAFC0D4);

    /// <summary>
    /// The box overhangs the sprite by 1 on all sides, so no soft edge shows at its border.
    /// </summary>
    public static Sprite Sky { get; } = new("Sky", 90f, 160f, pen => pen
        .Box(-1f, -1f, 92f, 162f,
            Ink.Vertical(0f, 160f, Color.Hex(0x050818), Color.Hex(0x151747), Color.Hex(0x06304F))));

    /// <summary>
    /// The path given to Inside is the same circle as the body, with radius 38 around (50, 50), and
    /// it cuts the bands off at the planet's edge. Change both together.
    /// </summary>
    public static Sprite Planet { get; } = new("Planet", 100f, 100f, pen => pen
        .Disc(50f, 50f, 39f, Ink.Glow(Color.Hex(0x4D8DFF, 0.7f), 3.5f))
        .Disc(50f, 50f, 38f, Ink.Radial(28f, 32f, 60f, Color.Hex(0x4FA9D9), Color.Hex(0x28418F), Color.Hex(0x0A0E2B)))
        .Inside("M12 50a38 38 0 1 0 76 0a38 38 0 1 0 -76 0", bands => bands
            .Stroke("M8 44Q45 42 84 20M10 70Q55 66 92 42", Color.White.WithAlpha(0.07f), 6f)
            .Stroke("M8 56Q50 54 90 30M24 84Q62 78 92 58", Color.Hex(0x050818, 0.2f), 3f)));

    /// <summary>
    /// The flames come first so that the engines cover their upper ends. The halves mirror each
    /// other about x = 45, with the right one in shade.
    /// </summary>
    public static Sprite Ship { get; } = new("Clip ship", 90f, 120f, pen => pen
        .Fill("M35 80H42L38.5 116ZM48 80H55L51.5 116Z", Ink.Glow(Theme.Accent, 2f))
        .Fill("M36.5 80H40.5L38.5 102ZM49.5 80H53.5L51.5 102Z", Color.White)
        .Fill("M45 20L31 36L33 40H57L59 36Z", Color.Hex(0x1F7AE0))
        .Fill("M45 38L7 68V77L45 72Z", Hull).Fill("M45 38L83 68V77L45 72Z", HullShade)
        .Fill("M29 56L13 69V72L29 68ZM61 56L77 69V72L61 68Z", Color.Hex(0x1F7AE0))
        .Stroke("M6 58V80M84 58V80", Theme.Steel.Shaded(1.8f), 2.5f)
        .Box(34f, 52f, 9f, 30f, Theme.Steel, 3f).Box(47f, 52f, 9f, 30f, Theme.Steel, 3f)
        .Fill("M45 2L38 36L41 76L45 80Z", Hull).Fill("M45 2L52 36L49 76L45 80Z", HullShade)
        .Fill("M45 22L48.5 35L45 46L41.5 35Z", Theme.Accent));

    /// <summary>
    /// Its nose is at the bottom, at y = 96, opposite to the ship's.
    /// </summary>
    public static Sprite Raider { get; } = new("Raider", 100f, 100f, pen => pen
        .Fill("M50 62L6 40V22L50 32Z", Color.Hex(0xF0562B)).Fill("M50 62L94 40V22L50 32Z", Color.Hex(0xB23618))
        .Stroke("M8 20V52M92 20V52M36 16V44M64 16V44", Color.Hex(0x5D6675), 7f)
        .Fill("M50 96L39 48L44 10H50Z", Color.Hex(0xFF7A45)).Fill("M50 96L61 48L56 10H50Z", Color.Hex(0xC9401C))
        .Fill("M50 76L45 60L50 50L55 60Z", Theme.Gold));

    /// <summary>
    /// Glow and core share the centre line x = 17, and the core stops 22 short of the lower end to
    /// leave a coloured tail.
    /// </summary>
    public static Sprite Bolt { get; } = new("Bolt", 34f, 120f, pen => pen
        .Box(10f, 12f, 14f, 96f, Ink.Glow(Theme.Accent, 4f), 7f).Box(13.5f, 16f, 7f, 70f, Color.White, 3.5f));

    public static Sprite Burst { get; } = new("Burst", 100f, 100f, pen =>
    {
        var ember = Color.Hex(0xFF5A1F);
        // The last stop is the ember colour at zero alpha, so the rim fades out without changing
        // hue.
        pen.Disc(50f, 50f, 36f,
            Ink.Radial(50f, 50f, 36f, Color.White, Theme.Gold, ember.WithAlpha(0.7f), ember.WithAlpha(0f)))
            .Ring(50f, 50f, 38f, Theme.Gold.WithAlpha(0.5f), 1.2f);
        // Steps of 137 degrees scatter the eleven sparks round the circle without two sharing a
        // direction, and each starts 1 unit nearer the middle than the last.
        for (var spark = 0; spark < 11; spark++)
            pen.Turned(spark * 137f, 50f, 50f, turned => turned.Stroke($"M50 {4 + spark}v7", Theme.Gold, 1.2f));
    });
}
