namespace Virida.Content;

public sealed partial class NightCity
{
    private static readonly Color Lane = Color.Hex(0xD9D4C2);
    private static readonly Color Verge = Color.Hex(0x2C3A34);

    private static readonly uint[] Facades = [0x4C5468, 0x5E5A6A, 0x6A6472, 0x434E5E, 0x6E665E, 0x525A58];

    // Low houses of the old town, and the towers of the new.
    private static readonly Prop[] Houses = Buildings(2, 6, 1.3f, 1.4f, seed: 10);
    private static readonly Prop[] Offices = Buildings(5, 10, 1.4f, 1.5f, seed: 20);
    private static readonly Prop[] Towers = Buildings(10, 15, 1.5f, 1.6f, seed: 30);
    private static readonly Prop[] Slabs = Buildings(3, 7, 2.6f, 1.1f, seed: 40);

    private static readonly Prop[] Cars = Props.Varied(CityProps.Car, 0x8A9098, 0x3C4A66, 0xC8C4BA, 0x5A4650, 0x2E3A30);
    private static readonly Prop[] Sheds = Props.Varied(CityProps.Warehouse, 0x4E5560, 0x5C5650, 0x46504C);
    private static readonly Prop[] Trees = Props.Varied(CityProps.Tree, 0x234A38, 0x2C5440, 0x1F4032);
    private static readonly Prop[] Boats = Props.Varied(Props.Trawler, 0x3A4A5E, 0x4E4A44);
    private static readonly Prop Lamp = Props.StreetLamp();

    protected internal override void Dress(Dressing dressing)
    {
        DressRiver(dressing);
        DressOldTown(dressing);
        DressCanal(dressing);
        DressNewTown(dressing);
        DressSquare(dressing);
    }

    private static Prop[] Buildings(int lowest, int highest, float width, float depth, int seed)
    {
        var random = new RandomSource(seed);
        return
        [
            .. Enumerable.Range(0, 6).Select(i => CityProps.Building(Color.Hex(Facades[(i + seed) % Facades.Length]),
                width * random.Range(0.8f, 1f), depth * random.Range(0.8f, 1f), random.Range(lowest, highest + 1),
                seed + i)),
        ];
    }

    private static void DressRiver(Dressing dressing)
    {
        // Both avenues cross the river on bridges; the quays hold sheds and moored boats.
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-2.4f, 7.7f), (2.5f, 12.1f)])
        {
            var lift = BlockTop + 0.05f - 0.8f - dressing.Terrain.HeightAt(x, z);
            dressing.Place(CityProps.Bridge(8.4f), (x, z), yaw: 90f, lift: lift);
        }
        dressing.Place(Boats[0], (-5.6f, 1.8f), yaw: 50f);
        dressing.Place(Boats[1], (5.8f, 17.8f), yaw: 230f);
        dressing.Place(Boats[0], (0.6f, 12.1f), yaw: 48f, scale: 0.8f);
        dressing.Row(Sheds, (-7f, -5.6f), (-3f, -1.2f), 3, yaw: 40f);
        dressing.Row(Sheds, (3.4f, 22.4f), (7f, 25.6f), 3, yaw: 40f);
        dressing.Row(Houses, (4.2f, -6f), (7f, 6.4f), 6, yaw: 0f);
        dressing.Row(Houses, (-7f, 12f), (-5.4f, 24f), 5, yaw: 0f);
        dressing.Row(Offices, (-7f, 26.8f), (-4.2f, 31.6f), 3, yaw: 0f);
        dressing.Row([Lamp], (-4.2f, -4.2f), (1.6f, 1.8f), 7, yaw: 0f);
        dressing.Row([Lamp], (1f, 19.4f), (6.8f, 24.4f), 7, yaw: 0f);
        dressing.Live(CityProps.Searchlight, (6.2f, 27.5f), 0.25f);
        Avenue(dressing, -8f, 34f);
    }

    private static void DressOldTown(Dressing dressing)
    {
        var random = new RandomSource(11);
        foreach (var (x, z, width, depth) in OldTown)
        {
            var (columns, rows) = ((int)MathF.Round(width / 1.6f), (int)MathF.Round(depth / 1.6f));
            for (var column = 0; column < columns; column++)
            {
                for (var row = 0; row < rows; row++)
                {
                    var at = (x + (column - (columns - 1) / 2f) * width / columns,
                        z + (row - (rows - 1) / 2f) * depth / rows);
                    var set = MathF.Abs(at.Item1) > 5.5f ? Offices : Houses;
                    dressing.Place(random.Pick(set), at, yaw: random.Pick((float[])[0f, 90f, 180f, 270f]));
                }
            }
        }
        foreach (var (x, z, size) in GunTowers)
            dressing.Live(CityProps.FlickeringCrown, (x + MathF.Sign(x) * size * 0.32f, z + size * 0.32f), 0.2f);
        dressing.Live(CityProps.Searchlight, (-5.6f, 66.2f), 0.25f);
        dressing.Live(CityProps.Searchlight, (5.4f, 88.4f), 0.25f);
        Avenue(dressing, 34f, 97f);

        // The old town's streets cross the avenue between its blocks.
        foreach (var z in (ReadOnlySpan<float>)[45.5f, 55.7f, 65.6f, 76f, 86f])
            Crossing(dressing, z);
    }

    private static void DressCanal(Dressing dressing)
    {
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            dressing.Row(Sheds, (side * 4.8f, 103f), (side * 4.8f, 139f), 12, yaw: 0f);
            dressing.Row([Lamp], (side * 1.55f, 101.5f), (side * 1.55f, 142f), 14, yaw: side * 90f);
            dressing.Row(Cars, (side * 2.6f, 104f), (side * 2.6f, 118f), 4, yaw: 0f);
        }
        dressing.Place(Boats[1], (-0.5f, 126f), yaw: 5f, scale: 0.8f);
        dressing.Row(Offices, (-6.6f, 146f), (6.6f, 146.5f), 6, yaw: 0f);
        dressing.Road(Region.Line(0.7f, (-8f, 146.2f), (8f, 146.2f)), Asphalt.Shaded(1.1f), Lane);
    }

    private static void DressNewTown(Dressing dressing)
    {
        var random = new RandomSource(13);
        foreach (var z in (ReadOnlySpan<float>)[155f, 158f, 161f, 168f, 171.5f, 175f, 182f, 185f, 188f])
        {
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                dressing.Place(random.Pick(Towers), (side * 4.2f, z), yaw: random.Pick((float[])[0f, 90f]));
                dressing.Place(random.Pick(Offices), (side * 6f, z + 0.3f));
            }
        }
        dressing.Live(CityProps.Searchlight, (4.5f, 165f), 0.25f);
        dressing.Live(CityProps.Searchlight, (-4.6f, 179f), 0.25f);
        Avenue(dressing, 150f, 212f);
        Crossing(dressing, 152.5f);
        Crossing(dressing, 191f);
        dressing.Live(CityProps.BroadcastTower, (-4.4f, 200f), 0.7f);
        dressing.Row(Trees, (-6.4f, 196.6f), (-6.4f, 203.4f), 4);
        dressing.Row(Slabs, (5.4f, 196f), (5.4f, 206f), 4, yaw: 0f);
    }

    private static void DressSquare(Dressing dressing)
    {
        dressing.Pave(Region.Box(0f, 221f, 9.6f, 14.6f), Color.Hex(0x6A665E), 0.8f, 0.8f, 0.1f);
        dressing.Mark(Round(0f, 221f, 1.3f), Color.Hex(0x38424E));
        dressing.Mark(Round(0f, 221f, 0.9f), Color.Hex(0x8090A8), glow: 0.5f);
        dressing.Place(Props.Well(), (0f, 221f), scale: 1.6f);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            dressing.Row(Trees, (side * 4.2f, 214.4f), (side * 4.2f, 227.6f), 7);
            dressing.Row([Lamp], (side * 3.4f, 214f), (side * 3.4f, 228f), 8, yaw: side * 90f);
            dressing.Row(Slabs, (side * 6.6f, 212f), (side * 6.6f, 232f), 6, yaw: 0f);
        }
        dressing.Row(Towers, (-5f, 233f), (5f, 233f), 5, yaw: 0f);
    }

    /// <summary>The boulevard's lanes, its lamps and the cars parked along it.</summary>
    private static void Avenue(Dressing dressing, float from, float to)
    {
        for (var z = from + 1f; z < to; z += 2f)
            dressing.Mark(Region.Box(0f, z, 0.06f, 0.9f), Lane);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            dressing.Mark(Region.Box(side * 2.9f, (from + to) / 2f, 0.05f, to - from), Lane.Shaded(0.8f));
            dressing.Row([Lamp], (side * 3.05f, from + 0.6f), (side * 3.05f, to - 0.6f), (int)((to - from) / 2.6f),
                yaw: side * 90f);
            dressing.Row(Cars, (side * 2.65f, from + 1.5f), (side * 2.65f, to - 1.5f), (int)((to - from) / 7f), yaw: 0f);
        }
    }

    private static Plot Round(float x, float z, float radius) => Region.Polygon([
        .. Enumerable.Range(0, 12).Select(i => (x + radius * MathF.Sin(i * MathF.Tau / 12f),
            z + radius * MathF.Cos(i * MathF.Tau / 12f))),
    ]);

    private static void Crossing(Dressing dressing, float z)
    {
        dressing.Road(Region.Line(0.55f, (-8f, z), (8f, z)), Asphalt.Shaded(1.12f));
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            for (var stripe = 0; stripe < 6; stripe++)
                dressing.Mark(Region.Box(side * (1.6f + stripe * 0.22f), z - 0.8f, 0.12f, 0.4f), Lane);
        }
        dressing.Mark(Region.Box(0f, z + 0.7f, 0.8f, 0.3f), Verge);
    }
}
