/*
 * Spawns the waves of aircraft from the object pools. BuildWaveTables has to run before OnStart
 * adds up the enemies; StartWaves then starts one routine per wave, and since their start times
 * count from the same moment, waves can overlap. Each wave sends its first aircraft itself and
 * leaves the rest to createPlanes. The waves share enemyOfTypeWave_Number, which
 * calculatePowerUpSpawnPercentage sets beforehand, so aircraft are numbered in the order they
 * spawn.
 */
namespace Virida.Game;

public sealed partial class LevelController
{
    public required EnemyList[] enemyList;

    /// <summary>One flight path per wave.</summary>
    public required Wayloom[] waylooms;

    private int total_Num_of_waveEnemies;
    private int enemyOfTypeWave_Number;

    /// <summary>A row per wave: its number, its aircraft shot down, its aircraft in all.</summary>
    public static int[,] waveHanlderArray { get; private set; } = new int[0, 3];

    /// <summary>As the wave table, but its middle column also counts the aircraft that got away.</summary>
    public int[,] waveHandlerArray_TempCopy { get; private set; } = new int[0, 3];

    public int LevelWaveCount => enemyList.Length;

    private void BuildWaveTables()
    {
        waveHanlderArray = new int[enemyList.Length, 3];
        // A first wave of 6 aircraft starts as the row 1, 0, 6.
        for (var wave = 0; wave < enemyList.Length; wave++)
            (waveHanlderArray[wave, 0], waveHanlderArray[wave, 2]) = (wave + 1, enemyList[wave].numberOfPlanes);
        waveHandlerArray_TempCopy = (int[,])waveHanlderArray.Clone();
        total_Num_of_waveEnemies = enemyList.Sum(wave => Math.Max(wave.numberOfPlanes, 0));
    }

    private void StartWaves()
    {
        for (var waveOrder = 0; waveOrder < enemyList.Length; waveOrder++)
            Run(CreateEnemyWave(enemyList[waveOrder], waveOrder), Segment.FixedStep);
    }

    private IEnumerator<Wait> CreateEnemyWave(EnemyList wave, int waveOrder)
    {
        if (wave.timeToStart != 0f)
            yield return Wait.Seconds(wave.timeToStart);
        // The ship may be lost during the wait, and then the wave does not come.
        if (Player.instance is not { IsAlive: true })
            yield break;
        createManagePlane(wave, waveOrder);
        Run(createPlanes(wave, waveOrder), Segment.FixedStep);
    }

    private IEnumerator<Wait> createPlanes(EnemyList wave, int waveOrder)
    {
        // Stops at 1 because the first aircraft is already out: a wave of 4 makes 3 passes here.
        for (var remaining = wave.numberOfPlanes; remaining > 1; remaining--)
        {
            yield return Wait.Seconds(wave.delayBetweenPlanes);
            createManagePlane(wave, waveOrder);
        }
    }

    private void createManagePlane(EnemyList wave, int waveOrder)
    {
        var pools = ObjectPoolManager.instance;
        var aircraft = wave.planeType.variationNo switch
        {
            1 => pools.GetPlane1(),
            2 => pools.GetPlane2(),
            3 => pools.GetPlane3(),
            _ => pools.GetDrone1(),
        };
        if (wave.addAsAffectorOfVorlims)
        {
            foreach (var controller in wave.vorlimsArrayControllers)
                controller.affectors = controller.affectors.Append_To_Array(aircraft.Transform);
        }

        var enemy = aircraft.Get<Enemy>();
        var (animator, path) = (enemy.wayloomAnimator!, waylooms[waveOrder]);
        enemy.planeType = wave.planeType;
        enemy.WaveNumber = waveOrder + 1;
        animator.wayloom = path;
        // Path, type and wave number are set before this, so code that runs on activation can read
        // them. The values below come after it and so override whatever activation set.
        aircraft.SetActive(true);

        enemy.starsCapacity = stars_num;
        enemy.health = planeHealth;
        enemy.enemyNumber = enemyOfTypeWave_Number++;
        enemy.LeftWing?.Enabled = true;
        enemy.rightWing?.Enabled = true;
        animator.velocityBias = path.velocityBias;
        // A pooled aircraft may still carry the mark of an earlier use, so it is cleared before
        // the draw is consulted.
        enemy.toSpawnPowerUpOnDeath = false;
        if (ChosenEnemiesToSpawnPowerUps.Contains(enemy.enemyNumber))
            MakeCarrier(enemy);
    }
}
