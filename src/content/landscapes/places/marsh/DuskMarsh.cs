/*
 * Shapes the land, water, light and ground colour of the marsh chapter. BaseElevation gives low,
 * uneven ground, and Shape edits it through a Relief: the channel and pools first, then the dykes,
 * barrier, camp and flats. Strata turns elevation into stepped, coloured ground, which Paint tints
 * by noise. The barrier's numbers and the Works and Camp frames are shared with the Dress methods,
 * so land and props stay lined up.
 */
namespace Virida.Content;

/// <summary>
/// The third chapter: low over a marsh as the sun goes down, along a winding channel past the peat works and their
/// dykes, over the old tide barrier and the lagoon it holds back, to the mudflats where the walker waits.
/// </summary>
public sealed partial class DuskMarsh : Landscape
{
    /// <summary>
    /// Targets for carving and raising, matched to Strata: Meadow lies on the terrace from 1 to
    /// 2.2, Dyke on the one above 2.52, and Channel below all the layer edges.
    /// </summary>
    private const float Channel = -1.6f;
    private const float Meadow = 1.6f;
    private const float Dyke = 3.2f;

    // The barrier's piers stand in a row across the marsh; the two bastions carry guns.
    private const float BarrierZ = 90f;
    /// <summary>
    /// Piers are 1 wide and bastions 2.8. A bastion at 2.1 spans 0.7 to 3.5, which just fits
    /// between the piers ending at 0.5 and starting at 3.7. DressBarrier also measures its gate
    /// housings from these values.
    /// </summary>
    private static readonly float[] PierXs = [-6f, -4.2f, 0f, 4.2f, 6f];
    private static readonly float[] BastionXs = [-2.1f, 2.1f];

    private static readonly MapFrame Works = new(-3.8f, 46f, Yaw: -20f);
    private static readonly MapFrame Camp = new(3.9f, 116f, Yaw: 8f);

    private static readonly Color Mud = Color.Hex(0x4A4038);
    private static readonly Color Heather = Color.Hex(0x6E4E66);
    private static readonly Color Moss = Color.Hex(0x7E9E3E);

    public override float Length => 160f;

    protected internal override float Ruggedness => 0.6f;

    /// <summary>
    /// In each layer the first number is the elevation where it ends and the second its drawn
    /// height. The steps are low: the meadow lies at -4.58 and the top terrace at -4.18, joined by
    /// a bank of peat from 2.2 to 2.45.
    /// </summary>
    public override Strata Strata { get; } = new(-4.72f,
        new(0.22f, -4.68f, Mud, Color.Hex(0x5A4A3C)) { Roughness = 0.08f },
        new(0.9f, -4.62f, Color.Hex(0x6E6A3A), Color.Hex(0x8A8444))
        {
            IsTerrace = true,
            Roughness = 0.14f,
            Patches = Color.Hex(0x9C8A50),
        },
        new(1f, -4.58f, Color.Hex(0x7C8248), Color.Hex(0x6F7A42)),
        new(2.2f, -4.58f, Color.Hex(0x647A40), Color.Hex(0x4A6238))
        {
            IsTerrace = true,
            Roughness = 0.2f,
            Patches = Color.Hex(0x7A8444),
        },
        new(2.45f, -4.22f, MarshProps.Peat.Shaded(0.85f), MarshProps.Peat.Shaded(1.2f)) { Roughness = 0.6f },
        new(2.52f, -4.18f, Color.Hex(0x858C4C), Color.Hex(0x7A8448)),
        new(6f, -4.18f, Color.Hex(0x6E7842), Color.Hex(0x5E6A3C)) { IsTerrace = true, Patches = Color.Hex(0x828046) });

    public override Liquid Liquid { get; } = new(Color.Hex(0x8A7470), Color.Hex(0x4A4C70), Color.Hex(0x222848))
    {
        Bed = Color.Hex(0x4E5A44, 0.45f),
        DeepAt = 1.8f,
        Style = new WaterStyle
        {
            Foam = Color.Hex(0xE8DCD4, 0.6f),
            FoamWidth = 0.07f,
            Ripples = Color.Hex(0xF2D4BC, 0.24f),
            RippleSize = 1.2f,
            Flow = new(0.05f, -0.04f),
            Glitter = 1.3f,
        },
    };

    /// <summary>
    /// The fog's top at -3.7 is above even the highest terrace at -4.18, so mist can lie over all
    /// the ground here. Fog and light beam are given as functions, so each call builds a new
    /// object.
    /// </summary>
    public override Atmosphere Atmosphere { get; } = new()
    {
        Sun = Color.Hex(0xFFCAA0),
        SunAngle = (38f, 112f),
        SlowMotion = Color.Hex(0x9A96E0),
        SkyLight = Color.Hex(0x8884B0),
        GroundLight = Color.Hex(0x4A4250),
        Clouds = Color.Hex(0xEAD2D2, 0.3f),
        CloudSpacing = 10f,
        Fog = () => new Fog
        {
            Color = Color.Hex(0xD2C0CC, 0.28f),
            Top = -3.7f,
            Bottom = -5.1f,
            Patchiness = 0.75f,
            Drift = new(0.1f, -0.05f),
        },
        LightBeam = () => new SceneObject("Low sun")
        {
            Position = new Vector3(-5.5f, -0.6f, 10f),
            Euler = new Vector3(18f, 144f, 0f),
        }.With(new LightBeam(Color.Hex(0xFFD6AE, 0.5f), 16f, 0.8f, 3.6f)),
    };

    /// <summary>Heather purples the drier ground in drifts, and bright moss greens it where the ground stays wet.</summary>
    protected internal override Color Paint(Vector2 point, float elevation, Color paint)
    {
        // Lower ground, the channel and mud included, keeps its layer colour.
        if (elevation < 1f)
            return paint;
        var (x, z) = (point.X, point.Y);
        // Both masks come from noise at the map position; elevation plays no part beyond the
        // cut-off above. Noise under 0.6 gives no heather and over 0.68 gives it in full, so
        // drifts have fairly sharp edges.
        var heather = Maths.SmoothStep(0.6f, 0.68f, Noise.Layered(x * 0.5f, z * 0.4f, 3, seed: 43));
        var moss = Maths.SmoothStep(0.62f, 0.7f, Noise.Layered(x * 0.7f, z * 0.6f, 2, seed: 47));
        // Moss is blended last and so lies over heather. Where both masks are full, the result is
        // 55% moss, 31.5% heather and 13.5% of the layer's own colour.
        return Color.Lerp(Color.Lerp(paint, Heather, heather * 0.7f), Moss, moss * 0.55f);
    }

    /// <summary>
    /// The wide swing is what makes a marsh: noise of 0.5 gives 1.1, but 0.1 gives -0.34, so
    /// hollows dip below zero without any carving. Noise between 0 and 1 spans -0.7 to 2.9.
    /// </summary>
    protected internal override float BaseElevation(Vector2 point) =>
        1.1f + (Noise.Layered(point.X * 0.3f, point.Y * 0.3f, 3, seed: 43) - 0.5f) * 3.6f;

    /// <summary>
    /// The channel is cut first because the barrier's bank is later raised across its end.
    /// </summary>
    protected internal override void Shape(Relief relief)
    {
        ShapeChannel(relief);
        ShapeWorks(relief);
        ShapeBarrier(relief);
        ShapeCamp(relief);
        ShapeFlats(relief);
    }

    private static void ShapeChannel(Relief relief)
    {
        // Knots are x, z and radius. The dykes' gaps, the markers and the side creeks are set
        // against this line, so bending it means moving them too.
        relief.Carve(Region.Blob(
                (1.5f, -12f, 1.4f), (0.6f, 0f, 1.2f), (-0.8f, 10f, 1f), (-0.4f, 20f, 1.1f), (1.2f, 30f, 1f),
                (1.6f, 40f, 0.9f), (0.4f, 50f, 1f), (-1f, 60f, 0.9f), (-0.6f, 70f, 1.1f), (0.6f, 80f, 1.2f),
                (0f, 88f, 1.4f)),
            Channel, steepness: 1.3f, wander: 0.6f);
        // Two creeks run in from the sides; the last knot of each overlaps the main channel's
        // edge, which joins the water up.
        relief.Carve(Region.Blob((-5.5f, 14f, 0.6f), (-3.5f, 18f, 0.5f), (-1.2f, 19f, 0.6f)), Channel, wander: 0.6f);
        relief.Carve(Region.Blob((6f, 62f, 0.5f), (3.5f, 64f, 0.6f), (0.4f, 66f, 0.5f)), Channel, wander: 0.6f);

        // Pools the tide left, each where the light falls on it.
        (float X, float Z, float Radius)[] pools =
        [
            (-4.4f, 2f, 1.1f), (4.2f, 9f, 1.3f), (-3.8f, 27f, 0.9f), (5f, 31f, 1f), (3.6f, 50f, 1.2f),
            (-4.8f, 66f, 1.2f), (4.4f, 76f, 1f), (-3.2f, 80f, 0.8f), (-1.2f, 110f, 1f), (0.8f, 128f, 1.2f),
            (-5.2f, 136f, 1.1f),
        ];
        // A second, smaller knot makes each pool lopsided: (4.2, 9) with radius 1.3 gets a partner
        // at (5, 10.3) with radius 0.91.
        foreach (var (x, z, radius) in pools)
            relief.Carve(Region.Blob((x, z, radius), (x + 0.8f, z + radius, radius * 0.7f)), Channel, wander: 0.8f);
    }

    // Dykes keep the peat works dry, and the channel runs through a cut in them.
    private static void ShapeWorks(Relief relief)
    {
        // Each pair of dykes leaves a gap for the channel. Here it is open from about x = -1.2 to
        // 2.8, and the channel runs at about 0.6 to 2.4.
        relief.Raise(Region.Line(0.45f, (-8f, 34f), (-1.6f, 36.5f)), Dyke, 2.2f, steepness: 2.5f, wander: 0.2f);
        relief.Raise(Region.Line(0.45f, (3.2f, 38f), (8f, 40f)), Dyke, 2.2f, steepness: 2.5f, wander: 0.2f);
        relief.Raise(Region.Line(0.45f, (-8f, 56f), (-1.8f, 55.5f)), Dyke, 2.2f, steepness: 2.5f, wander: 0.2f);
        relief.Raise(Region.Line(0.45f, (1.2f, 56.5f), (8f, 57f)), Dyke, 2.2f, steepness: 2.5f, wander: 0.2f);
        // Raises the working ground between the two left-hand dykes; the peat cuts and the cinder
        // road lie on it.
        relief.Raise(Region.Box(-4.6f, 46f, 4f, 17f, -4f), Meadow, 1f, wander: 0.3f);
        relief.Level(Region.Line(1f, Works.At(0f, -3f), Works.At(0f, 3f)));
    }

    // The tide barrier holds back a lagoon: open water beyond its piers, the marsh before them.
    private static void ShapeBarrier(Relief relief)
    {
        // The lagoon reaches from about z = 91.5 to 104.5, right across the map.
        relief.Carve(Region.Box(0f, BarrierZ + 8f, 20f, 13f), Channel, steepness: 1.2f, wander: 0.8f);
        // A bank just in front of the piers, at about z = 86.8 to 88.4. It crosses the channel's
        // last knot at z = 88 and so parts the marsh from the lagoon.
        relief.Raise(Region.Box(0f, BarrierZ - 2.4f, 20f, 1.6f), Meadow, 0.4f, wander: 0.2f);
        foreach (var x in PierXs)
            relief.Add(new Deck(Region.Box(x, BarrierZ, 1f, 2.2f), -4.3f, MarshProps.Piers) { SlabSize = 0.5f });
        foreach (var x in BastionXs)
            relief.Add(new Deck(Region.Box(x, BarrierZ, 2.8f, 2.8f), -4.3f, MarshProps.Piers) { SlabSize = 0.5f });
    }

    private static void ShapeCamp(Relief relief)
    {
        // This dyke runs along the left bank, facing the camp's meadow on the right.
        relief.Raise(Region.Line(0.5f, (-3.4f, 104f), (-3.8f, 118f), (-3f, 130f)), Dyke, 2.2f, steepness: 2.5f,
            wander: 0.2f);
        relief.Raise(Region.Blob((4.8f, 108f, 2f), (4.6f, 116f, 2.4f), (4.9f, 124f, 1.8f)), Meadow, wander: 0.5f);
        // Levels the middle of the camp along its own turned axis; DressCamp paves about the same
        // local x of 0.5.
        relief.Level(Region.Line(1.1f, Camp.At(0.5f, -3f), Camp.At(0.5f, 3f)));
    }

    // Mudflats, firm enough for the walker, with pools left by the tide.
    private static void ShapeFlats(Relief relief)
    {
        // The flats run on to z = 180, past the chapter's length of 160. The two pools are carved
        // afterwards and kept near the sides, which leaves the middle whole.
        relief.Raise(Region.Stretch(142f, 180f), Meadow, 0.6f, wander: 0.6f);
        relief.Carve(Region.Blob((-5.8f, 146f, 1.2f), (-6.2f, 152f, 1f)), Channel, wander: 0.6f);
        relief.Carve(Region.Blob((6f, 158f, 1.2f), (5.6f, 164f, 1f)), Channel, wander: 0.6f);
    }
}
