namespace Virida.Content;

/// <summary>
/// Puts weapons on turrets, fences and bosses, asleep until their carrier is seen. A muzzle faces along its z and,
/// except for a pattern's, must be kept on the flight plane by its carrier.
/// </summary>
public static class EnemyWeapons
{
    /// <summary>
    /// How far a beam's texture runs out from the muzzle in a second: one knot of charge, five units. The scroll
    /// starts again every second, which shows nothing as long as it has moved by whole knots.
    /// </summary>
    private const float ChargeFlow = -1f / BeamLook.ChargeKnots;

    /// <summary>
    /// How steeply a missile leaves its tube. It turns on the ship only once it has climbed, so it is seen coming.
    /// </summary>
    public const float MissileClimb = 60f;

    /// <summary>A projectile gun with one or two barrels.</summary>
    public static void Gun(
        SceneObject turret, SceneObject head, QelFXType kind, bool onBoss, params Transform[] muzzles)
    {
        turret.Add(new QelFXController
        {
            DefaultFXType = kind,
            shootingPos1 = muzzles[0],
            shootingPos2 = muzzles.ElementAtOrDefault(1),
            useAlternativeMuzzleEffect = kind is not (QelFXType.Vulcan or QelFXType.LaserImpulse),
            adjustYAxis = true,
            Enabled = false,
        });
        Track(turret, head).BossController = onBoss;
    }

    /// <summary>Keeps the head turned to the ship, for a turret whose weapon fires by itself.</summary>
    public static void Aim(SceneObject turret, SceneObject head) =>
        Track(turret, head).isQelFXControllerScriptDisabled = true;

    /// <summary>A homing-missile launcher with one or two tubes.</summary>
    public static void Missiles(SceneObject turret, SceneObject head, params Transform[] muzzles)
    {
        Aim(turret, head);
        turret.Add(new QelMissileLauncher
        {
            isEnemyMissile = true,
            ShootingPoint = muzzles[0],
            ShootingPoint_2 = muzzles.ElementAtOrDefault(1),
            Enabled = false,
        });
    }

    /// <summary>The pattern emitter. Its shot list has the guns' order.</summary>
    public static ShotController Emitter(SceneObject root, params (Transform Muzzle, Pattern Pattern)[] guns)
    {
        var emitter = new ShotController { Enabled = false };
        foreach (var (muzzle, pattern) in guns)
        {
            var shot = new SceneObject("Shot", muzzle.Owner).Add(new Shot { pattern = pattern.Build() });
            emitter.shotList.Add(new ShotInfo { shot = shot, afterDelay = pattern.RestSeconds });
        }
        return root.Add(emitter);
    }

    /// <summary>A continuous beam that starts at the muzzle and points the way its parent does.</summary>
    public static SceneObject Beam(SceneObject parent, Transform muzzle, float length = 13f) =>
        Rays.Beam(new SceneObject("Beam", parent) { Layer = Layers.EnemyLaser }, BeamLook.Enemy, new QelBeam
        {
            enemyType = EnemyType.LaserTurret,
            shooting_Trans = muzzle,
            MaxBeamLength = length,
            enableMuzzleOnEnable = true,
            AnimateUV = true,
            UVTime = ChargeFlow,
        });

    /// <summary>A turret-less laser along its parent's z, which the playfield's boundaries know by its tag.</summary>
    public static SceneObject Fence(SceneObject? parent, float length, bool growing = false)
    {
        var fence = new SceneObject("Laser fence", parent) { Tag = Tags.TurretlessLaser, Layer = Layers.EnemyLaser }
            .With(new SphereCollider { Radius = 0.2f });
        return growing
            ? Rays.Laser(fence, BeamLook.Laser(2), length)
            : Rays.Beam(fence, BeamLook.Enemy, new QelBeam
            {
                turretlessLaser = true,
                MaxBeamLength = length,
                enableImpactOnEnable = true,
                hasMuzzle = false,
                AnimateUV = true,
                UVTime = ChargeFlow,
            });
    }

    /// <summary>
    /// A growing laser on a turret whose first child is its head. A second one is the pair's silent half.
    /// </summary>
    public static Wyr_Laser_Launcher GrowingLaser(SceneObject turret, Transform muzzle, Lasers style)
    {
        var launcher = style.NewLauncher(muzzle);
        launcher.isDoubleLaser_DisableOneSFX = turret.Find<Wyr_Laser_Launcher>() != null;
        launcher.Enabled = false;
        return turret.Add(launcher);
    }

    public static Wyr_Laser_Launcher BossLaser(SceneObject weapon, Transform muzzle, Lasers style)
    {
        var launcher = style.NewLauncher(muzzle);
        launcher.isDoubleLaser_DisableOneSFX = weapon.FindInChildren<Wyr_Laser_Launcher>() != null;
        launcher.isBossWyr_Laser = true;
        return new SceneObject("Laser launcher", weapon).Add(launcher);
    }

    public static QelMissileLauncher_BOSS BossMissiles(SceneObject weapon, Transform muzzle) =>
        new SceneObject("Missile launcher", weapon).Add(new QelMissileLauncher_BOSS
        {
            ShootingPoint = new SceneObject("Tube", muzzle.Owner) { Euler = Vector3.UnitX * -MissileClimb }.Transform,
        });

    /// <summary>Rockets from either side in turn, for as long as the boss lives.</summary>
    public static BarrageMissileHandler BossRockets(SceneObject parent, Transform left, Transform right) =>
        new SceneObject("Rocket launcher", parent).Add(new BarrageMissileHandler
        {
            isBarrageMissilePlayer = false,
            LeftGun = left,
            rightGun = right,
            ownRocket = Ordnance.EnemyRocket,
        });

    private static QelPlayerTurretController Track(SceneObject turret, SceneObject head)
    {
        turret.Add(new QelTurret { headTransform = head.Transform, Enabled = false });
        return turret.Add(new QelPlayerTurretController { Enabled = false });
    }
}
