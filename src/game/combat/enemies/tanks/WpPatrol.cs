namespace Virida.Game;

/// <summary>Drives a tank over three waypoints, in their order, and parks it.</summary>
public sealed class WpPatrol : Component
{
    private const int StopCount = 3;

    private static readonly Vector2 TrackStep = new(0.1f, 0f);

    /// <summary>Units a second.</summary>
    public float MovementSpeed = 6f;

    public float TurningSpeed = 1f;

    /// <summary>Its first three children are the waypoints.</summary>
    public required SceneObject pathObject;

    public required Renderer trackLeft;
    public Renderer? trackRight;

    /// <summary>The left renderer shows both tracks.</summary>
    public bool isCombinedTrack;

    /// <summary>Tells its own waypoints from those of other tanks.</summary>
    public required int car_ID;

    private RigidBody rb = null!;

    public int WaypointsReached { get; private set; }

    /// <summary>False for a waypoint that comes out of turn.</summary>
    public bool TryReach(int wayPointNum)
    {
        if (wayPointNum != WaypointsReached + 1)
            return false;
        WaypointsReached++;
        return true;
    }

    protected override void OnCreate()
    {
        rb = Owner.Get<RigidBody>();
        for (var stop = 0; stop < StopCount; stop++)
            pathObject.Child(stop).Get<updateTarget>().CAR_ID = car_ID;
    }

    protected override void OnFixedStep()
    {
        if (WaypointsReached == StopCount)
        {
            Park();
            return;
        }
        var towardsGoal = (pathObject.Child(WaypointsReached).Transform.Position - Transform.Position) with { Y = 0f };
        rb.MoveRotation(Rotations.Slerp(Transform.Rotation, Rotations.Look(towardsGoal), Time.Delta * TurningSpeed));
        rb.MovePosition(Transform.Position + Transform.Forward * (Time.Delta * MovementSpeed));

        trackLeft.Material.TextureOffset += TrackStep;
        if (!isCombinedTrack)
            trackRight?.Material.TextureOffset += TrackStep;
    }

    private void Park()
    {
        foreach (var trail in Owner.Get<Enemy>().tankTrails)
            trail.Stop();
        Enabled = false;
    }
}
