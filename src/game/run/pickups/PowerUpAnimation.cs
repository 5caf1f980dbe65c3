namespace Virida.Game;

/// <summary>A dropped power-up. Once the magnet has it, it does not let go.</summary>
public sealed class PowerUpAnimation : Pickup
{
    public void initDrawerToPlayer() => Run(DrawToShip());

    public void PowerUpDissolveMinimizeSequence() => Vanish(shrinkSeconds: 30f, dissolveSeconds: 0.2f);
}
