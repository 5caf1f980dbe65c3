/*
 * Stages boss fights in a TestRun and checks the weapons, movement, shield contact, rockets and
 * the end of the chapter. Most tests build a plan from Gunboat.Plan and pass it to Fighting, which
 * returns once the weapons are listed as targets. The Boss property then reaches the live boss
 * through the level controller, so it can be used only while a run is under way.
 */
namespace Virida.Tests;

public sealed class BossTests
{
    private static readonly Vector3 Mount = GunboatModel.WingGun;

    /// <summary>
    /// The plans are shared by the test cases, so a test that needs a variant makes a copy using a
    /// with expression.
    /// </summary>
    private static readonly Dictionary<string, BossPlan> Armed = new()
    {
        ["patterns"] = With(1, BossWeapon.PatternGun(Mount, Pattern.Single().Aimed(), Pattern.Lance().Aimed())),
        ["patterns started by the scene"] = With(8, BossWeapon.HeavyPatternGun(Mount, Pattern.Lance().Aimed())),
        ["turret"] = With(4, BossWeapon.Turret(Mount)),
        ["laser"] = With(10, BossWeapon.Laser(Mount, Lasers.Steady(2, length: 12f), sweep: 70f)),
        ["missiles"] = With(5, BossWeapon.Missiles(Mount)),
    };

    public static TheoryData<string> Kinds => [.. Armed.Keys];

    private static Boss Boss => LevelController.Instance.boss_GO.Get<Boss>();

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_of_weapon_hurts_the_ship_until_it_is_destroyed(string kind)
    {
        // A second, harmless weapon keeps the fight going.
        var decoy = BossWeapon.Laser(GunboatModel.BowGun, Lasers.Steady(1, length: 0.1f));
        // The decoy goes last so that the weapon under test keeps index 0.
        using var run = Fighting(Armed[kind] with { Weapons = [.. Armed[kind].Weapons, decoy] }, TestRun.Upgraded(54));
        var (weapon, fullHealth) = (Boss.weaponsHandlers_List[0], run.Ship.PlayerHealth);

        run.Until(() => run.Ship.PlayerHealth < fullHealth, 30f);
        // Full health all round shows that the boss's fire has not struck its own weapons.
        Assert.All(Boss.weaponsHandlers_List, each => Assert.Equal(each.MaxHealth, each.health));
        run.Hit(weapon, times: weapon.health);
        Assert.DoesNotContain(weapon.Owner, run.Ship.enemyArray);

        // Shots already in the air may still land after the weapon is destroyed, so health is
        // compared only after these twelve seconds.
        run.Wait(12f);
        var healthLeft = run.Ship.PlayerHealth;
        run.Wait(15f);
        // The boss must still be alive, or the quiet could come from the end of the fight and not
        // from the lost weapon.
        Assert.Equal((healthLeft, false), (run.Ship.PlayerHealth, run.Ship.isBossDead));
    }

    [Fact]
    public void The_last_weapon_ends_the_chapter_once_and_the_result_is_saved_fourteen_seconds_later()
    {
        using var run = Fighting(Gunboat.Plan);
        foreach (var weapon in Boss.weaponsHandlers_List)
        {
            // Three hits too many in one step and a further damage call try to make each weapon
            // die, and the chapter end, more than once.
            run.Hit(weapon, times: weapon.health + 3, sameStep: true);
            weapon.GetDamage(1);
        }
        Assert.Equal(3, TestRun.Active<StarAnimation>().Length);
        // A sum other than zero makes the later save distinguishable from the zero expected before
        // it.
        run.Level.starsCollected = 40;

        // The change to the exit path must not show.
        for (var elapsed = 0f; elapsed < 13.8f; elapsed += Time.Delta)
        {
            var before = Boss.Transform.Position;
            run.Host.Step();
            Assert.InRange(Vector3.Distance(before, Boss.Transform.Position), 0f, 0.1f);
        }
        Assert.Equal(0, Save.Get(SaveKeys.CollectedStarsSum));
        run.Wait(20f);

        // Compared with the live count and not with 40, since stars picked up in the meantime
        // count as well.
        Assert.Equal(run.Level.starsCollected, Save.Get(SaveKeys.CollectedStarsSum));
        Assert.False(Boss.Owner.IsActive);
    }

    [Fact]
    public void The_missile_launchers_take_turns_in_order_and_each_round_ends_with_a_silent_turn()
    {
        var plan = Gunboat.Plan with
        {
            Number = Boss_Number.boss5,
            Weapons = [BossWeapon.Missiles(Mount).Paired(), BossWeapon.Missiles(GunboatModel.BowGun)],
        };
        using var run = Fighting(plan, TestRun.Upgraded(54));
        run.Ship.isBossDead = true;
        var launchers = Boss.Owner.AllInChildren<QelMissileLauncher_BOSS>();
        // Missiles already in flight are noted first, because their launch times are unknown and
        // would spoil the first gap.
        var flying = TestRun.Active<QelMissile>().ToHashSet();
        var shots = new List<(float At, int Launcher)>();
        for (var frame = 0; frame < 25 * 30; frame++)
        {
            run.Host.Step(1f / 30f);
            // Add returns true only for a missile not yet in the set, which picks out new
            // launches. The launcher is the one whose shooting point lies within half a unit of
            // the missile.
            foreach (var missile in TestRun.Active<QelMissile>().Where(flying.Add))
                shots.Add((Time.Now, Array.FindIndex(launchers, launcher =>
                    Vector3.Distance(launcher.ShootingPoint.Position, missile.Transform.Position) < 0.5f)));
            // Missiles that are gone leave the set, so an object that is used again counts as a
            // new shot.
            flying.IntersectWith(TestRun.Active<QelMissile>());
        }

        Assert.InRange(shots.Count, 5, 7);
        foreach (var (last, next) in shots.Zip(shots.Skip(1)))
        {
            Assert.Equal((last.Launcher + 1) % launchers.Length, next.Launcher);
            // An ordinary turn takes 2.8 to 3.5 seconds. Launcher 0 opens a new round after the
            // silent turn, so its gap is two turns, 5.6 to 7 seconds. The extra 0.05 covers the
            // frame of 1/30 second in which a launch is noticed.
            var (shortest, longest) = next.Launcher == 0 ? (5.6f, 7f) : (2.8f, 3.5f);
            Assert.InRange(next.At - last.At, shortest - 0.05f, longest + 0.05f);
        }
    }

    [Fact]
    public void The_entrance_is_flown_once_and_then_the_boss_shuttles_between_its_stations()
    {
        using var run = Fighting(Gunboat.Plan);
        run.Ship.isBossDead = true;
        var restZ = run.Chapter.Landscape.Length;

        foreach (var side in new[] { 1f, -1f, 1f, -1f })
        {
            // Multiplying by the side lets one test serve both stations: X above 1.28 for 1, and X
            // below -1.28 for -1.
            run.Until(() => Boss.Transform.Position.X * side > 1.28f, 10f);
            // The depth must match on each visit, which it would not if the boss flew its entrance
            // again.
            Assert.Equal(restZ + 7.6f, Boss.Transform.Position.Z, 0.2f);
        }
    }

    [Theory]
    [InlineData(BossFooting.Water, false)]
    [InlineData(BossFooting.Ground, false)]
    [InlineData(BossFooting.Air, true)]
    public void On_any_footing_it_moves_without_a_jump_and_within_the_ships_reach(BossFooting footing, bool erratic)
    {
        using var run = Fighting(Gunboat.Plan with { Course = BossCourse.Sway(footing) with { IsErratic = erratic } });
        run.Ship.isBossDead = true;
        var zone = Boss.weaponsHandlers_List[0].Owner.Get<Collider>();

        for (var frame = 0; frame < 2400; frame++)
        {
            var before = zone.WorldCenter;
            run.Host.Step();
            Assert.InRange(Vector3.Distance(before, zone.WorldCenter), 0f, 0.15f);
            // Clamping leaves a point unchanged only if it is already inside the play area, so
            // equality means that the ship can get to it.
            Assert.Equal(zone.WorldCenter, run.Ship.dragScript.ClampToPlayArea(zone.WorldCenter));
        }
    }

    [Fact]
    public void One_shield_wears_down_several_weapons_by_two_a_second()
    {
        using var run = Fighting(Gunboat.Plan, TestRun.Upgraded(54), GameModes.NoWeapon);
        var weapons = Boss.weaponsHandlers_List;
        run.Ship.enableShield();
        run.Wait(1f);

        for (var elapsed = 0f; elapsed < 2.2f; elapsed += Time.Delta)
        {
            // The boss keeps moving, so the ship is put back at the midpoint of the three weapons
            // before each step to keep them all within the shield.
            run.Ship.Transform.Position =
                weapons.Aggregate(Vector3.Zero, (sum, w) => sum + w.Owner.Get<Collider>().WorldCenter) / 3f;
            run.Host.Step();
        }

        // Five points in 2.2 seconds fit one at the touch and one each half second after it: at 0,
        // 0.5, 1, 1.5 and 2.
        Assert.All(weapons, weapon => Assert.Equal(13 - 5, weapon.health));
    }

    [Fact]
    public void The_seventh_boss_is_half_as_strong_again_and_twins_char_together()
    {
        using var run = Fighting(
            With(7, BossWeapon.PatternGun(Mount, Pattern.Single()).Twinned()), mode: GameModes.NoWeapon);
        var (first, second) = (Boss.weaponsHandlers_List[0], Boss.weaponsHandlers_List[1]);
        // Weapons in this mode otherwise have 13 health, and 13 × 1.5 = 19.5 is cut to 19.
        Assert.Equal(19, first.MaxHealth);

        run.Hit(first, times: 19);
        // The first twin is already destroyed but must keep its colour until the second falls too.
        Assert.Equal(Color.White, first.weaponRenderer!.Material.Color);
        run.Hit(second, times: 19);
        Assert.NotEqual(Color.White, first.weaponRenderer.Material.Color);
    }

    [Fact]
    public void A_hit_brings_the_health_bar_up_and_it_hides_again()
    {
        using var run = Fighting(Gunboat.Plan);
        var weapon = Boss.weaponsHandlers_List[0];

        // Half of the 26 health that the weapon has in normal mode, hence the progress of 0.5
        // below.
        run.Hit(weapon, times: 13);
        run.Wait(0.7f);
        Assert.Equal((true, 0.5f), (weapon.healthBar.Owner.IsActive, weapon.healthBar.Progress));
        run.Wait(0.8f);
        Assert.False(weapon.healthBar.Owner.IsActive);
    }

    [Fact]
    public void Rockets_wait_for_their_boss_to_come_into_view_then_hurt_the_ship_and_spare_the_boss()
    {
        var plan = With(8, BossWeapon.Laser(GunboatModel.BowGun, Lasers.Steady(1, 0.1f))) with { Rockets = Mount };
        // Starts the run directly, because Fighting would let the entrance go by and the first
        // launch must be caught during it.
        using var run = TestRun.AtBoss(plan, prepareSave: TestRun.Upgraded(54));
        var restZ = run.Chapter.Landscape.Length;

        // The first leaves its tube once the boss has reached its first station, in view.
        run.Until(() => TestRun.Active<Bullet_Barrage>().Length > 0, 15f);
        Assert.InRange(Boss.Transform.Position.Z - restZ, 7.4f, 7.8f);
        // The laser is only 0.1 long and cannot reach the ship, so lost health comes from the
        // rockets.
        run.Until(() => run.Ship.PlayerHealth < 57, 30f);

        Assert.Equal(26, Boss.weaponsHandlers_List[0].health);
    }

    private static BossPlan With(int number, BossWeapon weapon) =>
        Gunboat.Plan with { Number = (Boss_Number)number, Weapons = [weapon] };

    /// <summary>
    /// Waits until the ship lists exactly as many targets as the plan has weapons, then two seconds
    /// more. A plan whose weapons never all appear fails here and not in the test's own checks.
    /// </summary>
    private static TestRun Fighting(BossPlan plan, Action? prepareSave = null, string mode = GameModes.Normal)
    {
        var run = TestRun.AtBoss(plan, mode, prepareSave);
        run.Until(() => run.Ship.enemyArray.Count == plan.WeaponCount);
        run.Wait(2f);
        return run;
    }
}
