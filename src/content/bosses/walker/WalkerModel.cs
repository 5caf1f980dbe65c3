/*
 * Builds the third boss's meshes and holds the anchors where Walker.Plan mounts its guns, legs,
 * searchlight, vane and smoke. Hull covers only the parts that stay still: body, head, hip joints
 * and back. Leg, Searchlight and Vane are separate meshes drawn round their own pivots, so that
 * the plan can swing or spin them. Heights hang from Deck and HipY, measured from the ground at y
 * = 0, and the head points along +z. The anchor fields must stay above Hull, since static
 * initialisers run in textual order and the drawing reads them.
 */
using static Virida.Content.Palette;

namespace Virida.Content;

/// <summary>
/// A four-legged walker with its feet at its origin: a broad armoured body high on its hips, a sensor head thrust
/// forward, pattern guns on its shoulders and turrets on its haunches.
/// </summary>
public static class WalkerModel
{
    private const float Deck = 3.05f;
    /// <summary>
    /// Both the hips' height and the leg's length. A foot drawn at -HipY below a hip at HipY lands
    /// on y = 0.
    /// </summary>
    private const float HipY = 2.25f;

    public static readonly Vector3 ShoulderGun = new(1.3f, Deck + 0.1f, 1.55f);
    public static readonly Vector3 HaunchGun = new(1.45f, Deck, -1.55f);
    /// <summary>
    /// Front and rear hips use the same Leg mesh, so both must keep HipY or the feet float or sink.
    /// The plan swings the two pairs by opposite angles, 34 and -34.
    /// </summary>
    public static readonly Vector3 FrontHip = new(2.05f, HipY, 1.7f);
    public static readonly Vector3 RearHip = new(2.05f, HipY, -1.8f);
    public static readonly Vector3 Brow = new(0f, Deck - 0.1f, 3.05f);
    public static readonly Vector3 Mast = new(0f, Deck + 0.55f, -0.2f);
    public static readonly Vector3 Stack = new(0.55f, Deck + 0.5f, -2.9f);

    public static Mesh Hull { get; } = MeshBuilder.Make(pen =>
    {
        DrawBody(pen);
        DrawHead(pen.At(0f, Deck - 0.5f, 2.55f));
        DrawHips(pen.Mirrored());
        DrawBack(pen);
    });

    /// <summary>A leg that hangs from its hip to the ground, with a knee that bends back.</summary>
    public static Mesh Leg { get; } = MeshBuilder.Make(pen =>
    {
        // Measured from the hip: the knee stands 0.75 out and 0.3 forward, and the ankle comes
        // back almost under the hip in z.
        var knee = new Vector3(0.75f, -0.7f, 0.3f);
        var ankle = new Vector3(0.95f, -HipY + 0.3f, 0.05f);
        pen.Paint(Gunmetal).Drum(0.3f, 0.34f, 8, 0.05f);
        pen.Paint(Slate).Tube(Vector3.Zero, knee, 0.2f, 0.16f, 6);
        // Half of knee is the thigh's midpoint, so the plate follows if the knee moves. The added
        // vector lifts it off the tube to (0.525, -0.35, 0.2).
        pen.Paint(Red).At(knee * 0.5f + new Vector3(0.15f, 0f, 0.05f)).Box(0.06f, 0.5f, 0.18f, 0.02f);
        pen.Paint(Soot).At(knee).Sphere(0.2f, 6);
        pen.Paint(Steel).Tube(knee, ankle, 0.15f, 0.11f, 6);
        pen.Paint(Chrome).Tube(knee + new Vector3(0f, 0.3f, -0.15f), ankle + new Vector3(0f, 0.2f, -0.2f), 0.045f, sides: 4);
        // Keeps the ankle's x and z but drops to the ground. The ankle is 0.3 above it, inside the
        // collar that spans 0.2 to 0.32.
        var foot = pen.At(ankle with { Y = -HipY });
        foot.Paint(Gunmetal).Taper(0.7f, 0.9f, 0.2f, 0.5f, 0.6f);
        foot.Paint(Soot).Radial(3, -60f).At(0f, 0.02f, 0.45f).Cone(0.08f, 0.16f, 4);
        foot.Paint(Slate).At(0f, 0.2f, 0f).Drum(0.16f, 0.12f, 6);
    });

    /// <summary>A lamp under the brow; it sweeps about y.</summary>
    public static Mesh Searchlight { get; } = MeshBuilder.Make(pen =>
    {
        pen.Paint(Soot).Drum(0.1f, 0.08f, 6);
        var lamp = pen.At(0f, 0.02f, 0.04f).Forward();
        lamp.Paint(Steel).Cone(0.1f, 0.24f, 8, 0.15f);
        // In the turned frame y runs along the beam, so 0.24 is the mouth of the cone, and the
        // disc's 0.14 fits within its 0.15 radius.
        lamp.Paint(Amber, 2f).At(0f, 0.24f, 0f).Disc(0.14f, 8);
    });

    /// <summary>A lattice mast with a turning vane.</summary>
    public static Mesh Vane { get; } = MeshBuilder.Make(pen =>
    {
        // The mast is part of this mesh and turns with the vane. Its foot meets the pedestal from
        // DrawBack, which rises 0.55 from the deck to Mast.
        pen.Paint(Chrome).Tube(Vector3.Zero, Vector3.UnitY * 0.5f, 0.04f, sides: 4);
        pen.Paint(Gunmetal).At(0f, 0.5f, 0f).Plate(0.04f, 0.01f, (-0.45f, -0.06f), (-0.4f, 0.06f), (0.45f, 0.06f),
            (0.5f, -0.06f));
        pen.Paint(Red, 1.8f).Mirrored().At(0.45f, 0.55f, 0f).Sphere(0.045f, 5);
    });

    private static void DrawBody(MeshBuilder pen)
    {
        // Each station gives z, width, height and centre height, from bow to stern. The three
        // middle ones all top out at Deck, for example Deck - 0.6 + 1.2 / 2, so a change of height
        // needs a matching change of centre to keep the deck level.
        pen.Paint(Gunmetal).Hull(Section.Armour,
            (2.7f, 1.6f, 0.7f, Deck - 0.5f), (2.1f, 3.2f, 1.1f, Deck - 0.55f), (0f, 3.6f, 1.2f, Deck - 0.6f),
            (-2f, 3.5f, 1.1f, Deck - 0.55f), (-2.9f, 2.4f, 0.8f, Deck - 0.45f), (-3.3f, 1.2f, 0.5f, Deck - 0.4f));
        pen.Paint(Slate).At(0f, Deck - 0.02f, -0.1f).Block(2.2f, 0.08f, 4.4f, 0.04f);
        pen.Paint(Maroon).Mirrored().At(1.74f, Deck - 0.65f, -0.2f).Block(0.1f, 0.3f, 3.6f, 0.03f);
        // The slate plate's top, -0.02 + 0.08 = 0.06, so that the markings lie on it and not
        // inside it.
        var deck = pen.At(0f, Deck + 0.06f, 0f);
        deck.At(0f, 0f, 0.1f).Stripes(1.1f, 0.16f);
        deck.At(0f, 0f, -0.9f).Grille(0.9f, 0.6f, 4);
        deck.Paint(Red).Mirrored().At(0.62f, 0f, 0.6f).Row(2, z: -1.7f).Prism(0.04f, 0.01f,
            (-0.18f, -0.3f), (0.18f, -0.3f), (0.18f, 0.22f), (0f, 0.36f), (-0.18f, 0.22f));
        deck.Paint(Chrome).Mirrored().At(0.28f, 0f, 1.5f).Row(3, z: -0.35f).Drum(0.05f, 0.08f, 6, 0.02f);
        pen.Paint(Slate).At(ShoulderGun with { Y = Deck - 0.02f }).Mirrored().Drum(0.66f, 0.12f, 10, 0.04f);
        pen.Paint(Slate).At(HaunchGun with { Y = Deck - 0.02f }).Mirrored().Drum(0.62f, 0.04f, 10, 0.02f);
        pen.Paint(Soot).Mirrored().At(1.55f, Deck - 0.55f, 0.4f).Row(4, z: -0.6f).Turned(roll: 90f).Panel(0.22f, 0.3f);
    }

    private static void DrawHead(MeshBuilder pen)
    {
        // The rear station lies at 2.55 - 0.3 = 2.25, behind the body's front at 2.7, so the
        // head's back is buried and no gap shows.
        pen.Paint(Slate).Hull(Section.Hexagon, (1f, 0.7f, 0.46f, 0f), (0.5f, 1.1f, 0.6f, 0.05f), (-0.3f, 1.2f, 0.66f, 0.1f));
        // The sphere is flattened first and tilted after, giving a slanted visor about 0.9 wide
        // and 0.22 high.
        pen.Paint(Soot).At(0f, 0.18f, 0.62f).Turned(pitch: 24f).Scaled(0.9f, 0.22f, 0.6f).Sphere(0.5f, 8);
        pen.Paint(Amber, 1.2f).At(0f, 0.2f, 0.66f).Turned(pitch: 24f).Scaled(0.7f, 0.2f, 0.4f).Sphere(0.5f, 8);
        pen.Paint(Red).Mirrored().At(0.45f, 0.3f, 0.1f).Block(0.08f, 0.08f, 0.7f, 0.02f);
        pen.Paint(Chrome).Mirrored().At(0.3f, 0.34f, -0.1f).Tube(Vector3.Zero, new(0.2f, 0.3f, -0.5f), 0.025f, sides: 4);
    }

    // The hips carry the legs on either side, under armoured skirts.
    private static void DrawHips(MeshBuilder side)
    {
        foreach (var hip in (ReadOnlySpan<Vector3>)[FrontHip, RearHip])
        {
            var joint = side.At(hip);
            // The roll lays the joint's axis along x, the axis the plan swings the legs about.
            joint.Paint(Soot).Turned(roll: 90f).At(0f, -0.35f, 0f).Drum(0.36f, 0.5f, 8, 0.05f);
            joint.Paint(Gunmetal).At(-0.2f, 0.2f, 0f).Block(0.7f, 0.55f, 1.1f, 0.08f);
            joint.Paint(Red).At(-0.2f, 0.75f, 0f).Block(0.5f, 0.06f, 0.8f, 0.02f);
            joint.Paint(Orange, 1.4f).At(0.17f, 0.45f, 0.45f).Box(0.04f, 0.1f, 0.1f);
        }
        // The pipe's first point hangs from Deck and the others from HipY, so it stretches if only
        // one of them changes.
        side.Paint(Steel).Pipe(0.05f, new(1.2f, Deck - 0.7f, 1.1f), new(1.5f, HipY + 0.5f, 0.9f), new(1.55f, HipY + 0.3f, 0.2f),
            new(1.5f, HipY + 0.5f, -1.2f));
    }

    private static void DrawBack(MeshBuilder pen)
    {
        var side = pen.Mirrored();
        // Takes x and z from the anchor and starts at the deck. The rim above it spans 0.45 to
        // 0.53, so smoke from Stack, at 0.5, leaves inside the rim.
        side.Paint(Steel).At(Stack with { Y = Deck }).Cone(0.2f, 0.45f, 6, 0.15f);
        side.Paint(Soot).At(Stack with { Y = Deck + 0.45f }).Ring(0.17f, 0.11f, 0.08f, 6);
        pen.Paint(Slate).At(0f, Deck - 0.1f, -3f).Block(1.4f, 0.4f, 0.6f, 0.06f);
        // Lies 0.01 above the housing's top, -0.1 + 0.4 = 0.3, to stay clear of its surface.
        pen.At(0f, Deck + 0.31f, -3f).Grille(1f, 0.4f, 3);
        pen.Paint(Gunmetal).At(Mast with { Y = Deck }).Drum(0.2f, 0.55f, 6, 0.04f);
    }
}
