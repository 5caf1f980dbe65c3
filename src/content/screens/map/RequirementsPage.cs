namespace Virida.Content;

/// <summary>Tells what must be won to open something: a picture of it, a heading and a list with a thumb on each line.</summary>
internal sealed class RequirementsPage
{
    private const float RowHeight = 96f;
    private const float TopRoom = 440f;

    public RequirementsPage(SceneObject canvas, string name, int rowCount, Action back)
    {
        var page = new Page(canvas, name, Terms.Locked, back);
        View = page.View;
        var sheet = page.Content.Panel(At.Centre(0f, 0f, Kit.Column, TopRoom));
        Picture = sheet.Picture(null, At.Top(0f, 40f, Postcard.Width, Postcard.Height));
        sheet.Badge(Icons.Lock, At.Top(195f, 215f, 104f, 104f), Theme.Gold);
        Heading = sheet.Write("", At.Row(325f, 100f, 48f), Lettering.Heading.Sized(44f) with { Wrap = true });
        Rows = [.. Enumerable.Range(0, rowCount).Select(row => Row(sheet, row))];
        sheet.Button(Terms.Ok, At.Bottom(0f, 36f, 420f, 96f), back, ButtonKind.Primary, sound: Sounds.Back);
        View.Showing += () => sheet.Rect.Place =
            At.Centre(Kit.Column, TopRoom + 150f + RowHeight * Rows.Count(row => row.Owner.IsActiveSelf));
    }

    public View View { get; }

    /// <summary>For a <see cref="Postcard"/>.</summary>
    public Image Picture { get; }

    public Label Heading { get; }

    public Label[] Rows { get; }

    // The label's object is the one that is hidden, so the card is drawn by it too.
    private static Label Row(SceneObject sheet, int row)
    {
        var line = sheet.Place("Requirement", At.Row(TopRoom + row * RowHeight, RowHeight - 12f, 150f));
        line.Add(new Image(Plates.Card));
        line.Picture(null, At.Left(-84f, 0f, 56f, 56f));
        line.Rect.AnchoredPosition += new Vector2(44f, 0f);
        return line.Add(Lettering.Name.ToLabel(""));
    }
}
