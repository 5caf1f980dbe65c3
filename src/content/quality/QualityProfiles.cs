namespace Virida.Content;

/// <summary>What each of the five graphics profiles draws, from the cheapest to the finest.</summary>
public static class QualityProfiles
{
    public static PostProfile Low { get; } = new() { Bloom = 0f, CornerShade = 0f };

    public static PostProfile Medium { get; } = new() { Bloom = 0.45f, CornerShade = 0.12f };

    public static PostProfile High { get; } = new();

    public static PostProfile VeryHigh { get; } = new() { Bloom = 0.75f, BloomSpread = 2, Contrast = 1.06f };

    public static PostProfile Ultra { get; } =
        new() { Bloom = 0.95f, BloomSpread = 2, Contrast = 1.08f, Saturation = 1.04f, CornerShade = 0.28f };

    /// <summary>A fresh set, since a chapter tunes the one it picks. The last two are smooth by their size.</summary>
    public static PipelineSettings[] Pipelines() =>
    [
        new()
        {
            RenderScale = 0.4f, Hdr = false, Shadows = ShadowQuality.SmallThings, ShadowResolution = 512,
            SmoothEdges = false,
        },
        new() { RenderScale = 0.45f, ShadowResolution = 512 },
        new() { RenderScale = 0.47f },
        new() { RenderScale = 0.8f, Shadows = ShadowQuality.Soft, SmoothEdges = false },
        new() { RenderScale = 1f, Shadows = ShadowQuality.Soft, ShadowResolution = 2048, SmoothEdges = false },
    ];

    public static PipelineSettings MenusPipeline() => new();
}
