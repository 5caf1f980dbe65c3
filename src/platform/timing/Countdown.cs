namespace Virida.Platform;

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
