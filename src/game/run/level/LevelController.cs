/*
 * Prepares a chapter's run and holds the values that other components read through Instance.
 * OnCreate reads the save, picks the difficulty and builds the wave tables. The pre-placed enemies
 * and the boss must be handed over before OnStart, which adds up enemies and stars, records the
 * totals in the save, draws the power-up carriers and starts the waves. The numbers that depend on
 * the mode are read from the one difficulty field.
 */
namespace Virida.Game;

/// <summary>Sets a chapter's run up, turns the chosen mode into numbers, and counts what the run achieves.</summary>
public sealed partial class LevelController : Component
{
    // In force when the saved mode is none of the four.
    private static readonly Difficulty Fallback = new()
    {
        planeHealth = 1,
        turretHealth = 1,
        turret_Qel_FireRate = 1f,
        turret_Qel_ProjectileSpeed = 1f,
        turret_Volley_AfterDelay = 1f,
        turret_Volley_ProjectileSpeed = 1f,
        turret_Qel_Missile_Speed = 1f,
        turret_Laser_Power = 1,
        enemyImpactDamage = 1,
        bossWeaponHealth = 1,
        starsNo = 1,
    };

    public required Camera mainCam;

    /// <summary>
    /// Every pre-placed enemy that can die and pay stars. They and the boss are built after this controller, whose
    /// values they read, and are then handed to it.
    /// </summary>
    public SceneObject[] total_Num_of_Non_waveEnemies = [];

    /// <summary>
    /// Has to be set before OnStart, which reads the boss's weapon count for the star total.
    /// </summary>
    public SceneObject boss_GO = null!;

    public int fallenEnemiesCount;
    /// <summary>
    /// Counts stars, not score: each star taken adds 1 here.
    /// </summary>
    public int starsCollected;

    private readonly LevelManager.Game_Level_Modes_Config Level_Modes_Config = new();
    private Difficulty difficulty = Fallback;

    public static LevelController Instance { get; private set; } = null!;

    public string Level_Mode { get; private set; } = "";

    public int current_level { get; private set; }

    public int total_num_enemies { get; private set; }

    public int starsTotalNumOfLevel { get; private set; }

    public int QualityPresetIndex { get; private set; }

    public bool cameraShakeEnabled { get; private set; }

    public Material[] plane1Materials { get; private set; } = [];

    public Material[] plane2Materials { get; private set; } = [];

    public Material[] plane3Materials { get; private set; } = [];

    public int planeHealth => difficulty.planeHealth;

    public int turretHealth => difficulty.turretHealth;

    public float turret_Qel_FireRate => difficulty.turret_Qel_FireRate;

    public float turret_Qel_ProjectileSpeed => difficulty.turret_Qel_ProjectileSpeed;

    public float turret_Volley_AfterDelay => difficulty.turret_Volley_AfterDelay;

    public float turret_Volley_ProjectileSpeed => difficulty.turret_Volley_ProjectileSpeed;

    public int turret_Laser_Power => difficulty.turret_Laser_Power;

    public float turret_Qel_Missile_Speed => difficulty.turret_Qel_Missile_Speed;

    public float turret_Qel_Missile_TargetingTime => difficulty.turret_Qel_Missile_TargetingTime;

    public int turret_Qel_Missile_DamagePower => difficulty.turret_Qel_Missile_DamagePower;

    public int mine_DamagePower => difficulty.mine_DamagePower;

    public int bossWeaponHealth => difficulty.bossWeaponHealth;

    public int stars_num => difficulty.starsNo;

    public int enemyImpactDamage => difficulty.enemyImpactDamage;

    /// <summary>
    /// Guards the lookups by mode, so that the configuration and the chapter's records are indexed
    /// only with a name from GameModes.
    /// </summary>
    private bool IsKnownMode => GameModes.All.Contains(Level_Mode);

    protected override void OnCreate()
    {
        plane1Materials = Resources.Load<Material[]>(ResourceNames.Plane1Liveries);
        plane2Materials = Resources.Load<Material[]>(ResourceNames.Plane2Liveries);
        plane3Materials = Resources.Load<Material[]>(ResourceNames.Plane3Liveries);

        // A controller that is still alive keeps its place and the newcomer's owner is destroyed.
        // A dead one, left in the static property by an earlier run, is replaced.
        if (Instance is { IsAlive: true })
            Owner.Destroy();
        else
            Instance = this;

        Level_Mode = Save.Get(SaveKeys.Level_Mode);
        if (IsKnownMode)
            difficulty = Level_Modes_Config[Level_Mode];
        // Also fills total_Num_of_waveEnemies, which OnStart needs for its totals.
        BuildWaveTables();
        current_level = Save.Get(SaveKeys.Current_Level);
        QualityPresetIndex = Save.Get(SaveKeys.QualityPresetIndex);
    }

    protected override void OnStart()
    {
        cameraShakeEnabled = Save.Get(SaveKeys.CamShake);
        total_num_enemies = total_Num_of_waveEnemies + total_Num_of_Non_waveEnemies.Length;
        // Each enemy and each boss weapon counts for stars_num stars: at 3 stars, 20 enemies and 4
        // weapons give 3 * 24 = 72.
        starsTotalNumOfLevel = stars_num * (total_num_enemies + boss_GO.Get<Boss>().numberOfWeapons);
        // Chapters count from 1 and the saved entries from 0, so chapter 1 is entry 0. Both totals
        // must be set by now, because RecordRunStart copies them.
        Save.Change(SaveKeys.Level_DataDB, chapters => RecordRunStart(chapters[current_level - 1]));

        ShowChapterNotice();
        // Goes before StartWaves, because it sets the number of the first aircraft and a wave with
        // a start time of 0 spawns without waiting. A total of 30 enemies offers the numbers 0 to
        // 29.
        calculatePowerUpSpawnPercentage([.. Enumerable.Range(0, total_num_enemies)]);
        StartWaves();
        fog = Scenes.FindComponent<Fog>();
    }

    /// <summary>
    /// Ends the wave routines, so a disabled controller sends no more aircraft.
    /// </summary>
    protected override void OnDisable() => KillRoutines();

    private void RecordRunStart(LevelManager.Level_Data chapter)
    {
        chapter.level_StarsFullCount = starsTotalNumOfLevel;
        chapter.level_EnemiesFullCount = total_num_enemies;
        // Overwrites the mode's previous result with the counters as they stand at the start of
        // the run. An unknown mode has no record of its own, so only the chapter's totals are
        // written.
        if (IsKnownMode)
            (chapter[Level_Mode].EnemiesFallen, chapter[Level_Mode].Stars) = (fallenEnemiesCount, starsCollected);
    }
}
