namespace Virida.Content;

/// <summary>What stands in the marsh: reeds and willows, peat stacks, hides, and the old tide barrier's works.</summary>
internal static class MarshProps
{
    public static readonly Color Peat = Color.Hex(0x4E3F33);
    public static readonly Color Weathered = Color.Hex(0x7E7468);
    public static readonly Color Rust = Color.Hex(0x7A5A48);
    public static readonly Color Piers = Color.Hex(0x8C8A86);

    /// <summary>Bulrushes: tall blades with a dark head on some of them.</summary>
    public static Prop Bulrush(Color blades) => Props.Make(0.1f, pen =>
    {
        var stems = pen.Paint(blades.Shaded(0.7f)).Fading(blades.Shaded(1.3f), Vector3.Zero, Vector3.UnitY * 0.3f);
        stems.Radial(5).Triangle(new(-0.018f, 0f, 0f), new(0.01f, 0.3f, 0.07f), new(0.018f, 0f, 0f));
        foreach (var (x, z, height) in (ReadOnlySpan<(float, float, float)>)[(0.02f, 0.03f, 0.34f), (-0.03f, -0.02f, 0.28f)])
        {
            // A stem is thinner than a pixel, so one blade turned to the view draws it.
            pen.Paint(blades.Shaded(0.8f))
                .Triangle(new(x - 0.006f, 0f, z), new(x * 1.6f, height, z * 1.6f), new(x + 0.006f, 0f, z));
            pen.Paint(Peat.Shaded(1.2f)).At(x * 1.6f, height - 0.02f, z * 1.6f).Drum(0.016f, 0.07f, 3);
        }
    }) with
    { Shade = 0f };

    /// <summary>A willow whose crown hangs in a skirt round it.</summary>
    public static Prop Willow(Color leaves, int seed) => Props.Make(0.36f, pen =>
    {
        pen.Paint(Peat.Shaded(1.3f)).Lathe(4, (0.05f, -0.1f), (0.035f, 0.34f));
        pen.Paint(leaves.Shaded(0.62f)).Mottled(0.08f)
            .Fading(leaves * new Color(1.35f, 1.2f, 1f), Vector3.UnitY * 0.1f, Vector3.UnitY * 0.55f)
            .At(0f, 0.08f, 0f).Turned(yaw: seed * 30f)
            .Lathe(7, (0.3f, 0f), (0.34f, 0.2f), (0.27f, 0.42f), (0.1f, 0.55f), (0f, 0.57f));
    }) with
    { Shade = 0.14f };

    /// <summary>A stack of cut peat, drying.</summary>
    public static Prop PeatStack() => Props.Make(0.16f, pen =>
    {
        for (var layer = 0; layer < 3; layer++)
        {
            pen.Paint(Peat.Shaded(0.9f + layer * 0.12f)).Mottled(0.1f).At(0f, layer * 0.055f, 0f)
                .Turned(yaw: layer * 40f).Block(0.24f - layer * 0.05f, 0.055f, 0.2f - layer * 0.04f, 0.01f);
        }
    }) with
    { Shade = 0.08f };

    /// <summary>A wildfowler's hide: a box of boards on legs, with a slot to watch from.</summary>
    public static Prop Hide() => Props.Make(0.24f, pen =>
    {
        pen.Paint(Peat).Mirrored().MirroredForeAndAft().At(0.12f, -0.2f, 0.12f).Block(0.03f, 0.4f, 0.03f);
        pen.Paint(Weathered).At(0f, 0.2f, 0f).Block(0.34f, 0.2f, 0.3f, 0.01f);
        pen.Paint(Props.Glass.Shaded(0.4f)).At(0f, 0.33f, 0.151f).Forward().Panel(0.24f, 0.03f);
        pen.Paint(Weathered.Shaded(0.8f)).At(0f, 0.4f, 0f).Turned(pitch: 10f).Box(0.4f, 0.025f, 0.38f);
        pen.Paint(Weathered.Shaded(1.2f)).At(0f, 0f, -0.3f).Turned(pitch: -30f).Box(0.1f, 0.015f, 0.34f);
    }) with
    { Shade = 0.1f };

    /// <summary>A planked walk at the height of the reeds, along z from its foot.</summary>
    public static Prop Boardwalk(float length) => Props.Make(0.1f, pen =>
    {
        var planks = (int)(length / 0.08f);
        for (var i = 0; i < planks; i++)
        {
            pen.Paint(Weathered.Shaded(0.9f + 0.2f * Noise.Hash(i, 5))).At(0f, 0.06f, (i + 0.5f) * length / planks)
                .Turned(yaw: Noise.Hash(i, 2) * 6f - 3f).Box(0.17f, 0.012f, length / planks * 0.8f);
        }
        pen.Paint(Peat).Mirrored().At(0.07f, -0.2f, length / 2f).Row((int)(length / 0.6f) + 1, z: 0.6f)
            .At(0f, 0f, -length / 2f).Block(0.025f, 0.26f, 0.025f);
    }) with
    { Shade = 0f };

    /// <summary>A brick pump house with a tall stack, from before the barrier was built.</summary>
    public static Prop PumpHouse() => Props.Make(0.5f, pen =>
    {
        var brick = Color.Hex(0x8A6A5A);
        pen.Paint(brick).Mottled(0.05f).Block(0.9f, 0.36f, 0.6f, 0.02f);
        pen.Paint(Color.Hex(0x5A5E66)).Mirrored().At(0.23f, 0.36f, 0f).Turned(roll: -28f).Box(0.54f, 0.03f, 0.66f);
        pen.Paint(Color.Hex(0x6E727A)).At(0f, 0.48f, 0f).Box(0.05f, 0.03f, 0.66f);
        pen.Paint(brick.Shaded(0.9f)).At(0.32f, 0f, -0.18f).Drum(0.08f, 0.95f, 6);
        pen.Paint(brick.Shaded(1.15f)).At(0.32f, 0.95f, -0.18f).Drum(0.1f, 0.05f, 6);
        pen.Paint(Props.Lamplight, 1.2f).MirroredForeAndAft().At(-0.2f, 0.12f, 0.301f).Row(3, x: 0.2f).Forward()
            .Panel(0.08f, 0.12f);
    });

    /// <summary>The housing of one of the barrier's gates, astride a pier, with the gate raised under it.</summary>
    public static Prop GateHousing(float span) => Props.Make(0.5f, pen =>
    {
        pen.Paint(Piers.Shaded(1.1f)).Block(0.7f, 0.34f, 0.9f, 0.03f);
        pen.Paint(Weathered.Shaded(1.3f)).At(0f, 0.34f, 0f).Lathe(8, (0.42f, 0f), (0.4f, 0.18f), (0.22f, 0.36f), (0f, 0.4f));
        pen.Paint(Rust).At(span / 2f, 0.2f, 0.1f).Box(span - 0.7f, 0.16f, 0.12f, 0.02f);
        pen.Paint(Rust.Shaded(0.7f)).At(span / 2f, 0.2f, -0.05f).Row(5, x: (span - 0.9f) / 4f).At(-(span - 0.9f) / 2f, 0f, 0f)
            .Box(0.04f, 0.18f, 0.16f);
        pen.Paint(Props.Lamplight, 1.4f).At(0f, 0.76f, 0f).Sphere(0.05f, 5);
    });

    /// <summary>A channel marker: a post with a cage on top.</summary>
    public static Prop Marker() => Props.Make(0.06f, pen =>
    {
        pen.Paint(Weathered).Block(0.04f, 0.4f, 0.04f);
        pen.Paint(Piers.Shaded(1.3f)).At(0f, 0.4f, 0f).Cone(0.06f, 0.1f, 4);
    }) with
    { Shade = 0f, BreaksWaves = true };
}
