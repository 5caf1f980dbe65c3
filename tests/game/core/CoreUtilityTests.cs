/*
 * Tests two small helpers: a weighted random picker and array extensions that return changed
 * copies.
 */
namespace Virida.Tests;

public sealed class CoreUtilityTests
{
    [Fact]
    public void Keys_are_drawn_in_proportion_to_their_weights()
    {
        using var host = new Host(new HostOptions());
        var picker = WeightedRandomizer.From(new Dictionary<char, int> { ['b'] = 3, ['z'] = 0, ['a'] = 1 });

        var draws = Enumerable.Range(0, 4000).Select(_ => picker.TakeOne()).ToList();

        // Key 'a' has weight 1 of 4, so about 1000 of 4000 draws are expected; the margin of 100
        // is over three standard deviations.
        Assert.InRange(draws.Count(key => key == 'a'), 900, 1100);
        Assert.DoesNotContain('z', draws);
        // With no weight at all there is nothing to draw in proportion to, and the picker gives
        // the last key instead of failing.
        Assert.Equal('y', WeightedRandomizer.From(new Dictionary<char, int> { ['x'] = 0, ['y'] = 0 }).TakeOne());
    }

    [Fact]
    public void Arrays_change_into_new_ones_and_removing_takes_the_first_match_only()
    {
        int[] numbers = [1, 2, 1];

        Assert.Equal([2, 1], numbers.Remove_From_Array(1));
        Assert.Equal([1, 2, 1], numbers.Remove_From_Array(7));
        Assert.Equal([1, 2], numbers.RemoveAt_FromArray(2));
        Assert.Equal([2, 1], numbers.RemoveAt_FromArray(0));
        Assert.Equal([1, 2, 1, 5], numbers.Append_To_Array(5));
        Assert.Equal([7], Array.Empty<int>().Append_To_Array(7));
        // The last piece may be shorter when the length does not divide evenly.
        Assert.Equal([[1, 2], [1]], numbers.Split(2));
        // The source array must come through all the calls above unchanged.
        Assert.Equal([1, 2, 1], numbers);
    }
}
