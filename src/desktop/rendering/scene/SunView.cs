namespace Virida.Desktop;

/// <summary>The box of the world that a shadow map covers, as the sun sees it.</summary>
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
        Texel = size / texels;
        var middle = Vector3.Round(seen.Center / Texel) * Texel;
        box = new Bounds(middle - size / 2f - Vector3.UnitZ * Headroom, middle + size / 2f + Vector3.UnitZ);
    }

    private SunView(in Matrix4x4 view, in Bounds box, Vector3 texel) =>
        (this.view, this.box, Texel) = (view, box, texel);

    /// <summary>The world's size of one texel of the map, across and along it.</summary>
    public Vector3 Texel { get; }

    /// <summary>The texels of a map that covers this view at its own density.</summary>
    public (int Width, int Height) Texels =>
        ((int)MathF.Round(box.Size.X / Texel.X), (int)MathF.Round(box.Size.Y / Texel.Y));

    public Matrix4x4 Projection => view * FrameUniforms.ToGlDepth(
        Matrix4x4.CreateOrthographicOffCenterLeftHanded(box.Min.X, box.Max.X, box.Min.Y, box.Max.Y, box.Min.Z,
            box.Max.Z));

    public bool Covers(in Bounds bounds) => box.Overlaps(bounds.Transformed(view));

    /// <summary>
    /// A view from the same sun, at the same density, of this one and of all that the camera will see when it has
    /// gone <paramref name="ahead"/> in the world, widened by <paramref name="widening"/> of its width on each side.
    /// </summary>
    public SunView Stretched(Vector3 ahead, float widening)
    {
        var shift = Vector3.TransformNormal(ahead, view);
        var margin = new Vector3(box.Size.X * widening, 0f, 0f);
        var min = Vector3.Min(box.Min, box.Min + shift) - margin;
        var max = Vector3.Max(box.Max, box.Max + shift) + margin;
        var texel = Texel with { Z = 1f };
        return new SunView(view, new Bounds(Vector3.Round(min / texel, MidpointRounding.ToNegativeInfinity) * texel,
            Vector3.Round(max / texel, MidpointRounding.ToPositiveInfinity) * texel),
            Texel);
    }

    /// <summary>Whether this view lies within another of the same sun and density.</summary>
    public bool IsWithin(in SunView other) =>
        view == other.view && Texel == other.Texel && Vector3.Min(box.Min, other.box.Min) == other.box.Min &&
        Vector3.Max(box.Max, other.box.Max) == other.box.Max;

    /// <summary>The same view, with the depths of another, so that their maps hold the same values.</summary>
    public SunView WithDepthOf(in SunView other) =>
        new(view, new Bounds(box.Min with { Z = other.box.Min.Z }, box.Max with { Z = other.box.Max.Z }), Texel);

    /// <summary>Where this view's map starts in that of another that holds it, in its texels.</summary>
    public (int X, int Y) TexelsFrom(in SunView other)
    {
        var offset = (box.Min - other.box.Min) / Texel;
        return ((int)MathF.Round(offset.X), (int)MathF.Round(offset.Y));
    }
}
