/*
 * Sets up the ship for a run and holds the parts and scores that the rest of the class works with.
 * OnCreate reads the mode and the upgrades from the save, finds the components, then turns upgrade
 * levels into health, gun and magnet values. OnStart follows with what needs the level controller
 * or the finished health value, such as the bars. Disabling or destroying the ship ends its
 * routines. The scores are static, so they outlive a ship and are cleared whenever a new one is
 * created.
 */
namespace Virida.Game;

/// <summary>The ship: its health, its weapons as the workshop left them, and the score of the run.</summary>
public sealed partial class Player : Component
{
    public required Camera mainCam;
    public required SceneObject shieldObj;
    public required SceneObject viridaEngine;

    /// <summary>Where projected shadows are cast from.</summary>
    public required SceneObject lightSource;

    /// <summary>The canvas of the score, the special-weapon buttons and the bonus texts.</summary>
    public required Canvas Score_powerUps_btn_Canvas;

    public required SceneObject playerProgressorObject;
    public required SceneObject waveProgressorObject;
    public required SceneObject shieldProgressorObject;

    /// <summary>Set when the boss's last weapon falls. Nothing hurts the ship after that.</summary>
    public bool isBossDead;

    private WeaponSystem weaponSys = null!;
    private QelMissileLauncher MissileLauncher = null!;
    private BarrageMissileHandler barrageMissileHandler = null!;
    private MenusController menusController = null!;
    private LevelController levelController = null!;
    private MeshRenderer shieldMeshRenderer = null!;
    private MeshRenderer[] playerMeshRenderers = [];
    /// <summary>
    /// Remembered apart from the component's own switch, so that SwitchGuns can turn the guns off
    /// and on without giving wing guns to a ship that has none.
    /// </summary>
    private bool isSideWeaponEnabled;
    private bool shadowsEnabled = true;

    public static Player instance { get; private set; } = null!;

    /// <summary>The run's stars and pickup bonuses, before any multiplier.</summary>
    public static int baseScore { get; set; }

    /// <summary>The final score of the run, once it is won.</summary>
    public static int currentScore { get; private set; }

    public DragPerspective dragScript { get; private set; } = null!;

    public string level_mode { get; private set; } = "";

    public SphereCollider viridaCollider { get; private set; } = null!;

    public SideWeapons sideWeaponsScript { get; private set; } = null!;

    public SciFiBeamScript laserScript { get; private set; } = null!;

    public ShieldController shieldScript { get; private set; } = null!;

    public StressReceiver shakeStressReceiver { get; private set; } = null!;

    public WorkshopMenuController.UpgradeData[] LoadedUpgradeData { get; private set; } = [];

    public float magnetRadius { get; private set; }

    /// <summary>Units a second.</summary>
    public float magnetDragSpeed { get; private set; }

    private bool IsUnarmed => level_mode == GameModes.NoWeapon;

    /// <summary>
    /// The enum's value is the index into the saved array, so reordering Upgrade would mix up the
    /// upgrades of existing saves.
    /// </summary>
    public bool Owns(Upgrade upgrade) => LoadedUpgradeData[(int)upgrade].UpgradeEnabled;

    /// <summary>Shakes the camera, when the player allows that and it is not shaking already.</summary>
    public void Shake(float stress)
    {
        // Shakes do not add up: a call made while the receiver is enabled is dropped, whatever its
        // stress.
        if (!LevelController.Instance.cameraShakeEnabled || shakeStressReceiver.Enabled)
            return;
        shakeStressReceiver.Enabled = true;
        shakeStressReceiver.InduceStress(stress);
    }

    protected override void OnCreate()
    {
        // A living earlier player keeps the place; one that is gone, as after a scene change, is
        // replaced.
        if (instance is not { IsAlive: true })
            instance = this;
        // Index 0 means 30 frames a second, any other value 60.
        Screen.TargetFrameRate = Save.Get(SaveKeys.FPSIndex) == 0 ? 30 : 60;
        baseScore = currentScore = 0;
        // The mode and the upgrades have to be loaded before IsUnarmed, Owns and Presses are asked
        // below.
        level_mode = Save.Get(SaveKeys.Level_Mode);
        LoadedUpgradeData = Save.Get(SaveKeys.UpgradeDataDB);

        FindParts();
        // ApplyUpgrades does not undo this, since it tests IsUnarmed again before it enables the
        // wing guns.
        if (IsUnarmed)
            weaponSys.Enabled = sideWeaponsScript.Enabled = barrageMissileHandler.Enabled = MissileLauncher.Enabled = false;
        ApplyUpgrades();
        LoadChargeWeapons();
    }

    /// <summary>
    /// Uses the collider and renderers that FindParts collected, so OnCreate must have run first.
    /// </summary>
    protected override void OnEnable()
    {
        if (shadowsEnabled)
            Array.ForEach(playerMeshRenderers, renderer => renderer.Enabled = true);
        viridaCollider.Enabled = true;
        viridaEngine.SetActive(true);
    }

    protected override void OnStart()
    {
        if (Account.IsAuthenticated)
            GoogleServicesHandler.instance.GetLeaderboardPlayerScore();
        levelController = LevelController.Instance;

        // ApplyUpgrades has set PlayerHealth by now, so this keeps the full health of the run as
        // its starting value.
        init_PlayerHealth = PlayerHealth;
        playerHealthProgressor = FillBar(playerProgressorObject, PlayerHealth, PlayerHealth);
        playerHealthProgressor.Enabled = false;
        waveProgressor = FillBar(waveProgressorObject, 0f, levelController.LevelWaveCount);
        // The bar starts full, and its holder is hidden only after FillBar has set it up.
        shieldLifeProgressor = FillBar(shieldProgressorObject, Shield_lifeSpan, Shield_lifeSpan);
        shieldProgressorObject.SetActive(false);

        weaponSys.bulletOptionType = BulletOption.Beam1;
        weaponSys.BulletPreset = BulletPresetType.Simple;
        weaponSys.bulletRandomness = 0.2f;

        shadowsEnabled = Save.Get(SaveKeys.Shadows);
        dragScript.lightSourceMain.ShadowStrength = shadowsEnabled ? 1f : 0f;
        dragScript.lightSourceSecondary.ShadowStrength = 0f;
        CloseVignette();
    }

    /// <summary>
    /// The vignette is closed by hand, because a routine that was fading it would be stopped by
    /// KillRoutines and leave it half faded.
    /// </summary>
    protected override void OnDisable()
    {
        CloseVignette();
        KillRoutines();
    }

    protected override void OnDestroy() => KillRoutines();

    /// <summary>
    /// Finds the bar even under a hidden holder and sets it without a transition. A holder with no
    /// bar in it fails at the first assignment.
    /// </summary>
    private static ProgressBar FillBar(SceneObject holder, float value, float maximum)
    {
        var bar = holder.FindInChildren<ProgressBar>(includeInactive: true)!;
        bar.Maximum = maximum;
        bar.SetInstantly(value);
        return bar;
    }

    /// <summary>
    /// Has to run before the upgrades are applied, as they are written straight into the weapon
    /// components found here.
    /// </summary>
    private void FindParts()
    {
        weaponSys = Owner.Get<WeaponSystem>();
        sideWeaponsScript = Owner.Get<SideWeapons>();
        MissileLauncher = Owner.Get<QelMissileLauncher>();
        barrageMissileHandler = Owner.Get<BarrageMissileHandler>();
        laserScript = Owner.Get<SciFiBeamScript>();
        dragScript = Owner.Get<DragPerspective>();
        viridaCollider = Owner.Get<SphereCollider>();
        shieldScript = shieldObj.Get<ShieldController>();
        menusController = mainCam.Owner.Get<MenusController>();
        shakeStressReceiver = mainCam.Owner.Get<StressReceiver>();

        var renderers = Owner.AllInChildren<MeshRenderer>(includeInactive: true);
        // The bubble's renderer is kept out of the hull's list, so that OnEnable does not switch
        // it on with the hull. Inactive children are searched too, since the bubble may be hidden;
        // with no renderer tagged as shield, First throws.
        shieldMeshRenderer = renderers.First(renderer => renderer.Owner.Tag == Tags.Shield);
        playerMeshRenderers = renderers.Remove_From_Array(shieldMeshRenderer);
    }

    /// <summary>
    /// Turns upgrade levels into working values. An upgrade that is not owned falls back to base
    /// values, and the first levels of wing guns and magnet are fixed here, while higher ones come
    /// from UpgradeTables. Wing guns give (8, 2) at level 0 and (8.1, 2) at level 1, and use the
    /// table from level 2. An unowned magnet has radius 2.1 and speed 0.3, an owned one at level 0
    /// has 2.1 and 0.1.
    /// </summary>
    private void ApplyUpgrades()
    {
        PlayerHealth = UpgradeTables.viridaHealthArray[Presses(Upgrade.Health)];
        (weaponSys.bulletSpeed, weaponSys.weaponFireRate) =
            UpgradeTables.Pair(Upgrade.MainGun, Owns(Upgrade.MainGun) ? Presses(Upgrade.MainGun) : 0, 0.37f);

        isSideWeaponEnabled = Owns(Upgrade.WingGuns) && !IsUnarmed;
        if (isSideWeaponEnabled)
            sideWeaponsScript.Enabled = true;
        (sideWeaponsScript.sideBulletSpeed, sideWeaponsScript.FireRate) =
            (isSideWeaponEnabled ? Presses(Upgrade.WingGuns) : 0) switch
            {
                0 => (8f, 2f),
                1 => (8.1f, 2f),
                var presses => UpgradeTables.Pair(Upgrade.WingGuns, presses, 2f),
            };

        (magnetRadius, magnetDragSpeed) = !Owns(Upgrade.Magnet) ? (2.1f, 0.3f) : Presses(Upgrade.Magnet) switch
        {
            0 => (2.1f, 0.1f),
            1 => (2.5f, 0.1f),
            var presses => UpgradeTables.Pair(Upgrade.Magnet, presses, 0.1f),
        };
    }

    /// <summary>
    /// Gives the stored level whether or not the upgrade is owned, so callers for which that
    /// matters check Owns first. Health is looked up by level alone.
    /// </summary>
    private int Presses(Upgrade upgrade) => LoadedUpgradeData[(int)upgrade].currentUnlockedUpgIndex;
}
