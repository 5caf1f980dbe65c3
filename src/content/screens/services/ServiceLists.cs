/*
 * Builds the two scrolling lists used both by ListsPage and by the dialogs of PromptDialogs. Each
 * builder places two objects in the parent, one for the control that holds the rows and one for
 * the scroller, and passes a cell method as the template. The cell methods lay out an empty row;
 * the control's data fills it later. What depends on that data, such as frames and rank colours,
 * is worked out each frame from what the cell shows.
 */
namespace Virida.Content;

/// <summary>The leaderboard and the achievement list, each filling the object that it is built in.</summary>
internal static class ServiceLists
{
    /// <summary>
    /// The initializer runs before the control is added, so its scroller and template are already
    /// set by then. The two objects are siblings, which is why ListsPage passes both owners to its
    /// controller.
    /// </summary>
    public static LeaderBoardScrollControl Leaderboard(SceneObject parent) =>
        parent.Place("Leaderboard rows", At.Fill()).Add(new LeaderBoardScrollControl
        {
            myScroller = parent.Place("Leaderboard list", At.Fill()).Add(new RecyclingList()),
            LeaderBoardCellViewPrefab = ScoreCell,
        });

    public static ChevosScrollControl Achievements(SceneObject parent) =>
        parent.Place("Achievement rows", At.Fill()).Add(new ChevosScrollControl
        {
            myScroller = parent.Place("Achievement list", At.Fill()).Add(new RecyclingList()),
            ChevosCellViewPrefab = AchievementCell,
        });

    private static LeaderBoardCellView ScoreCell(SceneObject list)
    {
        var row = list.Place("Score", At.Fill());
        var card = row.Card(At.Fill(0f, 4f, 0f, 4f));
        var own = card.Picture(Plates.Frame, At.Fill(), Theme.Accent);
        var cell = row.Add(new LeaderBoardCellView
        {
            rankNumber = card.Write("", At.Left(16f, 0f, 90f, 80f), Lettering.Number.Sized(48f)),
            profileImage = card.Picture(null, At.Left(114f, 0f, 88f, 88f)),
            leaderboardPlayerName = card.Write(
                "", At.Fill(226f, 10f, 290f, 10f), Lettering.Name.Left() with { Wrap = false }),
            score = card.Write("", At.Right(28f, 0f, 250f, 80f), Lettering.Number.Sized(42f).In(Theme.Accent).Right()),
        });
        row.Animate((_, _) =>
        {
            // Marks the player's own row by comparing names without regard to case. It is checked
            // each frame because the cell's text can change; with no local player the name is
            // null, which an empty label does not equal.
            own.Enabled = string.Equals(
                cell.leaderboardPlayerName.Text, Account.LocalPlayer?.Name, StringComparison.OrdinalIgnoreCase);
            // Compares the whole text, so only exactly 1, 2 or 3 stand out; 10 and a still empty
            // cell are muted.
            cell.rankNumber.Color = cell.rankNumber.Text switch
            {
                "1" => Theme.Gold,
                "2" => Theme.Text,
                "3" => Color.Hex(0xE0975A),
                _ => Theme.Muted,
            };
        });
        return cell;
    }

    private static ChevosCellView AchievementCell(SceneObject list)
    {
        var row = list.Place("Achievement", At.Fill());
        var card = row.Card(At.Fill(0f, 4f, 0f, 4f));
        var state = card.Picture(Icons.Lock, At.Right(32f, 0f, 48f, 48f));
        var cell = row.Add(new ChevosCellView
        {
            achievmentImage = card.Picture(null, At.Left(16f, 0f, 128f, 128f)),
            chevoName = card.Write("", At.Fill(164f, 18f, 100f, 72f), Lettering.Name.Left() with { Wrap = false }),
            achievmentDescription = card.Write(
                "", At.Fill(164f, 74f, 100f, 16f), Lettering.Caption.Left() with { Wrap = false }),
        });
        // The image's tint doubles as the earned flag: exactly white shows the check mark, any
        // other colour the lock. A change to how ChevosCellView tints its image must keep white
        // for earned achievements only.
        row.Animate((_, _) => (state.Sprite, state.Color) = cell.achievmentImage.Color == Color.White
            ? (Icons.Check, Theme.Good)
            : (Icons.Lock, Theme.Muted.WithAlpha(0.5f)));
        return cell;
    }
}
