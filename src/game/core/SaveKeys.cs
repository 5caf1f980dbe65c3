/*
 * Declares the typed keys for progress, weapon charges, settings and account state, so that a
 * value is read and written as one type. The text in a key is what the save knows it by, and the
 * fixed keys repeat their field's name exactly, odd capitals included. Renaming a field is
 * harmless, but changing the text parts the key from values already stored. `Charges` bundles the
 * three keys of a special weapon with its first value and throws for other upgrades.
 * `ShownRateMeAtLVL` makes one key per chapter: 3 gives "ShownRateMeAtLVL3".
 */
namespace Virida.Game;

/// <summary>Every key of the save, named as the file names it.</summary>
public static class SaveKeys
{
    // Progress.
    public static readonly SaveKey<bool> isFirstGameRun = new("isFirstGameRun");
    /// <summary>
    /// One key covers the whole array of chapter records. In the array that `FirstRun` builds,
    /// chapter n sits at index n - 1.
    /// </summary>
    public static readonly SaveKey<LevelManager.Level_Data[]> Level_DataDB = new("Level_DataDB");
    public static readonly SaveKey<WorkshopMenuController.UpgradeData[]> UpgradeDataDB = new("UpgradeDataDB");
    public static readonly SaveKey<bool[]> FullyUpgradedStatus = new("FullyUpgradedStatus");
    public static readonly SaveKey<int> CollectedStarsSum = new("CollectedStarsSum");
    public static readonly SaveKey<int> HighestLevelReached = new("HighestLevelReached");
    public static readonly SaveKey<int> Current_Level = new("Current_Level");
    /// <summary>
    /// Holds one of the `GameModes` names. Other text makes `GameModes.Pick` throw as soon as it is
    /// used to choose a mode's value.
    /// </summary>
    public static readonly SaveKey<string> Level_Mode = new("Level_Mode");

    // Special-weapon charges; absent until the weapon's first purchase.
    public static readonly SaveKey<int> Missile_MaxQTY = new("Missile_MaxQTY");
    /// <summary>
    /// Goes out of `Charges` as `Held`, beside the maximum as `Max`. Both are integer keys, so the
    /// compiler would not notice them swapped.
    /// </summary>
    public static readonly SaveKey<int> Missile_QTY = new("Missile_QTY");
    /// <summary>
    /// The `Value` key for missiles, a speed that starts at 5 with the first purchase. The small
    /// first letter belongs to the stored name.
    /// </summary>
    public static readonly SaveKey<float> missileSpeed = new("missileSpeed");
    public static readonly SaveKey<int> Laser_MaxQTY = new("Laser_MaxQTY");
    public static readonly SaveKey<int> Laser_QTY = new("Laser_QTY");
    /// <summary>
    /// A duration where missiles have a speed, yet it fills the same `Value` slot in `ChargeKeys`;
    /// it starts at 3.
    /// </summary>
    public static readonly SaveKey<float> Laser_LifeSpan = new("Laser_LifeSpan");
    public static readonly SaveKey<int> Shield_MaxQTY = new("Shield_MaxQTY");
    public static readonly SaveKey<int> Shield_QTY = new("Shield_QTY");
    public static readonly SaveKey<float> Shield_LifeSpan = new("Shield_LifeSpan");
    public static readonly SaveKey<int> Barrage_MaxQTY = new("Barrage_MaxQTY");
    public static readonly SaveKey<int> Barrage_QTY = new("Barrage_QTY");
    /// <summary>
    /// A speed again, starting at 5 as for missiles, so code that reads `Value` has to know which
    /// weapon it is handling.
    /// </summary>
    public static readonly SaveKey<float> Barrage_Speed = new("Barrage_Speed");

    // Settings; the volumes are linear, 0..1.
    public static readonly SaveKey<float> MusicVol = new("MusicVol");
    public static readonly SaveKey<float> SFXVol = new("SFXVol");
    public static readonly SaveKey<int> gfxSliderVal = new("gfxSliderVal");
    public static readonly SaveKey<int> ControlMode = new("ControlMode");
    public static readonly SaveKey<bool> Vibration = new("Vibration");
    public static readonly SaveKey<bool> HBAO = new("HBAO");
    public static readonly SaveKey<bool> Shadows = new("Shadows");
    public static readonly SaveKey<bool> CamShake = new("CamShake");
    public static readonly SaveKey<bool> relaxedMode = new("relaxedMode");
    public static readonly SaveKey<bool> BulletTime = new("BulletTime");
    public static readonly SaveKey<int> QualityPresetIndex = new("QualityPresetIndex");
    public static readonly SaveKey<int> FPSIndex = new("FPSIndex");
    public static readonly SaveKey<bool> Bloom = new("Bloom");

    // Account and cloud.
    public static readonly SaveKey<bool> GoogleSignedIn = new("GoogleSignedIn");
    public static readonly SaveKey<bool> GoogleAnalytics = new("GoogleAnalytics");
    public static readonly SaveKey<bool> forceQuitOnSignOut = new("forceQuitOnSignOut");
    public static readonly SaveKey<bool> CanUpdateCloud = new("CanUpdateCloud");
    public static readonly SaveKey<string> playerID = new("playerID");

    /// <summary>Present once the review prompt has been offered for the chapter.</summary>
    public static SaveKey<bool> ShownRateMeAtLVL(int chapter) => new($"ShownRateMeAtLVL{chapter}");

    /// <summary>The keys of one of the four special weapons.</summary>
    public static ChargeKeys Charges(Upgrade weapon) => weapon switch
    {
        Upgrade.Missiles => new(Missile_MaxQTY, Missile_QTY, missileSpeed, 5f),
        Upgrade.Laser => new(Laser_MaxQTY, Laser_QTY, Laser_LifeSpan, 3f),
        Upgrade.Shield => new(Shield_MaxQTY, Shield_QTY, Shield_LifeSpan, 3f),
        Upgrade.Barrage => new(Barrage_MaxQTY, Barrage_QTY, Barrage_Speed, 5f),
        _ => throw new ArgumentOutOfRangeException(nameof(weapon), weapon, "Not a special weapon."),
    };
}

/// <summary>
/// Where a special weapon keeps its charges and its speed or duration, and that value when first bought.
/// </summary>
public readonly record struct ChargeKeys(SaveKey<int> Max, SaveKey<int> Held, SaveKey<float> Value, float FirstValue);
