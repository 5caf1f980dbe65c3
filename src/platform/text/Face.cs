using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Virida.Platform;

/// <summary>One installed font file, opened once for shaping and for drawing.</summary>
internal sealed class Face
{
    /// <summary>Shaping units to the em.</summary>
    public const int Units = 2048;

    private static readonly ConcurrentDictionary<(string Family, bool Bold), Face?> Opened = [];

    private Face(SKTypeface typeface, SKStreamAsset file, int index)
    {
        Typeface = typeface;
        using var blob = file.ToHarfBuzzBlob();
        using var face = new HarfBuzzSharp.Face(blob, index);
        Shaper = new HarfBuzzSharp.Font(face);
        Shaper.SetScale(Units, Units);
        Shaper.SetFunctionsOpenType();
    }

    public SKTypeface Typeface { get; }

    public HarfBuzzSharp.Font Shaper { get; }

    /// <summary>The face of a family, or null when it is not installed.</summary>
    public static Face? Of(string family, bool bold) => Opened.GetOrAdd((family, bold), static key =>
    {
        var typeface = SKFontManager.Default.MatchFamily(key.Family, key.Bold ? SKFontStyle.Bold : SKFontStyle.Normal);
        return typeface?.FamilyName == key.Family && typeface.OpenStream(out var index) is { } file
            ? new Face(typeface, file, index)
            : null;
    });

    /// <summary>Whichever installed face has the character.</summary>
    public static Face? Having(int code, bool bold) =>
        SKFontManager.Default.MatchCharacter(code) is { } typeface ? Of(typeface.FamilyName, bold) : null;

    // A font may list a letter and draw nothing for it, as Play does with the Greek final sigma.
    public bool Has(int code) => Shaper.TryGetNominalGlyph(code, out var glyph) &&
        (!Rune.IsLetter(new Rune(code)) || Shaper.TryGetGlyphExtents(glyph, out var ink) && ink.Width != 0);
}
