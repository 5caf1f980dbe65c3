/*
 * Draws the chapter map's own sprites as vector shapes and registers those that are looked up by
 * key. The Outlines table becomes the white Emblems, one for each chapter, and Medallion sets an
 * emblem or a padlock in a ringed disc. Install ties both to their MapSprites keys and must run
 * before those keys are asked for. The other sprites are used directly, such as the start button's
 * plate and icon in ChapterPanel.
 */
namespace Virida.Content;

/// <summary>The medallions, marks and emblems of the chapter map.</summary>
internal static class MapArt
{
    private static readonly Color Dark = Color.Hex(0x0A1826);

    // Each place in a hundred units square: what is filled, and what is drawn as a line.
    private static readonly (string Fill, string Line)[] Outlines =
    [
        ("M54 32Q34 14 12 42Q34 30 54 34Q34 36 30 60Q42 42 54 36Q70 42 76 60Q76 36 56 33Q74 28 92 40Q78 14 56 30Q56 12 34 10Q48 18 54 32ZM14 92Q50 66 86 92Z", "M55 34Q44 56 50 80"),
        ("M6 52L30 14L44 34L60 8L94 52Z", "M12 68Q24 58 37 68T63 68T88 68M24 88Q37 78 50 88T76 88"),
        ("M44 12a6 6 0 0 1 12 0v28a6 6 0 0 1 -12 0zM18 32a6 6 0 0 1 12 -2l4 20a6 6 0 0 1 -12 2zM82 32a6 6 0 0 0 -12 -2l-4 20a6 6 0 0 0 12 2z", "M50 40V78M28 52L34 78M72 52L66 78M12 90H88"),
        ("M4 86L16 62L20 26H44L48 60L54 70L62 60L64 42H82L85 64L96 86ZM72 8a11 11 0 1 0 .1 0z", ""),
        ("", "M50 8a9 9 0 1 0 .1 0zM50 26V90M32 40H68M14 58Q18 88 50 90Q82 88 86 58M8 68L14 56L26 63M92 68L86 56L74 63"),
        ("", "M50 6V94M12 28L88 72M12 72L88 28M37 14L50 26L63 14M37 86L50 74L63 86M12 43L29 38L25 21M88 43L71 38L75 21M12 57L29 62L25 79M88 57L71 62L75 79"),
        ("M8 88V44L30 56V40L52 54V40L68 50L71 10H87L92 88ZM20 68v10h11v-10zM42 68v10h11v-10zM64 68v10h11v-10z", ""),
        ("M6 90V46H28V90ZM34 90V22L50 8L66 22V90ZM72 90V38H94V90ZM44 30v8h12v-8zM44 46v8h12v-8zM44 62v8h12v-8zM13 56v8h8v-8zM79 48v8h8v-8z", ""),
        ("M4 90L36 40H42L44 58L52 50L58 66L60 40H64L96 90Z", "M50 28V8M36 28L26 14M64 28L74 14"),
        ("M26 56A17 17 0 0 1 24 22A24 22 0 0 1 70 22A17 17 0 1 1 76 56H66L72 36H42L34 56ZM47 43H63L56 63H68L42 98L47 73H36Z", ""),
        ("M10 90V42L19 28L28 42V58H36V26L50 4L64 26V58H72V42L81 28L90 42V90H59V76L50 68L41 76V90ZM46 32v14h8v-14z", ""),
    ];

    /// <summary>
    /// Outlines must stay above this property, since static initialisers run from top to bottom and
    /// this one reads the table at once. Some places have no fill or no line; the added "M0 0" is a
    /// bare move that draws nothing but keeps the path from being empty.
    /// </summary>
    public static IReadOnlyList<Sprite> Emblems { get; } = [.. Outlines.Select(outline => new Sprite("Emblem", 100f, 100f, pen =>
        pen.Fill(outline.Fill + "M0 0", Color.White).Stroke("M0 0" + outline.Line, Color.White, 7f)) { Bleed = 4f })];

    /// <summary>In mode order.</summary>
    public static IReadOnlyList<(Sprite Icon, Color Color)> Modes { get; } =
        [(Icons.Ship, Theme.Good), (Icons.FireRate, Theme.Gold), (Icons.Skull, Theme.Danger), (Icons.Shield, Color.Hex(0xB79BFF))];

    /// <summary>The band round a medallion in which its goal marks lie.</summary>
    public static Sprite Band { get; } = new("Band", 200f, 200f, pen => pen
        .Disc(100f, 106f, 100f, Ink.Glow(Color.Black.WithAlpha(0.4f), 8f)).Disc(100f, 100f, 99f, Dark.WithAlpha(0.7f))
        .Ring(100f, 100f, 99f, Color.White.WithAlpha(0.3f), 2f))
    { Bleed = 28f };

    /// <summary>Four arcs that turn round the selected medallion.</summary>
    public static Sprite Sight { get; } = new("Sight", 200f, 200f, pen =>
    {
        // The arc lies on the circle of radius 100 about the centre (100, 100) and spans about 55
        // degrees, so four quarter turns leave gaps of about 35 degrees.
        const string arc = "M54 11A100 100 0 0 1 146 11";
        for (var quarter = 0; quarter < 4; quarter++)
            pen.Turned(quarter * 90f, 100f, 100f, turned => turned.Stroke(arc, Ink.Glow(Theme.Accent, 5f), 9f).Stroke(arc, Color.White, 5f));
    })
    { Bleed = 20f };

    /// <summary>A pale plate, for the map to tint.</summary>
    public static Sprite StartPlate { get; } = new("Start plate", 160f, 160f, pen =>
    {
        // The cut of 24 fits inside the border of 30, so the slanted corners lie wholly within it.
        // Plates keeps the same 6 to spare.
        var outline = Plates.Chamfered(160f, 160f, 24f);
        pen.Fill(outline, Ink.Glow(Color.White.WithAlpha(0.5f), 11f)).Fill(outline, Ink.Vertical(0f, 160f, Color.White, Color.Hex(0xB4C8DC)));
    })
    { Border = 30f, Bleed = 30f };

    /// <summary>Dark under any tint.</summary>
    public static Sprite StartIcon { get; } = new("Start icon", 100f, 100f, pen => pen.Stamp(Icons.Play, 0f, 0f, 100f, 100f, Theme.Night));

    /// <summary>
    /// Registers a function for each key rather than a finished sprite.
    /// </summary>
    public static void Install()
    {
        Resources.Register(MapSprites.ModeLocked, () => Icons.Lock);
        Resources.Register(MapSprites.ModeOpen, () => Icons.Unlock);
        Resources.Register(MapSprites.ThumbUp, () => Icons.ThumbUp);
        Resources.Register(MapSprites.ThumbDown, () => Icons.ThumbDown);
        Resources.Register(MapSprites.GoalReached, () => Icons.Dot);
        Resources.Register(MapSprites.GoalOpen, () => Icons.RadioOff);
        // The smaller radius, 44 against 64, sets a locked chapter apart by size as well as
        // colour.
        Resources.Register(MapSprites.ChapterLocked, () => Medallion(Icons.Lock, Theme.Muted, radius: 44f));
        // Keys count chapters from 1, so Emblems[0] belongs to chapter 1. Each pass has its own
        // emblem variable, so each function keeps the right one.
        foreach (var (index, emblem) in Emblems.Index())
            Resources.Register(MapSprites.ChapterOpen(index + 1), () => Medallion(emblem, Color.White, radius: 64f));
    }

    /// <summary>A bowed row of dots, to tint.</summary>
    public static Sprite Trail(float length) => new("Trail", length, 80f, pen =>
    {
        // The number of gaps, rounded down, so dots stand 27 or more apart: a length of 100 gives
        // 3 gaps of 33.3 and 4 dots. The length must be at least 27, because the lines below
        // divide by this number.
        var dots = (int)(length / 27f);
        for (var dot = 0; dot <= dots; dot++)
        {
            // The half sine lifts the row from 40 at both ends to 10 in the middle. With length
            // 270 there are 10 gaps, and dot 5 lands at (135, 10).
            var (x, y) = (length * dot / dots, 40f - 30f * float.SinPi((float)dot / dots));
            pen.Disc(x, y, 10f, Dark.WithAlpha(0.85f)).Disc(x, y, 6.5f, Color.White);
        }
    })
    { Bleed = 12f };

    /// <summary>
    /// Everything scales with the radius: at 64 the ring is about 5.3 wide and the emblem about 74
    /// square. The emblem's half side of 0.58 radius puts its corners about 0.82 radius out, inside
    /// the ring. It is centred at 68, slightly above the disc's centre at 70. The shadow reaches
    /// below the 140 square, which the bleed makes room for.
    /// </summary>
    private static Sprite Medallion(Sprite emblem, Color color, float radius) => new("Medallion", 140f, 140f, pen => pen
        .Disc(70f, 74f, radius + 4f, Ink.Glow(Color.Black.WithAlpha(0.5f), 5f))
        .Disc(70f, 70f, radius, Ink.Vertical(0f, 140f, Color.Hex(0x24506C), Dark)).Ring(70f, 70f, radius, color, radius / 12f)
        .Stamp(emblem, 70f - radius * 0.58f, 68f - radius * 0.58f, radius * 1.16f, radius * 1.16f, color))
    { Bleed = 16f };
}
