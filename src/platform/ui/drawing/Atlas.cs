/*
 * Caches glyph and sprite pictures by the shape, size and blur asked for, so a new size or phase
 * is a new entry. A lookup that misses goes to the matching Draw, which sizes the picture with its
 * margin, lets Add find room on a page and paint there through a callback, then records the offset
 * from the placing point. Entries are not evicted singly: QuadList replaces the whole atlas when
 * the window size changes or PixelCount passes its budget, so a patch must not outlive its atlas.
 */
using SkiaSharp;

namespace Virida.Platform;

/// <summary>A glyph as it is rasterised. Lengths are pixels.</summary>
/// <param name="Phase">Which third of a pixel it starts on; whole pixels would space small text unevenly.</param>
internal readonly record struct GlyphShape(
    Face Face, ushort Id, float Size, bool Italic, int Phase, float Outline, float Blur)
{
    public const int Phases = 3;
}

/// <summary>Rasterises each glyph and sprite once, at the size it is shown, and remembers where it lies.</summary>
internal sealed class Atlas : IDisposable
{
    private const int PageSize = 1024;
    private const float ItalicSlant = -0.2f;

    private readonly List<AtlasPage> pages = [];
    private readonly Dictionary<GlyphShape, Patch> glyphs = [];
    private readonly Dictionary<(Sprite Sprite, Vector2 Size, float Halo), Patch> sprites = [];

    public long PixelCount { get; private set; }

    public Patch Of(in GlyphShape shape) =>
        glyphs.TryGetValue(shape, out var patch) ? patch : glyphs[shape] = Draw(shape);

    /// <param name="halo">Above 0, the sprite's white silhouette blurred by so many pixels.</param>
    public Patch Of(Sprite sprite, Vector2 size, float halo = 0f) =>
        sprites.TryGetValue((sprite, size, halo), out var patch)
            ? patch
            : sprites[(sprite, size, halo)] = Draw(sprite, size, halo);

    public void Dispose() => pages.ForEach(page => page.Dispose());

    private Patch Draw(GlyphShape shape)
    {
        using var font = new SKFont(shape.Face.Typeface, shape.Size, skewX: shape.Italic ? ItalicSlant : 0f);
        font.Hinting = SKFontHinting.None;
        using var path = font.GetGlyphPath(shape.Id);
        // A glyph without an outline, such as a space, is cached as a default patch. Its Page is
        // null, which QuadList takes as nothing to draw.
        if (path is null or { IsEmpty: true })
            return default;
        using var paint = Ink.Glow(Color.White, shape.Blur).ToPaint();
        paint.Style = shape.Outline > 0f ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        // A stroke is centred on the outline and only its outer half widens the glyph, so 2 pixels
        // of outline need a stroke of 4.
        paint.StrokeWidth = shape.Outline * 2f;
        paint.StrokeJoin = SKStrokeJoin.Round;

        // Room for the outline, the blur's tail and a pixel of antialiasing: outline 1 and blur 2
        // give 1 + 5 + 1 = 7.
        var margin = shape.Outline + shape.Blur * 2.5f + 1f;
        var box = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, margin, margin), outwards: true);
        var patch = Add(box.Width, box.Height, canvas =>
        {
            canvas.Translate((float)shape.Phase / GlyphShape.Phases - box.Left, -box.Top);
            canvas.DrawPath(path, paint);
        });
        // Path coordinates run down and offsets run up, hence the minus: a box whose bottom is 3
        // below the baseline gets an offset of -3.
        return patch with { Offset = new Vector2(box.Left, -box.Bottom) };
    }

    private Patch Draw(Sprite sprite, Vector2 size, float halo)
    {
        var scale = size / sprite.Size;
        var margin = (int)MathF.Ceiling(sprite.Bleed * MathF.Max(scale.X, scale.Y) + halo * 2.5f) + 1;
        var patch = Add((int)size.X + 2 * margin, (int)size.Y + 2 * margin, canvas =>
        {
            if (halo > 0f)
            {
                using var blurred = new SKPaint();
                blurred.ImageFilter = SKImageFilter.CreateDropShadowOnly(0f, 0f, halo, halo, SKColors.White);
                canvas.SaveLayer(blurred);
            }
            canvas.Translate(margin, margin);
            canvas.Scale(scale.X, scale.Y);
            sprite.Draw(new Pen(canvas));
            // Closes the halo's layer, which is when the blurred silhouette reaches the page.
            // Without a halo nothing was saved and this does nothing.
            canvas.RestoreToCount(1);
        });
        return patch with { Offset = new Vector2(-margin) };
    }

    private Patch Add(int width, int height, Action<SKCanvas> draw)
    {
        foreach (var page in pages)
        {
            if (page.TryAdd(width, height, draw) is { } patch)
                return patch;
        }
        // An oversized picture gets a page of exactly its own size, so adding to the new, empty
        // page below cannot fail.
        var isLarge = width > PageSize || height > PageSize;
        pages.Add(isLarge ? new AtlasPage(width, height) : new AtlasPage(PageSize, PageSize));
        PixelCount += pages[^1].Width * pages[^1].Height;
        return pages[^1].TryAdd(width, height, draw)!.Value;
    }
}
