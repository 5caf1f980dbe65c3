namespace Virida.Game;

/// <summary>Once its tree is seen, sways it to and fro.</summary>
public sealed class TreeAnimator : Component
{
    private const float MostLean = 3f;

    /// <summary>Seconds each way.</summary>
    public float duration = 3f;

    private Vector3 rotation;
    private Tween? treeMoverTween;

    protected override void OnCreate()
    {
        var lean = Chance.Decoration.Spread(MostLean);
        rotation = Transform.Euler + new Vector3(lean, 0f, lean);
    }

    // One sway is enough: the title's trees come round again and again, and their tweens would pile up.
    protected override void OnVisible() => treeMoverTween ??= Transform
        .TweenRotation(Rotations.Euler(rotation), duration).Linear().Looped(Tween.Forever, Loop.Yoyo)
        .OnKill(() => treeMoverTween = null);

    protected override void OnDisable() => treeMoverTween?.Kill();
}
