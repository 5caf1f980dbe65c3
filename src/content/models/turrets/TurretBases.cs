/*
 * Builds the mounts that turret models share. Each is a plinth with trim, copied round the centre
 * by Radial, and then the same Bearing, so that a head fits on any of them at Height. The ground
 * plinths start at -Footing and add Footing to their height, so their visible tops stay put if the
 * footing changes: Octagon's drum is 0.3 + 0.15 tall and ends at 0.15.
 */
using static Virida.Content.Palette;

namespace Virida.Content;

/// <summary>What turrets stand on. Each reaches a little below its foot, to sit well on rough ground.</summary>
public static class TurretBases
{
    /// <summary>The height of the bearing that a head sits on.</summary>
    public const float Height = 0.3f;

    private const float Footing = 0.3f;

    public static Mesh Octagon { get; } = MeshBuilder.Make(pen =>
    {
        pen.Paint(Steel).At(0f, -Footing, 0f).Drum(0.76f, Footing + 0.15f, 8, 0.07f);
        pen.Radial(4).At(0f, 0.15f, 0.575f).Stripes(0.38f, 0.09f);
        var buttress = pen.Radial(4, 45f).At(0f, 0f, 0.62f);
        buttress.Paint(Gunmetal).Taper(0.26f, 0.4f, 0.24f, 0.17f, 0.22f);
        buttress.Paint(Orange, 1.2f).At(0f, 0.246f, 0.03f).Panel(0.09f, 0.07f);
        Bearing(pen);
    });

    public static Mesh Square { get; } = MeshBuilder.Make(pen =>
    {
        pen.Paint(Slate).At(0f, -Footing, 0f).Block(1.36f, Footing + 0.14f, 1.36f, 0.08f);
        pen.Radial(4).At(0f, 0.14f, 0.545f).Stripes(0.68f, 0.1f);
        // Quarter turns carry this one offset to all four corners. The block's inner edge is at
        // 0.56 - 0.16 = 0.4, clear of the stripes, which end at 0.34.
        var corner = pen.Radial(4).At(0.56f, 0f, 0.56f);
        corner.Paint(Steel).Block(0.32f, 0.23f, 0.32f, 0.05f);
        corner.Paint(Soot).At(0f, 0.23f, 0f).Drum(0.06f, 0.03f, 6);
        Bearing(pen);
    });

    public static Mesh Tripod { get; } = MeshBuilder.Make(pen =>
    {
        pen.Paint(Steel).At(0f, -Footing, 0f).Drum(0.64f, Footing + 0.14f, 6, 0.06f);
        var leg = pen.Radial(3, 60f);
        leg.Paint(Slate).At(0f, -Footing, 0f)
            .Prism(Footing + 0.22f, 0.05f, (-0.25f, 0.3f), (-0.16f, 0.86f), (0.16f, 0.86f), (0.25f, 0.3f));
        leg.At(0f, 0.22f, 0.66f).Grille(0.2f, 0.24f);
        // Forward lays the drum on its side and the yaw turns it crosswise. A drum grows from its
        // origin, so starting at -0.17 centres its length of 0.34.
        pen.Radial(3).Paint(Orange).At(-0.17f, 0.14f, 0.56f).Turned(yaw: 90f).Forward().Drum(0.085f, 0.34f, 6, 0.025f);
        Bearing(pen);
    });

    public static Mesh Round { get; } = MeshBuilder.Make(pen =>
    {
        pen.Paint(Gunmetal).At(0f, -Footing, 0f).Drum(0.76f, Footing + 0.1f, 12, 0.04f);
        pen.Radial(6).Paint(Steel).Prism(0.19f, 0.035f,
            (-0.2f, 0.47f), (-0.29f, 0.66f), (0f, 0.78f), (0.29f, 0.66f), (0.2f, 0.47f));
        pen.Radial(6, 30f).Paint(Orange, 1.2f).At(0f, 0.11f, 0.62f).Panel(0.06f, 0.16f);
        Bearing(pen);
    });

    /// <summary>A bolted collar with no footing, for a deck or a boss's back.</summary>
    public static Mesh Collar { get; } = MeshBuilder.Make(pen =>
    {
        pen.Paint(Steel).Drum(0.62f, 0.14f, 12, 0.04f);
        pen.Radial(6, 30f).Paint(Amber).At(0f, 0f, 0.55f).Block(0.13f, 0.18f, 0.16f, 0.02f);
        Bearing(pen);
    });

    private static void Bearing(MeshBuilder pen)
    {
        // The wide cone stops 0.06 short of Height, so the narrower drum alone meets the head.
        pen.Paint(Soot).Cone(0.55f, Height - 0.06f, 12, 0.49f);
        pen.Paint(Gunmetal).Drum(0.42f, Height, 12, 0.03f);
    }
}
