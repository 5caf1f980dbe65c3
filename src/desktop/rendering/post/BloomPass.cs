using Silk.NET.OpenGL;

namespace Virida.Desktop;

/// <summary>Picks out the light above white into a small buffer, and blurs it.</summary>
internal sealed class BloomPass(GL gl, ScreenPass screen) : IDisposable
{
    // The first blur's step, as a part of the picture's height.
    private const float Step = 1f / 230f;

    private readonly ShaderProgram bright = screen.Load("bright.frag");
    private readonly ShaderProgram blur = screen.Load("blur.frag");
    private readonly RenderTarget result = new(gl);
    private readonly RenderTarget halfway = new(gl);

    /// <summary>Returns the texture of the spilt light, at half its strength.</summary>
    public uint Run(RenderTarget scene, float downsampling, int spread)
    {
        var divisor = 2.4f * MathF.Max(downsampling, 1f);
        var size = (Width: (int)(scene.Width / divisor), Height: (int)(scene.Height / divisor));
        bright.Use().Set("reach", scene.Texel * (divisor / 4f));
        bright.Set("gain", SceneRenderer.HdrCeiling);
        screen.Run(scene.Color, result, size);

        blur.Use();
        for (var round = 0; round < spread; round++)
        {
            var step = Step * (1 << round);
            blur.Set("reach", new Vector2(step * scene.Height / scene.Width, 0f));
            screen.Run(result.Color, halfway, size);
            blur.Set("reach", new Vector2(0f, step));
            screen.Run(halfway.Color, result, size);
        }
        return result.Color;
    }

    public void Dispose()
    {
        bright.Dispose();
        blur.Dispose();
        result.Dispose();
        halfway.Dispose();
    }
}
