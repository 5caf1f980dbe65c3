/*
 * Appends the host's log lines, stamped with UTC time and level, through a LineFile.
 */
namespace Virida.Platform;

/// <summary>Keeps the debug log in a file.</summary>
internal sealed class LogFile : Facility
{
    private readonly LineFile file;

    public LogFile(string path)
    {
        file = new LineFile(path);
        Host.Current.Log.Written += (level, line) => file.Write($"{DateTime.UtcNow:u} {level}: {line}");
    }

    /// <summary>
    /// Lines logged later are dropped, as LineFile then has no writer.
    /// </summary>
    public override void Dispose() => file.Dispose();
}
