namespace Virida.Tools;

/// <summary>
/// Sees what is on the screen, as a person does: late, with speeds judged from one glance to the next, and with
/// everything carried forward to where it should be by now.
/// </summary>
internal sealed class Eyes
{
    public const float ReactionSeconds = 0.2f;

    private const float GlanceSeconds = 1f / 30f;
    private const float BeamRadius = 0.3f;
    private const float BeamSpacing = 0.5f;

    // Anything that seems faster is a pooled object in a new life.
    private const float FastestBelievable = 25f;

    private readonly Queue<Glance> unread = [];
    private readonly Stack<Glance> spare = [];
    private readonly List<Sighting> believed = [];
    private readonly Rhythms rhythms = new();
    // On the plane, and the height above it.
    private Dictionary<(Component, int), Vector3> places = [];
    private Dictionary<(Component, int), Vector3> lastPlaces = [];
    private Glance latest = new();
    private float lastGlanceRealTime = float.MinValue;
    private float lastGlanceGameTime;
    private float lastRigZ;

    /// <summary>How fast the ground goes by.</summary>
    public float ScrollSpeed { get; private set; }

    public float ShotSpeed => rhythms.ShotSpeed;

    /// <summary>Where a world position lies in the pilot's view of the flight plane.</summary>
    public static Vector2 OnPlane(Vector3 world) => (world - Player.instance.Transform.Root.Position).XZ();

    /// <summary>How far a world position lies above the flight plane.</summary>
    public static float AbovePlane(Vector3 world) => world.Y - Player.instance.Transform.Root.Position.Y;

    public void Watch()
    {
        if (Time.RealNow - lastGlanceRealTime >= GlanceSeconds - 1e-3f)
            TakeGlance();
        while (unread.TryPeek(out var oldest) && Time.RealNow - oldest.RealTime >= ReactionSeconds - 1e-3f)
        {
            spare.Push(latest);
            latest = unread.Dequeue();
        }
    }

    /// <summary>The scene as the pilot believes it to be now.</summary>
    public List<Sighting> Believe()
    {
        believed.Clear();
        var age = Time.Now - latest.GameTime;
        foreach (var seen in latest.Sightings)
            believed.Add(seen.Is(Meaning.Homes) ? seen with { Age = age } : seen with { Position = seen.At(age) });
        return believed;
    }

    private static Meaning MeaningOf(SceneObject thing) => thing.Layer switch
    {
        Layers.EnemyShot or Layers.Hazard => Meaning.Hurts,
        Layers.Missile when thing.Find<QelMissile>() is { } missile =>
            !missile.isEnemyMissile ? Meaning.None : Meaning.Hurts | Meaning.Homes,
        Layers.Missile when thing.Tag is Tags.Volley or Tags.EnemyProjectile => Meaning.Hurts | Meaning.Homes,
        Layers.EnemyFlyLayer => Meaning.Hurts | Meaning.Target,
        Layers.EnemyLayer or Layers.GroundEnemy => Meaning.Target,
        Layers.Boss when thing.Find<BossWeaponHandler>() is { health: > 0 } => Meaning.Target | Meaning.BossWeapon,
        Layers.Pickup => thing.Tag == Tags.Star ? Meaning.Star : Meaning.Item,
        _ => Meaning.None,
    };

    private static Vector2 Facing(Transform thing) => (thing.Forward with { Y = 0f }).Normalized().XZ();

    private void TakeGlance()
    {
        var glance = spare.TryPop(out var used) ? used : new Glance();
        glance.Sightings.Clear();
        (glance.RealTime, glance.GameTime) = (Time.RealNow, Time.Now);
        (places, lastPlaces) = (lastPlaces, places);
        places.Clear();
        var rigZ = Player.instance.Transform.Root.Position.Z;
        if (Time.Now > lastGlanceGameTime)
            (ScrollSpeed, lastRigZ) = ((rigZ - lastRigZ) / (Time.Now - lastGlanceGameTime), rigZ);

        foreach (var collider in Scenes.Current.Colliders)
        {
            var meaning = MeaningOf(collider.Owner);
            if (meaning == Meaning.None)
                continue;

            // A turret's other collider stays on the ground; what counts is where it is seen.
            if ((meaning & Meaning.Target) != 0 && collider != collider.Owner.Find<Collider>())
                continue;
            if (collider.Owner.Find<QelFXController>() != null)
                meaning |= Meaning.Aims;
            var bounds = collider.Bounds;
            if ((meaning & Meaning.Homes) != 0 || bounds.Min.Y < 0.4f && bounds.Max.Y > -0.4f)
                Note(glance, (collider, 0), meaning, bounds.Center, MathF.Max(bounds.Extents.X, bounds.Extents.Z));
        }
        foreach (var renderer in Scenes.Current.Renderers)
        {
            if (renderer is LineRenderer { Owner.Layer: Layers.EnemyLaser, PointCount: >= 2 } beam)
                NoteBeam(glance, beam);
        }

        rhythms.EndGlance(Time.Now - lastGlanceGameTime);
        unread.Enqueue(glance);
        (lastGlanceRealTime, lastGlanceGameTime) = (Time.RealNow, Time.Now);
    }

    private void NoteBeam(Glance glance, LineRenderer beam)
    {
        var (from, to) = (beam.PointAt(0).Position, beam.PointAt(1).Position);
        var length = Vector3.Distance(from, to);
        for (var bead = 0; bead * BeamSpacing < length + BeamSpacing; bead++)
            Note(glance, (beam, bead), Meaning.Hurts, Maths.MoveTowards(from, to, bead * BeamSpacing), BeamRadius);
    }

    private void Note(Glance glance, (Component Thing, int Bead) identity, Meaning meaning, Vector3 center, float radius)
    {
        if (!Player.instance.mainCam.Sees(Bounds.Around(center, new Vector3(radius))))
            return;

        var place = places[identity] = new Vector3(OnPlane(center), AbovePlane(center));
        var elapsed = Time.Now - lastGlanceGameTime;
        var velocity = elapsed > 0f && lastPlaces.TryGetValue(identity, out var last) ? (place - last) / elapsed : default;
        if (velocity.Length() >= FastestBelievable)
            velocity = default;
        var position = place.XY();
        var seen = new Sighting(meaning, position, velocity.XY(), radius) { Height = place.Z, Climb = velocity.Z };
        if (seen.Is(Meaning.Aims))
        {
            var (nextShot, beat) = rhythms.NoteGun(identity.Thing, position);
            seen = seen with { NextShot = nextShot, Beat = beat, Facing = Facing(identity.Thing.Owner.Get<QelFXController>().shootingPos1) };
        }
        else if (identity.Thing.Owner.Tag == Tags.EnemyProjectile)
        {
            // A shot's shape tells its way before it has been seen to move.
            var drift = new Vector2(0f, ScrollSpeed);
            rhythms.NoteShot(position, seen.Velocity == Vector2.Zero ? null : (seen.Velocity + drift).Length());
            if (seen.Velocity == Vector2.Zero)
                seen = seen with { Velocity = Facing(identity.Thing.Transform) * ShotSpeed - drift };
        }
        glance.Sightings.Add(seen);
    }

    private sealed class Glance
    {
        public List<Sighting> Sightings { get; } = [];

        public float RealTime { get; set; }

        public float GameTime { get; set; }
    }
}
