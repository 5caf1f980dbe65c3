namespace Virida.Game;

/// <summary>
/// Shows the tips in the label on its object, each once in a round and in random order, while it is on.
/// </summary>
public sealed class TipsRotator : Component
{
    private const float SecondsPerTip = 3f;

    private static readonly string[] Tips =
    [
        Terms.RewardsTip, Terms.PublicProfile, Terms.RateTip, Terms.AvoidEnemyTip,
        Terms.SignInTip, Terms.DoubleTapTip, Terms.SettingsMenuTip, Terms.PerformanceTip,
    ];

    /// <summary>Lam and beh, each before the alefs and the two seated hamzas.</summary>
    private static readonly string[] Ligatures =
    [
        .. from first in "\u0644\u0628" from second in "\u0627\u0622\u0623\u0625\u0624\u0626" select $"{first}{second}",
    ];

    /// <summary>The rotator stands on the loading view that returns to the menus, and starts that load.</summary>
    public bool ExistToMainFromLoadScene;

    public SceneLoader? sceneLoader;

    private readonly List<string> allTips = [];
    private readonly List<string> shownTips = [];
    private Label tip_glyphon = null!;
    private bool currentLanguageIsArabic;

    /// <summary>A wrapped text in visual order has its beginning on its last line; this puts its lines right.</summary>
    public static string ReverseGlyphonLines(Label label) => string.Join('\n',
        label.Lines.Reverse().Select(line => ReverseLigatures(label.Text[line.First..(line.Last + 1)])));

    public static string ReverseLigatures(string text) =>
        Ligatures.Aggregate(text, (result, pair) => result.Replace(pair, $"{pair[1]}{pair[0]}"));

    protected override void OnCreate() => tip_glyphon = Owner.Get<Label>();

    protected override void OnEnable()
    {
        allTips.AddRange(Tips);
        currentLanguageIsArabic = Localization.IsArabic;
        tip_glyphon.Enabled = tip_glyphon.Wrap = true;
        tip_glyphon.Alignment = currentLanguageIsArabic ? Alignment.Centre : Alignment.Left;
        if (GoogleServicesHandler.instance is { IsAlive: true } hub)
        {
            hub.setFontForTheCurrentLanguage();
            tip_glyphon.Font = hub.GlobalFont_CurrentLang;
        }

        // The first tip comes on real time, since a loading view may open while the game stands still.
        Run(showRandomTips(delay: 0f), Segment.RealTime);
        if (ExistToMainFromLoadScene)
            sceneLoader!.LoadSceneAsync(0);
    }

    protected override void OnDisable()
    {
        allTips.Clear();
        shownTips.Clear();
        tip_glyphon.Enabled = false;
        KillRoutines();
    }

    private IEnumerator<Wait> showRandomTips(float delay)
    {
        yield return Wait.Seconds(delay);
        if (allTips.Count == 0)
        {
            allTips.AddRange(shownTips);
            shownTips.Clear();
        }

        // The tip that ended the last round is kept for last, so it never shows twice running.
        var term = allTips[Chance.Decoration.Range(0, allTips.Count - 1)];
        allTips.Remove(term);
        shownTips.Add(term);
        tip_glyphon.Text = Localization.Text(term);
        if (currentLanguageIsArabic)
            tip_glyphon.Text = ReverseGlyphonLines(tip_glyphon);
        Run(showRandomTips(SecondsPerTip));
    }
}
