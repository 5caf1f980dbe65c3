using System.Runtime.InteropServices;

namespace Virida.Platform;

/// <summary>Keeps a scene's routines and resumes them when their waits are over.</summary>
/// <remarks>
/// Each segment keeps its routines in the order they started, each beside the time it wakes, so that a step reads
/// only that flat list to pass over those still waiting: a crowd of pooled objects waits on thousands of routines,
/// scattered in memory, and visiting each of them every frame cost more than all that they did. Ended routines leave
/// their places until they make up half the list.
/// </remarks>
internal sealed class RoutineScheduler(Clock clock, LogBook log)
{
    private readonly Lane[] lanes = [new(), new(), new()];
    private readonly Stack<Entry> spare = [];

    public void Run(IEnumerator<Wait> routine, SceneObject? owner, string? tag, Segment segment)
    {
        var entry = spare.TryPop(out var recycled) ? recycled : new Entry();
        var lane = lanes[(int)segment];
        (entry.Routine, entry.Tag, entry.Lane, entry.Place) = (routine, tag, lane, lane.Routines.Count);
        entry.Bind(owner);
        lane.Routines.Add(new Waiting(entry, 0));
        Resume(entry, segment);
    }

    public void Advance(Segment segment)
    {
        var lane = lanes[(int)segment];
        var waiting = lane.Routines;
        for (int i = 0, count = waiting.Count; i < count; i++)
        {
            var (entry, wakeTime) = waiting[i];
            if (clock.HasReached(segment, wakeTime) && entry.Routine != null && !PausedJustNow(entry, segment))
                Resume(entry, segment);
        }
        if (lane.Ended * 2 > waiting.Count)
            Compact(lane);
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
        foreach (var lane in lanes)
        {
            foreach (var (entry, _) in lane.Routines)
            {
                if (entry.Tag == tag)
                    entry.End();
            }
        }
    }

    public void KillAll()
    {
        foreach (var lane in lanes)
            lane.Routines.ForEach(waiting => waiting.Entry.End());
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
                (entry.PausedFrame, entry.PausedTime) = (clock.FrameCount, now);

                // One that killed itself stays asleep.
                if (entry.Routine != null)
                    CollectionsMarshal.AsSpan(entry.Lane!.Routines)[entry.Place].WakeTime = duration > 0f ? now + duration : 0;
                return;
            }
        }
        catch (Exception exception)
        {
            log.Exception(owner?.Name ?? entry.Tag ?? "routine", exception);
        }
        entry.End();
    }

    private void Compact(Lane lane)
    {
        var (waiting, kept) = (lane.Routines, 0);
        for (var i = 0; i < waiting.Count; i++)
        {
            var held = waiting[i];
            if (held.Entry.Routine == null)
            {
                spare.Push(held.Entry);
                continue;
            }
            held.Entry.Place = kept;
            waiting[kept++] = held;
        }
        waiting.RemoveRange(kept, waiting.Count - kept);
        lane.Ended = 0;
    }

    /// <summary>A routine in its lane, and the time of its segment's clock at which it wakes.</summary>
    internal record struct Waiting(Entry Entry, double WakeTime);

    /// <summary>The routines of one segment, ended ones included until they are cleared away.</summary>
    internal sealed class Lane
    {
        public readonly List<Waiting> Routines = [];
        public int Ended;
    }

    internal sealed class Entry
    {
        public IEnumerator<Wait>? Routine;
        public SceneObject? Owner;
        public string? Tag;
        public Lane? Lane;

        /// <summary>Where the entry stands in its lane.</summary>
        public int Place;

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
            if (Routine == null)
                return;

            // It never wakes again, so no step visits it before it is cleared away.
            CollectionsMarshal.AsSpan(Lane!.Routines)[Place].WakeTime = double.PositiveInfinity;
            Lane.Ended++;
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
