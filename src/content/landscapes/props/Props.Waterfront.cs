/*
 * Builds a jetty, boats, a wreck, a buoy and a lighthouse. The boats and the wreck share OpenHull,
 * which points the bow towards +z and puts the deck at the height it is given; their fittings
 * repeat that height as plain numbers, so a change to the hull must be carried into them. The
 * jetty starts at its foot and runs towards +z, while the other props are drawn about their own
 * origin.
 */
namespace Virida.Content;

public static partial class Props
{
    /// <summary>A planked walk on piles that runs along z from its foot: a jetty or a footbridge.</summary>
    public static Prop Jetty(float length, float width = 0.3f) => Make(width / 2f, pen =>
    {
        var middle = pen.At(0f, 0f, length / 2f);
        // The count is rounded down and the planks are then widened to fill the length exactly:
        // 0.75 gives 7 planks of about 0.107. Their tint comes from index and count, so no seed is
        // needed.
        var planks = (int)(length / 0.1f);
        for (var i = 0; i < planks; i++)
        {
            pen.Paint(Timber.Shaded(1f + 0.14f * (i % 2 + Noise.Hash(i, planks))))
                .At(0f, 0.08f, (i + 0.5f) * length / planks)
                .Panel(width, length / planks);
        }
        middle.Paint(Bark.Shaded(0.7f)).At(0f, 0.055f, 0f).Box(width * 0.9f, 0.04f, length);
        // A length of 1.2 gives 3 piles a side, 0.55 apart, with the end ones 0.05 in from the
        // ends. Below 0.5 there is one pile, and Math.Max keeps the spacing from dividing by zero.
        var piles = (int)(length / 0.5f) + 1;
        middle.Paint(Bark).Mirrored().At(width / 2f, -0.4f, 0f).Row(piles, z: (length - 0.1f) / Math.Max(piles - 1, 1))
            .Block(0.05f, 0.55f, 0.05f);
    }) with
    { Shade = 0f };

    public static Prop Skiff(Color hull) => Make(0.2f, pen =>
    {
        OpenHull(pen, hull, 0.2f, 0.52f, 0.07f);
        // The thwarts lie at 0.076 because OpenHull paints the inside at 0.073; any lower and they
        // would be hidden.
        pen.Paint(Plaster).At(0f, 0.076f, -0.04f).Row(2, z: 0.16f).Panel(0.16f, 0.04f);
    }) with
    { Shade = 0.08f };

    public static Prop Trawler(Color hull) => Make(0.4f, pen =>
    {
        OpenHull(pen, hull, 0.38f, 1.05f, 0.13f);
        pen.Paint(Plaster).At(0f, 0.13f, 0.08f).Block(0.2f, 0.09f, 0.26f);
        pen.Paint(Glass).At(0f, 0.22f, 0.08f).Block(0.18f, 0.05f, 0.22f);
        pen.Paint(Plaster).At(0f, 0.28f, 0.08f).Box(0.23f, 0.02f, 0.28f);
        pen.Paint(Steel).At(0f, 0.14f, -0.28f).Block(0.16f, 0.04f, 0.16f);
        pen.Paint(Bark).At(0f, 0.13f, -0.1f).Block(0.025f, 0.45f, 0.025f);
        pen.Paint(Plaster).Mirrored().Tube(new(0f, 0.25f, -0.1f), new(0.3f, 0.42f, -0.34f), 0.012f, sides: 3);
    }) with
    { Shade = 0.1f };

    public static Prop Sailboat(Color hull) => Make(0.3f, pen =>
    {
        OpenHull(pen, hull, 0.26f, 0.8f, 0.08f);
        var (foot, head) = (new Vector3(0f, 0.12f, 0.08f), new Vector3(0.12f, 0.8f, 0.06f));
        pen.Paint(Bark).Tube(foot, head, 0.014f, sides: 3);
        // The two sails share the mast as one edge. Each triangle is drawn again with its corners
        // in reverse order, so the sail shows from both sides.
        foreach (var clew in (ReadOnlySpan<Vector3>)[new(0.34f, 0.14f, -0.3f), new(0.2f, 0.12f, 0.42f)])
            pen.Paint(Plaster, 0.55f).Triangle(foot, head, clew).Triangle(foot, clew, head);
    }) with
    { Shade = 0.08f };

    /// <summary>The bow and bare ribs of a wooden ship.</summary>
    public static Prop Shipwreck() => Make(0.7f, pen =>
    {
        // The keel, ribs and hull all hang from this tilted pen, so the wreck heels as one piece.
        var hull = pen.Turned(pitch: -8f, roll: 16f);
        OpenHull(hull.At(0f, -0.05f, 0.45f), Bark, 0.62f, 1.05f, 0.24f);
        // The keel runs from -0.95 to 0.15 along z and so overlaps the hull, which begins at
        // -0.075; the ribs stand on the bare part behind it.
        hull.Paint(Bark).At(0f, 0.07f, -0.4f).Box(0.07f, 0.08f, 1.1f);
        hull.Paint(Timber).Mirrored().At(0f, 0f, -0.46f).Row(4, z: 0.2f)
            .Pipe(0.022f, new(0f, 0.06f, 0f), new(0.24f, 0.12f, 0f), new(0.31f, 0.34f, 0f));
        hull.Paint(Timber.Shaded(1.2f)).Tube(new(0f, 0.15f, 0.35f), new(0.75f, 0.3f, 0.05f), 0.03f, 0.02f, 4);
    }) with
    { Shade = 0.12f };

    public static Prop Buoy(Color paint) => Make(0.08f, pen =>
    {
        pen.Paint(paint).Drum(0.08f, 0.05f, 6);
        pen.Paint(Plaster).Cone(0.045f, 0.22f, 4);
    }) with
    { Shade = 0f, BreaksWaves = true };

    /// <summary>A banded tower whose lantern is at <see cref="LanternHeight"/>.</summary>
    public static Prop Lighthouse(Color bands) => Make(0.65f, pen =>
    {
        const int Bands = 5;
        pen.Paint(Concrete).Mottled(0.04f).At(0f, -0.2f, 0f).Drum(0.66f, 0.3f, 12, 0.04f);
        for (var i = 0; i < Bands; i++)
        {
            // Each band starts at the radius and height where the last one ended. The fifth ends
            // at 0.1 + 5 * 0.34 = 1.8, which is where the gallery stands, so changing Bands or the
            // step means moving the gallery too.
            pen.Paint(i % 2 == 0 ? Plaster.Shaded(1.08f) : bands)
                .Lathe(12, (0.48f - i * 0.045f, 0.1f + i * 0.34f), (0.435f - i * 0.045f, 0.44f + i * 0.34f));
        }
        var gallery = pen.At(0f, 1.8f, 0f);
        gallery.Paint(bands).Drum(0.33f, 0.04f, 12);
        gallery.Paint(Plaster).Ring(0.34f, 0.31f, 0.1f);
        gallery.Paint(Lamplight, 2f).Drum(0.2f, 0.27f);
        gallery.Paint(bands).At(0f, 0.27f, 0f).Cone(0.19f, 0.17f);
        gallery.Paint(Plaster).At(0f, 0.45f, 0f).Sphere(0.035f, 4);
    });

    /// <summary>
    /// Measured from the tower's foot, this falls within the lantern drum, which spans 1.8 to 2.07.
    /// The drawing does not read it, so keep the two in step.
    /// </summary>
    public const float LanternHeight = 1.98f;

    /// <summary>
    /// The hull is a solid prism that only looks open: a smaller timber copy of the outline lies
    /// 0.003 above its top and leaves a painted rim. For a beam of 0.2 that rim is 0.016 wide at
    /// each side.
    /// </summary>
    private static void OpenHull(MeshBuilder pen, Color paint, float beam, float length, float height)
    {
        (float, float)[] plan =
            [(0f, 0.5f), (0.36f, 0.3f), (0.5f, 0f), (0.38f, -0.5f), (-0.38f, -0.5f), (-0.5f, 0f), (-0.36f, 0.3f)];
        // The outline is one unit wide and long, so scaling x and z gives beam and length, while y
        // stays unscaled and height keeps its true value.
        var sized = pen.Scaled(beam, 1f, length);
        sized.Paint(paint).Prism(height, 0f, plan);
        sized.Paint(Timber.Shaded(1.15f)).At(0f, height + 0.003f, -0.01f).Scaled(0.68f, 1f, 0.84f).Decal(plan);
    }
}
