namespace Virida.Game;

/// <summary>
/// The chapter map: it turns wins into open chapters and upgrades, shows them, and loads the scenes. It keeps no
/// progress of its own, and reads the save anew for everything it draws.
/// </summary>
public sealed partial class LevelManager
{
    public static readonly Color lockedColor = Color.Hex(0xFF0000);
    public static readonly Color unlockedColor = Color.Hex(0x0EF7F7);
    private static readonly Color MetColor = new(0f, 1f, 0f);

    /// <summary>
    /// In chapter order. A button's first four children are its lines of goal marks, in mode order; each holds the
    /// images for the win, every star, every enemy and no damage.
    /// </summary>
    public required Button[] Levels_Buttons_Array;

    /// <summary>Line k joins the chapters of index k and k + 1.</summary>
    public required Image[] lines;

    public required UIElementDragger UI_dragger;

    private GlobalParameters globalParametersScript = null!;
    private bool refreshMapOnce;

    public int HighestLevelReached { get; private set; }

    private static GoogleServicesHandler Hub => GoogleServicesHandler.instance;

    /// <summary>Shows the highest open chapter. Runs again after a restore from the cloud.</summary>
    public void Public_LevelManagerSTART()
    {
        HighestLevelReached = Save.Get(SaveKeys.HighestLevelReached, 1);
        populateLevelCanvasInfo(HighestLevelReached - 1);
    }

    public void firstGameRunInit()
    {
        Save.Set(SaveKeys.Level_Mode, GameModes.Normal);
        Save.Set(SaveKeys.Level_DataDB, Level_Data.FirstRun());
        CreateButtonListAndLoad();
    }

    /// <summary>Opens whatever the wins so far have earned, and draws the route.</summary>
    public void CreateButtonListAndLoad()
    {
        var chapters = Save.Get(SaveKeys.Level_DataDB);
        LevelUnlockedChecker(chapters);
        // After the unlock pass, so that the map opens on a chapter just earned.
        UI_dragger.HighestLevelReached = HighestLevelReached;
        for (var index = 0; index < chapters.Length; index++)
            DrawChapter(index, chapters[index]);
        populateLevelCanvasInfo(HighestLevelReached - 1);
    }

    /// <summary>Builds the map, at most once for each activation.</summary>
    public void refreshMap()
    {
        if (refreshMapOnce)
            return;
        refreshMapOnce = true;
        CreateButtonListAndLoad();
    }

    protected override void OnCreate()
    {
        globalParametersScript = Owner.Get<GlobalParameters>();
        startButtonImages = StartMission_btn.Owner.AllInChildren<Image>(includeInactive: true);
    }

    protected override void OnEnable() => refreshMapOnce = false;

    protected override void OnStart() => Public_LevelManagerSTART();

    private static void checkLevelMissions(SceneObject line, ModeProgress progress)
    {
        ReadOnlySpan<bool> goals = [progress.Passed, progress.AllStars, progress.AllEnemies, progress.DamageFree];
        for (var goal = 0; goal < goals.Length; goal++)
            line.Child(goal).Get<Image>().Sprite = Resources.Load<Sprite>(goals[goal] ? MapSprites.GoalReached : MapSprites.GoalOpen);
    }

    private void LevelUnlockedChecker(Level_Data[] chapters)
    {
        for (var index = 1; index < chapters.Length; index++)
        {
            chapters[index].Level_enabled |=
                chapters[index - 1].Level_enabled && UnlockRules.ForChapter(index + 1).All(win => win.IsMet(chapters));
        }
        HighestLevelReached = Array.FindLastIndex(chapters, chapter => chapter.Level_enabled) + 1;

        Save.Set(SaveKeys.Level_DataDB, chapters);
        Save.Set(SaveKeys.HighestLevelReached, HighestLevelReached);
        Save.Change(SaveKeys.UpgradeDataDB, upgrades =>
        {
            foreach (var upgrade in Enum.GetValues<Upgrade>())
                upgrades[(int)upgrade].UpgradeEnabled |= UnlockRules.ForUpgrade(upgrade)?.IsMet(chapters) ?? true;
        });
    }

    private void DrawChapter(int index, Level_Data chapter)
    {
        var (button, isOpen) = (Levels_Buttons_Array[index], chapter.Level_enabled);
        var face = button.Owner.Get<Image>();
        button.SetUsable(isOpen);
        face.Sprite = Resources.Load<Sprite>(isOpen ? MapSprites.ChapterOpen(index + 1) : MapSprites.ChapterLocked);
        face.Color = isOpen ? unlockedColor : Color.White;
        if (index > 0)
            lines[index - 1].Color = isOpen ? unlockedColor : Color.White.WithAlpha(0.6f);

        var isWonSoFar = isOpen;
        for (var mode = 0; mode < GameModes.All.Count; mode++)
        {
            var progress = chapter[GameModes.All[mode]];
            isWonSoFar &= progress.Passed;
            button.Owner.Child(mode).SetActive(isWonSoFar);
            checkLevelMissions(button.Owner.Child(mode), progress);
        }
    }
}
