namespace Virida.Content;

/// <summary>Room that a unit needs: level dry ground without props, or open liquid for what floats.</summary>
public sealed record Site(Trail Area, bool IsAfloat = false)
{
    public static Site At(float x, float z, float radius) => new(Region.Circle(x, z, radius));

    /// <summary>A way of one height through the points. Repeat the first point to close a circuit.</summary>
    public static Site Route(float radius, params (float X, float Z)[] points) => new(Region.Line(radius, points));

    public static Site Afloat(float radius, params (float X, float Z)[] points) =>
        new(Region.Line(radius, points), IsAfloat: true);
}
