/*
 * Counts the waves cleared in a run and answers each with a voice line and a word on screen.
 * increaseWaveProgressorByOne moves the bar and hands the new count to Praise, which starts
 * DuckForVoice beside itself so that the word stays up while the music sinks and returns. OnStart
 * must have made the wave bar before the first wave is counted.
 */
namespace Virida.Game;

public sealed partial class Player
{
    private const string PraiseTag = "t1";

    public required View ui_messages_view;
    public required Label ui_messages_txt;

    private ProgressBar waveProgressor = null!;

    /// <summary>The waves shot down to the last aircraft in this run.</summary>
    public int increaseVal { get; private set; }

    public void increaseWaveProgressorByOne()
    {
        waveProgressor.Value = ++increaseVal;
        Routines.Replace(PraiseTag, Praise(increaseVal));
    }

    /// <summary>Dips the music and the sounds of the run for slow motion and the pause, or brings them back.</summary>
    public void FadeOutAudio(bool doFadeOut)
    {
        Audio.FadePlaylist(doFadeOut ? 0.2f : 1f, 0.8f);
        Audio.FadeBus(Buses.Pause, doFadeOut ? 0.4f : 1f, 0.8f);
    }

    public void FadeOutCompletelyDeath()
    {
        Audio.FadePlaylist(0f, 0.5f);
        Audio.FadeBus(Buses.Pause, 0f, 0.5f);
    }

    private IEnumerator<Wait> Praise(int wavesCompleted)
    {
        ui_messages_view.Hide();
        // The count starts at 1, so wave 1 takes word 0. With ten words, wave 11 plays no voice
        // and starts no dip.
        if (wavesCompleted <= Sounds.Praise.Count)
        {
            var word = Sounds.Praise[wavesCompleted - 1];
            ui_messages_txt.Text = word;
            Audio.Play(word);
            Run(DuckForVoice());
        }
        ui_messages_view.Show();
        yield return Wait.Seconds(1f);
        ui_messages_view.Hide();
    }

    private static IEnumerator<Wait> DuckForVoice()
    {
        FadeAll(0.5f, 0.6f);
        // Slightly longer than the 0.6 second fade, so the rise starts only once the dip is
        // complete.
        yield return Wait.Seconds(0.62f);
        FadeAll(1f, 0.5f);

        static void FadeAll(float volume, float seconds)
        {
            Audio.FadeBus(Buses.Notify, volume, seconds);
            Audio.FadeBus(Buses.Pause, volume, seconds);
            Audio.FadePlaylist(volume, seconds);
        }
    }
}
