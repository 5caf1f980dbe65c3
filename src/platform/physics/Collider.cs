namespace Virida.Platform;

/// <summary>A shape that follows its transform and reports what it meets. Nothing bounces.</summary>
public abstract class Collider : Component
{
    private bool isTrigger = true;
    private Vector3 center;
    private int layer;

    /// <summary>Two colliders hear of each other when at least one is a trigger.</summary>
    public bool IsTrigger
    {
        get => isTrigger;
        set => Reshape(ref isTrigger, value);
    }

    /// <summary>In the object's own space.</summary>
    public Vector3 Center
    {
        get => center;
        set => Reshape(ref center, value);
    }

    public string Tag => Owner.Tag;

    public Vector3 WorldCenter => Center == Vector3.Zero ? Transform.Position : Transform.TransformPoint(Center);

    public Bounds Bounds => Shape.Bounds;

    internal Shape Shape => Shape.Place(IsSphere, center, Extent, Transform);

    internal abstract bool IsSphere { get; }

    /// <summary>A box's size in its own space; a sphere's radius, in every part.</summary>
    internal abstract Vector3 Extent { get; }

    /// <summary>Tested along the stretch it flew since the last step.</summary>
    internal virtual bool Sweeps => false;

    /// <summary>New with every activation and 0 while off, so that a collider that comes back enters anew.</summary>
    internal int Ticket { get; set; }

    internal int Slot { get; set; }

    /// <summary>The owner's layer, kept here so that a step need not visit the owner.</summary>
    internal int Layer
    {
        get => layer;
        set => Reshape(ref layer, value);
    }

    private protected override void Attach()
    {
        layer = Owner.Layer;
        Owner.Scene.Physics.Add(this);
    }

    private protected override void Detach() => Owner.Scene.Physics.Remove(this);

    /// <summary>Changes a setting and, while the collider is on, the world's copy of it.</summary>
    private protected void Reshape<T>(ref T field, T value)
    {
        field = value;
        if (Ticket != 0)
            Owner.Scene.Physics.Refresh(this);
    }
}

public sealed class SphereCollider : Collider
{
    private float radius = 0.5f;
    private bool isSwept;

    public float Radius
    {
        get => radius;
        set => Reshape(ref radius, value);
    }

    /// <summary>For shots: tested along the stretch flown since the last step, so no speed or frame rate skips a target.</summary>
    public bool IsSwept
    {
        get => isSwept;
        set => Reshape(ref isSwept, value);
    }

    internal override bool IsSphere => true;

    internal override Vector3 Extent => new(radius);

    internal override bool Sweeps => isSwept;
}

public sealed class BoxCollider : Collider
{
    private Vector3 size = Vector3.One;

    public Vector3 Size
    {
        get => size;
        set => Reshape(ref size, value);
    }

    internal override bool IsSphere => false;

    internal override Vector3 Extent => size;
}

/// <summary>An upright body for a walker. It is tested as the box around it.</summary>
public sealed class CapsuleCollider : Collider
{
    private float radius = 0.5f;
    private float height = 2f;

    public float Radius
    {
        get => radius;
        set => Reshape(ref radius, value);
    }

    public float Height
    {
        get => height;
        set => Reshape(ref height, value);
    }

    internal override bool IsSphere => false;

    internal override Vector3 Extent => new(radius * 2f, height, radius * 2f);
}
