/*
 * Drives the workshop menu from a prepared save and reads back what a purchase changed. Most tests
 * write presses and stars first, open the menus on the host, and then press buttons by their names
 * or call the menu's handler. The save is the state shared between test and game, so it has to be
 * ready before the menus open. Other tests cover the figures quoted in the purchase question, its
 * English wording and the choice of screen resolution.
 */
namespace Virida.Tests;

public sealed class WorkshopTests : IDisposable
{
    private readonly Host host = new();

    /// <summary>
    /// xUnit builds a new instance for each test case, so each has its own host, which Dispose
    /// closes.
    /// </summary>
    public WorkshopTests() => ViridaGame.Install(host);

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The prices follow from wallet and remainder: 1000 for the 11th press on health, 4000 for the
    /// 54th and 200 for the first on missiles. The first row spends its last star.
    /// </summary>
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
        // The position is taken before the first tap, because the second must land on the same
        // spot even if the button is gone by then.
        var yes = Finger.Reachable(Terms.Yes)!.Owner.Rect.InViewport.Centre;
        host.Touchscreen.Tap(yes);
        host.Step();
        host.Touchscreen.Tap(yes);
        host.Advance(0.5f);

        var record = Save.Get(SaveKeys.UpgradeDataDB)[(int)upgrade];
        Assert.Equal((presses + 1, level, left), (record.currentUnlockedUpgIndex, record.CurrentUpgradeLevel, Save.Get(SaveKeys.CollectedStarsSum)));
        Assert.True(Save.Get(SaveKeys.CanUpdateCloud));

        // A purchase that ends above level 1 puts up a message that has to be dismissed before the
        // back button can be pressed.
        if (level > 1)
            Finger.Press(Terms.Continue);
        // The 54th press is the last one, so only the row that starts from 53 sets the flag.
        Assert.Equal(presses == 53, Save.Get(SaveKeys.FullyUpgradedStatus)[(int)upgrade]);
        Finger.Press(Icons.Back.Name);
        Finger.Press(Terms.Play);
        Finger.Press(Terms.MapStart);
        Finger.AwaitScene();
        var ship = Player.instance;
        // Health is 5 plus one for each press: 5 + 11 = 16 and 5 + 54 = 59.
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
        // Exactly enough for the 54th press, so the question opens. One star less, as in the first
        // case, must make the confirmation fail.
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
                // The row is now fully bought, so there is no further press to sell.
                PreparedSave.Buy(Upgrade.MainGun, 54);
                break;
            default:
                Save.Change(SaveKeys.UpgradeDataDB, records => records[(int)Upgrade.MainGun].UpgradeEnabled = false);
                break;
        }
        // Taken after the change, so that the comparison shows only what pressing Yes does.
        var before = (Save.Get(SaveKeys.CollectedStarsSum), Presses(Upgrade.MainGun));
        Finger.Press(Terms.Yes);

        Assert.Equal(before, (Save.Get(SaveKeys.CollectedStarsSum), Presses(Upgrade.MainGun)));
        // A refused purchase still has to close its question.
        Assert.DoesNotContain(Scenes.AllComponents<Popup>(), popup => popup.IsShown);
    }

    /// <summary>
    /// One row for each obstacle: too few stars, a row still locked, and a row with all 54 presses
    /// bought.
    /// </summary>
    [Theory]
    [InlineData(Upgrade.Health, 0, 199)]
    [InlineData(Upgrade.MainGun, -1, 100_000)]
    [InlineData(Upgrade.Laser, 54, 100_000)]
    public void A_row_out_of_reach_offers_nothing(Upgrade upgrade, int presses, int wallet)
    {
        PreparedSave.FirstRun();
        // A negative count means no purchase at all, which leaves the row locked as the first run
        // prepared it.
        if (presses >= 0)
            PreparedSave.Buy(upgrade, presses);
        Save.Set(SaveKeys.CollectedStarsSum, wallet);
        // The flags claim that everything is complete, even for the rows that are not. The lock
        // must still show for the locked row and for no other one tested.
        Save.Set(SaveKeys.FullyUpgradedStatus, [.. Enumerable.Repeat(true, WorkshopMenuController.UpgradeData.Count)]);
        OpenWorkshop();

        Assert.Null(Finger.Reachable(BuyButton(upgrade)));
        Assert.Equal(presses < 0, Finger.Reachable($"Locked {Terms.OfUpgrade(upgrade)}") is not null);
    }

    /// <summary>
    /// The 36th to 54th presses add 19 places to the first one, which gives 20. In the row (35, 0)
    /// the maximum rises to 2 but only one charge is added, so 1 is held. In the row (34, 1) the
    /// charge is unused and there is no new place, so nothing is gained.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 1)]
    [InlineData(1, 0, 1, 1)]
    [InlineData(34, 1, 1, 1)]
    [InlineData(35, 1, 2, 2)]
    [InlineData(35, 0, 2, 1)]
    [InlineData(53, 19, 20, 20)]
    public void A_press_refills_a_used_charge_and_from_the_36th_on_makes_room_for_one_more(
        int presses, int held, int max, int heldAfter)
    {
        PreparedSave.FirstRun();
        PreparedSave.Buy(Upgrade.Missiles, presses);
        if (presses > 0)
            Save.Set(SaveKeys.Missile_QTY, held);
        Save.Set(SaveKeys.CollectedStarsSum, 100_000);
        OpenMenus();

        // The handler is called directly, so no question has to be confirmed first.
        Scenes.FindComponent<WorkshopMenuController>()!.upgradeWeapon_onPress((int)Upgrade.Missiles);

        Assert.Equal(
            (presses + 1, max, heldAfter, 5f),
            (Presses(Upgrade.Missiles), Save.Get(SaveKeys.Missile_MaxQTY), Save.Get(SaveKeys.Missile_QTY), Save.Get(SaveKeys.missileSpeed)));
    }

    /// <summary>
    /// A press improves one figure at a time. The main gun's first press raises speed from 13 to
    /// 13.25, and its third raises it from 13.25 to 13.5, while the fire rate of 0.36 came in
    /// between. A null second figure means that the upgrade has only one, as health does.
    /// </summary>
    [Theory]
    [InlineData(Upgrade.Health, 0, "health 5", null, "health 6")]
    [InlineData(Upgrade.MainGun, 0, "fire rate 0.37", "speed 13", "speed 13.25")]
    [InlineData(Upgrade.MainGun, 2, "fire rate 0.36", "speed 13.25", "speed 13.5")]
    [InlineData(Upgrade.WingGuns, 3, "fire rate 1.44", "speed 13.5", "fire rate 1.4")]
    [InlineData(Upgrade.Magnet, 1, "range 0.4", "power 0.1", "power 0.3")]
    [InlineData(Upgrade.Missiles, 35, "payload 1", "speed 13", "payload 2")]
    [InlineData(Upgrade.Shield, 34, "payload 1", "duration 6.4", "duration 6.5")]
    [InlineData(Upgrade.Barrage, 53, "payload 19", "speed 8.5", "payload 20")]
    public void The_question_tells_what_the_upgrade_gives_now_and_what_the_next_press_changes(
        Upgrade upgrade, int presses, string first, string? second, string next)
    {
        var offer = UpgradeOffer.Of(upgrade, presses);

        Assert.Equal((first, second, next), (Figure(offer.First), offer.Second is { } figure ? Figure(figure) : null, Figure(offer.Next)));

        // The invariant culture keeps the decimal point whatever the machine's language.
        static string Figure(Figure figure) => FormattableString.Invariant($"{figure.Term} {figure.Value}");
    }

    [Fact]
    public void The_question_in_English_names_the_price_and_the_figures()
    {
        PreparedSave.FirstRun();
        PreparedSave.Buy(Upgrade.MainGun, 2);
        // Just the price that the question names, so the row can still be bought.
        Save.Set(SaveKeys.CollectedStarsSum, 300);
        OpenWorkshop();

        Finger.Press(BuyButton(Upgrade.MainGun));

        var question = Scenes.FindComponent<UpgradeConfirmationBtnHandler>()!;
        Assert.Equal(
            "are you sure you want to upgrade \n<size=130%><color=#00f3ff>main gun </color><size=100%> for : \n  " +
            "<color=#ff3f00>300 </color>X <sprite=0> ?",
            question.upgradeConfirmation_msg.Text);
        Assert.Equal(
            "<color=#ffa200>current <color=#ff3f00>firerate = </color><color=#ff008f><size=110%>0.36<size=100%></color>" +
            "<color=#ffa200> \ncurrent speed = </color><color=#ff008f><size=110%>13.25<size=100%></color>\n\n" +
            "<color=#ffa200>next <color=#faff00>upgraded <color=#ffa200>speed = </color> <color=#ff008f><size=110%>13.5" +
            " <size=100%></color>",
            question.current_NextUpgLevel_msg.Text);
    }

    [Fact]
    public void Each_preset_picks_its_screen_resolution_from_those_on_offer()
    {
        PreparedSave.FirstRun();
        OpenMenus();
        var workshop = Scenes.FindComponent<WorkshopMenuController>()!;
        var offered = Screen.Display.Resolutions;
        // The table below holds for four resolutions only, so another count must stop the test
        // here.
        Assert.Equal(4, offered.Count);

        // Of four: the first, the one below the middle twice, the one above it, and the last.
        foreach (var (preset, index) in new[] { (0, 0), (1, 1), (2, 1), (3, 2), (4, 3) })
        {
            // Set silently, so that the handler runs once, through the explicit call that follows.
            workshop.QualityPreset_dropDown.SetWithoutNotify(preset);
            workshop.QualityDropdownItemSelected(workshop.QualityPreset_dropDown);
            Assert.Equal(offered[index], Screen.Display.Resolution);
        }
    }

    /// <summary>
    /// The records are stored in the order of the enum, whose number serves as the index.
    /// </summary>
    private static int Presses(Upgrade upgrade) => Save.Get(SaveKeys.UpgradeDataDB)[(int)upgrade].currentUnlockedUpgIndex;

    private static string BuyButton(Upgrade upgrade) => $"Buy {Terms.OfUpgrade(upgrade)}";

    /// <summary>
    /// Call this after the save is prepared, as the tests here do.
    /// </summary>
    private void OpenWorkshop()
    {
        OpenMenus();
        Finger.Press(Terms.Workshop);
    }

    private void OpenMenus()
    {
        host.Open(MenusScene.Index);
        host.Advance(0.4f);
    }
}
