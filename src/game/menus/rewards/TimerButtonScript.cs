/*
 * Ties one reward timer to one button. RefreshButton turns the timer's state into text, colour and
 * interactability; it runs on enabling, after the timer is initialized, and about once a second
 * during the countdown. A press is registered with RewardTimers, and ClickResult may then
 * initialize the timer again, which leads back to a refresh. The stars are paid by the workshop
 * controller: directly for a gift, through the advert's callback for a video.
 */
namespace Virida.Game;

/// <summary>
/// A reward's button: red and counting down while its timer runs, and paying out when pressed after that.
/// </summary>
public sealed class TimerButtonScript : Component
{
    private static readonly Color OriginalColor = Color.Hex(0x00EAFF);

    public required RewardTimerId buttonID;
    public required Button buttonScript;
    public required Label buttonText;
    public required bool isVideoRewardsButtonOnly;
    public required WorkshopMenuController workshopScript;
    public required Label watchNowBtn_txt;
    public required Label claimGiftBtn_txt;

    private Image btnImage = null!;
    private string completeText = "";
    private float currentTime;

    /// <summary>The countdown is running.</summary>
    private bool initialized;

    private bool completedWatchingTheEntireAd_;

    public bool completedWatchingTheEntireAd
    {
        set => completedWatchingTheEntireAd_ = value;
    }

    private Label Caption => isVideoRewardsButtonOnly ? watchNowBtn_txt : claimGiftBtn_txt;

    public void RefreshButton()
    {
        var ready = RewardTimers.HasExpired(buttonID);
        initialized = !ready;
        buttonScript.Interactable = ready;
        buttonText.Text = ready ? completeText : RewardTimers.RemainingText(buttonID);
        btnImage.Color = buttonText.Color = ready ? OriginalColor : Color.Red;
        if (ready)
            Caption.Text = Localization.Text(isVideoRewardsButtonOnly ? Terms.WatchNow : Terms.ClaimGift);
    }

    public void RewardButtonClicked()
    {
        if (!isVideoRewardsButtonOnly)
        {
            workshopScript.ShowStarsHourlyRewardCongratsPopup();
            RewardTimers.RegisterPress(buttonID, ClickResult);
        }
        else if (Network.IsInternetActive)
            PlayVideo();
        else
            GoogleServicesHandler.instance.showAlertDialog(InfoMessage.NoConnection);
        completedWatchingTheEntireAd_ = false;
    }

    public void updateFonts() => Caption.Font = GoogleServicesHandler.instance.GlobalFont_CurrentLang;

    protected override void OnCreate()
    {
        // Has to be found before the timer is initialized, because InitializationComplete
        // refreshes the button and so colours this image.
        btnImage = buttonScript.Owner.FindInChildren<Image>()!;
        RewardTimers.Initialize(buttonID, InitializationComplete);
    }

    protected override void OnEnable() => RefreshButton();

    protected override void OnFrame()
    {
        // The first test short-circuits, so time adds up only while the countdown runs.
        if (!initialized || (currentTime += Time.Delta) <= 1f)
            return;
        currentTime = 0f;
        RefreshButton();
    }

    /// <summary>
    /// Only the finished text is kept. The remaining time and the interactable state are ignored,
    /// since RefreshButton asks RewardTimers for both itself.
    /// </summary>
    private void InitializationComplete(string remainingTime, bool interactable, string completeText)
    {
        this.completeText = completeText;
        RefreshButton();
    }

    private void PlayVideo()
    {
        Log.Info("connected to the internet ============================= true");
        if (!Adverts.IsRewardedVideoAvailable)
        {
            GoogleServicesHandler.instance.showAlertDialog(InfoMessage.NoVideos);
            return;
        }
        RewardTimers.RegisterPress(buttonID, ClickResult);
        Adverts.ShowRewardedVideo(workshopScript.VideoRewardComplete);
        // From 1, the next frame that adds any time passes the limit in OnFrame, so a running
        // countdown is redrawn at once instead of up to a second later.
        if (completedWatchingTheEntireAd_)
            currentTime = 1f;
    }

    private void ClickResult(bool timeExpired)
    {
        if (timeExpired)
            RewardTimers.Initialize(buttonID, InitializationComplete);
    }
}
