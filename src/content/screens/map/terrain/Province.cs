/*
 * Describes the land of the eleven chapters as data, and holds the few height curves that shape
 * it. MapLand blends the Rise of all provinces by the distance to each Heart and takes colours
 * from the nearest one, while MapRoute stands the buttons at Stop. The place in All is the
 * chapter's index, for the route as well as the postcards, so reordering the list changes which
 * chapter gets which land. Growth, Cover and HasLava are optional, and without them a province is
 * bare and has no lava.
 */
namespace Virida.Content;

/// <summary>One chapter's piece of the map's land. Places are canvas units from the middle of the map, y up.</summary>
/// <param name="Stop">Where its medallion stands.</param>
/// <param name="Heart">The middle of its land.</param>
/// <param name="Rise">The height of the land, from a noise in 0..1 and the distance to the heart.</param>
internal sealed record Province(
    Vector2 Stop, Vector2 Heart, Func<float, float, float> Rise, Color Shore, Color Low, Color High, Color Cliff)
{
    /// <summary>From west to east, in chapter order.</summary>
    public static IReadOnlyList<Province> All { get; } =
    [
        new(new(-1230, -230), new(-1300, -30), (noise, _) => 0.15f + Terraced(noise * 2.4f - 0.5f, 0.55f),
            Color.Hex(0xF0DFA8), Color.Hex(0x8CC44A), Color.Hex(0x55A03C), Color.Hex(0x9A8264))
        {
            // MapPicture plants where a noise is below 0.25 + 0.45 * Cover, so 0.5 means below
            // 0.475. Plants also need fairly level ground, a lucky draw and a place clear of
            // landmarks.
            Growth = Props.Varied(Props.Palm, 0x3F9B3A, 0x55A83A), Cover = 0.5f,
        },
        new(new(-930, 130), new(-880, 240), (noise, _) => 0.2f + Peaks(noise, 2.6f),
            Color.Hex(0x8A9A58), Color.Hex(0x2F8A48), Color.Hex(0x3F9A50), Color.Hex(0x4F6A54))
        {
            Growth = Props.Varied(Props.Broadleaf, 0x1F7A40, 0x2F9040, 0x17683F, 0x4CA23C), Cover = 0.95f,
        },
        new(new(-700, -300), new(-680, -170), (noise, _) => MathF.Sin(noise * 26f) * 0.16f + 0.07f,
            Color.Hex(0x6A6A52), Color.Hex(0x67744A), Color.Hex(0x78804C), Color.Hex(0x54485E))
        {
            Growth = [.. Props.Varied(Props.DeadTree, 0x3A2C40), .. Props.Varied(Props.Broadleaf, 0x6C4E8E, 0x4A5A58, 0x8A5C92)],
            Cover = 0.5f,
        },
        new(new(-480, 120), new(-450, 270), (noise, _) => 0.3f + Terraced(noise * 9f - 3.7f, 1.15f),
            Color.Hex(0xEBC58A), Color.Hex(0xE5A868), Color.Hex(0xDB7F48), Color.Hex(0xB5502F))
        {
            Growth = Props.Varied(Props.Boulder, 0xB5603A, 0x6F8F48), Cover = 0.25f,
        },
        new(new(-250, -370), new(-270, -170), (_, _) => 0.25f,
            Color.Hex(0xD8CBA0), Color.Hex(0x86AE58), Color.Hex(0x86AE58), Color.Hex(0x8C8780))
        {
            Growth = Props.Varied(Props.Broadleaf, 0x3F9435, 0x5C9E32), Cover = 0.3f,
        },
        new(new(-70, 210), new(-30, 340), (noise, away) => 0.4f + Peaks(noise, 7f * (1f - Maths.SmoothStep(60f, 330f, away)) + 0.6f),
            Color.Hex(0xCFEAF5), Color.Hex(0xD8E9F5), Color.Hex(0xFFFFFF), Color.Hex(0x8DBCE0))
        {
            Growth = [Props.Conifer(Color.Hex(0x1C5E58), Color.Hex(0xD8EEF0))], Cover = 0.3f,
        },
        new(new(90, -130), new(160, -10), (_, _) => 0.3f,
            Color.Hex(0x8A7C68), Color.Hex(0x7A6250), Color.Hex(0x7A6250), Color.Hex(0x54443C))
        {
            Growth = Props.Varied(Props.Boulder, 0x3C3634, 0x8A5434), Cover = 0.3f,
        },
        new(new(390, -390), new(490, -240), (_, _) => 0.25f,
            Color.Hex(0x5A6088), Color.Hex(0x2B3160), Color.Hex(0x2B3160), Color.Hex(0x20244A)),
        new(new(450, 130), new(540, 270), (noise, away) => 0.3f + Peaks(noise, 1.1f) + Volcano(away),
            Color.Hex(0x55505A), Color.Hex(0x4E4850), Color.Hex(0x66565A), Color.Hex(0x3C343C))
        {
            Growth = Props.Varied(Props.DeadTree, 0x1E1A20), Cover = 0.25f, HasLava = true,
        },
        new(new(860, -260), new(930, -130), (noise, _) => Peaks(noise, 2f),
            Color.Hex(0x5E6C80), Color.Hex(0x4E6470), Color.Hex(0x6A7C90), Color.Hex(0x3C4860)),
        new(new(1040, 120), new(1130, 250), (_, away) => 0.3f + Terraced((215f - away) / 70f, 0.6f),
            Color.Hex(0x6A6074), Color.Hex(0x544C64), Color.Hex(0x686078), Color.Hex(0x38304A))
        {
            Growth = Props.Varied(Props.Crag, 0x40384F), Cover = 0.2f,
        },
    ];

    /// <summary>What is strewn over it.</summary>
    public Prop[] Growth { get; init; } = [];

    /// <summary>The share of its level ground that the growth takes.</summary>
    public float Cover { get; init; }

    /// <summary>
    /// Lets MapLand.PaintAt lay glowing lava at the heart and in cracks, on ground above 0.3.
    /// </summary>
    public bool HasLava { get; init; }

    /// <summary>
    /// Highest where the noise is 0.55 and zero from about 0.28 to either side; squaring makes the
    /// summits sharp and the feet wide. A noise of 0.65 gives 0.64 squared, or 0.41 of the height.
    /// The snowy sixth province passes a height that falls from 7.6 near its heart to 0.6 at 330
    /// units, so its tallest peaks stay in the middle.
    /// </summary>
    private static float Peaks(float noise, float height) => height * MathF.Pow(1f - MathF.Min(MathF.Abs(noise - 0.55f) * 3.6f, 1f), 2f);

    /// <summary>
    /// Makes up to two flat terraces joined by steep walls. The input may be any number, as it is
    /// clamped to 0..2, so the result lies between 0 and twice stepHeight.
    /// </summary>
    private static float Terraced(float steps, float stepHeight)
    {
        steps = Math.Clamp(steps, 0f, 2f);
        // The first 65 hundredths of a step are flat and the rest climbs to the next: 1.2 gives 1,
        // 1.825 gives 1.5 and 2 gives 2, with no jump between. In the last province the steps come
        // from the distance, so ground within 75 units of the heart is one level top for the
        // citadel.
        return (MathF.Floor(steps) + Maths.SmoothStep(0.65f, 1f, steps % 1f)) * stepHeight;
    }

    /// <summary>
    /// The crater's floor rises from 3.6 at the heart to 4.6 at the rim, 34 units out. The slope
    /// starts from the same 4.6, so the two must change together, and it reaches 0 at 190.
    /// </summary>
    private static float Volcano(float away) => away < 34f ? 3.6f + away / 34f : 4.6f * MathF.Pow(1f - Maths.InverseLerp(34f, 190f, away), 1.6f);
}
