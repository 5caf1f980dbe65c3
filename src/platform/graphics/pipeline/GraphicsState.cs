namespace Virida.Platform;

/// <summary>What <see cref="Graphics"/> holds, and the lights and air of the current scene.</summary>
public sealed class GraphicsState : Facility
{
    public int QualityLevel { get; set; } = 2;

    public PipelineSettings Pipeline { get; set; } = new();

    public float DpiFactor { get; set; } = 1f;

    public float Downsampling { get; set; } = 1.8f;

    public bool Fxaa { get; set; }

    public bool SupportsHdr { get; set; } = true;

    public int ShaderLevel { get; set; } = 40;

    public RendererFeature PostProcessingFeature { get; } = new();

    public RendererFeature AmbientOcclusionFeature { get; } = new() { Active = false };

    public AmbientOcclusion AmbientOcclusion { get; } = new();

    public Vignette Vignette { get; private set; } = new();

    /// <summary>The lights that are on, in the order they came on.</summary>
    public List<Light> Lights { get; } = [];

    public List<Highlight> Highlights { get; } = [];

    public Sky? Sky { get; internal set; }

    public Fog? Fog { get; internal set; }

    /// <summary>Changes with each scene, so that a renderer knows when to let the last one's meshes go.</summary>
    public int SceneNumber { get; private set; }

    protected internal override void OnSceneUnloaded()
    {
        Vignette = new Vignette();
        SceneNumber++;
    }
}
