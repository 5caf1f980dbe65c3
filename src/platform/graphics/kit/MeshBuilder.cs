using System.Diagnostics.Contracts;

namespace Virida.Platform;

/// <summary>
/// A pen that draws flat-shaded shapes into a mesh. Painting, moving or repeating never changes a pen: it gives
/// another that draws into the same mesh, so a chain or a variable is a scope and nothing has to be undone.
/// <code>
/// var model = new MeshBuilder();
/// var pods = model.Mirrored().At(0.4f, 0f, 0f);
/// pods.Paint(steel).Box(0.2f, 0.2f, 0.8f, bevel: 0.04f);
/// pods.Paint(amber, glow: 2f).At(0f, 0.1f, 0f).Sphere(0.05f);
/// return model.Build();
/// </code>
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly Drawn vertices;
    private readonly Matrix4x4[] placements;
    private readonly Brush brush;

    public MeshBuilder() : this(new Drawn(), [Matrix4x4.Identity], new Brush(Color.White))
    {
    }

    private MeshBuilder(Drawn vertices, Matrix4x4[] placements, Brush brush) =>
        (this.vertices, this.placements, this.brush) = (vertices, placements, brush);

    /// <summary>The mesh that <paramref name="draw"/> draws with a fresh pen.</summary>
    public static Mesh Make(Action<MeshBuilder> draw)
    {
        var pen = new MeshBuilder();
        draw(pen);
        return pen.Build();
    }

    /// <summary>Everything drawn so far, by this pen and all its relatives.</summary>
    public Mesh Build() => new(vertices.ToArray());

    [Pure]
    public MeshBuilder Paint(Color color, float glow = 0f) =>
        new(vertices, placements, new Brush(color, glow, brush.Mottle));

    /// <summary>Paints with one point of the material's texture, so that another texture is another scheme.</summary>
    [Pure]
    public MeshBuilder Swatch(Vector2 uv) => new(vertices, placements, new Brush(Color.White, Uv: uv));

    /// <summary>Makes each face lighter or darker by up to <paramref name="amount"/>, as stone or foliage is.</summary>
    [Pure]
    public MeshBuilder Mottled(float amount) => new(vertices, placements, brush with { Mottle = amount });

    /// <summary>Blends the paint into <paramref name="color"/> between two points of each shape's own space.</summary>
    [Pure]
    public MeshBuilder Fading(Color color, Vector3 from, Vector3 to) =>
        new(vertices, placements, brush with { Fade = (color, from, to) });

    /// <summary>One face, clockwise seen from outside. A face without area is left out.</summary>
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c)
    {
        foreach (ref readonly var placement in placements.AsSpan())
        {
            var (p, q, r) = (Vector3.Transform(a, placement), Vector3.Transform(b, placement),
                Vector3.Transform(c, placement));
            var normal = Vector3.Cross(q - p, r - p);
            if (normal.LengthSquared() < 1e-16f)
                continue;

            var flipped = Flips(placement);
            normal = Vector3.Normalize(flipped ? -normal : normal);
            var shade = brush.ShadeOfFace(vertices.Count);
            var second = new Vertex(q, normal, brush.ColorAt(b).Shaded(shade), brush.Glow, brush.Uv);
            var third = new Vertex(r, normal, brush.ColorAt(c).Shaded(shade), brush.Glow, brush.Uv);
            vertices.Add(new Vertex(p, normal, brush.ColorAt(a).Shaded(shade), brush.Glow, brush.Uv));
            vertices.Add(flipped ? third : second);
            vertices.Add(flipped ? second : third);
        }
        return this;
    }

    /// <summary>Four corners, clockwise seen from outside.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d) => Triangle(a, b, c).Triangle(a, c, d);

    /// <summary>Copies a finished mesh in. It keeps its own paint, multiplied by <paramref name="tint"/>.</summary>
    public MeshBuilder Add(Mesh mesh, Color? tint = null)
    {
        var source = mesh.Vertices;
        var multiplier = tint ?? Color.White;
        foreach (ref readonly var placement in placements.AsSpan())
        {
            Matrix4x4.Invert(placement, out var inverse);
            var forNormals = Matrix4x4.Transpose(inverse);
            var flipped = Flips(placement);
            for (var i = 0; i < source.Length; i++)
            {
                ref readonly var vertex = ref source[flipped ? i + 2 - i % 3 * 2 : i];
                vertices.Add(vertex with
                {
                    Position = Vector3.Transform(vertex.Position, placement),
                    Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Normalized(),
                    Color = vertex.Color * multiplier,
                });
            }
        }
        return this;
    }

    private static bool Flips(in Matrix4x4 m) =>
        Vector3.Dot(Vector3.Cross(new(m.M11, m.M12, m.M13), new(m.M21, m.M22, m.M23)), new(m.M31, m.M32, m.M33)) < 0f;

    /// <summary>
    /// The vertices drawn so far, in blocks small enough for the young generations of the collector. A list would
    /// double into ever larger arrays, which for a large model leave several times its size behind in the large
    /// object heap, where only a full collection frees them.
    /// </summary>
    private sealed class Drawn
    {
        private const int BlockSize = 1024;

        private readonly List<Vertex[]> blocks = [];

        public int Count { get; private set; }

        public void Add(in Vertex vertex)
        {
            if (Count == blocks.Count * BlockSize)
                blocks.Add(new Vertex[BlockSize]);
            blocks[Count / BlockSize][Count % BlockSize] = vertex;
            Count++;
        }

        public Vertex[] ToArray()
        {
            var all = new Vertex[Count];
            for (var i = 0; i < blocks.Count; i++)
                blocks[i].AsSpan(0, Math.Min(BlockSize, Count - i * BlockSize)).CopyTo(all.AsSpan(i * BlockSize));
            return all;
        }
    }

    private readonly record struct Brush(Color Color, float Glow = 0f, float Mottle = 0f, Vector2 Uv = default)
    {
        public (Color Color, Vector3 From, Vector3 To)? Fade { get; init; }

        public float ShadeOfFace(int face) => Mottle == 0f ? 1f : 1f + Mottle * (Noise.Hash(face, 0) * 2f - 1f);

        public Color ColorAt(Vector3 point) => Fade is var (end, from, to)
            ? Color.Lerp(Color, end, Vector3.Dot(point - from, to - from) / Vector3.DistanceSquared(from, to))
            : Color;
    }
}
