/*
 * Plays short waves of aircraft through a TestRun and checks how they are hit, counted, reused,
 * wrecked and flown. A test replaces the chapter's waves, lets NextTarget wait for an aircraft to
 * appear in the ship's enemyArray, then hits it or lets it pass. Results are read from the
 * counters on the level and the ship and from the objects still active.
 */
namespace Virida.Tests;

public sealed class AircraftTests
{
    private static readonly FlightPath PastTheShip = Paths.Dive(2f);

    /// <summary>
    /// Reflection makes a case of each public static method of Paths, so a new manoeuvre is tested
    /// without being listed here.
    /// </summary>
    public static TheoryData<string> Manoeuvres =>
        [.. from method in typeof(Paths).GetMethods() where method.IsStatic select method.Name];

    [Theory]
    [InlineData(GameModes.Normal, Aircraft.Dart, 3, 1)]
    [InlineData(GameModes.Insane, Aircraft.Drone, 8, 3)]
    public void An_aircraft_takes_its_health_in_hits_and_counts_once(string mode, Aircraft kind, int hits, int stars)
    {
        using var run = TestRun.Of(
            chapter => chapter with { Waves = [Wave.At(0).Of(1, kind).Along(PastTheShip)] }, mode);
        var plane = NextTarget(run);

        // One hit short of the kill, so the aircraft must still be active.
        run.Hit(plane, times: hits - 1);
        Assert.True(plane.Owner.IsActive);
        // Only the first of these hits is needed. The others land in the same step, and one more
        // damage call follows, to show that a dead aircraft is not counted or paid for again.
        run.Hit(plane, times: 3, sameStep: true);
        plane.GetDamage(1, true);

        Assert.Equal((1, 1), (run.Level.fallenEnemiesCount, run.Ship.increaseVal));
        Assert.Equal(stars, TestRun.Active<StarAnimation>().Length);
    }

    [Fact]
    public void A_pooled_aircraft_works_again_after_its_death_and_after_its_escape()
    {
        using var run = Flying(
            Wave.At(0).Of(1, Aircraft.Talon).Along(PastTheShip),
            Wave.At(3).Of(1, Aircraft.Talon, livery: 2).Along(PastTheShip),
            Wave.At(12).Of(1, Aircraft.Talon, livery: 3).Along(PastTheShip));
        var plane = NextTarget(run);

        // It dies in the middle of a flash.
        run.Hit(plane, times: 3);
        // The second wave must bring back the very object that died, or the test would not be
        // exercising reuse.
        Assert.Same(plane, NextTarget(run));
        run.Hit(plane);
        Assert.True(plane.enemyRendererToFlashOnImpact.Material[ShaderProperties.Emission]);
        run.Until(() => !plane.Owner.IsActive);
        // The second aircraft has escaped, so both counters stay where the first kill left them.
        Assert.Equal((1, 1), (run.Level.fallenEnemiesCount, run.Ship.increaseVal));

        Assert.Same(plane, NextTarget(run));
        // Liveries count from one and the materials from zero, so livery 3 wears entry 2.
        Assert.Same(run.Level.plane2Materials[2].MainTexture, plane.enemyRendererToFlashOnImpact.Material.MainTexture);
        run.Hit(plane, times: 3);
        Assert.Equal((2, 2), (run.Level.fallenEnemiesCount, run.Ship.increaseVal));
    }

    [Fact]
    public void A_wave_with_an_escape_earns_no_praise_but_still_gives_up_its_path()
    {
        using var run = Flying(Wave.At(0).Of(2, Aircraft.Dart).Along(PastTheShip));
        run.Hit(NextTarget(run), times: 3);

        // The second Dart is left to escape; the path must still be released once both are gone.
        run.Until(() => !run.Level.waylooms[0].Owner.IsActive);

        Assert.Equal((1, 0), (run.Level.fallenEnemiesCount, run.Ship.increaseVal));
    }

    [Theory]
    [InlineData(Aircraft.Manta, false, true)]
    [InlineData(Aircraft.Manta, true, false)]
    [InlineData(Aircraft.Drone, false, false)]
    public void Only_planes_that_are_shot_leave_wrecks_and_those_blow_up(Aircraft kind, bool rammed, bool leavesWrecks)
    {
        using var run = TestRun.Of(
            chapter => chapter with { Waves = [Wave.At(0).Of(12, kind).Along(PastTheShip).Every(0.7f)] });
        var sawWreck = false;
        for (var i = 0; i < 12; i++)
        {
            if (rammed)
                NextTarget(run).CompleteDestruction();
            else
                run.Hit(NextTarget(run), times: 3);
            // Gathered over all twelve aircraft, so a wreck seen after any one of them is enough.
            sawWreck |= TestRun.Active<PlaneDummyController>().Length > 0;
        }
        // Gives the last wreck time to blow up before the test looks for leftovers.
        run.Wait(4.1f);

        Assert.Equal(leavesWrecks, sawWreck);
        Assert.Empty(TestRun.Active<PlaneDummyController>());
        Assert.Empty(TestRun.Active<ShakeScoreObj>());
    }

    [Theory]
    [InlineData(Aircraft.Dart, false, 2, 0)]
    [InlineData(Aircraft.Dart, true, 0, 1)]
    [InlineData(Aircraft.Drone, false, 2, 0)]
    [InlineData(Aircraft.Drone, true, 0, 1)]
    public void An_aircraft_hurts_the_hull_and_dies_on_the_shield(Aircraft kind, bool shielded, int damage, int fallen)
    {
        using var run = TestRun.Of(
            chapter => chapter with { Waves = [Wave.At(0).Of(1, kind).Along(Paths.Dive().At(4f))] },
            prepareSave: TestRun.Upgraded(54));
        var health = run.Ship.PlayerHealth;
        if (shielded)
            run.Ship.enableShield();

        run.Wait(5f);

        Assert.Equal((damage, fallen), (health - run.Ship.PlayerHealth, run.Level.fallenEnemiesCount));
    }

    [Theory]
    [MemberData(nameof(Manoeuvres))]
    public void Every_flight_path_starts_and_ends_unseen_and_stays_in_reach_for_long_enough(string name)
    {
        var method = typeof(Paths).GetMethod(name)!;
        // Parameters without a default are given Side.Right, so a manoeuvre with a required
        // parameter of another type would fail here.
        var arguments = method.GetParameters().Select(p => p.HasDefaultValue ? p.DefaultValue : Side.Right);
        var path = (FlightPath)method.Invoke(null, [.. arguments])!;
        using var run = Flying(Wave.At(0).Of(1, Aircraft.Manta).Along(path));
        run.Ship.isBossDead = true;

        // As far as the camera slides towards it.
        run.Ship.dragScript.Enabled = false;
        var camera = run.Ship.mainCam.Transform;
        camera.LocalPosition += Vector3.UnitX * MathF.Sign(path.Points[0].X);
        var plane = TestRun.Active<Enemy>().Single();
        var body = plane.enemyRendererToFlashOnImpact;
        Assert.False(body.IsVisible);
        // The start has been checked from the side where the path begins; the camera now moves to
        // the side where it ends, to check the exit.
        camera.LocalPosition = camera.LocalPosition with { X = MathF.Sign(path.Points[^1].X) };

        var (flown, inReach, wasVisible) = (0f, 0f, false);
        // The 60 second limit ends the loop even if the aircraft is never retired, and the
        // comparison with path.Seconds then fails.
        for (; plane.Owner.IsActive && flown < 60f; flown += Time.Delta)
        {
            // Read before the step, so after the loop it tells whether the body was visible just
            // before the step that retired it.
            wasVisible = body.IsVisible;
            inReach += plane.Transform.Position is { X: > -2.8f and < 2.8f, Z: > -1f and < 10f } ? Time.Delta : 0f;
            run.Host.Step();
        }

        Assert.False(wasVisible);
        Assert.Equal(path.Seconds, flown, 0.1f);
        Assert.InRange(inReach, 3.9f, 15f);
    }

    private static TestRun Flying(params Wave[] waves) => TestRun.Of(chapter => chapter with { Waves = waves });

    /// <summary>
    /// Returns the first listed target, which is the same aircraft again for as long as it stays in
    /// the list. After a kill it waits for the next one.
    /// </summary>
    private static Enemy NextTarget(TestRun run)
    {
        run.Until(() => run.Ship.enemyArray.Count > 0);
        return run.Ship.enemyArray[0].Get<Enemy>();
    }
}
