namespace Virida.Game;

/// <summary>An obstacle that destroys the ship at a touch.</summary>
public sealed class DemolishVirida : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Ship)
            Player.instance.completeDestruction();
    }
}
