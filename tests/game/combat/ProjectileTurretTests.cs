/*
 * Tests turrets that fire straight projectiles: that their shots reach the ship, that impacts show
 * briefly, and that a dead turret stops firing. Runs start with the ship's 5 health points, so the
 * remaining health tells how many shots have hit.
 */
namespace Virida.Tests;

public sealed class ProjectileTurretTests
{
    /// <summary>
    /// Kinds come from the enum itself, so a new value is tested without touching this class.
    /// </summary>
    public static TheoryData<QelFXType> Kinds => [.. Enum.GetValues<QelFXType>()];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_kind_hits_a_ship_that_stays_put_from_a_far_corner(QelFXType kind)
    {
        using var run = TestRun.Of(chapter => chapter with { Ground = [Turret.Vulcan(-2.8f, 9f)] });
        // The kind is changed before the turret has fired, so the first projectile already has it.
        run.Enemies[0].Owner.Get<QelFXController>().DefaultFXType = kind;
        run.MoveShip(2f, 0f);

        run.Until(() => TestRun.Active<QelProjectile>().Length > 0, 2f);
        var first = TestRun.Active<QelProjectile>()[0];
        run.Until(() => !first.Owner.IsActive, 4f);

        Assert.Equal(4, run.Ship.PlayerHealth);
    }

    [Fact]
    public void Two_hits_of_one_volley_show_two_brief_impacts_and_the_shield_takes_the_next()
    {
        using var run = TestRun.Of(
            chapter => chapter with { Ground = [Turret.Vulcan(0f, 5f).Twin()] },
            prepareSave: () => PreparedSave.Buy(Upgrade.Shield, 1));

        run.Until(() => run.Ship.PlayerHealth == 3);
        Assert.Equal(2, run.Pools.vulcanImpact.Copies.Count(impact => impact.IsActive));
        run.Wait(0.25f);
        Assert.DoesNotContain(run.Pools.vulcanImpact.Copies, impact => impact.IsActive);

        run.Ship.enableShield();
        // The impact must appear again while health stays at 3: the shot did reach the ship and
        // the shield absorbed it.
        run.Until(() => run.Pools.vulcanImpact.Copies[0].IsActive, 2.5f);
        Assert.Equal(3, run.Ship.PlayerHealth);
    }

    [Fact]
    public void A_dead_mixed_turret_fires_nothing_more()
    {
        using var run = TestRun.Of(chapter => chapter with { Ground = [Turret.Mixed(Pattern.Ring(8), 0f, 6f)] });
        run.Wait(0.3f);

        run.Hit(run.Enemies[0], times: run.Level.turretHealth);
        // Three seconds leave time for shots already in the air to vanish and for a turret still
        // at work to fire again.
        run.Wait(3f);

        Assert.Empty(TestRun.Active<QelProjectile>());
        Assert.Empty(TestRun.Active<VolleyBullet>());
    }
}
