namespace Virida.Platform;

/// <summary>Pixels that never change: RGBA bytes with straight alpha, row 0 at Uv.Y = 0.</summary>
public sealed class Texture(int width, int height, byte[] pixels)
{
    public int Width => width;

    public int Height => height;

    public ReadOnlySpan<byte> Pixels => pixels;

    /// <summary>Whether it tiles; otherwise its edge pixels stretch outwards.</summary>
    public bool Repeats { get; init; } = true;

    // Larger pictures are painted a row to a core.
    private const int PaintedAtOnce = 4096;

    /// <summary>
    /// Asks <paramref name="paint"/> for the colour at the middle of each pixel, with u and v in 0..1. A large
    /// picture is painted on several threads at once, so the painting must only read what it shares.
    /// </summary>
    public static Texture Paint(int width, int height, Func<float, float, Color> paint, bool repeats = true)
    {
        var pixels = new byte[width * height * 4];
        if (width * height < PaintedAtOnce)
        {
            for (var row = 0; row < height; row++)
                PaintRow(row);
        }
        else
        {
            Parallel.For(0, height, PaintRow);
        }
        return new Texture(width, height, pixels) { Repeats = repeats };

        void PaintRow(int row)
        {
            for (var i = row * width; i < (row + 1) * width; i++)
            {
                var color = paint((i % width + 0.5f) / width, (row + 0.5f) / height).ToVector();
                for (var channel = 0; channel < 4; channel++)
                    pixels[i * 4 + channel] = (byte)(Maths.Clamp01(color[channel]) * 255f + 0.5f);
            }
        }
    }
}
