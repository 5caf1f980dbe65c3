/*
 * Builds the laser turrets, which stand on the tripod. Beam has a barrel that tilts, made by
 * Coils, which the boss laser uses too. The forked lasers are built ahead, one for each outline in
 * Prongs, and Laser picks from that array, so the same look gives the same instance. Their rod is
 * part of the head, and they have no barrel mesh.
 */
using static Virida.Content.Palette;

namespace Virida.Content;

public static partial class TurretModels
{
    /// <summary>
    /// Right-hand outlines in x and z; Mirrored adds the left ones. Every x is at least 0.08, which
    /// keeps a gap between the two prongs.
    /// </summary>
    private static readonly (float X, float Z)[][] Prongs =
    [
        [(0.1f, 0.1f), (0.1f, 0.92f), (0.2f, 0.8f), (0.3f, 0.1f), (0.3f, -0.2f)],
        [(0.16f, 0.12f), (0.27f, 0.46f), (0.1f, 0.9f), (0.46f, 0.52f), (0.44f, 0f), (0.24f, -0.26f)],
        [(0.12f, 0.12f), (0.2f, 0.88f), (0.3f, 0.36f), (0.52f, 0.56f), (0.42f, -0.08f), (0.24f, -0.24f)],
        [(0.14f, 0.14f), (0.14f, 0.56f), (0.08f, 0.78f), (0.4f, 0.78f), (0.4f, 0.6f), (0.3f, 0.5f), (0.34f, -0.2f)],
    ];

    /// <summary>
    /// Must follow Prongs, since static fields are set in the order written and this one reads its
    /// length. Look 1 is at index 0, so Laser throws for a look outside 1 to 4.
    /// </summary>
    private static readonly TurretModel[] Lasers = [.. Enumerable.Range(1, Prongs.Length).Select(Fork)];

    /// <summary>A ball with a long barrel of glowing coils.</summary>
    public static TurretModel Beam { get; } = new()
    {
        Base = TurretBases.Tripod,
        Head = MeshBuilder.Make(pen =>
        {
            pen.Paint(Orange).At(0f, 0.14f, -0.04f).Scaled(1f, 0.8f, 1f).Sphere(0.38f, 10);
            pen.Paint(Soot).At(0f, 0.3f, -0.04f).Box(0.17f, 0.3f, 0.7f, 0.06f);
            pen.Paint(Crimson, 1f).At(0f, 0.456f, -0.04f).Row(3, z: 0.16f).Panel(0.07f, 0.11f);
            pen.Paint(Chrome).Mirrored().At(0.36f, 0.16f, -0.1f).Row(4, z: 0.1f).Box(0.2f, 0.22f, 0.045f);
        }),
        Barrel = MeshBuilder.Make(pen => Coils(pen.At(0f, 0f, 0.28f), 0.68f, 0.125f, Crimson)),
        Muzzles = [new(0f, 0f, 0.96f)],
    };

    /// <summary>A crystal between prongs, whose shape and colour go with the laser's look, 1 to 4.</summary>
    public static TurretModel Laser(int look) => Lasers[look - 1];

    /// <summary>
    /// The result is exactly as long as asked, since the tip starts at 0.8 of the length and adds
    /// 0.2. Beam's coils start at 0.28 and are 0.68 long, hence its muzzle at 0.96.
    /// </summary>
    internal static void Coils(MeshBuilder pen, float length, float radius, Color glow)
    {
        var along = pen.Forward();
        along.Paint(glow, 1f).Drum(radius * 0.62f, length * 0.85f, 6);
        // The row is centred, so the rings start at 0.04, 0.24, 0.44 and 0.64 of the length. Each
        // is 0.1 long, and the thinner glowing core shows between them.
        along.Paint(Gunmetal).At(0f, length * 0.34f, 0f).Row(4, y: length * 0.2f).Drum(radius, length * 0.1f, 8);
        along.Paint(Chrome).At(0f, length * 0.8f, 0f).Cone(radius * 1.1f, length * 0.2f, 8, radius * 0.55f);
    }

    private static TurretModel Fork(int look) => new()
    {
        Base = TurretBases.Tripod,
        Head = MeshBuilder.Make(pen =>
        {
            var color = OfLaser(look);
            pen.Paint(Gunmetal).At(0f, 0f, -0.08f).Drum(0.36f, 0.26f, 6, 0.07f);
            pen.Paint(look % 2 == 1 ? Red : Orange).Mirrored().At(0f, 0.24f, 0f).Plate(0.18f, 0.045f, Prongs[look - 1]);
            pen.Paint(Chrome).At(0f, 0.1f, 0f)
                .Prism(0.22f, 0.04f, (-0.22f, -0.26f), (0.22f, -0.26f), (0.12f, -0.52f), (-0.12f, -0.52f));
            pen.Paint(color, 0.55f).Fading(Color.White, new(0f, 0.42f, 0f), new(0f, 0.68f, 0f)).Hull(Section.Diamond,
                (0.42f, 0f, 0f, 0.28f), (0.02f, 0.3f, 0.32f, 0.34f), (-0.28f, 0f, 0f, 0.32f));
            pen.Paint(Soot).Tube(new(0f, 0.2f, 0.2f), new(0f, 0.2f, 0.66f), 0.06f, 0.04f);
            pen.Paint(color, 2f).At(0f, 0.2f, 0.68f).Sphere(0.06f, 6);
        }),
        Muzzles = [new(0f, 0f, 0.72f)],
    };
}
