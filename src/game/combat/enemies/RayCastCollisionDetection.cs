namespace Virida.Game;

/// <summary>
/// Moves the hit zone and the muzzles of something below the flight plane up the line of sight onto it, so that shots
/// that seem to hit it do, and its own shots seem to leave its gun.
/// </summary>
public sealed class RayCastCollisionDetection : Component
{
    private const float BoxHeight = 0.4f;
    private const float TankZoneRadius = 0.5f;

    /// <summary>The hit zone is the object's box; otherwise its sphere.</summary>
    public bool useBoxCollisionDetection;

    /// <summary>Of the extra collider, which stays at the enemy's real place.</summary>
    public bool setExtraColliderTo_isTrigger;

    /// <summary>The muzzles are moved every frame, not just in the first.</summary>
    public bool adjustBulletLocation;

    public bool isVolley_Enemy;

    /// <summary>The gun turns or travels, so the muzzles are projected from the gun followers.</summary>
    public bool isDynamicGun;

    /// <summary>The muzzles that are moved onto the flight plane.</summary>
    public Transform? originalShootingPoint_trans, originalShootingPoint_trans_2;

    /// <summary>Points that stay on the gun.</summary>
    public Transform? originalShootingPoint_GunFollower, originalShootingPoint_GunFollower_2;

    public bool isQelMissile_Boss_Launcher;

    private Transform mainCamTrans = null!;
    private Collider hitZone = null!;
    private ShotController[] volleyShotCtrls = [];
    private Vector3? fixedDummyOriginalShootingPoint;
    private bool _isDouble_shooter;

    public Vector3 intersectionColliderOfEnemyTransform { get; private set; }

    public Vector3 intersectionShooting { get; private set; }

    public Vector3 intersectionShooting2 { get; private set; }

    // A pattern would be torn apart if its origin moved while it is being fired.
    private bool IsFiringPattern => volleyShotCtrls is [{ shotList: [{ shot.IsFiring: true }, ..] }, ..];

    public void calculateIntersectionShooting()
    {
        var muzzle = isDynamicGun ? originalShootingPoint_GunFollower?.Position : fixedDummyOriginalShootingPoint;
        if (SeenAt(muzzle) is { } first)
        {
            intersectionShooting = first;
            originalShootingPoint_trans?.Position = first;
        }
        if (_isDouble_shooter && isDynamicGun && SeenAt(originalShootingPoint_GunFollower_2?.Position) is { } second)
        {
            intersectionShooting2 = second;
            originalShootingPoint_trans_2?.Position = second;
        }
    }

    protected override void OnCreate()
    {
        if (isVolley_Enemy)
            volleyShotCtrls = Owner.All<ShotController>();
        _isDouble_shooter = isVolley_Enemy
            ? volleyShotCtrls.Length >= 2
            : Owner.Find<QelFXController>()?.isDouble_shooter ?? Owner.Find<Wyr_Laser_Launcher>() != null;
        mainCamTrans = Player.instance.mainCam.Transform;
        fixedDummyOriginalShootingPoint = originalShootingPoint_trans?.Position;

        hitZone = useBoxCollisionDetection
            ? Owner.Get<BoxCollider>()
            : Owner.All<SphereCollider>().First(sphere => Owner.Tag != Tags.Tank || sphere.Radius == TankZoneRadius);
        var enemy = Owner.Find<Enemy>();
        if (enemy?.useRayCastToDetectCollision ?? Owner.Find<BossWeaponHandler>()?.useRayCastToDetectCollision ?? false)
            AddExtraCollider();
        if (!isQelMissile_Boss_Launcher)
            enemy?.enemyColliders = Owner.All<Collider>();
    }

    protected override void OnStart() => calculateIntersectionShooting();

    protected override void OnLateFrame()
    {
        if (SeenAt(Transform.Position) is { } point)
        {
            intersectionColliderOfEnemyTransform = point;
            hitZone.Center = Transform.InverseTransformPoint(point);
        }
        if (adjustBulletLocation && !IsFiringPattern)
            calculateIntersectionShooting();
    }

    private void AddExtraCollider()
    {
        Collider extra = hitZone is BoxCollider box
            ? new BoxCollider { Size = box.Size = box.Size with { Y = BoxHeight } }
            : new SphereCollider { Radius = ((SphereCollider)hitZone).Radius };
        (extra.Center, extra.IsTrigger, extra.Enabled) =
            (hitZone.Center, setExtraColliderTo_isTrigger, hitZone.Enabled);
        Owner.Add(extra);
    }

    /// <summary>Where the camera sees a point on the flight plane; null for a point above it.</summary>
    private Vector3? SeenAt(Vector3? point) =>
        point is { } from && new Ray(from, mainCamTrans.Position - from).TryMeetLevel(0f, out var met) ? met : null;
}
