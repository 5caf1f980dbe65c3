/*
 * Plays a short show each time the object is activated, then deactivates it for reuse. OnEnable
 * starts the shake and the glide together, the end of the glide starts FadeAway, and the end of
 * the fade switches the object off. The glide takes 0.75 s, the hold 1 s and the fade 0.6 s, 2.35
 * s in all, while the shake stops at 1.5 s, during the hold.
 */
namespace Virida.Game;

/// <summary>The score figure that jumps out of a fallen enemy: it shakes, glides away, waits and fades.</summary>
public sealed class ShakeScoreObj : Component
{
    private const float duration = 1.5f;
    private const float HoldSeconds = 1f;
    private const float FadeSeconds = 0.6f;

    private static readonly Vector3 shakeStregnth = new(90f, 20f, 90f);

    /// <summary>It only shakes, and stays until something else takes it away.</summary>
    public bool isPowerUp;

    /// <summary>
    /// Must be set before activation, since OnEnable reads it once to start the glide.
    /// </summary>
    public Vector3 destination;

    private Renderer ScoreRenderer = null!;
    private Material scoreOriginalmat = null!;
    private Material scoreTransparentMat = null!;
    private Quaternion upright;
    private Tween? ShakeTweener, ScoreMoverTween, scoreFadingTween;

    protected override void OnCreate()
    {
        ScoreRenderer = Owner.Get<Renderer>();
        scoreOriginalmat = ScoreRenderer.SharedMaterial;
        // A copy, because FadeAway changes its alpha and the loaded material must stay as it is.
        scoreTransparentMat = Resources.Load<Material>(ResourceNames.FadingDigits).Copy();
        upright = Transform.LocalRotation;
    }

    protected override void OnEnable()
    {
        // A shake killed halfway can leave the figure tilted.
        Transform.LocalRotation = upright;
        ShakeTweener = Transform.ShakeRotation(duration, shakeStregnth, vibrato: 8, randomness: 0f);
        if (isPowerUp)
            return;
        ScoreMoverTween = Transform.TweenPosition(destination, duration / 2f).Linear();
        ScoreMoverTween.OnComplete(() => Run(FadeAway()));
    }

    protected override void OnDisable()
    {
        KillRoutines();
        scoreFadingTween?.Kill();
        ScoreMoverTween?.Kill();
        ShakeTweener?.Kill();
        ScoreRenderer.SharedMaterial = scoreOriginalmat;
    }

    private IEnumerator<Wait> FadeAway()
    {
        yield return Wait.Seconds(HoldSeconds);
        var fading = ScoreRenderer.SharedMaterial = scoreTransparentMat;
        // The previous fade left this material at alpha 0.
        fading.Color = fading.Color.WithAlpha(1f);
        scoreFadingTween = Tweens
            .To(Owner, () => fading.Color, color => fading.Color = color, fading.Color.WithAlpha(0f), FadeSeconds)
            .Linear().OnComplete(() => Owner.SetActive(false));
    }
}
