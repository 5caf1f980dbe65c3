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

    /// <summary>A fresh set, since a chapter tunes the one it picks.</summary>
    public static PipelineSettings[] Pipelines() =>
    [
        new() { RenderScale = 0.4f, Hdr = false, Shadows = ShadowQuality.Airborne, ShadowResolution = 512 },
        new() { RenderScale = 0.45f, ShadowResolution = 512 },
        new() { RenderScale = 0.47f },
        new() { RenderScale = 0.8f, Shadows = ShadowQuality.Soft },
        new() { RenderScale = 1f, Shadows = ShadowQuality.Soft, ShadowResolution = 2048 },
    ];

    public static PipelineSettings MenusPipeline() => new();
}
