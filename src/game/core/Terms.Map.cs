/*
 * Supplies the map's share of the term names; the class continues with the menus' terms, so a
 * constant's name must be unique across both. `ChapterName` and `AboutMode` build names from their
 * argument: "Hard" gives "aboutHard".
 */
namespace Virida.Game;

// The chapter map and its requirement view.
public static partial class Terms
{
    public const string MapTitle = "mapTitle";
    public const string MapChapter = "mapChapter";
    public const string MapStart = "mapStart";
    public const string BestScore = "mapBestScore";
    public const string ChapterScore = "mapChapterScore";
    public const string TotalScore = "mapTotalScore";
    public const string MarkWon = "markWon";
    public const string MarkStars = "markStars";
    public const string MarkEnemies = "markEnemies";
    public const string MarkDamage = "markDamage";

    public const string Locked = "locked";
    public const string ToUnlockChapterNumber = "toUnlockChapterNumber";
    public const string PassChapterNumber = "passChapterNumber";
    public const string PassAllChapters = "passAllChapters";

    /// <summary>
    /// The number is not checked: 3 gives "chapterName3", and 0 would give "chapterName0" just as
    /// readily.
    /// </summary>
    public static string ChapterName(int chapter) => $"chapterName{chapter}";

    /// <summary>A line on what sets a mode apart.</summary>
    public static string AboutMode(string mode) => $"about{mode}";
}
