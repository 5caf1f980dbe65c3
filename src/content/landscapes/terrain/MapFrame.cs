namespace Virida.Content;

/// <summary>A spot on the map and a heading, for laying out a group of things that stand at an angle.</summary>
public readonly record struct MapFrame(float X, float Z, float Yaw = 0f)
{
    /// <summary>The map point that lies to the right of the frame's origin and ahead of it.</summary>
    public (float X, float Z) At(float right, float ahead)
    {
        var (sin, cos) = MathF.SinCos(Yaw * Maths.DegreesToRadians);
        return (X + right * cos + ahead * sin, Z - right * sin + ahead * cos);
    }

    public Plot Box(float right, float ahead, float width, float depth)
    {
        var (x, z) = At(right, ahead);
        return Region.Box(x, z, width, depth, Yaw);
    }
}
