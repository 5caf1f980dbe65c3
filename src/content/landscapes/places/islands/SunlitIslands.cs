/*
 * Shapes the ground of the first chapter, stretch by stretch along the route, before anything can
 * stand on it. The Shape methods hand one Relief on and build it up in layers: broad land first,
 * then higher mesas, then channels carved and building ground levelled. That order matters within
 * a stretch, because the later steps work on what the earlier ones raised. The elevations come
 * from Tropics, whose Strata turn them into terraces and cliffs. The dressing half of the class
 * relies on the same coordinates and on the two frames below.
 */
namespace Virida.Content;

/// <summary>
/// The first chapter: from a reef past a fishing village, through a wooded gorge and over the enemy's airfield,
/// to the lighthouse and the lagoon behind it.
/// </summary>
public sealed partial class SunlitIslands : Tropics
{
    /// <summary>
    /// Shaping and dressing both place things through these frames, so moving one carries its
    /// levelled ground or deck along with its buildings. The island beneath is given in map
    /// coordinates and does not follow.
    /// </summary>
    private static readonly MapFrame Airfield = new(-1.2f, 101f, Yaw: 12f);
    private static readonly MapFrame Depot = new(3.3f, 110.6f, Yaw: 12f);

    /// <summary>
    /// The land is shaped from before 0 to 156, so there is ground on both sides of the route's
    /// ends.
    /// </summary>
    public override float Length => 138f;

    protected internal override void Shape(Relief relief)
    {
        ShapeReef(relief);
        ShapeVillageIsland(relief);
        ShapeGorge(relief);
        ShapeAirfieldIsland(relief);
        ShapeLagoon(relief);
    }

    private static void ShapeReef(Relief relief)
    {
        relief.Raise(Region.Blob((-6.5f, -5f, 3f), (-5.2f, 1f, 2.6f), (-4.6f, 5.5f, 3f), (-7f, 10f, 2f)), Meadow);
        relief.Raise(Region.Blob((-3f, 7f, 0.9f), (-0.8f, 9.4f, 0.5f), (0.6f, 12f, 0.35f)), Sand);
        relief.Raise(Region.Blob((5.5f, -4f, 1f), (3.6f, -0.5f, 0.6f), (3.8f, 3f, 1.3f), (6f, 6f, 0.7f)), Lowland);
        // The top stays at -0.55 and the edge starts at -0.9, both within the band where DressReef
        // strews corals. The shipwreck lies on this shoal.
        relief.Raise(Region.Blob((4.5f, 8f, 1f), (2.5f, 13f, 1.6f), (-2f, 16f, 1.4f), (-6f, 15f, 1f)), Shoal,
            edge: -0.9f);
        relief.Raise(Region.Blob((5.5f, 11.5f, 1.2f), (3.6f, 15.5f, 1.7f), (1.8f, 19f, 1.5f)), Lowland);
        relief.Raise(Region.Blob((-4.6f, 16f, 0.6f), (-3.4f, 18.5f, 0.45f), (-4.6f, 21f, 0.7f)), Sand);
        relief.Raise(Region.Blob((-5f, 27.5f, 2.2f), (-2.2f, 25.5f, 2.7f), (-0.6f, 28f, 1.6f)), Meadow,
            steepness: 1.15f);
        relief.Raise(Region.Blob((7f, 25f, 2f), (4f, 30.5f, 2.3f), (2.4f, 33f, 1.8f)), Meadow, steepness: 1.15f);
    }

    private static void ShapeVillageIsland(Relief relief)
    {
        relief.Raise(Region.Blob((-6f, 36f, 2.5f), (-2.6f, 40f, 3.4f), (-3.6f, 46f, 4f), (-2f, 53f, 4f),
            (-6f, 58f, 3f)), Lowland);
        relief.Raise(Region.Blob((-1f, 53f, 2f), (2f, 54.5f, 2f), (4f, 52.5f, 1.1f)), Lowland);
        // A mesa on the lowland: its edge starts at LowCliff, 1.6, above the 1.25 around it, so it
        // rises as a cliff and not as a slope.
        relief.Raise(Region.Blob((-7f, 39f, 2.2f), (-6.2f, 45f, 1.6f), (-4.6f, 52.5f, 2.2f), (-7f, 56f, 2f)), Meadow,
            LowCliff);
        // The harbour basin. It cuts into the shore raised above, so it has to come after it; the
        // jetties and boats of DressVillage lie here.
        relief.Carve(Region.Blob((4f, 45f, 2.6f), (1.8f, 47.2f, 2.2f)), to: -2f, wander: 0.4f);
        relief.Raise(Region.Blob((6.5f, 38.5f, 1.8f), (5.2f, 41.5f, 1.3f)), Lowland);
        // Flattens the ground under the village street and its square, once the raising around it
        // is done.
        relief.Level(Region.Line(1f, (-2.6f, 43.5f), (-2.6f, 48.5f)));
    }

    private static void ShapeGorge(Relief relief)
    {
        relief.Raise(Region.Blob((6f, 60f, 2.6f), (3.2f, 65f, 3.6f), (4.5f, 72f, 4.6f), (3f, 80f, 4f), (6.5f, 86f, 3f)),
            Meadow, steepness: 1.2f);
        relief.Raise(Region.Blob((-7f, 64f, 2.6f), (-4f, 70f, 4.2f), (-3.6f, 77f, 4.4f), (-5.5f, 84f, 3.2f)), Meadow,
            steepness: 1.2f);
        // The highland stands on the meadow banks raised just before, one mesa to each side, with
        // its cliff starting at HighCliff.
        relief.Raise(Region.Blob((6.2f, 65f, 2f), (5f, 71f, 2.2f), (5.8f, 79f, 2.4f)), Highland, HighCliff, 1.1f);
        relief.Raise(Region.Blob((-6.2f, 70f, 2f), (-4.4f, 76f, 2.4f), (-6.4f, 81f, 1.8f)), Highland, HighCliff, 1.1f);
        // Joins the two banks with a ridge, which the channel below then cuts through. What is
        // left on either side carries the ends of the bridge in DressGorge.
        relief.Raise(Region.Blob((-2f, 73f, 2f), (2f, 74.5f, 2f)), Meadow, LowCliff);
        // Comes last, so that it cuts through the banks and the ridge alike. The channel narrows
        // from 1.5 at its mouth to 0.6 at the bridge and widens to 1 beyond; the steepness of 3.2
        // gives it sheer walls.
        relief.Carve(
            Region.Blob((-2.6f, 62f, 1.5f), (-0.6f, 67.5f, 0.8f), (-0.2f, 73.5f, 0.6f), (0.6f, 77.5f, 0.7f),
                (-1.2f, 83f, 1f)),
            to: -2f, steepness: 3.2f, wander: 0.5f);
    }

    private static void ShapeAirfieldIsland(Relief relief)
    {
        relief.Raise(Region.Blob((-1.5f, 92.5f, 3.2f), (-1f, 99f, 5.2f), (-0.6f, 105f, 5.2f), (-1.6f, 111.5f, 3.6f)),
            Lowland);
        relief.Raise(Region.Blob((-6.5f, 95f, 1.4f), (-6.6f, 102f, 2f), (-5f, 109f, 1.8f)), Meadow, LowCliff);
        // Levels the runway's centre line and then the apron beside it, in the frame DressAirfield
        // paves in.
        relief.Level(Region.Line(1.1f, Airfield.At(0f, -6f), Airfield.At(0f, 6f)));
        relief.Level(Region.Line(1.3f, Airfield.At(2.6f, -2.4f), Airfield.At(2.6f, 2.4f)));
        // The depot reaches out past the shore, so it stands on a slab of its own. Its -4.3 is on
        // the scale of the heights in Strata, 0.08 above the -4.38 of the lowland terrace.
        relief.Add(new Deck(Depot.Box(0f, 0f, 3.6f, 4.2f), -4.3f, Props.Concrete));
        relief.Add(new Deck(Depot.Box(0.9f, 3f, 0.7f, 2.6f), -4.3f, Props.Concrete));
    }

    private static void ShapeLagoon(Relief relief)
    {
        relief.Raise(Region.Blob((-6.5f, 118f, 2f), (-3f, 120.5f, 2f), (-0.8f, 121.5f, 1.6f)), Lowland);
        relief.Raise(Region.Blob((8f, 122f, 2.6f), (5f, 124.5f, 2.4f), (2.7f, 126.5f, 2.3f)), Meadow, steepness: 3f,
            wander: 0.7f);
        // This spit and the next enclose the lagoon from either side.
        relief.Raise(Region.Blob((-4f, 127f, 1.2f), (-5.8f, 131.5f, 1.6f), (-5.4f, 135.5f, 1.4f), (-6.6f, 140f, 1f),
            (-5.9f, 145f, 1.9f), (-4.4f, 151.5f, 1.5f)), Lowland);
        relief.Raise(Region.Blob((5.6f, 132f, 0.7f), (5.2f, 135.5f, 0.8f), (5.9f, 140f, 1.9f), (6.9f, 145f, 1.2f),
            (5f, 151f, 1.5f), (1.6f, 153f, 1.2f)), Lowland);
        // Lifts the bed between the spits to an even -1.85, a little shallower than the -2 of the
        // harbour and the gorge.
        relief.Raise(Region.Stretch(133f, 156f), to: -1.85f, edge: -1.85f);
    }
}
