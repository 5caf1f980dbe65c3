namespace Virida.Content;

/// <summary>The scene that the game starts in: every menu, over the ship and the islands.</summary>
public static class MenusScene
{
    public const int Index = 0;

    public static void Install(Host host) => host.Catalogue.Add(Index, "All Menus", () => Build);

    private static void Build()
    {
        TitleBackdrop.Build();
        Logo.Add(Canvas.OnScreen("Menus").Owner, 236f, 880f);
    }
}
