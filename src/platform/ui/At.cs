namespace Virida.Platform;

/// <summary>
/// Where a rectangle sits in its parent. Anchors and pivot run 0..1 from the bottom left; anchors that differ
/// stretch it. In the short forms, distances from an edge are measured inwards, and from the middle right and up.
/// </summary>
/// <param name="Position">Of the pivot, from the anchors.</param>
/// <param name="Size">Added to the span between the anchors.</param>
public readonly record struct At(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position, Vector2 Size)
{
    public static At Centre(float x, float y, float width, float height) => Point(0.5f, 0.5f, x, y, width, height);

    public static At Centre(float width, float height) => Centre(0f, 0f, width, height);

    public static At Top(float x, float down, float width, float height) => Point(0.5f, 1f, x, down, width, height);

    public static At Bottom(float x, float up, float width, float height) => Point(0.5f, 0f, x, up, width, height);

    public static At Left(float x, float y, float width, float height) => Point(0f, 0.5f, x, y, width, height);

    public static At Right(float x, float y, float width, float height) => Point(1f, 0.5f, x, y, width, height);

    public static At TopLeft(float x, float down, float width, float height) => Point(0f, 1f, x, down, width, height);

    public static At TopRight(float x, float down, float width, float height) => Point(1f, 1f, x, down, width, height);

    public static At BottomLeft(float x, float up, float width, float height) => Point(0f, 0f, x, up, width, height);

    public static At BottomRight(float x, float up, float width, float height) => Point(1f, 0f, x, up, width, height);

    public static At Fill(float margin = 0f) => Fill(margin, margin, margin, margin);

    public static At Fill(float left, float top, float right, float bottom) => new(
        Vector2.Zero, Vector2.One, new Vector2(0.5f), new Vector2(left - right, bottom - top) / 2f,
        -new Vector2(left + right, top + bottom));

    /// <summary>Across the parent, measured from its top.</summary>
    public static At Row(float down, float height, float margin = 0f) =>
        Top(0f, down, -2f * margin, height) with { AnchorMin = Vector2.UnitY, AnchorMax = Vector2.One };

    /// <summary>Across the parent, measured from its bottom.</summary>
    public static At BottomRow(float up, float height, float margin = 0f) =>
        Bottom(0f, up, -2f * margin, height) with { AnchorMin = Vector2.Zero, AnchorMax = Vector2.UnitX };

    // The pivot stays in the middle, so that whatever is placed here scales and turns about its centre.
    private static At Point(float anchorX, float anchorY, float x, float y, float width, float height)
    {
        var anchor = new Vector2(anchorX, anchorY);
        var position = new Vector2(Inwards(anchorX, x, width), Inwards(anchorY, y, height));
        return new At(anchor, anchor, new Vector2(0.5f), position, new Vector2(width, height));

        static float Inwards(float anchor, float distance, float length) =>
            anchor == 0.5f ? distance : (distance + length / 2f) * (1f - 2f * anchor);
    }
}
