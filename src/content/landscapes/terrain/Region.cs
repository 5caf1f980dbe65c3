namespace Virida.Content;

/// <summary>A shape on the map. Points of the map are (x, z), held in a <see cref="Vector2"/>.</summary>
public abstract class Region(Vector2 min, Vector2 max)
{
    public Vector2 Min { get; } = min;

    public Vector2 Max { get; } = max;

    public static Trail Circle(float x, float z, float radius) => new([new Vector3(x, z, radius)]);

    /// <summary>A smooth curve through the points, as wide as their radii: an island, a river, a ridge.</summary>
    public static Trail Blob(params (float X, float Z, float Radius)[] points) =>
        new(Trail.Smoothed([.. points.Select(point => new Vector3(point.X, point.Z, point.Radius))]));

    /// <summary>Straight stretches of one width, with round ends.</summary>
    public static Trail Line(float radius, params (float X, float Z)[] points) =>
        new([.. points.Select(point => new Vector3(point.X, point.Z, radius))]);

    /// <summary>The corners go round the outline, either way.</summary>
    public static Plot Polygon(params (float X, float Z)[] corners) =>
        new([.. corners.Select(corner => new Vector2(corner.X, corner.Z))]);

    /// <summary>A rectangle about its centre, turned clockwise by <paramref name="yaw"/> degrees.</summary>
    public static Plot Box(float x, float z, float width, float depth, float yaw = 0f)
    {
        var frame = new MapFrame(x, z, yaw);
        var (across, along) = (width / 2f, depth / 2f);
        return Polygon(
            frame.At(-across, -along), frame.At(-across, along), frame.At(across, along), frame.At(across, -along));
    }

    /// <summary>The whole width of the landscape between two values of z.</summary>
    public static Plot Stretch(float fromZ, float toZ) =>
        Box(0f, (fromZ + toZ) / 2f, Landscape.HalfWidth * 4f, toZ - fromZ);

    /// <summary>The distance to the outline: positive inside, negative outside.</summary>
    public abstract float Depth(Vector2 point);

    public bool Contains(Vector2 point) => IsNear(point, 0f) && Depth(point) >= 0f;

    /// <summary>A quick test that is false only for points further off than <paramref name="reach"/>.</summary>
    public bool IsNear(Vector2 point, float reach) =>
        point.Y >= Min.Y - reach && point.Y <= Max.Y + reach && point.X >= Min.X - reach && point.X <= Max.X + reach;

    /// <summary>How far along the stretch its nearest point to <paramref name="point"/> lies, 0..1.</summary>
    protected static float Nearest(Vector2 from, Vector2 to, Vector2 point) =>
        from == to ? 0f : Maths.Clamp01(Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to));
}
