/*
 * Puts turrets, tanks, helicopters and barges on the ground of a chapter and checks when they
 * fire, how they die and how they leave play. The Units table feeds three theories that hold for
 * each kind, while the remaining tests look at single features such as hit zones, routes and
 * upgrades. Facing builds a run with one unit, and the tests read its state from the run's
 * enemies, the ship's target list and the level's kill count.
 */
namespace Virida.Tests;

/// <summary>Everything pre-placed that can be shot down: turrets of every kind, tanks and helicopters.</summary>
public sealed class GroundEnemyTests
{
    private const float Z = 6f;

    private static readonly Pattern AimedShot = Pattern.Single().Aimed().Rest(0.5f);

    /// <summary>
    /// A new entry is picked up by the theories through Kinds. The keys matter, since some tests
    /// choose their expectations by name.
    /// </summary>
    private static readonly Dictionary<string, Unit> Units = new()
    {
        ["vulcan"] = Turret.Vulcan(1f, Z),
        ["twin seeker"] = Turret.Seeker(-2f, Z).Twin(),
        ["plasma"] = Turret.Plasma(2.5f, Z),
        ["twin impulse"] = Turret.Impulse(0f, Z).Twin(),
        ["rounds"] = Turret.Rounds(5, -1f, Z),
        ["missile"] = Turret.Missile(2f, Z),
        ["twin missile"] = Turret.Missile(-2f, Z).Twin(),
        ["beam"] = Turret.Beam(0f, Z, length: 8f),
        ["volley"] = Turret.Volley(AimedShot, 2f, Z),
        ["mixed"] = Turret.Mixed(Pattern.Single().Turned(90f), -2f, Z),
        ["aimed bolts"] = Turret.Laser(Lasers.Bolts(1), 2f, Z),
        ["pulse"] = Turret.Laser(Lasers.Pulse(3, length: 8f), 0f, Z),
        ["steady"] = Turret.Laser(Lasers.Steady(2, length: 8f), 0f, Z),
        ["bolts of the fourth look"] = Turret.Laser(Lasers.Bolts(4), -2f, Z),
        ["rising"] = Turret.Vulcan(1f, Z).Rising(),
        ["tank"] = Tank.Patrolling((-2f, Z), (0f, Z + 1f), (2f, Z)),
        ["helicopter"] = Helicopter.Along(AimedShot, 0.1f, (1f, Z), (-1f, Z), (-9f, Z)),
        ["barge"] = Barge.Sailing((-1f, Z), (1f, Z + 2f), Turret.Vulcan()),
    };

    public static TheoryData<string> Kinds => [.. Units.Keys];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void It_wakes_in_view_hurts_the_ship_and_falls_silent_when_shot_down(string kind)
    {
        using var run = Facing(Units[kind], TestRun.Upgraded(54));
        var (enemy, fullHealth) = (run.Enemies.Single(), run.Ship.PlayerHealth);

        // Being hurt proves that the unit has woken, so it must by now be the only listed target.
        run.Until(() => run.Ship.PlayerHealth < fullHealth);
        Assert.Equal([enemy.Owner], run.Ship.enemyArray);

        // Eight hits must not be enough, and three more in a single step must kill it exactly
        // once, so any health from 9 to 11 satisfies this.
        run.Hit(enemy, times: 8);
        Assert.Equal(0, run.Level.fallenEnemiesCount);
        run.Hit(enemy, times: 3, sameStep: true);
        Assert.Equal((1, 1), (run.Level.fallenEnemiesCount, TestRun.Active<StarAnimation>().Length));
        Assert.Empty(run.Ship.enemyArray);

        // Fire already under way gets nine seconds to clear; the eight after that must cost the
        // ship nothing.
        run.Wait(9f);
        var healthLeft = run.Ship.PlayerHealth;
        run.Wait(8f);
        Assert.Equal(healthLeft, run.Ship.PlayerHealth);
        // Tanks and helicopters disappear when shot down, while the other kinds leave their object
        // active.
        Assert.Equal(kind is not ("tank" or "helicopter"), enemy.Owner.IsActive);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void The_shield_stops_its_fire_and_kills_it_at_a_touch(string kind)
    {
        using var run = Facing(Units[kind], TestRun.Upgraded(54));
        run.Ship.enableShield();
        // Waits out nearly the whole shield, keeping half a second of it for the touch.
        run.Wait(run.Ship.Shield_lifeSpan - 0.5f);

        var zone = run.Enemies[0].Owner.Get<Collider>().WorldCenter;
        // Stops 1.4 short of the hit zone's centre, so that contact is made by the shield's edge.
        run.MoveShip(zone.X, zone.Z - 1.4f);
        run.Wait(0.1f);

        Assert.Equal((1, true), (run.Level.fallenEnemiesCount, run.Ship.damage_free));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void It_is_retired_unpaid_once_it_is_passed(string kind)
    {
        using var run = Facing(Units[kind], TestRun.Upgraded(54));
        var (enemy, rig) = (run.Enemies.Single(), run.Ship.Owner.Root);
        // The level's own movement is ended first, or it would compete with the tween below for
        // the rig's position.
        rig.Get<Level_Mover>().killMovingTween();
        run.Wait(3f);

        run.Ship.isBossDead = true;
        rig.Transform.TweenPosition(new Vector3(0f, 0f, 24f), 4f).Linear();
        // The ride past takes four seconds and that is the limit for every kind but the
        // helicopter, which may take up to 120.
        run.Until(() => !enemy.Owner.IsActive, kind == "helicopter" ? 120f : 4f);

        Assert.Equal(0, run.Level.fallenEnemiesCount);
        Assert.Empty(run.Ship.enemyArray);
        Assert.Empty(TestRun.Active<StarAnimation>());
    }

    [Fact]
    public void Out_of_view_a_turret_neither_fires_nor_can_be_hit()
    {
        using var run = Facing(Turret.Vulcan(0f, 18f));
        run.Wait(6f);
        // More hits than the eight a unit in view survives, yet out of view they must take no
        // health.
        run.Hit(run.Enemies[0], times: 9);

        Assert.Empty(TestRun.Active<QelProjectile>());
        Assert.Equal(run.Enemies[0].MaxHealth, run.Enemies[0].health);
    }

    [Fact]
    public void The_main_gun_hits_a_turret_where_it_is_seen_and_not_where_it_stands()
    {
        using var run = TestRun.Of(chapter => chapter with { Ground = [Turret.Vulcan(3.6f, Z)] }, gunsOn: true);
        run.Ship.isBossDead = true;
        var turret = run.Enemies[0];
        // The turret stands off the flight plane, so the place where it is seen has a different X
        // from its own. The ship lines up with the seen place, 0.3 to the side, and the kill must
        // come from there.
        run.MoveShip(FlightPlane.Project(turret.Transform.Position).X - 0.3f, 0f);

        run.Until(() => run.Level.fallenEnemiesCount == 1, 6f);

        // The whole head is swapped for the damaged one when the turret falls.
        Assert.True(turret.Owner.FindDescendant(Enemy.DamagedHeadName)!.IsActive);
        Assert.False(turret.TurretHead!.IsActive);
    }

    [Fact]
    public void A_hit_zone_below_the_flight_plane_lies_where_it_is_seen_and_one_above_keeps_its_last_place()
    {
        using var run = TestRun.Empty();
        // The car sits two units below the flight plane and has two spheres: the first is its
        // body, and the second is the zone that gets moved.
        var car = Scenes.Spawn(() => new SceneObject("Car") { Tag = Tags.Tank, Position = new(1.5f, -2f, 8f) }
            .With(new SphereCollider { Radius = 1f })
            .With(new SphereCollider { Radius = 0.5f })
            .With(new RayCastCollisionDetection()));
        run.Host.Step();
        var (body, zone) = (car.All<SphereCollider>()[0], car.All<SphereCollider>()[1]);
        var camera = run.Ship.mainCam;

        Assert.Equal(0f, zone.WorldCenter.Y, 0.001f);
        // The zone slides along the camera's line of sight up to height 0, which brings it nearer
        // in Z while it still covers the same spot on the screen, to within half a pixel.
        Assert.True(zone.WorldCenter.Z < car.Transform.Position.Z);
        var (seen, real) = (camera.WorldToScreen(zone.WorldCenter), camera.WorldToScreen(car.Transform.Position));
        Assert.InRange(Vector2.Distance(seen, real), 0f, 0.5f);
        // The body collider must stay where it was; only the second sphere is moved.
        Assert.Equal(Vector3.Zero, body.Center);

        var projected = car.Get<RayCastCollisionDetection>().intersectionColliderOfEnemyTransform;
        // Now two units above the plane, where no new projection is made, so the stored point must
        // stay the same although the car has moved.
        car.Transform.Position = new Vector3(-1f, 2f, 9f);
        run.Host.Step();
        Assert.Equal(projected, car.Get<RayCastCollisionDetection>().intersectionColliderOfEnemyTransform);
    }

    [Fact]
    public void A_tank_drives_its_route_in_order_past_another_tanks_and_parks()
    {
        // Both routes pass through (0, 6), so the tanks get in each other's way, and neither may
        // stall or skip a point there.
        Unit[] tanks =
            [Tank.Patrolling((-3f, 4f), (0f, 6f), (-3f, 8f)), Tank.Patrolling((-3f, 8f), (0f, 6f), (3f, 5f))];
        using var run = TestRun.Of(chapter => chapter with { Ground = tanks });
        run.Ship.isBossDead = true;

        run.Wait(0.5f);
        // The patrol component is disabled at the end of its route, which serves here as the sign
        // that a tank has parked.
        run.Until(() => run.Enemies.All(tank => !tank.Owner.Get<WpPatrol>().Enabled));

        Assert.InRange(Vector2.Distance(run.Enemies[0].Transform.Position.XZ(), new(-3f, 8f)), 0f, 0.9f);
        Assert.InRange(Vector2.Distance(run.Enemies[1].Transform.Position.XZ(), new(3f, 5f)), 0f, 0.9f);
    }

    [Fact]
    public void Platforms_and_barges_carry_their_turrets()
    {
        var barge = Barge.Sailing((-3f, 9f), (-1f, 9f), Turret.Vulcan());
        using var run = TestRun.Of(chapter => chapter with { Ground = [Units["rising"], barge] });
        run.Ship.isBossDead = true;
        // Copied to an array before the wait; a lazy query would read the later positions and show
        // no movement.
        var before = run.Enemies.Select(enemy => enemy.Transform.Position).ToArray();

        run.Wait(8f);

        Assert.InRange(run.Enemies[0].Transform.Position.Y - before[0].Y, 1f, 1.5f);
        // The barge sails from X -3 to -1, so its turret must have moved by the same 2 units.
        Assert.Equal(2f, run.Enemies[1].Transform.Position.X - before[1].X, 0.01f);
    }

    /// <summary>
    /// Both kinds have their pause stretched by 1.5. The volley turret has a further 1.05, giving
    /// 1.575, and faster shots: a rest of 0.5 becomes 0.7875 seconds against 0.75 for the mixed
    /// one.
    /// </summary>
    [Theory]
    [InlineData("volley", 1.575f, 1.5f)]
    [InlineData("mixed", 1.5f, 1f)]
    public void Only_pure_pattern_turrets_answer_the_shield_upgrade(string kind, float pauseFactor, float speedFactor)
    {
        // Both turrets get the same pattern here, so that the factors are the only difference
        // between the cases.
        Unit turret = kind == "volley" ? Turret.Volley(AimedShot, 0f, Z) : Turret.Mixed(AimedShot, 0f, Z);
        using var run = TestRun.Of(chapter => chapter with { Ground = [turret] }, GameModes.Hard, TestRun.Upgraded(1));

        var entry = run.Enemies[0].Owner.Get<ShotController>().shotList.Single();

        Assert.Equal(AimedShot.RestSeconds * pauseFactor, entry.afterDelay, 0.001f);
        Assert.Equal(run.Level.turret_Volley_ProjectileSpeed * speedFactor, entry.shot.bulletSpeed, 0.001f);
    }

    private static TestRun Facing(Unit unit, Action? prepareSave = null) =>
        TestRun.Of(chapter => chapter with { Ground = [unit] }, prepareSave: prepareSave);
}
