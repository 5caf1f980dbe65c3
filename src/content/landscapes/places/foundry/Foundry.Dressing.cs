namespace Virida.Content;

public sealed partial class Foundry
{
    private static readonly Color Ballast = Color.Hex(0x3A3633);
    private static readonly Color Concrete = Props.Concrete.Shaded(0.72f);
    private static readonly Color Rails = Color.Hex(0x8A8680);

    private static readonly Prop[] SlagPiles = [.. Enumerable.Range(0, 4).Select(FoundryProps.SlagPile)];
    private static readonly Prop[] Coils = [.. Enumerable.Range(0, 3).Select(FoundryProps.Coils)];
    private static readonly Prop[] Hoppers = Props.Varied(FoundryProps.Hopper, 0x2C2A2B, 0x7A4A36, 0x5A5652);
    private static readonly Prop[] Ores =
        [FoundryProps.Stockpile(Color.Hex(0x7A4334), 2), FoundryProps.Stockpile(Color.Hex(0x2A2829), 5)];
    private static readonly Prop Torpedo = FoundryProps.TorpedoCar();
    private static readonly Prop Stove = FoundryProps.Stove();
    private static readonly Prop Crane = FoundryProps.GantryCrane(1.6f);
    private static readonly Prop[] Scrub = Props.Varied(Props.Bush, 0x4F5A3C, 0x5C6044);
    private static readonly Prop[] DeadTrees = Props.Varied(Props.DeadTree, 0x4A4038, 0x3C3632);

    protected internal override void Dress(Dressing dressing)
    {
        DressHeaps(dressing);
        DressYard(dressing);
        DressMill(dressing);
        DressFurnaces(dressing);
        DressBasin(dressing);
        DressTowers(dressing);
        Litter(dressing);
    }

    private static void DressHeaps(Dressing dressing)
    {
        dressing.Road(Region.Line(0.14f, (2.6f, -8f), (2.4f, 4f), (1.2f, 16f), (0.6f, 26f)), Ballast, Rails);
        dressing.Row([Torpedo], (2.5f, -2f), (2.45f, 1.4f), 3);
        dressing.Place(Crane, (-0.6f, 11.8f), yaw: 12f, scale: 1.1f);
        dressing.Place(FoundryProps.Conveyor(5f), (-4.4f, 18f), yaw: 70f);
        dressing.Live(FoundryScenery.Chimney, (5.2f, 24f), 0.3f);
    }

    private static void DressYard(Dressing dressing)
    {
        // Sidings fan out over the bench, with wagons standing on them.
        foreach (var x in (ReadOnlySpan<float>)[-6.8f, -6.1f, -5.4f, -4.7f])
        {
            dressing.Road(Region.Line(0.1f, (x + 0.3f, 28f), (x, 34f), (x, 56f)), Ballast, Rails);
            dressing.Row(Hoppers, (x, 36f + (x + 7f) * 2f), (x, 44f + (x + 7f) * 2.4f), 5, yaw: 0f);
        }
        dressing.Place(Props.Building(Color.Hex(0x6E5848), 0.7f, 0.5f, 2, lit: 0.5f), (-4.4f, 31f), yaw: 90f);
        dressing.Road(Region.Line(0.12f, (0.6f, 26f), (0.4f, 58f)), Ballast, Rails);
        dressing.Row([Torpedo], (0.45f, 46f), (0.4f, 49f), 3);
        dressing.Place(Ores[0], (5.6f, 34f), yaw: 4f);
        dressing.Place(Ores[1], (6.8f, 42f), yaw: -6f, scale: 1.1f);
        dressing.Place(Ores[0], (5.4f, 49f), yaw: 8f, scale: 0.9f);
        dressing.Place(Crane, (6f, 39f), yaw: 90f, scale: 1.5f);
        dressing.Place(FoundryProps.Conveyor(6f), (4f, 45f), yaw: 160f);
    }

    private static void DressMill(Dressing dressing)
    {
        dressing.Pave(Region.Box(5.4f, 76f, 3.6f, 30f), Concrete);
        foreach (var (x, z, length) in (ReadOnlySpan<(float, float, float)>)
            [(4.6f, 66f, 5.5f), (5.9f, 74f, 7f), (4.6f, 82.5f, 6f), (6f, 88f, 3.4f)])
        {
            dressing.Place(FoundryProps.MillShed(length, Color.Hex(0x5E6A70)), (x, z));
        }
        dressing.Live(FoundryScenery.Chimney, (3.8f, 71f), 0.3f);
        dressing.Live(FoundryScenery.Chimney, (3.9f, 86.5f), 0.3f);
        dressing.Row(Coils, (3.8f, 60f), (3.8f, 63f), 4);
        dressing.Row(Coils, (7.2f, 79f), (7.2f, 82f), 3);
        dressing.Place(FoundryProps.Conveyor(7f), (-1.2f, 70f), yaw: -78f);
        dressing.Place(FoundryProps.Conveyor(6.5f), (-0.6f, 89f), yaw: 84f);
        dressing.Road(Region.Line(0.16f, (-0.6f, 60f), (-0.3f, 76f), (-0.2f, 92f)), Color.Hex(0x5A5550),
            Props.Plaster.Shaded(0.7f));
        dressing.Strew(new Scatter(SlagPiles, 3f, 9f) { Spacing = 0.6f, Cover = 0.4f, ClumpSize = 1.4f },
            Region.Stretch(58f, 92f));
    }

    private static void DressFurnaces(Dressing dressing)
    {
        // The landmark: three furnaces along the bench, each with its row of stoves and its casting channel.
        dressing.Pave(Region.Box(-5.4f, 111f, 3.4f, 28f), Concrete.Shaded(0.85f));
        foreach (var z in (ReadOnlySpan<float>)[100.5f, 110f, 119.5f])
        {
            dressing.Live(FoundryScenery.BlastFurnace, (-4.4f, z), 0.8f, yaw: -90f, scale: 1.15f);
            dressing.Row([Stove], (-6.4f, z - 1.4f), (-6.4f, z + 1.4f), 4);
        }
        dressing.Place(FoundryProps.Conveyor(6f), (-5.6f, 95f), yaw: 90f);
        dressing.Row([Torpedo], (3.4f, 104f), (3.4f, 107f), 3);
        dressing.Road(Region.Line(0.12f, (3.4f, 96f), (3.5f, 124f)), Ballast, Rails);
        dressing.Strew(new Scatter(SlagPiles, 0.65f, 2.4f) { Spacing = 0.5f, Cover = 0.3f, ClumpSize = 1f },
            Region.Stretch(96f, 124f));
    }

    private static void DressBasin(Dressing dressing)
    {
        dressing.Place(Crane, (-0.5f, 126f), yaw: 90f, scale: 2f);
        dressing.Place(Crane, (0.3f, 136.5f), yaw: 80f, scale: 1.8f);
        dressing.Pave(Region.Box(6f, 146f, 2.8f, 18f), Concrete);
        foreach (var z in (ReadOnlySpan<float>)[139f, 146f, 153f])
            dressing.Place(FoundryProps.MillShed(5f, Color.Hex(0x6E5C50)), (6.2f, z), yaw: 90f);
        dressing.Row(Coils, (4.6f, 150f), (4.6f, 154f), 5);
        dressing.Place(Ores[1], (-6.4f, 142f), yaw: 20f, scale: 1.2f);
        dressing.Place(FoundryProps.Conveyor(6f), (-4.4f, 147f), yaw: 30f);
        dressing.Live(FoundryScenery.Chimney, (-4.6f, 155f), 0.3f);
    }

    private static void DressTowers(Dressing dressing)
    {
        dressing.Live(FoundryScenery.CoolingTower, (-5.6f, 170f), 1f, scale: 1.1f);
        dressing.Live(FoundryScenery.CoolingTower, (-6f, 184f), 1f, scale: 1.25f);
        dressing.Live(FoundryScenery.CoolingTower, (6f, 176f), 1f, scale: 1.2f);
        dressing.Place(FoundryProps.CoolingTower(0.8f), (6.2f, 190f));
        dressing.Place(FoundryProps.CoolingTower(0.9f), (-6f, 200f));
        dressing.Place(FoundryProps.BlastFurnace(), (6.4f, 204f), yaw: 90f, scale: 1.1f);
        dressing.Place(Crane, (-4.5f, 196f), yaw: 90f, scale: 1.2f);
        dressing.Place(Crane, (4.6f, 212f), yaw: 90f, scale: 1.2f);
        dressing.Road(Region.Line(0.14f, (-3.6f, 166f), (-3.2f, 180f), (-4.2f, 200f)), Ballast, Rails);
        dressing.Row(Hoppers, (-3.45f, 171f), (-3.3f, 178f), 6, yaw: 0f);
        dressing.Road(Region.Line(0.12f, (-2.2f, 186f), (-2.4f, 218f)), Ballast, Rails);
        dressing.Road(Region.Line(0.12f, (2.3f, 186f), (2.2f, 218f)), Ballast, Rails);
        dressing.Row([Torpedo], (-2.3f, 188f), (-2.3f, 191f), 3);
        dressing.Row(Coils, (3.4f, 186f), (3.4f, 189f), 4);
    }

    /// <summary>Slag, scrub and dead trees wherever the works have left ground free.</summary>
    private static void Litter(Dressing dressing)
    {
        dressing.Strew(new Scatter(SlagPiles, 5.2f, 9f)
        {
            Spacing = 0.55f,
            Cover = 0.5f,
            ClumpSize = 1.6f,
            Scale = (0.8f, 1.6f),
        });
        dressing.Strew(new Scatter(SlagPiles, 0.6f, 1.4f) { Spacing = 0.6f, Cover = 0.18f, ClumpSize = 1f });
        dressing.Strew(new Scatter(Scrub, 2.9f, 4.6f) { Spacing = 0.4f, Cover = 0.22f, ClumpSize = 1.2f });
        dressing.Strew(new Scatter(DeadTrees, 3f, 5f) { Spacing = 0.6f, Cover = 0.08f, ClumpSize = 1f });
    }
}
