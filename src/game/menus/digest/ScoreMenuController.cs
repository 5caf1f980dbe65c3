/*
 * Fills the digest of a won chapter and starts its animated count. startProcessingNumbers takes
 * the chapter and mode from the save, this run's figures from the player and the number of stars
 * from the level, so both must still be alive. It resets the last showing, writes the texts that
 * stand still, reports any achievement, and schedules Count with the two percentages. The buttons
 * stay locked until that count ends.
 */
namespace Virida.Game;

/// <summary>The digest at the end of a won chapter. It reads the record that the win has just saved.</summary>
public sealed partial class ScoreMenuController : Component
{
    /// <summary>The bars of stars, enemies and no damage.</summary>
    public required Image[] statsLumivoObjects;

    public required LocalizedLabel chapterTitle;
    public required Label LevelBaseScore_textMesh, LevelFinalScore_header, LevelFinalScore_textMesh, highScore_txt,
        pts_txt;
    public required Label starsPercent_textMesh, enemiesFallenPercent_textMesh;
    public required Label stars_bonus_txt, fallenEnemies_bonus_txt, damageFree_bonus_txt;
    public required Image star_small_icon, fallenEnemies_small_icon, damageFree_small_icon;
    public required AudioSource scoreCountSFXSsrc;

    /// <summary>Locked until the final score stands.</summary>
    public required Button backButton, first_ContinueButton;

    /// <summary>Where a bar's threshold goes for a percentage: a little past the ends, so that they are met.</summary>
    public static float BarTarget(float percent) => (100f - percent) / 100f + 0.05f * MathF.Sign(50f - percent);

    public void startProcessingNumbers()
    {
        var (chapter, mode) = (Save.Get(SaveKeys.Current_Level), Save.Get(SaveKeys.Level_Mode));
        // Chapters count from 1 and records from 0: chapter 3 reads record 2.
        var record = Save.Get(SaveKeys.Level_DataDB)[chapter - 1];
        var progress = record[mode];
        var starsTotal = LevelController.Instance.starsTotalNumOfLevel;
        resetScoresCountersValues();
        chapterTitle.SetParameter("chapterNo", chapter);
        LevelBaseScore_textMesh.Text = Line(Terms.BaseScore, Player.baseScore);
        // The player's flag picks the heading, because the saved best score already includes this
        // run and cannot show whether it was beaten.
        LevelFinalScore_header.Text =
            Localization.Text(Player.instance.newScoreRecord ? Terms.NewHighScore : Terms.HighScore);
        highScore_txt.Text = Line(Terms.HighScore, progress.BestScore);
        // The multiplier and the bonuses are only text here. The score is not computed from them,
        // so a change to the scoring must be repeated in these strings.
        pts_txt.Text = GameModes.Choose(mode, "x1", "x3", "x6", "x7");
        stars_bonus_txt.Text = fallenEnemies_bonus_txt.Text = damageFree_bonus_txt.Text =
            GameModes.Choose(mode, "+1000", "+3000", "+6000", "+10000");
        // The icons follow the saved record for this mode, while the no-damage bar follows the
        // player's own flag.
        star_small_icon.Color = GoalColor(progress.AllStars);
        fallenEnemies_small_icon.Color = GoalColor(progress.AllEnemies);
        damageFree_small_icon.Color = GoalColor(progress.DamageFree);

        Log.Info($"Chapter {chapter} on {mode}: {progress.Stars} of {starsTotal} stars, " +
            $"{progress.EnemiesFallen} of {record.level_EnemiesFullCount} enemies.");
        UnlockAchievements(chapter, mode);
        // 12 of 16 stars gives 75, for which BarTarget returns 0.25 - 0.05 = 0.2. A chapter
        // without enemies gives 100, not a division by zero.
        var (stars, enemies) =
            (Percent(progress.Stars, starsTotal), Percent(progress.EnemiesFallen, record.level_EnemiesFullCount));
        // The percentages are worked out before the wait, so the count shows the figures read in
        // this call.
        Run(Routines.After(CountDelay, () => Count(stars, enemies)));
    }

    public void UnlockAchievements(int chapter, string mode)
    {
        // A chapter and mode without an achievement gives null, and nothing is reported.
        if (ChapterAchievements.For(chapter, mode) is not { } achievement)
            return;
        Log.Info($"unlocking achievement {chapter}");
        GoogleServicesHandler.instance.reportAchievement(achievement);
    }

    public void disable_backButton() => backButton.SetUsable(false);

    private static Color GoalColor(bool reached) => reached ? LevelManager.unlockedColor : LevelManager.lockedColor;

    /// <summary>
    /// The term and the number are joined first, so that the right-to-left handling covers the
    /// whole line.
    /// </summary>
    private static string Line(string term, int score) => RightToLeft.Fix($"{Localization.Raw(term)}: {score}");

    // Of nothing, nothing was missed.
    private static float Percent(int count, int total) => total > 0 ? count * 100f / total : 100f;
}
