/*
 * Fills the leaderboard and achievement lists from the online services, one row at a time. Both
 * requests go through BeginList, which checks the sign-in and locks the button, then show a
 * waiting message and load. ForList guards the answers: a failure ends the wait and unlocks the
 * button, a success starts a tagged routine that asks for one picture per row. That routine
 * finishes in EndList, which also unlocks the button. A change to this path must keep one of these
 * two endings, or the button stays off.
 */
namespace Virida.Game;

public sealed partial class GoogleServicesHandler
{
    private const string LeaderboardTag = "LB_Fetch";
    private const string AchievementsTag = "LB_UnLockedChevos";
    private const float SecondsPerPicture = 0.2f;

    public Button chevosBtn = null!;
    public Button leaderBoardBtn = null!;
    public LeaderBoardScrollControl leaderBoardScrollControl = null!;
    public ChevosScrollControl chevosScrollControl = null!;
    public Label chevosLeaderBoardGuideMessage = null!;
    public Label leaderboardPublicProfile_msg = null!;

    /// <summary>On: the two buttons open the services' own screens instead of filling the lists.</summary>
    public Toggle default_chevosLeaderBoardToggle = null!;

    public void GetLeaderboardDetails()
    {
        if (!BeginList(leaderBoardBtn, () => main_leaderboard.ShowScreen(() => Log.Info("Leaderboard UI closed"))))
            return;
        showAlertDialog(InfoMessage.LoadingAfterRequest);
        // Stops a fill still running from an earlier request, which would otherwise mix its rows
        // into the new list and end the new wait early.
        Routines.Kill(LeaderboardTag);
        main_leaderboard.LoadPlayerCenteredScores(ForList<ScorePage>(leaderBoardBtn, page =>
        {
            leaderBoardScrollControl.Clear();
            Routines.Run(slowFetchingLB(page), tag: LeaderboardTag);
        }));
    }

    public void getAllAchievementDetails()
    {
        if (!BeginList(chevosBtn, Achievements.ShowScreen))
            return;
        showAlertDialog(InfoMessage.Loading);
        getUnlockedChevos();
    }

    public void clearChevosAndLBCells()
    {
        leaderBoardScrollControl.Clear();
        chevosScrollControl.Clear();
    }

    /// <summary>Without a connection the guide says so, and always shows.</summary>
    public void enableDisableChevosLeaderBoardGuideMessage(bool enabled)
    {
        // The argument counts only while connected: EndList passes false, which hides the guide
        // online but leaves it visible offline.
        var connected = Network.IsInternetActive;
        Write(chevosLeaderBoardGuideMessage, Localization.Text(connected ? Terms.ChevoInfo : Terms.InterConNotavail));
        chevosLeaderBoardGuideMessage.Enabled = leaderboardPublicProfile_msg.Enabled = enabled || !connected;
        // Wrapping would put the beginning of an Arabic text on its last line, the problem that
        // TipsRotator.ReverseGlyphonLines deals with.
        chevosLeaderBoardGuideMessage.Wrap = !Localization.IsArabic;
    }

    /// <summary>Whether a list is to be loaded; its button is then off until the load ends.</summary>
    private bool BeginList(Button button, Action showPlainScreen)
    {
        if (!IsOnline)
        {
            showAlertDialog(InfoMessage.SignInNeeded);
            return false;
        }
        // The services' own screen needs no list, so the caller is told to stop and the button
        // stays usable.
        if (default_chevosLeaderBoardToggle.IsOn)
        {
            showPlainScreen();
            return false;
        }
        button.Interactable = false;
        return true;
    }

    /// <summary>Passes an answer on; a failed one closes the wait and gives the list's button back.</summary>
    private Action<Answer<T>> ForList<T>(Button button, Action<T> next) => answer =>
    {
        // The answer may come after this object is gone, and then nothing here may be touched.
        if (!IsAlive)
            return;
        if (answer.Succeeded)
            next(answer.Value);
        else
        {
            HideInfo();
            button.Interactable = true;
        }
    };

    private void EndList(Button button)
    {
        HideInfo();
        enableDisableChevosLeaderBoardGuideMessage(false);
        button.Interactable = true;
    }

    /// <summary>
    /// Spaces the picture requests out: 25 scores take about 5 seconds. It does not wait for the
    /// answers, so rows can arrive out of order, and the last may come after EndList.
    /// </summary>
    private IEnumerator<Wait> slowFetchingLB(ScorePage page)
    {
        foreach (var (rank, player, score) in page.Scores)
        {
            Pictures.Load(player, picture =>
            {
                // A missing picture does not cost a player the row; it is passed on without a
                // sprite.
                if (IsAlive)
                    leaderBoardScrollControl.updateData(rank, player.Name, picture.Value?.ConvertToSprite(), score);
            });
            yield return Wait.Seconds(SecondsPerPicture);
        }
        EndList(leaderBoardBtn);
    }

    private void getUnlockedChevos() => Achievements.Load(ForList<Achievement[]>(chevosBtn, getAllChevosDescriptions));

    /// <summary>
    /// Second step of the achievement load: the unlocked ones are held while the descriptions of
    /// all are fetched, since the list shows both kinds.
    /// </summary>
    private void getAllChevosDescriptions(Achievement[] unlockedChevos) =>
        Achievements.LoadDescriptions(answer =>
        {
            // Done before the answer is examined, so an older fill stops even when this request
            // fails.
            Routines.Kill(AchievementsTag);
            ForList<AchievementDescription[]>(chevosBtn, descriptions =>
            {
                chevosScrollControl.Clear();
                Routines.Run(slowFetchingUnlockedChevos(descriptions, unlockedChevos), tag: AchievementsTag);
            })(answer);
        });

    private IEnumerator<Wait> slowFetchingUnlockedChevos(AchievementDescription[] descriptions, Achievement[] unlocked)
    {
        foreach (var each in descriptions)
        {
            // Looks for an entry equal to one built from the id alone, so it depends on
            // Achievement comparing by value.
            var earned = unlocked.Contains(new Achievement(each.Id));
            var text = earned ? each.Achieved : each.Unachieved;
            Pictures.Load(each, picture =>
            {
                // Unlike a score, an achievement is added only when its picture has loaded. The
                // fourth argument is true for one not yet earned.
                if (IsAlive && picture.Succeeded)
                    chevosScrollControl.updateData(each.Title, text, picture.Value.ConvertToSprite(), !earned, each.Id);
            });
            yield return Wait.Seconds(SecondsPerPicture);
        }
        EndList(chevosBtn);
    }
}
