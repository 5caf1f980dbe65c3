/*
 * Names the texts of the workshop and the settings by key, and maps an Upgrade to the key of its
 * name. The one piece of logic is OfUpgrade, which indexes UpgradeNames by the enum's number, so
 * the array and the enum must keep the same order and length. The values follow no single pattern:
 * some are camel case, others hold spaces or whole phrases. Read the string itself and do not
 * derive it from the constant's name.
 */
namespace Virida.Game;

// The workshop and the settings view.
public static partial class Terms
{
    public const string Workshop = "workshop";
    public const string UpgradeLevel = "upgradeLevel";
    public const string BuyUpgrade = "buyUpgrade";
    public const string MaxedOut = "maxed out";
    public const string YouJustUnlocked = "youjustunlocked";
    public const string YouJustMaxed = "youjustmaxed";
    public const string ToUnlockUpg = "toUnlockUpg";
    public const string AreYouSureUpgradeWep = "areYouSureUpgradeWep";
    /// <summary>
    /// The value ends in capitals, unlike the constant's name.
    /// </summary>
    public const string CurrentNextUpgrade = "currentNextUPGRADE";

    /// <summary>
    /// Also the first entry of UpgradeNames, so a change here alters the name of the Health upgrade
    /// too.
    /// </summary>
    public const string Health = "health";
    /// <summary>
    /// Not the name of the Shield upgrade, which has the key "energy shield".
    /// </summary>
    public const string Shield = "shield";
    public const string FireRate = "fire rate";
    public const string Speed = "speed";
    public const string Range = "range";
    public const string Power = "power";
    public const string Payload = "payload";
    public const string Duration = "duration";

    public const string Settings = "settings";
    public const string SettingsPicture = "settingsPicture";
    public const string SettingsGame = "settingsGame";
    public const string QualityPreset = "qualityPreset";
    public const string SetByPreset = "setByPreset";
    public const string FrameRate = "frameRate";
    public const string Resolution = "resolution";
    public const string Bloom = "bloom";
    public const string Fps30 = "fps30";
    public const string Fps60 = "fps60";
    public const string FpsTop = "fpsTop";
    public const string Vibration = "vibration";
    public const string AboutVibration = "aboutVibration";
    public const string SlowMotion = "slowMotion";
    public const string AboutSlowMotion = "aboutSlowMotion";
    public const string RelaxedMode = "relaxedMode";
    public const string AboutRelaxedMode = "aboutRelaxedMode";
    public const string CameraShake = "cameraShake";
    public const string AboutCameraShake = "aboutCameraShake";

    public const string Lowest = "Lowest";
    public const string Medium = "Medium";
    public const string High = "High";
    public const string VeryHigh = "Very High";
    public const string Highest = "Highest";
    /// <summary>
    /// The English phrase is itself the key, so new wording belongs in the language files and not
    /// here.
    /// </summary>
    public const string ForVeryLowEnd = "recommended for very low-end devices";
    public const string ForMidEnd = "recommended for mid-end devices";
    public const string ForMidToHighEnd = "recommended for mid to high-end devices";
    public const string ForHighEnd = "recommended for high-end devices";
    public const string ForSomeHighEnd = "recommended for some high-end devices";
    public const string OverheatingWarning = "overheatingWarning";

    /// <summary>
    /// Position is the enum's number, from Health at 0 to Barrage at 7. An upgrade inserted in the
    /// enum needs its entry at the same place, or the later names shift.
    /// </summary>
    private static readonly string[] UpgradeNames =
        [Health, "main gun", "wing guns", "magnet", "missiles", "laser", "energy shield", "rocket barrage"];

    /// <summary>
    /// Upgrade.Shield is 6 and so gives "energy shield". A number outside 0 to 7 throws
    /// IndexOutOfRangeException.
    /// </summary>
    public static string OfUpgrade(Upgrade upgrade) => UpgradeNames[(int)upgrade];
}
