namespace Virida.Platform;

/// <summary>
/// Colours from the top of its rectangle to the bottom, evenly spaced and blended between, and tinted. Drawn without a
/// texture, it costs a large shade over the picture little more than the blending.
/// </summary>
public sealed class Shade(params Color[] colors) : Graphic
{
    /// <summary>From the top down; at least one.</summary>
    public Color[] Colors { get; } = colors.Length > 0 ? colors
        : throw new ArgumentException("A shade needs a colour.", nameof(colors));

    internal override void Draw(QuadList quads, Vector2 size)
    {
        if (Colors.Length == 1)
        {
            quads.AddPlain(new Box(Vector2.Zero, size), Tinted(0));
            return;
        }
        // Bands meet on whole pixels, as the rectangle's edges lie.
        var band = size.Y / (Colors.Length - 1);
        for (var i = 1; i < Colors.Length; i++)
        {
            var (bottom, top) = (MathF.Round(size.Y - band * i), MathF.Round(size.Y - band * (i - 1)));
            quads.AddPlain(new Box(new Vector2(0f, bottom), new Vector2(size.X, top)), Tinted(i), Tinted(i - 1));
        }
    }

    private Color Tinted(int stop) => Colors[stop] * Color;
}
