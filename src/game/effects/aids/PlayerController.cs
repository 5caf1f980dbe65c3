/*
 * Moves the walker by writing its transform directly, and uses the rigid body only for the jump.
 * Each frame applies the crouch first, since Move and Sprint depend on it, then moves, turns and
 * probes for the ground from the new position. Jumping and sprinting come after that probe and are
 * skipped in the air. The pointer stays locked from creation until the component is destroyed.
 */
namespace Virida.Game;

/// <summary>
/// A first-person walker for looking round a scene: WASD, mouse, Shift to run, C to crouch, Space to jump.
/// </summary>
public sealed class PlayerController : Component
{
    /// <summary>
    /// The standing capsule is 2 high and centred on the walker, so at a scale of 1 the ray reaches
    /// 0.01 below its foot.
    /// </summary>
    private const float GroundReach = 1.01f;

    /// <summary>A child of the walker.</summary>
    public required Camera mainCam;

    public float jumpForce = 5f;

    /// <summary>Units a frame.</summary>
    public float RunSpeed = 0.2f, crouchSpeed = 0.06f, moveSpeedHorBase = 0.15f, moveSpeedVerBase = 0.15f;

    public float bodyRotationSensativity = 2f, mainCamRotationSensativity = 2f;
    public float camMinAng = -60f, camMaxAng = 60f;
    public float camStandHeight = 0.727f, camCrouchHeight = 0.276f;

    private RigidBody rb = null!;
    private CapsuleCollider body = null!;
    private float mouseX;
    private float mouseY;
    /// <summary>
    /// Written at the end of Sprint and read at its next run, so it reflects the crouch state of
    /// the last grounded frame.
    /// </summary>
    private bool canRun;

    public bool Crouching { get; private set; }

    public bool Runing { get; private set; }

    public bool Grounded { get; private set; }

    protected override void OnCreate()
    {
        (rb, body) = (Owner.Get<RigidBody>(), Owner.Get<CapsuleCollider>());
        Input.Controls.IsPointerLocked = true;
    }

    protected override void OnFrame()
    {
        Crouch();
        Move();
        Turn();
        Grounded = Physics.Raycast(new Ray(Transform.Position, -Transform.Up), GroundReach, Physics.AllLayers, out _);
        if (!Grounded)
            return;
        if (Input.WentDown(Key.Space))
            rb.AddImpulse(Transform.Up * jumpForce);
        Sprint();
    }

    protected override void OnDestroy() => Input.Controls.IsPointerLocked = false;

    private void Crouch()
    {
        // The lower centre keeps the foot in place: -0.345 - 1.3 / 2 = -0.995, against -1 when
        // standing.
        Crouching = Input.IsHeld(Key.C);
        (body.Center, body.Height) = Crouching ? (new Vector3(0f, -0.345f, 0f), 1.3f) : (Vector3.Zero, 2f);
        mainCam.Transform.LocalPosition = Vector3.UnitY * (Crouching ? camCrouchHeight : camStandHeight);
    }

    private void Move()
    {
        var step =
            Input.MoveAxes * (Crouching ? new Vector2(crouchSpeed) : new Vector2(moveSpeedHorBase, moveSpeedVerBase));
        Transform.Position += Transform.Forward * step.Y + Transform.Right * step.X;
    }

    private void Turn()
    {
        mouseX += Input.MouseMotion.X * bodyRotationSensativity;
        // Wrapping from 360 to -360 leaves the heading unchanged, as both are whole turns.
        mouseX = mouseX >= 360f ? -360f : mouseX <= -360f ? 360f : mouseX;
        mouseY = Math.Clamp(mouseY - Input.MouseMotion.Y * mainCamRotationSensativity, camMinAng, camMaxAng);
        Transform.Euler = new Vector3(0f, mouseX, 0f);
        // These are not local angles, so the camera needs the body's yaw as well as its own pitch.
        mainCam.Transform.Euler = new Vector3(mouseY, mouseX, 0f);
    }

    private void Sprint()
    {
        // Not reached in the air, where Runing keeps its last value. The run is added to Move's
        // step: 0.15 + 0.2 = 0.35 a frame straight ahead by default.
        Runing = Input.MoveAxes.Y >= 1f && Input.IsHeld(Key.LeftShift) && canRun;
        if (Runing)
            Transform.Position += Transform.Forward * RunSpeed;
        canRun = !Crouching;
    }
}
