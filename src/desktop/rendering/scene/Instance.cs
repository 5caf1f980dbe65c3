namespace Virida.Desktop;

/// <summary>One copy of a mesh: its place and its material's values, laid out as <c>mesh.glsl</c> reads them.</summary>
internal struct Instance
{
    public const int Attributes = 7;

    // A solid mesh fades by dissolving: the cut-off sweeps through noise this deep.
    private const float FadeNoise = 6f;

    public Matrix4x4 Placement;
    public Vector4 Color;
    public Vector4 Emission;
    public Vector4 Tiling;

    public Instance(in Matrix4x4 matrix, Material material)
    {
        var fade = material[ShaderProperties.FadeAmount];
        Placement = matrix;
        Placement.M14 = material[ShaderProperties.SpecularHighlights];
        Placement.M24 = fade;
        (Placement.M34, Placement.M44) = material.Kind switch
        {
            ShaderKind.Shield => (material[ShaderProperties.ShieldSpeed], material[ShaderProperties.MainTexTiling].X),
            ShaderKind.Dissolve => (material[ShaderProperties.CutoffHeight], material[ShaderProperties.NoiseStrength]),
            _ => ((0.5f - fade) * FadeNoise, FadeNoise),
        };

        Color = material.Color.ToVector();
        Emission = material[ShaderProperties.Emission] ? material[ShaderProperties.EmissionColor].ToVector() : default;
        Emission.W = material[ShaderProperties.EmissionMap] == Textures.GlowMask ? 1f : 0f;
        Tiling = new Vector4(material.TextureTiling, material.TextureOffset.X, material.TextureOffset.Y);
    }

    /// <summary>The placement without the values that ride in its last column.</summary>
    public readonly Matrix4x4 Matrix => Placement with { M14 = 0f, M24 = 0f, M34 = 0f, M44 = 1f };
}
