/*
 * Drives the links, reward timers and reminders of a host and reads the outcome from the shell,
 * the overlay notices or the timer's text. Every test makes its own host, and the static calls
 * that follow work on it. Time is moved by hand, through a wall clock that the test supplies or by
 * advancing the host.
 */
namespace Virida.Tests;

public sealed class DeviceTests
{
    [Theory]
    [InlineData("https://example.org/virida", null)]
    [InlineData("", NoticeKind.LinkNotSet)]
    [InlineData("http://example.org/", NoticeKind.LinkFailed)]
    [InlineData("file:///bin/sh", NoticeKind.LinkFailed)]
    [InlineData("/bin/sh", NoticeKind.LinkFailed)]
    public void Only_secure_links_reach_the_system(string address, NoticeKind? notice)
    {
        using var host = new Host();
        host.Provide(new AppSettings { StorePage = address });

        Links.Open(Link.StorePage);

        // A refused address must leave the shell untouched, so the expected value is null whenever
        // a notice is due.
        Assert.Equal(notice is null ? address : null, host.Use<Shell>().Opened?.AbsoluteUri);
        Assert.Equal(notice, Overlays.Current.Notices.SingleOrDefault()?.Kind);
    }

    [Fact]
    public void A_timer_follows_the_wall_clock_and_a_clock_put_back_does_not_lengthen_it()
    {
        const RewardTimerId gift = RewardTimerId.HalfHourGift;
        var now = new DateTime(2030, 1, 1, 12, 0, 0);
        // The lambda captures the variable, so assigning to now moves the host's clock.
        using var host = new Host(new HostOptions { WallClock = () => now });

        RewardTimers.RegisterPress(gift, Assert.True);
        now = now.AddMinutes(10);
        RewardTimers.RegisterPress(gift, Assert.False);
        Assert.Equal("00:20:00", RewardTimers.RemainingText(gift));

        now = now.AddYears(-1);
        // Plain subtraction would leave a year and 20 minutes; the wait is held to the full half
        // hour instead.
        Assert.Equal("00:30:00", RewardTimers.RemainingText(gift));
        now = now.AddMinutes(30);
        Assert.True(RewardTimers.HasExpired(gift));
    }

    [Fact]
    public void A_reminder_replaces_the_one_of_its_id_and_shows_once()
    {
        using var host = new Host();
        Reminders.Schedule(new Reminder("id", "old", "", Seconds: 1, Repeats: false));
        Reminders.Schedule(new Reminder("id", "new", "", Seconds: 3, Repeats: false));

        // Passes the old reminder's 1 s, which must stay silent, and stops just short of the new
        // one's 3 s.
        host.Advance(2.9f);
        Assert.Empty(Overlays.Current.Notices);
        host.Advance(0.2f);
        // Dequeuing empties the notices, so a second showing would be caught below.
        Assert.Equal("new", Overlays.Current.Notices.Dequeue().Title);
        host.Advance(5f);
        Assert.Empty(Overlays.Current.Notices);
    }
}
