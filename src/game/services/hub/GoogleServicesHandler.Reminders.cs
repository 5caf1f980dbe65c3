namespace Virida.Game;

public sealed partial class GoogleServicesHandler
{
    private const string ReminderId = "TyrrinFreeStars";

    /// <summary>Shown only while a free reward can be claimed.</summary>
    public Button rewardsBtn = null!;

    /// <summary>As it stood when the menus opened.</summary>
    private NotificationPermission notificationSettings;

    /// <param name="time">Seconds until it is due.</param>
    public void createLocalNotification(
        string notificationID, string notificationTitle, double time, bool canRepeat, string subtitle)
    {
        if (notificationSettings == NotificationPermission.NotDetermined)
            Reminders.RequestPermission();
        else if (notificationSettings == NotificationPermission.Denied)
            Reminders.OpenSettings();
        else if (notificationSettings == NotificationPermission.Authorized)
            Reminders.Schedule(new Reminder(notificationID, notificationTitle, subtitle, time, canRepeat));
    }

    public void shareMyGame() => Links.Share(Localization.Raw(Terms.HeyShare), Link.StorePage,
        result => Log.Info($"Share Sheet was closed. Result code: {result}"));

    private IEnumerator<Wait> enableDisableRewardsBtn()
    {
        while (true)
        {
            yield return Wait.Seconds(1.5f);
            var ready = RewardTimers.AnyHasExpired;
            if (ready == rewardsBtn.Owner.IsActiveSelf)
                continue;
            rewardsBtn.Owner.SetActive(ready);
            // Translated here, so that the words are there on a first run and follow a change of language.
            createLocalNotification(ReminderId, Localization.Text(Terms.ClaimTitleNot), ready ? 60 : 600,
                canRepeat: false, Localization.Text(Terms.ClaimSubNot));
        }
    }
}
