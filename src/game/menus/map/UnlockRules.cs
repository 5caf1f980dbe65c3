using static Virida.Game.GameModes;

namespace Virida.Game;

/// <summary>One mode of one chapter, as something to be won.</summary>
public readonly record struct Requirement(int Chapter, string Mode)
{
    public bool IsMet(LevelManager.Level_Data[] chapters) => chapters[Chapter - 1][Mode].Passed;
}

/// <summary>Which wins open which chapters, modes and upgrades. Nothing is ever locked again.</summary>
public static class UnlockRules
{
    public const int LastChapter = LevelManager.Level_Data.ChapterCount;

    /// <summary>The wins that open a chapter, once the one before it is open.</summary>
    public static Requirement[] ForChapter(int chapter) => [.. BeyondNormal(chapter), new(chapter - 1, Normal)];

    /// <summary>Null for health, which is open from the start.</summary>
    public static Requirement? ForUpgrade(Upgrade upgrade) => upgrade switch
    {
        Upgrade.MainGun => new(1, Normal),
        Upgrade.WingGuns => new(2, Normal),
        Upgrade.Magnet => new(2, Hard),
        Upgrade.Missiles => new(3, Normal),
        Upgrade.Laser => new(4, Hard),
        Upgrade.Shield => new(5, Insane),
        Upgrade.Barrage => new(7, Hard),
        _ => null,
    };

    /// <summary>A mode, by its place in the mode order, opens when the one before it is won.</summary>
    public static bool IsModeOpen(LevelManager.Level_Data chapter, int mode) => mode == 0 || chapter[All[mode - 1]].Passed;

    /// <summary>The same mode of a run of chapters.</summary>
    public static Requirement[] Wins(string mode, int first, int last) =>
        [.. Enumerable.Range(first, last - first + 1).Select(chapter => new Requirement(chapter, mode))];

    private static Requirement[] BeyondNormal(int chapter) => chapter switch
    {
        4 => Wins(Hard, 1, 1),
        5 => Wins(Hard, 1, 2),
        6 => [.. Wins(Insane, 1, 1), .. Wins(Hard, 2, 3)],
        7 => [.. Wins(Insane, 1, 3), .. Wins(Hard, 4, 5)],
        8 => [.. Wins(Insane, 1, 4), .. Wins(Hard, 5, 7)],
        9 => [.. Wins(Insane, 1, 6), .. Wins(Hard, 7, 8)],
        10 => [.. Wins(Insane, 1, 8), new(9, Hard)],
        11 => [new(10, Hard), new(10, Insane), .. Wins(NoWeapon, 1, 10)],
        _ => [],
    };
}
