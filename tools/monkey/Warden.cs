namespace Virida.Tools;

/// <summary>
/// Watches what the monkey cannot be trusted to notice: errors in the log, a wallet below zero, progress that went
/// missing, and a screen from which no touch leads back to the title.
/// </summary>
public sealed class Warden(float patienceSeconds)
{
    private const int FramesBetweenLooks = 15;

    private readonly List<string> faults = [];
    private readonly SortedSet<int> visited = [];
    private HashSet<string> unlocked = [];
    private Scene? scene;
    private float homeAt;
    private int frames;
    private bool sawSave;
    private bool mayLoseProgress = true;
    private string owner = "";

    public IReadOnlyList<string> Faults => faults;

    public int ScenesLoaded { get; private set; }

    /// <summary>The indices of the scenes that were opened.</summary>
    public IReadOnlyCollection<int> Visited => visited;

    public int Wipes { get; private set; }

    public int AccountChanges { get; private set; }

    /// <summary>The most game seconds spent away from the title at a stretch.</summary>
    public float LongestAway { get; private set; }

    public void Fault(float clock, string what) => faults.Add($"At {clock:0.0} s of game clock: {what}");

    /// <summary>Looks at the host after a frame.</summary>
    public void Look(Host host, float clock)
    {
        foreach (var error in host.Log.TakeErrors())
            Fault(clock, $"the log holds an error: {error}");

        var newScene = host.Scene != scene;
        if (newScene)
        {
            scene = host.Scene;
            ScenesLoaded++;
            visited.Add(host.Scene.Index);
        }
        LookAtSave(clock, newScene || ++frames % FramesBetweenLooks == 0);

        if (newScene || AtTitle())
            homeAt = clock;
        LongestAway = MathF.Max(LongestAway, clock - homeAt);
        if (clock - homeAt > patienceSeconds)
        {
            Fault(clock, $"no way back to the title for {patienceSeconds / 60f:0} minutes; {Describe(host)}");
            homeAt = clock;
        }
    }

    /// <summary>A new process starts on the same data, as after the player closed the game.</summary>
    public void Relaunched() => scene = null;

    private void LookAtSave(float clock, bool closely)
    {
        // A wipe takes the first-run marker with it, and only the menus write it again.
        if (!Save.Has(SaveKeys.isFirstGameRun))
        {
            if (sawSave)
                Wipes++;
            (sawSave, mayLoseProgress, owner) = (false, true, "");
            return;
        }
        sawSave = true;
        if (Save.Has(SaveKeys.CollectedStarsSum) && Save.Get(SaveKeys.CollectedStarsSum) is var wallet and < 0)
            Fault(clock, $"the wallet holds {wallet} stars");

        // Signing in as someone else may bring that account's progress instead.
        var player = Save.Get(SaveKeys.playerID, "");
        if (player != owner)
        {
            if (owner != "" && player != "")
                AccountChanges++;
            (owner, mayLoseProgress) = (player, true);
        }
        if (!closely || !Save.Has(SaveKeys.Level_DataDB) || !Save.Has(SaveKeys.UpgradeDataDB))
            return;

        var now = Unlocks();
        if (!mayLoseProgress && unlocked.Except(now).ToList() is [_, ..] lost)
            Fault(clock, $"progress was lost without a sign-out or a wipe: {string.Join(", ", lost)}");
        (unlocked, mayLoseProgress) = (now, false);
    }

    private static HashSet<string> Unlocks()
    {
        var found = new HashSet<string>();
        var chapters = Save.Get(SaveKeys.Level_DataDB);
        for (var i = 0; i < chapters.Length; i++)
        {
            if (chapters[i].Level_enabled)
                found.Add($"chapter {i + 1}");
            foreach (var mode in GameModes.All)
            {
                if (chapters[i][mode].Passed)
                    found.Add($"chapter {i + 1} {mode} won");
            }
        }
        var upgrades = Save.Get(SaveKeys.UpgradeDataDB);
        for (var i = 0; i < upgrades.Length; i++)
        {
            if (upgrades[i].UpgradeEnabled)
                found.Add($"upgrade {(Upgrade)i}");
        }
        return found;
    }

    private static bool AtTitle() =>
        Scenes.Current.Index == MenusScene.Index && Camera.Main?.Owner.Find<MenusController>() is { } menus &&
        menus.start_UIVIEW.IsShown;

    private static string Describe(Host host)
    {
        var controls = Monkey.Reachable().Select(control => control.Owner.Name).ToList();
        var views = Scenes.AllComponents<View>().Where(view => view.IsShown).Select(view => view.Owner.Name);
        return $"scene \"{host.Scene.Name}\", in the background: {host.IsInBackground}, " +
            $"prompt: {Overlays.Current.Open?.GetType().Name ?? "none"}, " +
            $"views shown: {string.Join(", ", views)}, " +
            $"controls in reach: {(controls.Count == 0 ? "none" : string.Join(", ", controls))}";
    }
}
