namespace Virida.Game;

public sealed partial class GoogleServicesHandler
{
    private const string CloudKey = SaveStore.FileName;

    /// <summary>Uploads the whole save when the player is signed in and online, and the save is that player's.</summary>
    public void updateSaveFileOnTheCloud(bool showDialog, bool signout, bool cleanSaveFile)
    {
        if (!IsOnline || Save.Get(SaveKeys.playerID, "") != currentPlayerID)
            return;
        Save.Set(SaveKeys.CanUpdateCloud, false);
        Cloud.Set(CloudKey, Save.Text);
        Cloud.Synchronize();
    }
}
