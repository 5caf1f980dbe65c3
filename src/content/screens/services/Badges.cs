/*
 * Draws one vector sprite per chapter achievement on a 100 by 100 canvas. Badge looks up the
 * chapter's colour and emblem in Designs, picks the rim's metal by mode and paints the layers from
 * back to front. The emblem methods draw only their own shapes and rely on Badge to lay the ground
 * first. AchievementTexts takes the finished sprites from ByChapter.
 */
namespace Virida.Content;

/// <summary>
/// The eleven achievement badges: an emblem on the chapter's colour, in a rim whose metal tells the mode.
/// </summary>
public static class Badges
{
    private const string Rim = "M50 2L92 26V74L50 98L8 74V26Z";
    /// <summary>
    /// The same hexagon as Rim, drawn smaller; the band left between the two is the visible metal.
    /// </summary>
    private const string Field = "M50 10L85 30V70L50 90L15 70V30Z";

    private static readonly Color Light = Color.Hex(0xFFFFFF);
    private static readonly Color Shade = Color.Hex(0xC4D3E3);
    private static readonly Color Dark = Color.Hex(0x0B1626);
    private static readonly Color Gold = Color.Hex(0xFFD24A);

    /// <summary>
    /// Indexed by chapter number less one, so the order is the chapters' order and a new chapter
    /// needs an entry here.
    /// </summary>
    private static readonly (uint Sky, Action<Pen> Emblem)[] Designs =
    [
        (0x1E9BD7, Sunrise), (0x2E9E57, Flame), (0x7A55B8, Helm), (0xC9762B, Spiral),
        (0x1C7FA6, Slalom), (0x4E9FD8, Summit), (0xB5482A, Anvil), (0x3947A8, Hourglass),
        (0xA82F2F, Mine), (0x47607A, Storm), (0x6B2A8F, BrokenCrown),
    ];

    /// <summary>
    /// Follows the order of ChapterAchievements.All, yet AchievementTexts indexes it by chapter, so
    /// that list must run from chapter 1 without gaps. Static initializers run in textual order:
    /// keep this below the colours and Designs that Badge uses.
    /// </summary>
    public static IReadOnlyList<Sprite> ByChapter { get; } = [.. ChapterAchievements.All.Select(Badge)];

    private static Sprite Badge(ChapterAchievement achievement) => new(achievement.Id, 100f, 100f, pen =>
    {
        var (sky, emblem) = Designs[achievement.Chapter - 1];
        // Without a mode the rim gets the same metal as the third choice.
        var metal = Color.Hex(achievement.Mode is { } mode
            ? GameModes.Choose(mode, 0xE0975Au, 0xD5DEE8u, 0xFFC83Du, 0xA8F7F0u)
            : 0xFFC83Du);
        // Later calls paint over earlier ones: the field covers the rim's middle, the faint light
        // band crosses the emblem, and the dark outline closes the edge.
        pen.Fill(Rim, Ink.Linear(new(20f, 5f), new(80f, 95f), Light, metal, metal.Shaded(0.55f)))
            .Fill(Field, Ink.Radial(50f, 40f, 55f, Color.Hex(sky), Color.Hex(sky).Shaded(0.35f)))
            .Inside(Field, emblem)
            .Fill("M50 10L85 30V38L15 52V30Z", Light.WithAlpha(0.08f))
            .Stroke(Field, Dark, 1.5f);
    });

    private static void Rays(Pen pen, int count, float x, float y, Action<Pen> ray)
    {
        // Each ray is drawn upright and turned about the given centre by an equal share: twelve
        // rays stand 30 degrees apart, eight 45.
        for (var i = 0; i < count; i++)
            pen.Turned(360f * i / count, x, y, ray);
    }

    private static void Sunrise(Pen pen)
    {
        Rays(pen, 12, 50f, 60f, ray => ray.Fill("M47 41L50 25L53 41Z", Gold));
        // The box starts at y 61 and the sun's centre is at 60, so it hides the lower half of the
        // disc and the lower rays. It must come after both.
        pen.Disc(50f, 60f, 16f, Ink.Vertical(44f, 64f, Light, Gold)).Box(0f, 61f, 100f, 40f, Color.Hex(0x0C3F73))
            .Stroke("M32 66H68M39 72H61M46 78H54", Gold, 2.5f);
    }

    private static void Flame(Pen pen) => pen
        .Fill("M52 20C54 36 70 42 69 59C68 72 59 78 50 78C39 78 31 70 31 59C31 50 36 46 38 39C41 43 42 45 43 48" +
            "C47 40 44 30 52 20Z", Ink.Vertical(20f, 78f, Gold, Color.Hex(0xFF6A2B)))
        .Fill("M51 50C53 58 59 61 59 68C59 74 54 77 50 77C45 77 41 73 41 68C41 61 49 58 51 50Z", Light);

    private static void Helm(Pen pen)
    {
        // The spokes start at the very centre; the ring and hub drawn next cover their inner ends.
        Rays(pen, 8, 50f, 50f, spoke => spoke.Stroke("M50 50V25", Shade, 3f).Disc(50f, 24f, 3.2f, Light));
        pen.Ring(50f, 50f, 17f, Light, 5.5f).Disc(50f, 50f, 6.5f, Light).Disc(50f, 50f, 3f, Gold);
    }

    /// <summary>
    /// Each of the first four arcs spans twice its radius, so it is a half circle. The radius grows
    /// by 5 each time, which sets neighbouring turns 10 apart and leaves a gap beside the 5-wide
    /// stroke.
    /// </summary>
    private static void Spiral(Pen pen) => pen.Stroke(
        "M50 50a4 4 0 0 1 8 0a9 9 0 0 1 -18 0a14 14 0 0 1 28 0a19 19 0 0 1 -38 0a24 24 0 0 1 36 -21",
        Ink.Radial(50f, 50f, 28f, Gold, Light), 5f);

    private static void Slalom(Pen pen) => pen
        .Stroke("M46 80C74 70 68 56 50 53C30 50 32 38 50 33", Light, 5f).Fill("M45 23L65 27L52 43Z", Light)
        .Disc(48f, 65f, 4.5f, Gold).Disc(66f, 44f, 4.5f, Gold).Disc(27f, 57f, 4.5f, Gold);

    private static void Summit(Pen pen) => pen
        .Fill("M10 80L32 50L42 62L30 85Z", Shade.Shaded(0.75f)).Fill("M22 88L52 42L50 92Z", Light)
        .Fill("M52 42L88 86L50 92L56 64Z", Shade.Shaded(0.8f))
        .Stroke("M52 44V21", Light, 2.5f).Fill("M53 21H70L65 27L70 33H53Z", Gold);

    private static void Anvil(Pen pen) => pen
        .Fill("M22 46H76V52C66 53 61 57 61 62C61 66 64 68 68 70V74H36V70C41 68 44 65 44 61C44 56 30 57 22 46Z",
            Ink.Vertical(46f, 74f, Light, Shade))
        .Stroke("M50 39V24M41 40L33 30M59 40L67 30", Gold, 3.5f);

    private static void Hourglass(Pen pen) => pen
        .Fill("M45 43H55L50 50ZM37 72C39 62 46 60 50 59C54 60 61 62 63 72Z", Gold).Stroke("M50 50V60", Gold, 1.5f)
        .Stroke("M36 28C36 42 45 45 47 50C45 55 36 58 36 72M64 28C64 42 55 45 53 50C55 55 64 58 64 72", Shade, 2.5f)
        .Stroke("M33 27H67M33 73H67", Light, 5f);

    private static void Mine(Pen pen)
    {
        Rays(pen, 8, 50f, 50f, spike => spike.Fill("M45 35L50 20L55 35Z", Shade));
        // The disc reaches up to y 32 while the spikes start at 35, so it hides their bases.
        pen.Disc(50f, 50f, 18f, Ink.Radial(44f, 43f, 26f, Light, Shade.Shaded(0.7f)))
            .Disc(50f, 50f, 8f, Dark).Disc(50f, 50f, 5f, Gold);
    }

    private static void Storm(Pen pen) => pen
        .Fill("M34 56a10 10 0 0 1 -1 -20a15 15 0 0 1 28 -3a12 12 0 0 1 5 23Z", Ink.Vertical(24f, 56f, Light, Shade))
        .Fill("M50 46H60L54 58H62L44 82L48 65H41Z", Gold).Stroke("M34 62L31 69M69 61L66 68", Shade, 2.5f);

    /// <summary>
    /// The broken edges run parallel, with x at 49, 46, 51, 46 on the left and 3 more on the right.
    /// Turning the halves 10 degrees in opposite directions opens the crack towards the top.
    /// </summary>
    private static void BrokenCrown(Pen pen) => pen
        .Turned(-10f, 48f, 72f, left => left.Fill("M30 70L26 37L39 50L49 30L46 48L51 57L46 70Z", Gold)
            .Disc(26f, 36f, 3f, Light).Disc(38f, 62f, 2.8f, Light))
        .Turned(10f, 52f, 72f, right => right.Fill("M70 70L74 37L61 50L52 30L49 48L54 57L49 70Z", Gold.Shaded(0.88f))
            .Disc(74f, 36f, 3f, Light).Disc(62f, 62f, 2.8f, Light));
}
