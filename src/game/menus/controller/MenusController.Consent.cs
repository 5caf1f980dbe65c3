/*
 * Leads the player through the consent questions and passes the answers to the advert and
 * analytics services. Closing the language pop-up opens privacy, and closing privacy opens the
 * adverts question. From there firstRun decides: in the chain, the adverts answer opens analytics
 * and that answer opens sign-in; otherwise an answer only takes effect and closes its pop-up.
 * Hiding the sign-in pop-up ends the chain.
 */
namespace Virida.Game;

// A new player's chain of pop-ups: language, privacy, adverts, analytics, sign-in.
public sealed partial class MenusController
{
    private const float AdvertsDelay = 5f;

    public Popup langaugeSelectionUIPopUp = null!, privacyPolicyUIPopUp = null!, GDPR_Ads_UIPOPUP = null!,
        googleAnalytics_UIPOPUP = null!, googleServicesSignIn_UIPOPUP = null!;

    public Label gdpr_message = null!, analytics_message = null!, googleSignIn_message = null!;

    // While the chain runs, each answer opens the next question.
    private bool firstRun;

    public void showHideLanguageSelectionPopuUp(bool show)
    {
        // Opening starts the chain, but closing must not end it, hence the |= instead of a plain
        // assignment.
        firstRun |= show;
        langaugeSelectionUIPopUp.SetShown(show);
        if (!show)
            showHidePrivacyPolicyPopuUp(true);
    }

    public void showHidePrivacyPolicyPopuUp(bool show)
    {
        firstRun |= show;
        privacyPolicyUIPopUp.SetShown(show);
        if (!show)
            showGDPR_UIPOPUP();
    }

    public void showGDPR_UIPOPUP() => GDPR_Ads_UIPOPUP.Show();

    public void acceptGDPR() => AnswerAdverts(true);

    public void rejectGDPR() => AnswerAdverts(false);

    public void ShowGoogleAnalytics_UIPOPUP() => googleAnalytics_UIPOPUP.Show();

    public void acceptGoogleAnalytics() => AnswerAnalytics(true);

    public void RejectGoogleAnalytics() => AnswerAnalytics(false);

    public void hide_GoogleSignInPopUP()
    {
        firstRun = false;
        googleServicesSignIn_UIPOPUP.Hide();
    }

    public void checkIfAdsServiceEnabled()
    {
        // Asks the service itself, whereas InitializeAdvertsOnce goes by a flag.
        if (!Adverts.IsInitialized)
            Adverts.Initialize();
    }

    public void GDPR_RTL_TagsFixer() => SuitToLanguage(gdpr_message);

    public void analytics_RTL_TagsFixer() => SuitToLanguage(analytics_message);

    public void googleSignIn_RTL_TagsFixer() => SuitToLanguage(googleSignIn_message);

    // The right-to-left fix leaves sprite tags whole, so there are none to turn back.
    private static void SuitToLanguage(Label message)
    {
        message.Alignment = Localization.IsArabic ? Alignment.Centre : Alignment.Left;
        message.Font = Hub.GlobalFont_CurrentLang;
    }

    private static void InitializeAdvertsOnce()
    {
        // The flag is static on GoogleServicesHandler, so it outlasts this menu and a later one
        // won't initialise again.
        var done = GoogleServicesHandler.isVundaAdsInitialized;
        Log.Info(done ? "The advert service is already initialised." : "Initialising the advert service.");
        if (!done)
            Adverts.Initialize();
        GoogleServicesHandler.isVundaAdsInitialized = true;
    }

    private void AnswerAdverts(bool consents)
    {
        // Consent is passed on before the delayed initialisation below, so the service starts with
        // the answer already given.
        Adverts.SetConsent(consents);
        GDPR_Ads_UIPOPUP.Hide();
        // An answer changed outside the chain stops here, with no further question and no new
        // initialisation.
        if (!firstRun)
            return;
        ShowGoogleAnalytics_UIPOPUP();
        Run(Routines.After(AdvertsDelay, Adverts.Initialize));
    }

    private void AnswerAnalytics(bool consents)
    {
        // Both answers are saved, a refusal included.
        Save.Set(SaveKeys.GoogleAnalytics, consents);
        // A no given later stops what an earlier yes started.
        if (!consents)
            Analytics.Shutdown();
        googleAnalytics_UIPOPUP.Hide();
        if (firstRun)
            googleServicesSignIn_UIPOPUP.Show();
    }
}
