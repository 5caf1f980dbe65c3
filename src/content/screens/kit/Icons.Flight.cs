/*
 * Holds sprites drawn from path text on a hundred-unit square, using the drawing helpers that the
 * partial class shares. Plain silhouettes are a single path, while pictures with several opacities
 * or a rotation are built on the pen in layers, later calls over earlier ones. An upgrade's number
 * selects its picture from a fixed list.
 */
namespace Virida.Content;

// The ship, its upgrades and its goals.
public static partial class Icons
{
    /// <summary>
    /// GoldStar's facets repeat these coordinates, joining the point 50 54 to a tip and the next
    /// inner corner clockwise, so move a corner in both places or the shading leaves the outline.
    /// </summary>
    private const string StarOutline = "M50 4L63 35L97 38L71 61L79 94L50 76L21 94L29 61L3 38L37 35Z";
    private const string Rocket = "M50 2Q64 16 62 38V56L76 72V82L60 75H40L24 82V72L38 56V38Q36 16 50 2Z";

    public static Sprite Star { get; } = Shape("Star", StarOutline);

    /// <summary>The faceted gold star of the wallet, in its own colours.</summary>
    public static Sprite GoldStar { get; } = Icon("GoldStar", pen => pen
        .Fill(StarOutline, Ink.Vertical(4, 94, Color.Hex(0xFFF08A), Color.Hex(0xFFC21F)))
        .Fill("M50 54V4L63 35ZM50 54L97 38L71 61ZM50 54L79 94L50 76ZM50 54L21 94L29 61ZM50 54L3 38L37 35Z",
            Color.Hex(0xE08A00, 0.6f)));

    public static Sprite Ship { get; } = Shape(
        "Ship", "M50 3L57 28L60 46L88 66V54H92V86H88V81L62 77L60 88H40L38 77L12 81V86H8V54H12V66L40 46L43 28Z" +
        "M50 30L45 50L50 58L55 50Z");

    public static Sprite Target { get; } = Icon("Target", pen => pen.Disc(50, 50, 33, Faint)
        .Stroke(Circle(33) + "M50 5V28M50 72V95M5 50H28M72 50H95", Color.White, LineWidth)
        .Disc(50, 50, 8, Color.White));

    public static Sprite Flag { get; } = Outlined("Flag", "M20 12H86L71 34L86 56H20Z", "M20 56V92");

    public static Sprite Skull { get; } = Shape(
        "Skull", "M50 6Q88 6 88 44Q88 62 73 69V90H61V79H55V90H45V79H39V90H27V69Q12 62 12 44Q12 6 50 6Z" +
        Circle(12, 33, 45) + Circle(12, 67, 45));

    /// <summary>
    /// The ends of a lobe lie 35 across and 30 up from each other, about 46.1 apart, so radius 23
    /// makes it practically a half circle.
    /// </summary>
    public static Sprite Heart { get; } = Shape("Heart", "M50 89L15 53A23 23 0 0 1 50 23A23 23 0 0 1 85 53Z");

    public static Sprite MainGun { get; } =
        Shape("MainGun", "M50 3Q60 14 60 28V42H40V28Q40 14 50 3ZM42 51H58V68H70L78 94H22L30 68H42Z");

    public static Sprite WingGuns { get; } = Shape(
        "WingGuns", "M19 6Q27 15 27 26V38H11V26Q11 15 19 6ZM81 6Q89 15 89 26V38H73V26Q73 15 81 6Z" +
        "M14 47H24V68L43 56L50 36L57 56L76 68V47H86V72L95 79V90L60 84L50 94L40 84L5 90V79L14 72Z");

    public static Sprite Magnet { get; } = Shape(
        "Magnet", "M13 34H37V56A13 13 0 0 0 63 56V34H87V56A37 37 0 0 1 13 56ZM13 9H37V25H13ZM63 9H87V25H63Z");

    /// <summary>
    /// The flame's tip at y 108 lies outside the square until the turn: 58 from the centre becomes
    /// about 41 along both axes at 45 degrees, which brings it back inside.
    /// </summary>
    public static Sprite Missile { get; } = Icon("Missile", pen => pen.Turned(45f, 50, 50, turned => turned
        .Fill(Rocket + Circle(6, 50, 32), Color.White).Fill("M42 80H58L50 108Z", Color.White.WithAlpha(0.6f))));

    public static Sprite Laser { get; } =
        Icon("Laser", pen => pen.Box(36, 2, 28, 66, Faint).Box(44, 2, 12, 66, Color.White)
        .Fill("M50 54L58 66L84 58L68 74L92 82H66L62 96H38L34 82H8L32 74L16 58L42 66Z", Color.White)
        .Stroke("M23 14V40M77 14V40", Color.White, 5f));

    public static Sprite Shield { get; } = Icon("Shield", pen => pen
        .Stroke("M50 6L87 19V48Q86 79 50 95Q14 79 13 48V19Z", Color.White, 7f)
        .Fill("M50 21L74 29V49Q73 69 50 80Q27 69 26 49V29Z", Color.White.WithAlpha(0.75f)));

    /// <summary>
    /// The side stamps overhang the square at x -12 and 50, but the rocket only fills 24 to 76 of
    /// its own width. At 62 wide, its ink runs from about 3 to 35 on the left and 65 to 97 on the
    /// right.
    /// </summary>
    public static Sprite Barrage { get; } = Icon("Barrage", pen =>
    {
        var rocket = Icon(
            "Rocket", small => small.Fill(Rocket, Color.White).Fill("M42 80H58L50 104Z", Color.White.WithAlpha(0.6f)));
        pen.Stamp(rocket, 19, 0, 62, 68).Stamp(rocket, -12, 30, 62, 68).Stamp(rocket, 50, 30, 62, 68);
    });

    public static Sprite Speed { get; } =
        Icon("Speed", pen => pen.Stroke("M18 46L50 14L82 46M18 84L50 52L82 84", Color.White, 14f));

    public static Sprite FireRate { get; } = Shape("FireRate", "M60 4L18 57H44L38 96L82 40H55Z");

    /// <summary>
    /// The list must stay in the numeric order of Upgrade: 0 gives Heart, 3 Magnet and 7 Barrage. A
    /// value beyond 7 throws, so a new upgrade needs its icon added at the matching position.
    /// </summary>
    public static Sprite Of(Upgrade upgrade) =>
        ((Sprite[])[Heart, MainGun, WingGuns, Magnet, Missile, Laser, Shield, Barrage])[(int)upgrade];
}
