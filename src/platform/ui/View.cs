namespace Virida.Platform;

/// <summary>
/// A piece of interface that fades and slides in and out on real time. Hidden, its object is inactive. Its controls
/// answer only while it stands still, so a double click cannot reach into a view that is coming or going.
/// </summary>
public class View : Component
{
    public const float UsualSeconds = 0.22f;
    private const float LeavingSeconds = 0.15f;

    // 0 when hidden, 1 when fully shown.
    private float presence = 1f;
    private bool isLeaving;
    private Vector2? home;

    /// <summary>It begins to show; its components have been created by then.</summary>
    public event Action? Showing;

    public event Action? Shown;

    public event Action? Hiding;

    public event Action? Hidden;

    /// <summary>How long it takes to come in.</summary>
    public float Seconds { get; init; } = UsualSeconds;

    /// <summary>The part that moves; the whole view when there is none.</summary>
    public LayoutRect? Body { get; set; }

    /// <summary>Where the body comes from and goes to, from its place.</summary>
    public Vector2 Slide { get; init; }

    /// <summary>The body's scale when it comes and goes.</summary>
    public float Zoom { get; init; } = 1f;

    /// <summary>Shown, or on its way in.</summary>
    public bool IsShown => Owner.IsActiveSelf && !isLeaving;

    public void Show(bool instantly = false)
    {
        if (IsShown)
            return;
        presence = Owner.IsActiveSelf ? presence : 0f;
        isLeaving = false;
        Pose();
        Owner.SetActive(true);
        OnShowing();
        Showing?.Invoke();
        if (instantly || presence == 1f)
            MoveTo(1f);
    }

    public void Hide(bool instantly = false)
    {
        if (!IsShown)
            return;
        isLeaving = true;
        Pose();
        Hiding?.Invoke();
        if (isLeaving && (instantly || !Owner.IsActive))
            MoveTo(0f);
    }

    public void SetShown(bool shown)
    {
        if (shown)
            Show();
        else
            Hide();
    }

    protected virtual void OnShowing() { }

    protected override void OnFrame()
    {
        if (isLeaving)
            MoveTo(MathF.Max(presence - Time.RealDelta / LeavingSeconds, 0f));
        else if (presence < 1f)
            MoveTo(MathF.Min(presence + Time.RealDelta / Seconds, 1f));
    }

    private void MoveTo(float value)
    {
        presence = value;
        Pose();
        if (presence == 1f && !isLeaving)
            Shown?.Invoke();
        if (presence > 0f || !isLeaving)
            return;
        Owner.SetActive(false);
        Hidden?.Invoke();
    }

    private void Pose()
    {
        var (group, body) = (Owner.Find<CanvasGroup>() ?? Owner.Add(new CanvasGroup()), Body ?? Owner.Rect);
        var away = 1f - Ease.OutCubic.At(presence);
        home ??= body.AnchoredPosition;

        // Never quite 0, at which presses would fall through to what the view is about to cover.
        group.Alpha = MathF.Max(1f - away, 0.001f);
        group.Interactable = presence == 1f && !isLeaving;
        body.AnchoredPosition = home.Value + Slide * away;
        body.Transform.LocalScale = new Vector3(float.Lerp(1f, Zoom, away));
    }
}

/// <summary>A view that comes up over its siblings, the latest on top.</summary>
public sealed class Popup : View
{
    protected override void OnShowing() => Transform.MoveToFront();
}
