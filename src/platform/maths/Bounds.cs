/*
 * Holds a box as its lowest and highest corners and works out the rest from them, with Min
 * expected at or below Max on each axis.
 */
namespace Virida.Platform;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) * 0.5f;

    public Vector3 Size => Max - Min;

    public Vector3 Extents => Size * 0.5f;

    public static Bounds Around(Vector3 center, Vector3 extents) => new(center - extents, center + extents);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);

    /// <summary>
    /// Edges count, so boxes that only touch overlap.
    /// </summary>
    public bool Overlaps(in Bounds other) =>
        Min.Z <= other.Max.Z && Max.Z >= other.Min.Z &&
        Min.X <= other.Max.X && Max.X >= other.Min.X &&
        Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;

    /// <summary>The smallest box along the axes that holds this one after the transformation.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        var half = Extents;
        // Each row of the matrix is where an axis of the box goes; absolute values add up their
        // reaches whatever the signs. Half sizes (1, 2, 3) turned 90 degrees about z become (2, 1,
        // 3).
        var extents =
            Vector3.Abs(new Vector3(m.M11, m.M12, m.M13)) * half.X +
            Vector3.Abs(new Vector3(m.M21, m.M22, m.M23)) * half.Y +
            Vector3.Abs(new Vector3(m.M31, m.M32, m.M33)) * half.Z;
        return Around(Vector3.Transform(Center, m), extents);
    }
}
