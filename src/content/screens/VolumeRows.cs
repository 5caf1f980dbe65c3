namespace Virida.Content;

/// <summary>The two volume sliders, which the options and the pause view share.</summary>
internal static class VolumeRows
{
    public static void Build(Rows rows, View view, MenusController menus)
    {
        rows.Section(Terms.Sound);
        (menus.MusicSlider, menus.MusicVolTxt) = rows.Slider(Icons.Music, Terms.Music, menus.SetMusicVolume);
        (menus.SFXSlider, menus.SFXVolTxt) = rows.Slider(Icons.Speaker, Terms.Effects, menus.SetSFXVolume);
        view.Hiding += menus.saveAudioOnOptionExit;
    }
}
