/*
 * Gives each kind of pooled object a pool and a getter that passes it to GlobalGet. GlobalGet
 * returns the oldest free copy, or spawns one more and returns that. The getters neither place nor
 * activate a copy, so the caller does both, often through Show. The pools are set when the manager
 * is constructed, because they are required, and OnStart fills them from their counts, apart from
 * a few special cases. It also sets the static instance through which other classes reach the
 * getters, so calls through it have to come later.
 */
namespace Virida.Game;

public sealed partial class ObjectPoolManager
{
    // The ship, the waves and the pickups.
    public required Pool n10;
    /// <summary>
    /// SpawnBonusUI_txt moves a copy under the UI. It stays in the pool all the same, since
    /// membership depends on the pool's list and not on the parent.
    /// </summary>
    public required Pool glyphonMsg;
    public required Pool beam1;
    public required Pool SecondaryBeam;
    /// <summary>
    /// Its count also sizes the matching ragdoll pool. OnStart halves it as an integer, so 9 planes
    /// give 4 ragdolls.
    /// </summary>
    public required Pool plane1;
    public required Pool plane2;
    public required Pool plane3;
    public required Pool drone1;
    /// <summary>
    /// Filled from half the count of plane1, not from a count of its own. DestroyJunk later
    /// destroys the ragdolls, even those in use.
    /// </summary>
    public required Pool plane1_ragdoll;
    public required Pool plane2_ragdoll;
    public required Pool plane3_ragdoll;
    public required Pool PowerUpAnim;
    public required Pool smallStar;
    public required Pool health_PU;
    /// <summary>
    /// The missile, laser, shield and barrage items are filled in advance only if their upgrade is
    /// enabled. Otherwise the pool starts empty and its getter spawns a copy on demand.
    /// </summary>
    public required Pool missile_PU;
    public required Pool laser_PU;
    public required Pool shield_PU;
    public required Pool barrage_PU;
    public required Pool fireRate_PU;
    public required Pool Speed_PU;

    // Impacts, explosions, missiles and rockets.
    public required Pool shieldImpactEffect;
    public required Pool bossImpactEffect;
    public required Pool PlayerBulletImpactEffect;
    /// <summary>
    /// DestroyJunk spares the copies that have a parent, the pool folder included, and destroys
    /// only the detached ones.
    /// </summary>
    public required Pool Turret_Fire;
    public required Pool EnemyExplosion_Plane;
    public required Pool EnemyExplosion_Turret;
    public required Pool BossSubWeaponExplosion;
    public required Pool BossSubWeaponFire;
    public required Pool missile_Qelw;
    public required Pool missle_QelwExplosion;
    public required Pool side_Missile;
    public required Pool crossHairTargetFollower;
    /// <summary>
    /// Withdraw can take a copy out of this pool and the two path pools. From then on the launcher
    /// owns it, and switching it off no longer makes it free here.
    /// </summary>
    public required Pool Bullet_Barrage_;
    public required Pool Path_Right;
    public required Pool Path_Left;

    // Enemy lasers and turret projectiles.
    public required Pool Wyr_laser;
    public required Pool Wyr_Laser_Alternative;
    public required Pool Wyr_Laser_Alternative_2;
    public required Pool Wyr_Laser_Alternative_3;
    public required Pool Bullet_NoTrail_round1;
    public required Pool Bullet_NoTrail_round2;
    public required Pool Bullet_NoTrail_round3;
    public required Pool Bullet_NoTrail_round4;
    public required Pool Bullet_NoTrail_round5;
    public required Pool vulcan;
    public required Pool vulcanMuzzle;
    public required Pool vulcanImpact;
    public required Pool seeker;
    public required Pool seekerImpact;
    public required Pool plasmaGun;
    public required Pool laserImpulseProjectile;
    public required Pool laserImpulseMuzzle;
    public required Pool laserImpulseImpact;
    public required Pool alternativeMuzzleEffect;

    /// <summary>
    /// DestroyJunk empties this pool, yet the getter still works afterwards: with no free copy
    /// left, GlobalGet spawns one, which then belongs to the pool.
    /// </summary>
    public SceneObject GetN10() => GlobalGet(n10);
    public SceneObject GetGlyphonMsg() => GlobalGet(glyphonMsg);
    public SceneObject GetUsableBeam1Bullet() => GlobalGet(beam1);
    public SceneObject GetUsableSecondaryBullet() => GlobalGet(SecondaryBeam);
    public SceneObject GetPlane1() => GlobalGet(plane1);
    public SceneObject GetPlane2() => GlobalGet(plane2);
    public SceneObject GetPlane3() => GlobalGet(plane3);
    public SceneObject GetDrone1() => GlobalGet(drone1);
    public SceneObject GetPlane1Dummy() => GlobalGet(plane1_ragdoll);
    public SceneObject GetPlane2Dummy() => GlobalGet(plane2_ragdoll);
    public SceneObject GetPlane3Dummy() => GlobalGet(plane3_ragdoll);
    public SceneObject GetPowerUpAnim() => GlobalGet(PowerUpAnim);
    public SceneObject GetSmallStars() => GlobalGet(smallStar);
    /// <summary>
    /// GetPowerUp picks among these item getters by PowerUp number, so a new item needs a pool, a
    /// getter and a case there.
    /// </summary>
    public SceneObject Get_Health_PU() => GlobalGet(health_PU);
    public SceneObject Get_Missile_PU() => GlobalGet(missile_PU);
    public SceneObject Get_Laser_PU() => GlobalGet(laser_PU);
    public SceneObject Get_Shield_PU() => GlobalGet(shield_PU);
    public SceneObject Get_Barrage_PU() => GlobalGet(barrage_PU);
    public SceneObject Get_FireRate_PU() => GlobalGet(fireRate_PU);
    public SceneObject Get_Speed_PU() => GlobalGet(Speed_PU);

    public SceneObject GetShieldImpactEffect() => GlobalGet(shieldImpactEffect);
    public SceneObject GetbossImpactEffect() => GlobalGet(bossImpactEffect);
    /// <summary>
    /// The ship shows the copy at once, so two hits in quick succession get two different copies.
    /// </summary>
    public SceneObject GetPlayerBulletImpactEffect() => GlobalGet(PlayerBulletImpactEffect);
    public SceneObject GetTurret_Fire() => GlobalGet(Turret_Fire);
    public SceneObject GetEnemyExplosion_Plane() => GlobalGet(EnemyExplosion_Plane);
    public SceneObject GetEnemyExplosion_Turret() => GlobalGet(EnemyExplosion_Turret);
    public SceneObject GetBossSubWeaponExplosion() => GlobalGet(BossSubWeaponExplosion);
    public SceneObject GetBossSubWeaponFire() => GlobalGet(BossSubWeaponFire);
    public SceneObject GetMissile_Qelw() => GlobalGet(missile_Qelw);
    public SceneObject GetMissile_QelwExplosion() => GlobalGet(missle_QelwExplosion);
    public SceneObject Get_SideMissile() => GlobalGet(side_Missile);
    public SceneObject Get_CrossHairTargetFollower() => GlobalGet(crossHairTargetFollower);
    public SceneObject GetBulletBarrage() => GlobalGet(Bullet_Barrage_);
    public SceneObject Get_RightPath() => GlobalGet(Path_Right);
    public SceneObject Get_LeftPath() => GlobalGet(Path_Left);

    public SceneObject Get_Wyr_laser() => GlobalGet(Wyr_laser);
    public SceneObject Get_Wyr_laser_Alternative() => GlobalGet(Wyr_Laser_Alternative);
    public SceneObject Get_Wyr_laser_Alternative_2() => GlobalGet(Wyr_Laser_Alternative_2);
    public SceneObject Get_Wyr_laser_Alternative_3() => GlobalGet(Wyr_Laser_Alternative_3);
    /// <summary>
    /// The five rounds have separate pools, so using up one does not take copies from another.
    /// </summary>
    public SceneObject Get_Bullet_NoTrail_1() => GlobalGet(Bullet_NoTrail_round1);
    public SceneObject Get_Bullet_NoTrail_2() => GlobalGet(Bullet_NoTrail_round2);
    public SceneObject Get_Bullet_NoTrail_3() => GlobalGet(Bullet_NoTrail_round3);
    public SceneObject Get_Bullet_NoTrail_4() => GlobalGet(Bullet_NoTrail_round4);
    public SceneObject Get_Bullet_NoTrail_5() => GlobalGet(Bullet_NoTrail_round5);
    public SceneObject GetVulcan() => GlobalGet(vulcan);
    public SceneObject GetVulcanMuzzle() => GlobalGet(vulcanMuzzle);
    public SceneObject GetVulcanImpact() => GlobalGet(vulcanImpact);
    public SceneObject GetSeeker() => GlobalGet(seeker);
    public SceneObject GetSeekerImpact() => GlobalGet(seekerImpact);
    public SceneObject GetPlasmaGun() => GlobalGet(plasmaGun);
    public SceneObject GetLaserImp() => GlobalGet(laserImpulseProjectile);
    public SceneObject GetLaserImpMuzzle() => GlobalGet(laserImpulseMuzzle);
    public SceneObject GetLaserImpImpact() => GlobalGet(laserImpulseImpact);
    /// <summary>
    /// DestroyJunk also destroys copies in use, so a reference kept from before the boss fight may
    /// point to a destroyed object. Ask for a new copy instead.
    /// </summary>
    public SceneObject GetAlternativeMuzzleEffect() => GlobalGet(alternativeMuzzleEffect);
}
