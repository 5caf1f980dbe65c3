using System.Globalization;

namespace Virida.Game;

/// <summary>A row of the leaderboard.</summary>
public sealed record ScrollerData_LeaderBoard(
    long rankNumber, Sprite profileSprite, string leaderboardPlayerName, long score);

/// <summary>The leaderboard's rows, kept in order of rank however they arrive.</summary>
public sealed class LeaderBoardScrollControl() : ScrollControl<ScrollerData_LeaderBoard, LeaderBoardCellView>(120f)
{
    public required Func<SceneObject, LeaderBoardCellView> LeaderBoardCellViewPrefab;

    protected override Func<SceneObject, LeaderBoardCellView> CellTemplate => LeaderBoardCellViewPrefab;

    public void updateData(long rank_no, string leaderboardPlayerName, Sprite? profileImageSprite, long score)
    {
        var row = new ScrollerData_LeaderBoard(
            rank_no, OrPlaceholder(profileImageSprite), leaderboardPlayerName, score);
        _data.Insert(_data.FindLastIndex(other => other.rankNumber <= rank_no) + 1, row);
        reloadDataAfterUpdate();
    }
}

/// <summary>Shows a row of the leaderboard.</summary>
public sealed class LeaderBoardCellView : RowCell<ScrollerData_LeaderBoard>
{
    public required Label rankNumber;
    public required Label leaderboardPlayerName;
    public required Label score;
    public required Image profileImage;

    public override void SetData(ScrollerData_LeaderBoard data)
    {
        rankNumber.Text = data.rankNumber.ToString(CultureInfo.InvariantCulture);
        (leaderboardPlayerName.Text, leaderboardPlayerName.IsLiteral) = (data.leaderboardPlayerName, true);
        profileImage.Sprite = data.profileSprite;
        // Exactly as the board holds it: a float would round a score above 16,777,216.
        score.Text = data.score.ToString("D9", CultureInfo.InvariantCulture);
    }
}
