/*
 * Tries the two parts of an unattended play test: Warden, which gathers faults from repeated looks
 * at a host and the save, and Monkey, which plays from a seed and reports what it met. The
 * warden's tests set up a save, let it look, spoil something and let it look again, since it can
 * only miss what it has seen before. The monkey's test is a real run of four minutes.
 */
namespace Virida.Tests;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData("nothing", false)]
    [InlineData("a wipe", false)]
    [InlineData("another account", false)]
    [InlineData("the same account", true)]
    public void Progress_may_go_only_with_a_wipe_or_another_account(string before, bool isFault)
    {
        using var host = new Host(new HostOptions { FailsOnErrors = false });
        var warden = new Warden(patienceSeconds: 600f);
        PreparedSave.FirstRun();
        Save.Set(SaveKeys.playerID, "ada");
        PreparedSave.Pass(1, GameModes.Normal, GameModes.Hard);
        Watch(warden, host);

        if (before == "a wipe")
        {
            // The warden looks while the key is gone, before the next first run, so that the wipe
            // is a state it can see and count.
            Save.Delete(SaveKeys.isFirstGameRun);
            Watch(warden, host);
            PreparedSave.FirstRun();
        }
        else if (before == "another account")
        {
            Save.Set(SaveKeys.playerID, "bo");
        }
        // The same win is taken back in three cases, and only what came before it differs. "the
        // same account" matches no branch above, so its loss has no excuse and is the one fault.
        if (before != "nothing")
            Save.Change(SaveKeys.Level_DataDB, chapters => chapters[0][GameModes.Hard].Passed = false);
        Watch(warden, host);

        Assert.Equal(
            isFault, warden.Faults.Any(fault => fault.Contains("lost") && fault.Contains("chapter 1 Hard won")));
        Assert.Equal(isFault ? 1 : 0, warden.Faults.Count);
        Assert.Equal(before == "a wipe" ? 1 : 0, warden.Wipes);
    }

    [Fact]
    public void A_wallet_below_zero_an_error_in_the_log_and_a_screen_that_keeps_the_player_are_faults()
    {
        // The error logged below is meant for the warden and must not fail the test by itself.
        using var host = new Host(new HostOptions { FailsOnErrors = false });
        var warden = new Warden(patienceSeconds: 60f);
        PreparedSave.FirstRun();
        warden.Look(host, 0f);
        // Looks at 0 and 59 s stay within the patience of 60 s, and the one at 61 s goes past it.
        warden.Look(host, 59f);
        Assert.Empty(warden.Faults);

        Save.Set(SaveKeys.CollectedStarsSum, -5);
        Log.Error("Something broke.");
        warden.Look(host, 61f);

        Assert.Collection(
            warden.Faults,
            fault => Assert.Contains("Something broke.", fault),
            fault => Assert.Contains("-5 stars", fault),
            fault => Assert.Contains("no way back to the title", fault));
    }

    [Fact]
    public void A_short_monkey_goes_through_the_menus_into_a_chapter_and_finds_nothing()
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            var report = new Monkey(seed: 3, folder.FullName).Play(minutes: 4f);
            Assert.Empty(report.Faults);
            // Four minutes at 30 frames a second are 7200 frames, so a run that stopped early
            // fails here.
            Assert.Equal(4 * 60 * 30, report.Frames);
            Assert.Contains(report.Scenes, index => index != MenusScene.Index);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Long enough for the warden to read the whole save once.</summary>
    private static void Watch(Warden warden, Host host)
    {
        // All the looks are at time 0, so they use up none of the warden's patience.
        for (var frame = 0; frame < 15; frame++)
            warden.Look(host, 0f);
    }
}
