namespace Virida.Content;

/// <summary>
/// Slabs of the parade way that form out of nothing as the rig comes near: each wakes when it is a view ahead, and
/// its dissolve runs in.
/// </summary>
internal sealed class DissolvingTiles : Component
{
    private const float WakeAhead = 12f;

    public Transform? rig;
    public SceneObject[] tiles = [];
    private int next;

    /// <summary>Lays a row of slabs along z, asleep until the rig reaches them.</summary>
    public static void Lay(SceneObject rig, Terrain terrain, float fromZ, float toZ, float spacing)
    {
        var slab = MeshBuilder.Make(pen =>
        {
            pen.Paint(Citadel.Stone.Shaded(1.1f)).Block(1.3f, 0.05f, 0.8f, 0.03f);
            pen.Paint(CitadelProps.Iron).At(0f, 0.051f, 0f).Box(1.1f, 0.005f, 0.06f);
        });
        var tiles = new List<SceneObject>();
        for (var z = fromZ; z <= toZ; z += spacing)
        {
            foreach (var x in (ReadOnlySpan<float>)[-0.7f, 0.7f])
            {
                var tile = new SceneObject("Dissolving tile") { Position = new(x, terrain.HeightAt(x, z) + 0.02f, z) }
                    .With(new MeshRenderer(slab));
                tile.Add(new TileDissolve());
                tiles.Add(tile.Inactive());
            }
        }
        new SceneObject("Dissolving tiles").Add(new DissolvingTiles { rig = rig.Transform, tiles = [.. tiles] });
    }

    protected override void OnFrame()
    {
        if (rig == null)
            return;
        while (next < tiles.Length && tiles[next].Transform.Position.Z < rig.Position.Z + WakeAhead)
            tiles[next++].SetActive(true);
    }
}
