namespace Virida.Game;

/// <summary>Answers for the blanks that any translated text may hold.</summary>
public sealed class GlobalParameters : Component
{
    public int ChapterToPass, unlockChapter, toUnlockChapter;

    /// <summary>In reading order; null for a name that is not shared.</summary>
    public string? GetParameterValue(string name) => name switch
    {
        "chapterNo" => $"{Save.Get(SaveKeys.Current_Level, 1)}",
        "difficulty" => Localization.Raw(Terms.OfMode(LevelController.Instance.Level_Mode)),
        "newLine" => " - ",
        "chapterToPass" => $"{ChapterToPass}",
        "unlockChapter" => $"{unlockChapter}",
        "toUnlockChapter" => $"{toUnlockChapter}",
        _ => null,
    };
}
