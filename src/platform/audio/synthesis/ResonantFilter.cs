/*
 * Filters a block of stereo frames in place, both channels at once. Its two state vectors carry
 * over from block to block, so each sound needs a filter of its own, reset before the next sound.
 */
using System.Runtime.CompilerServices;

namespace Virida.Platform;

/// <summary>A two-pole state-variable filter, which stays stable however fast its cut-off moves.</summary>
internal struct ResonantFilter
{
    private Vector2 bandState;
    private Vector2 lowState;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Apply(Span<Vector2> block, Passband passband, float hertz, float q)
    {
        // The cap of 0.42 keeps the tangent away from its pole at half the sample rate; a cut-off
        // above 18522 Hz acts as 18522.
        var slope = MathF.Tan(MathF.PI * MathF.Min(hertz / Pcm.Rate, 0.42f));
        var damping = 1f / q;
        var scale = 1f / (1f + slope * (slope + damping));
        var (bandMemory, lowMemory) = (bandState, lowState);
        foreach (ref var frame in block)
        {
            var band = (bandMemory + slope * (frame - lowMemory)) * scale;
            var low = lowMemory + slope * band;
            bandMemory = 2f * band - bandMemory;
            lowMemory = 2f * low - lowMemory;
            frame = passband switch
            {
                Passband.Low => low,
                Passband.Band => band * damping,
                _ => frame - band * damping - low,
            };
        }
        (bandState, lowState) = (bandMemory, lowMemory);
    }
}
