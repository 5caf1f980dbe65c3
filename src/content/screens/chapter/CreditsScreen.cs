/*
 * Lays out a backdrop, a logo and credit lines that fade in one after another, with a Continue
 * button that leads on to the score. Build works down the column through the local function Pair,
 * which takes the next row and the next line number, so the calls must stand in reading order. The
 * button has no fade of its own and comes with the root.
 */
namespace Virida.Content;

/// <summary>
/// What follows the last boss. It has a canvas of its own, since it comes before the menu canvas wakes.
/// </summary>
internal static class CreditsScreen
{
    private const float SecondsPerLine = 0.7f;

    public static SceneObject Build(MenusController menus, int order)
    {
        var root = Canvas.OnScreen("Credits", order).Owner.Inactive();
        root.Rect.Blocks = true;
        root.Add(new Image(Plates.Backdrop));
        FadeIn(root, 0);
        root.Picture(Plates.Halo, At.Top(0f, -100f, 1300f, 1000f), Color.Hex(0x0B6C9C, 0.5f));
        Logo.Add(root, 250f, 760f);

        var column = root.Place("Column", At.Top(0f, 520f, 900f, 1100f));
        var (rows, line) = (new Rows(column, gap: 70f), 1);
        Pair(Terms.CreditsTitle, Lettering.Title.In(Theme.Gold) with { Effect = null }, Terms.CreditsStory,
            Lettering.Body, 230f);
        Pair(Terms.CreditsMadeBy, Lettering.Section, Terms.CreditsTeam, Lettering.Number, 150f);
        Pair(Terms.CreditsPilot, Lettering.Section, Terms.CreditsYou, Lettering.Number, 150f);
        // Three pairs have raised line to 4, so the thanks begin at 4 × 0.7 = 2.8 s.
        FadeIn(column.Text(Terms.CreditsThanks, rows.Next(160f), Lettering.Title.Sized(54f)).Owner, line);

        root.Button(
            Terms.Continue, At.Bottom(0f, 120f, 700f, 150f), menus.showScoreView_AfterPressingContinueInCredits,
            ButtonKind.Primary);
        return root;

        void Pair(string heading, Lettering above, string text, Lettering below, float height)
        {
            var pair = column.Place(heading, rows.Next(height));
            pair.Text(heading, At.Row(0f, above.Size * 1.5f), above);
            pair.Text(text, At.Fill(0f, above.Size * 1.5f, 0f, 0f), below);
            FadeIn(pair, line++);
        }
    }

    private static void FadeIn(SceneObject part, int line)
    {
        var group = part.Add(new CanvasGroup());
        part.Animate((_, time) => group.Alpha = Maths.SmoothStep(0f, 1f, time - line * SecondsPerLine));
    }
}
