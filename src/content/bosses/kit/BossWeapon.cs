namespace Virida.Content;

/// <summary>A destructible weapon of a boss, standing on the hull at a position.</summary>
public abstract partial record BossWeapon(Vector3 Position)
{
    /// <summary>How far below the flight plane a weapon's foot must be for its muzzles to be below it too.</summary>
    internal const float Headroom = 0.9f;

    private const float HitRadius = 0.58f;

    // The weapon's own object must show something, to learn when it is seen.
    private static readonly Mesh Seat = MeshBuilder.Make(pen =>
    {
        pen.Paint(Palette.Soot).Drum(0.76f, 0.05f, 12);
        pen.Paint(Palette.Amber, 0.5f).Radial(6).At(0f, 0.056f, 0.69f).Panel(0.24f, 0.06f);
    });

    private enum Layout
    {
        Single,
        Pair,
        Twins,
    }

    internal int Count => Arrangement == Layout.Single ? 1 : 2;

    protected abstract TurretModel Model { get; }

    private Layout Arrangement { get; init; }

    private float Delay { get; init; }

    /// <summary>With a second like it on the other side.</summary>
    public BossWeapon Paired() => this with { Arrangement = Layout.Pair };

    /// <summary>A pair that flashes as one, and chars only when both are destroyed.</summary>
    public BossWeapon Twinned() => this with { Arrangement = Layout.Twins };

    /// <summary>Opens fire that much later. Pattern guns take their turns regardless.</summary>
    public BossWeapon After(float seconds) => this with { Delay = seconds };

    internal BossWeaponHandler[] AddTo(BossMounting mounting)
    {
        var right = Mount(mounting, 1f);
        if (Arrangement == Layout.Single)
            return [right];
        var left = Mount(mounting, -1f);
        if (Arrangement == Layout.Twins)
        {
            foreach (var renderer in left.Owner.Child(0).AllInChildren<MeshRenderer>())
                renderer.SharedMaterial = right.weaponRenderer!.Material;
            left.weaponRenderer = right.weaponRenderer;
            (left.twinBrotherShooter, right.twinBrotherShooter) = (right, left);
        }
        return [right, left];
    }

    /// <summary>Adds the hit-zone correction and the shooter, and tells the handler which kind it is.</summary>
    /// <param name="side">-1 for the mirrored one of a pair.</param>
    internal abstract void Arm(BossWeaponHandler handler, TurretParts parts, BossMounting boss, float side);

    private BossWeaponHandler Mount(BossMounting mounting, float side)
    {
        var weapon = new SceneObject("Boss weapon", mounting.Boss)
        {
            Tag = Tags.Boss,
            Layer = Layers.Boss,
            Position = Position with { X = Position.X * side },
        };
        var parts = Model.AttachTo(weapon);
        var top = new SceneObject("Top", weapon) { Position = Vector3.UnitY * Model.Height };
        var handler = weapon
            .With(new MeshRenderer(Seat, Finishes.Armour()))
            .With(new SphereCollider { Radius = HitRadius })
            .Add(new BossWeaponHandler
            {
                mainCam = mounting.Camera,
                bossExit_Wayloom = mounting.Exit,
                healthBar = HealthBar(weapon),
                explosionAndFirePosition_Trans = top.Transform,
                weaponRenderer = parts.JoinHeadAndBarrel(),
                useRayCastToDetectCollision = true,
            });
        Arm(handler, parts, mounting, side);
        weapon.Add(new VisibilityCheck { enemyType = EnemyType.boss, extra_delay = Delay });
        return handler;
    }

    private static ProgressBar HealthBar(SceneObject weapon)
    {
        var sign = Canvas.InWorld("Health bar", weapon, new Vector3(0f, 0.5f, -0.85f), 190f, 26f).Owner;
        var frame = sign.Picture(Plates.Capsule, At.Fill(), Palette.Soot).Owner;
        var bar = frame.Add(new ProgressBar { Fill = frame.Picture(Plates.Capsule, At.Fill(4f), Palette.Amber) });
        frame.With(new CanvasGroup()).Inactive();
        return bar;
    }
}
