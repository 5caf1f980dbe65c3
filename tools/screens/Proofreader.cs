using System.Text.RegularExpressions;

namespace Virida.Tools;

/// <summary>Finds what is wrong with the texts that are showing.</summary>
public static partial class Proofreader
{
    public static IEnumerable<string> Faults() =>
        from label in Scenes.AllComponents<Label>()
        where label.Enabled && label.Text.Length > 0
        let fault = FaultOf(label)
        where fault is not null
        select $"{fault}: {label.Text.ReplaceLineEndings("\\n")}";

    private static string? FaultOf(Label label) =>
        label.Overflows ? "leaves its box"
        : label.HasMissingGlyph ? "lacks a glyph"
        : label.IsLiteral ? null
        : RightToLeft.NeedsFix(label.Text) ? "reads backwards"
        : Leftover().IsMatch(label.PlainText) ? "shows a blank or a tag"
        : null;

    [GeneratedRegex(@"[{}]|<[/a-z]|[a-z]>")]
    private static partial Regex Leftover();
}
