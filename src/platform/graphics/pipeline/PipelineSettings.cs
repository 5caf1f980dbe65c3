namespace Virida.Platform;

/// <summary>How finely the scene is drawn.</summary>
public sealed class PipelineSettings
{
    /// <summary>The size of the 3D picture as a part of the screen's resolution.</summary>
    public float RenderScale { get; set; } = 0.47f;

    /// <summary>Whether light above white is kept, which bloom feeds on.</summary>
    public bool Hdr { get; set; } = true;

    public ShadowQuality Shadows { get; set; } = ShadowQuality.Smooth;

    /// <summary>How far from the camera shadows fall, in world units.</summary>
    public float ShadowDistance { get; set; } = 23f;

    /// <summary>The side of the sun's shadow map, in texels.</summary>
    public int ShadowResolution { get; set; } = 1024;

    /// <summary>Whether edges are smoothed even when the camera does not ask for it.</summary>
    public bool SmoothEdges { get; set; } = true;
}

/// <summary>What the sun's shadows cost.</summary>
public enum ShadowQuality
{
    Off,

    /// <summary>The land casts no shadow, only craft and other small things do.</summary>
    SmallThings,

    /// <summary>Everything casts a shadow, with an edge one texel wide.</summary>
    Smooth,

    /// <summary>Everything casts a shadow, with a wide edge.</summary>
    Soft,
}
