namespace Virida.Game;

/// <summary>Slides the chapter map sideways: under the finger, and to the chapter that is chosen.</summary>
public sealed class UIElementDragger : Component, IDraggable
{
    /// <summary>How far from the middle a drag can take the map.</summary>
    public const float Reach = 1200f;

    public const float RestingAlpha = 0.7f;

    private const float DraggedAlpha = 0.2f;
    private const float Glide = 100f;
    private const int LastGoodLevel = 20;
    private const string FocusTag = "FO";

    private static readonly float[] ChapterPositions = [1009, 840, 594, 356, 262, 163, -123, -185, -212, -584, -724];

    public required Canvas mainCanvas;
    public required Image mapImage;

    /// <summary>Where the map returns to when it is dragged too far.</summary>
    public Vector2 lastGoodPosition;

    private Vector2 MapOriginalPos;
    private Tween? MapFocus, MapFader;

    public enum DraggedDirection
    {
        Up,
        Down,
        Right,
        Left,
    }

    public int HighestLevelReached { get; set; }

    private float X
    {
        get => Owner.Rect.AnchoredPosition.X;
        set => Owner.Rect.AnchoredPosition = Owner.Rect.AnchoredPosition with { X = value };
    }

    public static DraggedDirection GetDragDirection(Vector2 dragVector) =>
        dragVector.X > 0f ? DraggedDirection.Right : DraggedDirection.Left;

    public void OnBeginDrag(Drag drag)
    {
        FadeTo(DraggedAlpha);
        MapFocus?.Kill();
    }

    public void OnDrag(Drag drag)
    {
        if (MathF.Abs(X) < Reach)
            X += drag.Delta.X / mainCanvas.ScaleFactor;
        else
            Move(lastGoodPosition.X);
    }

    public void OnEndDrag(Drag drag)
    {
        FadeTo(RestingAlpha);
        var direction = GetDragDirection(drag.Position - drag.PressPosition) == DraggedDirection.Right ? 1f : -1f;
        if (X * direction + Glide <= Reach - Glide)
            Move(X + Glide * direction);
    }

    public void focusOnLevelClick(int level) => Move(level switch
    {
        LastGoodLevel => lastGoodPosition.X,
        >= 1 and <= UnlockRules.LastChapter => ChapterPositions[level - 1],
        _ => ChapterPositions[0],
    });

    /// <summary>The map's opening: from its middle it glides to the highest open chapter.</summary>
    public void resetMapPosToOriginal()
    {
        MapFocus?.Kill();
        Owner.Rect.AnchoredPosition = MapOriginalPos;
        mapImage.Enabled = false;
        // The map also opens after a death, when game time stands still.
        Routines.Replace(FocusTag, Routines.After(0.4f, () =>
        {
            mapImage.Enabled = true;
            focusOnLevelClick(HighestLevelReached);
        }), segment: Segment.RealTime);
    }

    protected override void OnCreate() => MapOriginalPos = Owner.Rect.AnchoredPosition;

    protected override void OnEnable() => mapImage.Enabled = false;

    protected override void OnDisable() => mapImage.Enabled = false;

    private void Move(float target)
    {
        MapFocus?.Kill();
        // A map that has never been shown has yet to learn where its middle is.
        if (Owner.IsActive)
            MapFocus = Tweens.To(Owner, () => X, x => X = x, target, 1.5f).Eased(Ease.OutElastic, 1.5f).OnRealTime();
    }

    private void FadeTo(float alpha)
    {
        MapFader?.Kill();
        MapFader = mapImage.TweenAlpha(alpha, 0.4f).OnRealTime();
    }
}
