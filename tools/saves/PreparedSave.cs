namespace Virida.Tools;

/// <summary>Writes saves that would otherwise take the menus, or hours of play, to reach.</summary>
public static class PreparedSave
{
    /// <summary>What the first visit to the menus leaves behind.</summary>
    public static void FirstRun()
    {
        var upgrades = WorkshopMenuController.UpgradeData.FirstRun();
        upgrades[(int)Upgrade.Health].UpgradeEnabled = true;
        Save.Set(SaveKeys.UpgradeDataDB, upgrades);
        Save.Set(SaveKeys.FullyUpgradedStatus, new bool[upgrades.Length]);
        Save.Set(SaveKeys.Level_DataDB, LevelManager.Level_Data.FirstRun());
        Save.Set(SaveKeys.Level_Mode, GameModes.Normal);
        SetAll(0, SaveKeys.CollectedStarsSum, SaveKeys.gfxSliderVal);
        SetAll(1, SaveKeys.HighestLevelReached, SaveKeys.FPSIndex);
        SetAll(2, SaveKeys.ControlMode, SaveKeys.QualityPresetIndex);
        SetAll(0.75f, SaveKeys.MusicVol, SaveKeys.SFXVol);
        SetAll(true, SaveKeys.Vibration, SaveKeys.HBAO, SaveKeys.Shadows, SaveKeys.CamShake, SaveKeys.Bloom);
        SetAll(false, SaveKeys.isFirstGameRun, SaveKeys.relaxedMode, SaveKeys.BulletTime, SaveKeys.CanUpdateCloud,
            SaveKeys.forceQuitOnSignOut);
    }

    /// <summary>A new player's save, as it stands when the map has just started the chapter.</summary>
    public static void ForRun(int chapter, string mode)
    {
        FirstRun();
        Save.Set(SaveKeys.Current_Level, chapter);
        Save.Set(SaveKeys.Level_Mode, mode);
    }

    /// <summary>
    /// Opens an upgrade and buys it so many times. A special weapon that was bought is fully charged.
    /// </summary>
    public static void Buy(Upgrade upgrade, int presses)
    {
        Save.Change(SaveKeys.UpgradeDataDB, upgrades =>
        {
            upgrades[(int)upgrade].UpgradeEnabled = true;
            upgrades[(int)upgrade].SetPresses(presses);
        });
        if (upgrade < Upgrade.Missiles || presses == 0)
            return;

        var keys = SaveKeys.Charges(upgrade);
        SetAll(UpgradeTables.Charges(upgrade, presses).MaxCharges, keys.Max, keys.Held);
        Save.Set(keys.Value, keys.FirstValue);
    }

    /// <summary>Marks modes of a chapter as won. What that unlocks is left to the map.</summary>
    public static void Pass(int chapter, params string[] modes) => Save.Change(SaveKeys.Level_DataDB, chapters =>
    {
        foreach (var mode in modes)
            chapters[chapter - 1][mode].Passed = true;
    });

    private static void SetAll<T>(T value, params SaveKey<T>[] keys) where T : notnull
    {
        foreach (var key in keys)
            Save.Set(key, value);
    }
}
