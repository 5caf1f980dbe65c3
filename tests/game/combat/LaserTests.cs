/*
 * Tests continuous rays, flying laser bolts and the ship's own beam against a running game. The
 * ray tests share a table of sources and start from Facing, which switches the ray on while the
 * ship is parked beside it; moving the ship then decides when burning begins. The remaining tests
 * fire launchers or the ship's laser directly and watch speed, colliders and fallen enemies over
 * time.
 */
namespace Virida.Tests;

public sealed class LaserTests
{
    private static readonly Dictionary<string, Unit> Sources = new()
    {
        ["beam turret"] = Turret.Beam(0f, 5f, sweep: 0f, length: 8f),
        ["standing laser"] = Turret.Laser(Lasers.Steady(1, 8f), 0f, 5f),
        ["fence"] = Hazard.Fence((-3f, -1.8f), (3f, -1.8f)),
        ["thin fence"] = Hazard.Fence((-3f, -1.8f), (3f, -1.8f)).Thin(),
    };

    /// <summary>
    /// The theories take their names from the table, so a source added there is covered by the ray
    /// tests that use this member.
    /// </summary>
    public static TheoryData<string> SourceNames => [.. Sources.Keys];

    [Theory]
    [MemberData(nameof(SourceNames))]
    public void A_ray_burns_at_once_and_twice_a_second_and_spares_a_shielded_ship(string source)
    {
        using var run = Facing(source);
        var full = run.Ship.PlayerHealth;

        run.MoveShip(0f, -1.8f);
        run.Wait(1.2f);
        // Ticks fall at 0, 0.5 and 1 s, so 1.2 s of contact gives three ticks of 2 points.
        // Stopping at 1.2 s keeps the check clear of the tick due at 1.5 s.
        Assert.Equal(full - 3 * 2, run.Ship.PlayerHealth);

        run.Ship.enableShield();
        run.Wait(2f);
        Assert.Equal(full - 3 * 2, run.Ship.PlayerHealth);
    }

    [Theory]
    [MemberData(nameof(SourceNames))]
    public void Entering_a_ray_again_does_not_double_its_ticks(string source)
    {
        using var run = Facing(source);
        var full = run.Ship.PlayerHealth;

        foreach (var (x, z, seconds) in new[] { (0f, -1.8f, 0.1f), (2f, 1f, 0.1f), (0f, -1.8f, 1.2f) })
        {
            run.MoveShip(x, z);
            run.Wait(seconds);
        }

        // The first short visit gives one tick and the 1.2 s stay gives three. If the first
        // visit's ticking had gone on beside the second, there would be six in these 1.4 s.
        Assert.Equal(full - 4 * 2, run.Ship.PlayerHealth);
    }

    [Theory]
    [InlineData("beam turret")]
    [InlineData("standing laser")]
    public void A_ray_dies_with_its_turret_even_while_it_is_on_the_ship(string source)
    {
        using var run = Facing(source);
        run.MoveShip(0f, -1.8f);
        run.Wait(0.1f);

        run.Hit(run.Enemies[0], times: run.Level.turretHealth);
        run.Wait(0.1f);
        // Health is read only after the turret has fallen, so burns up to that moment don't count.
        // The 2 s that follow would hold about four more ticks if the ray lived on.
        var health = run.Ship.PlayerHealth;
        run.Wait(2f);

        Assert.Equal(health, run.Ship.PlayerHealth);
        Assert.Empty(TestRun.Active<LineRenderer>());
    }

    [Fact]
    public void A_boss_bolt_is_three_times_as_fast_from_its_first_use_and_leaves_no_mark_on_the_next()
    {
        using var run = TestRun.Empty();
        var muzzle = new SceneObject("Muzzle") { Position = new(2f, 0f, 0f) };
        var turret = new SceneObject("Turret");
        _ = new SceneObject("Head", turret);
        // The boss launcher comes first on purpose: its tripled speed would show in the second
        // bolt if a reused bolt kept it. The interval of 99 s keeps the launchers from adding
        // shots of their own.
        Wyr_Laser_Launcher[] launchers =
        [
            EnemyWeapons.BossLaser(new SceneObject("Boss weapon"), muzzle.Transform, Lasers.Bolts(1, every: 99f)),
            EnemyWeapons.GrowingLaser(turret, muzzle.Transform, Lasers.Bolts(1, every: 99f)),
        ];

        // Select is lazy, so the launchers fire one after the other while Assert.Equal walks the
        // sequence, each bolt gone before the next is made. Speed is the distance covered in
        // exactly one second, and 5.25 is three times 1.75.
        var speeds = launchers.Select(launcher =>
        {
            launcher.createLaser();
            var bolt = Assert.Single(TestRun.Active<Wyr_Laser>());
            run.Wait(0.5f);
            var from = bolt.Transform.Position.Z;
            run.Wait(1f);
            var speed = bolt.Transform.Position.Z - from;
            run.Until(() => !bolt.Owner.IsActive, 6f);
            return MathF.Round(speed, 2);
        });

        Assert.Equal([5.25f, 1.75f], speeds);
    }

    [Fact]
    public void The_ships_laser_stops_at_the_first_enemy_and_then_reaches_the_next()
    {
        using var run = TestRun.Of(
            chapter => chapter with { Ground = [Turret.Vulcan(0f, 3f), Turret.Vulcan(0f, 9f)] },
            prepareSave: TestRun.Upgraded(54));
        run.Wait(0.2f);

        run.Ship.shootLaser();
        run.Host.Step(0.001f);
        // Both turrets stand at x = 0, one behind the other. When the nearer falls, the farther
        // must still have full health, which shows that the beam ended at the first.
        run.Until(() => run.Level.fallenEnemiesCount == 1, 1f);
        Assert.Equal(run.Level.turretHealth, run.Enemies[1].health);

        run.Until(() => run.Level.fallenEnemiesCount == 2, 1f);
    }

    [Fact]
    public void A_charge_fired_while_the_last_beam_shrinks_burns_for_its_whole_time()
    {
        using var run = TestRun.Empty(prepareSave: TestRun.Upgraded(54));
        var beam = run.Ship.laserScript.Qel_Beam_Script.Owner;
        run.Ship.shootLaser();
        // At 0.3 s past its life the first beam is still shrinking. Any shutdown left pending from
        // it would cut the second beam short, which the collider check just before the end of the
        // second life would reveal.
        run.Wait(run.Ship.Laser_lifeSpan + 0.3f);

        run.Ship.shootLaser();
        run.Wait(run.Ship.Laser_lifeSpan - 0.1f);
        Assert.True(beam.Get<BoxCollider>().IsActiveAndEnabled);

        run.Wait(1.2f);
        Assert.False(beam.IsActive);
    }

    [Fact]
    public void The_boss_falling_puts_a_burning_beam_out_at_once()
    {
        using var run = TestRun.Empty(prepareSave: TestRun.Upgraded(54));
        var beam = run.Ship.laserScript.Qel_Beam_Script.Owner;
        run.Ship.shootLaser();
        run.Wait(0.5f);

        run.Ship.disableWeaponsAndShieldOnBossDeath();
        run.Wait(0.1f);
        // The collider goes off at once, while the object may take until the later check to
        // disappear. Damage therefore ends before the beam has finished shrinking.
        Assert.False(beam.Get<BoxCollider>().IsActiveAndEnabled);
        run.Wait(1.1f);
        Assert.False(beam.IsActive);
    }

    /// <summary>The ray is on, and crosses the ship's usual place, with the ship well clear of it.</summary>
    private static TestRun Facing(string source)
    {
        var run = TestRun.Of(chapter => chapter with { Ground = [Sources[source]] }, prepareSave: TestRun.Upgraded(54));
        // Parked here, the ship is outside the rays, so no tick is spent before a test moves it
        // in.
        run.MoveShip(2f, 1f);
        // Fences are switched on by hand, since these tests don't wait for the game to do it.
        // Turret sources have no check of this type and pass through the loop untouched.
        foreach (var fence in TestRun.Active<VisibilityCheck>().Where(
            check => check.enemyType == EnemyType.TurretLessLaser))
            fence.enableTurretless_laser();
        run.Wait(0.5f);
        return run;
    }
}
