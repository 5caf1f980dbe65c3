/*
 * Runs the one info pop-up that the services share for waits, failures and notices.
 * showAlertDialog turns a message number into a style, title and text through Row, and the style
 * decides on the OK button, the tips and the automatic close. Waiting messages have no button;
 * they end through HideInfo or after AutoCloseSeconds. shownMessage keeps the last number, so that
 * HideInfo can tell a wait from a lost connection.
 */
namespace Virida.Game;

public sealed partial class GoogleServicesHandler
{
    private const string AutoCloseTag = "alert";
    private const float AutoCloseSeconds = 13f;

    /// <summary>The info pop-up's spinner.</summary>
    public SceneObject loader_GO = null!;

    /// <summary>On the info pop-up's message, which the tips replace while they run.</summary>
    public TipsRotator tipsRotator = null!;

    private int shownMessage;

    /// <summary>
    /// The order counts: styles from Waiting onwards are treated as waits, so a new style that
    /// needs an OK button belongs before it.
    /// </summary>
    private enum InfoStyle
    {
        Acknowledge,
        Stuck,
        Blank,
        Waiting,
        WaitingWithTips,
    }

    /// <summary>
    /// Shows one of the <see cref="InfoMessage"/> rows in the info pop-up, in place of whatever it shows.
    /// </summary>
    public void showAlertDialog(int messageNumber, string extraDetails = "")
    {
        var (style, title, message) = Row(messageNumber, extraDetails);
        var (waiting, tips) = (style >= InfoStyle.Waiting, style == InfoStyle.WaitingWithTips);
        shownMessage = messageNumber;
        // Switching the rotator off first clears the old tips and lets it start afresh below. Its
        // OnDisable also turns the label off, which is why the label is enabled again further
        // down.
        tipsRotator.Enabled = false;
        if (style == InfoStyle.Acknowledge)
            createHideGlobalInfoPopUpBtnListeners();
        else if (style == InfoStyle.Stuck)
            createExitGlobalInfoPopUpBtnListeners();

        // An older timer would otherwise close the new message. With a wait shown at 0 seconds and
        // a failure at 5, the failure would vanish at 13.
        killmyRoutine();
        if (waiting)
            Routines.Run(disableAlertDialogInCaseItsStuck(), tag: AutoCloseTag);
        menusController.GlobalInfo_UIPOPUP_BtnOK.Owner.SetActive(!waiting);
        loader_GO.SetActive(tips);
        menusController.GlobalInfo_UIPOPUP.Show();
        tipsRotator.Enabled = tips;

        // Comes after the rotator has been switched on, because its OnEnable sets an alignment of
        // its own, which is replaced here.
        var label = menusController.GlobalInfo_UIPOPUP_message;
        (label.Alignment, label.Enabled) = (Alignment.Centre, true);
        Write(label, RightToLeft.Fix(message));
        Write(menusController.GlobalInfo_UIPOPUP_title, title is null ? "" : Localization.Text(title));
    }

    /// <summary>Lets a waiting message stay until code hides it.</summary>
    public void killmyRoutine() => Routines.Kill(AutoCloseTag);

    private static (InfoStyle Style, string? TitleTerm, string Message) Row(int number, string details) => number switch
    {
        InfoMessage.Updating => (InfoStyle.Waiting, Terms.UpdatingDataTitle, Localization.Raw(Terms.UpdatingDataMsg)),
        InfoMessage.NoConnection =>
            (InfoStyle.Acknowledge, Terms.InterUnAvail, Localization.Raw(Terms.InterConNotavail)),
        InfoMessage.NoConnectionExit => (InfoStyle.Stuck, Terms.InterUnAvail,
            $"{Localization.Raw(Terms.InterConNotavail)}\n{Localization.Raw(Terms.ExitTryAgain)}"),
        InfoMessage.SignInNeeded => (InfoStyle.Acknowledge, Terms.Error, Localization.Raw(Terms.YouNeedSignInG)),
        InfoMessage.Error => (InfoStyle.Acknowledge, Terms.Error,
            $"{Localization.Raw(Terms.Error)}: {details}\n\n{Localization.Raw(Terms.TryAgainLater)}"),
        InfoMessage.AccountChanged => (InfoStyle.Stuck, Terms.Error, Localization.Raw(Terms.AccountChange)),
        InfoMessage.NoVideos => (InfoStyle.Acknowledge, Terms.NotAvail, Localization.Raw(Terms.NoVidsAvail)),
        InfoMessage.Connecting => (InfoStyle.WaitingWithTips, Terms.Connecting, ""),
        InfoMessage.LoadingAfterRequest or InfoMessage.Loading => (InfoStyle.WaitingWithTips, Terms.Loading, ""),
        _ => (InfoStyle.Blank, null, ""),
    };

    /// <summary>
    /// Old handlers are removed first, so that repeated messages do not pile up handlers on the
    /// shared button.
    /// </summary>
    private void createHideGlobalInfoPopUpBtnListeners()
    {
        menusController.GlobalInfo_UIPOPUP_BtnOK.RemoveAllListeners();
        menusController.GlobalInfo_UIPOPUP_BtnOK.Clicked += () => menusController.GlobalInfo_UIPOPUP.Hide();
    }

    /// <summary>
    /// Leaves the button without a handler, so pressing OK does not close the pop-up.
    /// </summary>
    private void createExitGlobalInfoPopUpBtnListeners() =>
        menusController.GlobalInfo_UIPOPUP_BtnOK.RemoveAllListeners();

    private IEnumerator<Wait> disableAlertDialogInCaseItsStuck()
    {
        yield return Wait.Seconds(AutoCloseSeconds);
        menusController.GlobalInfo_UIPOPUP.Hide();
    }

    private void TellNoConnection()
    {
        // Stopped first, so that the routine under this tag does not run on behind the failure
        // message.
        Routines.Kill(LoadingMessageTag);
        showAlertDialog(InfoMessage.NoConnection);
    }

    /// <summary>Ends a wait. Word of a failure stays until the player has read it.</summary>
    private void HideInfo()
    {
        killmyRoutine();
        Routines.Kill(LoadingMessageTag);
        // A NoConnection message stays up for its OK button, while a Loading message is hidden at
        // once.
        if (shownMessage != InfoMessage.NoConnection)
            menusController.GlobalInfo_UIPOPUP.Hide();
    }
}
