namespace Virida.Game;

public sealed partial class GoogleServicesHandler
{
    private const string LaunchTag = "dll";

    /// <summary>The menus' routine that shows the loading message shortly after a sign-in is asked for.</summary>
    public const string LoadingMessageTag = "alo";

    /// <summary>Whether to sign in at launch, until the player has chosen.</summary>
    public bool AuthenticateAtLaunch;

    private bool enableMetrix;
    private bool metrixHasRunOnce;

    private bool SignInIsDue => AuthenticateAtLaunch && Network.IsInternetActive && !Account.IsAuthenticated;

    /// <summary>Starts the online side of the menus.</summary>
    public void GoogleServices_Start()
    {
        if (!InMenus)
            return;
        Network.StartWatch();
        // The game was closed, or the menus left, in the middle of a sign-out.
        if (!needToSignOut && Save.Get(SaveKeys.forceQuitOnSignOut, false))
            CallOffSignOut();
        AuthenticateAtLaunch = Save.Get(SaveKeys.GoogleSignedIn, AuthenticateAtLaunch);
        Launch(instantUpdate: false);
    }

    private void Launch(bool instantUpdate) => Routines.Replace(LaunchTag, delayedStart(instantUpdate), Owner);

    private IEnumerator<Wait> delayedStart(bool instantUpdate)
    {
        yield return Wait.Seconds(instantUpdate ? 0f : SignInIsDue ? 0.2f : 1f);
        if (SignInIsDue)
        {
            showAlertDialog(InfoMessage.Loading);
            Account.Authenticate();
        }
        else if (IsOnline)
            AfterSignIn();
    }

    private void OnAuthStatusChange(AuthStatus result, string? error)
    {
        if (error is not null)
        {
            Log.Warning($"Signing in failed: {error}");
            ShowSwitch(on: false);
            // Rather than closing the wait without a word: the player learns why the switch went back off.
            TellNoConnection();
            return;
        }

        enableMetrix = Save.Get(SaveKeys.GoogleAnalytics, false);
        if (result == AuthStatus.Authenticated)
        {
            currentPlayerID = Account.LocalPlayer!.Id;
            if (Cloud.IsAvailable)
                Cloud.Synchronize();
            ShowSwitch(on: true);
            Save.Set(SaveKeys.forceQuitOnSignOut, false);
            return;
        }

        // The saved flag alone must never erase anything: it is set before the sign-out's upload, which may fail.
        var forceQuit = signOutUploaded && Save.Get(SaveKeys.forceQuitOnSignOut, false);
        if (!forceQuit)
        {
            ShowSwitch(on: false);
            // The player declined to pick a profile, and would otherwise be asked again at every visit.
            if (!Prefs.Has(Account.Remembered))
                Save.Set(SaveKeys.GoogleSignedIn, AuthenticateAtLaunch = false);
            if (result != AuthStatus.NotAvailable)
                showAlertDialog(InfoMessage.Error);
        }
        Run(delayedHideInCanceSignInCancelled(forceQuit));
    }

    private IEnumerator<Wait> delayedHideInCanceSignInCancelled(bool forceQuit)
    {
        if (!forceQuit)
            yield return Wait.Seconds(1f);
        HideInfo();
        if (!forceQuit)
            yield break;

        Routines.Run(tryDeletingCahcebyGsv(forceQuit: false), Owner, segment: Segment.RealTime);
        yield return Wait.Seconds(0.1f);
        menusController.warning_UIPOPUP.Show();
        // There is no save until the warning is closed, so nothing may sign in or schedule a reminder.
        Enabled = false;
    }

    private void OnInternetConnectivityChange(bool connected)
    {
        if (!connected)
        {
            ShowSwitch(on: false);
            Account.SignOut();
            return;
        }

        AuthenticateAtLaunch = Save.Get(SaveKeys.GoogleSignedIn, AuthenticateAtLaunch);
        Log.Info($"AuthenticateAtLaunch={AuthenticateAtLaunch}");
        if (!AuthenticateAtLaunch)
        {
            ShowSwitch(on: false);
            return;
        }
        showAlertDialog(InfoMessage.Connecting);
        Launch(instantUpdate: true);
    }

    private void AfterSignIn()
    {
        HideInfo();
        menusController.showRateMyGameAfterStartUpCompletion();
        if (!enableMetrix || metrixHasRunOnce)
            return;
        metrixHasRunOnce = true;
        Analytics.Start(result =>
        {
            if (result != DependencyStatus.Available)
                Log.Error($"Could not resolve all Metrix dependencies: {result}");
        });
    }

    private void ShowSwitch(bool on) => menusController.ON_OFF_GoogleServices(on);
}
