/*
 * Flies chapters from start to end with a test pilot and judges only the outcome. A Flight holds
 * the chapter, mode and upgrades, and its Fly method takes the seed, so one setup can be flown
 * several times.
 */
namespace Virida.Tests;

/// <summary>Whole runs of the real chapters, flown by the test pilot.</summary>
public sealed class FlightTests
{
    public static TheoryData<int> AllChapters => [.. Chapters.Numbers];

    public static IEnumerable<object[]> AllPairs =>
        from chapter in Chapters.Numbers from mode in GameModes.All select new object[] { chapter, mode };

    /// <summary>
    /// The sequence is lazy: SkipWhile and Take stop at the first win, so seeds 2 and 3 are flown
    /// only after a loss.
    /// </summary>
    [Theory]
    [MemberData(nameof(AllPairs))]
    public void A_fully_upgraded_ship_wins_within_three_seeds(int chapter, string mode) => Assert.Contains(
        Outcome.Won, Enumerable.Range(1, 3).Select(new Flight(chapter, mode) { Presses = 54 }.Fly).Select(run => run.Outcome)
            .SkipWhile(outcome => outcome != Outcome.Won).Take(1));

    // Its homing missiles kill a lightly upgraded ship at one touch, so the pilot must see them coming and dodge.
    [Fact]
    public void A_lightly_upgraded_ship_outflies_the_missiles_of_the_third_chapter_on_insane()
    {
        // ToList flies both runs once. Without it, each assertion would fly them again.
        var runs = Enumerable.Range(1, 2).Select(new Flight(3, GameModes.Insane) { Presses = 3 }.Fly).ToList();
        Assert.Contains(runs, run => run.Outcome == Outcome.Won);
        Assert.DoesNotContain(runs, run => run.KilledByMissile);
    }

    [Theory]
    [MemberData(nameof(AllChapters))]
    public void A_new_ship_that_nobody_steers_does_not_win(int chapter) =>
        Assert.NotEqual(Outcome.Won, new Flight(chapter, GameModes.Normal) { Idle = true }.Fly(seed: 1).Outcome);

    [Fact]
    public void A_new_ship_wins_the_first_chapter_and_the_same_seed_gives_the_same_run()
    {
        var flight = new Flight(1, GameModes.Normal);
        var (first, again) = (flight.Fly(seed: 1), flight.Fly(seed: 1));
        Assert.Equal(Outcome.Won, first.Outcome);
        // The strict comparison covers all that a run reports, so any randomness outside the seed
        // shows up here.
        Assert.Equivalent(first, again, strict: true);
    }
}
