namespace Virida.Platform;

/// <summary>What a routine yields to pause.</summary>
public readonly record struct Wait(float Duration)
{
    /// <summary>Until the next step of the routine's segment, even at time scale 0.</summary>
    public static Wait Frame => default;

    public static Wait Seconds(float seconds) => new(seconds);
}

/// <summary>When a routine resumes, and on which clock it waits.</summary>
public enum Segment
{
    Frame,
    FixedStep,
    RealTime,
}

/// <summary>
/// Timed routines. One runs to its first wait inside the call that starts it, and then until it ends, fails, is
/// killed or its scene goes. Owner and tag only group routines for killing: deactivating the owner stops nothing.
/// </summary>
public static class Routines
{
    private static RoutineScheduler Scheduler => Host.Current.Scene.Routines;

    public static void Run(
        IEnumerator<Wait> routine, SceneObject? owner = null, string? tag = null, Segment segment = Segment.Frame) =>
        Scheduler.Run(routine, owner, tag, segment);

    /// <summary>Kills whatever runs under the tag and starts this in its place.</summary>
    public static void Replace(
        string tag, IEnumerator<Wait> routine, SceneObject? owner = null, Segment segment = Segment.Frame)
    {
        Kill(tag);
        Run(routine, owner, tag, segment);
    }

    /// <summary>The routine that waits and then does one thing.</summary>
    public static IEnumerator<Wait> After(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    public static void Kill(SceneObject owner) => owner.Scene.Routines.Kill(owner);

    public static void Kill(string tag) => Scheduler.Kill(tag);

    public static void KillAll() => Scheduler.KillAll();
}
