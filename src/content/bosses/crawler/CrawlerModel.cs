/*
 * Builds the meshes of a tracked mining machine and the points where the plan in SandCrawler
 * mounts lasers, turrets, moving parts, smoke and dust. Hull holds what never moves against the
 * body, while the cutter, radar, fan and boom are meshes about their own pivots, turned by the
 * plan at the matching points. The Draw methods read several of these points back to place seats,
 * guards and the exhaust pipes, so moving a point carries its fittings with it. Heights count from
 * the ground, except where a Draw method receives a raised pen.
 */
using static Virida.Content.Palette;

namespace Virida.Content;

/// <summary>
/// A mining crawler with its origin on the ground: two broad tracks, a cutter drum across its bow, lasers on the fore
/// deck, turrets on the track guards, a cab and a conveyor boom that swings behind.
/// </summary>
public static class CrawlerModel
{
    /// <summary>
    /// Top of the chassis, whose upper prism starts at 0.8 and is DeckHeight - 0.8 = 0.7 high.
    /// </summary>
    private const float DeckHeight = 1.5f;
    /// <summary>
    /// Centre line of a track, shared by the track itself, the turret on its guard and the dust
    /// behind it.
    /// </summary>
    private const float TrackX = 2.15f;
    private const float TrackHeight = 0.95f;
    private const float TrackLength = 6.9f;

    public static readonly Vector3 Laser = new(1.2f, DeckHeight, 1.75f);
    /// <summary>
    /// Stands on the rear guard, which starts at TrackHeight + 0.02 and is 0.1 thick, giving a
    /// height of 1.07.
    /// </summary>
    public static readonly Vector3 Turret = new(TrackX, TrackHeight + 0.12f, -1.4f);
    /// <summary>
    /// The cutter's arms reach from z = 2.55 to 4.05, so this axle lies within their length.
    /// </summary>
    public static readonly Vector3 Cutter = new(0f, 0.6f, 3.95f);
    /// <summary>
    /// The tip of the cone on the cab's roof: 1.5 + 0.69 + 0.36 = 2.55, at z = -1.4 + 0.05.
    /// </summary>
    public static readonly Vector3 Masthead = new(0f, 2.55f, -1.35f);
    public static readonly Vector3 Fan = new(0.62f, DeckHeight + 0.05f, 0.05f);
    public static readonly Vector3 Boom = new(0f, 1.3f, -3.55f);
    /// <summary>
    /// Its Y sets the height of the exhaust pipes in DrawStern, so raising it makes them longer and
    /// keeps the smoke at their mouths.
    /// </summary>
    public static readonly Vector3 Stack = new(0.78f, 2.35f, -2.6f);
    public static readonly Vector3 Dust = new(TrackX, 0.1f, -3.5f);

    /// <summary>
    /// The track's pen is mirrored and set back by 0.15, and DrawTrack has to allow for that shift
    /// wherever it uses a mount point.
    /// </summary>
    public static Mesh Hull { get; } = MeshBuilder.Make(pen =>
    {
        DrawTrack(pen.Mirrored().At(TrackX, 0f, -0.15f));
        DrawChassis(pen);
        DrawForeDeck(pen.At(0f, DeckHeight, 0f));
        DrawCab(pen.At(0f, DeckHeight, -1.4f));
        DrawStern(pen);
    });

    /// <summary>Turns about x: a drum of picks, between two arms.</summary>
    public static Mesh CutterDrum { get; } = MeshBuilder.Make(pen =>
    {
        // The roll lays the drum's long y axis across the ship, along the x axis about which the
        // plan spins it. Lengths along the drum are therefore given as y below.
        var drum = pen.Turned(roll: 90f);
        drum.Paint(Slate).At(0f, -1.45f, 0f).Drum(0.42f, 2.9f, 10, 0.05f);
        drum.Paint(Steel).At(0f, -1.4f, 0f).Row(5, y: 0.7f).Ring(0.47f, 0.4f, 0.08f, 10);
        // Radial and Row multiply, 8 x 5 = 40 picks, each set out at 0.46, just beyond the drum's
        // radius of 0.42.
        drum.Paint(Chrome).Radial(8).Row(5, y: 0.7f).At(0f, 0.0f, 0.46f).Turned(pitch: 30f).Cone(0.07f, 0.2f, 4);
        // Picks stand 45 degrees apart, so a start of 22 degrees puts these blocks about midway
        // between them.
        drum.Paint(Red).Radial(4, 22f).Row(4, y: 0.7f).At(0f, 0.35f, 0.4f).Box(0.1f, 0.08f, 0.12f);
    });

    public static Mesh Radar { get; } = MeshBuilder.Make(pen =>
    {
        pen.Paint(Soot).Drum(0.1f, 0.12f, 6);
        pen.Paint(Chrome).At(0f, 0.14f, 0f).Plate(0.08f, 0.03f,
            (-0.62f, 0.1f), (-0.3f, -0.12f), (0.3f, -0.12f), (0.62f, 0.1f), (0.25f, 0.02f), (-0.25f, 0.02f));
        pen.Paint(Red, 1.6f).At(0f, 0.18f, 0.16f).Sphere(0.07f, 6);
    });

    /// <summary>Turns about y, under a ring guard.</summary>
    public static Mesh FanBlades { get; } = MeshBuilder.Make(pen =>
    {
        // Each blade runs from 0.02 to 0.32 out from the axis, so the hub of radius 0.07 covers
        // the inner ends. The roll gives the blades their slant.
        pen.Paint(Steel).Radial(4).At(0f, 0.02f, 0.17f).Turned(roll: 20f).Box(0.12f, 0.02f, 0.3f);
        pen.Paint(Soot).Drum(0.07f, 0.06f, 6);
    });

    /// <summary>Swings about y: a lattice boom and its belt, reaching back from the stern.</summary>
    public static Mesh ConveyorBoom { get; } = MeshBuilder.Make(pen =>
    {
        // The boom's foot lies 0.2 behind the pivot, so the foot also shifts sideways a little
        // when the boom swings.
        var boom = pen.At(0f, 0f, -0.2f);
        boom.Paint(Gunmetal).Drum(0.36f, 0.18f, 8, 0.04f);
        boom.Paint(Steel).Mirrored().Tube(new(0.22f, 0.1f, 0f), new(0.16f, 0.5f, -2.3f), 0.05f, sides: 4);
        boom.Paint(Steel).Mirrored().Tube(new(0.22f, 0.35f, -0.1f), new(0.16f, 0.6f, -2.3f), 0.04f, sides: 4);
        boom.Paint(Slate).Row(5, z: 0.42f).At(0f, 0.4f, -1.2f).Box(0.46f, 0.05f, 0.06f);
        // The tilt follows the upper beams, which rise 0.25 over a run of 2.2, or about 6.5
        // degrees.
        boom.Paint(Soot).At(0f, 0.55f, -1.2f).Turned(pitch: -6f).Box(0.3f, 0.03f, 2.3f);
        // Turning before the row makes the row climb along the belt; in the other order the slats
        // would tilt one by one on a level line.
        boom.Paint(Amber).At(0f, 0.58f, -1.2f).Turned(pitch: -6f).Row(6, z: 0.36f).Box(0.28f, 0.02f, 0.08f);
        boom.Paint(Red).At(0f, 0.5f, -2.45f).Block(0.56f, 0.2f, 0.3f, 0.04f);
        boom.Paint(Orange, 1.8f).At(0f, 0.72f, -2.5f).Sphere(0.06f, 6);
    });

    /// <summary>
    /// Describes one track with +x facing outward; the mirrored pen makes the other, so the wheels
    /// at x = 0.56 face away from the body on both sides.
    /// </summary>
    private static void DrawTrack(MeshBuilder pen)
    {
        var half = TrackLength / 2f;
        pen.Paint(Soot).At(0f, 0.48f, 0f).Box(1.1f, 0.9f, TrackLength - 0.6f, 0.1f);
        // The roll lays the roller's axis across the track. The second At works in that turned
        // frame and slides the 1.1 long roller back by half its length, which centres it.
        pen.Paint(Soot).MirroredForeAndAft().At(0f, 0.45f, half - 0.4f).Turned(roll: 90f).At(0f, -0.55f, 0f)
            .Drum(0.44f, 1.1f, 10);
        // Seventeen plates have sixteen gaps, so the step is (6.9 - 0.9) / 16 = 0.375; with plates
        // 0.2 deep, 0.175 of the belt shows between them.
        pen.Paint(Gunmetal).At(0f, TrackHeight - 0.02f, 0f).Row(17, z: (TrackLength - 0.9f) / 16f)
            .Box(1.16f, 0.06f, 0.2f, 0.02f);
        pen.Paint(Slate).At(0.56f, 0.4f, 0f).Row(6, z: 0.95f).Turned(roll: 90f).Drum(0.26f, 0.06f, 8, 0.02f);
        pen.Paint(Chrome).At(0.63f, 0.4f, 0f).Row(6, z: 0.95f).Turned(roll: 90f).Drum(0.08f, 0.03f, 6);

        // Guards over the track: a turret stands on the rear one.
        pen.Paint(Red).At(0f, TrackHeight + 0.02f, 2.1f).Block(1.2f, 0.1f, 1.9f, 0.04f);
        // Adding 0.15 cancels the track's setback: -1.4 + 0.15 - 0.15 puts the guard's centre
        // exactly under the turret.
        pen.Paint(Gunmetal).At(0f, TrackHeight + 0.02f, Turret.Z + 0.15f).Block(1.55f, 0.1f, 1.7f, 0.04f);
        pen.Paint(Maroon).Mirrored().At(0.7f, TrackHeight + 0.02f, Turret.Z + 0.15f).Block(0.12f, 0.12f, 1.5f, 0.03f);
        pen.Paint(Slate).At(0f, TrackHeight + 0.12f, Turret.Z + 0.15f).Drum(0.8f, 0.02f, 12);
        pen.At(0f, TrackHeight + 0.12f, 2.1f).Stripes(1.1f, 0.16f);
        pen.Paint(Amber, 1.6f).At(0.5f, TrackHeight + 0.12f, 2.95f).Box(0.12f, 0.06f, 0.08f);
    }

    private static void DrawChassis(MeshBuilder pen)
    {
        (float, float)[] plan =
        [
            (0f, 3.6f), (1.1f, 3.5f), (1.6f, 2.8f), (1.6f, -3.1f), (1.2f, -3.7f),
            (-1.2f, -3.7f), (-1.6f, -3.1f), (-1.6f, 2.8f), (-1.1f, 3.5f),
        ];
        pen.Paint(Gunmetal).At(0f, 0.3f, 0f).Prism(0.5f, 0.05f, plan);
        // Only x and z shrink, so the sides step in from 1.6 to about 1.54 while the top still
        // lands on DeckHeight.
        pen.Paint(Slate).At(0f, 0.8f, 0f).Scaled(0.96f, 1f, 0.96f).Prism(DeckHeight - 0.8f, 0.12f, plan);
        pen.Paint(Maroon).Mirrored().At(1.62f, 0.55f, -0.2f).Row(4, z: 1.4f).Box(0.06f, 0.4f, 1.2f, 0.02f);

        // The cutter's arms and their rams.
        var arm = pen.Mirrored().At(1.52f, 0.55f, 3.3f);
        // The arm's inner face is at x = 1.4 and the drum ends at 1.45, so the drum's ends are
        // sunk into the arms.
        arm.Paint(Slate).Box(0.24f, 0.5f, 1.5f, 0.05f);
        arm.Paint(Chrome).Tube(new(-0.2f, 0.25f, -0.6f), new(-0.2f, 0.1f, 0.4f), 0.06f, sides: 6);
        arm.Paint(Red).At(0f, 0.25f, -0.2f).Block(0.28f, 0.08f, 0.7f, 0.03f);
    }

    private static void DrawForeDeck(MeshBuilder pen)
    {
        pen.Paint(Steel).At(0f, 0f, 1.4f).Block(2.9f, 0.05f, 2.6f, 0.02f);
        pen.At(0f, 0.05f, 2.75f).Stripes(2.6f, 0.2f);
        // Takes x and z from the mount but sets its own height, because the pen is already at
        // DeckHeight and the plating is 0.05 thick.
        pen.Paint(Soot).Mirrored().At(Laser.X, 0.05f, Laser.Z).Drum(0.82f, 0.04f, 12);
        pen.Paint(Red).At(0f, 0.05f, 1.7f).Prism(0.06f, 0.02f,
            (-0.36f, -0.3f), (-0.3f, -0.06f), (0f, 0.28f), (0.3f, -0.06f), (0.36f, -0.3f), (0f, 0.06f));

        // The ore hopper amidships, heaped.
        pen.Paint(Gunmetal).At(0f, 0f, 0.15f).Taper(1.1f, 0.9f, 0.34f, 1.3f, 1.1f);
        // Flattened to about a third of its height and centred near the hopper's rim at 0.34, so
        // the lower part hides inside and the rest shows as a heap.
        pen.Paint(Color.Hex(0x7A6A5A)).Mottled(0.08f).At(0f, 0.32f, 0.15f).Scaled(1.1f, 0.35f, 0.9f).Rock(0.5f, 4);
        pen.Paint(Soot).Mirrored().At(Fan.X, 0.05f, Fan.Z).Ring(0.26f, 0.22f, 0.1f, 10);
        pen.Paint(Chrome).Mirrored().Pipe(0.05f, new(0.95f, 0.06f, 2.9f), new(0.95f, 0.3f, 0.9f),
            new(0.55f, 0.3f, 0.6f));
        pen.Paint(Chrome).Mirrored().At(1.42f, 0f, -0.3f).Row(3, z: 0.35f).Drum(0.05f, 0.32f, 4);
        // The rail spans z = -0.65 to 0.05, the first and last of the three posts, and runs just
        // below their tops.
        pen.Paint(Chrome).Mirrored().Pipe(0.025f, new(1.42f, 0.3f, -0.65f), new(1.42f, 0.3f, 0.05f));
    }

    /// <summary>
    /// The origin is the deck under the cab. The walls end at 0.55 and the roof at 0.69, the height
    /// from which the roof's fittings start.
    /// </summary>
    private static void DrawCab(MeshBuilder pen)
    {
        pen.Paint(Steel).Block(2.2f, 0.55f, 1.5f, 0.12f);
        pen.Paint(Amber, 1.1f).At(0f, 0.3f, 0.5f).Taper(1.9f, 0.5f, 0.3f, 1.8f, 0.36f);
        pen.Paint(Soot).At(0f, 0.42f, 0.76f).Row(5, x: 0.36f).Turned(pitch: 50f).Box(0.05f, 0.05f, 0.36f);
        pen.Paint(Red).At(0f, 0.55f, -0.05f).Block(1.7f, 0.14f, 1.2f, 0.08f);
        pen.Paint(Chrome).At(0f, 0.69f, 0.15f).Decal((-0.34f, -0.12f), (0f, 0.26f), (0.34f, -0.12f), (0f, 0.04f));
        pen.Paint(Gunmetal).At(0f, 0.69f, 0.05f).Cone(0.18f, 0.36f, 6, 0.08f);
        pen.At(0.55f, 0.69f, -0.35f).Grille(0.4f, 0.3f);
        pen.At(-0.55f, 0.69f, -0.35f).Grille(0.4f, 0.3f);
        pen.Paint(Chrome).Mirrored().Tube(new(0.72f, 0.69f, 0.3f), new(0.8f, 1.25f, 0.2f), 0.02f, sides: 4);
        pen.Paint(Red, 1.8f).Mirrored().At(0.8f, 1.25f, 0.2f).Sphere(0.05f, 4);
        pen.Paint(Amber, 1.6f).Mirrored().At(1.12f, 0.35f, 0.62f).Box(0.1f, 0.1f, 0.06f);
    }

    /// <summary>
    /// Works with two pens: deck measures from DeckHeight, while the bumper and its lights at the
    /// end measure from the ground.
    /// </summary>
    private static void DrawStern(MeshBuilder pen)
    {
        var deck = pen.At(0f, DeckHeight, 0f);
        deck.Paint(Slate).At(0f, 0f, -2.95f).Block(2.6f, 0.35f, 1.3f, 0.08f);
        var stack = deck.Mirrored().At(Stack.X, 0.35f, Stack.Z);
        // Worked back from the smoke point: 2.35 - 1.5 - 0.35 = 0.5, where 0.35 is the height of
        // the housing the pipe stands on. Changing that housing means changing the 0.35 in this
        // and the next two lines.
        stack.Paint(Steel).Cone(0.26f, Stack.Y - DeckHeight - 0.35f, 8, 0.2f);
        stack.Paint(Soot).At(0f, Stack.Y - DeckHeight - 0.45f, 0f).Ring(0.22f, 0.15f, 0.12f, 8);
        stack.Paint(Orange, 1.4f).At(0f, Stack.Y - DeckHeight - 0.4f, 0f).Disc(0.15f);
        deck.Mirrored().At(0.5f, 0.36f, -3.3f).Grille(0.5f, 0.32f);
        deck.Paint(Chrome).Mirrored().Pipe(0.04f, new(1.2f, 0.1f, -2.4f), new(1.2f, 0.4f, -2.8f),
            new(0.9f, 0.4f, -3.4f));
        pen.Paint(Soot).At(0f, 0.35f, -3.7f).Box(1.6f, 0.4f, 0.3f, 0.04f);
        // The bumper ends at z = -3.85, so these lights are half sunk into it and show just proud
        // of its face.
        pen.Paint(Orange, 1.5f).Mirrored().At(0.65f, 0.6f, -3.86f).Box(0.2f, 0.08f, 0.03f);
    }
}
