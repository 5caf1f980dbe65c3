namespace Virida.Content;

/// <summary>A laser without a turret, between two emitters on masts.</summary>
public sealed record Fence(float X, float Z, float ToX, float ToZ) : Unit(X, Z)
{
    public override IEnumerable<Site> Sites => [Hazard.MastSite(X, Z), Hazard.MastSite(ToX, ToZ)];

    private float? BlinkSeconds { get; init; }

    private bool IsThin { get; init; }

    /// <summary>On for that long and off for as long. It fades while it is on, but burns to the last.</summary>
    public Fence Blinking(float seconds = 1.5f) => this with { BlinkSeconds = seconds };

    /// <summary>Looks like a growing laser instead of a beam.</summary>
    public Fence Thin() => this with { IsThin = true };

    public override SceneObject[] Build(GroundHeight ground)
    {
        var (from, to) = (new Vector3(X, 0f, Z), new Vector3(ToX, 0f, ToZ));
        AddEmitter(from, to, ground);
        AddEmitter(to, from, ground);

        // The sweeper meets the near end first, and the far end must be out of view as well.
        var laser = EnemyWeapons.Fence(null, Vector3.Distance(from, to) - 2f * HazardModels.EmitterMuzzle.Z, IsThin);
        laser.Transform.Place(Maths.MoveTowards(from, to, HazardModels.EmitterMuzzle.Z), Rotations.Look(to - from));
        laser.Add(new VisibilityCheck
        {
            enemyType = EnemyType.TurretLessLaser,
            isQel_Laser = !IsThin,
            isEnableDisableSwitcher = BlinkSeconds != null,
            switchTime = BlinkSeconds ?? 1f,
            TurretLessDeactivationdelay = 1f + MathF.Abs(ToZ - Z),
        });
        return [];
    }

    private static void AddEmitter(Vector3 at, Vector3 facing, GroundHeight ground)
    {
        Hazard.AddMast(at, ground);
        new SceneObject("Emitter") { Position = at }.With(new MeshRenderer(HazardModels.Emitter, Finishes.Armour()))
            .Transform.LookAt(facing);
    }
}
