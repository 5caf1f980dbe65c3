/*
 * Builds five dialogs on the canvas and leaves their pop-ups in fields of the menus controller;
 * none is shown from here, and the buttons call back into that controller. The language and
 * privacy dialogs are put together by hand. The other three are plain no-or-yes questions and go
 * through the local function Question, whose pair of pop-up and message label is unpacked straight
 * into the controller's fields.
 */
namespace Virida.Content;

/// <summary>The five pop-ups that greet a new player. The options open two of them again.</summary>
internal static class ConsentDialogs
{
    public static void Build(SceneObject canvas, MenusController menus, LevelManager levels)
    {
        var language = new Dialog(canvas, "Language choice", Terms.Language, Icons.Globe, 170f);
        // Only the swipe sound is kept; the pager reports page changes to the level manager
        // through the handler that the picker attached.
        levels.swipesAudioSource_Languages = LanguagePicker.Build(language.Content, At.Fill(), levels).Swipe;
        language.Buttons(new Choice(Terms.Continue, () => menus.showHideLanguageSelectionPopuUp(false)));
        menus.langaugeSelectionUIPopUp = language.Popup;

        var privacy = new Dialog(canvas, "Privacy", Terms.PrivacyTitle, Icons.Privacy, 360f);
        privacy.Message(Terms.PrivacyMessage);
        privacy.Buttons(
            new(Terms.PrivacyPolicy, menus.showPrivacyPolicy),
                new(Terms.Continue, () => menus.showHidePrivacyPolicyPopuUp(false)));
        menus.privacyPolicyUIPopUp = privacy.Popup;

        (menus.GDPR_Ads_UIPOPUP, menus.gdpr_message) = Question(
            Terms.AdvertsTitle, Terms.AdvertsMessage, Icons.Video, menus.GDPR_RTL_TagsFixer,
            new(Terms.No, menus.rejectGDPR), new(Terms.Yes, menus.acceptGDPR, ButtonKind.Secondary));
        (menus.googleAnalytics_UIPOPUP, menus.analytics_message) = Question(
            Terms.AnalyticsTitle, Terms.AnalyticsMessage, Icons.Chart, menus.analytics_RTL_TagsFixer,
            new(Terms.No, menus.RejectGoogleAnalytics),
                new(Terms.Yes, menus.acceptGoogleAnalytics, ButtonKind.Secondary));
        (menus.googleServicesSignIn_UIPOPUP, menus.googleSignIn_message) = Question(
            Terms.SignInTitle, Terms.SignInMessage, Icons.User, menus.googleSignIn_RTL_TagsFixer,
            new(Terms.NotNow, menus.hide_GoogleSignInPopUP), new(Terms.SignIn, menus.signIN_GOOGLE_SERVICES));

        (Popup, Label) Question(string title, string message, Sprite icon, Action suitToLanguage, Choice no, Choice yes)
        {
            var dialog = new Dialog(canvas, title, title, icon, 440f);
            dialog.Buttons(no, yes);
            // Runs on showing and not once at build time, because the player can change the
            // language in between.
            dialog.Popup.Showing += suitToLanguage;
            return (dialog.Popup, dialog.Message(message));
        }
    }
}
