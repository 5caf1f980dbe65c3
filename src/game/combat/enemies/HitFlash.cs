namespace Virida.Game;

/// <summary>How a renderer shows a hit.</summary>
internal enum FlashStyle
{
    /// <summary>Its emission is switched on.</summary>
    Emission,

    /// <summary>It is painted red.</summary>
    Paint,

    /// <summary>It glows already: the glow turns red and covers all of it.</summary>
    Glow,
}

/// <summary>The blink of something that was hit. One runs at a time.</summary>
internal sealed class HitFlash
{
    private const float Seconds = 0.2f;

    private readonly Renderer renderer;
    private readonly FlashStyle style;
    private readonly Texture? emissiveTexture;
    private readonly Color emissiveOriginalColor;
    private Color OrigMaterialColor;
    private bool allowFlash = true;

    public HitFlash(Renderer renderer, FlashStyle style)
    {
        (this.renderer, this.style) = (renderer, style);
        emissiveTexture = renderer.SharedMaterial[ShaderProperties.EmissionMap];
        emissiveOriginalColor = renderer.SharedMaterial[ShaderProperties.EmissionColor];
        OrigMaterialColor = renderer.SharedMaterial.Color;
    }

    /// <summary>What is left of a destroyed weapon is tinted with this.</summary>
    public static Color damagedTurretColor { get; } = Color.Hex(0x522d2d);

    public void Wear(Material livery) => (renderer.SharedMaterial, OrigMaterialColor) = (livery, livery.Color);

    public void Start(SceneObject owner)
    {
        if (!allowFlash)
            return;
        Show(true);
        Routines.Run(Fade(), owner);
    }

    public void End() => Show(false);

    private IEnumerator<Wait> Fade()
    {
        yield return Wait.Seconds(Seconds);

        // Ended early by a death, whose damaged look must stay.
        if (!allowFlash)
            End();
    }

    private void Show(bool flashing)
    {
        allowFlash = !flashing;
        var material = renderer.Material;
        switch (style)
        {
            case FlashStyle.Glow:
                material[ShaderProperties.EmissionMap] = flashing ? null : emissiveTexture;
                material[ShaderProperties.EmissionColor] = flashing ? Color.Red : emissiveOriginalColor;
                break;
            case FlashStyle.Emission:
                material[ShaderProperties.Emission] = flashing;
                break;
            case FlashStyle.Paint:
                material.Color = flashing ? Color.Red : OrigMaterialColor;
                break;
        }
    }
}
