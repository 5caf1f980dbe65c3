namespace Virida.Content;

/// <summary>The unseen blocks under the landscape that wrecks and stray missiles crash into.</summary>
internal static class GroundBlocks
{
    private const float BlockWidth = 3.5f;
    private const float BlockDepth = 4f;
    private const float BlockHeight = 4f;
    private const int RowsPerStretch = 4;

    public static void Lay(Terrain terrain)
    {
        for (var z = 0f; z < terrain.Landscape.Length + Landscape.Ahead; z += BlockDepth * RowsPerStretch)
        {
            SceneObject[] blocks =
            [
                .. from row in Enumerable.Range(0, RowsPerStretch)
                from column in Enumerable.Range(-1, 3)
                select Block(terrain, column * BlockWidth, z + (row + 0.5f) * BlockDepth),
            ];

            // At the stretch's far end, so that the rear sweeper takes the blocks once all of them are passed.
            var end = new Vector3(0f, 0f, z + BlockDepth * RowsPerStretch);
            new SceneObject("Stretch of ground") { Tag = Tags.Scenery, Layer = Layers.Scenery, Position = end }
                .With(new BoxCollider())
                .Add(new GroundBlockRemover { groundBlocksToRmove = blocks });
        }
    }

    // As low as the lowest ground over it, so that it never stands between a missile and a turret.
    private static SceneObject Block(Terrain terrain, float x, float z)
    {
        var top = float.MaxValue;
        for (var sample = 0; sample < 9; sample++)
            top = MathF.Min(top, terrain.HeightAt(x + (sample % 3 - 1) * BlockWidth / 2f, z + (sample / 3 - 1) * BlockDepth / 2f));
        return new SceneObject("Ground block")
        {
            Tag = Tags.GroundBlock,
            Layer = Layers.GroundLayer,
            Position = new(x, top - BlockHeight / 2f, z),
        }.With(new BoxCollider { Size = new(BlockWidth, BlockHeight, BlockDepth) });
    }
}
