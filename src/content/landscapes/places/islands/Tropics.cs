/*
 * Holds what the island landscapes have in common: named elevations for Shape, props for Dress,
 * the look of land and water, and the plants that finish a dressing. The elevations, the bands of
 * Strata and the ranges in Overgrow are one system: subclasses raise land to an elevation, Strata
 * gives it a height and colours, and Overgrow picks plants by the same elevation. Changing a
 * number in one of the three means checking the other two.
 */
namespace Virida.Content;

/// <summary>The land, sea and plants of the islands, which the first chapter and the title share.</summary>
public abstract class Tropics : Landscape
{
    // Elevations to raise land to.
    protected const float Shoal = -0.55f;
    protected const float Sand = 0.45f;
    /// <summary>
    /// Lowland, Meadow and Highland each fall inside a terrace band of Strata, 0.7 to 1.6, 2.12 to
    /// 3.15 and 3.72 to 5, so land raised to them comes out flat.
    /// </summary>
    protected const float Lowland = 1.25f;
    protected const float Meadow = 2.65f;
    protected const float Highland = 4.4f;

    // Elevations at which the cliffs start, for the edge of a mesa.
    protected const float LowCliff = 1.6f;
    /// <summary>
    /// Both cliff elevations equal the top of a terrace band in Strata, where the rock begins. Move
    /// them together with those bands.
    /// </summary>
    protected const float HighCliff = 3.15f;

    protected static readonly Color Track = Color.Hex(0xC7AC78);

    /// <summary>
    /// Varied makes one prop per colour, in the order given. Subclasses pick Skiffs and Crags by
    /// index, so keep the order and at least two of each.
    /// </summary>
    protected static readonly Prop[] Palms = Props.Varied(Props.Palm, 0x2F8438, 0x5E9A2E, 0x267A44);
    protected static readonly Prop[] Trees = Props.Varied(Props.Broadleaf, 0x32803A, 0x438C38, 0x2A7342, 0x6B9635);
    protected static readonly Prop[] Boulders = Props.Varied(Props.Boulder, 0xA39D92, 0x8F8980, 0xADA08C);
    protected static readonly Prop[] Corals = Props.Varied(Props.Coral, 0x1E7F86, 0x3F9E92, 0x4F86A0, 0x21748A);
    protected static readonly Prop[] Crags = Props.Varied(Props.Crag, 0xB3A28C, 0xA1978A);
    protected static readonly Prop[] Skiffs = Props.Varied(Props.Skiff, 0xE6DCC6, 0x3F6E9E, 0x4C8566);
    protected static readonly Prop Hut = Props.Hut(Color.Hex(0xBFA36B));
    protected static readonly Prop Sailboat = Props.Sailboat(Color.Hex(0x34557F));

    private static readonly Color Rock = Color.Hex(0x9A846C);

    /// <summary>
    /// Varied passes one colour to its maker, so the lambda supplies the conifer's second colour,
    /// the same for both variants.
    /// </summary>
    private static readonly Prop[] Pines =
        Props.Varied(needles => Props.Conifer(needles, Color.Hex(0x5FA548)), 0x226B42, 0x2C783E);

    private static readonly Prop[] Bushes = Props.Varied(Props.Bush, 0x3F8F35, 0x5A9E38);
    private static readonly Prop[] Tufts = Props.Varied(Props.Tuft, 0x5C9E38, 0x7FAD45);
    private static readonly Prop[] Flowers = Props.Varied(Props.Flowers, 0xEEF0D2, 0xC3B8E8);

    /// <summary>
    /// Bands from low to high, each with the elevation where it ends, the height there and its
    /// colours. A terrace repeats the height of the band before it: from 0.7 to 1.6 the ground
    /// stays at -4.38. The two rock bands after it climb 0.66 to -3.72 by elevation 2.04, which
    /// makes the cliff. The same pattern repeats from 2.12 upwards. The bands must stay in
    /// ascending order.
    /// </summary>
    public override Strata Strata { get; } = new(-4.6f,
        new(0.14f, -4.58f, Color.Hex(0xBBAE86), Color.Hex(0xD2BF8E)) { Steep = Rock.Shaded(0.55f), Roughness = 0.1f },
        new(0.62f, -4.48f, Color.Hex(0xE6D29C), Color.Hex(0xF0E0B0)) { Steep = Rock.Shaded(0.75f), Roughness = 0.16f },
        new(0.7f, -4.38f, Color.Hex(0x6F8F3C), Color.Hex(0x86B548)) { Steep = Rock.Shaded(0.7f) },
        new(1.6f, -4.38f, Color.Hex(0x96BA56), Color.Hex(0x54933F))
        {
            IsTerrace = true,
            Roughness = 0.32f,
            Patches = Color.Hex(0x84A84A),
            Steep = Rock.Shaded(0.9f),
        },
        new(1.84f, -4.05f, Rock.Shaded(0.74f), Rock) { Roughness = 1f },
        new(2.04f, -3.72f, Rock.Shaded(0.92f), Color.Hex(0xC0A886)) { Roughness = 1f },
        new(2.12f, -3.68f, Color.Hex(0x9CC754), Color.Hex(0x86BD48)),
        new(3.15f, -3.68f, Color.Hex(0x7DB04C), Color.Hex(0x4A8A40))
        {
            IsTerrace = true,
            Patches = Color.Hex(0x94B250),
        },
        new(3.42f, -3.35f, Rock.Shaded(0.72f), Rock) { Roughness = 1f },
        new(3.64f, -3.04f, Rock.Shaded(0.95f), Color.Hex(0xB8A488)) { Roughness = 1f },
        new(3.72f, -3f, Color.Hex(0xA3C75A), Color.Hex(0x8CB84C)),
        new(5f, -3f, Color.Hex(0x7AAD45), Color.Hex(0x55963F)) { IsTerrace = true, Patches = Color.Hex(0x96B250) });

    public override Liquid Liquid { get; } = new(Color.Hex(0x74C4AC), Color.Hex(0x23939C), Color.Hex(0x103C6E))
    {
        Bed = Color.Hex(0x156478, 0.6f),
        DeepAt = 2.3f,
        Style = new WaterStyle { Glitter = 0.12f },
    };

    public override Atmosphere Atmosphere { get; } = new();

    /// <summary>Covers whatever ground is still free with woods, palms, rocks and grass.</summary>
    protected static void Overgrow(Dressing dressing)
    {
        // Order matters from here on: what is strewn first takes its ground, so rocks and trees go
        // before bushes, tufts and flowers. These boulders lie along the waterline.
        dressing.Strew(new Scatter(Boulders, -0.4f, 0.3f)
        {
            Spacing = 0.38f,
            Cover = 0.16f,
            ClumpSize = 1.1f,
            Scale = (0.45f, 1.5f),
        });
        // A second belt of boulders, around the foot of the lower cliff, which starts at 1.6.
        dressing.Strew(new Scatter(Boulders, 1.5f, 1.8f)
        {
            Spacing = 0.42f,
            Cover = 0.3f,
            ClumpSize = 1.2f,
            Scale = (0.5f, 1.3f),
        });
        // Palms take the beach and the lowland's edge up to 1.1, where the broadleaf trees begin.
        dressing.Strew(new Scatter(Palms, 0.35f, 1.1f)
        {
            Spacing = 0.62f,
            Cover = 0.42f,
            ClumpSize = 1.8f,
            Live = LiveScenery.Tree,
        });
        dressing.Strew(new Scatter(Trees, 2.25f, 3.1f) { Spacing = 0.6f, Cover = 0.42f, Scale = (0.85f, 1.4f) });
        dressing.Strew(new Scatter(Trees, 1.1f, 1.55f) { Spacing = 0.56f, Cover = 0.3f, Scale = (0.8f, 1.3f) });
        // The 9 lies far above the last band of Strata, which ends at 5, so the range is in effect
        // open at the top.
        dressing.Strew(new Scatter(Pines, 3.8f, 9f) { Spacing = 0.52f, Cover = 0.54f, Scale = (0.9f, 1.45f) });
        // The three ranges are the terraces of Strata, drawn in slightly at the edges to leave the
        // cliffs bare. Ground at 1.9, for example, lies between 1.55 and 2.15 and gets none of
        // these plants.
        foreach (var (from, to) in (ReadOnlySpan<(float, float)>)[(0.75f, 1.55f), (2.15f, 3.1f), (3.75f, 9f)])
        {
            dressing.Strew(new Scatter(Bushes, from, to) { Spacing = 0.6f, Cover = 0.2f, ClumpSize = 0.9f });
            dressing.Strew(new Scatter(Tufts, from, to) { Spacing = 0.38f, Cover = 0.22f, ClumpSize = 0.8f });
            dressing.Strew(new Scatter(Flowers, from, to) { Spacing = 0.26f, Cover = 0.08f, ClumpSize = 1.5f });
        }
    }
}
