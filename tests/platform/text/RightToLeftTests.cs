/*
 * These cases fix how Arabic text is turned into display order: letters become their joined
 * presentation forms and the line is reversed, while numbers, Latin runs and tags keep their own
 * order.
 */
namespace Virida.Tests;

public sealed class RightToLeftTests
{
    [Theory]
    [InlineData("بيت", "\uFE96\uFEF4\uFE91")]
    [InlineData("دار", "\uFEAD\uFE8D\uFEA9")]
    [InlineData("سلام", "\uFEE1\uFEFC\uFEB3")]
    [InlineData("بَب", "\uFE90\uFE91\u064E")]
    [InlineData("ب 13.25", "13.25 \uFE8F")]
    [InlineData("ب +80%", "+80% \uFE8F")]
    [InlineData("ب Ace Pilot د", "\uFEA9 Ace Pilot \uFE8F")]
    [InlineData("ب (3)", "(3) \uFE8F")]
    [InlineData("ب\nد", "\uFE8F\n\uFEA9")]
    [InlineData("ب <color=#ff0000>20</color> <sprite=0>", "<sprite=0> <color=#ff0000ff>20</color> \uFE8F")]
    [InlineData("No Arabic <size=120%>here", "No Arabic <size=120%>here")]
    public void Letters_join_and_turn_round_while_numbers_Latin_lines_and_markup_keep(string text, string expected)
    {
        Assert.Equal(expected, RightToLeft.Fix(text));
        // Fixing twice must change nothing, so text already fixed can pass through again.
        Assert.Equal(expected, RightToLeft.Fix(expected));
    }
}
