/*
 * Checks that tips change in full rounds, and that a wrapped right-to-left tip reads correctly.
 * The helper at the end puts the rotator beside a label on one object, and the tests read the tips
 * from that label.
 */
namespace Virida.Tests;

public sealed class TipsRotatorTests
{
    [Fact]
    public void The_first_tip_comes_even_in_a_pause_and_a_round_shows_each_once()
    {
        using var host = new Host();
        Time.Scale = 0f;
        var label = Open(host).Owner.Get<Label>();
        // Game time stands still here, so the first tip must not depend on it.
        host.Advance(4f);
        List<string> seen = [label.Text];

        Time.Scale = 1f;
        // Collects two rounds of eight. A tip that fails to change within 3.1 s ends the loop, and
        // the checks below then fail instead of hanging.
        while (seen.Count < 16 && host.AdvanceUntil(() => label.Text != seen[^1], 3.1f))
            seen.Add(label.Text);

        Assert.Equal(8, seen.Take(8).Distinct().Count());
        Assert.Equal(seen.Take(8).Order(), seen.Skip(8).Order());
    }

    [Fact]
    public void A_wrapped_Arabic_tip_begins_on_its_first_line_and_the_repair_ends_with_the_language()
    {
        using var host = new Host();
        const string arabic = "1 مرحبا بكم في اللعبة الجميلة جدا والطويلة جدا 2";
        // Gives every term the same text, so it does not matter which tip is shown.
        string Table(string text) =>
            string.Join('\n', typeof(Terms).GetFields().Select(term => $"{term.GetValue(null)} = {text}"));
        host.Provide(new Translations(Languages.All, language => Table(language.Code == "ar" ? arabic : "plain")));
        Localization.CurrentLanguage = "Arabic";
        var rotator = Open(host);
        var label = rotator.Owner.Get<Label>();
        host.Step();

        var lines = label.Text.Split('\n');
        Assert.True(lines.Length > 1);
        // Right-to-left text starts at the right, so the opening 1 must end the first line and the
        // closing 2 must begin the last.
        Assert.Equal(('1', '2'), (lines[0].TrimEnd()[^1], lines[^1].TrimStart()[0]));

        rotator.Enabled = false;
        Localization.CurrentLanguage = "English";
        rotator.Enabled = true;
        Assert.Equal(Alignment.Left, label.Alignment);
    }

    private static TipsRotator Open(Host host)
    {
        var rotator = new TipsRotator();
        host.Open(() =>
        {
            var tip = Canvas.OnScreen("Canvas").Owner.Place("Tip", At.Centre(400f, 400f));
            tip.Add(new Label());
            tip.Add(rotator);
        });
        return rotator;
    }
}
