namespace Virida.Content;

/// <summary>Cuts a convex plot into a grid that is square with its first side.</summary>
internal static class Slabs
{
    /// <param name="size">Of one slab: along the first side, and across it.</param>
    public static IEnumerable<(List<Vector2> Outline, bool IsOdd)> Of(Plot plot, Vector2 size)
    {
        var along = Vector2.Normalize(plot.Corners[1] - plot.Corners[0]);
        return Strips([.. plot.Corners], along, size.X).SelectMany((strip, row) =>
            Strips(strip, new Vector2(along.Y, -along.X), size.Y).Select((slab, i) => (slab, (row + i) % 2 == 1)));
    }

    private static IEnumerable<List<Vector2>> Strips(List<Vector2> outline, Vector2 axis, float width)
    {
        var start = outline.Min(corner => Vector2.Dot(corner, axis));
        var span = outline.Max(corner => Vector2.Dot(corner, axis)) - start;
        var count = MathF.Max(1f, MathF.Round(span / width));
        for (var i = 0; i < count; i++)
            yield return Beyond(Beyond(outline, axis, start + span * i / count), -axis,
                -start - span * (i + 1) / count);
    }

    /// <summary>The part of an outline that lies past a line across the axis.</summary>
    private static List<Vector2> Beyond(List<Vector2> outline, Vector2 axis, float line)
    {
        var kept = new List<Vector2>();
        for (var i = 0; i < outline.Count; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Count]);
            var (near, far) = (Vector2.Dot(from, axis) - line, Vector2.Dot(to, axis) - line);
            if (near >= 0f)
                kept.Add(from);
            if (near >= 0f != far >= 0f)
                kept.Add(Vector2.Lerp(from, to, near / (near - far)));
        }
        return kept;
    }
}
