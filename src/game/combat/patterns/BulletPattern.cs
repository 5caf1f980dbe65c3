namespace Virida.Game;

/// <summary>One bullet of a pattern.</summary>
/// <param name="Time">Seconds after the pattern's start.</param>
/// <param name="Angle">Degrees clockwise from the pattern's heading.</param>
/// <param name="Speed">A factor on the shot's bullet speed.</param>
/// <param name="Curve">Degrees by which its flight bends in the first unit flown; the bend fades with distance.</param>
public readonly record struct PatternBullet(float Time, float Angle, float Speed = 1f, float Curve = 0f);

/// <summary>What a pattern's angles are measured from.</summary>
public enum PatternAim
{
    /// <summary>Straight down the screen.</summary>
    Down,

    /// <summary>The way its muzzle faces.</summary>
    Muzzle,

    /// <summary>Where the ship is when the pattern starts.</summary>
    Ship,

    /// <summary>Where the ship is when each bullet leaves.</summary>
    ShipEachTime,
}

/// <summary>The bullets of one shot of an emitter, in the order of their times.</summary>
public sealed record BulletPattern(IReadOnlyList<PatternBullet> Bullets, PatternAim Aim, Template Bullet);
