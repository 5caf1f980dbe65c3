namespace Virida.Platform;

/// <summary>
/// The rectangle of an interface object, in canvas units with y up. Its transform stands on its pivot, so moving,
/// turning or scaling the transform does the same to the rectangle.
/// </summary>
public sealed class LayoutRect : Component
{
    private At place;

    // The point of the parent that the transform's position was last measured from.
    private Vector2 anchor;

    public At Place
    {
        get => place with { Position = AnchoredPosition };
        set
        {
            place = value;
            AnchoredPosition = value.Position;
            MoveChildren();
        }
    }

    public Vector2 AnchoredPosition
    {
        get => Transform.LocalPosition.XY() - anchor;
        set
        {
            var parent = ParentArea;
            anchor = parent.Min + parent.Size * Vector2.Lerp(place.AnchorMin, place.AnchorMax, place.Pivot);
            Transform.LocalPosition = new Vector3(anchor + value, Transform.LocalPosition.Z);
        }
    }

    public Vector2 Size => ParentArea.Size * (place.AnchorMax - place.AnchorMin) + place.Size;

    /// <summary>The rectangle around its own pivot.</summary>
    public Box Area
    {
        get
        {
            var size = Size;
            return new Box(-size * place.Pivot, size * (Vector2.One - place.Pivot));
        }
    }

    /// <summary>What lies under this object shows, and takes presses, only inside the rectangle.</summary>
    public bool Clips { get; set; }

    /// <summary>Presses stop here instead of reaching what is behind. Controls always stop them.</summary>
    public bool Blocks { get; set; }

    /// <summary>Where it is on the screen, 0..1 from the bottom left.</summary>
    public Box InViewport => Area.Transformed(ToViewport(Transform));

    private Box ParentArea => Owner.Parent?.Find<LayoutRect>()?.Area ?? default;

    /// <summary>A screen point as a point around the pivot.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint) => Matrix3x2.Invert(ToViewport(Transform), out var inverse)
        ? Vector2.Transform(screenPoint / Screen.Size, inverse)
        : Vector2.Zero;

    internal static Matrix3x2 ToParent(Transform transform)
    {
        var (rotation, scale) = (transform.LocalRotation, transform.LocalScale);
        var (x, y) = (rotation.Rotate(Vector3.UnitX) * scale.X, rotation.Rotate(Vector3.UnitY) * scale.Y);
        return new Matrix3x2(x.X, x.Y, y.X, y.Y, transform.LocalPosition.X, transform.LocalPosition.Y);
    }

    private static Matrix3x2 ToViewport(Transform? transform) =>
        transform is null ? Matrix3x2.Identity
        : transform.Owner.Find<Canvas>() is { } canvas ? canvas.ToViewport() ?? default
        : ToParent(transform) * ToViewport(transform.Parent);

    private void MoveChildren()
    {
        foreach (var child in Transform.Children)
        {
            if (child.Owner.Find<LayoutRect>() is { } rect)
                rect.Place = rect.Place;
        }
    }
}

/// <summary>Builds and reaches the rectangles of interface objects.</summary>
public static class Layout
{
    extension(SceneObject node)
    {
        public LayoutRect Rect => node.Get<LayoutRect>();

        /// <summary>A new child with a rectangle. Later children are drawn over earlier ones.</summary>
        public SceneObject Place(string name, At at)
        {
            var child = new SceneObject(name, node);
            child.Add(new LayoutRect()).Place = at;
            return child;
        }
    }
}
