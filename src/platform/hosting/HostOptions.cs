namespace Virida.Platform;

/// <summary>How a host starts. The defaults suit a test.</summary>
public sealed record HostOptions
{
    public int Seed { get; init; } = 1;

    public bool IsHeadless { get; init; } = true;

    /// <summary>Disposing the host throws when errors were logged and nobody took them.</summary>
    public bool FailsOnErrors { get; init; } = true;

    /// <summary>The time of day, in UTC. Without one, it starts at a fixed date and follows the frames.</summary>
    public Func<DateTime>? WallClock { get; init; }
}
