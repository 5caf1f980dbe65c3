namespace Virida.Platform;

/// <summary>A stream of random numbers that its seed decides, the same on every machine.</summary>
public sealed class RandomSource(int seed)
{
    private ulong state = (ulong)seed * 0xD1342543DE82EF95ul;

    /// <summary>Uniform in [0, 1).</summary>
    public float Value() => (NextBits() >> 40) / 16777216f;

    /// <summary>Uniform over the non-negative integers.</summary>
    public int Next() => (int)(NextBits() >> 33);

    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>Uniform from <paramref name="min"/> to just below <paramref name="limit"/>; min when they meet.</summary>
    public int Range(int min, int limit) => limit <= min ? min : (int)(min + (long)(NextBits() % (ulong)((long)limit - min)));

    /// <summary>Uniform in ±<paramref name="amount"/>.</summary>
    public float Spread(float amount) => Range(-amount, amount);

    public bool OneIn(float odds) => Value() * odds < 1f;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector3 OnSphere()
    {
        var y = Spread(1f);
        var (sin, cos) = MathF.SinCos(Range(0f, MathF.Tau));
        var ring = MathF.Sqrt(1f - y * y);
        return new Vector3(cos * ring, y, sin * ring);
    }

    private ulong NextBits()
    {
        var bits = state += 0x9E3779B97F4A7C15ul;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9ul;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EBul;
        return bits ^ bits >> 31;
    }
}
