/*
 * Shows, hides and swaps the menu views and popups, and hands quitting and links to the host. A
 * field stays null where the scene does not wire it, so a method may be called only where its
 * views exist. The warnings about leaving go through Warn, which ties each popup to the button it
 * blocks, so showing and hiding must name the same pair.
 */
namespace Virida.Game;

public sealed partial class MenusController
{
    public View start_UIVIEW = null!, levelSelect_UIVIEW = null!, loading_UIVIEW = null!;
    public Popup exitGamePopup = null!, exitToMainPopUp = null!, exitToMainPopUp_levelSelect = null!;

    /// <summary>The button that each warning about leaving switches off while it is open.</summary>
    public Button StartButton = null!, StartButton_LevelSelect = null!;

    public SceneObject legendIconsViewContent = null!;

    // The services hub drives these.
    public Popup warning_UIPOPUP = null!, GlobalInfo_UIPOPUP = null!;
    public Label GlobalInfo_UIPOPUP_title = null!, GlobalInfo_UIPOPUP_message = null!;
    public Button GlobalInfo_UIPOPUP_BtnOK = null!;

    public void Start_FromMainTOLevelSelect()
    {
        start_UIVIEW.Hide();
        levelSelect_UIVIEW.Show();
    }

    public void Back_FromLevelSelectToMain()
    {
        start_UIVIEW.Show();
        levelSelect_UIVIEW.Hide();
    }

    public void showMainMenu_LoadingView()
    {
        // Shown without animation, so that it is already up when the chapter view begins to hide.
        loading_UIVIEW.Show(instantly: true);
        levelSelect_UIVIEW.Hide();
    }

    public void ShowExitToMainMenuPopUpWarning() => Warn(exitToMainPopUp, StartButton, true);

    public void HideExitToMainMenuPopUpWarning() => Warn(exitToMainPopUp, StartButton, false);

    public void ShowExitToMainMenuPopUpWarning_LevelSelect() =>
        Warn(exitToMainPopUp_levelSelect, StartButton_LevelSelect, true);

    public void HideExitToMainMenuPopUpWarning_LevelSelect() =>
        Warn(exitToMainPopUp_levelSelect, StartButton_LevelSelect, false);

    public void showHideExitGameWarningPopUp(bool show) => exitGamePopup.SetShown(show);

    /// <summary>The warning follows a wipe, and the game cannot go on without a save: the menus start afresh.</summary>
    public void hide_WarningUIPOPUP()
    {
        warning_UIPOPUP.Hide();
        // Scene 0 is the menus scene. Loading it runs OnCreate again, which writes the first-run
        // settings when the save has no isFirstGameRun.
        Scenes.Load(0);
    }

    public void ShowHideLegendIcons(bool enable) => legendIconsViewContent.SetActive(enable);

    public void ExitGame()
    {
        Network.StopWatch();
        quitGame();
    }

    public void quitGame() => Host.Current.Quit();

    public void RateMyGame() => Links.Open(Link.StorePage);

    public void showPrivacyPolicy() => Links.Open(Link.PrivacyPolicy);

    public void SendUsFeedBack() => Links.Open(Link.Feedback);

    private static void Warn(Popup warning, Button blocked, bool show)
    {
        // The button is enabled exactly when the warning is hidden, so a call to hide gives the
        // button back even if the warning was not open.
        blocked.Enabled = !show;
        warning.SetShown(show);
    }
}
