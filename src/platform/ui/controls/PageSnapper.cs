namespace Virida.Platform;

/// <summary>A row of pages behind its rectangle, one in view. Swipes turn them, and they settle on real time.</summary>
public sealed class PageSnapper : Component, IDraggable, IScrollable
{
    private const float SettleRate = 14f;

    // The share of a page that a swipe must cover to turn it.
    private const float SwipeShare = 0.12f;

    private readonly List<LayoutRect> pages = [];
    private float position;
    private bool isDragged;

    /// <summary>Raised whenever the current page becomes another, by a swipe or by code.</summary>
    public event Action? PageChanged;

    public int CurrentPage { get; private set; }

    public int PageCount => pages.Count;

    /// <summary>Adds an empty page as large as the snapper, to be built on.</summary>
    public SceneObject AddPage(string name)
    {
        Owner.Rect.Clips = true;
        pages.Add(Owner.Place(name, At.Fill()).Rect);
        MoveTo(position);
        return pages[^1].Owner;
    }

    public void GoToPage(int page, bool animate = true)
    {
        var before = CurrentPage;
        CurrentPage = Math.Clamp(page, 0, Math.Max(PageCount - 1, 0));
        if (!animate || !Owner.IsActive)
            MoveTo(CurrentPage);
        if (CurrentPage != before)
            PageChanged?.Invoke();
    }

    public void NextPage() => GoToPage(CurrentPage + 1);

    public void PreviousPage() => GoToPage(CurrentPage - 1);

    public void OnScroll(float notches) => GoToPage(CurrentPage - Math.Sign(notches));

    public void OnBeginDrag(Drag drag) => isDragged = true;

    public void OnDrag(Drag drag) =>
        MoveTo(Math.Clamp(position - Drag.ToCanvas(drag.Delta).X / Owner.Rect.Size.X, -0.25f, PageCount - 0.75f));

    public void OnEndDrag(Drag drag)
    {
        var moved = position - CurrentPage;
        isDragged = false;
        GoToPage(CurrentPage + Math.Sign(moved) * (int)(MathF.Abs(moved) + 1f - SwipeShare));
    }

    protected override void OnFrame()
    {
        var step = (MathF.Abs(CurrentPage - position) * SettleRate + 0.05f) * Time.RealDelta;
        if (!isDragged && position != CurrentPage)
            MoveTo(Maths.MoveTowards(position, CurrentPage, step));
    }

    private void MoveTo(float page)
    {
        position = page;
        for (var i = 0; i < pages.Count; i++)
            pages[i].AnchoredPosition = new Vector2((i - position) * Owner.Rect.Size.X, 0f);
    }
}
