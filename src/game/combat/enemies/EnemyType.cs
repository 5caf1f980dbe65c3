namespace Virida.Game;

/// <summary>The kinds of thing that wake when they come into view.</summary>
public enum EnemyType
{
    /// <summary>A projectile turret.</summary>
    Qelturret,

    Qelturret_HomingMissile,

    /// <summary>A turret with a continuous beam.</summary>
    LaserTurret,

    /// <summary>A bullet-pattern turret; on a path, a helicopter.</summary>
    VolleyTurret,

    plane,

    /// <summary>One weapon of a boss.</summary>
    boss,

    /// <summary>A tank.</summary>
    MobileTurret,

    /// <summary>A projectile turret that also fires patterns.</summary>
    Qel_Volley_MIX_Turret,

    /// <summary>A turret that fires growing lasers.</summary>
    Wyr_Laser_Turret,

    WayloomMovingStructure,
    Drone,
    TurretLessLaser,

    /// <summary>Wakes and can be hit, but has neither weapons nor a death of its own.</summary>
    Helo,

    MineSpike,
}
