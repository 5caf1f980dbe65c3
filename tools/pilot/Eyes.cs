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
    private const int GrowingTip = -1;

    // A pattern leaves its emitter all at once, so a ship over the emitter takes the whole of it.
    private const float EmitterRadius = 0.35f;

    // How long a beam that went out is thought to be about to come back, when nothing is known of its rhythm.
    private const float LongestBlinkSeconds = 2.5f;
    private const float BeamPatienceSeconds = 0.5f;

    // Anything that seems faster is a pooled object in a new life.
    private const float FastestBelievable = 25f;

    private readonly Queue<Glance> unread = [];
    private readonly Stack<Glance> spare = [];
    private readonly List<Sighting> believed = [];
    private readonly Rhythms rhythms = new();
    private readonly Dictionary<LineRenderer, BlinkingBeam> beams = [];
    private readonly List<LineRenderer> forgotten = [];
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
        Layers.EnemyLayer or Layers.GroundEnemy when thing.Find<Wyr_Laser_Launcher>() != null => Meaning.Target | Meaning.Lases,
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
            if ((meaning & Meaning.Homes) == 0 && !(bounds.Min.Y < 0.4f && bounds.Max.Y > -0.4f))
                continue;
            Note(glance, (collider, 0), meaning, bounds.Center, MathF.Max(bounds.Extents.X, bounds.Extents.Z));
            if ((meaning & Meaning.Target) != 0 && collider.Owner.FindInChildren<Shot>() is { } emitter)
                Note(glance, (emitter, 0), Meaning.Hurts, FlightPlane.Project(emitter.Transform.Position), EmitterRadius);
        }
        foreach (var renderer in Scenes.Current.Renderers)
        {
            if (renderer is LineRenderer { Owner.Layer: Layers.EnemyLaser, PointCount: >= 2 } beam)
            {
                var (from, to) = (beam.PointAt(0).Position, beam.PointAt(1).Position);
                NoteBeam(glance, beam, from, to, comesAt: null);
                Remember(beam, from, to);
            }
        }
        RecallBeams(glance);

        rhythms.EndGlance(Time.Now - lastGlanceGameTime);
        unread.Enqueue(glance);
        (lastGlanceRealTime, lastGlanceGameTime) = (Time.RealNow, Time.Now);
    }

    /// <param name="comesAt">For a beam that is out, the game time at which it is expected back.</param>
    private void NoteBeam(Glance glance, LineRenderer beam, Vector3 from, Vector3 to, float? comesAt)
    {
        var length = Vector3.Distance(from, to);
        for (var bead = 0; bead * BeamSpacing < length + BeamSpacing; bead++)
            Note(glance, (beam, bead), Meaning.Hurts, Maths.MoveTowards(from, to, bead * BeamSpacing), BeamRadius, comesAt);

        // The tip apart, so that a beam that grows is seen to reach out.
        Note(glance, (beam, GrowingTip), Meaning.Hurts, to, BeamRadius, comesAt);
    }

    private void Remember(LineRenderer beam, Vector3 from, Vector3 to)
    {
        if (!beams.TryGetValue(beam, out var memory))
            beams[beam] = memory = new BlinkingBeam { Since = Time.Now };
        else if (!memory.IsOn)
            (memory.OffSeconds, memory.Since, memory.SawItStart) = (Time.Now - memory.Since, Time.Now, true);
        (memory.IsOn, memory.From, memory.To, memory.SeenAt) = (true, from, to, Time.Now);
    }

    /// <summary>
    /// A beam that has gone out is still where it was, and is expected back after as long as it was out before, or
    /// on; one that stays out longer than that is forgotten.
    /// </summary>
    private void RecallBeams(Glance glance)
    {
        foreach (var (beam, memory) in beams)
        {
            if (memory.SeenAt == Time.Now)
                continue;
            if (memory.IsOn)
            {
                memory.OnSeconds = memory.SawItStart ? Time.Now - memory.Since : 0f;
                (memory.IsOn, memory.Since) = (false, Time.Now);
            }
            var rhythm = memory.OffSeconds > 0f ? memory.OffSeconds : memory.OnSeconds;
            if (Time.Now - memory.Since > (rhythm > 0f ? rhythm + BeamPatienceSeconds : LongestBlinkSeconds))
                forgotten.Add(beam);
            else
                NoteBeam(glance, beam, memory.From, memory.To, memory.Since + rhythm);
        }
        foreach (var beam in forgotten)
            beams.Remove(beam);
        forgotten.Clear();
    }

    private void Note(
        Glance glance, (Component Thing, int Bead) identity, Meaning meaning, Vector3 center, float radius, float? comesAt = null)
    {
        if (!Player.instance.mainCam.Sees(Bounds.Around(center, new Vector3(radius))))
            return;

        var place = places[identity] = new Vector3(OnPlane(center), AbovePlane(center));
        var elapsed = Time.Now - lastGlanceGameTime;
        var velocity = elapsed > 0f && lastPlaces.TryGetValue(identity, out var last) ? (place - last) / elapsed : default;
        if (velocity.Length() >= FastestBelievable)
            velocity = default;
        var position = place.XY();
        var seen = new Sighting(meaning, position, velocity.XY(), radius) { Height = place.Z, Climb = velocity.Z, ComesAt = comesAt };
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

    private sealed class BlinkingBeam
    {
        public Vector3 From { get; set; }

        public Vector3 To { get; set; }

        public bool IsOn { get; set; }

        /// <summary>Whether it was seen to come on, so that how long it stays on is known.</summary>
        public bool SawItStart { get; set; }

        /// <summary>The game time at which it came on or went out.</summary>
        public float Since { get; set; }

        public float SeenAt { get; set; }

        public float OnSeconds { get; set; }

        public float OffSeconds { get; set; }
    }

    private sealed class Glance
    {
        public List<Sighting> Sightings { get; } = [];

        public float RealTime { get; set; }

        public float GameTime { get; set; }
    }
}
