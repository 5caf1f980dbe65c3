/*
 * Draws one picture of noise through composite.frag with different defines and compares the bytes
 * that come back. The quick way of finding neighbours must match the thorough one, and a plain
 * pass shows that smoothing did anything at all. The noise is uploaded once, and the local
 * function Smoothed then makes each of the three pictures from it.
 */
using Silk.NET.OpenGL;

namespace Virida.Tests;

/// <summary>The last pass's edge smoothing, on a picture of noise, where every pixel has an edge.</summary>
public sealed class EdgeSmoothingTests : IClassFixture<VirtualScreen>
{
    // Odd sides leave squares of four that hang over the picture's edge.
    [Theory]
    [InlineData(38, 24)]
    [InlineData(37, 23)]
    public void Neighbours_taken_from_the_square_of_four_are_those_that_reading_every_one_gives(int width, int height)
    {
        using var window = new GlWindow(64, 64);
        var gl = window.Gl;
        using var screen = new ScreenPass(gl);
        using var scene = new RenderTarget(gl);
        using var picture = new RenderTarget(gl);
        scene.Begin(width, height, InternalFormat.Rgb10A2);
        var random = new Random(7);
        var noise = new float[width * height * 4];
        // Every fourth value is alpha and stays at 1.
        for (var i = 0; i < noise.Length; i++)
            noise[i] = i % 4 == 3 ? 1f : random.NextSingle();
        // The upload goes to the bound texture, whose storage the Begin above has set up at this
        // size.
        gl.Bind(0, scene.Color);
        gl.TexSubImage2D<float>(
            TextureTarget.Texture2D, 0, 0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.Float, noise);

        byte[] Smoothed(params string[] defines)
        {
            using var program = screen.Load("composite.frag", [.. defines, "NO_EFFECTS"]).WithSamplers("source");
            program.Set("size", new Vector2(width, height));
            program.Set("texel", scene.Texel);
            program.Set("gain", 1f);
            program.Set("grade", new Vector4(1f, 1f, 0f, 0f));
            picture.Begin(width, height, InternalFormat.Rgba8);
            screen.Run(scene.Color);
            var pixels = new byte[width * height * 4];
            // Reads from the target that was just drawn. Four bytes a pixel keep rows free of
            // padding at odd widths too.
            gl.ReadPixels<byte>(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
            return pixels;
        }

        var (quick, thorough, plain) = (Smoothed("FXAA"), Smoothed("FXAA", "EVERY_NEIGHBOUR_READ"), Smoothed("PLAIN"));
        // One step of 255 is allowed for rounding.
        Assert.All(quick.Zip(thorough), pair => Assert.InRange(pair.First - pair.Second, -1, 1));
        // Guards against both ways doing nothing: at 38 by 24, more than 912 of the 3648 bytes
        // must differ clearly from the plain picture.
        Assert.True(quick.Zip(plain).Count(pair => Math.Abs(pair.First - pair.Second) > 8) > width * height);
    }
}
