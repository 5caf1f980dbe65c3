namespace Virida.Platform;

/// <summary>Fades, or closes to presses, everything at and under its object.</summary>
public sealed class CanvasGroup : Component
{
    /// <summary>At 0 the group is not there for presses either.</summary>
    public float Alpha { get; set; } = 1f;

    /// <summary>False leaves the controls in the way of presses, but deaf to them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>False lets presses through.</summary>
    public bool Blocks { get; set; } = true;

    public Tween TweenAlpha(float end, float seconds) =>
        Tweens.To(Owner, () => Alpha, value => Alpha = value, end, seconds);
}
