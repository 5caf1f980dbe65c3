/*
 * Shape walks the letters and groups neighbours of equal scale and face into runs, which ShapeRun
 * hands to HarfBuzz. FaceFor picks the face, remembering in a cache what Search found. Every glyph
 * keeps the index of its letter, by which TextLayout measures and places it. The result is false
 * when something could not be drawn, and layout goes on with the glyphs there are.
 */
using HarfBuzzSharp;

namespace Virida.Platform;

/// <summary>A shaped glyph, or an inline sprite when it has no face. Lengths are shares of the label's size.</summary>
internal readonly record struct Glyph(Face? Face, ushort Id, int Letter, float Advance, Vector2 Offset);

/// <summary>Finds a face for each letter and shapes letters into glyphs.</summary>
public sealed class Typesetter : Facility
{
    /// <summary>The side of an inline sprite, in ems.</summary>
    internal const float SpriteSize = 1.15f;

    /// <summary>
    /// Holds null as well, so a character that no face has is searched for only once per key.
    /// </summary>
    private readonly Dictionary<(Font Font, int Code, bool Bold, string Language), Face?> chosen = [];
    private readonly HashSet<string> reported = [];
    private HarfBuzzSharp.Buffer? buffer;

    /// <summary>The pictures that the <c>sprite</c> tag numbers.</summary>
    public IReadOnlyList<Sprite> InlineSprites { get; set; } = [];

    public override void Dispose() => buffer?.Dispose();

    /// <returns>Whether every letter could be drawn.</returns>
    internal bool Shape(List<Letter> letters, in TextSetting setting, List<Glyph> glyphs)
    {
        var complete = true;
        glyphs.Clear();
        for (int start = 0, end; start < letters.Count; start = end)
        {
            var letter = letters[start];
            end = start + 1;
            // A sprite number beyond InlineSprites gets no face below either, so it adds no glyph
            // and makes the result false.
            if (letter.IsSprite && letter.Sprite < InlineSprites.Count)
                glyphs.Add(new Glyph(null, (ushort)letter.Sprite, start, SpriteSize * letter.Scale, default));
            else if (FaceFor(letter, setting) is { } face)
            {
                // Marks join the run whatever their own face, since they need their base letter in
                // the same buffer to be placed on it.
                while (end < letters.Count && letters[end].Scale == letter.Scale &&
                    (letters[end].IsMark || FaceFor(letters[end], setting) == face))
                    end++;
                complete &= ShapeRun(letters, start, end, face, setting.Spacing, glyphs);
            }
            else
                complete &= letter.Code == '\n';
        }
        return complete;
    }

    private bool ShapeRun(List<Letter> letters, int start, int end, Face face, float spacing, List<Glyph> glyphs)
    {
        buffer ??= new HarfBuzzSharp.Buffer();
        buffer.ClearContents();
        buffer.ContentType = ContentType.Unicode;
        // The letter's index goes in as the cluster and comes back in infos, which ties each glyph
        // to its letter.
        for (var i = start; i < end; i++)
            buffer.Add(letters[i].Code, i);
        // Set before the guess, which only fills in what is still unset. Fixed Arabic is already
        // in visual order, and shaping it from right to left would turn it round again.
        buffer.Direction = Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        face.Shaper.Shape(buffer);

        // Spacing would tear joined letters apart and move marks off theirs.
        var isSpaced = letters[start].Code is < 0x0600 or >= 0x2000 and < 0xFB00;
        var infos = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        // Turns shaping units into ems: at scale 1.2 an advance of 1024 becomes 0.6.
        var unit = letters[start].Scale / Face.Units;
        var complete = true;
        for (var i = 0; i < infos.Length; i++)
        {
            var advance = places[i].XAdvance * unit + (isSpaced && places[i].XAdvance > 0 ? spacing : 0f);
            var offset = new Vector2(places[i].XOffset, places[i].YOffset) * unit;
            glyphs.Add(new Glyph(face, (ushort)infos[i].Codepoint, (int)infos[i].Cluster, advance, offset));
            // Glyph 0 is what a font gives for a character it lacks.
            complete &= infos[i].Codepoint != 0;
        }
        return complete;
    }

    private Face? FaceFor(Letter letter, in TextSetting setting)
    {
        if (letter.IsSprite || letter.Code == '\n')
            return null;
        // Wide and zero-width spaces take the face of a plain space, so a font without them does
        // not split the run.
        var code = letter.IsSpace ? ' ' : letter.Code;
        var key = (setting.Font, code, Bold: (setting.Style & FontStyles.Bold) != 0, setting.LanguageCode);
        if (!chosen.TryGetValue(key, out var face))
            chosen[key] = face = Search(setting.Font, code, key.Bold, setting.LanguageCode);
        return face;
    }

    private Face? Search(Font font, int code, bool bold, string language)
    {
        // The label's own families come first, then the one for the script, and last whichever
        // face the system offers.
        foreach (var wanted in font.Families.Append(FamilyOfScript(code, language)))
        {
            var family = wanted == Font.Chinese && language == "zh-HK" ? Font.HongKong : wanted;
            var face = Face.Of(family, bold);
            // Add is false for a family already reported, so each is logged once.
            if (face is null && reported.Add(family))
                Log.Warning($"The font \"{family}\" is missing; install the package {Font.PackageOf(family)}.");
            if (face?.Has(code) == true)
                return face;
        }
        return Face.Having(code, bold);
    }

    /// <summary>
    /// The order of the arms matters: Thai lies below 0x2E80 and would otherwise go to Sans, and
    /// joined Arabic lies above it and would go to a CJK family.
    /// </summary>
    private static string FamilyOfScript(int code, string language) => code switch
    {
        >= 0x0600 and <= 0x06FF or >= 0xFB50 and <= 0xFEFC => Font.Arabic,
        >= 0x0E00 and <= 0x0E7F => Font.Thai,
        < 0x2E80 => Font.Sans,
        _ => language switch { "ja" => Font.Japanese, "ko" => Font.Korean, _ => Font.Chinese },
    };
}
