namespace Virida.Content;

/// <summary>Puts props on a terrain. Whatever would stand on one of the chapter's sites is left out.</summary>
public sealed partial class Dressing
{
    private readonly RandomSource random = new(7);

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
