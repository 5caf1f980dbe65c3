namespace Virida.Platform;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// A closed skin over convex ribs of equal point counts. The ribs may run either way round and in either order.
    /// </summary>
    public MeshBuilder Loft(params Vector3[][] ribs)
    {
        if (IsInsideOut(ribs))
            ribs = [.. ribs.Reverse()];
        for (var i = 1; i < ribs.Length; i++)
            Band(ribs[i - 1], ribs[i]);
        var (first, last) = (ribs[0], ribs[^1]);
        for (var i = 2; i < first.Length; i++)
            Triangle(first[0], first[i], first[i - 1]).Triangle(last[0], last[i - 1], last[i]);
        return this;
    }

    /// <summary>A fuselage or boat along z, through stations of full width and height with their centre at y.</summary>
    public MeshBuilder Hull(Section section, params (float Z, float Width, float Height, float Y)[] stations) =>
        Loft([.. stations.Select(s => section.Rib(new Vector3(0f, s.Y, s.Z), s.Width, s.Height))]);

    /// <summary>A rod between two points, which tapers when given an <paramref name="endRadius"/>.</summary>
    public MeshBuilder Tube(Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 6)
    {
        At(from).Under(Matrix4x4.CreateFromQuaternion(Rotations.Look(to - from))).Forward()
            .Lathe(sides, (0f, 0f), (radius, 0f), (endRadius ?? radius, Vector3.Distance(from, to)),
                (0f, Vector3.Distance(from, to)));
        return this;
    }

    /// <summary>Rods joining a line of points: pipes, rails, cables.</summary>
    public MeshBuilder Pipe(float radius, params ReadOnlySpan<Vector3> points)
    {
        for (var i = 1; i < points.Length; i++)
            Tube(points[i - 1], points[i], radius, sides: 5);
        return this;
    }

    /// <summary>The wall between two loops that run clockwise when seen from the upper one's side.</summary>
    private void Band(Vector3[] lower, Vector3[] upper)
    {
        for (int i = 0, before = lower.Length - 1; i < lower.Length; before = i++)
            Quad(lower[before], lower[i], upper[i], upper[before]);
    }

    private static bool IsInsideOut(Vector3[][] ribs)
    {
        var volume = 0f;
        for (var i = 1; i < ribs.Length; i++)
            volume += Vector3.Dot(Area(ribs[i - 1]) + Area(ribs[i]), Centre(ribs[i]) - Centre(ribs[i - 1]));
        return volume < 0f;

        static Vector3 Centre(Vector3[] rib) => rib.Aggregate(Vector3.Add) / rib.Length;

        static Vector3 Area(Vector3[] rib) =>
            rib.Select((point, i) => Vector3.Cross(point, rib[(i + 1) % rib.Length])).Aggregate(Vector3.Add);
    }
}
