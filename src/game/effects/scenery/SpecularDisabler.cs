namespace Virida.Game;

/// <summary>Takes the glints off everything under it on the cheap presets, and then goes.</summary>
public sealed class SpecularDisabler : Component
{
    private Material[] materials = [];

    protected override void OnCreate()
    {
        var renderers = Owner.AllInChildren<MeshRenderer>(includeInactive: true);
        Log.Info($"{renderers.Length} renderers, with highlights {string.Join(' ', renderers.Select(Highlights))}");

        // Only these get a copy of their material, so that the rest, such as water, go on sharing theirs.
        materials = [.. renderers.Where(part => Highlights(part) == 1f).Select(part => part.Material)];

        static float Highlights(MeshRenderer part) => part.SharedMaterial[ShaderProperties.SpecularHighlights];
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
