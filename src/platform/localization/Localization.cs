using System.Globalization;

namespace Virida.Platform;

/// <summary>Texts in the player's language.</summary>
public static class Localization
{
    public static IReadOnlyList<Language> Languages => Service.Languages;

    /// <summary>The current language's name, such as "English". A name that is not offered changes nothing.</summary>
    public static string CurrentLanguage
    {
        get => Service.Current.Name;
        set => Service.Current = Languages.FirstOrDefault(language => language.Name == value) ?? Service.Current;
    }

    public static string CurrentCode => Service.Current.Code;

    public static bool IsEnglish => CurrentCode == Language.English.Code;

    public static bool IsArabic => CurrentCode == "ar";

    private static Translations Service => Host.Current.Use<Translations>();

    /// <summary>A term's text with its blanks filled, then given the right-to-left fix: ready for a label.</summary>
    public static string Text(string term, params ReadOnlySpan<(string Name, object Value)> blanks) =>
        RightToLeft.Fix(Raw(term, blanks));

    /// <summary>A term's text with its blanks filled, in reading order: for joining, and for other programs.</summary>
    public static string Raw(string term, params ReadOnlySpan<(string Name, object Value)> blanks)
    {
        var text = Service.Lookup(term);
        foreach (var (name, value) in blanks)
            text = text.Replace($"{{[{name}]}}", Convert.ToString(value, CultureInfo.InvariantCulture));
        return text;
    }
}
