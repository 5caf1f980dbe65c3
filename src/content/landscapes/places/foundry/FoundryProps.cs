namespace Virida.Content;

/// <summary>What stands in the steelworks: furnaces and their stoves, sheds, gantries, wagons, coils and slag.</summary>
internal static class FoundryProps
{
    public static readonly Color Iron = Color.Hex(0x4A4744);
    public static readonly Color Brick = Color.Hex(0x7C4E3C);
    public static readonly Color Cladding = Color.Hex(0x6F7A80);

    // Hot metal's own light: white-yellow where it is fresh, deep amber where it cools.
    public static readonly Color Melt = Color.Hex(0xFFEDC4);
    public static readonly Color Embers = Color.Hex(0xE88A3A);

    /// <summary>A blast furnace: a banded stack on a square hearth, a downcomer to its dust catcher, a skip bridge.</summary>
    public static Prop BlastFurnace() => Props.Make(0.75f, pen =>
    {
        pen.Paint(Brick.Shaded(0.8f)).Block(1.3f, 0.3f, 1.3f, 0.04f);
        pen.Paint(Iron).At(0f, 0.3f, 0f).Lathe(12, (0.56f, 0f), (0.6f, 0.3f), (0.44f, 1f), (0.34f, 1.3f), (0.3f, 1.36f));
        pen.Paint(Props.Steel).At(0f, 0.45f, 0f).Row(4, y: 0.22f).Ring(0.6f, 0.4f, 0.04f, 12);
        pen.Paint(Melt, 1.6f).Radial(8, 22.5f).At(0f, 0.52f, 0.58f).Forward().Drum(0.04f, 0.03f, 5);
        pen.Paint(Props.Steel.Shaded(0.8f)).At(0f, 1.66f, 0f).Drum(0.22f, 0.14f, 8);
        pen.Paint(Iron).Radial(4, 45f).Tube(new(0.2f, 1.7f, 0f), new(0.14f, 2.1f, 0f), 0.04f, sides: 4);
        pen.Paint(Props.Steel).Pipe(0.07f, new(0.2f, 1.8f, 0f), new(0.55f, 1.9f, -0.25f), new(0.85f, 1.2f, -0.45f),
            new(0.86f, 0.5f, -0.46f));
        pen.Paint(Iron.Shaded(0.8f)).At(0.86f, 0f, -0.46f).Drum(0.18f, 0.5f, 8);
        pen.Paint(Iron).At(0.86f, 0.5f, -0.46f).Cone(0.18f, 0.2f, 8, 0.05f);
        pen.Paint(Cladding).Tube(new(-0.2f, 1.6f, 0f), new(-1.2f, 0.15f, 0.1f), 0.08f, sides: 4);
        pen.Paint(Brick).At(0f, 0f, 0.7f).Block(0.5f, 0.22f, 0.3f, 0.03f);
        pen.Paint(Melt, 2f).At(0f, 0.1f, 0.851f).Forward().Panel(0.26f, 0.14f);
    }) with
    { Shade = 0.22f };

    /// <summary>A hot-blast stove: a tall domed cylinder of firebrick in steel.</summary>
    public static Prop Stove() => Props.Make(0.24f, pen =>
    {
        pen.Paint(Cladding.Shaded(0.85f)).Drum(0.22f, 1.2f, 10);
        pen.Paint(Cladding).At(0f, 1.2f, 0f).Dome(0.22f, 10);
        pen.Paint(Props.Steel.Shaded(0.7f)).At(0f, 0.3f, 0f).Row(3, y: 0.32f).Ring(0.23f, 0.2f, 0.03f, 10);
    }) with
    { Shade = 0.16f };

    /// <summary>A cooling tower: a waisted shell of concrete, dark with damp at its foot.</summary>
    public static Prop CoolingTower(float radius) => Props.Make(radius, pen =>
    {
        pen.Paint(Props.Concrete.Shaded(0.95f)).Mottled(0.05f).Fading(Props.Concrete.Shaded(0.62f), Vector3.UnitY,
            Vector3.Zero).Lathe(16, (radius, 0f), (radius * 0.78f, radius * 0.9f), (radius * 0.64f, radius * 1.6f),
            (radius * 0.68f, radius * 2f), (radius * 0.62f, radius * 2f), (0f, radius * 1.2f));
        pen.Paint(Props.Concrete.Shaded(0.7f)).Radial(12).At(0f, 0f, radius * 0.98f).Box(0.05f, 0.12f, 0.05f);
        pen.Paint(Props.Concrete.Shaded(0.8f)).At(0f, radius * 2f - 0.02f, 0f).Ring(radius * 0.7f, radius * 0.62f,
            0.04f, 16);
    }) with
    { Shade = 0.24f };

    /// <summary>A long mill shed of corrugated cladding, its ridge glazed, along z.</summary>
    public static Prop MillShed(float length, Color roof) => Props.Make(0.55f, pen =>
    {
        var gable = new Section((0f, 1f), (1f, 0.7f), (1f, 0f));
        pen.Paint(Cladding.Shaded(0.8f)).At(0f, 0f, 0f).Block(1.1f, 0.45f, length, 0.02f);
        pen.Paint(roof).At(0f, 0.45f, 0f).Hull(gable, (-length / 2f, 1.16f, 0.26f, 0f), (length / 2f, 1.16f, 0.26f, 0f));
        pen.Paint(Props.Lamplight.Shaded(0.9f), 0.8f).At(0f, 0.705f, 0f).Box(0.12f, 0.03f, length - 0.2f);
        pen.Paint(Iron).Mirrored().At(0.556f, 0.2f, 0f).Row((int)(length / 0.6f), z: 0.6f)
            .At(0f, 0f, -(length - 0.6f) / 2f).Turned(roll: -90f).Panel(0.3f, 0.2f);
        pen.Paint(Iron.Shaded(0.8f)).At(0.3f, 0.7f, length * 0.3f).Row(2, z: -length * 0.3f).Drum(0.06f, 0.4f, 6);
    }) with
    { Shade = 0.2f };

    /// <summary>A conveyor gantry along z: a covered belt on trestles, rising towards +z.</summary>
    public static Prop Conveyor(float length) => Props.Make(0.16f, pen =>
    {
        var rise = MathF.Min(0.9f, length * 0.12f);
        pen.Paint(Cladding.Shaded(1.1f)).Tube(new(0f, 0.2f, -length / 2f), new(0f, 0.2f + rise, length / 2f), 0.09f,
            sides: 4);
        for (var i = 0; i < (int)(length / 1.2f) + 1; i++)
        {
            var t = i / MathF.Max(1f, (int)(length / 1.2f));
            pen.Paint(Iron).Mirrored().Tube(new(0.12f, 0f, (t - 0.5f) * length),
                new(0.05f, 0.15f + rise * t, (t - 0.5f) * length), 0.02f, sides: 3);
        }
        pen.Paint(Props.Steel).At(0f, 0f, length / 2f).Block(0.36f, 0.28f + rise, 0.36f, 0.02f);
    }) with
    { Shade = 0.12f };

    /// <summary>A length of track along z: sleepers on a ballast bed, and two bright rails worn by the wheels.</summary>
    public static Prop Track(float length) => Props.Make(0.16f, pen =>
    {
        pen.Paint(Color.Hex(0x37332F)).Block(0.3f, 0.015f, length);
        pen.Paint(Color.Hex(0x4E3A2C)).At(0f, 0.015f, -length / 2f + 0.1f).Row((int)(length / 0.2f), z: 0.2f)
            .Block(0.24f, 0.012f, 0.06f);
        pen.Paint(Color.Hex(0xA9A59E)).Mirrored().At(0.07f, 0.027f, 0f).Block(0.018f, 0.014f, length);
    }) with
    { Shade = 0f };

    /// <summary>A roller table along z, with a slab of steel on it still glowing from the furnace.</summary>
    public static Prop RollerTable(float length) => Props.Make(0.2f, pen =>
    {
        pen.Paint(Iron.Shaded(0.7f)).Mirrored().At(0.16f, 0f, 0f).Block(0.06f, 0.12f, length);
        pen.Paint(Props.Steel.Shaded(0.9f)).At(0f, 0.1f, -length / 2f + 0.1f).Row((int)(length / 0.2f), z: 0.2f)
            .Turned(roll: 90f).At(0f, -0.15f, 0f).Drum(0.03f, 0.3f, 5);
        pen.Paint(Color.Hex(0xFFD9A0), 1.3f).At(0f, 0.13f, length * 0.1f).Block(0.22f, 0.04f, length * 0.45f);
    }) with
    { Shade = 0.06f };

    /// <summary>A pipe rack along z: pipes of several sizes on trestles, lagged in aluminium.</summary>
    public static Prop PipeRack(float length) => Props.Make(0.22f, pen =>
    {
        pen.Paint(Iron).At(0f, 0f, -length / 2f + 0.2f).Row((int)(length / 0.8f) + 1, z: 0.8f).Mirrored()
            .Tube(new(0.14f, 0f, 0f), new(0.12f, 0.32f, 0f), 0.02f, sides: 3);
        pen.Paint(Iron).At(0f, 0.32f, -length / 2f + 0.2f).Row((int)(length / 0.8f) + 1, z: 0.8f)
            .Box(0.34f, 0.03f, 0.04f);
        pen.Paint(Props.Concrete.Shaded(1.15f)).Tube(new(-0.08f, 0.39f, -length / 2f), new(-0.08f, 0.39f, length / 2f),
            0.06f, sides: 6);
        pen.Paint(Brick.Shaded(1.1f)).Tube(new(0.06f, 0.37f, -length / 2f), new(0.06f, 0.37f, length / 2f), 0.04f,
            sides: 5);
        pen.Paint(Props.Steel).Tube(new(0.13f, 0.36f, -length / 2f), new(0.13f, 0.36f, length / 2f), 0.025f,
            sides: 4);
    }) with
    { Shade = 0.1f };

    /// <summary>An open wagon heaped with ore or coke, on rails along z.</summary>
    public static Prop Hopper(Color load) => Props.Make(0.18f, pen =>
    {
        pen.Paint(Iron.Shaded(0.7f)).At(0f, 0f, 0f).Block(0.16f, 0.05f, 0.44f);
        pen.Paint(Brick.Shaded(0.75f)).At(0f, 0.05f, 0f).Taper(0.2f, 0.42f, 0.12f, 0.24f, 0.46f);
        pen.Paint(load).Mottled(0.1f).At(0f, 0.17f, 0f).Scaled(1f, 0.4f, 1.9f).Dome(0.11f, 6);
    }) with
    { Shade = 0.06f };

    /// <summary>A torpedo car: a rail-borne bottle that carries molten iron, its mouth aglow.</summary>
    public static Prop TorpedoCar() => Props.Make(0.32f, pen =>
    {
        pen.Paint(Iron.Shaded(0.7f)).Block(0.18f, 0.06f, 0.8f);
        pen.Paint(Brick.Shaded(0.9f)).At(0f, 0.16f, 0f).Turned(pitch: 90f).At(0f, -0.34f, 0f)
            .Lathe(8, (0.03f, 0f), (0.09f, 0.12f), (0.11f, 0.34f), (0.09f, 0.56f), (0.03f, 0.68f));
        pen.Paint(Melt, 1.5f).At(0f, 0.27f, 0f).Disc(0.05f, 6);
    }) with
    { Shade = 0.08f };

    /// <summary>A stack of steel coils on their ends, fresh from the mill.</summary>
    public static Prop Coils(int seed) => Props.Make(0.2f, pen =>
    {
        var random = new RandomSource(seed);
        for (var i = 0; i < 3 + seed % 3; i++)
        {
            var shade = random.Range(0.85f, 1.15f);
            pen.Paint(Props.Steel.Shaded(shade)).At(random.Spread(0.14f), 0f, random.Spread(0.14f))
                .Ring(0.08f, 0.035f, 0.09f, 6);
        }
    }) with
    { Shade = 0.08f };

    /// <summary>A heap of slag: black, glassy, crusted with rust.</summary>
    public static Prop SlagPile(int seed) => Props.Make(0.3f, pen =>
    {
        pen.Paint(Color.Hex(0x2E2A2A)).Mottled(0.08f).Fading(Color.Hex(0x5E4536), Vector3.UnitY * 0.2f, Vector3.Zero)
            .Scaled(1.2f, 0.55f, 1f).Rock(0.3f, seed, 0.35f);
        pen.Paint(Color.Hex(0x3A3433)).At(0.24f, 0f, 0.1f).Scaled(1f, 0.5f, 1f).Rock(0.16f, seed + 3, 0.3f);
    }) with
    { Shade = 0.1f };

    /// <summary>A heap of ore or coke in the stockyard, long along z.</summary>
    public static Prop Stockpile(Color ore, int seed) => Props.Make(0.5f, pen =>
        pen.Paint(ore).Mottled(0.09f).Scaled(0.9f, 0.42f, 2.2f).Rock(0.42f, seed, 0.2f)) with
    { Shade = 0.12f };

    /// <summary>A gantry crane on rails, straddling a channel or a stockyard along x.</summary>
    public static Prop GantryCrane(float span) => Props.Make(0.3f, pen =>
    {
        pen.Paint(Color.Hex(0x8C7A3E)).Mirrored().MirroredForeAndAft()
            .Tube(new(span / 2f, 0f, 0.22f), new(span / 2f - 0.05f, 0.95f, 0.08f), 0.04f, sides: 4);
        pen.Paint(Color.Hex(0x9C8A48)).MirroredForeAndAft().At(0f, 0.95f, 0.1f).Block(span + 0.1f, 0.1f, 0.08f, 0.01f);
        pen.Paint(Iron).At(span * 0.15f, 1.05f, 0f).Block(0.3f, 0.12f, 0.34f, 0.02f);
        pen.Paint(Iron.Shaded(0.6f)).Tube(new(span * 0.15f, 1f, 0f), new(span * 0.15f, 0.45f, 0f), 0.01f, sides: 3);
    }) with
    { Shade = 0.1f };
}
