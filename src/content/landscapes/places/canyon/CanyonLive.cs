/*
 * Builds the canyon's three moving objects, all in the same way: LiveScenery.Of turns a still prop
 * into a scene object, then a child of that object gets its own mesh and a component that moves
 * it. The split matters because what is drawn in the prop stays put, while what is drawn in the
 * child moves. Child positions are measured from the parent's origin at ground level.
 */
namespace Virida.Content;

/// <summary>The canyon's scenery that moves: wind pumps, the oil field's pumpjacks and a mine's winding wheel.</summary>
internal static class CanyonLive
{
    private static readonly Color Iron = Color.Hex(0x5C5550);

    public static SceneObject Windpump()
    {
        var pump = LiveScenery.Of(Props.Make(0.24f, pen =>
        {
            pen.Paint(Iron).Mirrored().MirroredForeAndAft().Tube(new(0.16f, 0f, 0.16f), new(0.03f, 0.9f, 0.03f), 0.015f,
                sides: 3);
            pen.Paint(Iron).At(0f, 0.45f, 0f).Box(0.2f, 0.02f, 0.2f);
            pen.Paint(Iron.Shaded(1.2f)).At(0f, 0.9f, -0.08f).Box(0.04f, 0.04f, 0.24f);
            pen.Paint(Iron).At(0f, 0.9f, -0.24f).Plate(0.01f, 0f, (0f, 0f), (0.12f, -0.1f), (-0.12f, -0.1f));
            pen.Paint(CanyonProps.Rust).At(0.25f, 0f, 0.1f).Drum(0.14f, 0.1f, 10);
        }), "Wind pump");

        // The wheel leans back, or it would be edge-on to the camera.
        new SceneObject("Wheel", pump) { Position = new Vector3(0f, 0.92f, 0.06f), Euler = new Vector3(50f, 0f, 0f) }
            .With(new Turning(new Vector3(0f, 120f, 0f)))
            .With(new MeshRenderer(MeshBuilder.Make(pen =>
            {
                // The blades are drawn lying flat around y, like the rim and the hub, so y is the
                // wheel's axle and the vector given to Turning has a y part alone.
                pen.Paint(Props.Plaster.Shaded(0.85f)).Radial(12).At(0.07f, 0f, 0.13f).Turned(yaw: 8f)
                    .Box(0.05f, 0.008f, 0.16f);
                pen.Paint(Iron).Ring(0.22f, 0.2f, 0.015f, 12);
                pen.Paint(Iron).Drum(0.03f, 0.03f, 6);
            })));
        return pump;
    }

    /// <summary>A nodding oil pump. It faces +z and must be placed unturned, for it rocks about the world's x.</summary>
    public static SceneObject Pumpjack()
    {
        var jack = LiveScenery.Of(Props.Make(0.4f, pen =>
        {
            pen.Paint(Props.Concrete.Shaded(0.9f)).At(0f, 0f, -0.05f).Block(0.26f, 0.04f, 0.8f, 0.01f);
            pen.Paint(Iron).Mirrored().Tube(new(0.09f, 0.04f, -0.12f), new(0.03f, 0.44f, 0f), 0.02f, sides: 4);
            pen.Paint(Iron).Mirrored().Tube(new(0.09f, 0.04f, 0.12f), new(0.03f, 0.44f, 0f), 0.02f, sides: 4);
            pen.Paint(Iron.Shaded(0.8f)).At(0f, 0.04f, -0.32f).Block(0.2f, 0.14f, 0.16f, 0.02f);
            pen.Paint(Props.Steel).At(0f, 0.04f, 0.36f).Drum(0.04f, 0.08f, 6);
        }), "Pumpjack");

        // The beam starts at -12, so the 24 in rotAxis carries it to +12 and back, level at
        // mid-stroke. The rotor is looked up as jack.Child(0), so the beam must stay the first
        // child, or another part would rock in its place.
        new SceneObject("Beam", jack) { Position = new Vector3(0f, 0.46f, 0f), Euler = new Vector3(-12f, 0f, 0f) }
            .With(new MeshRenderer(MeshBuilder.Make(pen =>
            {
                pen.Paint(Color.Hex(0x3F5A4E)).At(0f, 0f, -0.02f).Box(0.06f, 0.06f, 0.64f, 0.01f);
                pen.Paint(Color.Hex(0x3F5A4E).Shaded(1.2f)).At(0f, -0.02f, 0.33f).Box(0.07f, 0.2f, 0.07f, 0.01f);
                // The rod hangs from the beam and rocks with it. When the beam is level, the rod
                // ends at 0.46 - 0.16 - 0.15 = 0.15, just above the wellhead's top at 0.04 + 0.08
                // = 0.12.
                pen.Paint(Iron).At(0f, -0.16f, 0.38f).Box(0.015f, 0.3f, 0.015f);
                pen.Paint(Iron.Shaded(0.7f)).At(0f, -0.02f, -0.34f).Box(0.1f, 0.12f, 0.08f, 0.02f);
            })))
            .Add(new RotorRotator
            {
                rotor = jack.Child(0).Transform,
                rotAxis = new Vector3(24f, 0f, 0f),
                RotationTime = 1.6f,
                isYoYo = true,
            });
        return jack;
    }

    public static SceneObject Headframe()
    {
        var frame = LiveScenery.Of(CanyonProps.Headframe(), "Headframe");
        // The centre at 0.86 clears the crossbeam that CanyonProps.Headframe draws at 0.8, so the
        // two heights must change together.
        new SceneObject("Winding wheel", frame) { Position = new Vector3(0f, 0.86f, 0f), Euler = new Vector3(45f, 0f, 0f) }
            .With(new Turning(new Vector3(0f, 70f, 0f)))
            .With(new MeshRenderer(MeshBuilder.Make(pen =>
            {
                pen.Paint(Iron).Ring(0.14f, 0.12f, 0.02f, 10);
                // A spoke reaches 0.06 + 0.065 = 0.125 from the axle, which ends it inside the
                // rim, between 0.12 and 0.14.
                pen.Paint(Iron.Shaded(1.3f)).Radial(3).At(0f, 0f, 0.06f).Box(0.015f, 0.015f, 0.13f);
            })));
        return frame;
    }
}
