/*
 * Keeps the control mode's switch, its two explanatory pictures and the saved number in step. The
 * switch's own change goes through switchControlModes, which also saves;
 * enableDisableSwitchController only updates the display.
 */
namespace Virida.Game;

public sealed partial class MenusController
{
    private const int AtFingerMode = 1;
    private const int KeepOffsetMode = 2;

    public Toggle ControlMode_Switch = null!;

    /// <summary>What each position of the switch means, in a picture and in words.</summary>
    public SceneObject toggleOn_plane_Image = null!, toggleOff_plane_Image = null!;

    public void enableDisableSwitchController(int modeNumber)
    {
        // Any number but 1 counts as keeping the offset.
        var keepsOffset = modeNumber != AtFingerMode;
        toggleOn_plane_Image.SetActive(keepsOffset);
        toggleOff_plane_Image.SetActive(!keepsOffset);
        // Raises no change event, so showing a mode can't set off another switch.
        ControlMode_Switch.SetWithoutNotify(keepsOffset);
    }

    public void switchControlModes()
    {
        var mode = ControlMode_Switch.IsOn ? KeepOffsetMode : AtFingerMode;
        enableDisableSwitchController(mode);
        Save.Set(SaveKeys.ControlMode, mode);
    }
}
