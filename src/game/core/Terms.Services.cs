/*
 * Supplies the keys of the texts for connection and sign-in messages, tips, rewards, leaderboards,
 * profiles and save notices. Everything here is a compile-time constant, with no state and no
 * order of calls. A value is its constant's own name with the first letter in lower case, apart
 * from a few that keep the capital. The strings have to match the language files, so a constant
 * can be renamed freely, but its value can only change together with them.
 */
namespace Virida.Game;

// An achievement's id is also the term of its title.
public static partial class Terms
{
    public const string UpdatingDataTitle = "updatingDataTitle";
    public const string UpdatingDataMsg = "updatingDataMsg";
    public const string InterUnAvail = "interUnAvail";
    public const string InterConNotavail = "interConNotavail";
    public const string ExitTryAgain = "exitTryAgain";
    public const string Loading = "loading";
    public const string Connecting = "connecting";
    public const string Error = "error";
    public const string YouNeedSignInG = "youNeedSignInG";
    public const string TryAgainLater = "tryAgainLater";
    public const string AccountChange = "accountChange";
    /// <summary>
    /// Keeps its capital, as NoVidsAvail does. C# strings compare by case, so "notAvail" would be a
    /// different key.
    /// </summary>
    public const string NotAvail = "NotAvail";
    public const string NoVidsAvail = "NoVidsAvail";
    public const string Understood = "understood";
    public const string SignedOutTitle = "signedOutTitle";
    public const string SignedOutMsg = "signedOutMsg";

    /// <summary>
    /// Capitalised in the value too, like SignInTip below, while the other tips start in lower
    /// case.
    /// </summary>
    public const string RewardsTip = "RewardsTip";
    public const string PublicProfile = "publicProfile";
    public const string RateTip = "rateTip";
    public const string AvoidEnemyTip = "avoidEnemyTip";
    public const string SignInTip = "SignInTip";
    public const string DoubleTapTip = "doubleTapTip";
    public const string SettingsMenuTip = "settingsMenuTip";
    public const string PerformanceTip = "performanceTip";

    public const string RewardsTitle = "rewardsTitle";
    public const string GiftTitle = "giftTitle";
    public const string GiftInfo = "giftInfo";
    public const string VideoTitle = "videoTitle";
    public const string VideoInfo = "videoInfo";
    public const string ClaimGift = "claimGift";
    public const string WatchNow = "watchNow";
    public const string Congrats = "congrats";
    /// <summary>
    /// The value is wholly lower case, "youwonstars", with no capitals at the inner words.
    /// </summary>
    public const string Youwonstars = "youwonstars";
    /// <summary>
    /// A key apart from TryAgainLater and ExitTryAgain, so the three texts can be worded
    /// separately.
    /// </summary>
    public const string TryAgain = "tryAgain";
    public const string SorryWatchEntireVid = "sorryWatchEntireVid";
    /// <summary>
    /// The three ordinals and ClipReward are independent keys. Nothing here builds them from a
    /// number, so a fourth would need its own constant.
    /// </summary>
    public const string ClipFirst = "clipFirst";
    public const string ClipSecond = "clipSecond";
    public const string ClipThird = "clipThird";
    public const string ClipReward = "clipReward";
    public const string ClaimTitleNot = "claimTitleNot";
    public const string ClaimSubNot = "claimSubNot";

    public const string LeaderboardTitle = "leaderboardTitle";
    public const string AchievementsTitle = "achievementsTitle";
    public const string ChevoInfo = "chevoInfo";
    public const string PlainLists = "plainLists";
    public const string NoScores = "noScores";
    /// <summary>
    /// Titles of single achievements have no constants here, because the id serves as the key; a
    /// new achievement needs an entry under its id in the language files.
    /// </summary>
    public const string AchievementOpen = "achievementOpen";
    public const string AchievementDone = "achievementDone";
    public const string AnyMode = "anyMode";

    public const string WhoIsPlaying = "whoIsPlaying";
    public const string ProfileInfo = "profileInfo";
    public const string ProfileName = "profileName";
    public const string ProfileRefused = "profileRefused";
    public const string ProfileSignIn = "profileSignIn";
    public const string HeyShare = "heyShare";
    public const string RemindersTitle = "remindersTitle";
    public const string RemindersAsk = "remindersAsk";
    public const string Allow = "allow";
    public const string DontAllow = "dontAllow";

    /// <summary>
    /// The notices share a prefix, yet each key is written out in full, so searching for one from a
    /// language file leads to its constant.
    /// </summary>
    public const string NoticeSaveRestored = "noticeSaveRestored";
    public const string NoticeSaveLost = "noticeSaveLost";
    public const string NoticeSaveFailed = "noticeSaveFailed";
    public const string NoticeCloudSaveDamaged = "noticeCloudSaveDamaged";
    public const string NoticeCloudAhead = "noticeCloudAhead";
    public const string NoticeCopied = "noticeCopied";
    public const string NoticeCopyFailed = "noticeCopyFailed";
    public const string NoticeLinkNotSet = "noticeLinkNotSet";
    public const string NoticeLinkFailed = "noticeLinkFailed";
    public const string NoticeRemindersOff = "noticeRemindersOff";
}
