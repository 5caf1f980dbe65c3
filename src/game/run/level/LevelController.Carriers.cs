/*
 * Draws at random which enemy numbers will drop a power-up and marks those enemies. Pre-placed
 * enemies are marked here at once, while aircraft are marked by createManagePlane as they spawn.
 * Both draw their item from the same weights, so these must be set first.
 */
namespace Virida.Game;

public sealed partial class LevelController
{
    private IReadOnlyDictionary<PowerUp, int> weights = new Dictionary<PowerUp, int>();

    /// <summary>The numbers of the enemies that drop a power-up: pre-placed ones first, then aircraft as they come.</summary>
    public int[] ChosenEnemiesToSpawnPowerUps { get; private set; } = [];

    private void calculatePowerUpSpawnPercentage(int[] enemyOrderNumberArray)
    {
        weights = PowerUpOdds.Weights(Level_Mode, Save.Get(SaveKeys.UpgradeDataDB));
        ChosenEnemiesToSpawnPowerUps =
            [.. enemyOrderNumberArray.OrderBy(_ => Chance.Rules.Next()).Take(PowerUpOdds.Carriers(Level_Mode))];

        // With 12 pre-placed enemies, numbers 0 to 11 index their array and the first aircraft
        // gets 12.
        enemyOfTypeWave_Number = total_Num_of_Non_waveEnemies.Length;
        foreach (var number in ChosenEnemiesToSpawnPowerUps.Where(number => number < enemyOfTypeWave_Number))
            MakeCarrier(total_Num_of_Non_waveEnemies[number].Get<Enemy>());
    }

    private void MakeCarrier(Enemy enemy)
    {
        enemy.powerUp_ID = (int)WeightedRandomizer.From(weights).TakeOne();
        enemy.toSpawnPowerUpOnDeath = true;
    }
}
