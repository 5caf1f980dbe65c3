using System.Runtime.CompilerServices;

namespace Virida.Platform;

/// <summary>A component's place in each of the three phase lists.</summary>
[InlineArray(3)]
internal struct PhaseSlots
{
    private int first;
}

/// <summary>The running components that answer one per-frame callback, in the order they were activated.</summary>
/// <remarks>
/// A member that leaves leaves a gap, and the gaps are closed only once they make up half the list. Closing them
/// moves every member behind the first, and writes down its new place in it: in a crowd of shots, where a few leave
/// each frame, doing that every frame visited every shot's component once more only to say where it stands.
/// A member whose callback would only move a particle clock on has that done in its place, in the scene's list of
/// those clocks, so that the round does not visit it at all.
/// </remarks>
internal sealed class PhaseList(Callback callback, int slot, ParticleClocks? clocks = null)
{
    private const int ReadAhead = 8;

    // Each member beside its transform, so that a round finds both of those ahead without reading the member first.
    private readonly List<Member> members = [];
    private int gaps;

    public Callback Callback => callback;

    public void Add(Component component)
    {
        if ((component.Answers & callback) == 0 || Holds(component))
            return;
        component.Slots[slot] = members.Count;
        var clock = clocks != null ? component.LateClock : -1;
        members.Add(new Member(component, clock < 0 ? component.Transform : null, clock));
    }

    public void Remove(Component component)
    {
        if ((component.Answers & callback) == 0 || !Holds(component))
            return;
        members[component.Slots[slot]] = default;
        gaps++;
    }

    /// <summary>Calls every member. One that is activated meanwhile waits for the next round.</summary>
    public void Run()
    {
        if (gaps * 2 > members.Count)
            CloseGaps();
        var count = members.Count;
        for (var i = 0; i < count; i++)
        {
            // Members lie all over memory: each call finds the next ones, and the transforms that most of them move,
            // already on their way.
            if (i + ReadAhead < count && members[i + ReadAhead] is { Component: { } ahead } next)
            {
                if (next.Clock >= 0)
                    clocks!.Prefetch(next.Clock);
                else
                {
                    Prefetch.Object(ahead);
                    Prefetch.Object(next.Transform);
                }
            }
            if (members[i] is not { Component: { } member } held)
                continue;
            if (held.Clock < 0)
                member.Receive(callback);
            else if (!clocks!.Advance(held.Clock))
                Remove(member);
        }
    }

    // A component that has left keeps its old place, which another may hold by now.
    private bool Holds(Component component) =>
        component.Slots[slot] is var place && place < members.Count && members[place].Component == component;

    private void CloseGaps()
    {
        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            if (members[i] is not { Component: { } member } held)
                continue;
            if (kept != i)
                (members[kept], member.Slots[slot]) = (held, kept);
            kept++;
        }
        members.RemoveRange(kept, members.Count - kept);
        gaps = 0;
    }

    /// <param name="Clock">The slot of the particle clock moved on in the member's place, or -1 to call it.</param>
    private readonly record struct Member(Component? Component, Transform? Transform, int Clock);
}
