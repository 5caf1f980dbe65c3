/*
 * Follows the player through the screens around a run: the score digest, the credits, the pause
 * and the ways out after a death. Tests set up a TestRun, press buttons by name through Finger and
 * read the labels and the current scene. Much of this happens while Time.Scale is 0, yet run.Wait
 * still moves the menus on. Screens can be shown again or replaced, so they are looked up when
 * needed and not kept from the start.
 */
namespace Virida.Tests;

public sealed class ChapterMenusTests
{
    [Theory]
    [InlineData(GameModes.Normal, "x1", "+1000")]
    [InlineData(GameModes.Hard, "x3", "+3000")]
    public void The_digest_counts_up_to_the_result_and_only_then_lets_the_player_on(
        string mode, string multiplier, string bonus)
    {
        // The single turret is never shot, which gives the 00% of enemies fallen below; the next
        // line sets the stars to their full 100%.
        using var run = TestRun.Of(chapter => chapter with { Ground = [Turret.Vulcan(0f, 60f)] }, mode);
        run.Level.starsCollected = run.Level.starsTotalNumOfLevel;
        Player.baseScore = 1234;
        run.Ship.SaveProgress_AfterBossDefeat(1);

        // The second showing proves that the digest starts again from an empty text instead of
        // keeping the finished count.
        for (var showing = 0; showing < 2; showing++)
        {
            Menus.showHide_LevelScoreDigest_View(true);
            var digest = Scenes.FindComponent<ScoreMenuController>()!;
            Assert.Equal("", digest.LevelFinalScore_textMesh.Text);
            run.Wait(2f);
            // After 2 s the count is under way, so it must be above zero and short of the result.
            // At 3.2 s it is complete, padded to nine digits.
            Assert.InRange(int.Parse(digest.LevelFinalScore_textMesh.Text), 1, Player.currentScore - 1);
            Assert.Null(Finger.Reachable(Terms.Continue));
            Assert.Null(Finger.Reachable(Terms.Replay));

            run.Wait(1.2f);
            Assert.Equal($"{Player.currentScore:D9}", digest.LevelFinalScore_textMesh.Text);
            Assert.Equal((multiplier, bonus), (digest.pts_txt.Text, digest.stars_bonus_txt.Text));
            Assert.Equal(
                ("100%", "00%"), (digest.starsPercent_textMesh.Text, digest.enemiesFallenPercent_textMesh.Text));
            Assert.Equal([true, false, true], digest.statsLumivoObjects.Select(bar => bar.Fill >= 1f));
            Finger.Press(Terms.Continue);
            Assert.NotNull(Finger.Reachable("Chapter 1"));
            // The map opened by Continue is put away at once, so that it does not cover the second
            // showing.
            Menus.levelSelect_UIVIEW.Hide(instantly: true);
        }
    }

    /// <summary>
    /// The threshold is one minus the share, moved 0.05 outward on either side of the middle: 80%
    /// gives 0.2 - 0.05 = 0.15, 20% gives 0.8 + 0.05 = 0.85, and 50% stays at 0.5. Full and empty
    /// bars thus aim past the ends, at -0.05 and 1.05.
    /// </summary>
    [Theory]
    [InlineData(80f, 0.15f)]
    [InlineData(100f, -0.05f)]
    [InlineData(50f, 0.5f)]
    [InlineData(20f, 0.85f)]
    [InlineData(0f, 1.05f)]
    public void A_bar_aims_a_little_beyond_its_share_on_the_side_that_it_lies(float percent, float threshold) =>
        Assert.Equal(threshold, ScoreMenuController.BarTarget(percent), 0.0001f);

    [Fact]
    public void After_the_last_boss_the_credits_come_first_and_the_digest_follows()
    {
        using var run = TestRun.AtBoss(Tyrant.Plan, prepareSave: TestRun.Upgraded(54));
        // The weapons join enemyArray over time, so hitting them before all are listed would leave
        // some of the boss standing.
        run.Until(() => run.Ship.enemyArray.Count == Tyrant.Plan.WeaponCount);
        foreach (var weapon in TestRun.Active<BossWeaponHandler>())
            run.Hit(weapon, times: weapon.health + 3, sameStep: true);
        run.Wait(30f);

        var credits = Scenes.FindComponent<MenusController>()!.credits_GO;
        Assert.True(credits.IsActive);
        // The digest must not exist yet: it appears only once Continue has closed the credits.
        Assert.Null(Scenes.FindComponent<ScoreMenuController>());
        Finger.Press(Terms.Continue);
        Assert.False(credits.IsActive);
        Assert.NotNull(Scenes.FindComponent<ScoreMenuController>());
    }

    [Fact]
    public void The_pause_holds_time_shows_the_goals_reached_and_keeps_a_new_volume()
    {
        using var run = TestRun.Empty(prepareSave: () =>
            Save.Change(SaveKeys.Level_DataDB, chapters => chapters[0].Damage_free_Normal = true));
        Pause(run);
        // Time is set running by hand behind the open pause, and the check after the next press
        // shows that the pause stops it again.
        Time.Scale = 1f;
        Finger.Press(Terms.Music);
        Assert.Equal(0f, Time.Scale);
        // Only the damage-free goal was stored as reached, so the third line is struck through and
        // the first is not.
        Assert.True(Menus.optionMenu_optionalGoal3.Style.HasFlag(FontStyles.Strikethrough));
        Assert.False(Menus.optionMenu_optionalGoal1.Style.HasFlag(FontStyles.Strikethrough));

        Finger.Press(Terms.Resume);
        run.Wait(1f);
        Assert.Equal(1f, Time.Scale);
        Assert.Equal(0.5f, Save.Get(SaveKeys.MusicVol), 0.01f);
    }

    [Theory]
    [InlineData(true, 1, Terms.Replay)]
    [InlineData(true, 0, Terms.MainMenu)]
    [InlineData(true, 1, Terms.ChapterMap, Terms.MapStart)]
    [InlineData(true, 0, Terms.ChapterMap, "Back", Terms.Leave)]
    [InlineData(false, 0, Terms.MainMenu, Terms.Leave)]
    public void Every_way_out_of_a_death_or_a_pause_arrives_although_time_stands_still(
        bool dies, int scene, params string[] presses)
    {
        using var run = TestRun.Empty();
        if (dies)
            run.Ship.completeDestruction();
        else
            Pause(run);
        foreach (var name in presses)
        {
            Finger.Press(name);
            // The map glides to the chapter once it has opened, in time that does not stand still.
            if (name != Terms.ChapterMap)
                continue;
            run.Wait(0.1f);
            Assert.True(Scenes.FindComponent<UIElementDragger>()!.mapImage.Enabled);
        }
        // The scene is noted after the last press. It must still be the same one 3.3 s later and
        // have given way by 4 s, with time running at full speed again.
        var left = Scenes.Current;

        run.Wait(3.3f);
        Assert.Same(left, Scenes.Current);
        run.Wait(0.7f);
        Assert.Equal((scene, 1f), (Scenes.Current.Index, Time.Scale));
    }

    /// <summary>
    /// Read from the main camera at each use, because a change of scene brings another camera and
    /// controller.
    /// </summary>
    private static MenusController Menus => Camera.Main!.Owner.Get<MenusController>();

    private static void Pause(TestRun run)
    {
        // The tap with two fingers comes first, to bring up the pause button that the next line
        // presses.
        run.Host.Touchscreen.TapWithTwoFingers();
        Finger.Press(run.Ship.dragScript.pause_Button_UI.Owner.Name);
    }
}
