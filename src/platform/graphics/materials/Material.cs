/*
 * Holds a material's shader inputs in fixed slots inside the object. A property's type picks the
 * indexer and its Slot picks the entry, so a read or write is an array access with no lookup by
 * name. Numbers, vectors and colours share one array of Vector4, textures have their own, and
 * switches are bits of one int.
 */
using System.Runtime.CompilerServices;

namespace Virida.Platform;

/// <summary>
/// A shader and its values. Materials of one kind and texture are drawn together, whatever their values.
/// </summary>
public sealed class Material
{
    private Values values;
    private Maps maps;
    private int keywords;
    private Vector4[] affectors = [];

    /// <summary>
    /// Slots not set here start at zero or null, so emission colour is zero and there is no main
    /// texture.
    /// </summary>
    public Material(ShaderKind kind = ShaderKind.Lit)
    {
        Kind = kind;
        Color = Color.White;
        this[ShaderProperties.CutoffHeight] = 3f;
        this[ShaderProperties.NoiseStrength] = 3.45f;
        this[ShaderProperties.ShieldSpeed] = 0.2f;
        this[ShaderProperties.MainTexTiling] = new Vector4(2f, 1f, 0f, 0f);
        this[ShaderProperties.Affector] = new Vector4(0f, 1e6f, 0f, 0f);
        this[ShaderProperties.NormalMap] = kind == ShaderKind.Water;
    }

    public ShaderKind Kind { get; }

    /// <summary>The main colour: <see cref="ShaderProperties.BaseColor"/>.</summary>
    public Color Color
    {
        get => this[ShaderProperties.BaseColor];
        set => this[ShaderProperties.BaseColor] = value;
    }

    public Texture? MainTexture
    {
        get => this[ShaderProperties.MainTex];
        set => this[ShaderProperties.MainTex] = value;
    }

    public Vector2 TextureOffset { get; set; }

    public Vector2 TextureTiling { get; set; } = Vector2.One;

    /// <summary>The look of a <see cref="ShaderKind.Water"/> material.</summary>
    public WaterStyle Water { get; set; } = WaterStyle.Sea;

    /// <summary>"_Affectors": points in world space that particles part around. Only the first 15 are kept.</summary>
    public ReadOnlySpan<Vector4> Affectors
    {
        get => affectors;
        set
        {
            // The array is allocated on the first set, then reused. A shorter span overwrites only
            // the front: setting 2 points after 5 leaves the last 3 in place, and AffectorCount is
            // not touched.
            if (affectors.Length == 0)
                affectors = new Vector4[ShaderProperties.MaxAffectors];
            value[..Math.Min(value.Length, affectors.Length)].CopyTo(affectors);
        }
    }

    public float this[ShaderProperty<float> property]
    {
        get => values[property.Slot].X;
        set => values[property.Slot].X = value;
    }

    public int this[ShaderProperty<int> property]
    {
        get => (int)values[property.Slot].X;
        // Stored as a float, so whole numbers are exact only up to 16,777,216.
        set => values[property.Slot].X = value;
    }

    public Vector4 this[ShaderProperty<Vector4> property]
    {
        get => values[property.Slot];
        set => values[property.Slot] = value;
    }

    public Color this[ShaderProperty<Color> property]
    {
        get => Color.From(values[property.Slot]);
        set => values[property.Slot] = value.ToVector();
    }

    public Texture? this[ShaderProperty<Texture> property]
    {
        get => maps[property.Slot];
        set => maps[property.Slot] = value;
    }

    public bool this[ShaderKeyword keyword]
    {
        get => (keywords & keyword.Bit) != 0;
        // Bit is a mask, not a position: with both switches on the field is 3, and clearing
        // Emission (1) leaves 2.
        set => keywords = value ? keywords | keyword.Bit : keywords & ~keyword.Bit;
    }

    public Material Copy()
    {
        // The clone duplicates both inline arrays because they are structs, but would share the
        // affectors array, hence the next step. Texture objects stay shared.
        var copy = (Material)MemberwiseClone();
        copy.affectors = [.. affectors];
        return copy;
    }

    /// <summary>
    /// The attribute repeats the single field ValueSlots times; a slot beyond that throws, so a new
    /// property may need a larger count.
    /// </summary>
    [InlineArray(ShaderProperties.ValueSlots)]
    private struct Values
    {
        private Vector4 first;
    }

    [InlineArray(ShaderProperties.TextureSlots)]
    private struct Maps
    {
        private Texture? first;
    }
}
