/*
 * Turns sites into clearings, which ElevationAt applies, and into extra deck pads. MakeRoom runs
 * from the constructor, once the landscape has shaped the relief. It groups close sites, settles
 * each group on a deck or a terrace, then opens the liquid for floating sites and lowers the land
 * under decks.
 */
namespace Virida.Content;

public sealed partial class Terrain
{
    // Two terraces need about this much room for the cliff between them.
    private const float LeastGap = 0.9f;
    private const float WalkStep = 0.25f;

    private void MakeRoom()
    {
        var strata = Landscape.Strata;
        foreach (var group in Neighbourhoods([.. relief.Levels, .. Sites.Where(site => !site.IsAfloat)]))
        {
            // One sample on a deck takes the whole group there, and the highest deck wins. Pads
            // laid for earlier groups count too.
            if (group.SelectMany(Samples).Select(DeckAt).MaxBy(deck => deck?.Height) is { } deck)
            {
                group.ForEach(site => Extend(deck, site));
                continue;
            }
            // The group's earliest site picks the terrace for all, and levels come before sites.
            // Without any terrace in the strata, TerraceNear throws.
            var (low, high) = strata.TerraceNear(Samples(group[0]).Average(NaturalElevationAt));
            clearings.AddRange(group.Select(site => new Clearing(site.Area, low, high)));
        }
        foreach (var site in Sites.Where(site => site.IsAfloat))
            clearings.Add(new Clearing(site.Area, float.MinValue, 0f));
        // Comes after the groups, so that their pads are cleared as well.
        foreach (var deck in relief.Decks)
            clearings.Add(new Clearing(deck.Plot, float.MinValue, strata.ElevationUnder(deck.Height)));
    }

    /// <summary>Adds pads under a site that is not wholly on the deck.</summary>
    private void Extend(Deck deck, Site site)
    {
        if (Samples(site).All(point => DeckAt(point)?.Height == deck.Height))
            return;
        var knots = site.Area.Knots;
        // A lone knot starts at i = 0 and gets one pad, from itself to itself.
        for (var i = Math.Min(1, knots.Count - 1); i < knots.Count; i++)
            relief.Add(deck with { Plot = Octagon(knots[Math.Max(i - 1, 0)], knots[i]) });
    }

    /// <summary>An octagon round one knot, stretched to the next.</summary>
    private static Plot Octagon(Vector3 from, Vector3 to)
    {
        var heading = MathF.Atan2(to.X - from.X, to.Y - from.Y);
        return new Plot([.. Enumerable.Range(0, 8).Select(corner =>
        {
            var knot = corner is < 2 or > 5 ? to : from;
            // An octagon's sides lie at 0.924 of its corner radius, so the 1.1 keeps them outside
            // the circle.
            return knot.XY() + Direction(heading + (corner + 0.5f) * MathF.Tau / 8f) * (knot.Z + 0.1f) * 1.1f;
        })]);
    }

    private static IEnumerable<Vector2> Samples(Site site) => site.Area.Walk(WalkStep * 2f).SelectMany(knot =>
        Enumerable.Range(0, 12).Select(i => knot.XY() + Direction(i * MathF.Tau / 12f) * knot.Z).Append(knot.XY()));

    private static Vector2 Direction(float radians) => new(MathF.Sin(radians), MathF.Cos(radians));

    /// <summary>Groups the sites that are too close to stand at different heights, the earliest first.</summary>
    private static List<List<Site>> Neighbourhoods(List<Site> sites)
    {
        var groups = new List<List<Site>>();
        foreach (var site in sites)
        {
            // A site may touch several groups and joins them into one, so closeness passes along a
            // chain.
            var touched = groups.FindAll(group => group.Exists(other => AreClose(site.Area, other.Area)));
            groups.RemoveAll(touched.Contains);
            groups.Add([.. touched.SelectMany(group => group).OrderBy(sites.IndexOf), site]);
        }
        return groups;
    }

    /// <summary>
    /// Circles of radius 1 with centres 2.8 apart give -1.8 + 1 = -0.8, which is close; 3 apart
    /// give -1, which is not.
    /// </summary>
    private static bool AreClose(Trail a, Trail b) =>
        a.Min.Y < b.Max.Y + LeastGap && b.Min.Y < a.Max.Y + LeastGap &&
        a.Walk(WalkStep).Any(knot => b.Depth(knot.XY()) + knot.Z > -LeastGap);
}
