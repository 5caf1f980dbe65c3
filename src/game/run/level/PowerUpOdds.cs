namespace Virida.Game;

/// <summary>How many enemies carry a power-up, and which items they are likely to carry.</summary>
public static class PowerUpOdds
{
    private static readonly (PowerUp Item, Upgrade? Needs)[] Columns =
    [
        (PowerUp.HeartLife, null),
        (PowerUp.Missile, Upgrade.Missiles),
        (PowerUp.Laser, Upgrade.Laser),
        (PowerUp.Shield, Upgrade.Shield),
        (PowerUp.Barrage, Upgrade.Barrage),
        (PowerUp.FireRate, null),
        (PowerUp.Speed, null),
    ];

    // A row for each number of special weapons owned, which open in the order of the columns.
    private static readonly Dictionary<string, (int Carriers, int[][] Rows)> ByMode = new()
    {
        [GameModes.Normal] = (3,
        [
            [60, 0, 0, 0, 0, 30, 10],
            [55, 10, 0, 0, 0, 25, 10],
            [50, 10, 10, 0, 0, 20, 10],
            [45, 10, 10, 10, 0, 15, 10],
            [45, 10, 10, 10, 0, 15, 10],
        ]),
        [GameModes.Hard] = (4,
        [
            [50, 0, 0, 0, 0, 30, 20],
            [50, 15, 0, 0, 0, 20, 15],
            [45, 15, 10, 0, 0, 15, 15],
            [45, 15, 5, 5, 0, 15, 15],
            [45, 15, 5, 5, 5, 15, 10],
        ]),
        [GameModes.Insane] = (5,
        [
            [70, 0, 0, 0, 0, 20, 10],
            [65, 10, 0, 0, 0, 15, 10],
            [55, 10, 10, 0, 0, 15, 10],
            [50, 10, 10, 5, 0, 15, 10],
            [50, 10, 10, 5, 5, 10, 10],
        ]),
        [GameModes.NoWeapon] = (5,
        [
            [80, 0, 0, 0, 0, 0, 20],
            [80, 0, 0, 0, 0, 0, 20],
            [80, 0, 0, 0, 0, 0, 20],
            [40, 0, 0, 40, 0, 0, 20],
            [40, 0, 0, 40, 0, 0, 20],
        ]),
    };

    public static int Carriers(string mode) => ByMode.GetValueOrDefault(mode).Carriers;

    /// <summary>
    /// The weight of each item on offer; a weapon's item is on offer only to its owner. Every weight is 0 for an
    /// unknown mode, and for weapons that were not opened in order.
    /// </summary>
    public static Dictionary<PowerUp, int> Weights(string mode, WorkshopMenuController.UpgradeData[] upgrades)
    {
        var owned = upgrades[(int)Upgrade.Missiles..].Select(record => record.UpgradeEnabled).ToArray();
        var ownedInOrder = owned.TakeWhile(isOwned => isOwned).Count();
        var row = ByMode.TryGetValue(mode, out var odds) && ownedInOrder == owned.Count(isOwned => isOwned)
            ? odds.Rows[ownedInOrder]
            : new int[Columns.Length];

        return Columns.Zip(row)
            .Where(cell => cell.First.Needs is not { } weapon || upgrades[(int)weapon].UpgradeEnabled)
            .ToDictionary(cell => cell.First.Item, cell => cell.Second);
    }
}
