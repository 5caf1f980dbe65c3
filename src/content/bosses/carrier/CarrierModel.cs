/*
 * Builds the meshes of a carrier boss and the points where the plan in Carrier mounts its weapons,
 * moving parts, smoke and wake. Hull gathers the fixed ship from four Draw methods, while the
 * radar, dish and crane are meshes about their own origins, for the plan to turn at Masthead, Dish
 * and DeckCrane. The weapon points are also read by DrawFlightDeck, which puts a round pad under
 * each, so a pad follows its point. The points that belong to the island repeat its dimensions as
 * plain numbers and have to be moved by hand.
 */
using static Virida.Content.Palette;

namespace Virida.Content;

/// <summary>
/// A carrier with its waterline at its origin: an angled flight deck with three launchers across its bow, an island
/// on the right, two turrets aft, and a deck lift, a radar and arresting gear that move.
/// </summary>
public static class CarrierModel
{
    /// <summary>
    /// Top of the deck slab above the water. The topsides run from 0.2 up to DeckHeight - 0.1 =
    /// 0.85, and the slab fills the last 0.1.
    /// </summary>
    private const float DeckHeight = 0.95f;

    public static readonly Vector3 BowLauncher = new(0f, DeckHeight, 0.5f);
    /// <summary>
    /// Places the mirrored pair of pads that DrawFlightDeck draws; Carrier's plan mounts no weapon
    /// on them.
    /// </summary>
    public static readonly Vector3 WingLauncher = new(1.75f, DeckHeight, 1.5f);
    public static readonly Vector3 Turret = new(1.55f, DeckHeight, -2.5f);
    /// <summary>
    /// Just over the island's mast, which ends at 0.95 + 1.08 + 0.7 = 2.73 and stands at z = -0.4 -
    /// 0.2.
    /// </summary>
    public static readonly Vector3 Masthead = new(2.2f, 2.75f, -0.6f);
    /// <summary>
    /// The top of the small block on the island's side: x is 2.2 + 0.35, y is 0.95 + 0.7 + 0.4 and
    /// z is -0.4 + 0.65.
    /// </summary>
    public static readonly Vector3 Dish = new(2.55f, 2.05f, 0.25f);
    /// <summary>
    /// The extra 0.03 is the thickness of the coating that DrawFlightDeck lays over the slab.
    /// </summary>
    public static readonly Vector3 DeckCrane = new(-2.1f, DeckHeight + 0.03f, -0.9f);
    /// <summary>
    /// The mouth of the island's smokestack, at 0.95 + 1 + 0.55 = 2.5.
    /// </summary>
    public static readonly Vector3 Funnel = new(2.25f, 2.5f, -1.1f);

    /// <summary>
    /// A flat box at the water's surface from which the plan makes the wake. It matches the hull's
    /// widest beam of 1.6 and its stern at -4, and stops short of the pointed bow.
    /// </summary>
    public static readonly Bounds Waterline = new(new(-1.6f, 0f, -4f), new(1.6f, 0f, 3.9f));

    /// <summary>
    /// Corners as x and z, clockwise from the bow seen from above. The left side bulges to -2.75
    /// and the right only to 2.5, so the outline is written whole and not mirrored. The slab and
    /// its coating both use it, which keeps their edges together.
    /// </summary>
    private static readonly (float X, float Z)[] Deck =
    [
        (0f, 4.2f), (0.9f, 3.9f), (1.3f, 3.1f), (2.35f, 2.1f), (2.5f, 1.2f), (2.4f, -3.3f), (1.7f, -4.1f),
        (-1.5f, -4.1f), (-2.2f, -3.4f), (-2.75f, -1.2f), (-2.6f, 0.2f), (-1.5f, 2.6f), (-0.9f, 3.9f),
    ];

    /// <summary>
    /// The flight deck and the island get pens raised to the deck, while the hull and the stern
    /// measure from the waterline.
    /// </summary>
    public static Mesh Hull { get; } = MeshBuilder.Make(pen =>
    {
        DrawHull(pen);
        DrawFlightDeck(pen.At(0f, DeckHeight, 0f));
        DrawIsland(pen.At(2.2f, DeckHeight, -0.4f));
        DrawStern(pen);
    });

    public static Mesh Radar { get; } = MeshBuilder.Make(pen =>
    {
        pen.Paint(Soot).Drum(0.08f, 0.1f, 6);
        pen.Paint(Chrome).At(0f, 0.12f, 0f).Turned(pitch: -15f).Plate(0.06f, 0.02f,
            (-0.5f, 0.08f), (-0.25f, -0.1f), (0.25f, -0.1f), (0.5f, 0.08f), (0.2f, 0f), (-0.2f, 0f));
        pen.Paint(Red, 1.6f).At(0f, 0.18f, 0.12f).Sphere(0.05f, 4);
    });

    /// <summary>A round dish that nods.</summary>
    public static Mesh Dome { get; } = MeshBuilder.Make(pen =>
    {
        var dish = pen.Turned(pitch: -50f);
        // The profile gives radius and height: it runs out along the underside to the rim at 0.32
        // and returns along the inside, which gives the bowl its thickness.
        dish.Paint(Chrome).Lathe(10, (0f, -0.04f), (0.32f, 0.1f), (0.2f, 0.04f), (0f, 0.02f));
        dish.Paint(Steel).Cone(0.03f, 0.28f, 4);
    });

    /// <summary>A crane on the deck's edge that swings about y, its jib reaching out along +z.</summary>
    public static Mesh Jib { get; } = MeshBuilder.Make(pen =>
    {
        pen.Paint(Amber).Block(0.36f, 0.16f, 0.5f, 0.03f);
        pen.Paint(Soot).At(0f, 0.16f, -0.1f).Block(0.26f, 0.14f, 0.2f, 0.02f);
        pen.Paint(Steel).Tube(new(0f, 0.2f, 0.1f), new(0f, 0.55f, 1.1f), 0.04f, 0.025f, sides: 4);
        pen.Paint(Chrome).At(0f, 0.1f, 1.1f).Box(0.01f, 0.45f, 0.01f);
        pen.Paint(Slate).At(0f, 0f, 1.1f).Box(0.12f, 0.06f, 0.12f);
    });

    /// <summary>
    /// One outline serves the part below the water and the topsides, so the two meet without a
    /// step. The lower prism ends at -0.3 + 0.5 = 0.2, where the upper one begins.
    /// </summary>
    private static void DrawHull(MeshBuilder pen)
    {
        (float, float)[] hull =
        [
            (0f, 4.3f), (0.75f, 3.4f), (1.45f, 1.8f), (1.6f, -1f), (1.45f, -3.6f), (1.1f, -4f),
            (-1.1f, -4f), (-1.45f, -3.6f), (-1.6f, -1f), (-1.45f, 1.8f), (-0.75f, 3.4f),
        ];
        pen.Paint(Maroon).At(0f, -0.3f, 0f).Prism(0.5f, 0.05f, hull);
        pen.Paint(Gunmetal).At(0f, 0.2f, 0f).Prism(DeckHeight - 0.3f, 0.05f, hull);
        pen.Paint(Slate).At(0f, DeckHeight - 0.1f, 0f).Prism(0.1f, 0.02f, Deck);
        pen.Paint(Soot).Mirrored().At(1.5f, 0.45f, -0.8f).Row(4, z: 0.8f).Box(0.14f, 0.16f, 0.36f, 0.03f);
        pen.Paint(Chrome).At(0f, 0.3f, 0f).Plate(0.3f, 0.12f, (0f, 4.8f), (0.34f, 3.7f), (-0.34f, 3.7f));

        // Sponsons under the overhanging deck.
        pen.Paint(Slate).Mirrored().At(1.9f, 0.35f, 1.8f).Taper(0.5f, 1.2f, DeckHeight - 0.45f, 1f, 1.6f);
        // Only the left side needs this second support, since the deck reaches furthest out there.
        // Its height of DeckHeight - 0.45 = 0.5 brings its top to 0.85, the underside of the slab.
        pen.Paint(Slate).At(-2f, 0.35f, -1.2f).Taper(0.8f, 2f, DeckHeight - 0.45f, 1.3f, 2.6f);
    }

    /// <summary>
    /// Heights count from the top of the slab. The coating is 0.03 thick and flat markings start at
    /// 0.031, since surfaces at the same height would flicker through each other.
    /// </summary>
    private static void DrawFlightDeck(MeshBuilder pen)
    {
        pen.Paint(Gunmetal.Shaded(0.9f)).Prism(0.03f, 0.01f, Deck);

        // The angled landing strip, its lines and its lights.
        var strip = pen.At(-0.75f, 0.031f, -0.9f).Turned(yaw: -9f);
        // The strip's pen is already moved and turned, so its lines and lights are laid out
        // straight and share one angle.
        strip.Paint(Chrome).Mirrored().At(0.62f, 0f, 0f).Panel(0.05f, 5.4f);
        strip.Paint(Chrome).At(0f, 0f, 0f).Row(9, z: 0.55f).Panel(0.04f, 0.28f);
        strip.Paint(Amber, 1.6f).Mirrored().At(0.62f, 0.01f, 0f).Row(7, z: 0.75f).Box(0.05f, 0.03f, 0.05f);
        strip.Paint(Soot).At(0f, 0f, -2.1f).Row(3, z: 0.3f).Panel(1.1f, 0.03f);

        // Catapults forward, either side of the bow.
        pen.Paint(Soot).Mirrored().At(0.8f, 0.031f, 2.4f).Turned(yaw: 6f).Panel(0.06f, 2.2f);
        pen.Paint(Red).At(0f, 0.031f, 3.6f).Decal((-0.4f, -0.2f), (0f, 0.3f), (0.4f, -0.2f), (0f, 0f));
        // Only x and z come from the mount. The pen is already at DeckHeight, so keeping the
        // mount's own Y would lift the pad to twice that height.
        pen.Paint(Soot).At(BowLauncher with { Y = 0.03f }).Drum(0.82f, 0.02f, 12);
        pen.Paint(Soot).Mirrored().At(WingLauncher with { Y = 0.03f }).Drum(0.82f, 0.02f, 12);
        pen.Paint(Soot).Mirrored().At(Turret with { Y = 0.03f }).Drum(0.82f, 0.02f, 12);
        pen.At(0f, 0.032f, 1.9f).Stripes(1.6f, 0.14f);
        // The pad's radius is 0.82, so stripes centred 0.95 ahead of the turret clear its edge.
        pen.Mirrored().At(Turret.X, 0.032f, Turret.Z + 0.95f).Stripes(1.2f, 0.12f);

        // Parked fighters and a tractor, to give the deck its size.
        foreach (var (x, z, yaw) in (ReadOnlySpan<(float, float, float)>)[(-1.6f, -2.6f, 40f), (-1.2f, -3.3f, 40f)])
        {
            var plane = pen.At(x, 0.03f, z).Turned(yaw: yaw);
            plane.Paint(Steel).Hull(Section.Hexagon, (0.42f, 0.02f, 0.02f, 0.06f), (0.1f, 0.14f, 0.12f, 0.07f),
                (-0.38f, 0.1f, 0.08f, 0.06f));
            // The outline is half a wing with its root at x = 0; mirroring happens in the plane's
            // own turned frame, so the pair stays square to the fuselage.
            plane.Paint(Slate).Mirrored().At(0f, 0.05f, -0.05f).Plate(0.02f, 0.005f,
                (0f, 0.18f), (0.34f, -0.12f), (0.34f, -0.2f), (0f, -0.16f));
        }
        pen.Paint(Amber).At(0.6f, 0.03f, -3.3f).Block(0.2f, 0.1f, 0.3f, 0.02f);
    }

    /// <summary>
    /// The storeys are stacked by plain numbers: 0.55, then 0.45 more to 1, then the roof to 1.08,
    /// where the mast starts. A change in one height shifts what stands above it, Masthead, Dish
    /// and Funnel included.
    /// </summary>
    private static void DrawIsland(MeshBuilder pen)
    {
        pen.Paint(Steel).Block(0.6f, 0.55f, 2.2f, 0.06f);
        pen.Paint(Slate).At(0f, 0.55f, 0.1f).Block(0.5f, 0.45f, 1.5f, 0.05f);
        // At 0.54 wide against the storey's 0.5, the lit band shows 0.02 on each side; it is
        // shorter than the storey, so it stays hidden at the ends.
        pen.Paint(Amber, 1.1f).At(0f, 0.85f, 0.1f).Block(0.54f, 0.1f, 1.3f);
        pen.Paint(Red).At(0f, 1f, 0f).Block(0.44f, 0.08f, 1.2f, 0.04f);
        pen.Paint(Gunmetal).At(0f, 1.08f, -0.2f).Cone(0.13f, 0.7f, 6, 0.05f);
        pen.Paint(Chrome).Tube(new(0f, 1.4f, -0.2f), new(0.25f, 1.5f, 0.1f), 0.02f, sides: 4);
        pen.Paint(Chrome).Tube(new(0f, 1.4f, -0.2f), new(-0.25f, 1.5f, 0.1f), 0.02f, sides: 4);
        pen.Paint(Steel).At(0f, 1f, -0.7f).Cone(0.2f, 0.55f, 8, 0.16f);
        pen.Paint(Soot).At(0f, 1.5f, -0.7f).Disc(0.15f);
        pen.Paint(Soot).At(0f, 0.3f, 1.1f).Forward().Panel(0.4f, 0.2f);
        pen.Paint(Red, 1.8f).At(0f, 1.78f, -0.2f).Sphere(0.04f, 4);
        pen.Paint(Slate).At(0.35f, 0.7f, 0.65f).Block(0.2f, 0.4f, 0.3f, 0.03f);
    }

    private static void DrawStern(MeshBuilder pen)
    {
        var side = pen.Mirrored();
        side.Paint(Soot).At(0.55f, DeckHeight - 0.35f, -4.05f).Box(0.6f, 0.3f, 0.1f, 0.02f);
        // The dark box ends at z = -4.1 and this one spans -4.1 to -4.12, so the lit bar lies on
        // its face.
        side.Paint(Orange, 1.4f).At(0.55f, DeckHeight - 0.38f, -4.11f).Box(0.4f, 0.08f, 0.02f);
        side.Paint(Chrome).Pipe(0.035f, new(1.5f, 0.6f, -2.6f), new(2.05f, DeckHeight - 0.05f, -2.6f));
        pen.Paint(Amber, 1.5f).At(0f, DeckHeight + 0.03f, -3.95f).Row(5, x: 0.3f).Box(0.06f, 0.03f, 0.06f);
    }
}
