using System.Runtime.CompilerServices;

namespace Virida.Platform;

/// <summary>
/// One sound in the mixer. The game's thread fills a free channel and the device's thread frees it again, so
/// neither ever waits for the other.
/// </summary>
internal sealed class MixerChannel
{
    /// <summary>The most the gain moves in a block: from full to silent in 20 ms, which does not click.</summary>
    private const float Slew = Pcm.BlockSeconds / 0.02f;

    private readonly ClipReader reader = new();
    private volatile ISoundStream? stream;
    private volatile float wantedGain;
    private volatile bool stopping;
    private float gain;

    public bool IsFree => stream is null;

    /// <summary>The playing that it was last started for.</summary>
    public long Ticket { get; private set; }

    public void Start(long ticket, Sound sound, float pitch, float firstGain)
    {
        (Ticket, gain, wantedGain, stopping) = (ticket, firstGain, firstGain, false);
        stream = sound.Open(reader, pitch);
    }

    public void SetGain(float value) => wantedGain = value;

    public void Stop() => stopping = true;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void AddTo(Span<Vector2> block, Span<Vector2> scratch)
    {
        if (stream is not { } playing)
            return;
        var goesOn = playing.Read(scratch);
        var next = Maths.MoveTowards(gain, stopping ? 0f : wantedGain, Slew);
        var slope = (next - gain) / block.Length;
        for (var i = 0; i < block.Length; i++)
            block[i] += scratch[i] * (gain + slope * i);
        gain = next;
        if (!goesOn || stopping && gain == 0f)
            stream = null;
    }
}
