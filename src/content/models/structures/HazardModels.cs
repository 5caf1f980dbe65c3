using static Virida.Content.Palette;

namespace Virida.Content;

/// <summary>What cannot be shot down, only avoided. All of it wears warning stripes or spikes.</summary>
public static class HazardModels
{
    /// <summary>Where a beam leaves the <see cref="Emitter"/>.</summary>
    public static readonly Vector3 EmitterMuzzle = new(0f, 0f, 0.46f);

    /// <summary>The head of a laser fence, centred, firing along z. It tops a <see cref="Pylon"/>.</summary>
    public static Mesh Emitter { get; } = MeshBuilder.Make(pen =>
    {
        pen.Paint(Slate).At(0f, 0f, -0.1f).Box(0.52f, 0.34f, 0.56f, 0.07f);
        pen.At(0f, 0.17f, -0.24f).Stripes(0.38f, 0.11f);
        pen.At(0f, 0.17f, -0.02f).Eye(0.075f, Magenta);
        pen.At(0f, 0f, 0.14f).Spout(0.32f, 0.12f, Magenta);
        pen.Paint(Amber).Mirrored()
            .Plate(0.16f, 0.035f, (0.24f, -0.2f), (0.2f, 0.26f), (0.17f, 0.52f), (0.34f, 0.24f), (0.36f, -0.1f));
    });

    /// <summary>A spiked ball, centred, about 0.9 across.</summary>
    public static Mesh Mine { get; } = MeshBuilder.Make(pen =>
    {
        pen.Paint(Gunmetal).Sphere(0.27f, 8);
        pen.Paint(Crimson, 1.5f).At(0f, -0.03f, 0f).Drum(0.3f, 0.06f, 8);
        pen.At(0f, 0.23f, 0f).Eye(0.075f, Crimson);
        MeshBuilder[] rows = [pen.Radial(8).Forward(), pen.Radial(4, 22f).Turned(42f), pen.Radial(4).Turned(138f)];
        foreach (var spike in rows)
        {
            spike.Paint(Red).At(0f, 0.23f, 0f).Cone(0.075f, 0.08f, 5, 0.055f);
            spike.Paint(Chrome).At(0f, 0.31f, 0f).Cone(0.048f, 0.17f, 5);
        }
    });

    /// <summary>A level blade of radius 0.8, centred, that turns about y.</summary>
    public static Mesh SawBlade { get; } = MeshBuilder.Make(pen =>
    {
        pen.Paint(Steel).Lathe(14, (0f, -0.04f), (0.64f, 0f), (0.5f, 0.035f), (0f, 0.035f));
        pen.Paint(Chrome).Radial(14)
            .Plate(0.04f, 0.015f, (-0.15f, 0.56f), (0.02f, 0.74f), (0.17f, 0.79f), (0.11f, 0.56f));
        pen.Paint(Soot).Radial(5).At(0f, 0.042f, 0f)
            .Decal((-0.06f, 0.28f), (0.06f, 0.49f), (0.2f, 0.44f), (0.06f, 0.28f));
        pen.Paint(Red).Drum(0.26f, 0.1f, 10, 0.035f);
        pen.Paint(Amber).Radial(3).At(0f, 0.106f, 0.16f).Panel(0.1f, 0.07f);
        pen.Paint(Soot).Drum(0.1f, 0.16f, 6, 0.02f);
    });

    /// <summary>The well that a <see cref="VentFan"/> turns in, 1.8 across, standing on its origin.</summary>
    public static Mesh VentHousing { get; } = MeshBuilder.Make(pen =>
    {
        pen.Paint(Gunmetal).At(0f, -0.3f, 0f).Block(1.8f, 0.4f, 1.8f, 0.08f);
        pen.Paint(Steel).Ring(0.82f, 0.68f, 0.34f, 16, 0.03f);
        pen.Paint(Orange, 1.2f).Fading(Maroon.Shaded(0.3f), new(0f, 0.02f, 0f), Vector3.Zero).At(0f, 0.11f, 0f)
            .Cone(0.7f, 0.02f, 16);
        pen.Radial(4, 45f).At(0f, 0.1f, 0.94f).Stripes(0.36f, 0.12f);
        pen.Paint(Slate).Radial(4, 45f).At(0f, 0.36f, 0.42f).Box(0.05f, 0.04f, 0.7f);
        pen.Paint(Red).At(0f, 0.32f, 0f).Drum(0.15f, 0.1f, 8, 0.03f);
    });

    /// <summary>Shares its housing's origin and turns about y.</summary>
    public static Mesh VentFan { get; } = MeshBuilder.Make(pen => pen.Paint(Soot).At(0f, 0.23f, 0f).Radial(6)
        .Turned(roll: 18f).Plate(
            0.03f, 0.01f, (-0.04f, 0.05f), (-0.2f, 0.6f), (0.02f, 0.66f), (0.2f, 0.58f), (0.06f, 0.05f)));

    /// <summary>A lattice mast that hangs from its origin down to a footing <paramref name="height"/> below.</summary>
    public static Mesh Pylon(float height) => MeshBuilder.Make(pen =>
    {
        var foot = pen.At(0f, -height, 0f);
        foot.Paint(Steel).At(0f, -0.4f, 0f).Block(0.9f, 0.6f, 0.9f, 0.08f);
        foot.Radial(4).At(0f, 0.2f, 0.32f).Stripes(0.5f, 0.09f);
        foot.Paint(Gunmetal).Taper(0.3f, 0.3f, height, 0.18f, 0.18f);
        foot.Paint(Slate).Radial(4).Tube(new(0.26f, 0f, 0.26f), new(0.12f, height, 0.12f), 0.04f, sides: 4);
        for (var y = 0.7f; y < height - 0.3f; y += 0.7f)
            foot.Paint(Orange).At(0f, y, 0f).Scaled(float.Lerp(0.6f, 0.32f, y / height)).Box(1f, 0.2f, 1f);
    });

    /// <summary>The track that a saw runs in, along x, centred.</summary>
    public static Mesh SawRail(float length) => MeshBuilder.Make(pen =>
    {
        pen.Paint(Soot).Box(length, 0.1f, 0.2f);
        pen.Paint(Steel).MirroredForeAndAft().At(0f, 0.03f, 0.12f).Box(length, 0.14f, 0.07f, 0.015f);
        var stop = pen.Mirrored().At(length / 2f, 0f, 0f);
        stop.Paint(Gunmetal).Box(0.3f, 0.26f, 0.6f, 0.04f);
        stop.At(0f, 0.13f, 0f).Turned(yaw: 90f).Stripes(0.5f, 0.14f);
    });
}
