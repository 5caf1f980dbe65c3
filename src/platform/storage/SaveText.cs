using System.Security.Cryptography;
using System.Text;

namespace Virida.Platform;

/// <summary>
/// The text form of a store: a version line, a line of key, type and value for each entry, a checksum.
/// </summary>
internal static class SaveText
{
    private const string Header = "virida-save 1";
    private const string ChecksumLabel = "sha256 ";

    public static string Write(Dictionary<string, StoredValue> values)
    {
        var text = new StringBuilder(Header).Append('\n');
        foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            text.Append(key).Append('\t').Append(value.Type).Append('\t').Append(value.Json).Append('\n');
        var body = text.ToString();
        return body + Footer(body);
    }

    /// <summary>The entries, or null when the text is cut short, altered or not a save at all.</summary>
    public static Dictionary<string, StoredValue>? Read(string text)
    {
        var body = text[..(text.LastIndexOf('\n' + ChecksumLabel, StringComparison.Ordinal) + 1)];
        var lines = body.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        if (lines is not [Header, ..] || text[body.Length..] != Footer(body))
            return null;

        var values = new Dictionary<string, StoredValue>();
        foreach (var line in lines.Skip(1))
        {
            if (line.Split('\t', 3) is not [var key, var type, var json])
                return null;
            values[key] = new StoredValue(type, json);
        }
        return values;
    }

    public static string Hash(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    private static string Footer(string body) => $"{ChecksumLabel}{Hash(body)}\n";
}
