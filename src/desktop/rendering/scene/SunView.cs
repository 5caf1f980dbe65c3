namespace Virida.Desktop;

/// <summary>The box of the world that the shadow map covers, as the sun sees it.</summary>
internal readonly struct SunView
{
    // The nearest part of the camera's view holds only air.
    private const float NearPart = 0.25f;

    // How far towards the sun, beyond what the camera sees, things still cast shadows.
    private const float Headroom = 12f;

    private readonly Matrix4x4 view;
    private readonly Bounds box;

    public SunView(Camera camera, Vector3 toSun, float distance, int texels)
    {
        view = Matrix4x4.CreateLookToLeftHanded(
            Vector3.Zero, -toSun, MathF.Abs(toSun.Z) < 0.95f ? Vector3.UnitZ : Vector3.UnitY);
        distance = MathF.Min(distance, camera.Far);
        var seen = new Bounds(new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var viewport = new Vector3(corner & 1, corner >> 1 & 1, corner < 4 ? distance * NearPart : distance);
            seen = seen.Including(Vector3.Transform(camera.ViewportToWorld(viewport), view));
        }

        // A size in whole steps and a place in whole texels keep shadow edges still while the camera moves.
        var size = Vector3.Round(seen.Size / 2f, MidpointRounding.ToPositiveInfinity) * 2f;
        var texel = size / texels;
        var middle = Vector3.Round(seen.Center / texel) * texel;
        box = new Bounds(middle - size / 2f - Vector3.UnitZ * Headroom, middle + size / 2f + Vector3.UnitZ);
    }

    public Matrix4x4 Projection => view * FrameUniforms.ToGlDepth(
        Matrix4x4.CreateOrthographicOffCenterLeftHanded(box.Min.X, box.Max.X, box.Min.Y, box.Max.Y, box.Min.Z,
            box.Max.Z));

    public bool Covers(in Bounds bounds) => box.Overlaps(bounds.Transformed(view));
}
