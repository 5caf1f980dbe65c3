namespace Virida.Platform;

/// <summary>Names a value of type <typeparamref name="T"/> that every material holds.</summary>
public readonly record struct ShaderProperty<T>(string Name, int Slot);

/// <summary>Names a switch that every material holds.</summary>
public readonly record struct ShaderKeyword(string Name, int Bit);

/// <summary>The values and switches of materials.</summary>
public static class ShaderProperties
{
    public const int MaxAffectors = 15;
    internal const int ValueSlots = 10;
    internal const int TextureSlots = 2;

    public static readonly ShaderProperty<Color> BaseColor = new("_BaseColor", 0);

    /// <summary>
    /// Light given off while <see cref="Emission"/> is on: everywhere, or where the emission map says.
    /// </summary>
    public static readonly ShaderProperty<Color> EmissionColor = new("_EmissionColor", 1);

    /// <summary>1 for glints of the sun, 0 for a matt surface.</summary>
    public static readonly ShaderProperty<float> SpecularHighlights = new("_SpecularHighlights", 2);

    /// <summary>0 is whole, 1 is gone.</summary>
    public static readonly ShaderProperty<float> FadeAmount = new("_FadeAmount", 3);

    /// <summary>Height above the object's origin, in world units, over which it has dissolved.</summary>
    public static readonly ShaderProperty<float> CutoffHeight = new("_CutoffHeight", 4);

    /// <summary>How ragged the cut is, in world units.</summary>
    public static readonly ShaderProperty<float> NoiseStrength = new("_NoiseStrength", 5);

    /// <summary>How fast a shield's cells drift; a fast shield is also brighter.</summary>
    public static readonly ShaderProperty<float> ShieldSpeed = new("_ShieldSpeed", 6);

    /// <summary>X is the density of a shield's cells.</summary>
    public static readonly ShaderProperty<Vector4> MainTexTiling = new("_MainTexTiling", 7);

    /// <summary>One point, in world space, that particles part around.</summary>
    public static readonly ShaderProperty<Vector4> Affector = new("_Affector", 8);

    /// <summary>How many of <see cref="Material.Affectors"/> count.</summary>
    public static readonly ShaderProperty<int> AffectorCount = new("_AffectorCount", 9);

    public static readonly ShaderProperty<Texture> MainTex = new("_MainTex", 0);

    /// <summary>The main texture under its other name.</summary>
    public static readonly ShaderProperty<Texture> BaseMap = new("_BaseMap", 0);

    /// <summary>
    /// Where the emission falls. <see cref="Textures.GlowMask"/> puts it on the mesh's glowing faces.
    /// </summary>
    public static readonly ShaderProperty<Texture> EmissionMap = new("_EmissionMap", 1);

    public static readonly ShaderKeyword Emission = new("_EMISSION", 1);

    /// <summary>Waves that catch the sun, on water.</summary>
    public static readonly ShaderKeyword NormalMap = new("_NORMALMAP", 2);
}
