namespace Virida.Platform;

/// <summary>
/// Reads a language file: lines of <c>term = text</c> under <c>[section]</c> headings, with <c>#</c> comments.
/// In a text, <c>\n</c> is a line break and <c>{[name]}</c> a blank.
/// </summary>
public static class TermTable
{
    public static Dictionary<string, string> Parse(string file)
    {
        var table = new Dictionary<string, string>();
        foreach (var line in file.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            if (line[0] is '#' or '[')
                continue;
            if (line.Split('=', 2, StringSplitOptions.TrimEntries) is not [var term, var text])
                throw new FormatException($"A language file has a line without a text: {line}");
            table[term] = text.Replace("\\n", "\n");
        }
        return table;
    }
}
