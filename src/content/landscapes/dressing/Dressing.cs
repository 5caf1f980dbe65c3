namespace Virida.Content;

/// <summary>Puts props on a terrain. Whatever would stand on one of the chapter's sites is left out.</summary>
public sealed partial class Dressing
{
    // The camera sees further out only in the top corners, at the end of its slide.
    private const float StrewnHalfWidth = 6.6f;

    private readonly List<Region> reserved = [];
    private readonly RandomSource random = new(7);
    private int scatters;

    internal Dressing(Terrain terrain)
    {
        Terrain = terrain;
        foreach (var deck in terrain.Decks)
            Build(deck);
    }

    public Terrain Terrain { get; }

    internal Footprints Footprints { get; } = new();

    internal List<Placement> Placements { get; } = [];

    internal List<LivePlacement> LiveObjects { get; } = [];

    /// <summary>Stands a prop on the ground, a deck or the liquid.</summary>
    /// <param name="lift">Raises it, to stack one on another.</param>
    public void Place(Prop prop, (float X, float Z) at, float yaw = 0f, float scale = 1f, float lift = 0f)
    {
        var radius = prop.Radius * scale;

        // A long prop, such as a jetty, takes room all along its z.
        var frame = new MapFrame(at.X, at.Z, yaw);
        var back = MathF.Min(prop.Mesh.Bounds.Min.Z * scale + radius, 0f);
        var length = MathF.Max(prop.Mesh.Bounds.Max.Z * scale - radius, 0f) - back;
        Span<Vector2> spine = stackalloc Vector2[1 + (int)(length / radius)];
        for (var i = 0; i < spine.Length; i++)
            (spine[i].X, spine[i].Y) = frame.At(0f, back + length * (i + 0.5f) / spine.Length);
        if (TouchesSite(spine, prop.Overhang * scale))
            return;
        foreach (var point in spine)
            Footprints.Add(point, radius, lift > 0f ? 0f : prop.Shade);

        var position = new Vector3(at.X, Terrain.HeightAt(at.X, at.Z) + lift, at.Z);
        var turn = Matrix4x4.CreateRotationY(yaw * Maths.DegreesToRadians);
        Placements.Add(new Placement(prop.Mesh, turn, scale, position, random.Range(0.9f, 1.08f)));
        if (prop.BreaksWaves && !Terrain.IsDry(at.X, at.Z))
            AddSurf(position, radius);
    }

    /// <summary>Props picked by chance, evenly spaced from one point to another and facing across the row.</summary>
    public void Row(IReadOnlyList<Prop> props, (float X, float Z) from, (float X, float Z) to, int count,
        float yaw = 90f, float scale = 1f)
    {
        var heading = MathF.Atan2(to.X - from.X, to.Z - from.Z) * Maths.RadiansToDegrees;
        for (var i = 0; i < count; i++)
        {
            var t = i / MathF.Max(1f, count - 1);
            Place(random.Pick(props), (float.Lerp(from.X, to.X, t), float.Lerp(from.Z, to.Z, t)), heading + yaw, scale);
        }
    }

    /// <summary>Scenery that is an object of its own, because it moves, flickers or smokes.</summary>
    /// <param name="build">Called later, on the main thread.</param>
    public void Live(Func<SceneObject> build, (float X, float Z) at, float radius, float yaw = 0f, float scale = 1f)
    {
        var point = new Vector2(at.X, at.Z);
        if (TouchesSite([point], radius))
            return;
        Footprints.Add(point, radius, 0f);
        LiveObjects.Add(new LivePlacement(build, new Vector3(at.X, Terrain.HeightAt(at.X, at.Z), at.Z), yaw, scale));
    }

    /// <summary>Keeps later scatters out of a region.</summary>
    public void Reserve(Region region) => reserved.Add(region);

    /// <summary>Strews props over the free natural ground of a region, or of the whole landscape.</summary>
    public void Strew(Scatter scatter, Region? within = null)
    {
        within ??= Region.Stretch(-Landscape.Behind, Scenery.EndOf(Terrain.Landscape));
        var seed = ++scatters;
        var (left, right) = (MathF.Max(within.Min.X, -StrewnHalfWidth), MathF.Min(within.Max.X, StrewnHalfWidth));
        for (var z = within.Min.Y; z < within.Max.Y; z += scatter.Spacing)
        {
            for (var x = left; x < right - scatter.Spacing / 2f; x += scatter.Spacing)
            {
                var point = new Vector2(x, z) + new Vector2(random.Value(), random.Value()) * scatter.Spacing * 0.85f;
                var clump = Noise.Gradient(point.X / scatter.ClumpSize, point.Y / scatter.ClumpSize, seed);
                var heart = clump - float.Lerp(0.78f, 0.22f, scatter.Cover) + random.Spread(0.04f);
                if (heart > 0f && within.Contains(point))
                    Plant(scatter, point, heart * 3f + random.Range(0f, 0.5f));
            }
        }
    }

    private void Plant(Scatter scatter, Vector2 point, float vigour)
    {
        var (prop, scale) = (random.Pick(scatter.Props), Maths.Lerp(scatter.Scale.Min, scatter.Scale.Max, vigour));
        var radius = prop.Radius * scale;
        var elevation = Terrain.ElevationAt(point);
        if (elevation < scatter.From || elevation > scatter.To || !Footprints.IsFree(point, radius * 0.25f))
            return;
        foreach (var region in reserved)
        {
            if (region.IsNear(point, radius) && region.Depth(point) > -radius * 0.7f)
                return;
        }
        var yaw = random.Range(0f, 360f);
        if (scatter.Live is not { } build)
            Place(prop, (point.X, point.Y), yaw, scale);
        else if (!TouchesSite([point], prop.Overhang * scale))
            Live(() => build(prop), (point.X, point.Y), radius, yaw, scale);
    }

    private bool TouchesSite(ReadOnlySpan<Vector2> points, float radius)
    {
        foreach (var point in points)
        {
            foreach (var site in Terrain.Sites)
            {
                if (site.Area.IsNear(point, radius) && site.Area.Depth(point) > -radius)
                    return true;
            }
        }
        return false;
    }
}
