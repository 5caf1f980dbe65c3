namespace Virida.Desktop;

/// <summary>
/// Passes the faces of one placed mesh that are turned to a viewer and lie within the four sides of a view; see
/// <see cref="FaceSet.Select"/>.
/// </summary>
internal readonly struct FaceFilter
{
    /// <param name="worldViewer">A point, or with W = 0 the direction of a viewer infinitely far away.</param>
    public FaceFilter(in Matrix4x4 placement, Vector4 worldViewer, in Matrix4x4 viewProjection)
    {
        // A mesh scaled to nothing has no inverse, and then no face passes.
        Matrix4x4.Invert(placement, out var inverse);
        Viewer = Vector4.Transform(worldViewer, inverse);
        var clip = Matrix4x4.Transpose(placement * viewProjection);
        Sides = Matrix4x4.Transpose(Matrix4x4.Create(
            Unit(clip.W + clip.X), Unit(clip.W - clip.X), Unit(clip.W + clip.Y), Unit(clip.W - clip.Y)));

        static Vector4 Unit(Vector4 plane) => plane / plane.AsVector3().Length();
    }

    /// <summary>The viewer in the mesh's own space, which a face's plane must have in front of it.</summary>
    public Vector4 Viewer { get; }

    /// <summary>The sides of the view in the mesh's own space, one plane a column.</summary>
    public Matrix4x4 Sides { get; }
}
