/*
 * Covers the player's ship: the figures its upgrades give, its weapons and their charges, shield,
 * items, scoring, death and camera shake. A test prepares the save, starts a run, calls the ship's
 * methods as buttons or enemies would, lets time pass and compares the state. The save must be
 * prepared through the callback, since the ship takes its figures from it when the run starts.
 * Waits count real seconds, which matters wherever the time scale is changed.
 */
using static Virida.Platform.ShaderProperties;

namespace Virida.Tests;

public sealed class ShipTests
{
    /// <summary>
    /// Null stands for a save without upgrades. The wing guns then have figures too, but stay
    /// switched off. Health is 5 plus the presses, as in 5 + 54 = 59.
    /// </summary>
    [Theory]
    [InlineData(null, 5, 13f, 0.37f, 8f, 2f, 2.1f, 0.3f)]
    [InlineData(1, 6, 13.25f, 0.37f, 8.1f, 2f, 2.5f, 0.1f)]
    [InlineData(3, 8, 13.5f, 0.36f, 13.5f, 1.44f, 0.6f, 0.3f)]
    [InlineData(54, 59, 20f, 0.1f, 20f, 0.4f, 6f, 9f)]
    public void Upgrades_become_the_ship_s_figures(
        int? presses, int health, float speed, float interval, float wingSpeed, float wingInterval, float range, float pull)
    {
        using var run = TestRun.Empty(prepareSave: presses is { } count ? TestRun.Upgraded(count) : null, gunsOn: true);
        var (ship, gun, wings) = (run.Ship, run.Ship.Owner.Get<WeaponSystem>(), run.Ship.sideWeaponsScript);
        Assert.Equal(
            (health, speed, interval, wingSpeed, wingInterval, range, pull),
            (ship.PlayerHealth, gun.bulletSpeed, gun.weaponFireRate, wings.sideBulletSpeed, wings.FireRate, ship.magnetRadius, ship.magnetDragSpeed));
        Assert.Equal(presses != null, wings.Enabled);
    }

    [Fact]
    public void Unarmed_the_ship_keeps_only_its_shield()
    {
        using var run = TestRun.Empty(GameModes.NoWeapon, TestRun.Upgraded(40), gunsOn: true);
        run.Wait(2f);
        Assert.Empty(TestRun.Active<Bullet>());
        // The buttons of the missiles, laser and barrage are hidden although the save has 40
        // presses.
        Assert.Equal([Upgrade.Shield], run.Ship.ChargeWeapons.Where(w => w.Button.Owner.IsActiveSelf).Select(w => w.Kind));
    }

    [Fact]
    public void A_missile_maximum_stored_as_a_float_keeps_its_value()
    {
        using var run = TestRun.Empty(prepareSave: () =>
        {
            PreparedSave.Buy(Upgrade.Missiles, 3);
            // The same key is written as a float, and must read back as the whole number 4 in both
            // the save and the ship.
            Save.Set(SaveKeys.Missile_MaxQTY.As<float>(), 4f);
        });
        Assert.Equal((4, 4), (Save.Get(SaveKeys.Missile_MaxQTY), run.Ship.Weapon(Upgrade.Missiles).Max));
    }

    [Fact]
    public void A_death_pays_its_stars_once_and_keeps_nothing_else()
    {
        using var run = TestRun.Empty(prepareSave: TestRun.Upgraded(1));
        run.Level.starsCollected = 12;
        run.Ship.shootLaser();
        // The ship has 6 health, so 9 kills it. The next hit finds it dead and must not pay the 12
        // stars again.
        run.Ship.GetDamage(9);
        run.Ship.GetDamage(1);
        run.Wait(1f);

        // The laser was fired, yet the save still holds its charge: a lost run does not write back
        // what it used.
        Assert.Equal((12, 1), (Save.Get(SaveKeys.CollectedStarsSum), Save.Get(SaveKeys.Laser_QTY)));
        Assert.False(Save.Get(SaveKeys.Level_DataDB)[0].PassLevel_Normal || run.Ship.Owner.IsActive);
    }

    /// <summary>
    /// The first addend is the base score of 500 times 1, 3, 7 or 6. In the last row the score of
    /// 9000 equals the old best, and a tie is no record.
    /// </summary>
    [Theory]
    [InlineData(GameModes.Normal, false, true, 0, 500 + 1000 + 1000, true)]
    [InlineData(GameModes.Hard, true, true, 0, 1500 + 3000 + 1000, true)]
    [InlineData(GameModes.NoWeapon, false, true, 0, 3500 + 10000 + 10000, true)]
    [InlineData(GameModes.Insane, false, false, 9000, 3000 + 6000, false)]
    public void A_win_is_scored_by_its_mode_and_goals(
        string mode, bool wasUnharmedBefore, bool unharmed, int best, int score, bool isRecord)
    {
        // DamageFree is set beforehand in the Hard row only, where the win is a repeated flight
        // without harm.
        using var run = TestRun.Empty(mode, () => Save.Change(SaveKeys.Level_DataDB, all =>
            (all[0][mode].DamageFree, all[0][mode].BestScore) = (wasUnharmedBefore, best)));
        (Player.baseScore, run.Level.starsCollected, run.Level.fallenEnemiesCount) = (500, run.Level.starsTotalNumOfLevel, 1);
        if (!unharmed)
            run.Ship.GetDamage(1);
        run.Ship.SaveProgress_AfterBossDefeat(1);

        var record = Save.Get(SaveKeys.Level_DataDB)[0];
        Assert.Equal((score, isRecord), (Player.currentScore, run.Ship.newScoreRecord));
        Assert.Equal((true, true, false), (record[mode].Passed, record[mode].AllStars, record[mode].AllEnemies));
        // The stored best never falls below its earlier value.
        Assert.Equal(Math.Max(best, score), record.Level_AllModes_FinalScore);
        Assert.Equal(run.Level.starsCollected, Save.Get(SaveKeys.CollectedStarsSum));
    }

    [Fact]
    public void Low_health_pulses_the_vignette_until_a_heart_ends_it()
    {
        using var run = TestRun.Empty();
        // Of 5 health, 3 are left, which is low enough for the pulse. One heart brings 4 and must
        // end it.
        run.Ship.GetDamage(2);
        run.Wait(1.7f);
        Assert.True(Graphics.Vignette.OuterRing > 0f && Graphics.Vignette.Color.A > 0f);

        Drop(run, PowerUp.HeartLife);
        run.Wait(2f);
        Assert.Equal((4, 0f), (run.Ship.PlayerHealth, Graphics.Vignette.OuterRing));
    }

    [Fact]
    public void The_shield_stops_all_harm_for_its_time_and_still_collects()
    {
        using var run = TestRun.Empty(prepareSave: TestRun.Upgraded(40));
        run.Ship.enableShield();
        // A second call while the shield is up must not spend another charge.
        run.Ship.enableShield();
        run.Wait(1f);
        // Far more than the ship's health, so any damage that got through would be fatal.
        run.Ship.GetDamage(99);
        StarAnimation.Scatter(run.Ship.Transform.Position, 2);
        run.Wait(run.Ship.Shield_lifeSpan + 0.1f);

        // Five charges are left after one use, and the two stars bring 20 points.
        Assert.Equal((5, 2, "000000020"), (run.Ship.Shield_QTY, run.Level.starsCollected, run.Ship.glyphonGui.Text));
        Assert.True(run.Ship.damage_free && run.Ship.Shield_btn.Interactable && !run.Ship.shieldObj.IsActive);
    }

    [Fact]
    public void A_hit_in_a_flash_does_not_prolong_it_and_a_bubble_put_away_mid_flash_comes_back_at_rest()
    {
        using var run = TestRun.Empty(prepareSave: TestRun.Upgraded(54));
        var (bubble, material) = (run.Ship.shieldObj, run.Ship.shieldObj.Get<MeshRenderer>().Material);
        var shield = bubble.Get<ShieldController>();
        run.Ship.enableShield();
        // Gives the bubble time to finish growing before it is flashed.
        run.Wait(1.2f);

        // A flash lasts about a second from its first hit. The second hit comes at 0.5; at 0.95
        // the bubble still flashes, and at 1.05 it is at rest. Had the second hit restarted it,
        // the flash would go on to 1.5.
        shield.flashShieldOnHit();
        run.Wait(0.5f);
        shield.flashShieldOnHit();
        run.Wait(0.45f);
        Assert.Equal((3f, new Vector4(4f, 1f, 0f, 0f)), (material[ShieldSpeed], material[MainTexTiling]));
        run.Wait(0.1f);
        Assert.Equal((0.2f, new Vector4(2f, 1f, 0f, 0f)), (material[ShieldSpeed], material[MainTexTiling]));

        shield.flashShieldOnHit();
        run.Wait(0.2f);
        // Switched off 0.2 seconds into a flash. The material must not keep the flashing values
        // once the bubble is shown again.
        bubble.SetActive(false);
        bubble.SetActive(true);
        run.Wait(1.5f);
        Assert.Equal((0.2f, new Vector4(2f, 1f, 0f, 0f)), (material[ShieldSpeed], material[MainTexTiling]));
    }

    [Fact]
    public void In_slow_motion_the_bubble_grows_in_a_real_second_and_shrinks_in_a_second_of_game_time()
    {
        using var run = TestRun.Empty(prepareSave: TestRun.Upgraded(54));
        var bubble = run.Ship.shieldObj;
        // Read before the shield is used, while the bubble still has the size it should grow to.
        var fullSize = bubble.Transform.LocalScale;
        Time.Scale = 0.2f;

        run.Ship.enableShield();
        // Only 0.21 seconds of game time pass here, so growth that followed the time scale would
        // not be complete.
        run.Wait(1.05f);
        Assert.Equal(fullSize, bubble.Transform.LocalScale);

        bubble.Get<ShieldController>().minimiZeShield();
        // At a scale of 0.2, 4.5 real seconds are 0.9 of game time and the bubble is still there.
        // With 0.6 more it is 1.02, and it has gone.
        run.Wait(4.5f);
        Assert.True(bubble.IsActive);
        run.Wait(0.6f);
        Assert.False(bubble.IsActive);
    }

    [Theory]
    [InlineData(Upgrade.Missiles)]
    [InlineData(Upgrade.Laser)]
    [InlineData(Upgrade.Shield)]
    [InlineData(Upgrade.Barrage)]
    public void The_last_charge_takes_its_button_away_at_once_and_the_weapon_still_runs_its_course(Upgrade kind)
    {
        // The turret gives the missile and the barrage something to aim at.
        using var run = TestRun.Of(
            chapter => chapter with { Ground = [Turret.Vulcan(2.5f, 8f)] },
            prepareSave: () =>
            {
                // Upgraded returns an action, hence the second pair of brackets. The single charge
                // is written after it, so that this value is the one that stays.
                TestRun.Upgraded(54)();
                Save.Set(SaveKeys.Charges(kind).Held, 1);
            });
        run.Wait(0.2f);
        var (ship, weapon) = (run.Ship, run.Ship.Weapon(kind));
        var beam = ship.laserScript.Qel_Beam_Script.Owner;
        (Action Press, float Seconds, Func<bool> IsRunning) weaponAt = kind switch
        {
            Upgrade.Missiles => (ship.shootMissile, 0.5f, () => TestRun.Active<QelMissile>().Length == 1),
            Upgrade.Laser => (ship.shootLaser, ship.Laser_lifeSpan, () => beam.Get<BoxCollider>().IsActiveAndEnabled),
            Upgrade.Shield => (ship.enableShield, ship.Shield_lifeSpan,
                () => ship.shieldObj.IsActive && ship.shieldProgressorObject.IsActive),
            _ => (ship.shootBarrage, 1.1f, () => TestRun.Active<Bullet_Barrage>().Length >= 5),
        };
        // For each weapon: how to fire it, how long its effect should last, and how to tell that
        // it is still running.
        var (press, seconds, isRunning) = weaponAt;

        press();
        // Checked without a wait in between, as the button has to vanish in the same call.
        Assert.Equal((0, false), (weapon.Held, weapon.Button.Owner.IsActiveSelf));
        // Just before the end of its time, the weapon must still be at work although no charge is
        // left.
        run.Wait(seconds - 0.1f);
        Assert.True(isRunning());

        run.Wait(2f);
        Assert.False(beam.IsActive || ship.shieldObj.IsActive || ship.shieldProgressorObject.IsActive);
        Assert.Equal((0, false), (weapon.Held, weapon.Button.Owner.IsActiveSelf));
    }

    [Fact]
    public void A_salvo_at_enemies_that_have_all_gone_is_refused_at_no_cost_and_clears_the_list()
    {
        using var run = TestRun.Empty(prepareSave: TestRun.Upgraded(54));
        var charges = run.Ship.Barrage_QTY;
        // Inactive objects play enemies that were listed and have since gone.
        run.Ship.enemyArray.AddRange([new SceneObject("Gone").Inactive(), new SceneObject("Gone too").Inactive()]);

        run.Ship.shootBarrage();

        Assert.Equal((charges, true), (run.Ship.Barrage_QTY, run.Ship.BulletsBarrage_btn.Interactable));
        Assert.Empty(run.Ship.enemyArray);
        Assert.Empty(TestRun.Active<Bullet_Barrage>());
    }

    [Theory]
    [InlineData(PowerUp.Speed)]
    [InlineData(PowerUp.FireRate)]
    [InlineData(PowerUp.Laser)]
    public void An_item_that_gives_nothing_pays_a_visible_bonus(PowerUp item)
    {
        using var run = TestRun.Empty(prepareSave: TestRun.Upgraded(1));
        // Firing uses up the only laser charge, so the first laser item has something to refill.
        run.Ship.shootLaser();
        Drop(run, item);
        // The first item took effect and pays nothing. The second finds the boost still running,
        // or the charge already full, and pays 10 points instead.
        Assert.Equal(0, Player.baseScore);

        Drop(run, item);
        Assert.Equal(10, Player.baseScore);
        Assert.InRange(Assert.Single(TestRun.Active<FadeDisable_Glyx_Msg>()).Owner.Get<Label>().Color.A, 0.5f, 1f);
        Assert.Empty(TestRun.Active<PowerUpAnimation>());
        // The laser button returns only where a laser item gave the charge back; in the other rows
        // it stays hidden.
        Assert.Equal(item == PowerUp.Laser, run.Ship.Laser_btn.Owner.IsActiveSelf);
    }

    [Fact]
    public void In_relaxed_mode_the_guns_wait_for_an_enemy_and_their_rest_ends_no_boost()
    {
        using var run = TestRun.Of(
            chapter => chapter with { Waves = [Wave.At(1).Of(1, Aircraft.Dart).Along(Paths.Dive(0f))] },
            prepareSave: () =>
            {
                TestRun.Upgraded(54)();
                Save.Set(SaveKeys.relaxedMode, true);
            });
        Drop(run, PowerUp.Speed);
        // No enemy has come yet, so the guns are at rest even though the speed boost has begun.
        Assert.False(run.Ship.sideWeaponsScript.Enabled);

        run.Until(() => run.Level.fallenEnemiesCount == 1);
        run.Wait(0.1f);
        // The guns rest again after the kill, while the speed is still the boosted 6.5. It drops
        // to 5.5 only when the boost itself runs out.
        Assert.False(run.Ship.sideWeaponsScript.Enabled);
        Assert.Equal(6.5f, run.Ship.dragScript.viridaMovementSpeed);
        run.Until(() => run.Ship.dragScript.viridaMovementSpeed == 5.5f);
    }

    [Fact]
    public void A_shake_leaves_the_camera_where_it_was()
    {
        using var run = TestRun.Empty();
        var camera = run.Ship.mainCam.Transform;
        var (position, forward) = (camera.LocalPosition, camera.Forward);
        run.Ship.Shake(1f);
        // First proves that the camera really moves; otherwise a shake that did nothing would
        // pass.
        run.Until(() => Vector3.Distance(position, camera.LocalPosition) > 0.02f, 0.9f);
        run.Until(() => !run.Ship.shakeStressReceiver.Enabled, 1.1f);
        // Distances cannot be negative, so their sum is small only if both position and direction
        // are back.
        Assert.InRange(Vector3.Distance(position, camera.LocalPosition) + Vector3.Distance(forward, camera.Forward), 0f, 1e-3f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_stress_during_a_shake_cuts_it_short_and_with_the_setting_off_nothing_shakes(bool allowed)
    {
        using var run = TestRun.Empty(prepareSave: () => Save.Set(SaveKeys.CamShake, allowed));
        var receiver = run.Ship.shakeStressReceiver;
        run.Ship.Shake(1f);
        Assert.Equal(allowed, receiver.Enabled);
        if (!allowed)
            return;

        // A full shake would still be running 0.32 seconds after its start. The weaker stress at
        // 0.2 must end it within the next 0.12.
        run.Wait(0.2f);
        receiver.InduceStress(0.3f);
        run.Wait(0.12f);
        Assert.False(receiver.Enabled);
    }

    /// <summary>
    /// Places the item on the ship itself, then waits 0.4 seconds for it to be collected and take
    /// effect.
    /// </summary>
    private static void Drop(TestRun run, PowerUp item)
    {
        run.Pools.GetPowerUp((int)item)!.Show(run.Ship.Transform.Position);
        run.Wait(0.4f);
    }
}
