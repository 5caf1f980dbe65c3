/*
 * Builds a chapter's map, pause page, digest, credits, leave warnings and death popup around one
 * MenusController on the camera. That controller's fields receive views and popups as they are
 * made, while the record returns the canvas, the pause view and the death popup to the caller. The
 * LevelManager from ChapterMap comes early, since the digest and the popups take their replay and
 * exit actions from it.
 */
namespace Virida.Content;

/// <summary>A chapter's menu canvas, which stays inactive while the ship flies.</summary>
public sealed record ChapterMenus(SceneObject Root, View PauseView, Popup DeathPopUp)
{
    private const int Order = 20;

    /// <summary>Builds the canvas and its views, and gives the camera its menus controller.</summary>
    public static ChapterMenus Build(SceneObject camera)
    {
        var menus = camera.Add(new MenusController { isThisGameLevel = true });
        var canvas = menus.canvas_ParentObj = Canvas.OnScreen("Chapter menus", Order).Owner.Inactive();
        var levels = ChapterMap.Build(canvas, menus, menus.ShowExitToMainMenuPopUpWarning_LevelSelect);

        var pause = PauseScreen.Build(canvas, menus);
        DigestScreen.Build(canvas, menus, levels);
        menus.credits_GO = CreditsScreen.Build(menus, Order + 1);
        menus.exitToMainPopUp = LeaveWarning(canvas, Terms.LeaveRun, menus.HideExitToMainMenuPopUpWarning, levels);
        // Opening this warning saves the volumes, as hiding a view with the volume sliders does;
        // the map's warning has no such hook.
        menus.exitToMainPopUp.Showing += menus.saveAudioOnOptionExit;
        menus.exitToMainPopUp_levelSelect =
            LeaveWarning(canvas, Terms.LeaveMap, menus.HideExitToMainMenuPopUpWarning_LevelSelect, levels);
        OverlayCanvas.Build(withPrompts: false);
        return new ChapterMenus(canvas, pause, Death(canvas, menus, levels));
    }

    private static Popup LeaveWarning(SceneObject canvas, string message, Action stay, LevelManager levels)
    {
        // The message term also serves as the dialog's name, where Death passes a literal.
        var dialog = new Dialog(canvas, message, Terms.LeaveTitle, Icons.Exit, 150f);
        dialog.Message(message);
        dialog.Buttons(new(Terms.Leave, levels.ExitToMainMenu, ButtonKind.Danger), new(Terms.Cancel, stay));
        return dialog.Popup;
    }

    private static Popup Death(SceneObject canvas, MenusController menus, LevelManager levels)
    {
        var dialog = new Dialog(canvas, "Death", Terms.ShotDown, Icons.Skull, 400f, Theme.Danger, fadeSeconds: 0.9f);
        var stars = dialog.Content.Write("", At.Row(0f, 110f), Lettering.Number.Sized(84f).In(Theme.Gold));
        // Read at showing time, because the count isn't known when the menus are built; 37 stars
        // give "+37" and the sprite.
        dialog.Popup.Showing += () => stars.Text = $"+{LevelController.Instance.starsCollected} <sprite=0>";
        dialog.Content.Text(Terms.ShotDownInfo, At.Row(112f, 126f), Lettering.Body.Sized(36f).In(Theme.Muted));
        dialog.Content.Button(
            Terms.Replay, At.BottomRow(-8f, 144f), levels.replayCurrentLevel, ButtonKind.Primary, Icons.Replay,
            Sounds.Launch);
        // The map button's lambda looks up levelSelect_UIVIEW on the press, so it opens the view
        // that the controller holds at that moment.
        dialog.Buttons(
            new(Terms.MainMenu, levels.ExitToMainMenu),
            new(Terms.ChapterMap, () => dialog.Popup.SwitchTo(menus.levelSelect_UIVIEW), ButtonKind.Secondary));
        return dialog.Popup;
    }
}
