/*
 * Creates a chapter's map page and a LevelManager that holds the given loading view and loader.
 */
namespace Virida.Content;

/// <summary>A chapter's map page, as far as travel goes.</summary>
internal static class InterimMap
{
    public static LevelManager InChapter(SceneObject canvas, MenusController menus, View loading, SceneLoader loader)
    {
        // No constructor or field initialiser runs here, so members not set below begin at zero or
        // null.
        var levels = (LevelManager)System.Runtime.CompilerServices.RuntimeHelpers.GetUninitializedObject(typeof(LevelManager));
        (levels.loadingScreen_UIVIEW, levels.sceneLoader) = (loading, loader);
        menus.levelSelect_UIVIEW = new Page(canvas, "Chapter map", Terms.ChapterMap, levels.ExitToMainMenu).View;
        return levels;
    }
}
