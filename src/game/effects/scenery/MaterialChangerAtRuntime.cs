namespace Virida.Game;

/// <summary>
/// Gives a tree, or its crown when that has a material of its own, a finer one on the two highest presets.
/// </summary>
public sealed class MaterialChangerAtRuntime : Component
{
    public bool isTree;
    public required Material targetMaterial;

    protected override void OnCreate()
    {
        if (!isTree || LevelController.Instance.QualityPresetIndex is not (3 or 4))
            return;
        var tree = Owner.Get<MeshRenderer>();
        if (tree.SecondMaterial == null)
            tree.SharedMaterial = targetMaterial;
        else
            tree.SecondMaterial = targetMaterial;
    }
}
