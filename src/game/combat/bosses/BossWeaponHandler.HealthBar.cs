namespace Virida.Game;

public sealed partial class BossWeaponHandler
{
    private const float BarFadeSeconds = 0.7f;

    /// <summary>Its object also carries the group that fades it.</summary>
    public required ProgressBar healthBar;

    private Tween? healthBarTweener;

    private void FillHealth(int full)
    {
        health = MaxHealth = full;
        healthBar.SetValue(health, MaxHealth);
    }

    /// <summary>Each hit brings the bar up; left alone, it fades and hides.</summary>
    private void ShowHealthBar()
    {
        healthBar.Owner.SetActive(true);
        healthBar.SetValue(health, MaxHealth);
        var group = healthBar.Owner.Get<CanvasGroup>();
        if (healthBarTweener is null)
            group.Alpha = 0f;
        Fade(1f, then: () => Fade(0f, then: HideHealthBar));

        void Fade(float alpha, Action then)
        {
            healthBarTweener?.Kill();
            healthBarTweener = group.TweenAlpha(alpha, BarFadeSeconds).Linear().OnComplete(then);
        }
    }

    private void HideHealthBar()
    {
        healthBarTweener?.Kill();
        healthBar.Owner.SetActive(false);
    }
}
