namespace Virida.Game;

public sealed partial class GoogleServicesHandler
{
    private bool needToSignOut;

    /// <summary>The synchronisation that carries the sign-out's upload; no other one may finish the sign-out.</summary>
    private int signOutTicket;

    private bool signOutUploaded;

    private void FinishSignOut()
    {
        (needToSignOut, signOutUploaded) = (false, true);
        ShowSwitch(on: false);
        menusController.warning_UIPOPUP.Show();
        if (Account.IsAuthenticated)
            Account.SignOut();
        else
            OnAuthStatusChange(AuthStatus.NotAvailable, null);
    }

    private void RefuseSignOut()
    {
        // A player who is not signed in loses nothing by it, and has only asked to stay that way.
        if (!needToSignOut && !Account.IsAuthenticated)
        {
            Save.Set(SaveKeys.forceQuitOnSignOut, false);
            ShowSwitch(on: false);
            return;
        }
        CallOffSignOut();
        ShowSwitch(on: IsOnline);
        TellNoConnection();
    }

    private void CallOffSignOut()
    {
        needToSignOut = false;
        Save.Set(SaveKeys.GoogleSignedIn, true);
        Save.Set(SaveKeys.forceQuitOnSignOut, false);
    }

    private void WipeAndQuit() =>
        Routines.Run(tryDeletingCahcebyGsv(forceQuit: true), Owner, segment: Segment.RealTime);

    private static IEnumerator<Wait> tryDeletingCahcebyGsv(bool forceQuit)
    {
        Routines.Kill(UploadTag);
        Routines.Kill(LaunchTag);
        // The wait comes first, so that no frame runs, or saves anything, between the wipe and the end.
        if (forceQuit)
            yield return Wait.Seconds(0.3f);
        Log.Info("deleting save file on signout =====================================");
        Analytics.Shutdown();
        DataFolder.WipeDevice();
        if (forceQuit)
            Host.Current.Quit();
    }
}
