/*
 * Walks through the game's screens and has the Proofreader read the texts at each stop.
 * AssertEveryScreenReads does this for one screen size and one language, and the theories feed it
 * the combinations. A separate test places faulty texts on a canvas to show that the Proofreader
 * finds them.
 */
namespace Virida.Tests;

public sealed class TourTests
{
    public static TheoryData<string> OtherLanguages => [.. Languages.All.Skip(1).Select(language => language.Code)];

    [Theory]
    [InlineData(540, 960)]
    [InlineData(768, 1024)]
    public void Every_screen_can_be_reached_by_touch_and_its_texts_are_in_order(int width, int height) =>
        AssertEveryScreenReads(width, height, Language.English.Code);

    [Theory]
    [MemberData(nameof(OtherLanguages))]
    public void Every_screen_reads_right_in_every_language(string code) => AssertEveryScreenReads(540, 960, code);

    [Fact]
    public void The_proofreader_finds_a_term_name_a_blank_a_tag_and_Arabic_that_reads_backwards()
    {
        using var host = new Host();
        host.Provide(new Translations(Languages.All, Languages.Read));
        Localization.CurrentLanguage = "Italian";
        var canvas = Canvas.OnScreen("Canvas").Owner;
        // The first four texts each have one fault, and the last is sound and must bring none.
        foreach (var text in new[] { Terms.MapTitle, "Capitolo {[chapterNo]}", "<colour=red>Capitoli", "الفصل", "Capitoli" })
            canvas.Place(text, At.Centre(900f, 100f)).Add(new Label(text));

        Assert.Equal(
            [
                "shows a term's name: mapTitle", "shows a blank or a tag: Capitolo {[chapterNo]}",
                "shows a blank or a tag: <colour=red>Capitoli", "reads backwards: الفصل",
            ],
            Proofreader.Faults());
    }

    private static void AssertEveryScreenReads(int width, int height, string code)
    {
        using var host = new Host();
        host.Display.Fit(width, height);
        ViridaGame.Install(host);
        Localization.CurrentLanguage = Languages.All.Single(language => language.Code == code).Name;

        // The query is lazy, so the texts are read while the tour stands at each stop. ToList
        // finishes the walk and gathers all faults for the message, and only then is Missing
        // complete.
        Assert.Empty(
            Tour.Stops().SelectMany(stop => Proofreader.Faults().Select(fault => $"{stop}: {fault}")).ToList());
        Assert.Empty(host.Use<Translations>().Missing);
    }
}
