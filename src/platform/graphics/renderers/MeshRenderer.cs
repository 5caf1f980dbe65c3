namespace Virida.Platform;

/// <summary>Draws a mesh where its object is.</summary>
public class MeshRenderer(Mesh mesh, Material? material = null) : Renderer(material ?? Plain)
{
    private static readonly Material Plain = new();

    public Mesh Mesh { get; set; } = mesh;

    /// <summary>Only solid materials cast shadows, and only with the faces turned from the sun.</summary>
    public bool CastsShadows { get; set; } = true;

    /// <summary>
    /// Never moves, changes or goes: its shadow may then be drawn once and kept while the camera passes over it.
    /// </summary>
    public bool IsStill { get; init; }

    /// <summary>More triangles under a material of their own, such as a tree's crown.</summary>
    public Mesh? SecondMesh { get; init; }

    /// <summary>Draws <see cref="SecondMesh"/>, or the mesh over again when there is none.</summary>
    public Material? SecondMaterial { get; set; }

    public override Bounds Bounds =>
        (SecondMesh is null ? Mesh.Bounds : Mesh.Bounds.Including(SecondMesh.Bounds)).Transformed(Transform.Matrix);
}
