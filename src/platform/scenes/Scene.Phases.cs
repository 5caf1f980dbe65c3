/*
 * Carries components from being added to being called each frame. Build and Admit hold creation
 * back until a builder is done; Reconcile then calls Schedule or Unschedule as a component begins
 * or stops running. RunPhase delivers pending starts before it runs the matching list. Working
 * lists are borrowed and returned, so nested changes each get their own.
 */
namespace Virida.Platform;

public sealed partial class Scene
{
    private static readonly Comparison<Component> ByOrder = static (a, b) => a.Order - b.Order;

    private readonly PhaseList[] phases;

    private readonly Stack<List<Component>> spareLists = [];
    private List<Component> awaitingStart = [];
    private List<Component>? underConstruction;
    private int lastOrder;

    /// <summary>Lets a builder finish its objects, then creates their components in the order it added them.</summary>
    internal void Build(Action build)
    {
        // A template called by a builder is part of that builder's work.
        if (underConstruction != null)
        {
            build();
            return;
        }

        var added = underConstruction = BorrowList();
        try
        {
            build();
        }
        finally
        {
            // Cleared before any callback runs, so that components which callbacks add are
            // admitted at once instead of growing the list being walked.
            underConstruction = null;
        }
        // All are marked before the first is created: its callbacks may activate a later one's
        // object, and Reconcile ignores a component that is not built.
        foreach (var component in added)
            component.IsBuilt = true;
        ReconcileAndReturn(added);
    }

    internal int NextOrder() => ++lastOrder;

    internal void Admit(Component component)
    {
        if (underConstruction != null)
        {
            underConstruction.Add(component);
            return;
        }
        component.IsBuilt = true;
        component.Reconcile();
    }

    internal List<Component> BorrowList() => spareLists.TryPop(out var list) ? list : [];

    internal void ReconcileAndReturn(List<Component> components)
    {
        components.Sort(ByOrder);
        foreach (var component in components)
            component.Reconcile();
        Return(components);
    }

    internal void Schedule(Component component)
    {
        if (!component.HasStarted && (component.Answers & Callback.Start) != 0)
            awaitingStart.Add(component);
        foreach (var phase in phases)
            phase.Add(component);
    }

    /// <summary>
    /// The start queue is left alone, since StartPending skips whoever is not running.
    /// </summary>
    internal void Unschedule(Component component)
    {
        foreach (var phase in phases)
            phase.Remove(component);
    }

    /// <summary>Leaves a running component out of one per-frame call until it wakes, or is next activated.</summary>
    internal void Sleep(Component component, Callback callback)
    {
        foreach (var phase in phases)
        {
            if (phase.Callback == callback)
                phase.Remove(component);
        }
    }

    /// <summary>Puts a sleeping component back, as the last of its call. One that is not running waits to be activated.</summary>
    internal void Wake(Component component, Callback callback)
    {
        if (!component.IsRunning)
            return;
        foreach (var phase in phases)
        {
            if (phase.Callback == callback)
                phase.Add(component);
        }
    }

    internal void StartPending()
    {
        while (awaitingStart.Count > 0)
        {
            // The queue is swapped out first, so components activated by a start callback land in
            // the new one and the loop's next pass takes them.
            var batch = awaitingStart;
            awaitingStart = BorrowList();
            batch.Sort(ByOrder);
            foreach (var component in batch)
            {
                // Switching off and on again before the start queues a component twice; the second
                // entry ends here.
                if (component.HasStarted || !component.IsRunning)
                    continue;
                component.HasStarted = true;
                component.Receive(Callback.Start);
            }
            Return(batch);
        }
    }

    internal void RunPhase(Callback callback)
    {
        // Repeated for each phase, so a component activated during the frame callbacks starts
        // before its first late one.
        StartPending();
        foreach (var phase in phases)
        {
            if (phase.Callback == callback)
                phase.Run();
        }
    }

    /// <summary>
    /// The caller must let go of the list, as the next BorrowList may hand it out again.
    /// </summary>
    private void Return(List<Component> list)
    {
        list.Clear();
        spareLists.Push(list);
    }
}
