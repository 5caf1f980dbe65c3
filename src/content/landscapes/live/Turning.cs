namespace Virida.Content;

/// <summary>Turns its object steadily about its own axes, in degrees a second: sails, a radar, a beacon.</summary>
public sealed class Turning(Vector3 speed) : Component
{
    protected override void OnFrame() => Transform.Rotate(speed * Time.Delta);
}
