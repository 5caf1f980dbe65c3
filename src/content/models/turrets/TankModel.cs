/*
 * Gives a tank as a turret model with the hull for its base, plus a separate mesh and material for
 * the tracks, so that shifting the material's texture rolls them without touching the hull. Dust.X
 * places both the track mesh and the hull parts around it, which keeps them aligned. Static
 * initialisers run from top to bottom, so the fields must stay above the meshes that read them.
 */
using static Virida.Content.Palette;

namespace Virida.Content;

/// <summary>A tank: a turret whose base is a hull, and one mesh for both tracks.</summary>
public static class TankModel
{
    /// <summary>Where the right track throws up dust; the left one mirrors it.</summary>
    public static readonly Vector3 Dust = new(0.44f, 0.08f, -0.72f);

    private const float CleatsPerUnit = 6f;

    /// <summary>
    /// The belt's outline from the side: up the front, back along the top and down the rear. Six
    /// points make five strips, with none along the ground.
    /// </summary>
    private static readonly (float Z, float Y)[] Belt =
        [(0.56f, 0f), (0.76f, 0.18f), (0.66f, 0.28f), (-0.66f, 0.28f), (-0.76f, 0.18f), (-0.56f, 0f)];

    private static readonly Texture Cleat = Texture.Paint(8, 1, (u, _) => u < 0.5f ? Soot : Slate);

    public static TurretModel Turret { get; } = new()
    {
        Base = MeshBuilder.Make(Hull),
        Head = MeshBuilder.Make(pen =>
        {
            pen.Paint(Red).Hull(Section.Armour, (0.32f, 0.3f, 0.14f, 0.09f), (0.1f, 0.6f, 0.24f, 0.12f),
                (-0.2f, 0.56f, 0.24f, 0.12f), (-0.38f, 0.38f, 0.16f, 0.12f));
            pen.Paint(Chrome).At(0.08f, 0.24f, -0.08f).Drum(0.085f, 0.04f, 8, 0.015f);
            pen.At(-0.1f, 0.235f, 0.02f).Eye(0.05f, Magenta);
            pen.Paint(Gunmetal).At(0f, 0.13f, -0.41f).Box(0.34f, 0.12f, 0.1f, 0.02f);
        }),
        Barrel = MeshBuilder.Make(pen => pen.At(0f, 0f, 0.22f).Gun(0.78f, 0.058f)),
        HeadPivot = new(0f, 0.38f, -0.04f),
        BarrelPivot = new(0f, 0.13f, 0f),
        Muzzles = [new(0f, 0f, 1f)],
    };

    /// <summary>Wears <see cref="TrackMaterial"/>; a growing x offset rolls it forward.</summary>
    public static Mesh Tracks { get; } = MeshBuilder.Make(pen => pen.Mirrored().At(Dust.X, 0f, 0f).Add(
        Meshes.Grid(1, Belt.Length - 1, (u, v) =>
        {
            // v = 1 gives point 0 and v = 0 gives point 5. Rounding guards against a product such
            // as 1.9999, which a bare cast would cut to 1.
            var (z, y) = Belt[(int)MathF.Round((1f - v) * (Belt.Length - 1))];
            return new Vertex(new((u - 0.5f) * 0.26f, y, z), Vector3.UnitY, Color.White, 0f,
                new(-z * CleatsPerUnit, 0f));
        })));

    /// <summary>
    /// A new material on each call lets each tank roll at its own pace; the texture is shared.
    /// </summary>
    public static Material TrackMaterial() => new() { MainTexture = Cleat };

    private static void Hull(MeshBuilder pen)
    {
        pen.Paint(Slate).Hull(Section.Armour, (0.7f, 0.58f, 0.1f, 0.18f), (0.36f, 0.72f, 0.3f, 0.23f),
            (-0.56f, 0.72f, 0.3f, 0.23f), (-0.68f, 0.62f, 0.18f, 0.2f));
        pen.Paint(Soot).At(0f, 0.36f, -0.04f).Drum(0.33f, 0.04f, 10);
        pen.Paint(Orange).At(0f, 0.315f, 0.53f).Turned(pitch: 24f)
            .Decal((-0.2f, -0.12f), (-0.2f, -0.02f), (0f, 0.13f), (0.2f, -0.02f), (0.2f, -0.12f), (0f, 0.02f));
        var side = pen.Mirrored();
        side.Paint(Soot).At(Dust.X, 0.13f, 0f).Box(0.24f, 0.26f, 1.26f, 0.05f);
        side.Paint(Steel).At(Dust.X + 0.02f, 0.27f, 0f).Row(3, z: 0.27f).Box(0.27f, 0.1f, 0.25f, 0.025f);
        // The plates are 0.1 high about 0.27, so they end at 0.32. The panels lie 0.006 above, as
        // two faces in one plane would flicker.
        side.Paint(Red).At(Dust.X + 0.06f, 0.326f, 0f).Row(3, z: 0.27f).Panel(0.09f, 0.18f);
        side.At(0.12f, 0.38f, -0.48f).Grille(0.18f, 0.14f, 2);
        side.Paint(Amber, 1.6f).At(0.24f, 0.25f, 0.66f).Box(0.07f, 0.05f, 0.06f);
    }
}
