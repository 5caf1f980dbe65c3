/*
 * Pays stars for the gift and for a fully watched video, and reports the outcome in one shared
 * pop-up. Both payments meet in PayReward, which draws the amount, stores the new sum, refreshes
 * the game data, shows the message and updates the cloud save. A video that was broken off reaches
 * only the pop-up.
 */
namespace Virida.Game;

public sealed partial class WorkshopMenuController
{
    private const string TimesStar = " x <sprite=0>";

    public static readonly (int Least, int Most) GiftStars = (10, 49);
    public static readonly (int Least, int Most) VideoStars = (110, 199);

    // Wired in the menus scene only.
    public Popup StarsVideoRewardCongratsPopup = null!;
    public Label StarsVideoRewardCongratsPopupTitle = null!;
    public Label StarsVideoRewardCongratsPopupMessage = null!;
    public TimerButtonScript timerbuttonScriptRewardedVideos = null!;

    /// <summary>Pays the half-hour gift.</summary>
    public void ShowStarsHourlyRewardCongratsPopup() => PayReward(GiftStars);

    public void VideoRewardComplete(bool completed)
    {
        if (completed)
            PayReward(VideoStars);
        else if (Localization.IsEnglish)
            ShowRewardPopup("try again", "sorry, you need to watch the whole video");
        else
            ShowRewardPopup(Localization.Text(Terms.TryAgain), Localization.Text(Terms.SorryWatchEntireVid));
        timerbuttonScriptRewardedVideos.completedWatchingTheEntireAd = completed;
    }

    public void HideStarVideoRewardCongratsPopup() => StarsVideoRewardCongratsPopup.Hide();

    private void PayReward((int Least, int Most) range)
    {
        // Both ends of the tuple are meant to be winnable, hence the added one: a gift asks for 10
        // and 50, a video for 110 and 200.
        var stars = Chance.Range(range.Least, range.Most + 1);
        Audio.Play(Sounds.Reward);
        // Stored before loadSetGameData and the cloud update, so that both run with the new sum
        // already in the save.
        Save.Set(SaveKeys.CollectedStarsSum, Save.Get(SaveKeys.CollectedStarsSum) + stars);
        loadSetGameData();
        if (Localization.IsEnglish)
            ShowRewardPopup("congrats", $"you've won {stars}{TimesStar}");
        else
        {
            // For Arabic the star markup goes into the blank together with the number; other
            // languages receive the bare number.
            ShowRewardPopup(Localization.Text(Terms.Congrats),
                Localization.Text(Terms.Youwonstars, ("StarsNo", Localization.IsArabic ? stars + TimesStar : stars)));
        }
        GoogleServicesHandler.instance.updateSaveFileOnTheCloud(
            showDialog: false, signout: false, cleanSaveFile: false);
    }

    private void ShowRewardPopup(string title, string message)
    {
        GoogleServicesHandler.instance.Write(StarsVideoRewardCongratsPopupTitle, title);
        GoogleServicesHandler.instance.Write(StarsVideoRewardCongratsPopupMessage, message);
        StarsVideoRewardCongratsPopupMessage.Wrap = !Localization.IsArabic;
        StarsVideoRewardCongratsPopup.Show();
    }
}
