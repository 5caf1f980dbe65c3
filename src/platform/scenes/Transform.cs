using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Virida.Platform;

/// <summary>Where an object is, relative to its parent and to the world. World values are worked out when read.</summary>
public sealed class Transform
{
    private List<Transform>? children;

    // In the order that a step reads them most, so that they share as few lines of the cache as they can.
    private Vector3 localPosition;
    private Vector3 localScale = Vector3.One;
    private Quaternion localRotation = Quaternion.Identity;
    private Matrix4x4 matrix;
    private Quaternion rotation;
    private Vector3 scale;
    private bool isStale = true;
    private int version;

    // The world that keeps this transform's placement beside one of its colliders is handed it as it changes.
    private PhysicsWorld? world;
    private int bodySlot;
    private int followedChildren;

    internal Transform(SceneObject owner, Transform? parent)
    {
        Owner = owner;
        Link(parent);
    }

    public SceneObject Owner { get; }

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(children);

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 Position
    {
        get => StandsAlone ? localPosition : Matrix.Translation;
        set => LocalPosition = StandsAlone ? value : Parent!.InverseTransformPoint(value);
    }

    public Quaternion Rotation
    {
        get => StandsAlone ? localRotation : Refreshed.rotation;
        set => LocalRotation = StandsAlone ? value : Quaternion.Conjugate(Parent!.Rotation) * value;
    }

    /// <summary>The product of the scales from the root down.</summary>
    public Vector3 Scale => StandsAlone ? localScale : Refreshed.scale;

    /// <summary>World Euler angles in degrees, read back in 0..360.</summary>
    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    public Vector3 LocalEuler
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    /// <summary>Local to world, for row vectors.</summary>
    public ref readonly Matrix4x4 Matrix => ref Refreshed.matrix;

    /// <summary>Changes whenever the world placement does, for those who cache what follows from it.</summary>
    public int Version => Refreshed.version;

    /// <summary>
    /// Its own values place it in the world: it has no parent, or one without a parent of its own that stands at the
    /// origin unturned and unscaled, as the folder of a pool does. A crowd of shots in such a folder is moved and read
    /// with no matrix.
    /// </summary>
    private bool StandsAlone
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => Parent is not { } parent || parent.Parent == null && parent.localPosition == Vector3.Zero &&
            parent.localRotation.IsIdentity && parent.localScale == Vector3.One;
    }

    private Transform Refreshed
    {
        get
        {
            if (isStale)
                Refresh();
            return this;
        }
    }

    public void Place(Vector3 position, Quaternion worldRotation) => (Position, Rotation) = (position, worldRotation);

    public void LookAt(Vector3 point) => Rotation = Rotations.Look(point - Position);

    /// <summary>Turns by Euler angles about the object's own axes.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation = Quaternion.Normalize(localRotation * Rotations.Euler(degrees));

    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Rotations.AngleAxis(degrees, axis);
        Place(point + turn.Rotate(Position - point), Quaternion.Normalize(turn * Rotation));
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, Matrix);

    /// <summary>World to local. An object scaled to nothing has only its origin.</summary>
    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(Matrix, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    /// <param name="keepWorldPlacement">False keeps the local values instead.</param>
    public void SetParent(Transform? parent, bool keepWorldPlacement = true)
    {
        if (parent == Parent)
            return;

        // A followed transform has no parent, or one without a parent; after this, either may no longer hold.
        Unfollow();
        for (var i = 0; followedChildren > 0 && i < children!.Count; i++)
            children[i].Unfollow();
        var (oldPosition, oldRotation, oldScale) = (Position, Rotation, Scale);
        Parent?.children!.Remove(this);
        Link(parent);
        MarkStale();
        if (keepWorldPlacement)
        {
            Place(oldPosition, oldRotation);
            LocalScale = oldScale / Vector3.MaxMagnitude(parent?.Scale ?? Vector3.One, new Vector3(1e-6f));
        }
        Owner.RefreshActivity();
    }

    /// <summary>Makes it the last of its parent's children.</summary>
    public void MoveToFront()
    {
        if (Parent?.children!.Remove(this) == true)
            Link(Parent);
    }

    /// <summary>
    /// Has a physics world keep this transform's world placement at a slot of its own, from now until it unfollows. Its
    /// parent, if it has one, must have none, so that the placement changes only with the two of them.
    /// </summary>
    internal void Follow(PhysicsWorld follower, int slot)
    {
        (world, bodySlot) = (follower, slot);
        if (Parent != null)
            Parent.followedChildren++;
        HandOver();
    }

    internal void Unfollow()
    {
        if (world == null)
            return;
        world.Unfollow(bodySlot);
        world = null;
        if (Parent != null)
            Parent.followedChildren--;
    }

    internal bool IsFollowed => world != null;

    /// <summary>The world moved this transform's placement to another slot.</summary>
    internal void Refollow(int slot) => bodySlot = slot;

    /// <summary>Local to parent, for row vectors.</summary>
    internal static Matrix4x4 Compose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var composed = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation);
        composed.Translation = position;
        return composed;
    }

    private void Link(Transform? parent)
    {
        Parent = parent;
        if (parent != null)
            (parent.children ??= []).Add(this);
    }

    private void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;
        field = value;
        MarkStale();
        if (world != null)
            HandOver();
        for (var i = 0; followedChildren > 0 && i < children!.Count; i++)
        {
            if (children[i].world != null)
                children[i].HandOver();
        }
    }

    // Worked out now, while the code that moved the transform has it in the cache.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void HandOver()
    {
        if (StandsAlone)
            world!.Place(bodySlot, localPosition, localRotation, localScale);
        else
            world!.Place(bodySlot, Matrix.Translation, rotation, scale);
    }

    // Everything under a stale transform is stale too, so the walk can stop there.
    private void MarkStale()
    {
        if (isStale)
            return;
        isStale = true;
        foreach (var child in Children)
            child.MarkStale();
    }

    private void Refresh()
    {
        matrix = Compose(localPosition, localRotation, localScale);
        (rotation, scale) = (localRotation, localScale);
        if (Parent?.Refreshed is { } parent)
        {
            matrix *= parent.matrix;
            (rotation, scale) = (parent.rotation * rotation, parent.scale * scale);
        }
        isStale = false;
        version++;
    }
}
