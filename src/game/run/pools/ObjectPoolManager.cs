namespace Virida.Game;

/// <summary>
/// Holds every short-lived object of a run, so that flight creates almost none. A getter returns an inactive copy,
/// and the same one again until the caller activates it.
/// </summary>
public sealed partial class ObjectPoolManager : Component
{
    private const string FolderName = "InitialPooledObjects";

    private SceneObject? pooledObjectFolder;

    public static ObjectPoolManager instance { get; private set; } = null!;

    /// <summary>The item for a <see cref="PowerUp"/> number, or null when there is no such item.</summary>
    public SceneObject? GetPowerUp(int id) => (PowerUp)id switch
    {
        PowerUp.HeartLife => Get_Health_PU(),
        PowerUp.Missile => Get_Missile_PU(),
        PowerUp.Laser => Get_Laser_PU(),
        PowerUp.Shield => Get_Shield_PU(),
        PowerUp.Barrage => Get_Barrage_PU(),
        PowerUp.Speed => Get_Speed_PU(),
        PowerUp.FireRate => Get_FireRate_PU(),
        _ => null,
    };

    /// <summary>Takes a rocket or one of its paths out of its pool for good, for a launcher to keep.</summary>
    public void Withdraw(SceneObject copy)
    {
        foreach (var pool in (Pool[])[Bullet_Barrage_, Path_Right, Path_Left])
            pool.RemoveAll(pooled => pooled == copy);
    }

    /// <summary>Clears the field for the boss: what only ordinary enemies leave behind goes, in use or not.</summary>
    public void DestroyJunk()
    {
        Pool[] junk =
        [
            PowerUpAnim, plane1_ragdoll, plane2_ragdoll, plane3_ragdoll, glyphonMsg, n10,
            EnemyExplosion_Plane, EnemyExplosion_Turret, alternativeMuzzleEffect,
        ];
        foreach (var pool in junk)
            DestroyCopies(pool, _ => true);
        DestroyCopies(Turret_Fire, fire => fire.Parent == null);
    }

    protected override void OnStart()
    {
        instance = this;
        pooledObjectFolder = Scenes.Find(FolderName);

        var upgrades = Save.Get(SaveKeys.UpgradeDataDB);
        Pool[] weaponItems = [missile_PU, laser_PU, shield_PU, barrage_PU];
        Pool[] pools =
        [
            health_PU,
            .. weaponItems.Where((_, index) => upgrades[(int)Upgrade.Missiles + index].UpgradeEnabled),
            fireRate_PU, Speed_PU, n10, glyphonMsg, beam1, SecondaryBeam,
            Wyr_laser, Wyr_Laser_Alternative, Wyr_Laser_Alternative_2, Wyr_Laser_Alternative_3,
            Bullet_NoTrail_round1, Bullet_NoTrail_round2, Bullet_NoTrail_round3, Bullet_NoTrail_round4,
            Bullet_NoTrail_round5, plane1, plane2, plane3, drone1,
        ];
        foreach (var pool in pools)
            initLists(pool.Count, pool);

        initLists(plane1.Count / 2, plane1_ragdoll);
        initLists(plane2.Count / 2, plane2_ragdoll);
        initLists(plane3.Count / 2, plane3_ragdoll);

        pools =
        [
            EnemyExplosion_Plane, EnemyExplosion_Turret, BossSubWeaponExplosion, BossSubWeaponFire, PowerUpAnim,
            shieldImpactEffect, bossImpactEffect, PlayerBulletImpactEffect, Turret_Fire, smallStar, missile_Qelw,
            missle_QelwExplosion, side_Missile, crossHairTargetFollower, Bullet_Barrage_, Path_Right, Path_Left,
            vulcan, vulcanMuzzle, vulcanImpact, seeker, seekerImpact, plasmaGun, laserImpulseProjectile,
            laserImpulseImpact, alternativeMuzzleEffect,
        ];
        foreach (var pool in pools)
            initLists(pool.Count, pool);
    }

    private SceneObject GlobalGet(Pool pool)
    {
        if (pool.FirstFree() is { } free)
            return free;
        initLists(1, pool);
        return pool.Copies[^1];
    }

    private void initLists(int listLength, Pool pool)
    {
        for (var i = 0; i < listLength; i++)
        {
            var copy = Scenes.Spawn(pool.Template);
            SetParentTransform(copy);
            pool.Add(copy.Inactive());
        }
    }

    private void SetParentTransform(SceneObject copy)
    {
        if (pooledObjectFolder != null)
            copy.Transform.SetParent(pooledObjectFolder.Transform);
    }

    private static void DestroyCopies(Pool pool, Predicate<SceneObject> isJunk)
    {
        pool.RemoveAll(isJunk).ForEach(copy => copy.Destroy());
    }
}
