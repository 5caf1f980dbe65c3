using static Virida.Content.Bursts;

namespace Virida.Content;

/// <summary>Hits, muzzle flashes and pickups: brief effects, which play each time their object is activated.</summary>
public static class Impacts
{
    /// <summary>How long the longest of them lasts. The enemies' hits and muzzle flashes are over in 0.2 s.</summary>
    public const float Seconds = 0.6f;

    private const float Brief = 0.2f;

    /// <summary>Bullets land at their target's centre; this lifts the flash out of its armour.</summary>
    private static readonly Vector3 OnTop = new(0f, 0.7f, -0.3f);

    public static ParticleSystem PlayerBullet() => new(
        Sparks(6, 0.75f, Spark, 0.3f) with { Offset = OnTop },
        Flash(1f, new Color(0.6f, 1.3f, 1.5f), 0.13f) with { Offset = OnTop });

    public static ParticleSystem OnBoss() => new(
        Fireballs(2, 0.45f) with { Life = (0.2f, 0.3f) }, Sparks(7, 0.9f, Spark, 0.35f),
        Flash(1.2f, new Color(1.3f, 1.25f, 1f), 0.13f));

    public static ParticleSystem OnShield() =>
        new(Ring(1.1f, Palette.Cyan, 0.3f), Sparks(6, 0.6f, Palette.Cyan, 0.3f), Flash(0.9f, Palette.Cyan));

    public static ParticleSystem Vulcan() => Hit(Palette.Magenta, 1f);

    public static ParticleSystem Seeker() => Hit(Palette.Violet, 1.5f);

    public static ParticleSystem LaserImpulse() => Hit(Palette.Crimson, 1.2f);

    public static ParticleSystem VulcanMuzzle() => Muzzle(Spark);

    public static ParticleSystem LaserImpulseMuzzle() => Muzzle(Palette.Crimson.Shaded(1.4f));

    /// <summary>A flash in a puff of smoke, for heavy guns and launchers.</summary>
    public static ParticleSystem AlternativeMuzzle() => new(
        Smoke(3, 0.5f) with
        {
            Delay = 0f,
            Life = (0.35f, 0.55f),
            Color = Gradient.FadeOut(Palette.Chrome.WithAlpha(0.7f)),
        },
        Flash(1.3f, Palette.Rose.Shaded(1.3f), 0.14f));

    /// <summary>A power-up being taken.</summary>
    public static ParticleSystem Pickup() => new(
        Ring(2.4f, Palette.Cyan, 0.45f),
        Ring(1.5f, Palette.Pearl, 0.4f) with { Delay = 0.1f },
        Sparks(12, 1.2f, new Color(0.7f, 1.5f, 1.2f), 0.55f) with { Shape = EmitterShape.Circle(0.2f) },
        Flash(1.7f, Palette.Cyan, 0.2f));

    private static ParticleSystem Hit(Color color, float size) => new(
        Ring(1.2f * size, color, Brief), Sparks(7, 0.7f * size, color.Shaded(1.5f), Brief),
        Flash(1.1f * size, color.Shaded(1.4f)));

    private static ParticleSystem Muzzle(Color color) => new(
        Sparks(4, 0.6f, color, Brief) with { Shape = EmitterShape.Cone(Vector3.UnitZ, 22f), Size = (0.1f, 0.18f) },
        Flash(0.95f, color, 0.12f) with { Offset = new(0f, 0.05f, 0.1f) });
}
