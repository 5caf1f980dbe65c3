namespace Virida.Content;

/// <summary>A turret on the ground. Those for a <see cref="Barge"/> need no position.</summary>
public abstract partial record Turret(float X, float Z) : Unit(X, Z)
{
    private const float HitRadius = 0.55f;
    private const float RiseSeconds = 2.5f;
    private const float RisenHeight = 0.7f;

    // How much of a sunken turret shows above its shaft.
    private const float Peek = 0.22f;

    public override IEnumerable<Site> Sites => [Site.At(X, Z, IsRising ? 1.35f : 0.85f)];

    public override int Enemies => 1;

    protected bool IsTwin { get; private init; }

    protected abstract EnemyType Kind { get; }

    protected abstract TurretModel Model { get; }

    private bool IsRising { get; init; }

    private float Delay { get; init; }

    /// <summary>Two barrels, for a projectile or missile turret.</summary>
    public Turret Twin() => this with { IsTwin = true };

    /// <summary>Waits in a shaft, and comes up on a platform two seconds after it is seen.</summary>
    public Turret Rising() => this with { IsRising = true };

    /// <summary>Wakes that long after it is seen, which staggers the fire of neighbours.</summary>
    public Turret After(float seconds) => this with { Delay = seconds };

    public override SceneObject[] Build(GroundHeight ground)
    {
        var foot = ground.Under(X, Z);
        if (!IsRising)
            return [BuildAt(foot)];

        new SceneObject("Shaft") { Position = foot }
            .Add(new MeshRenderer(StructureModels.PlatformShaft, Finishes.Armour()));
        var sunken = foot with { Y = foot.Y + Peek - Model.Height };
        var platform = new SceneObject("Rising platform") { Position = sunken }
            .With(new MeshRenderer(StructureModels.RisingPlatform, Finishes.Armour()))
            .With(new RisingPlatform { altitudeToReach = foot.Y + RisenHeight, duration = RiseSeconds });
        return [BuildAt(sunken).With(new FollowPlatformUp { platform_ToFollow_Trans = platform.Transform })];
    }

    internal SceneObject BuildAt(Vector3 foot)
    {
        var turret = new SceneObject($"{Kind}")
        {
            Tag = Tags.Enemy,
            Layer = Layers.EnemyLayer,
            Position = foot,
            Euler = Vector3.UnitY * Wiring.TowardsShip,
        };
        var parts = Model.AttachTo(turret);
        turret.Add(new SphereCollider { Radius = HitRadius });
        Arm(turret, parts);
        Lookout(parts).Add(new VisibilityCheck
        {
            enemyType = Kind,
            extra_delay = Delay,
            isOnRisingPlatform = IsRising,
        });
        turret.Add(Burnable(parts));
        return turret;
    }

    /// <summary>The rules of something below the flight plane whose head burns when it dies.</summary>
    internal static Enemy Burnable(TurretParts parts) => new()
    {
        enemyRendererToFlashOnImpact = parts.JoinHeadAndBarrel(),
        useRayCastToDetectCollision = true,
        turretHasBase = true,
        TurretHead = parts.Head,
    };

    /// <summary>Adds the hit-zone correction and the weapons.</summary>
    protected abstract void Arm(SceneObject turret, TurretParts parts);

    /// <summary>The part whose coming into view wakes the turret.</summary>
    protected virtual SceneObject Lookout(TurretParts parts) => parts.Base;
}
