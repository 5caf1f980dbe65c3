namespace Virida.Platform;

/// <summary>A collider's sphere or box as it stands in the world.</summary>
internal readonly record struct Shape(bool IsSphere, Vector3 Center, Vector3 Extents, Quaternion Rotation)
{
    public float Radius => Extents.X;

    public Bounds Bounds => Bounds.Around(Center, IsSphere || Rotation.IsIdentity
        ? Extents
        : Vector3.Abs(Axis(0)) * Extents.X + Vector3.Abs(Axis(1)) * Extents.Y + Vector3.Abs(Axis(2)) * Extents.Z);

    public static Shape Sphere(Vector3 center, float radius) => new(true, center, new Vector3(radius), Quaternion.Identity);

    public static Shape Box(Vector3 center, Vector3 size, Quaternion rotation) =>
        new(false, center, Vector3.Abs(size) * 0.5f, rotation);

    /// <summary>A collider's shape where its transform puts it.</summary>
    /// <param name="extent">A box's size in its own space, or a sphere's radius in every part.</param>
    public static Shape Place(bool isSphere, Vector3 center, Vector3 extent, Transform transform) => Place(isSphere,
        center == Vector3.Zero ? transform.Position : transform.TransformPoint(center), extent,
        isSphere ? Quaternion.Identity : transform.Rotation, transform.Scale);

    /// <summary>A collider's shape from its centre in the world and its transform's world rotation and scale.</summary>
    public static Shape Place(bool isSphere, Vector3 worldCenter, Vector3 extent, Quaternion rotation, Vector3 scale)
    {
        if (!isSphere)
            return Box(worldCenter, extent * scale, rotation);
        scale = Vector3.Abs(scale);
        return Sphere(worldCenter, extent.X * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }

    public bool Overlaps(in Shape other)
    {
        if (other.IsSphere)
            return IsWithin(other.Center, other.Radius);
        return IsSphere ? other.IsWithin(Center, Radius) : !IsSeparatedFrom(other);
    }

    /// <summary>Whether a point is inside the shape or at most <paramref name="margin"/> from it.</summary>
    public bool IsWithin(Vector3 point, float margin)
    {
        if (IsSphere)
            return Vector3.DistanceSquared(point, Center) <= (Radius + margin) * (Radius + margin);
        var local = ToLocal(point - Center);
        return Vector3.DistanceSquared(local, Vector3.Clamp(local, -Extents, Extents)) <= margin * margin;
    }

    /// <summary>
    /// How far along a stretch, 0..1, a point first comes within <paramref name="margin"/> of the shape; 0 when it
    /// starts there. A box's margin has square corners.
    /// </summary>
    public bool TryEnter(Vector3 from, Vector3 stretch, float margin, out float share) => IsSphere
        ? TryEnterSphere(from - Center, stretch, Radius + margin, out share)
        : TryEnterBox(ToLocal(from - Center), ToLocal(stretch), Extents + new Vector3(margin), out share);

    private static bool TryEnterSphere(Vector3 from, Vector3 stretch, float radius, out float share)
    {
        share = 0f;
        var outside = from.LengthSquared() - radius * radius;
        if (outside <= 0f)
            return true;
        var approach = -Vector3.Dot(from, stretch);
        var discriminant = approach * approach - stretch.LengthSquared() * outside;
        if (approach <= 0f || discriminant < 0f)
            return false;
        share = outside / (approach + MathF.Sqrt(discriminant));
        return share <= 1f;
    }

    private static bool TryEnterBox(Vector3 from, Vector3 stretch, Vector3 extents, out float share)
    {
        share = 0f;
        var leave = 1f;
        for (var axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(stretch[axis]) < 1e-9f)
            {
                if (MathF.Abs(from[axis]) > extents[axis])
                    return false;
                continue;
            }
            var (low, high) = ((-extents[axis] - from[axis]) / stretch[axis], (extents[axis] - from[axis]) / stretch[axis]);
            share = MathF.Max(share, MathF.Min(low, high));
            leave = MathF.Min(leave, MathF.Max(low, high));
        }
        return share <= leave;
    }

    // Two boxes are apart exactly when one of their axes, or the cross product of two, separates them.
    private bool IsSeparatedFrom(in Shape other)
    {
        for (var i = 0; i < 3; i++)
        {
            if (Separates(Axis(i), other) || Separates(other.Axis(i), other))
                return true;
            for (var j = 0; j < 3; j++)
            {
                if (Separates(Vector3.Cross(Axis(i), other.Axis(j)), other))
                    return true;
            }
        }
        return false;
    }

    private bool Separates(Vector3 axis, in Shape other) =>
        MathF.Abs(Vector3.Dot(other.Center - Center, axis)) > Reach(axis) + other.Reach(axis) + 1e-6f;

    private float Reach(Vector3 axis) => Vector3.Dot(Vector3.Abs(ToLocal(axis)), Extents);

    private Vector3 Axis(int index) =>
        Rotation.Rotate(index == 0 ? Vector3.UnitX : index == 1 ? Vector3.UnitY : Vector3.UnitZ);

    private Vector3 ToLocal(Vector3 direction) => Quaternion.Conjugate(Rotation).Rotate(direction);
}
