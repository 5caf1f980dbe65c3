/*
 * Goes through the enabled, non-empty labels of the open scenes and yields one line for each that
 * has a fault. Faults gathers the translation tables, and FaultOf names the first fault that
 * applies. The query is lazy, so labels are read as the caller enumerates it.
 */
using System.Text.RegularExpressions;

namespace Virida.Tools;

/// <summary>Finds what is wrong with the texts that are showing.</summary>
public static partial class Proofreader
{
    public static IEnumerable<string> Faults()
    {
        // English texts that the code writes itself may be spelt as their terms are, such as "congrats".
        var translations = Host.Current.Use<Translations>();
        // In the first language this table is left empty, so no text there is reported as a term's
        // name.
        var terms = translations.Current == translations.Languages[0]
            ? new Dictionary<string, string>()
            : translations.TableOf(translations.Languages[0]);
        var texts = translations.TableOf(translations.Current).Values.ToHashSet();
        return
            from label in Scenes.AllComponents<Label>()
            where label.Enabled && label.Text.Length > 0
            let fault = FaultOf(label, text => terms.ContainsKey(text) && !texts.Contains(text))
            where fault is not null
            select $"{fault}: {label.Text.ReplaceLineEndings("\\n")}";
    }

    /// <summary>
    /// The order matters: a literal label is tested for fit and glyphs, but not for the faults
    /// below that.
    /// </summary>
    private static string? FaultOf(Label label, Func<string, bool> isRawTerm) =>
        label.Overflows ? "leaves its box"
        : label.HasMissingGlyph ? "lacks a glyph"
        : label.IsLiteral ? null
        : RightToLeft.NeedsFix(label.Text) ? "reads backwards"
        : Leftover().IsMatch(label.PlainText) ? "shows a blank or a tag"
        : isRawTerm(label.Text) ? "shows a term's name"
        : null;

    /// <summary>
    /// Matches any brace, and a tag's start or end in lower case: "{0}" and "&lt;/b&gt;" match, "3
    /// &lt; 5" does not.
    /// </summary>
    [GeneratedRegex(@"[{}]|<[/a-z]|[a-z]>")]
    private static partial Regex Leftover();
}
