/*
 * Sets props, paving, painted lines and flickering lights on the terrain that Shape carves. Dress
 * is the entry: it runs one helper per district, then adds lane lines and rubble that span several
 * of them. Positions are (x, z) pairs, with x = 0 down the middle of the lane and z growing from
 * the outer gate to the parade ground. The helpers share only static colours and props and can be
 * read separately, but their coordinates must agree with each other and with the walls, quays and
 * mound in Shape and ShapeWalls.
 */
namespace Virida.Content;

public sealed partial class Citadel
{
    private static readonly Color Asphalt = Color.Hex(0x52555A);
    private static readonly Color Marking = Color.Hex(0xB8B6AE);
    private static readonly Color Kerb = Color.Hex(0xD8CEB6);
    private static readonly Color Apron = Color.Hex(0x86847C);

    /// <summary>
    /// DressBarracks and DressFoundry pick from these by an index modulo Blocks.Length, so the
    /// array may grow or shrink but must not be empty; changing its length reshuffles both streets.
    /// </summary>
    private static readonly Prop[] Blocks =
    [
        Props.Building(Color.Hex(0xB4A88E), 0.9f, 0.7f, 3, lit: 0.3f),
        Props.Building(Color.Hex(0x9C9280), 0.8f, 0.8f, 4, lit: 0.35f),
        Props.Building(Color.Hex(0xA69A84), 1f, 0.6f, 2, lit: 0.25f),
    ];
    private static readonly Prop[] Rubble = Props.Varied(Props.Boulder, 0xA89E88, 0x8A8070, 0xB8AE96);
    private static readonly Prop[] Crates = Props.Varied(Props.Crates, 0x5A5E58, 0x6A6458);
    private static readonly Prop Truck = Props.Truck(CitadelProps.Gunmetal);
    private static readonly Prop Obelisk = CitadelProps.Obelisk(0.7f);
    private static readonly Prop Hedge = Props.Bush(Color.Hex(0x3E5A34));
    private static readonly Color Lawn = Color.Hex(0x4C6A3A);
    private static readonly Prop FuelTank = Props.Silo(Color.Hex(0x7E8088), 0.42f, 0.5f);
    private static readonly Prop Tower = CitadelProps.Tower(1.1f);
    private static readonly Prop TallTower = CitadelProps.Tower(1.6f);

    protected internal override void Dress(Dressing dressing)
    {
        DressProcessionalWay(dressing);
        DressWalls(dressing);
        DressBarracks(dressing);
        DressAirfield(dressing);
        DressReservoir(dressing);
        DressFoundry(dressing);
        DressKeep(dressing);
        // Region.Box takes a centre and full sizes, so the lines cover z 36 to 92 and 166 to 206
        // and stop short of the gate walls at 34, 96 and 208.
        foreach (var x in (ReadOnlySpan<float>)[-3.05f, 3.05f])
        {
            dressing.Mark(Region.Box(x, 64f, 0.07f, 56f), Marking);
            dressing.Mark(Region.Box(x, 186f, 0.07f, 40f), Marking);
        }
        // The bounds come to 4.6 and 6, a band round the town's base elevation of 5 and well above
        // the street's 2.2.
        dressing.Strew(new Scatter(Rubble, Town - 0.4f, Town + 1f) { Spacing = 0.6f, Cover = 0.06f });
    }

    /// <summary>A broad way of pale flags down the middle of the dark streets, from the outer gate to the parade ground.</summary>
    private static void DressProcessionalWay(Dressing dressing)
    {
        // The gaps between stretches belong to others: 56 to 76 is paved by DressBarracks, 97.5 to
        // 161 holds the airfield and reservoir, and 218.5 to 231.5 the keep's mound. The last
        // stretch ends at 241, where DressKeep's parade ground begins.
        foreach (var (from, to) in (ReadOnlySpan<(float, float)>)[(-8f, 56f), (76f, 97.5f), (161f, 218.5f), (231.5f, 241f)])
        {
            dressing.Pave(Region.Box(0f, (from + to) / 2f, 2.4f, to - from), Flags, 0.6f, 0.8f, 0.1f);
            // The flags reach 1.2 from the centre and the kerb spans 1.21 to 1.31, so it lies just
            // outside them.
            dressing.Mark(Region.Box(-1.26f, (from + to) / 2f, 0.1f, to - from), Kerb);
            dressing.Mark(Region.Box(1.26f, (from + to) / 2f, 0.1f, to - from), Kerb);
            // The count is the length over 4, rounded down: 16 for the first stretch, 5 for the
            // 21.5 long second one. A stretch shorter than 4 would get none.
            dressing.Row([Obelisk], (-1.6f, from + 1f), (-1.6f, to - 1f), (int)((to - from) / 4f), yaw: 0f, scale: 1.3f);
            dressing.Row([Obelisk], (1.6f, from + 1f), (1.6f, to - 1f), (int)((to - from) / 4f), yaw: 0f, scale: 1.3f);
        }

        // Lawns in the courtyards of the outer town, hedged on their far side.
        foreach (var (from, to) in (ReadOnlySpan<(float, float)>)[(9f, 31f), (37f, 55f), (77f, 93f)])
        {
            // Each lawn is 4 deep with a 1.5 gap after it, and the test drops one that would
            // overrun the courtyard. From 9 to 31 that gives lawns at 9, 14.5, 20 and 25.5.
            for (var z = from; z + 4f <= to; z += 5.5f)
            {
                foreach (var x in (ReadOnlySpan<float>)[-2.5f, 2.5f])
                {
                    dressing.Mark(Region.Box(x, z + 2f, 1f, 4f), Lawn);
                    // The sign of x pushes the hedge away from the street on both sides, to -2.9
                    // and 2.9, just inside the lawn's outer edge at 3.
                    dressing.Row([Hedge], (x + MathF.Sign(x) * 0.4f, z + 0.2f), (x + MathF.Sign(x) * 0.4f, z + 3.8f),
                        8, scale: 1.5f);
                }
            }
        }
    }

    private static void DressWalls(Dressing dressing)
    {
        // These are the z values of the curtain walls in ShapeWalls and must change with them. The
        // walls span 4.2 to 8.2 from the centre, so the tall towers flank the opening and the
        // pairs of lesser ones stand along the wall.
        foreach (var z in (ReadOnlySpan<float>)[6f, 34f, 96f, 208f])
        {
            dressing.Place(TallTower, (-4.3f, z));
            dressing.Place(TallTower, (4.3f, z));
            dressing.Row([Tower], (-7.6f, z), (-5.6f, z), 2);
            dressing.Row([Tower], (5.6f, z), (7.6f, z), 2);
        }
        // The same six points as the bastion decks in ShapeWalls; a tower moved here alone would
        // leave its bastion.
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)
            [(-5.6f, 20f), (5.8f, 48f), (-6f, 72f), (6.2f, 116f), (-6.4f, 176f), (6f, 190f)])
            dressing.Place(Tower, (x, z), scale: 1.3f);
    }

    private static void DressBarracks(Dressing dressing)
    {
        for (var z = -6f; z < 94f; z += 2.2f)
        {
            // "and" binds tighter than "or", so this tests two separate ranges round the gates at
            // 6 and 34. It drops the steps at about 5, 7.2, 33.6 and 35.8.
            if (z is > 4f and < 8f or > 32f and < 36f)
                continue;
            // The added constants keep the index from going negative, as % keeps the sign of its
            // left side: at z = -6 this is 28 % 3 = 1. Starting the loop much below -10 would need
            // larger ones. The differing multipliers keep the four rows from repeating in step.
            dressing.Place(Blocks[(int)(z * 7f + 70f) % Blocks.Length], (-4.5f, z), yaw: 90f);
            dressing.Place(Blocks[(int)(z * 5f + 50f) % Blocks.Length], (-5.9f, z + 0.6f), yaw: 90f);
            dressing.Place(Blocks[(int)(z * 3f + 31f) % Blocks.Length], (4.5f, z + 1f), yaw: 90f);
            dressing.Place(Blocks[(int)(z * 2f + 20f) % Blocks.Length], (5.9f, z + 0.4f), yaw: 90f);
        }
        dressing.Row([CitadelProps.Barracks(3f)], (-5.2f, 42f), (-5.2f, 62f), 4, yaw: 0f);
        dressing.Row([CitadelProps.Barracks(2.4f)], (5.3f, 54f), (5.3f, 88f), 5, yaw: 0f);
        // Fills z 56 to 76, the gap left in the processional way, at about twice its width.
        dressing.Pave(Region.Box(0f, 66f, 5f, 20f), Flags, 0.5f, 0.5f, 0.1f);
        dressing.Mark(Region.Box(0f, 66f, 5f, 0.06f), Marking);
        dressing.Row([Props.StreetLamp()], (-2.9f, 40f), (-2.9f, 92f), 8);
        dressing.Row([Props.StreetLamp()], (2.9f, 40f), (2.9f, 92f), 8);
        dressing.Row(Crates, (-3.4f, 22f), (-3.4f, 30f), 3);
        dressing.Row([Truck], (3.4f, 12f), (3.4f, 18f), 3, yaw: 0f);
    }

    private static void DressAirfield(Dressing dressing)
    {
        // The right-hand row is set 2.5 further on, so hangars alternate across the apron, and the
        // opposite yaws mirror the two rows.
        foreach (var z in (ReadOnlySpan<float>)[100f, 106f, 112f, 118f, 124f])
        {
            dressing.Place(CitadelProps.Hangar(2.6f), (-5.3f, z), yaw: 90f);
            dressing.Place(CitadelProps.Hangar(2.2f), (5.2f, z + 2.5f), yaw: -90f);
        }
        // The apron covers z 98 to 127, the same span as the runway on the next line; move both
        // together.
        dressing.Pave(Region.Box(0f, 112.5f, 5.6f, 29f), Apron, 1.2f, 1.2f, 0.08f);
        dressing.Road(Region.Line(0.7f, (0f, 98f), (0f, 127f)), Asphalt, Marking);
        // Live is given a function that builds the object, not a finished prop, so the call with
        // arguments is wrapped in a lambda.
        dressing.Live(() => LiveScenery.RunwayLights(6, 0.9f), (-1.1f, 100f), 0.2f);
        dressing.Live(() => LiveScenery.RunwayLights(6, 0.9f), (1.1f, 100f), 0.2f);
        dressing.Place(Props.ControlTower(), (-4.6f, 109f));
        dressing.Row([FuelTank], (4.7f, 100f), (4.7f, 104f), 2);
    }

    private static void DressReservoir(Dressing dressing)
    {
        dressing.Row([Props.Mast(0.9f)], (-4.5f, 130f), (-4.5f, 158f), 5);
        dressing.Row([Props.Mast(0.9f)], (4.5f, 130f), (4.5f, 158f), 5);
        // The crates, and the pipes opposite, stand on the quay decks that ShapeWalls lays from
        // 5.6 to 8 either side of the centre.
        dressing.Row(Crates, (-6.4f, 128f), (-6.4f, 154f), 7, yaw: 0f);
        dressing.Row([Props.Pipes(Props.Steel, 5f)], (6.2f, 131f), (6.2f, 149f), 3, yaw: 0f);
        dressing.Row([FuelTank], (7.3f, 128f), (7.3f, 156f), 6);
    }

    private static void DressFoundry(Dressing dressing)
    {
        for (var z = 164f; z < 206f; z += 2.6f)
        {
            // z is positive throughout this loop, so the bare cast is a valid index: 164 gives 2,
            // 166.6 gives 1.
            dressing.Place(Blocks[(int)z % Blocks.Length], (-5.7f, z), yaw: 90f);
            dressing.Place(FuelTank, (5.6f, z + 1.2f));
        }
        dressing.Row([Props.Pipes(Props.Steel, 6f)], (-4.3f, 164f), (-4.3f, 200f), 6, yaw: 0f);
        dressing.Row([CitadelProps.AntennaMast(1.8f)], (4.3f, 166f), (4.3f, 200f), 6);
        dressing.Live(CitadelProps.FlickeringTower, (-4.6f, 185f), 0.45f);
        dressing.Live(CitadelProps.FlickeringTower, (4.8f, 174f), 0.45f);
        dressing.Live(CitadelProps.FlickeringTower, (-4.8f, 198f), 0.45f);
    }

    private static void DressKeep(Dressing dressing)
    {
        // Centred on the mound deck, which runs from z 219 to 231. The keep's base is about 6.2
        // wide and the deck 6.4, so there is little room to enlarge it.
        dressing.Place(CitadelProps.Keep(), (0f, 225f));
        dressing.Row([TallTower], (-5.2f, 214f), (-5.2f, 238f), 4);
        dressing.Row([TallTower], (5.2f, 216f), (5.2f, 240f), 4);
        dressing.Row([CitadelProps.AntennaMast(2.2f)], (-7f, 212f), (-7f, 262f), 6);
        dressing.Row([CitadelProps.AntennaMast(2.2f)], (7f, 214f), (7f, 262f), 6);
        // Runs from z 241 to 263, past the landscape's Length of 244, so the ground ahead is still
        // dressed at the end of the lane.
        dressing.Pave(Region.Box(0f, 252f, 7f, 22f), Flags, 0.7f, 0.7f, 0.1f);
        dressing.Mark(Region.Box(-2.8f, 252f, 0.08f, 22f), Marking);
        dressing.Mark(Region.Box(2.8f, 252f, 0.08f, 22f), Marking);
    }
}
