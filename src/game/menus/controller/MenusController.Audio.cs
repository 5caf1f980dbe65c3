/*
 * Links the volume sliders, their percentage labels, the mixer and the save. The setters all go
 * through SetLevel, while loading and saving copy the sliders' values from and to the save.
 */
namespace Virida.Game;

// Volumes are linear, 0..1. They reach the mixer at once and the save when the options are left.
public sealed partial class MenusController
{
    private const float FirstVolume = 0.75f;

    public Slider MusicSlider = null!, SFXSlider = null!;
    public Label MusicVolTxt = null!, SFXVolTxt = null!;

    /// <summary>
    /// Cuts the fraction off instead of rounding: 0.758 gives 75.
    /// </summary>
    public static int toInt(float value) => (int)(value * 100f);

    public void SetMusicVolume(float volume) => SetLevel(MixerLevel.MusicVol, volume, MusicVolTxt);

    public void SetSFXVolume(float volume) => SetLevel(MixerLevel.SFXVol, volume, SFXVolTxt);

    public void SetMasterVolume(float volume) => SetLevel(MixerLevel.MasterVol, volume);

    public void LoadAudioSlidersTxtsOnTrigger()
    {
        // Passes the saved value on explicitly, so mixer and label are set without relying on the
        // slider's change event.
        SetMusicVolume(MusicSlider.Value = Save.Get(SaveKeys.MusicVol));
        SetSFXVolume(SFXSlider.Value = Save.Get(SaveKeys.SFXVol));
    }

    public void saveAudioOnOptionExit()
    {
        Save.Set(SaveKeys.MusicVol, MusicSlider.Value);
        Save.Set(SaveKeys.SFXVol, SFXSlider.Value);
    }

    private static void SetLevel(MixerLevel level, float volume, Label? percent = null)
    {
        // Decibels are logarithmic: a volume of 1 gives 0 dB, and 0.1 gives -20 dB.
        Audio.SetDecibels(level, 20f * MathF.Log10(volume));
        percent?.Text = $"{toInt(volume)}";
    }
}
