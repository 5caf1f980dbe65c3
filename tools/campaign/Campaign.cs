namespace Virida.Tools;

/// <summary>How one run of the campaign went.</summary>
public sealed record CampaignRun(int Run, int Chapter, string Mode, Outcome Outcome, int Stars, int Wallet, string[] Bought);

/// <summary>How the whole campaign went.</summary>
/// <param name="RunsToChapter10">The run after which chapter 10 stood open; null if it never did.</param>
/// <param name="TimedOut">Runs that could not end, each left by closing the game and starting it again.</param>
public sealed record CampaignReport(
    bool ReachedCredits, int Runs, int? RunsToChapter10, double HoursPlayed, int Won, int Died, int TimedOut,
    int StarsEarned, int StarsSpent, int Purchases, int HighestChapter);

/// <summary>
/// Plays the game from an empty save to the credits as one person would: through the consent chain, the title, the
/// workshop and the map, by touching what shows, with the ace pilot flying every run. It buys only with the stars
/// that its runs brought home. The game keeps its save in a folder of data, so that a run that cannot end is left as
/// a player leaves it: by closing the game and starting it again.
/// </summary>
/// <param name="secondsAfterCourse">Game seconds a run may go on beyond the chapter's own length.</param>
public sealed class Campaign(
    int seed, string data, int mostRuns, Action<CampaignRun>? afterRun = null,
    float secondsAfterCourse = Campaign.SecondsAfterCourse)
{
    private const int ChapterTen = 10;

    /// <summary>Long enough for the map to come to rest on a chapter.</summary>
    private const float Glide = 2f;

    /// <summary>Game seconds beyond the chapter's own length, for the boss and the way out.</summary>
    public const float SecondsAfterCourse = 240f;

    /// <summary>Real seconds for each game second, for slow motion; beyond that the game is stuck.</summary>
    private const float SlowestPace = 5f;

    private readonly Choices choices = new();
    private readonly Launcher launcher = new(seed, data);
    private readonly List<string> bought = [];
    private int runs, won, died, timedOut, earned, spent, purchases;
    private int? runsToChapterTen;
    private bool reachedCredits;
    private Requirement flying;

    private static Host Host => Host.Current;

    private static MenusController Menus => Camera.Main!.Owner.Get<MenusController>();

    public CampaignReport Play()
    {
        using var game = launcher;
        launcher.Start();
        Host.Advance(0.5f);
        Press(Terms.Continue, Terms.Continue, Terms.Yes, Terms.No, Terms.NotNow, Terms.Play);
        Launch(NextRun());
        while (true)
        {
            var outcome = Fly(flying);
            if (reachedCredits || runs >= mostRuns)
                break;
            Onward(outcome);
        }
        return new CampaignReport(
            reachedCredits, runs, runsToChapterTen, Math.Round(launcher.RealSeconds / 3600.0, 2), won, died, timedOut,
            earned, spent, purchases, Save.Get(SaveKeys.HighestLevelReached));
    }

    /// <summary>
    /// After a run: by way of the workshop when something can be bought, so that the next choice knows the new ship;
    /// otherwise the same again at once when it failed and is chosen again, or on to the map.
    /// </summary>
    private void Onward(Outcome outcome)
    {
        if (NextPurchase() != null || outcome == Outcome.Timeout)
        {
            LeaveForTitle(outcome);
            Shop();
            Press(Terms.Play);
            Launch(NextRun());
            return;
        }
        var next = NextRun();
        if (outcome == Outcome.Died && next == flying)
        {
            Press(Terms.Replay);
            Finger.AwaitScene();
            return;
        }
        if (outcome == Outcome.Died)
            Press(Terms.ChapterMap);
        Launch(next);
    }

    private Requirement NextRun() => choices.NextRun(Progress(), Upgrades(), ShieldSeconds());

    private static LevelManager.Level_Data[] Progress() => Save.Get(SaveKeys.Level_DataDB);

    private static WorkshopMenuController.UpgradeData[] Upgrades() => Save.Get(SaveKeys.UpgradeDataDB);

    private Upgrade? NextPurchase() => choices.NextPurchase(Upgrades(), Save.Get(SaveKeys.CollectedStarsSum), Progress());

    /// <summary>
    /// How long the shield charges held would stand, one after another: the charges that the button shows, each as
    /// long as the workshop's presses make it.
    /// </summary>
    private static float ShieldSeconds() => Save.Has(SaveKeys.Shield_QTY)
        ? Save.Get(SaveKeys.Shield_QTY) *
            UpgradeTables.Charges(Upgrade.Shield, Upgrades()[(int)Upgrade.Shield].currentUnlockedUpgIndex).Value
        : 0f;

    /// <summary>From the map on show, starts a mode of a chapter and waits for it to load.</summary>
    private void Launch(Requirement run)
    {
        GoToChapter(run.Chapter);
        for (var page = 0; GameModes.All[page] != run.Mode; page++)
            Press($"Modes {Icons.Forward.Name}");
        Press(Terms.MapStart);
        Finger.AwaitScene();
        flying = run;
    }

    /// <summary>
    /// Presses chapters on the map, each nearer the one wanted, until the panel shows it on its first mode.
    /// </summary>
    private static void GoToChapter(int chapter)
    {
        Host.Advance(Glide);
        var map = Scenes.AllComponents<LevelManager>().First(levels => levels.Owner.IsActive);
        if (Finger.Reachable($"Chapter {chapter}") != null)
            Press($"Chapter {chapter}");
        for (var step = 0; map.currentSelectedLevel != chapter - 1; step++)
        {
            var nearest = Enumerable.Range(1, UnlockRules.LastChapter)
                .Where(each => Finger.Reachable($"Chapter {each}") != null)
                .OrderBy(each => Math.Abs(each - chapter))
                .FirstOrDefault();
            if (nearest == 0 || step > UnlockRules.LastChapter)
                throw new InvalidOperationException($"Chapter {chapter} cannot be reached on the map.");
            Press($"Chapter {nearest}");
            Host.Advance(Glide);
        }
    }

    /// <summary>
    /// Flies the run that has just loaded, and takes the player to what follows it. A run that goes on far past the
    /// chapter's length, as a fight does that the ship cannot win and need not lose, is lost: the game is closed and
    /// started again.
    /// </summary>
    private Outcome Fly(Requirement run)
    {
        var wallet = Save.Get(SaveKeys.CollectedStarsSum);
        var pilot = new AcePilot(choices.KeepsShield);
        var menus = Menus;
        var (health, lastBlow, atBoss, played) = (Player.instance.PlayerHealth, 0, false, 0f);
        var limit = Virida.Content.Chapters.Get(run.Chapter).Seconds + secondsAfterCourse;
        Host.AdvanceUntil(() =>
        {
            pilot.Fly();
            if (Player.instance.PlayerHealth < health)
                lastBlow = health - Player.instance.PlayerHealth;
            health = Player.instance.PlayerHealth;
            if (!atBoss && Player.instance.dragScript.bossFightActive)
            {
                atBoss = true;
                choices.SawBoss(run.Chapter, Scenes.AllComponents<BossWeaponHandler>().Count());
            }
            played += Time.Delta;
            return played > limit || menus.canvas_ParentObj.IsActive || menus.credits_GO.IsActive;
        }, realSeconds: limit * SlowestPace);
        var ended = menus.canvas_ParentObj.IsActive || menus.credits_GO.IsActive;

        var stars = LevelController.Instance.starsCollected;
        var outcome = !ended ? Outcome.Timeout : Player.instance.PlayerHealth > 0 ? Outcome.Won : Outcome.Died;
        runs++;
        (won, died, timedOut) = outcome switch
        {
            Outcome.Won => (won + 1, died, timedOut),
            Outcome.Died => (won, died + 1, timedOut),
            _ => (won, died, timedOut + 1),
        };
        if (outcome == Outcome.Timeout)
            CloseAndStartAgain();
        else
            earned += stars;
        CheckWallet(wallet + (outcome == Outcome.Timeout ? 0 : stars));
        choices.Note(run, outcome == Outcome.Won, stars, outcome == Outcome.Died ? lastBlow : 0, atBoss);

        if (outcome == Outcome.Won)
            SeeResult();
        runsToChapterTen ??= Progress()[ChapterTen - 1].Level_enabled ? runs : null;
        afterRun?.Invoke(new CampaignRun(runs, run.Chapter, run.Mode, outcome, stars, Save.Get(SaveKeys.CollectedStarsSum), [.. bought]));
        bought.Clear();
        return outcome;
    }

    /// <summary>The credits after the last boss, then the digest; the map after it.</summary>
    private void SeeResult()
    {
        if (Menus.credits_GO.IsActive)
        {
            reachedCredits = true;
            Host.Advance(5f);
            Press(Terms.Continue);
            Host.Advance(4f);
            return;
        }
        Finger.Press(Terms.Continue, patience: 10f);
        Host.Advance(Glide);
    }

    /// <summary>
    /// A run that neither ends nor dies is left by closing the game, as the fight hides the pause; the next start
    /// comes back to the title with what the last finished run saved.
    /// </summary>
    private void CloseAndStartAgain()
    {
        launcher.Start();
        Host.Advance(0.5f);
    }

    /// <summary>From the death pop-up or the map after a win; after a new start the title is there already.</summary>
    private static void LeaveForTitle(Outcome outcome)
    {
        if (outcome == Outcome.Timeout)
            return;
        if (outcome == Outcome.Died)
            Press(Terms.MainMenu);
        else
            Press(Icons.Back.Name, Terms.Leave);
        Finger.AwaitScene();
    }

    /// <summary>At the title: into the workshop when something can be bought, buys what is worth most, and back.</summary>
    private void Shop()
    {
        if (NextPurchase() == null)
            return;
        Press(Terms.Workshop);
        while (NextPurchase() is { } upgrade)
        {
            var (wallet, price) = (Save.Get(SaveKeys.CollectedStarsSum), Choices.Price(Upgrades(), upgrade));
            Press($"Buy {Terms.OfUpgrade(upgrade)}", Terms.Yes);
            Host.Advance(0.5f);
            if (Finger.Reachable(Terms.Continue) != null)
                Press(Terms.Continue);
            spent += price;
            purchases++;
            bought.Add(Terms.OfUpgrade(upgrade));
            CheckWallet(wallet - price);
        }
        Press(Icons.Back.Name);
    }

    /// <summary>The wallet must hold exactly what the runs brought home less what was spent.</summary>
    private void CheckWallet(int expected)
    {
        var wallet = Save.Get(SaveKeys.CollectedStarsSum);
        if (wallet != expected || wallet != earned - spent || wallet < 0)
            throw new InvalidOperationException($"The wallet holds {wallet} stars where {expected} were due, {earned - spent} by the campaign's count.");
    }

    private static void Press(params string[] names) => Array.ForEach(names, name => Finger.Press(name));
}
