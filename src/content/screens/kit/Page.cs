namespace Virida.Content;

/// <summary>A view that fills the screen: a backdrop, a title bar with a way back, and a column of content.</summary>
public sealed class Page
{
    private const float HeaderHeight = 190f;

    /// <param name="titleTerm">Null leaves the title for code to write.</param>
    /// <param name="back">What the arrow in the title bar does; null for no arrow.</param>
    public Page(SceneObject canvas, string name, string? titleTerm, Action? back)
    {
        var root = canvas.Place(name, At.Fill()).Inactive();
        root.Rect.Blocks = true;
        Backdrop = root.Add(new Image(Plates.Backdrop));
        Behind = root.Place("Behind", At.Fill());

        var safe = root.Place("Safe area", At.Fill()).With(new SafeAreaVask());
        var column = safe.Place("Column", At.Centre(Kit.Column, 0f) with
        {
            AnchorMin = new Vector2(0.5f, 0f),
            AnchorMax = new Vector2(0.5f, 1f),
        });
        Header = column.Place("Header", At.Row(0f, HeaderHeight));
        var place = At.Fill(130f, 40f, 130f, 40f);
        Title = titleTerm is null
            ? Header.Write("", place, Lettering.Title)
            : Header.Text(titleTerm, place, Lettering.Title);
        Header.Picture(Plates.Divider, At.BottomRow(14f, 3f, -40f), Theme.Accent);
        BackButton = back is null
            ? null
            : Header.IconButton(Icons.Back, At.Left(0f, 0f, 108f, 108f), back, sound: Sounds.Back);
        Content = column.Place("Content", At.Fill(0f, HeaderHeight + 16f, 0f, 50f));
        View = root.Add(new View { Body = column.Rect, Slide = new Vector2(0f, -60f) });
    }

    public View View { get; }

    public Image Backdrop { get; }

    /// <summary>The whole screen, between the backdrop and the column.</summary>
    public SceneObject Behind { get; }

    public SceneObject Header { get; }

    public Label Title { get; }

    public Button? BackButton { get; }

    /// <summary>980 wide, and 1664 high on the reference screen.</summary>
    public SceneObject Content { get; }

    /// <summary>A page whose arrow leads back to another view.</summary>
    public static Page Under(View parent, string name, string? titleTerm)
    {
        Page page = null!;
        return page = new Page(parent.Owner.Parent!, name, titleTerm, () => page.View.SwitchTo(parent));
    }
}

/// <summary>Moving between views.</summary>
public static class Navigation
{
    public static void SwitchTo(this View from, View to)
    {
        from.Hide();
        to.Show();
    }
}
