namespace Virida.Platform;

/// <summary>A shape that follows its transform and reports what it meets. Nothing bounces.</summary>
public abstract class Collider : Component
{
    /// <summary>Two colliders hear of each other when at least one is a trigger.</summary>
    public bool IsTrigger { get; set; } = true;

    /// <summary>In the object's own space.</summary>
    public Vector3 Center { get; set; }

    public string Tag => Owner.Tag;

    public Vector3 WorldCenter => Center == Vector3.Zero ? Transform.Position : Transform.TransformPoint(Center);

    public Bounds Bounds => Shape.Bounds;

    internal abstract Shape Shape { get; }

    /// <summary>New with every activation and 0 while off, so that a collider that comes back enters anew.</summary>
    internal int Ticket { get; set; }

    internal int Slot { get; set; }

    /// <summary>The owner's layer, kept here so that a step need not visit the owner.</summary>
    internal int Layer { get; set; }

    /// <summary>Where its centre was at the last step, or at its activation.</summary>
    internal Vector3 LastCenter { get; set; }

    private protected override void Attach()
    {
        Layer = Owner.Layer;
        Owner.Scene.Physics.Add(this);
    }

    private protected override void Detach() => Owner.Scene.Physics.Remove(this);
}

public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    /// <summary>For shots: tested along the stretch flown since the last step, so no speed or frame rate skips a target.</summary>
    public bool IsSwept { get; set; }

    internal override Shape Shape
    {
        get
        {
            var scale = Vector3.Abs(Transform.Scale);
            return Shape.Sphere(WorldCenter, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
        }
    }
}

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    internal override Shape Shape => Shape.Box(WorldCenter, Size * Transform.Scale, Transform.Rotation);
}

/// <summary>An upright body for a walker. It is tested as the box around it.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    public float Height { get; set; } = 2f;

    internal override Shape Shape =>
        Shape.Box(WorldCenter, new Vector3(Radius * 2f, Height, Radius * 2f) * Transform.Scale, Transform.Rotation);
}
