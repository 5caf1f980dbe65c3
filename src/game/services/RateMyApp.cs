/*
 * Shows the review dialog and passes the pressed button on to ReviewPrompt.Current as a choice.
 * AskForReviewNow_Vask goes ahead only while the feature is active and otherwise logs an error,
 * whereas ShowPromptWindow_Vask does not check.
 */
namespace Virida.Game;

/// <summary>The words of the review dialog. When it cannot show, the player counts as having agreed.</summary>
public sealed record ReviewDialogSettings(
    bool CanShow,
    string Title,
    string Description,
    string OkLabel,
    string CancelLabel,
    string RemindLaterLabel,
    bool CanShowRemindLater);

/// <summary>Asks the player for a review in the store.</summary>
public static class RateMyApp
{
    /// <summary>
    /// Must match the order of the labels below, since the dialog answers with a button's position:
    /// 1 is Cancel. RemindLater stands last so that cutting the labels to two leaves the other
    /// positions unchanged.
    /// </summary>
    private static readonly ReviewChoice[] ButtonOrder =
        [ReviewChoice.Ok, ReviewChoice.Cancel, ReviewChoice.RemindLater];

    public static bool IsActive
    {
        get => ReviewPrompt.Current.IsActive;
        set => ReviewPrompt.Current.IsActive = value;
    }

    public static void AskForReviewNow_Vask(ReviewDialogSettings settings)
    {
        if (IsActive)
            ShowPromptWindow_Vask(settings);
        else
            Log.Error("Feature is not active.");
    }

    public static void ShowPromptWindow_Vask(ReviewDialogSettings settings)
    {
        var prompt = ReviewPrompt.Current;
        prompt.IsShowing = true;
        if (!settings.CanShow)
        {
            prompt.Choose(ReviewChoice.Ok);
            return;
        }

        string[] labels = [settings.OkLabel, settings.CancelLabel, settings.RemindLaterLabel];
        Overlays.Ask(new DialogPrompt(settings.Title, settings.Description,
            settings.CanShowRemindLater ? labels : labels[..2], button => prompt.Choose(ButtonOrder[button])));
    }
}
