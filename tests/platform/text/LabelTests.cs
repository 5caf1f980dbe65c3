namespace Virida.Tests;

public sealed class LabelTests : IDisposable
{
    private readonly Host host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("Bring down every enemy before the boss comes")]
    [InlineData("Καταρρίψτε κάθε εχθρό πριν έρθει ο αρχηγός")]
    [InlineData("Сбейте всех врагов до появления босса")]
    [InlineData("ボスが現れる前に、すべての敵を撃ち落とそう。")]
    [InlineData("보스가 나타나기 전에 모든 적을 격추하세요")]
    [InlineData("在首领出现之前，击落所有的敌人。")]
    [InlineData("ยิงศัตรูทั้งหมดให้ร่วงก่อนที่บอสจะปรากฏตัว")]
    [InlineData("أسقط جميع الأعداء قبل أن يظهر الزعيم")]
    public void Every_script_wraps_into_its_box_and_loses_nothing(string text)
    {
        // The text is put in display order before the label sees it, so lines are cut from the
        // fixed text.
        var label = Place(RightToLeft.Fix(text), 300f, 400f, wrap: true);

        Assert.False(label.Overflows);
        Assert.False(label.HasMissingGlyph);
        Assert.True(label.Lines.Count > 1);
        // Spaces are left out on both sides because a break may swallow one; any other lost or
        // doubled character fails.
        Assert.Equal(label.Text.Replace(" ", ""), string.Concat(LinesOf(label)).Replace(" ", ""));
        // Closing punctuation and Thai vowel and tone marks belong to the character before them,
        // so none may open a line.
        Assert.DoesNotContain(LinesOf(label), line => "、。，ั้่ิ".Contains(line[0]));
    }

    [Fact]
    public void A_long_word_shrinks_rather_than_breaks_and_says_so_when_even_that_fails()
    {
        var label = Place("Schwierigkeitsgrad", 260f, 200f, wrap: true);
        Assert.Single(label.Lines);
        // The word has no place to break, so it must shrink to fit 260 units; at 100 units even
        // that is not enough.
        Assert.InRange(label.FittedSize, 22f, 35f);
        Assert.False(label.Overflows);

        label.Owner.Rect.Place = At.Centre(100f, 200f);
        Assert.True(label.Overflows);
    }

    [Theory]
    [InlineData("<color=#ff0000>a</color> <size=50%>b <b>", false, FontStyles.Normal, "a b <b>")]
    [InlineData("<color=#ff0000>a", true, FontStyles.Normal, "<color=#ff0000>a")]
    [InlineData("Straße έξοδος", false, FontStyles.UpperCase, "STRASSE ΕΞΟΔΟΣ")]
    public void Markup_and_case_decide_what_is_drawn(string text, bool literal, FontStyles style, string drawn)
    {
        var label = Place(text, 900f, 60f);
        (label.IsLiteral, label.Style) = (literal, style);

        Assert.Equal(drawn, label.PlainText);
    }

    [Fact]
    public void A_missing_family_is_logged_once_and_another_stands_in()
    {
        var lines = new List<string>();
        // Subscribed before the font is set, so that the warning is caught; Assert.Single fails if
        // it is repeated.
        host.Log.Written += (_, line) => lines.Add(line);
        var label = Place("abc", 900f, 60f);
        label.Font = new Font("Noto Sans CJK Nowhere");

        Assert.False(label.HasMissingGlyph);
        Assert.Contains("fonts-noto-cjk", Assert.Single(lines));

        label.Text = "\U0010FFFD";
        Assert.True(label.HasMissingGlyph);
    }

    [Fact]
    public void A_translated_label_follows_the_language_with_its_blanks_filled_before_the_fix()
    {
        Language arabic = new("ar", "Arabic", "");
        host.Provide(new Translations(
            [Language.English, arabic], language => language == arabic ? "n = ب {[no]}" : "n = No. {[no]}"));
        var label = Place("", 900f, 60f);
        label.Owner.Add(new LocalizedLabel("n")).SetParameter("no", 12.5f);
        Assert.Equal("No. 12.5", label.Text);

        Localization.CurrentLanguage = "Arabic";
        // The number is filled in first and the whole line turned afterwards, which puts 12.5 on
        // the left of the Arabic letter.
        Assert.Equal("12.5 \uFE8F", label.Text);

        // The language changes while the label is inactive, so it must catch up when it is
        // switched on again.
        label.Owner.SetActive(false);
        Localization.CurrentLanguage = "English";
        label.Owner.SetActive(true);
        Assert.Equal("No. 12.5", label.Text);
    }

    [Theory]
    [InlineData("pt_PT.UTF-8", "pt-PT")]
    [InlineData("de-AT", "de-DE")]
    [InlineData("zh-Hant-TW", "zh-HK")]
    [InlineData("zh-SG", "zh-CN")]
    [InlineData("sv-SE", null)]
    public void A_locale_finds_its_nearest_language(string locale, string? code) =>
        Assert.Equal(code, new Translations(Languages.All, _ => "").Match(locale)?.Code);

    /// <summary>
    /// Last is the index of the line's final character, while a range ends before its upper bound,
    /// hence the + 1.
    /// </summary>
    private static IEnumerable<string> LinesOf(Label label) =>
        label.Lines.Select(line => label.Text[line.First..(line.Last + 1)]);

    private static Label Place(string text, float width, float height, bool wrap = false) =>
        Canvas.OnScreen("Canvas").Owner.Place("Label", At.Centre(width, height)).Add(new Label(text) { Wrap = wrap });
}
