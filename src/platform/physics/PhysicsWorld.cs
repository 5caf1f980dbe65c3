using System.Runtime.InteropServices;

namespace Virida.Platform;

/// <summary>A scene's colliders, and the trigger events between them.</summary>
internal sealed class PhysicsWorld(LayerMatrix matrix)
{
    private readonly List<Collider> colliders = [];
    private readonly List<Pose> poses = [];
    private readonly BroadPhase broadPhase = new(matrix);
    private List<Contact> contacts = [];
    private List<Contact> lastContacts = [];
    private HashSet<long> touching = [];
    private HashSet<long> lastTouching = [];
    private int lastTicket;

    public ReadOnlySpan<Collider> Colliders => CollectionsMarshal.AsSpan(colliders);

    public void Add(Collider collider)
    {
        (collider.Ticket, collider.Slot, collider.LastCenter) = (++lastTicket, colliders.Count, collider.WorldCenter);
        colliders.Add(collider);
    }

    public void Remove(Collider collider)
    {
        var last = colliders[^1];
        (colliders[collider.Slot], last.Slot) = (last, collider.Slot);
        colliders.RemoveAt(colliders.Count - 1);
        collider.Ticket = 0;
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
                contact.Report(Callback.TriggerExit);
        }
        foreach (var contact in contacts)
            contact.Report(lastTouching.Contains(contact.Key) ? Callback.TriggerStay : Callback.TriggerEnter);
    }

    /// <param name="solidOnly">Passes through triggers.</param>
    public bool Raycast(Ray ray, float length, int layerMask, out RayHit hit, bool solidOnly = false)
    {
        hit = default;
        length = MathF.Min(length, 1e4f);
        foreach (var collider in colliders)
        {
            if ((layerMask >> collider.Layer & 1) == 0 || solidOnly && collider.IsTrigger)
                continue;
            if (collider.Shape.TryEnter(ray.Origin, ray.Direction * length, 0f, out var share) && share > 0f)
            {
                length *= share;
                hit = new RayHit(collider, ray.At(length), length);
            }
        }
        return hit.Collider != null;
    }

    /// <summary>
    /// Copies what the step needs of each collider into one flat list, so that finding and testing pairs reads memory
    /// in order instead of following each collider to its object and transform.
    /// </summary>
    private void TakePoses()
    {
        poses.Clear();
        broadPhase.Clear();
        foreach (var collider in colliders)
        {
            var shape = collider.Shape;
            var flown = collider is SphereCollider { IsSwept: true } ? shape.Center - collider.LastCenter : default;
            collider.LastCenter = shape.Center;

            var bounds = shape.Bounds;
            broadPhase.Add(poses.Count, collider.Layer, bounds.Including(new Bounds(bounds.Min - flown, bounds.Max - flown)));
            poses.Add(new Pose(shape, flown, collider.Ticket, collider.IsTrigger, collider.Owner));
        }
    }

    private void FindContacts()
    {
        contacts.Clear();
        touching.Clear();
        var posed = CollectionsMarshal.AsSpan(poses);
        var all = CollectionsMarshal.AsSpan(colliders);
        foreach (var (first, second) in broadPhase.FindPairs())
        {
            ref readonly var a = ref posed[first];
            ref readonly var b = ref posed[second];
            if (a.Owner == b.Owner || !(a.IsTrigger || b.IsTrigger) || !a.Meets(b, out var time))
                continue;
            contacts.Add(a.Ticket < b.Ticket
                ? new Contact(all[first], all[second], (a.Ticket, b.Ticket), time)
                : new Contact(all[second], all[first], (b.Ticket, a.Ticket), time));
            touching.Add(contacts[^1].Key);
        }
        CollectionsMarshal.AsSpan(contacts).Sort();
    }

    private readonly record struct Pose(Shape Shape, Vector3 Flown, int Ticket, bool IsTrigger, SceneObject Owner)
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

    private readonly struct Contact(Collider a, Collider b, (int A, int B) tickets, float time) : IComparable<Contact>
    {
        private readonly (int A, int B) tickets = tickets;
        private readonly float time = time;

        // The odd factor keeps keys distinct and spreads them over the hash table.
        public long Key => ((long)tickets.A << 32 | (uint)tickets.B) * 0x2545F4914F6CDD1D;

        public int CompareTo(Contact other) => time != other.time ? time.CompareTo(other.time) : tickets.CompareTo(other.tickets);

        /// <summary>Tells both sides, whatever the first does. A pair is dropped once either collider has gone off.</summary>
        public void Report(Callback callback)
        {
            if ((a.Ticket, b.Ticket) != tickets)
                return;
            a.Owner.Tell(callback, b);
            b.Owner.Tell(callback, a);
        }
    }
}
