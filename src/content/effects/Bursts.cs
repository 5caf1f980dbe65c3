/*
 * Supplies the ready-made particle layers that Explosions, Impacts, Plumes and BeamLook stack into
 * whole effects. Each method returns a fresh layer that fires once as a burst, and callers adapt
 * it using "with" expressions, for instance setting a Rate to make it stream. Moved then shifts
 * finished layers in time and space, adding to any delay and offset they already have.
 */
namespace Virida.Content;

/// <summary>The layers that explosions and impacts are made of. A size of 1 suits a plane.</summary>
internal static class Bursts
{
    public static readonly Color Spark = new(1.4f, 0.8f, 0.2f);

    /// <summary>From white heat through orange to soot.</summary>
    public static readonly Gradient Heat = new(
        (0f, new Color(1.6f, 1.3f, 0.6f)), (0.25f, new Color(1.45f, 0.85f, 0.18f)),
        (0.52f, new Color(1.2f, 0.48f, 0.08f, 0.95f)), (0.7f, new Color(0.42f, 0.27f, 0.19f, 0.6f)),
        (0.82f, new Color(0.27f, 0.25f, 0.26f, 0.5f)), (1f, new Color(0.25f, 0.24f, 0.27f, 0f)));

    public static readonly Gradient Soot = Gradient.FadeInOut(Color.Hex(0x4C4850, 0.55f), 0.12f, 0.65f);

    /// <summary>
    /// Starts at 0.7 of the given size and grows 1.5 times, ending at 1.05 of it.
    /// </summary>
    public static ParticleLayer Flash(float size, Color color, float life = 0.16f) => new(ParticleLook.Flash)
    {
        Burst = 1,
        Life = life,
        Size = size * 0.7f,
        Growth = 1.5f,
        Color = Gradient.FadeInOut(color, 0f, 0.7f),
    };

    /// <summary>
    /// Starts at a sixth and grows sixfold, so the given size is the one it ends with: 6 starts at
    /// 1. Change the two sixes together.
    /// </summary>
    public static ParticleLayer Ring(float size, Color color, float life = 0.38f) => new(ParticleLook.Ring)
    {
        Burst = 1,
        Life = life,
        Size = size / 6f,
        Growth = 6f,
        Flat = true,
        Color = Gradient.FadeOut(color),
    };

    public static ParticleLayer Glow(float size, Color color, float life) =>
        new(ParticleLook.Glow) { Burst = 1, Life = life, Size = size, Color = Gradient.FadeOut(color) };

    /// <summary>
    /// Life must be above zero, as speed and drag are divided by it. A reach of 1 and a life of 0.5
    /// give speeds of 2.2 to 5.2 and a drag of 4.4. Callers that want a steady stream pass a count
    /// of 0 and set Rate.
    /// </summary>
    public static ParticleLayer Sparks(int count, float reach, Color color, float life) => new(ParticleLook.Spark)
    {
        Burst = count,
        Life = (life * 0.5f, life),
        Shape = EmitterShape.Sphere(0.05f),
        Speed = (reach / life * 1.1f, reach / life * 2.6f),
        Drag = 2.2f / life,
        Size = (0.07f, 0.11f),
        Growth = 0.4f,
        Stretch = 0.1f,
        Color = Gradient.FadeInOut(color, 0f, 0.4f),
    };

    /// <summary>
    /// Size scales the spread, speed and particles but not the life, so a larger blast takes no
    /// longer.
    /// </summary>
    public static ParticleLayer Fireballs(int count, float size) => new(ParticleLook.Fireball)
    {
        Burst = count,
        Life = (0.36f, 0.66f),
        Shape = EmitterShape.Circle(0.08f * size),
        Speed = (1.6f * size, 3.8f * size),
        Drag = 6f,
        Gravity = -1f,
        Size = (0.34f * size, 0.54f * size),
        Growth = 2.1f,
        Spin = 90f,
        Color = Heat,
    };

    /// <summary>
    /// The delay lets the flash and fire show first. Effects that need smoke at once, such as
    /// DustRing, set it back to 0.
    /// </summary>
    public static ParticleLayer Smoke(int count, float size) => new(ParticleLook.Smoke)
    {
        Burst = count,
        Delay = 0.12f,
        Life = (0.7f, 1.2f),
        Shape = EmitterShape.Circle(0.15f * size),
        Speed = (0.4f * size, 1.4f * size),
        Drag = 2.6f,
        Gravity = -0.5f,
        Wind = new(0.2f, 0f, -0.15f),
        Size = (0.5f * size, 0.7f * size),
        Growth = 1.9f,
        Spin = 40f,
        Shading = 0.35f,
        Color = Soot,
    };

    /// <summary>
    /// Here size scales only the speed. The pieces stay 0.16 to 0.32 however large the blast, so
    /// the boss's finale sets a larger Size itself.
    /// </summary>
    public static ParticleLayer Debris(int count, float size, Color color) => new(ParticleLook.Shard)
    {
        Burst = count,
        Life = (0.6f, 1.1f),
        Shape = EmitterShape.Cone(Vector3.UnitY, 85f, 0.1f),
        Speed = (2f * size, 4.6f * size),
        Drag = 2f,
        Gravity = 4f,
        Size = (0.16f, 0.32f),
        Growth = 0.3f,
        Spin = 700f,
        Shading = 0.4f,
        Color = color,
    };

    /// <summary>The same layers, later and elsewhere.</summary>
    public static IEnumerable<ParticleLayer> Moved(this IEnumerable<ParticleLayer> layers, float delay, Vector3 by) =>
        layers.Select(layer => layer with { Delay = layer.Delay + delay, Offset = layer.Offset + by });
}
