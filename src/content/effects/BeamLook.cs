namespace Virida.Content;

/// <summary>How a beam or laser looks, with the glare at either end.</summary>
public sealed class BeamLook(Color color, float width, Texture sheath)
{
    private static readonly BeamLook[] Lasers =
    [
        new(Palette.OfLaser(1), 0.46f, Sheath((_, _) => 0f)),
        new(Palette.OfLaser(2), 0.58f, Sheath((along, _) => MathF.Abs(float.SinPi(along * 2f)))),
        new(Palette.OfLaser(3), 0.4f, Sheath((along, _) => Maths.Repeat(along * 3f, 1f))),
        new(Palette.OfLaser(4), 0.62f, Sheath((along, side) => 0.5f + 0.5f * side * float.SinPi(along * 4f))),
    ];

    public static BeamLook Player { get; } = new(Color.Hex(0x0EC8FF), 0.8f, Texture.Paint(1, 32, (_, v) =>
        Color.White.WithAlpha(Maths.SmoothStep(0.55f, 0.1f, MathF.Abs(v - 0.5f)))));

    /// <summary>
    /// The continuous beam of turrets and fences. Bright knots of charge run along it, which no growing laser has.
    /// </summary>
    public static BeamLook Enemy { get; } = new(Palette.Scarlet, 0.62f, Charged());

    /// <summary>Knots in one texture's length. The beam's scroll must move it by a whole number of knots.</summary>
    public const int ChargeKnots = 2;

    /// <summary>A growing laser's look, 1 to 4: smooth, beaded, barbed and winding.</summary>
    public static BeamLook Laser(int look) => Lasers[look - 1];

    public LineRenderer NewLine(bool worldSpace = false) =>
        new(new Material(ShaderKind.Beam) { Color = color, MainTexture = sheath, TextureTiling = new(3f, 1f) })
        {
            StartWidth = width,
            EndWidth = width,
            WorldSpace = worldSpace,
        };

    /// <summary>Where the beam burns into something.</summary>
    public ParticleSystem NewImpact() => new(Glare(2.1f), Bursts.Sparks(0, 1f, color, 0.35f) with { Rate = 45f });

    /// <summary>Where the beam leaves.</summary>
    public ParticleSystem NewMuzzle() => new(Glare(1.5f), Bursts.Ring(width * 1.5f, color, 0.3f) with { Rate = 5f });

    private ParticleLayer Glare(float widths) => Bursts.Flash(width * widths, color, 0.12f) with { Rate = 18f };

    /// <summary>A smooth sheath that swells and whitens at each knot.</summary>
    private static Texture Charged() => Texture.Paint(96, 32, (u, v) =>
    {
        var knot = Maths.SmoothStep(0.25f, 0f, MathF.Abs(Maths.Repeat(u * ChargeKnots, 1f) - 0.5f));
        var across = MathF.Abs(v * 2f - 1f) / (0.6f + 0.4f * knot);
        var core = Maths.Lerp(0.45f, 0.85f, knot);
        return Color.White.Shaded(Maths.Lerp(0.9f, 0.25f, Maths.SmoothStep(core, core + 0.3f, across)))
            .WithAlpha(Maths.SmoothStep(1f, 0.85f, across));
    });

    /// <summary>Dark at the edge, which <paramref name="pinch"/> draws in (0..1) by place and side.</summary>
    private static Texture Sheath(Func<float, float, float> pinch) => Texture.Paint(96, 32, (u, v) =>
    {
        var across = MathF.Abs(v * 2f - 1f) / (1f - 0.4f * pinch(u, MathF.Sign(v - 0.5f)));
        return Color.White.Shaded(Maths.Lerp(0.9f, 0.25f, Maths.SmoothStep(0.5f, 0.8f, across)))
            .WithAlpha(Maths.SmoothStep(1f, 0.85f, across));
    });
}
