/*
 * Draws the player's ship as one mesh and publishes the points where its guns and engines end.
 * Body runs Fuselage with a plain pen, then Wing and Nacelle with mirrored ones, so those two
 * describe the right side only. WingGun and Engine also place geometry, so they must be
 * initialised before Body.
 */
using static Virida.Content.Palette;

namespace Virida.Content;

/// <summary>The player's ship.</summary>
public static class ShipModel
{
    /// <summary>
    /// Body does not read this point. It sits just behind the nose's tip at z 0.84 and has to be
    /// moved by hand if the nose changes.
    /// </summary>
    public static readonly Vector3 Muzzle = new(0f, 0f, 0.82f);

    /// <summary>The mouth of the right wing gun; the left one mirrors it.</summary>
    public static readonly Vector3 WingGun = new(0.64f, 0f, 0.2f);

    /// <summary>The mouth of the right engine; the left one mirrors it.</summary>
    public static readonly Vector3 Engine = new(0.17f, 0f, -0.62f);

    public static Mesh Body { get; } = MeshBuilder.Make(pen =>
    {
        Fuselage(pen);
        Wing(pen.Mirrored());
        // Only Engine's x is used here, so z inside Nacelle is still measured from the ship's
        // centre.
        Nacelle(pen.Mirrored().At(Engine.X, 0f, 0f));
    });

    private static void Fuselage(MeshBuilder pen)
    {
        pen.Paint(Pearl).Hull(Section.Ridged, (0.7f, 0.06f, 0.05f, -0.01f), (0.44f, 0.17f, 0.13f, 0f),
            (0.12f, 0.25f, 0.19f, 0.01f), (-0.3f, 0.2f, 0.17f, 0.01f), (-0.6f, 0.04f, 0.05f, 0.01f));
        // The tip reuses the hull's first section at z 0.7, so the two colours meet without a
        // step.
        pen.Paint(Azure).Hull(Section.Ridged, (0.84f, 0f, 0f, -0.015f), (0.7f, 0.06f, 0.05f, -0.01f));
        pen.Paint(Navy).Hull(Section.Hexagon, (0.52f, 0.03f, 0.02f, 0.05f), (0.34f, 0.135f, 0.08f, 0.065f),
            (0.12f, 0.16f, 0.1f, 0.08f), (-0.04f, 0.08f, 0.08f, 0.08f), (-0.46f, 0.04f, 0.04f, 0.055f));
        pen.Paint(Cyan, 0.55f).Fading(Azure, new(0f, 0f, 0.36f), new(0f, 0f, 0f)).Hull(Section.Ridged,
            (0.47f, 0.01f, 0.01f, 0.075f), (0.33f, 0.09f, 0.09f, 0.095f), (0.16f, 0.11f, 0.11f, 0.11f),
            (0.03f, 0.04f, 0.04f, 0.12f));
        // The spine beneath falls about 0.045 over 0.42, or 6°, and the pitch lays the three
        // lights along that slope.
        pen.Paint(Cyan, 1.6f).At(0f, 0.112f, -0.19f).Turned(pitch: -5f).Row(3, z: 0.08f).Box(0.03f, 0.02f, 0.05f);

        var side = pen.Mirrored();
        side.Paint(Pearl).Plate(0.025f, 0.012f, (0.05f, 0.54f), (0.26f, 0.33f), (0.27f, 0.24f), (0.05f, 0.33f));
        side.Paint(Azure).At(0f, 0.018f, 0f).Decal((0.07f, 0.44f), (0.23f, 0.31f), (0.23f, 0.275f), (0.07f, 0.34f));
        side.Paint(Silver).Plate(0.05f, 0.03f, (0.05f, 0.4f), (0.27f, 0.06f), (0.27f, -0.3f), (0.05f, -0.3f));
    }

    /// <summary>
    /// Takes a mirrored pen, so it must not mirror again.
    /// </summary>
    private static void Wing(MeshBuilder pen)
    {
        pen.Paint(Navy).At(0f, -0.015f, 0f).Plate(0.03f, 0.01f,
            (0.15f, 0.2f), (0.36f, 0.01f), (0.64f, -0.14f), (0.64f, -0.44f), (0.42f, -0.39f), (0.15f, -0.48f));
        // Smaller in outline than the navy plate and higher, 0.035 against 0, so navy shows as a
        // border.
        pen.Paint(Pearl).At(0f, 0.005f, 0f).Plate(0.06f, 0.03f,
            (0.15f, 0.17f), (0.35f, -0.015f), (0.63f, -0.165f), (0.63f, -0.37f), (0.42f, -0.31f), (0.15f, -0.38f));
        // Markings lie 0.005 above the pearl plate's top, clear of its surface.
        var top = pen.At(0f, 0.04f, 0f);
        top.Paint(Azure).Decal((0.36f, -0.065f), (0.48f, -0.13f), (0.48f, -0.29f), (0.42f, -0.275f), (0.36f, -0.285f));
        top.Paint(Azure).Decal((0.51f, -0.145f), (0.55f, -0.165f), (0.55f, -0.31f), (0.51f, -0.3f));
        pen.Paint(Cyan, 1.5f).At(0f, 0.012f, 0f)
            .Decal((0.43f, -0.33f), (0.6f, -0.378f), (0.6f, -0.405f), (0.43f, -0.36f));

        // The pod follows WingGun, but the wing's outline has its own 0.64 for the outer edge.
        // Moving the gun sideways means changing both.
        var pod = pen.At(WingGun.X, 0f, 0f);
        pod.Paint(Pearl).Hull(Section.Hexagon,
            (0.02f, 0.04f, 0.04f, 0f), (-0.1f, 0.085f, 0.08f, 0f), (-0.38f, 0.085f, 0.08f, 0f), (-0.54f, 0f, 0f, 0f));
        pod.Paint(Navy).Tube(Vector3.Zero, new(0f, 0f, WingGun.Z - 0.05f), 0.018f);
        // The glowing end takes the last 0.05 of the barrel and stops exactly at WingGun, whatever
        // its z.
        pod.Paint(Cyan, 1.8f).Tube(new(0f, 0f, WingGun.Z - 0.05f), new(0f, 0f, WingGun.Z), 0.022f, 0.01f);
    }

    private static void Nacelle(MeshBuilder pen)
    {
        pen.Paint(Navy).Hull(Section.Octagon,
            (0.1f, 0.09f, 0.08f, 0.02f), (0.02f, 0.14f, 0.14f, 0.02f), (-0.54f, 0.16f, 0.15f, 0.01f));
        // The cowl's top rises from 0.06 to 0.09 over 0.08 of length, about 20°, so this pitch
        // lays the light flat on it.
        pen.Paint(Cyan, 1.4f).At(0f, 0.078f, 0.045f).Turned(pitch: 20f).Box(0.06f, 0.012f, 0.045f);
        pen.Paint(Pearl).Hull(Section.Octagon, (-0.02f, 0.15f, 0.15f, 0.025f), (-0.12f, 0.18f, 0.17f, 0.025f),
            (-0.38f, 0.18f, 0.17f, 0.02f), (-0.44f, 0.16f, 0.15f, 0.02f));
        pen.Paint(Navy).At(0f, 0.115f, -0.22f).Row(3, z: 0.05f).Panel(0.06f, 0.022f);
        pen.At(0f, 0.005f, -0.52f).Exhaust(0.078f, Cyan);
        // The roll leans the fin, and the mirrored pen makes the left one lean the opposite way.
        var fin = pen.At(0.06f, 0.07f, 0f).Turned(roll: 48f);
        fin.Paint(Azure).Plate(0.024f, 0.008f, (0f, -0.26f), (0.15f, -0.43f), (0.15f, -0.62f), (0f, -0.52f));
        // Shares the edge at 0.15 with the lower part, so both must change together.
        fin.Paint(Pearl).Plate(0.024f, 0.008f, (0.15f, -0.43f), (0.26f, -0.56f), (0.26f, -0.7f), (0.15f, -0.62f));
    }
}
