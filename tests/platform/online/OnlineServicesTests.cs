/*
 * Runs sign-in and leaderboards against a host's local store, including odd names and a store
 * locked by another connection. Requests are answered during a later step, so the helpers step the
 * host before they read a result. Reports count for whoever is signed in, which makes SignIn a
 * precondition of Report.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Virida.Tests;

public sealed class OnlineServicesTests
{
    /// <summary>Answers the sign-in dialog of a device that remembers no profile.</summary>
    private static void SignIn(Host host, string name)
    {
        // A remembered profile would be signed in without a dialog, and the type check below would
        // fail.
        Prefs.Delete(Account.Remembered);
        Account.Authenticate();
        host.Step();
        Assert.IsType<SignInPrompt>(Overlays.Current.Open).Answer(Profile.Named(name));
        host.Step();
    }

    /// <summary>
    /// Passes a callback to the request, steps once so that it is called, and returns the page. A
    /// failed request leaves null behind the non-null mark and shows up in the caller.
    /// </summary>
    private static ScorePage Load(Host host, Action<Action<Answer<ScorePage>>> load)
    {
        ScorePage? page = null;
        load(answer => page = answer.Value);
        host.Step();
        return page!;
    }

    [Fact]
    public void The_leaderboard_keeps_best_scores_and_centres_on_the_player()
    {
        using var host = new Host();
        // The page size of 3 is smaller than the six players, so both a cut-off and a centred
        // window can be seen. A's score is beyond the range of an int.
        var board = new Leaderboard("board", loadSize: 3);
        (string, long)[] reports =
            [("A", 5_000_000_001), ("B", 40), ("C", 40), ("D", 30), ("F", 10), ("E", 20), ("e", 1)];
        foreach (var (name, score) in reports)
        {
            SignIn(host, name);
            board.Report(score, Assert.Null);
        }

        var top = Load(host, board.LoadTopScores);
        Assert.Equal([(1, 5_000_000_001), (2, 40), (2, 40)], top.Scores.Select(score => (score.Rank, score.Value)));
        // The last report came from "e" with 1, yet the local score is E's 20: names differing
        // only in case are one player, and a lower score does not replace the best. B and C share
        // rank 2, so D is fourth and E fifth.
        Assert.Equal((5, 20), (top.LocalPlayerScore!.Rank, top.LocalPlayerScore.Value));
        Assert.Equal(
            ["D", "E", "F"], Load(host, board.LoadPlayerCenteredScores).Scores.Select(each => each.Player.Name));
    }

    [Theory]
    [InlineData("'); DROP TABLE x;--")]
    [InlineData("<size=900>\"Big\"")]
    [InlineData("../../etc/passwd")]
    [InlineData("タケシ")]
    public void An_odd_name_comes_back_letter_for_letter(string name)
    {
        using var host = new Host();
        var board = new Leaderboard("board", loadSize: 3);
        SignIn(host, name);
        board.Report(1, Assert.Null);

        Assert.Equal(name, Load(host, board.LoadTopScores).Scores.Single().Player.Name);
    }

    [Fact]
    public void Blank_endless_and_invisible_names_are_refused() =>
        Assert.All(["", "   ", new string('x', 10_000), "a\nb", "a\u202Eb", "a\uD800"], name =>
            Assert.Null(Profile.Named(name)));

    [Fact]
    public void A_locked_store_holds_up_no_frame_and_fails_the_request()
    {
        // Using declarations are disposed in reverse order, so the connections and the host let go
        // of the file before the folder goes.
        using var folder = new TempFolder();
        using var host = new Host();
        host.Provide(new Backend(folder["services.db"], useWorker: true));
        // Without pooling, disposing the connection really closes the file.
        using var rival = new SqliteConnection($"Data Source={folder["services.db"]};Pooling=false");
        rival.Open();
        // This transaction takes the write lock at once and holds it to the end of the test.
        using var held = rival.BeginTransaction();
        string? failure = null;
        Account.Current.StatusChanged += (_, error) => failure = error;

        Account.Authenticate();
        var (frames, waited) = (0, Stopwatch.StartNew());
        // Ends at the failure or after 20 s. A request that blocked the main thread would still
        // fail, but with few frames counted.
        for (; failure is null && waited.Elapsed.TotalSeconds < 20; frames++)
            host.Step();

        Assert.Contains("locked", failure);
        Assert.True(frames > 100, $"Only {frames} frames ran while the store was locked.");
    }
}
