namespace Virida.Content;

/// <summary>Fire, smoke, dust and sparks that go on for as long as their object is active.</summary>
public static class Plumes
{
    private static readonly Vector3 Breeze = new(0.38f, 0f, 0.3f);

    public static ParticleSystem TurretFire() => new(Fire(1.15f));

    public static ParticleSystem BossWeaponFire() => new(Fire(1.35f));

    /// <summary>What a falling plane leaves behind it.</summary>
    public static ParticleSystem WreckSmoke() => new(
        Puffs(20f, 0.24f, 0.85f, Color.Hex(0x35323A, 0.7f)),
        Flames(0.85f) with { Rate = 30f, Life = (0.2f, 0.36f), Offset = new(0f, 0.15f, -0.1f), WorldSpace = true });

    /// <summary>The guided missile's flame and smoke, for its own object.</summary>
    public static ParticleSystem MissileTrail(Color flame) => Motor(0.4f, 1f, flame.Shaded(1.4f));

    /// <summary>The same for a rocket or side missile.</summary>
    public static ParticleSystem RocketTrail(Color flame) => Motor(0.24f, 0.62f, flame.Shaded(1.4f));

    /// <summary>The smoke of a funnel or chimney.</summary>
    public static ParticleSystem FunnelSmoke() =>
        new(Puffs(6f, 0.36f, 1.8f, Color.Hex(0x4A4650, 0.5f)) with { Wind = Breeze * 2f, Gravity = -0.4f });

    /// <summary>What one track throws up.</summary>
    public static ParticleSystem TankDust() => new(Puffs(7f, 0.22f, 0.9f, Color.Hex(0xC2AE8E, 0.5f)));

    /// <summary>The shower from a saw of the given radius.</summary>
    public static ParticleSystem SawSparks(float radius = 0.75f) => new(Bursts.Sparks(0, 0.8f, Bursts.Spark, 0.4f) with
    {
        Rate = 36f,
        Shape = EmitterShape.Circle(radius),
        Offset = new(0f, 0.3f, 0f),
        Gravity = 1f,
    });

    /// <summary>The wash of the ship's engines as it leaves a chapter.</summary>
    public static ParticleSystem ExitSmoke() => new(
        Puffs(40f, 0.3f, 1.1f, Palette.Pearl.WithAlpha(0.6f)) with
        {
            Offset = new(0f, -0.1f, -0.9f),
            Shape = EmitterShape.Cone(-Vector3.UnitZ, 20f, 0.12f),
            Speed = (1.5f, 3f),
            Drag = 2f,
            Growth = 3.4f,
        },
        Jet(0.75f, 2f, Palette.Cyan));

    /// <summary>A flame that streams towards -z from <paramref name="behind"/> the origin.</summary>
    internal static ParticleLayer Jet(float behind, float size, Color color) => new(ParticleLook.Spark)
    {
        Rate = 40f,
        Life = (0.09f, 0.15f),
        Offset = new(0f, 0f, -behind),
        Shape = EmitterShape.Cone(-Vector3.UnitZ, 4f),
        Speed = (2.5f * size, 4f * size),
        Size = 0.22f * size,
        Growth = 0.3f,
        Stretch = 0.04f,
        Color = Gradient.FadeOut(color),
    };

    private static ParticleSystem Motor(float behind, float size, Color flame) => new(
        Puffs(48f, 0.12f + 0.08f * size, 0.6f * size, Palette.Pearl.WithAlpha(0.7f)) with
        {
            Offset = new(0f, 0f, -behind - 0.15f),
        },
        Jet(behind, size, flame));

    internal static ParticleLayer[] Fire(float size) =>
    [
        Puffs(6f, 0.32f * size, 1.6f, Color.Hex(0x35323A, 0.7f)) with
        {
            Offset = new(0.1f, 0.7f, 0.1f), Wind = Breeze * 1.7f, Gravity = -0.5f,
        },
        Flames(size),
        Bursts.Sparks(0, 1f, Bursts.Spark, 1f) with
        {
            Rate = 4f,
            Shape = EmitterShape.Cone(Vector3.UnitY, 35f, 0.15f),
            Wind = Breeze,
        },
    ];

    private static ParticleLayer Flames(float size) => new(ParticleLook.Fireball)
    {
        Rate = 15f,
        Life = (0.4f, 0.7f),
        Offset = new(0f, 0.4f, 0f),
        Shape = EmitterShape.Cone(Vector3.UnitY, 18f, 0.11f * size),
        Speed = (0.7f, 1.3f),
        Wind = Breeze * 1.4f,
        Size = (0.3f * size, 0.46f * size),
        Growth = 0.45f,
        Spin = 120f,
        Color = Bursts.Heat,
    };

    private static ParticleLayer Puffs(float rate, float size, float life, Color color) => new(ParticleLook.Smoke)
    {
        Rate = rate,
        Life = (life * 0.7f, life),
        WorldSpace = true,
        Shape = EmitterShape.Sphere(size * 0.2f),
        Speed = (0.05f, 0.25f),
        Size = (size * 0.8f, size * 1.2f),
        Growth = 2.6f,
        Spin = 50f,
        Shading = 0.2f,
        Color = Gradient.FadeInOut(color, 0.06f, 0.8f),
    };
}
