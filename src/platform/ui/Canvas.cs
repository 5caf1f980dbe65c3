namespace Virida.Platform;

/// <summary>
/// The root of a piece of interface: either the whole screen, or a small sign that stands in the world.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>
    /// At this scale, a unit of a canvas on the flight plane is about as large as a unit on the screen.
    /// </summary>
    public const float WorldScale = 0.0073f;

    private Canvas()
    {
    }

    /// <summary>The area that screens are designed for. A screen of another shape has more room on one axis.</summary>
    public static Vector2 Reference => new(1080f, 1920f);

    /// <summary>The screen in canvas units.</summary>
    public static Vector2 ScreenSize =>
        new Vector2(Screen.Aspect, 1f) * MathF.Max(Reference.Y, Reference.X / Screen.Aspect);

    /// <summary>A higher canvas is drawn over a lower one, and is asked about a press first.</summary>
    public int SortOrder { get; private init; }

    public bool IsInWorld { get; private init; }

    /// <summary>Screen pixels to a canvas unit.</summary>
    public float ScaleFactor => Screen.Height / ScreenSize.Y;

    /// <summary>A canvas over the whole screen, as a root object. Its origin is the middle of the screen.</summary>
    public static Canvas OnScreen(string name, int order = 0) =>
        Attach(new SceneObject(name), ScreenSize, new Canvas { SortOrder = order });

    /// <summary>
    /// A canvas that always faces the camera. It is drawn under all screen canvases and takes no presses.
    /// </summary>
    public static Canvas InWorld(string name, SceneObject? parent, Vector3 position, float width, float height)
    {
        var canvas = Attach(
            new SceneObject(name, parent), new Vector2(width, height),
                new Canvas { SortOrder = int.MinValue, IsInWorld = true });
        canvas.Transform.LocalPosition = position;
        canvas.Transform.LocalScale = new Vector3(WorldScale) / (parent?.Transform.Scale ?? Vector3.One);
        return canvas;
    }

    /// <summary>The topmost object of any canvas that stops a press at a screen point.</summary>
    public static SceneObject? Raycast(Vector2 screenPoint) => Host.Current.Use<Canvases>().Raycast(screenPoint).Object;

    /// <summary>The control that a press at a screen point would work.</summary>
    public static Control? ControlAt(Vector2 screenPoint) => Host.Current.Use<Canvases>().Raycast(screenPoint).Control;

    /// <summary>The transform position on this screen canvas that lies over a point of the world.</summary>
    public Vector3 PointOver(Vector3 world, Camera camera) =>
        Transform.TransformPoint(
            new Vector3((camera.WorldToViewport(world).XY() - new Vector2(0.5f)) * ScreenSize, 0f));

    /// <summary>Null while a canvas in the world cannot be seen.</summary>
    internal Matrix3x2? ToViewport()
    {
        if (!IsInWorld)
            return Matrix3x2.CreateScale(Vector2.One / ScreenSize) * Matrix3x2.CreateTranslation(0.5f, 0.5f);
        if (Camera.Main is not { } camera || camera.WorldToViewport(Transform.Position) is not { Z: > 0f } origin)
            return null;
        var unit = camera.WorldToViewport(Transform.Position + camera.Transform.Up * Transform.Scale.Y).Y - origin.Y;
        return Matrix3x2.CreateScale(unit / Screen.Aspect, unit) * Matrix3x2.CreateTranslation(origin.XY());
    }

    private protected override void Attach() => Host.Current.Use<Canvases>().Add(this);

    private protected override void Detach() => Host.Current.Use<Canvases>().Remove(this);

    private static Canvas Attach(SceneObject root, Vector2 size, Canvas canvas)
    {
        root.Add(new LayoutRect()).Place = At.Centre(size.X, size.Y);
        return root.Add(canvas);
    }
}
