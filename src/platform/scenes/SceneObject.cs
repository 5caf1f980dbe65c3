namespace Virida.Platform;

/// <summary>A thing in the scene: a place in the hierarchy and the components that give it looks and behaviour.</summary>
public sealed partial class SceneObject
{
    public const string Untagged = "Untagged";

    private readonly List<Component> components = [];
    private Callback answers;
    private bool isDestroyed;
    private int layer;

    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Scene = parent?.Scene ?? Host.Current.Scene;
        Transform = new Transform(this, parent?.Transform);
        IsActive = parent?.IsActive ?? true;
        Scene.Adopt(this);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = Untagged;

    /// <summary>The physics layer, 0..31.</summary>
    public int Layer
    {
        get => layer;
        set
        {
            layer = value;
            foreach (var component in components)
            {
                if (component is Collider collider)
                    collider.Layer = value;
            }
        }
    }

    public Scene Scene { get; }

    public Transform Transform { get; }

    public SceneObject? Parent => Transform.Parent?.Owner;

    public SceneObject Root => Transform.Root.Owner;

    /// <summary>The local position, for builders.</summary>
    public Vector3 Position { init => Transform.LocalPosition = value; }

    /// <summary>The local Euler angles, for builders.</summary>
    public Vector3 Euler { init => Transform.LocalEuler = value; }

    /// <summary>The local scale, for builders.</summary>
    public Vector3 Scale { init => Transform.LocalScale = value; }

    /// <summary>The object's own switch.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>Raised when the object's own switch goes off, whatever its parents' switches are.</summary>
    public event Action<SceneObject>? SwitchedOff;

    /// <summary>Its own switch and those of all its ancestors are on. A destroyed object is not active.</summary>
    public bool IsActive { get; private set; }

    public bool IsAlive => !isDestroyed && Scene.IsLoaded;

    /// <summary>The routines bound to the object, so that killing them needs no search; null until it has had one.</summary>
    internal List<RoutineScheduler.Entry>? Routines { get; set; }

    /// <summary>The calls that any of its components answers.</summary>
    internal Callback Answers => answers;

    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        component.Join(this, Scene.NextOrder());
        if ((answers | component.Answers) != answers)
        {
            answers |= component.Answers;
            RefreshListeners();
        }
        Scene.Admit(component);
        return component;
    }

    /// <summary>Adds a component and returns the object, for chains.</summary>
    public SceneObject With(Component component)
    {
        Add(component);
        return this;
    }

    /// <summary>Switches the object off and returns it, for builders.</summary>
    public SceneObject Inactive()
    {
        SetActive(false);
        return this;
    }

    public void SetActive(bool active)
    {
        var switchedOff = IsActiveSelf && !active;
        IsActiveSelf = active;

        // Before the deactivation callbacks, which may already look for the object among the switched-off ones.
        if (switchedOff)
            SwitchedOff?.Invoke(this);
        RefreshActivity();
    }

    /// <summary>Destroys the object and everything under it at the end of the frame.</summary>
    public void Destroy() => Scene.DestroyLater(this);

    public override string ToString() => Name;

    internal bool Hears(Callback callback) => (answers & callback) != 0;

    /// <summary>Tells every created component of this object, switched on or not.</summary>
    internal void Tell(Callback callback, Collider? other = null)
    {
        if (!Hears(callback))
            return;
        for (int i = 0, count = components.Count; i < count; i++)
            components[i].Receive(callback, other);
    }

    internal void Forget(Component component) => components.Remove(component);

    /// <summary>The world and the scene keep what the object answers, for its running colliders and renderers.</summary>
    private void RefreshListeners()
    {
        foreach (var component in components)
        {
            if (component is Collider { Ticket: not 0 } collider)
                Scene.Physics.Refresh(collider);
            else if (component is Renderer { IsRunning: true } renderer)
                Scene.Rewatch(renderer);
        }
    }

    internal void RefreshActivity()
    {
        if (IsActive == ShouldBeActive)
            return;
        var changed = Scene.BorrowList();
        HandDownActivity(changed);
        Scene.ReconcileAndReturn(changed);
    }

    internal void End()
    {
        if (isDestroyed)
            return;
        SetActive(false);
        foreach (var child in Transform.Children.ToArray())
            child.Owner.End();
        foreach (var component in components.ToArray())
            component.End();
        isDestroyed = true;
        Transform.SetParent(null);
    }

    private bool ShouldBeActive => IsActiveSelf && IsAlive && (Parent?.IsActive ?? true);

    private void HandDownActivity(List<Component> changed)
    {
        if (IsActive == ShouldBeActive)
            return;
        IsActive = !IsActive;
        changed.AddRange(components);
        foreach (var child in Transform.Children)
            child.Owner.HandDownActivity(changed);
    }
}
