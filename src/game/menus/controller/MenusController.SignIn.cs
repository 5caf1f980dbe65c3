/*
 * Turns the player's choices about the online services into requests, once the network and the
 * cloud are known to be reachable. Both ways of signing in end in RequestSignIn, which saves the
 * wish, schedules a loading message and starts authentication. Signing out clears the saved wish
 * and goes through a cloud update instead. signInStatus redraws the switch and its two texts from
 * the hub's online state.
 */
namespace Virida.Game;

public sealed partial class MenusController
{
    private const float LoadingMessageDelay = 0.7f;

    public Toggle GooglePlayServices_Switch = null!;
    public SceneObject service_On_txt_GO = null!, service_Off_txt_GO = null!;

    private static bool CanReachServices => Network.IsInternetActive && Cloud.IsAvailable;

    /// <summary>Accepts the offer that ends the consent chain.</summary>
    public void signIN_GOOGLE_SERVICES()
    {
        hide_GoogleSignInPopUP();
        if (CanReachServices)
            RequestSignIn();
        else
            Hub.showAlertDialog(InfoMessage.NoConnection);
    }

    public void signIN_OUT_GOOGLE_SERVICES(bool signIn)
    {
        // The switch shows what is so, not what was asked for; the hub moves it when the answer comes.
        signInStatus();
        if (!CanReachServices)
        {
            Hub.showAlertDialog(InfoMessage.NoConnection);
            return;
        }

        Log.Info(signIn ? "Signing in." : "Signing out.");
        Save.Set(SaveKeys.forceQuitOnSignOut, !signIn);
        if (signIn)
        {
            RequestSignIn();
            return;
        }
        Save.Set(SaveKeys.GoogleSignedIn, false);
        Hub.updateSaveFileOnTheCloud(showDialog: true, signout: true, cleanSaveFile: false);
    }

    public void signInStatus() => ON_OFF_GoogleServices(GoogleServicesHandler.IsOnline);

    public void ON_OFF_GoogleServices(bool on)
    {
        service_On_txt_GO.SetActive(on);
        service_Off_txt_GO.SetActive(!on);
        // Moves the switch without raising its change event, so that showing a state is not taken
        // for the player asking for one.
        GooglePlayServices_Switch.SetWithoutNotify(on);
    }

    private static void RequestSignIn()
    {
        Save.Set(SaveKeys.GoogleSignedIn, true);
        // Runs under a tag, so that a second request replaces a message still waiting instead of
        // adding another.
        Routines.Replace(GoogleServicesHandler.LoadingMessageTag, delayedShowAlert());
        Account.Authenticate();
    }

    private static IEnumerator<Wait> delayedShowAlert()
    {
        yield return Wait.Seconds(LoadingMessageDelay);
        Hub.showAlertDialog(InfoMessage.LoadingAfterRequest);
    }
}
