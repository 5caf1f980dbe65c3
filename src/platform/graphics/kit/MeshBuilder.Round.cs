namespace Virida.Platform;

// Round shapes are upright, around y, with a flat side towards +z.
public sealed partial class MeshBuilder
{
    /// <summary>
    /// Turns a profile around y. The faces look outwards where it climbs and upwards where it runs inwards; it is
    /// closed only where it reaches radius 0.
    /// </summary>
    public MeshBuilder Lathe(int sides, params ReadOnlySpan<(float Radius, float Y)> profile)
    {
        for (var i = 1; i < profile.Length; i++)
        {
            var (from, to) = (profile[i - 1], profile[i]);
            if (from.Y == to.Y && (from.Radius == 0f) != (to.Radius == 0f))
                Flat(Circle(sides, from.Radius == 0f ? to : from), facesUp: to.Radius == 0f);
            else
                Band(Circle(sides, from), Circle(sides, to));
        }
        return this;
    }

    /// <summary>A cylinder standing on y 0, with its top edge bevelled.</summary>
    public MeshBuilder Drum(float radius, float height, int sides = 8, float bevel = 0f) =>
        Lathe(sides, (0f, 0f), (radius, 0f), (radius, height - bevel), (radius - bevel, height), (0f, height));

    /// <summary>A cone standing on y 0, cut off when given a <paramref name="topRadius"/>.</summary>
    public MeshBuilder Cone(float radius, float height, int sides = 8, float topRadius = 0f) =>
        Lathe(sides, (0f, 0f), (radius, 0f), (topRadius, height), (0f, height));

    /// <summary>A single round face at y 0, looking up, which may have a hole.</summary>
    public MeshBuilder Disc(float radius, int sides = 8, float innerRadius = 0f) =>
        Lathe(sides, (radius, 0f), (innerRadius, 0f));

    /// <summary>A round wall standing on y 0, with both top edges bevelled.</summary>
    public MeshBuilder Ring(float radius, float innerRadius, float height, int sides = 12, float bevel = 0f) =>
        Lathe(sides, (radius, 0f), (radius, height - bevel), (radius - bevel, height), (innerRadius + bevel, height),
            (innerRadius, height - bevel), (innerRadius, 0f), (radius, 0f));

    /// <summary>A faceted ball, centred.</summary>
    public MeshBuilder Sphere(float radius, int sides = 8) => Globe(radius, sides, -90f, Math.Max(sides / 2, 2));

    /// <summary>The upper half of a ball, standing on y 0.</summary>
    public MeshBuilder Dome(float radius, int sides = 8) => Globe(radius, sides, 0f, Math.Max(sides / 4, 2));

    /// <summary>A lump of twenty faces, centred, its corners moved in or out by up to a share of the radius.</summary>
    public MeshBuilder Rock(float radius, int seed, float roughness = 0.25f)
    {
        var random = new RandomSource(seed);
        var top = Corner(0f, 90f);
        var bottom = Corner(0f, -90f);
        var upper = Enumerable.Range(0, 5).Select(i => Corner(i * 72f, 26.6f)).ToArray();
        var lower = Enumerable.Range(0, 5).Select(i => Corner(i * 72f + 36f, -26.6f)).ToArray();
        for (int i = 0, before = 4; i < 5; before = i++)
        {
            Triangle(top, upper[before], upper[i]).Triangle(upper[before], lower[before], upper[i]);
            Triangle(upper[i], lower[before], lower[i]).Triangle(bottom, lower[i], lower[before]);
        }
        return this;

        Vector3 Corner(float bearing, float elevation) =>
            Rotations.Euler(-elevation, bearing + random.Spread(roughness * 50f), 0f)
                .Rotate(Vector3.UnitZ * radius * (1f + random.Spread(roughness)));
    }

    private MeshBuilder Globe(float radius, int sides, float fromLatitude, int bands) => Lathe(sides,
    [
        (0f, float.SinPi(fromLatitude / 180f) * radius),
        .. Enumerable.Range(0, bands + 1)
            .Select(i => float.SinCosPi(Maths.Lerp(fromLatitude, 90f, (float)i / bands) / 180f))
            .Select(angle => (angle.CosPi * radius, angle.SinPi * radius)),
    ]);

    /// <summary>A flat end, in the fewest faces that its outline needs.</summary>
    private void Flat(Vector3[] rim, bool facesUp)
    {
        for (var i = 2; i < rim.Length; i++)
        {
            if (facesUp)
                Triangle(rim[0], rim[i - 1], rim[i]);
            else
                Triangle(rim[0], rim[i], rim[i - 1]);
        }
    }

    private static Vector3[] Circle(int sides, (float Radius, float Y) level) =>
    [
        .. Enumerable.Range(0, sides)
            .Select(i => float.SinCosPi((2f * i + 1f) / sides))
            .Select(angle => new Vector3(angle.SinPi * level.Radius, level.Y, angle.CosPi * level.Radius)),
    ];
}
