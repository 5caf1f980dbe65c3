/*
 * Launches guided missiles for either side through shootMissile. The ship's launcher fires one for
 * each successful call, if an enemy is in view and the cooldown of one second is over. An enemy's
 * launcher has no cooldown, and fires from a routine that OnEnable starts and OnDisable kills.
 */
namespace Virida.Game;

/// <summary>Fires guided missiles: on the ship when asked, on a turret every few seconds.</summary>
public sealed class QelMissileLauncher : Component
{
    private const float CooldownSeconds = 1f;
    private const float EnemyIntervalSeconds = 3f;

    public required Transform ShootingPoint;

    /// <summary>An enemy launcher's second tube, if it has one.</summary>
    public Transform? ShootingPoint_2;

    public bool isEnemyMissile;
    public float missileSpeed;
    public int damagePower;

    private float targetingTime;
    private bool shootingEnabled = true;
    private bool isShieldEnabled;

    /// <summary>False when the ship's launcher is cooling down or has no target.</summary>
    public bool shootMissile()
    {
        if (!isEnemyMissile)
            return ShootAtEnemy();
        // Played once for the shot, even when both tubes fire.
        Audio.Play(Sounds.MissileLaunch);
        ShootAtShip(ShootingPoint);
        if (ShootingPoint_2 != null)
            ShootAtShip(ShootingPoint_2);
        return true;
    }

    protected override void OnEnable()
    {
        if (!isEnemyMissile)
            return;
        (missileSpeed, targetingTime, damagePower) = MissileStats.OfMode(isShieldEnabled);
        Run(KeepFiring());
    }

    protected override void OnStart() => isShieldEnabled = Player.instance.Owns(Upgrade.Shield);

    protected override void OnDisable() => KillRoutines();

    private bool ShootAtEnemy()
    {
        // The target found here just proves that there is something to shoot at. The missile picks
        // its own at random in LockOn, and that may be a different enemy.
        if (!shootingEnabled || Player.instance.setTarget() == null)
            return false;
        Audio.Play(Sounds.MissileLaunch);
        QelMissile.LaunchAtEnemy(ShootingPoint.Position, missileSpeed, damagePower);
        ObjectPoolManager.instance.GetbossImpactEffect().Show(ShootingPoint.Position);
        shootingEnabled = false;
        // Started through Routines and not as the launcher's own routine, because OnDisable kills
        // those, and a launcher disabled during its cooldown would then stay unable to shoot.
        Routines.Run(Routines.After(CooldownSeconds, () => shootingEnabled = true));
        return true;
    }

    private void ShootAtShip(Transform tube)
    {
        QelMissile.LaunchAtShip(tube, missileSpeed, damagePower, targetingTime);
        ObjectPoolManager.instance.GetAlternativeMuzzleEffect().Show(tube.Position, tube.Rotation);
    }

    private IEnumerator<Wait> KeepFiring()
    {
        while (true)
        {
            // Waiting first means that the first missile leaves three seconds after the launcher
            // is enabled.
            yield return Wait.Seconds(EnemyIntervalSeconds);
            shootMissile();
        }
    }
}
