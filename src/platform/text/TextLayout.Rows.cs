/*
 * Measures the shaped letters and breaks them into rows, in ems, so one measurement serves
 * whatever font size is tried. Set calls MeasureLetters once after shaping, then BreakIntoRows for
 * each size, with the room being the box's width divided by that size. BreakParagraph wraps the
 * text between line feeds, and AddRow stores the rows that Widest, Height, Place and Lines read.
 */
namespace Virida.Platform;

internal sealed partial class TextLayout
{
    private readonly List<Row> rows = [];

    // In ems: how far from the start of the text each letter begins.
    private readonly List<float> reach = [];

    private void MeasureLetters()
    {
        reach.Clear();
        for (var i = 0; i <= letters.Count; i++)
            reach.Add(0f);
        // Several glyphs of one letter add up, and a letter without a glyph gets no width.
        // Advances of 0.5 and 0.6 end as 0, 0.5, 1.1.
        foreach (var glyph in shaped)
            reach[glyph.Letter + 1] += glyph.Advance;
        for (var i = 1; i < reach.Count; i++)
            reach[i] += reach[i - 1];
    }

    private float Width(int start, int end) => end > start ? reach[end] - reach[start] - Setting.Spacing : 0f;

    /// <returns>False when a word had to be cut.</returns>
    private bool BreakIntoRows(float room)
    {
        var wordsAreWhole = true;
        rows.Clear();
        // Going up to letters.Count itself gives an empty text, or the end of a text after its
        // last line feed, an empty row.
        for (int start = 0, end; start <= letters.Count; start = end + 1)
        {
            var fromRight = false;
            for (end = start; end < letters.Count && letters[end].Code != '\n'; end++)
                fromRight |= letters[end].IsJoinedArabic;
            wordsAreWhole &= BreakParagraph(start, end, room, fromRight);
        }
        return wordsAreWhole;
    }

    // Fixed Arabic is in visual order, so its first line is taken from the right-hand end. A paragraph that
    // opens with a sprite hangs from it.
    private bool BreakParagraph(int start, int end, float room, bool fromRight)
    {
        var isBulleted = !fromRight && Setting.Alignment == Alignment.Left && end - start > 2 &&
            letters[start].IsSprite && letters[start + 1].IsSpace;
        var (hanging, indent) = (isBulleted ? reach[start + 2] - reach[start] : 0f, 0f);
        var wordsAreWhole = true;
        while (Width(start, end) > room - indent)
        {
            var (cut, best) = (0, LineBreak.Never);
            for (var taken = 1; taken < end - start; taken++)
            {
                var at = fromRight ? end - taken : start + taken;
                if ((fromRight ? Width(at, end) : Width(start, WithoutSpaces(start, at))) > room - indent)
                    break;
                var kind = LineBreaks.Between(letters[at - 1], letters[at]);
                // On a tie the later place wins and fills the row, but a space at 4 still beats a
                // place inside a word at 9.
                if (kind >= best)
                    (cut, best) = (at, kind);
            }
            // Nothing may be cut within the room, so the rest stays one wide row, which Set judges
            // through Widest.
            if (best == LineBreak.Never)
                break;
            wordsAreWhole &= best > LineBreak.InsideWord;
            AddRow(fromRight ? cut : start, fromRight ? end : cut, fromRight, indent);
            indent = hanging;
            (start, end) = fromRight ? (start, WithoutSpaces(start, cut)) : (cut, end);
        }
        AddRow(start, end, fromRight, indent);
        return wordsAreWhole;
    }

    private void AddRow(int start, int end, bool fromRight, float indent)
    {
        end = WithoutSpaces(start, end);
        // An empty row takes 0.6 of a line; any other takes at least 1, however small its letters.
        var scale = start == end ? 0.6f : 1f;
        for (var i = start; i < end; i++)
            scale = MathF.Max(scale, letters[i].Scale);
        rows.Add(new Row(start, end, scale, fromRight, indent));
    }

    private int WithoutSpaces(int start, int end)
    {
        while (end > start && letters[end - 1].IsSpace)
            end--;
        return end;
    }

    private readonly record struct Row(int Start, int End, float Scale, bool FromRight, float Indent);
}
