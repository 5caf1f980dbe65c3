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
/// </remarks>
internal sealed class PhaseList(Callback callback, int slot)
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
        members.Add(new Member(component, component.Transform));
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
                Prefetch.Object(ahead);
                Prefetch.Object(next.Transform);
            }
            members[i].Component?.Receive(callback);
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

    private readonly record struct Member(Component? Component, Transform? Transform);
}
