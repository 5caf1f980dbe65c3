using System.CommandLine;

namespace Virida.Tools;

/// <summary>Rewrites a save as fast as the disk allows, as a target for killing in the middle of a write.</summary>
public static class SaveChurn
{
    private static readonly TimeSpan Lifetime = TimeSpan.FromSeconds(30);

    public static Command Command
    {
        get
        {
            var data = new Argument<string>("data") { Description = "A throw-away data folder." };
            var command = new Command("churn", "Rewrites a save without pause, until it is killed.") { data };
            command.Hidden = true;
            command.SetAction(parsed => Run(parsed.GetRequiredValue(data)));
            return command;
        }
    }

    /// <summary>In every frame the wallet and all the chapters' scores take the same new number.</summary>
    private static void Run(string data)
    {
        using var host = new Host();
        DataFolder.Open(host, data);
        PreparedSave.FirstRun();
        var end = DateTime.UtcNow + Lifetime;
        for (var frame = 1; DateTime.UtcNow < end; frame++)
        {
            Save.Set(SaveKeys.CollectedStarsSum, frame);
            Save.Change(SaveKeys.Level_DataDB, chapters => Array.ForEach(chapters, each => each.Normal_Score = frame));
            host.Step();
            if (frame != 10)
                continue;
            Save.Store.Commit().Wait();
            Console.WriteLine("saved");
        }
    }
}
