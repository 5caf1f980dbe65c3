namespace Virida.Platform;

/// <summary>A value from 0 to a maximum, chosen by pressing or dragging along a track.</summary>
public sealed class Slider : ValueControl<float>, IDraggable
{
    /// <summary>Spans the track, and is filled up to the value.</summary>
    public required Image Fill { get; init; }

    /// <summary>A child of the fill's object, anchored to its left edge.</summary>
    public required LayoutRect Handle { get; init; }

    public float Maximum { get; init; } = 1f;

    public bool WholeNumbers { get; init; }

    public override void SetWithoutNotify(float chosen)
    {
        value = Math.Clamp(WholeNumbers ? MathF.Round(chosen) : chosen, 0f, Maximum);
        Fill.Fill = value / Maximum;
        Handle.AnchoredPosition = new Vector2(Fill.Fill * Fill.Owner.Rect.Size.X, 0f);
    }

    public void OnDrag(Drag drag)
    {
        if (IsUsable)
            OnPress(drag.Position);
    }

    internal override void OnPress(Vector2 screenPoint)
    {
        var track = Fill.Owner.Rect;
        Value = Maximum * Maths.InverseLerp(track.Area.Min.X, track.Area.Max.X, track.ScreenToLocal(screenPoint).X);
    }
}
