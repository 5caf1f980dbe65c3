namespace Virida.Platform;

/// <summary>Where particles are born and which way they set off, in the space of their object.</summary>
public readonly record struct EmitterShape
{
    private Form Kind { get; init; }

    private Vector3 Extents { get; init; }

    private Quaternion Aim { get; init; }

    private float HalfAngle { get; init; }

    /// <summary>From inside a ball, outwards.</summary>
    public static EmitterShape Sphere(float radius = 0f) => new() { Extents = new Vector3(radius) };

    /// <summary>From a level circle, outwards.</summary>
    public static EmitterShape Circle(float radius = 0f) => new() { Kind = Form.Circle, Extents = new Vector3(radius) };

    /// <summary>From about one point, within <paramref name="degrees"/> of a direction.</summary>
    public static EmitterShape Cone(Vector3 direction, float degrees, float radius = 0f) =>
        Box(new Vector3(radius * 2f), direction, degrees);

    /// <summary>
    /// From anywhere in a box, within <paramref name="degrees"/> of a direction (none means forward).
    /// </summary>
    public static EmitterShape Box(Vector3 size, Vector3 direction = default, float degrees = 0f) => new()
    {
        Kind = Form.Box,
        Extents = size * 0.5f,
        Aim = Rotations.Look(direction),
        HalfAngle = degrees * Maths.DegreesToRadians,
    };

    internal float Reach => Extents.Length();

    internal (Vector3 Position, Vector3 Direction) Sample(ref ParticleDice dice)
    {
        var (sin, cos) = MathF.SinCos(dice.Roll() * MathF.Tau);
        if (Kind == Form.Box)
        {
            var (across, along) = MathF.SinCos(HalfAngle * MathF.Sqrt(dice.Roll()));
            var place = new Vector3(dice.Roll(), dice.Roll(), dice.Roll()) * 2f - Vector3.One;
            return (place * Extents, Aim.Rotate(new Vector3(cos * across, sin * across, along)));
        }

        var y = Kind == Form.Circle ? 0f : dice.Roll() * 2f - 1f;
        var ring = MathF.Sqrt(1f - y * y);
        var outwards = new Vector3(cos * ring, y, sin * ring);
        return (outwards * Extents * (Kind == Form.Circle ? 1f : MathF.Sqrt(dice.Roll())), outwards);
    }

    private enum Form
    {
        Sphere,
        Circle,
        Box,
    }
}
