namespace Virida.Content;

/// <summary>A piece of still scenery. Its mesh stands on y 0 and faces +z.</summary>
/// <param name="Radius">The room it keeps from other props.</param>
public sealed record Prop(Mesh Mesh, float Radius)
{
    /// <summary>How much it darkens the ground around its foot, 0..1.</summary>
    public float Shade { get; init; } = 0.22f;

    /// <summary>Whether surf forms round it when it stands in the liquid.</summary>
    public bool BreaksWaves { get; init; }

    /// <summary>The room it keeps from sites: crowns may overlap one another, but not a unit.</summary>
    internal float Overhang => MathF.Max(Radius, MathF.Max(-Mesh.Bounds.Min.X, Mesh.Bounds.Max.X));
}
