/*
 * Plays one long journey as a new player would: finger presses lead through the menus, an
 * autopilot flies the first chapter until it is won, and the host quits. A second host then opens
 * the same temporary folder, so whatever it shows must have come from the saved data. The test
 * keeps its own count of stars, passed by reference through each flight, and compares it with the
 * saved sum at the end.
 */
namespace Virida.Tests;

public sealed class NewPlayerTests
{
    private static readonly string MainGunRow = Terms.OfUpgrade(Upgrade.MainGun);

    [Fact]
    public void A_new_player_wins_the_first_chapter_by_touch_and_finds_it_all_there_after_a_restart()
    {
        using var folder = new TempFolder();
        var wallet = 0;
        using (var host = Start(folder))
        {
            Press(Terms.Continue, Terms.Continue, Terms.Yes, Terms.No, Terms.NotNow, Terms.Workshop);
            Assert.NotNull(Finger.Reachable($"Locked {MainGunRow}"));
            Press(Icons.Back.Name, Terms.Play, Terms.MapStart);
            // The loop condition itself flies a run. A lost run is replayed, and the check on the
            // counter allows ten flights at most.
            for (var attempt = 1; !FlyToTheEnd(ref wallet); attempt++)
            {
                Assert.True(attempt < 10, "The pilot keeps being shot down.");
                Press(Terms.Replay);
            }

            Press(Terms.Continue, "Chapter 2", Icons.Back.Name, Terms.Leave);
            Finger.AwaitScene();
            Press(Terms.Workshop);
            Assert.Null(Finger.Reachable($"Locked {MainGunRow}"));
            Press(Icons.Back.Name, Icons.Power.Name, Terms.Quit);
            Assert.True(host.IsQuitting);
        }

        using (Start(folder))
        {
            Press(Terms.Workshop);
            Assert.Null(Finger.Reachable($"Locked {MainGunRow}"));
            Press(Icons.Back.Name, Terms.Play, "Chapter 2");
            // Without this, a wallet of 0 would match a save that never stored a star.
            Assert.InRange(wallet, 1, int.MaxValue);
            Assert.Equal(wallet, Save.Get(SaveKeys.CollectedStarsSum));
        }
    }

    /// <returns>Whether the run was won. Won or lost, it pays its stars.</returns>
    private static bool FlyToTheEnd(ref int wallet)
    {
        Finger.AwaitScene();
        var pilot = new AcePilot();
        // Looked up for each flight once the scene is there. The canvas turning active is the sign
        // that the run is over, won or lost.
        var menuCanvas = Camera.Main!.Owner.Get<MenusController>().canvas_ParentObj;
        Assert.True(Host.Current.AdvanceUntil(() =>
        {
            pilot.Fly();
            return menuCanvas.IsActive;
        }, realSeconds: 600f));
        wallet += LevelController.Instance.starsCollected;
        return Player.instance.PlayerHealth > 0;
    }

    private static void Press(params string[] names) => Array.ForEach(names, name => Finger.Press(name));

    private static Host Start(TempFolder folder)
    {
        var host = new Host();
        DataFolder.Open(host, folder.Root);
        ViridaGame.Install(host);
        host.Open(MenusScene.Index);
        return host;
    }
}
