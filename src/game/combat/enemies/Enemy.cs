namespace Virida.Game;

/// <summary>
/// An ordinary enemy: a turret, a tank or a wave's aircraft. It is the top object of its own hierarchy.
/// </summary>
public sealed partial class Enemy : Component
{
    public const string DamagedHeadName = "damagedHead";
    public const string LeftSmokeName = "TankSmoke1";
    public const string RightSmokeName = "TankSmoke2";

    /// <summary>Also wears an aircraft's livery.</summary>
    public required MeshRenderer enemyRendererToFlashOnImpact;

    public bool MaterialsAlreadyEmissive;
    public bool FlashEmissionOnHit = true;
    public bool EnemyHasWingsTrailers;

    /// <summary>Its hit zone is moved to where it is seen on the flight plane.</summary>
    public bool useRayCastToDetectCollision;

    /// <summary>Missiles and rockets aim at its box instead of its sphere.</summary>
    public bool isMainColliderBoxCollider;

    public int health;
    public int starsCapacity;
    public int enemyNumber;

    private HitFlash flash = null!;
    private MeshRenderer[] allEnemyMeshrenderers = [];
    private Component[] weapons = [];
    private RayCastCollisionDetection? raycastForCollisionScript;
    private WpPatrol? wpPatrolScript;
    private bool firstOnEnableCallIgnored;
    private bool firstOnDisableCallIgnored;

    public EnemyType enemyType { get; private set; }

    public VisibilityCheck visibilityCheck { get; private set; } = null!;

    public int MaxHealth { get; private set; }

    public Collider[] enemyColliders { get; set; } = [];

    /// <summary>A tank's two trails of dust.</summary>
    public ParticleSystem[] tankTrails { get; private set; } = [];

    public void SilenceWeapons() => weapons.Switch(false);

    protected override void OnCreate()
    {
        visibilityCheck = Owner.FindInChildren<VisibilityCheck>(includeInactive: true)!;
        enemyType = visibilityCheck.enemyType;
        flash = new HitFlash(
            enemyRendererToFlashOnImpact,
            MaterialsAlreadyEmissive ? FlashStyle.Glow : FlashEmissionOnHit ? FlashStyle.Emission : FlashStyle.Paint);
        allEnemyMeshrenderers = Owner.AllInChildren<MeshRenderer>(includeInactive: true);
        enemyColliders = Owner.All<Collider>();

        if (useRayCastToDetectCollision)
            raycastForCollisionScript = Owner.Get<RayCastCollisionDetection>();
        else
            Owner.Find<RayCastCollisionDetection>()?.Destroy();
        raycastForCollisionScript?.Enabled = false;

        if (enemyType.IsTurret)
            SetUpTurret();
        MaxHealth = health;
        if (enemyType.IsAircraft)
            SetUpAircraft();
    }

    protected override void OnEnable()
    {
        wayloomAnimator?.Switch(true);
        visibilityCheck.isDead = false;
        if (enemyType == EnemyType.plane && Liveries is { } liveries)
            flash.Wear(liveries[planeType.materialVariationNo - 1]);

        // The first activation is the pool's, or the scene's.
        if (firstOnEnableCallIgnored)
            TakeOff();
        firstOnEnableCallIgnored = true;

        flash.End();
        isHitByShield = hasFallen = false;
    }

    // Pattern turrets press harder on a ship that can shield itself.
    protected override void OnStart()
    {
        if (enemyType == EnemyType.VolleyTurret && Player.instance.Owns(Upgrade.Shield))
            Armament.TunePatterns(Owner.FindInChildren<ShotController>(), pause: 0.7f, speed: 1.5f);
    }

    protected override void OnDisable()
    {
        if (!firstOnDisableCallIgnored)
        {
            firstOnDisableCallIgnored = true;
            return;
        }
        LeaveWave();
        raycastForCollisionScript?.Enabled = false;
        wpPatrolScript?.Enabled = false;
        SilenceWeapons();
        enemyColliders.Switch(false);
        toSpawnPowerUpOnDeath = false;
        KillRoutines();
    }

    protected override void OnDestroy()
    {
        LeaveTargets();
        visibilityCheck.isDead = true;
        wpPatrolScript?.pathObject.Destroy();
    }

    private void LeaveTargets()
    {
        visibilityCheck.RemoveTarget(true);
        visibilityCheck.Enabled = false;
    }
}
