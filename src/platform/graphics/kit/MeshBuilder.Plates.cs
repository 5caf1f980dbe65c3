namespace Virida.Platform;

// Outlines are seen from above. They may be concave and may run either way round.
public sealed partial class MeshBuilder
{
    /// <summary>A single face at y 0, looking up: markings, windows, decks.</summary>
    public MeshBuilder Decal(params ReadOnlySpan<(float X, float Z)> outline) => Cap(new Outline(outline), 0f, true);

    /// <summary>A rectangular <see cref="Decal"/>, centred.</summary>
    public MeshBuilder Panel(float width, float depth) => Cap(Outline.Rectangle(width, depth), 0f, true);

    /// <summary>A wing or fin: sharp along its outline at y 0, and full thickness a bevel further in.</summary>
    public MeshBuilder Plate(float thickness, float bevel, params ReadOnlySpan<(float X, float Z)> outline)
    {
        var edge = new Outline(outline);
        var face = edge.Inset(bevel);
        return Stack((face, -thickness / 2f), (edge, 0f), (face, thickness / 2f));
    }

    /// <summary>An outline raised from y 0, with its top edge bevelled.</summary>
    public MeshBuilder Prism(float height, float bevel, params ReadOnlySpan<(float X, float Z)> outline) =>
        Raise(new Outline(outline), height, bevel);

    /// <summary>A box standing on y 0, with its top edge and corners bevelled.</summary>
    public MeshBuilder Block(float width, float height, float depth, float bevel = 0f) =>
        Raise(Outline.Rectangle(width, depth, bevel), height, bevel * 0.99f);

    /// <summary>A block whose top has another size than its foot: bunkers, roofs, pyramids.</summary>
    public MeshBuilder Taper(float width, float depth, float height, float topWidth, float topDepth) =>
        Stack((Outline.Rectangle(width, depth), 0f), (Outline.Rectangle(topWidth, topDepth), height));

    /// <summary>A box, centred, bevelled all round.</summary>
    public MeshBuilder Box(float width, float height, float depth, float bevel = 0f)
    {
        var (side, top) = (Outline.Rectangle(width, depth, bevel), height / 2f);
        var face = side.Inset(bevel * 0.99f);
        return Stack((face, -top), (side, bevel - top), (side, top - bevel), (face, top));
    }

    private MeshBuilder Raise(Outline outline, float height, float bevel) =>
        Stack((outline, 0f), (outline, MathF.Max(height - bevel, 0f)), (outline.Inset(bevel), height));

    private MeshBuilder Stack(params ReadOnlySpan<(Outline Outline, float Y)> levels)
    {
        for (var i = 1; i < levels.Length; i++)
            Band(levels[i - 1].Outline.At(levels[i - 1].Y), levels[i].Outline.At(levels[i].Y));
        Cap(levels[0].Outline, levels[0].Y, false);
        return Cap(levels[^1].Outline, levels[^1].Y, true);
    }

    private MeshBuilder Cap(Outline outline, float y, bool facesUp)
    {
        var points = outline.At(y);
        foreach (var (a, b, c) in outline.Triangles())
            Triangle(points[a], points[facesUp ? b : c], points[facesUp ? c : b]);
        return this;
    }
}
