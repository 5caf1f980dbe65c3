namespace Virida.Tests;

public sealed class FaceSetTests
{
    // A camera at the origin looking along -Z, as the mesh's placement sees it.
    private static readonly Matrix4x4 View = Matrix4x4.CreatePerspectiveFieldOfView(1f, 0.75f, 0.1f, 100f);

    [Theory]
    [InlineData(1)]
    [InlineData(9)]
    [InlineData(803)]
    public void Faces_turned_to_the_viewer_and_in_view_pass_in_order_and_those_beyond_a_side_or_turned_away_do_not(
        int count)
    {
        // Small faces scattered ahead of the camera and well beyond its sides, some turned each way, in a placement
        // that moves, turns and scales them, so that the viewer and the sides are found in the mesh's own space.
        var placement = Matrix4x4.CreateScale(2f) * Matrix4x4.CreateRotationY(0.6f) *
            Matrix4x4.CreateTranslation(3f, -1f, 2f);
        Matrix4x4.Invert(placement, out var toMesh);
        var random = new Random(count);
        var vertices = new Vertex[count * 3];
        for (var i = 0; i < count; i++)
        {
            // The first and the last are turned to the camera in the middle of its view.
            var (ends, depth) = (i == 0 || i == count - 1, Next(5f, 50f));
            var spread = ends ? 0.1f : 1f;
            var middle = new Vector3(Next(-0.8f, 0.8f) * spread * depth, Next(-1f, 1f) * spread * depth, -depth);
            var (a, b) = (Next(0f, 6.3f), ends || random.NextSingle() < 0.5f ? -1f : 1f);
            var (right, up) = (new Vector3(MathF.Cos(a), MathF.Sin(a), 0f) * 0.1f, b * Vector3.UnitZ * 0.1f);
            ReadOnlySpan<Vector3> corners = [middle, middle + right, middle + Vector3.Cross(right, up) * 10f];
            for (var k = 0; k < 3; k++)
                vertices[i * 3 + k] = new Vertex(Vector3.Transform(corners[k], toMesh), Vector3.UnitY, Color.White);
        }

        var faces = new FaceSet(vertices);
        var indices = new uint[count * 3];
        var written = faces.Select(new FaceFilter(placement, Vector4.UnitW, View), indices);

        var passed = new HashSet<int>();
        for (var j = 0; j < written; j += 3)
        {
            var face = (int)indices[j] / 3;
            Assert.Equal([face * 3, face * 3 + 1, face * 3 + 2], indices.AsSpan(j, 3).ToArray().Select(i => (int)i));
            Assert.True(passed.Count == 0 || face > passed.Max(), "in order");
            passed.Add(face);
        }
        for (var i = 0; i < count; i++)
        {
            var world = Enumerable.Range(0, 3).Select(k => Vector3.Transform(vertices[i * 3 + k].Position, placement))
                .ToArray();
            var facing = Vector3.Dot(Vector3.Cross(world[1] - world[0], world[2] - world[0]), -world[0]) > 0f;
            var clip = world.Select(p => Vector4.Transform(new Vector4(p, 1f), View)).ToArray();
            var within = clip.All(c => MathF.Abs(c.X) < c.W * 0.95f && MathF.Abs(c.Y) < c.W * 0.95f);
            var beyond = clip.All(c => c.X > c.W * 1.05f) || clip.All(c => c.X < -c.W * 1.05f) ||
                clip.All(c => c.Y > c.W * 1.05f) || clip.All(c => c.Y < -c.W * 1.05f);
            if (facing && within)
                Assert.Contains(i, passed);
            if (!facing || beyond)
                Assert.DoesNotContain(i, passed);
        }
        Assert.NotEmpty(passed);

        float Next(float from, float to) => from + random.NextSingle() * (to - from);
    }

    [Fact]
    public void No_face_of_a_mesh_scaled_to_nothing_passes()
    {
        var faces = new FaceSet(Meshes.Quad.Vertices);
        var indices = new uint[Meshes.Quad.Vertices.Length];
        Assert.Equal(0, faces.Select(new FaceFilter(Matrix4x4.CreateScale(0f), Vector4.UnitW, View), indices));
    }
}
