namespace Virida.Content;

/// <summary>Built ground that units can stand on, with upright sides: a quay, a city block, a platform.</summary>
/// <param name="Plot">Its outline, which must be convex. Lay several together for other shapes.</param>
/// <param name="Height">The world y of its top.</param>
public sealed record Deck(Plot Plot, float Height, Color Paint)
{
    public Color Sides { get; init; } = Paint.Shaded(0.62f);

    /// <summary>The paint of the rim round its top.</summary>
    public Color Kerb { get; init; } = Paint.Shaded(1.22f);

    /// <summary>The side of the slabs that its top is laid with.</summary>
    public float SlabSize { get; init; } = 0.7f;
}
