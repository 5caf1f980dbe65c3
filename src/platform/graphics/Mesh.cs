namespace Virida.Platform;

/// <summary>A corner of a triangle.</summary>
/// <param name="Color">The paint, which the material's base colour multiplies.</param>
/// <param name="Glow">Light given off whatever the lighting, as a multiple of the paint. Above 1 it blooms.</param>
/// <param name="Uv">Where textures and shader patterns fall.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, float Glow = 0f, Vector2 Uv = default);

/// <summary>
/// Triangles, three vertices each, clockwise seen from outside: the normal of a, b, c is (b - a) × (c - a).
/// A mesh never changes, so any thread may build one and any number of objects may share it.
/// </summary>
public sealed class Mesh
{
    private readonly Vertex[] vertices;

    public Mesh(Vertex[] vertices)
    {
        this.vertices = vertices;
        var bounds = vertices.Length == 0 ? default : Bounds.Around(vertices[0].Position, Vector3.Zero);
        foreach (ref readonly var vertex in vertices.AsSpan())
            bounds = bounds.Including(vertex.Position);
        Bounds = bounds;
    }

    public ReadOnlySpan<Vertex> Vertices => vertices;

    public Bounds Bounds { get; }

    public int TriangleCount => vertices.Length / 3;
}
