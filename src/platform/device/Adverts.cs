namespace Virida.Platform;

/// <summary>The rewarded clip; the answer is whether it was watched to its end.</summary>
public sealed class VideoPrompt(Action<bool> answered) : Prompt<bool>(answered);

/// <summary>Rewarded videos and the player's consent. The one video is a clip that the game draws itself.</summary>
public sealed class Adverts : Facility
{
    private static readonly SaveKey<bool> Consent = new("adverts.consent");

    private bool initialized;

    /// <summary>Whether the player has answered at all, yes or no.</summary>
    public static bool HasConsentAnswer => Prefs.Has(Consent);

    public static bool IsInitialized => Host.Current.Use<Adverts>().initialized;

    public static bool IsRewardedVideoAvailable => IsInitialized && Overlays.Current.Open is not VideoPrompt;

    public static void SetConsent(bool given) => Prefs.Set(Consent, given);

    public static void Initialize() => Host.Current.Use<Adverts>().initialized = true;

    public static void ShowRewardedVideo(Action<bool> completed) => Overlays.Ask(new VideoPrompt(completed));
}
