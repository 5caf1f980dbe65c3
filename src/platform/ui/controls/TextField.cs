/*
 * Turns typed characters into one line of text and shows it on a label with a blinking caret.
 * Being enabled sets a shared typing flag, which being disabled clears. Each frame sends typed
 * runes through the Text setter, which rebuilds the caret copy and raises Changed.
 */
using System.Globalization;

namespace Virida.Platform;

/// <summary>One line of typed text. It takes the keyboard for as long as it is on and active.</summary>
public sealed class TextField : Component
{
    private string withCaret = "|";

    public event Action<string>? Changed;

    /// <summary>Enter was pressed.</summary>
    public event Action? Submitted;

    public required Label Label { get; init; }

    public int MaxLength { get; init; } = 20;

    public string Text
    {
        get;
        set
        {
            (field, withCaret) = (value, value + "|");
            Changed?.Invoke(value);
        }
    } = "";

    protected override void OnCreate() => Label.IsLiteral = true;

    protected override void OnEnable() => Input.Controls.IsTyping = true;

    protected override void OnDisable() => Input.Controls.IsTyping = false;

    protected override void OnFrame()
    {
        foreach (var typed in Input.TypedText.EnumerateRunes())
        {
            // Backspace cuts at the start of the last text element, so a letter and its combining
            // accent go together. On empty text it falls through every branch.
            if (typed.Value == '\n')
                Submitted?.Invoke();
            else if (typed.Value == '\b' && Text.Length > 0)
                Text = Text[..StringInfo.ParseCombiningCharacters(Text)[^1]];
            else if (typed.Value >= ' ' && Text.Length + typed.Utf16SequenceLength <= MaxLength)
                Text += typed.ToString();
        }
        Label.Text = Time.RealNow % 1f < 0.6f ? withCaret : Text;
    }
}
