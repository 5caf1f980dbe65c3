namespace Virida.Content;

/// <summary>
/// The flight paths of waves. The view reaches from z -4.4 to 10.1 and out to x ±5.7, so they end beyond that; each
/// spends four seconds or more where the guns reach, within x ±2.8 and ahead of the ship.
/// </summary>
public static class Paths
{
    private const float Top = 11.5f;
    private const float Bottom = -7f;
    private const float Edge = 7.5f;

    /// <summary>Straight down one lane: the easiest.</summary>
    public static FlightPath Dive(float x = 0f) => new((x, Top), (x, Bottom));

    /// <summary>In at a top corner, down the near lane, and away across the bottom.</summary>
    public static FlightPath SweepIn(Side side) =>
        Path(side, (-5.5f, Top), (-2f, 7.6f), (-1.1f, 3f), (1.4f, -1.4f), (Edge, -4.5f));

    /// <summary>From one top corner to the opposite bottom one.</summary>
    public static FlightPath Slant(Side side) => Path(side, (-2.9f, Top), (3.4f, Bottom));

    /// <summary>Down one lane, round, and back up the other.</summary>
    public static FlightPath Hook(Side side) =>
        Path(side, (-1.9f, Top), (-1.9f, 4f), (0f, 2f), (1.9f, 4f), (1.9f, Top + 1f));

    /// <summary>A gentle weave down one half of the screen.</summary>
    public static FlightPath Slalom(Side side) =>
        Path(side, (-1.2f, Top), (-2.2f, 8f), (-0.3f, 4.2f), (-2.2f, 0.4f), (-0.6f, -3.6f), (-0.4f, Bottom));

    /// <summary>Hard turns from one edge of the field to the other.</summary>
    public static FlightPath Zigzag(Side side) =>
        Path(side, (-3.6f, Top), (2.1f, 7.4f), (-2.1f, 4f), (2.1f, 0.6f), (-4.5f, Bottom));

    /// <summary>Down one lane, once round the middle of the screen, and on down the same lane.</summary>
    public static FlightPath Loop(Side side) => Path(side,
        (-2f, Top), (-2f, 5f), (0f, 3f), (2f, 5f), (0f, 7f), (-2f, 5f), (-2f, Bottom));

    /// <summary>Across the screen, sinking a little. It leaves a gun little time, so it is flown slowly.</summary>
    public static FlightPath Cross(Side side, float z = 6.5f) =>
        Path(side, (-6.5f, z + 1.6f), (0f, z), (Edge, z - 0.6f)).At(1.4f);

    /// <summary>In at one top corner and out at the other, dipping to the middle.</summary>
    public static FlightPath Arc(Side side) =>
        Path(side, (-4.6f, Top), (-2.2f, 5.4f), (0f, 3.4f), (2.2f, 5.4f), (5f, Top + 1f)).At(2.1f);

    /// <summary>A figure of eight across the top half.</summary>
    public static FlightPath Eight(Side side) => Path(side,
        (-3.4f, Top), (0f, 6f), (1.5f, 4.4f), (2.7f, 6f), (1.5f, 7.4f), (0f, 6f), (-1.5f, 4.4f), (-2.7f, 6f), (-1f, 9f),
        (1.5f, Top + 1.5f));

    /// <summary>Inwards in a tightening turn, then out at the bottom.</summary>
    public static FlightPath Spiral(Side side) => Path(side,
        (-2.5f, Top), (-2.5f, 4.6f), (0f, 2f), (2.5f, 4.8f), (0.8f, 7.4f), (-0.6f, 5.4f), (-0.4f, 1f), (0f, Bottom));

    /// <summary>Up from behind along the edge, over the top of the field, and down at the ship.</summary>
    public static FlightPath Ambush(Side side) =>
        Path(side, (-5.4f, -6f), (-3.9f, 1f), (-3.3f, 6.8f), (-1.4f, 8.6f), (0.4f, 6.6f), (0.6f, Bottom));

    private static FlightPath Path(Side side, params (float X, float Z)[] points) => new FlightPath(points).From(side);
}
