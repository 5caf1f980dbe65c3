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
    private static readonly Color Salt = Color.Hex(0xE9DEC6);
    private static readonly Color Sage = Color.Hex(0xA39E74);
    private static readonly Color Gravel = Color.Hex(0x9C7A66);
    private static readonly Color Mud = Color.Hex(0xA89378);
    private static readonly Color Brine = Color.Hex(0xC9D2C4);
    private static readonly Color Varnish = Color.Hex(0x9A6650);
    private static readonly Color DawnLip = Color.Hex(0xF4C9A0);
    private static readonly Color DawnWall = Color.Hex(0xB0766A);
    private static readonly Color RedWall = Color.Hex(0x9A4A36);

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
            Roughness = 0.15f,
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

    /// <summary>
    /// The tops are gravel, varnished rock or drifted sand; the rims catch the dawn at the mouth, the walls are at
    /// their reddest in the narrows, and the floor of the basin is a pan of salt.
    /// </summary>
    protected internal override Color Paint(Vector2 point, float elevation, Color paint)
    {
        var z = point.Y;
        var isTop = elevation > 4.15f && (elevation < MesaFoot || elevation > 6.3f);
        if (isTop)
        {
            var ground = Noise.Layered(point.X * 0.32f, z * 0.32f, 3, seed: 47);
            var drift = Noise.Layered(point.X * 0.5f + 9f, z * 0.5f, 2, seed: 53);
            var varnish = Noise.Layered(point.X * 0.14f, z * 0.14f + 4f, 2, seed: 59);
            paint = Color.Lerp(paint, Gravel, Maths.SmoothStep(0.55f, 0.72f, ground) * 0.6f);
            paint = Color.Lerp(paint, Varnish, Maths.SmoothStep(0.56f, 0.7f, varnish) * 0.55f);
            paint = Color.Lerp(paint, Sand, Maths.SmoothStep(0.56f, 0.76f, drift) * 0.7f);
            return Color.Lerp(paint, Salt, Pan(z) * 0.35f);
        }
        if (elevation > 1.7f)
        {
            // The walls: rose and gold under the low sun at the mouth, deep red in the narrows, bleached by the pan.
            var isLip = elevation is > 4.02f and < 4.15f or > 1.95f and < 2.05f or > 6.2f;
            var dawn = 1f - Maths.SmoothStep(18f, 46f, z);
            var red = Maths.SmoothStep(46f, 60f, z) * (1f - Maths.SmoothStep(104f, 124f, z));
            paint = Color.Lerp(paint, isLip ? DawnLip : DawnWall, dawn * (isLip ? 0.55f : 0.3f));
            if (!isLip)
                paint = Color.Lerp(paint, RedWall, red * 0.5f);
            return Color.Lerp(paint, Salt, Pan(z) * 0.25f);
        }
        if (elevation < 0.3f)
            return paint;
        var pan = Pan(z);
        if (pan <= 0f)
            return paint;
        var crust = Noise.Layered(point.X * 0.7f, z * 0.7f, 2, seed: 43);
        var damp = Noise.Layered(point.X * 0.22f + 3f, z * 0.22f, 2, seed: 61);
        paint = Color.Lerp(paint, Salt, pan * (0.4f + Maths.SmoothStep(0.42f, 0.6f, crust) * 0.5f));
        paint = Color.Lerp(paint, Mud, pan * Maths.SmoothStep(0.42f, 0.3f, crust) * 0.7f);
        paint = Color.Lerp(paint, Mud.Shaded(0.9f), pan * Maths.SmoothStep(0.5f, 0.64f, damp) * 0.45f);
        return Color.Lerp(paint, Brine, pan * Maths.SmoothStep(0.62f, 0.74f, crust) * 0.6f);
    }

    private static float Pan(float z) => Maths.SmoothStep(PanStart - 8f, PanStart + 6f, z);

    protected internal override void Shape(Relief relief)
    {
        // The canyon winds from side to side, pinches to a slot in the narrows and opens at the bridge and the pan.
        relief.Carve(Region.Blob(
            (-0.5f, -14f, 3.4f), (0.6f, -4f, 3.2f), (0.4f, 6f, 2.6f), (-1.8f, 15f, 2.3f), (-2.4f, 24f, 2.4f),
            (-1f, 33f, 2.9f), (1.8f, 42f, 2.1f), (2.3f, 50f, 1.5f), (1f, 57f, 1f), (-1.2f, 63f, 0.88f),
            (0.4f, 69f, 0.85f), (1.6f, 75f, 0.9f), (0.2f, 81f, 1.2f), (-1.8f, 88f, 2f), (-0.6f, 95f, 2.7f),
            (0.2f, 100f, 3f), (-1.6f, 107f, 2.4f), (-2f, 115f, 2.1f), (-0.8f, 122f, 2f), (1.6f, 129f, 2.3f),
            (1f, 138f, 3f), (0f, 149f, 4.6f), (0f, 162f, 5.6f), (0f, 190f, 5.8f)),
            to: Floor, edge: Rim, steepness: 1.6f, wander: 0.4f);

        // A side canyon comes in from the left at the confluence, and a dry one from the right above the bridge.
        relief.Carve(Region.Blob((-10f, 19f, 0.9f), (-6.4f, 24f, 1f), (-3.6f, 30f, 1.3f)),
            to: Floor, edge: Rim, steepness: 1.6f, wander: 0.7f);
        relief.Carve(Region.Blob((10f, 78f, 0.8f), (6.2f, 82f, 0.9f), (3.4f, 86f, 1.1f), (1f, 89f, 1.2f)),
            to: 1.8f, edge: Rim, steepness: 1.8f, wander: 0.7f);

        // The river leaves by a side canyon before the pan.
        relief.Carve(Region.Blob((2.4f, 136f, 1.4f), (5f, 142f, 1.4f), (9f, 146f, 1.6f)),
            to: Floor, edge: Rim, steepness: 1.6f, wander: 0.8f);
        relief.Carve(Region.Blob(
            (-0.2f, -14f, 0.6f), (1.1f, -4f, 0.55f), (0.8f, 6f, 0.5f), (-1.4f, 15f, 0.45f), (-2.7f, 24f, 0.45f),
            (-1.3f, 33f, 0.6f), (2f, 42f, 0.5f), (2.4f, 50f, 0.42f), (1f, 57f, 0.32f), (-1.2f, 63f, 0.28f),
            (0.4f, 69f, 0.28f), (1.6f, 75f, 0.3f), (0.1f, 81f, 0.36f), (-2f, 88f, 0.45f), (-0.4f, 95f, 0.55f),
            (0.4f, 100f, 0.6f), (-1.9f, 107f, 0.5f), (-2.2f, 115f, 0.45f), (-0.7f, 122f, 0.45f), (1.9f, 129f, 0.5f),
            (3f, 137f, 0.5f), (5.2f, 142f, 0.55f), (9.5f, 146f, 0.6f)),
            to: -1.4f, steepness: 5f, wander: 0.45f);
        relief.Carve(Region.Blob((-9f, 20f, 0.16f), (-6.2f, 24.4f, 0.2f), (-3.6f, 29.6f, 0.24f), (-1.4f, 32f, 0.3f)),
            to: -0.8f, steepness: 5f, wander: 0.4f);

        // A dry wash wanders over the plateau on the right, down to the first step of the walls.
        relief.Carve(Region.Blob((4.4f, 30f, 0.2f), (5.4f, 38f, 0.28f), (4.6f, 46f, 0.3f), (5.6f, 54f, 0.26f),
            (4.2f, 60f, 0.22f)), to: 3.62f, edge: 4.4f, steepness: 2.2f, wander: 0.5f);

        // Pools of brine left on the pan, along its western shore.
        relief.Carve(Region.Blob((-3.4f, 163.5f, 0.45f), (-3f, 166.5f, 0.6f)), to: -0.5f, steepness: 3f, wander: 0.6f);
        relief.Carve(Region.Circle(3.2f, 173f, 0.5f), to: -0.4f, steepness: 3f, wander: 0.6f);

        ShapeButtes(relief);
        ShapeMesas(relief);
        relief.Level(Region.Line(1.2f, Town.At(0f, -2.4f), Town.At(0f, 2.6f)));
        relief.Level(Region.Line(1.1f, Oilfield.At(0f, -3f), Oilfield.At(0f, 3f)));
    }

    // Pillars left standing on the floor where the canyon is wide enough to fly past them.
    private static void ShapeButtes(Relief relief)
    {
        foreach (var (x, z, radius) in (ReadOnlySpan<(float, float, float)>)
            [(2.7f, -3f, 0.6f), (-1.6f, 0f, 0.45f), (0.4f, 28f, 0.5f), (-2.4f, 93f, 0.5f), (1.4f, 105f, 0.42f),
                (-3.6f, 152f, 0.6f), (3.4f, 160f, 0.5f)])
            relief.Raise(Region.Circle(x, z, radius), to: Plateau, edge: 3f, steepness: 3f, wander: 0.3f);
    }

    // Higher tablelands near the rims, so that the skyline is not flat.
    private static void ShapeMesas(Relief relief)
    {
        relief.Raise(Region.Blob((-6.8f, 6f, 1.4f), (-6f, 11f, 1.2f)), Mesa, MesaFoot, 2.5f);
        relief.Raise(Region.Blob((5.6f, 14f, 1.2f), (6.4f, 20f, 1.5f), (5.4f, 25f, 1f)), Mesa, MesaFoot, 2.5f);
        relief.Raise(Region.Blob((7.4f, 40f, 1.4f), (6.8f, 46f, 1.6f)), Mesa, MesaFoot, 2.5f);
        relief.Raise(Region.Blob((5f, 63f, 1.1f), (5.6f, 70f, 1.3f), (5.6f, 77f, 1f)), Mesa, MesaFoot, 2.5f);
        relief.Raise(Region.Blob((-5.2f, 68f, 1.2f), (-4.6f, 74f, 1.1f), (-5.8f, 80f, 1.4f)), Mesa, MesaFoot, 2.5f);
        relief.Raise(Region.Blob((-7.4f, 107f, 1.5f), (-6.6f, 113f, 1.2f)), Mesa, MesaFoot, 2.5f);
        relief.Raise(Region.Blob((-7.4f, 140f, 1.6f), (-7.8f, 148f, 2f)), Mesa, MesaFoot, 2.5f);
        relief.Raise(Region.Blob((8f, 158f, 1.8f), (7.6f, 166f, 1.6f), (8.4f, 176f, 2f)), Mesa, MesaFoot, 2.5f);
    }
}
