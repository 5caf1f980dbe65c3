namespace Virida.Content;

/// <summary>
/// Meshes the land and the liquid of one chunk. The triangles of a jittered grid are cut along the contours
/// between strata, so shores and cliffs have clean edges however coarse the grid is. A corner that lies just off a
/// contour is moved onto it, so that the cut leaves no sliver at that corner for the rasteriser to set up.
/// </summary>
internal sealed class GroundMesher(Terrain terrain, Footprints footprints, List<Vertex> land, List<Vertex> liquid)
{
    private const int RowsPerChunk = 5;
    private const float Cell = Scenery.ChunkDepth / RowsPerChunk;
    private const int Columns = (int)(Landscape.HalfWidth * 2f / Cell + 0.5f);
    private const float Jitter = 0.55f;

    // How near a contour a corner is moved onto it: a few pixels across where the land rises at its ordinary pace.
    private const float Snap = 0.06f;

    private readonly Landscape landscape = terrain.Landscape;
    private readonly Strata strata = terrain.Landscape.Strata;

    public void Add(float fromZ)
    {
        var firstRow = (int)MathF.Round(fromZ / Cell);
        var near = Row(firstRow);
        for (var row = firstRow; row < firstRow + RowsPerChunk; row++)
        {
            var far = Row(row + 1);
            for (var column = 0; column < Columns; column++)
            {
                var (a, b, c, d) = (near[column], far[column], far[column + 1], near[column + 1]);
                if (terrain.DeckAt(a.Position)?.Plot.Depth(a.Position) > Cell * 2.5f)
                    continue;

                // The diagonal that leaves the fewer pieces, or of two that leave as many, the shorter.
                var (along, across) = (Cut([a, b, c], false) + Cut([a, c, d], false),
                    Cut([b, c, d], false) + Cut([b, d, a], false));
                var isLonger =
                    Vector2.DistanceSquared(a.Position, c.Position) > Vector2.DistanceSquared(b.Position, d.Position);
                if (across < along || (across == along && isLonger))
                    (a, b, c, d) = (b, c, d, a);
                Cut([a, b, c], true);
                Cut([a, c, d], true);
            }
            near = far;
        }
    }

    private GroundPoint[] Row(int row)
    {
        var points = new GroundPoint[Columns + 1];
        for (var column = 0; column <= Columns; column++)
        {
            // The first and last rows are straight, so that a landscape can follow itself without a gap.
            var jitter = row * Cell <= 0.01f - Landscape.Behind || row * Cell >= Scenery.EndOf(landscape) - 0.01f
                ? Vector2.Zero
                : new Vector2(Noise.Hash(column, row, 1) - 0.5f, Noise.Hash(column, row, 2) - 0.5f) * Jitter;
            var position = (new Vector2(column - Columns / 2, row) + jitter) * Cell;
            points[column] = new GroundPoint(
                position, OntoContour(terrain.ElevationAt(position)), footprints.LightAt(position));
        }
        return points;
    }

    private float OntoContour(float elevation)
    {
        var index = strata.IndexAt(elevation);
        var (below, above) = (strata.Start(index), strata[index].To);
        return MathF.Abs(elevation - below) < Snap ? below
            : above - elevation < Snap && index < strata.Count - 1 ? above
            : elevation;
    }

    /// <summary>Cuts a triangle of the grid along the contours, and draws the pieces if asked.</summary>
    /// <returns>How many faces the pieces take.</returns>
    private int Cut(ReadOnlySpan<GroundPoint> triangle, bool draw)
    {
        var (a, b, c) = (triangle[0].Elevation, triangle[1].Elevation, triangle[2].Elevation);
        var (lowest, highest) = (MathF.Min(a, MathF.Min(b, c)), MathF.Max(a, MathF.Max(b, c)));
        Span<GroundPoint> piece = stackalloc GroundPoint[9];
        var faces = 0;
        if (landscape.Liquid is { } fill)
        {
            if (lowest < 0f)
            {
                var wet = Between(triangle, float.MinValue, 0f, piece);
                faces += Math.Max(wet.Length - 2, 0);
                if (draw)
                    AddLiquid(fill, wet);
            }
            // A triangle that lies on the shore itself is dry land.
            if (highest < 0f)
                return faces;
        }

        var facet = draw ? new Facet(landscape, triangle) : default;
        for (var index = strata.IndexAt(lowest); index <= strata.IndexAt(highest); index++)
        {
            var low = index == 0 && landscape.Liquid is null ? float.MinValue : strata.Start(index);
            var high = index == strata.Count - 1 ? float.MaxValue : strata[index].To;
            var outline = Between(triangle, low, high, piece);
            faces += Math.Max(outline.Length - 2, 0);
            if (draw)
                facet.Add(land, index, outline);
        }
        return faces;
    }

    /// <summary>
    /// The outline of the part of a triangle that lies between two contours. A corner on a contour is met again where
    /// its edges cross it, and is kept once; an outline of fewer than three points is empty.
    /// </summary>
    private static Span<GroundPoint> Between(
        ReadOnlySpan<GroundPoint> triangle, float low, float high, Span<GroundPoint> piece)
    {
        var count = 0;
        for (var i = 0; i < 3; i++)
        {
            var (from, to) = (triangle[i], triangle[(i + 1) % 3]);
            if (from.Elevation >= low && from.Elevation < high)
                count = Append(piece, count, from);
            foreach (var contour in from.Elevation < to.Elevation ? [low, high] : (ReadOnlySpan<float>)[high, low])
            {
                if (from.Elevation < contour != to.Elevation < contour)
                    count = Append(piece, count, GroundPoint.Crossing(from, to, contour));
            }
        }
        if (count > 1 && piece[count - 1].Position == piece[0].Position)
            count--;
        return piece[..(count < 3 ? 0 : count)];
    }

    private static int Append(Span<GroundPoint> piece, int count, GroundPoint point)
    {
        if (count > 0 && piece[count - 1].Position == point.Position)
            return count;
        piece[count] = point;
        return count + 1;
    }

    private void AddLiquid(Liquid fill, ReadOnlySpan<GroundPoint> outline)
    {
        for (var i = 2; i < outline.Length; i++)
        {
            foreach (var (at, elevation, light) in (ReadOnlySpan<GroundPoint>)[outline[0], outline[i - 1], outline[i]])
            {
                var tint = fill.TintAt(at, -elevation).Shaded(light);
                var position = new Vector3(at.X, strata.Floor, at.Y);
                liquid.Add(new Vertex(position, Vector3.UnitY, tint, fill.Glow, new Vector2(-elevation, 0f)));
            }
        }
    }
}
