namespace Virida.Game;

/// <summary>Which weapon components each kind of enemy has, and how a mode tunes them.</summary>
internal static class Armament
{
    extension(EnemyType kind)
    {
        public bool IsAircraft => kind is EnemyType.plane or EnemyType.Drone;

        public bool IsTurret => kind is EnemyType.Qelturret or EnemyType.Qelturret_HomingMissile
            or EnemyType.LaserTurret or EnemyType.VolleyTurret or EnemyType.MobileTurret
            or EnemyType.Qel_Volley_MIX_Turret or EnemyType.Wyr_Laser_Turret;
    }

    /// <summary>The components that run from an enemy's waking to its end.</summary>
    public static Component[] Of(EnemyType kind, SceneObject part) => kind switch
    {
        EnemyType.Qelturret or EnemyType.MobileTurret => Gun(part),
        EnemyType.Qelturret_HomingMissile => Present(
            part.FindInParents<QelMissileLauncher>(), part.FindInParents<QelTurret>(),
            part.FindInParents<QelPlayerTurretController>()),
        EnemyType.VolleyTurret => Present(part.Root.FindInChildren<ShotController>()),
        EnemyType.Qel_Volley_MIX_Turret => Present(
            part.FindInParents<QelPlayerTurretController>(), part.Root.FindInChildren<ShotController>()),
        EnemyType.Wyr_Laser_Turret => [.. part.Root.AllInChildren<Wyr_Laser_Launcher>()],
        _ => [],
    };

    /// <summary>The fire loop, the volley maker and the tracker of a projectile turret.</summary>
    public static Component[] Gun(SceneObject part) => Present(
        part.FindInParents<QelPlayerTurretController>(), part.FindInParents<QelFXController>(),
        part.FindInParents<QelTurret>());

    /// <summary>Gives a projectile turret the mode's fire interval and projectile speed, each times a factor.</summary>
    public static void TuneGun(SceneObject part, float interval = 1f, float speed = 1f)
    {
        var level = LevelController.Instance;
        part.FindInParents<QelPlayerTurretController>()?.fireRate = level.turret_Qel_FireRate * interval;
        part.FindInParents<QelFXController>()?.ProjectileSpeed = level.turret_Qel_ProjectileSpeed * speed;
    }

    /// <summary>
    /// Stretches an emitter's pauses by the mode's factor, anew with each call, and sets its bullet speed.
    /// </summary>
    public static void TunePatterns(ShotController? emitter, float pause = 1f, float speed = 1f)
    {
        if (emitter is null)
            return;
        var level = LevelController.Instance;
        foreach (var entry in emitter.shotList)
        {
            entry.afterDelay *= level.turret_Volley_AfterDelay * pause;
            entry.shot.bulletSpeed = level.turret_Volley_ProjectileSpeed * speed;
        }
    }

    public static void Switch(this Component[] components, bool on)
    {
        foreach (var component in components)
            component.Enabled = on;
    }

    private static Component[] Present(params Component?[] components) => [.. components.OfType<Component>()];
}
