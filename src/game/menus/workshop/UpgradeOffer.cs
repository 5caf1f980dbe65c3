/*
 * Works out the figures shown before a purchase from the upgrade and the presses already made.
 * UpgradeTables supplies the values: the next one is the entry for presses + 1, and each case
 * decides which quantity that entry belongs to.
 */
namespace Virida.Game;

/// <summary>One of an upgrade's quantities, by its term, and a value of it.</summary>
public readonly record struct Figure(string Term, float Value);

/// <summary>What an upgrade gives now, and what its next press changes. Health has no second figure.</summary>
public readonly record struct UpgradeOffer(Figure First, Figure? Second, Figure Next)
{
    public static UpgradeOffer Of(Upgrade upgrade, int presses)
    {
        var next = UpgradeTables.Entry(upgrade, presses + 1);
        switch (upgrade)
        {
            case Upgrade.Health:
                return new(new(Terms.Health, UpgradeTables.Entry(upgrade, presses)), null, new(Terms.Health, next));

            case Upgrade.MainGun or Upgrade.WingGuns:
                var (speed, interval) = UpgradeTables.Pair(upgrade, presses, upgrade == Upgrade.MainGun ? 0.37f : 1.48f);
                // Presses alternate between the two quantities. After 2 presses, entry 3 is a
                // speed; after 3, entry 4 is a fire rate. The magnet below alternates range and
                // power the same way.
                return new(new(Terms.FireRate, interval), new(Terms.Speed, speed),
                    new(int.IsEvenInteger(presses) ? Terms.Speed : Terms.FireRate, next));

            case Upgrade.Magnet:
                var (range, power) = UpgradeTables.Pair(upgrade, presses, 0.1f);
                return new(new(Terms.Range, range), new(Terms.Power, power),
                    new(int.IsEvenInteger(presses) ? Terms.Range : Terms.Power, next));

            default:
                var (value, charges) = UpgradeTables.Charges(upgrade, presses);
                var quantity = upgrade is Upgrade.Laser or Upgrade.Shield ? Terms.Duration : Terms.Speed;
                // Presses up to LastValuePress raise the duration or speed; once that many are
                // made, the next one changes the payload.
                return new(new(Terms.Payload, charges), new(quantity, value),
                    new(presses < UpgradeTables.LastValuePress ? quantity : Terms.Payload, next));
        }
    }
}
