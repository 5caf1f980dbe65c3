using Silk.NET.OpenGL;

namespace Virida.Desktop;

/// <summary>Works out ambient occlusion from the scene's depth.</summary>
internal sealed class OcclusionPass(GL gl, ScreenPass screen) : IDisposable
{
    // How far a pixel looks, as a part of the picture's height.
    private const float Radius = 1f / 80f;

    private readonly ShaderProgram occlusion = screen.Load("occlusion.frag");
    private readonly ShaderProgram blur = screen.Load("occlusion-blur.frag").WithSamplers("source", "bloom");
    private readonly RenderTarget rough = new(gl);
    private readonly RenderTarget smooth = new(gl);

    /// <summary>Returns a copy of the texture on unit 1, with the occlusion as its alpha.</summary>
    public uint Run(RenderTarget scene, Camera camera, AmbientOcclusion settings, Viewport window)
    {
        var divisor = settings.FullResolution ? 1 : 3;
        var size = (Math.Min(window.Width, scene.Width) / divisor, Math.Min(window.Height, scene.Height) / divisor);
        var reach = new Vector2((float)scene.Height / scene.Width, 1f) * Radius;
        occlusion.Use().Set("unproject", new Vector2(1f / camera.Near, 1f / camera.Far - 1f / camera.Near));
        occlusion.Set("reach", reach);
        occlusion.Set("pairs", 1 + 2 * settings.Quality);
        screen.Run(scene.Depth, rough, size);

        blur.Use().Set("reach", reach * (0.1f * MathF.Sqrt(settings.BlurType)));
        blur.Set("sharpness", settings.BlurSharpness);
        screen.Run(rough.Color, smooth, size);
        return smooth.Color;
    }

    public void Dispose()
    {
        occlusion.Dispose();
        blur.Dispose();
        rough.Dispose();
        smooth.Dispose();
    }
}
