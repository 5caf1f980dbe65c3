/*
 * Checks which changes to a renderer's own material still leave it the same Surface as the shared
 * one. Colour, highlights and emission must stay out of that comparison, while the texture must be
 * part of it.
 */
using static Virida.Platform.ShaderProperties;

namespace Virida.Tests;

public sealed class BatchingTests
{
    private static readonly Texture Stripes = Texture.Paint(8, 8, (u, _) => u < 0.5f ? Color.White : Color.Black);

    [Fact]
    public void A_renderer_s_own_copy_of_a_material_is_drawn_with_the_original_unless_its_texture_differs()
    {
        var shared = new Material { MainTexture = Stripes };
        var renderer = new MeshRenderer(Meshes.Quad, shared);
        renderer.Material.Color = Color.Red;
        renderer.Material[SpecularHighlights] = 1f;
        renderer.Material[Emission] = true;
        Assert.Equal(Surface.Of(shared), Surface.Of(renderer.Material));

        renderer.Material.MainTexture = Textures.White;
        Assert.NotEqual(Surface.Of(shared), Surface.Of(renderer.Material));
    }
}
