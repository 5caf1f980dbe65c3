/*
 * Cuts the tween's run into equal swings, each a blend between two neighbouring offsets from the
 * start value read in Begin.
 */
namespace Virida.Platform;

/// <summary>Swings a vector to and fro about its start value.</summary>
internal sealed class ShakeTween(
    SceneObject? target, Func<Vector3> read, Action<Vector3> write, float seconds, Vector3 strength,
    int vibrato, float randomness, bool fadeOut) : Tween(target, seconds)
{
    /// <summary>
    /// With a single swing both ends would be zero offsets and nothing would move.
    /// </summary>
    private readonly int swings = Math.Max(2, (int)(vibrato * seconds));
    private readonly int seed = Chance.Decoration.Next();
    private Vector3 start;

    private protected override void Begin() => start = read();

    private protected override void Apply(float amount)
    {
        var position = amount * swings;
        var swing = (int)position;
        write(start + Vector3.Lerp(Offset(swing), Offset(swing + 1), position - swing));
    }

    private Vector3 Offset(int swing)
    {
        // Zero at both ends, so the shake leaves from the start value and lands on it again.
        if (swing <= 0 || swing >= swings)
            return Vector3.Zero;

        var stray = (Noise.Hash(swing, 0, seed) * 2f - 1f) * randomness;
        var heading = Noise.Hash(0, 0, seed) * 360f + swing * 180f + stray;
        var (sin, cos) = MathF.SinCos(heading * Maths.DegreesToRadians);
        // Of 10 swings, offset 1 has fade 1 and offset 9 has 0.2.
        var fade = fadeOut ? 1f - (swing - 1f) / swings : 1f;
        return new Vector3(cos, sin, (sin - cos) * 0.7071f) * strength * fade;
    }
}
