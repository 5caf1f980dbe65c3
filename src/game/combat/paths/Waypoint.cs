namespace Virida.Game;

/// <summary>How early the speed changes at one end of a segment.</summary>
public enum VelocityVariation
{
    Slow,
    Medium,
    Fast,
}

/// <summary>One point of a path, in the path object's own space.</summary>
public sealed class Waypoint
{
    public Vector3 position;

    /// <summary>Euler degrees; used when there is no <see cref="lookAt"/>.</summary>
    public Vector3 rotation;

    public Transform? lookAt;
    public bool symmetricTangents = true;
    public float velocity = 1f;
    public VelocityVariation inVariation = VelocityVariation.Medium;
    public VelocityVariation outVariation = VelocityVariation.Medium;

    private Vector3 incoming = -Vector3.UnitZ;
    private Vector3 outgoing = Vector3.UnitZ;

    /// <summary>An animator has entered the segment that starts here.</summary>
    public event Action? reached;

    /// <summary>The control point of the incoming segment, relative to the position.</summary>
    public Vector3 inTangent
    {
        get => incoming;
        set => (incoming, outgoing) = (value, symmetricTangents ? -value : outgoing);
    }

    /// <summary>The control point of the outgoing segment, relative to the position.</summary>
    public Vector3 outTangent
    {
        get => outgoing;
        set => (outgoing, incoming) = (value, symmetricTangents ? -value : incoming);
    }

    internal void Reach() => reached?.Invoke();
}
