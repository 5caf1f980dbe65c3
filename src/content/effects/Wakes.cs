/*
 * Builds one particle system of three foam layers from a hull's bounds: a strip along each flank
 * and a patch at the stern. Wash holds the settings they share, and the stern then overrides speed
 * and life to throw its foam faster and keep it longer.
 */
namespace Virida.Content;

/// <summary>The foam that a hull stirs up.</summary>
public static class Wakes
{
    private static readonly Gradient Foam = Gradient.FadeInOut(Color.Hex(0xEAFBFF, 0.6f), 0.1f, 0.75f);

    /// <summary>For a hull whose waterline is at its origin and whose bow points along z.</summary>
    public static ParticleSystem Around(Bounds hull)
    {
        var (beam, length) = (hull.Size.X, hull.Size.Z);
        return new ParticleSystem(Flank(-1f), Flank(1f), Wash(
            new Vector3(0f, 0f, hull.Min.Z), new Vector3(beam * 0.6f, 0f, 0.1f), -Vector3.UnitZ, 12f * beam) with
        {
            Speed = (0.7f, 1.5f),
            Life = (1.4f, 2.2f),
        });

        // Foam leaves outwards and aft. The rate grows with the hull's length, so a longer hull is
        // not foamed more thinly: a length of 2 gives 12.
        ParticleLayer Flank(float side) => Wash(
            new Vector3(side * beam * 0.42f, 0f, hull.Center.Z - length * 0.08f), new Vector3(0.1f, 0f, length * 0.76f),
            new Vector3(side, 0f, -1.2f), 6f * length);
    }

    /// <summary>
    /// The height of the source is replaced by 0.04, just above the waterline.
    /// </summary>
    private static ParticleLayer Wash(
        Vector3 source, Vector3 spread, Vector3 direction, float rate) => new(ParticleLook.Cloud)
        {
            Rate = rate,
            Life = (0.9f, 1.5f),
            Offset = source with { Y = 0.04f },
            Shape = EmitterShape.Box(spread, direction),
            Speed = (0.3f, 0.7f),
            Drag = 0.5f,
            Size = (0.35f, 0.6f),
            Growth = 2.2f,
            Spin = 25f,
            Flat = true,
            WorldSpace = true,
            Color = Foam,
        };
}
