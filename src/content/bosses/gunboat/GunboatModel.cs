/*
 * Draws a three-hulled paddle gunboat and publishes the points and waterline bounds that the
 * Gunboat plan hangs guns, parts and wakes on. Hull joins the centre hull, both floats, the bridge
 * and the stern into one rigid mesh, while the paddle wheel, radar and searchlight are drawn about
 * their own pivots so the plan can turn them. Some mounts feed the drawing code and others merely
 * agree with numbers written there, so moving a structure can mean changing its mount by hand.
 */
using static Virida.Content.Palette;

namespace Virida.Content;

/// <summary>A trimaran with its waterline at its origin: a ram bow, a gun and a paddle wheel on each float.</summary>
public static class GunboatModel
{
    /// <summary>
    /// Top of the centre hull's deck. The floats' decks are set 0.04 lower, at 0.51.
    /// </summary>
    private const float DeckHeight = 0.55f;
    private const float FloatX = 1.85f;

    public static readonly Vector3 BowGun = new(0f, DeckHeight + 0.1f, 1.6f);
    public static readonly Vector3 WingGun = new(FloatX - 0.05f, DeckHeight + 0.05f, 0.55f);
    public static readonly Vector3 Axle = new(FloatX, 0.2f, -1.55f);
    /// <summary>
    /// Matches the mast drawn in DrawBridge, and must be changed with it: 0.55 + 0.88 + 0.62 = 2.05
    /// in height, and -0.55 - 0.3 = -0.85 in z.
    /// </summary>
    public static readonly Vector3 Masthead = new(0f, 2.05f, -0.85f);
    /// <summary>
    /// Stands 0.01 above the bridge's cross-wing, whose top is at 0.55 + 0.42 + 0.14 = 1.11 and
    /// whose middle is at z = -0.55 + 0.35 = -0.2.
    /// </summary>
    public static readonly Vector3 BridgeWing = new(0.82f, 1.12f, -0.2f);
    public static readonly Vector3 FunnelTop = new(0.42f, 1.6f, -1.95f);

    public static readonly Bounds CentreHull = new(new(-1.2f, 0f, -3.5f), new(1.2f, 0f, 3.2f));
    /// <summary>
    /// Relative to the float's own centre, unlike CentreHull, so whoever uses it must add the
    /// float's x.
    /// </summary>
    public static readonly Bounds Float = new(new(-0.85f, 0f, -2.2f), new(0.85f, 0f, 2f));

    public static Mesh Hull { get; } = MeshBuilder.Make(pen =>
    {
        DrawCentreHull(pen);
        // DrawFloat adds FloatX itself, after the mirroring, so the pen is passed without an
        // offset.
        DrawFloat(pen.Mirrored());
        DrawBridge(pen.At(0f, DeckHeight, -0.55f));
        DrawStern(pen.At(0f, DeckHeight, 0f));
    });

    /// <summary>Turns about x.</summary>
    public static Mesh PaddleWheel { get; } = MeshBuilder.Make(pen =>
    {
        // The roll lays the drawing axis along x, the axle's direction, so that drums, rings and
        // the radial blades below all share the axis the wheel turns about.
        var wheel = pen.Turned(roll: 90f);
        wheel.Paint(Soot).At(0f, -0.5f, 0f).Drum(0.16f, 1f);
        wheel.Paint(Steel).At(0f, -0.03f, 0f).Row(2, y: 0.74f).Ring(0.6f, 0.46f, 0.06f, 10);
        wheel.Paint(Red).Radial(5).At(0f, 0f, 0.4f).Box(0.08f, 0.7f, 0.5f, 0.02f);
        // Five blades stand 72 degrees apart, and the 36-degree start drops this set halfway
        // between the red ones. Blades run from 0.15 to 0.65 out, so they root inside the 0.16
        // axle and pass the 0.6 rim.
        wheel.Paint(Chrome).Radial(5, 36f).At(0f, 0f, 0.4f).Box(0.08f, 0.7f, 0.5f, 0.02f);
    });

    public static Mesh Radar { get; } = MeshBuilder.Make(pen =>
    {
        pen.Paint(Soot).Drum(0.09f, 0.1f, 6);
        pen.Paint(Chrome).At(0f, 0.13f, 0f).Plate(0.09f, 0.03f,
            (-0.5f, 0.14f), (-0.22f, -0.1f), (0.22f, -0.1f), (0.5f, 0.14f), (0.2f, 0.04f), (-0.2f, 0.04f));
        pen.Paint(Red, 1.6f).At(0f, 0.16f, 0.16f).Sphere(0.06f, 6);
    });

    public static Mesh Searchlight { get; } = MeshBuilder.Make(pen =>
    {
        pen.Paint(Soot).Drum(0.1f, 0.1f, 6);
        // Starting 0.14 behind the pivot centres the 0.28 lamp over its stand, so it swings round
        // its middle. After Forward, y runs along the beam, which puts the lens at the cone's
        // front end.
        var lamp = pen.At(0f, 0.18f, -0.14f).Forward();
        lamp.Paint(Chrome).Cone(0.09f, 0.28f, 8, 0.15f);
        lamp.Paint(Amber, 2f).At(0f, 0.28f, 0f).Dome(0.13f);
    });

    private static void DrawCentreHull(MeshBuilder pen)
    {
        (float, float)[] deck =
        [
            (0f, 3.9f), (0.62f, 2.9f), (1.1f, 1.7f), (1.25f, 0.2f), (1.2f, -2.7f), (0.9f, -3.5f),
            (-0.9f, -3.5f), (-1.2f, -2.7f), (-1.25f, 0.2f), (-1.1f, 1.7f), (-0.62f, 2.9f),
        ];
        pen.Paint(Maroon).At(0f, -0.3f, 0f).Prism(0.72f, 0.05f, deck);
        // Three nested prisms make the stepped deck: their tops rise from 0.42 to 0.53 to 0.55
        // while the outline shrinks. A taller prism must stay narrower, or it would hide the step
        // beneath it.
        pen.Paint(Steel).Scaled(0.93f, 1f, 0.975f).Prism(DeckHeight - 0.02f, 0.04f, deck);
        pen.Paint(Gunmetal).Scaled(0.83f, 1f, 0.94f).Prism(DeckHeight, 0f, deck);
        pen.Paint(Chrome).At(0f, 0.15f, 0f).Plate(0.36f, 0.14f, (0f, 4.45f), (0.36f, 3.3f), (-0.36f, 3.3f));

        var top = pen.At(0f, DeckHeight, 0f);
        top.Paint(Red).At(0f, 0f, 2.75f).Row(2, z: 0.34f).Prism(0.05f, 0.02f,
            (-0.4f, -0.26f), (-0.34f, -0.04f), (0f, 0.3f), (0.34f, -0.04f), (0.4f, -0.26f), (0f, 0.1f));
        top.Paint(Slate).At(0f, 0f, BowGun.Z).Drum(0.88f, 0.1f, 12, 0.04f);
        top.At(0f, 0f, 0.52f).Stripes(1.7f, 0.16f);
        top.Paint(Chrome).Mirrored().At(0.5f, 0f, 2.42f).Drum(0.07f, 0.14f, 6, 0.02f);
    }

    private static void DrawFloat(MeshBuilder side)
    {
        // Positive x is outboard here, on both floats, because the caller has mirrored the pen.
        // The outline is lopsided, with its bow at x = 0.2, so both bows lean outwards. It stops
        // at z = -0.85 to clear the wheel, whose blades reach forward to -1.55 + 0.65 = -0.9.
        var pen = side.At(FloatX, 0f, 0f);
        (float, float)[] deck =
        [
            (0.2f, 2.6f), (0.86f, 1.1f), (0.86f, -0.4f), (0.6f, -0.85f),
            (-0.6f, -0.85f), (-0.86f, -0.4f), (-0.8f, 1.1f),
        ];
        pen.Paint(Maroon).At(0f, -0.3f, 0f).Prism(0.66f, 0.05f, deck);
        pen.Paint(Steel).Scaled(0.92f, 1f, 0.94f).Prism(DeckHeight - 0.07f, 0.04f, deck);
        pen.Paint(Gunmetal).Scaled(0.8f, 1f, 0.85f).Prism(DeckHeight - 0.04f, 0f, deck);
        // FloatX is taken off because the pen already stands there, leaving x = -0.05. The drum
        // rises from the waterline by WingGun.Y, so its top meets the gun.
        pen.Paint(Slate).At(WingGun with { X = WingGun.X - FloatX, Y = 0f }).Drum(0.84f, WingGun.Y, 12, 0.04f);
        pen.Paint(Red).At(0f, DeckHeight - 0.04f, 0f)
            .Prism(0.05f, 0.02f, (0.15f, 2.1f), (0.42f, 1.48f), (-0.24f, 1.48f));
        pen.Paint(Chrome).At(0.2f, 0.1f, 0f).Plate(0.24f, 0.09f, (0.03f, 3f), (0.22f, 2.15f), (-0.26f, 2.15f));
        pen.At(0f, DeckHeight - 0.04f, -0.52f).Stripes(0.9f, 0.14f);

        // The wheel turns in a fork behind the float.
        var fork = pen.At(0f, 0f, Axle.Z).Mirrored().At(0.58f, 0.24f, 0f);
        fork.Paint(Slate).Box(0.2f, 0.42f, 1.7f, 0.05f);
        fork.Paint(Red).At(0f, 0.2f, 0f).Block(0.24f, 0.1f, 0.5f, 0.03f);
        fork.Paint(Orange, 1.6f).At(0f, 0.216f, -0.62f).Panel(0.08f, 0.2f);
        pen.Paint(Soot).At(0.88f, 0.2f, 0.35f).Row(3, z: 0.5f).Box(0.14f, 0.2f, 0.3f, 0.04f);
    }

    private static void DrawBridge(MeshBuilder pen)
    {
        pen.Paint(Steel).Block(1.6f, 0.42f, 1.6f, 0.14f);
        pen.Paint(Slate).At(0f, 0.42f, 0.35f).Block(2f, 0.14f, 0.4f, 0.04f);
        pen.Paint(Amber, 1.1f).At(0f, 0.42f, 0.1f).Taper(1.16f, 1.3f, 0.36f, 0.92f, 0.74f);
        pen.Paint(Soot).At(0f, 0.6f, 0.62f).Row(4, x: 0.27f).Turned(pitch: 52f).Box(0.05f, 0.05f, 0.48f);
        // The roof starts at 0.76, just below the cabin's top at 0.42 + 0.36 = 0.78, so the two
        // overlap without a seam.
        pen.Paint(Red).At(0f, 0.76f, -0.08f).Block(1.2f, 0.12f, 1.08f, 0.09f);
        // Lifted 0.006 above the roof's top at 0.88, since surfaces at the same height would
        // flicker against each other.
        pen.Paint(Chrome).At(0f, 0.886f, 0.12f).Decal((-0.3f, -0.1f), (0f, 0.24f), (0.3f, -0.1f), (0f, 0.04f));
        pen.Paint(Gunmetal).At(0f, 0.88f, -0.3f).Cone(0.17f, 0.62f, 6, 0.07f);
        pen.Paint(Chrome).Mirrored().Tube(new(0.46f, 0.88f, -0.46f), new(0.56f, 1.5f, -0.7f), 0.02f, sides: 4);
    }

    private static void DrawStern(MeshBuilder pen)
    {
        pen.Paint(Slate).At(0f, 0f, FunnelTop.Z).Block(1.6f, 0.28f, 1f, 0.08f);
        var side = pen.Mirrored();
        // Only the mount's height is replaced, by the top of the 0.28 base. The rim then ends at
        // 0.55 + 0.28 + 0.5 + 0.26 = 1.59, just under the smoke's source at 1.6.
        var funnel = side.At(FunnelTop with { Y = 0.28f });
        funnel.Paint(Steel).Cone(0.34f, 0.5f, 8, 0.29f);
        funnel.Paint(Red).At(0f, 0.5f, 0f).Ring(0.31f, 0.21f, 0.26f, 8, 0.03f);
        funnel.Paint(Orange, 1.4f).At(0f, 0.6f, 0f).Disc(0.22f);
        side.Paint(Chrome).Pipe(0.05f, new(0.9f, 0.05f, -1.1f), new(0.9f, 0.2f, -1.55f), new(1.3f, -0.1f, -1.55f));
        side.At(0.45f, 0f, -2.68f).Grille(0.5f, 0.3f);
        side.Paint(Orange).At(0.42f, 0.12f, -3.08f).Row(2, x: 0.27f).At(0f, 0f, -0.17f).Forward()
            .Drum(0.12f, 0.34f, 6, 0.03f);
        side.Paint(Soot).At(0.45f, -0.3f, -3.55f).Box(0.1f, 0.5f, 0.5f, 0.03f);
    }
}
