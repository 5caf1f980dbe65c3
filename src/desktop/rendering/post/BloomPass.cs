using Silk.NET.OpenGL;

namespace Virida.Desktop;

/// <summary>
/// Gathers the light above white into a small buffer, blurred as it is gathered, and spreads it further in rounds
/// after that. Few passes, since a software rasteriser starts and ends each on all of its threads.
/// </summary>
internal sealed class BloomPass(GL gl, ScreenPass screen) : IDisposable
{
    // The nearest taps' distance, as a part of the picture's height.
    private const float Step = 1f / 230f;

    private readonly ShaderProgram gather = screen.Load("bloom.frag");
    private readonly ShaderProgram widen = screen.Load("widen.frag");
    private readonly RenderTarget[] buffers = [new(gl), new(gl)];

    /// <summary>Returns the texture of the spilt light, at half its strength.</summary>
    public uint Run(RenderTarget scene, float downsampling, int spread)
    {
        var divisor = 2.4f * MathF.Max(downsampling, 1f);
        var size = (Width: (int)(scene.Width / divisor), Height: (int)(scene.Height / divisor));
        gather.Use().Set("step", new Vector2(Step * scene.Height / scene.Width, Step));
        gather.Set("gain", SceneRenderer.HdrCeiling);
        screen.Run(scene.Color, buffers[0], size);

        widen.Use();
        for (var round = 1; round < spread; round++)
        {
            widen.Set("reach", new Vector2(Step * scene.Height / scene.Width, Step) * (3f * round));
            screen.Run(buffers[round - 1 & 1].Color, buffers[round & 1], size);
        }
        return buffers[(Math.Max(spread, 1) - 1) & 1].Color;
    }

    public void Dispose()
    {
        gather.Dispose();
        widen.Dispose();
        foreach (var buffer in buffers)
            buffer.Dispose();
    }
}
