namespace Virida.Game;

/// <summary>Takes the glints off everything under it on the cheap presets, and then goes.</summary>
public sealed class SpecularDisabler : Component
{
    private Material[] materials = [];

    protected override void OnCreate()
    {
        var all = Array.ConvertAll(Owner.AllInChildren<MeshRenderer>(includeInactive: true), part => part.Material);
        var highlights = all.Select(material => material[ShaderProperties.SpecularHighlights]);
        Log.Info($"{all.Length} renderers, with highlights {string.Join(' ', highlights)}");
        materials = Array.FindAll(all, material => material[ShaderProperties.SpecularHighlights] == 1f);
    }

    protected override void OnStart()
    {
        var preset = LevelController.Instance.QualityPresetIndex;
        Log.Info($"{materials.Length} glinting materials on preset {preset}");
        foreach (var material in materials)
            material[ShaderProperties.SpecularHighlights] = preset is 0 or 1 ? 0f : 1f;
        Destroy();
    }
}
