namespace Virida.Game;

/// <summary>Runs two track textures from the arrow keys and the body's speed, for trying a vehicle out.</summary>
public sealed class TracksControler : Component
{
    // Texture lengths a second, on top of the body's speed.
    private const float IdleScroll = 1f;

    public required Renderer trackLeft;
    public required Renderer trackRight;

    protected override void OnFrame()
    {
        var keys = Input.MoveAxes;
        var step = (IdleScroll + Owner.Get<RigidBody>().Velocity.Length()) * Time.Delta;
        trackLeft.Material.TextureOffset += Vector2.UnitX * ((keys.Y + keys.X) * step);
        trackRight.Material.TextureOffset += Vector2.UnitX * ((keys.Y - keys.X) * step);
    }
}
