namespace Virida.Content;

/// <summary>The whole game as a host sees it: its scenes and everything they load by name.</summary>
public static class ViridaGame
{
    public const string Title = "Virida";

    public static void Install(Host host)
    {
        Layers.Install();
        SoundBank.Install();
        EnemyResources.Install();
        Languages.Install(host);
        Kit.Install(host);
        Chapters.Install(host);
        ServiceScreens.Install(host);
        ChapterMap.Install(host);
        MenusScene.Install(host);
    }
}
