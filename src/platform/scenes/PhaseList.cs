using System.Runtime.CompilerServices;

namespace Virida.Platform;

/// <summary>A component's place in each of the three phase lists.</summary>
[InlineArray(3)]
internal struct PhaseSlots
{
    private int first;
}

/// <summary>The running components that answer one per-frame callback, in the order they were activated.</summary>
internal sealed class PhaseList(Callback callback, int slot)
{
    private readonly List<Component?> members = [];

    public Callback Callback => callback;

    public void Add(Component component)
    {
        if ((component.Answers & callback) == 0)
            return;
        component.Slots[slot] = members.Count;
        members.Add(component);
    }

    public void Remove(Component component)
    {
        if ((component.Answers & callback) != 0)
            members[component.Slots[slot]] = null;
    }

    /// <summary>Calls every member. One that is activated meanwhile waits for the next round.</summary>
    public void Run()
    {
        CloseGaps();
        for (int i = 0, count = members.Count; i < count; i++)
            members[i]?.Receive(callback);
    }

    private void CloseGaps()
    {
        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            if (members[i] is not { } member)
                continue;
            if (kept != i)
                (members[kept], member.Slots[slot]) = (member, kept);
            kept++;
        }
        members.RemoveRange(kept, members.Count - kept);
    }
}
