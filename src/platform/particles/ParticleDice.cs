namespace Virida.Platform;

/// <summary>The random numbers of one particle, which come out the same each time it is drawn.</summary>
internal struct ParticleDice(int seed, int particle)
{
    private int rolls;

    public float Roll() => Noise.Hash(particle, rolls++, seed);
}
