using SkiaSharp;

namespace Virida.Platform;

/// <summary>One texture's worth of rasterised glyphs and sprites, packed on shelves. Premultiplied RGBA.</summary>
public sealed class AtlasPage : IDisposable
{
    // Keeps the filter from reading a neighbour.
    private const int Gap = 1;

    private readonly SKBitmap bitmap;
    private readonly List<(int Top, int Height, int Used)> shelves = [];
    private int top;
    private (int Left, int Top, int Right, int Bottom)? changed;

    internal AtlasPage(int width, int height)
    {
        bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        (Width, Height, changed) = (width, height, (0, 0, width, height));
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The rows, top first.</summary>
    public nint Pixels => bitmap.GetPixels();

    /// <summary>Whoever holds a copy of a disposed page lets go of it.</summary>
    public bool IsDisposed { get; private set; }

    /// <summary>The area drawn on since the last call, if any.</summary>
    public (int Left, int Top, int Right, int Bottom)? TakeChange()
    {
        (var area, changed) = (changed, null);
        return area;
    }

    public void Dispose()
    {
        IsDisposed = true;
        bitmap.Dispose();
    }

    internal Patch? TryAdd(int width, int height, Action<SKCanvas> draw)
    {
        var index = shelves.FindIndex(
            shelf => height <= shelf.Height && height * 3 >= shelf.Height * 2 && shelf.Used + width <= Width);
        if (index < 0)
        {
            if (top + height > Height || width > Width)
                return null;
            index = shelves.Count;
            shelves.Add((top, height, 0));
            top += height + Gap;
        }
        var (y, shelfHeight, x) = shelves[index];
        shelves[index] = (y, shelfHeight, x + width + Gap);

        using var canvas = new SKCanvas(bitmap);
        canvas.Translate(x, y);
        canvas.ClipRect(new SKRect(0, 0, width, height));
        draw(canvas);
        var (left, upper, right, lower) = changed ?? (x, y, x, y);
        changed = (Math.Min(left, x), Math.Min(upper, y), Math.Max(right, x + width), Math.Max(lower, y + height));
        return new Patch(this, new Vector2(x, y), new Vector2(width, height));
    }
}

/// <summary>A picture on a page, in pixels from the page's top left.</summary>
internal readonly record struct Patch(AtlasPage Page, Vector2 Corner, Vector2 Size)
{
    /// <summary>From the point that the picture is placed by to its bottom left corner, y up.</summary>
    public Vector2 Offset { get; init; }

    /// <summary>The texture coordinates of a point measured from the picture's bottom left.</summary>
    public Vector2 Uv(Vector2 point) =>
        new((Corner.X + point.X) / Page.Width, (Corner.Y + Size.Y - point.Y) / Page.Height);
}
