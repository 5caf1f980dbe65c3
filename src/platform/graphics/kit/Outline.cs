namespace Virida.Platform;

/// <summary>A polygon in the ground plane, kept clockwise as seen from above.</summary>
internal sealed class Outline
{
    private readonly Vector2[] points;

    public Outline(ReadOnlySpan<(float X, float Z)> corners)
    {
        points = [.. corners.ToArray().Select(corner => new Vector2(corner.X, corner.Z))];
        if (points.Select((point, i) => Turn(Vector2.Zero, point, points[(i + 1) % points.Length])).Sum() < 0f)
            Array.Reverse(points);
    }

    private Outline(Vector2[] clockwise) => points = clockwise;

    /// <summary>Centred, with the corners cut back by <paramref name="chamfer"/> on either side.</summary>
    public static Outline Rectangle(float width, float depth, float chamfer = 0f)
    {
        var (x, z, c) = (width / 2f, depth / 2f, chamfer);
        Vector2[] half = c > 0f
            ? [new(x - c, z), new(x, z - c), new(x, c - z), new(x - c, -z)]
            : [new(x, z), new(x, -z)];
        return new Outline(clockwise: [.. half, .. half.Select(Vector2.Negate)]);
    }

    public Vector3[] At(float y) => [.. points.Select(point => new Vector3(point.X, y, point.Y))];

    /// <summary>Every side moved inwards. Sharp corners move less, so that they stay inside thin shapes.</summary>
    public Outline Inset(float distance) => distance == 0f ? this : new(clockwise: [.. points.Select((point, i) =>
    {
        var before = Inward(points[(i + points.Length - 1) % points.Length], point);
        var after = Inward(point, points[(i + 1) % points.Length]);
        return point + (before + after) * (distance / MathF.Max(1f + Vector2.Dot(before, after), 0.25f));
    })]);

    /// <summary>Indices of clockwise triangles that fill the polygon, found by clipping ears.</summary>
    public IEnumerable<(int A, int B, int C)> Triangles()
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        while (left.Count >= 3)
        {
            // Too deep a bevel can leave an outline that crosses itself and has no ear; any corner will do then.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(Corner(i), left));
            yield return Corner(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
    }

    private bool IsEar((int A, int B, int C) corner, List<int> left)
    {
        var (a, b, c) = (points[corner.A], points[corner.B], points[corner.C]);
        return Turn(a, b, c) >= 0f && !left.Select(i => points[i]).Any(p =>
            p != a && p != b && p != c && Turn(a, b, p) >= 0f && Turn(b, c, p) >= 0f && Turn(c, a, p) >= 0f);
    }

    private static Vector2 Inward(Vector2 from, Vector2 to) =>
        from == to ? Vector2.Zero : Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X));

    /// <summary>Positive where a, b, c run clockwise.</summary>
    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.Y - a.Y) * (c.X - a.X) - (b.X - a.X) * (c.Y - a.Y);
}
