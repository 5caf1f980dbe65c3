/*
 * Gives the point of the path at a position, computed at once or, with presampledPath set, read
 * from a table. UpdatePathSamples fills samples and distances, whose indexes match; the lookup
 * turns the position into a distance flown and blends the samples on either side. The table is
 * built on start or at the first lookup and then kept, so a later change to the waypoints shows
 * only after another UpdatePathSamples.
 */
namespace Virida.Game;

/// <summary>What a path holds at one position, in the path's own space.</summary>
public readonly record struct PathPoint(Vector3 Position, Quaternion Rotation, float Velocity, int Waypoint);

public sealed partial class Wayloom
{
    /// <summary>A position is a share of the path's length, so that the speed in space is even.</summary>
    public bool presampledPath;

    public int samplesNum = 100;

    private PathPoint[] samples = [];

    // From the start of the path to each sample.
    private float[] distances = [];

    public float totalDistance => distances is [.., var total] ? total : 0f;

    public PathPoint PointAt(float pos) =>
        presampledPath ? sampledPositionAndRotationAndVelocityAndWaypointAtPos(pos) : Compute(pos);

    public void UpdatePathSamples()
    {
        var count = Math.Max(samplesNum, 1);
        (samples, distances) = (new PathPoint[count], new float[count]);
        for (var k = 0; k < count; k++)
        {
            // The last sample is set apart: a loop closes on the values of position 0, and a count
            // of 1 never divides by zero.
            samples[k] = Compute(k < count - 1 ? k / (count - 1f) : loop ? 0f : 1f);
            if (k > 0)
                distances[k] = distances[k - 1] + Vector3.Distance(samples[k - 1].Position, samples[k].Position);
        }
    }

    public PathPoint sampledPositionAndRotationAndVelocityAndWaypointAtPos(float pos)
    {
        if (samples.Length == 0)
            UpdatePathSamples();
        if (samples.Length < 2 || pos >= 1f)
            return samples[^1] with { Waypoint = EndIndex };

        var distance = totalDistance * pos;
        var found = distances.AsSpan().BinarySearch(distance);
        // With distances 0, 2 and 6, position 0.5 is distance 3: the search gives ~2, so next is 2
        // and t is 0.25. The clamp keeps next - 1 valid at distance 0.
        var next = Math.Clamp(found < 0 ? ~found : found, 1, samples.Length - 1);
        var (a, b) = (samples[next - 1], samples[next]);
        var t = Maths.InverseLerp(distances[next - 1], distances[next], distance);
        var position = Vector3.Lerp(a.Position, b.Position, t);
        // The watched object may have moved since the sampling, so this look is worked out anew.
        var rotation =
            globalLookAt != null ? LookFrom(position, globalLookAt) : Rotations.Lerp(a.Rotation, b.Rotation, t);
        return new PathPoint(position, rotation, float.Lerp(a.Velocity, b.Velocity, t), a.Waypoint);
    }

    private PathPoint Compute(float pos) =>
        new(computePositionAtPos(pos), computeRotationAtPos(pos), computeVelocityAtPos(pos), GetWaypointFromPos(pos));
}
