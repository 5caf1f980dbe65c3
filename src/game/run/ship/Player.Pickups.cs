/*
 * Sorts what the ship touches by its tag: stars dissolve, volley bullets hurt, and items are tried
 * for their effect. An item that gives nothing pays points instead, and both outcomes use it up
 * with a sound and an animation. The two timed boosts each keep a flag, so that a second item of
 * the kind is turned into points while the first still runs.
 */
using System.Globalization;

namespace Virida.Game;

public sealed partial class Player
{
    private const int SpareItemBonus = 10;
    private const float BoostedMovementSpeed = 6.5f;
    private const float BoostSeconds = 5f;
    private const float PresetSeconds = 2f;

    /// <summary>
    /// Each preset lasts two seconds, so the five together take ten.
    /// </summary>
    private static readonly BulletPresetType[] PresetCycle =
    [
        BulletPresetType.DualSpread, BulletPresetType.Shotgun, BulletPresetType.Shower, BulletPresetType.Tarantula,
        BulletPresetType.ThreeShotSpread,
    ];

    /// <summary>The score on the HUD.</summary>
    public required Label glyphonGui;

    public required Transform parentOfUIMessages;

    private bool isSpeedPowerUpActive;
    private bool weaponPresetInAction;

    /// <summary>Deals with whatever touches the hull or, while it is up, the shield.</summary>
    public void processCollision(Collider col)
    {
        if (col.Tag == Tags.Star)
        {
            col.Owner.Get<StarAnimation>().StarDissolveMinimizeSequence();
        }
        else if (col.Tag == Tags.Volley)
        {
            TakePatternBullet(col);
        }
        else if (TryUseItem(col.Tag) is { } wasUseful)
        {
            // False still matches the pattern above and pays the bonus. Only null, for an unknown
            // tag, leaves the object alone.
            if (!wasUseful)
                SpawnBonusUI_txt();
            ProcessPowerup(col, col.Tag == Tags.HealthItem);
        }
    }

    /// <summary>
    /// Pads the score with zeros to nine digits, so 1250 shows as 000001250.
    /// </summary>
    public void UpdateScore() => glyphonGui.Text = string.Format(CultureInfo.InvariantCulture, "{0:000000000}", baseScore);

    /// <summary>Pays points for an item that the ship has no use for.</summary>
    public void SpawnBonusUI_txt()
    {
        // The copy is still inactive here. Its parent and position are set before it is activated,
        // which also keeps the next call from getting the same copy.
        var text = ObjectPoolManager.instance.GetGlyphonMsg();
        text.Transform.SetParent(parentOfUIMessages, keepWorldPlacement: false);
        text.Get<FadeDisable_Glyx_Msg>().posToFollow = Transform.Position;
        text.SetActive(true);
        baseScore += SpareItemBonus;
        UpdateScore();
    }

    private void ProcessPowerup(Collider col, bool isHealthPowerUp)
    {
        Audio.Play(isHealthPowerUp ? Sounds.HealthPu : Sounds.PowerUp);
        // Shows the effect at the point of the item's bounds nearest to a spot 0.3 above the
        // ship's position.
        ObjectPoolManager.instance.GetPowerUpAnim()
            .Show(col.Bounds.ClosestPoint(Transform.Position + Vector3.UnitY * 0.3f));
        col.Owner.Get<PowerUpAnimation>().PowerUpDissolveMinimizeSequence();
    }

    /// <summary>Whether the item gave anything; null when the tag is no item's.</summary>
    private bool? TryUseItem(string tag) => tag switch
    {
        Tags.HealthItem => TryHeal(),
        Tags.MissileItem => TryRefill(Upgrade.Missiles, "missile", "Missile_MaxQTY"),
        Tags.LaserItem => TryRefill(Upgrade.Laser, "laser", "Laser_MaxQTY"),
        Tags.ShieldItem => TryRefill(Upgrade.Shield, "Shield_QTY", "Shield_MaxQTY"),
        Tags.BarrageItem => TryRefill(Upgrade.Barrage, "Barrage_QTY", "Barrage_MaxQTY"),
        Tags.SpeedItem => TryStart(BoostSpeed(), isSpeedPowerUpActive),
        Tags.FireRateItem => TryStart(CyclePresets(), weaponPresetInAction),
        _ => null,
    };

    /// <summary>
    /// Adds one point at most and stops at the starting health: with a start of 10, 9 becomes 10
    /// and counts as useful, while 10 stays and does not.
    /// </summary>
    private bool TryHeal()
    {
        var isHurt = PlayerHealth < init_PlayerHealth;
        if (isHurt)
            SetHealth(PlayerHealth + 1);
        return isHurt;
    }

    /// <summary>
    /// The two names only label the log lines.
    /// </summary>
    private bool TryRefill(Upgrade kind, string heldName, string maxName)
    {
        var weapon = Weapon(kind);
        Log.Info($"{heldName} qty ={weapon.Held}");
        Log.Info($"{maxName} qty ={weapon.Max}");
        var wasRefilled = weapon.TryRefill();
        // Spending the last charge hid the button, so it is unlocked and shown again. A visible
        // button is left as it is, so a pickup does not cut its reload short.
        if (!weapon.Button.Owner.IsActiveSelf && IsAllowed(kind))
        {
            weapon.Button.SetUsable(true);
            weapon.Button.Owner.SetActive(true);
            dragScript.powerUpButtons_Manager();
        }
        return wasRefilled;
    }

    /// <summary>
    /// The caller has already created the routine, but an iterator's body does not run until it is
    /// first advanced. One that is turned down here therefore changes neither flag nor speed.
    /// </summary>
    private bool TryStart(IEnumerator<Wait> boost, bool isRunning)
    {
        if (!isRunning)
            Run(boost);
        return !isRunning;
    }

    private IEnumerator<Wait> BoostSpeed()
    {
        (isSpeedPowerUpActive, dragScript.viridaMovementSpeed) = (true, BoostedMovementSpeed);
        yield return Wait.Seconds(BoostSeconds);
        (isSpeedPowerUpActive, dragScript.viridaMovementSpeed) = (false, DragPerspective.NormalMovementSpeed);
    }

    private IEnumerator<Wait> CyclePresets()
    {
        weaponPresetInAction = true;
        foreach (var preset in PresetCycle)
        {
            weaponSys.BulletPreset = preset;
            yield return Wait.Seconds(PresetSeconds);
        }
        // Goes back to the simple preset before the flag is cleared, so that a new cycle can start
        // only from there.
        weaponSys.BulletPreset = BulletPresetType.Simple;
        weaponPresetInAction = false;
    }
}
