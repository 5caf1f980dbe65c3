namespace Virida.Content;

/// <summary>One triangle of the ground's grid: it paints and lights the pieces that the contours cut it into.</summary>
internal readonly struct Facet
{
    private const float SteepFrom = 2.1f;
    private const float SteepTo = 2.7f;

    private readonly Landscape landscape;
    private readonly Vector2 centre;
    private readonly Vector2 rise;
    private readonly Vector2 bump;
    private readonly float patch;

    public Facet(Landscape landscape, ReadOnlySpan<GroundPoint> triangle)
    {
        this.landscape = landscape;
        var (a, b, c) = (triangle[0], triangle[1], triangle[2]);
        var (u, v) = (b.Position - a.Position, c.Position - a.Position);
        centre = a.Position + (u + v) / 3f;
        rise = Gradient(u, v, b.Elevation - a.Elevation, c.Elevation - a.Elevation);
        var first = Bump(a.Position);
        bump = Gradient(u, v, Bump(b.Position) - first, Bump(c.Position) - first);
        patch = Maths.SmoothStep(0.44f, 0.62f, Noise.Layered(centre.X * 0.42f, centre.Y * 0.42f, 2, seed: 37));
    }

    public void Add(List<Vertex> vertices, int index, ReadOnlySpan<GroundPoint> outline)
    {
        var strata = landscape.Strata;
        var stratum = strata[index];
        var start = strata.Start(index);
        var slope = rise * ((stratum.Height - strata.HeightAt(start)) / (stratum.To - start));
        var steep = stratum.Steep is null ? 0f : Maths.SmoothStep(SteepFrom, SteepTo, rise.Length());
        var roughness = float.Lerp(stratum.Roughness, 1f, steep);

        // Terraces must stay level for what stands on them, so their bumps are only in how they catch the light.
        slope += bump * roughness * (1f + slope.Length() * 0.6f) + rise * (steep * 0.3f);

        // Cliffs are lit as if they were gentler, so that those turned from the sun keep their facets.
        slope /= 1f + slope.Length() * 0.55f;
        var normal = Vector3.Normalize(new Vector3(-slope.X, 1f, -slope.Y));
        var shade = 1f + (Hash(centre, index) - 0.5f) * 0.28f * roughness;

        Span<Vertex> corners = stackalloc Vertex[outline.Length];
        for (var i = 0; i < outline.Length; i++)
        {
            var point = outline[i];
            var position = new Vector3(point.Position.X, strata.HeightAt(point.Elevation), point.Position.Y);
            corners[i] = new Vertex(position, normal, PaintAt(index, point, steep).Shaded(shade), stratum.Glow);
        }
        for (var i = 2; i < corners.Length; i++)
            vertices.AddRange(corners[0], corners[i - 1], corners[i]);
    }

    /// <summary>The paint of a corner in a stratum, in the light that props leave it, before the facet's own shade.</summary>
    public Color PaintAt(int index, GroundPoint point) => PaintAt(index, point,
        landscape.Strata[index].Steep is null ? 0f : Maths.SmoothStep(SteepFrom, SteepTo, rise.Length()));

    private Color PaintAt(int index, GroundPoint point, float steep)
    {
        var strata = landscape.Strata;
        var stratum = strata[index];
        var (at, elevation, light) = point;
        var paint = Color.Lerp(stratum.Low, stratum.High, strata.Across(index, elevation));
        paint = Color.Lerp(paint, stratum.Patches ?? paint, patch * 0.75f);
        return landscape.Paint(at, elevation, Color.Lerp(paint, stratum.Steep ?? paint, steep)).Shaded(light);
    }

    private static float Bump(Vector2 point) =>
        Hash(point, 0) * 0.3f + Noise.Gradient(point.X * 0.7f, point.Y * 0.7f, seed: 9) * 1.1f;

    private static float Hash(Vector2 point, int seed) => Noise.Hash((int)(point.X * 64f), (int)(point.Y * 64f), seed);

    /// <summary>The gradient of a plane that climbs by the given amounts along two edges.</summary>
    private static Vector2 Gradient(Vector2 u, Vector2 v, float alongU, float alongV) =>
        new Vector2(alongU * v.Y - alongV * u.Y, alongV * u.X - alongU * v.X) / (u.X * v.Y - u.Y * v.X);
}
