namespace Virida.Platform;

/// <summary>All of the game's randomness. With the same seed and the same input, a run repeats exactly.</summary>
public static class Chance
{
    /// <summary>For what only the eye or ear notices, so that graphics settings never change how a run plays.</summary>
    public static RandomSource Decoration => Host.Current.Decoration;

    public static RandomSource Rules => Host.Current.Rules;

    public static float Range(float min, float max) => Rules.Range(min, max);

    /// <inheritdoc cref="RandomSource.Range(int, int)"/>
    public static int Range(int min, int limit) => Rules.Range(min, limit);
}
