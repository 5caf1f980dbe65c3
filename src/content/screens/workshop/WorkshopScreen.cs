/*
 * Builds the workshop page, its purchase, praise and requirements views and the settings page,
 * then creates one controller that receives their parts. Construction order matters: the widgets
 * come first, the controller is made from them, and only then are the events that need it
 * attached. Button actions made earlier refer to Controller inside lambdas, so they read it when
 * pressed. Pressing an upgrade row sets the picture of the matching view and then asks the
 * controller to act.
 */
namespace Virida.Content;

/// <summary>The workshop with its pop-ups, and the settings view, which the same component runs.</summary>
internal sealed class WorkshopScreen
{
    /// <summary>
    /// One picture serves all upgrades, so a row must set it before the purchase pop-up is shown.
    /// </summary>
    private readonly Image offerPicture;

    public WorkshopScreen(SceneObject canvas, View title, GoogleServicesHandler hub)
    {
        var page = Page.Under(title, "Workshop", Terms.Workshop);
        View = page.View;
        var rows = new Rows(page.Content, gap: 14f);
        // Takes its place before the upgrade rows are made, which puts it above them.
        var wallet = page.Content.Place("Wallet", rows.Next(92f)).Picture(Plates.Frame, At.Centre(440f, 92f), Theme.Gold).Owner;
        // Controller is still null at this point; the lambda reads it only when the action runs.
        var needs = new RequirementsPage(canvas, "Locked upgrade", 1, () => Controller!.showHide_Unlock_Reqs_View(false));
        var settings = new SettingsScreen(title);
        Settings = settings.Page.View;

        var offer = new Dialog(canvas, "Purchase", Terms.BuyUpgrade, Icons.Wrench, 790f);
        offerPicture = offer.Content.Picture(null, At.Top(0f, 0f, Postcard.Width, Postcard.Height));
        // Created ahead of the button because the button's action is one of its methods; it is
        // then added to that button's own object.
        var handler = new UpgradeConfirmationBtnHandler
        {
            masterCanvasObj = canvas,
            upgradeConfirmation_msg = offer.Content.Write("", At.Row(275f, 220f), Lettering.Name.Sized(42f)),
            current_NextUpgLevel_msg = offer.Content.Well(At.BottomRow(0f, 275f)).Write("", At.Fill(20f), Lettering.Name.Sized(38f)),
        };
        // Buttons come back in the order of the choices, so index 1 is Yes.
        var confirm = offer.Buttons(new(Terms.Cancel, () => Controller!.HideUpgradePopUpConfirmation()), new(Terms.Yes, handler.confirmUpgrade))[1];
        confirm.Owner.Add(handler);
        confirm.Clicked += static () => Audio.Play(Sounds.Purchase);

        var praise = new Dialog(canvas, "New level", Terms.Congrats, Icons.GoldStar, 600f, Theme.Gold);
        // Added before the picture, so that the glow lies behind it.
        praise.Content.Picture(Plates.Halo, At.Top(0f, -110f, 820f, 480f), Theme.Gold.WithAlpha(0.5f));
        var praisePicture = praise.Content.Picture(null, At.Top(0f, 0f, Postcard.Width, Postcard.Height));
        praise.Buttons(new Choice(Terms.Continue, () => Controller!.HideLevelUpgradeCongratsPopup(), ButtonKind.Reward));
        praise.Popup.Showing += static () => Audio.Play(Sounds.Reward);

        // The initialiser is evaluated before Add is called, so the component joins the canvas
        // with these fields already set. Rows are made in ascending order of the Upgrade values.
        // The two praise messages share one place, for ordinary and final levels, so only one
        // should be visible at a time.
        Controller = canvas.Add(new WorkshopMenuController
        {
            rows = [.. Enum.GetValues<Upgrade>().Select(upgrade => Row(page.Content.Place(Terms.OfUpgrade(upgrade), rows.Next(180f)), upgrade, needs))],
            starsCount_txt = wallet.Write("", At.Fill(20f, 6f, 20f, 6f), Lettering.Number.Sized(56f).In(Theme.Gold)),
            title_image = page.Title,
            UpgBtnConfirmPopUp = offer.Popup,
            Upgrade_OK_btn = confirm,
            LevelUpgradeCongratsPopUp = praise.Popup,
            LevelUpgradeCongrats_msg = praise.Content.Text(Terms.YouJustUnlocked, At.BottomRow(0f, 310f), Lettering.Name.Sized(46f)),
            LevelUpgradeCongrats_msg_Max = praise.Content.Text(Terms.YouJustMaxed, At.BottomRow(0f, 310f), Lettering.Name.Sized(46f)),
            workShop_UIVIEW = View,
            unlock_req_UIVIEW = needs.View,
            upgradeNameTxt = needs.Heading,
            unlock_req_txt = needs.Rows[0],
            QualityPreset_dropDown = settings.Quality,
            FPS_dropDown = settings.FrameRate,
            Resolution_dropDown = settings.Resolution,
            bloom_Toggle = settings.Bloom,
            HDR_Status = settings.Hdr,
            overheatWarning = settings.Advice,
            vibration_Toggle = settings.Vibration,
            bulletTime_Toggle = settings.SlowMotion,
            relaxedMode_Toggle = settings.RelaxedMode,
            camShake_Toggle = settings.CameraShake,
        });
        // Needs the finished controller, whose methods are subscribed directly and not through
        // lambdas that read it later.
        settings.Bind(Controller, hub);
        // The praise picture starts without a sprite and gets the right one from this event.
        Controller.Congratulating += upgrade => praisePicture.Sprite = UpgradeArt.Of(upgrade);
        View.Showing += () => Controller.ShowGroups(true);
        View.Hidden += () => Controller.ShowGroups(false);
        // Leaving by the back button passes the save on to the hub without a dialog.
        page.BackButton!.Clicked += () => hub.updateSaveFileOnTheCloud_btn_call(showDialog: false);
    }

    public WorkshopMenuController Controller { get; }

    public View View { get; }

    public View Settings { get; }

    /// <summary>
    /// Builds the visible parts of one upgrade and returns those that the controller updates. Level
    /// and price start empty, so the row shows no figures until they are filled in.
    /// </summary>
    private UpgradeRow Row(SceneObject row, Upgrade upgrade, RequirementsPage needs)
    {
        var (term, place) = (Terms.OfUpgrade(upgrade), At.Right(20f, 0f, 240f, 140f));
        var background = row.Add(new Image(Plates.Card));
        row.Picture(UpgradeArt.Of(upgrade), At.Left(10f, 0f, 245f, 160f));
        row.Text(term, At.TopLeft(278f, 12f, 430f, 60f), Lettering.Name.Sized(42f).Left());
        var level = row.Picture(Plates.SmallSolid, At.TopLeft(278f, 76f, 48f, 40f), Theme.Accent).Owner;
        row.Text(Terms.UpgradeLevel, At.TopLeft(338f, 74f, 370f, 44f), Lettering.Caption.Sized(29f).Left());
        var bar = row.Bar(At.BottomLeft(274f, 22f, 428f, 26f), Theme.Accent, cells: 10);

        var buy = row.Pressable($"Buy {term}", place, () =>
        {
            // The picture changes first, so the pop-up does not open with the previous upgrade's
            // art.
            offerPicture.Sprite = UpgradeArt.Of(upgrade);
            Controller.ShowUpgradePopUpConfirmation((int)upgrade);
        });
        buy.Owner.Get<ControlLook>().DimAlpha = 0.75f;
        buy.Owner.Picture(Plates.Frame, At.Fill());
        buy.Owner.Text(Terms.BuyUpgrade, At.Row(16f, 44f, 14f), Lettering.Section.Sized(27f).In(Theme.Muted) with { Spacing = 0.06f });
        var price = buy.Owner.Write("", At.BottomRow(12f, 72f, 12f), Lettering.Name.Sized(46f));

        // Spans the whole row and is added after the buy button, so while shown it takes the
        // presses and opens the requirements instead of the purchase.
        var cover = row.Pressable($"Locked {term}", At.Fill(), () =>
        {
            needs.Picture.Sprite = UpgradeArt.Of(upgrade);
            Controller.fill_Upgrade_unlock_requirement((int)upgrade);
        }).Owner;
        cover.Get<ControlLook>().Enabled = false;
        cover.Picture(Plates.Solid, At.Fill(), Theme.Night.WithAlpha(0.45f));
        // Six units larger than the buy button both ways and inset by 17 instead of 20, so it
        // overlaps that button by 3 on each side and hides the price.
        var padlock = cover.Picture(Plates.Solid, At.Right(17f, 0f, 246f, 146f), Color.Hex(0x0A1C2C)).Owner;
        padlock.Picture(Icons.Lock, At.Top(0f, 22f, 56f, 56f), Theme.Muted);
        padlock.Text(Terms.Locked, At.BottomRow(14f, 48f, 14f), Lettering.Section.Sized(27f).In(Theme.Muted) with { Spacing = 0.06f });
        return new UpgradeRow(background, bar, buy, level.Write("", At.Fill(), Lettering.Number.Sized(32f).In(Theme.Night)), price, cover);
    }
}
