namespace Virida.Content;

/// <summary>One band of the land between two contours: a beach, a cliff, a terrace.</summary>
/// <param name="To">The elevation at which it ends. It starts where the one below ends.</param>
/// <param name="Height">The world y at its upper edge. Equal to that of the one below, it is level.</param>
/// <param name="Low">The paint at its lower edge.</param>
/// <param name="High">The paint at its upper edge.</param>
public sealed record Stratum(float To, float Height, Color Low, Color High)
{
    /// <summary>Whether units and buildings may stand here. A terrace must be level and 0.6 wide or more.</summary>
    public bool IsTerrace { get; init; }

    /// <summary>A second paint that shows in drifts a few units across.</summary>
    public Color? Patches { get; init; }

    /// <summary>The paint that replaces the others where the land is squeezed, as on a sea cliff.</summary>
    public Color? Steep { get; init; }

    /// <summary>How much neighbouring facets differ in tilt and shade: 0 is smooth, 1 broken rock.</summary>
    public float Roughness { get; init; } = 0.25f;

    public float Glow { get; init; }
}
