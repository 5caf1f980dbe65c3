namespace Virida.Game;

/// <summary>Turns a turret's head and raises its barrel towards a point.</summary>
public sealed class QelTurret : Component
{
    /// <summary>Until it is given one, the turret keeps its rest position.</summary>
    public Vector3? targetPos;

    public required Transform headTransform;
    public Transform? barrelTransform;
    public float HeadingTrackingSpeed = 4f;
    public float ElevationTrackingSpeed = 4f;

    /// <summary>Degrees to either side of the rest position.</summary>
    public float HeadingLimit = 180f, ElevationLimit = 20f;

    private float restHeading;

    protected override void OnCreate() => restHeading = headTransform.LocalEuler.Y;

    protected override void OnFrame()
    {
        if (targetPos is not { } target)
            return;

        // The heading is taken from where the head is seen, which is also where its shots start.
        var heading = FlightPlane.Heading(target - FlightPlane.Project(headTransform.Position));
        var rest = (headTransform.Parent?.Euler.Y ?? 0f) + restHeading;
        var turn = Math.Clamp(Maths.DeltaAngle(rest, heading), -HeadingLimit, HeadingLimit);
        Track(headTransform, Rotations.Euler(0f, restHeading + turn, 0f), HeadingTrackingSpeed);

        if (barrelTransform == null)
            return;
        var toTarget = target - barrelTransform.Position;
        var elevation = MathF.Atan2(toTarget.Y, toTarget.XZ().Length()) * Maths.RadiansToDegrees;
        var pitch = -Math.Clamp(elevation, -ElevationLimit, ElevationLimit);
        Track(barrelTransform, Rotations.Euler(pitch, 0f, 0f), ElevationTrackingSpeed);
    }

    private static void Track(Transform part, Quaternion wanted, float speed) =>
        part.LocalRotation = Rotations.Slerp(part.LocalRotation, wanted, speed * Time.Delta);
}
