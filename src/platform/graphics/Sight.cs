namespace Virida.Platform;

/// <summary>Which face of a mesh is nearest at each pixel, looking along parallel rays. Rows run from the top.</summary>
internal sealed class Sight
{
    private readonly Mesh mesh;
    private readonly Matrix4x4 toPixels;
    private readonly int width, height;
    private readonly Vector3[] corners;
    private readonly float[] depths;
    private readonly int[] faces;

    /// <param name="centre">What lies in the middle of the picture.</param>
    public Sight(Mesh mesh, Quaternion turn, float scale, int width, int height, Vector3 centre = default)
    {
        (this.mesh, this.width, this.height, Forward) = (mesh, width, height, turn.Rotate(Vector3.UnitZ));
        toPixels = Matrix4x4.CreateTranslation(-centre) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(turn)) *
            Matrix4x4.CreateScale(scale, -scale, scale) * Matrix4x4.CreateTranslation(width / 2f, height / 2f, 0f);
        (corners, depths, faces) = (new Vector3[mesh.Vertices.Length], new float[width * height], new int[width * height]);
        Array.Fill(depths, float.MaxValue);
        for (var i = 0; i < corners.Length; i++)
            corners[i] = Vector3.Transform(mesh.Vertices[i].Position, toPixels);
        for (var face = 0; face < corners.Length; face += 3)
            Scan(face);
    }

    public Vector3 Forward { get; }

    /// <summary>A sight just large enough for the whole mesh.</summary>
    public static Sight Around(Mesh mesh, Quaternion turn, float scale)
    {
        var size = mesh.Bounds.Size * scale;
        return new Sight(mesh, turn, scale, Span(Vector3.UnitX), Span(Vector3.UnitY), mesh.Bounds.Center);

        int Span(Vector3 axis) => (int)Vector3.Dot(size, Vector3.Abs(turn.Rotate(axis))) + 2;
    }

    /// <summary>Nothing stands before the point.</summary>
    public bool Sees(Vector3 point)
    {
        var at = Vector3.Transform(point, toPixels);
        return at.Z <= depths[Math.Clamp((int)at.Y, 0, height - 1) * width + Math.Clamp((int)at.X, 0, width - 1)] + 0.5f;
    }

    public Vertex? SurfaceAt(int pixel)
    {
        if (depths[pixel] == float.MaxValue)
            return null;
        var (face, share) = (faces[pixel], Shares(faces[pixel], pixel % width, pixel / width));
        ref readonly Vertex a = ref mesh.Vertices[face], b = ref mesh.Vertices[face + 1], c = ref mesh.Vertices[face + 2];
        return new Vertex(
            a.Position * share.X + b.Position * share.Y + c.Position * share.Z, a.Normal,
            Color.From(a.Color.ToVector() * share.X + b.Color.ToVector() * share.Y + c.Color.ToVector() * share.Z), a.Glow);
    }

    private void Scan(int face)
    {
        if (Vector3.Dot(mesh.Vertices[face].Normal, Forward) >= 0f)
            return;
        var (a, b, c) = (corners[face], corners[face + 1], corners[face + 2]);
        var (min, max) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        for (var y = Math.Max((int)min.Y, 0); y <= Math.Min((int)max.Y, height - 1); y++)
        {
            for (var x = Math.Max((int)min.X, 0); x <= Math.Min((int)max.X, width - 1); x++)
            {
                var share = Shares(face, x, y);
                var depth = Vector3.Dot(share, new Vector3(a.Z, b.Z, c.Z));
                if (share is { X: > -1e-4f, Y: > -1e-4f, Z: > -1e-4f } && depth < depths[y * width + x])
                    (depths[y * width + x], faces[y * width + x]) = (depth, face);
            }
        }
    }

    // How much of each corner is in a pixel; one share is negative outside the face.
    private Vector3 Shares(int face, int x, int y)
    {
        var (b, c) = (corners[face + 1] - corners[face], corners[face + 2] - corners[face]);
        var (px, py, area) = (x + 0.5f - corners[face].X, y + 0.5f - corners[face].Y, b.X * c.Y - b.Y * c.X);
        var (second, third) = ((px * c.Y - py * c.X) / area, (b.X * py - b.Y * px) / area);
        return new Vector3(1f - second - third, second, third);
    }
}
