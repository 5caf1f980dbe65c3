/*
 * Reduces a material to a value that can be compared, so that draws which need the same setup
 * share it.
 */
namespace Virida.Desktop;

/// <summary>The part of a material that cannot differ within one draw call.</summary>
internal readonly record struct Surface(ShaderKind Kind, Texture? Main = null, Texture? Emission = null,
    Material? Water = null)
{
    /// <summary>
    /// Rests on the order of ShaderKind: those up to Water write depth and are not blended, so a
    /// new kind's place there matters.
    /// </summary>
    public bool IsSolid => Kind <= ShaderKind.Water;

    public bool IsTextured => Main != null || Emission != null;

    public static Surface Of(Material material)
    {
        var kind = material.Kind;
        if (material[ShaderProperties.FadeAmount] > 0f && kind is (ShaderKind.Lit or ShaderKind.Unlit))
            kind = kind == ShaderKind.Lit ? ShaderKind.Dissolve : ShaderKind.Alpha;
        var emission = material[ShaderProperties.EmissionMap];
        return new Surface(kind, material.MainTexture, emission == Textures.GlowMask ? null : emission,
            kind == ShaderKind.Water ? material : null);
    }
}
