/*
 * Paints the window's icon from the triangles of the ship model and hands it to SDL. Draw makes
 * the bitmap without touching the window; Apply takes that bitmap and disposes of it, so each
 * bitmap can be applied only once.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Virida.Desktop;

/// <summary>The window's icon: the ship's own model, seen from above.</summary>
internal static class WindowIcon
{
    private const int Side = 128;

    /// <summary>Gives the window the icon, and lets the picture go.</summary>
    public static unsafe void Apply(SDL_Window* window, SKBitmap bitmap)
    {
        using (bitmap)
        {
            // The surface borrows the bitmap's pixels, so it must be destroyed before the using
            // block frees them.
            var surface =
                SDL_CreateSurfaceFrom(Side, Side, SDL_PIXELFORMAT_RGBA32, bitmap.GetPixels(), bitmap.RowBytes);
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>On any thread.</summary>
    public static SKBitmap Draw()
    {
        var bitmap = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = new SKColor(0xFF0B2F5E), IsAntialias = true };
        canvas.Clear();
        canvas.DrawRoundRect(0f, 0f, Side, Side, Side / 5f, Side / 5f, paint);

        var bounds = ShipModel.Body.Bounds;
        var scale = Side * 0.86f / MathF.Max(bounds.Size.X, bounds.Size.Z);
        // Three vertices make a face. Those facing down are dropped and the rest sorted lowest
        // first, because the canvas has no depth test and later triangles cover earlier ones.
        var corners = ShipModel.Body.Vertices.ToArray().Chunk(3)
            .Where(face => face[0].Normal.Y > 0f)
            .OrderBy(face => face.Sum(corner => corner.Position.Y))
            .SelectMany(face => face).ToArray();
        paint.Color = SKColors.White;
        canvas.DrawVertices(SKVertexMode.Triangles, [.. corners.Select(Place)], [.. corners.Select(Shade)], paint);
        return bitmap;

        // Bitmap rows run downwards, so Z is subtracted to make the model's +Z point up.
        SKPoint Place(Vertex corner) => new(
            Side / 2f + (corner.Position.X - bounds.Center.X) * scale,
                Side / 2f - (corner.Position.Z - bounds.Center.Z) * scale);

        static SKColor Shade(Vertex corner)
        {
            // A level face gets 1.0; a normal of (0.8, 0.6, 0) gets 0.64 and its mirror image
            // 0.96, as if lit from the left.
            var color = corner.Color.Shaded(0.5f + 0.5f * corner.Normal.Y - 0.2f * corner.Normal.X);
            return (SKColor)new SKColorF(color.R, color.G, color.B);
        }
    }
}
