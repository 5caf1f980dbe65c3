namespace Virida.Content;

public sealed partial class Dressing
{
    // The camera sees further out only in the top corners, at the end of its slide.
    private const float StrewnHalfWidth = 6.6f;

    private readonly List<Region> reserved = [];
    private int scatters;

    /// <summary>Keeps later scatters out of a region.</summary>
    public void Reserve(Region region) => reserved.Add(region);

    /// <summary>Strews props over the free natural ground of a region, or of the whole landscape.</summary>
    public void Strew(Scatter scatter, Region? within = null)
    {
        var region = within ?? Region.Stretch(-Landscape.Behind, Scenery.EndOf(Terrain.Landscape));
        var seed = ++scatters;
        var rows = new List<Seedling>[(int)((region.Max.Y - region.Min.Y) / scatter.Spacing) + 1];
        Parallel.For(0, rows.Length, row => rows[row] = Sow(scatter, region, row, seed));
        foreach (var seedling in rows.SelectMany(row => row))
            Plant(scatter, seedling);
    }

    /// <summary>
    /// Each row has its own dice, so the result depends neither on the threads nor on the chapter's sites.
    /// </summary>
    private List<Seedling> Sow(Scatter scatter, Region region, int row, int seed)
    {
        var dice = new RandomSource(seed << 16 | row);
        var seedlings = new List<Seedling>();
        var right = MathF.Min(region.Max.X, StrewnHalfWidth) - scatter.Spacing / 2f;
        for (var x = MathF.Max(region.Min.X, -StrewnHalfWidth); x < right; x += scatter.Spacing)
        {
            var point = new Vector2(x, region.Min.Y + row * scatter.Spacing) +
                new Vector2(dice.Value(), dice.Value()) * scatter.Spacing * 0.85f;
            var clump = Noise.Gradient(point.X / scatter.ClumpSize, point.Y / scatter.ClumpSize, seed);
            var heart = clump - float.Lerp(0.78f, 0.22f, scatter.Cover) + dice.Spread(0.04f);
            var scale = Maths.Lerp(scatter.Scale.Min, scatter.Scale.Max, heart * 3f + dice.Range(0f, 0.5f));
            var seedling = new Seedling(dice.Pick(scatter.Props), point, dice.Range(0f, 360f), scale);
            if (heart > 0f && region.Contains(point) && Suits(scatter, seedling))
                seedlings.Add(seedling);
        }
        return seedlings;
    }

    private bool Suits(Scatter scatter, Seedling seedling)
    {
        var elevation = Terrain.ElevationAt(seedling.Point);
        if (elevation < scatter.From || elevation > scatter.To)
            return false;
        var room = seedling.Prop.Radius * seedling.Scale * 0.7f;
        return !reserved.Exists(region => region.IsNear(seedling.Point, room) && region.Depth(seedling.Point) > -room);
    }

    private void Plant(Scatter scatter, Seedling seedling)
    {
        var (prop, point, yaw, scale) = seedling;
        if (!Footprints.IsFree(point, prop.Radius * scale * 0.25f))
            return;
        if (scatter.Live is not { } build)
            Place(prop, (point.X, point.Y), yaw, scale);
        else if (!TouchesSite([point], prop.Overhang * scale))
            Live(() => build(prop), (point.X, point.Y), prop.Radius * scale, yaw, scale);
    }

    private readonly record struct Seedling(Prop Prop, Vector2 Point, float Yaw, float Scale);
}
