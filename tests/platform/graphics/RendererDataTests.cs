/*
 * Checks what renderers keep between frames, namely private materials and trail points, and the
 * size at which the scene is drawn. The trail test needs a host, because its points come from
 * moving an object and stepping; the other two work on plain objects.
 */
namespace Virida.Tests;

public sealed class RendererDataTests
{
    [Fact]
    public void Asking_for_the_material_makes_one_private_copy()
    {
        var shared = new Material { Affectors = [Vector4.One] };
        var renderer = new MeshRenderer(Meshes.Quad, shared);
        renderer.Material.Color = Color.Red;
        renderer.Material.Affectors = [Vector4.Zero];

        Assert.Equal((Color.White, Vector4.One), (shared.Color, shared.Affectors[0]));
        // Once a private copy exists, the shared property returns it too, so red shows here while
        // the first material stays white.
        Assert.Equal(Color.Red, renderer.SharedMaterial.Color);
        // Assigning a material drops the private copy; the next read makes a fresh one, white
        // again.
        renderer.Material = shared;
        Assert.NotSame(shared, renderer.Material);
        Assert.Equal(Color.White, renderer.Material.Color);
    }

    [Theory]
    [InlineData(25f)]
    [InlineData(144f)]
    public void A_trail_is_as_long_as_its_time_and_starts_anew_when_reused(float framesPerSecond)
    {
        using var host = new Host();
        var trail = Scenes.Spawn(() =>
            new SceneObject("Wing").With(new TrailRenderer { Time = 0.5f })).Get<TrailRenderer>();
        for (var frame = 0; frame < framesPerSecond * 2; frame++)
        {
            trail.Transform.Position += Vector3.UnitZ * 4f / framesPerSecond;
            host.Step(1f / framesPerSecond);
        }
        // Two seconds at 4 units a second end at 8, and half a second of trail reaches back 2, to
        // 6. At 25 frames a second one step is 0.16, more than the tolerance, so the tail has to
        // end between two frames.
        Assert.Equal(6f, trail.PointAt(trail.PointCount - 1).Position.Z, tolerance: 0.05f);

        trail.Owner.SetActive(false);
        trail.Owner.SetActive(true);
        Assert.Equal(0, trail.PointCount);
    }

    /// <summary>
    /// In the 960 rows the height is proportional to both factors: 2043 × 0.47 is about 960, and
    /// 2043 × 0.94 × 0.4 about 768.
    /// </summary>
    [Theory]
    [InlineData(960, 0.94f, 0.4f, 768)]
    [InlineData(960, 1f, 0.47f, 960)]
    [InlineData(960, 1f, 1f, 2043)]
    [InlineData(2080, 1.12f, 1f, 2600)]
    public void The_scene_is_drawn_near_the_size_of_the_window(int windowHeight, float resolution, float renderScale,
        int height)
    {
        var display = new Display();
        display.Fit(windowHeight * 9 / 16, windowHeight);
        display.Resolution = ((int)(display.Native.Width * resolution), (int)(display.Native.Height * resolution));
        Assert.Equal(height, new GraphicsState { Pipeline = { RenderScale = renderScale } }.SceneSize(display).Height);
    }
}
