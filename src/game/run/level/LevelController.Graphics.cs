/*
 * Turns a profile number into the quality level, pipeline, scales and post-processing of the
 * chapter; the number indexes several parallel lists, which must keep the same order.
 */
namespace Virida.Game;

public sealed partial class LevelController
{
    private static readonly (float DpiFactor, float RenderScale)[] ProfileScales =
        [(0.4f, 0.4f), (0.45f, 0.45f), (0.47f, 0.47f), (0.7f, 0.8f), (1f, 1f)];

    public required PostProfile low, medium, high, veryHigh, Ultra;

    /// <summary>One per graphics profile.</summary>
    public required PipelineSettings[] qualityLevels_renderAssets;

    private Fog? fog;

    public bool enableClouds { get; private set; }

    /// <summary>Applies graphics profile 0..4 to the chapter.</summary>
    public void setGraphicsProfile(int profileNum)
    {
        var pipeline = qualityLevels_renderAssets[profileNum];
        Graphics.QualityLevel = profileNum;
        Graphics.Pipeline = pipeline;
        pipeline.Hdr = profileNum > 0 && Graphics.SupportsHdr;
        pipeline.ShadowDistance = current_level switch { 8 => 26f, 9 => 27f, _ => 23f };
        (Graphics.DpiFactor, pipeline.RenderScale) = ProfileScales[profileNum];
        // Once a profile of 2 or more has been applied, this stays true under a lower one.
        enableClouds |= profileNum >= 2;
        mainCam.Owner.Get<PostVolume>().Profile = new[] { low, medium, high, veryHigh, Ultra }[profileNum];

        // The fog is null until OnStart has looked it up and can be destroyed during the run, so
        // the check skips it outside that span.
        if (current_level is 2 or 3 or 9 or 10 && fog is { IsAlive: true })
            fog.Owner.SetActive(profileNum >= 2);
    }
}
