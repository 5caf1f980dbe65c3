/*
 * Draws a gunship with two rotors and publishes the mount points from which the Gunship plan
 * places its weapons, moving parts and smoke. Hull runs the Draw methods into one rigid mesh, with
 * one pylon routine serving both rotors at different heights and widths. Rotor, searchlight,
 * sensor and lamp are separate meshes built round the y axis, about which the plan turns them. The
 * pylons, engines and gun pods take their positions from the mounts, while other fittings repeat
 * the numbers and must be kept in step by hand.
 */
using static Virida.Content.Palette;

namespace Virida.Content;

/// <summary>
/// A heavy gunship with a rotor at each end of a long hull, its origin at its belly: stub wings carry a gun pod on
/// each side, and a pair of chin guns sits ahead under the front rotor.
/// </summary>
public static class GunshipModel
{
    /// <summary>
    /// Common base height for the pylons, the engine beds and the strip along the back, so changing
    /// it moves them together. The rotor hubs do not follow.
    /// </summary>
    private const float Spine = 0.78f;
    private const float PodX = 1.95f;
    private const float WingZ = -0.3f;

    public static readonly Vector3 PodGun = new(PodX, 0.86f, WingZ);
    public static readonly Vector3 ChinGun = new(0.56f, 0.7f, 2.55f);
    public static readonly Vector3 FrontHub = new(0f, 1.42f, 1.85f);
    /// <summary>
    /// The hubs are 1.85 + 2.35 = 4.2 apart and the blades reach about 2.1, so the two circles just
    /// meet when seen from above. The 0.24 difference in height keeps the blades clear of each
    /// other; longer blades would depend on it wholly.
    /// </summary>
    public static readonly Vector3 RearHub = new(0f, 1.66f, -2.35f);
    public static readonly Vector3 Nose = new(0f, 0.18f, 3.45f);
    /// <summary>
    /// The nozzle's z is reached in DrawEngines from plain numbers, -0.6 - 0.85 = -1.45, so
    /// changing Z here moves no engine, although X and Y do.
    /// </summary>
    public static readonly Vector3 Exhaust = new(0.52f, 1.1f, -1.45f);
    /// <summary>
    /// Rests on the tail fin's top, which DrawTail brings to 0.5 + 0.58 = 1.08.
    /// </summary>
    public static readonly Vector3 Beacon = new(0f, 1.08f, -3.25f);

    public static Mesh Hull { get; } = MeshBuilder.Make(pen =>
    {
        DrawFuselage(pen);
        DrawCockpit(pen.At(0f, 0f, 2.6f));
        // The pen carries just the hub's z; its height goes in as an argument because DrawPylon
        // builds upwards from the fuselage to meet it.
        DrawPylon(pen.At(0f, 0f, FrontHub.Z), FrontHub.Y, 0.8f);
        DrawPylon(pen.At(0f, 0f, RearHub.Z), RearHub.Y, 1.1f);
        DrawEngines(pen.Mirrored());
        DrawWing(pen.Mirrored());
        DrawTail(pen);
    });

    /// <summary>Three long blades; turns about y.</summary>
    public static Mesh Rotor { get; } = MeshBuilder.Make(pen =>
    {
        pen.Paint(Soot).Drum(0.2f, 0.12f, 8, 0.04f);
        pen.Paint(Chrome).At(0f, 0.12f, 0f).Cone(0.12f, 0.1f, 6, 0.04f);
        var blade = pen.Radial(3).At(0f, 0.07f, 0f);
        // Blades start 0.1 out, inside the 0.2 hub drum, so no gap shows at the root. The amber
        // tip begins at 1.9, the line on which this outline ends, and the two must be moved
        // together.
        blade.Paint(Gunmetal).Plate(0.025f, 0f, (-0.05f, 0.1f), (-0.11f, 0.5f), (-0.1f, 1.9f), (0.1f, 1.9f), (0.09f, 0.1f));
        blade.Paint(Amber).Plate(0.03f, 0f, (-0.1f, 1.9f), (-0.08f, 2.1f), (0.1f, 2.04f), (0.1f, 1.9f));
        blade.Paint(Red).At(0f, 0.012f, 1.45f).Panel(0.19f, 0.14f);
    });

    /// <summary>A lamp on a yoke under the nose; it sweeps about y.</summary>
    public static Mesh Searchlight { get; } = MeshBuilder.Make(pen =>
    {
        pen.Paint(Soot).Drum(0.12f, 0.08f, 6);
        var lamp = pen.At(0f, 0.04f, 0.05f).Forward();
        lamp.Paint(Steel).Cone(0.1f, 0.26f, 8, 0.16f);
        // Since Forward has turned the pen, 0.26 is a distance along the beam: the disc closes the
        // cone's wide front end.
        lamp.Paint(Amber, 2f).At(0f, 0.26f, 0f).Disc(0.15f, 8);
    });

    /// <summary>A sensor ball in a gimbal; it turns about y.</summary>
    public static Mesh Sensor { get; } = MeshBuilder.Make(pen =>
    {
        pen.Paint(Gunmetal).Sphere(0.16f, 8);
        pen.Paint(Soot).At(0f, 0f, 0.12f).Forward().Drum(0.08f, 0.06f, 6);
        // Sits on the front face of the lens barrel, at 0.12 + 0.06 = 0.18, beyond the ball's
        // radius of 0.16.
        pen.Paint(Red, 1.8f).At(0f, 0f, 0.18f).Forward().Disc(0.055f, 6);
    });

    /// <summary>A warning lamp with two hoods that turns about y.</summary>
    public static Mesh Lamp { get; } = MeshBuilder.Make(pen =>
    {
        pen.Paint(Soot).Drum(0.09f, 0.06f, 6);
        pen.Paint(Orange, 2.2f).At(0f, 0.06f, 0f).Dome(0.07f, 6);
        // A plain dome would hardly show that it turns, so these two hoods at either side carry
        // the motion by covering and baring the light.
        pen.Paint(Chrome).Mirrored().At(0.05f, 0.06f, 0f).Block(0.02f, 0.09f, 0.12f);
    });

    private static void DrawFuselage(MeshBuilder pen)
    {
        pen.Paint(Gunmetal).Hull(Section.Octagon,
            (3.5f, 0.3f, 0.24f, 0.2f), (3.05f, 0.95f, 0.75f, 0.36f), (2.3f, 1.45f, 1.05f, 0.45f),
            (0.8f, 1.6f, 1.12f, 0.45f), (-1.6f, 1.6f, 1.1f, 0.45f), (-2.9f, 1.3f, 0.95f, 0.52f),
            (-3.4f, 0.8f, 0.55f, 0.68f));
        // Runs from 0.76 up to 0.84, which is the Spine + 0.06 at which the stripes and the grille
        // below are laid.
        pen.Paint(Slate).At(0f, Spine - 0.02f, 0f).Block(0.9f, 0.08f, 4.3f, 0.03f);
        pen.Paint(Maroon).Mirrored().At(0.8f, 0.28f, -0.4f).Block(0.06f, 0.16f, 5.2f, 0.02f);
        pen.Paint(Red).Mirrored().At(0.46f, Spine + 0.06f, 0.3f).Row(3, z: -0.55f).Block(0.14f, 0.04f, 0.36f, 0.01f);
        pen.At(0f, Spine + 0.06f, -0.45f).Stripes(0.8f, 0.14f);
        pen.At(0f, Spine + 0.06f, 0.95f).Grille(0.5f, 0.4f, 4);
        pen.Paint(Chrome).Mirrored().At(0.4f, Spine + 0.06f, -0.95f).Drum(0.06f, 0.1f, 6, 0.02f);
        pen.Paint(Soot).Mirrored().At(0.82f, 0.45f, 0.9f).Row(4, z: -0.5f).Turned(roll: 90f).Panel(0.2f, 0.24f);
    }

    /// <summary>
    /// The pen stands 2.6 ahead of the model's origin, so z values here are local: 0.22 means 2.82.
    /// A mount given in model terms needs the same 2.6 taken off, and both places must change
    /// together.
    /// </summary>
    private static void DrawCockpit(MeshBuilder pen)
    {
        pen.Paint(Soot).At(0f, 0.62f, 0.2f).Turned(pitch: 18f).Scaled(0.95f, 0.32f, 1.05f).Sphere(0.5f, 8);
        pen.Paint(Amber, 0.9f).At(0f, 0.68f, 0.22f).Turned(pitch: 18f).Scaled(0.74f, 0.28f, 0.86f).Sphere(0.5f, 8);
        pen.Paint(Chrome).At(0f, 0.72f, 0.22f).Block(0.04f, 0.08f, 0.8f);
        pen.Paint(Slate).At(ChinGun with { Z = ChinGun.Z - 2.6f, Y = 0f }).Mirrored()
            .Drum(0.62f, ChinGun.Y, 10, 0.04f);
        pen.Paint(Chrome).At(0f, 0.2f, 0.9f).Forward().Cone(0.07f, 0.35f, 6);
    }

    // A rotor stands on a faired mast, with its gearbox in a ring of intakes.
    private static void DrawPylon(MeshBuilder pen, float hub, float width)
    {
        // Fills the space between fuselage and gearbox. With the front hub at 1.42 the height is
        // 1.42 - 0.78 - 0.16 = 0.48, so the mast ends at 1.24, 0.02 inside the gearbox that starts
        // at 1.22. The hub must lie above Spine + 0.16 = 0.94, or the height falls to zero or
        // below.
        pen.Paint(Slate).At(0f, Spine - 0.02f, 0f).Taper(width, 1.2f, hub - Spine - 0.16f, width * 0.55f, 0.55f);
        pen.Paint(Gunmetal).At(0f, hub - 0.2f, 0f).Drum(0.3f, 0.16f, 8, 0.04f);
        pen.Paint(Soot).Radial(4, 45f).At(0f, hub - 0.32f, 0.3f).Box(0.12f, 0.1f, 0.1f, 0.02f);
        pen.Paint(Red).Mirrored().At(width * 0.36f, Spine + 0.1f, 0f).Block(0.05f, 0.2f, 0.9f, 0.01f);
    }

    private static void DrawEngines(MeshBuilder side)
    {
        // The engine's axis runs 0.16 below the exhaust mount, at 1.1 - 0.16 = 0.94. Everything
        // drawn from this pen is relative to that axis.
        var engine = side.At(Exhaust.X, Exhaust.Y - 0.16f, -0.6f);
        engine.Paint(Steel).Hull(Section.Octagon,
            (0.55f, 0.18f, 0.18f, 0f), (0.35f, 0.34f, 0.32f, 0f), (-0.6f, 0.34f, 0.32f, 0f), (-0.85f, 0.24f, 0.22f, 0f));
        engine.Paint(Soot).At(0f, 0f, 0.56f).Forward().Disc(0.09f, 6);
        engine.At(0f, 0.165f, -0.15f).Grille(0.2f, 0.45f);
        engine.At(0f, 0f, -0.85f).Exhaust(0.1f, Orange);
        side.Paint(Gunmetal).At(Exhaust.X - 0.12f, Spine - 0.04f, -0.6f).Block(0.2f, 0.16f, 1.1f, 0.03f);
    }

    private static void DrawWing(MeshBuilder side)
    {
        // Both ends are hidden to avoid gaps: the root at x = 0.7 lies inside the fuselage, and
        // the outer edge at 1.65 lies inside the pod, whose side reaches in to about 1.56.
        side.Paint(Slate).At(0f, 0.42f, WingZ).Plate(0.1f, 0.03f,
            (0.7f, 0.45f), (PodX - 0.3f, 0.3f), (PodX - 0.3f, -0.4f), (0.7f, -0.55f));
        side.Paint(Red).At(1.2f, 0.52f, WingZ).Prism(0.03f, 0.01f, (-0.2f, 0.26f), (0.3f, 0.18f), (0.3f, -0.14f),
            (-0.2f, -0.22f));

        // The gun pod: a drum for the weapon's seat, on a faired nacelle.
        var pod = side.At(PodX, 0f, WingZ);
        pod.Paint(Gunmetal).Hull(Section.Octagon,
            (1f, 0.3f, 0.26f, 0.46f), (0.6f, 0.78f, 0.5f, 0.5f), (-0.6f, 0.78f, 0.5f, 0.5f), (-1f, 0.36f, 0.3f, 0.5f));
        // Drawn from the model's base height, so a drum as tall as PodGun.Y ends right at the
        // gun's mount, 0.86.
        pod.Paint(Slate).Drum(0.62f, PodGun.Y, 10, 0.04f);
        pod.Paint(Chrome).At(0.3f, 0.4f, 0.95f).Forward().Drum(0.05f, 0.3f, 6);
        // Written out beside its twin because mirroring on the incoming pen repeats the whole pod
        // across the ship, not the barrels within it.
        pod.Paint(Chrome).At(-0.3f, 0.4f, 0.95f).Forward().Drum(0.05f, 0.3f, 6);
        pod.Paint(Soot).At(0f, 0.44f, -1.02f).Row(2, x: 0.3f).Turned(pitch: -90f).Drum(0.08f, 0.06f, 6);
        // Positive x is the outboard side of either pod, so this trim and the light after it face
        // away from the fuselage.
        pod.Paint(Red).At(0.41f, 0.46f, 0f).Block(0.04f, 0.14f, 1f, 0.01f);
        pod.Paint(Amber, 1.6f).At(0.43f, 0.46f, 0.6f).Box(0.03f, 0.06f, 0.12f);
        pod.Paint(Soot).At(0f, 0.2f, 0.6f).Row(2, z: -1.2f).Block(0.12f, 0.24f, 0.12f);
    }

    private static void DrawTail(MeshBuilder pen)
    {
        pen.Paint(Slate).At(0f, 0.5f, -3.15f).Taper(0.7f, 0.5f, 0.58f, 0.3f, 0.3f);
        pen.Paint(Soot).At(0f, 0.2f, -3.42f).Turned(pitch: 24f).Box(0.6f, 0.05f, 0.55f);
        pen.Paint(Red).Mirrored().At(0.42f, 0.66f, -3.1f).Turned(yaw: 12f).Block(0.04f, 0.42f, 0.55f, 0.01f);
        pen.Paint(Chrome).Mirrored().Tube(new(0.3f, 0.3f, -2.6f), new(0.55f, 0.05f, -2.9f), 0.03f, sides: 4);
        pen.Paint(Soot).Mirrored().At(0.55f, 0f, -2.9f).Forward().Drum(0.1f, 0.12f, 6);
    }
}
