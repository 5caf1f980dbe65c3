/*
 * Furnishes the fjord landscape with bergs, boats, buildings, tracks and plants, on the ground
 * that the class's Shape steps describe. Dress calls one method per stretch of the way, in rising
 * z, and finishes with Freeze, whose scatters are not tied to a stretch. Landmarks stand at
 * hand-picked map coordinates or at offsets within the Station and Observatory frames. Scatters
 * choose their ground by elevation instead, so their limits have to agree with the bands in Strata
 * and the heights used in shaping.
 */
namespace Virida.Content;

public sealed partial class Glacier
{
    /// <summary>
    /// ShapeStation levels the street through this same frame, so moving it carries the levelled
    /// strip and most of the buildings along. The jetty, the trawler, the turbines and the seaward
    /// end of the duckboards are in map coordinates and would stay behind.
    /// </summary>
    private static readonly MapFrame Station = new(4.5f, 44f, Yaw: -6f);
    /// <summary>
    /// Sits on the outcrop that ShapeFront raises between z 146 and 154. That outcrop is written in
    /// map coordinates, so the two have to be moved together.
    /// </summary>
    private static readonly MapFrame Observatory = new(5.6f, 149.5f, Yaw: 20f);

    private static readonly Color Packed = Color.Hex(0xA7B6C6);
    private static readonly Color Duckboards = Color.Hex(0x8A7C6A);

    /// <summary>
    /// Built once and reused under different yaws and scales. The length of four matters: the
    /// methods below index 0 to 3 directly, and DressFront picks a berg with a mask of 3.
    /// </summary>
    private static readonly Prop[] Bergs = [.. Enumerable.Range(0, 4).Select(GlacierProps.Iceberg)];
    private static readonly Prop[] Floes = [.. Enumerable.Range(0, 8).Select(GlacierProps.Floe)];
    private static readonly Prop[] Seracs = [.. Enumerable.Range(0, 3).Select(GlacierProps.Serac)];
    private static readonly Prop[] Rocks = [.. Enumerable.Range(0, 4).Select(GlacierProps.SnowRock)];
    private static readonly Prop[] Pines = Props.Varied(GlacierProps.Pine, 0x24503F, 0x2D5A48, 0x1F4738);
    private static readonly Prop[] Huts = Props.Varied(GlacierProps.Hut, 0xB7975C, 0x5B7595, 0x8C9A7C, 0xC9C2B0);
    private static readonly Prop[] Snowcats = Props.Varied(GlacierProps.Snowcat, 0xC4A24F, 0x5B7595);
    private static readonly Prop Tank = Props.Silo(Props.Plaster, 0.24f, 0.3f);
    private static readonly Prop Trawler = Props.Trawler(Color.Hex(0x3D5A78));
    private static readonly Prop Tufts = Props.Tuft(Color.Hex(0x8C9A7C));

    protected internal override void Dress(Dressing dressing)
    {
        DressMouth(dressing);
        DressStation(dressing);
        DressTongue(dressing);
        DressLake(dressing);
        DressFront(dressing);
        DressPack(dressing);
        // Has to stay last, because its scatters range over the whole map and fill what the steps
        // above have left free.
        Freeze(dressing);
    }

    /// <summary>
    /// Places everything in map coordinates. The huts stand on the left bank that ShapeFjordMouth
    /// raises, so a change to that bank's outline has to be checked against them.
    /// </summary>
    private static void DressMouth(Dressing dressing)
    {
        dressing.Place(Bergs[0], (1.6f, 1.5f), yaw: 30f, scale: 1.3f);
        dressing.Place(Bergs[1], (-2.4f, 11.5f), yaw: 100f, scale: 0.9f);
        dressing.Place(Bergs[2], (3.2f, 25.5f), yaw: 200f, scale: 1.1f);
        dressing.Place(Bergs[3], (-1.8f, 26f), yaw: 10f, scale: 0.7f);
        dressing.Place(Trawler, (0.9f, 17f), yaw: 160f, scale: 1.2f);
        dressing.Row(Huts, (-4.6f, 3.4f), (-4.4f, 4.8f), 2, scale: 1.1f);
        dressing.Place(Props.Mast(1.1f), (-4.2f, 6.2f));
    }

    private static void DressStation(Dressing dressing)
    {
        // Runs between the hut rows at local x 0.7 and -1.1, along the strip that ShapeStation
        // levels from local z -3.5 to 3.5, and carries on past both of its ends.
        dressing.Road(Region.Line(0.2f, Station.At(-0.4f, -5f), Station.At(-0.1f, 5.5f), Station.At(-1.2f, 9f)),
            Packed);
        dressing.Road(Region.Line(0.12f, Station.At(-0.3f, 0.6f), (2.1f, 44.2f)), Duckboards);
        dressing.Place(Props.Jetty(1.6f, 0.3f), (1.8f, 44.3f), yaw: -95f);
        dressing.Place(Trawler, (0.9f, 46.6f), yaw: 170f);
        dressing.Place(Floes[0], (0.3f, 48.4f), yaw: 40f, scale: 1.3f);
        dressing.Row(Huts, Station.At(0.7f, -3.4f), Station.At(0.7f, -0.6f), 4, scale: 1.15f);
        dressing.Row(Huts, Station.At(-1.1f, 1.6f), Station.At(-1.1f, 3.4f), 3, yaw: -90f, scale: 1.15f);
        // The yaw is the frame's -6 less a quarter turn, written out by hand, so it has to change
        // whenever Station's yaw does.
        dressing.Place(GlacierProps.Garage(Color.Hex(0x6E7F8F)), Station.At(0.9f, 1.8f), yaw: -96f);
        dressing.Place(GlacierProps.Radome(0.42f), Station.At(1.1f, 3.9f));
        dressing.Row([Tank], Station.At(-1.1f, -3.6f), Station.At(-1.1f, -1.6f), 3);
        dressing.Row(Snowcats, Station.At(0.25f, 0.7f), Station.At(0.25f, 1.5f), 3, yaw: 0f);
        dressing.Place(Props.Mast(1.4f), Station.At(-0.7f, 5f));
        // The turbines stand on the higher bank behind the station, which ShapeStation raises to
        // Snowfield. Live is handed the factory method itself, not a finished prop.
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(6.2f, 35.5f), (6.6f, 38.6f), (6.4f, 50.6f)])
            dressing.Live(GlacierScenery.WindTurbine, (x, z), 0.5f, yaw: 160f);
        dressing.Road(Region.Blob((3.2f, 51f, 0.08f), (1.4f, 53f, 0.08f), (-0.4f, 53.6f, 0.06f)), Packed);
    }

    private static void DressTongue(Dressing dressing)
    {
        // From 3.8 up only the ice caps qualify: the shelves around them are raised to 2.7, well
        // under the limit.
        dressing.Strew(new Scatter(Seracs, 3.8f, 9f)
        {
            Spacing = 0.5f,
            Cover = 0.3f,
            ClumpSize = 1.2f,
            Scale = (0.7f, 1.3f),
        }, Region.Stretch(62f, 96f));
        dressing.Place(Bergs[1], (0.2f, 66f), yaw: 60f, scale: 0.8f);
        dressing.Place(Floes[2], (-0.6f, 78f), yaw: 10f);
        dressing.Place(Floes[3], (0.5f, 85f), yaw: 120f, scale: 0.8f);
        dressing.Road(Region.Blob((-6.5f, 92f, 0.08f), (-3.4f, 95f, 0.08f), (-0.2f, 98.5f, 0.08f), (2.4f, 103f, 0.07f)),
            Packed);
    }

    private static void DressLake(Dressing dressing)
    {
        // The lake's shelf lies at 1.3, so within this stretch the negative range picks out the
        // pools that ShapeLake carves to -1.6.
        dressing.Strew(new Scatter(Floes, -0.9f, -0.25f)
        {
            Spacing = 0.55f,
            Cover = 0.5f,
            ClumpSize = 1f,
            Scale = (0.6f, 1.1f),
        }, Region.Stretch(104f, 130f));
        dressing.Place(Props.Mast(1f), (-3.2f, 104f));
        dressing.Row(Huts, (3.9f, 118.2f), (4.3f, 119.8f), 2, yaw: -80f);
        dressing.Row(Snowcats, (3.3f, 121.5f), (2.6f, 122.6f), 2, yaw: 30f);
        // Sets out from beside the first snowcat. A blob takes a radius at each point, where a
        // line has one width for its whole length.
        dressing.Road(Region.Blob((3.2f, 121.5f, 0.07f), (1.2f, 124.5f, 0.07f), (-2.6f, 132f, 0.07f)), Packed);
    }

    private static void DressFront(Dressing dressing)
    {
        // Takes its yaw from the frame, so the dish turns along with the rest of the observatory.
        dressing.Live(GlacierScenery.Dish, Observatory.At(0f, 0f), 0.9f, Observatory.Yaw);
        dressing.Place(GlacierProps.Radome(0.5f), Observatory.At(-1.5f, 1.2f));
        dressing.Place(GlacierProps.Radome(0.34f), Observatory.At(0.6f, 2.1f));
        dressing.Row(Huts, Observatory.At(-1.6f, -1f), Observatory.At(-1.2f, -2.2f), 2);
        dressing.Place(Props.Mast(1.5f), Observatory.At(1.2f, -1.4f));
        dressing.Road(Region.Line(0.12f, Observatory.At(-0.9f, -0.4f), Observatory.At(-1.8f, -3.6f)), Packed);
        foreach (var (x, z, yaw, scale) in (ReadOnlySpan<(float, float, float, float)>)
            [
                (-3.6f, 151.5f, 20f, 1.4f), (-0.4f, 152.5f, 130f, 1.1f), (2.4f, 151f, 260f, 1.25f),
                (-5.4f, 155f, 80f, 0.9f), (1f, 156.4f, 300f, 0.8f),
            ])
        {
            // Derives a variant from the position, so the same spot gets the same berg on each
            // run. For the first entry, -3.6 * 7 + 151.5 is 126.3, cut to 126, and 126 & 3 gives
            // berg 2; the five entries come to 2, 1, 3, 1, 3. Nudging a berg can therefore change
            // its shape as well.
            dressing.Place(Bergs[(int)(x * 7f + z) & 3], (x, z), yaw, scale);
        }
        dressing.Strew(new Scatter(Floes, -2.6f, -0.3f)
        {
            Spacing = 0.5f,
            Cover = 0.5f,
            ClumpSize = 1.4f,
            Scale = (0.5f, 1.5f),
        }, Region.Stretch(148f, 160f));
        dressing.Strew(new Scatter(Seracs, 3.8f, 9f)
        {
            Spacing = 0.45f,
            Cover = 0.45f,
            ClumpSize = 1f,
        }, Region.Stretch(138f, 147f));
    }

    private static void DressPack(Dressing dressing)
    {
        // Reaches to z 212, past the chapter's Length of 190, so that the pack ice doesn't stop at
        // the end of the way.
        dressing.Strew(new Scatter(Floes, -1.8f, -0.2f)
        {
            Spacing = 0.75f,
            Cover = 0.5f,
            ClumpSize = 1.5f,
            Scale = (0.7f, 2.1f),
        }, Region.Stretch(160f, 212f));
        // Takes over at -1.8, where the scatter above leaves off, and thins the floes from a cover
        // of 0.5 to 0.14 over the deeper water.
        dressing.Strew(new Scatter(Floes, -6f, -1.8f)
        {
            Spacing = 0.9f,
            Cover = 0.14f,
            ClumpSize = 1f,
            Scale = (0.6f, 1.5f),
        }, Region.Stretch(150f, 212f));
        dressing.Place(Bergs[0], (-4.4f, 196f), yaw: 75f, scale: 1.2f);
        dressing.Place(Bergs[2], (4.6f, 201f), yaw: 190f, scale: 1.4f);
    }

    /// <summary>Covers whatever ground is still free with pines, rocks, floes and a little tundra grass.</summary>
    private static void Freeze(Dressing dressing)
    {
        dressing.Strew(new Scatter(Floes, -1.1f, -0.2f)
        {
            Spacing = 0.7f,
            Cover = 0.2f,
            ClumpSize = 1.2f,
            Scale = (0.5f, 1.3f),
        });
        dressing.Strew(new Scatter(Rocks, -0.3f, 0.3f)
        {
            Spacing = 0.4f,
            Cover = 0.3f,
            ClumpSize = 1.1f,
            Scale = (0.5f, 1.4f),
        });
        // Keeps to the dark rock between the two terraces, whose bands run from 1.62 to 2.14 in
        // Strata.
        dressing.Strew(new Scatter(Rocks, 1.65f, 2.1f)
        {
            Spacing = 0.42f,
            Cover = 0.35f,
            ClumpSize = 1.2f,
            Scale = (0.5f, 1.2f),
        });
        // The upper terrace, between 2.14 and 3.17, with a small margin at both edges to keep
        // trees off the cliffs. The thinner scatter after it does the same for the lower terrace,
        // between 0.7 and 1.62.
        dressing.Strew(new Scatter(Pines, 2.2f, 3.1f)
        {
            Spacing = 0.5f,
            Cover = 0.42f,
            ClumpSize = 2f,
            Scale = (0.8f, 1.35f),
        });
        dressing.Strew(new Scatter(Pines, 0.8f, 1.5f)
        {
            Spacing = 0.55f,
            Cover = 0.22f,
            ClumpSize = 1.6f,
            Scale = (0.7f, 1.15f),
        });
        dressing.Strew(new Scatter([Tufts], 0.75f, 1.55f) { Spacing = 0.36f, Cover = 0.16f, ClumpSize = 0.8f });
        // Catches the ice caps that have no serac scatter of their own, such as those by the fjord
        // mouth and the station, and is sparser than the scatters for the tongue and the front.
        dressing.Strew(new Scatter(Seracs, 3.8f, 9f)
        {
            Spacing = 0.6f,
            Cover = 0.16f,
            ClumpSize = 1f,
            Scale = (0.6f, 1f),
        });
    }
}
