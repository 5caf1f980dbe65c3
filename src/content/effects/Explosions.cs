using static Virida.Content.Bursts;

namespace Virida.Content;

/// <summary>Explosions, which play each time their object is activated.</summary>
public static class Explosions
{
    /// <summary>How long the plane's, turret's, missile's and boss weapon's explosions take to clear.</summary>
    public const float Seconds = 1.6f;

    private const float BossFinale = 1.5f;

    private static readonly Color Blaze = new(1.5f, 1.15f, 0.7f);
    private static readonly Color Shock = new(1f, 0.78f, 0.5f, 0.8f);
    private static readonly Color Dust = Color.Hex(0xA8957C, 0.55f);

    public static ParticleSystem Plane() => new(Blast(1f, Palette.Red));

    public static ParticleSystem Turret() => new([DustRing(1.2f), .. Blast(1.3f, Palette.Steel), .. Pop(0.8f).Moved(0.16f, new(0.35f, 0.3f, 0.2f))]);

    public static ParticleSystem Missile() =>
        new([Smoke(3, 0.7f), Ring(1.8f, Shock, 0.28f), .. Pop(0.8f), Sparks(10, 1f, Spark)]);

    public static ParticleSystem BossWeapon() => new(
    [
        .. Blast(1.5f, Palette.Orange),
        .. Pop(0.9f).Moved(0.14f, new(-0.6f, 0.2f, 0.3f)),
        .. Pop(0.8f).Moved(0.27f, new(0.5f, 0.2f, -0.4f)),
    ]);

    /// <summary>The ship's reactor goes with it, in its own colour.</summary>
    public static ParticleSystem Ship() => new(
    [
        .. Blast(1.5f, Palette.Pearl),
        Ring(6.5f, Palette.Cyan, 0.7f) with { Delay = 0.08f },
        Sparks(26, 3f, Palette.Cyan.Shaded(1.5f), 1f),
        Debris(8, 1.3f, Palette.Azure),
    ]);

    /// <summary>
    /// Blasts run over a hull of the given size for a second and a half, the whole of it goes up at once, and what is
    /// left smoulders for as long as the object is active.
    /// </summary>
    public static ParticleSystem Boss(float width = 4f, float length = 4f)
    {
        var random = new RandomSource(11);
        var deck = EmitterShape.Box(new Vector3(width, 0.2f, length) * 0.6f, Vector3.UnitY, 25f);
        var chain = Enumerable.Range(0, 11).SelectMany(i => Pop(random.Range(1f, 1.5f)).Append(Sparks(7, 1.6f, Spark))
            .Moved(i * BossFinale / 11f, new Vector3(random.Spread(width), 0.8f, random.Spread(length)) * 0.42f));
        ParticleLayer[] finale =
        [
            Smoke(8, 2.6f) with { Life = (1.4f, 2.2f) },
            Ring(13f, Shock, 0.9f),
            Ring(8f, Palette.Orange, 1f) with { Delay = 0.15f },
            Fireballs(14, 3f) with { Life = (0.7f, 1.4f), Drag = 5f },
            Debris(26, 2.2f, Palette.Steel) with { Size = (0.2f, 0.45f), Life = (1f, 1.8f) },
            Sparks(44, 5f, Spark, 1.2f) with { Size = (0.1f, 0.18f) },
            Flash(10f, Blaze, 0.35f),
            Smoke(0, 1.5f) with { Rate = 5f, Shape = deck, Delay = 0.5f },
            Fireballs(0, 0.9f) with { Rate = 9f, Shape = deck, Delay = 0.5f },
        ];
        return new([.. chain, .. finale.Moved(BossFinale, Vector3.UnitY * 0.6f)]);
    }

    private static ParticleLayer[] Blast(float size, Color debris) =>
    [
        Smoke(5, size),
        Ring(2.9f * size, Shock),
        Debris(5, size, Palette.Gunmetal),
        Fireballs(7, size),
        Core(size),
        Debris(6, size, debris),
        Sparks((int)(16 * size), 1.5f * size, Spark, 0.6f),
        Flash(2.4f * size, Blaze),
    ];

    private static ParticleLayer[] Pop(float size) => [Fireballs(4, size * 0.8f), Core(size * 0.75f), Flash(1.7f * size, Blaze, 0.12f)];

    private static ParticleLayer Core(float size) =>
        Fireballs(1, size) with { Speed = 0f, Life = 0.62f, Size = 0.62f * size, Growth = 1.7f };

    private static ParticleLayer DustRing(float size) => Smoke(9, size * 0.7f) with
    {
        Delay = 0f,
        Offset = new(0f, -0.5f, 0f),
        Speed = (3.2f * size, 4f * size),
        Drag = 3.6f,
        Gravity = 0f,
        Life = (0.6f, 0.9f),
        Color = Gradient.FadeOut(Dust),
        Shading = 0.15f,
    };
}
