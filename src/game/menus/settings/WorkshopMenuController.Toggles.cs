/*
 * Each switch writes its state straight to the save under its own key, and LoadGameToggles copies
 * the saved states back. processGraphicsSettings calls that last, so on a first run the switches
 * already show the defaults it has just stored.
 */
namespace Virida.Game;

// The switches that change how a run plays. Each run reads them from the save.
public sealed partial class WorkshopMenuController
{
    public required Toggle vibration_Toggle, bulletTime_Toggle, relaxedMode_Toggle, camShake_Toggle;

    public void enableVibrationToggle(bool on) => Save.Set(SaveKeys.Vibration, on);

    public void enableBulletTimeToggle(bool on) => Save.Set(SaveKeys.BulletTime, on);

    public void enableRelaxedMode(bool on) => Save.Set(SaveKeys.relaxedMode, on);

    public void enableCamShake(bool on) => Save.Set(SaveKeys.CamShake, on);

    private void LoadGameToggles()
    {
        // Set silently, so that showing a saved state does not count as a change.
        vibration_Toggle.SetWithoutNotify(Save.Get(SaveKeys.Vibration));
        bulletTime_Toggle.SetWithoutNotify(Save.Get(SaveKeys.BulletTime));
        relaxedMode_Toggle.SetWithoutNotify(Save.Get(SaveKeys.relaxedMode));
        camShake_Toggle.SetWithoutNotify(Save.Get(SaveKeys.CamShake));
    }
}
