namespace Virida.Platform;

/// <summary>Just enough mass for a tank or a walker: it coasts, falls, and stands on solid colliders.</summary>
public sealed class RigidBody : Component
{
    private const float Gravity = 9.81f;

    /// <summary>Moved by code alone.</summary>
    public bool IsKinematic { get; set; }

    public bool UseGravity { get; set; }

    public float Mass { get; set; } = 1f;

    public Vector3 Velocity { get; set; }

    public void MovePosition(Vector3 position) => Transform.Position = position;

    public void MoveRotation(Quaternion rotation) => Transform.Rotation = rotation;

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    protected override void OnFixedStep()
    {
        if (IsKinematic)
            return;
        if (UseGravity)
            Velocity -= Vector3.UnitY * (Gravity * Time.Delta);

        var move = Velocity * Time.Delta;
        if (move.Y < 0f && GapBelow(-move.Y) is { } gap)
        {
            move.Y = -gap;
            Velocity = Velocity with { Y = 0f };
        }
        Transform.Position += move;
    }

    /// <summary>From the foot of the body's collider to solid ground within reach; negative when it has sunk in.</summary>
    private float? GapBelow(float reach)
    {
        var body = Owner.Find<Collider>()?.Bounds ?? Bounds.Around(Transform.Position, new Vector3(0.01f));
        var down = new Ray(body.Center, -Vector3.UnitY);
        return Owner.Scene.Physics.Raycast(down, body.Extents.Y + reach, Physics.AllLayers, out var ground, solidOnly: true)
            ? ground.Distance - body.Extents.Y
            : null;
    }
}
