namespace Virida.Platform;

/// <summary>A ribbon through given points: two, unless more are set.</summary>
public sealed class LineRenderer(Material? material = null) : RibbonRenderer(material)
{
    public Vector3[] Points { get; init; } = new Vector3[2];

    /// <summary>Whether the points are in world space; otherwise they are in the object's.</summary>
    public bool WorldSpace { get; set; }

    public override int PointCount => Points.Length;

    public override (Vector3 Position, float Along) PointAt(int index) => (
        WorldSpace ? Points[index] : Transform.TransformPoint(Points[index]),
        index / (Points.Length - 1f));
}
