/*
 * Fills the panel for the chapter chosen on the map and keeps its start button in step with the
 * mode page. populateLevelCanvasInfo draws the scores and mode marks, returns the pager to its
 * first page and slides the map to the chapter. It then runs onPageChange, which decides whether
 * the shown mode can be started, and raises PanelFilled last. Both methods read the save anew and
 * share only currentSelectedLevel and the pager's page.
 */
namespace Virida.Game;

// The panel of the selected chapter, with a page for each mode.
public sealed partial class LevelManager
{
    public required Button StartMission_btn;
    public required PageSnapper scrollSnap;
    public required AudioSource swipesAudioSource_Difficulties;
    public required LocalizedLabel _LocalizationParamsManager;
    public required Label level_AllModes_FinalScore_txt, GlobalScore_txt, diff_Score_txt;
    public required Image diff_Status_Hard_img, diff_Status_Insane_img, diff_Status_NoWeapon_img;
    public required SceneObject normal_CompletedIcon_go, hard_CompletedIcon_go;
    public required SceneObject insane_CompletedIcon_go, noWeapon_CompletedIcon_go;

    /// <summary>
    /// Collected from the start button in OnCreate; until then it is empty and onPageChange tints
    /// nothing.
    /// </summary>
    private Image[] startButtonImages = [];

    /// <summary>The panel now shows this record, of the chapter at <see cref="currentSelectedLevel"/>.</summary>
    public event Action<Level_Data>? PanelFilled;

    /// <summary>The index of the chapter in the panel.</summary>
    public int currentSelectedLevel { get; private set; } = 1;

    /// <summary>
    /// Takes an index from 0, while the label and the map take the chapter number: index 2 is
    /// chapter 3.
    /// </summary>
    public void populateLevelCanvasInfo(int level)
    {
        var chapters = Save.Get(SaveKeys.Level_DataDB);
        var chapter = chapters[level];
        _LocalizationParamsManager.SetParameter("chapterNo", level + 1);
        // The shared answer for this name is a dash; this label needs a real line break.
        _LocalizationParamsManager.SetParameter("newLine", "\n");
        level_AllModes_FinalScore_txt.Text = $"{chapter.Level_AllModes_FinalScore}";
        // Summed as long, since a sum of int throws once it passes 2,147,483,647.
        GlobalScore_txt.Text = $"{chapters.Sum(each => (long)each.Level_AllModes_FinalScore)}";
        if (chapter.Level_enabled)
            DrawModes(chapter);

        // Must be set before onPageChange and PanelFilled, which rely on it.
        currentSelectedLevel = level;
        scrollSnap.GoToPage(0, animate: false);
        UI_dragger.focusOnLevelClick(level + 1);
        // Called directly, so that the button and score are redrawn even if the pager already
        // stood on page 0.
        onPageChange();
        PanelFilled?.Invoke(chapter);
    }

    public void onPageChange()
    {
        PlayIfActive(swipesAudioSource_Difficulties);
        var (chapter, page) = (Save.Get(SaveKeys.Level_DataDB)[currentSelectedLevel], scrollSnap.CurrentPage);
        var isOpen = UnlockRules.IsModeOpen(chapter, page);
        // A chapter that this build does not hold yet is shown, but cannot be started.
        var canStart = isOpen && Scenes.Exists(currentSelectedLevel + 1);
        StartMission_btn.Interactable = canStart;
        foreach (var image in startButtonImages)
            image.Color = canStart ? unlockedColor : lockedColor;
        // Depends on isOpen and not on canStart, so an open mode shows its best score even when
        // its scene is missing.
        diff_Score_txt.Text = isOpen ? $"{chapter[GameModes.All[page]].BestScore}" : "";
    }

    /// <summary>
    /// The pattern also fails on null, so the optional language sounds may be left unwired.
    /// </summary>
    private static void PlayIfActive(AudioSource? source)
    {
        if (source is { Owner.IsActive: true })
            source.Play();
    }

    private static void DrawStatus(Image status, bool isOpen) => (status.Sprite, status.Color) = isOpen
        ? (Resources.Load<Sprite>(MapSprites.ModeOpen), MetColor)
        : (Resources.Load<Sprite>(MapSprites.ModeLocked), lockedColor);

    private void DrawModes(Level_Data chapter)
    {
        // Each mode is opened by winning the one before it, so the lock marks read the flags one
        // step behind the completed icons. With only Normal won, Hard shows as open and Normal as
        // completed.
        DrawStatus(diff_Status_Hard_img, chapter.PassLevel_Normal);
        DrawStatus(diff_Status_Insane_img, chapter.PassLevel_Hard);
        DrawStatus(diff_Status_NoWeapon_img, chapter.PassLevel_Insane);
        normal_CompletedIcon_go.SetActive(chapter.PassLevel_Normal);
        hard_CompletedIcon_go.SetActive(chapter.PassLevel_Hard);
        insane_CompletedIcon_go.SetActive(chapter.PassLevel_Insane);
        noWeapon_CompletedIcon_go.SetActive(chapter.PassLevel_NoWeapon);
    }
}
