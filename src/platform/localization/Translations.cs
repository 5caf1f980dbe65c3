namespace Virida.Platform;

/// <summary>The languages, their tables and the player's choice among them.</summary>
/// <param name="languages">The first stands in for whatever another lacks.</param>
/// <param name="readFile">Gives the text of a language's file.</param>
public sealed class Translations(IReadOnlyList<Language> languages, Func<Language, string> readFile) : Facility
{
    private readonly Dictionary<Language, Dictionary<string, string>> tables = [];

    /// <summary>English without a table: every term stands for itself.</summary>
    public Translations() : this([Language.English], _ => "")
    {
    }

    public event Action? Changed;

    public IReadOnlyList<Language> Languages => languages;

    public Language Current
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Changed?.Invoke();
        }
    } = languages[0];

    /// <summary>The terms that were asked for and that the current language did not have.</summary>
    public HashSet<string> Missing { get; } = [];

    /// <summary>Every term that was asked for, in any language.</summary>
    public HashSet<string> Asked { get; } = [];

    /// <summary>The language for a locale such as "pt_BR" or "de-AT", or null.</summary>
    public Language? Match(string locale)
    {
        var code = locale.Split('.')[0].Replace('_', '-');
        if (code.StartsWith("zh") && (code.Contains("TW") || code.Contains("MO") || code.Contains("Hant")))
            code = "zh-HK";
        return languages.FirstOrDefault(language => language.Code == code) ??
            languages.FirstOrDefault(language => language.Code.Split('-')[0] == code.Split('-')[0]);
    }

    public IReadOnlyDictionary<string, string> TableOf(Language language)
    {
        if (!tables.TryGetValue(language, out var table))
            tables[language] = table = TermTable.Parse(readFile(language));
        return table;
    }

    internal string Lookup(string term)
    {
        Asked.Add(term);
        if (TableOf(Current).TryGetValue(term, out var text))
            return text;
        Missing.Add(term);
        return TableOf(languages[0]).GetValueOrDefault(term, term);
    }
}
