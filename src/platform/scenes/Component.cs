namespace Virida.Platform;

/// <summary>A piece of behaviour on a scene object.</summary>
public abstract partial class Component
{
    private bool enabled = true;

    public SceneObject Owner { get; private set; } = null!;

    /// <summary>The owner's, kept at hand: per-frame code reaches it more than anything else.</summary>
    public Transform Transform { get; private set; } = null!;

    /// <summary>The component's own switch. It runs while this is on and its object is active.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (isCreated)
                Reconcile();
        }
    }

    /// <summary>Switched on, with its object active.</summary>
    public bool IsActiveAndEnabled => enabled && !isDestroyed && Owner.IsActive;

    /// <summary>False once the component or its object is destroyed, or its scene has gone.</summary>
    public bool IsAlive => !isDestroyed && Owner.IsAlive;

    /// <summary>Takes the component off its object at the end of the frame.</summary>
    public void Destroy() => Owner.Scene.DestroyLater(this);

    /// <summary>Starts a routine bound to this component's object.</summary>
    protected void Run(IEnumerator<Wait> routine, Segment segment = Segment.Frame) =>
        Owner.Scene.Routines.Run(routine, Owner, null, segment);

    /// <summary>Kills every routine bound to this component's object, whoever started it.</summary>
    protected void KillRoutines() => Routines.Kill(Owner);

    /// <summary>Once, when the object is first active, even if the component is switched off.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Each time the component becomes both on and active, inside the call that causes it.</summary>
    protected virtual void OnEnable() { }

    /// <summary>The first frame: once, while on and active, before any fixed, frame or late callback.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedStep() { }

    /// <summary>Every frame, also at time scale 0.</summary>
    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    /// <summary>Each time the component stops being on and active, so also before its destruction.</summary>
    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>A collider met one on this object. Trigger and sight events also reach switched-off components.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>In each later fixed step of the meeting.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    /// <summary>The two moved apart. A collider that is switched off leaves without a word.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    /// <summary>A renderer on this object came into the main camera's view.</summary>
    protected virtual void OnVisible() { }

    /// <summary>It left the view, or was switched off while in it.</summary>
    protected virtual void OnInvisible() { }

    protected virtual void OnBackground(bool inBackground) { }

    protected virtual void OnQuit() { }
}
