/*
 * Flies an upgraded ship down the middle of a chapter into one hazard at a time and checks the
 * damage, the effect of the shield and the hazards' own movement. Tests take a hazard from a
 * shared table by name or build one, pass it to Approaching, and then let time run until the ship
 * has met it or gone by.
 */
namespace Virida.Tests;

public sealed class HazardTests
{
    private const float Z = 19f;

    /// <summary>
    /// Attribute arguments must be constants, so theories pass these keys and look the units up
    /// here.
    /// </summary>
    private static readonly Dictionary<string, Unit> Hazards = new()
    {
        ["mine"] = Hazard.Mine(0.8f, Z),
        ["saw"] = Hazard.Saw(-0.5f, 0.5f, Z),
        ["fence"] = Hazard.Fence((-3f, Z), (3f, Z)),
        ["thin fence"] = Hazard.Fence((3f, Z - 1f), (-3f, Z + 1f)).Thin(),
        ["gate"] = Hazard.Gate(Z, delay: 60f),
        ["open gate"] = Hazard.Gate(Z),
        ["vent"] = Hazard.Vent(0f, Z),
    };

    /// <summary>
    /// At 2 units a second, 13 s cover 26 units, well past the hazard at 19. The fences get a range
    /// because they burn in ticks, and the number of ticks depends on when the ship enters. The
    /// closed gate's 60 s delay outlasts the flight. Flying into a hazard must not count as a
    /// fallen enemy.
    /// </summary>
    [Theory]
    [InlineData("mine", 10, 10)]
    [InlineData("saw", 59, 59)]
    [InlineData("gate", 59, 59)]
    [InlineData("fence", 2, 4)]
    [InlineData("thin fence", 2, 4)]
    [InlineData("open gate", 0, 0)]
    [InlineData("vent", 0, 0)]
    public void Flying_straight_through_costs(string hazard, int least, int most)
    {
        using var run = Approaching(Hazards[hazard]);
        var health = run.Ship.PlayerHealth;

        run.Wait(13f);

        Assert.InRange(health - run.Ship.PlayerHealth, least, most);
        Assert.Equal(0, run.Level.fallenEnemiesCount);
    }

    [Theory]
    [InlineData("mine")]
    [InlineData("saw")]
    [InlineData("gate")]
    [InlineData("fence")]
    [InlineData("thin fence")]
    [InlineData("vent")]
    public void The_shield_passes_unharmed_and_nothing_of_it_runs_on_afterwards(string hazard)
    {
        using var run = Approaching(Hazards[hazard]);
        // The shield goes up within 4 units of the hazard, about 2 s before contact. It must still
        // hold at the end, or the pass would not have been wholly shielded.
        run.Until(() => run.Ship.Transform.Position.Z > Z - 4f);
        run.Ship.enableShield();

        run.Wait(14f);

        Assert.True(run.Ship.damage_free);
        Assert.Empty(TestRun.Active<VisibilityCheck>());
        Assert.Empty(TestRun.Active<RotorRotator>());
    }

    [Fact]
    public void A_saw_waits_for_the_rig_then_runs_to_and_fro_resting_at_both_ends()
    {
        using var run = Approaching(Hazard.Saw(1.5f, 3f, Z, seconds: 1f));
        var saw = Scenes.Find(Tags.SawName)!.Transform;
        run.Wait(1f);
        Assert.Equal(1.5f, saw.Position.X);

        foreach (var end in new[] { 3f, 1.5f, 3f })
        {
            // Once the saw is within 0.005 of an end, it must still be within 0.01 a quarter of a
            // second later. A saw that turned round at once would have left that range.
            run.Until(() => MathF.Abs(saw.Position.X - end) < 0.005f, 3f);
            run.Wait(0.25f);
            Assert.Equal(end, saw.Position.X, 0.01f);
        }
    }

    [Fact]
    public void Retiring_one_blinking_fence_leaves_its_neighbour_blinking()
    {
        using var run = Approaching(
            Hazard.Fence((1f, Z), (3f, Z)).Blinking(0.5f), Hazard.Fence((1f, Z + 9f), (3f, Z + 9f)).Blinking(0.5f));
        // The renderers are collected while both fences are active, because the first one is
        // destroyed later and could not be looked up then. Index 0 is taken to be the nearer
        // fence, which the ship passes first.
        var lines = TestRun.Active<VisibilityCheck>().Select(fence => fence.Owner.Get<LineRenderer>()).ToArray();

        run.Until(() => !lines[0].IsAlive);

        run.Until(() => !lines[1].Enabled, 0.6f);
        run.Until(() => lines[1].Enabled, 0.6f);
        // Going off and on again is not enough: the line must also fade, so the neighbour's whole
        // blink has to survive.
        run.Until(() => lines[1].Alpha < 0.2f, 0.6f);
    }

    // At two units a second, down the middle.
    private static TestRun Approaching(params Unit[] hazards) => TestRun.Of(
        chapter => chapter with { Ground = hazards, Seconds = chapter.Landscape.Length / 2f },
        prepareSave: TestRun.Upgraded(54));
}
