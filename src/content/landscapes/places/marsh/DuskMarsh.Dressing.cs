/*
 * Sets scenery on the shaped marsh: hides, peat works, the barrier's gate housings, an enemy camp,
 * wrecks and plants. Dress calls the hand-placed areas in order of rising z and scatters
 * vegetation after them, each method adding to the same Dressing. Works, Camp, BarrierZ and the
 * pier positions come from the shaping half of the class, so props follow when those move. Bare
 * coordinate pairs do not.
 */
namespace Virida.Content;

public sealed partial class DuskMarsh
{
    private static readonly Color Cinder = Color.Hex(0x5E5650);

    private static readonly Prop[] Rushes = Props.Varied(MarshProps.Bulrush, 0x8C8650, 0x7A7C48, 0x9A8C58);
    private static readonly Prop[] Reeds = Props.Varied(Props.Tuft, 0x9A9058, 0x847E4C, 0xA89A62);
    private static readonly Prop[] Willows = Props.Varied(MarshProps.Willow, 0x6E7E48, 0x5E7444, 0x7A8450);
    /// <summary>
    /// DressArena takes Snags[2], so at least three variants are needed.
    /// </summary>
    private static readonly Prop[] Snags = Props.Varied(Props.DeadTree, 0x6E6258, 0x5A5048, 0x7E7064);
    private static readonly Prop[] Tussocks = Props.Varied(Props.Bush, 0x6A7040, 0x5C6A3C);
    private static readonly Prop[] Stones = Props.Varied(Props.Boulder, 0x7A7470, 0x6A6662);
    private static readonly Prop[] Punts = Props.Varied(Props.Skiff, 0x6E6054, 0x56606A);
    private static readonly Prop Stack = MarshProps.PeatStack();

    protected internal override void Dress(Dressing dressing)
    {
        DressFlats(dressing);
        DressWorks(dressing);
        DressBarrier(dressing);
        DressCamp(dressing);
        DressArena(dressing);
        Overgrow(dressing);
    }

    private static void DressFlats(Dressing dressing)
    {
        dressing.Place(MarshProps.Hide(), (-3.4f, 6f), yaw: 160f);
        dressing.Place(MarshProps.Boardwalk(2.6f), (-3.3f, 6.3f), yaw: 10f);
        dressing.Place(MarshProps.Hide(), (3.6f, 24f), yaw: 200f);
        dressing.Place(MarshProps.Boardwalk(3f), (3.7f, 24.3f), yaw: -20f);
        dressing.Place(Punts[0], (1.6f, 2.6f), yaw: 30f);
        dressing.Place(Punts[1], (-0.6f, 21.5f), yaw: -60f);
        // The markers follow the channel as it swings: this row ends on its right edge at (2.2,
        // 30), the next on its left edge at (-1.8, 62).
        dressing.Row([MarshProps.Marker()], (1.9f, 12f), (2.2f, 30f), 4, yaw: 0f);
        dressing.Row([MarshProps.Marker()], (-1.9f, 44f), (-1.8f, 62f), 4, yaw: 0f);
    }

    private static void DressWorks(Dressing dressing)
    {
        dressing.Live(LiveScenery.Windmill, Works.At(0.3f, 2.4f), 0.8f, yaw: 220f, scale: 1.1f);
        // The windmill and pump house keep within local z of -3 to 3, the stretch that ShapeWorks
        // levels.
        dressing.Place(MarshProps.PumpHouse(), Works.At(0.1f, -1.8f), Works.Yaw + 90f);
        // Taken apart because Blob wants a radius with every point. Only this knot follows Works;
        // the other three are fixed on the map.
        var (gateX, gateZ) = Works.At(-0.6f, -4f);
        dressing.Road(Region.Blob((-7f, 36.6f, 0.16f), (gateX, gateZ, 0.16f), (-3.8f, 47f, 0.16f), (-4.4f, 54.8f, 0.16f)),
            Cinder);
        // Five peat cuts in a zigzag: x alternates between -6.2 and -5.3 while z steps by 2.4,
        // from 40.5 to 50.1. That keeps them on the meadow ShapeWorks raises between the dykes.
        for (var cut = 0; cut < 5; cut++)
        {
            var (x, z) = (-6.2f + cut % 2 * 0.9f, 40.5f + cut * 2.4f);
            dressing.Pave(Region.Box(x, z, 0.8f, 1.7f, -6f), MarshProps.Peat.Shaded(0.8f), 0.2f, 0.9f, 0.2f);
            // The cut is 0.8 wide, so 0.55 from its centre puts the stacks just beyond its edge.
            dressing.Row([Stack], (x + 0.55f, z - 0.6f), (x + 0.55f, z + 0.6f), 3, yaw: 0f);
        }
        dressing.Place(Punts[1], (2.6f, 47f), yaw: 10f);
    }

    private static void DressBarrier(Dressing dressing)
    {
        // Merged and sorted so that neighbours in the array are neighbours on the ground: -6,
        // -4.2, -2.1, 0, 2.1, 4.2, 6. Each housing starts at one pier and is as long as the gap to
        // the next, 1.8 at the ends and 2.1 between. Unsorted, the step from 6 to -2.1 would ask
        // for a length of -8.1.
        var piers = PierXs.Concat(BastionXs).Order().ToArray();
        for (var i = 0; i < piers.Length - 1; i++)
            dressing.Place(MarshProps.GateHousing(piers[i + 1] - piers[i]), (piers[i], BarrierZ + 0.4f));
        // The last pier has no neighbour to measure to, so its housing gets a fixed length of 1.5.
        dressing.Place(MarshProps.GateHousing(1.5f), (piers[^1], BarrierZ + 0.4f));
        dressing.Place(Props.Mast(1.2f), (-6f, BarrierZ - 0.6f));
        dressing.Place(Props.Mast(1.2f), (6f, BarrierZ - 0.6f));
        dressing.Row([MarshProps.Marker()], (-4f, BarrierZ + 6f), (4f, BarrierZ + 6.5f), 5, yaw: 0f);
        dressing.Place(Props.Shipwreck(), (-4.4f, BarrierZ + 4.5f), yaw: 120f, scale: 0.9f);
    }

    private static void DressCamp(Dressing dressing)
    {
        var olive = Color.Hex(0x646A52);
        dressing.Pave(Camp.Box(0.5f, 0f, 2f, 7f), Cinder, 0.6f, 0.6f, 0.08f);
        dressing.Row([Props.Building(olive, 0.7f, 0.5f, 1)], Camp.At(1.3f, -2.4f), Camp.At(1.3f, 0.4f), 3);
        dressing.Place(Props.Silo(Props.Concrete.Shaded(0.8f), 0.3f, 0.36f), Camp.At(1.2f, 2.2f));
        dressing.Place(Props.Truck(olive), Camp.At(0f, 1.8f), Camp.Yaw);
        dressing.Place(Props.Crates(olive), Camp.At(-0.2f, -2.6f));
        dressing.Live(LiveScenery.Radar, Camp.At(1.6f, 3.3f), 0.35f);
        // Leaves the camp's frame for a fixed map point, which has to be moved by hand if Camp
        // moves.
        dressing.Road(Region.Line(0.16f, Camp.At(0.4f, 3.5f), (6.5f, 126f)), Cinder);
    }

    private static void DressArena(Dressing dressing)
    {
        dressing.Place(Props.Crag(Color.Hex(0x6E6862), 2), (-4.6f, 156f));
        // These trees and the wreck stand on the flats that ShapeFlats raises from z = 142
        // onwards.
        dressing.Place(Snags[0], (-3.6f, 150f), yaw: 40f, scale: 1.4f);
        dressing.Place(Snags[2], (4.2f, 147f), yaw: 200f, scale: 1.3f);
        dressing.Place(Props.Shipwreck(), (4.4f, 168f), yaw: -40f);
    }

    private static void Overgrow(Dressing dressing)
    {
        // Bands follow the marsh's Strata: stones and rushes straddle elevation zero, reeds come
        // next, and tussocks, willows and dead trees share the meadow and the foot of the peat
        // bank.
        dressing.Strew(new Scatter(Stones, -0.3f, 0.2f) { Spacing = 0.5f, Cover = 0.08f, ClumpSize = 1f });
        dressing.Strew(new Scatter(Rushes, -0.25f, 0.5f) { Spacing = 0.34f, Cover = 0.4f, ClumpSize = 1f, Scale = (1f, 1.6f) });
        dressing.Strew(new Scatter(Reeds, 0.3f, 1.1f) { Spacing = 0.32f, Cover = 0.22f, ClumpSize = 1.2f, Scale = (1.1f, 1.6f) });
        dressing.Strew(new Scatter(Tussocks, 0.9f, 2.3f) { Spacing = 0.45f, Cover = 0.3f, ClumpSize = 0.9f });
        dressing.Strew(new Scatter(Willows, 1.2f, 2.3f) { Spacing = 0.8f, Cover = 0.22f, ClumpSize = 1.6f, Scale = (0.9f, 1.4f) });
        dressing.Strew(new Scatter(Snags, 0.6f, 2.2f) { Spacing = 1.3f, Cover = 0.12f, ClumpSize = 1.3f });
        // The ground above the peat bank, from about 2.5, gets only reeds, so the dyke tops stay
        // open.
        dressing.Strew(new Scatter(Reeds, 2.5f, 6f) { Spacing = 0.36f, Cover = 0.25f, ClumpSize = 1f });
    }
}
