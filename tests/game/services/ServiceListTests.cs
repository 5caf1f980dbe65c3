/*
 * Checks the leaderboard, the achievements, the offer of a review and the start of analytics for a
 * player who is signed in. A list is asked for through the menus' handler, which blocks the list's
 * button and shows a wait until the answer comes; the rows can be read only after Play has let
 * time pass. Most tests begin with the helper at the end, which signs in and opens the view that
 * holds the lists.
 */
namespace Virida.Tests;

public sealed class ServiceListTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Two_profiles_are_ranked_with_their_pictures_and_exact_scores()
    {
        using (var first = SignedIn("a", "Ada"))
        {
            first.Hub.reportScoreToLeaderBoard(12);
            // Lets the report arrive before this phone is closed.
            first.Play(0.1f);
        }
        using var phone = SignedIn("b", "<size=99>Bo");
        // This is 2^24 + 1, the first whole number that a float cannot hold: it would come back as
        // 16777216, so the test notices a score that passes through one.
        phone.Hub.reportScoreToLeaderBoard(16_777_217);

        phone.Hub.GetLeaderboardDetails();
        Assert.False(phone.Hub.leaderBoardBtn.Interactable);
        phone.Play(1f);

        var cells = Scenes.AllComponents<LeaderBoardCellView>().OrderBy(cell => cell.rankNumber.Text).ToList();
        // Scores are padded with zeros to nine digits, and the higher one ranks first.
        Assert.Equal([("<size=99>Bo", "016777217"), ("Ada", "000000012")],
            cells.Select(cell => (cell.leaderboardPlayerName.Text, cell.score.Text)));
        // The name contains markup, which must appear as plain characters and not change the size
        // of the text.
        Assert.All(cells, cell => Assert.True(cell.leaderboardPlayerName.IsLiteral));
        Assert.DoesNotContain(
            cells, cell => cell.profileImage.Sprite == Resources.Load<Sprite>(ListSprites.Placeholder));
        Assert.True(phone.Hub.leaderBoardBtn.Interactable && phone.Info is null);
    }

    [Fact]
    public void A_win_reaches_the_cloud_the_leaderboard_and_the_achievements()
    {
        using var phone = SignedIn("a", "Ada");
        Assert.Equal(
            Outcome.Won, new Flight(1, GameModes.Hard) { Presses = 54, FramesPerSecond = 30f }.Fly(phone.Host).Outcome);
        // Gives the end of the chapter time to report the score and upload the save.
        phone.Play(20f);
        // Chapters count from 1 and the list from 0, so chapter 1 is at index 0.
        var total = Save.Get(SaveKeys.Level_DataDB)[0].Hard_Score;
        Assert.Contains($"\"Hard_Score\":{total},", phone.CloudText);

        phone.Host.Open(MenusScene.Index);
        phone.Play();
        phone.Hub.GetLeaderboardDetails();
        phone.Hub.getAllAchievementDetails();
        phone.Play();

        Assert.Equal(total, phone.Hub.leaderBoardScrollControl.Rows.Single().score);
        var rows = phone.Hub.chevosScrollControl.Rows;
        Assert.Equal(11, rows.Count);
        // A row that is not red is an earned one; the win must have earned just this one of the
        // eleven.
        Assert.Equal("You won chapter 1 (Hard).", rows.Single(row => !row.colorImageRed).achievmentDescription);
    }

    /// <summary>
    /// Chapter 1 earns its achievement in Hard but not in Normal, and chapter 5 in NoWeapon but not
    /// in Insane, while chapter 11 earns the same one in Normal and in NoWeapon.
    /// </summary>
    [Theory]
    [InlineData(1, GameModes.Hard, "It_Begins")]
    [InlineData(1, GameModes.Normal, null)]
    [InlineData(5, GameModes.NoWeapon, "Maneuverability")]
    [InlineData(5, GameModes.Insane, null)]
    [InlineData(11, GameModes.Normal, "Tyrant_No_More")]
    [InlineData(11, GameModes.NoWeapon, "Tyrant_No_More")]
    public void A_win_earns_its_chapters_achievement_only_in_the_mode_that_it_names(
        int chapter, string mode, string? earned)
    {
        using var phone = SignedIn("a", "Ada");
        Save.Set(SaveKeys.Current_Level, 1);
        phone.Host.Open(1);
        phone.Host.Step();
        // Called directly, so that no chapter has to be flown. The controller may still be
        // inactive at this point, hence the wider search.
        Scenes.FindComponent<ScoreMenuController>(includeInactive: true)!.UnlockAchievements(chapter, mode);
        phone.Play(0.1f);

        // Stays null until the answer arrives, so a load that never answers fails the test too.
        Achievement[]? unlocked = null;
        Achievements.Load(answer => unlocked = answer.Value);
        phone.Play(0.1f);
        Assert.Equal(earned is null ? [] : [earned], unlocked!.Select(each => each.Id));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_load_that_fails_closes_its_wait_and_gives_its_button_back(bool achievements)
    {
        using var phone = SignedIn("a", "Ada");
        var button = achievements ? phone.Hub.chevosBtn : phone.Hub.leaderBoardBtn;
        if (achievements)
            phone.Hub.getAllAchievementDetails();
        else
            phone.Hub.GetLeaderboardDetails();
        Assert.Equal((false, "Loading"), (button.Interactable, phone.Info));
        // The request went out while online and fails only now, with its wait already on the
        // screen.
        Backend.Current.Offline = true;
        phone.Play(1f);

        Assert.True(button.Interactable);
        Assert.Null(phone.Info);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void After_signing_in_the_review_is_offered_once_and_analytics_start_only_with_consent(bool consent)
    {
        using var phone = new Phone(folder, "a", prepare: () =>
        {
            Save.Set(SaveKeys.Current_Level, 7);
            Save.Set(SaveKeys.GoogleAnalytics, consent);
        });
        phone.SignIn("Ada");

        Assert.IsType<DialogPrompt>(Overlays.Current.Open).Answer(1);
        // Answering the offer must not bring up another one.
        Assert.Null(Overlays.Current.Open);
        Assert.Equal(consent, File.Exists(folder["a/logs/analytics.jsonl"]));
    }

    /// <summary>
    /// The phone is handed over running, and the caller has to dispose it.
    /// </summary>
    private Phone SignedIn(string device, string name)
    {
        var phone = new Phone(folder, device);
        phone.SignIn(name);
        phone.Hub.leaderBoardBtn.Owner.FindInParents<View>()!.Show(instantly: true);
        Scenes.FindComponent<Achievements_LB_Controller>()!.ShowHideChevos(false);
        return phone;
    }
}
