namespace Virida.Platform;

public abstract partial class Component
{
    private bool isCreated;
    private bool isCreating;
    private bool isDestroyed;

    /// <summary>Its place in the order in which the scene's components were added.</summary>
    internal int Order { get; private set; }

    internal Callback Answers { get; private set; }

    /// <summary>The build that added it is over, so it may be created.</summary>
    internal bool IsBuilt { get; set; }

    /// <summary>Between an activation and its deactivation.</summary>
    internal bool IsRunning { get; private set; }

    internal bool HasStarted { get; set; }

    internal PhaseSlots Slots;

    internal void Join(SceneObject owner, int order)
    {
        if (Owner != null)
            throw new InvalidOperationException($"This {GetType().Name} is already on {Owner.Name}.");
        (Owner, Transform, Order, Answers) = (owner, owner.Transform, order, Callbacks.AnsweredBy(GetType()));
    }

    /// <summary>
    /// Makes whatever calls bring the component in line with its switches. It looks at the present state only, so
    /// callbacks may flip any switch while a change is being handed down a hierarchy.
    /// </summary>
    internal void Reconcile()
    {
        if (!IsBuilt || isCreating)
            return;
        if (!isCreated && !isDestroyed && Owner.IsActive)
        {
            isCreated = isCreating = true;
            Receive(Callback.Create);
            isCreating = false;
        }

        var shouldRun = isCreated && IsActiveAndEnabled;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
        {
            Owner.Scene.Schedule(this);
            Attach();
        }
        else
        {
            Owner.Scene.Unschedule(this);
            Detach();
        }
        Receive(shouldRun ? Callback.Enable : Callback.Disable);
    }

    internal void End()
    {
        if (isDestroyed)
            return;
        isDestroyed = true;
        Reconcile();
        Receive(Callback.Destroy);
    }

    internal void Receive(Callback callback, Collider? other = null)
    {
        if ((Answers & callback) == 0 || !isCreated)
            return;
        try
        {
            Dispatch(callback, other!);
        }
        catch (Exception exception)
        {
            Owner.Scene.Host.Log.Exception(Owner.Name, exception);
        }
    }

    /// <summary>
    /// The slot of a clock among the scene's particle clocks that the late round moves on in this component's place,
    /// instead of calling it; -1 to be called.
    /// </summary>
    internal virtual int LateClock => -1;

    /// <summary>Where colliders, renderers and cameras enter the scene's lists.</summary>
    private protected virtual void Attach() { }

    private protected virtual void Detach() { }

    private void Dispatch(Callback callback, Collider other)
    {
        switch (callback)
        {
            case Callback.Frame: OnFrame(); break;
            case Callback.LateFrame: OnLateFrame(); break;
            case Callback.FixedStep: OnFixedStep(); break;
            case Callback.Create: OnCreate(); break;
            case Callback.Enable: OnEnable(); break;
            case Callback.Start: OnStart(); break;
            case Callback.Disable: OnDisable(); break;
            case Callback.Destroy: OnDestroy(); break;
            case Callback.TriggerEnter: OnTriggerEnter(other); break;
            case Callback.TriggerStay: OnTriggerStay(other); break;
            case Callback.TriggerExit: OnTriggerExit(other); break;
            case Callback.Visible: OnVisible(); break;
            case Callback.Invisible: OnInvisible(); break;
            case Callback.Leave or Callback.Return: OnBackground(callback == Callback.Leave); break;
            case Callback.Quit: OnQuit(); break;
        }
    }
}
