namespace Virida.Game;

public sealed partial class GoogleServicesHandler
{
    /// <summary>A cloud text of this length or less counts as no save.</summary>
    private const int LongestNonSave = 55;

    /// <summary>The cloud copy has replaced the local save during this visit to the menus.</summary>
    public bool localSaveHasBeenOverwrittenByCloud;

    private bool dontUpdateCloud;

    private static bool SaveIsOfThisAccount =>
        currentPlayerID.Length > 0 && Save.Get(SaveKeys.playerID, "") == currentPlayerID;

    private static bool SaveIsOfAnotherAccount =>
        currentPlayerID.Length > 0 && Save.Get(SaveKeys.playerID, currentPlayerID) != currentPlayerID;

    private void OnSynchronizeComplete(SyncResult result)
    {
        var isSignOut = needToSignOut && result.Ticket == signOutTicket;
        if (!result.Success)
        {
            if (result.CloudIsAhead)
                Overlays.Tell(NoticeKind.CloudAhead);
            if (isSignOut)
                RefuseSignOut();
            else
                TellNoConnection();
            return;
        }

        if (isSignOut)
            FinishSignOut();
        else if (!justSyncNothingElse && Account.IsAuthenticated)
            Reconcile();
        else if (!needToSignOut)
            HideInfo();
        dontUpdateCloud = false;
    }

    /// <summary>
    /// The first result of a visit: restore the cloud copy, upload the local save, or wipe a stranger's.
    /// </summary>
    private void Reconcile()
    {
        var text = Cloud.Get(CloudKey);
        var isSave = text.Length > LongestNonSave;
        if (isSave && !KeyStore.IsValid(text))
        {
            Save.Store.SetAside(text, "cloud");
            Overlays.Tell(NoticeKind.CloudSaveDamaged);
            isSave = false;
        }

        // A copy that this device has seen before can only be older than what it holds now.
        var localIsNewer = Cloud.IsOwn(CloudKey) && SaveIsOfThisAccount;
        Cloud.Accept(CloudKey);
        if (isSave && !localIsNewer)
            Restore(text);
        // Without an account to give the save, it stays nobody's: an empty id would later read as a stranger's.
        else if (!dontUpdateCloud && currentPlayerID.Length > 0)
        {
            if (SaveIsOfAnotherAccount)
            {
                WipeAndQuit();
                return;
            }
            Save.Set(SaveKeys.playerID, currentPlayerID);
            updateSaveFileOnTheCloud(showDialog: true, signout: false, cleanSaveFile: true);
        }
        AfterSignIn();
    }

    private void Restore(string text)
    {
        // An upload under way carries the save that is being replaced.
        Routines.Kill(UploadTag);
        needToSignOut = false;
        var refusedAnalytics = !Save.Get(SaveKeys.GoogleAnalytics, true);
        Save.Store.Replace(text);
        // A no given on this device is not undone by a yes given on another.
        if (refusedAnalytics)
            Save.Set(SaveKeys.GoogleAnalytics, false);
        // The copy may be the one that a sign-out uploaded.
        Save.Set(SaveKeys.forceQuitOnSignOut, false);
        localSaveHasBeenOverwrittenByCloud = true;
        reInit();
    }

    private void reInit()
    {
        menusController.Public_MenusControllerAWAKE();
        menusController.Public_MenusControllerSTART();
        workshopController.Public_WorkshopMenuControllerSTART();
        levelManager.Public_LevelManagerSTART();
        Save.Set(SaveKeys.GoogleSignedIn, true);
        GoogleServices_Start();
    }
}
