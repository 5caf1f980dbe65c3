/*
 * Plays named sounds and judges them by their handles, the error log or the peak and average of
 * what the studio records. xUnit makes a new instance for each test, so the studio in the field
 * and its sounds belong to one test and go with Dispose. Recording also moves time on, which is
 * why some recordings are made only to let a fade or a voice run out. Levels are checked as exact
 * silence or as a ratio to a recording made earlier in the same test.
 */
namespace Virida.Tests;

public sealed class AudioTests : IDisposable
{
    private readonly Studio studio = new();

    public void Dispose() => studio.Dispose();

    [Fact]
    public void Without_a_mixer_a_sound_lasts_its_length_in_real_time()
    {
        using var host = new Host();
        SoundBank.Install();
        Time.Scale = 0f;

        var sound = Audio.Play(Sounds.LoseSFX, pitch: 0.5f);
        // Half pitch doubles the length. The two advances stop 0.1 s before and 0.1 s after that
        // end, and with the time scale at zero a voice timed by game time would never end.
        host.Advance(2f * Audio.Length(Sounds.LoseSFX) - 0.1f);
        Assert.True(sound.IsPlaying);
        host.Advance(0.2f);
        Assert.False(sound.IsPlaying);
    }

    [Fact]
    public void An_unknown_group_is_logged_and_plays_nothing()
    {
        Assert.False(Audio.Play("Kazoo").IsPlaying);
        Assert.Contains("Kazoo", Assert.Single(studio.Host.Log.TakeErrors()));
    }

    [Fact]
    public void A_full_group_drops_its_oldest_voice_whose_handle_then_does_nothing()
    {
        var first = Audio.Play(Sounds.MissileLocked);
        studio.Record(0.1f);
        var second = Audio.Play(Sounds.MissileLocked);
        Assert.False(first.IsPlaying);

        // The handle is stale by now. Stopping through it must not reach the voice that replaced
        // its own.
        first.Stop();
        Assert.True(second.IsPlaying);

        second.FadeOut(0.1f);
        studio.Record(0.15f);
        Assert.False(second.IsPlaying);
    }

    [Theory]
    [InlineData(MixerLevel.MasterVol, false, false)]
    [InlineData(MixerLevel.MusicVol, true, false)]
    [InlineData(MixerLevel.SFXVol, false, true)]
    public void A_level_at_minus_infinity_silences_its_share(MixerLevel level, bool effects, bool music)
    {
        // Minus infinity decibels is a gain of exactly zero, so the peaks below can be compared
        // with 0 without a tolerance.
        Audio.SetDecibels(level, float.NegativeInfinity);
        Audio.Play(Sounds.EnemyExplosion);
        Assert.Equal(effects, studio.Record(0.2f).Peak() > 0f);

        // Without this the explosion's tail could be taken for music.
        studio.Hush();
        Audio.Play(Sounds.BossMusic);
        Assert.Equal(music, studio.Record(0.2f).Peak() > 0f);
    }

    [Fact]
    public void A_scene_change_ends_its_sounds_and_undoes_its_fades()
    {
        Audio.Play(Sounds.MachineHum);
        var full = studio.Record(1f).Average();
        Audio.FadeBus(Buses.Pause, 0.4f, 0.5f);
        // Lets the half-second fade finish, so the next recording holds only the faded level.
        studio.Record(1f);
        Assert.Equal(0.4f, studio.Record(1f).Average() / full, 0.03f);

        studio.Hush();
        Assert.Equal(0f, studio.Record(0.1f).Peak());
        Audio.Play(Sounds.MachineHum);
        Assert.Equal(1f, studio.Record(1f).Average() / full, 0.03f);
    }

    [Fact]
    public void The_background_is_silent_and_the_music_goes_on_after_it()
    {
        Audio.PlayPlaylist(Soundtrack.Themes["Menu"]);
        studio.Host.SetBackground(true);
        studio.Record(0.05f);
        Assert.Equal(0f, studio.Record(0.2f).Peak());

        studio.Host.SetBackground(false);
        Assert.True(studio.Record(0.2f).Peak() > 0.01f);
    }

    [Fact]
    public void Everything_at_once_neither_clips_nor_allocates()
    {
        var effects = SoundBank.Groups.Where(group => group.Sound is not Song).Select(group => group.Name).ToList();
        Action<string> play = name => Audio.Play(name);
        // Also warms up the voices, so the second round below is measured without first-use
        // allocations.
        Assert.InRange(studio.Record(1f, () => effects.ForEach(play)).Peak(), 0.7f, 0.95f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        effects.ForEach(play);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
