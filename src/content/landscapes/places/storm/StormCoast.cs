namespace Virida.Content;

/// <summary>
/// The tenth chapter: a storm front over a dark coast. Out past the skerries and the first light, along the cliffs of
/// a headland and its huddled harbour, through the sound where the great lighthouse stands on its rock, over a field
/// of storm-lashed gas platforms, and out to the open sea where the airship rides.
/// </summary>
public sealed partial class StormCoast : Landscape
{
    // Elevations to raise land to: a skerry awash, the shingle, the heath and the cliff tops.
    private const float Skerry = 0.5f;
    private const float Shingle = 1.1f;
    private const float Heath = 2.6f;
    private const float Tops = 4.3f;

    private const float LowCliff = 1.2f;
    private const float HighCliff = 2.7f;

    private static readonly Color Basalt = Color.Hex(0x3C4045);

    private static readonly (float X, float Z, float Radius)[] LighthouseRock =
        [(-1.6f, 120f, 1.1f), (-0.8f, 121.4f, 0.9f), (-1.9f, 122.2f, 0.7f)];

    public override float Length => 232f;

    public override Strata Strata { get; } = new(-4.6f,
        new(0.16f, -4.56f, Color.Hex(0x4A4D4E), Color.Hex(0x5A5C5A)) { Steep = Basalt.Shaded(0.7f), Roughness = 0.9f },
        new(0.6f, -4.45f, Color.Hex(0x5D5E5A), Color.Hex(0x6A6A64)) { Steep = Basalt.Shaded(0.8f), Roughness = 1f },
        new(1.2f, -4.35f, Color.Hex(0x48523F), Color.Hex(0x3F4C3A))
        {
            IsTerrace = true,
            Roughness = 0.45f,
            Patches = Color.Hex(0x56563F),
            Steep = Basalt,
        },
        new(1.5f, -3.95f, Basalt.Shaded(0.75f), Basalt) { Roughness = 1f },
        new(1.75f, -3.6f, Basalt.Shaded(0.9f), Color.Hex(0x4B4E52)) { Roughness = 1f },
        new(2.7f, -3.58f, Color.Hex(0x3E4A38), Color.Hex(0x475237))
        {
            IsTerrace = true,
            Roughness = 0.4f,
            Patches = Color.Hex(0x5B5642),
            Steep = Basalt,
        },
        new(3f, -3.2f, Basalt.Shaded(0.7f), Basalt) { Roughness = 1f },
        new(3.3f, -2.85f, Basalt.Shaded(0.88f), Color.Hex(0x50545A)) { Roughness = 1f },
        new(9f, -2.83f, Color.Hex(0x3A4535), Color.Hex(0x434C36)) { IsTerrace = true, Patches = Color.Hex(0x585A45) });

    /// <summary>A slate-dark sea, heaving with whitecaps, and surf that breaks white on every rock.</summary>
    public override Liquid Liquid { get; } = new(Color.Hex(0x5E7178), Color.Hex(0x2D444C), Color.Hex(0x14222B))
    {
        Bed = Color.Hex(0x24343A, 0.5f),
        DeepAt = 1.8f,
        Style = new WaterStyle
        {
            Foam = Color.Hex(0xE9F0F0, 0.95f),
            FoamWidth = 0.2f,
            Ripples = Color.Hex(0xD6E2E4, 0.42f),
            RippleSize = 1.5f,
            Flow = new Vector2(0.22f, -0.34f),
            Glitter = 0.05f,
        },
    };

    /// <summary>A low cold light under heavy cloud, fog in the hollows and rain driving across.</summary>
    public override Atmosphere Atmosphere { get; } = new()
    {
        Sun = Color.Hex(0xA9B6C4),
        SunAngle = (64f, 150f),
        SlowMotion = Color.Hex(0x7C8FB8),
        SkyLight = Color.Hex(0x4B566A),
        GroundLight = Color.Hex(0x26282E),
        Clouds = Color.Hex(0xB9C2CC, 0.4f),
        CloudSpacing = 6.5f,
        CloudBanks = [58f, 101f, 149f, 176f],
        Fog = () => new Fog
        {
            Color = Color.Hex(0x8C98A3, 0.55f),
            Top = -2.6f,
            Bottom = -5f,
            Patchiness = 0.8f,
            Drift = new Vector2(0.5f, -0.25f),
        },
        Weather = StormLive.Rain,
    };

    protected internal override float Ruggedness => 1.1f;

    protected internal override void Shape(Relief relief)
    {
        ShapeSkerries(relief);
        ShapeHeadland(relief);
        ShapeSound(relief);
        ShapePlatformField(relief);
        ShapeOpenSea(relief);
    }

    private static void ShapeSkerries(Relief relief)
    {
        // A low point on the left with the first light, and rocks strewn out from it.
        relief.Raise(Region.Blob((-7.5f, -6f, 2.6f), (-5.6f, 2f, 2.2f), (-4.4f, 8f, 1.4f), (-6.8f, 14f, 2.4f)), Heath,
            LowCliff, steepness: 1.4f);
        relief.Raise(Region.Blob((-3.2f, 11f, 0.5f), (-2.4f, 12.4f, 0.35f)), Skerry, wander: 0.5f);
        relief.Raise(Region.Blob((1.4f, 6f, 0.45f)), Skerry, wander: 0.4f);
        relief.Raise(Region.Blob((3.6f, 15f, 0.6f), (4.4f, 16.6f, 0.4f)), Shingle, wander: 0.5f);
        relief.Raise(Region.Blob((7.4f, 8f, 2f), (6.2f, 20f, 1.8f), (7.8f, 30f, 2.2f)), Shingle, steepness: 1.3f);
        relief.Raise(Region.Blob((-1f, 24f, 0.4f), (0.2f, 25.2f, 0.3f)), Skerry, wander: 0.4f);
        relief.Raise(Region.Blob((-6.8f, 26f, 1.6f), (-4.2f, 31f, 1.8f), (-5.6f, 37f, 1.4f)), Shingle, steepness: 1.2f);
    }

    private static void ShapeHeadland(Relief relief)
    {
        // Cliffs on the right with a harbour in a cove, a reef off the left.
        relief.Raise(Region.Blob((7.5f, 40f, 2.6f), (4.6f, 48f, 3.2f), (4.2f, 58f, 3.2f), (5f, 68f, 3f), (7.6f, 76f, 2.4f)),
            Heath, LowCliff, steepness: 1.5f);
        relief.Raise(Region.Blob((6.6f, 48f, 1.8f), (6.2f, 62f, 2f), (7f, 72f, 1.8f)), Tops, HighCliff, 1.2f);
        relief.Carve(Region.Blob((3.6f, 55f, 1.3f), (4.8f, 56.5f, 1f)), to: -1.6f, wander: 0.3f);
        relief.Level(Region.Line(0.7f, (5.3f, 53.2f), (5.6f, 58.8f)));
        relief.Raise(Region.Blob((-6.5f, 46f, 1.4f), (-4.8f, 52f, 1.2f), (-6.4f, 60f, 1.6f)), Shingle, steepness: 1.3f);
        relief.Raise(Region.Blob((-2.6f, 62f, 0.4f), (-1.4f, 64.5f, 0.3f)), Skerry, wander: 0.4f);
        relief.Raise(Region.Blob((-7f, 70f, 2.2f), (-4.8f, 78f, 2.6f), (-6.6f, 86f, 2f)), Heath, LowCliff, 1.3f);
    }

    private static void ShapeSound(Relief relief)
    {
        // The sound between two high shores, and the lighthouse's rock in the middle of it.
        relief.Raise(Region.Blob((7.6f, 92f, 2.2f), (6f, 100f, 2.6f), (5.8f, 112f, 2.8f), (7f, 124f, 2.4f)), Heath,
            LowCliff, steepness: 1.5f);
        relief.Raise(Region.Blob((7.2f, 100f, 1.4f), (7f, 114f, 1.6f)), Tops, HighCliff, 1.2f);
        relief.Raise(Region.Blob((-7.8f, 96f, 2.2f), (-6.4f, 106f, 2.4f), (-6.6f, 116f, 2.2f), (-7.4f, 128f, 2f)), Heath,
            LowCliff, steepness: 1.5f);
        relief.Raise(Region.Blob((-7.2f, 106f, 1.4f), (-7.3f, 119f, 1.2f)), Tops, HighCliff, 1.2f);
        relief.Raise(Region.Blob(LighthouseRock), Shingle, steepness: 1.6f, wander: 0.35f);
        relief.Raise(Region.Blob((-1.8f, 116.5f, 0.35f), (2.4f, 111f, 0.3f)), Skerry, wander: 0.4f);
    }

    private static void ShapePlatformField(Relief relief)
    {
        // Open water with a few rocks; the platforms stand on their own legs.
        relief.Raise(Region.Blob((-7.6f, 140f, 1.6f), (-6.4f, 150f, 1.4f)), Shingle, steepness: 1.2f);
        relief.Raise(Region.Blob((7.4f, 146f, 1.8f), (6.6f, 158f, 2f), (7.8f, 168f, 1.6f)), Heath, LowCliff, 1.4f);
        relief.Raise(Region.Blob((-3.6f, 163f, 0.4f)), Skerry, wander: 0.4f);
        relief.Raise(Region.Blob((-7f, 172f, 1.8f), (-5.6f, 182f, 1.4f)), Shingle, steepness: 1.3f);
    }

    private static void ShapeOpenSea(Relief relief)
    {
        // Nothing but a few stacks far out to the sides, so the airship has the sea to itself.
        relief.Raise(Region.Blob((-6.8f, 200f, 0.7f), (-6.2f, 202f, 0.5f)), Heath, steepness: 3f, wander: 0.4f);
        relief.Raise(Region.Blob((6.9f, 214f, 0.8f)), Heath, steepness: 3f, wander: 0.4f);
        relief.Raise(Region.Blob((-7.2f, 236f, 0.9f), (-6.4f, 238f, 0.5f)), Heath, steepness: 3f, wander: 0.4f);
        relief.Raise(Region.Blob((7f, 244f, 0.6f)), Shingle, steepness: 2f, wander: 0.4f);
    }
}
