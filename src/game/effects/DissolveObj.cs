namespace Virida.Game;

/// <summary>Dissolves a collected star or power-up and then gives it back to its pool.</summary>
public sealed class DissolveObj : Dissolve
{
    private const float Swell = 1.4f;

    /// <summary>A power-up's mesh is its first child; a star's is on this object, which may be a child of the star.</summary>
    public bool isPowerUp;

    protected override SceneObject MeshObject => isPowerUp ? Owner.Child(0) : Owner;

    private bool isChildMesh;

    public void setCutOffHeight(bool isMeshChild, float duration)
    {
        Transform.LocalScale *= Swell;
        Sweep(duration, () => (isChildMesh && !isPowerUp ? Owner.Parent! : Owner).SetActive(false));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        isChildMesh = Owner.Parent != null;
    }

    protected override void OnEnable() => SetHeightAndNoise(3f, 3.45f);
}
