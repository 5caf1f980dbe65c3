namespace Virida.Platform;

/// <summary>
/// Plays and fades sound. Fades run on real time. A scene's sounds end with it and its fades are undone; the three
/// mixer levels outlive it.
/// </summary>
public static class Audio
{
    private static SoundSystem System => Host.Current.Use<SoundSystem>();

    public static SoundHandle Play(string group, float volume =
        1f, float pitch = 1f) => System.Play(group, volume, pitch);

    /// <summary>How many seconds the group's sound lasts.</summary>
    public static float Length(string group) => System.Length(group);

    public static void FadeGroup(string group, float volume, float seconds) => System.FadeGroup(group, volume, seconds);

    public static void FadeBus(string bus, float volume, float seconds) => System.FadeBus(bus, volume, seconds);

    /// <summary>Loops the song, in place of the one before.</summary>
    public static void PlayPlaylist(Song song) => System.PlayPlaylist(song);

    public static void FadePlaylist(float volume, float seconds) => System.FadePlaylist(volume, seconds);

    public static void StopPlaylist() => System.StopPlaylist();

    /// <summary>0 is full volume and minus infinity is silence.</summary>
    public static void SetDecibels(MixerLevel level, float decibels) => System.SetDecibels(level, decibels);

    public static float Decibels(MixerLevel level) => System.Decibels(level);
}
