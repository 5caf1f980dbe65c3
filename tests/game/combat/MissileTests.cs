/*
 * Covers guided missiles and rocket salvos, both those the ship fires and those sent at it. Tests
 * of the ship's weapons mostly start from Against, which sets up ground turrets and an upgraded
 * ship, and then compare charges and enemy health after timed waits. Enemy weapons are either
 * turrets in the chapter or launchers attached to a bare tube object. Several tests also check
 * that pooled missiles, rockets and crosshairs are put away properly.
 */
namespace Virida.Tests;

public sealed class MissileTests
{
    [Fact]
    public void The_launcher_refuses_without_a_target_and_within_a_second_of_the_last_shot()
    {
        // The turret arrives after 1 s and Against has used only 0.2 s, so the first attempt has
        // nothing to aim at and must not cost a charge.
        using var run = Against(Turret.Vulcan(2.5f, 8f).After(1f));
        var charges = run.Ship.Missile_QTY;

        run.Ship.shootMissile();
        Assert.Equal(charges, run.Ship.Missile_QTY);

        run.Wait(1f);
        run.Ship.shootMissile();
        run.Wait(0.5f);
        // Only half a second after the last shot, this one must be refused. One charge spent and a
        // single hit of 3 points confirm it.
        run.Ship.shootMissile();
        Assert.Equal(charges - 1, run.Ship.Missile_QTY);

        run.Wait(1f);
        Assert.Equal(run.Level.turretHealth - 3, run.Enemies[0].health);
        Assert.DoesNotContain(run.Pools.crossHairTargetFollower.Copies, crosshair => crosshair.IsActive);
    }

    [Fact]
    public void A_missile_whose_target_dies_turns_to_another()
    {
        using var run = Against(Turret.Vulcan(-2.5f, 9f), Turret.Vulcan(2.5f, 9f));
        run.Ship.shootMissile();
        run.Wait(0.25f);
        // The launcher's choice of turret isn't assumed: the side the missile has drifted to after
        // 0.25 s tells which one it chases.
        var chased = TestRun.Active<QelMissile>()[0].Transform.Position.X < 0f ? 0 : 1;

        // The target dies within one step, while the missile is in flight, so the 3 points must
        // land on the other turret.
        run.Hit(run.Enemies[chased], times: run.Level.turretHealth, sameStep: true);
        run.Wait(1.5f);

        Assert.Equal(run.Level.turretHealth - 3, run.Enemies[1 - chased].health);
    }

    [Fact]
    public void A_missile_that_a_boss_weapon_put_away_is_not_switched_off_in_its_next_flight()
    {
        using var run = TestRun.Empty();
        QelMissile.LaunchAtEnemy(Vector3.Zero, speed: 1f, damage: 3);
        var missile = Assert.Single(TestRun.Active<QelMissile>());
        // The object is switched off from outside before handleMissile runs, as when another
        // weapon has already put it away. The second launch reuses this missile, so a delayed
        // shutdown left by handleMissile would disable its collider in mid-flight.
        missile.Owner.SetActive(false);
        missile.handleMissile();

        QelMissile.LaunchAtEnemy(Vector3.Zero, speed: 1f, damage: 3);
        run.Wait(1.5f);

        Assert.True(missile.Owner.Get<SphereCollider>().IsActiveAndEnabled);
    }

    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 0)]
    public void An_enemy_missile_finds_the_ship_unless_it_is_shielded(bool shielded, int damage)
    {
        using var run = Against(Turret.Missile(-2.5f, 6f));
        var health = run.Ship.PlayerHealth;
        // The shield goes up a second after the missile appears, so the launch itself is the same
        // in both cases and only the arrival differs.
        run.Until(() => TestRun.Active<QelMissile>().Length > 0, 3.5f);
        run.Wait(1f);

        if (shielded)
            run.Ship.enableShield();
        run.Wait(2.5f);

        Assert.Equal(health - damage, run.Ship.PlayerHealth);
    }

    [Theory]
    [InlineData(false, 1f, 1f, 1)]
    [InlineData(true, 1.5f, 2f, 2)]
    public void A_boss_missile_is_faster_keener_and_heavier_against_a_ship_that_owns_the_shield(
        bool owned, float speed, float steering, int damage)
    {
        using var run = TestRun.Empty(prepareSave: owned ? () => PreparedSave.Buy(Upgrade.Shield, 1) : null);
        var tube = new SceneObject("Tube") { Position = new(0f, 0f, 9f) };

        Assert.True(tube.Add(new QelMissileLauncher_BOSS { ShootingPoint = tube.Transform }).shootMissile());

        var missile = Assert.Single(TestRun.Active<QelMissile>());
        // The expected values are the level's own missile settings times the factors, so tuning a
        // level does not break the test. Owning the shield gives 1.5 times the speed and twice the
        // targeting time and damage.
        Assert.Equal(
            (run.Level.turret_Qel_Missile_Speed * speed, run.Level.turret_Qel_Missile_TargetingTime * steering,
                run.Level.turret_Qel_Missile_DamagePower * damage),
            (missile.speed, missile.targetingTime, missile.damagePower));
        Assert.True(missile.isEnemyMissile);
    }

    [Fact]
    public void An_enemy_missile_that_never_arrives_dissolves()
    {
        using var run = TestRun.Empty();
        // Speed 0.5 is too slow to reach the ship from z = 9 in this time. The missile first loses
        // its collider, so it can do no harm while dissolving, and only later becomes inactive.
        QelMissile.LaunchAtShip(
            new SceneObject("Tube") { Position = new(0f, 0f, 9f) }.Transform, speed: 0.5f, 4, targetingTime: 2f);
        var missile = Assert.Single(TestRun.Active<QelMissile>());

        run.Wait(3.6f);
        Assert.False(missile.Owner.Get<SphereCollider>().Enabled);
        run.Wait(1f);
        Assert.False(missile.Owner.IsActive);
    }

    [Fact]
    public void A_prediction_leads_the_target_to_where_the_two_meet()
    {
        using var host = new Host();
        // The step sets the frame time to 0.1 s, which turns the target's last move of 0.3 units
        // into 3 units a second.
        host.Step(0.1f);

        var lead = QelPredictTrajectory.Predict(Vector3.Zero, new(0f, 0f, 4f), new(-0.3f, 0f, 4f), speed: 5f);

        // After 1 s the target is at (3, 0, 4), which is 5 units from the origin, just what a shot
        // at speed 5 covers in that second.
        Assert.True(Vector3.Distance(new Vector3(3f, 0f, 4f), lead) < 0.01f, $"{lead}");
    }

    [Fact]
    public void A_salvo_is_shared_among_the_enemies_and_the_next_waits_for_its_rockets()
    {
        using var run = Against(Turret.Vulcan(-2.5f, 8f), Turret.Vulcan(0f, 4f), Turret.Vulcan(2.5f, 8f));
        var charges = run.Ship.Barrage_QTY;

        // Turret health isn't restored between rounds, so the losses add up: 11 rockets of one
        // point split as 4, 4 and 3, and 22 as 8, 7 and 7.
        foreach (var lost in (int[])[11, 22])
        {
            run.Ship.shootBarrage();
            run.Wait(1.2f);
            // Rockets of the first salvo are still flying, so this call must be refused. The
            // charge count drops by just one a round.
            run.Ship.shootBarrage();
            run.Until(() => TestRun.Active<Bullet_Barrage>().Length == 0, 3f);

            Assert.Equal(--charges, run.Ship.Barrage_QTY);
            var damage = run.Enemies.Select(turret => run.Level.turretHealth - turret.health).ToArray();
            Assert.Equal(lost, damage.Sum());
            Assert.InRange(damage.Max() - damage.Min(), 0, 1);
        }
    }

    [Fact]
    public void Rockets_move_on_from_a_fallen_boss_weapon_while_the_boss_fires_its_own()
    {
        using var run = TestRun.AtBoss(
            Gunboat.Plan with { Rockets = new(1f, 0.5f, 0f) }, prepareSave: TestRun.Upgraded(54));
        run.Until(() => run.Ship.enemyArray.Count == 3);
        run.Wait(4f);
        var weapons = TestRun.Active<BossWeaponHandler>();

        run.Ship.shootBarrage();
        run.Wait(0.3f);
        // Damage equal to its remaining health fells the weapon 0.3 s into the salvo. At most one
        // of the 11 rockets may be lost on it; the other weapons must take 10 or 11 points.
        weapons[0].GetDamage(weapons[0].health);
        run.Wait(4f);

        Assert.InRange(weapons.Skip(1).Sum(weapon => run.Level.bossWeaponHealth - weapon.health), 10, 11);
        // By now the player's rockets must be gone. Rockets still active may only be the boss's,
        // recognised by having the ship as their target.
        Assert.All(TestRun.Active<Bullet_Barrage>(), rocket => Assert.Same(run.Ship.Owner, rocket.target));
    }

    [Theory]
    [InlineData(0f, 1)]
    [InlineData(2.5f, 0)]
    public void An_enemy_rocket_hits_only_a_ship_that_stays_where_it_was(float dodge, int damage)
    {
        using var run = TestRun.Empty();
        var tube = new SceneObject("Tube") { Position = new(0f, -2f, 8f) };
        var launcher = EnemyWeapons.BossRockets(tube, tube.Transform, tube.Transform);
        run.Wait(0.5f);
        // Stopping the launcher after half a second limits the test to what it has already fired,
        // aimed at the ship's earlier place. Moving 2.5 units aside must then be enough to escape.
        launcher.Enabled = false;

        run.MoveShip(dodge, -1.8f);
        run.Wait(5f);

        Assert.Equal(5 - damage, run.Ship.PlayerHealth);
    }

    /// <summary>
    /// The 0.2 s wait lets turrets without a delay become targets before the test fires. The caller
    /// owns the returned run and must dispose it.
    /// </summary>
    private static TestRun Against(params Unit[] ground)
    {
        var run = TestRun.Of(chapter => chapter with { Ground = ground }, prepareSave: TestRun.Upgraded(54));
        run.Wait(0.2f);
        return run;
    }
}
