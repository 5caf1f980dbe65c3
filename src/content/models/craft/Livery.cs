using static Virida.Content.Palette;

namespace Virida.Content;

/// <summary>The planes' colour schemes. Each is a strip of swatches, so one mesh wears them all.</summary>
public static class Livery
{
    internal static readonly Vector2 Main = new(3f / 8f, 0.5f);
    internal static readonly Vector2 Trim = new(5f / 8f, 0.5f);
    internal static readonly Vector2 Frame = new(7f / 8f, 0.5f);

    private static readonly Texture[] Schemes =
    [
        Scheme(main: Color.Hex(0xF5331F), trim: Chrome, frame: Color.Hex(0x2A2D39)),
        Scheme(main: Color.Hex(0xFF7D1A), trim: Color.Hex(0xFFE9C4), frame: Color.Hex(0x33282A)),
        Scheme(main: Color.Hex(0xC4BEBC), trim: Color.Hex(0xFF4420), frame: Color.Hex(0xB01E1A)),
        Scheme(main: Color.Hex(0xFFB21E), trim: Red, frame: Soot),
    ];

    public static int Count => Schemes.Length;

    /// <summary>A new material in scheme <paramref name="number"/>, counted from 1.</summary>
    public static Material Material(int number = 1)
    {
        var material = Finishes.Armour();
        material.MainTexture = Schemes[number - 1];
        return material;
    }

    public static Material[] Materials() => [.. Enumerable.Range(1, Count).Select(Material)];

    // Faces with paint of their own read the first swatch, which is white.
    private static Texture Scheme(Color main, Color trim, Color frame)
    {
        Color[] swatches = [Color.White, main, trim, frame];
        return Texture.Paint(16, 1, (u, _) => swatches[(int)(u * swatches.Length)], repeats: false);
    }
}
