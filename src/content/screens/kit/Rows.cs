namespace Virida.Content;

/// <summary>Lays things out from the top of an object downwards.</summary>
public sealed class Rows(SceneObject parent, float gap = 16f)
{
    private float used;

    /// <summary>The place of the next row.</summary>
    public At Next(float height)
    {
        used += height + gap;
        return At.Row(used - height - gap, height);
    }

    /// <summary>The places of equal cells side by side in the next row.</summary>
    public At[] Next(float height, int cells)
    {
        var (top, width) = (used, (parent.Rect.Size.X + gap) / cells - gap);
        Next(height);
        return [.. Enumerable.Range(0, cells).Select(cell => At.TopLeft(cell * (width + gap), top, width, height))];
    }

    public void Skip(float height) => used += height;

    /// <summary>The heading of a group of rows.</summary>
    public void Section(string term)
    {
        var row = parent.Place("Section", Next(56f));
        row.Picture(null, At.BottomLeft(0f, 8f, 6f, 28f), Theme.Accent);
        row.Text(term, At.Fill(22f, 12f, 0f, 0f), Lettering.Section.Left());
    }

    /// <summary>
    /// A card with an icon, a name and perhaps a line of explanation, and so much room left on the right.
    /// </summary>
    public SceneObject Option(Sprite icon, string term, float room, string? captionTerm = null, float height = 0f)
    {
        var card = parent.Card(Next(height > 0f ? height : captionTerm is null ? 116f : 148f));
        card.Picture(icon, At.Left(32f, 0f, 58f, 58f), icon == Icons.GoldStar ? null : Theme.Accent);
        if (captionTerm is null)
        {
            card.Text(term, At.Fill(120f, 12f, room, 12f), Lettering.Name.Left());
            return card;
        }
        card.Text(term, At.TopLeft(120f, 18f, card.Rect.Size.X - 120f - room, 50f), Lettering.Name.Left());
        card.Text(captionTerm, At.Fill(120f, 68f, room, 12f), Lettering.Caption.Sized(30f).Left());
        return card;
    }

    /// <summary>An option with a slider, which is named after the term, and a label for its value.</summary>
    public (Slider Slider, Label Value) Slider(Sprite icon, string term, Action<float> changed, int steps = 0)
    {
        var card = Option(icon, term, 590f);
        return (card.Slider(term, At.Right(120f, 0f, 460f, 100f), changed, steps),
            card.Write("", At.Right(20f, 0f, 96f, 60f), Lettering.Name.In(Theme.Accent)));
    }

    /// <summary>An option with a switch, which is named after the term.</summary>
    public Toggle Switch(Sprite icon, string term, Action<bool>? changed, string? captionTerm = null) =>
        Option(icon, term, 190f, captionTerm).Switch(term, At.Right(32f, 0f, 132f, 68f), changed);
}
