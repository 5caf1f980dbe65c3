/*
 * Congratulates on a new upgrade level or on maxing an upgrade out.
 * setAndDisplayLevelUpCongratsMsg fills one of two labels, raises Congratulating and shows the
 * pop-up 0.3 seconds later. CongratulateOnce goes through it for a maxed-out upgrade, and keeps a
 * flag per upgrade in the save so that this message is not repeated.
 */
namespace Virida.Game;

public sealed partial class WorkshopMenuController
{
    private const int TopLevel = 5;

    public required Popup LevelUpgradeCongratsPopUp;

    /// <summary>For a new level and for maxing out. Each has its <see cref="LocalizedLabel"/> beside it.</summary>
    public required Label LevelUpgradeCongrats_msg, LevelUpgradeCongrats_msg_Max;

    /// <summary>The congratulation is about to show, for this upgrade.</summary>
    public event Action<Upgrade>? Congratulating;

    /// <param name="curr_Level">A level above the top one stands for maxing out.</param>
    public void setAndDisplayLevelUpCongratsMsg(int index, int curr_Level)
    {
        if (Enum.IsDefined((Upgrade)index))
        {
            processCongratsUpgradeMsgs(Terms.OfUpgrade((Upgrade)index), curr_Level > TopLevel, curr_Level);
            Congratulating?.Invoke((Upgrade)index);
        }
        Routines.Run(Routines.After(0.3f, () => LevelUpgradeCongratsPopUp.Show()));
    }

    public void HideLevelUpgradeCongratsPopup() => LevelUpgradeCongratsPopUp.Hide();

    private void CongratulateOnce(int index)
    {
        var FullyUpgradedStatusArray = Save.Get(SaveKeys.FullyUpgradedStatus);
        if (FullyUpgradedStatusArray[index])
            return;
        // Saved before the message is shown, so that the next call for this upgrade returns at the
        // check above.
        FullyUpgradedStatusArray[index] = true;
        Save.Set(SaveKeys.FullyUpgradedStatus, FullyUpgradedStatusArray);
        // One above the top level, 6 against 5, is what selects the maxed-out label and wording.
        setAndDisplayLevelUpCongratsMsg(index, TopLevel + 1);
    }

    private void processCongratsUpgradeMsgs(string nameTerm, bool maxedOut, int level)
    {
        LevelUpgradeCongrats_msg.Owner.SetActive(!maxedOut);
        LevelUpgradeCongrats_msg_Max.Owner.SetActive(maxedOut);
        var message = maxedOut ? LevelUpgradeCongrats_msg_Max : LevelUpgradeCongrats_msg;
        // The parameters belong to the label that was just switched on, and have to be set before
        // its text is read below.
        var unlockingWeaponParams = message.Owner.Get<LocalizedLabel>();
        unlockingWeaponParams.SetParameter("upgLVLNo", level);
        unlockingWeaponParams.SetParameter("wepName", Localization.Raw(nameTerm));

        var english = maxedOut
            ? "Incredible! , You've just maxed out  \n\n  "
            : $"You've just unlocked \n\n Level : ( {level} )  \n\n of ";
        // English replaces the label's text with wording built here; other languages write the
        // label's own localized text back through the hub.
        Hub.Write(message, Localization.IsEnglish ? english + nameTerm.ToUpperInvariant() : message.Text);
        message.Wrap = !Localization.IsArabic;
    }
}
