/*
 * Makes each tool a subcommand of one root command, so the first argument picks the tool and its
 * own options parse the rest.
 */
using System.CommandLine;

namespace Virida.Tools;

internal static class Program
{
    private static int Main(string[] args)
    {
        var tools = new RootCommand("Virida's development tools.")
        {
            BenchTool.Command,
            BusiestStretch.DrawnCommand,
            CampaignTool.Command,
            FlyTool.Command,
            ProfilesTool.Command,
            GalleryTool.Command,
            KillsTool.Command,
            MonkeyTool.Command,
            SandboxTool.Command,
            SaveChurn.Command,
            ShotsTool.Command,
            SoundsTool.Command,
            SurveyTool.Command,
            VisitsTool.Command,
        };
        // The result becomes the exit code; BusiestStretch runs this program again as
        // "drawn-stretch" and throws unless it ends with 0.
        return tools.Parse(args).Invoke();
    }
}
