/*
 * Builds cottages, a hut, a hall and the small things that stand among them. House and Hall get
 * their walls and roof from Gabled, which draws round the pen it is given, so a wing is the same
 * shape on a moved and turned pen. Parts are sunk into one another instead of being cut to fit, so
 * moving one can open a gap.
 */
namespace Virida.Content;

public static partial class Props
{
    /// <summary>A cottage. Odd seeds have a wing.</summary>
    public static Prop House(Color roof, int seed) => Make(0.4f, pen =>
    {
        // Seeds 0, 1 and 2 give lengths of 0.56, 0.64 and 0.72, then repeat. As the wing goes by
        // odd and even, seeds 0 to 5 give six different cottages.
        var length = 0.56f + seed % 3 * 0.08f;
        Gabled(pen, roof, length, 0.4f, 0.26f);
        if (seed % 2 == 1)
            Gabled(pen.At(0.13f, 0f, 0.2f).Turned(yaw: 90f), roof, 0.36f, 0.28f, 0.23f);
        // The foot at 0.3 is hidden under the roof, and the top at 0.5 clears the ridge at 0.42.
        // The dark pane on top serves as the flue's mouth.
        pen.Paint(Plaster).At(-length * 0.28f, 0.3f, -0.08f).Block(0.07f, 0.2f, 0.07f);
        pen.Paint(Glass).At(-length * 0.28f, 0.503f, -0.08f).Panel(0.04f, 0.04f);
        pen.Paint(Glass).MirroredForeAndAft().At(0f, 0.13f, 0.203f).Row(3, x: length * 0.3f).Forward()
            .Panel(0.07f, 0.09f);
    });

    /// <summary>A round hut on stilts, for a beach or the shallows.</summary>
    public static Prop Hut(Color thatch) => Make(0.32f, pen =>
    {
        // Turned by 45 degrees, the stilts stand about 0.226 out along x and z, just inside the
        // corners of the deck, whose half width is 0.26.
        pen.Paint(Bark).Radial(4, 45f).At(0f, -0.1f, 0.32f).Block(0.04f, 0.3f, 0.04f);
        pen.Paint(Timber).At(0f, 0.13f, 0f).Box(0.52f, 0.03f, 0.52f);
        pen.Paint(Bark).At(0f, 0.14f, 0f).Drum(0.17f, 0.16f, 6);
        pen.Paint(thatch.Shaded(0.88f)).Mottled(0.06f).At(0f, 0.28f, 0f).Cone(0.26f, 0.15f, 8, 0.1f);
        pen.Paint(thatch).Mottled(0.06f).At(0f, 0.4f, 0f).Cone(0.15f, 0.14f, 8);
    }) with
    { Shade = 0.12f };

    /// <summary>A hall with a bell tower at one end.</summary>
    public static Prop Hall(Color roof) => Make(0.6f, pen =>
    {
        Gabled(pen, roof, 0.95f, 0.5f, 0.36f);
        var tower = pen.At(0.52f, 0f, 0f);
        tower.Paint(Plaster).Block(0.3f, 0.8f, 0.3f);
        tower.Paint(Glass).Radial(4).At(0f, 0.66f, 0.153f).Forward().Panel(0.1f, 0.16f);
        tower.Paint(roof).At(0f, 0.8f, 0f).Cone(0.27f, 0.32f, 4);
    });

    public static Prop Well() => Make(0.16f, pen =>
    {
        pen.Paint(Concrete).Ring(0.15f, 0.1f, 0.09f, 8);
        // The disc is wider than the ring's inner radius of 0.1, so its edge is buried in the
        // stone.
        pen.Paint(Glass).At(0f, 0.05f, 0f).Disc(0.11f);
    }) with
    { Shade = 0.05f };

    /// <summary>A length of wall along z.</summary>
    public static Prop Wall(Color stone, float length, float height = 0.16f) => Make(0.12f, pen =>
    {
        pen.Paint(stone).Block(height * 0.5f, height, length);
        // The post stands at the +z end alone, so lengths laid end to end share one post at each
        // joint.
        pen.Paint(stone.Shaded(1.15f)).At(0f, 0f, length / 2f).Block(height * 0.75f, height * 1.25f, height * 0.75f);
    }) with
    { Shade = 0.05f };

    public static Prop StreetLamp() => Make(0.06f, pen =>
    {
        pen.Paint(Steel).Block(0.025f, 0.42f, 0.025f);
        pen.Paint(Lamplight, 1.5f).At(0f, 0.42f, 0.05f).Box(0.05f, 0.03f, 0.13f);
    }) with
    { Shade = 0f };

    /// <summary>Walls under a ridged roof that runs along x.</summary>
    private static void Gabled(MeshBuilder pen, Color roof, float length, float depth, float eaves)
    {
        const int Courses = 3;
        // The roof oversails the walls by 0.035 at the ends and 0.04 at the eaves.
        var (end, edge, rise) = (length / 2f + 0.035f, depth / 2f + 0.04f, depth * 0.45f);
        // The walls go 0.15 below the ground so that no gap shows on a slope.
        pen.Paint(Plaster).At(0f, -0.15f, 0f).Block(length, eaves + 0.15f, depth);
        var top = pen.At(0f, eaves - 0.02f, 0f);
        top.Paint(Plaster).Mirrored()
            .Triangle(new(length / 2f, 0f, -edge), new(length / 2f, rise, 0f), new(length / 2f, 0f, edge));
        for (var course = 0; course < Courses; course++)
        {
            top.Paint(roof.Shaded(course % 2 == 0 ? 1f : 0.9f)).MirroredForeAndAft()
                .Quad(Slope(-end, course), Slope(-end, course + 1), Slope(end, course + 1), Slope(end, course));
        }
        top.Paint(roof.Shaded(1.3f)).At(0f, rise + 0.004f, 0f).Panel(end * 2f, 0.035f);

        // Gives a point on the -z slope, from the eaves at course 0 to the ridge at course 3;
        // mirroring makes the other slope. For a depth of 0.4, height and z go from (0, -0.24)
        // through (0.06, -0.16) and (0.12, -0.08) to (0.18, 0).
        Vector3 Slope(float x, int course) => new(x, rise * course / Courses, edge * course / Courses - edge);
    }
}
