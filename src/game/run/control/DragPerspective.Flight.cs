/*
 * Flies the ship toward the finger's target and lets the camera follow. OnFrame calls the steering
 * step while isLerping is set and the levelling step otherwise, and both turn the ship through one
 * easing helper. The target comes from the last drag, and its reach from the play area's limits.
 */
namespace Virida.Game;

public sealed partial class DragPerspective
{
    private const float BankDegrees = 25f;
    private const float TurnRate = 4f;
    private const float CameraFollowRate = 4f;

    /// <summary>How far the camera slides to either side.</summary>
    public float aspectVaskCustom = 1f;

    private Vector3 previousPos;
    private float CamPosX;

    private void calculateVelocity()
    {
        var position = Transform.Position;
        // A frame without elapsed time counts as standing still, which avoids a division by zero.
        var velocity = Time.Delta > 0f ? Vector3.Distance(previousPos, position) / Time.Delta : 0f;
        previousPos = position;
        if (velocity < 1f)
        {
            resetPlaneRotationToIdentity();
        }
        else
        {
            var direction = (targetPos - position).Normalized();
            // A target straight along +X gives a direction of 1 and a bank of -25 degrees.
            tilt_Plane_Shield(Rotations.Euler(Transform.LocalEuler with { Z = -BankDegrees * direction.X }));
        }

        var goal = ClampToPlayArea(targetPos with { Y = position.Y });
        Transform.Position = Maths.Lerp(position, goal, Time.Delta * viridaMovementSpeed);

        if (enableCamMovementOnX)
            CamPosX = Math.Clamp(Transform.Position.X, -aspectVaskCustom, aspectVaskCustom);
        var eye = mainCam.Transform.Position;
        // With sideways movement off, CamPosX stays 0, so the camera eases toward the middle.
        mainCam.Transform.Position = eye with { X = Maths.Lerp(eye.X, CamPosX, Time.Delta * CameraFollowRate) };
    }

    private void resetPlaneRotationToIdentity()
    {
        if ((Transform.Rotation - Quaternion.Identity).LengthSquared() > 1e-12f)
            tilt_Plane_Shield(Quaternion.Identity);
    }

    private void tilt_Plane_Shield(Quaternion target)
    {
        Transform.Rotation = Rotations.Lerp(Transform.Rotation, target, Time.Delta * TurnRate);
        if (player.shieldObj.IsActive)
            player.shieldObj.Transform.Rotation = Transform.Rotation;
    }
}
