namespace Virida.Platform;

/// <summary>A moment of a drag, in screen points.</summary>
/// <param name="Delta">The movement since the last moment.</param>
public readonly record struct Drag(Vector2 PressPosition, Vector2 Position, Vector2 Delta)
{
    /// <summary>A distance on the screen in canvas units.</summary>
    public static Vector2 ToCanvas(Vector2 distance) => distance / Screen.Size * Canvas.ScreenSize;
}

/// <summary>A component that is told of drags that start on its rectangle or on anything under it.</summary>
public interface IDraggable
{
    void OnBeginDrag(Drag drag) { }

    void OnDrag(Drag drag);

    void OnEndDrag(Drag drag) { }
}

/// <summary>A component that is told when the mouse wheel turns over it.</summary>
public interface IScrollable
{
    void OnScroll(float notches);
}
