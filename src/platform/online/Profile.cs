using System.Globalization;
using System.Text;

namespace Virida.Platform;

/// <summary>A player of the online services. The id follows from the name, so it survives a lost store.</summary>
public sealed record Profile
{
    public const int MaxNameLength = 20;

    private Profile(string name) => (Name, Id) = (name, SaveText.Hash(name.ToUpperInvariant())[..16]);

    public string Id { get; }

    /// <summary>Comes from outside: show it literally, never as markup.</summary>
    public string Name { get; }

    /// <summary>Null for a name that is blank, too long, or holds characters that cannot be seen.</summary>
    public static Profile? Named(string name)
    {
        name = name.Trim();
        return name.Length is > 0 and <= MaxNameLength && name.EnumerateRunes().All(IsVisible)
            ? new Profile(name.Normalize())
            : null;
    }

    private static bool IsVisible(Rune letter) =>
        letter != Rune.ReplacementChar && Rune.GetUnicodeCategory(letter) is not
        (UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.OtherNotAssigned or
        UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator);
}
