namespace Virida.Content;

/// <summary>A corner of the ground's mesh before it is given a height.</summary>
/// <param name="Light">1 in the open, less in the shade of props.</param>
internal readonly record struct GroundPoint(Vector2 Position, float Elevation, float Light)
{
    /// <summary>
    /// Where an edge meets a contour. Both triangles of the edge get exactly the same point, and an end that lies on
    /// the contour is that end itself.
    /// </summary>
    public static GroundPoint Crossing(GroundPoint a, GroundPoint b, float contour)
    {
        if (a.Elevation > b.Elevation)
            (a, b) = (b, a);
        if (a.Elevation == contour || b.Elevation == contour)
            return a.Elevation == contour ? a : b;
        var t = (contour - a.Elevation) / (b.Elevation - a.Elevation);
        return new GroundPoint(Vector2.Lerp(a.Position, b.Position, t), contour, float.Lerp(a.Light, b.Light, t));
    }
}
