namespace Virida.Content;

/// <summary>
/// A pattern turret that flies. It hovers until it is seen, flies its course facing the ship, and is gone.
/// </summary>
public sealed record Helicopter : Unit
{
    private const float HitRadius = 0.58f;
    private const float FallSeconds = 1.3f;

    private readonly Pattern pattern;
    private readonly float speed;
    private readonly (float X, float Z)[] course;

    private Helicopter(Pattern pattern, float speed, (float X, float Z)[] course) : base(course[0].X, course[0].Z) =>
        (this.pattern, this.speed, this.course) = (pattern, speed, course);

    public override int Enemies => 1;

    /// <summary>
    /// Gives ground from lane to lane for about eleven seconds, then leaves sideways. It ends six units further on.
    /// </summary>
    public static Helicopter Weaving(Pattern pattern, float x, float z)
    {
        var side = x < 0f ? -1f : 1f;
        return Along(pattern, 1.05f,
            (x, z), (x - side * 0.4f, z + 0.6f), (x - side * 2.8f, z + 2f), (x - side * 0.8f, z + 4f),
            (side * 2.6f, z + 5.2f), (side * 7f, z + 6f));
    }

    /// <param name="speed">Units a second over the ground.</param>
    /// <param name="course">Points of the map. The last must be out of view by the time it is reached.</param>
    public static Helicopter Along(Pattern pattern, float speed, params (float X, float Z)[] course) =>
        new(pattern, speed, course);

    public override SceneObject[] Build(GroundHeight ground)
    {
        var helicopter = new SceneObject("Helicopter")
        {
            Tag = Tags.Enemy,
            Layer = Layers.EnemyFlyLayer,
            Position = new(X, 0f, Z),
            Euler = new(8f, Wiring.TowardsShip, 0f),
        };
        var body = helicopter.AddPart("Body", HelicopterModel.Body);
        body.AddRotor().Spinning(1150f);
        helicopter.AddPart(Enemy.DamagedHeadName, HelicopterModel.Wreck)
            .With(new Tailspin { craft = helicopter.Transform, groundHeight = ground(X, Z), seconds = FallSeconds })
            .With(Plumes.WreckSmoke())
            .Inactive();

        var path = new SceneObject("Helicopter's course").Add(Curve.Through(course, speed));
        var animator = helicopter.Ride(path);
        animator.velocityBias = path.velocityBias;
        animator.waypointChanged += animator.destroyGameObjOnEndOfPath;

        helicopter.Add(new SphereCollider { Radius = HitRadius });
        var muzzle = new SceneObject("Muzzle", body) { Position = HelicopterModel.Muzzle };
        EnemyWeapons.Emitter(helicopter, (muzzle.Transform, pattern));
        body.Add(new VisibilityCheck { enemyType = EnemyType.VolleyTurret });
        helicopter.Add(new Destroyer { TimeToDestory = FallSeconds + 0.1f });
        helicopter.Add(new Enemy
        {
            enemyRendererToFlashOnImpact = body.Get<MeshRenderer>(),
            turretHasBase = true,
            TurretHead = body,
            destroyTankManullay = true,
        });
        return [helicopter];
    }
}
