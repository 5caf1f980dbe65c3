/*
 * Wakes a boss's weapon after it is first seen and keeps its place in the player's target list.
 * SeeBossWeapon starts WakeBossWeapon, which waits, switches the shooter on, lists the weapon and
 * opens the colliders. The flag addedToTargets records that the weapon is listed.
 */
namespace Virida.Game;

// A boss's weapon wakes once, and is a target in its own right.
public sealed partial class VisibilityCheck
{
    private const float BossWakeDelay = 1.5f;

    private BossWeaponHandler bossWeaponHandler = null!;
    private bool enabledOnceAlreadyOnBecameVisible;

    public void RemoveTargetBoss()
    {
        // The flag is cleared only if the removal succeeds; for an inactive weapon the list isn't
        // touched.
        if (addedToTargets && Owner.IsActive && Player.instance.enemyArray.Remove(Owner))
            addedToTargets = false;
    }

    private void SetUpBossWeapon()
    {
        bossWeaponHandler = Owner.Get<BossWeaponHandler>();
        if (bossWeaponHandler.isQel_Shooter)
            Armament.TuneGun(Owner, interval: 1.3f);
    }

    private void AnswerTheShield()
    {
        if (!Player.instance.Owns(Upgrade.Shield))
            return;
        Log.Info("shield is enabled==========");
        if (bossWeaponHandler.isQel_Shooter)
            Armament.TuneGun(Owner, interval: 0.7f, speed: 2f);
    }

    private void SeeBossWeapon()
    {
        if (!enabledOnceAlreadyOnBecameVisible)
            Run(WakeBossWeapon());
        // Set while the wake-up is still waiting, so a second sighting can't start another.
        enabledOnceAlreadyOnBecameVisible = true;
    }

    private IEnumerator<Wait> WakeBossWeapon()
    {
        yield return Wait.Seconds(extra_delay + BossWakeDelay);
        // The weapon may have been destroyed during the wait.
        if (bossWeaponHandler.IsDestroyed)
            yield break;
        bossWeaponHandler.SwitchShooter(true);
        if (addedToTargets || !Owner.IsActive)
            yield break;
        Player.instance.enemyArray.Add(Owner);
        addedToTargets = true;

        // The whole boss can be hit from now on, but for what is wrecked already.
        foreach (var collider in colliders)
            collider.Enabled = collider.Owner.FindInParents<BossWeaponHandler>() is not { IsDestroyed: true };
    }
}
