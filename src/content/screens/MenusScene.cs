/*
 * Registers the menus scene and wires its screens together. Install adds a factory to the host's
 * catalogue, and Build creates the controller, the title page and the screens its buttons lead to.
 * Later screens take earlier ones as arguments: the workshop needs the title view, and the service
 * screens need the workshop's controller.
 */
namespace Virida.Content;

/// <summary>The scene that the game starts in: every menu, over the ship and the islands.</summary>
public static class MenusScene
{
    public const int Index = 0;

    public static void Install(Host host) => host.Catalogue.Add(Index, "All Menus", () =>
    {
        // Belongs to the factory, so it runs before Build is handed back, and a headless host
        // skips it.
        if (!host.IsHeadless)
            IslandBackdrop.Prepare();
        return Build;
    });

    // The order is the order of starting: the controller must see a first run before the workshop ends it.
    private static void Build()
    {
        var hub = new SceneObject("Services").With(Soundtrack.Menu()).Add(new GoogleServicesHandler());
        var menus = TitleBackdrop.Build().Add(new MenusController
        {
            isThisGameLevel = false,
            qualityLevels_renderAsset = QualityProfiles.MenusPipeline(),
        });
        var canvas = Canvas.OnScreen("Menus").Owner;
        var title = new TitleScreen(canvas, menus);

        var workshop = new WorkshopScreen(canvas, title.View, hub);
        var levels = hub.levelManager = ChapterMap.Build(canvas, menus, menus.Back_FromLevelSelectToMain);
        title.Link(title.Workshop, workshop.View);
        title.Link(title.Settings, workshop.Settings);
        title.Link(title.Options, OptionsScreen.Build(title.View, menus, levels));
        title.Link(title.Guide, GuideScreen.Build(title.View, menus));

        var services = new ServiceScreens(canvas, title.View, hub, menus, workshop.Controller);
        // The hub keeps the same button that is linked to the rewards screen.
        title.Link(hub.rewardsBtn = title.Rewards, services.Rewards);
        // Reads the timers once, as the scene is built; this line doesn't follow a timer that
        // expires later.
        title.Rewards.Owner.SetActive(RewardTimers.AnyHasExpired);
        title.Link(title.Ranking, services.Lists);
        title.Share.Clicked += hub.shareMyGame;

        ConsentDialogs.Build(canvas, menus, levels);
        OverlayCanvas.Build(withPrompts: true);
        hub.performanceManager = new SceneObject("Performance check").Add(new PerformanceManager
        {
            isMainMenu = true,
            menusController = menus,
            workshopMenuController = workshop.Controller,
        });
    }
}
