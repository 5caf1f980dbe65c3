namespace Virida.Game;

/// <summary>The copies of one template. An inactive copy is free; deactivating one gives it back.</summary>
/// <param name="count">How many copies are made before the run starts.</param>
/// <remarks>
/// The oldest free copy is the one handed out. A crowded pool is not walked from its start for that: it keeps a bit
/// for each place in its list, set whenever the copy there is switched off, so that every free copy's bit is set. A
/// lookup reads the set bits from the lowest up and clears those of the copies that it finds in use again.
/// </remarks>
public sealed class Pool(Template template, int count = 0)
{
    private const int BitsPerWord = 64;

    private readonly List<SceneObject> copies = [];

    // What the copy at each place calls when it is switched off; a place keeps its own for any copy that moves in.
    private readonly List<Action<SceneObject>> releases = [];
    private ulong[] mayBeFree = [];

    // No bit is set in the words below it.
    private int firstWord;

    public Template Template => template;

    public int Count => count;

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<SceneObject> Copies => copies;

    /// <summary>
    /// The oldest copy whose own switch is off, or null when all are in use. A copy that was destroyed is inactive, but
    /// of no further use.
    /// </summary>
    public SceneObject? FirstFree()
    {
        var words = Words(copies.Count);
        for (var word = firstWord; word < words; word++)
        {
            ref var bits = ref mayBeFree[word];
            while (bits != 0)
            {
                var bit = BitOperations.TrailingZeroCount(bits);
                var copy = copies[word * BitsPerWord + bit];
                if (!copy.IsActiveSelf && copy.IsAlive)
                {
                    firstWord = word;
                    return copy;
                }
                bits &= ~(1UL << bit);
            }
        }
        firstWord = words;
        return null;
    }

    /// <summary>Appends a copy, which stays in the pool until it is removed.</summary>
    public void Add(SceneObject copy)
    {
        var place = copies.Count;
        copies.Add(copy);
        if (Words(copies.Count) > mayBeFree.Length)
            Array.Resize(ref mayBeFree, Math.Max(4, mayBeFree.Length * 2));
        if (place == releases.Count)
            releases.Add(ReleaseOf(place));
        Settle(place);
    }

    /// <summary>Takes out the copies that match, keeping the others in their order, and returns those taken.</summary>
    public List<SceneObject> RemoveAll(Predicate<SceneObject> match)
    {
        var removed = copies.FindAll(match);
        if (removed.Count == 0)
            return removed;
        for (var place = 0; place < copies.Count; place++)
            copies[place].SwitchedOff -= releases[place];
        copies.RemoveAll(match);

        Array.Clear(mayBeFree);
        firstWord = 0;
        for (var place = 0; place < copies.Count; place++)
            Settle(place);
        return removed;
    }

    private static int Words(int copies) => (copies + BitsPerWord - 1) / BitsPerWord;

    /// <summary>Has the copy at a place tell the pool when it is switched off, and counts it if it is now.</summary>
    private void Settle(int place)
    {
        copies[place].SwitchedOff += releases[place];
        if (!copies[place].IsActiveSelf)
            Mark(place);
    }

    private Action<SceneObject> ReleaseOf(int place) => _ => Mark(place);

    private void Mark(int place)
    {
        var word = place / BitsPerWord;
        mayBeFree[word] |= 1UL << place % BitsPerWord;
        firstWord = Math.Min(firstWord, word);
    }
}

/// <summary>Putting a pooled copy to use.</summary>
public static class PooledCopies
{
    /// <summary>Places a copy and activates it.</summary>
    public static SceneObject Show(this SceneObject copy, Vector3 position)
    {
        copy.Transform.Position = position;
        copy.SetActive(true);
        return copy;
    }

    /// <inheritdoc cref="Show(SceneObject, Vector3)"/>
    public static SceneObject Show(this SceneObject copy, Vector3 position, Quaternion rotation)
    {
        copy.Transform.Rotation = rotation;
        return copy.Show(position);
    }
}
