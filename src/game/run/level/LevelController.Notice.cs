namespace Virida.Game;

public sealed partial class LevelController
{
    /// <summary>The notice that opens a run. Its second child is the label with the chapter's number.</summary>
    public required SceneObject level_No_Notification_GO;

    /// <summary>That label's effect for Arabic, Korean, any other script, Russian, Japanese, Chinese and Thai.</summary>
    public required TextEffect[] chatperNo_IntroTxt_MatPresets;

    private void ShowChapterNotice()
    {
        var ChapterNo_IntroTxt = level_No_Notification_GO.Child(1).Get<Label>();
        // The label fills the blank and then gives Arabic its right-to-left form, once.
        ChapterNo_IntroTxt.Owner.Get<LocalizedLabel>().SetParameter("chapterNo", current_level);
        GoogleServicesHandler.instance.setFontForTheCurrentLanguage();
        ChapterNo_IntroTxt.Font = GoogleServicesHandler.instance.GlobalFont_CurrentLang;
        ChapterNo_IntroTxt.Effect = chatperNo_IntroTxt_MatPresets[Localization.CurrentCode switch
        {
            "ar" => 0,
            "ko" => 1,
            "ru" => 3,
            "ja" => 4,
            "zh-CN" or "zh-HK" => 5,
            "th" => 6,
            _ => 2,
        }];

        level_No_Notification_GO.SetActive(true);
        var group = level_No_Notification_GO.Get<CanvasGroup>();
        group.TweenAlpha(1f, 1.5f).Linear().Late()
            .OnComplete(() => group.TweenAlpha(0f, 3f).Linear().Late().OnComplete(level_No_Notification_GO.Destroy));
    }
}
