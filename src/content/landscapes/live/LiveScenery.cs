namespace Virida.Content;

/// <summary>Scenery that moves, for <see cref="Dressing.Live"/>. Each stands on y 0 and faces +z.</summary>
public static class LiveScenery
{
    /// <summary>A prop as an object of its own, to give a component to: a swaying tree, a flickering tower.</summary>
    public static SceneObject Of(Prop prop, string name) => new SceneObject(name).With(new MeshRenderer(prop.Mesh));

    public static SceneObject Tree(Prop tree) => Of(tree, "Tree").With(new TreeAnimator());

    /// <summary>Lamps in a row ahead, lit and put out in pairs, one pair after another, so that the light runs on.</summary>
    public static SceneObject RunwayLights(int count, float spacing)
    {
        // Dark glass when out, so that the light is seen to go.
        var lamp = Props.Make(0.1f, pen =>
        {
            pen.Paint(Props.Steel).Drum(0.04f, 0.06f, 5);
            pen.Paint(Props.Lamplight.Shaded(0.45f), 2.4f).At(0f, 0.1f, 0f).Sphere(0.075f, 6);
        });
        var row = Of(lamp, "Runway lights");
        for (var i = 1; i < count; i++)
            new SceneObject("Lamp", row) { Position = Vector3.UnitZ * (i * spacing) }.Add(new MeshRenderer(lamp.Mesh));
        foreach (var part in row.AllInChildren<MeshRenderer>())
        {
            part.SharedMaterial = new Material
            {
                [ShaderProperties.EmissionMap] = Textures.GlowMask,
                [ShaderProperties.EmissionColor] = Color.White,
                [ShaderProperties.Emission] = true,
            };
        }
        return row.With(new EmissionFlickerer { flickerTime = 0.35f, enableSequentialActivation = true });
    }

    public static SceneObject Windmill()
    {
        var mill = Of(Props.Make(0.4f, pen =>
        {
            pen.Paint(Props.Plaster).Mottled(0.04f).At(0f, -0.1f, 0f).Cone(0.36f, 0.85f, 8, 0.22f);
            pen.Paint(Props.Timber).At(0f, 0.22f, 0f).Drum(0.42f, 0.03f);
            pen.Paint(Props.Glass.Shaded(1.7f)).At(0f, 0.75f, 0f).Cone(0.28f, 0.26f);
        }), "Windmill");

        // The sails lean far back, or they would be edge-on to the camera.
        new SceneObject("Sails", mill) { Position = new Vector3(0f, 0.98f, 0.24f), Euler = new Vector3(42f, 0f, 0f) }
            .With(new Turning(new Vector3(0f, 45f, 0f)))
            .With(new MeshRenderer(MeshBuilder.Make(pen =>
            {
                pen.Paint(Props.Timber).Radial(4).At(0f, 0.02f, 0.36f).Box(0.035f, 0.035f, 0.76f);
                pen.Paint(Props.Plaster, 0.3f).Radial(4).At(0.09f, 0f, 0.46f).Box(0.17f, 0.012f, 0.52f);
            })));
        return mill;
    }

    public static SceneObject Lighthouse(Color bands)
    {
        var tower = Of(Props.Lighthouse(bands), "Lighthouse");
        var lantern = new SceneObject("Lantern", tower) { Position = Vector3.UnitY * Props.LanternHeight }
            .With(new Turning(new Vector3(0f, 35f, 0f)));
        foreach (var yaw in (ReadOnlySpan<float>)[0f, 180f])
        {
            new SceneObject("Ray", lantern) { Euler = new Vector3(5f, yaw, 0f) }
                .Add(new LightBeam(Props.Lamplight.WithAlpha(0.6f), 4.2f, 0.1f, 0.6f));
        }
        return tower;
    }

    public static SceneObject Radar()
    {
        var station = Of(Props.Make(0.3f, pen =>
        {
            pen.Paint(Props.Concrete).Drum(0.3f, 0.16f, 8, 0.04f);
            pen.Paint(Props.Steel).Cone(0.12f, 0.42f, 6, 0.05f);
        }), "Radar");
        new SceneObject("Dish", station) { Position = Vector3.UnitY * 0.45f }
            .With(new Turning(new Vector3(0f, 60f, 0f)))
            .With(new MeshRenderer(MeshBuilder.Make(pen =>
            {
                var dish = pen.Turned(pitch: 40f);
                dish.Paint(Props.Plaster).Lathe(10, (0f, -0.03f), (0.34f, 0.1f), (0.2f, 0.04f), (0f, 0.02f));
                dish.Paint(Props.Steel).Cone(0.03f, 0.3f, 4);
            })));
        return station;
    }
}
