/*
 * Checks how an animator flies an object along a Wayloom path: segment reports, stopping, looping,
 * pausing, speed and orientation. Line makes straight test paths, and Follow attaches an animator
 * whose segment changes are collected in a shared list. xUnit creates a new instance for each test
 * case, so host and list start fresh, and Dispose shuts the host down. With the bias set in
 * Follow, these flights take 20 s for the whole path, however many segments it has.
 */
namespace Virida.Tests;

public sealed class WayloomTests : IDisposable
{
    private readonly Host host = new();
    private readonly List<int> entered = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void An_open_path_reports_each_segment_and_stops_on_its_last_waypoint()
    {
        var animator = Follow(Line(0f, 1f, 10f));

        // Two segments share the 20 s, so at 10.05 s the craft is just past the middle waypoint at
        // z = 1, although the second segment is nine times as long.
        host.Advance(10.05f);
        Assert.Equal(1f, animator.Transform.Position.Z, 0.1f);
        host.Advance(12f);

        Assert.Equal([0, 1, 2], entered);
        Assert.Equal((false, 10f), (animator.isPlaying, animator.Transform.Position.Z));
    }

    [Fact]
    public void Playing_backwards_reports_the_lower_segments_and_stops_at_the_start()
    {
        var animator = Follow(Line(0f, 4f, 8f));
        // 21 s is a second more than the path needs, so the craft rests at its end before turning
        // back.
        host.Advance(21f);

        animator.PlayBackwards();
        host.Advance(21f);

        Assert.Equal([0, 1, 2, 1, 0], entered);
        Assert.Equal((false, 0f), (animator.isPlayingBackWards, animator.currentPos));
    }

    [Fact]
    public void A_loop_wraps_without_stopping()
    {
        var path = Line(0f, 4f, 8f, 12f);
        path.loop = true;
        var animator = Follow(path);

        // With the closing segment there are four, each lasting 5 s. After 26 s the craft has
        // wrapped and is one second into segment 1 again.
        host.Advance(26f);

        Assert.Equal([0, 1, 2, 3, 0, 1], entered);
        Assert.True(animator.isPlaying);
    }

    [Fact]
    public void A_flight_that_starts_in_a_pause_goes_on_afterwards()
    {
        Time.Scale = 0f;
        var animator = Follow(Line(0f, 10f));
        host.Advance(1f);

        Time.Scale = 1f;
        host.Advance(10f);

        // Position is a fraction of the whole path: 10 s of 20 give 0.5. The second spent at scale
        // 0 must add nothing.
        Assert.Equal(0.5f, animator.currentPos, 0.01f);
    }

    [Fact]
    public void A_presampled_path_is_flown_at_an_even_speed_whatever_its_segments()
    {
        var path = Line(0f, 3f, 20f);
        path.presampledPath = true;
        var animator = Follow(path);

        for (var second = 1; second < 20; second++)
        {
            host.Advance(1f);
            // The path is 20 units long and takes 20 s, so the craft should be at z = 1, 2, 3 and
            // so on, even across the uneven waypoint at 3.
            Assert.Equal(second, animator.Transform.Position.Z, 0.05f);
        }
    }

    [Theory]
    [InlineData(VelocityVariation.Slow, VelocityVariation.Fast, 2f)]
    [InlineData(VelocityVariation.Medium, VelocityVariation.Medium, 5f)]
    [InlineData(VelocityVariation.Fast, VelocityVariation.Slow, 8f)]
    public void The_variations_decide_where_the_speed_changes(
        VelocityVariation leaving, VelocityVariation arriving, float halfway)
    {
        var path = new Wayloom
        {
            waypoints =
                [new() { velocity = 1f, outVariation = leaving }, new() { velocity = 9f, inVariation = arriving }],
        };

        // Speed goes from 1 to 9. Medium at both ends gives the mean, 5. Slow then fast has made
        // only an eighth of the change by halfway, 1 + 8/8 = 2, and the reverse seven eighths, 1 +
        // 7 = 8.
        Assert.Equal(halfway, path.computeVelocityAtPos(0.5f), 0.001f);
    }

    [Fact]
    public void The_heading_follows_the_way_and_the_roll_the_waypoints_until_the_last_tenth()
    {
        var path = new Wayloom
        {
            waypoints =
            [
                new() { outTangent = Vector3.UnitX },
                new() { position = new(10f, 0f, 0f), outTangent = Vector3.UnitX, rotation = new(0f, 0f, 80f) },
            ],
        };
        var craft = Follow(path).Transform;

        // 18.1 s is position 0.905, just inside the last tenth. From here to past the end at 20 s
        // the orientation must stay exactly the same, so the roll stops short of the waypoint's 80
        // degrees.
        host.Advance(18.1f);
        var held = craft.Euler;
        host.Advance(3f);

        Assert.Equal(90f, held.Y, 0.5f);
        Assert.InRange(held.Z, 60f, 80f);
        Assert.Equal(held, craft.Euler);
    }

    private static Wayloom Line(params float[] distances) =>
        new() { waypoints = [.. distances.Select(z => new Waypoint { position = new(0f, 0f, z) })] };

    private WayloomAnimator Follow(Wayloom path)
    {
        new SceneObject("Path").Add(path);
        var animator = new SceneObject("Craft").Add(new WayloomAnimator { wayloom = path, velocityBias = 0.1f });
        // Subscribing before the host advances lets the list catch the report of segment 0.
        animator.waypointChanged += entered.Add;
        return animator;
    }
}
