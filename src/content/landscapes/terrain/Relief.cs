namespace Virida.Content;

/// <summary>The hand-placed features of a landscape. Each works on what the earlier ones left.</summary>
public sealed class Relief
{
    // Further than this from a feature, it is lost in the deep or under other land.
    private const float Reach = 7f;

    private readonly List<Feature> features = [];

    internal List<Deck> Decks { get; } = [];

    internal List<Site> Levels { get; } = [];

    /// <summary>Lifts the land in a region and slopes it away outside: an island, a mesa, a shoal.</summary>
    /// <param name="to">The elevation at which it stops rising. Below 0 it is a shoal.</param>
    /// <param name="edge">The elevation on the outline: 0 for a shore, or the foot of a cliff for a mesa.</param>
    /// <param name="steepness">Elevation gained for each unit inwards.</param>
    /// <param name="wander">How far the outline strays from the region's; 0 for what was built.</param>
    public void Raise(Region region, float to, float edge = 0f, float steepness = 1f, float wander = 1f) =>
        features.Add(new Feature(region, to, edge, steepness, wander));

    /// <summary>Cuts a region down and slopes the land up around it: a river, a cove, a canyon.</summary>
    /// <param name="to">The elevation of its bed.</param>
    /// <param name="edge">The elevation on the outline.</param>
    /// <param name="steepness">Elevation gained for each unit outwards.</param>
    /// <param name="wander">How far the outline strays from the region's; 0 for what was dug.</param>
    public void Carve(Region region, float to, float edge = 0f, float steepness = 1f, float wander = 1f) =>
        features.Add(new Feature(region, to, edge, -steepness, wander));

    /// <summary>Brings an area to the height of its nearest terrace, for a village or a runway.</summary>
    public void Level(Trail area) => Levels.Add(new Site(area));

    /// <summary>Builds a deck. Land that would show through it is cut away.</summary>
    public void Add(Deck deck) => Decks.Add(deck);

    internal float Apply(float elevation, Vector2 point, float ruggedness)
    {
        // Inland contours drift on their own, or every terrace would be a copy of the shore.
        var drift = (Noise.Layered(point.X * 0.55f, point.Y * 0.55f, 3, seed: 5) - 0.5f) * ruggedness;
        var stray = new Vector2(Stray(point, 11), Stray(point, 23));
        foreach (var (region, to, edge, slope, wander) in features)
        {
            if (!region.IsNear(point, Reach))
                continue;
            var own = edge + slope * region.Depth(point + stray * wander);

            // Under the liquid, elevation stays a true distance from the shore, so foam has one width everywhere.
            if (own < 0f)
                own /= MathF.Abs(slope);
            own += drift * wander * Math.Clamp(MathF.Abs(own) * 1.4f, 0.2f, 1.8f);
            elevation = slope > 0f
                ? MathF.Max(elevation, MathF.Min(own, to))
                : MathF.Min(elevation, MathF.Max(own, to));
        }

        // A little is left for the tops, too little to lift one into the next stratum.
        return elevation + drift * 0.4f;
    }

    private static float Stray(Vector2 point, int seed) =>
        (Noise.Layered(point.X * 0.36f, point.Y * 0.36f, 3, seed) - 0.5f) * 3.2f;

    private readonly record struct Feature(Region Region, float To, float Edge, float Slope, float Wander);
}
