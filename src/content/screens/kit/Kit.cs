namespace Virida.Content;

/// <summary>The pieces that screens are written with. Each builds a child of the object it is called on.</summary>
public static partial class Kit
{
    /// <summary>The width of a page's column of content.</summary>
    public const float Column = 980f;

    /// <summary>Gives the pictures of the <c>sprite</c> tag their numbers.</summary>
    public static void Install(Host host) => host.Use<Typesetter>().InlineSprites =
    [
        Icons.GoldStar, Accented(Icons.Check), Accented(Icons.Info), Accented(Icons.Cloud), Accented(Icons.Trophy),
        Accented(Icons.Video), Accented(Icons.LeftClick), Accented(Icons.RightClick), Accented(Icons.Chart),
    ];

    /// <summary>A translated text, which follows the language.</summary>
    public static Label Text(this SceneObject parent, string term, At at, Lettering lettering) =>
        parent.Place(term, at).With(lettering.ToLabel("")).With(new LocalizedLabel(term)).Get<Label>();

    /// <summary>A label whose text is given here or written by code.</summary>
    public static Label Write(this SceneObject parent, string text, At at, Lettering lettering) =>
        parent.Place("Label", at).Add(lettering.ToLabel(text));

    public static Image Picture(this SceneObject parent, Sprite? sprite, At at, Color? tint = null) =>
        parent.Place(sprite?.Name ?? "Box", at).Add(new Image(sprite) { Color = tint ?? Color.White });

    /// <summary>A shade that is opaque at the top and clear at the bottom, in the tint.</summary>
    public static Shade Fade(this SceneObject parent, At at, Color tint) =>
        parent.Place("Fade", at).Add(new Shade(Plates.Fade) { Color = tint });

    public static SceneObject Panel(this SceneObject parent, At at) => parent.Picture(Plates.Panel, at).Owner;

    public static SceneObject Card(this SceneObject parent, At at) => parent.Picture(Plates.Card, at).Owner;

    public static SceneObject Well(this SceneObject parent, At at) => parent.Picture(Plates.Well, at).Owner;

    /// <summary>An icon in a lit hexagon. Gives the icon's image.</summary>
    public static Image Badge(this SceneObject parent, Sprite icon, At at, Color? tint = null) => parent
        .Picture(Plates.Badge, at, tint ?? Theme.Accent).Owner
        .Picture(icon, At.Fill(at.Size.Y * 0.26f), icon == Icons.GoldStar ? null : tint ?? Theme.Accent);

    /// <summary>A bar that fills to the right, smooth or in so many cells.</summary>
    public static ProgressBar Bar(this SceneObject parent, At at, Color color, int cells = 0)
    {
        var shape = cells > 0 ? Plates.Cells(cells) : Plates.Capsule;
        var track = parent.Picture(shape, at, Theme.Muted.WithAlpha(0.22f)).Owner;
        return track.Add(new ProgressBar { Fill = track.Picture(shape, At.Fill(), color) });
    }

    public static SceneObject Spinner(this SceneObject parent, At at) => parent
        .Picture(Icons.Spinner, at, Theme.Accent).Owner
        .Animate(static (spinner, time) => spinner.Transform.LocalEuler = new Vector3(0f, 0f, time * -320f));

    /// <summary>Poses an object every frame from the real seconds since it was last activated.</summary>
    public static SceneObject Animate(this SceneObject target, Action<SceneObject, float> pose) =>
        target.With(new Animation(pose));

    private static Sprite Accented(Sprite icon) =>
        new(icon.Name, 100f, 100f, pen => pen.Stamp(icon, 4f, 4f, 92f, 92f, Theme.Accent));

    private sealed class Animation(Action<SceneObject, float> pose) : Component
    {
        private float time;

        protected override void OnEnable() => pose(Owner, time = 0f);

        protected override void OnFrame() => pose(Owner, time += Time.RealDelta);
    }
}
