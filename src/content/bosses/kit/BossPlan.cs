namespace Virida.Content;

/// <summary>
/// A boss, described. Positions are in the hull's own space, whose z points at the ship: the boss is turned round to
/// face down the screen.
/// </summary>
public sealed record BossPlan
{
    public required Boss_Number Number { get; init; }

    public required Mesh Hull { get; init; }

    public required BossWeapon[] Weapons { get; init; }

    public required BossCourse Course { get; init; }

    /// <summary>What moves, smokes or foams.</summary>
    public BossPart[] Parts { get; init; } = [];

    /// <summary>Where the right one of a pair of rocket tubes is. They cannot be destroyed.</summary>
    public Vector3? Rockets { get; init; }

    public int WeaponCount => Weapons.Sum(weapon => weapon.Count);

    /// <param name="restZ">Where the rig stops.</param>
    public IEnumerable<Site> Sites(float restZ) => Course.Sites(restZ, Hull.Bounds);

    /// <summary>Builds the boss, which switches itself off until the rig arrives.</summary>
    /// <param name="clouds">Particle fields that part around it.</param>
    public SceneObject Build(float restZ, GroundHeight ground, Camera camera, params VorlimArrayController[] clouds)
    {
        var (path, exit) = Course.Build(restZ, ground);
        var boss = new SceneObject("Boss").With(new MeshRenderer(Hull, Finishes.Armour()));
        boss.Transform.Place(path.Transform.TransformPoint(path.waypoints[0].position), path.GetWaypointRotation(0));
        foreach (var part in Parts)
            part.AddTo(boss);

        var mounting = new BossMounting(boss, exit, camera);
        BossWeaponHandler[] handlers = [.. Weapons.SelectMany(weapon => weapon.AddTo(mounting))];
        mounting.AddEmitter(startDelay: Course.EntranceSeconds * 0.8f)?.Enabled = Boss.LeavesEmitterAlone(Number);
        var rockets = Rockets is { } tube
            ? EnemyWeapons.BossRockets(boss, Tube(tube), Tube(tube with { X = -tube.X })).Owner.Inactive()
            : null;
        Check(handlers);

        var explosion = new SceneObject("Explosion", boss) { Position = Hull.Bounds.Center }
            .With(Explosions.Boss(Hull.Bounds.Size.X, Hull.Bounds.Size.Z)).Inactive();
        var animator = boss.Add(new WayloomAnimator { wayloom = path });
        animator.waypointChanged += boss.Add(new Boss
        {
            boss_num = Number,
            pathScriptAnimator = animator,
            weaponsHandlers_List = handlers,
            BossExplosionOnDeath = explosion,
            randomBossPathTangents = Course.IsErratic,
            addAsAffectorOfVorlims = clouds.Length > 0,
            vorlimsArrayControllers = clouds,
        }).HandleMovement;

        // The rockets wait for the boss to reach its first station, in view, so that none comes from out of sight.
        if (rockets != null)
        {
            animator.waypointChanged += waypoint =>
            {
                if (waypoint > 0 && !rockets.IsActiveSelf)
                    rockets.SetActive(true);
            };
        }
        return boss;

        Transform Tube(Vector3 at) => new SceneObject("Rocket tube", boss) { Position = at }.Transform;
    }

    // Each of these would give a boss that looks right and cannot be fought.
    private void Check(BossWeaponHandler[] weapons)
    {
        if (weapons.Any(weapon => weapon.isVolley_SHOOTER) && !Boss.FiresPatterns(Number))
            throw new InvalidOperationException($"{Number} never starts its pattern guns.");
        if (weapons.Any(weapon => weapon.isQelMissileLauncher) && !Boss.FiresMissiles(Number))
            throw new InvalidOperationException($"{Number} never fires its missile launchers.");
        if (weapons.Any(weapon => weapon.Transform.Position.Y > -BossWeapon.Headroom))
            throw new InvalidOperationException($"A weapon of {Number} stands too high to be hit.");
    }
}
