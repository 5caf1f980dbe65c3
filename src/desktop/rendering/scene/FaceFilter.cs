using System.Runtime.CompilerServices;

namespace Virida.Desktop;

/// <summary>
/// Passes the faces of one placed mesh that are turned to a viewer and lie within the four sides of a view.
/// </summary>
internal readonly struct FaceFilter
{
    // In the mesh's own space. Each column of the matrix is one side's plane.
    private readonly Vector4 viewer;
    private readonly Matrix4x4 sides;

    /// <param name="worldViewer">A point, or with W = 0 the direction of a viewer infinitely far away.</param>
    public FaceFilter(in Matrix4x4 placement, Vector4 worldViewer, in Matrix4x4 viewProjection)
    {
        // A mesh scaled to nothing has no inverse, and then no face passes.
        Matrix4x4.Invert(placement, out var inverse);
        viewer = Vector4.Transform(worldViewer, inverse);
        var clip = Matrix4x4.Transpose(placement * viewProjection);
        sides = Matrix4x4.Transpose(Matrix4x4.Create(
            Unit(clip.W + clip.X), Unit(clip.W - clip.X), Unit(clip.W + clip.Y), Unit(clip.W - clip.Y)));

        static Vector4 Unit(Vector4 plane) => plane / plane.AsVector3().Length();
    }

    /// <param name="sphere">Around the face: its middle, and in W its radius.</param>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Passes(Vector4 plane, Vector4 sphere)
    {
        var inside = sides.X * sphere.X + sides.Y * sphere.Y + sides.Z * sphere.Z + sides.W + new Vector4(sphere.W);
        return Vector4.Dot(plane, viewer) > 0f & Vector4.GreaterThanAll(inside, Vector4.Zero);
    }
}
