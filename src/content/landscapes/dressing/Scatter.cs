namespace Virida.Content;

/// <summary>A rule for strewing props in clumps: a wood, a scree, a reef.</summary>
/// <param name="From">The lowest elevation at which they stand. Below 0 they stand in the liquid.</param>
/// <param name="To">The highest.</param>
public sealed record Scatter(IReadOnlyList<Prop> Props, float From, float To)
{
    /// <summary>The distance between neighbours inside a clump.</summary>
    public float Spacing { get; init; } = 0.45f;

    /// <summary>Roughly the share of the ground that the clumps take, 0..1.</summary>
    public float Cover { get; init; } = 0.4f;

    /// <summary>The width of a clump. Near the spacing, props stand singly.</summary>
    public float ClumpSize { get; init; } = 2.2f;

    /// <summary>The scale at the rim of a clump and at its heart.</summary>
    public (float Min, float Max) Scale { get; init; } = (0.75f, 1.25f);

    /// <summary>
    /// Makes each prop an object of its own, to sway or flicker, instead of merging it into the land.
    /// </summary>
    public Func<Prop, SceneObject>? Live { get; init; }
}
