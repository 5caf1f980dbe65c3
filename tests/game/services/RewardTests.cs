/*
 * Checks what the gift and the video pay, how their countdowns run, and when the player is asked
 * for permission and reminded. The gift pays at the press, the video only after it has been
 * watched, yet both start their countdown at once. The countdowns are kept with the device, so a
 * second Phone on the same folder takes them up where the first left them.
 */
namespace Virida.Tests;

public sealed class RewardTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_gift_pays_and_both_countdowns_survive_a_restart()
    {
        using (var phone = new Phone(folder, "a"))
        {
            Button(video: false).RewardButtonClicked();
            Assert.InRange(phone.Stars, 10, 49);
            Assert.Equal($"you've won {phone.Stars} x <sprite=0>", Message(phone));
            Assert.False(Button(video: false).buttonScript.Interactable);
            // The game closes before this video can end, which shows that the press alone starts
            // the hour.
            Button(video: true).RewardButtonClicked();
        }

        using var again = new Phone(folder, "a");
        var (gift, video) = (Button(video: false), Button(video: true));
        Assert.Equal((false, "00:30:00"), (gift.buttonScript.Interactable, gift.buttonText.Text));
        Assert.Equal((false, "01:00:00"), (video.buttonScript.Interactable, video.buttonText.Text));
        // 1802 s take the gift past its 1800 s and leave the video about half of its 3600 s. One
        // frame a second keeps the long wait cheap, and the short play after it lets the buttons
        // catch up.
        again.Host.Advance(1802f, framesPerSecond: 1f);
        again.Play(1.2f);
        Assert.Equal((true, false), (gift.buttonScript.Interactable, video.buttonScript.Interactable));
        again.Host.Advance(1800f, framesPerSecond: 1f);
        again.Play(1.2f);
        Assert.True(video.buttonScript.Interactable);
    }

    [Theory]
    [InlineData(true, 110, 199)]
    [InlineData(false, 0, 0)]
    public void A_video_spends_its_timer_and_pays_only_when_watched_to_the_end(bool watched, int least, int most)
    {
        using var phone = new Phone(folder, "a");
        Button(video: true).RewardButtonClicked();
        // After 2 s the video is on the screen and can be broken off; the 15 s further on are
        // enough for it to end.
        phone.Play(2f);
        if (!watched)
            Assert.IsType<VideoPrompt>(Overlays.Current.Open).Answer(false);
        phone.Play(15f);

        Assert.InRange(phone.Stars, least, most);
        Assert.StartsWith(watched ? "you've won" : "sorry", Message(phone));
        // The timer is spent either way, so breaking off does not give a second try.
        Assert.False(RewardTimers.HasExpired(RewardTimerId.HourlyVideo));
    }

    [Fact]
    public void Offline_the_video_is_refused_and_its_timer_kept()
    {
        using var phone = new Phone(folder, "a", prepare: () => Backend.Current.Offline = true);
        Button(video: true).RewardButtonClicked();

        Assert.Equal("No connection", phone.Info);
        // A timer that counts as expired is one whose reward is ready, so the player can try again
        // once online.
        Assert.True(RewardTimers.HasExpired(RewardTimerId.HourlyVideo));
    }

    [Fact]
    public void Permission_is_asked_once_and_then_a_reminder_comes_with_its_words()
    {
        using (var phone = new Phone(folder, "a"))
        {
            // Assert.True serves as the callback: it fails the test if the press is answered with
            // false.
            RewardTimers.RegisterPress(RewardTimerId.HalfHourGift, Assert.True);
            RewardTimers.RegisterPress(RewardTimerId.HourlyVideo, Assert.True);
            phone.Play(2f);
            // With both countdowns running there is nothing to collect, so the button that leads
            // to the rewards is hidden.
            Assert.False(phone.Hub.rewardsBtn.Owner.IsActiveSelf);
            Assert.IsType<PermissionPrompt>(Overlays.Current.Open).Answer(true);
        }

        // A visit that begins the game anew does not start the online side, which used to load the words.
        using var again = new Phone(folder, "a", prepare: () => Save.Delete(SaveKeys.isFirstGameRun));
        // 1900 s reach past the gift's 1800 s but not the video's 3600 s, so the notice can only
        // be for the gift.
        Assert.True(again.Host.AdvanceUntil(again.Notices.Any, 1900f, framesPerSecond: 1f));
        Assert.True(again.Hub.rewardsBtn.Owner.IsActiveSelf);
        Assert.Null(Overlays.Current.Open);
        Assert.Equal("Free stars", Overlays.Current.Notices.Peek().Title);
        Assert.NotEmpty(Overlays.Current.Notices.Peek().Body);
    }

    private static string Message(Phone phone) =>
        phone.Hub.workshopController.StarsVideoRewardCongratsPopupMessage.Text;

    /// <summary>Opens the rewards view and finds one of its two buttons.</summary>
    private static TimerButtonScript Button(bool video)
    {
        // The button may lie in a closed view, so inactive ones are searched too, and its view is
        // then opened without a transition so that it can be pressed at once.
        var button = Scenes.AllComponents<TimerButtonScript>(includeInactive: true)
            .Single(each => each.isVideoRewardsButtonOnly == video);
        button.Owner.FindInParents<View>()!.Show(instantly: true);
        return button;
    }
}
