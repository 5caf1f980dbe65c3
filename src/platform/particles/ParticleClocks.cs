namespace Virida.Platform;

/// <summary>What decides whether an effect's particles live, and how far on they are: the clock and its bounds.</summary>
internal struct ParticleClock(float lastBirth, float longestLife)
{
    public readonly float LastBirth = lastBirth;
    public readonly float LongestLife = longestLife;
    public float Now;

    // Particles exist whose births, on this clock, fall in [BornFrom, BornUntil].
    public float BornFrom;
    public float BornUntil = float.NegativeInfinity;
    public bool Paused;
    public bool OnRealTime;

    public readonly bool HasParticles =>
        MathF.Min(BornUntil, LastBirth) is var last && last >= BornFrom && Now < last + LongestLife;
}

/// <summary>
/// The clocks of a scene's effects, side by side, so that the late round advances those that need nothing else
/// without visiting the effects themselves.
/// </summary>
/// <remarks>
/// A crowd of impacts keeps thousands of effects running at once, scattered in memory. Each frame did no more for most of
/// them than move a clock on, but it read the effect and its transform to do so, and the crowd's frames slowed far
/// faster than the crowd grew.
/// </remarks>
internal sealed class ParticleClocks(Clock time)
{
    private readonly Stack<int> free = [];
    private ParticleClock[] clocks = new ParticleClock[16];
    private int used;

    public ref ParticleClock this[int slot] => ref clocks[slot];

    /// <summary>Keeps a clock, and returns its slot.</summary>
    public int Take(in ParticleClock clock)
    {
        if (!free.TryPop(out var slot))
        {
            if (used == clocks.Length)
                Array.Resize(ref clocks, clocks.Length * 2);
            slot = used++;
        }
        clocks[slot] = clock;
        return slot;
    }

    public void Release(int slot) => free.Push(slot);

    public void Prefetch(int slot) => Platform.Prefetch.Value(in clocks[slot]);

    /// <summary>An effect's late frame: moves its clock on, or says false once its particles are over for good.</summary>
    public bool Advance(int slot)
    {
        ref var clock = ref clocks[slot];
        if (!clock.HasParticles)
            return false;
        if (!clock.Paused)
            clock.Now += clock.OnRealTime ? time.RealDelta : time.Delta;
        return true;
    }
}
