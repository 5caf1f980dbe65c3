using System.Runtime.InteropServices;

namespace Virida.Content;

/// <summary>A terrain's finished meshes, in chunks that are culled one by one. Scenes may share it.</summary>
public sealed class Scenery
{
    internal const float ChunkDepth = 2f;

    private readonly Landscape landscape;
    private readonly Chunk[] chunks;
    private readonly List<LivePlacement> liveObjects;

    internal Scenery(Terrain terrain)
    {
        landscape = terrain.Landscape;
        var dressing = new Dressing(terrain);
        landscape.Dress(dressing);
        liveObjects = dressing.LiveObjects;

        chunks = new Chunk[(int)((EndOf(landscape) + Landscape.Behind) / ChunkDepth)];
        var props = dressing.Placements.ToLookup(placement => ChunkOf(placement.Position.Z));
        var surfaces = Enumerable.Range(0, dressing.Surfaces.Count / 3)
            .ToLookup(triangle => ChunkOf(dressing.Surfaces[triangle * 3].Position.Z));
        var sunlight = Rotations.Euler(landscape.Atmosphere.SunEuler).Rotate(Vector3.UnitZ);
        Parallel.For(0, chunks.Length, () => (new List<Vertex>(), new List<Vertex>()), (index, _, scratch) =>
        {
            var (land, liquid) = scratch;

            // Props come first: what they hide of the ground is then never shaded.
            foreach (var placement in props[index])
                placement.CopyTo(land);
            foreach (var triangle in surfaces[index])
                land.AddRange(CollectionsMarshal.AsSpan(dressing.Surfaces).Slice(triangle * 3, 3));
            new GroundMesher(terrain, dressing.Footprints, land, liquid).Add(index * ChunkDepth - Landscape.Behind);
            chunks[index] = Chunk.Of(CollectionsMarshal.AsSpan(land), CollectionsMarshal.AsSpan(liquid), sunlight);
            land.Clear();
            liquid.Clear();
            return scratch;
        }, _ => { });
    }

    /// <summary>From its near edge to its far one.</summary>
    public float Span => chunks.Length * ChunkDepth;

    public IEnumerable<Mesh> Meshes => chunks.SelectMany(chunk => (Mesh[])[chunk.Sunlit, chunk.Shaded, chunk.Liquid]);

    /// <summary>
    /// Adds the chunks, the live scenery and the clouds under one new object. None of it has a collider.
    /// </summary>
    /// <param name="inChapter">The clouds part around the ship and the craft of a chapter.</param>
    public SceneObject AddToScene(bool inChapter = false)
    {
        var root = new SceneObject("Landscape");
        var water = landscape.Liquid is { } fill
            ? new SceneObject("Liquid", root).Add(new WaterSurface(fill.Style))
            : null;
        var matt = new Material { [ShaderProperties.SpecularHighlights] = 0f };
        foreach (var chunk in chunks)
            chunk.AddTo(root, matt, water);
        liveObjects.ForEach(live => live.AddTo(root));
        CloudLayer.Add(root, landscape, inChapter);
        return root;
    }

    /// <summary>The z at which a landscape's last chunk ends.</summary>
    internal static float EndOf(Landscape landscape) =>
        MathF.Ceiling((landscape.Length + Landscape.Ahead) / ChunkDepth) * ChunkDepth;

    private int ChunkOf(float z) => Math.Clamp((int)((z + Landscape.Behind) / ChunkDepth), 0, chunks.Length - 1);
}
