/*
 * Turns requests for a named sound into voices on the frame clock, and keeps the faders that set
 * their loudness. Register must come before Play, since it builds the route that ties a group to
 * its own fader, its bus and its level. Start then picks a voice and gives it a mixer channel if
 * there is one. Each frame the voices pass the routes' gain on to their channels.
 */
namespace Virida.Platform;

/// <summary>The sound groups, their buses and the playlist. With no mixer connected it only keeps time.</summary>
public sealed class SoundSystem : Facility
{
    private const int VoiceCount = 40;

    /// <summary>Copies of a sound that start closer together than this only add up to one loud copy.</summary>
    private const float ShortestGap = 0.03f;

    private readonly SoundVoice[] voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new SoundVoice())];
    /// <summary>
    /// Indexed by the value of MixerLevel. They stay out of sceneFaders, so a change of scene
    /// leaves these volumes as they were set.
    /// </summary>
    private readonly Fader[] levels = [.. Enum.GetValues<MixerLevel>().Select(_ => new Fader())];
    private readonly Dictionary<string, SoundRoute> routes = [];
    private readonly Dictionary<string, Fader> buses = [];
    private readonly Fader playlistFader = new();
    private readonly List<Fader> sceneFaders = [];
    private SoundHandle playlist;
    private Mixer? mixer;
    private long tickets;

    public SoundSystem() => sceneFaders.Add(playlistFader);

    public void Register(IEnumerable<SoundGroup> groups)
    {
        foreach (var group in groups)
        {
            // Groups that name the same bus share one fader, which must exist before RouteOf looks
            // it up.
            if (group.Bus is not null && !buses.ContainsKey(group.Bus))
                buses[group.Bus] = NewSceneFader();
            routes[group.Name] = RouteOf(group, NewSceneFader());
        }
    }

    /// <summary>
    /// Makes all that is played from now on audible. The registered sounds are synthesised one by one on a worker,
    /// and each is silent until its turn has come; the task ends when all are ready.
    /// </summary>
    public Task Connect(Mixer output)
    {
        mixer = output;
        // Listed before the worker starts, so that it does not walk the dictionary while Register
        // may change it.
        var sounds = routes.Values.Select(route => route.Group.Sound).ToList();
        return Task.Run(() => sounds.ForEach(sound => sound.Prepare()));
    }

    internal SoundHandle Play(string group, float volume, float pitch) =>
        Find(routes, group) is { } route ? Start(route, volume, pitch) : default;

    internal float Length(string group) => Find(routes, group)?.Group.Sound.Seconds ?? 0f;

    internal void FadeGroup(string group, float volume, float seconds) =>
        Find(routes, group)?.Own.FadeTo(volume, seconds);

    internal void FadeBus(string bus, float volume, float seconds) => Find(buses, bus)?.FadeTo(volume, seconds);

    internal void PlayPlaylist(Song song)
    {
        playlist.Stop();
        playlist = Start(RouteOf(new SoundGroup("Playlist", song), playlistFader), 1f, 1f);
    }

    internal void FadePlaylist(float volume, float seconds) => playlistFader.FadeTo(volume, seconds);

    internal void StopPlaylist() => playlist.Stop();

    internal void SetDecibels(MixerLevel level, float decibels) =>
        levels[(int)level].FadeTo(float.IsNaN(decibels) ? 0f : Pcm.Gain(decibels), 0f);

    internal float Decibels(MixerLevel level) => Pcm.Decibels(levels[(int)level].Volume);

    protected internal override void OnFrameStart()
    {
        // Faders move first, so that the voices send out this frame's gain and not the last one's.
        foreach (var fader in sceneFaders)
            fader.Advance(Time.RealDelta);
        foreach (var voice in voices)
            voice.Advance(Time.RealDelta);
    }

    protected internal override void OnSceneUnloaded()
    {
        foreach (var voice in voices)
            voice.Stop();
        foreach (var fader in sceneFaders)
            fader.Reset();
    }

    protected internal override void OnBackground(bool inBackground) => mixer?.Suspend(inBackground);

    private static T? Find<T>(Dictionary<string, T> named, string name) where T : class
    {
        if (!named.TryGetValue(name, out var found))
            Log.Error($"No sound group or bus is named \"{name}\".");
        return found;
    }

    private Fader NewSceneFader()
    {
        sceneFaders.Add(new Fader());
        return sceneFaders[^1];
    }

    private SoundRoute RouteOf(SoundGroup group, Fader own) => new(
        group, own, group.Bus is null ? null : buses[group.Bus],
        levels[(int)group.Level], levels[(int)MixerLevel.MasterVol]);

    private SoundHandle Start(SoundRoute route, float volume, float pitch)
    {
        SoundVoice? free = null, oldest = null, oldestOfGroup = null;
        var inGroup = 0;
        foreach (var voice in voices)
        {
            // Only sounds that end can be taken for another group, so a burst of effects does not
            // cut off the music.
            if (voice.Route is null)
                free = voice;
            else if (!voice.Route.Group.Sound.Loops)
                oldest = Older(oldest, voice);

            if (!ReferenceEquals(voice.Route, route))
                continue;
            // At 60 frames a second, a copy one frame after another (0.017 s) is dropped, and one
            // two frames after (0.033 s) may play.
            if (voice.Age < ShortestGap)
                return default;
            oldestOfGroup = Older(oldestOfGroup, voice);
            inGroup++;
        }

        // A full group gives up its own oldest even while other voices are free: with Voices at 2
        // and tickets 5 and 9 playing, 5 goes.
        if ((inGroup >= route.Group.Voices ? oldestOfGroup : free ?? oldest) is not { } chosen)
            return default;
        // Must come before Start, which overwrites the ticket and channel by which the old sound
        // is reached.
        if (chosen.Route is not null)
            chosen.Stop();
        pitch *= float.Exp2(Chance.Decoration.Spread(route.Group.Detune) / 12f);
        // The floor keeps the voice's length, which is seconds divided by pitch, finite. Without a
        // channel the voice still runs, unheard.
        chosen.Start(++tickets, route, volume, MathF.Max(pitch, 0.1f), mixer?.FreeChannel());
        return new SoundHandle(chosen);
    }

    private static SoundVoice Older(SoundVoice? one, SoundVoice other) => one?.Ticket < other.Ticket ? one : other;
}
