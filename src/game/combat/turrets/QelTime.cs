namespace Virida.Game;

/// <summary>A service of numbered timers that call back at a steady rate.</summary>
public sealed class QelTime : Component
{
    private readonly List<Timer> timers = [];
    private int lastId;

    /// <param name="rate">Seconds between calls.</param>
    /// <param name="ticks">How many calls; 0 goes on for ever.</param>
    public int AddTimer(float rate, int ticks, Action callback)
    {
        timers.Add(new Timer(rate, callback) { TicksLeft = ticks > 0 ? ticks : long.MaxValue });
        return ++lastId;
    }

    protected override void OnFrame()
    {
        for (int i = 0, count = timers.Count; i < count; i++)
            timers[i].Advance();
        timers.RemoveAll(static timer => timer.TicksLeft == 0);
    }

    private sealed class Timer(float rate, Action callback)
    {
        public long TicksLeft;

        private float waited;

        public void Advance()
        {
            waited += Time.Delta;
            if (waited < rate)
                return;
            waited -= rate;
            TicksLeft--;
            callback();
        }
    }
}
