namespace Virida.Game;

public sealed partial class GoogleServicesHandler
{
    /// <summary>Fetches the entry that the end of the run compares its total with.</summary>
    public void GetLeaderboardPlayerScore()
    {
        if (Account.IsAuthenticated)
            LoadOwnScore(score => Player.instance._HighScoreFromLeaderBoard = score);
        else if (InMenus)
            showAlertDialog(InfoMessage.SignInNeeded);
    }

    /// <summary>
    /// Ends a run's camera shake; called when the death pop-up opens and when the score digest closes.
    /// </summary>
    public void showInterstitial() => Player.instance.shakeStressReceiver.Enabled = false;
}
