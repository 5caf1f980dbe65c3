namespace Virida.Game;

public sealed partial class MenusController
{
    private const int ShaderLevelForOcclusion = 30;

    public Slider gfxQltySlider = null!;
    public Label gfxQltyTxt = null!;

    // Null until a chapter's start finds that preset and device allow it.
    private AmbientOcclusion? occlusion;

    /// <summary>Renderer 0 is the menus', which differs from a chapter's in having no ambient occlusion.</summary>
    public void setRendrixRenderer(int index) =>
        Graphics.AmbientOcclusionFeature.Active = index != MenusRenderer && occlusion is not null;

    public void updateGFX_Slider(float num)
    {
        gfxQltyTxt.Text = $"{(int)num}";
        gfxQltySlider.SetWithoutNotify(num);
    }

    public void SetGraphicsSlider(float num)
    {
        updateGFX_Slider(num);
        Save.Set(SaveKeys.gfxSliderVal, (int)gfxQltySlider.Value);
        GoogleServicesHandler.instance.performanceManager?.calculateDownSampling(0, isLevelScene: false);
    }

    /// <summary>For a brightness control that a scene may bind: the picture has no brightness of its own to set.</summary>
    public void SetBrightnessLevel(float value)
    {
    }

    public void enableDisableHBAO(bool enable, int QualityPresetIndex)
    {
        if (occlusion is null)
            return;
        Graphics.Fxaa = !enable;
        if (!enable)
        {
            Graphics.AmbientOcclusionFeature.Active = false;
            return;
        }

        occlusion.Enabled = true;
        if (QualityPresetIndex == 2)
            occlusion.Quality = 1;
        if (QualityPresetIndex is not (3 or 4))
            return;
        occlusion.FullResolution = true;
        (occlusion.Quality, occlusion.BlurSharpness, occlusion.BlurType) = QualityPresetIndex == 3
            ? (2, 10f, 3)
            : (4, 12f, 4);
    }

    private void StartAmbientOcclusion()
    {
        var preset = Save.Get(SaveKeys.QualityPresetIndex);
        var allowed = preset is >= 2 and <= 4 && Graphics.ShaderLevel >= ShaderLevelForOcclusion;
        Graphics.AmbientOcclusionFeature.Active = allowed;
        occlusion = allowed ? Graphics.AmbientOcclusion : null;
        enableDisableHBAO(true, preset);
    }
}
