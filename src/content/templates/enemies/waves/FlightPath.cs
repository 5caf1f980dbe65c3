namespace Virida.Content;

/// <summary>The way a wave flies, as seen from the rig. It starts and ends out of view.</summary>
public sealed record FlightPath(params (float X, float Z)[] Points)
{
    /// <summary>Units a second.</summary>
    public float Speed { get; private init; } = 2.6f;

    /// <summary>How long one aircraft is on it.</summary>
    public float Seconds => Curve.Through(Points, Speed).totalDistance / Speed;

    public FlightPath At(float speed) => this with { Speed = speed };

    public FlightPath Shifted(float x, float z = 0f) =>
        this with { Points = [.. Points.Select(point => (point.X + x, point.Z + z))] };

    /// <summary>Paths are drawn for the left side.</summary>
    public FlightPath From(Side side) =>
        side == Side.Left ? this : this with { Points = [.. Points.Select(point => (-point.X, point.Z))] };

    public Wayloom Build(SceneObject rig) => new SceneObject("Flight path", rig).Add(Curve.Through(Points, Speed));
}

/// <summary>The side of the screen that a wave comes from.</summary>
public enum Side
{
    Left,
    Right,
}
