/*
 * Builds meshes with the pen and checks them by geometry instead of by stored vertices. Solids are
 * tested for outward winding and volume, round shapes for their triangle count, and a flat outline
 * for its normals. The vertices are read as a plain triangle list, three to a face.
 */
namespace Virida.Tests;

public sealed class MeshBuilderTests
{
    /// <summary>
    /// An L of area 3, a 2 by 2 square less one unit corner, listed clockwise. Extruded by 2 it
    /// gives the volume 6 below.
    /// </summary>
    private static readonly (float, float)[] Ell = [(0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)];

    /// <summary>
    /// Volumes are worked out by hand for the faceted shape, not the round one. A four-sided drum
    /// of radius 1 has a base of area 2, so the tube of length 5 holds 10, and a four-sided sphere
    /// is an octahedron of 4/3. The bevel takes about 12 × 2 × 0.1² / 2 = 0.12 off the box of 8.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Draw, float Volume)> Solids = new()
    {
        ["box"] = (pen => pen.Box(1, 2, 3), 6f),
        ["bevelled box"] = (pen => pen.Box(2, 2, 2, bevel: 0.1f), 7.88f),
        ["mirrored block"] = (pen => pen.Mirrored().At(3, 0, 0).Block(1, 2, 3), 12f),
        ["concave prism"] = (pen => pen.Prism(2, 0, Ell), 6f),
        ["concave prism, anticlockwise"] = (pen => pen.Prism(2, 0, [.. Ell.Reverse()]), 6f),
        ["pyramid"] = (pen => pen.Taper(3, 3, 1, 0, 0), 3f),
        ["hull, nose first"] = (pen => pen.Hull(Section.Square, (3, 0, 0, 0), (0, 1, 1, 0)), 1f),
        ["hull, tail first"] = (pen => pen.Hull(Section.Square, (0, 1, 1, 0), (3, 0, 0, 0)), 1f),
        ["drums"] = (pen => pen.Radial(3).At(0, 0, 5).Drum(1, 1, sides: 4), 6f),
        ["cone, cut off and bevelled drum"] = (pen => pen.Cone(1, 1, 4, 0.5f).At(0, 1, 0).Drum(1, 1, 4, 0.2f), 3.08f),
        ["tube"] = (pen => pen.Tube(new(1, 1, 1), new(1, 4, 5), 1, sides: 4), 10f),
        ["sphere"] = (pen => pen.Sphere(1, sides: 4), 1.33f),
        ["rock"] = (pen => pen.Rock(1, seed: 1, roughness: 0), 2.54f),
        ["mirrored copy"] = (pen => pen.Mirrored().Scaled(2, 1, 1).Add(MeshBuilder.Make(p => p.Sphere(1, 4))), 5.33f),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_solid_faces_outwards_and_encloses_its_volume(string name)
    {
        // Sums the signed tetrahedra between the origin and each face. A face wound inwards
        // subtracts its share, so a closed solid reaches its volume only when its winding is
        // consistent.
        var volume = 0f;
        foreach (var face in MeshBuilder.Make(Solids[name].Draw).Vertices.ToArray().Chunk(3))
        {
            // The cross product is twice the face's area and points to the side it is wound
            // towards; hence the division by 6 below and not by 3.
            var area = Vector3.Cross(face[1].Position - face[0].Position, face[2].Position - face[0].Position);
            Assert.Equal(1f, Vector3.Dot(Vector3.Normalize(area), face[0].Normal), 0.001f);
            volume += Vector3.Dot(face[0].Position, area) / 6f;
        }
        Assert.Equal(Solids[name].Volume, volume, 0.02f);
    }

    // A flat end takes two faces fewer than its sides; a pointed one needs a face for each.
    [Theory]
    [InlineData("drum", 6, 4 + 12 + 4)]
    [InlineData("cone", 8, 6 + 8)]
    [InlineData("disc", 5, 3)]
    [InlineData("sphere", 8, 8 * 4 + 8 * 2)]
    public void A_round_shape_has_no_more_faces_than_its_outline_needs(string shape, int sides, int faces)
    {
        // The discard makes the switch a valid statement, as its arms return a value that nobody
        // needs.
        var mesh = MeshBuilder.Make(pen => _ = shape switch
        {
            "drum" => pen.Drum(1f, 1f, sides),
            "cone" => pen.Cone(1f, 1f, sides),
            "disc" => pen.Disc(1f, sides),
            _ => pen.Sphere(1f, sides),
        });

        Assert.Equal(faces, mesh.TriangleCount);
    }

    [Fact]
    public void A_concave_outline_is_filled_without_overlap()
    {
        // Turns the list so that it begins at (1, 1), the inner corner where the outline bends the
        // other way.
        var mesh = MeshBuilder.Make(pen => pen.Decal([.. Ell[3..], .. Ell[..3]]));

        Assert.All(mesh.Vertices.ToArray(), vertex => Assert.Equal(Vector3.UnitY, vertex.Normal));
    }
}
