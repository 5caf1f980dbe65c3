namespace Virida.Content;

public static partial class Props
{
    public static Prop Broadleaf(Color leaves, int seed) => Make(0.3f, pen =>
    {
        pen.Paint(Bark).Lathe(3, (0.05f, -0.1f), (0.035f, 0.25f));
        Foliage(pen, leaves, 0.26f).At(0f, 0.4f, 0f).Scaled(1f, 0.85f, 1f).Rock(0.26f, seed, 0.14f);
        Clump(pen.At(0.17f, 0.2f, 0.1f), leaves, 0.17f, sides: 4);
        Clump(pen.Turned(yaw: 110f + seed * 25f).At(0.17f, 0.17f, 0.1f), leaves.Shaded(0.92f), 0.15f, sides: 4);
    });

    /// <param name="tips">The paint of each tier's top: a lighter green, or snow.</param>
    public static Prop Conifer(Color needles, Color tips) => Make(0.26f, pen =>
    {
        for (var tier = 0; tier < 3; tier++)
        {
            var paint = needles.Shaded(0.82f + tier * 0.14f);
            pen.Paint(paint).Mottled(0.05f).Fading(tips, Vector3.Zero, Vector3.UnitY * (0.6f - tier * 0.12f))
                .At(0f, 0.04f + tier * 0.19f, 0f).Turned(yaw: tier * 30f).Cone(0.29f - tier * 0.075f, 0.34f, 6);
        }
    });

    public static Prop Palm(Color fronds, int seed) => Make(0.3f, pen =>
    {
        const int Count = 7;
        var random = new RandomSource(seed);
        var top = new Vector3(random.Range(0.08f, 0.2f), random.Range(0.5f, 0.65f), 0f);
        pen.Paint(Timber).Tube(new Vector3(0f, -0.05f, 0f), top, 0.04f, 0.025f, sides: 3);
        for (var i = 0; i < Count; i++)
        {
            var frond = pen.At(top).Turned(random.Range(-12f, 10f), i * 360f / Count + random.Spread(10f))
                .Scaled(random.Range(0.85f, 1.1f)).Paint(fronds.Shaded(0.72f))
                .Fading(Sunlit(fronds), Vector3.Zero, Vector3.UnitZ * 0.34f);
            var (ridge, edge, tip) =
                (new Vector3(0f, 0.07f, 0.19f), new Vector3(0.075f, 0.01f, 0.2f), new Vector3(0f, -0.06f, 0.42f));
            frond.Mirrored().Quad(Vector3.Zero, ridge, tip, edge);

            // Shadows are cast by the faces turned from the sun, so a leaf needs an underside.
            frond.Quad(Vector3.Zero, edge, tip, edge with { X = -edge.X });
        }
    }) with
    { Shade = 0.08f };

    /// <remarks>A bush is a dozen pixels across, so four sides to each of its lumps are as good as more.</remarks>
    public static Prop Bush(Color leaves) => Make(0.14f, pen =>
    {
        Clump(pen.Turned(yaw: 45f), leaves, 0.12f, sides: 4);
        pen.Paint(leaves).At(0.12f, 0f, 0.05f).Cone(0.09f, 0.11f, 4);
    }) with
    { Shade = 0.07f };

    /// <summary>A tuft of blades: grass, or reeds when scaled up.</summary>
    public static Prop Tuft(Color blades) => Make(0.08f, pen => pen
        .Paint(blades.Shaded(0.7f)).Fading(Sunlit(blades), Vector3.Zero, Vector3.UnitY * 0.12f).Radial(5)
        .Triangle(new(-0.025f, 0f, 0f), new(0.02f, 0.13f, 0.11f), new(0.025f, 0f, 0f))) with
    { Shade = 0f };

    public static Prop Flowers(Color petals) => Make(0.08f, pen =>
    {
        // A head is two pixels across, so one face is as good as a square.
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(0f, 0.07f), (0.08f, -0.04f), (-0.06f, -0.02f)])
            pen.Paint(petals).At(x, 0.04f, z).Triangle(new(-0.028f, 0f, -0.02f), new(0f, 0f, 0.03f), new(0.028f, 0f, -0.02f));
    }) with
    { Shade = 0f };

    public static Prop DeadTree(Color wood, int seed) => Make(0.2f, pen =>
    {
        var random = new RandomSource(seed);
        pen.Paint(wood).Cone(0.05f, 0.7f, 4);
        for (var i = 0; i < 4; i++)
        {
            pen.Paint(wood).At(0f, 0.18f + i * 0.09f, 0f).Turned(random.Range(45f, 70f), i * 100f + random.Spread(30f))
                .Cone(0.028f, random.Range(0.25f, 0.4f), 3);
        }
    }) with
    { Shade = 0.06f };

    public static Prop Boulder(Color stone, int seed) => Make(0.17f, pen => pen
        .Paint(stone.Shaded(0.75f)).Mottled(0.06f).Fading(stone.Shaded(1.12f), Vector3.Zero, Vector3.UnitY * 0.14f)
        .At(0f, 0.02f, 0f).Scaled(1.1f, 0.85f, 0.9f).Rock(0.17f, seed, 0.22f)) with
    { Shade = 0.08f, BreaksWaves = true };

    /// <summary>A pillar of rock with smaller ones at its foot: a sea stack, a crag, a spike of ice.</summary>
    public static Prop Crag(Color stone, int seed) => Make(0.42f, pen =>
    {
        var rock = pen.Paint(stone.Shaded(0.7f)).Mottled(0.07f)
            .Fading(stone.Shaded(1.15f), Vector3.Zero, Vector3.UnitY * 0.26f);
        rock.At(0f, 0.15f, 0f).Scaled(1f, 1.8f, 0.9f).Rock(0.33f, seed);
        rock.At(0.25f, 0.05f, -0.14f).Scaled(1f, 1.4f, 1f).Rock(0.2f, seed + 10);
        rock.At(-0.22f, 0.02f, -0.2f).Rock(0.16f, seed + 20);
    }) with
    { Shade = 0.12f, BreaksWaves = true };

    /// <summary>Heads of coral that lie just under the surface. Paint them close to the tint of the shallows.</summary>
    public static Prop Coral(Color paint, int seed) => Make(0.2f, pen =>
    {
        var random = new RandomSource(seed);
        for (var i = 0; i < 3; i++)
        {
            pen.Paint(paint.Shaded(random.Range(0.92f, 1.08f))).Turned(yaw: i * 120f + random.Spread(30f))
                .At(0f, 0.002f, 0.13f).Cone(random.Range(0.06f, 0.13f), 0.025f, 5);
        }
    }) with
    { Shade = 0.05f };

    private static void Clump(MeshBuilder pen, Color leaves, float radius, int sides = 5) =>
        Foliage(pen, leaves, radius * 1.5f)
            .Lathe(sides, (radius, 0f), (radius * 0.72f, radius * 0.85f), (0f, radius * 1.2f));

    private static MeshBuilder Foliage(MeshBuilder pen, Color leaves, float height) => pen
        .Paint(leaves.Shaded(0.68f)).Mottled(0.06f)
        .Fading(Sunlit(leaves), Vector3.UnitY * height * -0.3f, Vector3.UnitY * height);

    private static Color Sunlit(Color leaves) => leaves * new Color(1.35f, 1.2f, 1f);
}
