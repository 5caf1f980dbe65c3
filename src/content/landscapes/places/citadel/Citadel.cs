namespace Virida.Content;

/// <summary>
/// The last chapter: over the enemy's fortress-city of pale stone on its plateau. In through the outer wall and its
/// gatehouse, down the processional way past the barracks' lawned courtyards, over the airfield's apron and hangars,
/// across the reservoir inside the walls, past the foundry yards and the antenna field, to the keep on its mound and
/// the parade ground beyond, where the Tyrant waits.
/// </summary>
public sealed partial class Citadel : Landscape
{
    // Elevations: the streets and yards in the lane, and the upper town to either side.
    private const float Yard = 2.2f;
    private const float Town = 5f;

    private const float YardHeight = -4.46f;
    private const float TownHeight = -3.86f;
    private const float WallHeight = -3.1f;

    private const float ReservoirStart = 128f;
    private const float ReservoirEnd = 160f;

    // Bone-pale limestone for the walls and towers, verdigris on the roofs, and dark cobbles in the streets.
    internal static readonly Color Stone = Color.Hex(0xC2B79E);
    internal static readonly Color DarkStone = Color.Hex(0x7E7464);
    internal static readonly Color Paving = Color.Hex(0x4C4844);
    internal static readonly Color Flags = Color.Hex(0x9A8C74);
    internal static readonly Color Verdigris = Color.Hex(0x4F8270);
    private static readonly Color Grime = Color.Hex(0x3A3532);
    private static readonly Color Lichen = Color.Hex(0x98A07C);

    public override float Length => 244f;

    public override Strata Strata { get; } = new(-5.7f,
        new(0.3f, -5.35f, Color.Hex(0x4A5048), Color.Hex(0x5A6052)) { Roughness = 0.3f },
        new(0.9f, -4.5f, Color.Hex(0x6E6658), Color.Hex(0x8A806E)) { Roughness = 0.15f },
        new(1f, YardHeight, Color.Hex(0xD2C8B0), Color.Hex(0xC8BEA6)),
        new(4f, YardHeight, Color.Hex(0x3E3A38), Paving) { IsTerrace = true, Roughness = 0.1f, Patches = Grime },
        new(4.3f, TownHeight - 0.04f, Color.Hex(0x5A5246), Color.Hex(0x7A7060)) { Roughness = 0.2f },
        new(4.4f, TownHeight, Color.Hex(0xE0D6BE), Color.Hex(0xD6CCB4)),
        new(12f, TownHeight, Color.Hex(0xB0A68E), Color.Hex(0xA49A82)) { IsTerrace = true, Patches = Lichen });

    public override Liquid Liquid { get; } = new(Color.Hex(0x4E7A74), Color.Hex(0x1E4A50), Color.Hex(0x0E2630))
    {
        Bed = Color.Hex(0x1E3034, 0.6f),
        DeepAt = 1.2f,
        Style = new WaterStyle
        {
            Foam = Color.Hex(0xD8DCD8, 0.7f),
            FoamWidth = 0.07f,
            Ripples = Color.Hex(0xA8B4B4, 0.12f),
            Glitter = 0.2f,
        },
    };

    /// <summary>A hard, clear afternoon: a warm sun low in the west, a steel-blue sky light, smoke in the air.</summary>
    public override Atmosphere Atmosphere { get; } = new()
    {
        Sun = Color.Hex(0xFFEAD0),
        SunAngle = (52f, 236f),
        SkyLight = Color.Hex(0x6A7A96),
        GroundLight = Color.Hex(0x4E463C),
        Clouds = Color.Hex(0xDCDCDC, 0.22f),
        CloudSpacing = 13f,
    };

    protected internal override float Ruggedness => 0.15f;

    protected internal override float BaseElevation(Vector2 point) => Town;

    /// <summary>The stone is worn unevenly, and soot darkens the foundry's yards; the parade ground is swept clean.</summary>
    protected internal override Color Paint(Vector2 point, float elevation, Color paint)
    {
        var soot = Maths.SmoothStep(158f, 168f, point.Y) * Maths.SmoothStep(206f, 196f, point.Y);
        var grime = Noise.Layered(point.X * 0.4f, point.Y * 0.4f, 2, seed: 61);
        var wear = Noise.Layered(point.X * 1.3f, point.Y * 1.3f, 2, seed: 67);
        paint = paint.Shaded(0.9f + wear * 0.2f);
        return Color.Lerp(paint, Color.Hex(0x3A3634), soot * Maths.SmoothStep(0.35f, 0.7f, grime) * 0.6f);
    }

    protected internal override void Shape(Relief relief)
    {
        // The main street, which widens into yards and narrows at the gates.
        relief.Carve(Region.Blob(
            (0f, -14f, 3.6f), (0f, 10f, 3.4f), (0f, 30f, 3.2f), (0.2f, 50f, 3.6f), (0f, 70f, 3.8f), (-0.2f, 90f, 3.4f),
            (0f, 110f, 3.6f), (0f, 128f, 4.2f), (0f, 160f, 4.2f), (0.2f, 180f, 3.5f), (0f, 200f, 3.3f),
            (0f, 215f, 3.8f), (0f, 240f, 4.6f), (0f, 270f, 5f)),
            to: Yard, steepness: 2.5f, wander: 0.1f);

        // The reservoir inside the walls, with a quay along each side.
        relief.Carve(Region.Blob((0f, ReservoirStart + 2f, 3f), (0f, 144f, 3.4f), (0f, ReservoirEnd - 2f, 3f)),
            to: -1.5f, steepness: 2f, wander: 0.2f);

        ShapeWalls(relief);

        // The keep's mound, and the parade ground before it.
        relief.Add(new Deck(Region.Polygon((-2.6f, 219f), (2.6f, 219f), (3.2f, 222f), (3.2f, 228f), (2.6f, 231f),
            (-2.6f, 231f), (-3.2f, 228f), (-3.2f, 222f)), -3.7f, DarkStone)
        { SlabSize = 0.5f });
    }

    // The curtain walls cross the street at the gates; towers and bastions stand out from them.
    private static void ShapeWalls(Relief relief)
    {
        foreach (var (z, depth) in (ReadOnlySpan<(float, float)>)[(6f, 1.2f), (34f, 0.9f), (96f, 0.9f), (208f, 1.1f)])
        {
            relief.Add(new Deck(Region.Box(-6.2f, z, 4f, depth), WallHeight, Stone) { SlabSize = 0.45f });
            relief.Add(new Deck(Region.Box(6.2f, z, 4f, depth), WallHeight, Stone) { SlabSize = 0.45f });
        }
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)
            [(-5.6f, 20f), (5.8f, 48f), (-6f, 72f), (6.2f, 116f), (-6.4f, 176f), (6f, 190f)])
            relief.Add(new Deck(Region.Polygon((x - 0.9f, z - 0.9f), (x + 0.9f, z - 0.9f), (x + 1.2f, z),
                (x + 0.9f, z + 0.9f), (x - 0.9f, z + 0.9f), (x - 1.2f, z)), WallHeight + 0.2f, DarkStone));
        relief.Add(new Deck(Region.Box(-6.8f, 140f, 2.4f, 30f), TownHeight + 0.02f, Paving));
        relief.Add(new Deck(Region.Box(6.8f, 140f, 2.4f, 30f), TownHeight + 0.02f, Paving));
    }
}
