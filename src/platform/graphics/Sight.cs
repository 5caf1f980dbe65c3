namespace Virida.Platform;

/// <summary>Which face of a mesh is nearest at each pixel, looking along parallel rays. Rows run from the top.</summary>
internal sealed class Sight
{
    private readonly Mesh mesh;
    private readonly Matrix4x4 toPixels;
    private readonly int width, height;
    // A sight for surfaces keeps the nearest face at each pixel, -1 where there is none; one for points keeps the
    // depths alone. Each keeps only what it needs, since a large picture's sights are the most that its drawing holds.
    private readonly float[] depths;
    private readonly Vector3[] corners;
    private readonly int[] faces;

    /// <param name="centre">What lies in the middle of the picture.</param>
    /// <param name="surfaces">
    /// Whether the sight tells the surface at a pixel (<see cref="SurfaceAt"/>) or whether a point is seen (<see cref="Sees"/>).
    /// </param>
    public Sight(
        Mesh mesh, Quaternion turn, float scale, int width, int height, Vector3 centre = default, bool surfaces = true)
    {
        (this.mesh, this.width, this.height, Forward) = (mesh, width, height, turn.Rotate(Vector3.UnitZ));
        toPixels = Matrix4x4.CreateTranslation(-centre) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(turn)) *
            Matrix4x4.CreateScale(scale, -scale, scale) * Matrix4x4.CreateTranslation(width / 2f, height / 2f, 0f);
        var (corners, depths) = (new Vector3[mesh.Vertices.Length], new float[width * height]);
        var faces = surfaces ? new int[width * height] : [];
        Array.Fill(depths, float.MaxValue);
        Array.Fill(faces, -1);
        for (var i = 0; i < corners.Length; i++)
            corners[i] = Vector3.Transform(mesh.Vertices[i].Position, toPixels);
        for (var face = 0; face < corners.Length; face += 3)
            Scan(corners, depths, faces, face);
        (this.corners, this.faces) = surfaces ? (corners, faces) : ([], []);
        this.depths = surfaces ? [] : depths;
    }

    public Vector3 Forward { get; }

    /// <summary>A sight just large enough for the whole mesh, which only tells what it sees.</summary>
    public static Sight Around(Mesh mesh, Quaternion turn, float scale)
    {
        var size = mesh.Bounds.Size * scale;
        return new Sight(mesh, turn, scale, Span(Vector3.UnitX), Span(Vector3.UnitY), mesh.Bounds.Center, surfaces: false);

        int Span(Vector3 axis) => (int)Vector3.Dot(size, Vector3.Abs(turn.Rotate(axis))) + 2;
    }

    /// <summary>Nothing stands before the point. Only for a sight made without surfaces.</summary>
    public bool Sees(Vector3 point)
    {
        if (depths.Length == 0)
            throw new InvalidOperationException("This sight keeps the surfaces it sees, not their depths.");
        var at = Vector3.Transform(point, toPixels);
        return at.Z <= depths[Math.Clamp((int)at.Y, 0, height - 1) * width + Math.Clamp((int)at.X, 0, width - 1)] + 0.5f;
    }

    /// <summary>Only for a sight made with surfaces.</summary>
    public Vertex? SurfaceAt(int pixel)
    {
        if (faces.Length == 0)
            throw new InvalidOperationException("This sight keeps the depths that it sees, not the surfaces.");
        if (faces[pixel] < 0)
            return null;
        var (face, share) = (faces[pixel], Shares(corners, faces[pixel], pixel % width, pixel / width));
        ref readonly Vertex a = ref mesh.Vertices[face], b = ref mesh.Vertices[face + 1], c = ref mesh.Vertices[face + 2];
        return new Vertex(
            a.Position * share.X + b.Position * share.Y + c.Position * share.Z, a.Normal,
            Color.From(a.Color.ToVector() * share.X + b.Color.ToVector() * share.Y + c.Color.ToVector() * share.Z), a.Glow);
    }

    private void Scan(Vector3[] corners, float[] depths, int[] faces, int face)
    {
        if (Vector3.Dot(mesh.Vertices[face].Normal, Forward) >= 0f)
            return;
        var (a, b, c) = (corners[face], corners[face + 1], corners[face + 2]);
        var (min, max) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        for (var y = Math.Max((int)min.Y, 0); y <= Math.Min((int)max.Y, height - 1); y++)
        {
            for (var x = Math.Max((int)min.X, 0); x <= Math.Min((int)max.X, width - 1); x++)
            {
                var share = Shares(corners, face, x, y);
                var depth = Vector3.Dot(share, new Vector3(a.Z, b.Z, c.Z));
                if (!(share is { X: > -1e-4f, Y: > -1e-4f, Z: > -1e-4f } && depth < depths[y * width + x]))
                    continue;
                depths[y * width + x] = depth;
                if (faces.Length > 0)
                    faces[y * width + x] = face;
            }
        }
    }

    // How much of each corner is in a pixel; one share is negative outside the face.
    private static Vector3 Shares(Vector3[] corners, int face, int x, int y)
    {
        var (b, c) = (corners[face + 1] - corners[face], corners[face + 2] - corners[face]);
        var (px, py, area) = (x + 0.5f - corners[face].X, y + 0.5f - corners[face].Y, b.X * c.Y - b.Y * c.X);
        var (second, third) = ((px * c.Y - py * c.X) / area, (b.X * py - b.Y * px) / area);
        return new Vector3(1f - second - third, second, third);
    }
}
