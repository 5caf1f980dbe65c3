/*
 * One pass over the sightings sums up the scene. An urgent shield is then handed out first;
 * failing that, once the shared wait is over, the worthwhile weapon used longest ago is. Only that
 * second route records a use, and it does so at once, before the caller has fired anything.
 */
namespace Virida.Tools;

/// <summary>
/// Decides when a special weapon is worth a charge. It takes them in turn, and keeps some back for the boss; the
/// shield's, when asked, for another run.
/// </summary>
internal sealed class Armourer(bool keepsShield)
{
    private const int KeptForBoss = 6;

    private readonly float[] lastUses = new float[4];
    private float nextUse;

    public ChargeWeapon? Choose(Player ship, in Situation situation, List<Sighting> sightings, bool isCornered)
    {
        var (targets, inLine, facesBoss) = (0, false, false);
        foreach (var seen in sightings)
        {
            if (!seen.Is(Meaning.Target))
                continue;
            targets++;
            inLine |= MathF.Abs(seen.Position.X - situation.Ship.X) < seen.Radius && seen.Position.Y > situation.Ship.Y;
            facesBoss |= seen.Is(Meaning.BossWeapon);
        }

        var shield = ship.Weapon(Upgrade.Shield);
        // Unarmed and with no boss weapon in sight, a cornered ship must hold at least nine
        // shields, as 8 > 6 + 2 fails.
        var needsShield = situation.IsArmed ? isCornered : facesBoss || isCornered && shield.Held > KeptForBoss + 2;
        if (needsShield && !keepsShield && IsReady(ship, shield))
            return shield;
        // Being cornered rules out the other weapons too, even when no shield was ready.
        if (Time.Now < nextUse || isCornered)
            return null;

        var chosen = -1;
        for (var i = 0; i < lastUses.Length; i++)
        {
            var weapon = ship.ChargeWeapons[i];
            var isWorthIt = weapon.Kind switch
            {
                Upgrade.Laser => inLine && (facesBoss || targets >= 2),
                Upgrade.Shield => facesBoss && !keepsShield,
                _ => facesBoss || targets >= 2,
            };
            // With no boss weapon in sight, a seventh charge may go but a sixth may not. Equal
            // times go to the lower index, as the comparison is strict.
            if (isWorthIt && IsReady(ship, weapon) && (facesBoss || weapon.Held > KeptForBoss) &&
                (chosen < 0 || lastUses[i] < lastUses[chosen]))
                chosen = i;
        }
        if (chosen < 0)
            return null;
        (lastUses[chosen], nextUse) = (Time.Now, Time.Now + (facesBoss ? 1.5f : 6f));
        return ship.ChargeWeapons[chosen];
    }

    private static bool IsReady(Player ship, ChargeWeapon weapon) =>
        weapon.Held > 0 && weapon.Button.Interactable && !(weapon.Kind == Upgrade.Shield && ship.shieldObj.IsActive);
}
