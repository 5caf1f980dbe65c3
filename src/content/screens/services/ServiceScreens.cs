/*
 * Builds the rewards page, the lists page and two dialogs, and stores the dialogs' parts in fields
 * of the menus and the hub, through which those controllers reach them. Install needs none of
 * these views: it gives the host an achievements service and registers three list sprites by name.
 */
namespace Virida.Content;

/// <summary>The pages and pop-ups of the menus that belong to the online services, wired to the hub.</summary>
public sealed class ServiceScreens
{
    /// <param name="title">The view that the two pages lead back to.</param>
    public ServiceScreens(
        SceneObject canvas, View title, GoogleServicesHandler hub, MenusController menus,
        WorkshopMenuController workshop)
    {
        (hub.menusController, hub.workshopController) = (menus, workshop);
        Rewards = RewardsPage.Build(title, workshop);
        Lists = ListsPage.Build(title, hub);
        BuildInfo(canvas, hub, menus);

        var warning = new Dialog(canvas, "Signed out", Terms.SignedOutTitle, Icons.Warning, 250f, Theme.Gold);
        warning.Message(Terms.SignedOutMsg);
        warning.Buttons(new Choice(Terms.Understood, menus.hide_WarningUIPOPUP));
        menus.warning_UIPOPUP = warning.Popup;
    }

    public View Rewards { get; }

    /// <summary>The leaderboard and the achievements.</summary>
    public View Lists { get; }

    public static void Install(Host host)
    {
        host.Provide(new Achievements(AchievementTexts.Describe));
        // The icon is wrapped in a factory, so it is read when the factory runs and not at
        // registration.
        Resources.Register(ListSprites.Achievements, () => Icons.Medal);
        Resources.Register(ListSprites.Leaderboard, () => Icons.Podium);
        Resources.Register(ListSprites.Placeholder, () => Icons.User);
    }

    private static void BuildInfo(SceneObject canvas, GoogleServicesHandler hub, MenusController menus)
    {
        // The heading is null and the message below has no text, because both labels go to the
        // menus controller to be filled.
        var info = new Dialog(canvas, "Info", null, Icons.Cloud, 270f);
        menus.GlobalInfo_UIPOPUP = info.Popup;
        menus.GlobalInfo_UIPOPUP_title = info.Title;
        menus.GlobalInfo_UIPOPUP_message = info.Message();
        menus.GlobalInfo_UIPOPUP_BtnOK = info.Buttons(new Choice(Terms.Understood, null))[0];
        // Sits on the message label's own object and starts disabled, so the text stays as set
        // until the rotator is enabled through the hub.
        hub.tipsRotator = menus.GlobalInfo_UIPOPUP_message.Owner.Add(new TipsRotator { Enabled = false });
        hub.loader_GO = info.Frame.Spinner(At.Bottom(0f, 70f, 96f, 96f));
    }
}
