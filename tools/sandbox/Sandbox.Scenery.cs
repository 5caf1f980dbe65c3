/*
 * Stands props about the land and gives each the component to be tried, with either a condition to
 * be met or a value that has to change. It is an iterator, so setup runs only as far as the trial
 * being asked for. Order matters, because later trials reuse earlier props: the trees are placed
 * before they sway, and the tower flickers before its next component is added.
 */
namespace Virida.Tools;

internal sealed partial class Sandbox
{
    private static IEnumerable<Trial> Scenery(Terrain terrain)
    {
        SceneObject[] trees =
            [.. Enumerable.Range(0, 6).Select(seed => Stand(Props.Palm(Color.Hex(0x3FA34D), seed).Mesh, 0f, 0f, 0f))];
        var grove = Stand("Grove", -2.4f, -2f, 1.6f);
        // The trees all start at the origin, about 3.5 from the grove's centre, so the first can
        // be 0.7 away only once it has been moved.
        yield return Trial.Of(
            grove.Add(new PlaceObjectsInCircle
            {
                centerTrans = grove.Transform,
                objectsToPlace = trees,
                radiusX = 0.7f,
                isCircular = true,
                vertical = false,
            }),
            _ => MathF.Abs(Vector3.Distance(trees[0].Transform.Position, grove.Transform.Position) - 0.7f) < 0.01f);
        // All six trees sway, but the first one's rotation stands for the rest.
        TreeAnimator[] sways = [.. trees.Select(tree => tree.Add(new TreeAnimator()))];
        yield return Trial.Changing(sways[0], sway => sway.Transform.Rotation);
        var autumn = new Material { Color = Palette.Amber };
        yield return Trial.Of(
            trees[0].Add(new MaterialChangerAtRuntime { isTree = true, targetMaterial = autumn }),
            _ => trees[0].Get<MeshRenderer>().SharedMaterial == autumn);

        var tower = Stand(Props.Building(Props.Concrete, 0.8f, 0.8f, 4, lit: 0.7f).Mesh, 2.6f, -2.5f, 1.6f);
        var windows = tower.Get<MeshRenderer>().Material;
        (windows[ShaderProperties.EmissionMap], windows[ShaderProperties.EmissionColor]) =
            (Textures.GlowMask, Color.White);
        yield return Trial.Changing(
            tower.Add(new EmissionFlickerer()), _ => tower.Get<MeshRenderer>().Material[ShaderProperties.Emission]);
        // This component is expected to remove itself, so the check passes once it is no longer
        // alive.
        yield return Trial.Of(tower.Add(new SpecularDisabler()), disabler => !disabler.IsAlive);
        var pond = new SceneObject("Pond").Add(new WaterSurface(WaterStyle.Sea));
        // Normal mapping is switched off first because the component, despite its name, is
        // expected to switch it on. Left on, the check would pass at once.
        pond.Material[ShaderProperties.NormalMap] = false;
        yield return Trial.Of(
            pond.Owner.Add(new WatersNormalsDisabler()), _ => pond.Material[ShaderProperties.NormalMap]);

        // The land's height must be read at the same x and depth as the boat is given.
        var boat = Stand(Props.Trawler(Props.Plaster).Mesh, 1f, terrain.HeightAt(1f, 2.5f), 2.5f);
        yield return Trial.Changing(boat.Add(new TiltObject { tiltOnY = true }), _ => boat.Transform.Rotation);
        var hum = boat.Add(new AudioSource { Sound = Sounds.MachineHum, Volume = 0.3f });
        yield return Trial.Of(boat.Add(new SoundEnabler()), _ => hum.IsPlaying);

        Stand("Pivot", -1f, -1.5f, 2.5f).Tag = Tags.Pivot;
        var stone = Stand(Props.Crag(Props.Concrete, 1).Mesh, -0.4f, -1.5f, 2.5f);
        stone.With(new AudioSource { Sound = Sounds.Swipe, Volume = 0.2f }).With(new StoneMaterialChanger());
        yield return Trial.Changing(stone.Add(new GyroControl()), _ => stone.Transform.Position);

        var tile = Stand(Props.Pad().Mesh, 2.6f, -2f, -1f);
        // The material is fetched through the renderer at each reading, so the check still holds
        // if the tile is given another one.
        yield return Trial.Changing(
            tile.Add(new TileDissolve()), _ => tile.Get<MeshRenderer>().SharedMaterial[ShaderProperties.CutoffHeight]);

        // At 5 puffs a second living 7 to 9 seconds, about 40 are alive at once. Prewarming starts
        // the mist that full, not empty.
        var mist = Stand("Mist", 0f, -0.4f, -2.4f).Add(new ParticleSystem(new ParticleLayer(ParticleLook.Cloud)
        {
            Rate = 5f,
            Life = (7f, 9f),
            Shape = EmitterShape.Box(new Vector3(6f, 0.2f, 2.4f)),
            Size = (0.9f, 1.4f),
            Color = Gradient.FadeInOut(Color.White.WithAlpha(0.6f)),
            Flat = true,
        })
        { Prewarm = true });
        // The comparison is exact, so the ship's x must reach the material unsmoothed.
        yield return Trial.Of(
            mist.Owner.Add(new VorlimController()),
            _ => mist.Material[ShaderProperties.Affector].X == Player.instance.Transform.Position.X);

        var drone = Stand(AircraftModel.Drone.Body, 0f, 0f, 0f);
        var orbit = Stand("Orbit", -1.4f, -0.5f, 4f).With(new ConstantRotation { DegreesPerSecond = new(0f, 30f, 0f) });
        // The parent comes first, since the local position is measured from it. At 1.2 from the
        // centre and 30 degrees a second, the drone circles once in 12 seconds, which keeps its
        // shadow moving.
        drone.Transform.SetParent(orbit.Transform);
        drone.Transform.LocalPosition = Vector3.UnitX * -1.2f;
        drone.Get<MeshRenderer>().CastsShadows = false;
        var shadow = new SceneObject("Shadow");
        var shade = new Material(ShaderKind.BlobShadow) { Color = Color.Black.WithAlpha(0.7f) };
        shade.MainTexture = Textures.SoftDot;
        // The tilt that lays the quad flat is on the child, so moving the parent leaves it alone.
        shadow.AddPart("Blot", Meshes.Quad, material: shade).Transform.LocalEuler = new(-90f, 0f, 0f);
        yield return Trial.Changing(
            shadow.Add(new ShadowsManager { transformToFollow = drone.Transform }), _ => shadow.Transform.Position);
    }
}
