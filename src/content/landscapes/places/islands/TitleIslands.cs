/*
 * Builds a short, simple stretch of islands from the elevations, props and Overgrow of Tropics.
 * Shape only raises land, with no carving or levelling, so its islands need no frames. Dress then
 * sets a few landmarks by hand, strews corals, and leaves the rest to Overgrow, which has to stay
 * last to fill only free ground.
 */
namespace Virida.Content;

/// <summary>The title's islands. Both their ends are deep sea, so they can follow themselves for ever.</summary>
public sealed class TitleIslands : Tropics
{
    /// <summary>
    /// Shapes and props reach past this, to about 45, so it is not the limit of what is drawn.
    /// </summary>
    public override float Length => 36f;

    protected internal override void Shape(Relief relief)
    {
        relief.Raise(Region.Blob((-6f, -1f, 2.6f), (-4.6f, 4f, 3.4f), (-5.6f, 10f, 3.6f), (-7f, 15f, 2f)), Highland,
            steepness: 1.2f);
        relief.Raise(Region.Blob((4.6f, -2.6f, 1.2f), (3.2f, 0.5f, 0.6f), (4.2f, 3.6f, 1.3f)), Lowland);
        relief.Raise(Region.Blob((6.5f, 10f, 2f), (4.2f, 15f, 3f), (5f, 21f, 3.4f), (7f, 26f, 2f)), Meadow);
        relief.Raise(Region.Blob((2.6f, 22f, 0.8f), (0f, 24.5f, 0.4f), (-2.4f, 25.5f, 0.6f)), Sand);
        // Steep and ragged like the headland of SunlitIslands, and for the same use: the
        // lighthouse in Dress stands on its last point, (-2.8, 35).
        relief.Raise(Region.Blob((-6.5f, 28f, 2.4f), (-4.4f, 32f, 2.6f), (-2.8f, 35f, 2.2f)), Meadow, steepness: 3f,
            wander: 0.7f);
        relief.Raise(Region.Blob((6f, 35f, 2f), (3.6f, 40.5f, 2.6f), (5f, 45f, 2.2f)), Meadow);
        relief.Raise(Region.Blob((-5.5f, 42f, 1.3f), (-3.4f, 45.5f, 1.4f)), Lowland);
    }

    protected internal override void Dress(Dressing dressing)
    {
        dressing.Live(() => LiveScenery.Lighthouse(Color.Hex(0x27446E)), (-2.8f, 35f), 0.8f);
        dressing.Place(Sailboat, (1.8f, 7.5f), yaw: 30f);
        // The huts line the shore of the island around (4.2, 15), whose breadth of 3 ends at about
        // x = 1.2.
        dressing.Row([Hut], (1.1f, 14.2f), (1.2f, 16.4f), 3);
        dressing.Place(Skiffs[1], (0.4f, 15f), yaw: -20f);
        dressing.Place(Props.Shipwreck(), (-3.2f, 23.6f), yaw: 50f);
        dressing.Place(Crags[0], (-0.2f, 37.2f));
        dressing.Place(Crags[1], (2.6f, 30f), scale: 1.2f);
        dressing.Strew(new Scatter(Corals, -1f, -0.45f) { Cover = 0.3f, ClumpSize = 1.5f }, Region.Stretch(0f, 44f));
        Overgrow(dressing);
    }
}
