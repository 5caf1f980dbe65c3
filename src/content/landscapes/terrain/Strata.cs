namespace Virida.Content;

/// <summary>
/// The land's cross-section, from the shore up: it turns an elevation into a height and a paint.
/// Elevation is measured like a distance inland, so 0 is the shore and, where the land rises at its
/// ordinary pace, a stratum is as many units wide on the map as it spans.
/// </summary>
/// <param name="floor">The world y of elevation 0 and below, where the liquid lies.</param>
public sealed class Strata(float floor, params Stratum[] layers)
{
    public float Floor => floor;

    public int Count => layers.Length;

    public Stratum this[int index] => layers[index];

    /// <summary>The elevation at which a stratum starts.</summary>
    public float Start(int index) => index == 0 ? 0f : layers[index - 1].To;

    /// <summary>The stratum of an elevation. The first and the last go on for ever.</summary>
    public int IndexAt(float elevation)
    {
        var index = 0;
        while (index < layers.Length - 1 && elevation >= layers[index].To)
            index++;
        return index;
    }

    public float HeightAt(float elevation)
    {
        var index = IndexAt(elevation);
        var below = index == 0 ? floor : layers[index - 1].Height;
        return Maths.Lerp(below, layers[index].Height, Across(index, elevation));
    }

    /// <summary>How far through a stratum an elevation lies, 0..1.</summary>
    public float Across(int index, float elevation) => Maths.InverseLerp(Start(index), layers[index].To, elevation);

    /// <summary>The elevations spanned by the terrace nearest to one.</summary>
    public (float Low, float High) TerraceNear(float elevation) => Enumerable.Range(0, Count)
        .Where(index => layers[index].IsTerrace)
        .Select(index => (Low: Start(index), High: index == Count - 1 ? float.MaxValue : layers[index].To))
        .MinBy(terrace => MathF.Max(terrace.Low - elevation, elevation - terrace.High));

    /// <summary>The highest contour that stays under a world y.</summary>
    public float ElevationUnder(float height) => layers.LastOrDefault(layer => layer.Height < height)?.To ?? 0f;
}
