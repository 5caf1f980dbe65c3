namespace Virida.Platform;

/// <summary>The cross-section of a hull, given as its right half from top to bottom within ±1.</summary>
public sealed class Section(params (float X, float Y)[] rightHalf)
{
    private readonly (float X, float Y)[] points =
        [.. rightHalf, .. rightHalf.Where(point => point.X > 0f).Reverse().Select(point => (-point.X, point.Y))];

    public static Section Diamond { get; } = new((0f, 1f), (1f, 0f), (0f, -1f));

    public static Section Square { get; } = new((1f, 1f), (1f, -1f));

    /// <summary>A flat back between two sloping shoulders.</summary>
    public static Section Hexagon { get; } = new((0.45f, 1f), (1f, 0f), (0.45f, -1f));

    public static Section Octagon { get; } = new((0.41f, 1f), (1f, 0.41f), (1f, -0.41f), (0.41f, -1f));

    /// <summary>Rounded, with a spine that parts the lit side from the shaded one.</summary>
    public static Section Ridged { get; } = new((0f, 1f), (0.62f, 0.68f), (1f, -0.05f), (0.5f, -1f));

    /// <summary>A flat deck over flaring sides.</summary>
    public static Section Boat { get; } = new((1f, 1f), (0.92f, 0f), (0.55f, -1f));

    /// <summary>Sloped armour on a broad base.</summary>
    public static Section Armour { get; } = new((0.66f, 1f), (1f, -0.1f), (0.92f, -1f));

    internal Vector3[] Rib(Vector3 centre, float width, float height) =>
        [.. points.Select(point => centre + new Vector3(point.X * width, point.Y * height, 0f) / 2f)];
}
