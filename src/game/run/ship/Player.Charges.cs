/*
 * Fires the ship's four special weapons and times their effects. LoadChargeWeapons must run first,
 * because the properties and shoot methods look their weapon up in the list that it builds. A
 * shoot method checks for a charge, starts the effect and hands over to SpendAndReload, which
 * takes the charge, waits, ends the effect and unlocks the button.
 */
namespace Virida.Game;

public sealed partial class Player
{
    private const int MissileDamage = 3;
    private const float MissileButtonDelay = 0.2f;
    private const float ShieldBarInterval = 0.5f;

    public required Button Missile_btn, Laser_btn, Shield_btn, BulletsBarrage_btn;

    private ProgressBar shieldLifeProgressor = null!;

    /// <summary>Missiles, laser, shield and barrage, in that order.</summary>
    public IReadOnlyList<ChargeWeapon> ChargeWeapons { get; private set; } = [];

    public int Missile_QTY => Weapon(Upgrade.Missiles).Held;

    public int Laser_QTY => Weapon(Upgrade.Laser).Held;

    public int Shield_QTY => Weapon(Upgrade.Shield).Held;

    public int Barrage_QTY => Weapon(Upgrade.Barrage).Held;

    public float Laser_lifeSpan => Weapon(Upgrade.Laser).Value;

    public float Shield_lifeSpan => Weapon(Upgrade.Shield).Value;

    public float Barrage_Speed => Weapon(Upgrade.Barrage).Value;

    /// <summary>
    /// The distance from Upgrade.Missiles is the index, so Missiles gives 0. The list must keep the
    /// order of the enum, and before it is loaded this throws.
    /// </summary>
    public ChargeWeapon Weapon(Upgrade kind) => ChargeWeapons[kind - Upgrade.Missiles];

    public void shootMissile()
    {
        // The launcher is asked only when a charge is held, and the charge is spent only if it
        // reports a shot.
        if (Missile_QTY > 0 && MissileLauncher.shootMissile())
            Run(SpendAndReload(Weapon(Upgrade.Missiles), MissileButtonDelay));
    }

    public void shootBarrage()
    {
        // The firing time is read after the launcher has accepted, and the button stays locked for
        // that long.
        if (Barrage_QTY > 0 && barrageMissileHandler.shootBarrage_Player())
            Run(SpendAndReload(Weapon(Upgrade.Barrage), barrageMissileHandler.SpawningTimeTotal));
    }

    public void shootLaser()
    {
        if (Laser_QTY <= 0)
            return;
        laserScript.Enabled = true;
        Routines.Run(SpendAndReload(Weapon(Upgrade.Laser), Laser_lifeSpan, () =>
        {
            Log.Info("disabling laser-3");
            laserScript.Enabled = false;
        }));
    }

    public void enableShield()
    {
        // A press while the shield is still up costs no charge.
        if (Shield_QTY <= 0 || shieldObj.IsActive)
            return;
        // The hull's collider is off while the shield is up, and the end effect turns it on again.
        viridaCollider.Enabled = false;
        shieldObj.SetActive(true);
        shieldProgressorObject.SetActive(true);
        // This routine only moves the bar. The shield itself ends through SpendAndReload, which
        // waits for the same life span.
        Routines.Run(CountShieldDown());
        Routines.Run(SpendAndReload(Weapon(Upgrade.Shield), Shield_lifeSpan, () =>
        {
            viridaCollider.Enabled = true;
            shieldScript.minimiZeShield();
            shieldProgressorObject.SetActive(false);
        }));
    }

    private void LoadChargeWeapons()
    {
        ChargeWeapons =
        [
            Load(Upgrade.Missiles, Missile_btn),
            Load(Upgrade.Laser, Laser_btn),
            Load(Upgrade.Shield, Shield_btn),
            Load(Upgrade.Barrage, BulletsBarrage_btn),
        ];
        if (Weapon(Upgrade.Missiles) is { IsOpen: true } missiles)
        {
            MissileLauncher.Enabled = true;
            MissileLauncher.damagePower = MissileDamage;
            MissileLauncher.missileSpeed = missiles.Value;
        }
        if (Weapon(Upgrade.Barrage).IsOpen)
            barrageMissileHandler.Enabled = barrageMissileHandler.isBarrageMissilePlayer = true;

        ChargeWeapon Load(Upgrade kind, Button button) => new(kind, button, Owns(kind) && IsAllowed(kind), Presses(kind));
    }

    /// <summary>
    /// An unarmed run still allows the shield.
    /// </summary>
    private bool IsAllowed(Upgrade weapon) => weapon == Upgrade.Shield || !IsUnarmed;

    /// <summary>Spends a charge; after the given time its effect ends and, with charges left, the button works again.</summary>
    private IEnumerator<Wait> SpendAndReload(ChargeWeapon weapon, float seconds, Action? endEffect = null)
    {
        weapon.Spend();
        // Read before the wait. If the last charge went, Spend has hidden the button, and a later
        // pickup brings it back through TryRefill.
        var hasMore = weapon.Held > 0;
        if (!hasMore)
            dragScript.powerUpButtons_Manager();

        yield return Wait.Seconds(seconds);
        // Once the ship is inactive, as after its death, neither the end effect nor the button is
        // touched.
        if (!Owner.IsActive)
            yield break;
        endEffect?.Invoke();
        if (hasMore)
            weapon.Button.SetUsable(true);
    }

    private IEnumerator<Wait> CountShieldDown()
    {
        var (remaining, shown) = (Shield_lifeSpan, Shield_lifeSpan);
        shieldLifeProgressor.SetInstantly(remaining);
        while (remaining > 0f)
        {
            yield return Wait.Frame;
            remaining -= Time.Delta;
            // The bar moves only after a drop of more than half a second: from 5, it first changes
            // once less than 4.5 is left.
            if (shown - remaining > ShieldBarInterval)
                shieldLifeProgressor.Value = shown = remaining;
        }
        shieldLifeProgressor.SetInstantly(0f);
    }
}
