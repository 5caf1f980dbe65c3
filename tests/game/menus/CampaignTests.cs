namespace Virida.Tests;

public sealed class CampaignTests
{
    [Fact]
    public void A_new_player_flies_on_through_the_map_and_buys_in_the_workshop_with_earned_stars_only()
    {
        using var host = new Host();
        ViridaGame.Install(host);
        var runs = new List<CampaignRun>();

        var report = new Campaign(mostRuns: 6, runs.Add).Play();

        Assert.Equal(6, report.Runs);
        Assert.InRange(report.HighestChapter, 3, UnlockRules.LastChapter);
        Assert.Contains(runs, run => run.Bought.Length > 0);
        Assert.Equal(report.StarsEarned, runs.Sum(run => run.Outcome == Outcome.Timeout ? 0 : run.Stars));
        Assert.InRange(report.StarsSpent, UpgradeTables.PowerUpsCosts[0], report.StarsEarned);
        Assert.Equal(report.StarsEarned - report.StarsSpent, Save.Get(SaveKeys.CollectedStarsSum));
        Assert.Equal(report.Purchases, Save.Get(SaveKeys.UpgradeDataDB).Sum(upgrade => upgrade.currentUnlockedUpgIndex));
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
}
