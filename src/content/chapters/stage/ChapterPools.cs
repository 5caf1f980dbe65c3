/*
 * Fills the pool manager that a chapter's scene puts on its director before the level controller
 * is added. Each pool gets a delegate that builds one copy and, in most cases, a starting size.
 * Only the four flying aircraft pools depend on the chapter: their size is worked out from the
 * overlap of its waves, while the rest have the same numbers in every chapter.
 */
namespace Virida.Content;

/// <summary>What the pools hold, and how many copies each starts with. One that runs dry grows by itself.</summary>
internal static class ChapterPools
{
    /// <summary>
    /// Entries without a number leave the starting size to Pool's own default. A kind of aircraft
    /// used in a plan needs its line here, since nothing else in this method looks at the waves.
    /// </summary>
    public static ObjectPoolManager For(Chapter chapter) => new()
    {
        plane1 = Flying(chapter, Aircraft.Dart),
        plane2 = Flying(chapter, Aircraft.Talon),
        plane3 = Flying(chapter, Aircraft.Manta),
        drone1 = Flying(chapter, Aircraft.Drone),
        plane1_ragdoll = new(() => AircraftTemplates.Wreck(Aircraft.Dart)),
        plane2_ragdoll = new(() => AircraftTemplates.Wreck(Aircraft.Talon)),
        plane3_ragdoll = new(() => AircraftTemplates.Wreck(Aircraft.Manta)),

        n10 = new(ScoreFigure.Build, 8),
        glyphonMsg = new(Hud.BonusText, 2),
        smallStar = new(Pickups.Star, 48),
        PowerUpAnim = new(Pickups.TakenBurst, 2),
        health_PU = new(Pickups.Item(PowerUp.HeartLife), 2),
        missile_PU = new(Pickups.Item(PowerUp.Missile), 1),
        laser_PU = new(Pickups.Item(PowerUp.Laser), 1),
        shield_PU = new(Pickups.Item(PowerUp.Shield), 1),
        barrage_PU = new(Pickups.Item(PowerUp.Barrage), 1),
        fireRate_PU = new(Pickups.Item(PowerUp.FireRate), 1),
        Speed_PU = new(Pickups.Item(PowerUp.Speed), 1),

        beam1 = new(Shots.MainGun, 48),
        SecondaryBeam = new(Shots.WingRound, 8),
        missile_Qelw = new(Ordnance.Missile, 6),
        side_Missile = new(Ordnance.SideMissile),
        crossHairTargetFollower = new(Ordnance.Crosshair, 2),
        Bullet_Barrage_ = new(Ordnance.Rocket),
        Path_Right = new(Ordnance.RocketPath),
        Path_Left = new(Ordnance.RocketPath),

        vulcan = new(Shots.Vulcan, 12),
        seeker = new(Shots.Seeker, 6),
        plasmaGun = new(Shots.Plasma, 6),
        laserImpulseProjectile = new(Shots.LaserImpulse, 8),
        Bullet_NoTrail_round1 = new(Shots.Round(1), 6),
        Bullet_NoTrail_round2 = new(Shots.Round(2), 6),
        Bullet_NoTrail_round3 = new(Shots.Round(3), 6),
        Bullet_NoTrail_round4 = new(Shots.Round(4), 6),
        Bullet_NoTrail_round5 = new(Shots.Round(5), 6),
        Wyr_laser = new(Shots.Laser(1), 2),
        Wyr_Laser_Alternative = new(Shots.Laser(2), 2),
        Wyr_Laser_Alternative_2 = new(Shots.Laser(3), 2),
        Wyr_Laser_Alternative_3 = new(Shots.Laser(4), 2),

        PlayerBulletImpactEffect = new(Blasts.Impact(Impacts.PlayerBullet), 12),
        bossImpactEffect = new(Blasts.Impact(Impacts.OnBoss), 8),
        shieldImpactEffect = new(Blasts.Impact(Impacts.OnShield), 6),
        vulcanImpact = new(Blasts.Impact(Impacts.Vulcan), 3),
        seekerImpact = new(Blasts.Impact(Impacts.Seeker), 3),
        laserImpulseImpact = new(Blasts.Impact(Impacts.LaserImpulse), 3),
        vulcanMuzzle = new(Blasts.Impact(Impacts.VulcanMuzzle), 6),
        laserImpulseMuzzle = new(Blasts.Impact(Impacts.LaserImpulseMuzzle)),
        alternativeMuzzleEffect = new(Blasts.Impact(Impacts.AlternativeMuzzle), 4),
        EnemyExplosion_Plane = new(Blasts.Explosion(Explosions.Plane), 6),
        EnemyExplosion_Turret = new(Blasts.Explosion(Explosions.Turret), 3),
        missle_QelwExplosion = new(Blasts.Explosion(Explosions.Missile), 3),
        BossSubWeaponExplosion = new(Blasts.Explosion(Explosions.BossWeapon), 3),
        Turret_Fire = new(Blasts.Fire(Plumes.TurretFire), 6),
        BossSubWeaponFire = new(Blasts.Fire(Plumes.BossWeaponFire), 8),
    };

    /// <summary>As many aircraft of a kind as are ever in the air together.</summary>
    private static Pool Flying(Chapter chapter, Aircraft kind)
    {
        // Livery is not compared, so waves of one kind in different liveries share a pool and are
        // counted together.
        var waves = chapter.Waves.Where(wave => wave.Aircraft == kind).ToArray();
        // The number in the air can rise only when a wave starts, so it is enough to add up the
        // waves under way at each start and keep the largest sum. With 3 planes over 0 to 10, 4
        // over 8 to 15 and 5 over 12 to 20, the sums are 3, 7 and 9, giving 9. Both ends count, so
        // a wave ending just as another starts is included. DefaultIfEmpty supplies a zero for a
        // kind with no waves, where Max would otherwise throw.
        var mostAtOnce = waves
            .Select(latest => waves.Where(wave => wave.Start <= latest.Start && wave.End >= latest.Start).Sum(wave => wave.Count))
            .DefaultIfEmpty().Max();
        // The lambda captures the kind because Flying takes an argument, while the pool wants a
        // builder without one.
        return new Pool(() => AircraftTemplates.Flying(kind), mostAtOnce);
    }
}
