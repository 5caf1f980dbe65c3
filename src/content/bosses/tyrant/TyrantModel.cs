/*
 * Builds the last boss's meshes and holds the points where its weapons, moving parts and smoke
 * attach. Hull is one mesh drawn by the private Draw methods, each given a pen already moved to
 * its own frame, so y = 0 means the ground for the tracks and hull but the deck for the ram,
 * bastions, keep and stern. CrownMasts, Mandible, Pennant and VentFan are separate meshes, each
 * drawn round its own pivot, and Tyrant.Plan sets them moving at an anchor. Anchors and drawing
 * share numbers, so moving one often means moving the other. The bow points along +z.
 */
using static Virida.Content.Palette;

namespace Virida.Content;

/// <summary>
/// A moving fortress with its origin on the ground: four tracks under a walled hull, a horned ram at the bow, lasers
/// in the ram's jaws, four pattern guns on corner bastions, turrets on the flanks and a stepped keep amidships with
/// a crown of masts.
/// </summary>
public static class TyrantModel
{
    /// <summary>
    /// Raising this lengthens the hull's walls, which run from 0.75 up to the deck, and lifts what
    /// is drawn in the deck's frame. The tracks take their heights from TrackHeight and stay on the
    /// ground.
    /// </summary>
    private const float DeckHeight = 2.5f;
    private const float TrackX = 2.45f;
    private const float TrackHeight = 0.9f;
    /// <summary>
    /// The bastions' rise above the deck. It also sets the guns' height, 2.5 + 0.5 = 3, so the guns
    /// stay level with the bastions' tops.
    /// </summary>
    private const float Bastion = 0.5f;

    /// <summary>
    /// DrawBastions takes x from BowGun for both bastions and only z from each gun, so BowGun and
    /// SternGun must keep the same X or the stern gun leaves its bastion. Paired anchors are given
    /// for the +x side alone.
    /// </summary>
    public static readonly Vector3 BowGun = new(1.45f, DeckHeight + Bastion, 1.7f);
    public static readonly Vector3 SternGun = new(1.45f, DeckHeight + Bastion, -1.1f);
    public static readonly Vector3 Laser = new(0.55f, DeckHeight - 0.1f, 3.05f);
    /// <summary>
    /// The height is 0.9 + 0.15 = 1.05, the top of the sponson that DrawTracks builds from the same
    /// X and Z.
    /// </summary>
    public static readonly Vector3 Turret = new(TrackX, TrackHeight + 0.15f, 0.3f);
    /// <summary>
    /// Its z of -0.1 repeats the offset Hull gives the keep's pen. Change both together or the
    /// crown slides off the keep's axis.
    /// </summary>
    public static readonly Vector3 Crown = new(0f, DeckHeight + 1.75f, -0.1f);
    public static readonly Vector3 Horn = new(0.95f, DeckHeight - 0.3f, 3.6f);
    public static readonly Vector3 Banner = new(0.45f, DeckHeight + 1.45f, -0.75f);
    public static readonly Vector3 Vent = new(0.75f, DeckHeight + 0.05f, -2.7f);
    public static readonly Vector3 Stack = new(1.2f, DeckHeight + 1.1f, -3.25f);
    /// <summary>
    /// The plan uses this point twice, the second time with Z = 0.4, so a change to X or Y here
    /// moves both pairs of dust plumes.
    /// </summary>
    public static readonly Vector3 Dust = new(TrackX, 0.1f, -3.6f);
    public static readonly Vector3 Eye = new(0f, DeckHeight + 1.2f, 0.62f);

    /// <summary>
    /// Static initialisers run in textual order and the Draw methods read Turret, Laser, Horn and
    /// other anchors, so those fields must stay above this property. A drawing made before they
    /// were set would see them as zero.
    /// </summary>
    public static Mesh Hull { get; } = MeshBuilder.Make(pen =>
    {
        DrawTracks(pen.Mirrored());
        DrawHull(pen);
        DrawRam(pen.At(0f, DeckHeight, 0f));
        DrawBastions(pen.Mirrored().At(0f, DeckHeight, 0f));
        DrawKeep(pen.At(0f, DeckHeight, -0.1f));
        DrawStern(pen.At(0f, DeckHeight, 0f));
    });

    /// <summary>Turns about y: a ring of four masts round a sensor dome, the crown of the keep.</summary>
    public static Mesh CrownMasts { get; } = MeshBuilder.Make(pen =>
    {
        pen.Paint(Soot).Drum(0.42f, 0.1f, 10, 0.03f);
        pen.Paint(Gunmetal).At(0f, 0.1f, 0f).Dome(0.3f, 10);
        pen.Paint(Red, 1.8f).At(0f, 0.22f, 0.22f).Sphere(0.07f, 6);
        // The turn comes before the move, so each mast stands 0.36 out from the axis in its own
        // direction, and its lean of 0.1 along z points outwards.
        var mast = pen.Radial(4, 45f).At(0f, 0.1f, 0.36f);
        mast.Paint(Chrome).Tube(Vector3.Zero, new(0f, 0.9f, 0.1f), 0.03f, 0.015f, 4);
        // The crossbar follows the lean: at 0.55 of the mast's 0.9 height the offset is 0.55 / 0.9
        // * 0.1, about 0.06.
        mast.Paint(Steel).At(0f, 0.55f, 0.06f).Box(0.3f, 0.03f, 0.03f);
        mast.Paint(Orange, 2f).At(0f, 0.92f, 0.1f).Sphere(0.04f, 4);
    });

    /// <summary>Swings about y: a horn that sweeps beside the ram, like a mandible.</summary>
    public static Mesh Mandible { get; } = MeshBuilder.Make(pen =>
    {
        pen.Paint(Soot).Drum(0.2f, 0.2f, 8);
        // The horn bows outwards to x = 0.25, and the next tube starts at that same point and
        // hooks back in to 0.1. Keep the shared point equal in both or the horn breaks at the
        // joint.
        pen.Paint(Gunmetal).Tube(new(0f, 0.1f, 0f), new(0.25f, 0.1f, 0.9f), 0.16f, 0.05f, 6);
        pen.Paint(Chrome).Tube(new(0.25f, 0.1f, 0.9f), new(0.1f, 0.12f, 1.3f), 0.05f, 0.01f, 4);
        pen.Paint(Red).At(0.1f, 0.24f, 0.4f).Box(0.08f, 0.05f, 0.5f);
    });

    /// <summary>Swings about y: a banner mast, its pennant stiff in the wind.</summary>
    public static Mesh Pennant { get; } = MeshBuilder.Make(pen =>
    {
        pen.Paint(Chrome).Tube(Vector3.Zero, Vector3.UnitY * 0.8f, 0.025f, sides: 4);
        // The roll stands the flat plate on edge, so the outline's x becomes height and its
        // negative z trails the cloth aft.
        pen.Paint(Maroon).At(0f, 0.78f, -0.02f).Turned(roll: 90f)
            .Plate(0.015f, 0f, (0f, 0f), (0f, -0.5f), (0.06f, -0.3f), (0.02f, 0f));
        pen.Paint(Red).At(0f, 0.6f, -0.3f).Turned(roll: 90f).Box(0.12f, 0.015f, 0.5f);
    });

    /// <summary>Turns about y, in a grated well.</summary>
    public static Mesh VentFan { get; } = MeshBuilder.Make(pen =>
    {
        // Each blade is 0.28 long and centred 0.16 out, so it runs from 0.02 to 0.3. The hub, 0.06
        // in radius, hides the inner ends, and the roll pitches each blade about its own length.
        pen.Paint(Steel).Radial(5).At(0f, 0.02f, 0.16f).Turned(roll: 24f).Box(0.1f, 0.02f, 0.28f);
        pen.Paint(Soot).Drum(0.06f, 0.06f, 6);
    });

    private static void DrawTracks(MeshBuilder pen)
    {
        // Two tracks a side, fore and aft, each under an armoured guard.
        foreach (var z in (ReadOnlySpan<float>)[1.75f, -2.05f])
        {
            var track = pen.At(TrackX, 0f, z);
            track.Paint(Soot).At(0f, 0.46f, 0f).Box(1.05f, 0.88f, 2.9f, 0.1f);
            // The roll lays the drum's axis across the track. The drum grows from its base, so the
            // shift of -0.53, about half its 1.05 width, centres it and rounds off the track's
            // end.
            track.Paint(Soot).MirroredForeAndAft().At(0f, 0.44f, 1.35f).Turned(roll: 90f).At(0f, -0.53f, 0f)
                .Drum(0.42f, 1.05f, 10);
            track.Paint(Gunmetal).At(0f, TrackHeight - 0.02f, 0f).Row(8, z: 0.36f).Box(1.1f, 0.06f, 0.2f, 0.02f);
            track.Paint(Slate).At(0.54f, 0.4f, 0f).Row(3, z: 0.9f).Turned(roll: 90f).Drum(0.26f, 0.06f, 8, 0.02f);
            track.Paint(Chrome).At(0.6f, 0.4f, 0f).Row(3, z: 0.9f).Turned(roll: 90f).Drum(0.08f, 0.03f, 6);
            track.Paint(Gunmetal).At(0f, TrackHeight + 0.02f, 0f).Block(1.25f, 0.12f, 2.7f, 0.05f);
            track.Paint(Maroon).At(0.62f, TrackHeight - 0.1f, 0f).Box(0.06f, 0.3f, 2.5f, 0.02f);
        }

        // The turret's sponson between the tracks.
        var sponson = pen.At(Turret.X, 0f, Turret.Z);
        // The block stands on its base at 0.6 and is 0.9 - 0.45 = 0.45 high, so it ends at 1.05,
        // the turret's height.
        sponson.Paint(Slate).At(0f, 0.6f, 0f).Block(1.3f, TrackHeight - 0.45f, 1.1f, 0.06f);
        sponson.Paint(Gunmetal).At(0f, TrackHeight + 0.1f, 0f).Drum(0.72f, 0.05f, 12, 0.02f);
        sponson.At(0f, TrackHeight + 0.15f, 0.56f).Stripes(1f, 0.14f);
        sponson.Paint(Amber, 1.6f).At(0.6f, TrackHeight + 0.1f, 0.6f).Box(0.1f, 0.06f, 0.08f);
    }

    /// <summary>
    /// The plan lists both sides of the hull, as this pen is not mirrored: a point moved on one
    /// side needs its twin moved too. The wall, parapet and skirt details below use their own fixed
    /// x values and do not follow the plan.
    /// </summary>
    private static void DrawHull(MeshBuilder pen)
    {
        (float, float)[] plan =
        [
            (0f, 3.4f), (1.3f, 3.1f), (1.9f, 2.4f), (1.9f, -3.2f), (1.4f, -3.8f),
            (-1.4f, -3.8f), (-1.9f, -3.2f), (-1.9f, 2.4f), (-1.3f, 3.1f),
        ];
        pen.Paint(Soot).At(0f, 0.25f, 0f).Prism(0.5f, 0.05f, plan);
        // Only x and z shrink, so the walls still end exactly at DeckHeight. The side wall comes
        // in to 1.9 * 0.97, about 1.84, and the buttresses at 1.86 stand against it.
        pen.Paint(Gunmetal).At(0f, 0.75f, 0f).Scaled(0.97f, 1f, 0.97f).Prism(DeckHeight - 0.75f, 0.14f, plan);

        // Buttresses and loopholes along the walls.
        var wall = pen.Mirrored().At(1.86f, 0.75f, 0f);
        wall.Paint(Slate).Row(5, z: 1.25f).At(0f, 0f, -2.5f).Taper(0.3f, 0.5f, DeckHeight - 0.8f, 0.14f, 0.34f);
        // The slits keep the buttresses' step of 1.25 but start 0.6 further forward, about half a
        // step, so they fall between them.
        wall.Paint(Soot).Row(4, z: 1.25f).At(0.02f, 1.1f, -1.9f).Box(0.04f, 0.2f, 0.4f);
        wall.Paint(Red, 1.2f).Row(4, z: 1.25f).At(0.03f, 1.16f, -1.9f).Box(0.03f, 0.05f, 0.3f);

        // A battlemented parapet round the deck.
        var parapet = pen.At(0f, DeckHeight, 0f);
        parapet.Paint(Slate).Mirrored().At(1.75f, 0f, -0.6f).Block(0.18f, 0.2f, 5.2f, 0.03f);
        // The merlons start at 0.2, the top of the parapet wall above.
        parapet.Paint(Slate).Mirrored().Row(9, z: 0.56f).At(1.75f, 0.2f, -2.9f).Block(0.2f, 0.14f, 0.26f, 0.02f);
        parapet.Paint(Steel).At(0f, 0f, -0.4f).Block(3.3f, 0.04f, 5.6f, 0.02f);
        parapet.Paint(Gunmetal).Row(7, z: 0.8f).At(0f, 0.045f, -2.8f).Box(3.1f, 0.01f, 0.04f);

        // Hatches, ammunition lifts and warning lamps between the bastions.
        parapet.Paint(Soot).Mirrored().At(0.75f, 0.04f, 0.3f).Drum(0.22f, 0.05f, 8, 0.02f);
        parapet.Paint(Steel).Mirrored().At(0.75f, 0.09f, 0.3f).Box(0.3f, 0.02f, 0.06f);
        // Fittings stand on the deck plate's top at 0.04. This lift is 0.3 high, so its panel lies
        // at 0.34.
        parapet.Paint(Gunmetal).Mirrored().At(1.05f, 0.04f, -2.1f).Block(0.5f, 0.3f, 0.5f, 0.04f);
        parapet.Paint(Soot).Mirrored().At(1.05f, 0.34f, -2.1f).Panel(0.36f, 0.36f);
        parapet.Paint(Red, 1.8f).Mirrored().Row(3, z: 1.6f).At(1.84f, 0.24f, -2.2f).Sphere(0.05f, 4);
        parapet.Paint(Chrome).Mirrored().Tube(new(0.4f, 0.05f, 1.2f), new(0.4f, 0.05f, -1.9f), 0.03f, sides: 4);

        // Armour skirts hung over the tracks.
        var skirt = pen.Mirrored().At(1.95f, 1.15f, 0f);
        skirt.Paint(Slate).Row(6, z: 1.15f).At(0f, 0f, -2.9f).Turned(roll: -20f).Box(0.06f, 0.5f, 1f, 0.02f);
        skirt.Paint(Soot).Row(6, z: 1.15f).At(0.05f, -0.2f, -2.9f).Box(0.04f, 0.06f, 1.02f);
        skirt.Paint(Amber, 1.2f).Row(2, z: 4.6f).At(0.09f, 0.1f, -2.3f).Box(0.02f, 0.08f, 0.2f);
    }

    private static void DrawRam(MeshBuilder pen)
    {
        // A wedge prow, its jaws holding the lasers.
        pen.Paint(Soot).At(0f, -1.1f, 3.2f).Prism(1f, 0.08f, (-1.2f, -0.4f), (1.2f, -0.4f), (0.3f, 0.9f), (-0.3f, 0.9f));
        // The last point, (0, 0.1), notches the rear edge and turns the wedge into a chevron.
        pen.Paint(Red).At(0f, -0.12f, 3.25f).Prism(0.06f, 0.02f,
            (-0.9f, -0.3f), (-0.6f, -0.1f), (0f, 0.55f), (0.6f, -0.1f), (0.9f, -0.3f), (0f, 0.1f));
        // The -0.1 repeats Laser's drop below the deck, and it is also the prow's top, -1.1 + 1.
        // Move all three together.
        pen.Paint(Soot).Mirrored().At(Laser.X, -0.1f, Laser.Z).Drum(0.62f, 0.04f, 12);
        pen.Paint(Gunmetal).Mirrored().At(Laser.X + 0.5f, -0.1f, Laser.Z - 0.2f).Block(0.3f, 0.3f, 0.9f, 0.05f);
        pen.Paint(Chrome).Mirrored().Row(3, z: -0.3f).At(1.2f, 0f, 3.3f).Turned(pitch: 70f).Cone(0.09f, 0.4f, 4);
        pen.Paint(Amber, 1.8f).Mirrored().At(0.9f, -0.55f, 3.5f).Box(0.18f, 0.08f, 0.05f);
        pen.Paint(Slate).At(0f, 0f, 2.2f).Block(2.2f, 0.08f, 1.4f, 0.03f);
        pen.At(0f, 0.08f, 2.75f).Stripes(1.8f, 0.16f);
        // The -0.3 repeats Horn's drop below the deck, so the socket and the horn's hub share a
        // base.
        pen.Paint(Soot).Mirrored().At(Horn.X, -0.3f, Horn.Z - 0.1f).Drum(0.26f, 0.3f, 8);
    }

    private static void DrawBastions(MeshBuilder pen)
    {
        // A round bastion at each corner, with a gun ring on its top.
        foreach (var z in (ReadOnlySpan<float>)[BowGun.Z, SternGun.Z])
        {
            var bastion = pen.At(BowGun.X, 0f, z);
            // Pairs of radius and height: the wall narrows from 0.78 to 0.7, then a lip juts out
            // to 0.8 and rises to the bastion's top.
            bastion.Paint(Slate).Lathe(10, (0.78f, 0f), (0.7f, Bastion - 0.08f), (0.8f, Bastion - 0.06f),
                (0.8f, Bastion));
            // Eight merlons lie 45 degrees apart, turned by half a step. Centred at 0.74 and 0.12
            // deep, they end flush with the lip at 0.8.
            bastion.Paint(Gunmetal).Radial(8, 22.5f).At(0f, Bastion, 0.74f).Block(0.22f, 0.14f, 0.12f, 0.02f);
            bastion.Paint(Soot).At(0f, Bastion, 0f).Drum(0.7f, 0.02f, 12);
            bastion.Paint(Red).Radial(4, 45f).At(0f, 0.25f, 0.76f).Box(0.14f, 0.12f, 0.04f);
        }
        // Placed midway between the guns, at z = 0.3, it spans -0.4 to 1 and reaches 0.1 into each
        // bastion. Guns set further apart need a longer block.
        pen.Paint(Gunmetal).At(BowGun.X, 0f, (BowGun.Z + SternGun.Z) / 2f).Block(0.6f, 0.34f, 1.4f, 0.05f);
    }

    private static void DrawKeep(MeshBuilder pen)
    {
        // Three stepped storeys, each narrower, under the crown.
        pen.Paint(Gunmetal).Taper(1.7f, 2.1f, 0.55f, 1.5f, 1.9f);
        // Each storey starts where the last ends: 0.55, then 0.55 + 0.5 = 1.05, then 1.05 + 0.55 =
        // 1.6 for the crown's base.
        pen.Paint(Slate).At(0f, 0.55f, 0f).Taper(1.3f, 1.6f, 0.5f, 1.1f, 1.4f);
        pen.Paint(Steel).At(0f, 1.05f, 0f).Taper(0.9f, 1.1f, 0.55f, 0.75f, 0.9f);
        pen.Paint(Soot).At(0f, 1.6f, 0f).Drum(0.48f, 0.05f, 10);
        pen.Paint(Soot).Row(5, x: 0.3f).At(-0.6f, 0.3f, 1.06f).Box(0.12f, 0.16f, 0.02f);
        pen.Paint(Orange, 1.6f).Row(5, x: 0.3f).At(-0.6f, 0.33f, 1.07f).Box(0.08f, 0.06f, 0.02f);
        pen.Paint(Red, 1.4f).At(0f, 1.3f, 0.71f).Taper(0.6f, 0.04f, 0.12f, 0.4f, 0.04f);
        pen.Paint(Amber, 1.8f).Mirrored().At(0.4f, 0.8f, 0.82f).Box(0.12f, 0.06f, 0.04f);
        pen.Paint(Chrome).Mirrored().At(0.7f, 0.55f, 0.7f).Turned(pitch: -20f).Box(0.05f, 0.05f, 0.5f);
        // The two mirrors turn one tower into four, one at each corner, and the roofs below start
        // at the towers' height of 0.95.
        pen.Paint(Gunmetal).Mirrored().MirroredForeAndAft().At(0.78f, 0f, 0.9f).Drum(0.18f, 0.95f, 6, 0.04f);
        pen.Paint(Soot).Mirrored().MirroredForeAndAft().At(0.78f, 0.95f, 0.9f).Cone(0.2f, 0.28f, 6);
        pen.At(0f, 0.55f, -0.82f).Grille(0.8f, 0.3f);
    }

    private static void DrawStern(MeshBuilder pen)
    {
        pen.Paint(Slate).At(0f, 0f, -2.95f).Block(2.8f, 0.4f, 1.3f, 0.08f);
        pen.Paint(Soot).Mirrored().At(Vent.X, 0.4f, Vent.Z).Ring(0.3f, 0.25f, 0.08f, 10);
        var stack = pen.Mirrored().At(Stack.X, 0.4f, Stack.Z);
        // The funnel stands on the stern block's top at 0.4, and its height of 1.1 - 0.4 = 0.7
        // brings its mouth to Stack.Y, where the smoke starts.
        stack.Paint(Steel).Cone(0.24f, Stack.Y - DeckHeight - 0.4f, 8, 0.18f);
        stack.Paint(Soot).At(0f, Stack.Y - DeckHeight - 0.5f, 0f).Ring(0.2f, 0.13f, 0.12f, 8);
        // The glow fills the rim's bore of 0.13 and sits 0.05 below the mouth.
        stack.Paint(Orange, 1.4f).At(0f, Stack.Y - DeckHeight - 0.45f, 0f).Disc(0.13f);
        pen.Paint(Chrome).Mirrored().Pipe(0.04f, new(1.3f, 0.1f, -2.2f), new(1.3f, 0.45f, -2.6f),
            new(1.2f, 0.45f, -3.1f));
        pen.Paint(Soot).At(0f, -1.6f, -3.9f).Box(2f, 0.5f, 0.3f, 0.04f);
        // The box behind ends at z = -3.9 - 0.15 = -4.05, so these lamps at -4.06 show just proud
        // of it.
        pen.Paint(Orange, 1.5f).Mirrored().At(0.7f, -1.4f, -4.06f).Box(0.26f, 0.1f, 0.03f);
        pen.At(0f, 0.41f, -2.6f).Grille(0.5f, 0.3f);
        pen.Paint(Gunmetal).Mirrored().At(0.55f, 0.4f, -3.5f).Cone(0.14f, 0.3f, 6, 0.1f);
        pen.Paint(Soot).Mirrored().At(0.55f, 0.7f, -3.5f).Ring(0.11f, 0.07f, 0.06f, 6);
        pen.Paint(Chrome).Mirrored().At(1.5f, -0.8f, -3.7f).Row(3, y: 0.3f).Box(0.3f, 0.04f, 0.04f);
    }
}
