/*
 * Shows what must be won before a locked chapter opens, with a thumb up or down on each row.
 * fill_unlock_requirements takes a chapter number counted from 1, has RequirementRows judge each
 * condition against the save, writes the rows into the fixed labels, and swaps the map for the
 * list. showHide_Unlock_Reqs_View(false) leads back.
 */
namespace Virida.Game;

// The view that lists what a locked chapter needs.
public sealed partial class LevelManager
{
    public required View levelSelect_UIVIEW, unlock_req_UIVIEW;
    public required Label chapter_unlockreq_txt;

    /// <summary>Eleven rows, each with its thumb as a child.</summary>
    public required Label[] unlock_req_txts;

    public void fill_unlock_requirements(int targetLevelToUnlock)
    {
        // Rows exist from chapter 2 on, as chapter 1 has no chapter before it.
        if (targetLevelToUnlock is >= 2 and <= UnlockRules.LastChapter)
        {
            // Made into an array because the rows are counted and indexed below; the iterator
            // would otherwise run again and set ChapterToPass each time.
            var rows = RequirementRows(targetLevelToUnlock, Save.Get(SaveKeys.Level_DataDB)).ToArray();
            foreach (var (index, label) in unlock_req_txts.Index())
            {
                // With three rows, labels 0 to 2 are shown and the rest hidden. Showing them again
                // matters after a shorter list.
                label.Owner.SetActive(index < rows.Length);
                if (index >= rows.Length)
                    continue;
                Hub.Write(label, rows[index].Text);
                SetMissionThumbUpDown(label, rows[index].IsMet);
            }
        }
        Hub.Write(chapter_unlockreq_txt, Localization.Text(Terms.ToUnlockChapterNumber, ("toUnlockChapter", targetLevelToUnlock)));
        showHide_Unlock_Reqs_View(true);
    }

    public void showHide_Unlock_Reqs_View(bool show)
    {
        levelSelect_UIVIEW.SetShown(!show);
        unlock_req_UIVIEW.SetShown(show);
    }

    public static void SetMissionThumbUpDown(Label text, bool met)
    {
        // The label's first child must carry the thumb's image.
        var thumb = text.Owner.Child(0).Get<Image>();
        text.Style = FontStyles.Bold | FontStyles.SmallCaps | (met ? FontStyles.Strikethrough : 0);
        thumb.Color = text.Color = met ? MetColor : Color.White;
        thumb.Sprite = Resources.Load<Sprite>(met ? MapSprites.ThumbUp : MapSprites.ThumbDown);
    }

    public string processRequirementLevelMsg(int levelToPass, string difficultyTerm)
    {
        globalParametersScript.ChapterToPass = levelToPass;
        return WithMode(Localization.Raw(Terms.PassChapterNumber, ("ChapterToPass", levelToPass)), difficultyTerm);
    }

    private static string WithMode(string text, string difficultyTerm) =>
        RightToLeft.Fix($"{text} - {Localization.Raw(difficultyTerm)}");

    // A harder mode's row stands for the easier ones, which must be won first.
    private IEnumerable<(string Text, bool IsMet)> RequirementRows(int target, Level_Data[] chapters)
    {
        var isLast = target == UnlockRules.LastChapter;
        var wins = isLast ? UnlockRules.Wins(GameModes.Insane, 1, target - 1) : UnlockRules.ForChapter(target);
        // DistinctBy keeps the first win of each chapter, so the hardest mode has to come first in
        // the rules for its row to stand for the others.
        foreach (var win in wins.DistinctBy(win => win.Chapter))
            yield return (processRequirementLevelMsg(win.Chapter, Terms.OfMode(win.Mode)), win.IsMet(chapters));
        if (isLast)
        {
            // Leaves out the last chapter itself, which cannot be a condition for its own opening.
            yield return (WithMode(Localization.Raw(Terms.PassAllChapters), Terms.NoWeapon),
                chapters[..^1].All(chapter => chapter.PassLevel_NoWeapon));
        }
    }
}
