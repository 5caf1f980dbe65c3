namespace Virida.Platform;

/// <summary>The debug log.</summary>
public static class Log
{
    public static void Info(string line) => Host.Current.Log.Write(LogLevel.Info, line);

    public static void Warning(string line) => Host.Current.Log.Write(LogLevel.Warning, line);

    public static void Error(string line) => Host.Current.Log.Write(LogLevel.Error, line);
}

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>Hands a host's log lines to whoever listens, and keeps the first errors. Any thread may write.</summary>
public sealed class LogBook
{
    private const int ErrorsKept = 100;

    private readonly List<string> errors = [];
    private readonly Lock gate = new();

    public event Action<LogLevel, string>? Written;

    public IReadOnlyList<string> Errors => errors;

    public void Write(LogLevel level, string line)
    {
        lock (gate)
        {
            if (level == LogLevel.Error && errors.Count < ErrorsKept)
                errors.Add(line);
            Written?.Invoke(level, line);
        }
    }

    public void Exception(string source, Exception exception) => Write(LogLevel.Error, $"{source}: {exception}");

    /// <summary>Returns the errors so far and forgets them.</summary>
    public string[] TakeErrors()
    {
        lock (gate)
        {
            var taken = errors.ToArray();
            errors.Clear();
            return taken;
        }
    }
}
