namespace Virida.Game;

// The language picker, which only the menus scene wires. Its pages follow the order of the languages.
public sealed partial class LevelManager
{
    public PageSnapper languageScrollSnap = null!;
    public AudioSource? swipesAudioSource_LanguagesMain, swipesAudioSource_Languages;

    public void setLanguageOnOptionViewStart() => languageScrollSnap.GoToPage(
        Localization.Languages.Index().First(page => page.Item.Code == Localization.CurrentCode).Index, animate: false);

    /// <summary>Takes the language of a pager's page, and rewrites the texts that do not follow by themselves.</summary>
    public void OnLanguageChanged(PageSnapper langScroller)
    {
        PlayIfActive(swipesAudioSource_LanguagesMain);
        PlayIfActive(swipesAudioSource_Languages);
        Localization.CurrentLanguage = Localization.Languages[langScroller.CurrentPage].Name;
        Hub.setFontForTheCurrentLanguage();

        var workshopController = Owner.Get<WorkshopMenuController>();
        workshopController.setWarningMessages(workshopController.QualityPreset_dropDown.Value, updateWarningOnly: true);
        workshopController.loadSetGameData();
    }
}
