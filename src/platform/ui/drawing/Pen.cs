/*
 * Carries out a sprite's drawing calls on a Skia canvas, in whatever transform and clip that
 * canvas has at the time. Each shape turns its Ink into a paint that lives for one call. Stamp,
 * Turned and Inside push one canvas state, run a nested drawing and leave it to Restoring to pop
 * that state, so their changes end with the callback. The pen borrows the canvas and does not
 * dispose it.
 */
using SkiaSharp;

namespace Virida.Platform;

/// <summary>Draws a sprite. Outlines are SVG path data; every stroke returns the pen, so that strokes chain.</summary>
public sealed class Pen
{
    private readonly SKCanvas canvas;

    internal Pen(SKCanvas canvas) => this.canvas = canvas;

    /// <summary>Fills by the even-odd rule, so an outline inside another is a hole.</summary>
    public Pen Fill(string outline, Ink ink) => Paint(outline, ink, 0f);

    public Pen Stroke(string outline, Ink ink, float width) => Paint(outline, ink, width);

    public Pen Disc(float x, float y, float radius, Ink ink) => Ring(x, y, radius, ink, 0f);

    public Pen Ring(float x, float y, float radius, Ink ink, float width)
    {
        using var paint = PaintOf(ink, width);
        canvas.DrawCircle(x, y, radius, paint);
        return this;
    }

    public Pen Box(float x, float y, float width, float height, Ink ink, float rounding = 0f)
    {
        using var paint = ink.ToPaint();
        canvas.DrawRoundRect(x, y, width, height, rounding, rounding, paint);
        return this;
    }

    /// <summary>Draws another sprite into a box.</summary>
    public Pen Stamp(Sprite sprite, float x, float y, float width, float height, Color? tint = null)
    {
        using var paint = ((Ink)(tint ?? Color.White)).ToPaint();
        // The filter multiplies by the tint's colour at full alpha, because the layer's paint
        // already applies the tint's alpha. With both, a tint of alpha 0.5 would come out at 0.25.
        // Fading the layer as a whole also keeps overlapping shapes from showing through each
        // other.
        paint.ColorFilter = SKColorFilter.CreateBlendMode(paint.Color.WithAlpha(255), SKBlendMode.Modulate);
        canvas.SaveLayer(paint);
        canvas.Translate(x, y);
        // Scaled after the move, so x and y stay in the outer units: a sprite 100 wide stamped 50
        // wide draws at half size from x.
        canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
        return Restoring(sprite.Draw);
    }

    /// <summary>Draws turned clockwise about a point.</summary>
    public Pen Turned(float degrees, float x, float y, Action<Pen> draw)
    {
        canvas.Save();
        canvas.RotateDegrees(degrees, x, y);
        return Restoring(draw);
    }

    /// <summary>Draws only inside an outline.</summary>
    public Pen Inside(string outline, Action<Pen> draw)
    {
        using var path = Parse(outline);
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        return Restoring(draw);
    }

    internal void Pixels(int width, int height, byte[] pixels)
    {
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var image = SKImage.FromPixelCopy(format, pixels);
        canvas.DrawImage(image, 0f, 0f, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }

    private static SKPath Parse(string outline)
    {
        // Skia returns null for data it cannot parse. The caller owns the path and disposes it.
        var path = SKPath.ParseSvgPathData(outline) ?? throw new FormatException($"Not an outline: {outline}");
        path.FillType = SKPathFillType.EvenOdd;
        return path;
    }

    private static SKPaint PaintOf(Ink ink, float strokeWidth)
    {
        var paint = ink.ToPaint();
        // Width 0 means fill, which is how Fill and Disc share this code. As a stroke, Skia would
        // draw it as a hairline.
        paint.IsStroke = strokeWidth > 0f;
        paint.StrokeWidth = strokeWidth;
        paint.StrokeJoin = SKStrokeJoin.Round;
        paint.StrokeCap = SKStrokeCap.Round;
        return paint;
    }

    private Pen Paint(string outline, Ink ink, float strokeWidth)
    {
        using var path = Parse(outline);
        using var paint = PaintOf(ink, strokeWidth);
        canvas.DrawPath(path, paint);
        return this;
    }

    private Pen Restoring(Action<Pen> draw)
    {
        draw(this);
        // Pops one state, so the caller must have pushed exactly one before the callback.
        canvas.Restore();
        return this;
    }
}
