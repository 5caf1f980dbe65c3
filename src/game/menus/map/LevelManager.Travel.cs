/*
 * Leaves the scene for a chapter or the menus. A start saves the mode and chapter before loading,
 * and a replay reads that chapter back. Scene numbers equal chapter numbers, since scene 0 is the
 * menus.
 */
namespace Virida.Game;

public sealed partial class LevelManager
{
    private const int MenusScene = 0;

    public required SceneLoader sceneLoader;
    public required View loadingScreen_UIVIEW;

    public void StartSelectedMissionDifficulty()
    {
        Network.StopWatch();
        Save.Set(SaveKeys.Level_Mode, GameModes.All[scrollSnap.CurrentPage]);
        Save.Set(SaveKeys.Current_Level, currentSelectedLevel + 1);
        sceneLoader.LoadSceneAsync(currentSelectedLevel + 1);
    }

    public void replayCurrentLevel()
    {
        sceneLoader.LoadSceneAsync(Save.Get(SaveKeys.Current_Level));
        showLoadingScreen_onlyInGame();
    }

    public void ExitToMainMenu()
    {
        Graphics.Vignette.OuterRing = Graphics.Vignette.InnerRing = 0f;
        // Released first, while the pools still exist to take the bullets back.
        BulletPools.ReleaseAll();
        BulletPools.RemoveAll();
        sceneLoader.LoadSceneAsync(MenusScene);
        showLoadingScreen_onlyInGame();
    }

    public void showLoadingScreen_onlyInGame() => loadingScreen_UIVIEW.Show();
}
