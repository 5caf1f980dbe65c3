/*
 * Builds each power-up once as a shared instance holding a colour and a mesh. The private
 * constructor draws the common badge, then calls the given action to draw the sign on top. Signs
 * are flat outlines raised by Sign, and Rocket is reused by two of them.
 */
using static Virida.Content.Palette;

namespace Virida.Content;

/// <summary>A power-up: a level badge, 0.8 across, with its own colour and sign.</summary>
public sealed class PowerUpModel
{
    private PowerUpModel(uint rgb, Action<MeshBuilder> drawSign)
    {
        // Set before the mesh is made, because the drawing below reads this property.
        Color = Color.Hex(rgb);
        Mesh = MeshBuilder.Make(pen =>
        {
            pen.Paint(Navy).At(0f, -0.06f, 0f).Drum(0.44f, 0.08f, 6, 0.01f);
            pen.Paint(Color, 0.35f).Ring(0.41f, 0.335f, 0.06f, 6, 0.015f);
            // The disc's 0.34 radius slightly overlaps the rim's inner 0.335, which closes the
            // gap.
            pen.Paint(Color.Shaded(0.2f), 0.2f).At(0f, 0.026f, 0f).Disc(0.34f, 6);
            // The pen arrives painted and lifted, so a sign supplies only its shape. It rises from
            // 0.03 to 0.07, above the rim's 0.06.
            drawSign(pen.Paint(Color.Lerp(Color, Color.White, 0.5f), 0.35f).At(0f, 0.03f, 0f));
        });
    }

    public static PowerUpModel Health { get; } = new(0x1EDC5A, pen => Sign(pen.Mirrored(),
        (0f, 0.1f), (0.06f, 0.18f), (0.15f, 0.18f), (0.22f, 0.11f), (0.21f, 0f), (0f, -0.22f)));

    public static PowerUpModel Missile { get; } = new(0x1E7CFF, pen => Rocket(pen.Turned(yaw: 40f)));

    public static PowerUpModel Laser { get; } = new(0x0EF7F7, pen => Sign(pen,
        (0.1f, 0.26f), (0.04f, 0.06f), (0.17f, 0.06f), (-0.1f, -0.26f), (-0.04f, -0.05f), (-0.17f, -0.05f)));

    /// <summary>
    /// Starting at x 0.012 rather than 0 leaves a slit 0.024 wide between the mirrored halves.
    /// </summary>
    public static PowerUpModel Shield { get; } = new(0x8A74FF, pen => Sign(pen.Mirrored(),
        (0.012f, 0.23f), (0.09f, 0.17f), (0.19f, 0.16f), (0.18f, -0.03f), (0.11f, -0.16f), (0.012f, -0.24f)));

    public static PowerUpModel Barrage { get; } = new(0xFFAE1A, pen =>
    {
        // The pen is moved before it is scaled, so the offset stays 0.09 while the rocket shrinks.
        Rocket(pen.At(0f, 0f, 0.09f).Scaled(0.6f));
        Rocket(pen.Mirrored().At(0.155f, 0f, -0.06f).Turned(yaw: 14f).Scaled(0.6f));
    });

    public static PowerUpModel Speed { get; } = new(0xC4F01E, pen => Sign(pen.Row(2, z: 0.19f),
        (0f, 0.14f), (0.19f, -0.02f), (0.19f, -0.13f), (0f, 0.02f), (-0.19f, -0.13f), (-0.19f, -0.02f)));

    public static PowerUpModel FireRate { get; } = new(0xE8F2FF, pen =>
    {
        // Rounds are 0.15 apart and 0.104 wide, which leaves gaps of 0.046.
        var rounds = pen.Row(3, x: 0.15f);
        Sign(rounds, (0f, 0.2f), (0.052f, 0.1f), (0.052f, -0.09f), (-0.052f, -0.09f), (-0.052f, 0.1f));
        rounds.At(0f, 0f, -0.145f).Block(0.104f, 0.04f, 0.055f);
    });

    public Color Color { get; }

    public Mesh Mesh { get; }

    /// <summary>
    /// Half an outline, from the centreline back to it; mirroring completes the rocket.
    /// </summary>
    private static void Rocket(MeshBuilder pen) => Sign(pen.Mirrored(), (0f, 0.29f), (0.07f, 0.15f), (0.07f, -0.05f),
        (0.15f, -0.15f), (0.15f, -0.24f), (0.05f, -0.18f), (0f, -0.25f));

    private static void Sign(MeshBuilder pen, params ReadOnlySpan<(float X, float Z)> outline) =>
        pen.Prism(0.04f, 0f, outline);
}
