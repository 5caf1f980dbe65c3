/*
 * Places the button group over the ship in each late frame and turns it according to where the
 * ship is. OnStart takes its limits from the ship's control and records the group's initial gap to
 * the ship. PlacementFor then compares the ship's position with those limits and picks a fixed
 * turn and offset. The offset applies at once, while the turn is eased. A timer started on
 * activation decides how long the buttons themselves stay upright.
 */
namespace Virida.Game;

/// <summary>Keeps the special-weapon buttons by the ship, and swings them away from the screen's edges.</summary>
public sealed class PowerUpsUIPlayerFollower : Component
{
    private const int ButtonCount = 4;
    private const float UprightSeconds = 0.35f;
    private const float TurnRate = 10f;

    private static readonly OffsetRotationData leftBottomCorner = new(-45f, new(0.5f, 0f, 0.6f));
    private static readonly OffsetRotationData rightBottomCorner = new(45f, new(-0.5f, 0f, 0.6f));
    private static readonly OffsetRotationData rightUpperCorner = new(135f, new(-0.4f, 0f, -1f));
    private static readonly OffsetRotationData leftUpperCorner = new(-135f, new(0.4f, 0f, -1f));
    private static readonly OffsetRotationData farLeft = new(-90f, new(0.5f, 0f, -0.4f));
    private static readonly OffsetRotationData farRight = new(90f, new(-0.5f, 0f, -0.4f));
    private static readonly OffsetRotationData farUpper = new(180f, new(0f, 0f, -0.5f));
    private static readonly OffsetRotationData safeZone = new(0f, Vector3.Zero);

    public required Camera mainCam;
    public required Canvas canvas;

    private Transform player_trans = null!;
    private Vector3 Offset;
    private float sideThreshold, lowThreshold, highThreshold;

    /// <summary>False for a moment after each activation, while the buttons are held upright.</summary>
    private bool RunForShortTime;

    protected override void OnEnable()
    {
        RunForShortTime = false;
        Run(Routines.After(UprightSeconds, () => RunForShortTime = true));
    }

    protected override void OnStart()
    {
        var control = Player.instance.dragScript;
        player_trans = control.Transform;
        // With a half width of 5, a half height of 9 and a radius of 0.5, the side limit is 3.75,
        // the low one -4 and the high one 9.
        sideThreshold = control.halfScreenWidth - 2.5f * control.objectWidth;
        lowThreshold = 10f * control.objectWidth - control.halfScreenHeight;
        highThreshold = control.halfScreenHeight;
        // The gap is measured before the first placement moves the group, and is added again to
        // each later position.
        Offset = Transform.Position - canvas.PointOver(player_trans.Position, mainCam);
    }

    protected override void OnLateFrame()
    {
        var placement = PlacementFor(player_trans.LocalPosition);
        Transform.Position = canvas.PointOver(player_trans.Position + placement.Position_Offset, mainCam) + Offset;
        var target = Rotations.Euler(Transform.Euler with { Z = placement.Degrees });
        // At 60 frames per second this covers a sixth of the remaining turn in each frame.
        Transform.Rotation = Rotations.Slerp(Transform.Rotation, target, TurnRate * Time.Delta);
        if (RunForShortTime)
            return;
        // These are world angles, set after the group has turned, so they cancel its turn. Once
        // the time is up, the buttons tilt along with the group.
        foreach (var button in Transform.Children[..ButtonCount])
            button.Euler = button.Euler with { Z = 0f };
    }

    /// <summary>
    /// A timer left from this activation could otherwise end the upright period of the next one too
    /// early.
    /// </summary>
    protected override void OnDisable() => KillRoutines();

    /// <summary>
    /// The sides are tested before the height, so a corner wins over the upper edge. With the
    /// limits 3.75 and -4, a ship at x -4 and z -5 gets the left bottom corner, whose offset points
    /// inward. Low in the middle counts as the safe zone, without turn or offset.
    /// </summary>
    private OffsetRotationData PlacementFor(Vector3 ship)
    {
        var (isLow, isHigh) = (ship.Z < lowThreshold, ship.Z > highThreshold);
        if (ship.X < -sideThreshold)
            return isLow ? leftBottomCorner : isHigh ? leftUpperCorner : farLeft;
        if (ship.X > sideThreshold)
            return isLow ? rightBottomCorner : isHigh ? rightUpperCorner : farRight;
        return isHigh ? farUpper : safeZone;
    }

    /// <param name="Degrees">The turn about the screen's axis.</param>
    /// <param name="Position_Offset">Added to the ship's world position.</param>
    private readonly record struct OffsetRotationData(float Degrees, Vector3 Position_Offset);
}
