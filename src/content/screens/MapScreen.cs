namespace Virida.Content;

/// <summary>The chapter map, in the menus scene and on a chapter's menu canvas.</summary>
internal static class MapScreen
{
    public static void Build(SceneObject canvas, MenusController menus, LevelManager levels, Action back)
    {
        var page = new Page(canvas, "Chapter map", Terms.ChapterMap, back);
        menus.levelSelect_UIVIEW = page.View;
        menus.StartButton_LevelSelect = page.Content.Button(Terms.Play, At.Bottom(0f, 0f, 700f, 150f), () =>
        {
            Save.Set(SaveKeys.Current_Level, 1);
            levels.sceneLoader.LoadSceneAsync(1);
            menus.showMainMenu_LoadingView();
        }, ButtonKind.Primary, Icons.Play, Sounds.Launch);
    }
}
