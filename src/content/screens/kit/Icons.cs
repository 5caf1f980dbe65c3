/*
 * Supplies the general icons and the helpers with which the whole partial class draws. Icon makes
 * the sprite from a name and a drawing action; Shape, Outlined and Padlock wrap it for common
 * styles, and Circle returns path text that can be joined to other paths. White ink lets a tint
 * given at the point of use set the colour, and lower opacity makes the weaker parts.
 */
namespace Virida.Content;

/// <summary>
/// Drawn icons, a hundred units square. They are white, to be tinted, unless their summary says otherwise.
/// </summary>
public static partial class Icons
{
    private const float LineWidth = 8f;

    /// <summary>
    /// Opacity rather than a grey marks the weak parts, so one tint colours body and line alike.
    /// </summary>
    private static readonly Color Faint = Color.White.WithAlpha(0.28f);

    public static Sprite Play { get; } = Shape("Play", "M26 12L88 50L26 88Z");

    public static Sprite Pause { get; } = Shape("Pause", "M22 14h20v72h-20zM58 14h20v72h-20z");

    public static Sprite Back { get; } = Icon("Back", pen => pen.Stroke("M64 16L30 50L64 84", Color.White, 12f));

    public static Sprite Forward { get; } = Icon("Forward", pen => pen.Stroke("M36 16L70 50L36 84", Color.White, 12f));

    public static Sprite Down { get; } = Icon("Down", pen => pen.Stroke("M18 35L50 67L82 35", Color.White, 12f));

    public static Sprite Close { get; } =
        Icon("Close", pen => pen.Stroke("M22 22L78 78M78 22L22 78", Color.White, 12f));

    public static Sprite Check { get; } = Icon("Check", pen => pen.Stroke("M14 52L39 77L86 25", Color.White, 13f));

    public static Sprite Plus { get; } = Icon("Plus", pen => pen.Stroke("M50 16V84M16 50H84", Color.White, 14f));

    public static Sprite RadioOn { get; } =
        Icon("RadioOn", pen => pen.Ring(50, 50, 41, Color.White, 11f).Disc(50, 50, 25, Color.White));

    public static Sprite RadioOff { get; } =
        Icon("RadioOff", pen => pen.Ring(50, 50, 41, Color.White.WithAlpha(0.5f), 11f));

    public static Sprite Dot { get; } = Icon("Dot", pen => pen.Disc(50, 50, 50, Color.White));

    public static Sprite Home { get; } = Outlined("Home", "M50 10L90 46H80V88H60V62H40V88H20V46H10Z");

    public static Sprite Replay { get; } = Icon("Replay", pen => pen
        .Stroke("M24 30A35 35 0 1 1 16 58", Color.White, 10f).Fill("M10 10V46H46Z", Color.White));

    public static Sprite Map { get; } =
        Outlined("Map", "M8 24L36 14L64 24L92 14V76L64 86L36 76L8 86Z", "M36 14V76M64 24V86");

    public static Sprite Wrench { get; } = Outlined(
        "Wrench", "M74 10A26 26 0 0 0 40 43L12 71A12 12 0 0 0 29 88L57 60A26 26 0 0 0 90 26L74 42L61 39L58 26Z");

    public static Sprite Gear { get; } = Icon("Gear", pen =>
    {
        // Eight steps of 45 degrees close the circle. The tooth is drawn at the top, its foot at y
        // 24, and the ring, 18 wide around radius 25, reaches up to y 16, so the two overlap
        // without a gap.
        for (var tooth = 0; tooth < 8; tooth++)
            pen.Turned(tooth * 45f, 50, 50, turned => turned.Fill("M42 4h16l4 20h-24z", Color.White));
        pen.Ring(50, 50, 25, Color.White, 18f);
    });

    public static Sprite Sliders { get; } = Icon("Sliders", pen => pen
        .Stroke("M10 22H90M10 50H90M10 78H90", Color.White.WithAlpha(0.55f), LineWidth)
        .Disc(66, 22, 12, Color.White).Disc(32, 50, 12, Color.White).Disc(58, 78, 12, Color.White));

    /// <summary>
    /// The dot of the i is a stroke only half a unit long, which the line's width turns into a
    /// spot. Question and Warning use the same trick.
    /// </summary>
    public static Sprite Info { get; } = Outlined("Info", Circle(42), "M50 46V72M50 29V29.5");

    public static Sprite Question { get; } =
        Outlined("Question", Circle(42), "M37 39A13 13 0 1 1 57 50Q50 54 50 59M50 73V73.5");

    public static Sprite Warning { get; } = Outlined("Warning", "M50 10L93 86H7Z", "M50 38V60M50 73V73.5");

    public static Sprite Power { get; } =
        Icon("Power", pen => pen.Stroke("M29 24A36 36 0 1 0 71 24M50 8V48", Color.White, 10f));

    public static Sprite Exit { get; } =
        Icon("Exit", pen => pen.Stroke("M46 12H14V88H46M38 50H90M70 29L91 50L70 71", Color.White, 9f));

    public static Sprite Lock { get; } = Padlock("Lock", "M30 46V30A20 20 0 0 1 70 30V46");

    public static Sprite Unlock { get; } = Padlock("Unlock", "M30 46V28A20 20 0 0 1 68 20");

    public static Sprite ThumbUp { get; } = Shape(
        "ThumbUp", "M6 44h17v44h-17zM29 44L48 8Q63 9 61 24L58 38H84Q96 40 93 52L85 80Q82 88 74 88H29Z");

    /// <summary>
    /// A half turn also swaps left and right: the cuff, at x 6 to 23 in ThumbUp, ends up at 77 to
    /// 94.
    /// </summary>
    public static Sprite ThumbDown { get; } =
        Icon("ThumbDown", pen => pen.Turned(180f, 50, 50, turned => turned.Stamp(ThumbUp, 0, 0, 100, 100)));

    /// <summary>Three quarters of a ring with a fading tail.</summary>
    public static Sprite Spinner { get; } =
        Icon("Spinner", pen => pen.Ring(50, 50, 42, Color.White.WithAlpha(0.15f), LineWidth)
        .Stroke("M50 8A42 42 0 0 1 50 92", Ink.Vertical(0, 90, Color.White.WithAlpha(0f), Color.White), LineWidth));

    /// <summary>
    /// The name is more than a label: Kit names the objects that show a sprite after it, so
    /// renaming an icon renames those objects too.
    /// </summary>
    private static Sprite Icon(string name, Action<Pen> draw) => new(name, 100f, 100f, draw) { Bleed = 4f };

    /// <summary>
    /// The stroke of 3 is centred on the edge, so it thickens the silhouette by about 1.5 on each
    /// side.
    /// </summary>
    private static Sprite Shape(string name, string outline) =>
        Icon(name, pen => pen.Fill(outline, Color.White).Stroke(outline, Color.White, 3f));

    /// <summary>
    /// The line is stroked after the fill so that it stays fully white. Detail is appended to the
    /// same path, so it must begin with its own M or it would continue from the outline.
    /// </summary>
    private static Sprite Outlined(string name, string outline, string detail = "") =>
        Icon(name, pen => pen.Fill(outline, Faint).Stroke(outline + detail, Color.White, LineWidth));

    /// <summary>
    /// The body is filled last because its top, y 44, has to hide the shackle's feet, which reach
    /// down to 46.
    /// </summary>
    private static Sprite Padlock(string name, string shackle) =>
        Icon(name, pen => pen.Stroke(shackle, Color.White, 10f)
        .Fill("M16 44H84V82L74 92H26L16 82ZM45 58h10v20h-10z", Color.White));

    /// <summary>
    /// Two half arcs are needed because an arc that ends where it starts draws nothing. Circle(19,
    /// 50, 29) goes from 50 10 to 50 48 and back. Whole-number parameters also keep a culture's
    /// decimal comma out of the path text.
    /// </summary>
    private static string Circle(int radius, int x = 50, int y = 50) =>
        $"M{x} {y - radius}A{radius} {radius} 0 0 1 {x} {y + radius}A{radius} {radius} 0 0 1 {x} {y - radius}Z";
}
