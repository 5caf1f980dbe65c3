/*
 * Sends scores and achievements to the online services, dropping rather than queuing them while
 * offline, and reads back the player's own leaderboard entry.
 */
namespace Virida.Game;

public sealed partial class GoogleServicesHandler
{
    private readonly Leaderboard main_leaderboard = new("HighScore", loadSize: 25);

    public void reportScoreToLeaderBoard(long score)
    {
        if (!IsOnline)
            return;
        main_leaderboard.Report(score, error => Log.Info(error is null
            ? $"Request to submit score finished successfully of score value ={score}"
            : $"Request to submit score failed with error: {error}"));
    }

    public void reportAchievement(string achievementId)
    {
        if (IsOnline)
            Achievements.Report(achievementId, Achievements.Complete);
    }

    /// <summary>
    /// Without an entry for the player, found is never called and the caller's old value stands.
    /// </summary>
    private void LoadOwnScore(Action<long> found) => main_leaderboard.LoadTopScores(answer =>
    {
        // The answer may arrive after this hub is destroyed.
        if (IsAlive && answer.Value?.LocalPlayerScore is { } score)
            found(score.Value);
    });
}
