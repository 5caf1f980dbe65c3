namespace Virida.Game;

/// <summary>Keeps a bar in the world at a fixed offset from what it belongs to.</summary>
public sealed class HealthBarFollower : Component
{
    public required Transform objectToFollow;

    private Vector3 offset;

    protected override void OnEnable() => offset = Transform.Position - objectToFollow.Position;

    protected override void OnLateFrame() => Transform.Position = objectToFollow.Position + offset;
}
