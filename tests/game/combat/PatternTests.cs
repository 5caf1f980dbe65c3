/*
 * Exercises bullet patterns fired by an emitter: the order of its shots, aiming, pooling and the
 * limit on how dense a ring may be. Emit builds a gun below the flight plane and starts its
 * emitter; tests then let it fire by itself or call Fire on one shot, and count the active
 * bullets.
 */
namespace Virida.Tests;

public sealed class PatternTests
{
    [Fact]
    public void The_emitter_takes_its_shots_in_turn_and_passes_over_a_silenced_one()
    {
        using var run = TestRun.Empty();
        var emitter = Emit(Pattern.Fan(3, 40f).Rest(1f), Pattern.Ring(8).Rest(1f));
        // Motionless bullets stay in view, so each count is a running total.
        emitter.shotList.ForEach(entry => entry.shot.bulletSpeed = 0f);
        var counts = new List<int>();

        for (var second = 0; second < 5; second++)
        {
            run.Wait(second == 0 ? 1.5f : 1f);
            counts.Add(TestRun.Active<VolleyBullet>().Length);
            emitter.shotList[1].shot.Owner.SetActive(second < 2);
        }

        // Fan and ring alternate: 3, then 3 + 8 = 11, then 14. The ring is silenced after the
        // third count, so its turn adds nothing but still takes its second, and the next fan
        // brings 17.
        Assert.Equal([3, 11, 14, 14, 17], counts);
    }

    [Fact]
    public void An_aimed_shot_from_the_ground_flies_in_the_plane_and_hits()
    {
        using var run = TestRun.Empty();
        run.MoveShip(-2f, 0f);
        Emit(Pattern.Single().Aimed().Rest(99f));

        run.Until(() => run.Ship.PlayerHealth == 4, 6f);

        Assert.Empty(TestRun.Active<VolleyBullet>());
    }

    [Fact]
    public void Bullets_are_reused_released_and_removed()
    {
        using var run = TestRun.Empty();
        var shot = Emit(Pattern.Ring(20).Rest(99f)).shotList[0].shot;

        shot.Fire();
        var first = TestRun.Active<VolleyBullet>();
        BulletPools.ReleaseAll();
        Assert.Empty(TestRun.Active<VolleyBullet>());
        shot.Fire();
        // Equality with the first volley shows that the released bullets themselves came back, in
        // the same order.
        Assert.Equal(first, TestRun.Active<VolleyBullet>());

        BulletPools.RemoveAll();
        // A step must pass after the removal before the old bullets are checked for being gone.
        run.Host.Step();
        shot.Fire();
        Assert.DoesNotContain(first, bullet => bullet.IsAlive);
        Assert.Equal(20, TestRun.Active<VolleyBullet>().Length);
    }

    [Fact]
    public void The_densest_ring_lets_the_ship_through_and_a_denser_one_is_refused()
    {
        using var run = TestRun.Empty();
        // Bullets 15 degrees apart are about 1.04 units from each other at a distance of 4, where
        // the ship waits. One more bullet in the ring is refused.
        var shot = Emit(Pattern.Ring(24).Rest(99f)).shotList[0].shot;
        var origin = FlightPlane.Project(shot.Transform.Position);
        run.MoveShip(origin.X, origin.Z - 4f);

        run.Wait(6f);

        Assert.Equal(5, run.Ship.PlayerHealth);
        Assert.Throws<ArgumentException>(() => Pattern.Ring(25));
    }

    private static ShotController Emit(params Pattern[] patterns)
    {
        var gun = new SceneObject("Gun") { Position = new(2f, -3f, 7f) };
        var emitter = EnemyWeapons.Emitter(gun, [.. patterns.Select(pattern => (gun.Transform, pattern))]);
        emitter.Enabled = true;
        return emitter;
    }
}
