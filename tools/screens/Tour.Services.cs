/*
 * Takes the tour through rewards, sign-in, leaderboards, achievements, messages and notices.
 * Online first enters three rivals through Rival, then signs in as the player through the menus,
 * and signs out at the end. Messages calls the dialogs and notices directly, with Showing giving
 * each time to appear before its name is handed out.
 */
namespace Virida.Tools;

// The rewards, the online side, and what is drawn above the game. Each leg starts and ends at the title.
public static partial class Tour
{
    /// <summary>
    /// Looked up at each use, so it follows whichever instance is current.
    /// </summary>
    private static GoogleServicesHandler Hub => GoogleServicesHandler.instance;

    private static IEnumerable<string> Rewards()
    {
        Adverts.Initialize();
        yield return After("rewards", Icons.Gift.Name);
        yield return After("reward-paid", Terms.ClaimGift);
        yield return After("clip-1", Terms.Understood, Terms.WatchNow);
        // The first caption was caught at clip-1, and each further one is taken 3.1 s after the
        // last.
        for (var caption = 2; caption <= 4; caption++)
        {
            Host.Advance(3.1f);
            yield return $"clip-{caption}";
        }
        Finger.Press(Icons.Close.Name);
        Host.Advance(0.4f);
        yield return "reminders-permission";
        yield return After("clip-closed", Terms.Allow);
        yield return After("rewards-waiting", Terms.Understood);
        Finger.Press(Icons.Back.Name);
    }

    private static IEnumerable<string> Online()
    {
        // The rivals must be entered before the player signs in, because Rival signs its account
        // out again. The third name holds markup; Proofreader lets tags pass only on a literal
        // label.
        Rival("Marlow", 1_284_350);
        Rival("タケシ", 930_120);
        Rival("<b>Ines</b>", 48_900);

        Finger.Press(Terms.Options);
        Finger.Press(Terms.SignIn);
        Host.Controls.Type("Ada");
        Host.Advance(1f);
        yield return "sign-in";
        Finger.Press(Terms.ProfileSignIn);
        Host.Advance(0.2f);
        yield return "saving";
        // Lies between the second and third rivals' scores, so the player has neighbours on both
        // sides.
        Hub.reportScoreToLeaderBoard(512_740);
        foreach (var achievement in ChapterAchievements.All.Take(6))
            Hub.reportAchievement(achievement.Id);

        yield return After("lists", Icons.Back.Name, Terms.Ranking);
        yield return After("loading-tips", Terms.LeaderboardTitle);
        Host.Advance(1f);
        yield return "leaderboard";
        Finger.Press(Terms.AchievementsTitle);
        Host.Advance(2.5f);
        yield return "achievements";
        Hub.chevosScrollControl.Jump(ChapterAchievements.All.Count);
        yield return "achievements-end";
        yield return After("plain-leaderboard", Terms.PlainLists, Terms.LeaderboardTitle);
        yield return After("plain-achievements", Terms.Understood, Terms.AchievementsTitle);
        Finger.Press(Terms.Understood);
        Finger.Press(Icons.Back.Name);

        Save.Set(SaveKeys.Current_Level, 2);
        yield return Showing("review", Hub.menusController.showRateMyGameAfterStartUpCompletion);
        Finger.Press("Answer 1");
        // Clears the saved flag and the hub's own in one assignment, before the account is signed
        // out.
        Save.Set(SaveKeys.GoogleSignedIn, Hub.AuthenticateAtLaunch = false);
        Account.SignOut();
        Host.Advance(1.5f);
    }

    private static IEnumerable<string> Messages()
    {
        int[] messages =
        [
            InfoMessage.NoConnection, InfoMessage.NoConnectionExit, InfoMessage.SignInNeeded, InfoMessage.Error,
            InfoMessage.AccountChanged, InfoMessage.NoVideos, InfoMessage.Connecting,
        ];
        // Each message is shown over the one before, without hiding it, so a single Hide after the
        // loop is enough.
        foreach (var message in messages)
            yield return Showing($"info-{message}", () => Hub.showAlertDialog(message));
        Hub.menusController.GlobalInfo_UIPOPUP.Hide();
        yield return Showing("signed-out", () => Hub.menusController.warning_UIPOPUP.Show());
        Hub.menusController.warning_UIPOPUP.Hide();

        foreach (var kind in Enum.GetValues<NoticeKind>())
        {
            // The same two texts serve all kinds, so the pictures differ only by kind.
            var notice = new Notice(kind, Localization.Text(Terms.ClaimTitleNot), Localization.Text(Terms.ClaimSubNot));
            yield return Showing($"notice-{kind}", () => Overlays.Tell(notice));
            // Lets the queue empty before the next kind is shown. Four frames a second keep the
            // wait to about 60 steps, and the tour goes on even if 15 s run out.
            Host.AdvanceUntil(() => Overlays.Current.Notices.Count == 0, 15f, framesPerSecond: 4f);
            Host.Advance(0.3f);
        }
    }

    /// <summary>Puts another player on the throw-away leaderboard.</summary>
    private static void Rival(string name, long score)
    {
        // The prompt is expected to be open after one step; with anything else open, the cast
        // below throws.
        Account.Authenticate();
        Host.Step();
        Hub.Enabled = false;
        ((SignInPrompt)Overlays.Current.Open!).Answer(Profile.Named(name));
        Host.Step();
        // The score has to be reported between the answer and the sign-out, while the rival is the
        // one signed in.
        Hub.reportScoreToLeaderBoard(score);
        Account.SignOut();
        Host.Advance(0.3f);
        // Forgets the account, as the next call relies on Authenticate bringing up the prompt
        // again.
        Prefs.Delete(Account.Remembered);
        Hub.Enabled = true;
    }

    private static string Showing(string stop, Action show)
    {
        show();
        Host.Advance(0.4f);
        return stop;
    }
}
