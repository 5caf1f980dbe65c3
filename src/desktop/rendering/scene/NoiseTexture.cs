namespace Virida.Desktop;

/// <summary>
/// The tiling noise of water, beams and dissolves. R: height; G: its slope; B: fine grain; A: broad patches.
/// </summary>
internal static class NoiseTexture
{
    private const int Side = 256;

    public static Texture Shared { get; } = Texture.Paint(Side, Side, (u, v) => new Color(
        Height(u, v),
        0.5f + (Height(u + 0.004f, v - 0.004f) - Height(u, v)) * 7f,
        Stretch(Tiling(u, v, 80, 3), 1.7f),
        Stretch(Tiling(u, v, 4, 4), 1.6f)));

    private static float Height(float u, float v) =>
        Stretch(Tiling(u, v, 6, 1) * 0.72f + Tiling(u, v, 13, 2) * 0.28f, 1.7f);

    private static float Stretch(float value, float contrast) => 0.5f + (value - 0.5f) * contrast;

    private static float Tiling(float u, float v, int cells, int seed) =>
        Noise.Gradient(u * cells, v * cells, seed, cells);
}
