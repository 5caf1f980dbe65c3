namespace Virida.Platform;

/// <summary>Something that is drawn in its object's rectangle, while it is switched on.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Where a slanted band of light lies: it enters on the right below 1 and has left at 0.</summary>
    public float ShineLocation { get; set; }

    public Tween TweenAlpha(float end, float seconds) =>
        Tweens.To(Owner, () => Color.A, value => Color = Color.WithAlpha(value), end, seconds);

    /// <summary>Puts the band of light at 1 and sends it across.</summary>
    public Tween TweenShine(float seconds)
    {
        ShineLocation = 1f;
        return Tweens.To(Owner, () => ShineLocation, value => ShineLocation = value, 0f, seconds);
    }

    /// <param name="size">The rectangle in whole pixels.</param>
    internal abstract void Draw(QuadList quads, Vector2 size);
}
