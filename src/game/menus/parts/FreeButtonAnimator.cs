namespace Virida.Game;

/// <summary>Draws the eye to a reward button by shaking it and running a light across it.</summary>
public sealed class FreeButtonAnimator : Component
{
    private Tween? animatorTweener;
    private Tween? shineTweener;
    private Vector3 home;

    protected override void OnEnable()
    {
        home = Transform.LocalPosition;
        animatorTweener = Tweens.Shake(
            Owner, () => home, position => Transform.LocalPosition = position, seconds: 20f,
            strength: new Vector3(10f, 10f, 0f), vibrato: 10, randomness: 90f).Looped(100, Loop.Yoyo);
        shineTweener = Owner.Get<Image>().TweenShine(0.9f).Linear().Looped(1000, Loop.Yoyo);
    }

    protected override void OnDisable()
    {
        animatorTweener?.Kill();
        shineTweener?.Kill();
        Transform.LocalPosition = home;
    }
}
