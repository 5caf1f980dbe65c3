/*
 * Holds more sprites of the shared icon class, again as path text on the hundred-unit square.
 * Where a picture is a closed body with lines on it, the outline gets a faint fill and a white
 * stroke, and the extra lines are only stroked. Pictures that need solid white areas, clipping or
 * a second colour work on the pen directly. The two mouse-button icons come from one helper and
 * differ only in the half that is lit.
 */
namespace Virida.Content;

// Settings, services and the controls.
public static partial class Icons
{
    /// <summary>
    /// One body, 22 to 78 across, serves as fill, clip and outline in Clicking, so its three layers
    /// can't drift apart.
    /// </summary>
    private const string Mouse = "M50 6A28 28 0 0 1 78 34V66A28 28 0 0 1 22 66V34A28 28 0 0 1 50 6Z";

    public static Sprite Music { get; } =
        Icon("Music", pen => pen.Stroke("M36 74V22L84 12V66M36 38L84 28", Color.White, LineWidth)
        .Disc(25, 75, 15, Color.White).Disc(73, 67, 15, Color.White));

    /// <summary>
    /// The sound waves are passed as detail because they are open curves: in the outline they would
    /// be filled as well as stroked.
    /// </summary>
    public static Sprite Speaker { get; } =
        Outlined("Speaker", "M8 36H26L50 16V84L26 64H8Z", "M65 36Q75 50 65 64M78 22Q101 50 78 78");

    public static Sprite Globe { get; } = Icon("Globe", pen => pen.Disc(50, 50, 42, Faint)
        .Stroke(Circle(42) + "M50 8Q14 50 50 92Q86 50 50 8M12 36H88M12 64H88", Color.White, 6f));

    public static Sprite User { get; } = Outlined("User", Circle(19, 50, 29) + "M13 90Q15 60 50 60Q85 60 87 90Z");

    public static Sprite Cloud { get; } =
        Outlined("Cloud", "M27 79A20 20 0 0 1 24 40A27 27 0 0 1 76 43A18 18 0 0 1 75 79Z");

    /// <summary>
    /// Lower-case commands are relative, so the three bars share a baseline only because top and
    /// height add up to 88: 56 + 32, 12 + 76 and 36 + 52.
    /// </summary>
    public static Sprite Chart { get; } = Shape("Chart", "M12 56h18v32h-18zM41 12h18v76h-18zM70 36h18v52h-18z");

    public static Sprite Privacy { get; } =
        Outlined("Privacy", "M50 7L86 19V48Q85 78 50 93Q15 78 14 48V19Z", "M34 49L46 61L67 37");

    public static Sprite Mail { get; } = Outlined("Mail", "M8 22H92V80H8Z", "M10 25L50 56L90 25");

    public static Sprite Bell { get; } =
        Outlined("Bell", "M13 74Q24 64 24 40A26 28 0 0 1 76 40Q76 64 87 74Z", "M41 89H59");

    public static Sprite Gift { get; } = Outlined(
        "Gift", "M10 32H90V50H83V90H17V50H10Z",
        "M50 32V90M17 50H83M50 32Q40 4 28 13Q18 28 50 32Q82 28 72 13Q60 4 50 32");

    /// <summary>
    /// The frame is faint but the triangle solid, which Outlined can't do, since it gives its
    /// detail no fill.
    /// </summary>
    public static Sprite Video { get; } = Icon("Video", pen => pen.Fill("M8 20H92V80H8Z", Faint)
        .Stroke("M8 20H92V80H8Z", Color.White, LineWidth).Fill("M39 33L68 50L39 67Z", Color.White));

    /// <summary>
    /// The bowl's arc spans 46 units at radius 23, a half circle whose lowest point is y 63, and
    /// the stem starts just below it at 64.
    /// </summary>
    public static Sprite Trophy { get; } = Outlined(
        "Trophy", "M27 11H73V40A23 23 0 0 1 27 40Z", "M27 21H9Q9 48 29 50M73 21H91Q91 48 71 50M50 64V87M30 89H70");

    public static Sprite Podium { get; } =
        Outlined("Podium", "M7 88V52H35V30H65V62H93V88Z", "M35 52V88M65 62V88M50 12V13");

    public static Sprite Medal { get; } =
        Outlined("Medal", Circle(27, 50, 65), "M35 41L19 9H39L50 33L61 9H81L65 41M50 57V73");

    public static Sprite Share { get; } = Icon("Share", pen => pen.Stroke("M74 20L24 50L74 80", Color.White, LineWidth)
        .Disc(74, 20, 16, Color.White).Disc(24, 50, 16, Color.White).Disc(74, 80, 16, Color.White));

    public static Sprite Vibration { get; } =
        Outlined("Vibration", "M32 11H68V89H32Z", "M18 32V68M82 32V68M5 43V57M95 43V57");

    public static Sprite Clock { get; } = Outlined("Clock", Circle(42), "M50 26V52L67 62");

    public static Sprite Hourglass { get; } =
        Outlined("Hourglass", "M25 10H75Q75 38 54 50Q75 62 75 90H25Q25 62 46 50Q25 38 25 10Z", "M16 10H84M16 90H84");

    public static Sprite Leaf { get; } = Outlined("Leaf", "M24 74Q2 18 88 12Q92 94 24 74Z", "M10 90L60 42");

    public static Sprite Camera { get; } = Outlined("Camera", "M8 28H28L36 16H64L72 28H92V84H8Z" + Circle(16, 50, 54));

    public static Sprite Monitor { get; } = Outlined("Monitor", "M8 15H92V69H8Z", "M50 69V86M30 87H70");

    /// <summary>
    /// The first flag 1 asks for the longer arc. With radius 43 and ends 70 apart, its centre falls
    /// at about y 55 and its top at 12; the shorter arc would be a shallow cap.
    /// </summary>
    public static Sprite Gauge { get; } = Outlined("Gauge", "M15 80A43 43 0 1 1 85 80Z", "M50 62L69 35");

    public static Sprite Sun { get; } =
        Outlined(
            "Sun", Circle(19), "M50 6V17M50 83V94M6 50H17M83 50H94M19 19L27 27M73 73L81 81M81 19L73 27M27 73L19 81");

    public static Sprite LeftClick { get; } = Clicking("LeftClick", 0f);

    public static Sprite RightClick { get; } = Clicking("RightClick", 50f);

    public static Sprite SpaceKey { get; } = Outlined("SpaceKey", "M5 28H95V72H5Z", "M28 47V57H72V47");

    /// <summary>
    /// The dark stroke goes first, and the white fill then covers its inner half, leaving an edge
    /// of about 5 units that sets the arrow off from light backgrounds.
    /// </summary>
    public static Sprite Pointer { get; } = Icon("Pointer", pen =>
    {
        const string arrow = "M26 8L82 58L58 61L70 87L57 93L45 67L26 83Z";
        pen.Stroke(arrow, Theme.Night, 10f).Fill(arrow, Color.White);
    });

    /// <summary>
    /// The box at left 0 or 50 is wider than its half of the mouse, and Inside trims it to the
    /// body: for LeftClick, x 0 to 50 shows only from 22. It ends at y 44, where the dividing line
    /// is stroked last and covers the seam.
    /// </summary>
    private static Sprite Clicking(string name, float left) => Icon(name, pen => pen.Fill(Mouse, Faint)
        .Inside(Mouse, inside => inside.Box(left, 0, 50, 44, Color.White))
        .Stroke(Mouse + "M22 44H78M50 6V44", Color.White, 6f));
}
