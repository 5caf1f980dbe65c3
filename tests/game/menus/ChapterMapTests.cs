/*
 * Checks which chapters, upgrades and modes a set of wins opens, using a written save and the real
 * menu scene. Needs holds the expected rules in a short notation that Wins turns into
 * requirements; OpenChapters stores such wins, opens the menus and reads back how far the map has
 * opened. The save must be written before host.Open, as the tests read what the opened menus made
 * of it. The later tests work on the LevelManager in that scene directly.
 */
namespace Virida.Tests;

public sealed class ChapterMapTests : IDisposable
{
    // What each chapter asks beyond the chapters before it: "3H" is chapter 3 won on Hard.
    private static readonly Dictionary<int, string> Needs = new()
    {
        [2] = "1N",
        [3] = "2N",
        [4] = "1H 3N",
        [5] = "1H 2H 4N",
        [6] = "1I 2H 3H 5N",
        [7] = "1I 2I 3I 4H 5H 6N",
        [8] = "1I 2I 3I 4I 5H 6H 7H 7N",
        [9] = "1I 2I 3I 4I 5I 6I 7H 8H 8N",
        [10] = "1I 2I 3I 4I 5I 6I 7I 8I 9H 9N",
        [11] = "10N 10H 10I 1W 2W 3W 4W 5W 6W 7W 8W 9W 10W",
    };

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case has its own host,
    /// disposed after it.
    /// </summary>
    private readonly Host host = new();

    public ChapterMapTests() => ViridaGame.Install(host);

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(10)]
    [InlineData(11)]
    public void A_chapter_opens_with_every_win_that_it_asks_for_and_not_one_fewer(int chapter)
    {
        // Chapters open in a row, so the wins asked by the chapters before this one are needed
        // too. For chapter 2 the range is empty. Wins are parsed anew from each text, so these
        // sets depend on requirements comparing by value.
        var earlier = Enumerable.Range(2, chapter - 2).SelectMany(before => Wins(Needs[before])).ToHashSet();
        var all = earlier.Union(Wins(Needs[chapter])).ToArray();
        Assert.Equal(chapter, OpenChapters(all));

        // Only wins that are new with this chapter are left out, since dropping an earlier one
        // would close an earlier chapter as well. For chapter 5 these are 2H and 4N, as 1H was
        // already asked for by chapter 4, and without either the map stops at 4.
        foreach (var missing in all.Except(earlier))
            Assert.Equal(chapter - 1, OpenChapters([.. all.Where(win => win != missing)]));
    }

    [Theory]
    [InlineData("", Upgrade.Health)]
    [InlineData("1N", Upgrade.MainGun)]
    [InlineData("2N", Upgrade.WingGuns)]
    [InlineData("2H", Upgrade.Magnet)]
    [InlineData("3N", Upgrade.Missiles)]
    [InlineData("4H", Upgrade.Laser)]
    [InlineData("5I", Upgrade.Shield)]
    [InlineData("7H", Upgrade.Barrage)]
    public void Each_upgrade_opens_with_its_own_win(string win, Upgrade upgrade)
    {
        // The win stands alone, even where the map could not have led to it yet: "5I" is stored
        // without any win in chapters 1 to 4. The highest chapter returned is of no interest here.
        OpenChapters(Wins(win));

        var open = Save.Get(SaveKeys.UpgradeDataDB).Index().Where(row => row.Item.UpgradeEnabled).Select(row => (Upgrade)row.Index);
        // Health is open from the start, so it comes first beside the upgrade under test, and
        // alone when there is no win.
        Assert.Equal(upgrade == Upgrade.Health ? [Upgrade.Health] : [Upgrade.Health, upgrade], open);
    }

    [Fact]
    public void The_requirements_of_a_locked_chapter_list_each_chapter_once_and_mark_what_is_won()
    {
        PreparedSave.FirstRun();
        Array.ForEach(Wins("1N 1H 2N 3N"), win => PreparedSave.Pass(win.Chapter, win.Mode));
        host.Open(MenusScene.Index);
        host.Advance(0.4f);
        var map = Scenes.FindComponent<LevelManager>()!;

        // Chapter 5 asks for 1H, 2H and 4N. Of the stored wins only 1H is among them, so that row
        // alone is struck through, and 1N and 3N get no row.
        map.fill_unlock_requirements(5);

        var rows = map.unlock_req_txts.Where(row => row.Owner.IsActiveSelf).ToArray();
        Assert.Equal(["Win chapter 1 - Hard", "Win chapter 2 - Hard", "Win chapter 4 - Normal"], rows.Select(row => row.Text));
        Assert.Equal([true, false, false], rows.Select(row => row.Style.HasFlag(FontStyles.Strikethrough)));
    }

    [Fact]
    public void Only_a_chapter_that_the_game_holds_can_be_started()
    {
        PreparedSave.FirstRun();
        // With each chapter won in all modes, no lock can be the reason why a chapter does not
        // start.
        foreach (var chapter in Enumerable.Range(1, UnlockRules.LastChapter))
            PreparedSave.Pass(chapter, [.. GameModes.All]);
        host.Open(MenusScene.Index);
        host.Advance(0.4f);
        Finger.Press(Terms.Play);
        var map = Scenes.FindComponent<LevelManager>()!;

        var startable = Enumerable.Range(1, UnlockRules.LastChapter).Where(chapter =>
        {
            // The map takes an index from zero, while chapters count from one.
            map.populateLevelCanvasInfo(chapter - 1);
            host.Advance(0.1f);
            return Finger.Reachable(Terms.MapStart) is not null;
        });
        Assert.Equal(Chapters.Numbers.Order(), startable);
    }

    [Fact]
    public void A_mode_whose_easier_one_is_not_won_cannot_be_started_and_shows_no_score()
    {
        PreparedSave.FirstRun();
        PreparedSave.Pass(1, GameModes.Normal, GameModes.Hard);
        Save.Change(SaveKeys.Level_DataDB, chapters => chapters[0][GameModes.Hard].BestScore = 4321);
        host.Open(MenusScene.Index);
        host.Advance(0.4f);
        var map = Scenes.FindComponent<LevelManager>()!;
        map.populateLevelCanvasInfo(0);

        // Pages 0 to 3 run from Normal to NoWeapon. Hard is won, so Insane is open with a score of
        // 0, while NoWeapon stays shut because Insane is not won. Page 2 has to come last, because
        // the start below takes the page left showing.
        foreach (var (page, open, score) in new[] { (3, false, ""), (1, true, "4321"), (2, true, "0") })
        {
            map.scrollSnap.GoToPage(page, animate: false);
            map.onPageChange();
            Assert.Equal((open, score), (map.StartMission_btn.Interactable, map.diff_Score_txt.Text));
        }

        map.StartSelectedMissionDifficulty();
        Assert.Equal((GameModes.Insane, 1), (Save.Get(SaveKeys.Level_Mode), Save.Get(SaveKeys.Current_Level)));
    }

    /// <returns>The highest chapter that the map opens for these wins, once it has checked that no gap lies below.</returns>
    private int OpenChapters(Requirement[] wins)
    {
        // Starting from a first-run save wipes the wins of an earlier call, which lets one test
        // call this repeatedly.
        PreparedSave.FirstRun();
        foreach (var win in wins)
            PreparedSave.Pass(win.Chapter, win.Mode);
        host.Open(MenusScene.Index);
        host.Advance(0.1f);

        var highest = Save.Get(SaveKeys.HighestLevelReached);
        // For a highest chapter of 4, records 0 to 3 must be open and all later ones closed. The
        // comparison also fails if the save holds more or fewer records than LastChapter.
        Assert.Equal(
            Enumerable.Range(0, UnlockRules.LastChapter).Select(index => index < highest),
            Save.Get(SaveKeys.Level_DataDB).Select(record => record.Level_enabled));
        return highest;
    }

    private static Requirement[] Wins(string text) => [.. text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(win =>
        new Requirement(int.Parse(win[..^1]), win[^1] switch
        {
            'N' => GameModes.Normal,
            'H' => GameModes.Hard,
            'I' => GameModes.Insane,
            _ => GameModes.NoWeapon,
        }))];
}
