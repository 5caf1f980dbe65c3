using System.Diagnostics;

namespace Virida.Tools;

/// <summary>
/// Starts the built program as a new player would, on an empty data folder, and times it from the start of its
/// process until its window shows: the window stays hidden until the title's first frame has been drawn.
/// </summary>
internal static class StartTimer
{
    private const int Starts = 3;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>The median of a few starts, in seconds; null where the program or a display is missing.</summary>
    public static double? StartToTitleSeconds()
    {
        var program = Path.GetFullPath(
            Path.Combine(AppContext.BaseDirectory, "..", "..", "Virida.Desktop", "release", "virida.dll"));
        if (!File.Exists(program) || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            return null;
        var seconds = new double[Starts];
        for (var i = 0; i < Starts; i++)
            seconds[i] = TimeStart(program) ?? double.NaN;
        return seconds.Any(double.IsNaN) ? null : Math.Round(seconds.Order().ElementAt(Starts / 2), 2);
    }

    private static double? TimeStart(string program)
    {
        var data = Directory.CreateTempSubdirectory("virida-bench-");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var argument in (string[])[program, "--data", data.FullName])
            start.ArgumentList.Add(argument);
        start.Environment["SDL_AUDIO_DRIVER"] = "none";
        try
        {
            var clock = Stopwatch.StartNew();
            using var game = Process.Start(start)!;
            try
            {
                while (clock.Elapsed < Patience && !game.HasExited)
                {
                    if (IsWindowShown(game.Id))
                        return (DateTime.Now - game.StartTime).TotalSeconds;
                }
                return null;
            }
            finally
            {
                if (!game.HasExited)
                    game.Kill();
                game.WaitForExit();
            }
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    private static bool IsWindowShown(int process)
    {
        var search = new ProcessStartInfo("xdotool", $"search --onlyvisible --pid {process} --name .")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var xdotool = Process.Start(search)!;
        var found = xdotool.StandardOutput.ReadToEnd();
        xdotool.WaitForExit();
        return found.Trim().Length > 0;
    }
}
