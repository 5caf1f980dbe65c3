namespace Virida.Tools;

/// <summary>The most memory that the process has held, which Linux can be asked to forget and measure afresh.</summary>
internal static class PeakMemory
{
    private const string Status = "/proc/self/status";

    /// <summary>Starts a new peak at what the process holds now; where that cannot be done, the peak goes on.</summary>
    public static void Restart()
    {
        try
        {
            File.WriteAllText("/proc/self/clear_refs", "5");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
        }
    }

    /// <summary>Since the last restart, or since the process began.</summary>
    public static long Megabytes()
    {
        if (File.Exists(Status))
        {
            foreach (var line in File.ReadLines(Status))
            {
                if (line.StartsWith("VmHWM:", StringComparison.Ordinal))
                    return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) / 1024;
            }
        }
        using var process = System.Diagnostics.Process.GetCurrentProcess();
        return process.PeakWorkingSet64 / (1024 * 1024);
    }
}
