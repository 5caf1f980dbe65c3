/*
 * Lays shades, a sprite and a plain box on a canvas, draws one frame and reads single pixels back.
 * The elements overlap the full-screen shade, so a colour that leaked from one kind of drawing
 * into the next would show in the pixels. Colours are compared through Close, which allows for
 * rounding in the blend.
 */
using SkiaSharp;

namespace Virida.Tests;

/// <summary>The interface drawn for real, over a frame without a camera.</summary>
public sealed class InterfacePassTests : IClassFixture<VirtualScreen>, IDisposable
{
    private const int Side = 100;

    private readonly PictureTaker pictures = new();
    private readonly Host host = new(new HostOptions { IsHeadless = false });

    [Fact]
    public void A_shade_blends_down_its_rectangle_and_boxes_and_sprites_drawn_after_it_keep_their_own_colours()
    {
        host.Open(() =>
        {
            host.Display.Fit(Side, Side);
            var canvas = Canvas.OnScreen("Interface").Owner;
            // White at the top, black from the middle down, multiplied by red: 255 at the top,
            // about 128 a quarter of the way down and 0 from half way.
            canvas.Place("Shade", At.Fill()).Add(new Shade(Color.White, Color.Black, Color.Black) { Color = Color.Red });
            var half = new Sprite("Half", 4f, 4f, pen => pen.Box(0f, 0f, 2f, 4f, Color.White));
            canvas.Place("Sprite", At.TopLeft(0f, 0f, 200f, 200f)).Add(new Image(half) { Color = new Color(0f, 1f, 0f) });
            canvas.Place("Box", At.TopRight(0f, 0f, 200f, 200f)).Add(new Image { Color = new Color(0f, 0f, 1f) });

            // Turned upside down, a shade runs the other way.
            var turned = canvas.Place("Turned", At.Bottom(0f, 0f, 200f, 600f));
            turned.Add(new Shade(Color.White, Color.Black));
            turned.Transform.LocalScale = new Vector3(1f, -1f, 1f);
        });
        host.Step();
        var picture = pictures.TakePixels();
        // Rows run from the top of the picture down.
        SKColor Pixel(int x, int y) => picture[y * Side + x];

        Assert.Equal((255, 0, 0), Rgb(Pixel(Side / 2, 0)), Close);
        Assert.Equal((128, 0, 0), Rgb(Pixel(Side / 2, Side / 4)), Close);
        Assert.Equal((0, 0, 0), Rgb(Pixel(Side / 2, Side / 2 + 2)), Close);
        Assert.Equal((0, 0, 0), Rgb(Pixel(Side / 2, Side - 40)), Close);
        // The turned shade is 600 units high, about 31 pixels here, so 16 from the bottom is its
        // middle and the last row its white end.
        Assert.Equal((128, 128, 128), Rgb(Pixel(Side / 2, Side - 16)), Close);
        Assert.Equal((255, 255, 255), Rgb(Pixel(Side / 2, Side - 1)), Close);
        Assert.Equal((0, 255, 0), Rgb(Pixel(2, 3)), Close);
        // The sprite is some 10 pixels wide and painted only in its left half, so the red shade
        // shows through at 8.
        Assert.True(Pixel(8, 3).Green < 40);
        Assert.Equal((0, 0, 255), Rgb(Pixel(Side - 4, 3)), Close);
    }

    public void Dispose()
    {
        pictures.Dispose();
        host.Dispose();
    }

    private static (int, int, int) Rgb(SKColor color) => (color.Red, color.Green, color.Blue);

    /// <summary>
    /// The limit is on the sum over the channels: (120, 4, 0) is just close enough to (128, 0, 0).
    /// </summary>
    private static bool Close((int R, int G, int B) a, (int R, int G, int B) b) =>
        Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) <= 12;
}
