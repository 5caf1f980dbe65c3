namespace Virida.Game;

/// <summary>Fires one standing laser, or a stream of bolts, from a turret or a boss weapon.</summary>
public sealed class Wyr_Laser_Launcher : Component
{
    private const float ChargedGlow = 5f;

    public required Transform shootingPoint;
    public bool isMovingLaser;
    public bool isResizingLaser;

    /// <summary>The length of a standing laser that does not pulse.</summary>
    public float laserLength = 10f;

    /// <summary>Seconds between bolts.</summary>
    public float spawningDelay = 1.3f;

    /// <summary>The length that a bolt or a pulse grows to.</summary>
    public float resizingLength = 10f;

    /// <summary>Seconds of one growth.</summary>
    public float resizingSpeed = 1f;

    public float laserLifeTime = 2f;
    public bool useAlternativeLaser_1;
    public bool useAlternativeLaser_2;
    public bool useAlternativeLaser_3;

    /// <summary>The silent launcher of a pair.</summary>
    public bool isDoubleLaser_DisableOneSFX;

    public bool isBossWyr_Laser;

    private Enemy? enemyScript;
    private Material? laserLightMaterial;
    private Color laserLightEmissionOriginalColor;
    private Tween? EmissionTweener;
    private Wyr_Laser? wyr_laserReferenceForBoss;

    /// <summary>The turret's head, whose loss ends its lasers. A boss weapon has none.</summary>
    public Transform? child_head { get; private set; }

    public bool isUseRaycastCollisionDetection => enemyScript is { useRayCastToDetectCollision: true };

    public void createLaserOnce()
    {
        var laser = Fire(moving: false);
        if (isBossWyr_Laser)
            wyr_laserReferenceForBoss = laser;
    }

    public void createLaser() => Fire(moving: true);

    /// <summary>Brightens a boss weapon's laser light while a bolt grows, or puts it back.</summary>
    public void manipulateLightEmissionOfBossSubWeapon(bool stop)
    {
        if (laserLightMaterial is not { } light)
            return;
        EmissionTweener?.Kill();
        if (stop)
            light[ShaderProperties.EmissionColor] = laserLightEmissionOriginalColor;
        else
        {
            EmissionTweener = Tweens.To(
                Owner, () => light[ShaderProperties.EmissionColor],
                glow => light[ShaderProperties.EmissionColor] = glow,
                laserLightEmissionOriginalColor * ChargedGlow, resizingSpeed).Linear();
        }
    }

    protected override void OnCreate()
    {
        if (!isBossWyr_Laser)
            (child_head, enemyScript) = (Owner.Child(0).Transform, Owner.Find<Enemy>());
    }

    protected override void OnEnable()
    {
        if (isMovingLaser)
            Run(spawn());
        else if (ObjectPoolManager.instance is { IsAlive: true })
            createLaserOnce();
    }

    protected override void OnStart()
    {
        if (isBossWyr_Laser && Owner.FindInParents<BossWeaponHandler>() is { } weapon)
        {
            laserLightMaterial = weapon.laserLightMaterial;
            laserLightEmissionOriginalColor = weapon.laserLightEmissionOriginalColor;
        }
    }

    protected override void OnDisable()
    {
        if (wyr_laserReferenceForBoss is { } laser && laser.BelongsTo(this))
            laser.stopAndDisable();
        wyr_laserReferenceForBoss = null;
        KillRoutines();
    }

    private IEnumerator<Wait> spawn()
    {
        while (true)
        {
            yield return Wait.Seconds(spawningDelay);
            createLaser();
        }
    }

    private Wyr_Laser Fire(bool moving)
    {
        var pools = ObjectPoolManager.instance;
        var laser = (useAlternativeLaser_1 ? pools.Get_Wyr_laser_Alternative()
            : useAlternativeLaser_2 ? pools.Get_Wyr_laser_Alternative_2()
            : useAlternativeLaser_3 ? pools.Get_Wyr_laser_Alternative_3()
            : pools.Get_Wyr_laser()).Get<Wyr_Laser>();
        laser.FireFrom(this, moving);
        if (!isDoubleLaser_DisableOneSFX)
            Audio.Play(Sounds.LaserShot);
        return laser;
    }
}
