namespace Virida.Platform;

/// <summary>A half line. Its direction is a unit vector, or zero when it was given none.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;

    public Vector3 Direction { get; } = direction.Normalized();

    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray meets the level plane at height <paramref name="y"/>, if that lies ahead of it.</summary>
    public bool TryMeetLevel(float y, out Vector3 point)
    {
        var distance = (y - Origin.Y) / Direction.Y;
        var meets = float.IsFinite(distance) && distance >= 0f;
        point = meets ? At(distance) with { Y = y } : default;
        return meets;
    }
}
