namespace Virida.Game;

/// <summary>One destructible weapon of a boss. The last to fall ends the chapter.</summary>
public sealed partial class BossWeaponHandler : Component
{
    private const float GraceSeconds = 3f;

    private static readonly Color FlashColor = new(0.98484f, 0.15336f, 0.174f, 1.2f);

    /// <summary>Where impacts, the explosion and the fire are shown.</summary>
    public required Transform explosionAndFirePosition_Trans;

    /// <summary>Flashes and shows the damage. A laser weapon may do without.</summary>
    public required MeshRenderer? weaponRenderer;

    public bool FlashEmissionOnHit = true;
    public bool useRayCastToDetectCollision;

    /// <summary>It is the entry <see cref="shotInfo"/> of the boss's pattern emitter.</summary>
    public bool isVolley_SHOOTER;

    /// <summary>Its first child is the lamp that glows while a laser grows.</summary>
    public bool isWyrLaser_Shooter;

    public bool isQelMissileLauncher;
    public bool isQel_Shooter;
    public ShotInfo? shotInfo;

    /// <summary>Another weapon in the same housing, with the same renderer.</summary>
    public BossWeaponHandler? twinBrotherShooter;

    private Boss fatherBoss = null!;
    private VisibilityCheck visibilityCheckScript = null!;
    private RayCastCollisionDetection? raycastForCollisionScript;
    private HitFlash? flash;
    private SceneObject[] launchers = [];
    private Component[] gun = [];

    public int health { get; private set; }

    public int MaxHealth { get; private set; }

    public bool IsDestroyed { get; private set; }

    public Material? laserLightMaterial { get; private set; }

    public Color laserLightEmissionOriginalColor { get; private set; }

    /// <summary>Wakes or stops its lasers, its launcher or its turret. Patterns are the boss's to start.</summary>
    public void SwitchShooter(bool on)
    {
        foreach (var launcher in launchers)
            launcher.SetActive(on);
        gun.Switch(on);
    }

    protected override void OnCreate()
    {
        fatherBoss = Owner.Root.Get<Boss>();
        visibilityCheckScript = Owner.Get<VisibilityCheck>();
        if (useRayCastToDetectCollision)
            raycastForCollisionScript = Owner.Get<RayCastCollisionDetection>();
        FillHealth(LevelController.Instance.bossWeaponHealth);

        SwitchColliders(false);
        Run(Routines.After(GraceSeconds, () => SwitchColliders(Owner.IsActive)));

        if (weaponRenderer != null)
        {
            // Whatever it carries, a weapon flashes the same red when hit.
            weaponRenderer.Material[ShaderProperties.EmissionColor] = FlashColor;
            flash = new HitFlash(weaponRenderer, FlashEmissionOnHit ? FlashStyle.Emission : FlashStyle.Paint);
        }
        FindShooter();
        SwitchShooter(false);
    }

    protected override void OnEnable() => flash?.End();

    protected override void OnStart()
    {
        if (fatherBoss.boss_num == Boss_Number.boss7)
            FillHealth(MaxHealth + MaxHealth / 2);
        if (raycastForCollisionScript == null)
            return;
        raycastForCollisionScript.Enabled = true;
        SwitchColliders(true);
    }

    protected override void OnDisable()
    {
        SwitchShooter(false);
        Rest();
    }

    private void FindShooter()
    {
        if (isWyrLaser_Shooter)
        {
            laserLightMaterial = Owner.Child(0).Get<MeshRenderer>().Material;
            laserLightEmissionOriginalColor = laserLightMaterial[ShaderProperties.EmissionColor];
            var lasers = Owner.AllInChildren<Wyr_Laser_Launcher>(includeInactive: true);
            launchers = [.. lasers.Select(launcher => launcher.Owner)];
        }
        else if (isQelMissileLauncher)
            launchers = [Owner.FindInChildren<QelMissileLauncher_BOSS>(includeInactive: true)!.Owner];
        else if (isQel_Shooter)
            gun = Armament.Gun(Owner);
    }

    private void SwitchColliders(bool on) => Owner.AllInChildren<SphereCollider>().Switch(on);

    private void Rest()
    {
        HideHealthBar();
        raycastForCollisionScript?.Enabled = false;
        KillRoutines();
    }
}
