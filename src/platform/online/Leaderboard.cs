namespace Virida.Platform;

/// <summary>A player's best score. Equal scores share a rank.</summary>
public sealed record Score(long Rank, Profile Player, long Value);

/// <summary>A stretch of a leaderboard, best first, and the local player's own entry wherever it stands.</summary>
public sealed record ScorePage(IReadOnlyList<Score> Scores, Score? LocalPlayerScore);

/// <summary>The services' own leaderboard screen; answered when it is closed.</summary>
public sealed class LeaderboardPrompt(Answer<ScorePage> page, Action<bool> closed) : Prompt<bool>(closed)
{
    public Answer<ScorePage> Page => page;
}

/// <summary>An all-time table of each player's best score, loaded so many rows at a time.</summary>
public sealed class Leaderboard(string id, int loadSize)
{
    /// <summary>Answers with the error, if there was one. A score below the player's best changes nothing.</summary>
    public void Report(long score, Action<string?> done) => Account.Request((store, player) =>
    {
        store.Register(player);
        return store.Execute(
            "INSERT INTO scores VALUES ($1, $2, $3) ON CONFLICT DO UPDATE SET score = max(score, excluded.score)",
            id, player.Id, score);
    }, answer => done(answer.Error));

    public void LoadTopScores(Action<Answer<ScorePage>> done) => Load(centred: false, done);

    public void LoadPlayerCenteredScores(Action<Answer<ScorePage>> done) => Load(centred: true, done);

    public void ShowScreen(Action closed) =>
        LoadTopScores(page => Overlays.Ask(new LeaderboardPrompt(page, _ => closed())));

    private void Load(bool centred, Action<Answer<ScorePage>> done) => Account.Request((store, player) =>
    {
        var all = store.Query("""
            SELECT rank() OVER (ORDER BY score DESC), name, score FROM scores JOIN players ON id = player
            WHERE board = $1 ORDER BY score DESC, name
            """,
            row => Profile.Named(row.GetString(1)) is { } owner
                ? new Score(row.GetInt64(0), owner, row.GetInt64(2))
                : null,
            id).OfType<Score>().ToList();
        var own = all.FindIndex(score => score.Player.Id == player.Id);
        var first = centred ? Math.Min(own - loadSize / 2, all.Count - loadSize) : 0;
        return new ScorePage([.. all.Skip(first).Take(loadSize)], own < 0 ? null : all[own]);
    }, done);
}
