namespace Virida.Platform;

/// <summary>The plain white shapes that effects are drawn on.</summary>
public static class Meshes
{
    /// <summary>A unit square facing up, with Uv 0..1 along x and z.</summary>
    public static Mesh Quad { get; } = Grid(1, 1, (u, v) =>
        new Vertex(new Vector3(u - 0.5f, 0f, v - 0.5f), Vector3.UnitY, Color.White, 0f, new Vector2(u, v)));

    /// <summary>A smooth ball of radius 1.</summary>
    public static Mesh Sphere { get; } = Grid(32, 14, (u, v) =>
    {
        var (sin, cos) = MathF.SinCos(u * MathF.Tau);
        var (ring, depth) = MathF.SinCos(v * MathF.PI);
        var point = new Vector3(cos * ring, -depth, sin * ring);
        return new Vertex(point, point, Color.White, 0f, new Vector2(u, v));
    });

    /// <summary>A sheet of cells over u and v in 0..1. It faces up when u runs along x and v along z.</summary>
    public static Mesh Grid(int columns, int rows, Func<float, float, Vertex> corner)
    {
        ReadOnlySpan<(int U, int V)> cell = [(0, 0), (0, 1), (1, 1), (0, 0), (1, 1), (1, 0)];
        var vertices = new Vertex[columns * rows * cell.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            var (row, column) = Math.DivRem(i / cell.Length, columns);
            var (u, v) = cell[i % cell.Length];
            vertices[i] = corner((float)(column + u) / columns, (float)(row + v) / rows);
        }
        return new Mesh(vertices);
    }
}
