/*
 * Hands the parsed seed and run limit to a campaign that plays in a new temporary folder, and
 * turns its report into the exit code.
 */
using System.CommandLine;

namespace Virida.Tools;

/// <summary>Plays from an empty save to the credits, a line for each run and the whole at the end.</summary>
internal static class CampaignTool
{
    public static Command Command
    {
        get
        {
            var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
            // The limit is checked after a run has been flown, so 0 still flies one.
            var most = new Option<int>("--most-runs")
            {
                Description = "Gives up after so many runs.",
                DefaultValueFactory = _ => 200,
            };
            var command = new Command("campaign", "Play from an empty save through the menus to the credits.") { seed, most };
            command.SetAction(given => Run(given.GetValue(seed), given.GetValue(most)));
            return command;
        }
    }

    private static int Run(int seed, int mostRuns)
    {
        var folder = Directory.CreateTempSubdirectory("virida-campaign-");
        try
        {
            var report = new Campaign(seed, folder.FullName, mostRuns, JsonLine.Write).Play();
            JsonLine.Write(report);
            // Gives 1 when the run limit came before the credits.
            return report.ReachedCredits ? 0 : 1;
        }
        finally
        {
            // Play disposes its launcher even when it throws, so the folder goes only after that.
            folder.Delete(recursive: true);
        }
    }
}
