/*
 * Closes a won run: it shuts down weapons and shield, flies the ship out, and scores and stores
 * the result. SaveProgress_AfterBossDefeat takes the chapter table from the save, lets RecordWin
 * update the entry for the mode played, sums the modes and writes the table back. That order
 * matters, because the sum needs the new best score, and the cloud update at the end should find
 * everything stored.
 */
namespace Virida.Game;

public sealed partial class Player
{
    // Paid for every unharmed win after the first, whatever the mode.
    private const int RepeatNoDamageBonus = 1000;

    public required Wayloom viridaExitPath;

    /// <summary>Where the exit smoke is attached.</summary>
    public required SceneObject thruster;

    public required Template viridaExitingLevelSmoke;

    /// <summary>The player's entry on the leaderboard at the start of the run; 0 when none was fetched.</summary>
    public long _HighScoreFromLeaderBoard { get; set; }

    /// <summary>The win beat the best score of its mode.</summary>
    public bool newScoreRecord { get; private set; }

    public void disableWeaponsAndShieldOnBossDeath()
    {
        weaponSys.Enabled = sideWeaponsScript.Enabled = barrageMissileHandler.Enabled = MissileLauncher.Enabled = false;
        shieldScript.Enabled = laserScript.Enabled = false;
        sideWeaponsScript.Deactivate();

        // The routine that would have faded it has just been killed.
        CloseVignette();
    }

    public void endOfLevelExitAnimation()
    {
        // Dragging stops before the animator takes over, so that the two do not both move the
        // ship. The path is placed at the ship, at height zero, before it is switched on.
        dragScript.Enabled = false;
        viridaExitPath.Transform.Position = Transform.Position with { Y = 0f };
        viridaExitPath.Enabled = true;
        Owner.Get<WayloomAnimator>().Enabled = true;
        Audio.Play(Sounds.FlyBy);
    }

    public void SaveProgress_AfterBossDefeat(int boss_number)
    {
        // The mark only rises: with 5 stored, winning level 3 again leaves it at 5.
        if (Save.Get(SaveKeys.HighestLevelReached) < boss_number)
            Save.Set(SaveKeys.HighestLevelReached, boss_number);

        var chapters = Save.Get(SaveKeys.Level_DataDB);
        // Levels count from 1, so level 1 is entry 0.
        var chapter = chapters[Save.Get(SaveKeys.Current_Level) - 1];
        (newScoreRecord, currentScore) = (false, 0);
        // A mode outside the list keeps a score of 0 and sets no record, but its stars are still
        // paid.
        if (GameModes.All.Contains(level_mode))
            RecordWin(chapter);
        chapter.Level_AllModes_FinalScore = GameModes.All.Sum(mode => chapter[mode].BestScore);

        PayStarsIntoWallet();
        Save.Set(SaveKeys.Level_DataDB, chapters);
        foreach (var weapon in ChargeWeapons)
            weapon.Store();
        Score_powerUps_btn_Canvas.Owner.SetActive(false);
        ReportAndUpload(chapters);
    }

    private void RecordWin(LevelManager.Level_Data chapter)
    {
        var progress = chapter[level_mode];
        // With a base of 200 in the mode that draws (3, 3000), a first win with all stars, all
        // enemies and no damage gives 600 + 3 * 3000 = 9600. The same win again gives 600 + 6000 +
        // 1000 = 7600.
        var (multiplier, bonus) = GameModes.Choose(level_mode, (1, 1000), (3, 3000), (6, 6000), (7, 10000));
        var allStars = levelController.starsCollected == chapter.level_StarsFullCount;
        var allEnemies = levelController.fallenEnemiesCount == chapter.level_EnemiesFullCount;
        // Must be read before DamageFree is raised below, or the first unharmed win would already
        // be paid as a repeat.
        var noDamageBonus = progress.DamageFree ? RepeatNoDamageBonus : bonus;
        currentScore = baseScore * multiplier +
            (allStars ? bonus : 0) + (allEnemies ? bonus : 0) + (damage_free ? noDamageBonus : 0);
        // Compared with the old best before that is replaced; an equal score is no record.
        newScoreRecord = currentScore > progress.BestScore;

        progress.Stars = levelController.starsCollected;
        progress.EnemiesFallen = levelController.fallenEnemiesCount;
        // These flags are kept once earned, while the star and enemy counts above hold the latest
        // win, even a poorer one.
        progress.AllStars |= allStars;
        progress.AllEnemies |= allEnemies;
        progress.DamageFree |= damage_free;
        progress.Passed = true;
        progress.BestScore = Math.Max(progress.BestScore, currentScore);
    }

    private void PayStarsIntoWallet() =>
        Save.Set(SaveKeys.CollectedStarsSum, Save.Get(SaveKeys.CollectedStarsSum) + levelController.starsCollected);

    private void ReportAndUpload(LevelManager.Level_Data[] chapters)
    {
        checkGlobalScoreAgainstValueInLeaderBoardAndProcess(chapters);
        GoogleServicesHandler.instance.updateSaveFileOnTheCloud(false, false, false);
    }

    private void checkGlobalScoreAgainstValueInLeaderBoardAndProcess(LevelManager.Level_Data[] chapters)
    {
        if (!Account.IsAuthenticated || !Network.IsInternetActive)
            return;
        // Each score is widened before adding, so the sum cannot overflow an int.
        var total = chapters.Sum(chapter => (long)chapter.Level_AllModes_FinalScore);
        Log.Info($"global score ={total} highScoreFromLeaderBoard={_HighScoreFromLeaderBoard}");
        // A total equal to the known entry is not sent.
        if (_HighScoreFromLeaderBoard >= total)
            return;
        GoogleServicesHandler.instance.reportScoreToLeaderBoard(total);
        Log.Info($"submitting new high score ={total}");
    }
}
