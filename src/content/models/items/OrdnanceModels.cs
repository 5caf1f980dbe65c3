/*
 * Builds the missile and rocket meshes from one shared recipe, Powered, and draws the crosshair
 * separately as flat shapes. The variants differ only in length, radius and colours.
 */
using static Virida.Content.Palette;

namespace Virida.Content;

/// <summary>Missiles and rockets, centred, and the mark on a missile's target.</summary>
public static class OrdnanceModels
{
    /// <summary>The guided missile, 0.7 long.</summary>
    public static Mesh Missile { get; } = Powered(0.7f, 0.08f, Pearl, Azure, Cyan);

    public static Mesh EnemyMissile { get; } = Powered(0.7f, 0.095f, Red, Magenta, Magenta);

    public static Mesh SideMissile { get; } = Powered(0.44f, 0.045f, Pearl, Azure, Cyan);

    /// <summary>The barrage's rocket, 0.5 long.</summary>
    public static Mesh Rocket { get; } = Powered(0.5f, 0.068f, Pearl, Azure, Cyan);

    public static Mesh EnemyRocket { get; } = Powered(0.56f, 0.08f, Red, Magenta, Magenta);

    /// <summary>Level, 1.3 across, for an unlit material.</summary>
    public static Mesh Crosshair { get; } = MeshBuilder.Make(pen =>
    {
        var line = pen.Paint(Cyan, 0.6f);
        // The third number is the inner radius, which makes this a ring 0.055 wide.
        line.Disc(0.42f, 24, 0.365f);
        // Each tick is 0.3 long and centred at 0.4, so it crosses the ring, from 0.25 to 0.55.
        line.Radial(4).At(0f, 0f, 0.4f).Panel(0.06f, 0.3f);
        pen.Paint(Pearl, 0.6f).Disc(0.04f).Radial(4)
            .Decal((0.5f, 0.5f), (0.5f, 0.28f), (0.43f, 0.28f), (0.43f, 0.43f), (0.28f, 0.43f), (0.28f, 0.5f));
    });

    /// <summary>
    /// The collar and exhaust are placed by fractions of the length, so they keep their places at
    /// any size: at 0.7 long, the exhaust starts at z -0.322.
    /// </summary>
    private static Mesh Powered(float length, float radius, Color body, Color tip, Color jet) => MeshBuilder.Make(pen =>
    {
        pen.Round(length, radius, body, tip);
        pen.Paint(Soot).At(0f, 0f, length * 0.1f).Forward().Drum(radius * 1.08f, length * 0.07f, 6);
        pen.At(0f, 0f, -length * 0.46f).Exhaust(radius * 0.8f, jet);
    });
}
