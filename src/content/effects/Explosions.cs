using static Virida.Content.Bursts;

namespace Virida.Content;

/// <summary>Explosions, which play each time their object is activated.</summary>
public static class Explosions
{
    /// <summary>How long the plane's, turret's, missile's and boss weapon's explosions take to clear.</summary>
    public const float Seconds = 1.6f;

    private const int BossBlasts = 14;
    private const float BossFinale = 1.5f;

    private static readonly Color Blaze = new(1.2f, 0.72f, 0.28f);
    private static readonly Color Shock = new(1f, 0.55f, 0.2f, 0.75f);
    private static readonly Color Firelight = new(1f, 0.36f, 0.06f, 0.8f);
    private static readonly Color Dust = Color.Hex(0xA8957C, 0.55f);

    public static ParticleSystem Plane() => new(Blast(1f, Palette.Red));

    public static ParticleSystem Turret() =>
        new([DustRing(1.2f), .. Blast(1.3f, Palette.Steel), .. Pop(0.8f).Moved(0.16f, new(0.35f, 0.3f, 0.2f))]);

    public static ParticleSystem Missile() =>
        new([Smoke(3, 0.7f), Ring(1.8f, Shock, 0.28f), .. Pop(0.9f), Sparks(10, 1f, Spark, 0.5f)]);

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
        Ring(5.5f, Palette.Cyan, 0.6f) with { Delay = 0.08f },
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
        var chain = Enumerable.Range(0, BossBlasts).SelectMany(i =>
            Pop(random.Range(1.2f, 1.8f)).Append(Sparks(7, 1.6f, Spark, 0.5f))
                .Moved(i * BossFinale / BossBlasts, Spot(i)));
        var fires = Enumerable.Range(0, 4).SelectMany(i => Plumes.Fire(1.7f).Moved(BossFinale, Spot(i) * 0.6f));
        ParticleLayer[] finale =
        [
            Smoke(6, 2.4f) with { Life = (1.4f, 2.2f) },
            Ring(13f, Shock, 0.9f),
            Ring(8f, Palette.Orange, 1f) with { Delay = 0.15f },
            Fireballs(12, 3f) with { Life = (0.7f, 1.3f), Drag = 5f },
            Core(3.2f) with { Life = 1.4f },
            Debris(26, 2.2f, Palette.Steel) with { Size = (0.3f, 0.6f), Life = (1f, 1.8f) },
            Sparks(44, 5f, Spark, 1.2f) with { Size = (0.1f, 0.18f) },
            Flash(9f, Blaze, 0.3f),
            ];
        return new([.. fires, .. chain, .. finale.Moved(BossFinale, Vector3.UnitY * 0.6f)]);

        // Turning by the golden angle, each lands far from the one before.
        Vector3 Spot(int i) => Vector3.UnitY * 0.4f +
            new Vector3(MathF.Sin(i * 2.4f) * width, 0f, MathF.Cos(i * 2.4f) * length) * random.Range(0.2f, 0.45f);
    }

    private static ParticleLayer[] Blast(float size, Color debris) =>
    [
        Smoke(5, size),
        Glow(2.7f * size, Firelight, 0.5f),
        Ring(2.7f * size, Shock, 0.32f),
        Debris(5, size, Palette.Gunmetal),
        Fireballs(7, size),
        Core(size),
        Debris(6, size, debris),
        Sparks((int)(16 * size), 1.5f * size, Spark, 0.6f),
        Flash(2.3f * size, Blaze, 0.14f),
    ];

    private static ParticleLayer[] Pop(float size) =>
        [Fireballs(4, size * 0.8f), Core(size * 0.75f), Flash(1.7f * size, Blaze, 0.12f)];

    private static ParticleLayer Core(float size) =>
        Fireballs(1, size) with { Speed = 0f, Life = 0.75f, Size = 0.66f * size, Growth = 1.7f };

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
