/*
 * Switches between the views on a chapter's canvas and fills in the chapter's heading and optional
 * goals. The parent canvas has to be active before a view on it can be seen, so the digest's
 * method activates it first. DescribeChapter reads the current chapter and mode from the save and
 * passes each goal's result to processOptionMenuInfo.
 */
namespace Virida.Game;

// A chapter's menu canvas: inactive during play, it holds the pause view, the death pop-up, the digest and the map.
public sealed partial class MenusController
{
    private static readonly Color GoalReached = new(0f, 1f, 0f);

    public SceneObject canvas_ParentObj = null!;
    public SceneObject credits_GO = null!;
    public View ScoreDigest_UIView = null!;
    public LocalizedLabel OptionsMenu_chapter_txt = null!, OptionsMenu_txt_chapterDifficulty = null!;

    /// <summary>Every star, every enemy, no damage. Each has its tick as a child.</summary>
    public Label optionMenu_optionalGoal1 = null!, optionMenu_optionalGoal2 = null!, optionMenu_optionalGoal3 = null!;

    public void enableParentCanvas() => canvas_ParentObj.SetActive(true);

    public void showHide_LevelScoreDigest_View(bool show)
    {
        enableParentCanvas();
        ScoreDigest_UIView.SetShown(show);
        if (show)
            return;
        // Reached only on closing: the map takes the digest's place before the interstitial is
        // asked for.
        levelSelect_UIVIEW.Show();
        Hub.showInterstitial();
    }

    public void showScoreView_AfterPressingContinueInCredits()
    {
        showHide_LevelScoreDigest_View(true);
        credits_GO.SetActive(false);
    }

    private static void processOptionMenuInfo(Label goal, bool reached)
    {
        goal.Style = FontStyles.Bold | FontStyles.SmallCaps | (reached ? FontStyles.Strikethrough : 0);
        // Label and tick share one colour; the goal must have an Image beneath it, or this throws.
        goal.Color = goal.Owner.FindInChildren<Image>()!.Color = reached ? GoalReached : Color.White;
    }

    private void DescribeChapter()
    {
        var (chapter, mode) = (Save.Get(SaveKeys.Current_Level), Save.Get(SaveKeys.Level_Mode));
        OptionsMenu_chapter_txt.SetParameter("chapterNo", chapter);
        OptionsMenu_txt_chapterDifficulty.SetParameter("difficulty", Localization.Raw(Terms.OfMode(mode)));
        // A mode outside the known ones has no progress entry to look up, so the goals keep their
        // present look.
        if (!GameModes.All.Contains(mode))
            return;
        // Chapters count from 1 and the list from 0, so chapter 1 reads entry 0.
        var progress = Save.Get(SaveKeys.Level_DataDB)[chapter - 1][mode];
        processOptionMenuInfo(optionMenu_optionalGoal1, progress.AllStars);
        processOptionMenuInfo(optionMenu_optionalGoal2, progress.AllEnemies);
        processOptionMenuInfo(optionMenu_optionalGoal3, progress.DamageFree);
    }
}
