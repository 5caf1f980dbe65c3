using System.Runtime.InteropServices;

namespace Virida.Platform;

// A graphic draws in pixels from its own bottom left corner.
public sealed partial class QuadList
{
    private const float ShineWidth = 0.16f;
    private const float ShineLean = 0.5f;

    private Matrix3x2 placement;
    private Box currentClip;
    private float opacity;
    private Vector3 shine;

    /// <summary>Draws a part of a patch into a box.</summary>
    internal void Add(in Patch patch, Box source, Box target, Color color) => Add(
        patch.Page, color,
        [target.Min, new(target.Max.X, target.Min.Y), target.Max, new(target.Min.X, target.Max.Y)],
        [
            patch.Uv(source.Min), patch.Uv(new(source.Max.X, source.Min.Y)),
            patch.Uv(source.Max), patch.Uv(new(source.Min.X, source.Max.Y)),
        ]);

    /// <summary>Draws a whole patch, pixel for pixel.</summary>
    internal void Add(in Patch patch, Vector2 at, Color color)
    {
        if (patch.Page is not null)
            Add(patch, new Box(Vector2.Zero, patch.Size), new Box(at + patch.Offset, at + patch.Offset + patch.Size),
                color);
    }

    /// <summary>Fills a box with a colour, without a texture.</summary>
    internal void AddPlain(Box target, Color color) => AddPlain(target, color, color);

    /// <summary>Fills a box without a texture, its colour blending from the bottom edge to the top one.</summary>
    internal void AddPlain(Box target, Color bottom, Color top)
    {
        ReadOnlySpan<Vector2> nowhere = [default, default, default, default];
        Add(null, bottom, top,
            [target.Min, new(target.Max.X, target.Min.Y), target.Max, new(target.Min.X, target.Max.Y)], nowhere);
    }

    internal void Add(AtlasPage page, Color color, ReadOnlySpan<Vector2> corners, ReadOnlySpan<Vector2> uvs) =>
        Add(page, color, color, corners, uvs);

    /// <param name="first">The colour of the first two corners.</param>
    /// <param name="last">The colour of the last two.</param>
    private void Add(
        AtlasPage? page, Color first, Color last, ReadOnlySpan<Vector2> corners, ReadOnlySpan<Vector2> uvs)
    {
        if (runs.Count == 0 || runs[^1].Page != page || runs[^1].Clip != currentClip)
            runs.Add(new QuadRun(page, currentClip, vertices.Count / 4, 0));
        CollectionsMarshal.AsSpan(runs)[^1].Count++;
        var (early, late) = (Premultiplied(first), Premultiplied(last));
        for (var i = 0; i < 4; i++)
        {
            var band = Vector3.Dot(shine, new Vector3(corners[i], 1f));
            vertices.Add(
                new QuadVertex(Vector2.Transform(corners[i], placement), uvs[i], i < 2 ? early : late, band));
        }
    }

    private Vector4 Premultiplied(Color color) =>
        color.WithAlpha(1f).ToVector() * (Maths.Clamp01(color.A) * opacity);

    private void Draw(Graphic graphic, Box area, in Matrix3x2 toWindow, float alpha, Box clip)
    {
        var size = Vector2.Round(area.Size * Density);
        if (size.X < 1f || size.Y < 1f || !clip.Overlaps(area.Transformed(toWindow)))
            return;
        placement = Matrix3x2.CreateScale(1f / Density) * Matrix3x2.CreateTranslation(area.Min) * toWindow;

        // At rest a graphic lies exactly on the window's pixels, and so is not filtered.
        if (MathF.Abs(placement.M11 - 1f) + MathF.Abs(placement.M22 - 1f) + MathF.Abs(placement.M12) < 0.004f)
            placement = Matrix3x2.CreateTranslation(Vector2.Round(placement.Translation));

        // The band runs from just off the right edge at 1 to just off the left edge at 0.
        var across = new Vector2(1f, -ShineLean) / (size.X + ShineLean * size.Y);
        var middle = float.Lerp(-ShineWidth, 1f + ShineWidth, graphic.ShineLocation) + across.Y * size.Y;
        shine = graphic.ShineLocation is > 0f and < 1f ? new Vector3(across, -middle) / ShineWidth : Vector3.UnitZ;
        (currentClip, opacity) = (clip, alpha);
        graphic.Draw(this, size);
    }
}
