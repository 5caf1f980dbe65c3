/*
 * Checks what happens around the ship during a run: counting, spawning, rewards, the boss, object
 * pools and the retirement of what has been passed. TestRun.Of alters a chapter and starts it,
 * while TestRun.Empty serves where no enemies are needed. The tests then let time pass and look at
 * the level, the pools and the save. Waits are in real seconds, so the time scale decides how much
 * game time they cover.
 */
namespace Virida.Tests;

public sealed class LevelTests
{
    [Fact]
    public void A_run_counts_its_enemies_and_stars_and_clears_only_its_own_mode_in_the_record()
    {
        // Both modes start with 7 stars on record, so that a reset of the wrong one would be seen.
        using var run = TestRun.Of(
            chapter => chapter with { Waves = [Darts(at: 50, count: 4)], Ground = [Turret.Vulcan(0, 40), Hazard.Mine(0, 50)] },
            GameModes.Insane,
            () => Save.Change(SaveKeys.Level_DataDB, all => all[0].Stars_collected_Insane = all[0].Stars_collected_Hard = 7));

        var record = Save.Get(SaveKeys.Level_DataDB)[0];
        // Four darts and the turret make five enemies; the mine is not one of them. The stars come
        // to 24.
        Assert.Equal((5, 3 * (5 + 3)), (record.level_EnemiesFullCount, record.level_StarsFullCount));
        Assert.Equal((0, 7), (record.Stars_collected_Insane, record.Stars_collected_Hard));
        // Distinct would expose an enemy that was drawn twice.
        Assert.Equal(5, run.Level.ChosenEnemiesToSpawnPowerUps.Distinct().Count());
    }

    [Fact]
    public void An_unknown_mode_plays_with_the_gentlest_values_and_no_carriers()
    {
        using var run = TestRun.Of(chapter => chapter with { Ground = [Turret.Vulcan(0, 40)] }, "Nightmare");
        Assert.Equal((1, 0), (run.Enemies[0].health, run.Level.ChosenEnemiesToSpawnPowerUps.Length));
    }

    [Fact]
    public void Waves_spawn_on_game_time_and_a_wave_shot_down_whole_is_praised()
    {
        // The second plane is due after 2 seconds of game time. At half speed, 3.9 real seconds
        // are 1.95, so one plane is there; 0.2 more make 2.05, and the second has come.
        using var run = TestRun.Of(chapter => chapter with { Waves = [Darts(at: 0, count: 2).Every(2f)] });
        run.MoveShip(3, -3);
        Time.Scale = 0.5f;
        run.Wait(3.9f);
        Assert.Single(TestRun.Active<Enemy>());
        run.Wait(0.2f);
        Time.Scale = 1f;

        // Active returns an array, so the loop is not disturbed when a plane goes down. The
        // counter is still 0 before each plane, which shows that only the last kill earns the
        // praise.
        foreach (var plane in TestRun.Active<Enemy>())
        {
            Assert.Equal(0, run.Ship.increaseVal);
            // A plane is shot only once the ship has it on its list of enemies.
            run.Until(() => run.Ship.enemyArray.Contains(plane.Owner));
            run.Hit(plane, times: 3);
        }
        Assert.Equal((1, "Good"), (run.Ship.increaseVal, run.Ship.ui_messages_txt.Text));
        Assert.True(run.Ship.ui_messages_view.IsShown);
        run.Wait(1.1f);
        Assert.False(run.Ship.ui_messages_view.IsShown);
    }

    /// <summary>
    /// The letters name the weapons that are owned. An item whose weight is 0 is still listed,
    /// while that of a missing weapon is left out altogether.
    /// </summary>
    [Theory]
    [InlineData(GameModes.Normal, "", "HeartLife=60 FireRate=30 Speed=10")]
    [InlineData(GameModes.Hard, "ML", "HeartLife=45 Missile=15 Laser=10 FireRate=15 Speed=15")]
    [InlineData(GameModes.NoWeapon, "MLS", "HeartLife=40 Missile=0 Laser=0 Shield=40 FireRate=0 Speed=20")]
    [InlineData(GameModes.Insane, "L", "HeartLife=0 Laser=0 FireRate=0 Speed=0")]
    public void Carriers_offer_only_the_items_of_weapons_that_are_owned(string mode, string owned, string expected)
    {
        var upgrades = WorkshopMenuController.UpgradeData.FirstRun();
        // The position in the string is added to the number of Missiles, so the enum must keep
        // these weapons in this order. For L, that is Missiles + 1, the laser.
        foreach (var letter in owned)
            upgrades[(int)Upgrade.Missiles + "MLSB".IndexOf(letter)].UpgradeEnabled = true;
        Assert.Equal(expected, string.Join(' ', PowerUpOdds.Weights(mode, upgrades).Select(pair => $"{pair.Key}={pair.Value}")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_boss_comes_when_the_rig_arrives_unless_the_ship_has_died(bool dies)
    {
        using var run = TestRun.Of(chapter => chapter with { Seconds = 3f });
        // Fetched before the ship can die, so that the test holds the very copy which a death
        // brings to life.
        var popUp = run.Pools.GetN10();
        if (dies)
            run.Ship.completeDestruction();
        // With the scale at 1, the 3.1 seconds of waiting go beyond the chapter's 3, whatever the
        // death did to the speed of time.
        Time.Scale = 1f;
        run.Wait(3.1f);
        Assert.Equal((!dies, dies), (run.Level.boss_GO.IsActive, popUp.IsAlive));
    }

    [Fact]
    public void A_pool_gives_the_same_copy_until_it_is_used_and_grows_when_it_runs_dry()
    {
        using var run = TestRun.Empty();
        var first = run.Pools.GetLaserImpMuzzle();
        // Asking for a copy does not take it. It counts as used only once it is active.
        Assert.Same(first, run.Pools.GetLaserImpMuzzle());

        first.Show(default);
        var second = run.Pools.GetLaserImpMuzzle();
        Assert.True(second != first && !second.IsActive);

        // The first copy goes inactive by itself, and is then preferred to the newer one although
        // both are free.
        run.Until(() => !first.IsActive);
        Assert.Same(first, run.Pools.GetLaserImpMuzzle());
    }

    [Fact]
    public void A_pool_hands_out_its_oldest_free_copy_however_its_copies_come_and_go()
    {
        using var run = TestRun.Empty();
        // The seed makes the 4000 random steps the same in each run, so a failure can be repeated.
        var (pool, folder, random) = (new Pool(() => new SceneObject("copy")), new SceneObject("folder"), new Random(7));
        for (var step = 0; step < 4000; step++)
        {
            // The list is read before the change and searched after it, so Copies has to be a live
            // view.
            var copies = pool.Copies;
            var some = copies.Count > 0 ? copies[random.Next(copies.Count)] : null;
            // When a guard fails, the step falls to the default, which toggles a copy if there is
            // one. Removing and destroying need a second draw of one in four, so that the pool has
            // time to grow.
            switch (random.Next(12))
            {
                case 0 or 1:
                    pool.Add(new SceneObject("copy").Inactive());
                    break;
                case 2 when some != null:
                    some.Transform.SetParent(some.Parent == null ? folder.Transform : null);
                    break;
                case 3:
                    folder.SetActive(!folder.IsActiveSelf);
                    break;
                case 4 when some != null && random.Next(4) == 0:
                    pool.RemoveAll(copy => copy == some);
                    break;
                case 5 when some != null && random.Next(4) == 0:
                    some.Destroy();
                    run.Host.Step();
                    break;
                default:
                    some?.SetActive(!some.IsActiveSelf);
                    break;
            }
            // A plain search from the oldest copy is the yardstick. It looks at the copy's own
            // active flag, so a copy in a switched-off folder is not free for that reason alone.
            Assert.Same(copies.FirstOrDefault(copy => !copy.IsActiveSelf && copy.IsAlive), pool.FirstFree());
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_exit_that_is_cut_short_does_not_end_the_next_use(bool fades)
    {
        using var run = TestRun.Empty();
        var shot = Scenes.Spawn(() => new SceneObject("Shot")
            .With(new MeshRenderer(Meshes.Quad))
            .With(new Global_Disabler { timeToDeactivate = 1f, applyVelvraShader_Fade = fades, isToMinimizeAtDisable = true }));
        // The time of 1 second is up, but the shot is still active because its exit is under way.
        run.Wait(1.1f);
        Assert.True(shot.IsActive);

        // Switched off and on in the middle of the exit. The full second must start anew at full
        // size: the shot is there after 0.9 seconds and gone after 1.8.
        shot.Inactive().SetActive(true);
        run.Wait(0.9f);
        Assert.True(shot.IsActive && shot.Transform.LocalScale == Vector3.One);
        run.Wait(0.9f);
        Assert.False(shot.IsActive);
    }

    [Fact]
    public void What_the_rig_has_passed_is_retired_without_reward()
    {
        using var run = TestRun.Of(
            chapter => chapter with { Seconds = 40f, Ground = [Turret.Vulcan(2, 20)] }, prepareSave: TestRun.Upgraded(54));
        var (turret, block) = (run.Enemies[0], Scenes.FindWithTag(Tags.GroundBlock)!);
        var (star, heart) = (run.Pools.GetSmallStars().Show(new(3, 0, 9)), run.Pools.Get_Health_PU().Show(new(3, 0, 9)));
        // With the magnet on, the star could be drawn to the ship and collected instead of being
        // left behind.
        run.Ship.Owner.FindInChildren<StarsMagent>()!.Owner.SetActive(false);
        run.Wait(10f);

        Assert.False(turret.Owner.IsActive || block.IsAlive || star.IsActive);
        // The heart lay at the same place as the star, yet it stays.
        Assert.True(heart.IsActive);
        Assert.Equal((0, 0), (run.Level.fallenEnemiesCount, run.Ship.enemyArray.Count));
    }

    private static Wave Darts(float at, int count) => Wave.At(at).Of(count, Aircraft.Dart).Along(Paths.Dive(0f));
}
