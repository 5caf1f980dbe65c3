/*
 * Builds the harbour's models out of simple solids, each inside a callback that Props.Make runs
 * with a pen. A chain of pen calls moves, turns or mirrors, and then draws; the next chain starts
 * again from the pen it is called on, so offsets do not add up between statements. Models face +z
 * or lie along z, except the bollards along x, and callers turn them by yaw. Stack and
 * ContainerShip draw from a RandomSource made from their seed, so adding, dropping or reordering a
 * draw changes what existing seeds look like.
 */
namespace Virida.Content;

/// <summary>What stands on the quays of the container harbour: stacked boxes, cranes, ships and their tugs.</summary>
internal static class HarbourProps
{
    public static readonly Color Crane = Color.Hex(0x5E7F96);
    public static readonly Color Quay = Color.Hex(0xA4A39B);

    private static readonly Color Hull = Color.Hex(0x2F3B48);
    private static readonly Color Waterline = Color.Hex(0x6B4A44);
    private static readonly Color Deckhouse = Color.Hex(0xE4E2D8);

    /// <summary>
    /// The crane's load takes the first entry and the cargo picks entries at random, so adding or
    /// moving one repaints existing stacks and ships.
    /// </summary>
    private static readonly uint[] Boxes =
        [0x3F6A8F, 0x5E8052, 0xB9B4A2, 0x7C5E52, 0x4D5F73, 0x8A8F8C, 0x35706E, 0x9E8A5E, 0x6C4E62];

    /// <summary>A block of containers along z, <paramref name="rows"/> wide and up to <paramref name="tiers"/> high.</summary>
    public static Prop Stack(int rows, int tiers, int seed) => Props.Make(0.2f + rows * 0.14f, pen =>
    {
        var random = new RandomSource(seed);
        for (var row = 0; row < rows; row++)
        {
            // The upper bound is exclusive, so 3 tiers give a height of 1 to 3 and no row is ever
            // empty.
            var height = random.Range(1, tiers + 1);
            for (var tier = 0; tier < height; tier++)
            {
                var paint = Color.Hex(Boxes[random.Range(0, Boxes.Length)]);
                // Centres the rows on x 0: three rows lie at -0.27, 0 and 0.27, and two at -0.135
                // and 0.135. The step is 0.01 wider than a box, which leaves a thin gap.
                var box = pen.At((row - (rows - 1) / 2f) * 0.27f, tier * 0.24f, 0f);
                box.Paint(paint).Block(0.26f, 0.24f, 0.64f);
                // The box ends at 0.32, so 0.321 holds the panel just off the face; on the same
                // plane the two would flicker. Mirroring puts one on the other end as well.
                box.Paint(paint.Shaded(0.78f)).MirroredForeAndAft().At(0f, 0.1f, 0.321f).Forward()
                    .Panel(0.2f, 0.16f);
            }
            // Five strips across the top box. Their paint is a draw of its own and need not match
            // the box beneath.
            pen.Paint(Color.Hex(Boxes[random.Range(0, Boxes.Length)]).Shaded(0.8f))
                .At((row - (rows - 1) / 2f) * 0.27f, height * 0.24f + 0.002f, 0f).Row(5, z: 0.11f).Panel(0.2f, 0.04f);
        }
    }) with
    { Shade = 0.12f };

    /// <summary>
    /// A quay crane that faces +z: its legs straddle the quay's edge and its boom reaches out over the water.
    /// </summary>
    public static Prop GantryCrane() => Props.Make(0.5f, pen =>
    {
        var frame = pen.Paint(Crane);
        // Two mirrorings make four legs from one block. They end at 1.9, the height of the boom's
        // beams, so the two numbers belong together.
        frame.Mirrored().MirroredForeAndAft().At(0.4f, 0f, 0.35f).Block(0.08f, 1.9f, 0.08f);
        frame.Mirrored().At(0.4f, 1.1f, 0f).Box(0.07f, 0.07f, 0.78f);
        frame.Mirrored().At(0.4f, 1.9f, -0.1f).Box(0.1f, 0.12f, 2.4f, 0.02f);
        frame.Mirrored().Tube(new(0.4f, 1.95f, 0.35f), new(0.32f, 2.55f, -0.1f), 0.035f, sides: 4);
        frame.Mirrored().Tube(new(0.32f, 2.55f, -0.1f), new(0.4f, 1.98f, 2.6f), 0.025f, sides: 4);
        frame.Mirrored().Tube(new(0.32f, 2.55f, -0.1f), new(0.4f, 1.98f, -1.2f), 0.025f, sides: 4);
        frame.At(0f, 1.9f, 1.2f).Box(0.9f, 0.06f, 0.1f);
        frame.At(0f, 1.9f, -1.2f).Box(0.9f, 0.06f, 0.1f);
        pen.Paint(Props.Concrete.Shaded(0.7f)).At(0f, 1.85f, -1.15f).Block(0.8f, 0.24f, 0.3f, 0.02f);
        pen.Paint(Deckhouse).At(0.24f, 1.7f, 0.55f).Block(0.2f, 0.16f, 0.2f, 0.02f);
        // The cab's front is at 0.55 + 0.1 = 0.65, so the window sits 0.002 in front of it.
        pen.Paint(Props.Glass).At(0.24f, 1.78f, 0.652f).Forward().Panel(0.16f, 0.06f);
        pen.Paint(Props.Steel).At(0f, 1.86f, 1.6f).Block(0.5f, 0.1f, 0.3f, 0.02f);
        pen.Paint(Props.Steel.Shaded(0.6f)).Mirrored().At(0.08f, 1.25f, 1.6f).Box(0.01f, 1.2f, 0.01f);
        pen.Paint(Color.Hex(Boxes[0])).At(0f, 0.62f, 1.6f).Block(0.26f, 0.24f, 0.64f);
        pen.Paint(Props.Lamplight, 1.2f).Mirrored().At(0.4f, 2.56f, -0.1f).Sphere(0.04f, 4);
    }) with
    { Shade = 0.06f };

    /// <summary>A container ship along z, its bow at +z and its waterline at y 0.</summary>
    public static Prop ContainerShip(float length, int seed) => Props.Make(0.8f, pen =>
    {
        // The length leaves out the pointed bow, which adds 0.5: a ship of 14 runs from -7 to 7.5.
        // The outline goes round in one direction and must stay convex for Prism, which needs a
        // length over 1.6.
        var half = length / 2f;
        (float, float)[] plan =
        [
            (0f, half + 0.5f), (0.45f, half - 0.2f), (0.62f, half - 1.2f), (0.62f, -half + 0.4f), (0.5f, -half),
            (-0.5f, -half), (-0.62f, -half + 0.4f), (-0.62f, half - 1.2f), (-0.45f, half - 0.2f),
        ];
        // Three layers share the outline and rest on each other: the lower hull from -0.2 to 0.1,
        // the upper hull to 0.4, and an inset deck to 0.42, where cargo and bridge stand.
        pen.Paint(Waterline).At(0f, -0.2f, 0f).Prism(0.3f, 0.02f, plan);
        pen.Paint(Hull).At(0f, 0.1f, 0f).Prism(0.3f, 0.04f, plan);
        pen.Paint(Props.Steel.Shaded(0.8f)).At(0f, 0.4f, 0f).Scaled(0.94f, 1f, 0.97f).Prism(0.02f, 0f, plan);

        var random = new RandomSource(seed);
        // Only whole bays count: 14 gives 11.8 / 0.7 = 16.86, so 16. The foremost boxes then end
        // at z 5.32, before the hull narrows at 5.8. A ship clearly shorter than 2.9 carries no
        // cargo.
        var bays = (int)((length - 2.2f) / 0.7f);
        for (var bay = 0; bay < bays; bay++)
        {
            // The first bay starts at 1.18 from the stern, clear of the bridge block, which ends
            // at 0.85.
            var z = -half + 1.5f + bay * 0.7f;
            for (var row = 0; row < 4; row++)
            {
                // One to three tiers, drawn as a single block in one paint, unlike the separate
                // boxes of Stack.
                var height = random.Range(1, 4);
                var paint = Color.Hex(Boxes[random.Range(0, Boxes.Length)]);
                pen.Paint(paint).At(-0.4f + row * 0.27f, 0.42f, z).Block(0.26f, height * 0.2f, 0.64f);
                pen.Paint(paint.Shaded(0.8f)).At(-0.4f + row * 0.27f, 0.422f + height * 0.2f, z).Panel(0.2f, 0.5f);
            }
        }
        var bridge = pen.At(0f, 0.42f, -half + 0.6f);
        bridge.Paint(Deckhouse).Block(1.1f, 0.5f, 0.5f, 0.03f);
        bridge.Paint(Props.Glass).At(0f, 0.38f, 0.252f).Forward().Panel(1f, 0.08f);
        bridge.Paint(Deckhouse.Shaded(0.9f)).At(0f, 0.5f, 0f).Block(1.3f, 0.04f, 0.4f);
        bridge.Paint(Hull).At(0f, 0.54f, -0.15f).Cone(0.1f, 0.25f, 6, 0.08f);
    }) with
    { Shade = 0.1f };

    /// <summary>A harbour tug, its bow at +z.</summary>
    public static Prop Tug(Color hull) => Props.Make(0.26f, pen =>
    {
        (float, float)[] plan = [(0f, 0.36f), (0.16f, 0.2f), (0.17f, -0.22f), (0.1f, -0.3f), (-0.1f, -0.3f),
            (-0.17f, -0.22f), (-0.16f, 0.2f)];
        // The lower hull goes from 0.04 under the water to 0.06 above it. The band on it ends at
        // 0.1, where deckhouse and funnel stand.
        pen.Paint(Color.Hex(0x2A2A2E)).At(0f, -0.04f, 0f).Prism(0.1f, 0.02f, plan);
        pen.Paint(hull).At(0f, 0.06f, 0f).Prism(0.04f, 0.01f, plan);
        pen.Paint(Deckhouse).At(0f, 0.1f, 0.04f).Block(0.18f, 0.12f, 0.2f, 0.02f);
        pen.Paint(Props.Glass).At(0f, 0.22f, 0.06f).Block(0.16f, 0.04f, 0.16f);
        pen.Paint(Hull).At(0f, 0.1f, -0.12f).Drum(0.04f, 0.2f, 6);
        pen.Paint(Color.Hex(0x333333)).Mirrored().At(0.17f, 0.04f, 0f).Row(3, z: 0.16f).Box(0.03f, 0.05f, 0.1f);
    }) with
    { BreaksWaves = true, Shade = 0.08f };

    /// <summary>A mast of floodlights for a quay.</summary>
    public static Prop LightTower() => Props.Make(0.1f, pen =>
    {
        pen.Paint(Props.Steel).Cone(0.05f, 1.4f, 4, 0.02f);
        pen.Paint(Props.Steel.Shaded(0.8f)).At(0f, 1.4f, 0f).Box(0.3f, 0.04f, 0.08f);
        // The bar is 0.08 deep, so 0.04 puts the lamps on its +z face; yaw decides where they
        // point.
        pen.Paint(Props.Lamplight, 1.5f).At(0f, 1.38f, 0.04f).Row(3, x: 0.1f).Box(0.07f, 0.05f, 0.02f);
    }) with
    { Shade = 0.02f };

    /// <summary>A row of bollards along x.</summary>
    public static Prop Bollards(float length) => Props.Make(0.05f, pen => pen
        .Paint(Color.Hex(0x3A3F46)).Row((int)(length / 0.6f) + 1, x: 0.6f).Drum(0.035f, 0.06f, 5, 0.01f)) with
    { Shade = 0f };

    /// <summary>A long shed with a saw-tooth roof.</summary>
    public static Prop Warehouse(Color roof, float length) => Props.Make(0.6f, pen =>
    {
        pen.Paint(Props.Plaster.Shaded(0.85f)).Block(1f, 0.34f, length, 0.02f);
        // A length of 5 gives 12 teeth, set 4.6 / 11 = 0.418 apart. Math.Max keeps the step from
        // dividing by zero when a short shed has a single tooth.
        var teeth = (int)(length / 0.4f);
        pen.Paint(roof).At(0f, 0.34f, -length / 2f + 0.2f).Row(teeth, z: (length - 0.4f) / Math.Max(teeth - 1, 1))
            .Taper(1f, 0.38f, 0.14f, 1f, 0.06f);
        pen.Paint(Props.Glass.Shaded(1.3f)).MirroredForeAndAft().At(0f, 0.06f, length / 2f + 0.002f).Forward()
            .Panel(0.5f, 0.22f);
    });
}
