namespace Virida.Content;

/// <summary>One of the buttons along the bottom of a dialog.</summary>
public readonly record struct Choice(string Term, Action? Click, ButtonKind? Kind = null);

/// <summary>
/// A pop-up: the screen dimmed, and a panel with a badge, a title, room for content and a row of buttons.
/// </summary>
public sealed class Dialog
{
    private const float Width = 940f;
    private const float Margin = 56f;
    private const float TitleRoom = 210f;

    /// <param name="titleTerm">Null leaves the title for code to write.</param>
    /// <param name="contentHeight">The room between the title and the buttons.</param>
    public Dialog(
        SceneObject canvas, string name, string? titleTerm, Sprite icon, float contentHeight, Color? tint = null,
        float fadeSeconds = View.UsualSeconds)
    {
        var root = canvas.Place(name, At.Fill()).Inactive();
        root.Rect.Blocks = true;
        root.Add(new Image { Color = Color.Hex(0x010710, 0.72f) });

        var buttonRoom = Kit.ButtonHeight + Margin + 36f;
        Frame = root.Panel(At.Centre(Width, TitleRoom + contentHeight + buttonRoom));
        Icon = Frame.Badge(icon, At.Top(0f, -76f, 152f, 152f), tint);
        var place = At.Row(92f, 76f, Margin);
        Title = titleTerm is null
            ? Frame.Write("", place, Lettering.Heading)
            : Frame.Text(titleTerm, place, Lettering.Heading);
        Frame.Picture(Plates.Divider, At.Row(180f, 3f, Margin), tint ?? Theme.Accent);
        Content = Frame.Place("Content", At.Fill(Margin, TitleRoom, Margin, buttonRoom));
        Popup = root.Add(new Popup { Body = Frame.Rect, Zoom = 0.88f, Seconds = fadeSeconds });
        Popup.Showing += static () => Audio.Play(Sounds.PopUp);
    }

    public Popup Popup { get; }

    public SceneObject Frame { get; }

    public Image Icon { get; }

    public Label Title { get; }

    /// <summary>828 wide.</summary>
    public SceneObject Content { get; }

    /// <summary>A text that fills the content; without a term, one for code to write.</summary>
    public Label Message(string? term = null) =>
        term is null ? Content.Write("", At.Fill(), Lettering.Body) : Content.Text(term, At.Fill(), Lettering.Body);

    /// <summary>Buttons side by side. Unless they say otherwise, the last is the primary one.</summary>
    public Button[] Buttons(params Choice[] choices)
    {
        const float gap = 28f;
        var width = MathF.Min((Width - 2f * Margin + gap) / choices.Length - gap, 560f);
        return [.. choices.Select((choice, i) => Frame.Button(
            choice.Term, At.Bottom((i - (choices.Length - 1) / 2f) * (width + gap), Margin, width, Kit.ButtonHeight),
            choice.Click, choice.Kind ?? (i == choices.Length - 1 ? ButtonKind.Primary : ButtonKind.Secondary)))];
    }

    public void Hide() => Popup.Hide();
}
