using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Virida.Desktop;

/// <summary>
/// The faces of a mesh, kept so that a <see cref="FaceFilter"/> can test eight at a time: a detailed mesh has tens of
/// thousands, and all of them are tested every frame.
/// </summary>
internal sealed class FaceSet
{
    // Faces that share a vertex are made one after the other, so it is only looked for this far back.
    private const int LookBack = 8;

    // A block holds eight faces: the X of their planes, then the Y, Z and W, then their spheres' middles and radii.
    private const int Width = 8;
    private const int BlockFloats = Width * 8;

    private readonly float[] blocks;
    private readonly uint[] corners;

    public FaceSet(ReadOnlySpan<Vertex> vertices)
    {
        Count = vertices.Length / 3;
        blocks = new float[(Count + Width - 1) / Width * BlockFloats];
        corners = new uint[Count * 3];
        for (var i = 0; i < Count; i++)
        {
            var (a, b, c) = (vertices[i * 3].Position, vertices[i * 3 + 1].Position, vertices[i * 3 + 2].Position);
            var (normal, middle) = (Vector3.Cross(b - a, c - a), (a + b + c) / 3f);
            var radius = MathF.Max(
                Vector3.Distance(a, middle), MathF.Max(Vector3.Distance(b, middle), Vector3.Distance(c, middle)));
            ReadOnlySpan<float> values =
                [normal.X, normal.Y, normal.Z, -Vector3.Dot(normal, a), middle.X, middle.Y, middle.Z, radius];
            var (block, lane) = Math.DivRem(i, Width);
            for (var k = 0; k < values.Length; k++)
                blocks[block * BlockFloats + k * Width + lane] = values[k];
            for (var k = 0; k < 3; k++)
                corners[i * 3 + k] = FirstLike(vertices, i * 3 + k);
        }

        // The lanes after the last face have no plane, which no viewer is in front of.
    }

    public int Count { get; }

    /// <summary>Writes the indices of the faces that pass, in order, and returns how many it wrote.</summary>
    /// <param name="indices">Room for the indices of all the faces.</param>
    public int Select(in FaceFilter filter, Span<uint> indices)
    {
        var (viewer, sides) = (filter.Viewer, filter.Sides);
        var (vx, vy, vz, vw) = (Vector256.Create(viewer.X), Vector256.Create(viewer.Y), Vector256.Create(viewer.Z),
            Vector256.Create(viewer.W));
        var count = 0;
        var all = MemoryMarshal.Cast<float, Vector256<float>>(blocks.AsSpan());
        for (var block = 0; block * 8 < all.Length; block++)
        {
            var faces = all.Slice(block * 8, 8);
            var (sx, sy, sz, radius) = (faces[4], faces[5], faces[6], faces[7]);
            var passes = Vector256.GreaterThan(faces[0] * vx + faces[1] * vy + faces[2] * vz + faces[3] * vw,
                Vector256<float>.Zero);
            for (var side = 0; side < 4 && passes != Vector256<float>.Zero; side++)
            {
                var inside = Vector256.Create(sides.X[side]) * sx + Vector256.Create(sides.Y[side]) * sy +
                    Vector256.Create(sides.Z[side]) * sz + Vector256.Create(sides.W[side]) + radius;
                passes &= Vector256.GreaterThan(inside, Vector256<float>.Zero);
            }

            for (var lanes = passes.ExtractMostSignificantBits(); lanes != 0; lanes &= lanes - 1)
            {
                var face = block * Width + System.Numerics.BitOperations.TrailingZeroCount(lanes);
                corners.AsSpan(face * 3, 3).CopyTo(indices[count..]);
                count += 3;
            }
        }
        return count;
    }

    private static uint FirstLike(ReadOnlySpan<Vertex> vertices, int index)
    {
        var first = Math.Max(index - LookBack, 0);
        while (first < index &&
            (vertices[first].Position != vertices[index].Position || vertices[first] != vertices[index]))
            first++;
        return (uint)first;
    }
}
