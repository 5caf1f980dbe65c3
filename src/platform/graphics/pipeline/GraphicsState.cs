namespace Virida.Platform;

/// <summary>What <see cref="Graphics"/> holds, and the lights and air of the current scene.</summary>
public sealed class GraphicsState : Facility
{
    // The 3D picture is never coarser than this part of the window, nor taller than this many pixels.
    private const float SmallestScale = 0.8f;
    private const float TallestScene = 2600f;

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

    /// <summary>The size of the 3D picture, which follows the window as it is resized.</summary>
    public (int Width, int Height) SceneSize(Display display)
    {
        var screenScale = Display.Density * display.Resolution.Height / display.Native.Height;
        var scale = MathF.Min(screenScale * Pipeline.RenderScale, Display.Density * DpiFactor);
        scale = MathF.Max(MathF.Min(scale, TallestScene / display.Window.Height), SmallestScale);

        // Nearly one to one would blur the picture and save nothing.
        if (MathF.Abs(scale - 1f) < 0.1f)
            scale = 1f;
        return ((int)MathF.Round(display.Window.Width * scale), (int)MathF.Round(display.Window.Height * scale));
    }

    protected internal override void OnSceneUnloaded() => Vignette = new Vignette();
}
