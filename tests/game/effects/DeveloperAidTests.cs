/*
 * Tests two aids for developers: the text of performance metrics and the generated key.
 */
using static Virida.Game.PerformanceMetrics.PerformanceMetric;

namespace Virida.Tests;

public sealed class DeveloperAidTests
{
    /// <summary>
    /// Float metrics divide by a million and keep two decimals, so 16,666,000 reads 16.67. The
    /// value 9001 lies just past the 9000 passed in, so its text must be made on demand.
    /// </summary>
    [Theory]
    [InlineData(NumericType.FloatType, 16_666_000, "<16.67>")]
    [InlineData(NumericType.FloatType, 95_000_000, "<95.00>")]
    [InlineData(NumericType.IntegerType, 9001, "<9001>")]
    [InlineData(NumericType.IntegerWithSkip, 1200, "<2000>")]
    [InlineData(NumericType.IntegerWithSkip, 2_500_000, "<2000000>")]
    public void A_metric_shows_its_value_whether_or_not_the_text_was_prepared(
        NumericType type, long value, string text) =>
        Assert.Equal(text, new PerformanceMetrics.PerformanceMetric(() => value, type, "<", ">", 9000).Read());

    [Fact]
    public void The_key_is_half_a_digest_and_neither_it_nor_its_phrase_is_logged()
    {
        using var host = new Host();
        var log = "";
        // Listening starts before the step, so whatever the generator logs is collected.
        host.Log.Written += (_, line) => log += line;

        var generator = new SceneObject("Keys").Add(new KeyGenerator { passPhrase = "abc" });
        host.Step();

        // The 32 hex digits are 16 bytes, half of a 32-byte digest.
        Assert.Equal("BA7816BF8F01CFEA414140DE5DAE2223", generator.Key);
        // Comparing the whole log with this one sentence rules out the key and the phrase
        // appearing beside it.
        Assert.Equal("A key was generated.", log);
    }
}
