/*
 * Plays sounds and music into a Studio and measures the recording instead of listening. Loudness
 * is judged by the peak, and pitch and timing by counting waves; the themes are only prepared and
 * timed, not played.
 */
namespace Virida.Tests;

public sealed class SoundBankTests
{
    [Fact]
    public void Every_named_group_is_audible()
    {
        using var studio = new Studio();
        var constants = typeof(Sounds).GetFields().Select(field => (string)field.GetRawConstantValue()!);
        Assert.All(constants.Union(Sounds.Praise), name =>
        {
            // Silences the sound before, which could otherwise lend its peak to this one.
            studio.Hush();
            Audio.Play(name);
            Assert.InRange(Pcm.Decibels(studio.Record(1f).Loudest()), -40f, -10f);
        });
    }

    [Fact]
    public void Every_theme_is_well_written_and_lasts_a_minute()
    {
        Assert.All(Soundtrack.Themes.Values, song =>
        {
            song.Prepare();
            Assert.True(song.Seconds >= 60f);
        });
    }

    [Fact]
    public void A_song_sounds_its_notes_in_tune_and_comes_round_on_time()
    {
        using var studio = new Studio();
        var organ = new Instrument(Tone.Sine().Holds(0.001f, 0.01f)) { Decibels = -12f };
        Audio.PlayPlaylist(new Song(240f, new Passage("C", organ.Plays("A4:8 -"))));

        var frames = studio.Record(2f).Frames;
        // Counts the rises through 0.01. A4 is 440 Hz, so a quarter of a second holds 110 of them;
        // the rest holds none, and the note is back after one second.
        int Cycles(float from) => Enumerable.Range(Pcm.Frames(from), Pcm.Frames(0.25f))
            .Count(i => frames[i].X < 0.01f && frames[i + 1].X >= 0.01f);
        Assert.Equal([110, 0, 110, 0], [Cycles(0.1f), Cycles(0.7f), Cycles(1.1f), Cycles(1.7f)]);
    }
}
