/*
 * At the start of a frame a new finger is taken up by Press, or the held one goes to Follow, which
 * moves it, updates the pressed state and, on release, ends the drag and clicks. The fields
 * describe one press until Follow or a scene unload clears its references. Raycast decides what
 * lies under a point.
 */
namespace Virida.Platform;

// Turns one finger at a time into hovers, presses, clicks and drags.
internal sealed partial class Canvases
{
    // Canvas units that a finger travels before a press on something draggable becomes a drag.
    private const float DragThreshold = 18f;

    private int? finger;
    private Control? hovered;
    private Control? pressed;
    private IDraggable? draggable;
    private bool isDragging;
    private Drag drag;

    protected internal override void OnFrameStart()
    {
        if (finger is null && Input.TouchCount == 1 && Input.GetTouch(0).Phase == TouchPhase.Began)
            Press(Input.GetTouch(0));
        else if (finger is not null)
            Follow(TouchOf(finger.Value));

        // While a finger is held, or without a pointer, the hit is default, so hovering ends and
        // the wheel reaches nothing.
        var under = finger is null && Input.Pointer is { } pointer ? Raycast(pointer) : default;
        hovered?.IsHovered = false;
        hovered = under.Control;
        hovered?.IsHovered = true;
        if (Input.Wheel != 0f)
            under.Reach<IScrollable>()?.OnScroll(Input.Wheel);
    }

    protected internal override void OnSceneUnloaded() =>
        (finger, hovered, pressed, draggable) = (null, null, null, null);

    private static Touch TouchOf(int id)
    {
        for (var i = 0; i < Input.TouchCount; i++)
        {
            if (Input.GetTouch(i).Id == id)
                return Input.GetTouch(i);
        }
        // A finger missing from the input counts as cancelled, which gives no click and leaves the
        // last known position in place.
        return new Touch(id, TouchPhase.Cancelled, default);
    }

    private void Press(Touch touch)
    {
        var hit = Raycast(touch.Position);
        (finger, pressed, draggable, isDragging) = (touch.Id, hit.Control, hit.Reach<IDraggable>(), false);
        drag = new Drag(touch.Position, touch.Position, Vector2.Zero);
        pressed?.IsPressed = true;
        pressed?.OnPress(touch.Position);
    }

    private void Follow(Touch touch)
    {
        if (touch.Phase != TouchPhase.Cancelled && touch.Position != drag.Position)
            Move(touch.Position);
        var isOnControl = pressed is not null && Raycast(drag.Position).Control == pressed;
        pressed?.IsPressed = !touch.IsOver && (isOnControl || isDragging);
        if (!touch.IsOver)
            return;

        var (control, dragged) = (pressed, draggable);
        (finger, pressed, draggable) = (null, null, null);
        if (isDragging)
            dragged?.OnEndDrag(drag);
        // A control still held during a drag is itself the draggable, so it is clicked wherever
        // the drag ends.
        if (touch.Phase == TouchPhase.Ended && (isOnControl || isDragging))
            control?.Click();
    }

    private void Move(Vector2 position)
    {
        drag = drag with { Position = position, Delta = position - drag.Position };
        if (draggable is not Component { IsActiveAndEnabled: true })
            return;
        // Measured from where the press began: a travel of (10, 15) canvas units is about 18.03
        // and starts the drag, while exactly 18 does not.
        if (!isDragging && Drag.ToCanvas(drag.Position - drag.PressPosition).Length() > DragThreshold)
        {
            isDragging = true;
            // Dragging something other than the pressed control, such as a page behind a button,
            // costs that control its click.
            if (pressed != draggable)
            {
                pressed?.IsPressed = false;
                pressed = null;
            }
            draggable.OnBeginDrag(drag);
        }
        if (isDragging)
            draggable.OnDrag(drag);
    }
}
