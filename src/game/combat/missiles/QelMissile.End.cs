/*
 * Ends a missile's flight, by an explosion or by dissolving at a shield effect. Both ways run
 * SwitchOff, which makes the missile spent, drops its lock and deactivates it a second later.
 * Until then OnFrame still moves it forward but no longer steers it.
 */
namespace Virida.Game;

public sealed partial class QelMissile
{
    /// <summary>How long the smoke of a spent missile is left to clear.</summary>
    private const float LingerSeconds = 1f;

    /// <summary>Explodes the missile. Whatever it hit deals the damage.</summary>
    public void handleMissile()
    {
        Log.Info("handling missile ....");
        Explode();
    }

    /// <param name="disableWithoutAnimation">Dissolve instead of exploding.</param>
    public void handleMissile_EnemyMissile(bool disableWithoutAnimation)
    {
        if (!disableWithoutAnimation)
        {
            Explode();
            return;
        }
        ObjectPoolManager.instance.GetShieldImpactEffect().Show(Transform.Position);
        // Tested before SwitchOff hides the bodies, so that a missile out of sight dissolves
        // silently.
        if (Array.Exists(meshRenderers, static body => body.IsVisible))
            Audio.Play(Sounds.ProjDissolve);
        Run(SwitchOff());
    }

    protected override void OnTriggerEnter(Collider other)
    {
        switch (other.Tag)
        {
            case Tags.Ship when isEnemyMissile:
                Player.instance.GetDamage(damagePower);
                handleMissile_EnemyMissile(disableWithoutAnimation: false);
                break;
            // The shield takes the hit: the missile explodes as it does on the ship, but GetDamage
            // is not called.
            case Tags.Shield when isEnemyMissile:
                handleMissile_EnemyMissile(disableWithoutAnimation: false);
                break;
            case Tags.GroundBlock when !isEnemyMissile:
                handleMissile();
                break;
        }
    }

    private void Explode()
    {
        ObjectPoolManager.instance.GetMissile_QelwExplosion().Show(Transform.Position);
        Audio.Play(Sounds.MissileExplosion);
        Run(SwitchOff());
    }

    private IEnumerator<Wait> SwitchOff()
    {
        foreach (var system in particles)
            system.Stop();
        // Comes before the wait so that the collider is off while the smoke clears, and the
        // missile cannot hit something else in that second.
        SetSpent(true);
        BreakLock(fadeSeconds: 0.5f);
        yield return Wait.Seconds(LingerSeconds);
        Owner.SetActive(false);
    }

    private void SetSpent(bool spent)
    {
        isSpent = spent;
        missileCollider.Enabled = !spent;
        foreach (var body in meshRenderers)
            body.Enabled = !spent;
    }
}
