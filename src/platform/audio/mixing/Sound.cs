namespace Virida.Platform;

/// <summary>Something that can be played. Holds no state of any one playing, so it may be shared.</summary>
public abstract class Sound
{
    /// <summary>How long it lasts; for a loop, one round. Known without synthesising anything.</summary>
    public abstract float Seconds { get; }

    public bool Loops { get; init; }

    /// <summary>Does the slow work that must come before it can be heard. Any thread may call it.</summary>
    public virtual void Prepare()
    {
    }

    /// <summary>What to read it from, using the channel's own reader if it suits; null if it is not prepared.</summary>
    internal abstract ISoundStream? Open(ClipReader reader, float pitch);
}

/// <summary>One playing of a sound, read on the sound device's thread.</summary>
internal interface ISoundStream
{
    /// <summary>Overwrites one block; false once the sound has ended.</summary>
    bool Read(Span<Vector2> block);
}
