/*
 * Tests the ship's random choices: single targets fall evenly on the enemies, the list of all
 * targets keeps their order, and the coin reads its tosses from the bits of seeded random numbers.
 */
namespace Virida.Tests;

public sealed class TargetTests
{
    [Fact]
    public void Each_enemy_in_sight_is_picked_as_often_as_the_others()
    {
        using var run = TestRun.Empty();
        SceneObject[] enemies = [new("First"), new("Second"), new("Third")];
        run.Ship.enemyArray.AddRange(enemies);

        var picks = new int[enemies.Length];
        for (var i = 0; i < 3000; i++)
            picks[Array.IndexOf(enemies, run.Ship.setTarget()!.Owner)]++;

        // An even choice gives 3000 / 3 = 1000 picks each, with a standard deviation of about 26,
        // so the range leaves ample room for chance.
        Assert.All(picks, count => Assert.InRange(count, 900, 1100));
        Assert.Equal(enemies.Select(enemy => enemy.Transform), run.Ship.setAllTargets());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(77)]
    public void A_coin_tosses_each_random_number_bit_by_bit_and_starts_with_a_fresh_one(int seed)
    {
        var (coin, numbers) = (new Player.RandomEx(seed), new RandomSource(seed));

        // The complement of a 31-bit number keeps its top bit, so every number gives 31 tosses, lowest bit first.
        for (var number = 0; number < 2; number++)
        {
            var bits = numbers.Next();
            for (var bit = 0; bit < 31; bit++)
                Assert.Equal((bits >> bit & 1) == 1, coin.NextBoolean());
        }
    }
}
