namespace Virida.Content;

/// <summary>What lies below elevation 0: sea, river, bog or lava.</summary>
/// <param name="Shore">The tint at the very edge.</param>
/// <param name="Shallow">The tint a little way out.</param>
/// <param name="Deep">The tint from <see cref="DeepAt"/> on.</param>
public sealed record Liquid(Color Shore, Color Shallow, Color Deep)
{
    public float DeepAt { get; init; } = 2.6f;

    public WaterStyle Style { get; init; } = WaterStyle.Sea;

    /// <summary>Weed, coral or crust that mottles the shallows. Its alpha is its strength.</summary>
    public Color Bed { get; init; } = Color.Clear;

    public float Glow { get; init; }

    public Color TintAt(Vector2 point, float depth)
    {
        var t = depth / DeepAt;
        var tint = Color.Lerp(
            Color.Lerp(Shore, Shallow, Maths.SmoothStep(0f, 0.3f, t)), Deep, Maths.SmoothStep(0.15f, 1f, t));
        var shallows = Maths.SmoothStep(0.08f, 0.22f, t) * Maths.SmoothStep(0.65f, 0.35f, t);
        var mottle = Maths.SmoothStep(0.53f, 0.62f, Noise.Layered(point.X * 0.9f, point.Y * 0.9f, 2, seed: 71));
        return Color.Lerp(tint, Bed.WithAlpha(1f), Bed.A * shallows * mottle);
    }
}
