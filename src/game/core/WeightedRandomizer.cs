namespace Virida.Game;

/// <summary>Makes a <see cref="WeightedRandomizer{T}"/> without spelling out its key type.</summary>
public static class WeightedRandomizer
{
    public static WeightedRandomizer<R> From<R>(IReadOnlyDictionary<R, int> spawnRate) => new(spawnRate);
}

/// <summary>
/// Picks keys in proportion to their weights. The map stays the caller's and may change between draws.
/// </summary>
public sealed class WeightedRandomizer<T>(IReadOnlyDictionary<T, int> weights)
{
    private readonly IReadOnlyDictionary<T, int> _weights = weights;

    /// <summary>The map needs at least one entry. When every weight is 0, its last key is the answer.</summary>
    public T TakeOne()
    {
        var sorted = Sort(_weights);
        var roll = Chance.Range(0, sorted.Sum(pair => pair.Value));
        foreach (var (key, weight) in sorted)
        {
            if (roll < weight)
                return key;
            roll -= weight;
        }
        return sorted[^1].Key;
    }

    /// <summary>The map's pairs, lightest first.</summary>
    public static List<KeyValuePair<T, int>> Sort(IReadOnlyDictionary<T, int> weights) =>
        [.. weights.OrderBy(pair => pair.Value)];
}
