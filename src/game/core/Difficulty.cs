namespace Virida.Game;

/// <summary>One mode's column of the difficulty table.</summary>
/// <param name="turret_Qel_FireRate">Seconds between the shots of a projectile turret.</param>
/// <param name="turret_Volley_AfterDelay">Factor on the delays after each shot of a bullet-pattern turret.</param>
/// <param name="turret_Qel_Missile_TargetingTime">Seconds for which an enemy missile homes.</param>
/// <param name="starsNo">Stars that each destroyed enemy or boss weapon yields.</param>
/// <param name="enemyImpactDamage">Damage of flying into an enemy.</param>
public readonly record struct Difficulty(
    int planeHealth,
    int turretHealth,
    float turret_Qel_FireRate,
    float turret_Qel_ProjectileSpeed,
    float turret_Volley_AfterDelay,
    float turret_Volley_ProjectileSpeed,
    float turret_Qel_Missile_Speed,
    float turret_Qel_Missile_TargetingTime,
    int turret_Qel_Missile_DamagePower,
    int mine_DamagePower,
    int turret_Laser_Power,
    int enemyImpactDamage,
    int bossWeaponHealth,
    int starsNo);
