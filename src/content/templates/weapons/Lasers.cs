namespace Virida.Content;

/// <summary>How a growing laser behaves, and its look, 1 to 4.</summary>
public sealed record Lasers
{
    /// <summary>Long enough for the slowest bolt to cross the view.</summary>
    private const float BoltSeconds = 7f;

    private Lasers(int look, float length) => (Look, Length) = (look, length);

    public int Look { get; }

    private float Length { get; }

    private float GrowthSeconds { get; init; }

    private float? Interval { get; init; }

    /// <summary>A stream of bolts, each of which grows at the muzzle and then flies off.</summary>
    public static Lasers Bolts(int look, float every = 1.6f, float length = 1.5f) =>
        new(look, length) { Interval = every, GrowthSeconds = 0.45f };

    /// <summary>A laser that reaches out and draws back, taking <paramref name="seconds"/> each way.</summary>
    public static Lasers Pulse(int look, float length = 5f, float seconds = 1.5f) =>
        new(look, length) { GrowthSeconds = seconds };

    public static Lasers Steady(int look, float length = 4f) => new(look, length);

    internal Wyr_Laser_Launcher NewLauncher(Transform muzzle) => new()
    {
        shootingPoint = muzzle,
        isMovingLaser = Interval != null,
        isResizingLaser = Interval == null && GrowthSeconds > 0f,
        spawningDelay = Interval ?? 0f,
        laserLength = Length,
        resizingLength = Length,
        resizingSpeed = GrowthSeconds,
        laserLifeTime = BoltSeconds,
        useAlternativeLaser_1 = Look == 2,
        useAlternativeLaser_2 = Look == 3,
        useAlternativeLaser_3 = Look == 4,
    };
}
