using SkiaSharp;

namespace Virida.Tests;

/// <summary>Ways to compare pictures.</summary>
public static class Pixels
{
    public static SKColor[] TakePixels(this PictureTaker pictures)
    {
        using var bitmap = pictures.Take();
        return bitmap.Pixels;
    }

    /// <summary>The largest difference in any channel, 0..255.</summary>
    public static int Distance(SKColor a, SKColor b) =>
        Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));

    /// <summary>Where two pictures of one size differ by more than <paramref name="tolerance"/>.</summary>
    public static int[] Differences(SKColor[] a, SKColor[] b, int tolerance) =>
        [.. Enumerable.Range(0, a.Length).Where(i => Distance(a[i], b[i]) > tolerance)];
}
