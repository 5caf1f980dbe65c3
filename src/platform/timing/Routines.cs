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

/// <summary>
/// The routine that waits and then does one thing, made once and started again as often as its owner likes: a crowd of
/// pooled objects that time their use allocates nothing. It may run only once at a time.
/// </summary>
public sealed class Countdown(Action action) : IEnumerator<Wait>
{
    private float seconds;
    private bool hasWaited;

    public Wait Current => Wait.Seconds(seconds);

    object System.Collections.IEnumerator.Current => Current;

    /// <summary>Sets it to wait this long from its start, and returns it to be run.</summary>
    public Countdown For(float wait)
    {
        (seconds, hasWaited) = (wait, false);
        return this;
    }

    public bool MoveNext()
    {
        if (hasWaited)
        {
            action();
            return false;
        }
        hasWaited = true;
        return true;
    }

    public void Reset() => hasWaited = false;

    public void Dispose()
    {
    }
}
