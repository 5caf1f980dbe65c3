/*
 * Shapes the land, water and air of the jungle chapter. BaseElevation gives rolling upland, and
 * Shape then edits it through a Relief: hills and plains first, the river cut through them, and
 * after that whatever stands in or beside the water. Strata turns the resulting elevations into
 * stepped, coloured ground. The frames and position lists are shared with the Dress methods, which
 * put props on the same spots. Across the map x is zero near the middle of the river, and z grows
 * from the start towards the falls.
 */
namespace Virida.Content;

/// <summary>
/// The second chapter: up a brown river through misty jungle, past a village on stilts and a logging camp, round the
/// drowned temple and the enemy's river post, to the pool under the falls.
/// </summary>
public sealed partial class JungleRiver : Landscape
{
    // Elevations to raise or cut the land to.
    private const float Bed = -2.4f;
    /// <summary>
    /// The targets are picked to land inside the terrace layers of Strata: Floodplain in 1.0 to
    /// 2.0, Upland in 2.62 to 4.1, Highland in 4.7 to 8. Changing one past its layer's edge moves
    /// that ground onto a bank or another terrace.
    /// </summary>
    private const float Floodplain = 1.5f;
    private const float Upland = 3.6f;
    private const float Highland = 5.5f;

    private static readonly MapFrame Temple = new(0f, 78.5f);
    private static readonly MapFrame Camp = new(3.7f, 42f, Yaw: -8f);
    private static readonly MapFrame Post = new(3.5f, 106f, Yaw: 6f);

    // Where the chapter's guns stand in what would otherwise be the river.
    private static readonly (float X, float Z)[] Plinths = [(-2.6f, 64f), (2.5f, 70f), (-2.6f, 86f)];
    /// <summary>
    /// The sign of x picks the bank a spit grows from in ShapeSpits, so x must not be zero.
    /// </summary>
    private static readonly (float X, float Z)[] Spits = [(-2.4f, 107f), (-2.3f, 115f), (2.3f, 129f), (2.4f, 121f)];

    private static readonly Color Laterite = Color.Hex(0x93553A);
    private static readonly Color Mossrock = Color.Hex(0x6F7866);

    /// <summary>
    /// Land is shaped on to z = 180, so there is still ground ahead when the chapter reaches its
    /// length.
    /// </summary>
    public override float Length => 150f;

    /// <summary>
    /// Layers run upwards by their first number, the elevation where each ends; the second is the
    /// height it is drawn at. Terraces repeat the height of the layer below, so elevations from 1.0
    /// to 2.0 all lie flat at -4.7, while the thin layers between them climb steeply as banks.
    /// Scatter bands, deck heights and fog heights are tuned to these numbers and need checking
    /// when one changes.
    /// </summary>
    public override Strata Strata { get; } = new(-4.9f,
        new(0.3f, -4.84f, Color.Hex(0x4F4330), Color.Hex(0x6A5A3E)) { Roughness = 0.1f },
        new(0.9f, -4.78f, Color.Hex(0x7A6A48), Color.Hex(0x6F7443)) { Roughness = 0.16f },
        new(1.0f, -4.7f, Color.Hex(0x57803A), Color.Hex(0x4B7A36)),
        new(2.0f, -4.7f, Color.Hex(0x4E7C38), Color.Hex(0x2F5C33))
        {
            IsTerrace = true,
            Roughness = 0.3f,
            Patches = Color.Hex(0x5E8638),
            Steep = Laterite.Shaded(0.8f),
        },
        new(2.32f, -4.15f, Laterite.Shaded(0.7f), Laterite) { Roughness = 1f },
        new(2.55f, -3.56f, Laterite.Shaded(0.9f), Color.Hex(0xAE7050)) { Roughness = 1f },
        new(2.62f, -3.52f, Color.Hex(0x6E9C3C), Color.Hex(0x5F9238)),
        new(4.1f, -3.52f, Color.Hex(0x3F7235), Color.Hex(0x275534))
        {
            IsTerrace = true,
            Patches = Color.Hex(0x4C7E33),
        },
        new(4.42f, -3f, Mossrock.Shaded(0.7f), Mossrock) { Roughness = 1f },
        new(4.62f, -2.62f, Mossrock.Shaded(0.95f), Color.Hex(0x8E9680)) { Roughness = 1f },
        new(4.7f, -2.6f, Color.Hex(0x6A9A40), Color.Hex(0x5A8E3A)),
        new(8f, -2.6f, Color.Hex(0x3A6C36), Color.Hex(0x2A5A36)) { IsTerrace = true, Patches = Color.Hex(0x48783A) });

    /// <summary>
    /// Flow is almost wholly along z, the river's own direction, with only a slight drift in x.
    /// </summary>
    public override Liquid Liquid { get; } = new(Color.Hex(0x7E7A52), Color.Hex(0x4F6842), Color.Hex(0x223E31))
    {
        Bed = Color.Hex(0x556C3E, 0.5f),
        DeepAt = 2.2f,
        Style = new WaterStyle
        {
            Foam = Color.Hex(0xE8EEDC, 0.75f),
            FoamWidth = 0.09f,
            Ripples = Color.Hex(0xC8D8B0, 0.16f),
            RippleSize = 1.4f,
            Flow = new(0.02f, -0.32f),
            Glitter = 0.3f,
        },
    };

    /// <summary>
    /// Fog heights use the drawn scale of Strata. The top at -3.1 covers the second terrace at
    /// -3.52 but leaves the third, at -2.6, standing clear; the bottom at -5.2 lies under the
    /// lowest ground.
    /// </summary>
    public override Atmosphere Atmosphere { get; } = new()
    {
        Sun = Color.Hex(0xFFE7BF),
        SunAngle = (62f, 140f),
        SkyLight = Color.Hex(0x6F8C86),
        GroundLight = Color.Hex(0x3C4436),
        Clouds = Color.Hex(0xE4EEE6, 0.36f),
        CloudSpacing = 8f,
        Fog = () => new Fog
        {
            Color = Color.Hex(0xD8E6DE, 0.27f),
            Top = -3.1f,
            Bottom = -5.2f,
            Patchiness = 0.9f,
            Drift = new(0.16f, -0.12f),
        },
    };

    /// <summary>
    /// Noise of 0.5 leaves Upland as it is and 0.25 gives 3.6 - 0.4 = 3.2. Noise between 0 and 1
    /// keeps the land between 2.8 and 4.4. The point's Y is the map's z.
    /// </summary>
    protected internal override float BaseElevation(Vector2 point) =>
        Upland + (Noise.Layered(point.X * 0.18f, point.Y * 0.18f, 2, seed: 31) - 0.5f) * 1.6f;

    /// <summary>
    /// Runs from broad to fine. The sandbars, temple island and spits are raised in places the
    /// river has been carved through, so they have to come after that carve.
    /// </summary>
    protected internal override void Shape(Relief relief)
    {
        ShapeHills(relief);
        ShapeRiver(relief);
        ShapeTemple(relief);
        ShapePlinths(relief);
        ShapeSpits(relief);
        ShapePost(relief);
        ShapeFalls(relief);
    }

    // Ridges that stand above the canopy, and the plains the river has laid down.
    private static void ShapeHills(Relief relief)
    {
        // Three ridges, each of three knots given as x, z and radius, on alternating sides and
        // well away from the middle, so the river keeps its way between them.
        relief.Raise(Region.Blob((-7.5f, 24f, 1.6f), (-6.4f, 32f, 2.2f), (-7f, 40f, 1.4f)), Highland, 4f);
        relief.Raise(Region.Blob((7.2f, 60f, 1.6f), (6.2f, 68f, 2.4f), (7.4f, 76f, 1.6f)), Highland, 4f);
        relief.Raise(Region.Blob((-7f, 92f, 1.4f), (-6f, 100f, 2f), (-7.2f, 110f, 1.6f)), Highland, 4f);
        // These four plains make room for, in order, the village, the logging camp, the river post
        // and the ruins ahead of the temple.
        relief.Carve(Region.Blob((-4.6f, 4f, 2.2f), (-4.4f, 14f, 2.6f), (-3.6f, 22f, 1.8f)), Floodplain, Floodplain);
        relief.Carve(Region.Blob((4.2f, 34f, 1.6f), (4.4f, 42f, 2.4f), (3.8f, 49f, 1.6f)), Floodplain, Floodplain);
        relief.Carve(Region.Blob((3.8f, 98f, 1.8f), (4.4f, 106f, 2.6f), (3.6f, 115f, 1.8f)), Floodplain, Floodplain);
        relief.Carve(Region.Blob((-3.6f, 62f, 1.4f), (-4.2f, 70f, 1.8f)), Floodplain, Floodplain);
    }

    private static void ShapeRiver(Relief relief)
    {
        // The radii set the pace of the river: 1.2 at the narrowest near z = 50, 3.2 round the
        // temple, 1.4 beside the post, and 3.5 in the pool at z = 150. Banks, jetties, bridge and
        // spits are placed against these values.
        relief.Carve(Region.Blob(
                (0.5f, -12f, 2.9f), (-0.6f, 0f, 2.5f), (-0.9f, 10f, 2.2f), (0.3f, 20f, 1.7f), (1.4f, 30f, 1.5f),
                (0.9f, 40f, 1.3f), (-0.8f, 50f, 1.2f), (-0.7f, 58f, 1.4f), (0.2f, 66f, 2.4f), (0f, 72f, 3.2f),
                (0f, 85f, 3.2f), (-0.6f, 92f, 1.8f), (-1.2f, 100f, 1.4f), (-0.7f, 110f, 1.4f), (0.6f, 120f, 1.6f),
                (0.9f, 130f, 2.2f), (0.3f, 140f, 3f), (0f, 150f, 3.5f), (0f, 157f, 3.2f)),
            Bed, steepness: 1.4f, wander: 0.7f);

        // Sandbars and snags, where the current slackens.
        relief.Raise(Region.Blob((1.8f, 4f, 0.5f), (2.3f, 8f, 0.35f)), 0.5f);
        // DressVillage stands a dead tree on this bar, and another on the one before it.
        relief.Raise(Region.Blob((-1.6f, 26f, 0.3f), (-1.1f, 29f, 0.4f)), 0.5f);
        relief.Raise(Region.Blob((1.6f, 126f, 0.4f), (2.4f, 131f, 0.3f)), 0.5f);
    }

    // The drowned temple stands on a platform of its own, with the river parting round it.
    private static void ShapeTemple(Relief relief)
    {
        // The island has a radius of 0.8 in a channel of radius 3.2, which leaves about 2.4 of
        // water on either side before the deck is added.
        relief.Raise(Region.Blob((0f, 73.2f, 0.8f), (0f, 83.8f, 0.8f)), 0.6f, steepness: 1.6f, wander: 0.3f);
        // The deck height is on the drawn scale of Strata, not an elevation: -4.4 lies a little
        // above the floodplain's -4.7.
        relief.Add(new Deck(Temple.Box(0f, -0.4f, 4.6f, 6.4f), -4.4f, JungleProps.Stone.Shaded(0.9f))
        {
            Sides = JungleProps.Stone.Shaded(0.5f),
            Kerb = JungleProps.Stone.Shaded(1.05f),
            SlabSize = 0.42f,
        });
    }

    // Ancient plinths stand in the water round the temple, and a pattern turret on each of them.
    private static void ShapePlinths(Relief relief)
    {
        foreach (var (x, z) in Plinths)
        {
            relief.Add(new Deck(Region.Box(x, z, 2f, 2f, 45f), -4.5f, JungleProps.Stone.Shaded(0.85f))
            {
                Sides = JungleProps.Stone.Shaded(0.5f),
                Kerb = JungleProps.Stone.Shaded(1.05f),
                SlabSize = 0.5f,
            });
        }
    }

    // Spits of the bank where the guns of the river post stand.
    private static void ShapeSpits(Relief relief)
    {
        foreach (var (x, z) in Spits)
        {
            // Points from the river to the bank, so the two outer knots tie the spit to the land.
            // For (-2.4, 107) it is -1, and the knots fall at x = -3.8, -2.4 and -3.6.
            var outward = MathF.Sign(x);
            relief.Raise(Region.Blob((x + outward * 1.4f, z - 0.8f, 0.9f), (x, z, 1f), (x + outward * 1.2f, z + 1f, 0.9f)),
                Floodplain, steepness: 1.4f, wander: 0.5f);
        }
    }

    private static void ShapePost(Relief relief)
    {
        // The landing stage lies on the river side of the post, with local x from -1.65 to -0.35;
        // DressPost sets its tanks and crates within that strip.
        relief.Add(new Deck(Post.Box(-1f, 0f, 1.3f, 8f), -4.6f, Props.Timber.Shaded(0.78f))
        {
            Sides = JungleProps.Bark,
            SlabSize = 0.26f,
        });
        relief.Level(Region.Line(1.2f, Post.At(1f, -3f), Post.At(1f, 3.5f)));
        // The logging camp's ground is levelled here too, so a change to Camp reaches into this
        // method.
        relief.Level(Region.Line(1f, Camp.At(0.3f, -3f), Camp.At(0.3f, 3f)));
    }

    // The river comes down over a wall of rock across the whole width: the pool below is the boss's arena.
    private static void ShapeFalls(Relief relief)
    {
        // Neighbouring knots are 3 to 5 apart with radii of about 3, so they overlap into one
        // unbroken wall; the uneven z values keep its face from being straight.
        relief.Raise(Region.Blob((-10f, 162f, 3f), (-5.5f, 161.1f, 3.1f), (-2.4f, 161.9f, 3f), (0.6f, 161.2f, 3.2f),
            (3.1f, 161.8f, 3f), (6f, 161f, 3.1f), (10f, 162f, 3f)), Highland + 1f, 3.2f, steepness: 2.6f, wander: 0.6f);
        // Fills in behind the wall at the same 6.5, so there is high ground and not a thin ridge.
        relief.Raise(Region.Stretch(163f, 180f), Highland + 1f, Highland);
    }
}
