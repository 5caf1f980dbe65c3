namespace Virida.Game;

/// <summary>The copies of one template. An inactive copy is free; deactivating one gives it back.</summary>
/// <param name="count">How many copies are made before the run starts.</param>
public sealed class Pool(Template template, int count = 0)
{
    public Template Template => template;

    public int Count => count;

    /// <summary>Oldest first.</summary>
    public List<SceneObject> Copies { get; } = [];
}

/// <summary>Putting a pooled copy to use.</summary>
public static class PooledCopies
{
    /// <summary>Places a copy and activates it.</summary>
    public static SceneObject Show(this SceneObject copy, Vector3 position)
    {
        copy.Transform.Position = position;
        copy.SetActive(true);
        return copy;
    }

    /// <inheritdoc cref="Show(SceneObject, Vector3)"/>
    public static SceneObject Show(this SceneObject copy, Vector3 position, Quaternion rotation)
    {
        copy.Transform.Rotation = rotation;
        return copy.Show(position);
    }
}
