/*
 * Defines the ground of the fjord landscape: its relief, the coloured bands laid over it by
 * elevation, its water and its light. Shape works through six stretches in rising z, raising
 * banks, shelves and ice caps and carving crevasses and pools into them. Strata then gives each
 * elevation its colours, and Paint tints the result where the glacier flows, along the ridges and
 * at the ice front. The heights, the cliff constants, the band list and the band numbers in Paint
 * depend on one another, so a change to one usually means checking the others.
 */
namespace Virida.Content;

/// <summary>
/// The sixth chapter: up a fjord past a polar station, over the tongue of a glacier cut by crevasses, across a
/// frozen lake between black ridges, over the calving front of the ice and out into the pack ice beyond.
/// </summary>
public sealed partial class Glacier : Landscape
{
    // Elevations to raise land to.
    private const float Floe = 0.4f;
    /// <summary>
    /// This and the next two heights each land inside a terrace band of Strata: 1.3 between 0.7 and
    /// 1.62, 2.7 between 2.14 and 3.17, 4.4 between 3.74 and 5. A height moved out of its band
    /// would take on the colours of a cliff or a rim.
    /// </summary>
    private const float Shelf = 1.3f;
    private const float Snowfield = 2.7f;
    private const float IceCap = 4.4f;

    // Elevations at which the cliffs start, for the edge of a mesa.
    private const float LowCliff = 1.62f;
    /// <summary>
    /// Both cliff values repeat the first number of a terrace in Strata, 1.62 and 3.17, where rock
    /// and blue ice take over. If a terrace's limit changes, its constant has to follow.
    /// </summary>
    private const float HighCliff = 3.17f;

    private static readonly Color Rock = Color.Hex(0x4C5260);
    /// <summary>
    /// Used for the cliff bands under the ice caps and again in Paint, which keeps the ice front in
    /// the same blue as the walls above it.
    /// </summary>
    private static readonly Color BlueIce = Color.Hex(0x5F9CC6);

    /// <summary>
    /// The shaping runs on past this, to z 208 in ShapePack, so there is still land in view beyond
    /// the end.
    /// </summary>
    public override float Length => 190f;

    /// <summary>
    /// The first numbers must rise from band to band. Each terrace repeats the second number of the
    /// band before it, so that value stands still across a terrace and climbs only over cliffs and
    /// rims, as from -4.42 to -3.68 between the lower two terraces. Paint refers to bands by
    /// position, so inserting or removing one shifts what it tints.
    /// </summary>
    public override Strata Strata { get; } = new(-4.6f,
        new(0.16f, -4.57f, Color.Hex(0x566573), Color.Hex(0x7C8C9A)) { Steep = Rock.Shaded(0.8f), Roughness = 0.3f },
        new(0.62f, -4.5f, Color.Hex(0xA9BCCB), Color.Hex(0xC6D4E0)) { Steep = Rock, Roughness = 0.2f },
        new(0.7f, -4.42f, Color.Hex(0x94A9BB), Color.Hex(0xB5C6D5)) { Steep = Rock.Shaded(0.9f) },
        new(1.62f, -4.42f, Color.Hex(0xC7D5E2), Color.Hex(0xAFC1D2))
        {
            IsTerrace = true,
            Roughness = 0.3f,
            Patches = Color.Hex(0xB9C9D9),
            Steep = Rock.Shaded(0.9f),
        },
        new(1.86f, -4.07f, Rock.Shaded(0.72f), Rock) { Roughness = 1f },
        new(2.06f, -3.72f, Rock.Shaded(0.95f), Color.Hex(0x6C7483)) { Roughness = 1f },
        new(2.14f, -3.68f, Color.Hex(0xDDE6EE), Color.Hex(0xD2DDE7)),
        new(3.17f, -3.68f, Color.Hex(0xC5D3E0), Color.Hex(0xA9BDCF))
        {
            IsTerrace = true,
            Patches = Color.Hex(0xB4C6D8),
        },
        new(3.44f, -3.35f, BlueIce.Shaded(0.7f), BlueIce) { Roughness = 0.8f },
        new(3.66f, -3.04f, BlueIce.Shaded(1.05f), Color.Hex(0x9CCBE4)) { Roughness = 0.8f },
        new(3.74f, -3f, Color.Hex(0xE2EAF1), Color.Hex(0xD6E1EA)),
        new(5f, -3f, Color.Hex(0xCBD8E4), Color.Hex(0xB3C6D8)) { IsTerrace = true, Patches = Color.Hex(0xBFD0E0) });

    public override Liquid Liquid { get; } = new(Color.Hex(0x8FC3CF), Color.Hex(0x2A6A86), Color.Hex(0x0C2440))
    {
        Bed = Color.Hex(0x5C93A8, 0.45f),
        DeepAt = 2.4f,
        Style = new WaterStyle
        {
            Foam = Color.Hex(0xF4FAFC, 0.85f),
            FoamWidth = 0.11f,
            Ripples = Color.Hex(0xB8E0EE, 0.14f),
            RippleSize = 1.3f,
            Flow = new(0.03f, -0.05f),
            Glitter = 0.35f,
        },
    };

    public override Atmosphere Atmosphere { get; } = new()
    {
        Sun = Color.Hex(0xFFF0DC),
        SunAngle = (42f, 146f),
        SlowMotion = Color.Hex(0x9CB9F2),
        SkyLight = Color.Hex(0x6E82AD),
        GroundLight = Color.Hex(0x3E4556),
        Clouds = Color.Hex(0xF4F8FF, 0.34f),
        CloudSpacing = 9f,
    };

    /// <summary>
    /// Old ice shows bluer where the glacier flows, and black grit streaks it along the ridges. At the front, the
    /// glacier is ice from the sea up.
    /// </summary>
    protected internal override Color Paint(Vector2 point, float elevation, Color paint)
    {
        // Lower ground leaves by this branch, so the blue and grit streaks further down touch only
        // the upper snow and ice.
        if (elevation < Strata.Start(7))
        {
            // The second step has its edges reversed, so it falls as z grows. The product is 0 up
            // to z 136, a half at 138.5, full from 141 to 155 and gone by 160.
            var front = Maths.SmoothStep(136f, 141f, point.Y) * Maths.SmoothStep(160f, 155f, point.Y);
            // Only the bands from 4 up to 6 turn to ice; terraces and shore keep their paint even
            // at the front.
            var cliff = elevation >= Strata.Start(4) && elevation < Strata.Start(6) ? front : 0f;
            var ice = Color.Lerp(BlueIce.Shaded(0.75f), Color.Hex(0x9CCBE4), Strata.Across(5, elevation));
            // At most 85% ice, so a trace of the rock's own shading survives. Where cliff is 0 the
            // paint comes back unchanged.
            return Color.Lerp(paint, ice, cliff * 0.85f);
        }
        // Noise sampled at 1.6 across and 0.25 along the valley changes over six times faster
        // sideways, which draws it out into long streaks in the direction of flow.
        var flow = Noise.Layered(point.X * 1.6f, point.Y * 0.25f, 2, seed: 41);
        var blue = Maths.SmoothStep(0.62f, 0.78f, flow) * Maths.SmoothStep(60f, 75f, point.Y) *
            Maths.SmoothStep(160f, 150f, point.Y);
        // Fades in over z 98 to 108 and out over 130 to 140, so the grit keeps to the lake and its
        // ridges. Its own seed keeps it from following the blue streaks.
        var grit = Maths.SmoothStep(0.7f, 0.8f, Noise.Layered(point.X * 2.4f, point.Y * 0.6f, 2, seed: 43)) *
            Maths.SmoothStep(98f, 108f, point.Y) * Maths.SmoothStep(140f, 130f, point.Y);
        // Grit is mixed in last and so lies over the blue. The factors cap the tints at 55% and
        // 50%.
        return Color.Lerp(Color.Lerp(paint, Color.Hex(0x9FC2DC), blue * 0.55f), Color.Hex(0x7E8592), grit * 0.5f);
    }

    protected internal override void Shape(Relief relief)
    {
        ShapeFjordMouth(relief);
        ShapeStation(relief);
        ShapeTongue(relief);
        ShapeLake(relief);
        ShapeFront(relief);
        ShapePack(relief);
    }

    private static void ShapeFjordMouth(Relief relief)
    {
        relief.Raise(Region.Blob((-7.5f, -8f, 3f), (-5.6f, 0f, 2.4f), (-5f, 8f, 2.8f), (-6.5f, 16f, 2.4f),
            (-5.4f, 24f, 2.6f)), Snowfield, steepness: 1.2f);
        // A narrower blob inside the snowy bank, which leaves a ledge of snow around the cap.
        // Passing HighCliff gives the cap a wall from 3.17 up, where the bank gets a plain slope.
        relief.Raise(Region.Blob((-7.5f, -4f, 1.6f), (-7f, 6f, 1.8f), (-7.4f, 14f, 1.6f)), IceCap, HighCliff, 1.1f);
        relief.Raise(Region.Blob((6.8f, -8f, 2f), (5.6f, -1f, 1.4f), (6.4f, 6f, 1.6f)), Shelf);
        relief.Raise(Region.Blob((-1.6f, 5.5f, 0.7f), (-0.2f, 7f, 0.5f)), Floe, wander: 0.6f);
        relief.Raise(Region.Blob((2.2f, 12f, 0.6f), (3.4f, 13.4f, 0.7f)), Floe, wander: 0.6f);
        relief.Raise(Region.Blob((-2.6f, 19f, 0.5f), (-1.4f, 20.4f, 0.6f)), Floe, wander: 0.6f);
        relief.Raise(Region.Blob((7.5f, 14f, 2f), (4.6f, 21f, 2.2f), (4f, 28f, 2.4f)), Snowfield, steepness: 1.15f);
    }

    private static void ShapeStation(Relief relief)
    {
        relief.Raise(Region.Blob((7f, 28f, 2.6f), (4.4f, 35f, 3.2f), (3.6f, 44f, 3.4f), (4.2f, 52f, 3f),
            (7f, 58f, 2.4f)), Shelf);
        relief.Raise(Region.Blob((7.4f, 36f, 1.4f), (6.6f, 45f, 1.8f), (7.2f, 54f, 1.4f)), Snowfield, LowCliff);
        // Flattens the street after the banks are raised, through the frame that the buildings are
        // placed with, so that they stand on even ground.
        relief.Level(Region.Line(1.1f, Station.At(0f, -3.5f), Station.At(0f, 3.5f)));
        relief.Raise(Region.Blob((-7f, 30f, 2.2f), (-4.6f, 37f, 2.4f), (-4.2f, 46f, 2.6f), (-5f, 55f, 2.4f)),
            Snowfield, steepness: 1.2f);
        relief.Raise(Region.Blob((-7.2f, 38f, 1.4f), (-6.6f, 47f, 1.8f)), IceCap, HighCliff, 1.1f);
        relief.Raise(Region.Blob((-0.6f, 41f, 0.5f), (0.6f, 42.2f, 0.45f)), Floe, wander: 0.6f);
    }

    private static void ShapeTongue(Relief relief)
    {
        // Two shelves of ice squeeze the water into a channel, and crevasses cross them.
        relief.Raise(Region.Blob((-7f, 58f, 3f), (-4.4f, 64f, 3.4f), (-3.8f, 74f, 3.6f), (-4f, 86f, 3.6f),
            (-6f, 98f, 3f)), Snowfield, steepness: 1.3f);
        relief.Raise(Region.Blob((7f, 60f, 3f), (4.2f, 67f, 3.4f), (3.6f, 78f, 3.6f), (4.2f, 90f, 3.4f),
            (6.5f, 98f, 3f)), Snowfield, steepness: 1.3f);
        relief.Raise(Region.Blob((-6.5f, 66f, 1.6f), (-5.2f, 75f, 1.8f), (-5.6f, 88f, 1.6f)), IceCap, HighCliff,
            1.2f);
        relief.Raise(Region.Blob((6.5f, 70f, 1.6f), (5.4f, 80f, 1.8f), (6f, 90f, 1.6f)), IceCap, HighCliff, 1.2f);
        // Crosses the middle of the valley, closing the channel between the two shelves and
        // leading onto the lake's shelf, which begins at z 100.
        relief.Raise(Region.Blob((-1.2f, 94f, 2.2f), (1.6f, 98f, 2.6f), (-0.4f, 103f, 2.6f)), Snowfield,
            steepness: 1.2f);
        // The sign of run points each crevasse from its own side towards the middle: positive on
        // the left, negative on the right.
        foreach (var (x, z, run) in (ReadOnlySpan<(float, float, float)>)
            [(-4.6f, 68.5f, 1.6f), (-5.2f, 80f, 1.4f), (4.8f, 73f, -1.6f), (5.6f, 86f, -1.3f)])
        {
            // The first crevasse goes from x -4.6 through -3 to -1.88. A floor of 2.3 is 0.4 below
            // the shelves but still above 2.14, so the cut stays within the snow band and doesn't
            // open down to rock or water.
            relief.Carve(Region.Line(0.16f, (x, z), (x + run, z + 0.7f), (x + run * 1.7f, z + 0.5f)), to: 2.3f,
                steepness: 3.5f, wander: 0.25f);
        }
    }

    private static void ShapeLake(Relief relief)
    {
        // Lays one flat shelf across the full width; the ridges are raised from it and the pools
        // cut into it afterwards.
        relief.Raise(Region.Stretch(100f, 136f), Shelf, steepness: 1f, wander: 0.8f);
        relief.Raise(Region.Blob((-7f, 102f, 2f), (-4.8f, 110f, 2f), (-5.4f, 120f, 1.8f), (-4f, 130f, 2.2f)),
            Snowfield, LowCliff, 1.2f);
        relief.Raise(Region.Blob((7f, 104f, 2f), (5f, 112f, 1.8f), (5.6f, 124f, 2.2f), (7f, 132f, 1.8f)),
            Snowfield, LowCliff, 1.2f);
        // With radii of at most 0.45 this is a thin spine of rock down the lake, not another bank.
        relief.Raise(Region.Blob((-2.4f, 113f, 0.4f), (-0.8f, 116f, 0.45f), (0.2f, 120.5f, 0.4f)), Snowfield,
            LowCliff, 1.6f, 0.5f);
        // Both pools go well below zero, which opens water in the ice for the floes that DressLake
        // scatters there.
        relief.Carve(Region.Blob((1.2f, 106f, 1.2f), (2.6f, 110f, 1.6f), (1.6f, 115f, 1.3f)), to: -1.6f,
            steepness: 2f, wander: 0.6f);
        relief.Carve(Region.Blob((-2.2f, 124f, 1f), (-0.6f, 127f, 1.4f), (1.4f, 128f, 1f)), to: -1.6f,
            steepness: 2f, wander: 0.6f);
    }

    private static void ShapeFront(Relief relief)
    {
        // The ice cap ends in a wall, and what has broken off floats below it.
        relief.Raise(Region.Blob((-6f, 136f, 2.4f), (-2f, 140f, 3f), (2f, 141f, 3f), (6f, 138f, 2.4f)), Snowfield,
            steepness: 1.2f);
        // Set back from the snowfield's edge on the near side but reaching further along z, so the
        // cap's wall is what faces the sea.
        relief.Raise(Region.Blob((-6.5f, 139f, 1.4f), (-3f, 143f, 1.8f), (0.6f, 144.5f, 1.8f), (4f, 143f, 1.6f),
            (7f, 140f, 1.4f)), IceCap, HighCliff, 1.3f);
        relief.Carve(Region.Blob((-8f, 156f, 2f), (-3f, 153f, 2.6f), (2f, 154f, 2.6f), (8f, 152f, 2f)), to: -3f,
            steepness: 1.5f, wander: 0.5f);
        // Has to follow the carving, since the outcrop overlaps the water just cut. The
        // observatory stands on it.
        relief.Raise(Region.Blob((7.5f, 146f, 1.6f), (4.6f, 150f, 1.3f), (5.2f, 154f, 1.2f)), Snowfield,
            LowCliff, 1.4f);
    }

    private static void ShapePack(Relief relief)
    {
        // Keeps the land to the outer edges, around x 6 to 8 on both sides, and leaves the middle
        // open for the pack ice.
        relief.Raise(Region.Blob((-8f, 164f, 2.2f), (-6.4f, 174f, 1.6f), (-7f, 186f, 2f), (-6.4f, 200f, 2.2f)),
            Shelf, steepness: 1.1f);
        relief.Raise(Region.Blob((8f, 168f, 2f), (6.6f, 180f, 1.6f), (7f, 194f, 2f), (6.2f, 208f, 2.2f)), Shelf,
            steepness: 1.1f);
        relief.Raise(Region.Blob((-5.6f, 180f, 0.5f), (-4.6f, 182f, 0.4f)), Floe, wander: 0.6f);
        relief.Raise(Region.Blob((4.8f, 186f, 0.5f), (5.4f, 189f, 0.5f)), Floe, wander: 0.6f);
    }
}
