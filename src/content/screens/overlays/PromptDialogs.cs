/*
 * Turns each simple prompt into a hidden popup and hands it back. OverlayCanvas picks the method
 * by the prompt's type, shows the result and hides it once another prompt, or none, is open. So
 * the buttons here only answer the prompt and do not close anything themselves. The two list
 * dialogs share one frame, and either add rows when the popup shows or put a message in their
 * place.
 */
namespace Virida.Content;

/// <summary>The plain dialogs: a question, the reminders' permission, and the services' own two lists.</summary>
internal static class PromptDialogs
{
    private const float ListHeight = 1050f;

    /// <summary>The buttons stand one under another, the first being the primary one.</summary>
    public static Popup Question(SceneObject canvas, DialogPrompt prompt)
    {
        const float step = Kit.ButtonHeight + 20f;
        var count = prompt.Buttons.Count;
        // Only the buttons after the first add height: one button gives 180, three give 180 plus
        // two steps.
        var dialog = new Dialog(canvas, "Question", null, Icons.GoldStar, 180f + step * (count - 1), Theme.Gold);
        dialog.Title.Text = prompt.Title;
        dialog.Content.Write(prompt.Message, At.Row(0f, 180f), Lettering.Body);
        foreach (var (index, caption) in prompt.Buttons.Index())
        {
            var kind = index == 0 ? ButtonKind.Primary : ButtonKind.Secondary;
            // Places are measured from the bottom while index runs from the top, hence the
            // reversal: of three buttons, index 0 stands two steps above 56 and index 2 at 56.
            var place = At.Bottom(0f, 56f + step * (count - 1 - index), 680f, Kit.ButtonHeight);
            dialog.Frame.Pressable($"Answer {index}", place, () => prompt.Answer(index), kind.Plate).Owner
                .Write(caption, At.Fill(28f, 14f, 28f, 14f), Lettering.Button.In(kind.Text));
        }
        return dialog.Popup;
    }

    public static Popup Permission(SceneObject canvas, PermissionPrompt prompt)
    {
        var dialog = new Dialog(canvas, "Reminders", Terms.RemindersTitle, Icons.Bell, 230f);
        dialog.Message(Terms.RemindersAsk);
        dialog.Buttons(new(Terms.DontAllow, () => prompt.Answer(false)), new(Terms.Allow, () => prompt.Answer(true)));
        return dialog.Popup;
    }

    public static Popup Leaderboard(SceneObject canvas, LeaderboardPrompt prompt)
    {
        var dialog = ListDialog(canvas, Terms.LeaderboardTitle, Icons.Podium, prompt);
        // Fails for a missing page as well as for one without scores; Succeeded then decides which
        // message explains the empty list.
        if (prompt.Page.Value is not { Scores.Count: > 0 } page)
        {
            dialog.Message(prompt.Page.Succeeded ? Terms.NoScores : Terms.InterConNotavail);
            return dialog.Popup;
        }

        var list = ServiceLists.Leaderboard(dialog.Content);
        dialog.Popup.Showing += () =>
        {
            foreach (var (rank, player, score) in page.Scores)
                list.updateData(rank, player.Name, Pictures.Of(player), score);
        };
        return dialog.Popup;
    }

    public static Popup AchievementList(SceneObject canvas, AchievementsPrompt prompt)
    {
        var dialog = ListDialog(canvas, Terms.AchievementsTitle, Icons.Medal, prompt);
        if (prompt.Unlocked.Value is not { } unlocked)
        {
            dialog.Message(Terms.InterConNotavail);
            return dialog.Popup;
        }

        var list = ServiceLists.Achievements(dialog.Content);
        dialog.Popup.Showing += () =>
        {
            foreach (var each in Achievements.All)
            {
                // The lookup uses an Achievement made from the id alone, so it matches only while
                // equality rests on nothing else.
                var earned = unlocked.Contains(new Achievement(each.Id));
                list.updateData(each.Title, earned ? each.Achieved : each.Unachieved, each.Badge, !earned, each.Id);
            }
        };
        return dialog.Popup;
    }

    private static Dialog ListDialog(SceneObject canvas, string term, Sprite icon, Prompt<bool> prompt)
    {
        var dialog = new Dialog(canvas, term, term, icon, ListHeight);
        dialog.Buttons(new Choice(Terms.Understood, () => prompt.Answer(true)));
        return dialog;
    }
}
