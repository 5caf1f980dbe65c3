namespace Virida.Platform;

public enum Loop
{
    Restart,
    Yoyo,
}

/// <summary>
/// A value on its way to another. It reads its start value in its first step, eases out-quad on game time unless told
/// otherwise, lands exactly, and is then killed. It ends without any callback when its target is destroyed.
/// </summary>
public abstract class Tween(SceneObject? target, float duration)
{
    public const int Forever = -1;

    private Ease ease = Ease.OutQuad;
    private float period = Easing.DefaultPeriod;
    private int laps = 1;
    private Loop loop;
    private bool realTime;
    private bool keptOnCompletion;
    private bool hasBegun;
    private double elapsed;
    private Action? completed;
    private Action? killed;

    /// <summary>Neither finished nor killed.</summary>
    public bool IsPlaying { get; private set; } = true;

    public bool IsKilled { get; private set; }

    internal bool IsLate { get; private set; }

    internal SceneObject? Target => target;

    /// <param name="periodSeconds">The length of one swing of an elastic ease.</param>
    public Tween Eased(Ease curve, float periodSeconds = 0f)
    {
        ease = curve;
        period = periodSeconds > 0f ? periodSeconds / duration : Easing.DefaultPeriod;
        return this;
    }

    public Tween Linear() => Eased(Ease.Linear);

    public Tween OnRealTime()
    {
        realTime = true;
        return this;
    }

    /// <summary>Steps after the late callbacks instead of before them.</summary>
    public Tween Late()
    {
        IsLate = true;
        return this;
    }

    public Tween Looped(int times, Loop kind)
    {
        (laps, loop) = (times, kind);
        return this;
    }

    public Tween Delayed(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    /// <summary>Completion does not kill it, so its kill callback waits for <see cref="Kill"/>.</summary>
    public Tween Kept()
    {
        keptOnCompletion = true;
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        completed = callback;
        return this;
    }

    public Tween OnKill(Action callback)
    {
        killed = callback;
        return this;
    }

    /// <summary>Leaves the value where it is.</summary>
    public void Kill()
    {
        if (IsKilled)
            return;
        Abandon();
        killed?.Invoke();
    }

    internal void Abandon() => (IsPlaying, IsKilled) = (false, true);

    internal void Advance(Clock clock)
    {
        elapsed += realTime ? clock.RealDelta : clock.Delta;
        if (elapsed < 0)
            return;
        if (!hasBegun)
            Begin();
        hasBegun = true;

        var progress = duration > 0f ? elapsed / duration : double.MaxValue;
        var isOver = duration <= 0f || laps != Forever && progress >= laps - 1e-5;
        var lap = isOver ? Math.Max(laps, 1) - 1 : (int)progress;
        var t = isOver ? 1f : (float)(progress - lap);
        Apply(ease.At(loop == Loop.Yoyo && lap % 2 == 1 ? 1f - t : t, period));
        if (!isOver || IsKilled)
            return;

        IsPlaying = false;
        completed?.Invoke();
        if (!keptOnCompletion)
            Kill();
    }

    private protected abstract void Begin();

    private protected abstract void Apply(float amount);
}

/// <summary>A tween of any value that can be blended.</summary>
internal sealed class ValueTween<T>(
    SceneObject? target, Func<T> read, Action<T> write, T end, float duration, Func<T, T, float, T> blend)
    : Tween(target, duration)
{
    private T start = default!;

    private protected override void Begin() => start = read();

    private protected override void Apply(float amount) => write(amount == 1f ? end : blend(start, end, amount));
}
