using System.Globalization;

namespace Virida.Platform;

public enum RewardTimerId
{
    HourlyVideo,
    HalfHourGift,
}

/// <summary>
/// The waits between free rewards. They run on wall time and outlive the process; a new one has run out.
/// </summary>
public static class RewardTimers
{
    private const string ReadyText = "00:00:00";

    private static readonly (SaveKey<long> Started, TimeSpan Length)[] Timers =
    [
        (new("timer.video"), TimeSpan.FromHours(1)),
        (new("timer.gift"), TimeSpan.FromMinutes(30)),
    ];

    public static bool AnyHasExpired => HasExpired(RewardTimerId.HourlyVideo) || HasExpired(RewardTimerId.HalfHourGift);

    private static long Now => (long)(Time.UtcNow - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>Answers with the remaining time, whether the reward is ready, and the text of a ready timer.</summary>
    public static void Initialize(RewardTimerId id, Action<string, bool, string> done) =>
        done(RemainingText(id), HasExpired(id), ReadyText);

    public static bool HasExpired(RewardTimerId id) => SecondsLeft(id) == 0;

    public static string RemainingText(RewardTimerId id) =>
        TimeSpan.FromSeconds(SecondsLeft(id)).ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);

    /// <summary>Restarts the timer if it had run out, and answers whether it had.</summary>
    public static void RegisterPress(RewardTimerId id, Action<bool> done)
    {
        var expired = HasExpired(id);
        if (expired)
            Prefs.Set(Timers[(int)id].Started, Now);
        done(expired);
    }

    private static long SecondsLeft(RewardTimerId id)
    {
        var (key, length) = Timers[(int)id];
        var now = Now;
        // A clock that was put back must not make the wait longer than it is.
        if (Prefs.Get(key, 0L) > now)
            Prefs.Set(key, now);
        return Math.Max(0, Prefs.Get(key, 0L) + (long)length.TotalSeconds - now);
    }
}
