/*
 * Sorts land triangles by the way they face the sun, then hangs the meshes in the scene. Both land
 * meshes share a material, while the liquid goes under the water's own object.
 */
namespace Virida.Content;

/// <summary>
/// One slice of scenery. Only faces turned from the sun cast shadows, so the rest are kept apart and spared
/// the shadow pass.
/// </summary>
internal sealed record Chunk(Mesh Sunlit, Mesh Shaded, Mesh Liquid)
{
    /// <param name="sunlight">The direction in which the sun shines.</param>
    public static Chunk Of(ReadOnlySpan<Vertex> land, ReadOnlySpan<Vertex> liquid, Vector3 sunlight)
    {
        // Counting first gives both arrays their exact size; each three vertices make one face.
        var shadedCount = 0;
        for (var i = 0; i < land.Length; i += 3)
            shadedCount += IsShaded(land[i..], sunlight) ? 3 : 0;

        var (sunlit, shaded) = (new Vertex[land.Length - shadedCount], new Vertex[shadedCount]);
        for (int i = 0, inShade = 0; i < land.Length; i += 3)
        {
            var isShaded = IsShaded(land[i..], sunlight);
            // If only the first face is shaded, the second (i = 3) lands at sunlit index 3 - 3 =
            // 0.
            land.Slice(i, 3).CopyTo(isShaded ? shaded.AsSpan(inShade) : sunlit.AsSpan(i - inShade));
            inShade += isShaded ? 3 : 0;
        }
        return new Chunk(new Mesh(sunlit), new Mesh(shaded), new Mesh([.. liquid]));
    }

    public void AddTo(SceneObject root, Material land, WaterSurface? water)
    {
        Add(root, Sunlit, land, castsShadows: false);
        Add(root, Shaded, land, castsShadows: true);
        if (water is not null)
            Add(water.Owner, Liquid, water.Material, castsShadows: false);
    }

    private static void Add(SceneObject parent, Mesh mesh, Material material, bool castsShadows)
    {
        // An empty mesh, such as the liquid of a dry chunk, gets no object.
        if (mesh.TriangleCount > 0)
        {
            new SceneObject("Chunk", parent)
                .Add(new MeshRenderer(mesh, material) { CastsShadows = castsShadows, IsStill = true });
        }
    }

    /// <summary>
    /// The winding gives the outward normal, not the stored one, which may be bent for lighting.
    /// Edge-on faces yield 0 and count as sunlit.
    /// </summary>
    private static bool IsShaded(ReadOnlySpan<Vertex> face, Vector3 sunlight) => Vector3.Dot(
        Vector3.Cross(face[1].Position - face[0].Position, face[2].Position - face[0].Position), sunlight) > 0f;
}
