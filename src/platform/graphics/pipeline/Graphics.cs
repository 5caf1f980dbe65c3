namespace Virida.Platform;

/// <summary>The settings of the picture. All but the vignette outlive a scene.</summary>
public static class Graphics
{
    /// <summary>0 (lowest) to 4 (highest), for whatever adapts itself to the quality.</summary>
    public static int QualityLevel { get => State.QualityLevel; set => State.QualityLevel = value; }

    /// <summary>The pipeline settings in force.</summary>
    public static PipelineSettings Pipeline { get => State.Pipeline; set => State.Pipeline = value; }

    /// <summary>The most that the 3D picture may measure, as a part of the screen, on a dense display.</summary>
    public static float DpiFactor { get => State.DpiFactor; set => State.DpiFactor = value; }

    /// <summary>How much coarser than usual the post-processing buffers are; 1 is the finest.</summary>
    public static float Downsampling { get => State.Downsampling; set => State.Downsampling = value; }

    /// <summary>The camera's anti-aliasing: fast approximate, or none.</summary>
    public static bool Fxaa { get => State.Fxaa; set => State.Fxaa = value; }

    /// <summary>Whether the device can draw in high dynamic range.</summary>
    public static bool SupportsHdr => State.SupportsHdr;

    /// <summary>The device's shader model times ten.</summary>
    public static int ShaderLevel => State.ShaderLevel;

    /// <summary>The post-processing stack: bloom, grading and the shaded corners.</summary>
    public static RendererFeature PostProcessingFeature => State.PostProcessingFeature;

    public static RendererFeature AmbientOcclusionFeature => State.AmbientOcclusionFeature;

    public static AmbientOcclusion AmbientOcclusion => State.AmbientOcclusion;

    public static Vignette Vignette => State.Vignette;

    private static GraphicsState State => Host.Current.Use<GraphicsState>();
}
