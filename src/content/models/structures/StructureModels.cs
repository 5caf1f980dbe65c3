using static Virida.Content.Palette;

namespace Virida.Content;

/// <summary>The enemy's moving works, which carry turrets or bar the way.</summary>
public static class StructureModels
{
    /// <summary>How far a <see cref="GateLeaf"/> reaches along x.</summary>
    public const float GateLeafLength = 3f;

    /// <summary>Where turrets stand on the <see cref="Barge"/>.</summary>
    public static readonly Vector3[] BargeMounts = [new(0f, 0.32f, 0.85f), new(0f, 0.32f, -0.75f)];

    /// <summary>1.9 by 4.7, with its waterline at its origin.</summary>
    public static Mesh Barge { get; } = MeshBuilder.Make(pen =>
    {
        (float, float)[] deck =
        [
            (-0.4f, 2.3f), (0.4f, 2.3f), (0.95f, 1.5f), (0.95f, -2.2f), (0.75f, -2.4f), (-0.75f, -2.4f),
            (-0.95f, -2.2f), (-0.95f, 1.5f),
        ];
        pen.Paint(Maroon).At(0f, -0.2f, 0f).Prism(0.5f, 0.04f, deck);
        pen.Paint(Gunmetal).Scaled(0.88f, 1f, 0.95f).Prism(0.32f, 0f, deck);
        pen.Paint(Slate).At(0f, 0.326f, 0f).Row(8, z: 0.4f).Panel(1.56f, 0.35f);
        pen.At(0f, 0.32f, 1.74f).Stripes(1.1f, 0.14f);
        pen.Paint(Steel).At(0f, 0.32f, 2f).Drum(0.12f, 0.12f, 8, 0.03f);
        pen.Paint(Steel).At(0f, 0.32f, -1.92f).Block(1.1f, 0.36f, 0.6f, 0.06f);
        pen.Paint(Amber, 0.9f).At(0f, 0.68f, -1.86f).Taper(0.74f, 0.4f, 0.14f, 0.64f, 0.26f);
        pen.Paint(Red).At(0f, 0.84f, -1.9f).Box(0.72f, 0.05f, 0.32f, 0.015f);
        var side = pen.Mirrored();
        side.Paint(Soot).At(0.97f, 0.16f, -0.3f).Row(5, z: 0.75f).Box(0.12f, 0.2f, 0.3f, 0.04f);
        side.Paint(Soot).At(0.42f, 0.6f, -2.12f).Ring(0.09f, 0.05f, 0.34f, 6);
    });

    /// <summary>A lift 1.9 across with its deck at its origin, on a column that reaches 3 below.</summary>
    public static Mesh RisingPlatform { get; } = MeshBuilder.Make(pen =>
    {
        pen.Paint(Slate).Lathe(8, (0f, -0.4f), (0.5f, -0.4f), (1f, -0.16f), (1f, -0.04f), (0.96f, 0f), (0f, 0f));
        pen.Radial(8).At(0f, 0f, 0.82f).Stripes(0.56f, 0.1f);
        pen.Paint(Chrome).At(0f, -3f, 0f).Drum(0.3f, 2.7f);
        pen.Paint(Gunmetal).Radial(4, 45f).At(0f, -3f, 0.55f).Drum(0.09f, 2.8f, 6);
    });

    /// <summary>The mouth that a <see cref="RisingPlatform"/> comes out of, standing on its origin.</summary>
    public static Mesh PlatformShaft { get; } = MeshBuilder.Make(pen =>
    {
        pen.Paint(Gunmetal).At(0f, -0.4f, 0f).Ring(1.24f, 1.03f, 0.56f, 8, 0.04f);
        pen.Paint(Soot).At(0f, 0.02f, 0f).Disc(1.05f);
        pen.Paint(Orange, 1.4f).Radial(8).At(0f, 0.166f, 1.05f).Panel(0.2f, 0.06f);
    });

    /// <summary>A gate's tower, 1.2 high, standing on its origin.</summary>
    public static Mesh GatePost { get; } = MeshBuilder.Make(pen =>
    {
        pen.Paint(Gunmetal).At(0f, -1f, 0f).Taper(1.5f, 1.7f, 1.9f, 1.1f, 1.3f);
        pen.Paint(Steel).At(0f, 0.9f, 0f).Block(1.2f, 0.22f, 1.4f, 0.08f);
        pen.Paint(Red).At(0f, 1.12f, 0f).Block(0.7f, 0.08f, 0.6f, 0.04f);
        pen.At(0f, 1.2f, 0f).Eye(0.13f, Amber);
        pen.MirroredForeAndAft().At(0f, 1.12f, 0.47f).Grille(0.8f, 0.2f, 2);
    });

    /// <summary>Half a gate, 0.8 high: its toothed edge is at its origin and it reaches along +x.</summary>
    public static Mesh GateLeaf { get; } = MeshBuilder.Make(pen =>
    {
        var middle = pen.At(GateLeafLength / 2f, 0f, 0f);
        middle.Paint(Slate).Block(GateLeafLength, 0.7f, 0.7f, 0.06f);
        middle.Paint(Steel).At(0.2f, 0f, 0f).Row(4, x: 0.66f).Block(0.16f, 0.8f, 0.84f, 0.04f);
        middle.Paint(Red).At(0.2f, 0.7f, 0f).Row(3, x: 0.66f).Block(0.4f, 0.05f, 0.42f, 0.03f);
        middle.Paint(Orange, 1.5f).At(0.2f, 0.756f, 0f).Row(3, x: 0.66f)
            .Decal((-0.12f, 0f), (0.08f, 0.12f), (0.08f, -0.12f));
        pen.At(0.22f, 0.7f, 0f).Turned(yaw: 90f).Stripes(0.56f, 0.2f);
        pen.Paint(Chrome).Row(3, z: 0.22f).Prism(0.6f, 0.02f, (0.05f, 0.1f), (0.05f, -0.1f), (-0.12f, 0f));
    });
}
