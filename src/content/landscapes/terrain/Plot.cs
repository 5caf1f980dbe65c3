/*
 * Measures and insets an outline of straight sides. The corners are kept clockwise whichever way
 * they were given, because Inset tells the inner side of a stretch from its direction alone.
 */
namespace Virida.Content;

/// <summary>A region with straight sides.</summary>
public sealed class Plot(Vector2[] outline) : Region(outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max))
{
    private readonly Vector2[] corners = IsClockwise(outline) ? outline : [.. Enumerable.Reverse(outline)];

    /// <summary>Clockwise seen from above.</summary>
    public IReadOnlyList<Vector2> Corners => corners;

    public override float Depth(Vector2 point)
    {
        var (nearest, inside) = (float.MaxValue, false);
        var from = corners[^1];
        foreach (var to in corners)
        {
            nearest = MathF.Min(nearest, Vector2.Distance(point, Vector2.Lerp(from, to, Nearest(from, to, point))));
            // Flips for each side that a ray towards +x crosses, so an odd count is inside. A side
            // of constant z fails the first test, which keeps the division from meeting zero.
            if (from.Y > point.Y != to.Y > point.Y &&
                point.X < float.Lerp(from.X, to.X, (point.Y - from.Y) / (to.Y - from.Y)))
                inside = !inside;
            from = to;
        }
        return inside ? nearest : -nearest;
    }

    /// <summary>The same outline with every side moved in by <paramref name="margin"/>.</summary>
    public Plot Inset(float margin) => new([.. corners.Select((corner, i) =>
    {
        var before = Inward(corners[(i + corners.Length - 1) % corners.Length], corner);
        var after = Inward(corner, corners[(i + 1) % corners.Length]);
        // At a right angle the dot is 0 and the corner moves by margin along both normals.
        return corner + (before + after) * (margin / (1f + Vector2.Dot(before, after)));
    })]);

    private static Vector2 Inward(Vector2 from, Vector2 to) => Vector2.Normalize(new(to.Y - from.Y, from.X - to.X));

    /// <summary>
    /// Twice the signed area: (0,0), (0,1), (1,1), (1,0) sums to 2, so clockwise.
    /// </summary>
    private static bool IsClockwise(Vector2[] outline) => outline
        .Zip([.. outline[1..], outline[0]], (Vector2 from, Vector2 to) => (to.X - from.X) * (to.Y + from.Y))
        .Sum() > 0f;
}
