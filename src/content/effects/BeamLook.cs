namespace Virida.Content;

/// <summary>How a beam or laser looks, with the glare at either end.</summary>
public sealed record BeamLook(Color Color, float Width)
{
    public static BeamLook Player { get; } = new(Palette.Cyan, 0.8f);

    /// <summary>The continuous beam of turrets and bosses.</summary>
    public static BeamLook Enemy { get; } = new(Palette.Crimson, 0.42f);

    /// <summary>A growing laser's look, 1 to 4.</summary>
    public static BeamLook Laser(int look) => new(Palette.OfLaser(look), look switch { 1 => 0.36f, 2 => 0.48f, 3 => 0.28f, _ => 0.56f });

    public LineRenderer NewLine(bool worldSpace = false) => new(new Material(ShaderKind.Beam) { Color = Color })
    {
        StartWidth = Width,
        EndWidth = Width,
        WorldSpace = worldSpace,
    };

    /// <summary>Where the beam burns into something.</summary>
    public ParticleSystem NewImpact() =>
        new(Glare(2.6f), Bursts.Sparks(0, 1f, Color.Shaded(1.5f), 0.35f) with { Rate = 45f });

    /// <summary>Where the beam leaves.</summary>
    public ParticleSystem NewMuzzle() =>
        new(Glare(1.8f), Bursts.Ring(Width * 2f, Color, 0.3f) with { Rate = 5f });

    private ParticleLayer Glare(float widths) => Bursts.Flash(Width * widths, Color, 0.12f) with { Rate = 22f, Spin = 200f };
}
