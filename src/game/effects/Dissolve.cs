namespace Virida.Game;

/// <summary>What the dissolve effects share: a borrowed material whose cut-off sweeps down through the mesh.</summary>
public abstract class Dissolve : Component
{
    private const float EndHeight = -2f;

    private Material dissolveMaterial = null!;
    private Material originalMaterial = null!;
    private MeshRenderer meshRenderer = null!;
    private Tween? CutOffTweener;

    protected virtual SceneObject MeshObject => Owner;

    public void SetDissolveMaterial() => meshRenderer.SharedMaterial = dissolveMaterial;

    public void SetHeightAndNoise(float height, float noiseStrength)
    {
        meshRenderer.Material[ShaderProperties.CutoffHeight] = height;
        meshRenderer.Material[ShaderProperties.NoiseStrength] = noiseStrength;
    }

    public void resetMaterialToOriginal() => meshRenderer.SharedMaterial = originalMaterial;

    protected override void OnCreate()
    {
        dissolveMaterial = Resources.Load<Material>(ResourceNames.Dissolve);
        meshRenderer = MeshObject.Get<MeshRenderer>();
        originalMaterial = meshRenderer.SharedMaterial;
    }

    // A sweep left running would end in the middle of the object's next use.
    protected override void OnDisable() => Kill_Nullify_Tweener();

    /// <summary>Starts the sweep, unless one is under way.</summary>
    protected void Sweep(float seconds, Action? afterwards = null)
    {
        var material = meshRenderer.Material;
        CutOffTweener ??= Tweens.To(
            Owner, () => material[ShaderProperties.CutoffHeight],
            height => material[ShaderProperties.CutoffHeight] = height, EndHeight, seconds).Linear().OnComplete(() =>
        {
            Kill_Nullify_Tweener();
            afterwards?.Invoke();
        });
    }

    private void Kill_Nullify_Tweener()
    {
        if (CutOffTweener == null)
            return;
        CutOffTweener.Kill();
        CutOffTweener = null;
        resetMaterialToOriginal();
    }
}
