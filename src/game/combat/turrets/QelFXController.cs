/*
 * Fires when QelPlayerTurretController's loop calls GlobalFireHandler. For each barrel it shows a
 * muzzle flash if one is due, then takes a projectile from the pool, sets it up and shows it; one
 * shot sound covers the volley. Projectiles leave from the barrels, or from the points of a
 * RayCastCollisionDetection if OnCreate found one to use.
 */
namespace Virida.Game;

/// <summary>Launches one volley of a projectile turret, from one barrel or two.</summary>
public sealed class QelFXController : Component
{
    public required QelFXType DefaultFXType;
    public required Transform shootingPos1;
    public Transform? shootingPos2;
    /// <summary>
    /// Given to each projectile, so two barrels at 1 can deal 2 in a volley.
    /// </summary>
    public int Damage = 1;
    public float ProjectileSpeed = 1f;
    public bool useMuzzleEffect = true;
    public bool useAlternativeMuzzleEffect;

    /// <summary>Which Euler angle a projectile from a corrected muzzle loses: x, else y, else z.</summary>
    public bool zeroXAxis = true, zeroYAxis;

    /// <summary>Projectiles rise or sink to the flight plane as they fly.</summary>
    public bool adjustYAxis;

    private RayCastCollisionDetection? rayCastCollisionDetection;

    public bool isDouble_shooter => shootingPos2 != null;

    public void GlobalFireHandler()
    {
        if (Ammunition.Of(DefaultFXType) is not { } ammunition)
            return;
        for (var barrel = 1; barrel <= (isDouble_shooter ? 2 : 1); barrel++)
        {
            // Kinds that don't flash at the first barrel still do at the second, so a
            // single-barrelled seeker turret shows no flash.
            if (useMuzzleEffect && (barrel == 2 || ammunition.FlashesAtFirstBarrel))
                setMuzzle(barrel);
            setProjectile(barrel, ammunition);
        }
        Audio.Play(ammunition.ShotSound);
    }

    protected override void OnCreate()
    {
        // Decided once, on creation: without an Enemy that asks for ray casts the field stays null
        // and the barrels' own positions are used.
        if (Owner.Find<Enemy>() is { useRayCastToDetectCollision: true })
            rayCastCollisionDetection = Owner.Find<RayCastCollisionDetection>();
    }

    /// <summary>The point's own rotation, strayed by at most a degree about each axis.</summary>
    private static Quaternion AimRotation(Transform point) => point.Rotation * Rotations.Euler(point.Forward);

    /// <summary>
    /// Barrel 2 may be asked for only when isDouble_shooter holds, as the volley's loop ensures.
    /// </summary>
    private Transform Mouth(int barrel) => barrel == 1 ? shootingPos1 : shootingPos2!;

    private void setMuzzle(int barrel)
    {
        var pools = ObjectPoolManager.instance;
        var muzzle = useAlternativeMuzzleEffect ? pools.GetAlternativeMuzzleEffect() : pools.GetVulcanMuzzle();
        muzzle.Show(Mouth(barrel).Position, AimRotation(Mouth(barrel)));
    }

    private void setProjectile(int barrel, Ammunition ammunition)
    {
        var (position, rotation) = (Mouth(barrel).Position, AimRotation(Mouth(barrel)));
        if (rayCastCollisionDetection is { } correction)
        {
            position = barrel == 1 ? correction.intersectionShooting : correction.intersectionShooting2;
            // With zeroXAxis set, angles of (10, 170, 5) become (0, 170, 5). zeroYAxis counts only
            // when zeroXAxis is off.
            rotation = Rotations.Euler(rotation.ToEuler().WithElement(zeroXAxis ? 0 : zeroYAxis ? 1 : 2, 0f));
        }

        // A spent projectile is deactivated, not destroyed, and keeps its last settings, so all
        // four are written on each launch, before it is shown.
        var projectile = ammunition.Projectile(ObjectPoolManager.instance).Get<QelProjectile>();
        (projectile.velocity, projectile.damage) = (ProjectileSpeed, Damage);
        (projectile.DefaultFXType, projectile.adjustYPosition) = (DefaultFXType, adjustYAxis);
        projectile.Owner.Show(position, rotation);
    }
}
