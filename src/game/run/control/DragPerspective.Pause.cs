/*
 * Freezes the run behind the pause view and brings it back. The pause button and the view's
 * closing both end in PauseMenuHandler, which first clears what is under way and then pauses or
 * resumes. Resuming goes back to slow motion or to full speed, depending on the bullet-time
 * setting.
 */
namespace Virida.Game;

public sealed partial class DragPerspective
{
    private const string PauseButtonTag = "Pause";
    private const float PauseButtonDelay = 0.5f;

    public required Button pause_Button_UI;
    public required View PauseView;

    /// <summary>The menu canvas that holds the pause view.</summary>
    public required SceneObject canvas_ParentObj;

    public bool isPaused { get; private set; }

    public void pauseButton()
    {
        mainCam.Owner.Get<MenusController>().LoadAudioSlidersTxtsOnTrigger();
        PauseMenuHandler(true);
    }

    public void exposdPausemenuHandleDisable() => PauseMenuHandler(false);

    /// <param name="status">True pauses, false resumes.</param>
    public void PauseMenuHandler(bool status)
    {
        // This comes before the branches: a running tween would overwrite the frozen time scale,
        // and resuming may start new tweens that must survive.
        StopSpeedChange();
        // Clearing callOnceSlowTime lets LetGo enter slow motion again after the pause.
        doubleClick = callOnceSlowTime = false;
        player.shakeStressReceiver.Enabled = false;
        Routines.Kill(StressReceiver.RepeatedShakeTag);
        player.FadeOutAudio(status);
        if (status)
            Pause();
        else
            Resume();
        isPaused = status;
    }

    public void enable_Disable_PauseButton(bool enable)
    {
        pause_Button_UI.SetUsable(enable);
        pause_Button_UI.Owner.SetActive(enable);
    }

    private void Pause()
    {
        enable_Disable_PauseButton(false);
        canvas_ParentObj.SetActive(true);
        PauseView.Show();
        Time.Scale = 0f;
    }

    private void Resume()
    {
        if (isAutomaticBulletTimeEnabled)
        {
            Time.Scale = SlowMotionScale;
            Routines.Run(enablePauseButtonAfterDelay(), tag: PauseButtonTag);
        }
        else
        {
            SetTimeScaleToONE();
            deactivatePowerUpButtons(true);
            // SetTimeScaleToONE has just set this flag, so it is cleared afterwards, or the ship
            // would fly to its old target without a finger.
            isLerping = false;
        }
        PauseView.Hide();
    }

    private IEnumerator<Wait> enablePauseButtonAfterDelay()
    {
        yield return Wait.Seconds(PauseButtonDelay);
        enable_Disable_PauseButton(true);
        Routines.Kill(PauseButtonTag);
    }
}
