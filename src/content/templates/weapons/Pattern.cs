namespace Virida.Content;

/// <summary>
/// A bullet pattern in the making: start with a shape, then aim, repeat and combine it. Unless aimed it goes down the
/// screen. Angles are degrees, clockwise.
/// </summary>
public sealed partial record Pattern
{
    /// <summary>Bullets this far apart let the ship through from four units out.</summary>
    public const float Gap = 15f;

    /// <summary>A denser fan may be this wide, since the ship can still fly round it.</summary>
    public const float WidestWall = 30f;

    private Pattern(int look, IEnumerable<PatternBullet> bullets) => (BulletLook, Bullets) = (look, [.. bullets]);

    /// <summary>The pause before the emitter's next shot, which the mode then stretches.</summary>
    public float RestSeconds { get; private init; } = 1.2f;

    private PatternBullet[] Bullets { get; init; }

    private PatternAim Aim { get; init; }

    private int BulletLook { get; init; }

    private float Seconds => Bullets.Max(bullet => bullet.Time);

    public static Pattern Single() => new(5, [new(0f, 0f)]);

    /// <summary>Bullets spread evenly over <paramref name="degrees"/>.</summary>
    public static Pattern Fan(int count, float degrees) =>
        degrees <= WidestWall || degrees >= Gap * (count - 1)
            ? new(1, Across(count).Select(place => new PatternBullet(0f, place * degrees / 2f)))
            : throw new ArgumentException($"{count} bullets over {degrees} degrees leave no gap.");

    public static Pattern Ring(int count) => Fan(count, 360f - 360f / count).Look(2);

    /// <summary>A narrow wedge whose tip flies ahead.</summary>
    public static Pattern Arrow(int count = 5) =>
        new(3, Across(count).Select(place => new PatternBullet(0f, place * 11f, 1.3f - 0.25f * MathF.Abs(place))));

    /// <summary>Bullets that leave together and string out along one line.</summary>
    public static Pattern Lance(int count = 4) =>
        new(3, Across(count).Select(place => new PatternBullet(0f, 0f, 1.3f + 0.3f * place)));

    /// <summary>
    /// Arms that turn by <paramref name="turn"/> from each of their <paramref name="shots"/> to the next.
    /// </summary>
    public static Pattern Spiral(int arms, int shots, float turn = 17f, float every = 0.24f) =>
        Ring(arms).Burst(shots, every, turn).Look(4);

    /// <summary>A stream that snakes from side to side over <paramref name="degrees"/>.</summary>
    public static Pattern Wave(int shots = 10, float degrees = 50f, float every = 0.17f, float swings = 1f) =>
        new(1, Enumerable.Range(0, shots).Select(i =>
            new PatternBullet(i * every, MathF.Sin(MathF.Tau * swings * i / shots) * degrees / 2f)));

    /// <summary>A fan laid down one bullet at a time; negative degrees go the other way.</summary>
    public static Pattern Sweep(int count, float degrees, float every = 0.14f) =>
        new(3, Fan(count, MathF.Abs(degrees)).Bullets
        .Select((bullet, i) => new PatternBullet(i * every, bullet.Angle * MathF.Sign(degrees))));

    /// <summary>Two rings that curl through each other like petals.</summary>
    public static Pattern Flower(int petals = 6) => Ring(petals).Curling(22f).Mirrored().Look(4);

    public BulletPattern Build() =>
        new([.. Bullets.OrderBy(bullet => bullet.Time)], Aim, Shots.PatternBullet(BulletLook));

    /// <summary>Evenly from -1 to 1.</summary>
    private static IEnumerable<float> Across(int count) =>
        Enumerable.Range(0, count).Select(i => count == 1 ? 0f : 2f * i / (count - 1) - 1f);
}
