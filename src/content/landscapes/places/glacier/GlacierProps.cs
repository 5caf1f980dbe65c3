namespace Virida.Content;

/// <summary>What stands on the ice, floats among it, and is left of the polar station.</summary>
internal static class GlacierProps
{
    public static readonly Color Snow = Color.Hex(0xEDF2F7);
    public static readonly Color Ice = Color.Hex(0xB9DCEC);
    public static readonly Color Basalt = Color.Hex(0x474C58);

    // The tops of floes: fresh snow, old crust, and ice that the wind has swept.
    private static readonly Color[] Crusts =
        [Snow.Shaded(0.96f), Color.Hex(0xD3E0EA), Color.Hex(0xC2D4E2), Color.Hex(0xE3EBF1)];

    /// <summary>A floating mountain of ice: white above, blue where the sea has worn it.</summary>
    public static Prop Iceberg(int seed) => Props.Make(0.55f, pen =>
    {
        var ice = pen.Paint(Color.Hex(0x6FA9CF)).Mottled(0.05f).Fading(Snow, Vector3.Zero, Vector3.UnitY * 0.42f);
        ice.At(0f, -0.05f, 0f).Scaled(1.15f, 1.1f, 0.95f).Rock(0.42f, seed, 0.3f);
        ice.At(0.34f, -0.04f, 0.2f).Scaled(1f, 0.8f, 1f).Rock(0.24f, seed + 7, 0.3f);
        ice.At(-0.3f, -0.04f, -0.26f).Scaled(1f, 0.6f, 1.2f).Rock(0.2f, seed + 13, 0.25f);
    }) with
    { Shade = 0.05f, BreaksWaves = true };

    /// <summary>A flat cake of sea ice, barely afloat, with a broken piece or two beside it.</summary>
    public static Prop Floe(int seed) => Props.Make(0.32f, pen =>
    {
        var random = new RandomSource(seed);
        Cake(pen, random, 1f);
        for (var piece = 0; piece < 1 + seed % 2; piece++)
        {
            var (sin, cos) = MathF.SinCos(random.Range(0f, MathF.Tau));
            Cake(pen.At(sin * 0.36f, 0f, cos * 0.36f), random, random.Range(0.25f, 0.45f));
        }
    }) with
    { Shade = 0f, BreaksWaves = true };

    /// <summary>A spike of ice where the glacier has split.</summary>
    public static Prop Serac(int seed) => Props.Make(0.3f, pen =>
    {
        var ice = pen.Paint(BlueIce).Mottled(0.06f).Fading(Snow, Vector3.Zero, Vector3.UnitY * 0.4f);
        ice.Scaled(0.8f, 1.7f, 0.7f).At(0f, 0.1f, 0f).Rock(0.22f, seed, 0.35f);
        ice.At(0.18f, 0f, 0.1f).Scaled(0.7f, 1.1f, 0.7f).Rock(0.14f, seed + 5, 0.3f);
    }) with
    { Shade = 0.1f };

    /// <summary>A black rock with a cap of snow.</summary>
    public static Prop SnowRock(int seed) => Props.Make(0.18f, pen =>
    {
        pen.Paint(Basalt).Mottled(0.07f).At(0f, 0.02f, 0f).Scaled(1.1f, 0.8f, 0.95f).Rock(0.17f, seed, 0.3f);
        pen.Paint(Snow).At(-0.04f, 0.09f, 0.03f).Scaled(0.9f, 0.3f, 0.7f).Rock(0.11f, seed + 3, 0.2f);
    }) with
    { Shade = 0.1f, BreaksWaves = true };

    public static Prop Pine(Color needles) => Props.Conifer(needles, Snow);

    /// <summary>A prefabricated hut on short legs, its roof under snow.</summary>
    public static Prop Hut(Color walls, int seed) => Props.Make(0.36f, pen =>
    {
        var length = 0.5f + seed % 3 * 0.1f;
        pen.Paint(Props.Steel.Shaded(0.7f)).Mirrored().MirroredForeAndAft().At(0.14f, 0f, length * 0.4f)
            .Block(0.03f, 0.06f, 0.03f);
        pen.Paint(walls).At(0f, 0.06f, 0f).Block(0.36f, 0.2f, length, 0.015f);
        pen.Paint(Snow).At(0f, 0.26f, 0f).Taper(0.4f, length + 0.04f, 0.07f, 0.06f, length);
        pen.Paint(Props.Glass).Mirrored().At(0.183f, 0.15f, 0f).Row(2, z: length * 0.4f).Turned(roll: -90f)
            .Panel(0.06f, 0.08f);
        pen.Paint(Props.Steel).At(0.08f, 0.3f, -length * 0.3f).Drum(0.025f, 0.12f, 5);
    }) with
    { Shade = 0.14f };

    /// <summary>A long arched shed for vehicles, open towards +z.</summary>
    public static Prop Garage(Color paint) => Props.Make(0.55f, pen =>
    {
        var arch = new Section((0f, 1f), (0.5f, 0.86f), (0.86f, 0.5f), (1f, 0f));
        pen.Paint(paint).Hull(arch, (-0.6f, 0.8f, 0.6f, 0f), (0.6f, 0.8f, 0.6f, 0f));
        pen.Paint(Snow).Hull(arch, (-0.58f, 0.5f, 0.64f, 0.03f), (0.58f, 0.5f, 0.64f, 0.03f));
        pen.Paint(Props.Glass.Shaded(0.6f)).At(0f, 0f, 0.6f).Block(0.5f, 0.24f, 0.02f);
    }) with
    { Shade = 0.16f };

    /// <summary>A tracked snow vehicle.</summary>
    public static Prop Snowcat(Color paint) => Props.Make(0.16f, pen =>
    {
        pen.Paint(Basalt).Mirrored().At(0.08f, 0f, 0f).Box(0.05f, 0.05f, 0.3f, 0.015f);
        pen.Paint(paint).At(0f, 0.03f, 0.03f).Block(0.14f, 0.07f, 0.26f, 0.02f);
        pen.Paint(paint.Shaded(1.1f)).At(0f, 0.1f, 0.06f).Block(0.12f, 0.06f, 0.12f, 0.015f);
        pen.Paint(Props.Glass).At(0f, 0.13f, 0.12f).Turned(pitch: 70f).Panel(0.1f, 0.04f);
    }) with
    { Shade = 0.08f };

    /// <summary>A radome of panels on a ring wall.</summary>
    public static Prop Radome(float radius) => Props.Make(radius * 1.1f, pen =>
    {
        pen.Paint(Props.Concrete.Shaded(0.9f)).Drum(radius * 1.05f, 0.12f, 12, 0.03f);
        pen.Paint(Snow.Shaded(0.98f)).Mottled(0.05f).At(0f, 0.1f, 0f).Dome(radius, 12);
        pen.Paint(Props.Steel).At(0f, 0.1f, 0f).Ring(radius * 1.01f, radius * 0.93f, 0.05f, 12);
        pen.Paint(Props.Steel.Shaded(0.8f)).At(radius * 0.72f, 0f, radius * 0.72f).Turned(yaw: 45f)
            .Block(0.14f, 0.16f, 0.2f, 0.02f);
    }) with
    { Shade = 0.2f };

    // Convex, so that the prism stays closed, but angular and lopsided; its snow lies off centre.
    private static void Cake(MeshBuilder pen, RandomSource random, float size)
    {
        Span<(float, float)> outline = stackalloc (float, float)[random.Range(4, 8)];
        var (wide, deep) = (random.Range(0.7f, 1.25f) * size, random.Range(0.6f, 1.2f) * size);
        for (var i = 0; i < outline.Length; i++)
        {
            var (sin, cos) = MathF.SinCos((i + random.Spread(0.3f)) * MathF.Tau / outline.Length);
            var reach = random.Range(0.2f, 0.36f);
            outline[i] = (sin * reach * wide, cos * reach * deep);
        }
        var turned = pen.Turned(yaw: random.Range(0f, 180f));
        turned.Paint(Color.Hex(0x7FB2CC)).At(0f, -0.04f, 0f).Prism(0.05f + 0.02f * size, 0.015f, outline);
        var offset = new Vector3(random.Spread(0.03f), 0.01f / size + 0.02f, random.Spread(0.03f)) * size;
        turned.Paint(random.Pick(Crusts)).At(offset)
            .Scaled(random.Range(0.78f, 0.92f), 1f, random.Range(0.78f, 0.92f)).Prism(0.015f, 0.01f, outline);
    }

    private static Color BlueIce => Color.Hex(0x6DAAD2);
}
