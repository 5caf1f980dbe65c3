/*
 * Surveys each chapter's landscape, prepares its meshes and probes them from above with TopOf. The
 * survey takes the sites that units need, so the tests pass random ones, none, or a chapter's own,
 * and check what the land does about them. Random places are seeded with the chapter's number, so
 * that a failure comes back on the next run.
 */
namespace Virida.Tests;

public sealed class LandscapeTests
{
    public static TheoryData<int> Chapters => [.. Landscapes.ByChapter.Keys];

    [Theory]
    [MemberData(nameof(Chapters))]
    public void Every_site_is_level_and_bare_wherever_it_falls(int chapter)
    {
        var landscape = Landscapes.ByChapter[chapter]();
        var random = new RandomSource(chapter);
        var sites = new List<Site>();
        for (var z = 4f; z < landscape.Length; z += 7f)
        {
            sites.Add(Site.At(random.Spread(2.8f), z, 0.7f));
            sites.Add(Site.Route(0.5f, (random.Spread(2.8f), z + 2f), (random.Spread(2.8f), z + 4f)));
        }

        var terrain = landscape.Survey(sites);
        var meshes = terrain.Prepare().Meshes.ToList();

        foreach (var site in sites)
        {
            // The height at the first knot stands for the whole site, so a route has to be level
            // from end to end.
            var height = terrain.HeightAt(site.Area.Knots[0].X, site.Area.Knots[0].Y);
            foreach (var knot in site.Area.Walk(1f))
            {
                // Picks a random direction on the ground and goes 0.7 of the knot's Z along it:
                // for a Z of 0.5 the point is 0.35 from the knot.
                var point = knot.XY() + Vector2.Normalize(random.OnSphere().XZ()) * knot.Z * 0.7f;
                Assert.True(terrain.IsDry(point.X, point.Y), $"Wet at {point}.");
                var top = TopOf(meshes, point);
                Assert.True(MathF.Abs(top - height) < 0.04f, $"At {point} the scenery is at {top}, not {height}.");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Chapters))]
    public void A_landscape_has_no_holes_and_stays_within_the_camera_and_its_budget(int chapter)
    {
        var landscape = Landscapes.ByChapter[chapter]();
        var meshes = landscape.Survey([]).Prepare().Meshes.ToList();
        var random = new RandomSource(chapter);

        for (var z = -6f; z < landscape.Length + 14f; z += 0.5f)
        {
            // Over a hole TopOf gives float.MinValue, which falls out of the range, so this finds
            // holes as well as wrong heights.
            Assert.InRange(TopOf(meshes, new Vector2(random.Spread(7.5f), z)), -6.5f, -0.5f);
            // A mesh counts in full as soon as it overlaps the stretch from 6 behind to 14 ahead,
            // so smaller meshes lower the sum.
            var inView = meshes.Where(mesh => mesh.Bounds.Max.Z > z - 6f && mesh.Bounds.Min.Z < z + 14f);
            Assert.InRange(inView.Sum(mesh => mesh.TriangleCount), 1, 36_000);
        }
    }

    // A contour that passes through a corner of the grid, as those near one are moved to, must leave no face without
    // area: the rasteriser would set it up for nothing.
    [Theory]
    [MemberData(nameof(Chapters))]
    public void Every_face_of_a_landscape_covers_ground(int chapter)
    {
        var meshes = Landscapes.ByChapter[chapter]().Survey([]).Prepare().Meshes;

        // Three vertices in a row make a face, and the cross product's length is twice its area.
        var empty = meshes.Sum(mesh => mesh.Vertices.ToArray().Chunk(3).Count(face =>
            Vector3.Cross(face[1].Position - face[0].Position, face[2].Position - face[0].Position).Length() < 1e-6f));
        Assert.Equal(0, empty);
    }

    [Fact]
    public void What_floats_gets_open_water_even_on_an_island()
    {
        var islands = new SunlitIslands();

        Assert.True(islands.Survey([]).IsDry(-3f, 40f));
        // The point is 0.8 to the side of a route of width value 1, so the water must reach beyond
        // the line itself.
        Assert.False(islands.Survey([Site.Afloat(1f, (-3f, 38f), (-3f, 41f))]).IsDry(-3.8f, 40f));
    }

    // A prop that would touch a unit's site is left out without a word, and a landmark with it.
    [Theory]
    [InlineData(4, -1.6f, 100f, -3.4f)] // the trestle over the canyon, 2 above its floor
    [InlineData(5, -1.85f, 45f, -4.3f)] // the container ship at the terminal
    public void A_landmark_still_stands_among_its_chapters_units(int chapter, float x, float z, float above)
    {
        // The full name is needed because Chapters in this class is the theory's data. This survey
        // takes the chapter's own units into account.
        var meshes = Virida.Content.Chapters.Get(chapter).Survey().Prepare().Meshes.ToList();

        Assert.True(TopOf(meshes, new Vector2(x, z)) > above);
    }

    /// <summary>The height of the highest face over a point.</summary>
    private static float TopOf(List<Mesh> meshes, Vector2 point)
    {
        var top = float.MinValue;
        // Bounds are compared along Z alone to skip far meshes; the face test below settles X.
        foreach (var mesh in meshes.Where(mesh => mesh.Bounds.Min.Z <= point.Y && mesh.Bounds.Max.Z >= point.Y))
        {
            for (var i = 0; i < mesh.Vertices.Length; i += 3)
            {
                var (a, b, c) =
                    (mesh.Vertices[i].Position, mesh.Vertices[i + 1].Position, mesh.Vertices[i + 2].Position);
                // Each area belongs to the corner opposite its edge and is that corner's weight in
                // the height: with three equal areas the height is the mean of the corners. All
                // are positive only inside a face that is turned upward, and the sum keeps out
                // faces seen edge on.
                var (u, v, w) = (Area(b, c), Area(c, a), Area(a, b));
                if (u >= 0f && v >= 0f && w >= 0f && u + v + w > 0f)
                    top = MathF.Max(top, (a.Y * u + b.Y * v + c.Y * w) / (u + v + w));
            }
        }
        return top;

        // Twice the signed area, seen from above, of the triangle between the point and an edge.
        float Area(Vector3 from, Vector3 to) =>
            (to.X - point.X) * (from.Z - point.Y) - (to.Z - point.Y) * (from.X - point.X);
    }
}
