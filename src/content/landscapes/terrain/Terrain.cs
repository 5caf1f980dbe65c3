namespace Virida.Content;

/// <summary>
/// A landscape's ground with room made for a chapter's units. It is cheap to make, never changes,
/// and may be read from any thread.
/// </summary>
public sealed partial class Terrain
{
    private readonly Relief relief = new();
    private readonly List<Clearing> clearings = [];

    internal Terrain(Landscape landscape, IReadOnlyList<Site> sites)
    {
        (Landscape, Sites) = (landscape, sites);
        landscape.Shape(relief);
        MakeRoom();
    }

    public Landscape Landscape { get; }

    public IReadOnlyList<Site> Sites { get; }

    internal IReadOnlyList<Deck> Decks => relief.Decks;

    /// <summary>The world y of whatever is uppermost: a deck, the land or the liquid.</summary>
    public float HeightAt(float x, float z)
    {
        var point = new Vector2(x, z);
        return DeckAt(point)?.Height ?? Landscape.Strata.HeightAt(ElevationAt(point));
    }

    public bool IsDry(float x, float z) =>
        Landscape.Liquid is null || DeckAt(new Vector2(x, z)) is not null || ElevationAt(new Vector2(x, z)) > 0f;

    /// <summary>
    /// Builds the meshes. This is the slow step: any thread may do it, and a run without a window needs none.
    /// </summary>
    public Scenery Prepare() => new(this);

    internal Deck? DeckAt(Vector2 point)
    {
        Deck? top = null;
        foreach (var deck in relief.Decks)
        {
            if (deck.Plot.Contains(point) && (top is null || deck.Height >= top.Height))
                top = deck;
        }
        return top;
    }

    internal float ElevationAt(Vector2 point)
    {
        var elevation = NaturalElevationAt(point);
        var (nearest, nearestDepth) = (default(Clearing?), float.MinValue);
        foreach (var clearing in clearings)
        {
            if (!clearing.Region.IsNear(point, Clearing.Reach))
                continue;
            var depth = clearing.Region.Depth(point);
            elevation = clearing.Apply(elevation, depth);
            if (depth > nearestDepth)
                (nearest, nearestDepth) = (clearing, depth);
        }

        // Where the slopes of two clearings cross, the nearer has the last word.
        return nearest?.Apply(elevation, nearestDepth) ?? elevation;
    }

    private float NaturalElevationAt(Vector2 point) =>
        relief.Apply(Landscape.BaseElevation(point), point, Landscape.Ruggedness);
}
