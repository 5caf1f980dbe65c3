/*
 * Pins sample values of the upgrade tables, which turn a number of presses into weapon figures.
 */
namespace Virida.Tests;

public sealed class UpgradeTablesTests
{
    /// <summary>
    /// Odd presses raise the first quantity and even ones set the second, which keeps the starting
    /// 9 until press 2. The magnet still shows 9 after 54 presses, so its second quantity never
    /// changes there.
    /// </summary>
    [Theory]
    [InlineData(Upgrade.MainGun, 1, 13.25f, 9f)]
    [InlineData(Upgrade.MainGun, 2, 13.25f, 0.36f)]
    [InlineData(Upgrade.MainGun, 3, 13.5f, 0.36f)]
    [InlineData(Upgrade.WingGuns, 21, 16f, 1.08f)]
    [InlineData(Upgrade.Magnet, 54, 6f, 9f)]
    public void Presses_take_turns_between_the_two_quantities(Upgrade upgrade, int presses, float first, float second) =>
        Assert.Equal((first, second), UpgradeTables.Pair(upgrade, presses, startingSecond: 9f));

    /// <summary>
    /// Missiles reach 13 by press 35, and press 36 adds a charge instead.
    /// </summary>
    [Theory]
    [InlineData(Upgrade.Missiles, 3, 5.6f, 1)]
    [InlineData(Upgrade.Missiles, 4, 6.8f, 1)]
    [InlineData(Upgrade.Missiles, 35, 13f, 1)]
    [InlineData(Upgrade.Missiles, 36, 13f, 2)]
    [InlineData(Upgrade.Shield, 7, 3.7f, 1)]
    [InlineData(Upgrade.Barrage, 54, 8.5f, 20)]
    public void A_special_weapon_first_improves_then_gains_charges(Upgrade weapon, int presses, float value, int max) =>
        Assert.Equal((value, max), UpgradeTables.Charges(weapon, presses));
}
