/*
 * Flags each pickup that enters the sphere and starts its pull, which lasts until the flag is
 * cleared.
 */
namespace Virida.Game;

/// <summary>The sphere around the ship within which stars and power-ups are drawn in.</summary>
public sealed class StarsMagent : Component
{
    protected override void OnCreate() => Owner.Get<SphereCollider>().Radius = Player.instance.magnetRadius;

    protected override void OnTriggerEnter(Collider other)
    {
        // A pickup already being pulled is skipped, since a second routine would move it twice per
        // frame.
        if (other.Owner.Find<Pickup>() is not { Owner.IsActive: true, magnetEnabled: false } pickup)
            return;
        pickup.magnetEnabled = true;
        // A star's pull runs on this component and ends with it; an item's runs on the item and
        // outlasts the magnet.
        if (pickup is StarAnimation star)
            Run(star.FollowMagnet());
        else if (pickup is PowerUpAnimation item)
            item.initDrawerToPlayer();
    }

    protected override void OnTriggerExit(Collider other) => other.Owner.Find<StarAnimation>()?.magnetEnabled = false;

    protected override void OnDisable() => KillRoutines();
}
