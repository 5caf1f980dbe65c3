using System.Runtime.CompilerServices;

namespace Virida.Platform;

/// <summary>Sums the playing sounds for whoever pulls them: a sound device on its own thread, or a file.</summary>
public sealed class Mixer
{
    /// <summary>More than there are voices, because a stopped sound takes a moment to fade.</summary>
    private const int Channels = 64;

    private readonly MixerChannel[] channels = [.. Enumerable.Range(0, Channels).Select(_ => new MixerChannel())];
    private readonly Vector2[] scratch = new Vector2[Pcm.Block];
    private Limiter limiter;
    private volatile bool suspended;
    private float gain = 1f;

    /// <summary>Overwrites <paramref name="frames"/>, which must hold a whole number of blocks.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Render(Span<Vector2> frames)
    {
        frames.Clear();
        for (var start = 0; start < frames.Length && !(suspended && gain == 0f); start += Pcm.Block)
        {
            var block = frames.Slice(start, Pcm.Block);
            foreach (var channel in channels)
                channel.AddTo(block, scratch);
            foreach (ref var frame in block)
            {
                gain = Maths.MoveTowards(gain, suspended ? 0f : 1f, 0.002f);
                frame = limiter.Next(frame) * gain;
            }
        }
    }

    /// <summary>While suspended it is silent, and every sound keeps its place.</summary>
    internal void Suspend(bool value) => suspended = value;

    internal MixerChannel? FreeChannel() => Array.Find(channels, channel => channel.IsFree);
}
