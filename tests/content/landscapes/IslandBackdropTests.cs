/*
 * Flies the title's rig over its sea and checks at intervals that water lies under both ends of
 * the view.
 */
namespace Virida.Tests;

public sealed class IslandBackdropTests
{
    [Fact]
    public void The_title_never_flies_off_the_edge_of_its_sea()
    {
        using var host = new Host(new HostOptions { IsHeadless = false });
        host.Open(() => IslandBackdrop.AddToScene());
        var rig = Scenes.FindComponent<IslandBackdrop>()!.Transform;
        var stretches = Scenes.AllComponents<WaterSurface>()
            .SelectMany(sea => sea.Owner.AllInChildren<MeshRenderer>()).ToList();

        while (rig.Position.Z < 200f)
        {
            host.Advance(2f, framesPerSecond: 5f);
            // With the rig at 100, the edges are 94 and 114, and each must lie within the bounds
            // of some stretch.
            foreach (var edge in (float[])[rig.Position.Z - 6f, rig.Position.Z + 14f])
                Assert.Contains(stretches, stretch => stretch.Bounds.Min.Z <= edge && stretch.Bounds.Max.Z >= edge);
        }
    }
}
