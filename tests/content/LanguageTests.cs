/*
 * Holds the term table of each language against the English one and against the terms that the
 * game uses. Faults and Unused do the comparing, and one test tries them on small tables before
 * the others rely on them. The terms in use come from UsedTerms, which walks the whole game once,
 * on first need, and is then shared by the tests.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Virida.Tests;

public sealed partial class LanguageTests
{
    private static readonly Translations Tables = new(Languages.All, Languages.Read);

    public static TheoryData<string> Codes => [.. Languages.All.Select(language => language.Code)];

    [Fact]
    public void The_check_finds_a_lacking_term_an_unused_term_and_a_changed_blank()
    {
        var english = TermTable.Parse("a = A {[n]}\nb = B <sprite=0>\nc = C");
        // English has a, b and c, and the code uses a, b and e. So c is missing from the table, e
        // from English, d is extra, a has {[m]} for {[n]}, and b has lost its sprite tag. The
        // faults come in the order of the queries in Faults.
        var faults = Faults(english, TermTable.Parse("a = X {[m]}\nb = Y\nd = Z"), used: ["a", "b", "e"]);

        Assert.Equal(
            [
                "lacks c", "lacks e", "has d, which English lacks", "changes the blanks or markup of a",
                "changes the blanks or markup of b",
            ],
            faults);
        Assert.Equal(["c"], Unused(english, used: ["a", "b"]));
    }

    [Fact]
    public void Every_term_is_used_by_the_code_or_a_screen() =>
        Assert.Empty(Unused(Tables.TableOf(Language.English), UsedTerms.Value));

    [Theory]
    [MemberData(nameof(Codes))]
    public void Every_language_has_each_term_that_is_used_and_keeps_its_blanks(string code)
    {
        var english = Tables.TableOf(Language.English);
        var table = Tables.TableOf(Languages.All.Single(language => language.Code == code));

        Assert.Empty(Faults(english, table, UsedTerms.Value));
    }

    [Theory]
    [InlineData("pt-BR", "pt-PT", 0.4)]
    [InlineData("zh-CN", "zh-HK", 0.6)]
    public void Each_of_the_two_kinds_of_a_language_speaks_its_own(string one, string other, double share)
    {
        var (first, second) = (TableOf(one), TableOf(other));
        // The terms are those of the first table, and the second must have them all, or its
        // indexer throws. The share is a strict bound: at 0.4, more than 40 of 100 terms must
        // differ.
        var differing = first.Keys.Count(term => first[term] != second[term]);

        Assert.True(differing > share * first.Count, $"only {differing} of {first.Count} terms differ");
    }

    private static IReadOnlyDictionary<string, string> TableOf(string code) =>
        Tables.TableOf(Languages.All.Single(language => language.Code == code));

    /// <summary>
    /// The terms that the code names, the chapters' names, and those that any screen asked for on a walk past all of
    /// them.
    /// </summary>
    private static readonly Lazy<HashSet<string>> UsedTerms = new(() =>
    {
        using var host = new Host();
        host.Display.Fit(540, 960);
        ViridaGame.Install(host);
        // The body is empty because the walk itself is what counts: the screens ask for their
        // terms on the way, and Asked is read after it.
        foreach (var _ in Tour.Stops())
        {
        }
        // IsLiteral keeps the constants alone, as GetRawConstantValue throws on a field that is
        // not one.
        var named = typeof(Terms).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral).Select(field => (string)field.GetRawConstantValue()!);
        var chapters = Enumerable.Range(1, UnlockRules.LastChapter).Select(Terms.ChapterName);
        return [.. host.Use<Translations>().Asked, .. named, .. chapters];
    });

    /// <summary>
    /// The second query looks in English, not in the table, so a used term that English lacks is
    /// reported for every language.
    /// </summary>
    private static List<string> Faults(
        IReadOnlyDictionary<string, string> english, IReadOnlyDictionary<string, string> table, HashSet<string> used) =>
        [
        .. english.Keys.Where(term => !table.ContainsKey(term)).Select(term => $"lacks {term}"),
            .. used.Where(term => !english.ContainsKey(term)).Select(term => $"lacks {term}"),
            .. table.Keys.Where(term => !english.ContainsKey(term)).Select(term => $"has {term}, which English lacks"),
            .. english.Keys.Where(term => table.TryGetValue(term, out var text) && !SameBlanks(english[term], text))
                .Select(term => $"changes the blanks or markup of {term}"),
        ];

    private static List<string> Unused(IReadOnlyDictionary<string, string> english, HashSet<string> used) =>
        [.. english.Keys.Where(term => !used.Contains(term))];

    /// <summary>
    /// Sorting lets a translation move its blanks and tags about, but each must occur as often as
    /// in English: one {[n]} does not match two.
    /// </summary>
    private static bool SameBlanks(string english, string text) =>
        Blanks().Matches(english).Select(blank => blank.Value).Order()
            .SequenceEqual(Blanks().Matches(text).Select(blank => blank.Value).Order());

    [GeneratedRegex(@"\{\[\w+\]\}|<[^>]*>")]
    private static partial Regex Blanks();
}
