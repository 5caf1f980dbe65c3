namespace Virida.Platform;

/// <summary>Colours along 0..1.</summary>
public sealed class Gradient(params (float At, Color Color)[] keys)
{
    /// <summary>Evenly spaced colours.</summary>
    public static Gradient Of(params Color[] colors) =>
        new([.. colors.Select((color, i) => (i / MathF.Max(1f, colors.Length - 1), color))]);

    /// <summary>From a colour to nothing.</summary>
    public static Gradient FadeOut(Color color) => Of(color, color.WithAlpha(0f));

    /// <summary>From nothing to a colour and back, each over the given part of the whole.</summary>
    public static Gradient FadeInOut(Color color, float fadeIn = 0.15f, float fadeOut = 0.5f) =>
        new((0f, color.WithAlpha(0f)), (fadeIn, color), (1f - fadeOut, color), (1f, color.WithAlpha(0f)));

    public static implicit operator Gradient(Color color) => Of(color);

    public Color At(float t)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (t < keys[i].At)
                return Color.Lerp(keys[i - 1].Color, keys[i].Color, Maths.InverseLerp(keys[i - 1].At, keys[i].At, t));
        }
        return keys[^1].Color;
    }
}
