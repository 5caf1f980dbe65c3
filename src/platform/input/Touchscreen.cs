namespace Virida.Platform;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,

    /// <summary>Gone without being lifted: it presses nothing.</summary>
    Cancelled,
}

/// <summary>A finger in this frame.</summary>
/// <param name="Viewport">Where it is, 0..1 from the bottom left.</param>
public readonly record struct Touch(int Id, TouchPhase Phase, Vector2 Viewport)
{
    /// <summary>The screen point.</summary>
    public Vector2 Position => Viewport * Screen.Size;

    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}

/// <summary>
/// Where a window or a script puts its fingers, in viewport points. Events wait their turn, so a tap that is shorter
/// than a frame still begins in one frame and ends in the next.
/// </summary>
public sealed class Touchscreen
{
    private const int TwoFingers = int.MinValue;

    private readonly Queue<Touch> events = [];
    private readonly List<Touch> touches = [];

    /// <summary>Where a mouse hovers, when there is one over the picture.</summary>
    public Vector2? Pointer { get; set; }

    internal IReadOnlyList<Touch> Touches => touches;

    public void Press(Vector2 viewport, int finger = 0) => events.Enqueue(new Touch(finger, TouchPhase.Began, viewport));

    public void Move(Vector2 viewport, int finger = 0) => events.Enqueue(new Touch(finger, TouchPhase.Moved, viewport));

    public void Release(int finger = 0) => events.Enqueue(new Touch(finger, TouchPhase.Ended, default));

    public void Tap(Vector2 viewport)
    {
        Press(viewport);
        Release();
    }

    /// <summary>Two fingers for one frame, and then none until the next press.</summary>
    public void TapWithTwoFingers() => events.Enqueue(new Touch(TwoFingers, TouchPhase.Cancelled, default));

    /// <summary>Cancels every finger and drops the events that are waiting.</summary>
    public void ReleaseAll()
    {
        events.Clear();
        foreach (var touch in touches)
            events.Enqueue(touch with { Phase = TouchPhase.Cancelled });
    }

    internal void BeginFrame()
    {
        touches.RemoveAll(static touch => touch.IsOver);
        for (var i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Phase = TouchPhase.Stationary };
        while (events.TryPeek(out var next) && TryApply(next))
            events.Dequeue();
    }

    /// <summary>False when the event would hide another of this frame, and must wait for the next.</summary>
    private bool TryApply(Touch next)
    {
        if (next.Id == TwoFingers)
        {
            var viewport = touches.Count > 0 ? touches[0].Viewport : Pointer ?? new Vector2(0.5f);
            var firstId = touches.Count > 0 ? touches[0].Id : 0;
            touches.Clear();
            touches.Add(new Touch(firstId, TouchPhase.Cancelled, viewport));
            touches.Add(new Touch(TwoFingers, TouchPhase.Cancelled, viewport));
            return true;
        }

        var index = IndexOf(next.Id);
        if (index < 0)
        {
            if (next.Phase == TouchPhase.Began)
                touches.Add(next);
            return true;
        }

        var touch = touches[index];
        if (touch.IsOver || touch.Phase == TouchPhase.Began)
            return false;
        touches[index] = next.IsOver ? touch with { Phase = next.Phase } : next with { Phase = TouchPhase.Moved };
        return true;
    }

    private int IndexOf(int finger)
    {
        for (var i = 0; i < touches.Count; i++)
        {
            if (touches[i].Id == finger)
                return i;
        }
        return -1;
    }
}
