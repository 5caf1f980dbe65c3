/*
 * Makes the buttons of the screens in layers: Pressable places an object and has Dress give it a
 * plate, a control, its sound and its reaction to the mouse, and the public builders then put an
 * icon and a caption on top. A ButtonKind carries the plate with colours that suit it, so the
 * three are chosen together. Dress is generic because other controls are dressed by it too.
 */
namespace Virida.Content;

/// <summary>A button's plate and the colours on it.</summary>
public sealed record ButtonKind(Sprite Plate, Color Text, Color Icon)
{
    /// <summary>The one thing that a screen is for.</summary>
    public static ButtonKind Primary { get; } = new(Plates.Primary, Theme.Night, Theme.Night);

    public static ButtonKind Secondary { get; } = new(Plates.Secondary, Theme.Text, Theme.Accent);

    public static ButtonKind Reward { get; } = new(Plates.Reward, Theme.Night, Theme.Night);

    public static ButtonKind Danger { get; } = new(Plates.Danger, Theme.Text, Theme.Danger);
}

// A button's object is named after its term, or else its icon.
public static partial class Kit
{
    public const float ButtonHeight = 124f;

    /// <summary>A button with a translated caption, and perhaps an icon before it.</summary>
    public static Button Button(
        this SceneObject parent, string term, At at, Action? click, ButtonKind? kind = null, Sprite? icon = null,
        string sound = Sounds.Press)
    {
        // A ButtonKind can't be a constant default value, so null stands for Secondary.
        kind ??= ButtonKind.Secondary;
        var button = parent.Pressable(term, at, click, kind.Plate, sound);
        // Measured on the placed object, so a row that stretches with its parent counts at its
        // real width.
        var (size, isWide) = (button.Owner.Rect.Size.Y, button.Owner.Rect.Size.X > 600f);
        // At height 124 the icon runs from 37 to 89 and the caption starts at 102. Past 600 wide,
        // the inset is repeated on the right, which centres the caption's box on the button.
        var inset = icon is null ? 28f : size * 0.82f;
        if (icon is not null)
            button.Owner.Picture(icon, At.Left(size * 0.3f, 0f, size * 0.42f, size * 0.42f), kind.Icon);
        var lettering = Lettering.Button.In(kind.Text).Sized(MathF.Min(size * 0.34f, 56f));
        button.Owner.Text(term, At.Fill(inset, 14f, isWide ? inset : 28f, 14f), lettering);
        return button;
    }

    public static Button IconButton(
        this SceneObject parent, Sprite icon, At at, Action? click, ButtonKind? kind = null,
        string sound = Sounds.Press)
    {
        kind ??= ButtonKind.Secondary;
        var button = parent.Pressable(icon.Name, at, click, kind.Plate, sound);
        var side = MathF.Min(at.Size.X, at.Size.Y) * 0.48f;
        button.Owner.Picture(icon, At.Centre(side, side), kind.Icon);
        return button;
    }

    /// <summary>A button with its icon above its caption.</summary>
    public static Button Tile(
        this SceneObject parent, string term, Sprite icon, At at, Action? click, ButtonKind? kind = null)
    {
        kind ??= ButtonKind.Secondary;
        var button = parent.Pressable(term, at, click, kind.Plate);
        // Shares of the height keep icon and caption apart: at 200, the icon takes 30 to 110 from
        // the top and the caption 118 to 188.
        var height = at.Size.Y;
        button.Owner.Picture(icon, At.Top(0f, height * 0.15f, height * 0.4f, height * 0.4f), kind.Icon);
        var lettering = Lettering.Button.In(kind.Text).Sized(29f) with { Spacing = 0.02f };
        button.Owner.Text(term, At.BottomRow(height * 0.06f, height * 0.35f, 10f), lettering);
        return button;
    }

    /// <summary>A button with sound and movement and nothing on it. Without a plate it draws nothing at all.</summary>
    public static Button Pressable(
        this SceneObject parent, string name, At at, Action? click, Sprite? plate = null, string sound = Sounds.Press)
    {
        var button = Dress(parent.Place(name, at), new Button(), plate, sound);
        // A null click adds no handler, leaving a button that still sounds and moves.
        button.Clicked += click;
        return button;
    }

    private static T Dress<T>(SceneObject node, T control, Sprite? plate, string sound, float pressedScale = 0.96f)
        where T : Control
    {
        if (plate is not null)
            node.Add(new Image(plate));
        node.Add(control).Used += () => Audio.Play(sound);
        // The initialiser runs before the look is added, so its group and highlight already exist
        // when OnEnable uses them. The highlight is added after the plate in order to lie over it.
        node.Add(new ControlLook(control, pressedScale)
        {
            Group = node.Add(new CanvasGroup()),
            Highlight = plate is null ? null : node.Add(new Image(Plates.Solid) { Color = Color.Clear }),
        });
        return control;
    }
}
