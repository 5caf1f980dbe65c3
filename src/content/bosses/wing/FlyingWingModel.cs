using static Virida.Content.Palette;

namespace Virida.Content;

/// <summary>
/// A tailless bomber, its origin at its centre of mass: a blended body, wings swept back to a sawtooth trailing edge,
/// four fans buried in the wings' roots, a laser's bay on the spine behind the cockpit and rocket tubes beside it.
/// </summary>
public static class FlyingWingModel
{
    private const float Span = 3.3f;

    public static readonly Vector3 InnerGun = new(0.95f, 0.32f, 0.55f);
    public static readonly Vector3 SpineLaser = new(0f, 0.5f, -0.75f);
    public static readonly Vector3 RocketTube = new(0.42f, 0.36f, 1.7f);
    public static readonly Vector3 Fan = new(0.55f, 0.3f, -0.55f);
    public static readonly Vector3 Elevon = new(2.05f, 0.1f, -1.95f);
    public static readonly Vector3 WingTip = new(Span, 0.05f, -1.5f);
    public static readonly Vector3 ChinLight = new(0f, -0.12f, 1.9f);
    public static readonly Vector3 Exhaust = new(0.3f, 0.22f, -1.9f);

    public static Mesh Hull { get; } = MeshBuilder.Make(pen =>
    {
        DrawBody(pen);
        DrawWing(pen.Mirrored());
        DrawCockpit(pen.At(0f, 0.42f, 1.2f));
    });

    /// <summary>Turns about y, in its intake.</summary>
    public static Mesh FanBlades { get; } = MeshBuilder.Make(pen =>
    {
        pen.Paint(Soot).Drum(0.08f, 0.06f, 6);
        pen.Paint(Steel).Radial(7).At(0f, 0.02f, 0.17f).Turned(roll: 25f).Box(0.08f, 0.012f, 0.26f);
        pen.Paint(Red).At(0f, 0.06f, 0f).Cone(0.07f, 0.05f, 6);
    });

    /// <summary>A control surface hinged along x at its leading edge.</summary>
    public static Mesh ElevonFlap { get; } = MeshBuilder.Make(pen =>
    {
        pen.Paint(Gunmetal).At(0f, 0f, -0.2f).Plate(0.05f, 0.015f, (-0.6f, 0.2f), (0.6f, 0.2f), (0.5f, -0.2f),
            (-0.5f, -0.2f));
        pen.Paint(Red).At(0f, 0.03f, -0.28f).Decal((-0.4f, 0.04f), (0.4f, 0.04f), (0.36f, -0.04f), (-0.36f, -0.04f));
    });

    /// <summary>A lamp that sweeps the streets under the nose.</summary>
    public static Mesh Searchlight { get; } = MeshBuilder.Make(pen =>
    {
        pen.Paint(Soot).Drum(0.08f, 0.06f, 6);
        var lamp = pen.At(0f, -0.02f, 0.02f).Forward();
        lamp.Paint(Chrome).Cone(0.08f, 0.18f, 8, 0.12f);
        lamp.Paint(Amber, 2f).At(0f, 0.18f, 0f).Disc(0.11f);
    });

    private static void DrawBody(MeshBuilder pen)
    {
        // A body that blends into the wings, with a spine over it.
        pen.Paint(Gunmetal).Hull(Section.Ridged, (2.45f, 0.1f, 0.06f, 0.12f), (2f, 0.8f, 0.34f, 0.16f),
            (1.1f, 1.5f, 0.56f, 0.2f), (0f, 1.8f, 0.62f, 0.2f), (-1.2f, 1.6f, 0.5f, 0.18f), (-1.95f, 1f, 0.3f, 0.16f));
        pen.Paint(Slate).Hull(Section.Hexagon, (1.7f, 0.3f, 0.1f, 0.44f), (0.8f, 0.5f, 0.14f, 0.5f),
            (-0.6f, 0.44f, 0.12f, 0.47f), (-1.8f, 0.2f, 0.08f, 0.36f));
        pen.Paint(Maroon).At(0f, -0.05f, 0f).Plate(0.12f, 0.04f, (0f, 2.3f), (0.7f, 1.2f), (0.8f, -1.7f),
            (-0.8f, -1.7f), (-0.7f, 1.2f));
        pen.Paint(Soot).At(0f, 0.46f, 0.3f).Grille(0.3f, 0.4f);
        pen.At(0f, 0.44f, -1.6f).Stripes(0.6f, 0.1f);

        // The laser's bay, sunk into the spine.
        pen.Paint(Slate).At(SpineLaser with { Y = 0.42f }).Drum(0.62f, SpineLaser.Y - 0.42f, 12, 0.03f);
        pen.Paint(Red).At(SpineLaser with { Y = 0.43f }).Ring(0.68f, 0.62f, 0.04f, 12);

        // The exhausts, cut into the body's tail, and the sawtooth between them.
        var side = pen.Mirrored();
        side.Paint(Soot).At(Exhaust.X, Exhaust.Y - 0.1f, Exhaust.Z + 0.2f).Block(0.34f, 0.14f, 0.42f, 0.03f);
        side.At(Exhaust).Exhaust(0.12f, Orange);
        side.Paint(Steel).At(0.3f, 0.3f, -1.5f).Box(0.36f, 0.03f, 0.2f, 0.01f);
        side.Paint(Chrome).Pipe(0.03f, new(0.12f, 0.42f, 0.6f), new(0.5f, 0.42f, 0.2f), new(0.5f, 0.38f, -0.9f));
    }

    private static void DrawWing(MeshBuilder pen)
    {
        (float, float)[] outline =
        [
            (0.7f, 1.6f), (1.6f, 0.75f), (Span, -1.15f), (Span, -1.65f), (2.7f, -1.7f), (2.35f, -1.35f),
            (1.75f, -1.95f), (1.1f, -1.55f), (0.7f, -1.9f),
        ];
        pen.Paint(Gunmetal).At(0f, 0.1f, 0f).Plate(0.2f, 0.08f, outline);
        pen.Paint(Slate).At(0f, 0.19f, 0f).Scaled(0.94f, 1f, 0.92f).Plate(0.06f, 0.03f, outline);
        pen.Paint(Maroon).At(0f, 0.05f, 0f).Plate(0.08f, 0.02f,
            (0.72f, 1.7f), (1.66f, 0.8f), (Span + 0.05f, -1.1f), (Span - 0.2f, -1.12f), (1.5f, 0.66f), (0.7f, 1.44f));

        // Leading-edge armour, a red band and lit tips, so that the wing's sweep reads from above.
        pen.Paint(Red).At(0f, 0.25f, 0f).Decal((1.15f, 1.05f), (1.35f, 0.95f), (2.6f, -0.65f), (2.45f, -0.7f));
        pen.Paint(Red).At(0f, 0.25f, 0f).Decal((2.7f, -1.18f), (3.1f, -1.38f), (3.1f, -1.55f), (2.7f, -1.35f));
        pen.Paint(Orange, 1.6f).At(WingTip).Box(0.08f, 0.08f, 0.5f, 0.02f);
        pen.Paint(Soot).At(WingTip.X - 0.08f, 0.1f, -1.4f).Plate(0.3f, 0.02f, (0f, 0.3f), (0.08f, -0.4f),
            (-0.06f, -0.4f));
        pen.Paint(Chrome).At(0f, 0.26f, 0f).Row(5, x: 0.32f, z: -0.36f).At(1.3f, 0f, 0.6f).Box(0.12f, 0.02f, 0.05f);

        // The fans' intakes, and the bay where the gun stands.
        var intake = pen.At(Fan with { Y = 0.2f });
        intake.Paint(Steel).Ring(0.3f, 0.24f, 0.1f, 10, 0.02f);
        intake.Paint(Soot).At(0f, 0.02f, 0f).Disc(0.25f, 10);
        pen.Paint(Slate).At(InnerGun with { Y = 0.2f }).Drum(0.8f, InnerGun.Y - 0.2f, 12, 0.04f);
    }

    private static void DrawCockpit(MeshBuilder pen)
    {
        pen.Paint(Slate).Hull(Section.Ridged, (0.95f, 0.05f, 0.05f, 0f), (0.55f, 0.4f, 0.18f, 0.04f),
            (0f, 0.5f, 0.22f, 0.04f), (-0.55f, 0.3f, 0.14f, 0.02f));
        pen.Paint(Amber, 1.2f).Hull(Section.Ridged, (0.72f, 0.08f, 0.05f, 0.08f), (0.45f, 0.3f, 0.12f, 0.1f),
            (0.15f, 0.32f, 0.1f, 0.11f));
        pen.Paint(Soot).At(0f, 0.15f, -0.1f).Row(3, x: 0.1f).Box(0.05f, 0.05f, 0.2f, 0.01f);
        var side = pen.Mirrored();
        side.Paint(Soot).At(RocketTube.X, RocketTube.Y - 0.42f - 0.06f, RocketTube.Z - 1.2f - 0.2f)
            .Block(0.2f, 0.12f, 0.44f, 0.03f);
        side.Paint(Steel).At(RocketTube.X, RocketTube.Y - 0.42f, RocketTube.Z - 1.2f - 0.2f).Forward()
            .Drum(0.06f, 0.42f, 6, 0.01f);
        side.Paint(Orange, 1.4f).At(0.3f, 0.02f, 0.6f).Box(0.04f, 0.03f, 0.12f);
    }
}
