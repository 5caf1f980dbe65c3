using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Virida.Platform;

/// <summary>A scene's colliders, and the trigger events between them.</summary>
/// <remarks>
/// What a step reads of each collider is copied into one flat array when the collider comes on or a setting of it
/// changes, so a step walks memory in order and reads nothing of a collider or its object, except for the pairs that
/// it tells of. A crowd's objects lie hundreds of bytes apart; a step that visited each of them pulled so much into the
/// cache that it pushed out what the crowd's own components read every frame, and a large crowd's frames slowed far
/// faster than the crowd grew. So most colliders, every shot among them, are not even read through their transforms:
/// a transform with no parent, or with one that has none, hands its placement to the world each time it changes,
/// while the code that moved it still has it in the cache. Only colliders deeper down, or a second one on the same
/// object, are read where they stand.
/// </remarks>
internal sealed class PhysicsWorld(LayerMatrix matrix)
{
    private const Callback TriggerCalls = Callback.TriggerEnter | Callback.TriggerStay | Callback.TriggerExit;
    private const int ReadAhead = 24;
    private const int PairsAhead = 8;

    private readonly List<Collider> colliders = [];
    private readonly List<Pose> poses = [];
    private readonly BroadPhase broadPhase = new(matrix);
    private Record[] records = [];
    private Placement[] placements = [];

    // Apart from the records, so that telling of meetings, which visits colliders in no order, reads little memory.
    private Standing[] standings = [];
    private List<Contact> contacts = [];
    private List<Contact> lastContacts = [];
    private HashSet<long> touching = [];
    private HashSet<long> lastTouching = [];
    private int lastTicket;

    public ReadOnlySpan<Collider> Colliders => CollectionsMarshal.AsSpan(colliders);

    public void Add(Collider collider)
    {
        (collider.Ticket, collider.Slot) = (++lastTicket, colliders.Count);
        colliders.Add(collider);
        if (records.Length < colliders.Count)
        {
            Array.Resize(ref records, Math.Max(16, records.Length * 2));
            Array.Resize(ref standings, records.Length);
            Array.Resize(ref placements, records.Length);
        }
        Refresh(collider);
        ref var record = ref records[collider.Slot];
        record.LastCenter = collider.WorldCenter;
        if (collider.Transform is { IsFollowed: false } transform &&
            (transform.Parent == null || transform.Parent.Parent == null && collider.Center == Vector3.Zero))
        {
            record.IsFollowed = true;
            transform.Follow(this, collider.Slot);
        }
    }

    public void Remove(Collider collider)
    {
        var (slot, end) = (collider.Slot, colliders.Count - 1);
        if (records[slot].IsFollowed)
            collider.Transform.Unfollow();
        var last = colliders[end];
        (colliders[slot], last.Slot, records[slot], standings[slot]) = (last, slot, records[end], standings[end]);
        placements[slot] = placements[end];
        if (slot != end && records[slot].IsFollowed)
            last.Transform.Refollow(slot);
        colliders.RemoveAt(end);
        (records[end], standings[end]) = (default, default);
        collider.Ticket = 0;
    }

    /// <summary>Where a followed transform now stands.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Place(int slot, Vector3 position, Quaternion rotation, Vector3 scale) =>
        placements[slot] = new Placement(position, rotation, scale);

    /// <summary>The transform at the slot no longer hands over its placement: from now on it is read itself.</summary>
    public void Unfollow(int slot) => records[slot].IsFollowed = false;

    /// <summary>Takes a collider's settings anew, and whether its object hears of meetings.</summary>
    public void Refresh(Collider collider)
    {
        ref var record = ref records[collider.Slot];
        record = new Record(collider.Transform, collider.IsSphere, collider.Center, collider.Extent)
        {
            LastCenter = record.LastCenter,
            IsFollowed = record.IsFollowed,
            Layer = collider.Layer,
            IsTrigger = collider.IsTrigger,
            Sweeps = collider.Sweeps,
            OwnerKey = RuntimeHelpers.GetHashCode(collider.Owner),
        };
        standings[collider.Slot] = new Standing(collider.Ticket, collider.Owner.Answers & TriggerCalls);

        // A placement gives a collider's centre only where the transform has no parent.
        if (record.IsFollowed && collider.Center != Vector3.Zero && collider.Transform.Parent != null)
            collider.Transform.Unfollow();
    }

    public void Step()
    {
        (contacts, lastContacts) = (lastContacts, contacts);
        (touching, lastTouching) = (lastTouching, touching);
        TakePoses();
        FindContacts();

        foreach (var contact in lastContacts)
        {
            if (!touching.Contains(contact.Key))
                Report(contact, Callback.TriggerExit);
        }
        foreach (var contact in contacts)
            Report(contact, lastTouching.Contains(contact.Key) ? Callback.TriggerStay : Callback.TriggerEnter);
    }

    /// <param name="solidOnly">Passes through triggers.</param>
    public bool Raycast(Ray ray, float length, int layerMask, out RayHit hit, bool solidOnly = false)
    {
        hit = default;
        length = MathF.Min(length, 1e4f);
        var held = records.AsSpan(0, colliders.Count);
        for (var i = 0; i < held.Length; i++)
        {
            ref readonly var record = ref held[i];
            if ((layerMask >> record.Layer & 1) == 0 || solidOnly && record.IsTrigger)
                continue;
            if (Place(record, i).TryEnter(ray.Origin, ray.Direction * length, 0f, out var share) && share > 0f)
            {
                length *= share;
                hit = new RayHit(colliders[i], ray.At(length), length);
            }
        }
        return hit.Collider != null;
    }

    /// <summary>Where each collider stands now, and the stretch that a swept one flew since the last step.</summary>
    /// <remarks>
    /// The few transforms that are read lie all over memory, so each is asked for a few places ahead.
    /// </remarks>
    private void TakePoses()
    {
        var held = records.AsSpan(0, colliders.Count);
        poses.Clear();
        broadPhase.Clear();
        for (var i = 0; i < held.Length; i++)
        {
            if (i + ReadAhead < held.Length && !held[i + ReadAhead].IsFollowed)
                Prefetch.Object(held[i + ReadAhead].Transform);
            ref var record = ref held[i];
            var shape = Place(record, i);
            var flown = record.Sweeps ? shape.Center - record.LastCenter : default;
            record.LastCenter = shape.Center;

            var bounds = shape.Bounds;
            broadPhase.Add(poses.Count, record.Layer, bounds.Including(new Bounds(bounds.Min - flown, bounds.Max - flown)));
            poses.Add(new Pose(shape, flown, standings[i].Ticket, record.OwnerKey, record.IsTrigger));
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Shape Place(in Record record, int slot) =>
        record.IsFollowed ? record.Place(placements[slot]) : record.Place();

    private void FindContacts()
    {
        contacts.Clear();
        touching.Clear();
        var posed = CollectionsMarshal.AsSpan(poses);
        var all = CollectionsMarshal.AsSpan(colliders);
        var pairs = broadPhase.FindPairs();
        for (var i = 0; i < pairs.Length; i++)
        {
            // The pairs come cell by cell, in no order of the colliders: their poses are asked for a few pairs ahead.
            if (i + PairsAhead < pairs.Length)
            {
                Prefetch.Value(in posed[pairs[i + PairsAhead].First]);
                Prefetch.Value(in posed[pairs[i + PairsAhead].Second]);
            }
            var (first, second) = pairs[i];
            ref readonly var a = ref posed[first];
            ref readonly var b = ref posed[second];
            if (!(a.IsTrigger || b.IsTrigger) || a.OwnerKey == b.OwnerKey && all[first].Owner == all[second].Owner ||
                !a.Meets(b, out var time))
                continue;
            contacts.Add(a.Ticket < b.Ticket
                ? new Contact(all[first], all[second], first, second, (a.Ticket, b.Ticket), time)
                : new Contact(all[second], all[first], second, first, (b.Ticket, a.Ticket), time));
            touching.Add(contacts[^1].Key);
        }
        CollectionsMarshal.AsSpan(contacts).Sort();
    }

    /// <summary>Tells both sides, whatever the first does. A pair is dropped once either collider has gone off.</summary>
    private void Report(in Contact contact, Callback callback)
    {
        if (!IsOn(contact.A, contact.SlotA, contact.Tickets.A, out var heardByA) ||
            !IsOn(contact.B, contact.SlotB, contact.Tickets.B, out var heardByB))
            return;
        if ((heardByA & callback) != 0)
            contact.A.Owner.Tell(callback, contact.B);
        if ((heardByB & callback) != 0)
            contact.B.Owner.Tell(callback, contact.A);
    }

    /// <summary>
    /// Whether the collider still holds the ticket of the step that met it, and what its object hears. Its record
    /// says so while no collider has gone off since; after that, the collider itself is asked where it now lies.
    /// </summary>
    private bool IsOn(Collider collider, int slot, int ticket, out Callback heard)
    {
        heard = Callback.None;
        if (slot >= colliders.Count || standings[slot].Ticket != ticket)
        {
            if (collider.Ticket != ticket)
                return false;
            slot = collider.Slot;
        }
        heard = standings[slot].Heard;
        return true;
    }

    /// <summary>A collider as a step reads it.</summary>
    private struct Record(Transform transform, bool isSphere, Vector3 center, Vector3 extent)
    {
        public Vector3 LastCenter;
        public bool IsFollowed;
        public int Layer;
        public bool IsTrigger;
        public bool Sweeps;

        /// <summary>Tells apart the objects that colliders belong to, all but seldom.</summary>
        public int OwnerKey;

        private readonly Transform transform = transform;
        private readonly Vector3 center = center;
        private readonly Vector3 extent = extent;
        private readonly bool isSphere = isSphere;

        public readonly Transform Transform => transform;

        public readonly Shape Place() => Shape.Place(isSphere, center, extent, transform);

        // A centre off the origin is followed only on a transform without a parent, whose matrix this is.
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public readonly Shape Place(in Placement placement) => Shape.Place(isSphere,
            center == Vector3.Zero
                ? placement.Position
                : Vector3.Transform(center, Transform.Compose(placement.Position, placement.Rotation, placement.Scale)),
            extent, placement.Rotation, placement.Scale);
    }

    /// <summary>A followed transform's place in the world.</summary>
    private readonly record struct Placement(Vector3 Position, Quaternion Rotation, Vector3 Scale);

    /// <summary>Whether a collider is still the one that a step met, and what its object hears of meetings.</summary>
    private readonly record struct Standing(int Ticket, Callback Heard);

    private readonly record struct Pose(Shape Shape, Vector3 Flown, int Ticket, int OwnerKey, bool IsTrigger)
    {
        /// <param name="time">When in the step, 0..1, the two first touched.</param>
        public bool Meets(in Pose other, out float time)
        {
            if (Flown != Vector3.Zero)
                return other.Shape.TryEnter(Shape.Center - Flown, Flown, Shape.Radius, out time);
            if (other.Flown != Vector3.Zero)
                return other.Meets(this, out time);
            time = 0f;
            return Shape.Overlaps(other.Shape);
        }
    }

    private readonly struct Contact(Collider a, Collider b, int slotA, int slotB, (int A, int B) tickets, float time)
        : IComparable<Contact>
    {
        public readonly Collider A = a;
        public readonly Collider B = b;
        public readonly int SlotA = slotA;
        public readonly int SlotB = slotB;
        public readonly (int A, int B) Tickets = tickets;
        private readonly float time = time;

        // The odd factor keeps keys distinct and spreads them over the hash table.
        public long Key => ((long)Tickets.A << 32 | (uint)Tickets.B) * 0x2545F4914F6CDD1D;

        public int CompareTo(Contact other) => time != other.time ? time.CompareTo(other.time) : Tickets.CompareTo(other.Tickets);
    }
}
