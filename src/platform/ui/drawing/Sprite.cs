using SkiaSharp;

namespace Virida.Platform;

/// <summary>A picture for the interface. It is a drawing, so it is sharp at whatever size it is shown.</summary>
/// <param name="draw">Draws it in a box of the given size, x right and y down. Runs only when it is first seen.</param>
public sealed class Sprite(string name, float width, float height, Action<Pen> draw)
{
    public string Name => name;

    public Vector2 Size { get; } = new(width, height);

    /// <summary>
    /// Above 0 the sprite is nine-sliced: a rim this wide keeps its size and only the middle stretches.
    /// </summary>
    public float Border { get; init; }

    /// <summary>How far the drawing may reach beyond its box, as a glow does.</summary>
    public float Bleed { get; init; }

    internal Action<Pen> Draw => draw;

    /// <summary>A sprite of rows of straight RGBA pixels, top row first.</summary>
    public static Sprite FromPixels(string name, int width, int height, byte[] pixels) =>
        new(name, width, height, pen => pen.Pixels(width, height, pixels));

    /// <summary>The drawing as a square of pixels, top row first.</summary>
    public Texture ToTexture(int size)
    {
        using var bitmap = new SKBitmap(size, size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(size / Size.X, size / Size.Y);
        draw(new Pen(canvas));
        return new Texture(size, size, bitmap.Bytes);
    }
}
