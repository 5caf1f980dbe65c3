namespace Virida.Game;

/// <summary>A list cell that shows one row.</summary>
public abstract class RowCell<TRow> : ListCell
{
    public abstract void SetData(TRow data);
}

/// <summary>Holds the rows of a recycling list and feeds them to it.</summary>
public abstract class ScrollControl<TRow, TCell>(float rowHeight) : Component, IListSource where TCell : RowCell<TRow>
{
    public required RecyclingList myScroller;

    protected readonly List<TRow> _data = [];

    public IReadOnlyList<TRow> Rows => _data;

    protected abstract Func<SceneObject, TCell> CellTemplate { get; }

    public int GetNumberOfCells(RecyclingList list) => _data.Count;

    public float GetCellViewSize(RecyclingList list, int dataIndex) => rowHeight;

    public ListCell GetCellView(RecyclingList list, int dataIndex, int cellIndex)
    {
        var cell = list.GetCellView(CellTemplate);
        cell.SetData(_data[dataIndex]);
        return cell;
    }

    /// <summary>Rebuilds the cells in view, from the start of the list.</summary>
    public void reloadDataAfterUpdate()
    {
        myScroller.Source = this;
        myScroller.ReloadData();
        myScroller.ScrollTo(0f);
    }

    public void Clear()
    {
        _data.Clear();
        reloadDataAfterUpdate();
    }

    public void Jump(int index) => myScroller.ScrollTo(index * rowHeight);

    protected static Sprite OrPlaceholder(Sprite? picture) =>
        picture ?? Resources.Load<Sprite>(ListSprites.Placeholder);
}

/// <summary>The pictures that the lists load by name.</summary>
public static class ListSprites
{
    public const string Achievements = "chevos";
    public const string Leaderboard = "leaderboard";
    public const string Placeholder = "Test";
}
