namespace Virida.Content;

/// <summary>Draws a smooth, level path through points of the map.</summary>
internal static class Curve
{
    private const float SteepestBank = 42f;

    /// <summary>It is flown at an even speed, banking into its turns.</summary>
    public static Wayloom Through(IReadOnlyList<(float X, float Z)> points, float speed)
    {
        var path = new Wayloom
        {
            presampledPath = true,
            samplesNum = 160,
            waypoints = [.. points.Select((_, i) => Bend(i))],
        };
        path.UpdatePathSamples();
        path.velocityBias = speed / (path.totalDistance * WayloomAnimator.Pace);
        return path;

        Waypoint Bend(int index)
        {
            var (arrival, departure) = (Point(index) - Point(index - 1), Point(index + 1) - Point(index));
            var (before, after) = (arrival.Normalized(), departure.Normalized());
            var direction = (before + after).Normalized();

            // A third of the chord suits a straight; a bend needs more, to be round.
            var reach = 1f / 3f + 0.06f * Vector3.Distance(before, after) * before.Length() * after.Length();
            return new Waypoint
            {
                position = Point(index),
                rotation = Vector3.UnitZ * (-SteepestBank * Vector3.Cross(before, after).Y),
                symmetricTangents = false,
                inTangent = -direction * (arrival.Length() * reach),
                outTangent = direction * (departure.Length() * reach),
            };
        }

        Vector3 Point(int index)
        {
            var (x, z) = points[Math.Clamp(index, 0, points.Count - 1)];
            return new Vector3(x, 0f, z);
        }
    }
}
