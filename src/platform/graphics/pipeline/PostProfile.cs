namespace Virida.Platform;

/// <summary>What is done to the picture once the scene is drawn.</summary>
public sealed record PostProfile
{
    /// <summary>How strongly light above white spills over its surroundings; 0 for none.</summary>
    public float Bloom { get; init; } = 0.6f;

    /// <summary>How many times the spill is blurred, each time twice as wide.</summary>
    public int BloomSpread { get; init; } = 1;

    public float Contrast { get; init; } = 1.05f;

    public float Saturation { get; init; } = 1f;

    /// <summary>How much darker the corners are, 0..1.</summary>
    public float CornerShade { get; init; } = 0.2f;
}
