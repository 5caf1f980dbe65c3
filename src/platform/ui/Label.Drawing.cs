/*
 * Draws the label's laid-out text as layers added from back to front: shadow, outline, the letters
 * themselves, then the strikethrough and underline rules. DrawLayer handles the first three, and a
 * null effect marks the pass that uses the letters' own colours. Layout positions are in canvas
 * units and become pixels through the list's density.
 */
namespace Virida.Platform;

public sealed partial class Label
{
    internal override void Draw(QuadList quads, Vector2 size)
    {
        if (Text.Length == 0)
            return;
        var laid = Laid;
        // The shadow takes the outline's width too, so it matches the outlined letters.
        if (Effect is { Shadow.A: > 0f })
            DrawLayer(quads, laid, Effect.Shadow, Effect.OutlineWidth, Effect.ShadowBlur, Effect.ShadowDrop);
        if (Effect is { Outline.A: > 0f })
            DrawLayer(quads, laid, Effect.Outline, Effect.OutlineWidth);
        DrawLayer(quads, laid, null);
        if ((Style & FontStyles.Strikethrough) != 0)
            DrawRules(quads, laid, 0.24f);
        if ((Style & FontStyles.Underline) != 0)
            DrawRules(quads, laid, -0.16f);
    }

    private void DrawLayer(
        QuadList quads, TextLayout laid, Color? effect, float outline = 0f, float blur = 0f, float drop = 0f)
    {
        foreach (var glyph in laid.Glyphs)
        {
            // Rounding to eighths of a pixel lets nearly equal sizes share a shape: 20.3 becomes
            // 20.25.
            var size = MathF.Round(glyph.Size * quads.Density * 8f) / 8f;
            var origin = glyph.Position * quads.Density - new Vector2(0f, drop * size);
            if (glyph.Face is null)
            {
                // Inline sprites are drawn once, in the plain pass, and so get neither shadow nor
                // outline.
                if (effect is null)
                    DrawSprite(quads, glyph.Id, origin, size);
                continue;
            }
            var at = new Vector2(MathF.Floor(origin.X), MathF.Round(origin.Y));
            // The fraction lost by flooring x goes into the shape: with four phases, 10.6 would
            // give pixel 10 and phase 2. Blurred glyphs share one phase wherever they fall.
            var phase = blur > 0f ? 1 : (int)((origin.X - at.X) * GlyphShape.Phases);
            var shape = new GlyphShape(
                glyph.Face, glyph.Id, size, (Style & FontStyles.Italic) != 0, phase, outline * size, blur * size);
            // An effect's or glyph's own alpha is multiplied by the label's, so fading the label
            // fades every layer.
            var color = (effect ?? glyph.Color) is { } own ? own.WithAlpha(own.A * Color.A) : Color;
            quads.Add(quads.Atlas.Of(shape), at, color);
        }
    }

    private void DrawSprite(QuadList quads, int number, Vector2 origin, float size)
    {
        var side = MathF.Max(MathF.Round(size * Typesetter.SpriteSize), 1f);
        var patch = quads.Atlas.Of(Host.Current.Use<Typesetter>().InlineSprites[number], new Vector2(side));
        // Centres the sprite 0.35 of the size above the baseline; white keeps its own colours, and
        // only the label's alpha applies.
        quads.Add(
            patch, Vector2.Round(origin + new Vector2(0f, size * 0.35f - side / 2f)), Color.White.WithAlpha(Color.A));
    }

    /// <param name="height">Above the baseline, as a part of the text's size.</param>
    private void DrawRules(QuadList quads, TextLayout laid, float height)
    {
        // At least one whole pixel, so thin rules do not vanish: 40 pixel text gives 2.86, drawn
        // as 3.
        var thickness = MathF.Max(MathF.Round(laid.Size * quads.Density / 14f), 1f);
        foreach (var (left, right, baseline) in laid.Extents)
        {
            var start = Vector2.Round(new Vector2(left, baseline + laid.Size * height) * quads.Density);
            quads.AddPlain(new Box(start, new Vector2(right * quads.Density, start.Y + thickness)), Color);
        }
    }
}
