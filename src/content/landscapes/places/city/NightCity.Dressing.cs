/*
 * Puts buildings, vehicles, lamps, trees and road markings onto the decks and channels that Shape
 * lays out from the same CityPlan. Dress first walks the blocks and hands each to a method chosen
 * by its quarter, then adds what belongs to no single block: streets, river, canal and square. The
 * prop sets are static and built once, so the blocks share a small stock of variants. Blocks draw
 * from one seeded random source in plan order, and the cars on the avenue from another.
 * Coordinates are x across the way and z along it.
 */
namespace Virida.Content;

public sealed partial class NightCity
{
    private static readonly Color Lane = Color.Hex(0xD9D4C2);
    private static readonly Color Lawn = Color.Hex(0x22402C);
    private static readonly Color LampPool = Color.Hex(0x6A5636);

    /// <summary>
    /// Must stay above Houses, Offices and Towers: static initialisers run from top to bottom, and
    /// Buildings reads this array while filling those sets, so further down it would still be null.
    /// </summary>
    private static readonly uint[] Facades = [0x444656, 0x4E4A52, 0x3A4456, 0x54505A, 0x3E4A50, 0x4C4450, 0x464C5E];

    // Low houses of the old town, the offices beside the avenue and the towers of the new town.
    private static readonly Prop[] Houses = Buildings(2, 5, 1.5f, seed: 10);
    private static readonly Prop[] Offices = Buildings(4, 9, 1.6f, seed: 20);
    private static readonly Prop[] Towers = Buildings(9, 14, 1.6f, seed: 30);

    private static readonly Prop[] Cars = Props.Varied(CityProps.Car, 0x8A9098, 0x3C4A66, 0xC8C4BA, 0x5A4650, 0x2E3A30);
    private static readonly Prop[] Sheds = Props.Varied(CityProps.Warehouse, 0x5E6570, 0x6C6660, 0x56605C);
    private static readonly Prop[] Containers = Props.Varied(Props.Container, 0x4A6078, 0x6A7454, 0x8C8478, 0x6E5450);
    /// <summary>
    /// DressSquare picks its lawn trees by index 0 or 1, so at least two colours must remain.
    /// </summary>
    private static readonly Prop[] Trees = Props.Varied(CityProps.Tree, 0x2E5A40, 0x36624A, 0x284E3A);
    /// <summary>
    /// DressRiver and DressCanal name entries 0 and 1 directly, so both must exist.
    /// </summary>
    private static readonly Prop[] Boats = Props.Varied(Props.Trawler, 0x3A4A5E, 0x4E4A44);
    private static readonly Prop Lamp = Props.StreetLamp();
    private static readonly Prop RoofPlant = CityProps.Building(Color.Hex(0x626874), 0.5f, 0.6f, 1, seed: 5);

    protected internal override void Dress(Dressing dressing)
    {
        // Build and DressYard share this source and each draw moves it on, so adding a block or
        // changing its quarter alters the built-up blocks and yards after it. Parks, towers and
        // the plaza draw nothing.
        var random = new RandomSource(11);
        foreach (var block in CityPlan.Blocks)
        {
            switch (block.Kind)
            {
                case Quarter.Park:
                    DressPark(dressing, block);
                    break;
                case Quarter.Yard:
                    DressYard(dressing, block, random);
                    break;
                case Quarter.Tower:
                    DressTower(dressing, block);
                    break;
                case Quarter.Plaza:
                    DressLandmark(dressing, block);
                    break;
                default:
                    Build(dressing, block, random);
                    break;
            }
        }
        DressStreets(dressing);
        DressRiver(dressing);
        DressCanal(dressing);
        DressSquare(dressing);
    }

    /// <summary>
    /// Makes seven variants. The facade index starts at seed % 7 and wraps, so each of the seven
    /// colours is used once: seed 10 runs 3, 4, 5, 6, 0, 1, 2. Both sizes and the number drawn from
    /// lowest and highest come from one sequence in argument order, so swapping the draws changes
    /// the set.
    /// </summary>
    private static Prop[] Buildings(int lowest, int highest, float size, int seed)
    {
        var random = new RandomSource(seed);
        return
        [
            .. Enumerable.Range(0, 7).Select(i => CityProps.Building(Color.Hex(Facades[(i + seed) % Facades.Length]),
                size * random.Range(0.78f, 1f), size * random.Range(0.78f, 1f), random.Range(lowest, highest + 1),
                seed + i)),
        ];
    }

    /// <summary>Fills a block with buildings, a grid of them, each turned a quarter at random.</summary>
    private static void Build(Dressing dressing, CityBlock block, RandomSource random)
    {
        // Takes the whole number of cells nearest to 1.65 a side, then stretches them to fill the
        // block: 5 by 3.3 gives 3 columns of 1.67 and 2 rows of 1.65. The minimum of one prevents
        // a division by zero when a side under 0.82 rounds to nothing.
        var (columns, rows) = (Math.Max(1, (int)MathF.Round(block.Width / 1.65f)),
            Math.Max(1, (int)MathF.Round(block.Depth / 1.65f)));
        var (cellWidth, cellDepth) = (block.Width / columns, block.Depth / rows);
        // The smaller cell side rules, so a building still fits after a quarter turn. A cell of
        // 1.65 gives 1.65 / 1.6 * 0.94 = 0.97, which makes a building of 1.6 about 1.55 and leaves
        // a gap of 0.1. The cap holds the scale at 1.08 for cells of 1.84 and more.
        var scale = MathF.Min(MathF.Min(cellWidth, cellDepth) / 1.6f, 1.15f) * 0.94f;
        var tall = block.Kind == Quarter.NewTown;
        for (var column = 0; column < columns; column++)
        {
            for (var row = 0; row < rows; row++)
            {
                // Offsets are centred on the block: three columns stand at -1, 0 and 1 cells, two
                // at -0.5 and 0.5.
                var at = (block.X + (column - (columns - 1) / 2f) * cellWidth,
                    block.Z + (row - (rows - 1) / 2f) * cellDepth);
                // Outside the new town the cell's own x decides, not the block's, so one block can
                // have offices within 3 of the avenue and houses behind them.
                var set = tall ? random.OneIn(3f) ? Offices : Towers : MathF.Abs(at.Item1) < 3f ? Offices : Houses;
                dressing.Place(random.Pick(set), at, yaw: random.Range(0, 4) * 90f, scale: scale);
            }
        }
    }

    private static void DressPark(Dressing dressing, CityBlock block)
    {
        var inner = block.Plot.Inset(0.12f);
        dressing.Pave(inner, Lawn, 0.5f, 0.5f, 0.12f);
        dressing.Road(Region.Line(0.1f, (block.X, block.Z - block.Depth / 2f), (block.X, block.Z + block.Depth / 2f)),
            Color.Hex(0x8A8272));
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var x = block.X + side * block.Width * 0.28f;
            // The count is cut to a whole number, so a park 5 deep gets 5 trees a side, and the
            // minimum keeps two in a shallow one.
            dressing.Row(Trees, (x, block.Z - block.Depth * 0.38f), (x, block.Z + block.Depth * 0.38f),
                Math.Max(2, (int)(block.Depth / 0.9f)), scale: 1.1f);
        }
        // The path reaches 0.1 to either side of the middle, so 0.18 stands the lamps just beside
        // it.
        dressing.Row([Lamp], (block.X + 0.18f, block.Z - block.Depth * 0.3f),
            (block.X + 0.18f, block.Z + block.Depth * 0.3f), 3, yaw: 0f);
    }

    private static void DressYard(Dressing dressing, CityBlock block, RandomSource random)
    {
        // The sign points away from x 0, which puts the sheds on the outer half and the containers
        // on the half towards the canal. This relies on the block's centre lying off x 0, where
        // the sign would be 0 and both lines would coincide.
        var side = MathF.Sign(block.X);
        dressing.Row(Sheds, (block.X + side * 0.6f, block.Z - block.Depth * 0.32f),
            (block.X + side * 0.6f, block.Z + block.Depth * 0.32f), (int)(block.Depth / 1.7f), yaw: 0f);
        // Tries a place every 0.62 over the middle 80% of the depth: a yard 5 deep covers 4 and
        // has 7 places.
        for (var z = block.Z - block.Depth * 0.4f; z < block.Z + block.Depth * 0.4f; z += 0.62f)
        {
            if (random.OneIn(1.4f))
                dressing.Place(random.Pick(Containers), (block.X - side * 0.9f, z), yaw: 90f);
            if (random.OneIn(2f))
                dressing.Place(random.Pick(Containers), (block.X - side * 0.9f, z), yaw: 90f, lift: 0.2f);
        }
    }

    /// <summary>A tower whose roof carries a gun, with a flickering mast at two of its corners.</summary>
    private static void DressTower(Dressing dressing, CityBlock block)
    {
        // Half sizes drawn in by 0.22 to keep the masts inside the roof's edge. On a roof 4 by 4
        // both are 1.78, and the window strips sit slightly further out, at 1.83.
        var (across, along) = (block.Width / 2f - 0.22f, block.Depth / 2f - 0.22f);
        dressing.Live(CityProps.FlickeringCrown, (block.X + across, block.Z + along), 0.2f);
        dressing.Live(CityProps.FlickeringCrown, (block.X - across, block.Z - along), 0.2f);
        foreach (var end in (ReadOnlySpan<float>)[-1f, 1f])
        {
            dressing.Mark(Region.Box(block.X, block.Z + end * (along + 0.05f), block.Width * 0.7f, 0.06f),
                CityProps.Window, 1f);
            dressing.Mark(Region.Box(block.X + end * (across + 0.05f), block.Z, 0.05f, block.Depth * 0.8f),
                CityProps.PaleWindow, 0.8f);
        }
        // The pad and the roof plant stand depth - 1.59 apart, so 2.41 at the smallest depth let
        // through. Shorter roofs keep just the masts and strips.
        if (block.Depth < 4f)
            return;
        dressing.Place(Props.Pad(0.5f), (block.X, block.Z + along - 0.55f));
        dressing.Place(RoofPlant, (block.X - across * 0.4f, block.Z - along + 0.6f));
        dressing.Place(RoofPlant, (block.X + across * 0.4f, block.Z - along + 0.6f), yaw: 90f);
    }

    /// <summary>Lanes, crossings, lamps with their pools of light, and cars along the kerbs.</summary>
    private static void DressStreets(Dressing dressing)
    {
        var streets = CityPlan.CrossStreets;
        // The last dash falls at 211.2, short of the square's deck, which begins at z 213.
        for (var z = -8f; z < 212f; z += 1.6f)
        {
            if (!IsCanal(z))
                dressing.Mark(Region.Box(0f, z, 0.05f, 0.7f), Lane);
        }
        foreach (var z in streets)
        {
            if (IsCanal(z))
            {
                // Lift counts from the ground, so subtracting the ground height holds the bridge
                // at -3.86 + 0.05 - 0.8 = -4.61 however deep the canal is. The bridge takes the
                // place of this street's stripes and lamps.
                dressing.Place(CityProps.Bridge(3.4f), (0f, z), lift: BlockTop + 0.05f - 0.8f - dressing.Terrain.HeightAt(0f, z));
                continue;
            }
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                for (var stripe = 0; stripe < 4; stripe++)
                    dressing.Mark(Region.Box(side * (0.2f + stripe * 0.2f), z - 0.9f, 0.1f, 0.32f), Lane);
                dressing.Place(Lamp, (side * 0.9f, z + 0.75f), yaw: side * -90f);
                dressing.Mark(Round(side * 0.8f, z + 0.75f, 0.34f), LampPool, 0.5f);
            }
        }
        // A source of its own keeps the cars unchanged when the blocks draw more or fewer numbers.
        var random = new RandomSource(23);
        for (var z = -6f; z < 210f; z += random.Range(1.2f, 3.4f))
        {
            if (IsCanal(z))
                continue;
            var lane = random.OneIn(2f) ? -0.5f : 0.5f;
            dressing.Place(random.Pick(Cars), (lane, z), yaw: lane < 0f ? 180f : 0f);
        }
    }

    private static void DressRiver(Dressing dressing)
    {
        // The avenue and both streets cross the river on bridges; boats lie at the quays.
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(0f, 10.7f), (-3.4f, 7.8f), (3.4f, 13.5f)])
        {
            // The same sum as for the canal bridges, taken at each crossing. The three points
            // follow the river's slant by hand, z rising 5.7 over 6.8 of x, so they must move with
            // CityPlan.River.
            var lift = BlockTop + 0.05f - 0.8f - dressing.Terrain.HeightAt(x, z);
            dressing.Place(CityProps.Bridge(8.6f), (x, z), yaw: 90f, lift: lift);
        }
        // The yaws follow the slant of the crossings: atan2(6.8, 5.7) is 50 degrees, and 230 is
        // the same line the other way round.
        dressing.Place(Boats[0], (-6.2f, 2.6f), yaw: 50f);
        dressing.Place(Boats[1], (6.2f, 19.2f), yaw: 230f);
        dressing.Place(Boats[0], (1.7f, 11.4f), yaw: 48f, scale: 0.8f);
        dressing.Live(CityProps.Searchlight, (6.2f, 27.5f), 0.25f);
    }

    private static void DressCanal(Dressing dressing)
    {
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // Starting 2 past CanalFrom keeps the lamps clear of most of the basin, which is 2.5
            // wide on either side and ends at CanalFrom + 2.1.
            dressing.Row([Lamp], (side * 1.5f, CityPlan.CanalFrom + 2f), (side * 1.5f, CityPlan.CanalTo), 14,
                yaw: side * 90f);
            dressing.Row(Cars, (side * 2.6f, 112f), (side * 2.6f, 118f), 3, yaw: 0f);
        }
        dressing.Place(Boats[1], (-0.4f, 139f), yaw: 5f, scale: 0.75f);
    }

    /// <summary>The broadcast tower in its plaza, ringed by lamps, with searchlights at its corners.</summary>
    private static void DressLandmark(Dressing dressing, CityBlock block)
    {
        // Tower, disc and lamps follow CityPlan.Landmark, but trees and searchlights follow the
        // block, so the two centres must be moved together.
        var (x, z) = CityPlan.Landmark;
        dressing.Mark(Round(x, z, 0.85f), Color.Hex(0x4A4E58));
        dressing.Live(CityProps.BroadcastTower, (x, z), 0.7f, scale: 0.92f);
        for (var i = 0; i < 8; i++)
        {
            // Sine goes to x and cosine to z, so the angle agrees with the yaw: lamp 2 stands at x
            // + 0.8, turned 90 degrees.
            var angle = i * MathF.Tau / 8f;
            dressing.Place(Lamp, (x + 0.8f * MathF.Sin(angle), z + 0.8f * MathF.Cos(angle)), yaw: i * 45f);
        }
        foreach (var end in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var (from, to) = (block.Z + end * 1.3f, block.Z + end * (block.Depth / 2f - 0.3f));
            dressing.Row(Trees, (block.X - 0.5f, from), (block.X - 0.5f, to), 3);
            dressing.Row(Trees, (block.X + 0.5f, from), (block.X + 0.5f, to), 3);
            dressing.Live(CityProps.Searchlight, (block.X, to), 0.25f);
        }
    }

    private static void DressSquare(Dressing dressing)
    {
        // Shares its centre with the 11 by 16 deck that Shape adds, leaving a rim of 0.7 all
        // round.
        dressing.Pave(Region.Box(0f, 221f, 9.6f, 14.6f), Color.Hex(0x5C5A60), 0.8f, 0.8f, 0.1f);
        // Paths cross the square to a fountain, between lawns.
        dressing.Mark(Region.Box(0f, 221f, 0.7f, 14.4f), Color.Hex(0x938A7A));
        dressing.Mark(Region.Box(0f, 221f, 9.4f, 0.7f), Color.Hex(0x938A7A));
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-2f, 216.5f), (2f, 216.5f), (-2f, 225.5f), (2f, 225.5f)])
        {
            dressing.Mark(Region.Box(x, z, 2.4f, 3.8f), Lawn);
            // The lowest bit of the truncated sum picks the tree: 214 and 218 on the near lawns
            // give 0, 223 and 227 on the far ones give 1.
            dressing.Place(Trees[(int)(z + x) & 1], (x, z), scale: 1.2f);
        }
        dressing.Mark(Round(0f, 221f, 1.4f), Color.Hex(0x404A56));
        dressing.Mark(Round(0f, 221f, 1f), Color.Hex(0x8C9AAE), glow: 0.4f);
        dressing.Place(Props.Well(), (0f, 221f), scale: 1.6f);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            dressing.Row(Trees, (side * 4.2f, 214.4f), (side * 4.2f, 227.6f), 7);
            dressing.Row([Lamp], (side * 3.4f, 214f), (side * 3.4f, 228f), 8, yaw: side * 90f);
            // At 6.6 the offices stand outside the deck, whose edge is at 5.5. With the towers at
            // z 232.5 they enclose three sides and leave the approach open.
            dressing.Row(Offices, (side * 6.6f, 208f), (side * 6.6f, 234f), 9, yaw: 0f);
        }
        dressing.Row(Towers, (-5f, 232.5f), (5f, 232.5f), 5, yaw: 0f);
    }

    /// <summary>
    /// The margins take in the basin, which begins 0.9 before CanalFrom, and the banks at the far
    /// end, so dashes, crossings and cars all stop at the same limits.
    /// </summary>
    private static bool IsCanal(float z) => z > CityPlan.CanalFrom - 2.2f && z < CityPlan.CanalTo + 1.6f;

    private static Plot Round(float x, float z, float radius) => Region.Polygon([
        .. Enumerable.Range(0, 10).Select(i => (x + radius * MathF.Sin(i * MathF.Tau / 10f),
            z + radius * MathF.Cos(i * MathF.Tau / 10f))),
    ]);
}
