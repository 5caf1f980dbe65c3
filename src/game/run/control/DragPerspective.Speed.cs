/*
 * Moves the run between full speed and slow motion, with a light for either state. Both entry
 * points set the pause button and the steering flag, then call ChangeSpeed, which replaces the
 * three running tweens with new ones. Dragging, letting go, resuming and a change of window focus
 * lead here, while pausing just stops the tweens.
 */
namespace Virida.Game;

public sealed partial class DragPerspective
{
    public const float SlowMotionScale = 0.2f;

    private const float SpeedChangeSeconds = 0.5f;
    private const float LightChangeSeconds = 0.25f;

    public required SceneObject lightSourceMainObject;

    /// <summary>The light of slow motion.</summary>
    public required SceneObject LightSourceSecondaryObject;

    private Tween? TimeScaleTween;
    private Tween? LightMainIntensityTween;
    private Tween? Light2ndIntensityTween;

    public Light lightSourceMain { get; private set; } = null!;

    public Light lightSourceSecondary { get; private set; } = null!;

    public void SetTimeScaleToONE()
    {
        enable_Disable_PauseButton(false);
        isLerping = true;
        lightSourceMainObject.SetActive(true);
        ChangeSpeed(1f, mainLight: 1f);
        // The callback belongs to the tween that ChangeSpeed has just created, so it is attached
        // after that call. The slow-motion light stays on until the main light has fully returned.
        LightMainIntensityTween!.OnComplete(() => LightSourceSecondaryObject.SetActive(false));
    }

    public void SetTimeScaleToAlmostZero()
    {
        enable_Disable_PauseButton(true);
        isLerping = false;
        // The light is switched on before its fade, so that the rise in intensity can be seen.
        LightSourceSecondaryObject.SetActive(true);
        ChangeSpeed(SlowMotionScale, mainLight: 0f);
    }

    /// <summary>Ends a change of speed under way, which would otherwise set a frozen game moving again.</summary>
    public void StopSpeedChange()
    {
        TimeScaleTween?.Kill();
        LightMainIntensityTween?.Kill();
        Light2ndIntensityTween?.Kill();
    }

    // A pause and a fallen ship hold the game at a standstill, which coming back to the window must not undo.
    protected override void OnBackground(bool inBackground)
    {
        if (isPaused || isPlayerDead)
            return;
        if (inBackground)
            SetTimeScaleToAlmostZero();
        else
            SetTimeScaleToONE();
    }

    private void ChangeSpeed(float timeScale, float mainLight)
    {
        // Old tweens go first, or two would write different values to the same light or time
        // scale.
        StopSpeedChange();
        LightMainIntensityTween = Dim(lightSourceMain, mainLight);
        // The lights cross over: slow motion passes 0 for the main light, which brings this one to
        // 1.
        Light2ndIntensityTween = Dim(lightSourceSecondary, 1f - mainLight);
        // Real time keeps the change at half a second, although the tween alters the game's own
        // clock as it runs.
        TimeScaleTween = Tweens.To(Owner, () => Time.Scale, scale => Time.Scale = scale, timeScale, SpeedChangeSeconds)
            .Eased(Ease.Flash).OnRealTime();
    }

    private static Tween Dim(Light light, float intensity) =>
        Tweens.To(light.Owner, () => light.Intensity, value => light.Intensity = value, intensity, LightChangeSeconds)
            .Linear().OnRealTime();
}
