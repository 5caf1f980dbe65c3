namespace Virida.Content;

/// <summary>
/// A projectile turret on tracks. When it is seen it drives from its first waypoint to its third, and parks.
/// </summary>
public sealed record Tank : Unit
{
    private const float WreckSeconds = 6f;

    private static readonly Vector3 HitBox = new(1.05f, 0.4f, 1.2f);

    private readonly (float X, float Z)[] route;

    private Tank(params (float X, float Z)[] route) : base(route[0].X, route[0].Z) => this.route = route;

    public override IEnumerable<Site> Sites => [Site.Route(1f, route)];

    public override int Enemies => 1;

    private QelFXType Ammunition { get; init; } = QelFXType.Vulcan;

    private float Speed { get; init; } = 0.8f;

    /// <summary>Keep the waypoints two units or more apart.</summary>
    public static Tank Patrolling((float X, float Z) first, (float X, float Z) second, (float X, float Z) third) =>
        new(first, second, third);

    public Tank Firing(QelFXType ammunition) => this with { Ammunition = ammunition };

    /// <param name="speed">Units a second.</param>
    public Tank At(float speed) => this with { Speed = speed };

    public override SceneObject[] Build(GroundHeight ground)
    {
        var start = ground.Under(X, Z);
        var tank = new SceneObject("Tank") { Tag = Tags.Tank, Layer = Layers.GroundEnemy, Position = start };
        tank.Transform.LookAt(new Vector3(route[1].X, start.Y, route[1].Z));
        var parts = TankModel.Turret.AttachTo(tank);
        var tracks = tank.AddPart("Tracks", TankModel.Tracks, material: TankModel.TrackMaterial());
        var dust = TankModel.Dust;
        new SceneObject(Enemy.LeftSmokeName, tank) { Position = dust with { X = -dust.X } }.Add(Plumes.TankDust());
        new SceneObject(Enemy.RightSmokeName, tank) { Position = dust }.Add(Plumes.TankDust());

        tank.Add(new BoxCollider { Size = HitBox });
        tank.Add(new RigidBody { IsKinematic = true });
        EnemyWeapons.Gun(tank, parts.Head, Ammunition, onBoss: false, tank.AddCorrection(parts.Head, parts.Muzzles));
        tank.Add(new WpPatrol
        {
            pathObject = Waypoints(start.Y),

            // No two tanks are built with the same number of objects in the scene.
            car_ID = Scenes.Current.Objects.Count,
            MovementSpeed = Speed,
            TurningSpeed = 2.5f * Speed,
            trackLeft = tracks.Get<MeshRenderer>(),
            isCombinedTrack = true,
        });
        tank.Add(new Destroyer { TimeToDestory = WreckSeconds });
        parts.Base.Add(new VisibilityCheck { enemyType = EnemyType.MobileTurret });

        var enemy = Turret.Burnable(parts);
        enemy.isMainColliderBoxCollider = enemy.destroyTankManullay = true;
        return [tank.With(enemy)];
    }

    // Small, because the tank has arrived as soon as its bow touches one.
    private SceneObject Waypoints(float y)
    {
        var holder = new SceneObject("Patrol route");
        for (var stop = 0; stop < route.Length; stop++)
        {
            var (x, z) = route[stop];
            new SceneObject("Waypoint", holder) { Layer = Layers.Waypoint, Position = new(x, y, z) }
                .With(new BoxCollider { Size = new Vector3(0.1f, 1f, 0.1f) })
                .Add(new updateTarget { wayPointNum = stop + 1 });
        }
        return holder;
    }
}
