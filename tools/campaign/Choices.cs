namespace Virida.Tools;

/// <summary>
/// What a thoughtful player does next: which mode of which chapter to fly, and what to buy with the stars saved up.
/// It reads what the player knows from the map and the workshop, and changes nothing.
/// </summary>
public sealed class Choices
{
    /// <summary>Failed tries of one goal with the same ship, when each got as far as the boss.</summary>
    private const int TriesBeforeTurning = 2;

    /// <summary>How often a standing shield hurts a boss weapon that it touches.</summary>
    private const float BossTickSeconds = 0.5f;

    // How much a press of each upgrade is worth to the player against its price: the hull first, which is all that
    // stands between the ship and a laser, then the guns.
    private static readonly float[] Worth = [1.5f, 1.1f, 0.8f, 0.6f, 0.5f, 0.45f, 0.55f, 0.45f];

    private readonly Dictionary<Requirement, Loss> losses = [];
    private readonly Dictionary<Requirement, (int Runs, int Stars)> paid = [];
    private readonly HashSet<Requirement> everWon = [];

    /// <summary>The hit that ended the last lost run of each goal not yet won, which a player buys hull to outlast.</summary>
    private readonly Dictionary<Requirement, int> killingBlows = [];

    /// <summary>Presses bought in all, as the ship stood for the run being flown.</summary>
    private int ship;

    /// <summary>Seconds of shield that the charges held for the run being flown would give, one after another.</summary>
    private float shield;

    /// <summary>The weapons seen on each chapter's boss.</summary>
    private readonly Dictionary<int, int> bossWeapons = [];

    /// <summary>The shield that each unarmed goal last had when it was lost at its boss: not enough.</summary>
    private readonly Dictionary<Requirement, float> shieldTooShort = [];

    /// <summary>
    /// Whether the run chosen last is flown only for stars while unarmed goals alone are left, so that the shield's
    /// charges are better kept for them.
    /// </summary>
    public bool KeepsShield { get; private set; }

    /// <summary>
    /// The next run: a mode that leads to the next chapter, the last boss once every chapter is open. A goal lost
    /// with the ship as it is waits for a better ship, unless the loss came at its boss; an unarmed goal waits for
    /// a shield that can bring its boss down. Meanwhile the run where stars have come best pays for the ship.
    /// </summary>
    /// <param name="shieldSeconds">How long the shield charges held would stand, one after another.</param>
    public Requirement NextRun(
        LevelManager.Level_Data[] chapters, WorkshopMenuController.UpgradeData[] upgrades, float shieldSeconds = 0f)
    {
        (ship, shield) = (upgrades.Sum(upgrade => upgrade.currentUnlockedUpgIndex), shieldSeconds);
        var steps = Steps(chapters);
        var hopeful = steps.Where(IsWorthTrying).ToList();
        var next = hopeful.Count > 0 ? hopeful[0]
            : everWon.Count > 0 ? everWon.MaxBy(run => (float)paid[run].Stars / paid[run].Runs)
            : steps.MinBy(step => losses.GetValueOrDefault(step).Tries);
        KeepsShield = next.Mode != GameModes.NoWeapon && steps.TrueForAll(step => step.Mode == GameModes.NoWeapon);
        return next;
    }

    /// <param name="killingBlow">The health that the last hit of a lost run took.</param>
    /// <param name="atBoss">Whether a lost run had come as far as the boss.</param>
    public void Note(Requirement run, bool won, int stars, int killingBlow = 0, bool atBoss = false)
    {
        var (runs, earned) = paid.GetValueOrDefault(run);
        paid[run] = (runs + 1, earned + stars);
        if (won)
        {
            losses.Remove(run);
            killingBlows.Remove(run);
            everWon.Add(run);
            return;
        }
        var last = losses.GetValueOrDefault(run);
        losses[run] = new Loss(ship, last.Ship == ship ? last.Tries + 1 : 1, atBoss);
        killingBlows[run] = killingBlow;
        if (run.Mode == GameModes.NoWeapon && atBoss)
            shieldTooShort[run] = shield;
    }

    /// <summary>The boss of a chapter has shown so many weapons.</summary>
    public void SawBoss(int chapter, int weapons) => bossWeapons[chapter] = weapons;

    private bool IsWorthTrying(Requirement goal) =>
        (goal.Mode != GameModes.NoWeapon || CanBringDown(goal)) &&
        (!losses.TryGetValue(goal, out var loss) || loss.Ship != ship || loss.AtBoss && loss.Tries < TriesBeforeTurning);

    /// <summary>
    /// Without guns only the shield hurts a boss: a tick every half second to each weapon that the bubble touches,
    /// and a bubble can lean on two weapons at once. So a player counts on half a weapon's health in ticks for each
    /// weapon seen on the boss, and after a fight that could not be finished, on more shield than it had then.
    /// </summary>
    private bool CanBringDown(Requirement goal)
    {
        if (!bossWeapons.TryGetValue(goal.Chapter, out var weapons))
            return false;
        var health = new LevelManager.Game_Level_Modes_Config().bossWeaponHealth_noWeapon;
        return shield >= weapons * health * BossTickSeconds / 2f &&
            !(shieldTooShort.TryGetValue(goal, out var tooShort) && shield <= tooShort);
    }

    /// <summary>
    /// The press most worth its price that the wallet affords, if any. While only unarmed goals are left, it saves
    /// for the shield alone, which is all that brings them nearer: each press adds a charge, and from the 36th on
    /// room for one more. While a goal was last lost to one hit that a full hull could not have taken, it saves for
    /// hull alone.
    /// </summary>
    /// <param name="chapters">The progress, which tells what goals are left; without it, any goal may be.</param>
    public Upgrade? NextPurchase(
        WorkshopMenuController.UpgradeData[] upgrades, int wallet, LevelManager.Level_Data[]? chapters = null)
    {
        if (chapters != null && IsOnSale(upgrades, Upgrade.Shield) &&
            Steps(chapters) is [_, ..] steps && steps.TrueForAll(step => step.Mode == GameModes.NoWeapon))
            return Price(upgrades, Upgrade.Shield) <= wallet ? Upgrade.Shield : null;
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

    /// <summary>How a goal was last lost: with which ship, how often with it, and whether at the boss.</summary>
    private readonly record struct Loss(int Ship, int Tries, bool AtBoss);
}
