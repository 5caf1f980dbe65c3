namespace Virida.Platform;

/// <summary>An upright rectangle, from its bottom left corner to its top right.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Centre => (Min + Max) / 2f;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(Box other) => Within(other).Size is { X: > 0f, Y: > 0f };

    /// <summary>The part that lies inside another; its size is negative when there is none.</summary>
    public Box Within(Box other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The upright box around the transformed corners.</summary>
    public Box Transformed(in Matrix3x2 matrix)
    {
        var centre = Vector2.Transform(Centre, matrix);
        var reach = (Vector2.Abs(matrix.X) * Size.X + Vector2.Abs(matrix.Y) * Size.Y) / 2f;
        return new Box(centre - reach, centre + reach);
    }
}
