/*
 * Models the gunship as separate body and rotor meshes, so that the rotor can turn by itself, and
 * derives a wreck from the finished body. Static initialisers run from top to bottom: Body reads
 * Muzzle, and Wreck reads Body, so their order must stay.
 */
using static Virida.Content.Palette;

namespace Virida.Content;

/// <summary>A gunship, centred under its rotor.</summary>
public static class HelicopterModel
{
    /// <summary>
    /// The mast below rises from 0.15 to 0.29, just short of this point, where the rotor's hub
    /// begins.
    /// </summary>
    public static readonly Vector3 RotorPivot = new(0f, 0.3f, 0f);
    public static readonly Vector3 Muzzle = new(0f, -0.1f, 0.85f);

    public static Mesh Body { get; } = MeshBuilder.Make(pen =>
    {
        pen.Paint(Red).Hull(Section.Hexagon, (0.68f, 0.12f, 0.1f, -0.06f), (0.48f, 0.32f, 0.26f, -0.03f),
            (0.1f, 0.42f, 0.36f, 0f), (-0.26f, 0.34f, 0.3f, 0f), (-0.46f, 0.14f, 0.15f, 0.04f));
        pen.Paint(Soot).At(0f, 0.09f, 0.38f).Turned(pitch: 14f).Scaled(0.25f, 0.16f, 0.46f).Sphere(0.5f, 6);
        pen.Paint(Amber, 0.9f).At(0f, 0.125f, 0.39f).Turned(pitch: 14f).Scaled(0.18f, 0.16f, 0.36f).Sphere(0.5f, 6);
        // The tail starts at z -0.4, inside a body that ends at -0.46, so the joint is hidden.
        pen.Paint(Gunmetal).Hull(Section.Hexagon, (-0.4f, 0.15f, 0.15f, 0.04f), (-1.05f, 0.07f, 0.08f, 0.08f));
        pen.Paint(Orange).At(0f, 0.065f, -0.68f).Row(2, z: 0.12f).Box(0.135f, 0.135f, 0.06f, 0.02f);
        pen.Paint(Chrome).At(0f, 0.1f, 0f).Turned(roll: 90f)
            .Plate(0.04f, 0.015f, (0f, -0.88f), (0.26f, -1.06f), (0.26f, -1.16f), (-0.08f, -1.08f));
        pen.Paint(Gunmetal).At(0f, 0.15f, 0f).Cone(0.13f, 0.14f, 6, 0.06f);
        // The spout starts at z 0.5 and is 0.35 long, which ends it at the muzzle's 0.85. Change
        // the length and the start together.
        pen.At(Muzzle with { Z = 0.5f }).Spout(0.35f, 0.055f, Magenta);

        var side = pen.Mirrored();
        side.Paint(Red).At(0f, 0.08f, 0f)
            .Plate(0.035f, 0.014f, (0f, -0.86f), (0.27f, -0.95f), (0.27f, -1.06f), (0f, -1.02f));
        side.Paint(Gunmetal).Plate(0.06f, 0.02f, (0.1f, 0.2f), (0.58f, 0.1f), (0.58f, -0.08f), (0.1f, -0.12f));
        side.Paint(Steel).At(0.17f, 0.14f, 0f).Hull(Section.Octagon,
            (0.12f, 0.1f, 0.1f, 0f), (0.04f, 0.15f, 0.15f, 0f), (-0.28f, 0.13f, 0.13f, 0f));
        side.At(0.17f, 0.14f, -0.28f).Exhaust(0.06f, Orange);
        // A drum stands upright by default; Forward lays it along z. From -0.14 it reaches 0.26,
        // so the spout at 0.2 starts inside it.
        side.Paint(Orange).At(0.42f, 0.03f, -0.14f).Forward().Drum(0.085f, 0.4f, 6, 0.02f);
        side.At(0.42f, 0.03f, 0.2f).Spout(0.16f, 0.06f, Magenta);
        side.At(0.58f, 0f, 0.05f).Round(0.42f, 0.032f, Chrome, Red);
    });

    /// <summary>Turns about y.</summary>
    public static Mesh Rotor { get; } = MeshBuilder.Make(pen =>
    {
        pen.Paint(Chrome).Drum(0.075f, 0.06f, 6, 0.025f);
        var blade = pen.Radial(4).At(0f, 0.02f, 0f);
        blade.Paint(Soot).Plate(
            0.02f, 0f, (-0.015f, 0f), (-0.04f, 0.24f), (-0.04f, 0.76f), (0.04f, 0.76f), (0.025f, 0f));
        // The tip shares the blade's end edge at z 0.76, and neither has a bevel, so the two
        // colours join flush.
        blade.Paint(Amber).Plate(0.02f, 0f, (-0.04f, 0.76f), (-0.04f, 0.88f), (0.04f, 0.84f), (0.04f, 0.76f));
    });

    /// <summary>
    /// The breach is in the roof, under the rotor. Points ahead of z 0.24 also droop by the square
    /// of their distance past it: the nose at 0.68 gains 0.44² = 0.194, and so drops about 0.06 and
    /// swings 0.1 sideways, dents aside.
    /// </summary>
    public static Mesh Wreck { get; } = Wreckage.Of(Body, new Vector3(0f, 0.22f, 0f), 0.24f);
}
