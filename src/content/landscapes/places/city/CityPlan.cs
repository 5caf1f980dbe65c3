namespace Virida.Content;

/// <summary>What a block of the night city holds.</summary>
internal enum Quarter
{
    OldTown,
    Park,
    Yard,
    NewTown,
    Tower,
    Plaza,
}

/// <summary>A block between streets, its centre and size on the map.</summary>
internal readonly record struct CityBlock(float X, float Z, float Width, float Depth, Quarter Kind)
{
    public Plot Plot => Region.Box(X, Z, Width, Depth);
}

/// <summary>
/// The street plan: an avenue down the middle, a street each side of it, and cross streets that come closer together
/// in the old town than in the new. The river and the canal take their own room.
/// </summary>
internal static class CityPlan
{
    public const float AvenueHalfWidth = 1f;
    public const float StreetWidth = 1.1f;

    public static readonly (float X, float Z)[] River = [(-10f, 2f), (-2f, 9f), (4f, 14f), (10f, 19f)];
    public const float RiverHalfWidth = 2.6f;

    public const float CanalFrom = 98f;
    public const float CanalTo = 143f;
    public const float CanalHalfWidth = 1.25f;

    private static readonly float[] Sides = [-1f, 1f];

    // The columns of blocks right of the avenue; the left mirrors them.
    private static readonly (float X, float Width)[] Columns = [(1.95f, 1.9f), (5.55f, 3.2f)];

    private static readonly float[] RiverStreets = [-10f, -4.5f, 1f, 6f, 11f, 16f, 21f, 26f, 30.5f, 35f];
    private static readonly float[] OldTownStreets =
        [35f, 40.5f, 45.5f, 50.5f, 55.7f, 60.7f, 65.6f, 70.7f, 76f, 81f, 86f, 91.5f, 97f];
    private static readonly float[] CanalStreets = [97f, 109f, 121f, 133f, 146.5f];
    private static readonly float[] NewTownStreets = [146.5f, 152.5f, 161.5f, 170.5f, 179.5f, 188.5f, 194f, 203.5f, 212.5f];

    /// <summary>Where the broadcast tower stands, in a plaza of its own.</summary>
    public static readonly (float X, float Z) Landmark = (-1.95f, 199f);

    // The flickering towers, by the z of their block and their side.
    private static readonly (float Z, float Side)[] TowerBlocks =
        [(63.15f, 1f), (83.5f, -1f), (157f, 1f), (166f, -1f), (175f, 1f), (184f, -1f)];

    public static IReadOnlyList<float> CrossStreets { get; } =
        [.. RiverStreets, .. OldTownStreets.Skip(1), .. CanalStreets.Skip(1), .. NewTownStreets.Skip(1)];

    public static IReadOnlyList<CityBlock> Blocks { get; } = [.. Lay()];

    private static IEnumerable<CityBlock> Lay()
    {
        var random = new RandomSource(17);
        (float[] Streets, Quarter Kind)[] quarters =
        [
            (RiverStreets, Quarter.OldTown), (OldTownStreets, Quarter.OldTown), (CanalStreets, Quarter.Yard),
            (NewTownStreets, Quarter.NewTown),
        ];
        foreach (var (streets, quarter) in quarters)
        {
            for (var row = 0; row + 1 < streets.Length; row++)
            {
                var (z, depth) = ((streets[row] + streets[row + 1]) / 2f, streets[row + 1] - streets[row] - StreetWidth);
                foreach (var side in Sides)
                {
                    foreach (var (x, width) in Columns)
                    {
                        var block = new CityBlock(side * x, z, width, depth, quarter);
                        if (IsWet(block) || (quarter == Quarter.Yard && x < 3f))
                            continue;
                        if (Array.Exists(TowerBlocks, tower => MathF.Abs(tower.Z - z) < 0.5f && tower.Side == side) &&
                            x < 3f)
                            block = block with { Kind = Quarter.Tower };
                        else if (MathF.Abs(block.X - Landmark.X) < block.Width / 2f &&
                                 MathF.Abs(block.Z - Landmark.Z) < block.Depth / 2f)
                            block = block with { Kind = Quarter.Plaza };
                        else if (quarter == Quarter.OldTown && random.OneIn(8f))
                            block = block with { Kind = Quarter.Park };
                        yield return block;
                    }
                }
            }
        }
    }

    private static bool IsWet(CityBlock block)
    {
        var (across, along) = (block.Width / 2f, block.Depth / 2f);
        ReadOnlySpan<Vector2> corners =
        [
            new(block.X - across, block.Z - along), new(block.X + across, block.Z - along),
            new(block.X - across, block.Z + along), new(block.X + across, block.Z + along), new(block.X, block.Z),
        ];
        foreach (var corner in corners)
        {
            for (var i = 0; i + 1 < River.Length; i++)
            {
                var (from, to) = (new Vector2(River[i].X, River[i].Z), new Vector2(River[i + 1].X, River[i + 1].Z));
                var t = Math.Clamp(Vector2.Dot(corner - from, to - from) / (to - from).LengthSquared(), 0f, 1f);
                if (Vector2.Distance(corner, Vector2.Lerp(from, to, t)) < RiverHalfWidth + 0.8f)
                    return true;
            }
        }
        return false;
    }
}
