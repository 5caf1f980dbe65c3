/*
 * Places roads, buildings, boats and plants on the land that the Shape methods of the same class
 * form. Dress follows the route from the reef to the headland, one method to a stretch, and hands
 * the same Dressing to each. Positions are map coordinates, across and then along the route,
 * except at the airfield and the depot, where two MapFrames turn local positions into map ones.
 * Overgrow comes last because it fills the ground that is still free. The positions fit the shaped
 * land, so a change to either has to be checked against the other.
 */
namespace Virida.Content;

public sealed partial class SunlitIslands
{
    private static readonly Color Tarmac = Color.Hex(0x555A61);
    private static readonly Color Olive = Color.Hex(0x66735A);

    /// <summary>
    /// One house per roof colour, in this order. DressHeadland takes Houses[3] by index, so the
    /// list needs at least four colours, and reordering them recolours that house.
    /// </summary>
    private static readonly Prop[] Houses =
        Props.Varied(Props.House, 0x6585A3, 0xB08063, 0x6F9691, 0x5C7694, 0xBF9F73, 0xA1735E);
    private static readonly Prop[] Trawlers = Props.Varied(Props.Trawler, 0x35608F, 0x3F7559);
    private static readonly Prop[] Containers = Props.Varied(Props.Container, 0x41698F, 0x6E8258, 0xBDB49E, 0x7D6259);
    private static readonly Prop Crates = Props.Crates(Props.Timber.Shaded(1.2f));
    private static readonly Prop Buoy = Props.Buoy(Color.Hex(0x3F7559));
    /// <summary>
    /// Olive has to be declared above this line: static fields are initialised in textual order,
    /// and a later Olive would still hold its default value here.
    /// </summary>
    private static readonly Prop Truck = Props.Truck(Olive);

    protected internal override void Dress(Dressing dressing)
    {
        DressReef(dressing);
        DressVillage(dressing);
        DressGorge(dressing);
        DressAirfield(dressing);
        DressDepot(dressing);
        DressHeadland(dressing);
        Overgrow(dressing);
    }

    private static void DressReef(Dressing dressing)
    {
        dressing.Place(Props.Shipwreck(), (-1.6f, 15.6f), yaw: -55f, scale: 1.15f);
        dressing.Place(Sailboat, (1.9f, 6.4f), yaw: -20f, scale: 1.2f);
        dressing.Place(Hut, (3.9f, 2.9f), yaw: 20f);
        dressing.Place(Skiffs[1], (2.3f, 2.2f), yaw: -30f);
        dressing.Place(Crags[0], (-2.7f, 14.4f));
        dressing.Place(Crags[1], (4.2f, 22f), yaw: 80f, scale: 1.2f);
        dressing.Place(Crags[0], (3.5f, 22.9f), yaw: 200f, scale: 0.6f);
        // The two numbers after the props are the elevations between which they may stand. The
        // shoal's top at -0.55 lies within -1 to -0.45, so corals cover it but not the sand at
        // 0.45.
        dressing.Strew(new Scatter(Corals, -1f, -0.45f) { Cover = 0.4f, ClumpSize = 1.5f }, Region.Stretch(-6f, 23f));
    }

    private static void DressVillage(Dressing dressing)
    {
        // The third number of a point is the breadth there: the road swells from 0.02 to 0.17 at
        // the village and thins to 0.02 again, so that both ends peter out.
        dressing.Road(Region.Blob((-2f, 38.4f, 0.02f), (-2.7f, 41.5f, 0.14f), (-2.3f, 45f, 0.17f), (-2.4f, 48f, 0.17f),
            (-1.3f, 51.4f, 0.14f), (0.6f, 53.4f, 0.12f), (2.4f, 54.4f, 0.02f)), Track);
        // A spur from the square to the foot of the long jetty at (-0.8, 46.6).
        dressing.Road(Region.Line(0.12f, (-2.3f, 46.4f), (-0.9f, 46.6f)), Track);
        dressing.Pave(Region.Box(-2.35f, 46.3f, 1.3f, 1.3f), Color.Hex(0xBFB39A), 0.22f, 0.22f);
        dressing.Place(Props.Well(), (-2.35f, 46.3f));
        dressing.Place(Props.Hall(Color.Hex(0x6585A3)), (-3.45f, 46.3f), yaw: 90f, scale: 1.2f);
        // This row and the next stand on either side of the road, which runs at about x = -2.7 to
        // -2.3 here. Moving the road means moving both.
        dressing.Row(Houses, (-3.35f, 42.4f), (-3.1f, 44.7f), 3, scale: 1.2f);
        dressing.Row(Houses, (-1.9f, 42.6f), (-1.6f, 45f), 3, yaw: -90f, scale: 1.2f);
        dressing.Row(Houses, (-3.1f, 48f), (-2.8f, 49.2f), 2, scale: 1.15f);
        dressing.Row(Houses, (-1.7f, 47.7f), (-0.6f, 50.9f), 4, yaw: -90f, scale: 1.15f);
        dressing.Row(Houses, (0.2f, 54f), (1.3f, 54.7f), 2, scale: 1.15f);

        dressing.Pave(Region.Box(-3.5f, 39.9f, 1.3f, 1.5f, -12f), Color.Hex(0x7D9440), 0.11f, 2f, 0.28f);
        dressing.Pave(Region.Box(-1.4f, 40.3f, 1.5f, 1.2f, 78f), Color.Hex(0xB8AD66), 0.11f, 2f, 0.18f);
        dressing.Pave(Region.Box(-1.1f, 54.2f, 1.4f, 1.5f, 40f), Color.Hex(0x8A8545), 0.11f, 2f, 0.28f);
        dressing.Live(LiveScenery.Windmill, (-2.7f, 55.6f), 0.8f, yaw: 200f, scale: 1.1f);

        // The jetties start on the shore and reach into the basin that ShapeVillageIsland carves
        // around (1.8, 47.2). The trawlers and skiffs below lie in that basin too, so they depend
        // on its place and size.
        dressing.Place(Props.Jetty(2.3f, 0.36f), (-0.8f, 46.6f), yaw: 85f);
        dressing.Place(Props.Jetty(1.5f), (-0.5f, 48.6f), yaw: 105f);
        dressing.Place(Crates, (-1.1f, 46.1f));
        dressing.Place(Trawlers[0], (0.9f, 46.25f), yaw: 86f);
        dressing.Place(Trawlers[1], (3.2f, 44.2f), yaw: 140f);
        dressing.Row(Skiffs, (0.3f, 47.25f), (1.2f, 47.35f), 3);
        dressing.Place(Skiffs[0], (0.7f, 48.7f), yaw: 100f);
        dressing.Row([Hut], (2.2f, 50.1f), (4f, 50.3f), 3);
        dressing.Row([Buoy], (3.2f, 47.4f), (4.4f, 48.6f), 2);
        dressing.Place(Sailboat, (3f, 38.4f), yaw: -25f);
    }

    private static void DressGorge(Dressing dressing)
    {
        // Serves as the bridge over the gorge. From x = -2 a length of 3.6 at yaw 84 ends near
        // (1.6, 73.7), beyond the channel carved at x = -0.2, and the road below picks up there at
        // (1.5, 73.7).
        dressing.Place(Props.Jetty(3.6f, 0.42f), (-2f, 73.35f), yaw: 84f);
        dressing.Road(Region.Blob((1.5f, 73.7f, 0.13f), (2.05f, 73.1f, 0.12f), (2.1f, 70f, 0.11f), (2.6f, 66f, 0.02f)),
            Track);
        dressing.Place(Crags[0], (-3.9f, 61.4f), scale: 1.3f);
        dressing.Place(Crags[1], (0.6f, 59.6f), yaw: 120f);
        dressing.Place(Crags[1], (2.6f, 87f), yaw: 40f, scale: 1.2f);
        // Strewn ahead of Overgrow, so these larger, wider spaced trees claim the meadow banks
        // before its smaller ones fill in.
        dressing.Strew(new Scatter(Trees, 2.2f, 3.15f) { Spacing = 0.75f, Cover = 0.45f, Scale = (1.1f, 1.6f) },
            Region.Stretch(62f, 86f));
    }

    private static void DressAirfield(Dressing dressing)
    {
        dressing.Pave(Airfield.Box(0f, 0f, 1.5f, 13f), Tarmac, 0.75f, 1f);
        // The apron is 3 wide around 2.25, so it runs from 0.75 to 3.75 and meets the edge of the
        // runway, which is 1.5 wide around 0.
        dressing.Pave(Airfield.Box(2.25f, 0f, 3f, 5.4f), Props.Concrete);
        // Ten dashes, 0.5 long and 0.5 apart. Halves are exact in a float, so the loop does reach
        // 4.5.
        for (var ahead = -4.5f; ahead <= 4.5f; ahead++)
            dressing.Mark(Airfield.Box(0f, ahead, 0.06f, 0.5f), Props.Plaster);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // The edge lines end at 0.695, just inside the paving at 0.75, and stop 0.1 short of
            // it at either end.
            dressing.Mark(Airfield.Box(side * 0.68f, 0f, 0.03f, 12.8f), Props.Plaster);
            // Six bars at 0.1, 0.3 and 0.5 to either side of the centre line. They reach from 5.55
            // to 6.25 along the runway, clear of the last dash, which ends at 4.75.
            for (var bar = -2.5f; bar <= 2.5f; bar++)
                dressing.Mark(Airfield.Box(bar * 0.2f, side * 5.9f, 0.1f, 0.7f), Props.Plaster);
        }

        // At 0.82 the lights stand just off the paving, whose edge is at 0.75.
        foreach (var side in (ReadOnlySpan<float>)[-0.82f, 0.82f])
            dressing.Live(() => LiveScenery.RunwayLights(9, 1.5f), Airfield.At(side, -6f), 0.1f, Airfield.Yaw);

        dressing.Row([Props.Hangar(Olive)], Airfield.At(3f, -1.9f), Airfield.At(3f, 0.8f), 3, yaw: -90f);
        dressing.Place(Props.ControlTower(), Airfield.At(3.1f, 2.15f), Airfield.Yaw);
        dressing.Place(Props.Pad(), Airfield.At(1.6f, 1.9f), Airfield.Yaw);
        dressing.Row([Truck], Airfield.At(1.3f, -2.3f), Airfield.At(1.9f, -2.3f), 3);
        dressing.Row([Props.Building(Props.Concrete, 0.9f, 0.55f, 1)], Airfield.At(-1.8f, -1.5f),
            Airfield.At(-1.8f, 0.9f), 3);
        dressing.Place(Props.Mast(), Airfield.At(-1.9f, 2.4f));
        dressing.Live(LiveScenery.Radar, Airfield.At(-1.7f, -3.2f), 0.35f);
        // At gives map positions, so one line can join both frames. It leaves the apron at its
        // end, 2.7 ahead, and arrives at the edge of the depot's deck, 2.1 behind the depot's
        // centre.
        dressing.Road(Region.Line(0.22f, Airfield.At(2.3f, 2.7f), Airfield.At(2.1f, 5.6f), Depot.At(-0.9f, -2.1f)),
            Tarmac, Props.Plaster);
    }

    private static void DressDepot(Dressing dressing)
    {
        dressing.Row([Props.Silo(Props.Plaster)], Depot.At(1.15f, -1.4f), Depot.At(1.15f, 0.4f), 3);
        dressing.Place(Props.Pipes(Props.Plaster, 2.6f), Depot.At(0.5f, -0.4f), Depot.Yaw);
        dressing.Row(Containers, Depot.At(-1.3f, 0.1f), Depot.At(-1.3f, 1.7f), 6);
        dressing.Row(Containers, Depot.At(-0.5f, 1.05f), Depot.At(-0.5f, 1.7f), 3);
        dressing.Place(Crates, Depot.At(0.9f, 1.6f));
        dressing.Place(Truck, Depot.At(-0.5f, -1f), yaw: 35f);
        // Moored beside the pier, whose deck spans 0.55 to 1.25 across and 1.7 to 4.3 ahead in the
        // depot's frame.
        dressing.Place(Trawlers[1], Depot.At(0.15f, 3.4f), Depot.Yaw, scale: 1.4f);
    }

    private static void DressHeadland(Dressing dressing)
    {
        // The same point as the last of the headland's blob in ShapeLagoon, so the two move
        // together.
        dressing.Live(() => LiveScenery.Lighthouse(Color.Hex(0x27446E)), (2.7f, 126.5f), 0.8f);
        dressing.Place(Houses[3], (4.1f, 125.4f), yaw: 35f);
        dressing.Road(Region.Blob((3.1f, 126f, 0.09f), (4f, 124.8f, 0.09f), (5.6f, 124.2f, 0.09f)), Track);
        dressing.Place(Crags[0], (0.3f, 128.4f), yaw: 60f);
        dressing.Place(Crags[1], (2.2f, 129.8f), scale: 0.7f);
        dressing.Row([Buoy], (-2f, 130.5f), (3.6f, 131.5f), 2);
        // This lies beyond Length, 138, as does part of the lagoon: Length does not bound what may
        // be shaped or dressed.
        dressing.Place(Hut, (-4.6f, 140.2f), yaw: 15f);
    }
}
