namespace Virida.Platform;

/// <summary>Smooth, repeatable noise.</summary>
public static class Noise
{
    /// <summary>A value in [0, 1) that depends only on the three numbers.</summary>
    public static float Hash(int x, int y, int seed = 0)
    {
        var h = (uint)x * 0x9E3779B1u ^ (uint)y * 0x85EBCA77u ^ (uint)seed * 0xC2B2AE3Du;
        h = (h ^ h >> 15) * 0x2C1B3C6Du;
        h = (h ^ h >> 12) * 0x297A2D39u;
        return ((h ^ h >> 15) >> 8) / 16777216f;
    }

    /// <summary>Gradient noise in 0..1, with features about one unit across.</summary>
    /// <param name="period">Above 0, the noise repeats after this many units, for x and y of 0 or more.</param>
    public static float Gradient(float x, float y, int seed = 0, int period = 0)
    {
        var (cellX, cellY) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (u, v) = (Fade(x - cellX), Fade(y - cellY));
        var near = float.Lerp(Slope(cellX, cellY), Slope(cellX + 1, cellY), u);
        var far = float.Lerp(Slope(cellX, cellY + 1), Slope(cellX + 1, cellY + 1), u);
        return Maths.Clamp01(0.5f + 0.7071f * float.Lerp(near, far, v));

        float Slope(int cornerX, int cornerY)
        {
            var turn = period > 0 ? Hash(cornerX % period, cornerY % period, seed) : Hash(cornerX, cornerY, seed);
            var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
            return cos * (x - cornerX) + sin * (y - cornerY);
        }

        static float Fade(float t) => t * t * t * (t * (t * 6f - 15f) + 10f);
    }

    /// <summary>Layers of gradient noise, each twice as fine and half as strong as the last, in 0..1.</summary>
    public static float Layered(float x, float y, int layers, int seed = 0)
    {
        var (sum, total, weight, scale) = (0f, 0f, 1f, 1f);
        for (var layer = 0; layer < layers; layer++, weight *= 0.5f, scale *= 2f)
        {
            sum += weight * Gradient(x * scale, y * scale, seed + layer * 101);
            total += weight;
        }
        return sum / total;
    }
}
