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
        CampaignReport report;
        using (var host = new Host(new HostOptions { Seed = seed }))
        {
            ViridaGame.Install(host);
            report = new Campaign(mostRuns, JsonLine.Write).Play();
        }
        JsonLine.Write(report);
        return report.ReachedCredits ? 0 : 1;
    }
}
