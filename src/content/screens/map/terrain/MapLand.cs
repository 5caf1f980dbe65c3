/*
 * Answers, for a place in canvas units, how high the land is there, which province it belongs to
 * and what colour it has. HeightAt joins the ovals of Masses into one coast, cuts the river into
 * it and blends the provinces' own heights on top. ProvinceAt and PaintAt then choose the colours,
 * and Sea colours the water by its depth. The results come from fixed tables and seeded noise with
 * no stored state, so landmarks, ground and plants that ask about the same place agree.
 */
namespace Virida.Content;

/// <summary>The shape and paint of the map's land and sea bed.</summary>
internal static class MapLand
{
    /// <summary>Canvas units to a unit of the models.</summary>
    public const float Scale = 40f;

    /// <summary>Degrees by which the map is looked down on.</summary>
    public const float Pitch = 50f;

    /// <summary>
    /// The depth that the sea bed nears far from land, before noise scales it by 0.8 to 1.2.
    /// </summary>
    private const float SeaBed = -1.3f;

    // Ovals of land: middle, then half the width and height.
    private static readonly (float X, float Y, float Width, float Height)[] Masses =
    [
        (-1330, -20, 150, 95), (-1190, -110, 85, 55), (-1440, -200, 90, 60), (-1220, -250, 130, 85), (-1400, 190, 80, 50),
        (-1250, 330, 70, 42), (-1590, 40, 60, 38), (-1120, -440, 60, 36), (-1700, -300, 70, 40), (-1760, 260, 55, 34),
        (-860, 210, 240, 240), (-690, -190, 250, 220), (-470, 230, 290, 260), (-290, -90, 240, 170), (-40, 300, 300, 240),
        (130, -40, 260, 210), (470, -260, 240, 190), (500, 220, 270, 240), (860, -260, 75, 50), (1010, -370, 50, 30),
        (1130, 220, 240, 200), (1450, 20, 70, 44), (1330, -270, 56, 34), (1660, 300, 64, 40), (1740, -190, 60, 36),
    ];

    /// <summary>
    /// Neighbouring points form the stretches of the river, so their order matters and no two in a
    /// row may be equal: DistanceToRiver would divide zero by zero.
    /// </summary>
    private static readonly Vector2[] River =
        [new(-700, 440), new(-800, 350), new(-770, 260), new(-840, 190), new(-790, 80), new(-830, -20), new(-960, -90)];

    private static readonly Color Lava = Color.Hex(0xFF6A1E);

    /// <summary>The point of the models that is seen at a place on the map when it is at sea level.</summary>
    public static Vector3 ToModel(Vector2 place, float height) =>
        new(place.X / Scale, height, place.Y / Scale / MathF.Sin(Pitch * Maths.DegreesToRadians));

    /// <summary>
    /// Works from inland, a rough distance to the shore in canvas units that is negative in water.
    /// </summary>
    public static float HeightAt(Vector2 place)
    {
        var warped = Warped(place);
        var inland = float.MinValue;
        // Each oval gives its half height at its middle, 0 on its rim and less outside. The
        // largest value wins, so overlapping ovals merge.
        foreach (var (x, y, width, height) in Masses)
            inland = MathF.Max(inland, (1f - ((warped - new Vector2(x, y)) / new Vector2(width, height)).Length()) * height);
        // Within 17 units of the river's line this is negative, which makes a channel of water.
        // The line is bent by only 0.4 of the coast's warp.
        inland = MathF.Min(inland, 1.6f * (DistanceToRiver(Vector2.Lerp(place, warped, 0.4f)) - 17f));
        if (inland < 0f)
            return SeaBed * (1f - MathF.Exp(inland / 75f)) * (0.8f + 0.4f * NoiseAt(place, 150f, 7));

        var (rise, weights, noise) = (0f, 0f, NoiseAt(place, 170f, 3));
        foreach (var province in Province.All)
        {
            // The tenth power lets the nearest heart rule except near a border: 80 units away
            // weighs 1, 180 away about 0.001. Adding 20 keeps the divisor above zero at the heart
            // itself.
            var weight = MathF.Pow(100f / (Vector2.Distance(warped, province.Heart) + 20f), 10f);
            rise += weight * province.Rise(noise, Vector2.Distance(place, province.Heart));
            weights += weight;
        }
        // Up to 8 units inland the ground is a gentle beach, and from 42 on it is the provinces'
        // blend. Both sides of the shore start from height 0, so land and sea bed meet.
        return float.Lerp(inland / 130f, rise / weights, Maths.SmoothStep(8f, 42f, inland));
    }

    public static Province ProvinceAt(Vector2 place)
    {
        // The speckle shifts each place a little, so that neighbouring provinces mingle along
        // their border.
        var warped = Warped(place) + new Vector2(Speckle(place, 1), Speckle(place, 2)) * 26f;
        return Province.All.MinBy(province => Vector2.DistanceSquared(warped, province.Heart))!;
    }

    /// <param name="level">1 on flat ground, 0 on a wall.</param>
    public static (Color Color, float Glow) PaintAt(Vector2 place, float height, float level)
    {
        var province = ProvinceAt(place);
        var isCrater = Vector2.Distance(place, province.Heart) < 30f;
        // Besides the crater, lava fills the thin lines where the noise crosses 0.5, which look
        // like cracks.
        if (province.HasLava && height > 0.3f && (isCrater || MathF.Abs(NoiseAt(place, 190f, 12) - 0.5f) < 0.013f))
            return (isCrater ? Color.Hex(0xFFB040) : Lava, 0.55f);
        // The shore is tested first, so a steep facet at the waterline is still beach. A level of
        // 0.72 is a slope of about 44 degrees, and anything steeper is cliff.
        var ground = height < 0.11f ? province.Shore
            : level < 0.72f ? province.Cliff
            : Color.Lerp(province.Low, province.High, height / 1.6f);
        return (ground.Shaded(0.86f + 0.2f * NoiseAt(place, 60f, 9) + 0.03f * Speckle(place, 3)), 0f);
    }

    public static Color Sea(float depth)
    {
        if (depth < 0.035f)
            return Color.Hex(0xF2FCFA, 0.8f);
        // The inner blend reaches its end at a depth of 0.4, where the outer one starts towards
        // the deep colour, reached at 1.2.
        var color = Color.Lerp(
            Color.Lerp(Color.Hex(0x62D8C8, 0.72f), Color.Hex(0x1A9CB4, 0.92f), depth / 0.4f), Color.Hex(0x0C4480, 0.95f),
            (depth - 0.4f) / 0.8f);
        return depth is > 0.17f and < 0.19f ? Color.Lerp(color, Color.White, 0.35f) : color;
    }

    /// <summary>
    /// The factor 1.3 is close to 1 / sin(Pitch), by which ToModel stretches the ground, so
    /// features come out about as deep as wide on the model.
    /// </summary>
    public static float NoiseAt(Vector2 place, float featureSize, int seed) =>
        Noise.Layered(place.X / featureSize, place.Y * 1.3f / featureSize, 2, seed);

    private static float Speckle(Vector2 place, int seed) => Noise.Hash((int)place.X, (int)place.Y, seed) * 2f - 1f;

    private static Vector2 Warped(Vector2 place) =>
        place + (new Vector2(NoiseAt(place, 120f, 1), NoiseAt(place, 120f, 2)) - new Vector2(0.5f)) * 150f;

    private static float DistanceToRiver(Vector2 place)
    {
        var nearest = float.MaxValue;
        for (var i = 1; i < River.Length; i++)
        {
            var (reach, offset) = (River[i] - River[i - 1], place - River[i - 1]);
            // Clamping the projection to 0..1 keeps the nearest point on the stretch itself, so
            // past an end the distance is taken to that end.
            nearest = MathF.Min(nearest, (offset - reach * Maths.Clamp01(Vector2.Dot(offset, reach) / reach.LengthSquared())).Length());
        }
        return nearest;
    }
}
