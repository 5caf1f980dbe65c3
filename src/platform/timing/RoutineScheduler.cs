namespace Virida.Platform;

/// <summary>Keeps a scene's routines and resumes them when their waits are over.</summary>
internal sealed class RoutineScheduler(Clock clock, LogBook log)
{
    private readonly List<Entry>[] segments = [[], [], []];
    private readonly Stack<Entry> spare = [];

    public void Run(IEnumerator<Wait> routine, SceneObject? owner, string? tag, Segment segment)
    {
        var entry = spare.TryPop(out var recycled) ? recycled : new Entry();
        (entry.Routine, entry.Tag) = (routine, tag);
        entry.Bind(owner);
        segments[(int)segment].Add(entry);
        Resume(entry, segment);
    }

    public void Advance(Segment segment)
    {
        var entries = segments[(int)segment];
        for (int i = 0, count = entries.Count; i < count; i++)
        {
            var entry = entries[i];
            if (entry.Routine != null && clock.HasReached(segment, entry.WakeTime) && !PausedJustNow(entry, segment))
                Resume(entry, segment);
        }
        Compact(entries);
    }

    /// <summary>Ends the owner's routines without a search: a crowd of pooled objects kills theirs each time.</summary>
    public void Kill(SceneObject owner)
    {
        var bound = owner.Routines;
        while (bound is { Count: > 0 })
            bound[^1].End();
    }

    public void Kill(string tag)
    {
        foreach (var entries in segments)
        {
            foreach (var entry in entries)
            {
                if (entry.Tag == tag)
                    entry.End();
            }
        }
    }

    public void KillAll()
    {
        foreach (var entries in segments)
            entries.ForEach(entry => entry.End());
    }

    // A routine started earlier in this very step has had its turn.
    private bool PausedJustNow(Entry entry, Segment segment) =>
        entry.PausedFrame == clock.FrameCount && (segment != Segment.FixedStep || entry.PausedTime == clock.Now);

    private void Resume(Entry entry, Segment segment)
    {
        var (routine, owner) = (entry.Routine!, entry.Owner);
        try
        {
            if (routine.MoveNext())
            {
                var (now, duration) = (clock.NowIn(segment), routine.Current.Duration);
                entry.WakeTime = duration > 0f ? now + duration : 0;
                (entry.PausedFrame, entry.PausedTime) = (clock.FrameCount, now);
                return;
            }
        }
        catch (Exception exception)
        {
            log.Exception(owner?.Name ?? entry.Tag ?? "routine", exception);
        }
        entry.End();
    }

    private void Compact(List<Entry> entries)
    {
        var kept = 0;
        for (var i = 0; i < entries.Count; i++)
        {
            if (entries[i].Routine == null)
                spare.Push(entries[i]);
            else if (kept++ != i)
                entries[kept - 1] = entries[i];
        }
        entries.RemoveRange(kept, entries.Count - kept);
    }

    internal sealed class Entry
    {
        public IEnumerator<Wait>? Routine;
        public SceneObject? Owner;
        public string? Tag;
        public double WakeTime;
        public double PausedTime;
        public long PausedFrame;

        // Where the entry stands among its owner's routines.
        private int slot;

        public void Bind(SceneObject? owner)
        {
            Owner = owner;
            if (owner == null)
                return;
            var bound = owner.Routines ??= [];
            slot = bound.Count;
            bound.Add(this);
        }

        public void End()
        {
            if (Owner?.Routines is { } bound)
            {
                var last = bound[^1];
                (bound[slot], last.slot) = (last, slot);
                bound.RemoveAt(bound.Count - 1);
            }
            (Routine, Owner, Tag) = (null, null, null);
        }
    }
}
