/*
 * Checks scenery that changes its look while the game runs: materials chosen by quality preset, a
 * dissolving item, lights that come on in sequence and a shadow cast on the ground. Each test
 * assembles a small scene, lets a TestRun step it, and reads back materials, scales, positions or
 * active flags. Order matters in the setup, because the saved preset and the light's position have
 * to be in place before the first step acts on them.
 */
namespace Virida.Tests;

public sealed class SceneryTests
{
    [Theory]
    [InlineData(1, false, false)]
    [InlineData(2, true, false)]
    [InlineData(3, true, true)]
    public void Scenery_follows_the_chosen_preset(int preset, bool glints, bool fineTrees)
    {
        // The preset goes into the save through prepareSave, so it is there before any scenery is
        // spawned.
        using var run = TestRun.Empty(prepareSave: () => Save.Set(SaveKeys.QualityPresetIndex, preset));
        var (fine, water) = (new Material(), new WaterSurface(WaterStyle.Sea));
        var root = Scenes.Spawn(() =>
        {
            var scenery = new SceneObject("Scenery").With(new SpecularDisabler());
            scenery.AddPart("Roof", Meshes.Quad);
            scenery.AddPart("Sea", Meshes.Quad, material: water.Material).With(water).With(new WatersNormalsDisabler());
            scenery.AddPart("Tree", Meshes.Quad)
                .Add(new MaterialChangerAtRuntime { isTree = true, targetMaterial = fine });
            return scenery;
        });

        run.Host.Step();

        // The indexes below rely on the parts coming back in the order they were added: roof, sea,
        // tree. A renderer added before them would shift all three checks.
        var materials = root.AllInChildren<MeshRenderer>().Select(part => part.SharedMaterial).ToArray();
        Assert.Equal(glints ? 1f : 0f, materials[0][ShaderProperties.SpecularHighlights]);
        Assert.Equal(glints, materials[1][ShaderProperties.NormalMap]);
        Assert.Equal(fineTrees, materials[2] == fine);
    }

    [Fact]
    public void A_dissolve_asked_for_twice_swells_twice_but_ends_on_time_and_gives_the_item_its_look_back()
    {
        using var run = TestRun.Empty();
        var own = new Material();
        var item = Scenes.Spawn(() => new SceneObject("Item").With(new MeshRenderer(Meshes.Quad, own)));
        var dissolve = item.Add(new DissolveObj());
        Time.Scale = 0.2f;

        dissolve.SetDissolveMaterial();
        dissolve.setCutOffHeight(false, 0.4f);
        run.Wait(1f);
        dissolve.setCutOffHeight(false, 0.4f);
        // Each call multiplies the scale by 1.4 at once, without a step in between, so two calls
        // give 1.96.
        Assert.Equal(1.4f * 1.4f, item.Transform.LocalScale.X, 0.001f);
        // This ends 1.9 s after the first call, and the next wait at 2.1 s. The item goes between
        // the two, so the second call, made at 1 s, has not put off the end.
        run.Wait(0.9f);
        Assert.True(item.IsActive);
        run.Wait(0.2f);

        Assert.False(item.IsActive);
        Assert.Same(own, item.Get<MeshRenderer>().SharedMaterial);
    }

    [Fact]
    public void Sequential_lights_switch_in_pairs_once_they_are_seen()
    {
        using var run = TestRun.Empty();
        var tower = new SceneObject("Tower").With(new MeshRenderer(Meshes.Quad));
        for (var i = 0; i < 4; i++)
            tower.AddPart("Window", Meshes.Quad);
        tower.Add(new EmissionFlickerer { enableSequentialActivation = true });
        run.Wait(0.35f);

        // Select is lazy, so these waits run only while Assert.Equal reads the sequence, one
        // sample each 0.11 s. Reading it a second time would move the clock on again.
        var lit = Enumerable.Range(0, 4).Select(_ =>
        {
            run.Wait(0.11f);
            return tower.AllInChildren<Renderer>().Count(part => part.Material[ShaderProperties.Emission]);
        });

        // The tower's own renderer counts along with its four windows, so the last step lights the
        // odd fifth one alone.
        Assert.Equal([0, 2, 4, 5], lit);
    }

    [Fact]
    public void A_shadow_lies_where_the_light_through_its_flyer_meets_the_ground_and_goes_with_it()
    {
        using var run = TestRun.Empty();
        run.Ship.lightSource.Transform.Position = new(0f, 10f, 0f);
        new SceneObject("Ground") { Layer = Layers.GroundLayer, Position = new(0f, -2.5f, 0f) }.Add(
            new BoxCollider { Size = new(20f, 1f, 20f) });
        var flyer = new SceneObject("Flyer") { Position = new(1f, 0f, 5f) };
        var shadow = new SceneObject("Shadow").With(new ShadowsManager { transformToFollow = flyer.Transform });

        run.Host.Step();
        // The ground's top face is at y = -2, and the straight line from the light through the
        // flyer meets it at (1.2, -2, 6). The expected position lies (0.5, 2, -1) from that point.
        Assert.True(Vector3.Distance(new(1.7f, 0f, 5f), shadow.Transform.Position) < 0.01f);

        flyer.SetActive(false);
        run.Host.Step();
        Assert.False(shadow.IsActive);
    }
}
