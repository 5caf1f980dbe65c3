/*
 * Writes named events as JSON, one object per event, from Start until Shutdown. Start opens the
 * file and subscribes to the host's log, so that error lines are recorded alongside session starts
 * and scene changes. Before that the file is null and reports go nowhere.
 */
using System.Text.Json;

namespace Virida.Platform;

public enum DependencyStatus
{
    Available,
    UnavailableOther,
}

/// <summary>Usage and crash reports: lines in a local file that does not exist until they are started.</summary>
/// <param name="path">Null keeps no file.</param>
public sealed class Analytics(string? path) : Facility
{
    private LineFile? file;
    private bool running;

    public Analytics() : this(null)
    {
    }

    public static bool IsRunning => Current.running;

    private static Analytics Current => Host.Current.Use<Analytics>();

    /// <summary>Call only with the player's consent.</summary>
    public static void Start(Action<DependencyStatus> done) =>
        done(Current.Open() ? DependencyStatus.Available : DependencyStatus.UnavailableOther);

    public static void Shutdown() => Current.Dispose();

    public override void Dispose()
    {
        // Unsubscribing comes first, so no later error line reaches a closed file.
        Host.Current.Log.Written -= ReportError;
        file?.Dispose();
        (file, running) = (null, false);
    }

    protected internal override void OnSceneUnloaded() => Report("scene_left", Scenes.Current.Name);

    private bool Open()
    {
        // A second start must not subscribe again, or each error would be written twice.
        if (running)
            return true;
        file = path is null ? null : new LineFile(path);
        // A null path counts as running, though nothing is written.
        running = file?.IsOpen ?? true;
        if (running)
            Host.Current.Log.Written += ReportError;
        Report("session_start", "");
        return running;
    }

    private void ReportError(LogLevel level, string line)
    {
        if (level == LogLevel.Error)
            Report("error", line);
    }

    private void Report(string name, string detail) =>
        file?.Write(JsonSerializer.Serialize(new { time = Time.UtcNow, name, detail }));
}
