/*
 * Builds the meshes of an airship boss and the points where the plan in Airship mounts weapons,
 * moving parts and smoke. The fixed body is drawn into Hull by the private Draw methods, while
 * each moving piece is a separate mesh drawn about its own pivot, so that the plan can turn it at
 * the matching point. Coordinates are written in small drawing units: meshes grow by Size through
 * a scaled pen and points through Scaled, and the two must agree or the parts drift off the hull.
 * The mount points and the Envelope stations stand above Hull because static initializers run in
 * textual order and the drawing reads them.
 */
using static Virida.Content.Palette;

namespace Virida.Content;

/// <summary>
/// A rigid airship with its keel at its origin: a long ribbed envelope with a gun deck along its spine, two engine
/// pods on outriggers, a gondola slung under the bow and a cruciform tail whose rudders swing.
/// </summary>
public static class AirshipModel
{
    // The ship is drawn a size smaller and scaled up, so that its weapons seem small on it.
    private const float Size = 1.3f;
    /// <summary>
    /// Height of the spine deck in drawing units. Amidships the envelope tops out at 0.42 + 0.6 =
    /// 1.02, so the deck rides just clear of it.
    /// </summary>
    private const float Crown = 1.05f;
    /// <summary>
    /// Sideways distance from the keel to a pod's axis. DrawOutrigger and the pod's laser,
    /// propeller and exhaust points share it, so they move out or in together.
    /// </summary>
    private const float PodX = 1.62f;

    /// <summary>
    /// Like the other points with an x of their own, it is given for one side only, and the plan's
    /// Paired supplies the twin. In finished units it is (0.715, 1.339, 2.015).
    /// </summary>
    public static readonly Vector3 BowLaser = Scaled(0.55f, Crown - 0.02f, 1.55f);
    /// <summary>
    /// Rests just over the pod's round seat, whose top is at 0.3 + 0.27 + 0.04 = 0.61.
    /// </summary>
    public static readonly Vector3 PodLaser = Scaled(PodX, 0.62f, 0.1f);
    public static readonly Vector3 Turret = Scaled(0.5f, Crown - 0.05f, -1.25f);
    /// <summary>
    /// On the pod's axis and 0.03 behind its last station, which is at z = -0.75, so the hub turns
    /// clear of the pod.
    /// </summary>
    public static readonly Vector3 Propeller = Scaled(PodX, 0.3f, -0.78f);
    /// <summary>
    /// The rear edge of the fixed upper fin: DrawTail starts that fin at z = -2.8 and runs it back
    /// 0.75.
    /// </summary>
    public static readonly Vector3 Rudder = Scaled(0f, 0.55f, -3.55f);
    /// <summary>
    /// The rear edge of the fixed side fin, at -2.8 - 0.65. If that fin's outline changes, this
    /// hinge has to follow.
    /// </summary>
    public static readonly Vector3 Elevator = Scaled(0.7f, 0.35f, -3.45f);
    /// <summary>
    /// The pedestal in DrawSpine is 0.14 high at the same z, which leaves the lamp 0.02 of
    /// clearance to turn in.
    /// </summary>
    public static readonly Vector3 Beacon = Scaled(0f, Crown + 0.16f, 0.35f);
    public static readonly Vector3 Keel = Scaled(0f, -0.12f, 1.3f);
    public static readonly Vector3 Exhaust = Scaled(PodX, 0.35f, -0.95f);

    // Stations along the envelope: z, half-width, half-height, height of the axis.
    private static readonly (float Z, float Width, float Height, float Y)[] Envelope =
    [
        (3.3f, 0.05f, 0.05f, 0.45f), (3.05f, 0.55f, 0.5f, 0.45f), (2.5f, 0.9f, 0.72f, 0.42f),
        (1.4f, 1.1f, 0.6f, 0.42f), (-0.6f, 1.12f, 0.6f, 0.42f), (-2.3f, 0.9f, 0.5f, 0.42f),
        (-3.3f, 0.42f, 0.3f, 0.45f), (-3.8f, 0.05f, 0.05f, 0.48f),
    ];

    /// <summary>
    /// The spine's pen is raised to Crown, so its heights count from the deck. The outrigger's pen
    /// is mirrored here, so that method describes one side, whereas the other methods mirror piece
    /// by piece.
    /// </summary>
    public static Mesh Hull { get; } = MeshBuilder.Make(canvas =>
    {
        var pen = canvas.Scaled(Size);
        DrawEnvelope(pen);
        DrawSpine(pen.At(0f, Crown, 0f));
        DrawHangers(pen);
        DrawOutrigger(pen.Mirrored());
        DrawTail(pen);
    });

    /// <summary>Four blades that turn about z.</summary>
    public static Mesh Blades { get; } = MeshBuilder.Make(canvas =>
    {
        var pen = canvas.Scaled(Size);
        pen.Paint(Soot).Forward().At(0f, -0.06f, 0f).Cone(0.09f, 0.16f, 8, 0.04f);
        pen.Paint(Steel).Radial(4).At(0f, 0.26f, 0f).Box(0.1f, 0.46f, 0.02f, 0.01f);
        pen.Paint(Amber, 0.6f).Radial(4).At(0f, 0.47f, 0f).Box(0.1f, 0.05f, 0.025f);
    });

    /// <summary>The upright rudder, hinged at its fore edge, which swings about y.</summary>
    public static Mesh RudderFin { get; } = MeshBuilder.Make(canvas =>
    {
        var pen = canvas.Scaled(Size);
        // The outline is laid out flat and the roll stands it upright. No point has a z above
        // zero, so the whole fin trails behind the hinge at the origin.
        pen.Paint(Gunmetal).Turned(roll: 90f).Plate(0.05f, 0.015f, (0f, 0f), (0f, -0.55f), (-0.55f, -0.5f), (-0.7f, 0f));
        pen.Paint(Red).At(0f, 0.5f, -0.35f).Box(0.06f, 0.06f, 0.4f);
    });

    /// <summary>A flat fin that rocks about x.</summary>
    public static Mesh ElevatorFin { get; } = MeshBuilder.Make(canvas =>
    {
        var pen = canvas.Scaled(Size);
        // The outline starts at x = 0, the root, and reaches 0.1 ahead of the pivot and 0.45
        // behind it, so the fore edge dips as the rear edge lifts.
        pen.Paint(Gunmetal).Plate(0.04f, 0.012f, (0f, 0.1f), (0.75f, -0.1f), (0.8f, -0.45f), (0f, -0.45f));
        pen.Paint(Maroon).At(0.55f, 0.025f, -0.3f).Panel(0.3f, 0.2f);
    });

    /// <summary>A lamp that turns on the spine, for the storm.</summary>
    public static Mesh Lamp { get; } = MeshBuilder.Make(canvas =>
    {
        var pen = canvas.Scaled(Size);
        pen.Paint(Soot).Drum(0.1f, 0.08f, 6);
        pen.Paint(Chrome).At(0f, 0.08f, 0f).Block(0.14f, 0.1f, 0.22f, 0.02f);
        // The block below ends at z = 0.11, so a light centred at 0.12 stands out from its face;
        // the next line does the same at the other end.
        pen.Paint(Red, 2f).At(0f, 0.13f, 0.12f).Sphere(0.05f, 4);
        pen.Paint(Red, 2f).At(0f, 0.13f, -0.12f).Sphere(0.05f, 4);
    });

    /// <summary>
    /// Turns a point from drawing units into the units of the finished mesh, as the rudder's z of
    /// -3.55 becomes -4.615. Code that draws with a scaled pen must divide by Size again before
    /// using such a point.
    /// </summary>
    private static Vector3 Scaled(float x, float y, float z) => new Vector3(x, y, z) * Size;

    private static void DrawEnvelope(MeshBuilder pen)
    {
        pen.Paint(Steel).Hull(Section.Octagon, Envelope);

        // Ribs and the fabric's panels between them.
        foreach (var (z, width, height) in (ReadOnlySpan<(float, float, float)>)[
            (2.5f, 0.92f, 0.74f), (1.4f, 1.12f, 0.62f), (0.4f, 1.13f, 0.62f), (-0.6f, 1.13f, 0.62f),
            (-1.5f, 1.04f, 0.57f), (-2.3f, 0.92f, 0.52f)])
        {
            // A ring is round, so it is squashed in y to the envelope's proportions before it is
            // faced forward. At z = -0.6 the factor is 0.62 / 1.13, about 0.55, which puts the rim
            // about 0.63 above the axis and the inner edge about 0.60, right at the skin.
            pen.Paint(Gunmetal).At(0f, 0.42f, z).Scaled(1f, height / width, 1f).Forward()
                .Ring(width + 0.02f, width - 0.04f, 0.08f, 8);
        }
        pen.Paint(Silver.Shaded(0.9f)).Mirrored().At(0.98f, 0.7f, 0.4f).Turned(roll: -38f).Panel(0.22f, 3.6f);
        pen.Paint(Maroon).Mirrored().At(1.1f, 0.45f, 0.4f).Turned(roll: -88f).Panel(0.16f, 3.4f);
        pen.Paint(Red).Mirrored().At(0.62f, 0.98f, 2.25f).Turned(roll: -18f).Decal((-0.2f, -0.25f), (0f, 0.25f), (0.2f, -0.25f));
        // Covers the blunt tip of the envelope, whose first station at this z is only 0.05 in
        // half-width.
        pen.Paint(Soot).At(0f, 0.46f, 3.3f).Forward().Disc(0.12f, 8);
        pen.Paint(Chrome).At(0f, 0.46f, 3.32f).Forward().Ring(0.16f, 0.11f, 0.03f, 8);
    }

    /// <summary>
    /// Expects a pen already raised to Crown: y = 0 is the deck, and small negative heights sink a
    /// piece into it.
    /// </summary>
    private static void DrawSpine(MeshBuilder pen)
    {
        // A catwalk from bow to tail, and the seats of the weapons along it.
        pen.Paint(Gunmetal).At(0f, -0.03f, 0.1f).Block(0.36f, 0.05f, 5.2f, 0.02f);
        pen.Paint(Chrome).Mirrored().At(0.2f, 0.05f, 0.1f).Box(0.02f, 0.06f, 5.2f);
        // BowLaser is already scaled and this pen scales again, so dividing by Size gives back
        // 0.55 and 1.55. Its Y is left out because the pen stands at Crown.
        pen.Paint(Soot).Mirrored().At(BowLaser.X / Size, -0.02f, BowLaser.Z / Size).Drum(0.36f, 0.04f, 10);
        pen.Paint(Soot).Mirrored().At(Turret.X / Size, -0.05f, Turret.Z / Size).Drum(0.38f, 0.06f, 10);
        // The footing repeats the laser's z as a plain number, as the next one does for the
        // turret. Moving either mount carries its round seat along but not its footing.
        pen.Paint(Gunmetal).Mirrored().At(0.32f, -0.06f, 1.55f).Taper(0.4f, 0.8f, 0.06f, 0.3f, 0.7f);
        pen.Paint(Gunmetal).Mirrored().At(0.3f, -0.09f, -1.25f).Taper(0.42f, 0.9f, 0.06f, 0.34f, 0.8f);
        pen.Paint(Steel).At(0f, 0f, 0.35f).Block(0.3f, 0.14f, 0.5f, 0.03f);
        pen.Paint(Amber, 0.8f).Mirrored().At(0.17f, 0.02f, -0.2f).Row(6, z: -0.45f).Box(0.04f, 0.03f, 0.06f);
        pen.Paint(Steel).At(0f, 0.02f, -2.6f).Cone(0.05f, 0.5f, 4);
        pen.Paint(Chrome).Tube(new(0f, 0.5f, -2.6f), new(0f, 0.1f, -1.6f), 0.01f, sides: 3);
    }

    /// <summary>The gondola, which hangs from its roof and rocks from side to side.</summary>
    public static Mesh Gondola { get; } = MeshBuilder.Make(pen => DrawGondola(pen.Scaled(Size).At(0f, -0.1f, 0f)));

    /// <summary>
    /// These belong to Hull and so stay still while the gondola swings. The block's z of 1.3 is
    /// that of Keel.
    /// </summary>
    private static void DrawHangers(MeshBuilder pen)
    {
        pen.Paint(Steel).Mirrored().Tube(new(0.2f, 0f, 2f), new(0.55f, 0.3f, 1.6f), 0.025f, sides: 4);
        pen.Paint(Steel).Mirrored().Tube(new(0.2f, 0f, 0.6f), new(0.6f, 0.3f, 0.3f), 0.025f, sides: 4);
        pen.Paint(Gunmetal).At(0f, -0.04f, 1.3f).Block(0.3f, 0.1f, 1.2f, 0.02f);
    }

    /// <summary>
    /// The caller has scaled the pen and lowered it by 0.1, so the body hangs below the pivot that
    /// Keel places.
    /// </summary>
    private static void DrawGondola(MeshBuilder pen)
    {
        pen.Paint(Gunmetal).Hull(Section.Armour,
            (1.25f, 0.08f, 0.08f, 0.05f), (0.9f, 0.34f, 0.22f, 0f), (-0.6f, 0.36f, 0.24f, 0f), (-1.2f, 0.1f, 0.1f, 0.05f));
        pen.Paint(Soot).Mirrored().At(0.3f, 0.02f, 0.1f).Turned(roll: -80f).Row(5, z: -0.28f).Panel(0.08f, 0.16f);
        pen.Paint(Orange, 1.3f).Mirrored().At(0.31f, 0.06f, 0.86f).Turned(roll: -80f).Panel(0.06f, 0.2f);
        pen.Paint(Slate).At(0f, -0.2f, -0.2f).Block(0.2f, 0.1f, 0.9f, 0.03f);
        pen.Paint(Chrome).At(0f, -0.26f, 0.5f).Cone(0.05f, 0.2f, 4);
    }

    private static void DrawOutrigger(MeshBuilder pen)
    {
        // A strut from the envelope's flank to a pod, its engine behind and the laser above it.
        pen.Paint(Gunmetal).Tube(new(0.95f, 0.45f, 0.3f), new(PodX - 0.15f, 0.35f, 0.2f), 0.08f, 0.06f, sides: 6);
        // Both struts stop 0.15 short of the pod's axis, well inside its half-width of 0.28, which
        // buries their ends in the pod.
        pen.Paint(Gunmetal).Tube(new(0.95f, 0.35f, -0.5f), new(PodX - 0.15f, 0.3f, -0.4f), 0.06f, 0.05f, sides: 6);
        pen.Paint(Steel).Tube(new(0.9f, 0.8f, 0f), new(PodX, 0.55f, 0.1f), 0.02f, sides: 3);
        // From here the origin is the pod's axis. The height of 0.3 is repeated in Propeller and
        // underlies PodLaser, so change them together.
        var pod = pen.At(PodX, 0.3f, 0f);
        pod.Paint(Slate).Hull(Section.Octagon,
            (0.75f, 0.06f, 0.06f, 0f), (0.5f, 0.26f, 0.26f, 0f), (-0.4f, 0.28f, 0.28f, 0f), (-0.75f, 0.15f, 0.15f, 0f));
        pod.Paint(Soot).At(0f, 0f, 0.62f).Forward().Ring(0.2f, 0.12f, 0.05f, 8);
        pod.Paint(Red).At(0f, 0f, 0.2f).Scaled(1f, 1f, 1f).Forward().Ring(0.29f, 0.26f, 0.12f, 8);
        pod.Paint(Soot).At(0f, 0.27f, 0.1f).Drum(0.3f, 0.04f, 10);
        // The pen is already mirrored across the ship; mirroring again about the pod's axis gives
        // both flanks of both pods, 2 x 2 x 3 = 12 boxes.
        pod.Paint(Steel).Mirrored().At(0.27f, -0.05f, -0.2f).Row(3, z: -0.14f).Box(0.03f, 0.14f, 0.06f);
        pod.Paint(Chrome).At(0f, 0f, -0.72f).Forward().Disc(0.1f, 6);
        pod.Paint(Amber, 1.8f).At(0.3f, 0.05f, 0.45f).Sphere(0.04f, 4);
        pod.Paint(Gunmetal).At(0f, -0.35f, -0.2f).Plate(0.03f, 0.01f, (0f, 0.3f), (0.05f, -0.3f), (-0.05f, -0.3f));
    }

    /// <summary>
    /// The rear edges of these fins set the hinge lines, so Rudder and Elevator must be kept in
    /// step with the outlines.
    /// </summary>
    private static void DrawTail(MeshBuilder pen)
    {
        // Fixed fins, which the rudders and elevators hang from.
        pen.Paint(Gunmetal).At(0f, 0.55f, -2.8f).Turned(roll: 90f)
            .Plate(0.05f, 0.015f, (0f, 0.6f), (0.75f, -0.4f), (0.75f, -0.75f), (0f, -0.75f));
        pen.Paint(Gunmetal).At(0f, 0.3f, -2.8f).Turned(roll: -90f)
            .Plate(0.05f, 0.015f, (0f, 0.6f), (0.5f, -0.3f), (0.5f, -0.75f), (0f, -0.75f));
        pen.Paint(Gunmetal).Mirrored().At(0.35f, 0.35f, -2.8f)
            .Plate(0.05f, 0.015f, (0f, 0.6f), (0.45f, -0.3f), (0.45f, -0.65f), (0f, -0.65f));
        pen.Paint(Red).At(0f, 1.22f, -3.15f).Box(0.07f, 0.06f, 0.35f);
        // The side fins end at x = 0.35 + 0.45 = 0.8, so these lamps sit at their tips.
        pen.Paint(Orange, 1.2f).Mirrored().At(0.78f, 0.38f, -3.2f).Sphere(0.05f, 4);
        pen.Paint(Soot).At(0f, 0.46f, -3.82f).Forward().Cone(0.06f, 0.18f, 6);
    }
}
