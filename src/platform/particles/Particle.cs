namespace Virida.Platform;

/// <summary>One particle at one moment, in world space.</summary>
/// <param name="Streak">From its tail to its head; zero unless it is stretched.</param>
/// <param name="Size">Its width.</param>
/// <param name="Angle">Its turn, in radians.</param>
public readonly record struct Particle(
    ParticleLayer Layer, Vector3 Position, Vector3 Streak, float Size, float Angle, Color Color);
