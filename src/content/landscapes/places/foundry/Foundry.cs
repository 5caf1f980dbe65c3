namespace Virida.Content;

/// <summary>
/// The seventh chapter: up a rust-red industrial valley between slag heaps, across the rail yard and over the rolling
/// mill, past the great furnace that stands in the way and under the blast furnaces where the casting channels glow,
/// past the casting basin and its cranes, and out by the cooling towers to the cinder flats where the furnace waits.
/// </summary>
public sealed partial class Foundry : Landscape
{
    // Elevations to raise or cut the land to.
    private const float Channel = -1.4f;
    private const float Yard = 1.5f;
    private const float Bench = 3.9f;
    private const float Heap = 6.4f;

    // Elevations at which the cliffs start, for the edge of a bench.
    private const float BenchFoot = 2.5f;

    private static readonly Color Cinder = Color.Hex(0x6E5544);
    private static readonly Color Slag = Color.Hex(0x2F2C2E);
    private static readonly Color Rust = Color.Hex(0x8A4C2C);
    private static readonly Color Ore = Color.Hex(0x9C7444);

    // Where the blast furnaces stand on their bench, each tapping into a channel of its own, and where the greatest
    // of them stands on the floor of the works, in the middle of the way.
    private static readonly float[] Furnaces = [101.5f, 110.5f, 120.5f];
    private static readonly (float X, float Z) GreatFurnace = (-1f, 89f);

    public override float Length => 200f;

    public override Strata Strata { get; } = new(-4.9f,
        new(0.1f, -4.72f, Color.Hex(0x8A5A36), Color.Hex(0x5C3E2E)) { Glow = 0.5f, Roughness = 0.2f },
        new(0.55f, -4.4f, Slag.Shaded(0.8f), Slag) { Roughness = 0.5f, Steep = Slag.Shaded(0.7f) },
        new(0.62f, -4.36f, Color.Hex(0x6E665C), Color.Hex(0x625B53)),
        new(2.5f, -4.36f, Cinder.Shaded(1.1f), Cinder)
        {
            IsTerrace = true,
            Roughness = 0.25f,
            Patches = Color.Hex(0x4A3E38),
            Steep = Slag,
        },
        new(2.8f, -3.9f, Color.Hex(0x585250), Color.Hex(0x6C6661)) { Roughness = 0.6f },
        new(2.88f, -3.86f, Color.Hex(0xA89C8A), Color.Hex(0x948A7C)),
        new(3.9f, -3.86f, Color.Hex(0x6E665C), Color.Hex(0x5E574F))
        {
            IsTerrace = true,
            Roughness = 0.3f,
            Patches = Color.Hex(0x66503E),
        },
        new(5.2f, -3.3f, Slag.Shaded(0.9f), Color.Hex(0x3D3836)) { Roughness = 1f },
        new(6f, -2.95f, Color.Hex(0x443E3A), Color.Hex(0x58504A)) { Roughness = 1f },
        new(7f, -2.85f, Color.Hex(0x5E5650), Color.Hex(0x4A4440)) { IsTerrace = true, Patches = Rust.Shaded(0.8f) });

    /// <summary>Molten iron: white-hot along the edges where it runs fast, crusting over to dark where it pools.</summary>
    public override Liquid Liquid { get; } = new(Color.Hex(0xFFF1CF), Color.Hex(0xF3A24A), Color.Hex(0x4A2418))
    {
        Glow = 1f,
        Bed = Color.Hex(0xFFD69A, 0.45f),
        DeepAt = 1.3f,
        Style = new WaterStyle
        {
            Foam = Color.Hex(0xFFF6DE, 0.9f),
            FoamWidth = 0.06f,
            Ripples = Color.Hex(0xFFC27A, 0.45f),
            RippleSize = 0.7f,
            Flow = new(0f, -0.14f),
            Glitter = 0.1f,
        },
    };

    /// <summary>A hazy evening over the works: a low amber sun through smoke, and a cool sky light.</summary>
    public override Atmosphere Atmosphere { get; } = new()
    {
        Sun = Color.Hex(0xFFDDB2),
        SunAngle = (46f, 128f),
        SlowMotion = Color.Hex(0xB4A7E8),
        SkyLight = Color.Hex(0x7C88A8),
        GroundLight = Color.Hex(0x5E4638),
        Clouds = Color.Hex(0xC9C2BC, 0.3f),
        CloudSpacing = 8f,
    };

    protected internal override float Ruggedness => 0.5f;

    protected internal override float BaseElevation(Vector2 point) =>
        Yard + (Noise.Layered(point.X * 0.2f, point.Y * 0.2f, 2, seed: 57) - 0.5f) * 0.8f;

    /// <summary>
    /// Rust bleeds over the yards in drifts and red ore dust over the stockyard; soot darkens the ground under the
    /// furnaces, and the cinder flats by the cooling towers are pale with ash.
    /// </summary>
    protected internal override Color Paint(Vector2 point, float elevation, Color paint)
    {
        if (elevation < Strata.Start(3))
            return paint;
        var z = point.Y;
        var rust = Maths.SmoothStep(0.56f, 0.68f, Noise.Layered(point.X * 0.9f, z * 0.5f, 2, seed: 61));
        var ore = Maths.SmoothStep(26f, 32f, z) * Maths.SmoothStep(58f, 52f, z) +
            Maths.SmoothStep(0.62f, 0.7f, Noise.Layered(point.X * 0.6f, z * 0.6f, 2, seed: 71)) * 0.6f;
        var soot = Maths.SmoothStep(92f, 100f, z) * Maths.SmoothStep(128f, 120f, z) * 0.6f +
            Maths.SmoothStep(0.58f, 0.7f, Noise.Layered(point.X * 0.5f, z * 1.4f, 2, seed: 67)) * 0.5f;
        var ash = MathF.Max(Maths.SmoothStep(158f, 170f, z), 0.5f) *
            Maths.SmoothStep(0.58f, 0.66f, Noise.Layered(point.X * 0.7f, z * 0.7f, 2, seed: 73));
        var ground = Color.Lerp(Color.Lerp(paint, Rust, rust * 0.55f), Ore, MathF.Min(ore, 1f) * 0.5f);
        ground = Color.Lerp(ground, Slag, MathF.Min(soot, 1f) * 0.45f);
        return Color.Lerp(ground, Color.Hex(0x9C958C), ash * 0.55f);
    }

    protected internal override void Shape(Relief relief)
    {
        ShapeHeaps(relief);
        ShapeYard(relief);
        ShapeMill(relief);
        ShapeFurnaces(relief);
        ShapeBasin(relief);
        ShapeTowers(relief);
    }

    // The valley's mouth: slag tipped into great heaps on both sides, and a runner of slag between them.
    private static void ShapeHeaps(Relief relief)
    {
        relief.Raise(Region.Blob((-7.6f, -8f, 2.4f), (-5.8f, 2f, 2.2f), (-6.4f, 12f, 2.6f), (-5.6f, 22f, 2f)), Heap,
            steepness: 0.9f, wander: 0.8f);
        relief.Raise(Region.Blob((-3.6f, 6f, 1f), (-2.8f, 8f, 0.9f)), Heap - 1.4f, steepness: 0.8f, wander: 0.6f);
        relief.Raise(Region.Blob((7.4f, -6f, 2f), (6.2f, 4f, 2.4f), (7f, 14f, 1.8f)), Heap, steepness: 0.9f,
            wander: 0.8f);
        relief.Raise(Region.Blob((4f, 17f, 1.1f), (5.4f, 20f, 1.4f)), Heap - 1f, steepness: 0.85f, wander: 0.7f);
        relief.Carve(Region.Line(0.5f, (-9f, 12f), (-4f, 13.5f), (0.5f, 11f), (3.4f, 8f), (9f, 6f)), Channel,
            steepness: 2.4f, wander: 0.3f);
    }

    // The rail yard: one broad bench on the left for the sidings, the ore stockpile on the right.
    private static void ShapeYard(Relief relief)
    {
        relief.Raise(Region.Box(-5.6f, 42f, 4.8f, 26f), Bench, BenchFoot, 1.6f, 0.2f);
        relief.Raise(Region.Blob((7.2f, 30f, 2f), (6f, 40f, 2.2f), (7.4f, 52f, 1.8f)), Bench + 1.2f, steepness: 1f,
            wander: 0.7f);
        relief.Level(Region.Line(1.3f, (0.6f, 26f), (0.4f, 58f)));
    }

    // The rolling mill stands on a long bench to the right, and a channel of cooling water runs down its foot.
    private static void ShapeMill(Relief relief)
    {
        relief.Raise(Region.Box(5.4f, 76f, 4.6f, 34f), Bench, BenchFoot, 1.6f, 0.15f);
        relief.Raise(Region.Blob((-7.6f, 62f, 1.6f), (-6.8f, 72f, 2f), (-7.4f, 84f, 1.6f)), Heap, steepness: 0.95f,
            wander: 0.8f);
        relief.Level(Region.Line(1.4f, (-0.6f, 60f), (-0.2f, 92f)));
        relief.Carve(Region.Line(0.36f, (GreatFurnace.X + 1.3f, GreatFurnace.Z + 0.2f), (1.6f, 89.6f), (2.6f, 89.2f)),
            Channel, steepness: 2.6f, wander: 0.15f);
        relief.Carve(Region.Line(0.28f, (-4.4f, 58f), (-3.9f, 68f), (-4.3f, 78f), (-3.8f, 88f), (-2.6f, 94f)),
            Channel, steepness: 3f, wander: 0.2f);
    }

    // Three blast furnaces on a bench to the left, tapping into channels that run across the floor.
    private static void ShapeFurnaces(Relief relief)
    {
        relief.Raise(Region.Box(-5f, 111f, 4.6f, 30f), Bench, BenchFoot, 1.6f, 0.15f);
        relief.Raise(Region.Blob((7.6f, 96f, 1.6f), (6.6f, 106f, 2.2f), (7.4f, 118f, 1.6f)), Heap - 0.6f,
            steepness: 0.9f, wander: 0.8f);
        foreach (var z in Furnaces)
        {
            relief.Carve(Region.Line(0.4f, (-2.6f, z), (-1.4f, z + 0.5f), (0.8f, z - 0.2f), (4.6f, z + 0.8f)),
                Channel, steepness: 2.6f, wander: 0.15f);
        }
    }

    // The casting basin, with room for a barge, and the channels that feed it from both sides.
    private static void ShapeBasin(Relief relief)
    {
        relief.Carve(Region.Blob((-1.6f, 124f, 1.2f), (-0.4f, 128f, 1.8f), (0.6f, 132f, 1.6f), (0.2f, 136f, 1f)),
            Channel, steepness: 2f, wander: 0.5f);
        relief.Carve(Region.Line(0.25f, (-9f, 131f), (-4.6f, 130f), (-1.6f, 128.5f)), Channel, steepness: 3f,
            wander: 0.2f);
        relief.Carve(Region.Line(0.25f, (9f, 138f), (4.8f, 137f), (1.2f, 134f)), Channel, steepness: 3f,
            wander: 0.2f);
        relief.Raise(Region.Box(6f, 146f, 3.6f, 20f), Bench, BenchFoot, 1.6f, 0.15f);
        relief.Raise(Region.Blob((-7.4f, 140f, 1.8f), (-6.6f, 150f, 2.2f), (-7.6f, 160f, 1.6f)), Heap,
            steepness: 0.95f, wander: 0.8f);
    }

    // Cooling towers on the benches either side, and the cinder flats beyond: the furnace's ground.
    private static void ShapeTowers(Relief relief)
    {
        relief.Raise(Region.Blob((-7.8f, 166f, 2f), (-7.4f, 178f, 2.2f), (-7.8f, 192f, 2f)), Bench, BenchFoot, 1.4f,
            0.5f);
        relief.Raise(Region.Blob((7.8f, 170f, 2f), (7.5f, 184f, 2.2f), (7.8f, 200f, 2f)), Bench, BenchFoot, 1.4f,
            0.5f);
        relief.Carve(Region.Line(0.2f, (-9f, 163f), (-3f, 162.4f), (3f, 163.2f), (9f, 162.6f)), Channel,
            steepness: 3f, wander: 0.2f);
        relief.Level(Region.Line(3f, (0f, 190f), (0f, 214f)));
        relief.Carve(Region.Line(0.3f, (-4.6f, 176f), (-4.3f, 192f), (-4.7f, 206f), (-4.2f, 218f)), Channel,
            steepness: 3f, wander: 0.2f);
        relief.Carve(Region.Line(0.3f, (4.7f, 180f), (4.4f, 196f), (4.8f, 218f)), Channel, steepness: 3f,
            wander: 0.2f);
    }
}
