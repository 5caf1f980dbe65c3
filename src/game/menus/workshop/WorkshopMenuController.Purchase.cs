namespace Virida.Game;

public sealed partial class WorkshopMenuController
{
    public required Popup UpgBtnConfirmPopUp;

    /// <summary>Carries the <see cref="UpgradeConfirmationBtnHandler"/>.</summary>
    public required Button Upgrade_OK_btn;

    public void ShowUpgradePopUpConfirmation(int index)
    {
        var record = LoadWalletAndRecords()[index];
        if (!UpgradeEligibility(record))
            return;
        Upgrade_OK_btn.Owner.Get<UpgradeConfirmationBtnHandler>().setUpgradeIndex(index, NextPrice(record));
        UpgBtnConfirmPopUp.Show();
    }

    public void HideUpgradePopUpConfirmation() => UpgBtnConfirmPopUp.Hide();

    /// <summary>Buys one press, if the save still allows it: it may have changed since the row was drawn.</summary>
    public void upgradeWeapon_onPress(int index)
    {
        var records = LoadWalletAndRecords();
        var record = records[index];
        if (!UpgradeEligibility(record))
            return;

        var level = record.CurrentUpgradeLevel;
        Save.Set(SaveKeys.CollectedStarsSum, CollectedStarsSum - NextPrice(record));
        record.SetPresses(record.currentUnlockedUpgIndex + 1);
        Save.Set(SaveKeys.UpgradeDataDB, records);
        if ((Upgrade)index >= Upgrade.Missiles)
            AddCharge(SaveKeys.Charges((Upgrade)index), record.currentUnlockedUpgIndex);
        if (record.CurrentUpgradeLevel > level)
            setAndDisplayLevelUpCongratsMsg(index, record.CurrentUpgradeLevel);

        // Every row, since the lighter wallet may no longer reach the others' prices.
        loadSetGameData();
        rows[index].Bar.Fill.TweenShine(1f).Eased(Ease.Flash).Looped(3, Loop.Yoyo);
    }

    private static void AddCharge(ChargeKeys keys, int presses)
    {
        if (!Save.Has(keys.Max))
        {
            Save.Set(keys.Max, 1);
            Save.Set(keys.Held, 1);
            Save.Set(keys.Value, keys.FirstValue);
            return;
        }

        // Early saves hold the missiles' maximum as a float.
        var max = Save.Holds<float>(keys.Max.Name) ? (int)Save.Get(keys.Max.As<float>()) : Save.Get(keys.Max);
        if (presses > UpgradeTables.LastValuePress)
            Save.Set(keys.Max, ++max);
        if (Save.Get(keys.Held) is var held && held < max)
            Save.Set(keys.Held, held + 1);
    }

    // A record whose level and bar disagree with its presses has no price.
    private bool UpgradeEligibility(UpgradeData record)
    {
        var sound = new UpgradeData();
        sound.SetPresses(record.currentUnlockedUpgIndex);
        return record.UpgradeEnabled && (sound.CurrentUpgradeLevel, sound.barValue) == (record.CurrentUpgradeLevel, record.barValue) &&
            SumAgainstCost(record.currentUnlockedUpgIndex);
    }

    private bool SumAgainstCost(int presses) =>
        presses is >= 0 and < UpgradeTables.MaxPresses && CollectedStarsSum >= UpgradeTables.PowerUpsCosts[presses];
}
