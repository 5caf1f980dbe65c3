namespace Virida.Tests;

public sealed class CampaignTests
{
    [Fact]
    public void A_new_player_flies_on_through_the_map_and_buys_in_the_workshop_with_earned_stars_only()
    {
        using var folder = new TempFolder();
        var runs = new List<CampaignRun>();

        var report = new Campaign(seed: 1, folder.Root, mostRuns: 6, runs.Add).Play();

        Assert.Equal(6, report.Runs);
        Assert.InRange(report.HighestChapter, 3, UnlockRules.LastChapter);
        Assert.Contains(runs, run => run.Bought.Length > 0);
        Assert.Equal(report.StarsEarned, runs.Sum(run => run.Outcome == Outcome.Timeout ? 0 : run.Stars));
        Assert.InRange(report.StarsSpent, UpgradeTables.PowerUpsCosts[0], report.StarsEarned);
        Assert.Equal(report.StarsEarned - report.StarsSpent, Saved(folder).Wallet);
        Assert.Equal(report.Purchases, Saved(folder).Presses);
    }

    [Fact]
    public void A_run_that_cannot_end_is_lost_by_closing_the_game_and_the_next_start_goes_on_from_the_title()
    {
        using var folder = new TempFolder();
        var runs = new List<CampaignRun>();

        // Each run is cut off after a tenth of the first chapter, long before its boss.
        var chapter = Chapters.Get(1).Seconds;
        var report = new Campaign(seed: 2, folder.Root, mostRuns: 3, runs.Add, secondsAfterCourse: -0.9f * chapter).Play();

        Assert.Equal((3, 3, 0), (report.Runs, report.TimedOut, report.StarsEarned));
        Assert.All(runs, run => Assert.Equal((1, GameModes.Normal, Outcome.Timeout, 0), (run.Chapter, run.Mode, run.Outcome, run.Wallet)));
        Assert.True(report.HoursPlayed > 0);
        Assert.Equal(1, report.HighestChapter);
        Assert.False(Saved(folder).ChapterOneWon);
    }

    /// <summary>What the campaign left on disk, as the next start of the game finds it.</summary>
    private static (int Wallet, int Presses, bool ChapterOneWon) Saved(TempFolder folder)
    {
        using var host = new Host();
        DataFolder.Open(host, folder.Root, useWorker: false);
        return (Save.Get(SaveKeys.CollectedStarsSum), Save.Get(SaveKeys.UpgradeDataDB).Sum(upgrade => upgrade.currentUnlockedUpgIndex),
            Save.Get(SaveKeys.Level_DataDB)[0].PassLevel_Normal);
    }
}

public sealed class ChoicesTests
{
    private static readonly Requirement Goal = new(3, GameModes.Insane);

    [Fact]
    public void After_a_loss_to_a_hit_that_a_full_hull_could_not_take_it_saves_for_hull_until_that_goal_is_won()
    {
        var choices = new Choices();
        WorkshopMenuController.UpgradeData[] upgrades = [.. Enumerable.Range(0, 8).Select(_ => new WorkshopMenuController.UpgradeData { UpgradeEnabled = true })];
        // Ten health: enough hull that a gun is worth more for its price.
        upgrades[(int)Upgrade.Health].currentUnlockedUpgIndex = 5;
        var price = UpgradeTables.PowerUpsCosts[5];

        choices.Note(Goal, won: false, stars: 20, killingBlow: 4);
        Assert.Equal(Upgrade.MainGun, choices.NextPurchase(upgrades, price));

        choices.Note(Goal, won: false, stars: 20, killingBlow: 12);
        Assert.Equal(Upgrade.Health, choices.NextPurchase(upgrades, price));
        Assert.Null(choices.NextPurchase(upgrades, price - 1));

        // With thirteen health the same hit no longer ends the run from a full hull.
        upgrades[(int)Upgrade.Health].currentUnlockedUpgIndex = 8;
        Assert.Equal(Upgrade.MainGun, choices.NextPurchase(upgrades, price));

        upgrades[(int)Upgrade.Health].currentUnlockedUpgIndex = 5;
        choices.Note(Goal, won: true, stars: 60);
        Assert.Equal(Upgrade.MainGun, choices.NextPurchase(upgrades, price));
    }

    [Fact]
    public void A_goal_lost_before_its_boss_waits_for_a_better_ship_while_the_best_paid_run_earns()
    {
        var choices = new Choices();
        var chapters = LevelManager.Level_Data.FirstRun();
        (chapters[0].PassLevel_Normal, chapters[1].Level_enabled) = (true, true);
        WorkshopMenuController.UpgradeData[] upgrades = [.. Enumerable.Range(0, 8).Select(_ => new WorkshopMenuController.UpgradeData())];
        var (paying, next) = (new Requirement(1, GameModes.Normal), new Requirement(2, GameModes.Normal));
        choices.Note(paying, won: true, stars: 60);
        Assert.Equal(next, choices.NextRun(chapters, upgrades));

        choices.Note(next, won: false, stars: 20);
        Assert.Equal(paying, choices.NextRun(chapters, upgrades));

        upgrades[(int)Upgrade.Health].currentUnlockedUpgIndex = 1;
        Assert.Equal(next, choices.NextRun(chapters, upgrades));

        // Lost at the boss, it is worth a second try with the same ship, but not a third.
        choices.Note(next, won: false, stars: 50, atBoss: true);
        Assert.Equal(next, choices.NextRun(chapters, upgrades));
        choices.Note(next, won: false, stars: 50, atBoss: true);
        Assert.Equal(paying, choices.NextRun(chapters, upgrades));
    }

    [Fact]
    public void An_unarmed_goal_waits_for_a_shield_that_can_bring_its_boss_down_and_only_the_shield_is_bought_for_it()
    {
        var choices = new Choices();
        var chapters = LevelManager.Level_Data.FirstRun();
        foreach (var chapter in chapters.Take(10))
        {
            chapter.Level_enabled = true;
            (chapter.PassLevel_Normal, chapter.PassLevel_Hard, chapter.PassLevel_Insane) = (true, true, true);
        }
        WorkshopMenuController.UpgradeData[] upgrades = [.. Enumerable.Range(0, 8).Select(_ => new WorkshopMenuController.UpgradeData { UpgradeEnabled = true })];
        var (paying, unarmed) = (new Requirement(10, GameModes.Insane), new Requirement(1, GameModes.NoWeapon));
        choices.Note(paying, won: true, stars: 200);

        // A boss not yet seen, or three weapons of 13 against a shield of 6.5 s: no hope. Meanwhile the runs for
        // stars leave the shield's charges alone.
        Assert.Equal((paying, true), (choices.NextRun(chapters, upgrades, shieldSeconds: 13f), choices.KeepsShield));
        choices.SawBoss(1, weapons: 3);
        Assert.Equal(paying, choices.NextRun(chapters, upgrades, shieldSeconds: 6.5f));
        Assert.Equal((unarmed, false), (choices.NextRun(chapters, upgrades, shieldSeconds: 13f), choices.KeepsShield));

        // A fight that could not be finished with 13 s of shield wants more than that.
        choices.Note(unarmed, won: false, stars: 0, atBoss: true);
        Assert.Equal(paying, choices.NextRun(chapters, upgrades, shieldSeconds: 13f));
        Assert.Equal(unarmed, choices.NextRun(chapters, upgrades, shieldSeconds: 19.5f));

        var price = Choices.Price(upgrades, Upgrade.Shield);
        Assert.Equal(Upgrade.Shield, choices.NextPurchase(upgrades, price, chapters));
        Assert.Null(choices.NextPurchase(upgrades, price - 1, chapters));

        // While an armed goal is left, the ship is bought and flown as before.
        chapters[9].PassLevel_Insane = false;
        Assert.Equal(Upgrade.Health, choices.NextPurchase(upgrades, price, chapters));
        Assert.Equal((paying, false), (choices.NextRun(chapters, upgrades, shieldSeconds: 6.5f), choices.KeepsShield));
    }
}
