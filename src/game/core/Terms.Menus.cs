/*
 * Supplies the term names for the title, consent, options, guide and chapter menus, as constants
 * that screens use in place of the wording itself. Each text is its constant's name with a small
 * first letter, except for `HighScore` and `NewHighScore`. The class is shared with the map's
 * terms: the compiler rejects a constant name used twice, but not two constants with the same
 * text, which would then mean the same term.
 */
namespace Virida.Game;

// The title, the consent chain, the options, the guide and a chapter's menus.
public static partial class Terms
{
    public const string Play = "play";
    public const string Tagline = "tagline";
    public const string Options = "options";
    public const string Ranking = "ranking";
    public const string Guide = "guide";
    public const string QuitTitle = "quitTitle";
    public const string QuitMessage = "quitMessage";
    public const string Quit = "quit";

    public const string Language = "language";
    public const string PrivacyTitle = "privacyTitle";
    public const string PrivacyMessage = "privacyMessage";
    public const string PrivacyPolicy = "privacyPolicy";
    public const string AdvertsTitle = "advertsTitle";
    public const string AdvertsMessage = "advertsMessage";
    public const string AnalyticsTitle = "analyticsTitle";
    public const string AnalyticsMessage = "analyticsMessage";
    public const string SignInTitle = "signInTitle";
    public const string SignInMessage = "signInMessage";
    /// <summary>
    /// Close to "signedIn" and to "signInTitle"; the compiler accepts any of them, so a mix-up
    /// shows only in the wording.
    /// </summary>
    public const string SignIn = "signIn";
    public const string NotNow = "notNow";

    public const string Sound = "sound";
    public const string Music = "music";
    public const string Effects = "effects";
    public const string Controls = "controls";
    public const string SteerOffset = "steerOffset";
    /// <summary>
    /// On and off are separate terms, so the caller picks one by the setting; nothing here maps a
    /// bool to its term.
    /// </summary>
    public const string SteerOffsetOn = "steerOffsetOn";
    public const string SteerOffsetOff = "steerOffsetOff";
    public const string Picture = "picture";
    public const string EffectDetail = "effectDetail";
    public const string Account = "account";
    public const string SignedIn = "signedIn";
    public const string SignedOut = "signedOut";
    public const string RateGame = "rateGame";
    public const string Feedback = "feedback";

    public const string HowToFly = "howToFly";
    public const string HowToFlyInfo = "howToFlyInfo";
    public const string HowToSlow = "howToSlow";
    public const string HowToSlowInfo = "howToSlowInfo";
    public const string HowToPause = "howToPause";
    public const string HowToPauseInfo = "howToPauseInfo";
    public const string Pickups = "pickups";
    /// <summary>
    /// From here to `PickupBarrage` there are eight terms, as many as the item tags in `Tags` from
    /// `Star` to `SpeedItem`. A new kind of item needs an entry in both places.
    /// </summary>
    public const string PickupStar = "pickupStar";
    public const string PickupHeart = "pickupHeart";
    public const string PickupSpeed = "pickupSpeed";
    public const string PickupFireRate = "pickupFireRate";
    public const string PickupMissile = "pickupMissile";
    public const string PickupLaser = "pickupLaser";
    public const string PickupShield = "pickupShield";
    public const string PickupBarrage = "pickupBarrage";
    public const string Goals = "goals";
    /// <summary>
    /// The three goals match the `AllStars`, `AllEnemies` and `DamageFree` flags that
    /// `ModeProgress` exposes for each mode.
    /// </summary>
    public const string GoalStars = "goalStars";
    public const string GoalEnemies = "goalEnemies";
    public const string GoalDamage = "goalDamage";

    public const string Paused = "paused";
    public const string ChapterLine = "chapterLine";
    public const string DifficultyLine = "difficultyLine";
    public const string Resume = "resume";
    public const string MainMenu = "mainMenu";
    public const string Replay = "replay";
    /// <summary>
    /// Not to be confused with `MapChapter`, whose text is "mapChapter": the same two words in the
    /// other order, and a different term.
    /// </summary>
    public const string ChapterMap = "chapterMap";
    public const string LeaveTitle = "leaveTitle";
    public const string LeaveRun = "leaveRun";
    public const string LeaveMap = "leaveMap";
    public const string Leave = "leave";
    public const string ShotDown = "shotDown";
    public const string ShotDownInfo = "shotDownInfo";
    public const string Victory = "victory";
    public const string BaseScore = "baseScore";
    /// <summary>
    /// The text is an abbreviation, so deriving it from the constant's name would give "highScore"
    /// and miss the term.
    /// </summary>
    public const string HighScore = "HS";
    /// <summary>
    /// Differs from the term above by one leading letter, so a slip between the two still names an
    /// existing term.
    /// </summary>
    public const string NewHighScore = "NHS";
    /// <summary>
    /// This and the next two cover the same three goals as `GoalStars`, `GoalEnemies` and
    /// `GoalDamage`, under terms of their own; a further goal would need a term in both sets.
    /// </summary>
    public const string DigestStars = "digestStars";
    public const string DigestEnemies = "digestEnemies";
    public const string DigestDamage = "digestDamage";
    public const string CreditsTitle = "creditsTitle";
    public const string CreditsStory = "creditsStory";
    public const string CreditsMadeBy = "creditsMadeBy";
    public const string CreditsTeam = "creditsTeam";
    public const string CreditsPilot = "creditsPilot";
    public const string CreditsYou = "creditsYou";
    public const string CreditsThanks = "creditsThanks";
}
