/*
 * Read turns a label's text into letters that each carry their colour, scale and source index, and
 * Write turns such letters back into text with tags. Because the markup sits on the letters,
 * RightToLeft can reorder them between the two calls and have the tags rebuilt to match.
 * TextLayout calls Read to get the letters it shapes.
 */
using System.Globalization;
using System.Text;

namespace Virida.Platform;

/// <summary>
/// Reads and writes the markup of labels: <c>color=#RRGGBB</c>, <c>size=120%</c> and <c>sprite=0</c> in angle
/// brackets. Anything else in angle brackets is ordinary text.
/// </summary>
internal static class RichText
{
    private const int DeepestColor = 16;
    private const int ObjectReplacement = 0xFFFC;

    public static void Read(string text, bool literal, List<Letter> letters)
    {
        // A stack of open colours. At 16 deep another one overwrites the top, and its closing tag
        // then uncovers the fifteenth.
        Span<Color> colors = stackalloc Color[DeepestColor];
        var (depth, scale) = (0, 1f);
        letters.Clear();
        for (var i = 0; i < text.Length;)
        {
            Color? color = depth > 0 ? colors[depth - 1] : null;
            // Without a '>' ahead IndexOf gives -1, so the length is 0, the tag is empty and the
            // character is read as text.
            var length = !literal && text[i] == '<' ? text.AsSpan(i).IndexOf('>') + 1 : 0;
            var tag = length > 0 ? text.AsSpan(i + 1, length - 2) : [];
            if (tag.StartsWith("color=") && Color.TryParse(tag[6..], out var opened))
                colors[(depth = Math.Min(depth + 1, DeepestColor)) - 1] = opened;
            else if (tag is "/color")
                depth = Math.Max(depth - 1, 0);
            else if (tag.StartsWith("size=") && tag.EndsWith("%") && IsNumber(tag[5..^1], out var percent))
                scale = percent / 100f;
            else if (tag is "/size")
                scale = 1f;
            else if (tag.StartsWith("sprite=") && IsNumber(tag[7..], out var sprite))
                letters.Add(new Letter(ObjectReplacement, i, color, scale, sprite));
            else
            {
                // Overwrites the length of the supposed tag, so an unknown one loses only its '<'
                // here and the rest follows as text.
                Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out length);
                if (rune.Value != '\r')
                    letters.Add(new Letter(rune.Value, i, color, scale));
            }
            i += length;
        }
    }

    public static string Write(List<Letter> letters)
    {
        var text = new StringBuilder();
        var (color, scale) = ((Color?)null, 1f);
        foreach (var letter in letters)
        {
            if (letter.Color != color && color is not null)
                text.Append("</color>");
            if (letter.Color != color && letter.Color is { } opened)
                text.Append($"<color=#{Hex(opened.R)}{Hex(opened.G)}{Hex(opened.B)}{Hex(opened.A)}>");
            // Read does not nest sizes, so a return to scale 1 is written as size=100%.
            if (letter.Scale != scale)
                text.Append(CultureInfo.InvariantCulture, $"<size={MathF.Round(letter.Scale * 100f)}%>");
            (color, scale) = (letter.Color, letter.Scale);
            text.Append(letter.IsSprite ? $"<sprite={letter.Sprite}>" : char.ConvertFromUtf32(letter.Code));
        }
        return text.Append(color is null ? "" : "</color>").ToString();
    }

    /// <summary>
    /// Two digits for a channel from 0 to 1: 0.2 becomes 51, written "33".
    /// </summary>
    private static string Hex(float channel) => ((int)MathF.Round(channel * 255f)).ToString("x2");

    /// <summary>
    /// NumberStyles.None refuses signs and spaces, so a sprite number is never negative and
    /// Letter.IsSprite holds for it.
    /// </summary>
    private static bool IsNumber(ReadOnlySpan<char> text, out int number) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out number);
}
