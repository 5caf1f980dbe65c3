namespace Virida.Platform;

/// <summary>Feeds a <see cref="RecyclingList"/>.</summary>
public interface IListSource
{
    int GetNumberOfCells(RecyclingList list);

    /// <summary>The height of a row, in canvas units.</summary>
    float GetCellViewSize(RecyclingList list, int dataIndex);

    /// <summary>Takes a cell with <see cref="RecyclingList.GetCellView"/> and fills it.</summary>
    ListCell GetCellView(RecyclingList list, int dataIndex, int cellIndex);
}

/// <summary>A row of a <see cref="RecyclingList"/>, on an object with a rectangle.</summary>
public abstract class ListCell : Component;

/// <summary>A list that scrolls up and down in its rectangle and holds cells only for the rows in view.</summary>
public sealed class RecyclingList : Component, IDraggable, IScrollable
{
    private const float Friction = 5f;
    private const float SpeedPerNotch = 700f;

    private readonly Dictionary<int, ListCell> shown = [];
    private readonly List<ListCell> spare = [];

    // Where each row starts, from the top; the last entry is the whole height.
    private readonly List<float> tops = [0f];
    private float speed;
    private bool isDragged;

    public IListSource? Source { get; set; }

    /// <summary>How far the list is scrolled down, in canvas units.</summary>
    public float Offset { get; private set; }

    /// <summary>A spare cell, or else a new one that the template builds under the object it is given.</summary>
    public T GetCellView<T>(Func<SceneObject, T> template) where T : ListCell
    {
        if (spare.Find(cell => cell is T) is not T cell)
            return Scenes.Spawn(() => template(Owner).Owner).Get<T>();
        spare.Remove(cell);
        cell.Owner.SetActive(true);
        return cell;
    }

    /// <summary>Asks the source about every row anew.</summary>
    public void ReloadData()
    {
        foreach (var row in shown.Keys)
            Retire(row);
        tops.RemoveRange(1, tops.Count - 1);
        for (var row = 0; row < Source?.GetNumberOfCells(this); row++)
            tops.Add(tops[^1] + Source.GetCellViewSize(this, row));
        ScrollTo(Offset);
    }

    public void ScrollTo(float offset)
    {
        var height = Owner.Rect.Size.Y;
        Offset = Math.Clamp(offset, 0f, MathF.Max(tops[^1] - height, 0f));
        foreach (var row in shown.Keys)
        {
            if (!IsInView(row, height))
                Retire(row);
        }
        for (var row = 0; row < tops.Count - 1; row++)
        {
            if (!IsInView(row, height))
                continue;
            if (!shown.TryGetValue(row, out var cell))
                shown[row] = cell = Source!.GetCellView(this, row, row);
            cell.Owner.Rect.Place = At.Row(tops[row] - Offset, tops[row + 1] - tops[row]);
        }
    }

    public void OnScroll(float notches) => speed -= notches * SpeedPerNotch;

    public void OnBeginDrag(Drag drag) => isDragged = true;

    public void OnDrag(Drag drag)
    {
        var distance = Drag.ToCanvas(drag.Delta).Y;
        speed = distance / MathF.Max(Time.RealDelta, 0.001f);
        ScrollTo(Offset + distance);
    }

    public void OnEndDrag(Drag drag) => isDragged = false;

    protected override void OnCreate() => Owner.Rect.Clips = true;

    protected override void OnFrame()
    {
        speed *= MathF.Exp(-Friction * Time.RealDelta * (isDragged ? 4f : 1f));
        if (!isDragged && MathF.Abs(speed) > 5f)
            ScrollTo(Offset + speed * Time.RealDelta);
    }

    private bool IsInView(int row, float height) => tops[row + 1] > Offset && tops[row] < Offset + height;

    private void Retire(int row)
    {
        shown.Remove(row, out var cell);
        cell!.Owner.SetActive(false);
        spare.Add(cell);
    }
}
