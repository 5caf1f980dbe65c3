/*
 * Fits render scale, shadow detail and time steps to a graphics level and the saved slider.
 * FitChapter enters here after measuring: a low-end band gets only the coarser time steps, any
 * other band gets the table lookup.
 */
namespace Virida.Game;

public sealed partial class PerformanceManager
{
    // A column for each stop of the graphics slider; in a chapter, a row for each of the levels 1 to 3.
    private static readonly float?[] MenusDownsampling = [null, 1.5f, 1.4f, 1.1f];

    private static readonly (float Downsampling, int? ShadowTexels)[][] ChapterDetail =
    [
        [(2.4f, null), (2.1f, null), (1.8f, null), (1.6f, null)],
        [(1.8f, 512), (1.6f, 1024), (1.4f, 1024), (1.25f, 2048)],
        [(1.6f, 1024), (1.4f, 2048), (1.2f, 2048), (1f, 4096)],
    ];

    /// <summary>
    /// Without a saved slider stop of 0 to 3 nothing changes. Level 2 at stop 1 reads
    /// ChapterDetail[1][1]: downsampling 1.6 and shadows of 1024 texels. In a chapter, a level
    /// outside 1 to 3 changes nothing.
    /// </summary>
    public void calculateDownSampling(int qtyLvl, bool isLevelScene)
    {
        var slider = Save.Get(SaveKeys.gfxSliderVal, -1);
        if (slider is < 0 or > 3)
            return;
        if (!isLevelScene)
            Graphics.Downsampling = MenusDownsampling[slider] ?? Graphics.Downsampling;
        else if (qtyLvl is >= 1 and <= 3)
        {
            (Graphics.Downsampling, var texels) = ChapterDetail[qtyLvl - 1][slider];
            Graphics.Pipeline.ShadowResolution = texels ?? Graphics.Pipeline.ShadowResolution;
        }
    }

    public void SetLowEndSettings() =>
        (Time.FixedStep, Time.MaxStep) = Screen.TargetFrameRate == 60 ? (0.02f, 0.04f) : (0.04f, 0.08f);

    public void SetSettings(int QualityPresetIndex)
    {
        if (QualityPresetIndex is 0 or 1)
            SetLowEndSettings();
    }
}
