namespace Virida.Content;

/// <summary>
/// The ninth chapter, in fog: over dark ash plains crusted with sulphur, between basalt ridges and jade acid pools, past
/// the mine fields that guard the pass, along the geothermal works, by the cone and its crater lake, to the drilling
/// ground at the caldera's foot.
/// </summary>
public sealed partial class AshFields : Landscape
{
    // Elevations to raise land to, and where the cliffs start.
    private const float Plain = 1.2f;
    private const float Ledge = 3f;
    private const float Ridge = 5.2f;
    private const float LowCliff = 1.8f;
    private const float HighCliff = 4f;

    private static readonly Color Basalt = Color.Hex(0x2C292B);
    private static readonly Color Ash = Color.Hex(0x464042);
    private static readonly Color Rust = Color.Hex(0x74462E);
    private static readonly Color Sulphur = Color.Hex(0xD6CC5C);
    private static readonly Color Salt = Color.Hex(0xE2DED0);

    private static readonly MapFrame Works = new(2.6f, 150f, Yaw: -8f);
    private static readonly (float X, float Z) Crater = (-2.9f, 171.5f);

    public override float Length => 230f;

    public override Strata Strata { get; } = new(-4.8f,
        new(0.16f, -4.74f, Salt, Color.Hex(0xE4DA82)) { Steep = Basalt.Shaded(0.8f), Roughness = 0.1f },
        new(0.4f, -4.62f, Sulphur, Color.Hex(0xA0783E)) { Steep = Basalt, Roughness = 0.2f },
        new(LowCliff, -4.6f, Ash.Shaded(0.9f), Ash.Shaded(1.1f))
        {
            IsTerrace = true,
            Roughness = 0.3f,
            Patches = Color.Hex(0x3A3638),
            Steep = Basalt.Shaded(1.1f),
        },
        new(2.05f, -4.2f, Basalt.Shaded(0.8f), Basalt) { Roughness = 1f },
        new(2.25f, -3.9f, Basalt.Shaded(1.1f), Color.Hex(0x403A3A)) { Roughness = 1f },
        new(2.35f, -3.86f, Color.Hex(0xB4A47A), Color.Hex(0xA89670)),
        new(HighCliff, -3.86f, Color.Hex(0x2A2628), Color.Hex(0x36302F))
        {
            IsTerrace = true,
            Roughness = 0.5f,
            Patches = Color.Hex(0x4E3226),
        },
        new(4.25f, -3.45f, Basalt.Shaded(0.75f), Basalt) { Roughness = 1f },
        new(4.5f, -3.1f, Basalt.Shaded(1.05f), Color.Hex(0x3E3836)) { Roughness = 1f },
        new(4.6f, -3.06f, Color.Hex(0xC2B47E), Color.Hex(0xAE9E74)),
        new(7f, -3.06f, Color.Hex(0x4A3A32), Color.Hex(0x3C3230)) { IsTerrace = true, Patches = Rust.Shaded(0.8f) });

    // Acid pools, jade with dissolved minerals, ringed with salt and sulphur.
    public override Liquid Liquid { get; } = new(Color.Hex(0x8EE0B8), Color.Hex(0x2E9E86), Color.Hex(0x0E4E52))
    {
        Bed = Color.Hex(0x2A6A5A, 0.5f),
        DeepAt = 1.6f,
        Style = new WaterStyle
        {
            Foam = Color.Hex(0xF4F0C8, 0.9f),
            FoamWidth = 0.14f,
            Ripples = Color.Hex(0xD8F4DC, 0.2f),
            Flow = new(0.03f, -0.04f),
            Glitter = 0.25f,
        },
    };

    // A low, hazy sun through the ash, a violet sky light, and a drifting sulphurous fog.
    public override Atmosphere Atmosphere { get; } = new()
    {
        Sun = Color.Hex(0xFFE2BC),
        SunAngle = (48f, 110f),
        SkyLight = Color.Hex(0x6E7088),
        GroundLight = Color.Hex(0x5A4A3A),
        Clouds = Color.Hex(0x9A948C, 0.3f),
        CloudSpacing = 9f,
        Fog = () => new Fog
        {
            Color = Color.Hex(0xC4BE8E, 0.24f),
            Top = -2.6f,
            Bottom = -5f,
            Patchiness = 0.85f,
            Drift = new(0.18f, -0.12f),
        },
    };

    /// <summary>
    /// Sulphur blooms in yellow drifts over the dark ash, rust stains it where iron seeps out, and pale salt streaks run
    /// down from the pools with the wind.
    /// </summary>
    protected internal override Color Paint(Vector2 point, float elevation, Color paint)
    {
        if (elevation < 0.4f || elevation > LowCliff)
            return paint;
        var (x, z) = (point.X, point.Y);
        var sulphur = Maths.SmoothStep(0.62f, 0.66f, Noise.Layered(x * 0.6f, z * 0.5f, 3, seed: 91));
        var salt = Maths.SmoothStep(0.62f, 0.72f, Noise.Layered(x * 1.1f, z * 0.22f, 2, seed: 97));
        var oxide = Maths.SmoothStep(0.6f, 0.7f, Noise.Layered(x * 0.5f, z * 0.5f, 2, seed: 83));
        var ground = Color.Lerp(paint, Color.Hex(0x7E4A2E), oxide * 0.5f);
        ground = Color.Lerp(ground, Color.Hex(0xA8A6A0), salt * 0.3f);
        return Color.Lerp(ground, Color.Hex(0xC4C274), sulphur * 0.75f);
    }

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

        // Pools in the pass, under the mines, and on the way to the caldera.
        relief.Carve(Region.Blob((0.8f, 97f, 0.9f), (-0.2f, 101f, 0.8f)), to: -1.4f, wander: 0.6f);
        relief.Carve(Region.Blob((-0.6f, 112f, 0.8f), (0.4f, 114f, 0.7f)), to: -1.2f, wander: 0.6f);
        relief.Carve(Region.Blob((3.4f, 121f, 0.9f), (2.6f, 124f, 0.6f)), to: -1.2f, wander: 0.6f);
        relief.Carve(Region.Blob((-1.2f, 189f, 0.9f), (0f, 191.5f, 0.7f)), to: -1.4f, wander: 0.6f);
        relief.Carve(Region.Blob((-2.4f, 204f, 1.1f), (-1f, 207f, 0.9f)), to: -1.6f, wander: 0.6f);
        relief.Carve(Region.Blob((2.8f, 214f, 0.9f), (3.8f, 217f, 0.8f)), to: -1.4f, wander: 0.6f);

        // The geothermal works on a levelled terrace, and the cone beyond it.
        relief.Level(Region.Line(1.5f, Works.At(0f, -5f), Works.At(0f, 5f)));
        relief.Raise(Region.Blob((-7f, 170f, 3.6f), (-6f, 182f, 4.2f), (-7.4f, 194f, 3f)), Ledge, LowCliff, 1.2f);
        relief.Raise(Region.Blob((-6.4f, 165f, 2.4f), (-5.4f, 172f, 2.8f), (-6.4f, 182f, 2.4f)), Ridge, HighCliff, 1.3f);

        // The cone's crater holds a lake, jade and steaming, within its black walls: the chapter's landmark.
        relief.Raise(Region.Circle(Crater.X - 0.3f, Crater.Z, 2.2f), Ridge, HighCliff, 1.3f, wander: 0.4f);
        relief.Carve(Region.Circle(Crater.X, Crater.Z, 1.9f), to: -1.4f, edge: 2.2f, steepness: 2.6f, wander: 0.2f);
        relief.Raise(Region.Blob((7f, 176f, 2f), (5.6f, 190f, 2.2f), (6.8f, 204f, 2f)), Ledge, LowCliff, 1.2f);

        // The caldera's floor, where the rig drills, with its rim behind.
        relief.Raise(Region.Blob((-6f, 246f, 3f), (0f, 250f, 3.6f), (6f, 246f, 3f)), Ledge, LowCliff, 1.1f);
    }
}
