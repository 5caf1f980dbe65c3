/*
 * Decides from the saved current chapter whether to open the review prompt, and marks the chapter
 * in the save so that it asks only once.
 */
namespace Virida.Game;

public sealed partial class MenusController
{
    /// <summary>Asks for a review once after each of a few chapters.</summary>
    public void showRateMyGameAfterStartUpCompletion()
    {
        var chapter = Save.Get(SaveKeys.Current_Level, 0);
        if (chapter is not (2 or 4 or 7 or 9 or 10) || Save.Has(SaveKeys.ShownRateMeAtLVL(chapter)))
            return;
        // Marked before the cloud update and the prompt: whatever the player answers, a second
        // call for chapter 4 returns early.
        Save.Set(SaveKeys.ShownRateMeAtLVL(chapter), true);
        Hub.updateSaveFileOnTheCloud(showDialog: false, signout: false, cleanSaveFile: false);
        RateMyApp.AskForReviewNow_Vask(new ReviewDialogSettings(
            CanShow: true, Localization.Text(Terms.EnjoyingGame), Localization.Text(Terms.PleaseTakeAMoment),
            Localization.Text(Terms.Definitely), Localization.Text(Terms.Cancel), Localization.Text(Terms.Remind),
            CanShowRemindLater: true));
    }
}
