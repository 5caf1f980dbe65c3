/*
 * Describes what to draw with as a plain value and makes a Skia paint from it on demand. The
 * factories set only the properties they need, and ToPaint infers the kind from those: one colour
 * is solid, several with a positive Radius are radial, and otherwise the gradient runs from From
 * to To. Each call to ToPaint creates a new paint, which the caller must dispose.
 */
using SkiaSharp;

namespace Virida.Platform;

/// <summary>What a pen draws with: a colour or a gradient, sharp or blurred.</summary>
public readonly record struct Ink
{
    /// <summary>
    /// Null in a default Ink, so ToPaint needs one that came from a factory or a Color.
    /// </summary>
    private Color[] Colors { get; init; }

    private Vector2 From { get; init; }

    private Vector2 To { get; init; }

    private float Radius { get; init; }

    private float Blur { get; init; }

    private bool Erases { get; init; }

    /// <summary>Takes away what was drawn before.</summary>
    public static Ink Eraser => (Ink)Color.White with { Erases = true };

    public static implicit operator Ink(Color color) => new() { Colors = [color] };

    public static Ink Linear(Vector2 from, Vector2 to, params Color[] colors) =>
        new() { From = from, To = to, Colors = colors };

    public static Ink Vertical(float top, float bottom, params Color[] colors) =>
        Linear(new Vector2(0f, top), new Vector2(0f, bottom), colors);

    public static Ink Horizontal(float left, float right, params Color[] colors) =>
        Linear(new Vector2(left, 0f), new Vector2(right, 0f), colors);

    public static Ink Radial(float x, float y, float radius, params Color[] colors) =>
        new() { From = new Vector2(x, y), Radius = radius, Colors = colors };

    public static Ink Glow(Color color, float blur) => (Ink)color with { Blur = blur };

    internal SKPaint ToPaint()
    {
        var colors = Array.ConvertAll(Colors, color => (SKColor)new SKColorF(color.R, color.G, color.B, color.A));
        // DstOut keeps the destination times one minus the source's alpha, so a half covered edge
        // pixel loses half.
        var paint = new SKPaint { IsAntialias = true, BlendMode = Erases ? SKBlendMode.DstOut : SKBlendMode.SrcOver };
        var from = new SKPoint(From.X, From.Y);
        if (colors.Length == 1)
            paint.Color = colors[0];
        else if (Radius > 0f)
            paint.Shader = SKShader.CreateRadialGradient(from, Radius, colors, SKShaderTileMode.Clamp);
        else
            paint.Shader = SKShader.CreateLinearGradient(from, new SKPoint(To.X, To.Y), colors, SKShaderTileMode.Clamp);
        // Blurs the shape's coverage, not its colours. Blur is the sigma, so the softness reaches
        // beyond the outline.
        if (Blur > 0f)
            paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Blur);
        return paint;
    }
}
