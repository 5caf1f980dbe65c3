namespace Virida.Platform;

/// <summary>One choice among several, which a click lays open as a list.</summary>
public sealed class Dropdown : Control
{
    private int value;
    private SceneObject? list;

    /// <summary>Raised by any change, the player's or the code's.</summary>
    public event Action<int>? Changed;

    public required Label Caption { get; init; }

    /// <summary>Builds the open list, whose controls call <see cref="Choose"/> or <see cref="Close"/>.</summary>
    public required Func<Dropdown, SceneObject> BuildList { get; init; }

    public List<string> Options { get; } = [];

    /// <summary>The options are translation terms rather than finished texts.</summary>
    public bool OptionsAreTerms { get; init; }

    public int Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetWithoutNotify(value);
            if (this.value != before)
                Changed?.Invoke(this.value);
        }
    }

    public string TextOf(int option) => OptionsAreTerms ? Localization.Text(Options[option]) : Options[option];

    public void SetWithoutNotify(int option)
    {
        value = Math.Clamp(option, 0, Math.Max(Options.Count - 1, 0));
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
