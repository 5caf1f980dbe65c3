namespace Virida.Content;

/// <summary>
/// The fourth chapter: up a river canyon in the desert, under an adobe town, through the narrows and beneath the
/// railway's trestle, past an oil field and a mine, to the salt pan where the canyon opens out.
/// </summary>
public sealed partial class DesertCanyon : Landscape
{
    // Elevations: the canyon's floor, the shelf above its first step, the plateau and the high mesas.
    private const float Floor = 1f;
    private const float Rim = 2.4f;
    private const float Plateau = 4.9f;
    private const float MesaFoot = 5.6f;
    private const float Mesa = 7f;

    private const float PlateauHeight = -3.12f;
    private const float PanStart = 146f;

    private static readonly Color Sand = Color.Hex(0xD8C29C);
    private static readonly Color Salt = Color.Hex(0xE0D0AE);
    private static readonly Color Sage = Color.Hex(0xA39E74);
    private static readonly Color Gravel = Color.Hex(0x9C7A66);
    private static readonly Color Mud = Color.Hex(0xA89378);

    public override float Length => 168f;

    public override Strata Strata { get; } = new(-5.35f,
        new(0.25f, -5.22f, Color.Hex(0x8C8770), Color.Hex(0xA89C7E)) { Roughness = 0.1f },
        new(1.7f, -5.16f, Color.Hex(0xDCC8A2), Color.Hex(0xC9AE86))
        {
            IsTerrace = true,
            Roughness = 0.3f,
            Patches = Color.Hex(0xCDB690),
        },
        new(1.95f, -4.78f, Color.Hex(0x94705C), Color.Hex(0xAA8468)) { Roughness = 1f },
        new(2.05f, -4.72f, Color.Hex(0xD9BD95), Color.Hex(0xD2B48C)),
        new(3f, -4.72f, Color.Hex(0xC8AC84), Color.Hex(0xAE9372)) { IsTerrace = true, Patches = Sage },
        new(3.3f, -4.32f, Color.Hex(0x865E4F), Color.Hex(0x98694F)) { Roughness = 1f },
        new(3.55f, -3.96f, Color.Hex(0xC29A7A), Color.Hex(0xCDA584)) { Roughness = 0.8f },
        new(3.8f, -3.6f, Color.Hex(0x926450), Color.Hex(0xA4755E)) { Roughness = 1f },
        new(4.05f, -3.2f, Color.Hex(0xCBAB88), Color.Hex(0xD8BA96)) { Roughness = 0.8f },
        new(4.15f, PlateauHeight, Color.Hex(0xE8D1AA), Color.Hex(0xE2C9A2)),
        new(MesaFoot, PlateauHeight, Color.Hex(0xCFAE86), Color.Hex(0xB99572))
        {
            IsTerrace = true,
            Roughness = 0.35f,
            Patches = Color.Hex(0xC4A985),
        },
        new(5.9f, -2.86f, Color.Hex(0x8C604D), Color.Hex(0x9E6E56)) { Roughness = 1f },
        new(6.2f, -2.6f, Color.Hex(0xC7A07E), Color.Hex(0xD2AE8A)) { Roughness = 1f },
        new(6.3f, -2.58f, Color.Hex(0xEBD5AF), Color.Hex(0xE5CCA5)),
        new(12f, -2.58f, Color.Hex(0xC9A882), Color.Hex(0xB38F6E)) { IsTerrace = true, Patches = Sage });

    public override Liquid Liquid { get; } = new(Color.Hex(0xB3B48E), Color.Hex(0x6F8E68), Color.Hex(0x3E6656))
    {
        Bed = Color.Hex(0x6B7F62, 0.5f),
        DeepAt = 0.9f,
        Style = new WaterStyle
        {
            Foam = Color.Hex(0xEDEBDD, 0.75f),
            FoamWidth = 0.09f,
            Ripples = Color.Hex(0xD8DCC0, 0.14f),
            Flow = new(0f, -0.22f),
            Glitter = 0.25f,
        },
    };

    /// <summary>A hot afternoon: a low, yellow sun and a violet sky in the shadows.</summary>
    public override Atmosphere Atmosphere { get; } = new()
    {
        Sun = Color.Hex(0xFFE6BE),
        SunAngle = (47f, 118f),
        SkyLight = Color.Hex(0x7B7FAE),
        GroundLight = Color.Hex(0x6B5040),
        Clouds = Color.Hex(0xFFF6E8, 0.16f),
        CloudSpacing = 17f,
    };

    protected internal override float BaseElevation(Vector2 point) =>
        Plateau + (Noise.Layered(point.X * 0.2f, point.Y * 0.2f, 2, seed: 41) - 0.5f) * 0.9f;

    /// <summary>The tops are gravel in places and drifted sand in others; the floor of the basin is a pan of salt.</summary>
    protected internal override Color Paint(Vector2 point, float elevation, Color paint)
    {
        if (elevation > 4.15f)
        {
            var ground = Noise.Layered(point.X * 0.32f, point.Y * 0.32f, 3, seed: 47);
            var drift = Noise.Layered(point.X * 0.5f + 9f, point.Y * 0.5f, 2, seed: 53);
            paint = Color.Lerp(paint, Gravel, Maths.SmoothStep(0.55f, 0.75f, ground) * 0.55f);
            return Color.Lerp(paint, Sand, Maths.SmoothStep(0.6f, 0.8f, drift) * 0.5f);
        }
        if (point.Y < PanStart - 6f || elevation < 0.3f || elevation > 1.7f)
            return paint;
        var pan = Maths.SmoothStep(PanStart - 6f, PanStart + 6f, point.Y);
        var crust = Noise.Layered(point.X * 0.7f, point.Y * 0.7f, 2, seed: 43);
        paint = Color.Lerp(paint, Salt, pan * Maths.SmoothStep(0.4f, 0.7f, crust) * 0.6f);
        return Color.Lerp(paint, Mud, pan * Maths.SmoothStep(0.34f, 0.18f, crust) * 0.8f);
    }

    protected internal override void Shape(Relief relief)
    {
        relief.Carve(Region.Blob(
            (-0.3f, -14f, 3.6f), (0.6f, 0f, 3.4f), (1f, 10f, 3f), (0.2f, 20f, 2.8f), (-0.8f, 30f, 2.5f),
            (-0.5f, 40f, 2.5f), (0.5f, 50f, 1.9f), (0.8f, 57f, 1.2f), (0f, 65f, 1f), (-0.8f, 73f, 1.05f),
            (-0.5f, 81f, 1.3f), (0.3f, 90f, 2.6f), (0f, 100f, 3.2f), (-0.6f, 109f, 2.6f), (0.2f, 119f, 2.2f),
            (0.8f, 129f, 2.3f), (0.4f, 139f, 3f), (0f, 149f, 4.6f), (0f, 162f, 5.6f), (0f, 190f, 5.8f)),
            to: Floor, edge: Rim, steepness: 1.6f, wander: 0.4f);

        // A side canyon carries the river away before the pan.
        relief.Carve(Region.Blob((2.4f, 136f, 1.4f), (5f, 142f, 1.4f), (9f, 146f, 1.6f)),
            to: Floor, edge: Rim, steepness: 1.6f, wander: 0.8f);
        relief.Carve(Region.Blob(
            (-0.6f, -14f, 0.6f), (0.9f, 0f, 0.55f), (1.4f, 10f, 0.5f), (0f, 20f, 0.45f), (-1.1f, 30f, 0.5f),
            (-0.9f, 40f, 0.5f), (0.4f, 50f, 0.42f), (0.8f, 57f, 0.34f), (0f, 65f, 0.3f), (-0.8f, 73f, 0.3f),
            (-0.6f, 82f, 0.45f), (0.5f, 92f, 0.55f), (0.2f, 100f, 0.65f), (-0.8f, 110f, 0.5f), (0.2f, 120f, 0.45f),
            (1.3f, 130f, 0.5f), (3f, 138f, 0.5f), (5.2f, 143f, 0.55f), (9.5f, 147f, 0.6f)),
            to: -1.4f, steepness: 5f, wander: 0.45f);

        ShapeButtes(relief);
        ShapeMesas(relief);
        relief.Level(Region.Line(1.2f, Town.At(0f, -2.4f), Town.At(0f, 2.6f)));
        relief.Level(Region.Line(1.1f, Oilfield.At(0f, -3f), Oilfield.At(0f, 3f)));
    }

    // Pillars left standing in the canyon, where it is wide enough to fly past them.
    private static void ShapeButtes(Relief relief)
    {
        foreach (var (x, z, radius) in (ReadOnlySpan<(float, float, float)>)
            [(-3f, 6f, 0.55f), (3.4f, 24f, 0.45f), (-3.2f, 96f, 0.5f), (3.6f, 104f, 0.4f), (-3.6f, 152f, 0.6f)])
            relief.Raise(Region.Circle(x, z, radius), to: Plateau, edge: 3f, steepness: 3f, wander: 0.3f);
    }

    // Higher tablelands at the edges of the view, so that the skyline is not flat.
    private static void ShapeMesas(Relief relief)
    {
        relief.Raise(Region.Blob((-7.5f, 12f, 1.8f), (-6.6f, 18f, 1.4f), (-7.4f, 24f, 1.6f)), Mesa, MesaFoot, 2.5f);
        relief.Raise(Region.Blob((7.6f, 40f, 1.6f), (6.8f, 46f, 1.8f)), Mesa, MesaFoot, 2.5f);
        relief.Raise(Region.Blob((7.2f, 62f, 2.2f), (6.2f, 70f, 2f), (7.4f, 78f, 1.8f)), Mesa, MesaFoot, 2.5f);
        relief.Raise(Region.Blob((-6.8f, 66f, 1.6f), (-6f, 72f, 1.5f), (-7.2f, 80f, 1.8f)), Mesa, MesaFoot, 2.5f);
        relief.Raise(Region.Blob((-7.6f, 106f, 1.7f), (-6.8f, 112f, 1.5f)), Mesa, MesaFoot, 2.5f);
        relief.Raise(Region.Blob((-7.4f, 140f, 1.6f), (-7.8f, 148f, 2f)), Mesa, MesaFoot, 2.5f);
        relief.Raise(Region.Blob((8f, 158f, 1.8f), (7.6f, 166f, 1.6f), (8.4f, 176f, 2f)), Mesa, MesaFoot, 2.5f);
    }
}
