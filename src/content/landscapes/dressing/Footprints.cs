/*
 * Files each print under every whole-number row of z that it or its shade can touch, so that a
 * query reads a single row. Dressing fills it while placing props, before Scenery hands it to the
 * parallel meshing.
 */
namespace Virida.Content;

/// <summary>The ground that props have taken, and the shade that they leave on it.</summary>
internal sealed class Footprints
{
    private const float ShadeReach = 0.45f;

    private readonly Dictionary<int, List<(Vector2 Centre, float Radius, float Shade)>> byRow = [];

    public void Add(Vector2 centre, float radius, float shade)
    {
        // A print at z = 3.2 with radius 0.5 spans 2.25 to 4.15 and goes into rows 2, 3 and 4.
        for (var row = Row(centre.Y - radius - ShadeReach); row <= Row(centre.Y + radius + ShadeReach); row++)
        {
            if (!byRow.TryGetValue(row, out var prints))
                byRow[row] = prints = [];
            prints.Add((centre, radius, shade));
        }
    }

    public bool IsFree(Vector2 centre, float radius)
    {
        if (!byRow.TryGetValue(Row(centre.Y), out var prints))
            return true;
        foreach (var print in prints)
        {
            if (Vector2.Distance(print.Centre, centre) < print.Radius + radius)
                return false;
        }
        return true;
    }

    /// <summary>
    /// Shades multiply where prints overlap, and the floor of 0.58 keeps crowded ground from going
    /// black.
    /// </summary>
    public float LightAt(Vector2 point)
    {
        var light = 1f;
        if (!byRow.TryGetValue(Row(point.Y), out var prints))
            return light;
        foreach (var (centre, radius, shade) in prints)
            light *= 1f - shade * Maths.SmoothStep(radius + ShadeReach, radius * 0.5f, Vector2.Distance(centre, point));
        return MathF.Max(light, 0.58f);
    }

    private static int Row(float z) => (int)MathF.Floor(z);
}
