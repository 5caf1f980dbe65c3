namespace Virida.Content;

/// <summary>
/// The ninth chapter, in fog: over ash plains between basalt ridges and milky hot pools, past the mine fields that
/// guard the pass, along the geothermal works, under the smoking cone, to the drilling ground at the caldera's foot.
/// </summary>
public sealed partial class AshFields : Landscape
{
    // Elevations to raise land to, and where the cliffs start.
    private const float Plain = 1.2f;
    private const float Ledge = 3f;
    private const float Ridge = 5.2f;
    private const float LowCliff = 1.8f;
    private const float HighCliff = 4f;

    private static readonly Color Basalt = Color.Hex(0x34302F);
    private static readonly Color Ash = Color.Hex(0x8A8176);
    private static readonly Color Rust = Color.Hex(0x7E6856);

    private static readonly MapFrame Works = new(2.6f, 150f, Yaw: -8f);

    public override float Length => 230f;

    public override Strata Strata { get; } = new(-4.8f,
        new(0.16f, -4.74f, Color.Hex(0xD8D2B8), Color.Hex(0xC4BEA4)) { Steep = Basalt.Shaded(0.8f), Roughness = 0.1f },
        new(0.4f, -4.62f, Color.Hex(0xA89E88), Color.Hex(0x9A907C)) { Steep = Basalt, Roughness = 0.2f },
        new(LowCliff, -4.6f, Ash.Shaded(0.92f), Ash.Shaded(1.08f))
        {
            IsTerrace = true,
            Roughness = 0.3f,
            Patches = Rust,
            Steep = Basalt.Shaded(1.1f),
        },
        new(2.05f, -4.2f, Basalt.Shaded(0.8f), Basalt) { Roughness = 1f },
        new(2.25f, -3.9f, Basalt.Shaded(1.1f), Color.Hex(0x4C4644)) { Roughness = 1f },
        new(2.35f, -3.86f, Color.Hex(0x9C9282), Color.Hex(0xA89C8A)),
        new(HighCliff, -3.86f, Color.Hex(0x3E3A38), Color.Hex(0x4C4644))
        {
            IsTerrace = true,
            Roughness = 0.5f,
            Patches = Color.Hex(0x5A4C44),
        },
        new(4.25f, -3.45f, Basalt.Shaded(0.75f), Basalt) { Roughness = 1f },
        new(4.5f, -3.1f, Basalt.Shaded(1.05f), Color.Hex(0x4A4442)) { Roughness = 1f },
        new(4.6f, -3.06f, Color.Hex(0xB0A694), Color.Hex(0xA09684)),
        new(7f, -3.06f, Color.Hex(0x6A625A), Color.Hex(0x5A524C)) { IsTerrace = true, Patches = Rust.Shaded(0.8f) });

    // Hot pools, milky with minerals.
    public override Liquid Liquid { get; } = new(Color.Hex(0xB4CCB0), Color.Hex(0x78A894), Color.Hex(0x3E6E66))
    {
        Bed = Color.Hex(0x4A6A5C, 0.5f),
        DeepAt = 1.8f,
        Style = new WaterStyle
        {
            Foam = Color.Hex(0xF0ECDC, 0.85f),
            FoamWidth = 0.16f,
            Ripples = Color.Hex(0xE4F0E0, 0.18f),
            Flow = new(0.03f, -0.04f),
            Glitter = 0.2f,
        },
    };

    // A low, hazy sun through the ash, and a drifting sulphurous fog.
    public override Atmosphere Atmosphere { get; } = new()
    {
        Sun = Color.Hex(0xF2DCC0),
        SunAngle = (48f, 110f),
        SkyLight = Color.Hex(0x7C7A84),
        GroundLight = Color.Hex(0x5A4A40),
        Clouds = Color.Hex(0xBEB6AA, 0.32f),
        CloudSpacing = 9f,
        Fog = () => new Fog
        {
            Color = Color.Hex(0xB8B0A2, 0.5f),
            Top = -2.6f,
            Bottom = -5f,
            Patchiness = 0.8f,
            Drift = new(0.18f, -0.12f),
        },
    };

    protected internal override float BaseElevation(Vector2 point) => Plain;

    protected internal override void Shape(Relief relief)
    {
        // Ridges along both sides, broken where lava once ran across.
        relief.Raise(Region.Blob((-7.5f, -8f, 2.4f), (-5.6f, 6f, 2f), (-6.2f, 18f, 2.6f), (-7f, 30f, 2f)), Ledge,
            LowCliff, 1.2f);
        relief.Raise(Region.Blob((7f, 2f, 2.2f), (5.8f, 14f, 2.6f), (6.4f, 28f, 2.2f), (5.4f, 40f, 2.4f)), Ledge,
            LowCliff, 1.2f);
        relief.Raise(Region.Blob((6.8f, 6f, 1.2f), (6.4f, 20f, 1.4f), (6.8f, 32f, 1.2f)), Ridge, HighCliff, 1.1f);
        relief.Raise(Region.Blob((-6.5f, 44f, 2.2f), (-4.8f, 56f, 2.8f), (-5.4f, 70f, 2.6f), (-7f, 82f, 2f)), Ledge,
            LowCliff, 1.2f);
        relief.Raise(Region.Blob((-6.8f, 50f, 1.2f), (-6f, 62f, 1.6f), (-6.8f, 74f, 1.2f)), Ridge, HighCliff, 1.1f);
        relief.Raise(Region.Blob((6.5f, 60f, 2f), (5f, 74f, 2.6f), (5.6f, 90f, 2.6f), (7f, 104f, 2f)), Ledge,
            LowCliff, 1.2f);

        // The pass between the mine fields: a ledge each side, narrowing.
        relief.Raise(Region.Blob((-6.5f, 96f, 2.6f), (-4.6f, 108f, 2.4f), (-5.6f, 122f, 2.6f)), Ledge, LowCliff, 1.2f);
        relief.Raise(Region.Blob((-6.6f, 102f, 1.3f), (-6f, 114f, 1.4f)), Ridge, HighCliff, 1.1f);
        relief.Raise(Region.Blob((6.6f, 112f, 2.2f), (5f, 124f, 2.4f), (6.6f, 134f, 2f)), Ledge, LowCliff, 1.2f);

        // Tongues of old lava, black against the ash, reaching in from the ridges.
        relief.Raise(Region.Blob((-7f, 20f, 1.6f), (-4f, 23f, 1.1f), (-1.6f, 24.5f, 0.6f)), Ledge, LowCliff, 1.4f);
        relief.Raise(Region.Blob((7f, 46f, 1.6f), (4f, 49f, 1.2f), (1.2f, 51f, 0.6f)), Ledge, LowCliff, 1.4f);
        relief.Raise(Region.Blob((7f, 84f, 1.4f), (4.4f, 88f, 1f), (2.6f, 92f, 0.6f)), Ledge, LowCliff, 1.4f);
        relief.Raise(Region.Blob((-7f, 128f, 1.8f), (-3.6f, 132f, 1.2f), (-1f, 134f, 0.6f)), Ledge, LowCliff, 1.4f);
        relief.Raise(Region.Blob((7f, 140f, 1.2f), (5.2f, 143f, 1f)), Ledge, LowCliff, 1.4f);
        relief.Raise(Region.Blob((7f, 206f, 1.8f), (3.8f, 209f, 1.2f), (1.4f, 212f, 0.6f)), Ledge, LowCliff, 1.4f);
        relief.Raise(Region.Blob((-7f, 200f, 1.4f), (-4.4f, 203f, 1f)), Ledge, LowCliff, 1.4f);

        // Hot pools: a string of them early, a lake later, and the channel that drains it.
        relief.Carve(Region.Blob((-2.2f, 12f, 1.3f), (-1f, 16f, 1f)), to: -1.6f, wander: 0.6f);
        relief.Carve(Region.Blob((2.4f, 24f, 1.1f), (3.6f, 27f, 0.9f)), to: -1.4f, wander: 0.6f);
        relief.Carve(Region.Blob((-3.4f, 38f, 1.2f), (-2.6f, 41f, 0.8f)), to: -1.4f, wander: 0.6f);
        relief.Carve(Region.Blob((-4f, 64f, 1.6f), (-1.4f, 68f, 2f), (1.4f, 72f, 1.8f), (3.8f, 76f, 1.2f)), to: -2f,
            wander: 0.5f);
        relief.Carve(Region.Blob((1.2f, 86f, 0.9f), (2.2f, 88.5f, 0.7f)), to: -1.4f, wander: 0.6f);

        // The geothermal works on a levelled terrace, and the cone beyond it.
        relief.Level(Region.Line(1.5f, Works.At(0f, -5f), Works.At(0f, 5f)));
        relief.Raise(Region.Blob((-7f, 170f, 3.6f), (-6f, 182f, 4.2f), (-7.4f, 194f, 3f)), Ledge, LowCliff, 1.2f);
        relief.Raise(Region.Blob((-7.2f, 176f, 2.4f), (-6.8f, 186f, 2.4f)), Ridge, HighCliff, 1.3f);
        relief.Carve(Region.Circle(-6.6f, 181f, 1f), to: 3.6f, edge: Ridge, steepness: 2f, wander: 0.3f);
        relief.Raise(Region.Blob((7f, 176f, 2f), (5.6f, 190f, 2.2f), (6.8f, 204f, 2f)), Ledge, LowCliff, 1.2f);

        // The caldera's floor, where the rig drills, with its rim behind.
        relief.Raise(Region.Blob((-6f, 246f, 3f), (0f, 250f, 3.6f), (6f, 246f, 3f)), Ledge, LowCliff, 1.1f);
    }
}
