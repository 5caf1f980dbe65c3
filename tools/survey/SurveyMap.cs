/*
 * Photographs the landscape strip by strip with the scene's own camera, hung far overhead with a
 * narrow view, and pastes the strips side by side into one bitmap that the caller must dispose of.
 * Draw fits the display so that one unit on the ground is 28 pixels, and DrawGrid relies on the
 * same scale to place its lines. The display, camera, shadows and fog stay changed afterwards, so
 * other pictures have to be taken first.
 */
using SkiaSharp;

namespace Virida.Tools;

/// <summary>The open scene's landscape from straight above, in strips from left to right, under a grid.</summary>
internal static class SurveyMap
{
    private const int PixelsPerUnit = 28;
    private const int StripLength = 44;
    private const int StripWidth = (int)Landscape.HalfWidth * 2 * PixelsPerUnit;
    private const int StripHeight = StripLength * PixelsPerUnit;
    private const int Gutter = 8;

    // From this far up, there is too little perspective to matter.
    private const float Altitude = 300f;
    /// <summary>
    /// The camera hangs 300 above this, at y 296. Its near and far planes, 294 and 304 away, keep
    /// only what lies between y 2 and y -8.
    /// </summary>
    private const float GroundLevel = -4f;

    // Enemies must stand between these lines.
    private const float Lane = 2.8f;

    public static SKBitmap Draw(Landscape landscape, PictureTaker taker)
    {
        var camera = Camera.Main!;
        Screen.Display.Fit(StripWidth, StripHeight);
        (camera.Near, camera.Far) = (Altitude - 6f, Altitude + 4f);
        // Makes the strip's 44 units just fill the picture's height at ground level: 2 * atan(22 /
        // 300) is about 8.4 degrees.
        camera.FieldOfView = 2f * MathF.Atan(StripLength / 2f / Altitude) * Maths.RadiansToDegrees;
        Graphics.Pipeline.Shadows = ShadowQuality.Off;
        Scenes.FindComponent<Fog>()?.Owner.SetActive(false);

        var strips = (int)MathF.Ceiling((Landscape.Behind + landscape.Length + Landscape.Ahead) / StripLength);
        var map = new SKBitmap(strips * (StripWidth + Gutter), StripHeight);
        using var canvas = new SKCanvas(map);
        canvas.Clear(SKColors.Black);
        for (var strip = 0; strip < strips; strip++)
        {
            // The z of the strip's bottom edge; the first strip begins Landscape.Behind units
            // before zero.
            var start = strip * StripLength - Landscape.Behind;
            camera.Transform.Place(
                new Vector3(0f, GroundLevel + Altitude, start + StripLength / 2f), Rotations.Euler(90f, 0f, 0f));
            Host.Current.Step();
            using var picture = taker.Take();
            canvas.DrawBitmap(picture, 0f, 0f, SKSamplingOptions.Default);
            DrawGrid(canvas, start);
            // The shifts add up, so each strip and its grid can be drawn as if the strip began at
            // x 0.
            canvas.Translate(StripWidth + Gutter, 0f);
        }
        return map;
    }

    public static void Write(SKCanvas canvas, string text, float x, float y)
    {
        using var font = new SKFont(SKTypeface.Default, 14f);
        using var halo = new SKPaint { Color = SKColors.Black, IsStroke = true, StrokeWidth = 3f, IsAntialias = true };
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        // The halo goes first, or its stroke would cover the edges of the ink.
        canvas.DrawText(text, x, y, SKTextAlign.Left, font, halo);
        canvas.DrawText(text, x, y, SKTextAlign.Left, font, ink);
    }

    private static void DrawGrid(SKCanvas canvas, float start)
    {
        using var grid = new SKPaint { Color = SKColors.White.WithAlpha(60) };
        using var lane = new SKPaint { Color = SKColors.Red.WithAlpha(170) };
        for (var x = -6; x <= 6; x += 2)
        {
            canvas.DrawLine(Column(x), 0f, Column(x), StripHeight, grid);
            Write(canvas, $"{x}", Column(x) - 5f, 14f);
        }
        for (var along = 0; along < StripLength; along += 2)
        {
            // Rows count downwards while z grows upwards: along 0 is row 1232, the bottom edge,
            // and along 2 is row 1176.
            var row = StripHeight - along * PixelsPerUnit;
            canvas.DrawLine(0f, row, StripWidth, row, grid);
            Write(canvas, $"{start + along}", 2f, row - 2f);
        }
        canvas.DrawLine(Column(-Lane), 0f, Column(-Lane), StripHeight, lane);
        canvas.DrawLine(Column(Lane), 0f, Column(Lane), StripHeight, lane);

        static float Column(float x) => (x + Landscape.HalfWidth) * PixelsPerUnit;
    }
}
