/*
 * Draws the sixth boss's hull and its small moving meshes with MeshBuilder, and holds the points
 * where Icebreaker.Plan sets weapons, parts and wake. Several of those points also place plinths,
 * sponsons and funnels in the hull mesh, so a weapon and its footing move together. Hull and
 * points share one space, with z towards the ship and y 0 at the water. The moving meshes are
 * drawn round their own pivots instead, because BossPart puts their origin at a point and turns
 * them there.
 */
using static Virida.Content.Palette;

namespace Virida.Content;

/// <summary>
/// A broad icebreaker with its waterline at its origin: an armoured spoon bow with two launchers and a gun, a tall
/// bridge with a gun on each sponson, twin funnels, and a helicopter deck with cranes at the stern.
/// </summary>
public static class IcebreakerModel
{
    /// <summary>
    /// The weapon feet and the crane foot follow this height, but Masthead, BridgeWing and
    /// FunnelTop are plain numbers and must be shifted by hand with it. BossPlan throws if a
    /// weapon's foot is less than 0.9 below the flight plane, which limits how far the deck can
    /// rise.
    /// </summary>
    private const float DeckHeight = 0.62f;
    private const float ForeDeck = DeckHeight + 0.12f;

    /// <summary>
    /// Pairing makes the second weapon or part by negating X, so a paired point needs an X other
    /// than 0 or both would stand in one place.
    /// </summary>
    public static readonly Vector3 Launcher = new(0.92f, ForeDeck, 2.55f);
    public static readonly Vector3 BowGun = new(0f, ForeDeck, 1.05f);
    public static readonly Vector3 SponsonGun = new(1.55f, DeckHeight, -0.55f);
    public static readonly Vector3 Masthead = new(0f, 2.32f, -1.05f);
    public static readonly Vector3 BridgeWing = new(1.02f, 1.55f, -0.02f);
    /// <summary>
    /// The drawn rim ends at 0.62 + 0.42 + 0.66 + 0.2 = 1.90, so the smoke starts 0.08 above it.
    /// DrawFunnels reads only X and Z; changing Y moves the smoke alone.
    /// </summary>
    public static readonly Vector3 FunnelTop = new(0.5f, 1.98f, -2.35f);
    /// <summary>
    /// The 0.2 is the top of the landing pad: raised by 0.16 and 0.04 thick.
    /// </summary>
    public static readonly Vector3 CraneFoot = new(1.25f, DeckHeight + 0.2f, -3.05f);
    public static readonly Vector3 Screws = new(0.7f, -0.15f, -4.05f);

    /// <summary>
    /// The wake follows this flat box and not the mesh, so a new Deck outline needs a new box too.
    /// </summary>
    public static readonly Bounds Waterline = new(new(-1.9f, 0f, -4.1f), new(1.9f, 0f, 4f));

    // Half the beam at each station from the stern to the bow.
    private static readonly (float X, float Z)[] Deck =
    [
        (0f, 4.35f), (0.7f, 4.05f), (1.25f, 3.35f), (1.62f, 2.3f), (1.8f, 0.9f), (1.82f, -1.6f), (1.7f, -3.6f),
        (1.3f, -4.15f), (-1.3f, -4.15f), (-1.7f, -3.6f), (-1.82f, -1.6f), (-1.8f, 0.9f), (-1.62f, 2.3f),
        (-1.25f, 3.35f), (-0.7f, 4.05f),
    ];

    /// <summary>
    /// Static initialisers run in textual order, and the drawing reads Deck and the points above.
    /// They must stay above this property, or they would still be null or zero when the hull is
    /// drawn. The finished bounds matter beyond looks: BossCourse derives the width and reach of
    /// the boss's site from them, and BossPlan the place and size of the explosion.
    /// </summary>
    public static Mesh Hull { get; } = MeshBuilder.Make(pen =>
    {
        DrawHull(pen);
        DrawForeDeck(pen.At(0f, ForeDeck, 0f));
        DrawSponson(pen.Mirrored());
        DrawBridge(pen.At(0f, DeckHeight, -1.05f));
        DrawFunnels(pen.At(0f, DeckHeight, 0f));
        DrawHelideck(pen.At(0f, DeckHeight, -3.35f));
    });

    /// <summary>Turns about y on the masthead.</summary>
    public static Mesh Radar { get; } = MeshBuilder.Make(pen =>
    {
        pen.Paint(Soot).Drum(0.08f, 0.08f, 6);
        pen.Paint(Chrome).At(0f, 0.1f, 0f).Box(0.9f, 0.05f, 0.1f, 0.02f);
        pen.Paint(Steel).Mirrored().At(0.46f, 0.1f, 0f).Box(0.06f, 0.1f, 0.14f, 0.02f);
        pen.Paint(Amber, 1.6f).At(0f, 0.15f, 0.04f).Sphere(0.05f, 6);
    });

    /// <summary>Swings about y at its foot; its jib reaches aft and out.</summary>
    public static Mesh Crane { get; } = MeshBuilder.Make(pen =>
    {
        pen.Paint(Steel).Drum(0.18f, 0.16f, 8, 0.03f);
        pen.Paint(Orange).At(0f, 0.16f, 0f).Block(0.3f, 0.26f, 0.34f, 0.05f);
        pen.Paint(Amber, 0.9f).At(0f, 0.3f, 0.14f).Turned(pitch: 60f).Panel(0.2f, 0.08f);
        // At rest the jib points about 16 degrees outwards from straight aft (0.3 across for 1.05
        // back). The plan's swing of 80 degrees carries it 40 to either side of that.
        pen.Paint(Gunmetal).Tube(new(0f, 0.3f, -0.05f), new(0.3f, 0.62f, -1.05f), 0.055f, 0.035f, sides: 4);
        pen.Paint(Soot).Tube(new(0.3f, 0.6f, -1.05f), new(0.3f, 0.18f, -1.05f), 0.012f, sides: 3);
        pen.Paint(Amber).At(0.3f, 0.1f, -1.05f).Box(0.1f, 0.08f, 0.1f, 0.02f);
    });

    /// <summary>
    /// Swinging starts half the swing back, so the lamp must point straight ahead here for its
    /// sweep to be centred.
    /// </summary>
    public static Mesh Searchlight { get; } = MeshBuilder.Make(pen =>
    {
        pen.Paint(Soot).Drum(0.09f, 0.08f, 6);
        var lamp = pen.At(0f, 0.16f, 0.12f).Forward();
        lamp.Paint(Chrome).Cone(0.08f, 0.24f, 8, 0.13f);
        lamp.Paint(Amber, 2f).At(0f, 0.24f, 0f).Dome(0.12f);
    });

    /// <summary>A drum of blades behind the stern, which turns about x and churns the water.</summary>
    public static Mesh Screw { get; } = MeshBuilder.Make(pen =>
    {
        // The roll lays the drum's axis along x, the axis of the plan's spin. Starting the drum at
        // -0.15 centres its length of 0.3 on the pivot.
        var hub = pen.Turned(roll: 90f);
        hub.Paint(Soot).At(0f, -0.15f, 0f).Drum(0.1f, 0.3f, 6);
        hub.Paint(Steel).Radial(4).At(0f, 0f, 0.2f).Box(0.05f, 0.22f, 0.3f, 0.015f);
    });

    private static void DrawHull(MeshBuilder pen)
    {
        pen.Paint(Maroon).At(0f, -0.35f, 0f).Prism(0.55f, 0.04f, Deck);
        // Scaled to stand proud of the hull, this belt spans 0.12 to 0.26 and hides the gap
        // between the maroon, which ends at 0.20, and the red, which starts at 0.22.
        pen.Paint(Chrome).Scaled(1.015f, 1f, 1.01f).At(0f, 0.12f, 0f).Prism(0.14f, 0.03f, Deck);
        pen.Paint(Red).Scaled(0.985f, 1f, 0.985f).At(0f, 0.22f, 0f).Prism(DeckHeight - 0.24f, 0.05f, Deck);
        // The red side stops at 0.60, so this inset deck shows 0.02 above it.
        pen.Paint(Gunmetal).Scaled(0.92f, 1f, 0.95f).Prism(DeckHeight, 0f, Deck);

        // The ice knife: a steel wedge that rides up over the floes ahead of the bow.
        pen.Paint(Steel).At(0f, -0.1f, 0f).Plate(0.28f, 0.1f, (0f, 4.8f), (0.5f, 3.9f), (0f, 3.55f), (-0.5f, 3.9f));
        pen.Paint(Chrome).Mirrored().Tube(new(0.62f, 0.3f, 3.9f), new(1.35f, 0.3f, 2.75f), 0.05f, sides: 4);
        pen.Paint(Soot).Mirrored().At(1.86f, 0.36f, -0.6f).Row(5, z: 0.62f).Box(0.06f, 0.12f, 0.26f, 0.02f);
        pen.Paint(Chrome).Mirrored().At(1.92f, 0.36f, -2.6f).Forward().Drum(0.1f, 0.06f, 6);
    }

    private static void DrawForeDeck(MeshBuilder pen)
    {
        (float, float)[] forecastle =
            [(0f, 3.95f), (1.12f, 3.2f), (1.45f, 2.1f), (1.5f, 0.25f), (-1.5f, 0.25f), (-1.45f, 2.1f), (-1.12f, 3.2f)];
        pen.Paint(Slate).At(0f, -0.12f, 0f).Prism(0.12f, 0.03f, forecastle);
        // The pen is raised to the fore deck but not moved in x or z, so the weapon points can be
        // used as they are.
        pen.Paint(Steel).At(0f, 0f, BowGun.Z).Drum(0.84f, 0.05f, 12, 0.02f);
        pen.Paint(Steel).Mirrored().At(Launcher.X, 0f, Launcher.Z).Drum(0.7f, 0.05f, 10, 0.02f);
        pen.At(0f, 0f, 0.42f).Stripes(2.6f, 0.14f);
        pen.Paint(Red).At(0f, 0.01f, 3.45f).Prism(0.04f, 0.01f, (0f, 0.4f), (0.28f, -0.1f), (-0.28f, -0.1f));
        pen.Paint(Soot).Mirrored().At(0.32f, 0.05f, 3.55f).Drum(0.09f, 0.08f, 6);
        pen.Paint(Chrome).Mirrored().Tube(new(0.32f, 0.12f, 3.55f), new(0.1f, 0.05f, 4.2f), 0.02f, sides: 3);
        pen.Paint(Soot).Mirrored().At(1.42f, 0f, 1.7f).Row(3, z: 0.44f).Block(0.06f, 0.16f, 0.06f);
    }

    private static void DrawSponson(MeshBuilder side)
    {
        // Y stays at the waterline, so the prism of DeckHeight below ends exactly at the gun's
        // foot. The plan's inner edge, at x 1.55 - 0.5 = 1.05, is buried in the hull.
        var pen = side.At(SponsonGun.X, 0f, SponsonGun.Z);
        (float, float)[] plan =
            [(0.2f, 0.95f), (0.62f, 0.5f), (0.62f, -0.6f), (0.25f, -0.95f), (-0.5f, -0.95f), (-0.5f, 0.95f)];
        pen.Paint(Maroon).At(0f, -0.3f, 0f).Prism(0.6f, 0.04f, plan);
        pen.Paint(Steel).Scaled(0.94f, 1f, 0.94f).Prism(DeckHeight, 0.04f, plan);
        pen.Paint(Orange, 1.3f).At(0.6f, 0.35f, 0f).Forward().Drum(0.05f, 0.02f, 6);
        var rail = DeckHeight + 0.05f;
        pen.Paint(Chrome).Pipe(0.02f, new(-0.4f, rail, 0.9f), new(0.3f, rail, 0.95f), new(0.58f, rail, 0.55f),
            new(0.58f, rail, -0.6f));
    }

    private static void DrawBridge(MeshBuilder pen)
    {
        // Three storeys, each a little narrower, with the bridge and its wings on top.
        pen.Paint(Chrome).Block(2f, 0.34f, 2.2f, 0.06f);
        pen.Paint(Steel).At(0f, 0.34f, 0.08f).Block(1.8f, 0.3f, 1.9f, 0.06f);
        pen.Paint(Amber, 1f).MirroredForeAndAft().At(0f, 0.2f, 1.103f).Row(5, x: 0.34f).Forward().Panel(0.18f, 0.08f);
        // The panels lie 0.003 outside the wall, whose half width is 1, so that the two surfaces
        // do not coincide. The roll stands the panel's first dimension upright, hence 0.08 before
        // 0.2.
        pen.Paint(Amber, 1f).Mirrored().At(1.003f, 0.2f, 0f).Row(5, z: 0.38f).Turned(roll: -90f).Panel(0.08f, 0.2f);
        var bridge = pen.At(0f, 0.64f, 0.2f);
        bridge.Paint(Red).Block(1.6f, 0.3f, 1.2f, 0.06f);
        bridge.Paint(Slate).At(0f, 0.26f, 0.3f).Block(2.2f, 0.08f, 0.52f, 0.03f);
        bridge.Paint(Amber, 1.2f).At(0f, 0.1f, 0.42f).Taper(1.5f, 0.4f, 0.16f, 1.36f, 0.3f);
        bridge.Paint(Soot).At(0f, 0.3f, -0.25f).Block(1.2f, 0.08f, 0.6f, 0.03f);
        bridge.Paint(Chrome).At(0f, 0.381f, -0.2f).Decal((-0.3f, -0.2f), (0f, 0.18f), (0.3f, -0.2f), (0f, -0.05f));
        bridge.Paint(Gunmetal).At(0f, 0.38f, -0.25f).Cone(0.14f, 0.9f, 6, 0.05f);
        bridge.Paint(Steel).At(0f, 1.1f, -0.25f).Box(0.5f, 0.04f, 0.06f);
        bridge.Paint(Chrome).Mirrored().Tube(new(0.55f, 0.38f, -0.5f), new(0.14f, 1.1f, -0.28f), 0.018f, sides: 3);
        pen.Paint(Soot).Mirrored().At(0.7f, 0.34f, -0.82f).Row(2, z: -0.3f).Drum(0.11f, 0.16f, 6);
    }

    private static void DrawFunnels(MeshBuilder pen)
    {
        pen.Paint(Slate).At(0f, 0f, FunnelTop.Z).Block(1.7f, 0.42f, 1f, 0.08f);
        var funnel = pen.Mirrored().At(FunnelTop.X, 0.42f, FunnelTop.Z);
        // Stretching z by 1.35 makes the funnel oval; the rim, band and glow need the same factor
        // to fit it.
        funnel.Paint(Red).Scaled(1f, 1f, 1.35f).Cone(0.3f, 0.66f, 8, 0.26f);
        funnel.Paint(Soot).At(0f, 0.66f, 0f).Scaled(1f, 1f, 1.35f).Ring(0.27f, 0.19f, 0.2f, 8, 0.02f);
        funnel.Paint(Chrome).At(0f, 0.42f, 0f).Scaled(1f, 1f, 1.35f).Ring(0.3f, 0.26f, 0.08f, 8);
        funnel.Paint(Orange, 1.4f).At(0f, 0.78f, 0f).Scaled(1f, 1f, 1.35f).Disc(0.19f);
        pen.Mirrored().At(0.45f, 0.43f, -1.8f).Grille(0.4f, 0.26f);
    }

    private static void DrawHelideck(MeshBuilder pen)
    {
        (float, float)[] pad =
            [(-1.55f, 0.75f), (1.55f, 0.75f), (1.5f, -0.55f), (1.15f, -0.8f), (-1.15f, -0.8f), (-1.5f, -0.55f)];
        pen.Paint(Soot).At(0f, 0.16f, 0f).Prism(0.04f, 0.02f, pad);
        // The markings lie 0.001 above the pad's top at 0.2, which keeps them from flickering
        // against it. The three decals after the ring form an H that fits inside its inner radius
        // of 0.56.
        pen.Paint(Amber).At(0f, 0.201f, 0f).Ring(0.62f, 0.56f, 0.005f, 16);
        pen.Paint(Chrome).At(0f, 0.201f, 0f).Decal((-0.22f, -0.3f), (-0.12f, -0.3f), (-0.12f, 0.3f), (-0.22f, 0.3f));
        pen.Paint(Chrome).At(0f, 0.201f, 0f).Decal((0.12f, -0.3f), (0.22f, -0.3f), (0.22f, 0.3f), (0.12f, 0.3f));
        pen.Paint(Chrome).At(0f, 0.201f, 0f).Decal((-0.12f, -0.05f), (0.12f, -0.05f), (0.12f, 0.05f), (-0.12f, 0.05f));
        pen.Paint(Steel).Block(3f, 0.16f, 0.3f, 0.03f);
        pen.Paint(Red).Mirrored().At(1.1f, 0f, -0.72f).Block(0.5f, 0.1f, 0.12f, 0.02f);
        // The rail follows each side and rear corner only, leaving the pad's front and the middle
        // of its stern edge open.
        pen.Paint(Chrome).Mirrored()
            .Pipe(0.02f, new(1.55f, 0.28f, 0.7f), new(1.5f, 0.28f, -0.55f), new(1.15f, 0.28f, -0.8f));
    }
}
