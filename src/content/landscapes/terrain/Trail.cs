/*
 * Blends radius along with position between knots, so a trail can widen and narrow on its way.
 * Depth measures against that path, Walk samples it, and Smoothed makes denser knots to build a
 * trail from. At least one knot is needed, as the bounds are aggregated from them.
 */
namespace Virida.Content;

/// <summary>The region swept by a circle that moves through knots of (x, z, radius).</summary>
public sealed class Trail(Vector3[] knots) : Region(
    knots.Select(knot => knot.XY() - new Vector2(knot.Z)).Aggregate(Vector2.Min),
    knots.Select(knot => knot.XY() + new Vector2(knot.Z)).Aggregate(Vector2.Max))
{
    private const int StepsPerCurve = 4;

    public IReadOnlyList<Vector3> Knots => knots;

    public override float Depth(Vector2 point)
    {
        // The first circle alone answers for a single knot, which has no stretches to loop over.
        var depth = knots[0].Z - Vector2.Distance(knots[0].XY(), point);
        for (var i = 1; i < knots.Length; i++)
        {
            var knot = Vector3.Lerp(knots[i - 1], knots[i], Nearest(knots[i - 1].XY(), knots[i].XY(), point));
            depth = MathF.Max(depth, knot.Z - Vector2.Distance(knot.XY(), point));
        }
        return depth;
    }

    /// <summary>Knots from one end to the other, no further apart than <paramref name="spacing"/>.</summary>
    public IEnumerable<Vector3> Walk(float spacing)
    {
        yield return knots[0];
        for (var i = 1; i < knots.Length; i++)
        {
            // A stretch of 1.1 at spacing 0.5 takes 3 steps. Coincident knots take 0, so a
            // repeated point is not yielded again.
            var steps = MathF.Ceiling(Vector2.Distance(knots[i - 1].XY(), knots[i].XY()) / spacing);
            for (var step = 1; step <= steps; step++)
                yield return Vector3.Lerp(knots[i - 1], knots[i], step / steps);
        }
    }

    /// <summary>The Catmull-Rom curve through the knots.</summary>
    internal static Vector3[] Smoothed(Vector3[] knots)
    {
        if (knots.Length < 3)
            return knots;
        // Three knots give 9 points. The last has t = 0, so it lands exactly on the final knot.
        var curve = new Vector3[(knots.Length - 1) * StepsPerCurve + 1];
        for (var i = 0; i < curve.Length; i++)
        {
            var (span, t) = (i / StepsPerCurve, i % StepsPerCurve / (float)StepsPerCurve);
            var (a, b, c, d) = (Knot(span - 1), Knot(span), Knot(span + 1), Knot(span + 2));
            curve[i] = b + 0.5f * t * (c - a + t * (2f * a - 5f * b + 4f * c - d + t * (3f * (b - c) + d - a)));
        }
        return curve;

        // Repeats the end knots, since the first and last spans need a neighbour beyond them.
        Vector3 Knot(int index) => knots[Math.Clamp(index, 0, knots.Length - 1)];
    }
}
