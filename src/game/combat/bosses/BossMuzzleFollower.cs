namespace Virida.Game;

/// <summary>Keeps an effect on a muzzle.</summary>
public sealed class BossMuzzleFollower : Component
{
    public required Transform muzzle;

    protected override void OnFrame() => Transform.Position = muzzle.Position;
}
