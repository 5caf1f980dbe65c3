namespace Virida.Tests;

public sealed class WorkshopTests : IDisposable
{
    private readonly Host host = new();

    public WorkshopTests() => ViridaGame.Install(host);

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(Upgrade.Health, 10, 1000, 2, 0)]
    [InlineData(Upgrade.Health, 53, 5000, 5, 1000)]
    [InlineData(Upgrade.Missiles, 0, 250, 1, 50)]
    public void A_double_click_buys_one_press_which_the_next_run_flies_with(
        Upgrade upgrade, int presses, int wallet, int level, int left)
    {
        PreparedSave.FirstRun();
        PreparedSave.Buy(upgrade, presses);
        Save.Set(SaveKeys.CollectedStarsSum, wallet);
        OpenWorkshop();

        Finger.Press(BuyButton(upgrade));
        var yes = Finger.Reachable(Terms.Yes)!.Owner.Rect.InViewport.Centre;
        host.Touchscreen.Tap(yes);
        host.Step();
        host.Touchscreen.Tap(yes);
        host.Advance(0.5f);

        var record = Save.Get(SaveKeys.UpgradeDataDB)[(int)upgrade];
        Assert.Equal((presses + 1, level, left), (record.currentUnlockedUpgIndex, record.CurrentUpgradeLevel, Save.Get(SaveKeys.CollectedStarsSum)));
        Assert.True(Save.Get(SaveKeys.CanUpdateCloud));

        if (level > 1)
            Finger.Press(Terms.Continue);
        Assert.Equal(presses == 53, Save.Get(SaveKeys.FullyUpgradedStatus)[(int)upgrade]);
        Finger.Press(Icons.Back.Name);
        Finger.Press(Terms.Play);
        Finger.Press(Terms.MapStart);
        Finger.AwaitScene();
        var ship = Player.instance;
        if (upgrade == Upgrade.Health)
            Assert.Equal(presses == 53 ? 59 : 16, ship.PlayerHealth);
        else
            Assert.Equal((1, 1), (ship.Weapon(upgrade).Max, ship.Weapon(upgrade).Held));
    }

    [Theory]
    [InlineData("wallet")]
    [InlineData("presses")]
    [InlineData("lock")]
    public void A_purchase_is_checked_again_when_it_is_confirmed(string changed)
    {
        PreparedSave.FirstRun();
        PreparedSave.Buy(Upgrade.MainGun, 53);
        Save.Set(SaveKeys.CollectedStarsSum, 4000);
        OpenWorkshop();
        Finger.Press(BuyButton(Upgrade.MainGun));

        // What another screen, a reward or a restore from the cloud may have done meanwhile.
        switch (changed)
        {
            case "wallet":
                Save.Set(SaveKeys.CollectedStarsSum, 3999);
                break;
            case "presses":
                PreparedSave.Buy(Upgrade.MainGun, 54);
                break;
            default:
                Save.Change(SaveKeys.UpgradeDataDB, records => records[(int)Upgrade.MainGun].UpgradeEnabled = false);
                break;
        }
        var before = (Save.Get(SaveKeys.CollectedStarsSum), Presses(Upgrade.MainGun));
        Finger.Press(Terms.Yes);

        Assert.Equal(before, (Save.Get(SaveKeys.CollectedStarsSum), Presses(Upgrade.MainGun)));
        Assert.DoesNotContain(Scenes.AllComponents<Popup>(), popup => popup.IsShown);
    }

    [Theory]
    [InlineData(Upgrade.Health, 0, 199)]
    [InlineData(Upgrade.MainGun, -1, 100_000)]
    [InlineData(Upgrade.Laser, 54, 100_000)]
    public void A_row_out_of_reach_offers_nothing(Upgrade upgrade, int presses, int wallet)
    {
        PreparedSave.FirstRun();
        if (presses >= 0)
            PreparedSave.Buy(upgrade, presses);
        Save.Set(SaveKeys.CollectedStarsSum, wallet);
        Save.Set(SaveKeys.FullyUpgradedStatus, [.. Enumerable.Repeat(true, WorkshopMenuController.UpgradeData.Count)]);
        OpenWorkshop();

        Assert.Null(Finger.Reachable(BuyButton(upgrade)));
        Assert.Equal(presses < 0, Finger.Reachable($"Locked {Terms.OfUpgrade(upgrade)}") is not null);
    }

    private static int Presses(Upgrade upgrade) => Save.Get(SaveKeys.UpgradeDataDB)[(int)upgrade].currentUnlockedUpgIndex;

    private static string BuyButton(Upgrade upgrade) => $"Buy {Terms.OfUpgrade(upgrade)}";

    private void OpenWorkshop()
    {
        host.Open(MenusScene.Index);
        host.Advance(0.4f);
        Finger.Press(Terms.Workshop);
    }
}
