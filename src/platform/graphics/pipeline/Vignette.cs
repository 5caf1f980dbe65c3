namespace Virida.Platform;

/// <summary>A wash of colour from the picture's edges. With both rings at 0 there is none.</summary>
public sealed class Vignette
{
    /// <summary>Its alpha is the strength of the wash.</summary>
    public Color Color { get; set; } = Color.Black;

    /// <summary>Where the wash begins, from 0 in the middle to 1 in the corners.</summary>
    public float OuterRing { get; set; }

    /// <summary>Where the wash is full.</summary>
    public float InnerRing { get; set; }
}
