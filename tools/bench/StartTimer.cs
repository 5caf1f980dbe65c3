using System.Diagnostics;
using System.Globalization;

namespace Virida.Tools;

/// <summary>
/// Starts the built program on a data folder of its own, first as a new player and then a few times more, and times
/// each start from the start of its process until its window shows: the window stays hidden until the title's first
/// frame has been drawn. Each is asked to quit as a player would, so that it keeps what it keeps for the next start.
/// </summary>
internal static class StartTimer
{
    private const int LaterStarts = 3;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>
    /// In seconds, the first start and the median of the later ones; null where the program or a display is missing.
    /// </summary>
    public static (double First, double Later)? StartToTitleSeconds()
    {
        var program = Path.GetFullPath(
            Path.Combine(AppContext.BaseDirectory, "..", "..", "Virida.Desktop", "release", "virida.dll"));
        if (!File.Exists(program) || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            return null;
        var data = Directory.CreateTempSubdirectory("virida-bench-");
        try
        {
            var seconds = new double[LaterStarts + 1];
            for (var i = 0; i < seconds.Length; i++)
                seconds[i] = TimeStart(program, data.FullName) ?? double.NaN;
            var later = seconds[1..].Order().ElementAt(LaterStarts / 2);
            return seconds.Any(double.IsNaN) ? null : (Math.Round(seconds[0], 2), Math.Round(later, 2));
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    private static double? TimeStart(string program, string data)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var argument in (string[])[program, "--data", data])
            start.ArgumentList.Add(argument);
        start.Environment["SDL_AUDIO_DRIVER"] = "none";
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        try
        {
            while (clock.Elapsed < Patience && !game.HasExited)
            {
                if (IsWindowShown(game.Id))
                    return (DateTime.Now - game.StartTime).TotalSeconds;
            }
            var told = game.HasExited ? $"ended with {game.ExitCode}: {game.StandardError.ReadToEnd().Trim()}" : "never showed";
            Console.Error.WriteLine($"A start of the program was not timed: it {told}");
            return null;
        }
        finally
        {
            using (var quit = Process.Start("kill", ["-TERM", game.Id.ToString(CultureInfo.InvariantCulture)]))
                quit.WaitForExit();
            if (!game.WaitForExit(Patience))
                game.Kill();
            game.WaitForExit();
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
