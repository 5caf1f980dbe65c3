/*
 * Furnishes the canyon with props, roads and plants, on the ground that Shape forms in the other
 * half of the class. Dress walks up the canyon from the mouth to the pan, one method for each
 * stretch, and then Overgrow strews plants and stones by elevation over the whole length.
 * Positions are (x, z) pairs with z running along the canyon, given either in the world or through
 * the Town and Oilfield frames. The prop arrays are built once and shared by all the stretches.
 */
namespace Virida.Content;

public sealed partial class DesertCanyon
{
    /// <summary>
    /// The trestle, the train, the rails and the gap in the dead trees all follow this value. Shape
    /// does not: it widens the canyon at z 100 with its own numbers, so a moved bridge needs those
    /// moved too.
    /// </summary>
    private const float BridgeZ = 100f;

    /// <summary>
    /// Shape levels the ground along a line through each of these frames, so moving a frame moves
    /// the flat ground and the props placed with At together. Points written as plain pairs, such
    /// as the far ends of the roads, stay behind.
    /// </summary>
    private static readonly MapFrame Town = new(-3.9f, 42f, Yaw: -6f);
    private static readonly MapFrame Oilfield = new(3.8f, 118f, Yaw: 8f);

    private static readonly Color Track = Color.Hex(0xBFA57E);

    /// <summary>
    /// The stretches pick from these arrays by index, as high as Houses[4], Wagons[3] and
    /// Boulders[2]. An array must stay longer than its highest index, and a new order of colours
    /// changes which prop stands where.
    /// </summary>
    private static readonly Prop[] Houses =
        Props.Varied(CanyonProps.House, 0xD9BE98, 0xCFAF8C, 0xE3CFB0, 0xC9A886, 0xDCC3A4, 0xD2B794);
    private static readonly Prop[] Saguaros = Props.Varied(CanyonProps.Saguaro, 0x6F8A4E, 0x7E9656, 0x63804C);
    private static readonly Prop[] Pears = Props.Varied(CanyonProps.Pear, 0x86A05A, 0x94A062, 0x7A9458);
    private static readonly Prop[] Hoodoos = Props.Varied(CanyonProps.Hoodoo, 0xC49A7A, 0xB88D70, 0xD0AA88);
    private static readonly Prop[] Boulders = Props.Varied(Props.Boulder, 0xB08A6E, 0x9C7C66, 0xC2A084);
    private static readonly Prop[] Crags = Props.Varied(Props.Crag, 0xB68C6E, 0xA47E66);
    private static readonly Prop[] Scrub = Props.Varied(Props.Bush, 0x8E9A5E, 0x9FA46A, 0x7F8E58);
    private static readonly Prop[] Grass = Props.Varied(Props.Tuft, 0xC9B574, 0xB8AC6C);
    private static readonly Prop[] Snags = Props.Varied(Props.DeadTree, 0x9A8672, 0x85705C);
    private static readonly Prop[] Reeds = Props.Varied(Props.Tuft, 0x7E9A55, 0x91A85E);
    private static readonly Prop[] Wagons =
        Props.Varied(CanyonProps.Wagon, 0x5F6F7E, 0x8A7A62, 0x6E7A6A, 0x9B9488, 0x5A6470);
    private static readonly Prop[] Tanks = Props.Varied(CanyonProps.Tank, 0xE2DED2, 0xB9B7AE);
    private static readonly Prop Spoil = CanyonProps.Spoil(Color.Hex(0x8E7F72));

    protected internal override void Dress(Dressing dressing)
    {
        DressMouth(dressing);
        DressTown(dressing);
        DressNarrows(dressing);
        DressBridge(dressing);
        DressOilfield(dressing);
        DressMine(dressing);
        DressPan(dressing);
        Overgrow(dressing);
    }

    private static void DressMouth(Dressing dressing)
    {
        dressing.Place(Props.Hall(Color.Hex(0x9A8070)), (4.4f, 6.6f), yaw: 80f);
        dressing.Place(Houses[1], (4.9f, 8.6f), yaw: 10f);
        dressing.Place(Houses[3], (3.9f, 9.8f), yaw: 95f);
        // The method itself is handed over, not a finished object, so the building is left to
        // Live.
        dressing.Live(CanyonLive.Windpump, (3.7f, 4.6f), 0.3f);
        dressing.Row([Props.Wall(Color.Hex(0xB09478), 1.3f, 0.08f)], (3.9f, 3.8f), (6.2f, 3.6f), 2, yaw: 0f);
        dressing.Road(Region.Blob((4.6f, 7.6f, 0.1f), (3.8f, 12f, 0.1f), (3.4f, 17f, 0.1f), (3.9f, 24f, 0.1f)), Track);
        dressing.Row(Hoodoos, (-2.2f, 2.6f), (-2.8f, 4.4f), 3, scale: 1.1f);
        dressing.Place(Hoodoos[1], (1.9f, 21.6f), scale: 1.2f);
        dressing.Place(Crags[0], (3.6f, -3f), scale: 1.3f);
        dressing.Place(Crags[1], (-3.4f, 17f), yaw: 90f);
    }

    private static void DressTown(Dressing dressing)
    {
        dressing.Pave(Town.Box(0.2f, 0f, 1.2f, 1.4f), Color.Hex(0xD7C3A0), 0.3f, 0.3f, 0.1f);
        // The well shares the centre of the paved square, (0.2, 0) in the town's frame.
        dressing.Place(Props.Well(), Town.At(0.2f, 0f));
        // At turns the position but not the prop, so the frame's yaw is added by hand: -6 + 90 =
        // 84.
        dressing.Place(Props.Hall(Color.Hex(0xC8AA88)), Town.At(-1.2f, 0.2f), Town.Yaw + 90f, 1.25f);
        // This row ends at z -0.8 and the next begins at 0.9, which leaves the square open between
        // them.
        dressing.Row(Houses, Town.At(1.1f, -2.2f), Town.At(1.1f, -0.8f), 3, scale: 1.1f);
        dressing.Row(Houses, Town.At(1.1f, 0.9f), Town.At(1.1f, 2.4f), 3, scale: 1.1f);
        dressing.Row(Houses, Town.At(-0.6f, -2.4f), Town.At(0.4f, -1.6f), 2, yaw: 180f);
        dressing.Row(Houses, Town.At(-0.4f, 1.7f), Town.At(0.2f, 2.6f), 2);
        dressing.Place(CanyonProps.WaterTower(Color.Hex(0x8C8478)), Town.At(-1.3f, -1.7f));
        dressing.Live(CanyonLive.Windpump, Town.At(-1.5f, 2.4f), 0.3f);
        dressing.Row([Props.Truck(Color.Hex(0x7D8A78))], Town.At(0.6f, 1f), Town.At(0.6f, 1.4f), 2, yaw: 0f);
        dressing.Road(Region.Line(0.14f, Town.At(0.2f, -0.7f), Town.At(1.9f, -3.4f), (-2.3f, 35.6f), (-1.2f, 36.6f)),
            Track);
        dressing.Road(Region.Line(0.14f, Town.At(0.2f, 0.7f), Town.At(0.3f, 4.4f), Town.At(-0.6f, 9f)), Track);
        dressing.Row([Props.Wall(Color.Hex(0xB09478), 1f, 0.08f)], Town.At(-1.8f, 3.6f), Town.At(-0.4f, 3.8f), 2,
            yaw: 0f);
    }

    /// <summary>
    /// The canyon is at its tightest here, so props have to keep to the walls. Shape carves it 0.88
    /// to either side of x -1.2 at z 63; the adit at x -2.5 is 1.3 away, in the rock.
    /// </summary>
    private static void DressNarrows(Dressing dressing)
    {
        dressing.Place(CanyonProps.Adit(), (-2.5f, 62.4f), yaw: 70f);
        dressing.Place(Crags[0], (1.6f, 68.6f), scale: 0.9f);
        dressing.Place(Crags[1], (-1.7f, 79f), yaw: 40f, scale: 0.9f);
        dressing.Row(Hoodoos, (4.4f, 56f), (4.8f, 60f), 3);
        dressing.Row(Hoodoos, (-4.9f, 84f), (-5.2f, 90f), 3, scale: 1.1f);
        dressing.Row(Hoodoos, (-3.6f, 50f), (-3.4f, 54f), 2);
    }

    private static void DressBridge(Dressing dressing)
    {
        var terrain = dressing.Terrain;
        // Subtracting the terrain's height cancels the ground below, so the deck comes to rest at
        // PlateauHeight + 0.05 = -3.07 whatever the depth there. Over ground at -5.16 the lift is
        // 2.09. The bents reach 2.6 further down, to -5.67, which is below -5.35, the lowest
        // height in Strata.
        var lift = PlateauHeight + 0.05f - terrain.HeightAt(0f, BridgeZ);
        dressing.Place(CanyonProps.Trestle(9.6f, 2.6f), (0f, BridgeZ), lift: lift);

        // The train stands on the bridge, a wagon of it in the middle of the canyon.
        dressing.Place(CanyonProps.Locomotive(Color.Hex(0x4B5E6E)), (3.3f, BridgeZ), yaw: 90f, lift: LiftAt(3.3f));
        for (var i = 0; i < 6; i++)
        {
            // Wagons are 0.62 long and 0.66 apart, which leaves a gap of 0.04. They run from x 2.6
            // to -0.7, behind the engine at 3.3, and the index wraps so that the train may be
            // longer than the array.
            var x = 2.6f - i * 0.66f;
            dressing.Place(Wagons[i % Wagons.Length], (x, BridgeZ), yaw: 90f, lift: LiftAt(x));
        }
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // The rails start at 4.6, just inside the trestle's end at 9.6 / 2 = 4.8, so no gap
            // shows. As side also multiplies the z offsets, the line bends in an S: it leaves at z
            // 101.2 on the right and 98.8 on the left.
            var rail = Region.Line(0.15f, (side * 4.6f, BridgeZ), (side * 6.2f, BridgeZ + side * 0.3f),
                (side * 8.5f, BridgeZ + side * 1.2f));
            dressing.Road(rail, CanyonProps.Ballast, CanyonProps.Ballast.Shaded(0.6f));
        }
        dressing.Place(Props.Mast(0.9f), (-4.9f, BridgeZ + 0.5f));
        dressing.Place(Boulders[2], (1.2f, BridgeZ - 1.6f), scale: 1.4f);

        // The ground differs under each wagon, so the lift is worked out anew for each x; one
        // shared lift would make the train follow the canyon's profile.
        float LiftAt(float x) => PlateauHeight + 0.05f - terrain.HeightAt(x, BridgeZ);
    }

    private static void DressOilfield(Dressing dressing)
    {
        dressing.Pave(Oilfield.Box(0f, 0f, 2.2f, 6.4f), Color.Hex(0xB6A285), 0.8f, 0.8f, 0.05f);
        dressing.Row(Tanks, Oilfield.At(0.6f, 1.4f), Oilfield.At(0.6f, 2.9f), 2);
        dressing.Place(Tanks[1], Oilfield.At(1.4f, 2.2f), scale: 0.8f);
        dressing.Place(Props.Pipes(Props.Steel, 2.4f), Oilfield.At(-0.3f, 1.2f), Oilfield.Yaw);
        dressing.Place(Props.Mast(1.1f), Oilfield.At(-0.6f, -2.6f));
        dressing.Place(Props.Truck(Color.Hex(0x8C8A7A)), Oilfield.At(0.3f, -0.4f), yaw: 20f);
        dressing.Place(Props.Building(Props.Concrete, 0.7f, 0.5f, 1), Oilfield.At(0.8f, -2.4f), Oilfield.Yaw);
        // These are world positions and no yaw is passed, not even the frame's 8 degrees, because
        // a pumpjack has to stand unturned to rock the right way.
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)
            [(2.6f, 108.8f), (4.6f, 109.6f), (3f, 112.4f), (5f, 113.2f), (5.6f, 116.6f), (5.5f, 121.6f)])
            dressing.Live(CanyonLive.Pumpjack, (x, z), 0.42f);
        dressing.Road(Region.Line(0.14f, Oilfield.At(-0.6f, -3.2f), (4.4f, 114f), (5f, 108f), (6.4f, 104f)), Track);
    }

    /// <summary>
    /// The mine has no frame. To move it, shift every point here by the same amount, the road's
    /// included.
    /// </summary>
    private static void DressMine(Dressing dressing)
    {
        dressing.Live(CanyonLive.Headframe, (-3.6f, 128.5f), 0.3f);
        dressing.Place(Spoil, (-4.6f, 127.4f), scale: 1.3f);
        dressing.Place(Spoil, (-4.2f, 130.6f));
        dressing.Place(CanyonProps.OreCarts(), (-3.1f, 127.2f), yaw: 30f);
        dressing.Place(Houses[4], (-4.9f, 132f), yaw: 80f);
        dressing.Place(Houses[2], (-5.4f, 125.6f), yaw: 10f);
        dressing.Road(Region.Line(0.12f, (-3.4f, 129.2f), (-3.9f, 134f), (-5f, 138f)), Track);
    }

    private static void DressPan(Dressing dressing)
    {
        // The engine and its wagon stand at different yaws, 130 and 115, and off any rails, unlike
        // the train on the bridge.
        dressing.Place(CanyonProps.Locomotive(Color.Hex(0x6E6258)), (-3.4f, 159.6f), yaw: 130f, scale: 1.2f);
        dressing.Place(Wagons[3], (-2.9f, 158.9f), yaw: 115f, scale: 1.2f);
        dressing.Place(Snags[0], (3.6f, 150.4f));
        dressing.Place(Crags[0], (4.6f, 156f), scale: 1.2f);
        // The crawler's treads, where it came down to the pan.
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // Both treads follow one centre line, from x 5.6 at z 148 to x 0 at z 182, and lie
            // 2.15 to either side of it, so they stay 4.3 apart.
            dressing.Road(Region.Line(0.26f, (5.6f + side * 2.15f, 148f), (2.8f + side * 2.15f, 157f),
                (0.6f + side * 2.15f, 167f), (side * 2.15f, 182f)), Color.Hex(0xC2AC8C));
        }
        dressing.Row(Hoodoos, (-5f, 163f), (-5.4f, 170f), 3, scale: 1.2f);
        dressing.Row(Hoodoos, (5.2f, 174f), (5.6f, 182f), 3, scale: 1.2f);
    }

    /// <summary>
    /// The two numbers after the props are a band of elevation, on the same scale as the bands in
    /// Strata, not a height. Scatters without a Stretch are given no limit along z. Those for the
    /// canyon's floor stop a few units short of PanStart, about where Paint begins to blend in the
    /// salt.
    /// </summary>
    private static void Overgrow(Dressing dressing)
    {
        dressing.Strew(new Scatter(Reeds, 0.2f, 0.6f) { Spacing = 0.3f, Cover = 0.35f, ClumpSize = 1f, Scale = (1.3f, 1.9f) },
            Region.Stretch(-8f, PanStart - 4f));
        dressing.Strew(new Scatter(Boulders, 0.3f, 1.6f) { Spacing = 0.45f, Cover = 0.08f, ClumpSize = 1f },
            Region.Stretch(-8f, PanStart - 6f));
        // This band starts just above 1.7, where the floor's terrace ends, so the stones lie along
        // the foot of the walls. The next one straddles 4.15, the plateau's edge.
        dressing.Strew(new Scatter(Boulders, 1.72f, 2.1f) { Spacing = 0.4f, Cover = 0.3f, Scale = (0.6f, 1.3f) });
        dressing.Strew(new Scatter(Boulders, 4.05f, 4.5f) { Spacing = 0.45f, Cover = 0.18f, Scale = (0.5f, 1.2f) });
        dressing.Strew(new Scatter(Saguaros, 2.1f, 2.95f) { Spacing = 0.5f, Cover = 0.24f, ClumpSize = 1.4f });
        dressing.Strew(new Scatter(Saguaros, 4.3f, 5.5f) { Spacing = 0.65f, Cover = 0.12f, ClumpSize = 1.8f });
        dressing.Strew(new Scatter(Pears, 0.6f, 1.6f) { Spacing = 0.45f, Cover = 0.08f, ClumpSize = 1f },
            Region.Stretch(-8f, PanStart - 6f));
        dressing.Strew(new Scatter(Snags, 4.3f, 5.5f) { Spacing = 0.6f, Cover = 0.1f, ClumpSize = 1.2f });
        // Dead trees gather on the floor, though not under the bridge, where the train is enough to look at.
        foreach (var (from, to) in (ReadOnlySpan<(float, float)>)[(-8f, BridgeZ - 8f), (BridgeZ + 10f, PanStart - 8f)])
        {
            // With the bridge at 100 and the pan at 146, the trees stand from z -8 to 92 and from
            // 110 to 138.
            dressing.Strew(new Scatter(Snags, 0.5f, 1.6f) { Spacing = 0.55f, Cover = 0.06f, ClumpSize = 1.4f },
                Region.Stretch(from, to));
        }
        dressing.Strew(new Scatter(Scrub, 0.4f, 1.5f) { Spacing = 0.4f, Cover = 0.08f, ClumpSize = 1.2f },
            Region.Stretch(-8f, PanStart - 8f));
        // Smaller stones take over on the pan. The stretch ends at 190, as far as Shape carves and
        // past the Length of 168, so the ground beyond the end is not bare.
        dressing.Strew(new Scatter(Boulders, 0.6f, 1.6f) { Spacing = 0.4f, Cover = 0.05f, ClumpSize = 1.6f, Scale = (0.4f, 0.9f) },
            Region.Stretch(PanStart - 4f, 190f));
        foreach (var (from, to) in (ReadOnlySpan<(float, float)>)[(2.1f, 2.95f), (4.2f, 5.55f), (6.35f, 12f)])
        {
            // The three bands lie just inside the terraces of Strata: the shelf (2.05 to 3), the
            // plateau (4.15 to 5.6) and the mesa tops (6.3 to 12). The steep walls between them
            // get none of these plants, so a changed terrace in Strata needs its band changed
            // here.
            dressing.Strew(new Scatter(Scrub, from, to) { Spacing = 0.5f, Cover = 0.18f, ClumpSize = 1.1f });
            dressing.Strew(new Scatter(Grass, from, to) { Spacing = 0.36f, Cover = 0.1f, ClumpSize = 0.9f });
            dressing.Strew(new Scatter(Pears, from, to) { Spacing = 0.4f, Cover = 0.04f, ClumpSize = 1.2f });
        }
    }
}
