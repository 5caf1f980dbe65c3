namespace Virida.Tools;

/// <summary>Decides when a special weapon is worth a charge. Some of each are kept back for the boss.</summary>
internal sealed class Armourer
{
    private const int KeptForBoss = 6;
    private const float SecondsBetweenUses = 2.5f;

    private float nextUse;
    private int turn;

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
        var needsShield = situation.IsArmed
            ? isCornered
            : facesBoss || isCornered && shield.Held > KeptForBoss + 2;
        if (needsShield && IsReady(shield) && !ship.shieldObj.IsActive)
            return shield;

        if (Time.Now < nextUse || isCornered || targets == 0)
            return null;
        var weapon = ship.ChargeWeapons[turn++ % ship.ChargeWeapons.Count];
        var isWorthIt = weapon.Kind switch
        {
            Upgrade.Missiles => facesBoss || targets >= 2,
            Upgrade.Laser => inLine && (facesBoss || targets >= 3),
            Upgrade.Barrage => facesBoss || targets >= 4,
            _ => facesBoss && !ship.shieldObj.IsActive,
        };
        if (!isWorthIt || !IsReady(weapon) || !facesBoss && weapon.Held <= KeptForBoss)
            return null;
        nextUse = Time.Now + SecondsBetweenUses;
        return weapon;
    }

    private static bool IsReady(ChargeWeapon weapon) => weapon.Held > 0 && weapon.Button.Interactable;
}
