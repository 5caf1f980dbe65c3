/*
 * Bakes one prop copy into a shared vertex list, so that many props can be drawn as one mesh.
 */
using System.Runtime.InteropServices;

namespace Virida.Content;

/// <summary>One copy of a prop's mesh, waiting to be merged into its chunk.</summary>
internal readonly record struct Placement(Mesh Mesh, Matrix4x4 Turn, float Scale, Vector3 Position, float Shade)
{
    public void CopyTo(List<Vertex> vertices)
    {
        vertices.AddRange(Mesh.Vertices);
        // Only the tail just appended is rewritten, in place; each point is scaled and turned
        // about the prop's foot before it is moved.
        foreach (ref var vertex in CollectionsMarshal.AsSpan(vertices)[^Mesh.Vertices.Length..])
        {
            vertex = vertex with
            {
                Position = Vector3.Transform(vertex.Position * Scale, Turn) + Position,
                Normal = Vector3.TransformNormal(vertex.Normal, Turn),
                Color = vertex.Color.Shaded(Shade),
            };
        }
    }
}
