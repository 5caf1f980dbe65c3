/*
 * Draws the same slab twice, with and without a red block on it, and compares the two pictures
 * pixel by pixel. Pixels are four bytes with alpha last, and an alpha of zero means that nothing
 * was drawn there.
 */
namespace Virida.Tests;

public sealed class StillLifeTests
{
    private const int Side = 96;

    [Fact]
    public void A_block_casts_a_shadow_on_the_slab_under_it_and_the_ground_beyond_the_slab_stays_empty()
    {
        var bare = Picture(withBlock: false);
        var withBlock = Picture(withBlock: true);

        Assert.Equal(0, bare[3]);
        Assert.Equal(0, withBlock[(Side * Side - 1) * 4 + 3]);

        // The red block leaves no green; any other pixel that it darkens is the slab in its shadow.
        var (shadowed, block) = (0, 0);
        for (var pixel = 0; pixel < Side * Side * 4; pixel += 4)
        {
            // Skips the empty ground and any partly covered edge, where a change of colour would
            // prove nothing about shadow.
            if (bare[pixel + 3] != byte.MaxValue || withBlock[pixel + 3] != byte.MaxValue)
                continue;
            if (withBlock[pixel + 1] == 0)
                block++;
            else if (Brightness(withBlock, pixel) < Brightness(bare, pixel))
                shadowed++;
        }
        Assert.InRange(block, 50, Side * Side / 4);
        Assert.InRange(shadowed, 20, Side * Side / 4);
    }

    private static byte[] Picture(bool withBlock)
    {
        var mesh = MeshBuilder.Make(pen =>
        {
            // Centred at -0.1 and 0.2 thick, the slab has its top at height 0, where the block, 2
            // tall and centred at 1, stands.
            pen.Paint(Color.White).At(0f, -0.1f, 0f).Box(6f, 0.2f, 6f);
            if (withBlock)
                pen.Paint(new Color(1f, 0f, 0f)).At(0f, 1f, 0f).Box(1f, 2f, 1f);
        });
        return new StillLife(Side, Side, Side / 10f, pitch: 60f).Draw("Block", mesh).ToTexture(Side).Pixels.ToArray();
    }

    private static int Brightness(byte[] pixels, int pixel) => pixels[pixel] + pixels[pixel + 1] + pixels[pixel + 2];
}
