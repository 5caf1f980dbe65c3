/*
 * Sets out the scenery of the storm coast on the land that Shape raises. Dress goes stretch by
 * stretch along growing z, putting props at fixed spots, and then Overgrow strews rocks and plants
 * by height instead of by place. The still props in the static fields are built once and shared by
 * their placements, while lightning and the great light come from factories in StormLive handed to
 * Live. Many positions repeat those of the regions in Shape, so the two must be edited together.
 */
namespace Virida.Content;

public sealed partial class StormCoast
{
    /// <summary>
    /// The seed turns only the crane's jib, somewhere from 20 to 160 degrees; the rest of a
    /// platform does not vary. Platforms[0] has seed 1.
    /// </summary>
    private static readonly Prop[] Platforms = [.. Enumerable.Range(1, 4).Select(StormProps.Platform)];
    /// <summary>
    /// Cottage takes its length from seed % 3, so these three are 0.5, 0.58 and 0.66 long, and a
    /// fourth would repeat the first length.
    /// </summary>
    private static readonly Prop[] Cottages = [.. Enumerable.Range(0, 3).Select(StormProps.Cottage)];
    private static readonly Prop[] Blocks = [.. Enumerable.Range(0, 3).Select(StormProps.Breakwater)];
    private static readonly Prop[] Rocks = Props.Varied(Props.Boulder, 0x4A4E53, 0x55585B, 0x3F4347);
    private static readonly Prop[] Crags = Props.Varied(Props.Crag, 0x44484D, 0x50535A);
    private static readonly Prop[] Gorse = Props.Varied(Props.Bush, 0x3C4A33, 0x4A5136, 0x34432F);
    private static readonly Prop[] Grass = Props.Varied(Props.Tuft, 0x5B6147, 0x4E5A3E);
    /// <summary>
    /// Conifer needs a second colour, so the lambda fixes that one and leaves Varied to supply the
    /// needles.
    /// </summary>
    private static readonly Prop[] Pines =
        Props.Varied(needles => Props.Conifer(needles, Color.Hex(0x3F5A3A)), 0x24382C, 0x2C4030);
    private static readonly Prop[] Boats = Props.Varied(Props.Trawler, 0x3D4A55, 0x4A4F48, 0x55504A);
    private static readonly Prop Beacon = StormProps.Beacon();
    private static readonly Prop Buoy = Props.Buoy(Color.Hex(0x3A4D46));
    private static readonly Prop SmallLight = Props.Lighthouse(Color.Hex(0x4A5058));

    protected internal override void Dress(Dressing dressing)
    {
        DressSkerries(dressing);
        DressHeadland(dressing);
        DressSound(dressing);
        DressPlatformField(dressing);
        DressOpenSea(dressing);
        Overgrow(dressing);
    }

    private static void DressSkerries(Dressing dressing)
    {
        dressing.Place(SmallLight, (-5.6f, 6f), scale: 0.8f);
        dressing.Place(Cottages[0], (-6.4f, 4.6f), yaw: 20f);
        dressing.Place(Props.Mast(1f), (-6.6f, 8f));
        dressing.Place(Beacon, (1.4f, 6f));
        // Stands on a reef from ShapeSkerries, about midway between its blobs at (-3.2, 11) and
        // (-2.4, 12.4). Move one without the other and the beacon loses its rock.
        dressing.Place(Beacon, (-2.8f, 11.8f));
        dressing.Place(Props.Shipwreck(), (3.9f, 15.8f), yaw: 130f, scale: 0.9f);
        dressing.Row([Buoy], (-0.4f, 18f), (2.4f, 34f), 4);
        dressing.Place(Beacon, (-0.4f, 24.6f));
        // The seed both shapes the fork and times its strikes, so each Strike here has its own;
        // two with one seed would share a fork and a run of waits.
        dressing.Live(() => StormLive.Strike(3), (6.4f, 22f), 0.2f);
        dressing.Row(Cottages, (-5.8f, 30f), (-5.2f, 34f), 3, yaw: 70f);
    }

    private static void DressHeadland(Dressing dressing)
    {
        // The harbour in its cove: a mole of blocks, boats drawn in, and the village above.
        dressing.Row(Blocks, (3.3f, 52.6f), (2.9f, 57.4f), 6);
        dressing.Row(Boats, (4.2f, 54.4f), (4.4f, 57.4f), 2, yaw: 170f);
        dressing.Place(Props.Jetty(1.4f), (4.4f, 55.8f), yaw: -80f);
        // Follows the strip that ShapeHeadland levels from (5.3, 53.2) to (5.6, 58.8), which gives
        // the village even ground.
        dressing.Row(Cottages, (5.2f, 53.4f), (5.6f, 58.6f), 4, yaw: 100f);
        dressing.Place(Props.Mast(1.4f), (6.8f, 66f));
        dressing.Row(Cottages, (6.4f, 44f), (6.1f, 48f), 2, yaw: 15f);
        dressing.Place(Beacon, (-2f, 63.2f));
        dressing.Live(() => StormLive.Strike(11), (-5.6f, 78f), 0.2f);
        dressing.Place(SmallLight, (-5.4f, 76f), scale: 0.7f);
        dressing.Place(Cottages[1], (-6f, 81f), yaw: -30f);
        dressing.Row([Buoy], (-1.2f, 70f), (1.4f, 88f), 3);
    }

    private static void DressSound(Dressing dressing)
    {
        // The landmark: the great light on its rock, with its keepers' cottages and a landing.
        dressing.Live(StormLive.GreatLight, (-1.3f, 121f), 0.7f, scale: 1.5f);
        dressing.Place(Cottages[2], (-0.6f, 122.2f), yaw: 40f);
        dressing.Place(Cottages[0], (-2.1f, 120.1f), yaw: -50f);
        dressing.Place(Props.Jetty(0.9f), (-0.4f, 119.6f), yaw: 140f);
        dressing.Row(Blocks, (-2.6f, 119.2f), (-2.4f, 122.4f), 4);
        dressing.Place(Beacon, (2.4f, 111f));
        dressing.Place(Beacon, (-1.8f, 116.5f));
        dressing.Live(() => StormLive.Strike(17), (5.8f, 106f), 0.2f);
        dressing.Live(() => StormLive.Strike(23), (-6f, 128f), 0.2f);
        dressing.Row(Cottages, (-6.2f, 100f), (-5.8f, 108f), 3, yaw: 80f);
        dressing.Place(Props.Mast(1.5f), (6.6f, 119f));
        dressing.Place(Props.Shipwreck(), (3.2f, 128f), yaw: 40f, scale: 0.8f);
    }

    private static void DressPlatformField(Dressing dressing)
    {
        dressing.Place(Platforms[0], (-4.2f, 136f), yaw: 12f);
        dressing.Place(Platforms[1], (4.4f, 143f), yaw: -20f);
        dressing.Place(Platforms[2], (-4.6f, 156f), yaw: 35f);
        dressing.Place(Platforms[3], (4.6f, 167f), yaw: 8f);
        // The first platform serves again, 42 further on and turned from 12 to -15 degrees.
        dressing.Place(Platforms[0], (-4.4f, 178f), yaw: -15f);
        dressing.Row([Buoy], (-2.4f, 138f), (2.6f, 174f), 6);
        dressing.Place(Beacon, (-3.6f, 163f));
        dressing.Live(() => StormLive.Strike(29), (-6.4f, 148f), 0.2f);
        dressing.Live(() => StormLive.Strike(37), (6.2f, 160f), 0.2f);
        dressing.Row(Boats, (-2f, 150f), (2.2f, 160f), 2, yaw: 150f);
    }

    private static void DressOpenSea(Dressing dressing)
    {
        dressing.Place(Beacon, (-6.5f, 201f));
        dressing.Place(SmallLight, (6.9f, 214f), scale: 0.7f);
        dressing.Live(() => StormLive.Strike(41), (-5.8f, 222f), 0.2f);
        dressing.Live(() => StormLive.Strike(47), (5.6f, 240f), 0.2f);
        dressing.Row([Buoy], (-4.2f, 196f), (4.2f, 246f), 5);
    }

    private static void Overgrow(Dressing dressing)
    {
        dressing.Strew(new Scatter(Rocks, -0.4f, 0.5f) { Spacing = 0.34f, Cover = 0.4f, ClumpSize = 1.1f, Scale = (0.5f, 1.5f) });
        // Crags keep to the cliffs between terraces: this band lies between 1.2 and 1.75 in
        // Strata, the next between 2.7 and 3.3.
        dressing.Strew(new Scatter(Crags, 1.3f, 1.7f) { Spacing = 0.5f, Cover = 0.35f, ClumpSize = 1f });
        dressing.Strew(new Scatter(Crags, 2.8f, 3.3f) { Spacing = 0.5f, Cover = 0.35f, ClumpSize = 1f });
        dressing.Strew(new Scatter(Pines, 3.4f, 9f) { Spacing = 0.55f, Cover = 0.3f, ClumpSize = 1.4f, Scale = (0.8f, 1.2f) });
        // These are the three terraces of Strata, each from the top of the layer below to its own
        // top, so a change there must be repeated here. Land raised to Shingle (1.1), Heath (2.6)
        // and Tops (4.3) falls in one band each.
        foreach (var (from, to) in (ReadOnlySpan<(float, float)>)[(0.6f, 1.2f), (1.75f, 2.7f), (3.3f, 9f)])
        {
            dressing.Strew(new Scatter(Gorse, from, to) { Spacing = 0.46f, Cover = 0.32f, ClumpSize = 1f });
            dressing.Strew(new Scatter(Grass, from, to) { Spacing = 0.34f, Cover = 0.3f, ClumpSize = 0.8f });
        }
    }
}
