/*
 * Sets props, roads, painted lines and plants on the land and decks that Shape makes. Dress works
 * through five stretches in order of rising z and then strews growth over the whole chapter.
 * Positions are (x, z) pairs typed in to fit the decks and moles, and nothing here checks them, so
 * a deck moved in Shape leaves its cranes and stacks behind. Props used in several places are
 * built once in the static fields and shared, while the others are built where they are placed.
 */
namespace Virida.Content;

public sealed partial class ContainerHarbour
{
    private static readonly Color Asphalt = Color.Hex(0x5B5E63);

    /// <summary>
    /// The second argument of Range is a count, so the seeds run from 0 to 5 here and from 6 to 8
    /// below, and no seed is shared.
    /// </summary>
    private static readonly Prop[] Stacks = [.. Enumerable.Range(0, 6).Select(seed => HarbourProps.Stack(3, 3, seed))];
    private static readonly Prop[] LowStacks = [.. Enumerable.Range(6, 3).Select(seed => HarbourProps.Stack(2, 2, seed))];
    /// <summary>
    /// The methods below pick tugs by fixed index up to 2, so at least three paints must stay in
    /// this list.
    /// </summary>
    private static readonly Prop[] Tugs = Props.Varied(HarbourProps.Tug, 0x3B5F7A, 0x4E6B4A, 0x6A5A4A);
    private static readonly Prop[] Trees = Props.Varied(Props.Broadleaf, 0x4E7F3E, 0x5C8A42, 0x46743C);
    private static readonly Prop[] Bushes = Props.Varied(Props.Bush, 0x5E8A45, 0x6E9248);
    private static readonly Prop[] Tufts = Props.Varied(Props.Tuft, 0x8EA160, 0xA0A86A);
    private static readonly Prop[] Rubble = Props.Varied(Props.Boulder, 0x9A978F, 0x8A8880, 0xA8A49A);
    private static readonly Prop Buoy = Props.Buoy(Color.Hex(0x2F5E4A));
    private static readonly Prop[] Lighters = Props.Varied(Props.Trawler, 0x46596B, 0x5B6B52, 0x6B5E52);
    private static readonly Prop Truck = Props.Truck(Color.Hex(0x4E6A84));
    private static readonly Prop Tank = Props.Silo(Props.Plaster, 0.5f, 0.34f);
    /// <summary>
    /// This is the finished model, shared by the cranes of the terminal, basin and shipyard;
    /// HarbourProps.Crane is only its paint.
    /// </summary>
    private static readonly Prop Crane = HarbourProps.GantryCrane();

    protected internal override void Dress(Dressing dressing)
    {
        DressOuterHarbour(dressing);
        DressTerminal(dressing);
        DressBasin(dressing);
        DressShipyard(dressing);
        DressRoadstead(dressing);
        Overgrow(dressing);
    }

    private static void DressOuterHarbour(Dressing dressing)
    {
        dressing.Place(Props.Mast(1f), (-2.3f, 18.2f));
        dressing.Place(HarbourProps.LightTower(), (-2.9f, 14.6f));
        // Follows the line of the breakwater raised in Shape and ends at z 17.6, just short of the
        // mast at 18.2.
        dressing.Road(Region.Line(0.16f, (-9f, -10f), (-5.4f, 0.4f), (-3f, 12f), (-2.4f, 17.6f)),
            Props.Concrete.Shaded(0.9f));
        dressing.Row([Buoy], (-0.6f, 4f), (1.8f, 22f), 4);
        dressing.Place(Tugs[0], (1.2f, 9f), yaw: 160f);

        dressing.Row([Tank], (6.8f, -3f), (6.8f, 3f), 3);
        // The same length and count as the row before, but 1.5 further along z, so these tanks
        // stand against its gaps.
        dressing.Row([Tank], (8.2f, -1.5f), (8.2f, 4.5f), 3);
        dressing.Place(Props.Pipes(Props.Steel, 4f), (5.4f, 6f), yaw: 0f);
        dressing.Place(Props.Building(Props.Concrete, 0.9f, 0.6f, 2, lit: 0.3f), (4.6f, 14f), yaw: 90f);
        dressing.Row([Truck], (5.6f, 16.6f), (7.4f, 16.6f), 3, yaw: 0f);
        // Bollards cuts the length to whole steps of 0.6: 4 gives 6 steps and so 7 bollards,
        // covering 3.6.
        dressing.Place(HarbourProps.Bollards(4f), (5.6f, 20.6f));
        dressing.Road(Region.Line(0.2f, (5.2f, -4f), (5.2f, 18f)), Asphalt, Props.Plaster);
    }

    private static void DressTerminal(Dressing dressing)
    {
        dressing.Place(HarbourProps.ContainerShip(14f, 3), (-1.85f, 45f));
        dressing.Place(Tugs[1], (-1.6f, 54.5f), yaw: 10f);
        // The crane model faces +z. A yaw of 90 turns it to +x, towards the ship; the quay on the
        // right of the basin needs -90.
        foreach (var z in (ReadOnlySpan<float>)[39.5f, 44.5f, 49.5f])
            dressing.Place(Crane, (-3.75f, z), yaw: 90f);
        dressing.Mark(Region.Box(-3.6f, 51f, 0.05f, 40f), Props.Plaster);
        dressing.Mark(Region.Box(-4.4f, 51f, 0.05f, 40f), Props.Plaster);
        // Steps of 1.6 from 33 to 69.8. The stretch beside the cranes and the trucks is left
        // clear, so the block at 36.2 is followed by the one at 52.2.
        for (var z = 33f; z < 70f; z += 1.6f)
        {
            if (z is > 37f and < 52f)
                continue;
            // The block is chosen from its position, so the layout is the same on each run: z 33
            // gives index 3, 34.6 gives 4 and 36.2 gives 0. The remainder keeps its sign, so a
            // negative z could give an index outside the array.
            dressing.Place(Stacks[(int)z % Stacks.Length], (-5.1f, z), yaw: 90f);
        }
        // The row behind has no gap. Tripling z before the cut gives 3, 1 and 0 for the same first
        // three steps, so it does not simply repeat the row in front.
        for (var z = 33f; z < 70f; z += 1.6f)
            dressing.Place(Stacks[(int)(z * 3f) % Stacks.Length], (-7f, z + 0.5f), yaw: 90f);
        dressing.Row([Truck], (-4.9f, 39f), (-4.9f, 51f), 4, yaw: 0f);
        dressing.Row([HarbourProps.LightTower()], (-6.1f, 32f), (-6.1f, 70f), 4);
        dressing.Place(HarbourProps.Bollards(3.6f), (-3.3f, 58f), yaw: 90f);

        dressing.Place(Props.Mast(1.1f), (5.2f, 48f));
        dressing.Row(Tugs, (3.9f, 58f), (3.6f, 62f), 2, yaw: 10f);
        dressing.Row(Lighters, (4.3f, 36f), (4.1f, 42f), 3, yaw: 5f);
    }

    private static void DressBasin(Dressing dressing)
    {
        dressing.Place(HarbourProps.Warehouse(Color.Hex(0x6A7F8E), 6f), (-6.4f, 86.5f));
        dressing.Place(HarbourProps.Warehouse(Color.Hex(0x7E8A70), 5f), (-6.4f, 104f));
        dressing.Row(Stacks, (-5.1f, 75f), (-5.1f, 78f), 2, yaw: 0f);
        dressing.Row(Lighters, (-4.1f, 103.5f), (-4.2f, 109f), 3, yaw: 0f);
        dressing.Row(LowStacks, (-5.1f, 97f), (-5.1f, 101f), 3, yaw: 0f);
        dressing.Row([Truck], (-5f, 90f), (-5f, 93f), 2, yaw: 0f);
        dressing.Row([HarbourProps.LightTower()], (-4.8f, 74f), (-4.8f, 110f), 4);
        // These are the centres of the two piers in Shape, each 1.5 deep. The bollards at 0.62
        // stand 0.13 inside the edges at 0.75, and the tug at 1.35 floats clear of the pier.
        foreach (var z in (ReadOnlySpan<float>)[80f, 95f])
        {
            dressing.Place(HarbourProps.Bollards(1.2f), (-3.9f, z + 0.62f));
            dressing.Place(HarbourProps.Bollards(1.2f), (-3.9f, z - 0.62f));
            dressing.Place(Props.Crates(Props.Timber), (-4.3f, z + 0.2f));
            dressing.Place(Tugs[2], (-3.7f, z + 1.35f), yaw: 95f);
        }
        dressing.Place(Tugs[0], (-3.9f, 87.6f), yaw: 80f);

        dressing.Place(HarbourProps.Warehouse(Color.Hex(0x5E7286), 8f), (7.4f, 92f));
        dressing.Place(Crane, (3.75f, 84f), yaw: -90f);
        dressing.Place(Crane, (3.75f, 95f), yaw: -90f);
        dressing.Mark(Region.Box(3.85f, 90f, 0.05f, 30f), Props.Plaster);
        dressing.Mark(Region.Box(4.65f, 90f, 0.05f, 30f), Props.Plaster);
        dressing.Row(LowStacks, (5.1f, 75.6f), (5.1f, 81.6f), 4, yaw: 0f);
        dressing.Row(Stacks, (5.2f, 98.4f), (5.2f, 104.4f), 4, yaw: 0f);
        dressing.Row(Stacks, (5.3f, 86.4f), (5.3f, 91.6f), 3, yaw: 0f);
        dressing.Row([Truck], (4.25f, 88f), (4.25f, 92f), 3, yaw: 0f);
        dressing.Row([HarbourProps.LightTower()], (6.2f, 75f), (6.2f, 105f), 3);
        dressing.Row(Lighters, (2.5f, 76.5f), (2.6f, 81.5f), 3, yaw: 0f);
    }

    private static void DressShipyard(Dressing dressing)
    {
        // This ship stands on the yard's deck, not in the water, and the cranes at x -4.2 are
        // turned to -x to face it.
        dressing.Place(HarbourProps.ContainerShip(9f, 11), (-6.2f, 124f));
        dressing.Place(Crane, (-4.2f, 121f), yaw: -90f);
        dressing.Place(Crane, (-4.2f, 127.5f), yaw: -90f);
        dressing.Place(Props.Hangar(Color.Hex(0x6C7A86)), (-6.6f, 135.6f), yaw: 90f);
        dressing.Row(LowStacks, (-4.3f, 114f), (-4.3f, 117f), 2, yaw: 0f);

        dressing.Place(Props.Pipes(Props.Steel, 8f), (5.3f, 128f), yaw: 0f);
        // Turned by 180, the stern lies at z 131.9, just short of the jetty's head, which starts
        // at 132.15. A longer ship here would run into it.
        dressing.Place(HarbourProps.ContainerShip(9f, 17), (3.6f, 127.4f), yaw: 180f);
        dressing.Place(Tugs[1], (3.4f, 121.6f), yaw: 170f);
        dressing.Row([Tank], (7.6f, 114f), (7.2f, 126f), 4);
        dressing.Row([Tank], (6.8f, 138f), (7.4f, 143f), 2);
        dressing.Row([Buoy], (1.6f, 136f), (3.6f, 142f), 3);
    }

    private static void DressRoadstead(Dressing dressing)
    {
        dressing.Place(HarbourProps.ContainerShip(12f, 23), (4.7f, 153f), yaw: 172f);
        dressing.Place(HarbourProps.ContainerShip(10f, 29), (-4.9f, 163f), yaw: 14f);
        dressing.Place(Tugs[2], (3.3f, 160.5f), yaw: 150f);
        dressing.Row([Buoy], (-3.6f, 150f), (-4.2f, 174f), 4);
        dressing.Row([Buoy], (4f, 152f), (4.6f, 176f), 4);
        // Both towers stand on the outer moles, so their x must follow those lines. This stretch
        // runs past the Length of 176, as the moles go on to z 200.
        dressing.Place(HarbourProps.LightTower(), (-6.5f, 171f));
        dressing.Place(HarbourProps.LightTower(), (6.5f, 180f));
        dressing.Place(Tugs[0], (-5.2f, 186f), yaw: 200f);
    }

    /// <summary>
    /// The two numbers of each Scatter use the elevation scale of Strata and Shape. Trees and
    /// bushes start at 3.9, where the top layer begins, so they suit the hills raised to 5; made
    /// ground at 2 falls only in the range of the tufts, and the moles at 0.42 only in that of the
    /// rubble.
    /// </summary>
    private static void Overgrow(Dressing dressing)
    {
        dressing.Strew(new Scatter(Rubble, -0.3f, 0.5f) { Spacing = 0.3f, Cover = 0.55f, ClumpSize = 1.2f });
        dressing.Strew(new Scatter(Trees, 3.9f, 9f) { Spacing = 0.58f, Cover = 0.4f, Scale = (0.85f, 1.3f) });
        dressing.Strew(new Scatter(Bushes, 3.9f, 9f) { Spacing = 0.5f, Cover = 0.25f, ClumpSize = 1f });
        dressing.Strew(new Scatter(Tufts, 0.6f, 9f) { Spacing = 0.36f, Cover = 0.18f, ClumpSize = 0.9f });
    }
}
