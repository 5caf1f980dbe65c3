namespace Virida.Platform;

/// <summary>
/// Draws a mesh once, without the graphics device, as a picture for the interface: no perspective, one sun with
/// shadows, and the origin in the middle. Any thread may draw one.
/// </summary>
/// <param name="scale">Pixels to a unit of the mesh.</param>
/// <param name="pitch">Degrees by which the view looks down.</param>
public sealed class StillLife(int width, int height, float scale, float pitch)
{
    // In pixels: keeps a face from shading itself.
    private const float ShadowBias = 2.5f;

    private static readonly Quaternion SunTurn = Rotations.Euler(46f, 62f, 0f);
    private static readonly Vector3 Sunlight = new(0.8f, 0.72f, 0.56f);
    private static readonly Vector3 Skylight = new(0.5f, 0.56f, 0.7f);

    /// <summary>The colour that covers whatever lies so far below y 0; its alpha is how much.</summary>
    public Func<float, Color>? Water { get; init; }

    public Sprite Draw(string name, Mesh mesh)
    {
        var view = new Sight(mesh, Rotations.Euler(pitch, 0f, 0f), scale, width, height);
        var sun = Sight.Around(mesh, SunTurn, scale * 0.7f);
        var pixels = new byte[width * height * 4];
        for (var pixel = 0; pixel < width * height; pixel++)
        {
            if (view.SurfaceAt(pixel) is not { } surface)
                continue;
            var shade = Vector3.Clamp(Shade(surface, sun), Vector3.Zero, Vector3.One) * 255f;
            (pixels[pixel * 4], pixels[pixel * 4 + 1], pixels[pixel * 4 + 2], pixels[pixel * 4 + 3]) =
                ((byte)shade.X, (byte)shade.Y, (byte)shade.Z, byte.MaxValue);
        }
        return Sprite.FromPixels(name, width, height, pixels);
    }

    private Vector3 Shade(in Vertex surface, Sight sun)
    {
        var lit = sun.Sees(surface.Position + surface.Normal * (ShadowBias / scale)) ? 1f : 0f;
        var light = Skylight * (0.8f + 0.2f * surface.Normal.Y) +
            Sunlight * lit * MathF.Max(-Vector3.Dot(surface.Normal, sun.Forward), 0f);
        var shade = surface.Color.ToVector().AsVector3() * (light + new Vector3(surface.Glow));
        if (Water is null || surface.Position.Y >= 0f)
            return shade;
        var water = Water(-surface.Position.Y);
        return Vector3.Lerp(shade, water.ToVector().AsVector3() * (0.75f + 0.25f * lit), water.A);
    }
}
