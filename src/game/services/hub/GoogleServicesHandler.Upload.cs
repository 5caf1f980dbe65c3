namespace Virida.Game;

public sealed partial class GoogleServicesHandler
{
    private const string CloudKey = SaveStore.FileName;
    private const string UploadTag = "upload";

    /// <summary>This hub has uploaded, so later synchronisations decide nothing.</summary>
    private bool justSyncNothingElse;

    /// <summary>
    /// Uploads the whole save when the player is signed in and online, and the save is that player's.
    /// </summary>
    /// <param name="signout">Sign out and erase the device once the upload has succeeded.</param>
    /// <param name="cleanSaveFile">The first upload after signing in, which restarts the menus.</param>
    public void updateSaveFileOnTheCloud(bool showDialog, bool signout, bool cleanSaveFile)
    {
        if (!MayUpload())
        {
            if (signout)
                RefuseSignOut();
            return;
        }

        needToSignOut |= signout;
        // On real time: the upload after a death starts while the game stands still.
        Routines.Run(cleanSaveFile ? CleanSaveToCloud() : UpdateSaveToCloud(showDialog, signout),
            Owner, UploadTag, Segment.RealTime);
    }

    /// <summary>Uploads only if something was bought since the last upload.</summary>
    public void updateSaveFileOnTheCloud_btn_call(bool showDialog)
    {
        if (Save.Get(SaveKeys.CanUpdateCloud, false))
            updateSaveFileOnTheCloud(showDialog, signout: false, cleanSaveFile: false);
    }

    public void settingsBackBtn_UpdateSaveFile() =>
        updateSaveFileOnTheCloud(showDialog: false, signout: false, cleanSaveFile: false);

    /// <summary>For developers: empties the signed-in account's cloud save.</summary>
    public void deleteSaveFileFromCloud()
    {
        if (!Account.IsAuthenticated)
        {
            showAlertDialog(InfoMessage.SignInNeeded);
            return;
        }
        dontUpdateCloud = true;
        SendToCloud("");
    }

    /// <summary>For developers: uploads the file "SaveFile_1.gsv" that lies beside the save.</summary>
    public void forceUpdateCloudFunc() => Routines.Run(ForceUpdateCloud(), Owner, UploadTag, Segment.RealTime);

    private bool MayUpload()
    {
        if (!IsOnline || !Cloud.IsAvailable)
            return false;
        if (SaveIsOfAnotherAccount)
            WipeAndQuit();
        else if (!Save.Has(SaveKeys.playerID) && InMenus)
        {
            // No synchronisation has got through yet. This may be a blank save that took the place of a lost one.
            Cloud.Synchronize();
        }
        return SaveIsOfThisAccount;
    }

    private IEnumerator<Wait> UpdateSaveToCloud(bool showDialog, bool needToSignOut)
    {
        if (showDialog || needToSignOut)
            showAlertDialog(InfoMessage.Updating);
        yield return Wait.Seconds(0.1f);
        Save.Set(SaveKeys.CanUpdateCloud, false);
        yield return Wait.Seconds(0.1f);
        var text = Save.Text;
        yield return Wait.Seconds(0.3f);
        var ticket = SendToCloud(text);
        if (needToSignOut)
            signOutTicket = ticket;
    }

    private IEnumerator<Wait> CleanSaveToCloud()
    {
        reInit();
        yield return Wait.Seconds(0.2f);
        showAlertDialog(InfoMessage.Updating);
        Save.Set(SaveKeys.CanUpdateCloud, false);
        yield return Wait.Seconds(0.2f);
        var text = Save.Text;
        yield return Wait.Seconds(0.3f);
        SendToCloud(text);
    }

    private IEnumerator<Wait> ForceUpdateCloud()
    {
        if (AppSettings.Current.DeveloperAccountId is not { Length: > 0 } developer ||
            Save.Store.ReadNeighbour("SaveFile_1.gsv") is not { } text)
        {
            Log.Warning("A forced upload needs a developer account in settings.json, and SaveFile_1.gsv.");
            yield break;
        }

        Log.Info("Updating my own file yaaaaaaaaaay");
        Save.Set(SaveKeys.playerID, developer);
        yield return Wait.Seconds(0.4f);
        SendToCloud(text);
    }

    /// <summary>Sets and synchronises in one step, so that the ticket's result is that of this very text.</summary>
    private int SendToCloud(string text)
    {
        Cloud.Set(CloudKey, text);
        justSyncNothingElse = true;
        return Cloud.Synchronize();
    }
}
