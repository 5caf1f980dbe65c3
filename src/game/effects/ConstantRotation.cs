namespace Virida.Game;

/// <summary>Spins its object about its own axes while it is switched on.</summary>
public sealed class ConstantRotation : Component
{
    public required Vector3 DegreesPerSecond;

    protected override void OnFrame() => Transform.Rotate(DegreesPerSecond * Time.Delta);
}
