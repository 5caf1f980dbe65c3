namespace Virida.Content;

public sealed partial class Dressing
{
    // Flat things lie in layers a hair apart, so that they never fight for the same depth.
    private const float PavingLift = 0.012f;
    private const float RoadLift = 0.02f;
    private const float MarkingLift = 0.028f;
    private const float KerbWidth = 0.07f;

    private int decks;

    /// <summary>Loose triangles in world space: decks, paving, roads and surf.</summary>
    internal List<Vertex> Surfaces { get; } = [];

    /// <summary>Lays slabs over a convex plot of level ground: a yard, a runway, or with long slabs a field.</summary>
    /// <param name="contrast">How much the slabs differ in shade.</param>
    public void Pave(Plot plot, Color paint, float slabWidth = 0.6f, float slabLength = 0.6f, float contrast = 0.06f)
    {
        Lay(plot, HeightOf(plot) + PavingLift, paint, new Vector2(slabLength, slabWidth), contrast);
        Reserve(plot);
    }

    /// <summary>Paints a convex mark on paving, a road or a deck.</summary>
    public void Mark(Plot plot, Color paint, float glow = 0f)
    {
        var height = HeightOf(plot) + MarkingLift;
        AddFace([.. plot.Corners.Select(corner => At(corner, height))], paint, glow);
    }

    /// <summary>A road or path that follows the ground, as wide as the trail.</summary>
    /// <param name="dashes">The paint of a broken line down its middle.</param>
    public void Road(Trail trail, Color paint, Color? dashes = null)
    {
        var knots = trail.Walk(0.3f).ToArray();
        for (var i = 1; i < knots.Length; i++)
        {
            AddFace(Ribbon(i, 1f, RoadLift), paint.Shaded(1f + random.Spread(0.03f)));
            if (dashes is { } line && i % 2 == 0)
                AddFace(Ribbon(i, 0.02f / knots[i].Z, MarkingLift), line);
        }
        Reserve(trail);

        Vector3[] Ribbon(int i, float width, float lift) =>
            [Edge(i - 1, -width, lift), Edge(i, -width, lift), Edge(i, width, lift), Edge(i - 1, width, lift)];

        Vector3 Edge(int i, float side, float lift)
        {
            var ahead =
                Vector2.Normalize(knots[Math.Min(i + 1, knots.Length - 1)].XY() - knots[Math.Max(i - 1, 0)].XY());
            var point = knots[i].XY() + new Vector2(ahead.Y, -ahead.X) * knots[i].Z * side;
            return At(point, Terrain.HeightAt(point.X, point.Y) + lift);
        }
    }

    private void Build(Deck deck)
    {
        // Decks of one height may overlap, so each lies a hair lower than the last.
        var top = deck.Height - decks++ % 16 * 0.0006f;
        var foot = Terrain.Landscape.Strata.Floor - 0.05f;
        var inner = deck.Plot.Inset(KerbWidth);
        Lay(inner, top, deck.Paint, new Vector2(deck.SlabSize), 0.05f);
        for (var i = 0; i < inner.Corners.Count; i++)
        {
            var next = (i + 1) % inner.Corners.Count;
            var (a, b) = (deck.Plot.Corners[i], deck.Plot.Corners[next]);

            // A kerb lies under every deck's slabs, so it vanishes where two decks overlap.
            var kerb = deck.Height - 0.012f;
            AddFace([At(a, kerb), At(b, kerb), At(inner.Corners[next], kerb), At(inner.Corners[i], kerb)], deck.Kerb);
            AddFace([At(a, foot), At(b, foot), At(b, kerb), At(a, kerb)], deck.Sides);
        }
        Reserve(deck.Plot);
    }

    private void Lay(Plot plot, float height, Color paint, Vector2 slab, float contrast)
    {
        foreach (var (outline, isOdd) in Slabs.Of(plot, slab))
        {
            var shade = 1f + contrast * ((isOdd ? 0.5f : -0.5f) + random.Spread(0.6f));
            AddFace([.. outline.Select(corner => At(corner, height))], paint.Shaded(shade));
        }
    }

    private void AddSurf(Vector3 centre, float radius)
    {
        const int Corners = 9;
        var outline = new Vector3[Corners];
        for (var i = 0; i < Corners; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / Corners);
            outline[i] = centre + new Vector3(sin, 0f, cos) * (radius * 0.85f + random.Range(0.03f, 0.09f));
            outline[i].Y += PavingLift;
        }
        var liquid = Terrain.Landscape.Liquid!;
        AddFace(outline, Color.Lerp(liquid.Shallow, liquid.Style.Foam.WithAlpha(1f), liquid.Style.Foam.A * 0.85f));
    }

    /// <summary>A convex face, its corners clockwise seen from outside.</summary>
    private void AddFace(ReadOnlySpan<Vector3> corners, Color paint, float glow = 0f)
    {
        for (var i = 2; i < corners.Length; i++)
        {
            var normal = Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]).Normalized();
            if (normal == Vector3.Zero)
                continue;
            foreach (var corner in (ReadOnlySpan<Vector3>)[corners[0], corners[i - 1], corners[i]])
                Surfaces.Add(new Vertex(corner, normal, paint, glow));
        }
    }

    private float HeightOf(Plot plot) =>
        Terrain.HeightAt((plot.Min.X + plot.Max.X) / 2f, (plot.Min.Y + plot.Max.Y) / 2f);

    private static Vector3 At(Vector2 point, float height) => new(point.X, height, point.Y);
}
