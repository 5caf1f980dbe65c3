namespace Virida.Platform;

/// <summary>The picture on a particle. The first five add light; the rest cover what is behind them.</summary>
public enum ParticleLook
{
    /// <summary>A soft ball of light.</summary>
    Glow,

    /// <summary>A white core in a coloured halo; stretched, it is a spark or a jet.</summary>
    Spark,

    /// <summary>A white core with rays.</summary>
    Flash,

    /// <summary>A shock wave: a thin bright edge that fades inwards.</summary>
    Ring,

    /// <summary>A ragged tongue of light.</summary>
    Flame,

    /// <summary>A billowing ball that is hottest in the middle.</summary>
    Fireball,

    /// <summary>A shaded puff.</summary>
    Smoke,

    /// <summary>A wide, soft wisp.</summary>
    Cloud,

    /// <summary>A flat splinter that tumbles.</summary>
    Shard,

    /// <summary>A round drop or flake; stretched, it is rain.</summary>
    Dot,
}
