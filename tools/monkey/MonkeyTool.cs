/*
 * Offers the monkey command, which plays on a temporary data folder, writes faults to the error
 * stream and the report as JSON to standard output, and returns 0 only if there were no faults.
 */
using System.CommandLine;
using System.Text.Json;

namespace Virida.Tools;

/// <summary>Lets a monkey loose on the game, and says what it broke.</summary>
internal static class MonkeyTool
{
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web);

    public static Command Command
    {
        get
        {
            var minutes = new Option<float>("--minutes")
            {
                Description = "Minutes of game clock.",
                DefaultValueFactory = _ => 10f,
            };
            var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
            var command = new Command(
                "monkey", "Touch anything, lose focus and the connection, through every scene.") { minutes, seed };
            command.SetAction(given =>
            {
                // Holds the game's data for this run alone: relaunches within the run find it
                // again, and the next run starts with an empty folder.
                var folder = Directory.CreateTempSubdirectory("virida-monkey-");
                try
                {
                    var report = new Monkey(given.GetValue(seed), folder.FullName).Play(given.GetValue(minutes));
                    foreach (var fault in report.Faults)
                        Console.Error.WriteLine(fault);
                    Console.WriteLine(JsonSerializer.Serialize(report, Json));
                    // Play stops once a fault is found, so with exit code 1 the report may cover
                    // fewer minutes than were asked for.
                    return report.Faults.Count == 0 ? 0 : 1;
                }
                finally
                {
                    // Comes after Play has disposed of its launcher, and also runs when Play
                    // throws.
                    folder.Delete(recursive: true);
                }
            });
            return command;
        }
    }
}
