namespace Virida.Content;

/// <summary>The materials that models wear, and the one step that shows a model in a scene.</summary>
public static class Finishes
{
    /// <summary>Painted metal that glints in the sun, and flashes hot while its emission is on.</summary>
    public static Material Armour() => new()
    {
        [ShaderProperties.SpecularHighlights] = 1f,
        [ShaderProperties.EmissionColor] = new Color(0.75f, 0.55f, 0.45f),
    };

    /// <summary>Adds a child that shows <paramref name="mesh"/>, in <see cref="Armour"/> unless told.</summary>
    public static SceneObject AddPart(
        this SceneObject parent, string name, Mesh mesh, Vector3 position = default, Material? material = null)
    {
        var part = new SceneObject(name, parent) { Position = position };
        part.Add(new MeshRenderer(mesh, material ?? Armour()));
        return part;
    }
}
