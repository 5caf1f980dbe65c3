namespace Virida.Game;

/// <summary>A chapter's achievement and the mode that earns it; any mode does when that is null.</summary>
public readonly record struct ChapterAchievement(int Chapter, string? Mode, string Id);

/// <summary>The eleven achievements, one for each chapter.</summary>
public static class ChapterAchievements
{
    public static IReadOnlyList<ChapterAchievement> All { get; } =
    [
        new(1, GameModes.Hard, "It_Begins"),
        new(2, GameModes.Normal, "Warming_Up"),
        new(3, GameModes.Hard, "Steer_Clear_of_Despair"),
        new(4, GameModes.Insane, "First_Insanity_Encounter"),
        new(5, GameModes.NoWeapon, "Maneuverability"),
        new(6, GameModes.Normal, "Halfway_Through"),
        new(7, GameModes.Insane, "Persistence"),
        new(8, GameModes.Hard, "Not_Much_Remains"),
        new(9, GameModes.Insane, "Tread_Carefully"),
        new(10, GameModes.NoWeapon, "CalmStorm"),
        new(11, null, "Tyrant_No_More"),
    ];

    /// <summary>The id that winning the chapter in this mode earns, if it earns one.</summary>
    public static string? For(int chapter, string mode) =>
        All.FirstOrDefault(entry => entry.Chapter == chapter && (entry.Mode ?? mode) == mode).Id;
}
