namespace Virida.Game;

/// <summary>Runs a barrel out along its length, with a bounce, each time it is switched on.</summary>
public sealed class BossBarrelAnimator : Component
{
    private const float PunchSeconds = 0.4f;

    public float targetPunchScaleMultiplier = 1f;

    private Tween? scalerTweener;
    private Vector3 originalScale;

    protected override void OnCreate() => originalScale = Transform.LocalScale;

    protected override void OnEnable()
    {
        Transform.LocalScale = originalScale;
        scalerTweener = Transform
            .TweenScale(originalScale with { Z = originalScale.Z * targetPunchScaleMultiplier }, PunchSeconds)
            .Eased(Ease.OutBounce);
    }

    protected override void OnDisable() => scalerTweener?.Kill();
}
