namespace Virida.Game;

/// <summary>One choice of the settings' quality list.</summary>
/// <param name="Name">Also its translation term.</param>
/// <param name="Bloom">Null leaves bloom as it is.</param>
/// <param name="Shadows">Shadows and ambient occlusion.</param>
public sealed record QualityPreset(
    string Name, bool? Bloom, bool Shadows, int FrameRateOption, string Recommendation, bool RunsHot = false)
{
    public static IReadOnlyList<QualityPreset> All { get; } =
    [
        new(Terms.Lowest, Bloom: false, Shadows: false, 0, Terms.ForVeryLowEnd),
        new(Terms.Medium, Bloom: true, Shadows: false, 0, Terms.ForMidEnd),
        new(Terms.High, Bloom: null, Shadows: true, 1, Terms.ForMidToHighEnd),
        new(Terms.VeryHigh, Bloom: true, Shadows: true, 1, Terms.ForHighEnd, RunsHot: true),
        new(Terms.Highest, Bloom: true, Shadows: true, 2, Terms.ForSomeHighEnd, RunsHot: true),
    ];
}
