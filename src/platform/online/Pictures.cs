/*
 * Draws a player's emblem as vector shapes from the id alone, so the same id gives the same
 * picture. Both public loads hand a sprite to the private one, which renders it to a texture
 * inside a backend request and passes the answer to the callback.
 */
namespace Virida.Platform;

/// <summary>The services' pictures of players and achievements. They arrive top row first, in a later frame.</summary>
public static class Pictures
{
    private const int Pixels = 160;

    private static readonly Color[] Hues =
    [
        Color.Hex(0xFF7A59), Color.Hex(0xFFC53D), Color.Hex(0x8BE04E), Color.Hex(0x2EE6A6),
        Color.Hex(0x38BDF8), Color.Hex(0x7C8CFF), Color.Hex(0xC77DFF), Color.Hex(0xFF6FB5),
    ];

    public static void Load(Profile player, Action<Answer<Texture>> done) => Load(Of(player), done);

    public static void Load(AchievementDescription achievement, Action<Answer<Texture>> done) =>
        Load(achievement.Badge, done);

    /// <summary>
    /// A squadron emblem that the player's id decides: a colour, a stripe, and the outline of a craft.
    /// </summary>
    public static Sprite Of(Profile player) => new(player.Id, 100f, 100f, pen =>
    {
        const string disc = "M2 50a48 48 0 1 0 96 0a48 48 0 1 0 -96 0";
        // The id's first eight characters, read as hexadecimal, seed the picks below in turn, so
        // adding or reordering one changes existing players' emblems.
        var random = new RandomSource(Convert.ToInt32(player.Id[..8], 16));
        var hue = random.Pick(Hues);
        pen.Fill(disc, Ink.Vertical(0f, 100f, Dimmed(hue, 0.75f), Dimmed(hue, 0.25f)));
        // The box runs from -20 to 120, longer than the disc is wide, so it spans the disc at any
        // turn and is clipped to it.
        pen.Inside(disc, inside => inside.Turned(45f * random.Range(0, 4), 50f, 50f,
            turned => turned.Box(-20f, 38f, 140f, 24f, random.Pick(Hues).WithAlpha(0.4f))));

        var (shoulder, span, tip) = (random.Range(30, 50), random.Range(22, 36), random.Range(36, 72));
        var (waist, tail) = (random.Range(7, 13), random.Range(10, 20));
        // The halves mirror about x = 50: a span of 30 puts the wingtips at 20 and 80.
        foreach (var (side, shade) in new[] { (-1, 1f), (1, 0.8f) })
        {
            pen.Fill($"M50 15L{50 + side * 7} {shoulder}L{50 + side * span} {tip}v9L{50 + side * waist} 65" +
                $"L{50 + side * tail} 82L50 75Z", Dimmed(Color.White, shade));
        }
        pen.Fill("M50 32l4 12l-4 7l-4 -7Z", Dimmed(hue, 0.6f)).Ring(50f, 50f, 47f, hue, 4f);
    });

    private static Color Dimmed(Color color, float share) => Color.Lerp(Color.Hex(0x0A1424), color, share);

    private static void Load(Sprite picture, Action<Answer<Texture>> done) =>
        Backend.Current.Request(_ => picture.ToTexture(Pixels), done);
}
