namespace Virida.Content;

/// <summary>What grows and stands in the desert canyon: cacti, hoodoos, adobe, the railway and the oil field.</summary>
internal static class CanyonProps
{
    public static readonly Color Adobe = Color.Hex(0xD9BE98);
    public static readonly Color Rust = Color.Hex(0x7E6453);
    public static readonly Color Ballast = Color.Hex(0x6E6258);

    private static readonly Color Beam = Color.Hex(0x6B4F35);
    private static readonly Color Sleeper = Color.Hex(0x5A4535);

    /// <summary>A tall cactus with one or two arms.</summary>
    public static Prop Saguaro(Color skin, int seed) => Props.Make(0.14f, pen =>
    {
        var random = new RandomSource(seed);
        var body = pen.Paint(skin.Shaded(0.78f)).Fading(skin.Shaded(1.15f), Vector3.Zero, Vector3.UnitY * 0.5f);
        var height = random.Range(0.42f, 0.58f);
        body.Lathe(5, (0.05f, 0f), (0.05f, height), (0.025f, height + 0.04f));
        foreach (var side in (ReadOnlySpan<float>)(seed % 2 == 0 ? [1f, -1f] : [1f]))
        {
            var elbow = new Vector3(side * 0.11f, random.Range(0.16f, 0.26f), 0f);
            body.Tube(new Vector3(0f, elbow.Y - 0.02f, 0f), elbow, 0.032f, sides: 4);
            body.Tube(elbow, elbow + new Vector3(0f, random.Range(0.12f, 0.2f), 0f), 0.032f, 0.024f, sides: 4);
        }
    }) with
    { Shade = 0.05f };

    /// <summary>A low pad cactus, or a barrel of spines.</summary>
    public static Prop Pear(Color skin, int seed) => Props.Make(0.1f, pen =>
    {
        var random = new RandomSource(seed);
        for (var i = 0; i < 2; i++)
        {
            pen.Paint(skin.Shaded(random.Range(0.85f, 1.1f))).Turned(roll: random.Spread(30f), yaw: i * 150f)
                .At(0.03f, 0.06f + i * 0.02f, 0f).Scaled(1f, 1.3f, 0.35f).Sphere(0.065f, 4);
        }
    }) with
    { Shade = 0.04f };

    /// <summary>A column of soft stone under a harder cap, worn thin at its waist.</summary>
    public static Prop Hoodoo(Color stone, int seed) => Props.Make(0.26f, pen =>
    {
        var random = new RandomSource(seed);
        var rock = pen.Paint(stone.Shaded(0.74f)).Mottled(0.06f)
            .Fading(stone.Shaded(1.1f), Vector3.Zero, Vector3.UnitY * 0.7f);
        var height = random.Range(0.55f, 0.85f);
        rock.Lathe(6, (0.22f, 0f), (0.16f, height * 0.3f), (0.09f, height * 0.62f), (0.12f, height), (0f, height));
        pen.Paint(stone.Shaded(0.62f)).Mottled(0.05f).At(0f, height + 0.03f, 0f).Scaled(1.25f, 0.5f, 1.1f)
            .Rock(0.14f, seed, 0.2f);
        rock.At(0.2f, 0.06f, 0.12f).Rock(0.1f, seed + 5);
    }) with
    { Shade = 0.14f };

    /// <summary>A flat-roofed house of mud brick, its roof beams showing.</summary>
    public static Prop House(Color walls, int seed) => Props.Make(0.36f, pen =>
    {
        var (width, depth) = (0.5f + seed % 3 * 0.08f, 0.42f);
        pen.Paint(walls.Shaded(0.94f)).Mottled(0.03f).Block(width, 0.26f, depth, 0.03f);
        pen.Paint(walls.Shaded(1.08f)).At(0f, 0.26f, 0f).Block(width + 0.02f, 0.04f, depth + 0.02f);
        pen.Paint(walls.Shaded(0.8f)).At(0f, 0.3f, 0f).Panel(width - 0.06f, depth - 0.06f);
        pen.Paint(Beam).At(0f, 0.22f, depth / 2f + 0.03f).Row(4, x: width / 4.5f).Box(0.025f, 0.025f, 0.08f);
        pen.Paint(Props.Glass.Shaded(0.7f)).At(width * 0.25f, 0.06f, depth / 2f + 0.002f).Forward().Panel(0.08f, 0.13f);
        if (seed % 2 == 1)
            pen.Paint(walls.Shaded(0.9f)).At(-width / 2f - 0.08f, 0f, -0.05f).Block(0.2f, 0.17f, 0.3f, 0.02f);
    });

    /// <summary>A water tank on four legs.</summary>
    public static Prop WaterTower(Color paint) => Props.Make(0.26f, pen =>
    {
        pen.Paint(Beam).Mirrored().MirroredForeAndAft().Tube(new(0.2f, 0f, 0.2f), new(0.13f, 0.55f, 0.13f), 0.025f,
            sides: 4);
        pen.Paint(paint).At(0f, 0.55f, 0f).Drum(0.24f, 0.3f, 10, 0.02f);
        pen.Paint(paint.Shaded(0.8f)).At(0f, 0.85f, 0f).Cone(0.25f, 0.12f, 10);
    });

    /// <summary>A tank of the oil field, squat and round.</summary>
    public static Prop Tank(Color paint) => Props.Make(0.42f, pen =>
    {
        pen.Paint(paint.Shaded(0.9f)).Drum(0.4f, 0.32f, 12, 0.03f);
        pen.Paint(paint).At(0f, 0.32f, 0f).Cone(0.4f, 0.06f, 12, 0.1f);
        pen.Paint(Props.Steel).Pipe(0.02f, new(0.38f, 0.32f, 0f), new(0.44f, 0.3f, 0f), new(0.44f, 0.02f, 0f));
    });

    /// <summary>A wagon of the freight train, standing on a rail at y 0.</summary>
    public static Prop Wagon(Color paint, int seed) => Props.Make(0.3f, pen =>
    {
        pen.Paint(Props.Steel.Shaded(0.5f)).At(0f, 0.03f, 0f).Box(0.16f, 0.06f, 0.62f);
        if (seed % 2 == 0)
        {
            pen.Paint(paint).At(0f, 0.06f, 0f).Block(0.2f, 0.18f, 0.6f, 0.02f);
            pen.Paint(paint.Shaded(1.15f)).At(0f, 0.24f, 0f).Taper(0.2f, 0.6f, 0.03f, 0.12f, 0.58f);
        }
        else
        {
            pen.Paint(paint).At(0f, 0.15f, 0f).Forward().At(0f, -0.29f, 0f).Drum(0.09f, 0.58f, 8, 0.02f);
            pen.Paint(paint.Shaded(0.8f)).At(0f, 0.24f, 0f).Drum(0.03f, 0.03f, 6);
        }
    });

    /// <summary>The engine that pulls the train, facing +z.</summary>
    public static Prop Locomotive(Color paint) => Props.Make(0.3f, pen =>
    {
        pen.Paint(Props.Steel.Shaded(0.5f)).At(0f, 0.03f, 0f).Box(0.16f, 0.06f, 0.66f);
        pen.Paint(paint).At(0f, 0.06f, -0.05f).Block(0.18f, 0.16f, 0.5f, 0.02f);
        pen.Paint(paint.Shaded(1.1f)).At(0f, 0.06f, 0.22f).Block(0.2f, 0.24f, 0.16f, 0.02f);
        pen.Paint(Props.Glass).At(0f, 0.2f, 0.302f).Forward().Panel(0.14f, 0.05f);
        pen.Paint(Props.Plaster).At(0f, 0.14f, 0.302f).Forward().Panel(0.18f, 0.03f);
        pen.Paint(Props.Steel).At(0f, 0.22f, -0.15f).Row(2, z: 0.16f).Grille(0.12f, 0.12f, 2);
    });

    /// <summary>
    /// A timber trestle that carries the railway over the canyon. Its deck is at y 0 and runs along x; the trestle
    /// bents reach <paramref name="drop"/> down, past the canyon's floor.
    /// </summary>
    public static Prop Trestle(float span, float drop) => Props.Make(0.4f, pen =>
    {
        var half = span / 2f;
        pen.Paint(Ballast).At(0f, -0.06f, 0f).Box(span, 0.08f, 0.34f);
        pen.Paint(Sleeper).At(0f, -0.015f, 0f).Row((int)(span / 0.14f), x: 0.14f).Box(0.05f, 0.02f, 0.3f);
        pen.Paint(Props.Steel.Shaded(1.3f)).Mirrored().At(0f, 0.005f, 0.08f).Box(span, 0.02f, 0.02f);
        pen.Paint(Beam.Shaded(1.1f)).Mirrored().At(0f, -0.03f, 0.19f).Box(span, 0.05f, 0.04f);

        // Each bent is two raked posts, braced in an X, on a sill.
        var bents = (int)(span / 0.7f);
        for (var i = 0; i <= bents; i++)
        {
            var x = -half + 0.35f + i * (span - 0.7f) / bents;
            var bent = pen.At(x, 0f, 0f).Paint(Beam);
            bent.Mirrored().Tube(new(0f, -0.1f, 0.15f), new(0f, -drop, 0.15f + drop * 0.16f), 0.035f, sides: 4);
            bent.Tube(new(0f, -0.2f, -0.14f), new(0f, -drop * 0.5f, 0.14f + drop * 0.08f), 0.02f, sides: 3);
            bent.Tube(new(0f, -0.2f, 0.14f), new(0f, -drop * 0.5f, -0.14f - drop * 0.08f), 0.02f, sides: 3);
            bent.Tube(new(0f, -drop * 0.5f, -0.14f - drop * 0.08f), new(0f, -drop, 0.15f + drop * 0.16f), 0.02f,
                sides: 3);
            bent.At(0f, -drop * 0.5f, 0f).Box(0.05f, 0.05f, 0.34f + drop * 0.16f);
        }
        pen.Paint(Beam.Shaded(0.9f)).Mirrored().At(0f, -drop * 0.5f, 0.15f + drop * 0.08f).Box(span, 0.04f, 0.04f);
    }) with
    { Shade = 0f };

    /// <summary>The frame over a mine shaft; its wheel turns separately.</summary>
    public static Prop Headframe() => Props.Make(0.3f, pen =>
    {
        pen.Paint(Beam).Mirrored().Tube(new(0.18f, 0f, -0.12f), new(0.06f, 0.8f, 0f), 0.03f, sides: 4);
        pen.Paint(Beam).Mirrored().Tube(new(0.18f, 0f, 0.35f), new(0.06f, 0.8f, 0f), 0.025f, sides: 4);
        pen.Paint(Beam.Shaded(0.8f)).At(0f, 0.8f, 0f).Box(0.2f, 0.05f, 0.12f);
        pen.Paint(Props.Timber).At(0f, 0f, -0.2f).Block(0.34f, 0.2f, 0.3f, 0.02f);
        pen.Paint(Rust).At(0f, 0.2f, -0.2f).Taper(0.38f, 0.34f, 0.08f, 0.3f, 0.08f);
    });

    public static Prop Spoil(Color earth) => Props.Make(0.34f, pen => pen
        .Paint(earth.Shaded(0.8f)).Mottled(0.05f).Fading(earth.Shaded(1.1f), Vector3.Zero, Vector3.UnitY * 0.2f)
        .Scaled(1f, 1f, 0.8f).Cone(0.34f, 0.2f, 7, 0.06f)) with
    { Shade = 0.05f };

    /// <summary>Two carts on a short rail, by a mine's mouth.</summary>
    public static Prop OreCarts() => Props.Make(0.2f, pen =>
    {
        pen.Paint(Sleeper).Row(4, z: 0.12f).Box(0.16f, 0.015f, 0.04f);
        pen.Paint(Rust).Row(2, z: 0.2f).At(0f, 0.02f, 0f).Taper(0.1f, 0.14f, 0.08f, 0.14f, 0.18f);
        pen.Paint(Ballast.Shaded(0.7f)).Row(2, z: 0.2f).At(0f, 0.1f, 0f).Scaled(1f, 0.4f, 1f).Rock(0.06f, 3);
    });

    /// <summary>A dark mouth in a cliff, with its timber frame.</summary>
    public static Prop Adit() => Props.Make(0.2f, pen =>
    {
        pen.Paint(Props.Glass.Shaded(0.3f)).At(0f, 0f, 0.02f).Block(0.18f, 0.2f, 0.1f);
        pen.Paint(Beam).Mirrored().At(0.1f, 0f, 0.08f).Block(0.03f, 0.22f, 0.03f);
        pen.Paint(Beam).At(0f, 0.22f, 0.08f).Box(0.26f, 0.03f, 0.04f);
    }) with
    { Shade = 0f };
}
