namespace Virida.Game;

/// <summary>
/// The shop that sells the ship's upgrades for stars. Its start is also that of the menus' progress: it creates a new
/// player's records, has the map built and applies the graphics settings.
/// </summary>
public sealed partial class WorkshopMenuController
{
    private const string Star = "<sprite=0>";

    private static readonly Color OnOffer = new(0.325f, 1f, 1f);
    private static readonly Color OutOfReach = new(0.5f, 0.5f, 0.5f);

    /// <summary>In the order of <see cref="Upgrade"/>.</summary>
    public required UpgradeRow[] rows;

    public required Label starsCount_txt;
    public required Graphic title_image;

    /// <summary>The wallet again, where the rewards are claimed.</summary>
    public Label? starsCount_RewardsScreen_txt;

    private LevelManager lvl_manager = null!;
    private int CollectedStarsSum;

    private static GoogleServicesHandler Hub => GoogleServicesHandler.instance;

    /// <summary>Runs again after a restore from the cloud.</summary>
    public void Public_WorkshopMenuControllerSTART()
    {
        overheatWarning.Text = "";
        lvl_manager = Owner.Get<LevelManager>();
        getSupportedResolutions_PopulateDropDown();

        var isFirstGameRun = !Save.Has(SaveKeys.isFirstGameRun) && !Hub.localSaveHasBeenOverwrittenByCloud;
        if (isFirstGameRun)
        {
            Save.Set(SaveKeys.isFirstGameRun, false);
            firstGameRunInit();
            lvl_manager.firstGameRunInit();
        }
        else
        {
            // The map goes first, so that a row which the last run has earned is drawn open.
            lvl_manager.CreateButtonListAndLoad();
            loadSetGameData();
        }
        processGraphicsSettings(isFirstGameRun);
        ShowGroups(workShop_UIVIEW.IsShown);
    }

    public void firstGameRunInit()
    {
        Save.Set(SaveKeys.UpgradeDataDB, UpgradeData.FirstRun());
        Save.Set(SaveKeys.CollectedStarsSum, 0);
        Save.Set(SaveKeys.FullyUpgradedStatus, new bool[UpgradeData.Count]);
        loadSetGameData();
    }

    /// <summary>Draws the wallet and every row from the save.</summary>
    public void loadSetGameData()
    {
        var records = LoadWalletAndRecords();
        starsCount_txt.Text = $"{CollectedStarsSum}  {Star}";
        starsCount_RewardsScreen_txt?.Text = starsCount_txt.Text;
        for (var index = 0; index < records.Length; index++)
        {
            DrawRow(rows[index], records[index]);
            if (IsMaxedOut(records[index]))
                CongratulateOnce(index);
        }
    }

    public void ShowGroups(bool showGroup)
    {
        foreach (var row in rows)
            row.Background.Enabled = showGroup;
    }

    protected override void OnStart()
    {
        Public_WorkshopMenuControllerSTART();
        title_image.TweenShine(3f).Eased(Ease.InOutQuad).Looped(1000, Loop.Yoyo);
    }

    private static bool IsMaxedOut(UpgradeData record) => record.currentUnlockedUpgIndex >= UpgradeTables.MaxPresses;

    private static int NextPrice(UpgradeData record) => UpgradeTables.PowerUpsCosts[record.currentUnlockedUpgIndex];

    private UpgradeData[] LoadWalletAndRecords()
    {
        CollectedStarsSum = Save.Get(SaveKeys.CollectedStarsSum);
        var records = Save.Get(SaveKeys.UpgradeDataDB);
        records[(int)Upgrade.Health].UpgradeEnabled = true;
        return records;
    }

    private void DrawRow(UpgradeRow row, UpgradeData record)
    {
        var (isMaxedOut, isOnOffer) = (IsMaxedOut(record), UpgradeEligibility(record));
        row.Lock.SetActive(!record.UpgradeEnabled);
        row.Bar.Value = record.barValue;
        (row.Bar.Fill.OutlineAlpha, row.Bar.Fill.OutlineGlow) = isMaxedOut ? (0.7f, 7f) : (0.2f, 17f);
        row.Level.Text = $"{record.CurrentUpgradeLevel}";
        row.Buy.SetUsable(isOnOffer);
        row.Buy.Owner.Child(0).Get<Image>().Color = isOnOffer ? OnOffer : OutOfReach;
        if (isMaxedOut)
            Hub.Write(row.Price, Localization.IsEnglish ? "maxed out!" : Localization.Text(Terms.MaxedOut));
        else
            row.Price.Text = $"{NextPrice(record)} {Star}";
    }
}
