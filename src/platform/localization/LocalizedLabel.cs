using System.Text.RegularExpressions;

namespace Virida.Platform;

/// <summary>
/// Keeps the label on its object at a term's text, through changes of language and of its parameters.
/// </summary>
public sealed partial class LocalizedLabel(string term) : Component
{
    private readonly Dictionary<string, object> parameters = [];
    private Translations translations = null!;
    private string? writtenIn;

    public string Term
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = term;

    /// <summary>Answers for the blanks that have no parameter here; null leaves a blank as it is.</summary>
    public Func<string, string?>? SharedParameters { get; set; }

    /// <param name="value">A number, a text in reading order, or a function that gives one at each refresh.</param>
    public void SetParameter(string name, object value)
    {
        parameters[name] = value;
        Refresh();
    }

    public void Refresh()
    {
        writtenIn = Localization.CurrentCode;
        Owner.Get<Label>().Text = RightToLeft.Fix(Blank().Replace(Localization.Raw(Term), Fill));
    }

    // Waking rewrites the text only after a change of language, so what code wrote over it stays.
    protected override void OnEnable()
    {
        translations = Host.Current.Use<Translations>();
        translations.Changed += Refresh;
        if (writtenIn != Localization.CurrentCode || SharedParameters is not null)
            Refresh();
    }

    protected override void OnDisable() => translations.Changed -= Refresh;

    [GeneratedRegex(@"\{\[(\w+)\]\}")]
    private static partial Regex Blank();

    private string Fill(Match blank) => parameters.GetValueOrDefault(blank.Groups[1].Value) switch
    {
        null => SharedParameters?.Invoke(blank.Groups[1].Value) ?? blank.Value,
        Func<string> source => source(),
        var value => FormattableString.Invariant($"{value}"),
    };
}
