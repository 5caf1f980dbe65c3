/*
 * Shows what a locked upgrade still needs. The upgrade's number leads to a rule, whose chapter and
 * mode go into two labels, in fixed English or through the localization. This view then takes the
 * workshop's place, and passing false to the same switch brings the workshop back.
 */
namespace Virida.Game;

// The view that tells what a locked upgrade needs.
public sealed partial class WorkshopMenuController
{
    public required View workShop_UIVIEW, unlock_req_UIVIEW;
    public required Label upgradeNameTxt;

    /// <summary>Has its thumb as a child.</summary>
    public required Label unlock_req_txt;

    public void fill_Upgrade_unlock_requirement(int upgradeNumber)
    {
        var upgrade = (Upgrade)upgradeNumber;
        if (UnlockRules.ForUpgrade(upgrade) is { } win)
        {
            var modeTerm = Terms.OfMode(win.Mode);
            Hub.Write(upgradeNameTxt, NameLine(upgrade));
            Hub.Write(unlock_req_txt, Localization.IsEnglish
                ? $"unlock chapter {win.Chapter} ({modeTerm})"
                : lvl_manager.processRequirementLevelMsg(win.Chapter, modeTerm));
            LevelManager.SetMissionThumbUpDown(unlock_req_txt, win.IsMet(Save.Get(SaveKeys.Level_DataDB)));
        }
        // An upgrade without a rule still opens the view, with both labels left as they were.
        showHide_Unlock_Reqs_View(true);
    }

    public void showHide_Unlock_Reqs_View(bool show)
    {
        workShop_UIVIEW.SetShown(!show);
        unlock_req_UIVIEW.SetShown(show);
    }

    private static string NameLine(Upgrade upgrade)
    {
        if (Localization.IsEnglish)
            return $"to unlock {(upgrade == Upgrade.Barrage ? "rockets barrage " : Terms.OfUpgrade(upgrade))} upgrade";
        // The untranslated sentence pattern takes this name as its upg argument.
        var name = Localization.Raw(upgrade == Upgrade.Shield ? Terms.Shield : Terms.OfUpgrade(upgrade));
        return Localization.Text(Terms.ToUnlockUpg, ("upg", name));
    }
}
