namespace Virida.Platform;

/// <summary>How a material is drawn. Every kind multiplies the mesh's paint by the base colour.</summary>
public enum ShaderKind
{
    /// <summary>Solid, lit and shadowed.</summary>
    Lit,

    /// <summary>Lit, and eaten away from the top as the cut-off height falls, with a burning edge.</summary>
    Dissolve,

    /// <summary>Solid, whatever the lighting.</summary>
    Unlit,

    /// <summary>
    /// A level, solid liquid with surf and ripples. Each vertex's Uv.X is its distance from the shore.
    /// </summary>
    Water,

    /// <summary>A dark, soft patch, drawn below everything else that is see-through.</summary>
    BlobShadow,

    /// <summary>Lit and see-through by its alpha.</summary>
    Translucent,

    /// <summary>Unlit and see-through by its alpha; both sides show.</summary>
    Alpha,

    /// <summary>Light added to what lies behind; both sides show.</summary>
    Additive,

    /// <summary>A white-hot core in a rippling sheath: Uv.X runs along it and Uv.Y, 0..1, across.</summary>
    Beam,

    /// <summary>Added light that thins towards the outline, like a lit volume of air.</summary>
    LightShaft,

    /// <summary>A bubble with a bright rim and drifting cells. It needs smooth normals, and no Uv.</summary>
    Shield,

    /// <summary>Like <see cref="Alpha"/>, but sharp at every quality and above everything but the interface.</summary>
    EnemyShot,
}
