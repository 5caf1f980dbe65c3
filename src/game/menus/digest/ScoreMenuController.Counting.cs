/*
 * Animates the digest: two percentages and the score roll up while three bars fill. Count starts
 * the tweens and Keep lists each one, so that resetScoresCountersValues can stop them all. The
 * score's tween ends in setFinalScore, which writes the exact score and unlocks the buttons. Reset
 * before each new count, since nothing else empties the list.
 */
namespace Virida.Game;

public sealed partial class ScoreMenuController
{
    private const float CountDelay = 1f;
    private const float CountSeconds = 2f;
    private const float RefreshSeconds = 0.05f;

    private readonly List<Tween> tweens = [];

    /// <summary>Stops the counting and empties what it fills, ready for the next showing.</summary>
    public void resetScoresCountersValues()
    {
        KillRoutines();
        tweens.ForEach(tween => tween.Kill());
        tweens.Clear();
        starsPercent_textMesh.Text = enemiesFallenPercent_textMesh.Text = LevelFinalScore_textMesh.Text = "";
        // A threshold of 1 is an empty bar; filling lowers it towards 0.
        Array.ForEach(statsLumivoObjects, bar => bar.Threshold = 1f);
        disable_backButton();
        first_ContinueButton.SetUsable(false);
    }

    public void setFinalScore()
    {
        LevelFinalScore_textMesh.Text = $"{Player.currentScore:000000000}";
        backButton.SetUsable(true);
        first_ContinueButton.SetUsable(true);
    }

    private void Count(float starsPercentage, float enemiesPercentage)
    {
        // Count runs after a delay, and the digest may have been closed by then.
        if (!Owner.IsActive)
            return;
        var score = Player.currentScore;
        CountUp(starsPercent_textMesh, share => $"{starsPercentage * share:00}%");
        CountUp(enemiesFallenPercent_textMesh, share => $"{enemiesPercentage * share:00}%");
        // Multiplied as double because a float cannot hold every whole number above 16,777,216,
        // and the score has nine places.
        CountUp(LevelFinalScore_textMesh, share => $"{(int)(score * (double)share):000000000}")
            .OnComplete(setFinalScore);
        // 100 percent aims at -0.08 and 0 percent at 1.02, so a full or an empty bar ends beyond
        // its edge.
        FillBar(0, BarTarget(starsPercentage) - 0.03f, 1f).Linear();
        FillBar(1, BarTarget(enemiesPercentage) - 0.03f, 1f).Linear();
        FillBar(2, Player.instance.damage_free ? -0.01f : 1.01f, 0.5f);
        scoreCountSFXSsrc.Play();
    }

    // The text is rewritten only so often, which keeps rolling digits legible.
    private Tween CountUp(Label label, Func<float, string> write)
    {
        // Starting at -1 makes the first update write. After that the share must grow by 0.025,
        // which is 0.05 of the 2 seconds; a share of 1 is written regardless, so the end value is
        // not skipped.
        var written = -1f;
        return Keep(Tweens.To(Owner, () => 0f, share =>
        {
            if (share == 1f || (share - written) * CountSeconds >= RefreshSeconds)
                label.Text = write(written = share);
        }, 1f, CountSeconds).Linear().OnRealTime());
    }

    private Tween FillBar(int index, float target, float seconds)
    {
        var bar = statsLumivoObjects[index];
        return Keep(Tweens.To(Owner, () => bar.Threshold, value => bar.Threshold = value, target, seconds));
    }

    private Tween Keep(Tween tween)
    {
        tweens.Add(tween);
        return tween;
    }
}
