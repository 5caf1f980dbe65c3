/*
 * Builds the meshes of a drilling rig and publishes the points where its guns, moving parts and
 * effects attach. Hull is one mesh drawn by the four Draw methods, each given a pen already moved
 * to its own starting point. The drill bit, winch drum and ram are separate meshes drawn about
 * their own origins, so they can move while the hull stays rigid. The mount points are shared
 * between both sides: drawing code reads several of them, so a seat follows its gun when the
 * vector changes.
 */
using static Virida.Content.Palette;

namespace Virida.Content;

/// <summary>
/// A drilling rig on two tracks, its origin on the ground: a deck between the tracks, a derrick over its stern, and a
/// drill that reaches out ahead of it. Four pattern guns stand at the deck's corners and two turrets on the tracks.
/// </summary>
public static class DrillRigModel
{
    private const float TrackX = 2.05f;
    /// <summary>
    /// Guns, derrick and engine house are set from this height, but Winch, Stack, TrackTurret and
    /// DrillHub hold plain numbers. Raising it to 0.8 would lift the derrick's head by 0.08 and
    /// leave Winch at 2.2.
    /// </summary>
    private const float DeckHeight = 0.72f;

    /// <summary>
    /// Keep the mount points above the meshes: static initialisers run from top to bottom, so a
    /// drawing lambda run during Hull's initialisation would otherwise read vectors still at zero.
    /// </summary>
    public static readonly Vector3 BowGun = new(1.15f, DeckHeight + 0.08f, 1.45f);
    public static readonly Vector3 SternGun = new(1.35f, DeckHeight + 0.08f, -1.65f);
    public static readonly Vector3 TrackTurret = new(TrackX, 0.86f, -0.1f);
    public static readonly Vector3 DrillHub = new(0f, 0.42f, 3.05f);
    public static readonly Vector3 Winch = new(0f, 2.2f, -1.9f);
    public static readonly Vector3 Piston = new(0.55f, DeckHeight + 0.05f, 2.2f);
    public static readonly Vector3 Stack = new(0.78f, 1.5f, -2.8f);

    /// <summary>
    /// Measured from a track's own centreline, not the rig's, so placing it under a track takes a
    /// shift of 2.05 in x. Its width of 1.1 matches the rollers.
    /// </summary>
    public static readonly Bounds Track = new(new(-0.55f, 0f, -3f), new(0.55f, 0f, 3f));

    public static Mesh Hull { get; } = MeshBuilder.Make(pen =>
    {
        // Mirroring comes before the offset, so the offset is mirrored too and the tracks land at
        // x = 2.05 and -2.05. In the other order both copies would share one centre.
        DrawTrack(pen.Mirrored().At(TrackX, 0f, 0f));
        DrawDeck(pen);
        DrawDerrick(pen.At(0f, DeckHeight, -1.9f));
        DrawBoom(pen);
    });

    /// <summary>A cone of cutting teeth that turns about z.</summary>
    public static Mesh DrillBit { get; } = MeshBuilder.Make(pen =>
    {
        // Cones and drums grow along the pen's y, so Forward lays them along z, the axis the bit
        // turns about.
        var along = pen.Forward();
        along.Paint(Steel).Cone(0.34f, 0.9f, 8, 0.06f);
        along.Paint(Gunmetal).Drum(0.38f, 0.14f, 8, 0.03f);
        pen.Paint(Chrome).Radial(4).At(0f, 0.2f, 0.4f).Turned(pitch: 20f).Box(0.05f, 0.08f, 0.5f, 0.01f);
        pen.Paint(Red).Radial(4, 45f).At(0f, 0.3f, 0.12f).Box(0.06f, 0.06f, 0.14f);
    });

    /// <summary>The winding drum at the derrick's head.</summary>
    public static Mesh WinchDrum { get; } = MeshBuilder.Make(pen =>
    {
        // The shift follows the roll, so it runs along the lying drum: half of its 0.64 length,
        // which centres it on the origin and lets it spin in place.
        var drum = pen.Turned(roll: 90f).At(0f, -0.32f, 0f);
        drum.Paint(Soot).Drum(0.16f, 0.64f, 8);
        drum.Paint(Red).Row(2, y: 0.54f).Drum(0.24f, 0.05f, 8);
        pen.Paint(Chrome).At(0f, 0.1f, 0f).Box(0.5f, 0.03f, 0.03f);
    });

    /// <summary>A ram that pumps the boom, hinged at its foot.</summary>
    public static Mesh Ram { get; } = MeshBuilder.Make(pen =>
    {
        // The foot lies at the origin so that it stays put when the ram swings, and both tubes
        // share the point (0, 0.2, 0.45) so that no gap opens between them.
        pen.Paint(Gunmetal).Tube(Vector3.Zero, new(0f, 0.2f, 0.45f), 0.07f, sides: 6);
        pen.Paint(Chrome).Tube(new(0f, 0.2f, 0.45f), new(0f, 0.3f, 0.7f), 0.04f, sides: 6);
    });

    /// <summary>
    /// Expects a pen on the track's centreline but at the rig's own z, which is why TrackTurret.Z
    /// can be used as it is while its X must not be added again.
    /// </summary>
    private static void DrawTrack(MeshBuilder pen)
    {
        pen.Paint(Soot).Hull(Section.Boat, (3.15f, 0.3f, 0.2f, 0.28f), (2.8f, 1f, 0.55f, 0.3f),
            (-2.8f, 1f, 0.55f, 0.3f), (-3.15f, 0.3f, 0.2f, 0.28f));
        pen.Paint(Steel).At(0f, 0.3f, 0f).Row(6, z: 1.05f).Turned(roll: 90f).At(0f, -0.55f, 0f).Drum(0.22f, 1.1f, 8);
        pen.Paint(Maroon).At(0f, 0.58f, 0f).Block(1.16f, 0.12f, 6f, 0.04f);
        pen.Paint(Gunmetal).At(0f, 0.7f, 0f).Block(1f, 0.1f, 5.7f, 0.04f);
        // The layers add up to the turret's mount: 0.58 + 0.12 = 0.7, then 0.1 more to 0.8, and
        // this 0.06 seat ends at TrackTurret.Y, 0.86.
        pen.Paint(Slate).At(0f, 0.8f, TrackTurret.Z).Drum(0.78f, 0.06f, 12, 0.02f);
        pen.At(0f, 0.8f, 1.9f).Stripes(0.9f, 0.16f);
        pen.At(0f, 0.8f, -2.1f).Grille(0.7f, 0.9f);
        pen.Paint(Red).At(0f, 0.8f, 2.6f).Prism(0.04f, 0.01f, (-0.35f, -0.2f), (0f, 0.2f), (0.35f, -0.2f));
        pen.Paint(Orange, 1.5f).At(0.56f, 0.5f, 2.9f).Box(0.04f, 0.08f, 0.16f);
    }

    private static void DrawDeck(MeshBuilder pen)
    {
        (float, float)[] deck = [(-1.6f, 2.5f), (1.6f, 2.5f), (1.75f, 1.8f), (1.75f, -2.7f), (-1.75f, -2.7f), (-1.75f, 1.8f)];
        pen.Paint(Maroon).At(0f, 0.35f, 0f).Prism(0.3f, 0.04f, deck);
        // Its height is what remains up to DeckHeight, 0.72 - 0.55 = 0.17, so the constant must
        // stay above 0.55.
        pen.Paint(Gunmetal).At(0f, 0.55f, 0f).Scaled(0.97f, 1f, 0.98f).Prism(DeckHeight - 0.55f, 0.04f, deck);
        pen.Paint(Steel).At(0f, DeckHeight, 0f).Scaled(0.9f, 1f, 0.92f).Prism(0.02f, 0f, deck);
        var top = pen.At(0f, DeckHeight + 0.02f, 0f);
        // The pen already stands at 0.74, so the mount's own height is dropped; the 0.06 seat then
        // ends at 0.8, which is BowGun.Y.
        top.Paint(Slate).Mirrored().At(BowGun with { Y = 0f }).Drum(0.8f, 0.06f, 12, 0.02f);
        top.Paint(Slate).Mirrored().At(SternGun with { Y = 0f }).Drum(0.8f, 0.06f, 12, 0.02f);
        top.At(0f, 0f, 0.1f).Stripes(1.6f, 0.14f);
        top.Paint(Soot).At(0f, 0f, 0.75f).Grille(0.9f, 0.6f, 4);
        top.Paint(Red).At(0f, 0f, -0.4f).Prism(0.05f, 0.02f, (-0.3f, -0.2f), (0f, 0.22f), (0.3f, -0.2f), (0f, -0.05f));

        // Bracing between deck and tracks, and the engine house with its stacks.
        var side = pen.Mirrored();
        side.Paint(Chrome).Row(3, z: 1.8f).At(1.75f, 0.5f, -1.8f).Box(0.5f, 0.1f, 0.14f, 0.02f);
        side.Paint(Slate).At(0.78f, DeckHeight, -2.8f).Block(0.5f, 0.55f, 0.5f, 0.05f);
        // The engine house ends at 0.72 + 0.55 = 1.27, and the cone takes up the remaining 0.23 to
        // reach Stack.Y. Its top radius of 0.12 matches the disc that closes it.
        side.Paint(Steel).At(Stack with { Y = DeckHeight + 0.55f }).Cone(0.14f, Stack.Y - DeckHeight - 0.55f, 6, 0.12f);
        side.Paint(Soot).At(Stack).Disc(0.12f, 6);
        side.Paint(Orange, 1.4f).At(1.76f, 0.55f, 1.2f).Turned(yaw: 90f).Forward().Panel(0.3f, 0.06f);
        side.Paint(Chrome).Pipe(0.04f, new(0.5f, DeckHeight + 0.3f, -2.6f), new(0.5f, DeckHeight + 0.1f, -1.2f),
            new(0.3f, DeckHeight + 0.1f, 0.4f));
    }

    private static void DrawDerrick(MeshBuilder pen)
    {
        pen.Paint(Gunmetal).Block(1.1f, 0.16f, 1.1f, 0.04f);
        var legs = pen.Paint(Red);
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-0.48f, -0.48f), (0.48f, -0.48f), (-0.48f, 0.48f),
                     (0.48f, 0.48f)])
            legs.Tube(new(x, 0.16f, z), new(x * 0.3f, 1.5f, z * 0.3f), 0.04f, sides: 4);
        var braces = pen.Paint(Maroon);
        for (var level = 0; level < 3; level++)
        {
            // Braces narrow as the legs lean in: widths 0.86, 0.66 and 0.46 at heights 0.5, 0.86
            // and 1.22, where the legs' centres stand about 0.79, 0.61 and 0.43 apart. Changing
            // the legs' 0.3 taper means refitting these.
            var (y, w) = (0.5f + level * 0.36f, 0.86f - level * 0.2f);
            braces.At(0f, y, 0f).Mirrored().At(w / 2f, 0f, 0f).Box(0.03f, 0.03f, w);
            braces.At(0f, y, 0f).MirroredForeAndAft().At(0f, 0f, w / 2f).Box(w, 0.03f, 0.03f);
        }
        pen.Paint(Steel).At(0f, 1.5f, 0f).Block(0.44f, 0.08f, 0.44f, 0.02f);
        pen.Paint(Amber, 1.8f).At(0f, 1.58f, 0f).Sphere(0.06f, 6);
        pen.Paint(Chrome).Tube(new(0f, 1.5f, 0f), new(0f, 0f, 0f), 0.02f, sides: 4);
    }

    private static void DrawBoom(MeshBuilder pen)
    {
        // The drill's housing stands out over the bow, between the bow guns.
        pen.Paint(Gunmetal).Hull(Section.Octagon, (3f, 0.6f, 0.5f, 0.42f), (2.2f, 0.7f, 0.6f, 0.5f),
            (1.6f, 0.6f, 0.5f, 0.55f));
        pen.Paint(Red).At(0f, 0.78f, 2.1f).Plate(0.04f, 0.01f, (0f, 0.75f), (0.22f, 0f), (-0.22f, 0f));
        pen.Paint(Soot).Mirrored().At(0.34f, 0.4f, 2.6f).Box(0.06f, 0.3f, 0.5f, 0.01f);
    }
}
