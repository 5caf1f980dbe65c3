/*
 * Holds the tuning numbers of the four difficulty modes and assembles one mode's numbers into a
 * `Difficulty` on request. Each setting is a group of four read-only fields, one per mode. The
 * indexer hands each group to `GameModes.Choose` in the order normal, hard, insane, noWeapon, and
 * passes the fourteen picks by position to the `Difficulty` constructor. A name that is not one of
 * the four modes ends in the `ArgumentOutOfRangeException` of `GameModes.Pick`. A lookup builds a
 * fresh value, so what callers do with it cannot alter the table.
 */
namespace Virida.Game;

public sealed partial class LevelManager
{
    /// <summary>The difficulty table. <c>table[mode]</c> gives the column of one mode.</summary>
    public sealed class Game_Level_Modes_Config
    {
        public readonly int planeHealth_normal = 3, planeHealth_hard = 5,
            planeHealth_insane = 8, planeHealth_noWeapon = 5;
        public readonly int turretHealth_normal = 9, turretHealth_hard = 13,
            turretHealth_insane = 16, turretHealth_noWeapon = 15;
        /// <summary>
        /// An interval, so the smaller number is the harder one: 1.35 s gives about 0.74 shots a
        /// second, 0.35 s about 2.9.
        /// </summary>
        public readonly float turret_Qel_FireRate_normal = 1.35f, turret_Qel_FireRate_hard = 0.55f,
            turret_Qel_FireRate_insane = 0.35f, turret_Qel_FireRate_noWeapon = 0.7f;
        public readonly float turret_Qel_ProjectileSpeed_normal = 3.5f, turret_Qel_ProjectileSpeed_hard = 6f,
            turret_Qel_ProjectileSpeed_insane = 10f, turret_Qel_ProjectileSpeed_noWeapon = 6f;
        /// <summary>
        /// Multiplies a pattern's own delays, so lower is denser: the pause on insane is 1.2 / 1.8,
        /// two thirds of that on normal.
        /// </summary>
        public readonly float turret_Volley_AfterDelay_normal = 1.8f, turret_Volley_AfterDelay_hard = 1.5f,
            turret_Volley_AfterDelay_insane = 1.2f, turret_Volley_AfterDelay_noWeapon = 1.5f;
        public readonly float turret_Volley_ProjectileSpeed_normal = 1.9f, turret_Volley_ProjectileSpeed_hard = 2.5f,
            turret_Volley_ProjectileSpeed_insane = 3.4f, turret_Volley_ProjectileSpeed_noWeapon = 3f;
        public readonly float turret_Qel_Missile_Speed_normal = 3.5f, turret_Qel_Missile_Speed_hard = 4.5f,
            turret_Qel_Missile_Speed_insane = 6f, turret_Qel_Missile_Speed_noWeapon = 5f;
        /// <summary>
        /// Together with the speed above this sets how far a missile can home: at constant speed
        /// 3.5 × 5 = 17.5 units on normal and 6 × 7 = 42 on insane.
        /// </summary>
        public readonly float turret_Qel_Missile_TargetingTime_normal = 5f, turret_Qel_Missile_TargetingTime_hard = 6f,
            turret_Qel_Missile_TargetingTime_insane = 7f, turret_Qel_Missile_TargetingTime_noWeapon = 7f;
        /// <summary>
        /// Exceeds `planeHealth` in every column: 4 against 3, 6 against 5, 9 against 8, 10 against
        /// 5. Raising a mode's health to its missile damage ends that relation.
        /// </summary>
        public readonly int turret_Qel_Missile_DamagePower_normal = 4, turret_Qel_Missile_DamagePower_hard = 6,
            turret_Qel_Missile_DamagePower_insane = 9, turret_Qel_Missile_DamagePower_noWeapon = 10;
        public readonly int mine_DamagePower_normal = 10, mine_DamagePower_hard = 17,
            mine_DamagePower_insane = 20, mine_DamagePower_noWeapon = 20;
        public readonly int turret_Laser_Power_normal = 2, turret_Laser_Power_hard = 6,
            turret_Laser_Power_insane = 10, turret_Laser_Power_noWeapon = 6;
        public readonly int enemyImpactDamage_normal = 1, enemyImpactDamage_hard = 2,
            enemyImpactDamage_insane = 3, enemyImpactDamage_noWeapon = 2;
        /// <summary>
        /// The no-weapon column is not a step beyond insane: its 13 is half the normal value and
        /// the lowest of the four.
        /// </summary>
        public readonly int bossWeaponHealth_normal = 26, bossWeaponHealth_hard = 40,
            bossWeaponHealth_insane = 55, bossWeaponHealth_noWeapon = 13;
        public readonly int starsNo_normal = 1, starsNo_hard = 2, starsNo_insane = 3, starsNo_noWeapon = 2;

        /// <summary>
        /// Argument order must follow the parameters of `Difficulty`. Neighbours often share a
        /// type, so two swapped entries would still compile. For "Hard" the result starts with
        /// `planeHealth` 5 and `turretHealth` 13 and ends with `starsNo` 2.
        /// </summary>
        public Difficulty this[string mode] => new(
            GameModes.Choose(mode, planeHealth_normal, planeHealth_hard, planeHealth_insane, planeHealth_noWeapon),
            GameModes.Choose(mode, turretHealth_normal, turretHealth_hard, turretHealth_insane, turretHealth_noWeapon),
            GameModes.Choose(mode, turret_Qel_FireRate_normal, turret_Qel_FireRate_hard,
                turret_Qel_FireRate_insane, turret_Qel_FireRate_noWeapon),
            GameModes.Choose(mode, turret_Qel_ProjectileSpeed_normal, turret_Qel_ProjectileSpeed_hard,
                turret_Qel_ProjectileSpeed_insane, turret_Qel_ProjectileSpeed_noWeapon),
            GameModes.Choose(mode, turret_Volley_AfterDelay_normal, turret_Volley_AfterDelay_hard,
                turret_Volley_AfterDelay_insane, turret_Volley_AfterDelay_noWeapon),
            GameModes.Choose(mode, turret_Volley_ProjectileSpeed_normal, turret_Volley_ProjectileSpeed_hard,
                turret_Volley_ProjectileSpeed_insane, turret_Volley_ProjectileSpeed_noWeapon),
            GameModes.Choose(mode, turret_Qel_Missile_Speed_normal, turret_Qel_Missile_Speed_hard,
                turret_Qel_Missile_Speed_insane, turret_Qel_Missile_Speed_noWeapon),
            GameModes.Choose(mode, turret_Qel_Missile_TargetingTime_normal, turret_Qel_Missile_TargetingTime_hard,
                turret_Qel_Missile_TargetingTime_insane, turret_Qel_Missile_TargetingTime_noWeapon),
            GameModes.Choose(mode, turret_Qel_Missile_DamagePower_normal, turret_Qel_Missile_DamagePower_hard,
                turret_Qel_Missile_DamagePower_insane, turret_Qel_Missile_DamagePower_noWeapon),
            GameModes.Choose(mode, mine_DamagePower_normal, mine_DamagePower_hard,
                mine_DamagePower_insane, mine_DamagePower_noWeapon),
            GameModes.Choose(mode, turret_Laser_Power_normal, turret_Laser_Power_hard,
                turret_Laser_Power_insane, turret_Laser_Power_noWeapon),
            GameModes.Choose(mode, enemyImpactDamage_normal, enemyImpactDamage_hard,
                enemyImpactDamage_insane, enemyImpactDamage_noWeapon),
            GameModes.Choose(mode, bossWeaponHealth_normal, bossWeaponHealth_hard,
                bossWeaponHealth_insane, bossWeaponHealth_noWeapon),
            GameModes.Choose(mode, starsNo_normal, starsNo_hard, starsNo_insane, starsNo_noWeapon));
    }
}
