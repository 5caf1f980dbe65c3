/*
 * Resamples a clip in memory to the mixer's rate: Start rewinds the reader to a clip's first
 * frame, and each Read fills one block from where the last one ended.
 */
using System.Runtime.CompilerServices;

namespace Virida.Platform;

/// <summary>Reads a clip at any pitch, along a cubic curve through its frames.</summary>
internal sealed class ClipReader : ISoundStream
{
    private Vector2[] frames = [];
    private double position;
    private double step;
    private bool loops;

    public ClipReader Start(SoundClip clip, float pitch, bool looping)
    {
        (frames, position, step, loops) = (clip.Frames, 0, (double)pitch * clip.Rate / Pcm.Rate, looping);
        return this;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool Read(Span<Vector2> block)
    {
        foreach (ref var frame in block)
        {
            var index = (int)position;
            var t = (float)(position - index);
            var (a, b, c, d) = (At(index - 1), At(index), At(index + 1), At(index + 2));
            // Gives b at t = 0 and c at t = 1; a and d only shape the slope.
            frame = b + 0.5f * t * (c - a + t * (2f * a - 5f * b + 4f * c - d + t * (3f * (b - c) + d - a)));
            position += step;
        }
        if (loops)
            position %= frames.Length;
        return position < frames.Length;
    }

    /// <summary>
    /// The cast turns -1 into a huge number, so one test catches both ends. A loop wraps round;
    /// other clips read as silence there.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector2 At(int index) =>
        (uint)index < frames.Length ? frames[index] : loops ? frames[(index + frames.Length) % frames.Length] : default;
}
