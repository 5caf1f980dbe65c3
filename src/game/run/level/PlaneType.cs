namespace Virida.Game;

/// <summary>Which aircraft a wave flies.</summary>
/// <param name="variationNo">Plane model 1, 2 or 3, or 4 for the drone.</param>
/// <param name="materialVariationNo">The plane's livery, counted from 1.</param>
public readonly record struct PlaneType(int variationNo, int materialVariationNo);
