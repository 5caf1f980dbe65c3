namespace Virida.Tools;

/// <summary>A headless host with the game's sounds, whose mixer is recorded instead of heard.</summary>
public sealed class Studio : IDisposable
{
    private const int StepFrames = 23 * Pcm.Block;

    private readonly Mixer mixer = new();

    public Studio(int seed = 1)
    {
        Host = new Host(new HostOptions { Seed = seed });
        SoundBank.Install();
        Host.Use<SoundSystem>().Connect(mixer).Wait();
    }

    public Host Host { get; }

    /// <summary>Steps the host at about 60 frames a second and keeps what it sounds like.</summary>
    public SoundClip Record(float seconds, Action? eachFrame = null)
    {
        var frames = new Vector2[(Pcm.Frames(seconds) / StepFrames + 1) * StepFrames];
        for (var start = 0; start < frames.Length; start += StepFrames)
        {
            eachFrame?.Invoke();
            Host.Step((float)StepFrames / Pcm.Rate);
            mixer.Render(frames.AsSpan(start, StepFrames));
        }
        return new SoundClip(frames, Pcm.Rate);
    }

    /// <summary>Opens an empty scene and lets the last one's sounds die away.</summary>
    public void Hush()
    {
        Host.Open(() => { });
        Record(0.5f);
    }

    public void Dispose() => Host.Dispose();
}
