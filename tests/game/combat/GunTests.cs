/*
 * Checks the player's main gun, its wing guns and its rocket salvo by running a headless game and
 * counting active bullets or lost health. Tests build a run, drive the weapons through
 * WeaponSystem.Instance or the ship, let time pass, then read the result. Because the weapon
 * system is reached through a static instance, its settings are made after the run has been
 * created.
 */
namespace Virida.Tests;

public sealed class GunTests
{
    [Theory]
    [InlineData(BulletPresetType.Simple, 1, 0f)]
    [InlineData(BulletPresetType.DualSpread, 2, 0.15f)]
    [InlineData(BulletPresetType.CircleSpray, 20, 2.5f)]
    public void A_volley_fans_out_evenly_in_the_flight_plane(BulletPresetType preset, int count, float widest)
    {
        using var run = TestRun.Empty();
        var gun = WeaponSystem.Instance;
        gun.BulletPreset = preset;

        gun.ProcessBullets();
        var bullets = TestRun.Active<Bullet>();
        // The start is read before time runs, since the distance check needs the full 0.1 s of
        // flight: 1.3 units means 13 units a second.
        var start = bullets[^1].Transform.Position;
        run.Wait(0.1f);

        Assert.Equal(count, bullets.Length);
        Assert.Equal(-widest, bullets[0].directionAngle, 0.001f);
        var flown = bullets[^1].Transform.Position - start;
        // X comes first in Atan2, so the angle is measured from straight ahead (+Z) and can be
        // compared with directionAngle.
        Assert.Equal(widest, MathF.Atan2(flown.X, flown.Z), 0.001f);
        Assert.Equal(1.3f, flown.Length(), 0.01f);
        Assert.All(bullets, bullet => Assert.Equal(0f, bullet.Transform.Position.Y));
    }

    [Theory]
    [InlineData(1f, 10)]
    [InlineData(0.2f, 2)]
    [InlineData(0f, 0)]
    public void The_gun_keeps_game_time(float timeScale, int volleys)
    {
        // Bullets with no speed stay where they were fired, so the active count is the number
        // fired. At scale 0.2 the 3.6 s wait is 0.72 s of game time, hence 2 volleys instead of
        // 10.
        using var run = TestRun.Empty();
        (WeaponSystem.Instance.bulletSpeed, WeaponSystem.Instance.Enabled, Time.Scale) = (0f, true, timeScale);

        run.Wait(3.6f);

        Assert.Equal(volleys, TestRun.Active<Bullet>().Length);
    }

    [Theory]
    [InlineData(12f)]
    [InlineData(144f)]
    public void No_bullet_passes_through_its_target_or_outlives_the_view(float framesPerSecond)
    {
        using var run = TestRun.Of(
            chapter => chapter with { Ground = [Turret.Vulcan(0f, 7f)] }, prepareSave: TestRun.Upgraded(54));
        run.Wait(0.5f);
        var (turret, health) = (run.Enemies[0], run.Enemies[0].health);

        // Three shots from x = 0 must each take one point from the turret. The fourth, from x = 2,
        // misses and must be gone within its 0.9 s. Few frames a second make long steps, in which
        // a bullet could jump over its target.
        foreach (var x in (float[])[0f, 0f, 0f, 2f])
        {
            run.MoveShip(x, -2f);
            WeaponSystem.Instance.ProcessBullets();
            run.Host.Advance(0.9f, framesPerSecond);
        }

        Assert.Equal(health - 3, turret.health);
        Assert.Empty(TestRun.Active<Bullet>());
    }

    [Fact]
    public void A_wing_round_hurts_every_enemy_in_its_line()
    {
        // Both turrets stand at x = 0.8, so a round has to go on through the nearer one to take a
        // point from the farther.
        using var run = TestRun.Of(
            chapter => chapter with { Ground = [Turret.Vulcan(0.8f, 4f), Turret.Vulcan(0.8f, 8f)] },
            prepareSave: () => PreparedSave.Buy(Upgrade.WingGuns, 0));
        run.Ship.sideWeaponsScript.Enabled = true;

        run.Wait(3.6f);

        Assert.All(run.Enemies, turret => Assert.Equal(run.Level.turretHealth - 1, turret.health));
    }

    [Fact]
    public void Resting_the_wing_guns_leaves_a_salvo_running_but_standing_them_down_ends_it()
    {
        using var run = TestRun.Of(
            chapter => chapter with { Ground = [Turret.Vulcan(2f, 9f)] }, prepareSave: TestRun.Upgraded(1));
        var guns = run.Ship.sideWeaponsScript;
        guns.Enabled = true;
        run.Wait(0.5f);

        run.Ship.shootBarrage();
        guns.Enabled = false;
        run.Wait(0.45f);
        Assert.Equal(5, TestRun.Active<Bullet_Barrage>().Length);

        // Five rockets were out after 0.45 s with the guns disabled, so the salvo had gone on. The
        // same count after an equal wait shows that Deactivate stopped it.
        guns.Deactivate();
        run.Wait(0.45f);
        Assert.Equal(5, TestRun.Active<Bullet_Barrage>().Length);
    }
}
