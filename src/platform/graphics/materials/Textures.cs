namespace Virida.Platform;

/// <summary>Textures that many things need.</summary>
public static class Textures
{
    public static Texture White { get; } = Texture.Paint(1, 1, (_, _) => Color.White);

    /// <summary>
    /// As an emission map, hands the mesh's own glow to the material: the glowing faces shine, tinted by the emission
    /// colour, only while the emission keyword is on.
    /// </summary>
    public static Texture GlowMask { get; } = Texture.Paint(1, 1, (_, _) => Color.White);

    /// <summary>White, fading from the middle to nothing at the edge.</summary>
    public static Texture SoftDot { get; } = Round(r => Color.White.WithAlpha(Maths.SmoothStep(1f, 0f, r)));

    /// <summary>
    /// A shot that reads on any ground: white core, coloured body, dark rim at 0.72 of the width, halo.
    /// </summary>
    public static Texture Orb(Color color, Func<Vector2, float>? distance = null) => Round(r =>
    {
        var body = Color.Lerp(color, Color.White, Maths.SmoothStep(0.42f, 0.26f, r));
        var rimmed = Color.Lerp(body, color.Shaded(0.2f), Maths.SmoothStep(0.55f, 0.63f, r));
        var halo = color.WithAlpha(0.42f * Maths.SmoothStep(1f, 0.62f, r));
        return Color.Lerp(rimmed, halo, Maths.SmoothStep(0.69f, 0.76f, r));
    }, distance);

    /// <summary>Paints by the distance from the middle, which is 1 at the middle of an edge.</summary>
    /// <param name="distance">Another measure of it over ±1, which gives another outline than a circle.</param>
    public static Texture Round(Func<float, Color> paint, Func<Vector2, float>? distance = null)
    {
        distance ??= point => point.Length();
        return Texture.Paint(64, 64, (u, v) => paint(distance(new Vector2(u, v) * 2f - Vector2.One)), repeats: false);
    }
}
