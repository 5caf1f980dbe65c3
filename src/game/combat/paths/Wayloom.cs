namespace Virida.Game;

/// <summary>
/// A path: waypoints joined by cubic Bezier segments, with a speed profile. A position on it runs from 0 to 1, and
/// every segment spans the same share of that, whatever its length.
/// </summary>
public sealed partial class Wayloom : Component
{
    public Waypoint[] waypoints = [];

    /// <summary>The last waypoint is joined to the first.</summary>
    public bool loop;

    /// <summary>The speed factor that a wave's aircraft take over.</summary>
    public float velocityBias = 0.1f;

    private int SegmentCount => loop ? waypoints.Length : waypoints.Length - 1;

    private int EndIndex => loop ? 0 : waypoints.Length - 1;

    /// <summary>The waypoint whose segment holds the position.</summary>
    public int GetWaypointFromPos(float pos) => waypoints.Length == 0 ? 0 : Wrap((int)MathF.Floor(pos * SegmentCount));

    public Vector3 computePositionAtPos(float pos)
    {
        if (waypoints.Length == 0)
            return Vector3.Zero;
        if (pos >= 1f || waypoints.Length == 1)
            return waypoints[EndIndex].position;

        var (index, t) = SegmentAt(pos);
        var (a, b) = (waypoints[index], waypoints[Wrap(index + 1)]);
        var w = BezierWeights(t);
        return (w.X + w.Y) * a.position + w.Y * a.outTangent + w.Z * b.inTangent + (w.Z + w.W) * b.position;
    }

    public float computeVelocityAtPos(float pos)
    {
        if (waypoints.Length == 0)
            return 1f;
        if (pos >= 1f || waypoints.Length == 1)
            return waypoints[EndIndex].velocity;

        var (index, t) = SegmentAt(pos);
        var (a, b) = (waypoints[index], waypoints[Wrap(index + 1)]);
        var controls = new Vector4(a.velocity, Towards(a, b, a.outVariation), Towards(b, a, b.inVariation), b.velocity);
        return Vector4.Dot(BezierWeights(t), controls);

        // Slow keeps the waypoint's own speed, fast takes the other's.
        static float Towards(Waypoint own, Waypoint other, VelocityVariation variation) =>
            float.Lerp(own.velocity, other.velocity, (int)variation / 2f);
    }

    protected override void OnStart()
    {
        if (presampledPath)
            UpdatePathSamples();
    }

    protected override void OnDisable() => KillRoutines();

    private static Vector4 BezierWeights(float t)
    {
        var u = 1f - t;
        return new Vector4(u * u * u, 3f * u * u * t, 3f * u * t * t, t * t * t);
    }

    private (int Index, float Along) SegmentAt(float pos)
    {
        var scaled = pos * SegmentCount;
        return (GetWaypointFromPos(pos), scaled - MathF.Floor(scaled));
    }

    private int Wrap(int index) => (index % waypoints.Length + waypoints.Length) % waypoints.Length;
}
