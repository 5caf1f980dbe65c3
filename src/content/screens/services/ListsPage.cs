/*
 * Builds the page with two tabs over one panel, where the leaderboard and the achievement list
 * fill the same area. The controls are stored in the hub's fields, and pressing a tab makes the
 * hub load that list. A guide in the same panel covers the time without rows. The tab marks and
 * the guide follow the lists' state frame by frame, so nothing has to notify them.
 */
namespace Virida.Content;

/// <summary>The page that shows the leaderboard or the achievements.</summary>
internal static class ListsPage
{
    public static View Build(View title, GoogleServicesHandler hub)
    {
        var page = Page.Under(title, "Lists", Terms.Ranking);
        var rows = new Rows(page.Content, gap: 20f);
        var tabs = rows.Next(Kit.ButtonHeight, cells: 2);
        // The top inset clears the tabs and a gap of 20; the 136 at the bottom clears the 116-high
        // switch row and the same gap.
        var panel = page.Content.Panel(At.Fill(0f, Kit.ButtonHeight + 20f, 0f, 136f));
        var area = panel.Place("Lists", At.Fill(26f, 30f, 26f, 30f));
        var scores = hub.leaderBoardScrollControl = ServiceLists.Leaderboard(area);
        var badges = hub.chevosScrollControl = ServiceLists.Achievements(area);
        var lists = page.Content.Add(new Achievements_LB_Controller
        {
            chevos_LB_iconImage = page.Header.Picture(Icons.Trophy, At.Right(14f, 0f, 80f, 80f), Theme.Accent),
            chevosControllerObj = badges.Owner,
            chevosScrollerObj = badges.myScroller.Owner,
            LBScrollControllerObj = scores.Owner,
            LBScrollerObj = scores.myScroller.Owner,
        });

        hub.leaderBoardBtn = Tab(Terms.LeaderboardTitle, Icons.Podium, achievements: false, hub.GetLeaderboardDetails);
        hub.chevosBtn = Tab(Terms.AchievementsTitle, Icons.Medal, achievements: true, hub.getAllAchievementDetails);
        BuildGuide(area, hub);
        // The tabs' handlers read this field when pressed, not when built, so it may be set after
        // them.
        hub.default_chevosLeaderBoardToggle = new Rows(page.Content.Place("Plain", At.BottomRow(0f, 116f)))
            .Switch(Icons.Monitor, Terms.PlainLists, null);

        // Each visit starts without old rows and with the guide message on, until a tab is
        // pressed.
        page.View.Showing += () =>
        {
            hub.clearChevosAndLBCells();
            hub.enableDisableChevosLeaderBoardGuideMessage(true);
        };
        return page.View;

        Button Tab(string term, Sprite icon, bool achievements, Action load)
        {
            var tab = page.Content.Button(term, tabs[achievements ? 1 : 0], () =>
            {
                // With the plain-lists switch on, the panel keeps its present list, but the load
                // below still runs.
                if (!hub.default_chevosLeaderBoardToggle.IsOn)
                    lists.ShowHideChevos(achievements);
                load();
            }, icon: icon);
            var (mark, list) =
                (tab.Owner.Picture(Plates.Frame, At.Fill(), Theme.Accent), achievements ? badges.Owner : scores.Owner);
            // A tab is marked only while its list is active and the guide message is off, so a
            // fresh visit shows no mark.
            tab.Owner.Animate((_, _) => mark.Enabled = list.IsActiveSelf && !hub.chevosLeaderBoardGuideMessage.Enabled);
            return tab;
        }
    }

    /// <summary>What stands in the panel while it has no rows.</summary>
    private static void BuildGuide(SceneObject area, GoogleServicesHandler hub)
    {
        var guide = area.Place("Guide", At.Fill());
        var fade = guide.Add(new CanvasGroup());
        guide.Picture(Plates.Halo, At.Centre(0f, 220f, 620f, 620f), Theme.Accent.WithAlpha(0.25f));
        guide.Picture(Icons.Trophy, At.Centre(0f, 220f, 240f, 240f), Theme.Accent);
        var place = At.Centre(0f, -70f, 820f, 200f);
        hub.chevosLeaderBoardGuideMessage = guide.Write("", place, Lettering.Body.Sized(44f));
        hub.leaderboardPublicProfile_msg = guide.Text(
            Terms.PublicProfile, At.Centre(0f, -270f, 760f, 180f), Lettering.Caption);
        var noScores = guide.Text(Terms.NoScores, place, Lettering.Body.Sized(44f));
        guide.Animate((_, _) =>
        {
            var scores = hub.leaderBoardScrollControl;
            // Counts the rows of whichever list is active, the leaderboard first; with neither
            // active the count is 0 and the guide shows.
            var rows = scores.Owner.IsActiveSelf ? scores.Rows.Count
                : hub.chevosScrollControl.Owner.IsActiveSelf ? hub.chevosScrollControl.Rows.Count : 0;
            // Only the alpha changes, so the guide object stays active and its labels keep their
            // own Enabled flags.
            fade.Alpha = rows == 0 ? 1f : 0f;
            // This label stands in the same place as the guide message, so it needs that one off,
            // besides an active leaderboard whose button can be pressed.
            noScores.Enabled = scores.Owner.IsActiveSelf && hub.leaderBoardBtn.Interactable &&
                !hub.chevosLeaderBoardGuideMessage.Enabled;
        });
    }
}
