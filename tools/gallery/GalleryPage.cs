/*
 * Lays exhibits out in a grid as the main camera sees it, so that camera must exist before Build
 * runs.
 */
namespace Virida.Tools;

/// <summary>One picture of the gallery: rows of exhibits at one height, drawn after some seconds.</summary>
internal sealed record GalleryPage(string Name, float Height, params Exhibit[][] Rows)
{
    public const float UsualSeconds = 2f;

    public float Seconds { get; init; } = UsualSeconds;

    public float GroundHeight => MathF.Min(Height, -3f);

    public void Build()
    {
        for (var row = 0; row < Rows.Length; row++)
        {
            for (var column = 0; column < Rows[row].Length; column++)
            {
                // The centre of the cell in fractions of the screen, with the first row on top:
                // row 0 of 2 and column 0 of 4 give (0.125, 0.75).
                var spot = new Vector2((column + 0.5f) / Rows[row].Length, 1f - (row + 0.5f) / Rows.Length);
                var sight = Camera.Main!.ScreenPointToRay(spot * Screen.Size);
                // Follows the line of sight to the plane at Height, which keeps the grid even in
                // the picture despite perspective. The camera must be tilted, since a level ray
                // never meets that plane.
                var position = sight.Origin + sight.Direction * ((Height - sight.Origin.Y) / sight.Direction.Y);
                Rows[row][column](new SceneObject("Exhibit") { Position = position });
            }
        }
    }
}
