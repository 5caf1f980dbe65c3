namespace Virida.Platform;

/// <summary>Plays one sound group for its object, one playing at a time, and falls silent with it.</summary>
public sealed class AudioSource : Component
{
    private SoundHandle playing;

    public required string Sound { get; init; }

    public float Volume { get; init; } = 1f;

    public bool IsPlaying => playing.IsPlaying;

    public void Play()
    {
        playing.Stop();
        playing = Audio.Play(Sound, Volume);
    }

    public void Stop() => playing.Stop();

    protected override void OnDisable() => Stop();
}
