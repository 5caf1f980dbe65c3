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
    private const int BlockRows = RowsPerChunk / 2;

    // How far a point of an even block may stray from the paint that its corners spread over it.
    private const float Evenness = 0.02f;

    // The surf's crests reach out to about five and a half of its widths, and the bumps of the waves stir them.
    private const float OpenFoamWidths = 6f;

    // How near a contour a corner is moved onto it: a few pixels across where the land rises at its ordinary pace.
    private const float Snap = 0.06f;

    private readonly Landscape landscape = terrain.Landscape;
    private readonly Strata strata = terrain.Landscape.Strata;

    public void Add(float fromZ)
    {
        var firstRow = (int)MathF.Round(fromZ / Cell);
        var rows = new GroundPoint[RowsPerChunk + 1][];
        for (var row = 0; row <= RowsPerChunk; row++)
            rows[row] = Row(firstRow + row);
        var merged = new bool[BlockRows, Columns / 2];
        for (var row = 0; row < BlockRows; row++)
        {
            for (var column = 0; column < Columns / 2; column++)
                merged[row, column] = IsEven(rows, row * 2, column * 2);
        }

        for (var row = 0; row < RowsPerChunk; row++)
        {
            var (near, far) = (rows[row], rows[row + 1]);
            for (var column = 0; column < Columns; column++)
            {
                if (row < BlockRows * 2 && merged[row / 2, column / 2])
                {
                    if (row % 2 == 0 && column % 2 == 0)
                        AddBlock(rows, merged, row / 2, column / 2);
                    continue;
                }
                var (a, b, c, d) = (near[column], far[column], far[column + 1], near[column + 1]);
                if (IsUnderDeck(a))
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
        }
    }

    private bool IsUnderDeck(GroundPoint corner) =>
        terrain.DeckAt(corner.Position)?.Plot.Depth(corner.Position) > Cell * 2.5f;

    /// <summary>
    /// Whether a block of two by two cells lies on one level stratum, or deep in the liquid, and is painted so evenly
    /// that its four corners draw it as well as its nine points do.
    /// </summary>
    private bool IsEven(GroundPoint[][] rows, int row, int column)
    {
        if (landscape.Liquid is { } fill && rows[row][column].Elevation < 0f)
            return IsOpen(fill, rows, row, column);
        var index = strata.IndexAt(rows[row][column].Elevation);
        if (index == 0 || strata[index].Height != strata[index - 1].Height)
            return false;
        for (var i = 0; i <= 2; i++)
        {
            for (var j = 0; j <= 2; j++)
            {
                var point = rows[row + i][column + j];
                if (point.Elevation <= strata.Start(index) ||
                    (index < strata.Count - 1 && point.Elevation >= strata[index].To) ||
                    (i < 2 && j < 2 && IsUnderDeck(point)))
                    return false;
            }
        }

        var block = new Facet(landscape, [At(0, 0), At(2, 0), At(2, 2)]);
        var (nearLeft, nearRight, farLeft, farRight) = (block.PaintAt(index, At(0, 0)), block.PaintAt(index, At(0, 2)),
            block.PaintAt(index, At(2, 0)), block.PaintAt(index, At(2, 2)));
        for (var i = 0; i < 2; i++)
        {
            for (var j = 0; j < 2; j++)
            {
                // The cell's two facets, cut as it would be on its own.
                Span<(int Row, int Column)> corners = [(i, j), (i + 1, j), (i + 1, j + 1), (i, j + 1)];
                if (Vector2.DistanceSquared(At(i, j).Position, At(i + 1, j + 1).Position) >
                    Vector2.DistanceSquared(At(i + 1, j).Position, At(i, j + 1).Position))
                    corners = [corners[1], corners[2], corners[3], corners[0]];
                if (!IsLike(corners[0], corners[1], corners[2]) || !IsLike(corners[0], corners[2], corners[3]))
                    return false;
            }
        }
        return true;

        GroundPoint At(int i, int j) => rows[row + i][column + j];

        bool IsLike((int Row, int Column) a, (int Row, int Column) b, (int Row, int Column) c)
        {
            var facet = new Facet(landscape, [At(a.Row, a.Column), At(b.Row, b.Column), At(c.Row, c.Column)]);
            return Matches(facet, a) && Matches(facet, b) && Matches(facet, c);
        }

        bool Matches(in Facet facet, (int Row, int Column) corner)
        {
            var (along, across) = (corner.Row / 2f, corner.Column / 2f);
            var even = Color.Lerp(Color.Lerp(nearLeft, nearRight, across), Color.Lerp(farLeft, farRight, across), along);
            return IsEven(facet.PaintAt(index, At(corner.Row, corner.Column)), even);
        }
    }

    /// <summary>
    /// Whether a block of two by two cells lies out in the liquid, beyond the last crest of the surf, where its tint is
    /// even.
    /// </summary>
    private bool IsOpen(Liquid fill, GroundPoint[][] rows, int row, int column)
    {
        var (nearLeft, nearRight, farLeft, farRight) = (Tint(At(0, 0)), Tint(At(0, 2)), Tint(At(2, 0)), Tint(At(2, 2)));
        for (var i = 0; i <= 2; i++)
        {
            for (var j = 0; j <= 2; j++)
            {
                var point = At(i, j);
                var even = Color.Lerp(Color.Lerp(nearLeft, nearRight, j / 2f), Color.Lerp(farLeft, farRight, j / 2f),
                    i / 2f);
                if (-point.Elevation < fill.Style.FoamWidth * OpenFoamWidths || !IsEven(Tint(point), even) ||
                    (i < 2 && j < 2 && IsUnderDeck(point)))
                    return false;
            }
        }
        return true;

        GroundPoint At(int i, int j) => rows[row + i][column + j];

        Color Tint(GroundPoint point) => fill.TintAt(point.Position, -point.Elevation).Shaded(point.Light);
    }

    private static bool IsEven(Color paint, Color even) => MathF.Abs(paint.R - even.R) < Evenness &&
        MathF.Abs(paint.G - even.G) < Evenness && MathF.Abs(paint.B - even.B) < Evenness;

    /// <summary>
    /// Draws a block of cells that <see cref="IsEven"/> found even. The midpoints of its sides stay where a neighbour
    /// is drawn cell by cell, so that the land has no gap.
    /// </summary>
    private void AddBlock(GroundPoint[][] rows, bool[,] merged, int blockRow, int blockColumn)
    {
        var (row, column) = (blockRow * 2, blockColumn * 2);
        Span<GroundPoint> outline = stackalloc GroundPoint[8];
        var count = 0;
        outline[count++] = At(0, 0);
        if (!IsMerged(blockRow, blockColumn - 1))
            outline[count++] = At(1, 0);
        outline[count++] = At(2, 0);
        if (!IsMerged(blockRow + 1, blockColumn))
            outline[count++] = At(2, 1);
        outline[count++] = At(2, 2);
        if (!IsMerged(blockRow, blockColumn + 1))
            outline[count++] = At(1, 2);
        outline[count++] = At(0, 2);
        if (!IsMerged(blockRow - 1, blockColumn))
            outline[count++] = At(0, 1);
        outline = outline[..count];

        var index = strata.IndexAt(At(1, 1).Elevation);
        var facet = new Facet(landscape, [At(0, 0), At(2, 0), At(2, 2)]);
        var fill = At(1, 1).Elevation < 0f ? landscape.Liquid : null;

        // The midpoints that stay may bend the outline inwards, so it is cut into ears.
        while (outline.Length > 3)
        {
            var ear = 0;
            while (ear < outline.Length && !IsEar(outline, ear))
                ear++;
            if (ear == outline.Length)
            {
                for (var i = 0; i < outline.Length; i++)
                    Draw([At(1, 1), outline[i], outline[(i + 1) % outline.Length]]);
                return;
            }
            var (before, after) = ((ear + outline.Length - 1) % outline.Length, (ear + 1) % outline.Length);
            Draw([outline[before], outline[ear], outline[after]]);
            for (var i = ear; i < outline.Length - 1; i++)
                outline[i] = outline[i + 1];
            outline = outline[..^1];
        }
        Draw(outline);

        GroundPoint At(int i, int j) => rows[row + i][column + j];

        void Draw(ReadOnlySpan<GroundPoint> piece)
        {
            if (fill is null)
                facet.Add(land, index, piece);
            else
                AddLiquid(fill, piece);
        }

        bool IsMerged(int r, int c) => r >= 0 && r < BlockRows && c >= 0 && c < Columns / 2 && merged[r, c];
    }

    /// <summary>
    /// Whether the corner of an outline that runs clockwise seen from above can be cut off: it turns the outline's way,
    /// and no other corner lies in the triangle that it makes with its neighbours.
    /// </summary>
    private static bool IsEar(ReadOnlySpan<GroundPoint> outline, int corner)
    {
        var count = outline.Length;
        var (a, b, c) = (outline[(corner + count - 1) % count].Position, outline[corner].Position,
            outline[(corner + 1) % count].Position);
        if (Turn(a, b, c) >= 0f)
            return false;
        for (var i = 0; i < count; i++)
        {
            var point = outline[i].Position;
            if (point != a && point != b && point != c && Turn(a, b, point) <= 0f && Turn(b, c, point) <= 0f &&
                Turn(c, a, point) <= 0f)
                return false;
        }
        return true;
    }

    /// <summary>Negative where the way from a through b to c bends clockwise, seen from above.</summary>
    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - b.Y) - (b.Y - a.Y) * (c.X - b.X);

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
