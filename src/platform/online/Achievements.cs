namespace Virida.Platform;

/// <summary>An achievement that the player has completed.</summary>
public sealed record Achievement(string Id);

/// <summary>What an achievement is called, and how it reads before and after it is earned.</summary>
public sealed record AchievementDescription(string Id, string Title, string Achieved, string Unachieved, Sprite Badge);

/// <summary>The services' own achievement screen; answered when it is closed.</summary>
public sealed class AchievementsPrompt(Answer<Achievement[]> unlocked) : Prompt<bool>(_ => { })
{
    public Answer<Achievement[]> Unlocked => unlocked;
}

/// <summary>The signed-in player's achievements.</summary>
/// <param name="describe">The game's list, in the current language.</param>
public sealed class Achievements(Func<AchievementDescription[]> describe) : Facility
{
    public const double Complete = 100;

    public Achievements() : this(() => [])
    {
    }

    public static AchievementDescription[] All => Host.Current.Use<Achievements>().Describe();

    /// <summary>Progress never goes back.</summary>
    public static void Report(string id, double percent) => Account.Request((store, player) => store.Execute(
        "INSERT INTO achievements VALUES ($1, $2, $3) ON CONFLICT DO UPDATE SET percent = max(percent, $3)",
        player.Id, id, percent), _ => { });

    public static void Load(Action<Answer<Achievement[]>> done) => Account.Request((store, player) => store.Query(
        "SELECT id FROM achievements WHERE player = $1 AND percent >= $2",
        row => new Achievement(row.GetString(0)), player.Id, Complete).ToArray(), done);

    public static void LoadDescriptions(Action<Answer<AchievementDescription[]>> done)
    {
        var all = All;
        Account.Request((_, _) => all, done);
    }

    public static void ShowScreen() => Load(unlocked => Overlays.Ask(new AchievementsPrompt(unlocked)));

    private AchievementDescription[] Describe() => describe();
}
