namespace Virida.Content;

/// <summary>What stands on the storm coast: gas platforms, a keeper's cottage, breakwater blocks and beacons.</summary>
internal static class StormProps
{
    public static readonly Color Rust = Color.Hex(0x5E5148);
    public static readonly Color Whitewash = Color.Hex(0xC9CDCB);
    public static readonly Color Tar = Color.Hex(0x2A2D31);

    private static readonly Color Deck = Color.Hex(0x4E555C);
    private static readonly Color Paintwork = Color.Hex(0x7D8B8F);

    /// <summary>A gas platform on four legs, with its derrick, its crane, a helideck and a lit cabin.</summary>
    public static Prop Platform(int seed) => Props.Make(1f, pen =>
    {
        var random = new RandomSource(seed);
        pen.Paint(Rust).Mirrored().MirroredForeAndAft().Tube(new(0.7f, -0.6f, 0.7f), new(0.55f, 1.1f, 0.55f), 0.08f,
            sides: 6);
        pen.Paint(Tar).Mirrored().At(0f, 0.4f, 0.55f).Box(1.2f, 0.05f, 0.05f);
        pen.Paint(Tar).Mirrored().At(0.55f, 0.4f, 0f).Box(0.05f, 0.05f, 1.2f);
        pen.Paint(Deck).At(0f, 1.1f, 0f).Block(1.5f, 0.12f, 1.5f, 0.03f);
        pen.Paint(Paintwork).At(-0.3f, 1.22f, -0.25f).Block(0.7f, 0.3f, 0.8f, 0.03f);
        pen.Paint(Props.Lamplight, 1.4f).At(-0.3f, 1.38f, 0.16f).Forward().Row(3, x: 0.2f).Panel(0.1f, 0.06f);
        pen.Paint(Whitewash).At(-0.3f, 1.52f, -0.25f).Block(0.6f, 0.08f, 0.7f, 0.02f);

        // The derrick, a lattice of tubes narrowing to a crown.
        var derrick = pen.At(0.4f, 1.16f, -0.35f);
        derrick.Paint(Props.Steel).Mirrored().MirroredForeAndAft()
            .Tube(new(0.2f, 0f, 0.2f), new(0.05f, 1.3f, 0.05f), 0.025f, sides: 3);
        derrick.Paint(Props.Steel).At(0f, 0.65f, 0f).Box(0.3f, 0.03f, 0.3f);
        derrick.Paint(Tar).At(0f, 1.32f, 0f).Block(0.16f, 0.06f, 0.16f);

        // A helideck overhanging one corner, and a crane on the other.
        var helideck = pen.At(-0.55f, 1.3f, 0.55f);
        helideck.Paint(Tar).Drum(0.42f, 0.05f, 8);
        helideck.Paint(Whitewash).At(0f, 0.051f, 0f).Ring(0.36f, 0.32f, 0.005f, 8);
        helideck.Paint(Whitewash).At(0f, 0.052f, 0f).Panel(0.06f, 0.26f);
        var jib = random.Range(20f, 160f);
        pen.Paint(Paintwork).At(0.55f, 1.16f, 0.5f).Drum(0.1f, 0.25f, 6);
        pen.Paint(Props.Steel).At(0.55f, 1.4f, 0.5f).Turned(yaw: jib)
            .Tube(Vector3.Zero, new(0f, 0.35f, 0.9f), 0.03f, 0.02f, sides: 3);
        pen.Paint(Props.Lamplight, 2f).At(0.4f, 2.52f, -0.35f).Sphere(0.04f, 4);
    });

    /// <summary>A keeper's cottage: whitewashed, low, slate-roofed, with a lit window.</summary>
    public static Prop Cottage(int seed) => Props.Make(0.36f, pen =>
    {
        var length = 0.5f + seed % 3 * 0.08f;
        pen.Paint(Whitewash).Mottled(0.05f).Block(0.36f, 0.22f, length, 0.02f);
        pen.Paint(Tar).At(0f, 0.22f, 0f).Taper(0.44f, length + 0.06f, 0.16f, 0.03f, length + 0.06f);
        pen.Paint(Basalt).At(0f, 0.3f, length / 2f - 0.06f).Block(0.08f, 0.18f, 0.08f);
        pen.Paint(Props.Lamplight, 1.3f).At(0.181f, 0.1f, 0f).Turned(roll: -90f).Panel(0.06f, 0.07f);
    });

    /// <summary>Concrete blocks heaped against the sea.</summary>
    public static Prop Breakwater(int seed) => Props.Make(0.3f, pen =>
    {
        var random = new RandomSource(seed);
        for (var i = 0; i < 4; i++)
        {
            pen.Paint(Props.Concrete.Shaded(random.Range(0.55f, 0.7f)))
                .At(random.Range(-0.2f, 0.2f), random.Range(0f, 0.08f), random.Range(-0.2f, 0.2f))
                .Turned(random.Range(-20f, 20f), random.Range(0f, 90f), random.Range(-20f, 20f))
                .Box(0.16f, 0.14f, 0.16f, 0.03f);
        }
    });

    /// <summary>A pole beacon on a rock, with a pale light at its top.</summary>
    public static Prop Beacon() => Props.Make(0.12f, pen =>
    {
        pen.Paint(Basalt).Drum(0.1f, 0.08f, 6);
        pen.Paint(Tar).At(0f, 0.08f, 0f).Cone(0.03f, 0.6f, 4, 0.025f);
        pen.Paint(Whitewash).At(0f, 0.5f, 0f).Drum(0.04f, 0.08f, 4);
        pen.Paint(Props.Lamplight, 2f).At(0f, 0.66f, 0f).Sphere(0.045f, 4);
    });

    private static Color Basalt => Color.Hex(0x3C4045);
}
