namespace Virida.Platform;

/// <summary>What moves on a liquid. Its colour, and the glow of lava, are the mesh's paint.</summary>
public sealed record WaterStyle
{
    public static WaterStyle Sea { get; } = new();

    /// <summary>The surf along the shore; its alpha is its strength.</summary>
    public Color Foam { get; init; } = Color.Hex(0xF2FBF8, 0.9f);

    /// <summary>How far out the surf is solid, in world units. Wave crests roll in from four times as far.</summary>
    public float FoamWidth { get; init; } = 0.13f;

    /// <summary>The fine wandering lines; their alpha is their strength. On lava they are the cracks.</summary>
    public Color Ripples { get; init; } = Color.Hex(0xA8E8F5, 0.2f);

    /// <summary>Above 1 the ripples are larger.</summary>
    public float RippleSize { get; init; } = 1f;

    /// <summary>Drift over x and z, in units a second.</summary>
    public Vector2 Flow { get; init; } = new(0.06f, -0.1f);

    /// <summary>How much the waves glitter in the sun.</summary>
    public float Glitter { get; init; } = 1f;
}
