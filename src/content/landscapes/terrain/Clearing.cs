namespace Virida.Content;

/// <summary>Holds the elevation of a region between two values, and lets go of it with distance.</summary>
internal readonly record struct Clearing(Region Region, float Low, float High)
{
    public const float Reach = 6f;

    private const float Slope = 1.5f;

    // The mesh is straight between its corners, so the level part must overhang the region a little.
    private const float Margin = 0.22f;
    private const float Inset = 0.45f;

    /// <param name="depth">How far inside the region the point lies.</param>
    public float Apply(float elevation, float depth)
    {
        var push = MathF.Min((depth + Margin) * Slope, MathF.Min(Inset, (High - Low) / 2f));
        return Math.Clamp(elevation, Low + push, MathF.Max(Low + push, High - push));
    }
}
