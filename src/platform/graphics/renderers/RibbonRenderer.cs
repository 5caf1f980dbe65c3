namespace Virida.Platform;

/// <summary>A band along a row of points, always turned to the camera. Its material must be see-through.</summary>
public abstract class RibbonRenderer(Material? material) : Renderer(material ?? Glow)
{
    private static readonly Material Glow = new(ShaderKind.Additive);

    /// <summary>In world units, whatever the object's scale.</summary>
    public float StartWidth { get; set; } = 0.1f;

    public float EndWidth { get; set; } = 0.1f;

    /// <summary>From the start to the end.</summary>
    public Gradient Color { get; set; } = Platform.Color.White;

    /// <summary>Multiplies the alpha of <see cref="Color"/>.</summary>
    public float Alpha { get; set; } = 1f;

    public override Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Around(PointCount > 0 ? PointAt(0).Position : Transform.Position, Vector3.Zero);
            for (var i = 1; i < PointCount; i++)
                bounds = bounds.Including(PointAt(i).Position);
            return bounds.Grown(MathF.Max(StartWidth, EndWidth) * 0.5f);
        }
    }

    public abstract int PointCount { get; }

    /// <summary>A point in world space, and how far along the ribbon it is, 0..1.</summary>
    public abstract (Vector3 Position, float Along) PointAt(int index);
}
