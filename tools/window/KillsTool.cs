/*
 * Starts the game in a window again and again on one temporary data folder, kills it partway along
 * a fixed route and reads the folder back. Run first calls Route.Learn, which finds where to click
 * and also leaves the first run's save that Inspect looks for. KillOnce ends the process before it
 * returns, so Inspect does not read while the game writes. Progress goes to standard error and the
 * summary to standard output, and one fault is enough for exit code 1.
 */
using System.CommandLine;
using System.Text.Json;

namespace Virida.Tools;

/// <summary>
/// Kills the built program at random moments, in the menus, in flight, in the pause, behind the loading view and
/// just after it was asked to save, and opens its data after each death to see that the save still loads whole.
/// </summary>
internal static class KillsTool
{
    /// <summary>
    /// How long to wait before pressing Start, since a press is lost while the map still slides in.
    /// </summary>
    private static readonly TimeSpan Settle = TimeSpan.FromSeconds(3);

    public static Command Command
    {
        get
        {
            var times = new Option<int>("--times") { DefaultValueFactory = _ => 50 };
            var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
            var command = new Command("kills", "Kill the game in its window at random moments; the save must load.")
            {
                times, seed,
            };
            command.SetAction(given => Run(given.GetValue(times), given.GetValue(seed)));
            return command;
        }
    }

    /// <summary>
    /// The folder serves all rounds, so each start loads what the kill before it left. The seed
    /// decides the steps and delays drawn, but the real timing of the window still varies between
    /// runs.
    /// </summary>
    private static int Run(int times, int seed)
    {
        var folder = Directory.CreateTempSubdirectory("virida-kills-");
        try
        {
            var (route, chance) = (Route.Learn(folder.FullName), new Random(seed));
            var (moments, faults) = (new SortedDictionary<string, int>(), new List<string>());
            for (var round = 1; round <= times; round++)
            {
                var moment = KillOnce(folder.FullName, route, chance);
                moments[moment] = moments.GetValueOrDefault(moment) + 1;
                var fault = Inspect(folder.FullName);
                Console.Error.WriteLine($"Kill {round}, {moment}: {fault ?? "the save loads"}");
                if (fault != null)
                    faults.Add($"Kill {round}, {moment}: {fault}");
            }
            faults.ForEach(Console.Error.WriteLine);
            Console.WriteLine(JsonSerializer.Serialize(
                new { kills = times, loaded = times - faults.Count, moments, faults }));
            return faults.Count == 0 ? 0 : 1;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Plays along the route and pulls the plug somewhere on it; says where.</summary>
    private static string KillOnce(string data, Route route, Random chance)
    {
        using var game = new WindowedGame(data);
        // Each Before leads on from the step above it, so the order must stay that of Route.Learn;
        // Seconds is how long the step lasts when played out. The numbers given to AwaitScene and
        // AwaitChapter are the scenes drawn so far: none before the menus, one before the chapter.
        // Labels that occur twice share one count in the summary.
        var steps = new (string Moment, Action Before, float Seconds)[]
        {
            ("starting", () => { }, 1.5f),
            ("menus", () => game.AwaitScene(WindowedGame.Menus, 0), 3f),
            ("menus", () => game.Click(route.Play), 1.5f),
            ("saving", () => { Thread.Sleep(Settle); game.Click(route.Start); }, 0.3f),
            ("loading", () => Thread.Sleep(300), 3.5f),
            ("saving", () => game.AwaitChapter(route, 1), 0.3f),
            ("in flight", () => Thread.Sleep(300), 8f),
            ("paused", () => { game.Click(Route.Sky, button: 3); Pause(2.5f); game.Click(route.Pause); }, 2f),
            ("loading", () => { Pause(1f); game.Click(route.MainMenu); Pause(1f); game.Click(route.Leave); }, 3f),
        };
        // Picks 0 to 8. With 3, the steps 0 to 2 run in full, then Start is pressed and the kill
        // follows within 0.3 seconds.
        var last = chance.Next(steps.Length);
        try
        {
            for (var step = 0; step < last; step++)
            {
                steps[step].Before();
                Pause(steps[step].Seconds);
            }
            steps[last].Before();
            Pause(chance.NextSingle() * steps[last].Seconds);
            return steps[last].Moment;
        }
        catch (TimeoutException missed)
        {
            // Killed all the same, only elsewhere than planned.
            return $"off the way ({missed.Message})";
        }
        finally
        {
            // Runs on every way out, before the caller gets the moment. A game that ended by
            // itself throws InvalidOperationException from the waits, which is not caught here and
            // stops the whole run.
            game.Kill();
        }
    }

    /// <summary>Opens the data as the next start would; null when the save came back whole.</summary>
    private static string? Inspect(string data)
    {
        // Errors should not end the inspection, as they are read from the host's log further down.
        using var host = new Host(new HostOptions { FailsOnErrors = false });
        DataFolder.Open(host, data, useWorker: false);
        // The checks return at the first fault, so a round reports one kind of damage even if
        // there are more.
        if (Overlays.Current.Notices.Count > 0)
            return $"the start tells of {string.Join(", ", Overlays.Current.Notices.Select(notice => notice.Kind))}";
        // The pattern wants at least one level, with the first one enabled; null or an empty list
        // fails it too.
        if (!Save.Has(SaveKeys.isFirstGameRun) || !Save.Has(SaveKeys.UpgradeDataDB) ||
            Save.Get(SaveKeys.Level_DataDB) is not [{ Level_enabled: true }, ..])
            return "the save lacks the progress of the first run";
        if (host.Log.Errors is [var error, ..])
            return $"the log holds an error: {error}";
        var setAside = Directory.GetFiles(data, SaveStore.FileName + ".damaged-*", SearchOption.AllDirectories);
        return setAside.Length > 0 ? $"files were set aside: {string.Join(", ", setAside)}" : null;
    }

    private static void Pause(float seconds) => Thread.Sleep(TimeSpan.FromSeconds(seconds));
}
