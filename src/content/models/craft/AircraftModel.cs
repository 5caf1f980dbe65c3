/*
 * Builds four aircraft meshes from code and pairs each with its engine mouths and right wing tip.
 * Each static property hands one Draw method to MeshBuilder.Make, and the three planes share
 * Canopy. Parts drawn with Swatch take their colour from the Livery texture, while painted parts
 * keep their own colour in every scheme. The engine and tip points are typed separately from the
 * drawings, so moving a boom or a wing means changing them too.
 */
using static Virida.Content.Palette;

namespace Virida.Content;

/// <summary>A wave aircraft. The three planes must wear a <see cref="Livery"/>; the drone has its own paint.</summary>
/// <param name="Engines">The mouth of each engine.</param>
/// <param name="WingTip">The right wing's tip; the left one mirrors it.</param>
public sealed record AircraftModel(Mesh Body, Vector3[] Engines, Vector3 WingTip)
{
    /// <summary>An arrowhead with one big engine.</summary>
    public static AircraftModel Dart { get; } =
        new(MeshBuilder.Make(DrawDart), [new(0f, 0f, -0.52f)], new(0.54f, 0f, -0.5f));

    /// <summary>Twin booms, and wings that reach forward like claws.</summary>
    public static AircraftModel Talon { get; } =
        new(MeshBuilder.Make(DrawTalon), [new(-0.23f, 0f, -0.44f), new(0.23f, 0f, -0.44f)], new(0.62f, 0f, 0.02f));

    /// <summary>A broad, heavy crescent.</summary>
    public static AircraftModel Manta { get; } =
        new(MeshBuilder.Make(DrawManta), [new(-0.25f, 0f, -0.36f), new(0.25f, 0f, -0.36f)], new(0.7f, 0f, -0.36f));

    /// <summary>An eye between four ducted fans.</summary>
    public static AircraftModel Drone { get; } = new(MeshBuilder.Make(DrawDrone), [], new(0.45f, 0f, -0.27f));

    private static void DrawDart(MeshBuilder pen)
    {
        // Hull sections run from nose to tail, each giving z, width, height and lift. The body is
        // widest, 0.26, at z -0.18.
        pen.Swatch(Livery.Main).Hull(Section.Ridged, (0.52f, 0.08f, 0.07f, 0f), (0.2f, 0.21f, 0.17f, 0.01f),
            (-0.18f, 0.26f, 0.21f, 0.01f), (-0.34f, 0.22f, 0.19f, 0.01f));
        // The nose cone ends in the very section the body starts with, 0.08 by 0.07 at z 0.52.
        // Change both together or a step opens between the colours.
        pen.Swatch(Livery.Trim).Hull(Section.Ridged, (0.7f, 0f, 0f, -0.01f), (0.52f, 0.08f, 0.07f, 0f));
        pen.Paint(Steel).Hull(Section.Octagon, (-0.34f, 0.2f, 0.18f, 0f), (-0.42f, 0.19f, 0.17f, 0f));
        pen.At(0f, 0f, -0.41f).Exhaust(0.09f, Orange);
        Canopy(pen.At(0f, 0.085f, 0.2f), 0.1f, 0.32f);
        // The roll stands the plate on edge, so the outline's first number becomes height: 0.2
        // above a base at 0.1 puts the fin's top at 0.3.
        pen.Swatch(Livery.Frame).At(0f, 0.1f, 0f).Turned(roll: 90f)
            .Plate(0.04f, 0.015f, (0f, 0f), (0.2f, -0.32f), (0.2f, -0.44f), (0f, -0.34f));

        // Only the right side is written out from here on; the mirrored pen draws the left one as
        // well.
        var side = pen.Mirrored();
        side.Swatch(Livery.Frame).Plate(0.04f, 0.015f,
            (0.05f, 0.4f), (0.23f, 0.1f), (0.56f, -0.27f), (0.56f, -0.48f), (0.3f, -0.32f), (0.05f, -0.4f));
        // The coloured plate is inset from the frame plate, which leaves a dark rim. Centred at
        // 0.015 and 0.06 thick, it tops out at 0.045, above the frame's 0.02.
        side.Swatch(Livery.Main).At(0f, 0.015f, 0f).Plate(0.06f, 0.02f,
            (0.17f, 0.1f), (0.51f, -0.28f), (0.51f, -0.39f), (0.3f, -0.26f), (0.17f, -0.3f));
        // The decal is flat, so it floats 0.006 above the plate's top at 0.045. At the same height
        // the two surfaces would flicker.
        side.Swatch(Livery.Trim).At(0f, 0.051f, 0f)
            .Decal((0.32f, -0.1f), (0.39f, -0.175f), (0.39f, -0.29f), (0.32f, -0.25f));
        side.Paint(Gunmetal).At(0.15f, 0.03f, 0f).Hull(Section.Hexagon,
            (0.14f, 0.06f, 0.07f, 0f), (0.04f, 0.1f, 0.12f, 0f), (-0.3f, 0.07f, 0.08f, 0f));
        // The pod runs from z -0.06 to -0.56 and so caps the wing's blunt end, which spans -0.27
        // to -0.48.
        side.Swatch(Livery.Trim).At(0.55f, 0.01f, 0f).Hull(Section.Diamond,
            (-0.06f, 0f, 0f, 0f), (-0.3f, 0.075f, 0.08f, 0f), (-0.56f, 0.02f, 0.02f, 0f));
    }

    private static void DrawTalon(MeshBuilder pen)
    {
        pen.Swatch(Livery.Main).Hull(Section.Ridged, (0.56f, 0f, 0f, -0.01f), (0.36f, 0.17f, 0.14f, 0f),
            (0.05f, 0.25f, 0.21f, 0.01f), (-0.18f, 0.18f, 0.16f, 0.01f), (-0.34f, 0.03f, 0.04f, 0.01f));
        Canopy(pen.At(0f, 0.09f, 0.17f), 0.11f, 0.3f);

        var side = pen.Mirrored();
        // The corner at z 0.5 is the claw's point. The record's wing tip is instead the outer
        // corner near z 0.02.
        side.Swatch(Livery.Frame).Plate(0.04f, 0.015f, (0.05f, 0.12f), (0.36f, 0.1f), (0.53f, 0.24f), (0.6f, 0.5f),
            (0.67f, 0.2f), (0.6f, -0.04f), (0.36f, -0.23f), (0.05f, -0.18f));
        side.Swatch(Livery.Main).At(0f, 0.015f, 0f).Plate(0.06f, 0.02f,
            (0.3f, 0.04f), (0.38f, 0.06f), (0.56f, 0.21f), (0.63f, 0.19f), (0.57f, -0.01f), (0.35f, -0.18f),
            (0.3f, -0.17f));
        // The claw's cover stops just ahead of the main plate, so a thin line of frame shows
        // between them.
        side.Swatch(Livery.Trim).At(0f, 0.015f, 0f)
            .Plate(0.05f, 0.018f, (0.545f, 0.24f), (0.6f, 0.5f), (0.655f, 0.22f));
        side.Swatch(Livery.Trim).At(0f, 0.051f, 0f)
            .Decal((0.43f, 0.07f), (0.48f, 0.11f), (0.48f, -0.05f), (0.43f, -0.09f));
        // The outline begins at x 0, so the mirrored halves meet on the centreline and form one
        // tailplane joining both booms.
        side.Swatch(Livery.Main).At(0f, 0.08f, 0f).Plate(0.03f, 0.012f,
            (0f, -0.5f), (0.2f, -0.32f), (0.24f, -0.42f), (0f, -0.62f));

        // This x must match the 0.23 in Talon's engine points, which are written separately.
        var boom = side.At(0.23f, 0.02f, 0f);
        boom.Paint(Steel).Hull(Section.Octagon,
            (0.26f, 0.08f, 0.08f, 0f), (0.16f, 0.14f, 0.14f, 0f), (-0.2f, 0.14f, 0.14f, 0f),
            (-0.36f, 0.11f, 0.11f, 0f));
        // A band 0.155 wide around a boom of 0.14 stands 0.0075 proud on each side, enough to keep
        // it from sinking in.
        boom.Swatch(Livery.Frame).Hull(Section.Octagon, (0.08f, 0.155f, 0.155f, 0f), (-0.04f, 0.155f, 0.155f, 0f));
        boom.Paint(Soot).Tube(new(0f, 0f, 0.25f), new(0f, 0f, 0.4f), 0.022f);
        // The drop of 0.02 cancels the boom's lift, which brings the exhaust to the height of the
        // engine point, 0.
        boom.At(0f, -0.02f, -0.36f).Exhaust(0.062f, Orange);
    }

    private static void DrawManta(MeshBuilder pen)
    {
        pen.Swatch(Livery.Main).Hull(Section.Ridged, (0.4f, 0.14f, 0.06f, 0f), (0.22f, 0.34f, 0.2f, 0.02f),
            (-0.08f, 0.34f, 0.23f, 0.02f), (-0.32f, 0.1f, 0.1f, 0.02f));
        pen.Swatch(Livery.Frame).Hull(Section.Diamond,
            (0.02f, 0.05f, 0.04f, 0.125f), (-0.3f, 0.09f, 0.12f, 0.04f), (-0.5f, 0.04f, 0.04f, 0.02f));
        // This outline is symmetrical in itself and crosses the centreline, so it is drawn with
        // the plain pen, not the mirrored one.
        pen.Swatch(Livery.Trim).At(0f, 0.02f, 0f)
            .Plate(0.04f, 0.02f, (0f, -0.43f), (0.09f, -0.54f), (0f, -0.7f), (-0.09f, -0.54f));
        Canopy(pen.At(0f, 0.105f, 0.17f), 0.17f, 0.24f);

        var side = pen.Mirrored();
        side.Swatch(Livery.Frame).Plate(0.05f, 0.02f, (0f, 0.36f), (0.34f, 0.32f), (0.62f, 0.08f), (0.73f, -0.4f),
            (0.54f, -0.17f), (0.42f, -0.27f), (0f, -0.24f));
        side.Swatch(Livery.Main).At(0f, 0.02f, 0f).Plate(0.07f, 0.028f,
            (0.1f, 0.3f), (0.33f, 0.275f), (0.58f, 0.06f), (0.66f, -0.25f), (0.54f, -0.1f), (0.41f, -0.19f),
            (0.1f, -0.1f));
        side.Swatch(Livery.Trim).At(0f, 0.061f, 0f).Decal(
            (0.36f, 0.2f), (0.55f, 0.04f), (0.58f, -0.09f), (0.5f, 0f), (0.36f, 0.1f));
        side.Swatch(Livery.Trim).Plate(0.07f, 0.025f, (0.08f, 0.3f), (0.11f, 0.58f), (0.21f, 0.42f), (0.22f, 0.3f));

        // Keep this x equal to the 0.25 in Manta's engine points.
        var engine = side.At(0.25f, 0.05f, 0f);
        engine.Paint(Gunmetal).Hull(Section.Hexagon,
            (0.16f, 0.11f, 0.06f, 0f), (0.06f, 0.17f, 0.13f, 0f), (-0.28f, 0.16f, 0.13f, -0.01f));
        engine.At(0f, 0.064f, -0.09f).Grille(0.08f, 0.2f);
        engine.At(0f, -0.03f, -0.27f).Exhaust(0.07f, Orange);
    }

    private static void DrawDrone(MeshBuilder pen)
    {
        // The profile lists radius and height from the bottom up. It starts and ends at radius 0,
        // which closes the body at both ends.
        pen.Paint(Red).Lathe(6, (0f, -0.14f), (0.2f, -0.08f), (0.27f, 0.02f), (0.19f, 0.12f), (0f, 0.12f));
        pen.At(0f, 0.11f, 0f).Eye(0.09f, Amber);
        pen.Paint(Chrome).Mirrored().Plate(0.06f, 0.02f, (0.03f, 0.2f), (0.04f, 0.44f), (0.12f, 0.2f));

        // Starting at 45° sets the arms on the diagonals. A duct 0.39 out lies at 0.276 along both
        // x and z, and its 0.17 radius reaches x 0.446, which is where the wing tip of 0.45 comes
        // from.
        var arm = pen.Radial(4, 45f);
        arm.Paint(Gunmetal).At(0f, 0f, 0.24f).Box(0.1f, 0.07f, 0.2f, 0.015f);
        var duct = arm.At(0f, -0.04f, 0.39f);
        duct.Paint(Orange).Ring(0.17f, 0.12f, 0.09f, 8, 0.015f);
        // The floor's radius is slightly more than the ring's inner 0.12, so no gap shows between
        // them.
        duct.Paint(Soot).Drum(0.125f, 0.02f);
        duct.Paint(Steel).At(0f, 0.04f, 0f).Radial(3).Decal((0f, 0f), (-0.035f, 0.11f), (0.045f, 0.1f));
    }

    /// <summary>
    /// Expects a pen already placed on the hull's top. The sphere is 1 across before scaling, so
    /// width and length are the glass's full size.
    /// </summary>
    private static void Canopy(MeshBuilder pen, float width, float length)
    {
        pen.Paint(Soot).Scaled(width * 1.45f, 0.07f, length * 1.25f).Sphere(0.5f, 6);
        // The glass is narrower than its dark surround but reaches higher, 0.063 against 0.035, so
        // the surround shows only as a rim.
        pen.Paint(Amber, 0.9f).At(0f, 0.018f, 0f).Scaled(width, 0.09f, length).Sphere(0.5f, 6);
    }
}
