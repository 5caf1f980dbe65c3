namespace Virida.Platform;

public enum NotificationPermission
{
    NotDetermined,
    Denied,
    Authorized,
    Provisional,
}

/// <summary>Asks whether reminders may be shown.</summary>
public sealed class PermissionPrompt(Action<bool> answered) : Prompt<bool>(answered);

/// <summary>A message to show after so many seconds of wall time.</summary>
public sealed record Reminder(string Id, string Title, string Body, double Seconds, bool Repeats);

/// <summary>Local notifications. They show as notices in the window, so only while the game is running.</summary>
public sealed class Reminders : Facility
{
    private static readonly SaveKey<bool> Allowed = new("reminders.allowed");

    private readonly List<(Reminder Reminder, DateTime Due)> scheduled = [];
    private bool asking;

    public static NotificationPermission Permission => !Prefs.Has(Allowed) ? NotificationPermission.NotDetermined
        : Prefs.Get(Allowed, false) ? NotificationPermission.Authorized
        : NotificationPermission.Denied;

    private static Reminders Current => Host.Current.Use<Reminders>();

    /// <summary>The player is asked once; later requests do nothing.</summary>
    public static void RequestPermission()
    {
        if (Permission == NotificationPermission.NotDetermined)
            Ask();
    }

    /// <summary>
    /// There is no settings page to open: a notice says that reminders are off, and pressing it asks anew.
    /// </summary>
    public static void OpenSettings()
    {
        if (Permission == NotificationPermission.Denied)
            Overlays.Tell(new Notice(NoticeKind.RemindersOff, OnPress: Ask));
    }

    /// <summary>Replaces any reminder of the same id.</summary>
    public static void Schedule(Reminder reminder)
    {
        Current.scheduled.RemoveAll(entry => entry.Reminder.Id == reminder.Id);
        Current.scheduled.Add((reminder, Time.UtcNow.AddSeconds(reminder.Seconds)));
    }

    protected internal override void OnFrameStart()
    {
        for (var i = scheduled.Count - 1; i >= 0; i--)
        {
            var (reminder, due) = scheduled[i];
            if (due > Time.UtcNow)
                continue;
            scheduled.RemoveAt(i);
            Overlays.Tell(new Notice(NoticeKind.Reminder, reminder.Title, reminder.Body));
            if (reminder.Repeats)
                Schedule(reminder);
        }
    }

    private static void Ask()
    {
        if (Current.asking)
            return;
        Current.asking = true;
        Overlays.Ask(new PermissionPrompt(allowed =>
        {
            Current.asking = false;
            Prefs.Set(Allowed, allowed);
        }));
    }
}
