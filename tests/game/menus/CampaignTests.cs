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
