/*
 * Builds two small scene trees, each a still base from LiveScenery.Of with a child whose Turning
 * moves it. The child takes the base as a constructor argument and is not returned, so callers
 * only ever hold the base. Each child's position is set by hand from the height of the base's
 * mesh, so the two must change together.
 */
namespace Virida.Content;

/// <summary>The polar station's moving parts, for <see cref="Dressing.Live"/>.</summary>
internal static class GlacierScenery
{
    public static SceneObject WindTurbine()
    {
        var tower = LiveScenery.Of(Props.Make(0.2f, pen =>
        {
            pen.Paint(Props.Concrete).Drum(0.16f, 0.05f, 6);
            pen.Paint(Props.Plaster).Lathe(6, (0.05f, 0f), (0.03f, 1.1f));
            pen.Paint(Props.Plaster.Shaded(0.92f)).At(0f, 1.1f, -0.04f).Forward().Drum(0.05f, 0.2f, 6, 0.02f);
        }), "Wind turbine");

        // Leant back, or the blades would be edge-on to the camera.
        new SceneObject("Rotor", tower) { Position = new Vector3(0f, 1.12f, 0.17f), Euler = new Vector3(48f, 0f, 0f) }
            .With(new Turning(new Vector3(0f, 80f, 0f)))
            .With(new MeshRenderer(MeshBuilder.Make(pen =>
            {
                pen.Paint(Props.Plaster).Sphere(0.045f, 6);
                // The blades lie in the rotor's own xz plane, around the y axis that Turning uses.
                // Each runs from 0.02 to 0.58 out, so its root is hidden in the hub of radius
                // 0.045.
                pen.Paint(Props.Plaster.Shaded(1.05f)).Radial(3).At(0f, 0f, 0.3f).Box(0.05f, 0.012f, 0.56f);
            })));
        return tower;
    }

    /// <summary>A great dish that sweeps the sky: the station's landmark.</summary>
    public static SceneObject Dish()
    {
        var mount = LiveScenery.Of(Props.Make(0.6f, pen =>
        {
            pen.Paint(Props.Concrete.Shaded(0.85f)).Drum(0.62f, 0.14f, 10, 0.04f);
            pen.Paint(Props.Steel).At(0f, 0.14f, 0f).Cone(0.3f, 0.5f, 6, 0.14f);
        }), "Dish");
        new SceneObject("Antenna", mount) { Position = Vector3.UnitY * 0.66f }
            .With(new Turning(new Vector3(0f, 14f, 0f)))
            .With(new MeshRenderer(MeshBuilder.Make(pen =>
            {
                pen.Paint(Props.Steel.Shaded(0.8f)).Block(0.4f, 0.16f, 0.3f, 0.03f);
                var dish = pen.At(0f, 0.2f, 0.1f).Turned(pitch: 35f);
                dish.Paint(GlacierProps.Snow).Lathe(14, (0f, -0.04f), (0.86f, 0.26f), (0.8f, 0.3f), (0f, 0.04f));
                // At radius 0.7 the dish's inner face is 0.2675 high, so a strut's foot at 0.26 is
                // sunk into the shell.
                dish.Paint(Props.Steel).Radial(3).Tube(new(0.7f, 0.26f, 0f), new(0f, 0.78f, 0f), 0.018f, sides: 3);
                dish.Paint(Props.Plaster).At(0f, 0.78f, 0f).Drum(0.07f, 0.1f, 6);
            })));
        return mount;
    }
}
