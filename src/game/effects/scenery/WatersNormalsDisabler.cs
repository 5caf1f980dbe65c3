namespace Virida.Game;

/// <summary>Calms the water of its object on the cheap presets.</summary>
public sealed class WatersNormalsDisabler : Component
{
    protected override void OnStart() =>
        Owner.Get<WaterSurface>().Material[ShaderProperties.NormalMap] =
            LevelController.Instance.QualityPresetIndex >= 2;
}
