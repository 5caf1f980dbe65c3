namespace Virida.Platform;

/// <summary>One choice among several, which a click lays open as a list.</summary>
public sealed class Dropdown : ValueControl<int>
{
    private SceneObject? list;

    public required Label Caption { get; init; }

    /// <summary>Builds the open list, whose controls call <see cref="Choose"/> or <see cref="Close"/>.</summary>
    public required Func<Dropdown, SceneObject> BuildList { get; init; }

    public List<string> Options { get; } = [];

    /// <summary>The options are translation terms rather than finished texts.</summary>
    public bool OptionsAreTerms { get; init; }

    public string TextOf(int option) => OptionsAreTerms ? Localization.Text(Options[option]) : Options[option];

    public override void SetWithoutNotify(int chosen)
    {
        value = Math.Clamp(chosen, 0, Math.Max(Options.Count - 1, 0));
        RefreshShownValue();
    }

    public void RefreshShownValue() => Caption.Text = value < Options.Count ? TextOf(value) : "";

    public void Choose(int option)
    {
        Close();
        Value = option;
    }

    public void Close()
    {
        list?.Destroy();
        list = null;
    }

    protected override void OnEnable()
    {
        Host.Current.Use<Translations>().Changed += RefreshShownValue;
        RefreshShownValue();
    }

    protected override void OnDisable()
    {
        Host.Current.Use<Translations>().Changed -= RefreshShownValue;
        Close();
    }

    private protected override void OnClick() => list ??= Scenes.Spawn(() => BuildList(this));
}
