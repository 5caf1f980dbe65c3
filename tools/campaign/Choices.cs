namespace Virida.Tools;

/// <summary>
/// What a thoughtful player does next: which mode of which chapter to fly, and what to buy with the stars saved up.
/// It reads what the player knows from the map and the workshop, and changes nothing.
/// </summary>
public sealed class Choices
{
    /// <summary>Failed tries of one goal before it is left for another, or for a run that only earns.</summary>
    private const int TriesBeforeTurning = 2;

    // How much a press of each upgrade is worth to the player against its price: the guns and the hull first.
    private static readonly float[] Worth = [1f, 1.1f, 0.8f, 0.6f, 0.5f, 0.45f, 0.55f, 0.45f];

    private readonly Dictionary<Requirement, int> failures = [];
    private readonly Dictionary<Requirement, (int Runs, int Stars)> paid = [];
    private readonly HashSet<Requirement> everWon = [];
    private bool wasEarning;

    /// <summary>The hit that ended the last lost run of each goal not yet won, which a player buys hull to outlast.</summary>
    private readonly Dictionary<Requirement, int> killingBlows = [];

    /// <summary>The next run: a mode that leads to the next chapter, the last boss once every chapter is open.</summary>
    public Requirement NextRun(LevelManager.Level_Data[] chapters)
    {
        var steps = Steps(chapters);
        var fresh = steps.Where(step => failures.GetValueOrDefault(step) < TriesBeforeTurning).ToList();
        wasEarning = fresh.Count == 0 && !wasEarning && everWon.Count > 0;
        if (fresh.Count > 0)
            return fresh[0];

        // Every way on has failed lately: a run where stars have come best, then another try, and so on.
        return wasEarning
            ? everWon.MaxBy(run => (float)paid[run].Stars / paid[run].Runs)
            : steps.MinBy(step => failures.GetValueOrDefault(step));
    }

    /// <param name="killingBlow">The health that the last hit of a lost run took.</param>
    public void Note(Requirement run, bool won, int stars, int killingBlow = 0)
    {
        var (runs, earned) = paid.GetValueOrDefault(run);
        paid[run] = (runs + 1, earned + stars);
        if (won)
        {
            failures.Remove(run);
            killingBlows.Remove(run);
            everWon.Add(run);
        }
        else
        {
            failures[run] = failures.GetValueOrDefault(run) + 1;
            killingBlows[run] = killingBlow;
        }
    }

    /// <summary>
    /// The press most worth its price that the wallet affords, if any. While a goal was last lost to one hit that a
    /// full hull could not have taken, it saves for hull alone.
    /// </summary>
    public Upgrade? NextPurchase(WorkshopMenuController.UpgradeData[] upgrades, int wallet)
    {
        var hull = UpgradeTables.viridaHealthArray[upgrades[(int)Upgrade.Health].currentUnlockedUpgIndex];
        if (killingBlows.Values.Any(blow => blow >= hull) && IsOnSale(upgrades, Upgrade.Health))
            return Price(upgrades, Upgrade.Health) <= wallet ? Upgrade.Health : null;
        return MostWorth(upgrades, wallet);
    }

    private static Upgrade? MostWorth(WorkshopMenuController.UpgradeData[] upgrades, int wallet) =>
        Enum.GetValues<Upgrade>()
            .Where(upgrade => IsOnSale(upgrades, upgrade) && Price(upgrades, upgrade) <= wallet)
            .Select(upgrade => (Upgrade?)upgrade)
            .MaxBy(upgrade => Worth[(int)upgrade!.Value] / Price(upgrades, upgrade.Value));

    public static int Price(WorkshopMenuController.UpgradeData[] upgrades, Upgrade upgrade) =>
        UpgradeTables.PowerUpsCosts[upgrades[(int)upgrade].currentUnlockedUpgIndex];

    // Health is open from the start, though the store marks it so only once the map has been built.
    private static bool IsOnSale(WorkshopMenuController.UpgradeData[] upgrades, Upgrade upgrade) =>
        (upgrade == Upgrade.Health || upgrades[(int)upgrade].UpgradeEnabled) &&
        upgrades[(int)upgrade].currentUnlockedUpgIndex < UpgradeTables.MaxPresses;

    /// <summary>
    /// The runs that can be flown now and bring the first locked chapter nearer, easiest first: lower modes, then
    /// earlier chapters. A mode not yet open stands for the open one below it.
    /// </summary>
    private static List<Requirement> Steps(LevelManager.Level_Data[] chapters)
    {
        var locked = Enumerable.Range(1, UnlockRules.LastChapter).FirstOrDefault(chapter => !chapters[chapter - 1].Level_enabled);
        Requirement[] wanted = locked == 0 ? [new(UnlockRules.LastChapter, GameModes.Normal)] : UnlockRules.ForChapter(locked);
        return [.. wanted
            .Where(requirement => !requirement.IsMet(chapters) || locked == 0)
            .Select(requirement => new Requirement(requirement.Chapter, FirstUnwon(chapters[requirement.Chapter - 1], requirement.Mode)))
            .Distinct()
            .OrderBy(step => Place(step.Mode)).ThenBy(step => step.Chapter)];
    }

    private static string FirstUnwon(LevelManager.Level_Data chapter, string mode) =>
        GameModes.All.Take(Place(mode) + 1).FirstOrDefault(each => !chapter[each].Passed) ?? mode;

    private static int Place(string mode) => GameModes.All.Index().First(each => each.Item == mode).Index;
}
