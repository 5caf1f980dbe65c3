using System.Globalization;

namespace Virida.Content;

/// <summary>
/// The seventeen languages, in the order of the picker. Each has a file beside this one, named by its code.
/// </summary>
public static class Languages
{
    private static readonly SaveKey<string> Choice = new("Language");

    public static IReadOnlyList<Language> All { get; } =
    [
        Language.English,
        new("it-IT", "Italian", "Italiano"),
        new("fr-FR", "French", "Français"),
        new("de-DE", "German", "Deutsch"),
        new("es-ES", "Spanish", "Español"),
        new("ja", "Japanese", "日本語"),
        new("ko", "Korean", "한국어"),
        new("pt-BR", "Portuguese (Brazil)", "Português (Brasil)"),
        new("pt-PT", "Portuguese (Portugal)", "Português (Portugal)"),
        new("ru", "Russian", "Русский"),
        new("zh-CN", "Chinese (Simplified)", "简体中文"),
        new("zh-HK", "Chinese (Hong Kong)", "繁體中文（香港）"),
        new("th", "Thai", "ไทย"),
        new("el", "Greek", "Ελληνικά"),
        new("tr", "Turkish", "Türkçe"),
        new("nl-NL", "Dutch", "Nederlands"),
        new("ar", "Arabic", "العربية"),
    ];

    /// <summary>Starts in the language chosen last, or else the system's, and remembers each new choice.</summary>
    public static void Install(Host host)
    {
        var translations = host.Provide(new Translations(All, Read));
        var system = host.IsHeadless ? "" : CultureInfo.CurrentUICulture.Name;
        translations.Current = translations.Match(Prefs.Get(Choice, system)) ?? Language.English;
        translations.Changed += () => Prefs.Set(Choice, translations.Current.Code);
    }

    /// <summary>The text of a language's file, or nothing when it has none.</summary>
    public static string Read(Language language)
    {
        using var file = typeof(Languages).Assembly.GetManifestResourceStream($"{language.Code}.language");
        return file is null ? "" : new StreamReader(file).ReadToEnd();
    }
}
