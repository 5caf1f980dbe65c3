/*
 * Names the sound groups as constants, so that code asking for a sound does not repeat the text.
 * Blank lines split the constants into families, and `Praise` adds the groups that are spoken
 * words. Its list is in wave order: wave n takes index n - 1, so wave 1 is "Good" and wave 22, the
 * last entry, is "Flawless". An index past the end throws, so a caller with more waves has to
 * limit it. "Smashing" and "Flawless" each occur twice, so a word does not identify its wave.
 */
namespace Virida.Game;

/// <summary>The names of the sound groups.</summary>
public static class Sounds
{
    public const string PlayerShoot = "PlayerShoot";
    public const string BarrageLaunch = "BarrageLaunch";
    public const string MissileLaunch = "MissileLaunch";
    public const string MissileLocked = "MissileLocked";
    public const string LaserShot = "LaserShot";
    public const string LaserElectric = "LaserElectric";
    public const string VulcanShot = "VulcanShot";
    public const string SeekerShot = "SeekerShot";
    public const string PlasmaGunShot = "PlasmaGunShot";
    public const string LaserImpulseShot = "LaserImpulseShot";

    public const string EnemyExplosion = "EnemyExplosion";
    public const string MissileExplosion = "MissileExplosion";
    public const string PlayerExplosion = "PlayerExplosion";
    public const string LaserImpact = "LaserImpact";
    public const string LaserImpulseHit = "LaserImpulseHit";
    public const string SeekerHit = "SeekerHit";
    public const string ShieldImpact = "ShieldImpact";
    public const string ProjDissolve = "ProjDissolve";

    public const string GateOpen = "GateOpen";
    public const string Rise = "Rise";
    public const string FlyBy = "FlyBy";
    public const string MachineHum = "MachineHum";
    public const string SawBuzz = "SawBuzz";

    public const string StarCollect = "StarCollect";
    public const string PowerUp = "PowerUp";
    public const string HealthPu = "HealthPu";
    public const string BossEnterSFX = "BossEnterSFX";
    public const string BossMusic = "BossMusic";
    /// <summary>
    /// The text starts with a small letter although the constant does not; "WinSFX" would be a
    /// different string.
    /// </summary>
    public const string WinSFX = "winSFX";
    /// <summary>
    /// Small first letter here too, unlike "BossEnterSFX" above, so the text cannot be derived from
    /// the constant's name by one rule.
    /// </summary>
    public const string LoseSFX = "loseSFX";

    public const string Press = "Press";
    public const string Back = "Back";
    public const string Toggle = "Toggle";
    public const string Swipe = "Swipe";
    public const string PopUp = "PopUp";
    public const string Purchase = "Purchase";
    public const string Refuse = "Refuse";
    public const string Reward = "Reward";
    public const string CountTick = "CountTick";
    public const string ScoreCount = "ScoreCount";
    public const string GoalStamp = "GoalStamp";
    public const string Launch = "Launch";

    /// <summary>The word for the first completed wave, the second and so on. Each is also a group's name.</summary>
    public static IReadOnlyList<string> Praise { get; } =
    [
        "Good", "Great", "Wonderful", "Awesome", "Fantastic", "Spectacular", "Splendid", "Fabulous", "Brilliant",
        "Marvelous", "Impressive", "Incredible", "Stunning", "Dazzling", "Smashing", "Superb", "Phenomenal", "Epic",
        "Legendary", "Flawless", "Smashing", "Flawless",
    ];
}
