namespace Virida.Platform;

/// <summary>One playing of a sound. Once that has ended, and when it is the default, it does nothing.</summary>
public readonly struct SoundHandle
{
    private readonly SoundVoice? voice;
    private readonly long ticket;

    internal SoundHandle(SoundVoice playing) => (voice, ticket) = (playing, playing.Ticket);

    public bool IsPlaying => Voice is not null;

    private SoundVoice? Voice => voice is { Route: not null } && voice.Ticket == ticket ? voice : null;

    public void Stop() => Voice?.Stop();

    public void FadeOut(float seconds) => Voice?.FadeOut(seconds);
}
