namespace Virida.Game;

/// <summary>
/// The game's balance: what each press in the workshop costs and gives. Every index is the presses bought.
/// </summary>
public static class UpgradeTables
{
    public const int MaxPresses = 54;
    public const int PressesPerLevel = 11;

    /// <summary>Up to here a press improves a special weapon; each later one adds room for a charge.</summary>
    public const int LastValuePress = 35;

    /// <summary>The price of the next press, the same for every upgrade. One line is one level.</summary>
    public static readonly IReadOnlyList<int> PowerUpsCosts =
    [
        200, 250, 300, 350, 400, 450, 500, 550, 600, 800, 1000,
        850, 900, 950, 1000, 1050, 1100, 1150, 1200, 1250, 1500, 1000,
        1550, 1600, 1650, 1700, 1750, 1800, 1850, 1900, 1950, 2250, 1000,
        2300, 2350, 2400, 2450, 2500, 2550, 2600, 2650, 2700, 3050, 1000,
        3100, 3150, 3200, 3250, 3300, 3350, 3400, 3450, 3500, 4000,
    ];

    public static readonly IReadOnlyList<int> viridaHealthArray = [.. Enumerable.Range(5, MaxPresses + 1)];

    /// <summary>Bullet speed at 0 and the odd entries; seconds between shots at the other even ones.</summary>
    public static readonly IReadOnlyList<float> main_BulletSpeed_FireRate_Array =
    [
        13f, 13.25f, 0.36f, 13.5f, 0.35f, 13.75f, 0.34f, 14f, 0.33f, 14.25f, 0.32f,
        14.5f, 0.31f, 14.75f, 0.3f, 15f, 0.29f, 15.25f, 0.28f, 15.5f, 0.27f, 16f,
        0.26f, 16.25f, 0.25f, 16.5f, 0.24f, 16.75f, 0.23f, 17f, 0.22f, 17.25f, 0.21f,
        17.5f, 0.2f, 17.75f, 0.19f, 18f, 0.18f, 18.25f, 0.17f, 18.5f, 0.16f, 18.75f,
        0.15f, 19f, 0.14f, 19.25f, 0.13f, 19.5f, 0.12f, 19.75f, 0.11f, 20f, 0.1f,
    ];

    /// <summary>Laid out as the main gun's.</summary>
    public static readonly IReadOnlyList<float> secondary_BulletSpeed_FireRate_Array =
    [
        13f, 13.25f, 1.44f, 13.5f, 1.4f, 13.75f, 1.36f, 14f, 1.32f, 14.25f, 1.28f,
        14.5f, 1.24f, 14.75f, 1.2f, 15f, 1.16f, 15.25f, 1.12f, 15.5f, 1.08f, 16f,
        1.04f, 16.25f, 1f, 16.5f, 0.96f, 16.75f, 0.92f, 17f, 0.88f, 17.25f, 0.84f,
        17.5f, 0.8f, 17.75f, 0.76f, 18f, 0.72f, 18.25f, 0.68f, 18.5f, 0.64f, 18.75f,
        0.6f, 19f, 0.56f, 19.25f, 0.52f, 19.5f, 0.48f, 19.75f, 0.44f, 20f, 0.4f,
    ];

    /// <summary>Range at 0 and the odd entries; pull speed at the other even ones.</summary>
    public static readonly IReadOnlyList<float> magnet_dragSpeed_Range =
    [
        0.2f, 0.4f, 0.3f, 0.6f, 0.5f, 0.8f, 0.7f, 1f, 1f, 1.2f, 1.3f,
        1.4f, 1.6f, 1.6f, 1.9f, 1.8f, 2.1f, 2f, 2.4f, 2.2f, 2.7f, 2.4f,
        3f, 2.6f, 3.3f, 2.8f, 3.6f, 3f, 3.9f, 3.2f, 4.2f, 3.4f, 4.5f,
        3.6f, 4.8f, 3.8f, 5.1f, 4f, 5.4f, 4.2f, 5.7f, 4.4f, 6f, 4.6f,
        6.3f, 4.8f, 6.6f, 5f, 7f, 5.3f, 7.5f, 5.6f, 8f, 6f, 9f,
    ];

    public static readonly IReadOnlyList<float> missile_Speed_QTY = ChargeTable(k => (k < 4 ? 5m : 6m) + 0.2m * k);
    public static readonly IReadOnlyList<float> laser_lifeSpan_QTY_Array = ChargeTable(k => 3m + 0.1m * k);
    public static readonly IReadOnlyList<float> shield_lifeSpan_QTY_Array = laser_lifeSpan_QTY_Array;
    public static readonly IReadOnlyList<float> barrage_Speed_QTY_Array = ChargeTable(k => 1.5m + 0.2m * k);

    /// <summary>The table entry that a press reaches, of whichever quantity that entry holds.</summary>
    public static float Entry(Upgrade upgrade, int presses) => upgrade switch
    {
        Upgrade.Health => viridaHealthArray[presses],
        Upgrade.MainGun => main_BulletSpeed_FireRate_Array[presses],
        Upgrade.WingGuns => secondary_BulletSpeed_FireRate_Array[presses],
        Upgrade.Magnet => magnet_dragSpeed_Range[presses],
        Upgrade.Missiles => missile_Speed_QTY[presses],
        Upgrade.Laser => laser_lifeSpan_QTY_Array[presses],
        Upgrade.Shield => shield_lifeSpan_QTY_Array[presses],
        Upgrade.Barrage => barrage_Speed_QTY_Array[presses],
        _ => throw new ArgumentOutOfRangeException(nameof(upgrade)),
    };

    /// <summary>
    /// A gun's bullet speed and interval, or the magnet's range and pull speed. The tables hold no second quantity
    /// before the second press, so the caller gives its starting value.
    /// </summary>
    public static (float First, float Second) Pair(Upgrade upgrade, int presses, float startingSecond)
    {
        var latest = Entry(upgrade, presses);
        if (presses < 2)
            return (latest, startingSecond);
        var previous = Entry(upgrade, presses - 1);
        return int.IsOddInteger(presses) ? (latest, previous) : (previous, latest);
    }

    /// <summary>A special weapon's speed or duration, and how many charges it can hold.</summary>
    public static (float Value, int MaxCharges) Charges(Upgrade weapon, int presses) => presses <= LastValuePress
        ? (Entry(weapon, presses), 1)
        : (Entry(weapon, LastValuePress), (int)Entry(weapon, presses));

    // Decimal steps, so that each entry is the float nearest to the figure the workshop shows.
    private static float[] ChargeTable(Func<int, decimal> value) =>
        [.. Enumerable.Range(0, MaxPresses + 1)
            .Select(k => k <= LastValuePress ? (float)value(k) : k - LastValuePress + 1)];
}
