/*
 * Builds the "fly" command, whose options are checked as the arguments are parsed, before its
 * action runs. The action makes one Flight, flies it once per seed on a new host, and writes each
 * report as a JSON line. Without a picture folder the flight makes its own headless host; with
 * one, a drawing host is set up here and a callback after each frame saves the pictures.
 */
using System.CommandLine;

namespace Virida.Tools;

/// <summary>Flies one run of a chapter, or several on successive seeds, and reports how each went.</summary>
internal static class FlyTool
{
    public static Command Command
    {
        get
        {
            var chapter = new Option<int>("--chapter") { Description = "1 to 11.", Required = true }
                .AcceptOnlyFromAmong([.. Chapters.Numbers.Select(number => $"{number}")]);
            var mode = new Option<string>("--mode") { DefaultValueFactory = _ => GameModes.Normal }
                .AcceptOnlyFromAmong([.. GameModes.All]);
            var presses = new Option<int?>("--presses") { Description = "Open every upgrade and buy it so many times, 0 to 54." }
                .Within(0, UpgradeTables.MaxPresses);
            var earned = new Option<bool>("--earned") { Description = "Only the upgrades that earlier \"Normal\" wins open." };
            var pilot = new Option<string>("--pilot") { DefaultValueFactory = _ => "ace" }.AcceptOnlyFromAmong("ace", "idle");
            var fps = new Option<int>("--fps") { Description = "Frames a second.", DefaultValueFactory = _ => 60 }
                .Within(5, 1000);
            var shots = new Option<DirectoryInfo?>("--shots") { Description = "Where pictures of the run go." };
            var every = new Option<float>("--every") { Description = "Game seconds between pictures.", DefaultValueFactory = _ => 8f };
            var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
            var runs = new Option<int>("--runs") { Description = "A line each, on successive seeds.", DefaultValueFactory = _ => 1 };
            var measure = new Option<bool>("--measure")
            {
                Description = "After each line, one on how fast the run went and what its settled frames allocated.",
            };
            var command = new Command("fly", "Fly a chapter with the test pilot.")
            {
                chapter, mode, presses, earned, pilot, fps, shots, every, seed, runs, measure,
            };
            command.SetAction(given =>
            {
                // Presses stays null when the option is absent, which Flight tells apart from 0:
                // without --earned, null opens no upgrade, while 0 opens them all.
                var flight = new Flight(given.GetValue(chapter), given.GetRequiredValue(mode))
                {
                    Presses = given.GetValue(presses),
                    Earned = given.GetValue(earned),
                    Idle = given.GetValue(pilot) == "idle",
                    FramesPerSecond = given.GetValue(fps),
                };
                // A seed of 5 with 3 runs flies 5, 6 and 7; 0 runs fly nothing.
                foreach (var run in Enumerable.Range(given.GetValue(seed), given.GetValue(runs)))
                {
                    var meter = given.GetValue(measure) ? new FrameMeter() : null;
                    var report = given.GetValue(shots) is { } folder
                        ? Photograph(flight, run, folder, given.GetValue(every))
                        : flight.Fly(run, meter);
                    JsonLine.Write(report);
                    if (meter != null)
                        JsonLine.Write(meter.Cost());
                }
            });
            return command;
        }
    }

    private static Option<T> Within<T>(this Option<T> option, int min, int max)
    {
        // Reads the typed text, so one check serves both int and int?. Both limits are allowed:
        // --fps 4 is refused, 5 passes. Text that is no number is left to the option's own
        // parsing.
        option.Validators.Add(given =>
        {
            if (given.Tokens is [var token] && int.TryParse(token.Value, out var number) && (number < min || number > max))
                given.AddError($"{option.Name} runs from {min} to {max}.");
        });
        return option;
    }

    private static FlightReport Photograph(Flight flight, int seed, DirectoryInfo folder, float interval)
    {
        using var pictures = new PictureTaker();
        using var host = new Host(new HostOptions { Seed = seed, IsHeadless = false });
        ViridaGame.Install(host);
        // The first picture comes after a quarter of the interval: with 8, they fall at about 2,
        // 10 and 18 game seconds.
        var (flown, due) = (0f, interval / 4f);
        return flight.Fly(host, () =>
        {
            flown += Time.Delta;
            if (flown < due)
                return;
            // Counting on from the due time, not from the frame that passed it, keeps lateness
            // from adding up.
            due += interval;
            // Zero padding keeps a chapter's names in order of time, and the invariant culture
            // keeps the decimal point a dot.
            pictures.Save(Path.Combine(folder.FullName, FormattableString.Invariant($"chapter-{flight.Chapter:00}-{flown:000.0}.png")));
        });
    }
}
