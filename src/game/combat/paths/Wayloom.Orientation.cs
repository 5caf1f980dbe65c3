namespace Virida.Game;

public sealed partial class Wayloom
{
    /// <summary>Face the direction of travel.</summary>
    public bool globalFollowPath;

    /// <summary>How far ahead on the path the direction of travel is taken.</summary>
    public float globalFollowPathBias = 0.001f;

    public Transform? globalLookAt;

    /// <summary>Keep the heading <see cref="Y_Rotation"/>, in degrees.</summary>
    public bool disableYRotation;

    public float Y_Rotation;

    /// <summary>Take the waypoints' orientations as they are. Otherwise they give only pitch and roll.</summary>
    public bool isBossPath;

    /// <param name="index">Wraps; a negative one counts from the end.</param>
    public Quaternion GetWaypointRotation(int index)
    {
        var waypoint = waypoints[Wrap(index)];
        return waypoint.lookAt is { } watched
            ? LookFrom(waypoint.position, watched)
            : Rotations.Euler(waypoint.rotation);
    }

    public Quaternion GetFaceForwardForPos(float pos)
    {
        if (waypoints.Length < 2)
            return Quaternion.Identity;
        if (loop)
        {
            var from = pos > 0f ? pos : pos + 1f;
            var to = (from + globalFollowPathBias) % 1f;
            return Rotations.Look(computePositionAtPos(to) - computePositionAtPos(from));
        }
        var (ahead, last) = (StepAhead(pos), waypoints[^1]);
        return Rotations.Look(ahead.LengthSquared() < 1e-10f ? last.outTangent - last.inTangent : ahead);
    }

    public Quaternion computeRotationAtPos(float pos)
    {
        if (globalFollowPath)
            return GetFaceForwardForPos(pos);
        if (globalLookAt != null)
            return LookFrom(computePositionAtPos(pos), globalLookAt);
        if (waypoints.Length == 0)
            return Quaternion.Identity;
        if (pos >= 1f || waypoints.Length == 1)
            return GetWaypointRotation(EndIndex);
        if (disableYRotation)
            return Rotations.Euler(0f, Y_Rotation, 0f);

        var (index, t) = SegmentAt(pos);
        var (from, to) = (GetWaypointRotation(index), GetWaypointRotation(index + 1));
        var middle = Rotations.Slerp(from, to, 0.5f);
        var blend = Rotations.Slerp(
            Rotations.Slerp(from, middle, t), Rotations.Slerp(Rotations.Slerp(middle, to, t), to, t), t);
        return isBossPath ? blend : Rotations.Euler(blend.ToEuler() with { Y = FlightPlane.Heading(StepAhead(pos)) });
    }

    /// <summary>The orientation that looks from a point of the path at an object in the world.</summary>
    internal Quaternion LookFrom(Vector3 point, Transform watched) =>
        Rotations.Look(Transform.InverseTransformPoint(watched.Position) - point);

    private Vector3 StepAhead(float pos) =>
        computePositionAtPos(Maths.Clamp01(pos + globalFollowPathBias)) - computePositionAtPos(pos);
}
