/*
 * Paints every particle look by formula into one square texture of four by four cells, so that
 * sprites with different looks can share it. A look's numeric value is its cell, counted along the
 * rows: the painter turns a texel into a cell number, and CornerOf turns the number back into a
 * corner, so the two must keep the same order. The grid has room for values 0 to 15.
 */
namespace Virida.Desktop;

/// <summary>The pictures of all particle looks in one texture. R: shading; G: heat, which whitens; A: shape.</summary>
internal static class ParticleAtlas
{
    private const int Columns = 4;
    private const int CellPixels = 128;

    public static Texture Shared { get; } = Texture.Paint(Columns * CellPixels, Columns * CellPixels, (u, v) =>
    {
        var (column, row) = ((int)(u * Columns), (int)(v * Columns));
        // Maps the cell to -1.03..1.03 on both axes, so a shape that ends at radius 1 has faded
        // out before the border and does not bleed into its neighbour. At u = 0.3 the column is 1,
        // the fraction 0.2 and X about -0.62.
        var point = (new Vector2(u * Columns - column, v * Columns - row) * 2f - Vector2.One) * 1.03f;
        return Paint((ParticleLook)(row * Columns + column), point);
    }, repeats: false);

    public static Vector2 CellSize => new(1f / Columns);

    /// <summary>
    /// The remainder gives the column and the whole division the row: value 6 is column 2, row 1,
    /// with its corner at (0.5, 0.25).
    /// </summary>
    public static Vector2 CornerOf(ParticleLook look) =>
        new Vector2((int)look % Columns, (int)look / Columns) / Columns;

    /// <summary>
    /// How much a look hides what is behind it. Even light hides a little, to keep its hue on bright ground.
    /// </summary>
    public static float CoverOf(ParticleLook look) => look switch
    {
        ParticleLook.Glow or ParticleLook.Flash => 0.15f,
        ParticleLook.Ring => 0.3f,
        ParticleLook.Spark or ParticleLook.Flame => 0.5f,
        _ => 1f,
    };

    /// <summary>
    /// Values without a formula come out clear, which leaves their cells empty.
    /// </summary>
    private static Color Paint(ParticleLook look, Vector2 p)
    {
        var r = p.Length();
        // Centred on zero, so that adding it to the radius pushes an outline in or out. Smoke with
        // lumps of 0.25 ends at r = 0.75, since 0.75 + 0.25 * 0.8 = 0.95. The look seeds the
        // noise, giving each its own pattern.
        var lumps = Noise.Layered(p.X * 2.1f + 9f, p.Y * 2.1f + 9f, 3, (int)look) - 0.5f;
        // Lumps below zero could carry an outline past the cell, so this forces it to nothing
        // between r = 0.85 and 1.
        var inside = Maths.SmoothStep(1f, 0.85f, r);
        // Steps whose first edge is the larger fall as r grows. The ring multiplies a rising and a
        // falling one: about 0.01 at r = 0.5, 0.91 at 0.95 and 0 at 1.
        return look switch
        {
            ParticleLook.Glow => Texel(MathF.Pow(Maths.SmoothStep(1f, 0f, r), 1.5f)),
            ParticleLook.Spark => Texel(Maths.SmoothStep(1f, 0.15f, r), heat: Maths.SmoothStep(0.5f, 0.1f, r)),
            ParticleLook.Flash => Texel(
                MathF.Pow(Maths.SmoothStep(1f, 0.05f, r), 2.5f) + Rays(p) * Maths.SmoothStep(1f, 0.1f, r),
                heat: Maths.SmoothStep(0.45f, 0.1f, r)),
            ParticleLook.Ring => Texel(
                Maths.SmoothStep(1f, 0.95f, r) * (0.4f * MathF.Pow(r, 5f) + 0.6f * Maths.SmoothStep(0.87f, 0.95f, r)),
                heat: 0.5f * Maths.SmoothStep(0.88f, 0.96f, r)),
            ParticleLook.Flame => Texel(
                Maths.SmoothStep(0.9f, 0.2f, r + lumps * 1.1f) * inside,
                    heat: 0.5f * Maths.SmoothStep(0.45f, 0f, r + lumps)),
            ParticleLook.Fireball => Texel(
                Maths.SmoothStep(0.92f, 0.6f, r + lumps * 0.8f) * inside, 1.12f - r * 0.4f - lumps * 0.9f,
                0.45f * Maths.SmoothStep(0.55f, 0f, r + lumps * 1.4f)),
            ParticleLook.Smoke => Texel(
                Maths.SmoothStep(0.95f, 0.4f, r + lumps * 0.8f) * inside, 0.92f - r * 0.15f - lumps * 0.7f),
            ParticleLook.Cloud => Texel(
                Maths.SmoothStep(0.95f, 0.05f, r + lumps * 1.2f) * Maths.SmoothStep(1f, 0.6f, r),
                    0.97f - lumps * 0.25f),
            ParticleLook.Shard => Texel(
                Maths.SmoothStep(
                    0f, 0.1f, MathF.Min(p.Y + 0.6f + p.X * 0.25f, 0.9f - p.Y - MathF.Abs(p.X - 0.15f) * 1.9f)),
                p.X > 0.15f ? 0.65f : 1f),
            ParticleLook.Dot => Texel(Maths.SmoothStep(1f, 0.55f, r)),
            _ => Color.Clear,
        };
    }

    /// <summary>
    /// The first term peaks along both axes, the second, weaker one along the diagonals: (0.5, 0)
    /// gives about 1 and (0.5, 0.5) about 0.45.
    /// </summary>
    private static float Rays(Vector2 p) =>
        MathF.Exp(-22f * MathF.Min(MathF.Abs(p.X), MathF.Abs(p.Y))) +
        0.45f * MathF.Exp(-20f * MathF.Abs(MathF.Abs(p.X) - MathF.Abs(p.Y)));

    private static Color Texel(float shape, float shading = 1f, float heat = 0f) => new(shading, heat, 0f, shape);
}
