using System.Diagnostics.Contracts;

namespace Virida.Platform;

// Each step is taken in the space that the steps before it left, as a child's transform is under its parent's.
public sealed partial class MeshBuilder
{
    [Pure]
    public MeshBuilder At(float x, float y, float z) => Under(Matrix4x4.CreateTranslation(x, y, z));

    [Pure]
    public MeshBuilder At(Vector3 position) => Under(Matrix4x4.CreateTranslation(position));

    /// <summary>Euler degrees: pitch dips the nose, yaw turns it right, roll lifts the right side.</summary>
    [Pure]
    public MeshBuilder Turned(float pitch = 0f, float yaw = 0f, float roll = 0f) =>
        Under(Matrix4x4.CreateFromQuaternion(Rotations.Euler(pitch, yaw, roll)));

    /// <summary>Lays upright shapes down, so that their y runs along z: barrels, nozzles, missiles.</summary>
    [Pure]
    public MeshBuilder Forward() => Turned(pitch: 90f);

    [Pure]
    public MeshBuilder Scaled(float factor) => Under(Matrix4x4.CreateScale(factor));

    [Pure]
    public MeshBuilder Scaled(float x, float y, float z) => Under(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Draws everything twice, left and right.</summary>
    [Pure]
    public MeshBuilder Mirrored() => Under(Matrix4x4.Identity, Matrix4x4.CreateScale(-1f, 1f, 1f));

    /// <summary>Draws everything twice, fore and aft.</summary>
    [Pure]
    public MeshBuilder MirroredForeAndAft() => Under(Matrix4x4.Identity, Matrix4x4.CreateScale(1f, 1f, -1f));

    /// <summary>Draws everything <paramref name="count"/> times around y.</summary>
    [Pure]
    public MeshBuilder Radial(int count, float startDegrees = 0f) => Repeated(count, i =>
        Matrix4x4.CreateRotationY(startDegrees * Maths.DegreesToRadians + i * MathF.Tau / count));

    /// <summary>Draws everything <paramref name="count"/> times, a step apart, centred on the pen.</summary>
    [Pure]
    public MeshBuilder Row(int count, float x = 0f, float y = 0f, float z = 0f) =>
        Repeated(count, i => Matrix4x4.CreateTranslation(new Vector3(x, y, z) * (i - (count - 1) / 2f)));

    /// <summary>Draws everything once under each of <paramref name="transforms"/>.</summary>
    [Pure]
    public MeshBuilder Under(params ReadOnlySpan<Matrix4x4> transforms)
    {
        var combined = new Matrix4x4[placements.Length * transforms.Length];
        for (var i = 0; i < combined.Length; i++)
            combined[i] = transforms[i % transforms.Length] * placements[i / transforms.Length];
        return new MeshBuilder(vertices, combined, brush);
    }

    private MeshBuilder Repeated(int count, Func<int, Matrix4x4> transformOf) =>
        Under([.. Enumerable.Range(0, count).Select(transformOf)]);
}
